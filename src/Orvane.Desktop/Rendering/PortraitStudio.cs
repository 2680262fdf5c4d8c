/*
 * Renders a named portrait's model into an offscreen target larger than asked for, then averages
 * it down to a small RGBA square. Take gathers the drawable parts, Frame fits an orthographic view
 * around them, the mesh pass draws solid and then blended surfaces, and Shrink reduces the pixels
 * read back. The atmosphere is shared between calls, and its key light is aimed afresh for each
 * picture.
 */
namespace Orvane.Desktop.Rendering;

/// <summary>Takes the pictures of models that the interface shows as sprites.</summary>
internal sealed unsafe class PortraitStudio(GpuDevice device)
{
    private const int Oversampling = 3;
    private const float Distance = 60;

    private readonly MeshPass meshes = new(device);
    private readonly Atmosphere air = new()
    {
        KeyIntensity = 1.9f,
        SkyLight = Color.Hex("a4b6dc"),
        GroundLight = Color.Hex("6c6878"),
        FogStart = 1000,
        FogEnd = 2000,
        MistTop = -1000,
        MistBottom = -2000,
    };

    /// <returns>A square of premultiplied RGBA, top row first; null when no portrait has the name.</returns>
    public byte[]? Take(string name, int side)
    {
        if (Portraits.Find(name) is not { } portrait)
        {
            return null;
        }

        List<MeshRenderer> parts = [];
        FindParts(portrait.Template(), parts);
        var rotation = Quaternion.Euler(portrait.Pitch, 180 + portrait.Yaw, 0);
        var view = Frame(parts, rotation, portrait.Zoom);
        // The light turns with the camera, so it falls from the same side of the picture whatever
        // the pitch and yaw.
        air.KeyDirection = rotation.Rotate(new Vector3(0.6f, -0.6f, 0.55f));
        foreach (var part in parts)
        {
            meshes.Add(part.Mesh!, part.VisibleMaterial, MeshPass.InstanceOf(part), isStatic: false);
        }

        // Noted before the target is bound, so that the caller's framebuffer can be handed back at
        // the end.
        var output = GlState.BoundFramebuffer;
        using var target = new RenderTarget(TargetKind.Scene);
        target.Bind(side * Oversampling, side * Oversampling);
        target.Clear();
        meshes.DrawSolid(view, air, null, null, cutout: true);
        GlState.Blended(depthTest: true, cull: true);
        // Alpha must build up as coverage for the sprite: 0.5 over 0.5 gives 0.75.
        Gl.BlendFuncSeparate(1, Gl.OneMinusSrcAlpha, 1, Gl.OneMinusSrcAlpha);
        meshes.DrawBlended(view, air);
        var pixels = target.ReadPixels();
        GlState.HandBack(output);
        return Shrink(pixels, side);
    }

    private static void FindParts(SceneObject model, List<MeshRenderer> parts)
    {
        // The pattern also rejects a null mesh, which the later uses of Mesh! rely on.
        parts.AddRange(model.Components.OfType<MeshRenderer>().Where(part => part is { Enabled: true, Mesh.TriangleCount: > 0 }));
        foreach (var child in model.Transform.Children.Where(child => child.SceneObject.ActiveSelf))
        {
            FindParts(child.SceneObject, parts);
        }
    }

    private static View Frame(List<MeshRenderer> parts, Quaternion rotation, float zoom)
    {
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        // Corners are measured along the camera's axes; with no parts, a default box keeps
        // Aggregate from throwing.
        var outline = parts
            .SelectMany(part => part.Mesh!.Vertices, (part, vertex) => part.Transform.TransformPoint(vertex.Position))
            .Select(point => Vector3.Transform(point, toView))
            .Select(point => new Bounds(point, point))
            .DefaultIfEmpty()
            .Aggregate((all, next) => all.Including(next));
        // The floor keeps a flat or empty model from giving a view of no size; a zoom of 2 halves
        // the span shown.
        var half = MathF.Max(MathF.Max(outline.Extents.X, outline.Extents.Y), 0.01f) / zoom;
        var eye = rotation.Rotate(outline.Center - Vector3.UnitZ * Distance);
        return View.Orthographic(eye, rotation, new Vector2(half), 1, 2 * Distance);
    }

    private static byte[] Shrink(byte[] large, int side)
    {
        var small = new byte[side * side * 4];
        for (var i = 0; i < small.Length; i++)
        {
            // Rows are flipped: with side 2, the first output row averages large rows 3 to 5.
            var (channel, x, y) = (i % 4, i / 4 % side * Oversampling, (side - 1 - i / 4 / side) * Oversampling);
            var sum = 0;
            for (var sample = 0; sample < Oversampling * Oversampling; sample++)
            {
                sum += large[((y + sample / Oversampling) * side * Oversampling + x + sample % Oversampling) * 4 + channel];
            }

            small[i] = (byte)(sum / (Oversampling * Oversampling));
        }

        return small;
    }
}
