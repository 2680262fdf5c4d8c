namespace Orvane.Desktop.Rendering.Passes;

/// <summary>
/// How much of a mesh a view needs: a thinned copy of what shows small, and none of the triangles that face so far down
/// that a view from above sees only their backs, which would be culled after costing their corners and set-up.
/// </summary>
internal sealed class MeshDetail
{
    /// <summary>What a copy that wants all of its mesh asks for.</summary>
    public const float NothingHidden = 1;

    // A mesh is thinned to cells of this many pixels of the picture where it stands. On Low the picture is half the size,
    // so its cells are twice as large in the world.
    private const float PlainPixels = 1.5f;

    // A small mesh has little to lose.
    private const int PlainFrom = 48;

    // A copy counts as upright, or as stretched the same every way, within this.
    private const float Lean = 2e-3f;

    // Room for the rounding of the copy's matrix, as a height of a normal or an angle.
    private const float Margin = 0.01f;

    private readonly Thinned<Mesh> plain = new(PlainMesh.Of);
    private readonly Thinned<Undersides> undersides = new((mesh, _) => Undersides.Of(mesh));

    /// <summary>
    /// How coarse a copy of a mesh would look the same where it stands, on the ladder of <see cref="Thinned{T}.Step"/>, and
    /// how far below level its triangles may face and still show their fronts to the view. Only what moves is thinned:
    /// the plates of the ground and the scenery lie close and flat, and would break into holes.
    /// </summary>
    public static (int Step, float Hidden) Need(in View view, Mesh mesh, in MeshInstance copy, in Bounds bounds, bool thin)
    {
        var pixelsPerUnit = view.PixelsPerUnitAt(bounds.Center) * Screen.RenderScale;
        var step = !thin || pixelsPerUnit <= 0 || mesh.TriangleCount < PlainFrom
            ? MeshQueue.Whole
            : Thinned<Mesh>.Step(copy, PlainPixels / pixelsPerUnit);
        return (step, Hidden(view, copy, bounds));
    }

    /// <summary>The mesh to draw for copies that asked for these, and how many of its first triangles.</summary>
    public (Mesh Mesh, int Triangles) Drawn(Mesh mesh, int step, float hidden)
    {
        var thinned = step == MeshQueue.Whole ? mesh : Plain(mesh, step);
        return hidden < NothingHidden && undersides.Of(thinned, 0) is { } ordered
            ? (ordered.Ordered, ordered.TrianglesAbove(hidden))
            : (thinned, thinned.TriangleCount);
    }

    /// <summary>Counts a frame for the copies kept.</summary>
    public void EndFrame()
    {
        plain.EndFrame();
        undersides.EndFrame();
    }

    /// <summary>A thinned copy of a mesh; none for a ring or a blade thinner than two cells, which would break up.</summary>
    private Mesh Plain(Mesh mesh, int step)
    {
        var size = mesh.Bounds.Size;
        return MathF.Min(size.X, MathF.Min(size.Y, size.Z)) >= 2 * MathF.Pow(2, step / 2f) ? plain.Of(mesh, step) ?? mesh : mesh;
    }

    /// <summary>
    /// How far below level, as the height of a normal of the mesh, its triangles may face before none of them can turn
    /// its front to the eye from anywhere in the box. A copy tipped far over, or a view from below, keeps everything.
    /// </summary>
    private static float Hidden(in View view, in MeshInstance copy, in Bounds bounds)
    {
        // A face that looks down more steeply than the eye looks up at it from any corner of the box shows its back.
        float spread;
        if (view.IsPerspective)
        {
            var above = view.Eye.Y - bounds.Max.Y;
            var across = Vector2.Max(Vector2.Abs(new Vector2(view.Eye.X - bounds.Min.X, view.Eye.Z - bounds.Min.Z)),
                Vector2.Abs(new Vector2(view.Eye.X - bounds.Max.X, view.Eye.Z - bounds.Max.Z)));
            spread = above > 0 ? across.Length() / above : float.PositiveInfinity;
        }
        else
        {
            var forward = view.Forward;
            spread = forward.Y < 0 ? new Vector2(forward.X, forward.Z).Length() / -forward.Y : float.PositiveInfinity;
        }

        var world = spread / MathF.Sqrt(1 + spread * spread) + Margin;
        return world < NothingHidden ? MathF.Min(InMesh(copy, world), NothingHidden) : NothingHidden;
    }

    /// <summary>How far down a normal of the mesh must face for the copy to turn it further down than this in the world.</summary>
    private static float InMesh(in MeshInstance copy, float world)
    {
        var (x, y, z) = (copy.X.AsVector3(), copy.Y.AsVector3(), copy.Z.AsVector3());
        var height = y.Y;
        if (height > 0 && MathF.Max(MathF.Max(MathF.Abs(x.Y), MathF.Abs(z.Y)), MathF.Max(MathF.Abs(y.X), MathF.Abs(y.Z))) <= Lean * height)
        {
            // Standing upright, turned and stretched about its height: stretching turns the normals, and the narrowest
            // stretch across turns them most.
            var squares = x.X * x.X + x.Z * x.Z + z.X * z.X + z.Z * z.Z;
            var determinant = x.X * z.Z - x.Z * z.X;
            var narrowest = MathF.Sqrt(MathF.Max((squares - MathF.Sqrt(MathF.Max(squares * squares - 4 * determinant * determinant, 0))) / 2, 0));
            var flat = world * world / (narrowest * narrowest);
            return narrowest > 0 ? MathF.Sqrt(flat / ((1 - world * world) / (height * height) + flat)) : NothingHidden;
        }

        // Leaning, as a walker or a barrel does, at the same scale every way: its normals lean with it, no more.
        var scale = y.Length();
        var square = scale * scale;
        var uniform = MathF.Abs(x.LengthSquared() - square) <= Lean * square && MathF.Abs(z.LengthSquared() - square) <= Lean * square
            && MathF.Abs(Vector3.Dot(x, y)) <= Lean * square && MathF.Abs(Vector3.Dot(y, z)) <= Lean * square
            && MathF.Abs(Vector3.Dot(z, x)) <= Lean * square;
        var lean = MathF.Acos(Math.Clamp(height / MathF.Max(scale, 1e-12f), -1, 1)) + Margin;
        var steepest = MathF.Acos(world) - lean;
        return uniform && steepest > 0 ? MathF.Cos(steepest) : NothingHidden;
    }
}
