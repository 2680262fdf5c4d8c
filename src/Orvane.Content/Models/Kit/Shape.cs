namespace Orvane.Content.Models.Kit;

/// <summary>
/// A solid that has been added to a <see cref="ModelPart"/>. It starts at the model's origin, and each call changes it in the
/// order written: so bend and paint it first, then turn it, put it in place, and last mirror or repeat it.
/// </summary>
public sealed class Shape
{
    internal Shape(IEnumerable<Face> faces) => Faces = [.. faces];

    internal List<Face> Faces { get; private set; }

    internal bool IsSmooth { get; private set; }

    /// <summary>Moves it by this much.</summary>
    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Apply(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turns it about the origin, in degrees: z first, then x (positive tips the top forwards), then y.</summary>
    public Shape Turn(float x = 0, float y = 0, float z = 0) => Apply(Rotation(x, y, z));

    /// <summary>Lays an upright shape down so that its top points forwards, as a barrel does.</summary>
    public Shape Forward() => Turn(x: 90);

    /// <summary>Lays an upright shape down so that its top points right, as a wheel's axle does.</summary>
    public Shape Sideways() => Turn(z: -90);

    public Shape Scale(float x, float y, float z) => Apply(Matrix4x4.CreateScale(x, y, z));

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    /// <summary>Scales the width and depth of its top, and slides the top forwards.</summary>
    public Shape Taper(float x, float z, float lean = 0)
    {
        var share = ShareAlong(Vector3.UnitY);
        return Warp(p => new Vector3(p.X * float.Lerp(1, x, share(p)), p.Y, p.Z * float.Lerp(1, z, share(p)) + lean * share(p)));
    }

    /// <summary>Scales the width and height of its front.</summary>
    public Shape Nose(float x, float y)
    {
        var share = ShareAlong(Vector3.UnitZ);
        return Warp(p => new Vector3(p.X * float.Lerp(1, x, share(p)), p.Y * float.Lerp(1, y, share(p)), p.Z));
    }

    /// <summary>Knocks every corner out of place by up to this many metres, for rocks and growths.</summary>
    public Shape Rough(float amount, int seed = 0) => Warp(p =>
    {
        var (x, y, z) = Weld(p);
        var dice = new Random(unchecked(x * 73856093 ^ y * 19349663 ^ z * 83492791 ^ seed * 7919));
        return p + (new Vector3(dice.NextSingle(), dice.NextSingle(), dice.NextSingle()) * 2 - Vector3.One) * amount;
    });

    public Shape Warp(Func<Vector3, Vector3> move) => Replace(Faces.Select(face => face.Moved(move)));

    /// <summary>Shades it as a curved surface instead of facet by facet.</summary>
    public Shape Smooth()
    {
        IsSmooth = true;
        return this;
    }

    /// <summary>Repaints the faces chosen by their centre and normal.</summary>
    public Shape Where(Func<Vector3, Vector3, bool> test, Paint paint) => Repaint(face => test(face.Centre, face.Normal), paint);

    /// <summary>Repaints the faces that look up.</summary>
    public Shape Top(Paint paint) => Repaint(face => face.Normal.Y > 0.8f, paint);

    /// <summary>Repaints the faces that look forwards.</summary>
    public Shape Front(Paint paint) => Repaint(face => face.Normal.Z > 0.8f, paint);

    /// <summary>Repaints the faces whose centres lie between two heights.</summary>
    public Shape Band(float fromY, float toY, Paint paint) => Where((centre, _) => centre.Y >= fromY && centre.Y <= toY, paint);

    /// <summary>Repaints the bevels.</summary>
    public Shape Edges(Paint paint) => Repaint(face => face.IsBevel, paint);

    /// <summary>Fades to another paint towards the top, or along the given direction.</summary>
    public Shape FadeTo(Paint paint, Vector3? along = null)
    {
        var share = ShareAlong(along ?? Vector3.UnitY);
        return Replace(Faces.Select(face => face.Map(c => c with { Paint = Paint.Lerp(c.Paint, paint, share(c.Position)) })));
    }

    /// <summary>Adds its reflection on the other side of the model.</summary>
    public Shape Mirror() => Copies(2, i => Matrix4x4.CreateScale(1 - 2 * i, 1, 1));

    /// <summary>Adds its reflection at the other end of the model.</summary>
    public Shape MirrorZ() => Copies(2, i => Matrix4x4.CreateScale(1, 1, 1 - 2 * i));

    /// <summary>Spaces this many of it evenly round the y axis, the first turned by <paramref name="start"/> degrees.</summary>
    public Shape Radial(int count, float start = 0) => Copies(count, i => Rotation(0, start + 360f * i / count, 0));

    /// <summary>Makes a row of this many, a step apart.</summary>
    public Shape Repeat(int count, float x = 0, float y = 0, float z = 0) =>
        Copies(count, i => Matrix4x4.CreateTranslation(new Vector3(x, y, z) * i));

    /// <summary>Equal for corners that are the same point but for rounding.</summary>
    internal static (int X, int Y, int Z) Weld(Vector3 p) =>
        ((int)MathF.Floor(p.X * 997 + 0.37f), (int)MathF.Floor(p.Y * 997 + 0.37f), (int)MathF.Floor(p.Z * 997 + 0.37f));

    internal static Matrix4x4 Rotation(float x, float y, float z) => Matrix4x4.CreateFromQuaternion(Quaternion.Euler(x, y, z));

    internal Shape Apply(Matrix4x4 matrix) => Copies(1, _ => matrix);

    internal Shape Clone() => new(Faces) { IsSmooth = IsSmooth };

    private Shape Copies(int count, Func<int, Matrix4x4> place) =>
        Replace(Enumerable.Range(0, count).Select(place).SelectMany(matrix => Faces.Select(face => face.Transformed(matrix))));

    private Shape Repaint(Func<Face, bool> test, Paint paint) =>
        Replace(Faces.Select(face => test(face) ? face.Map(corner => corner with { Paint = paint }) : face));

    private Shape Replace(IEnumerable<Face> faces)
    {
        Faces = [.. faces];
        return this;
    }

    private Func<Vector3, float> ShareAlong(Vector3 axis)
    {
        var heights = Faces.SelectMany(face => face.Corners).Select(corner => Vector3.Dot(corner.Position, axis)).ToArray();
        var (low, high) = (heights.Min(), heights.Max());
        return p => high > low ? (Vector3.Dot(p, axis) - low) / (high - low) : 0;
    }
}
