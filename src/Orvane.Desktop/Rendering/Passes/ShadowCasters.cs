using System.Runtime.InteropServices;

namespace Orvane.Desktop.Rendering.Passes;

/// <summary>
/// What moves, drawn into the shadow map in one call: the outline of each copy is placed in the world here, so that a
/// hundred kinds of enemy cost one draw and not a hundred.
/// </summary>
internal sealed unsafe class ShadowCasters(GpuDevice device)
{
    private const int FramesKept = 300;

    // An outline may stray by half a cell, which at four texels of the finest map is still less than a pixel of the screen.
    private const float CellTexels = 4f;

    private readonly Dictionary<(Mesh Mesh, int Coarseness), (ShadowOutline? Outline, int Version, int LastUsed)> outlines = [];
    private readonly List<(Mesh, int)> forgotten = [];
    private readonly List<Vector3> corners = [];
    private readonly List<int> indices = [];
    private readonly uint array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint vertices = Gl.Create(Gl.GenBuffers);
    private readonly uint elements = Gl.Create(Gl.GenBuffers);
    private bool laidOut;
    private int frame;

    /// <param name="texel">The side of a texel of the shadow map, in the world.</param>
    public void Add(Mesh mesh, in MeshInstance copy, float texel)
    {
        var first = corners.Count;
        var outline = OutlineOf(mesh, Coarseness(copy, texel));
        if (outline is null)
        {
            foreach (var vertex in mesh.Vertices)
            {
                corners.Add(Place(vertex.Position, copy));
            }
        }
        else
        {
            foreach (var corner in outline.Corners)
            {
                corners.Add(Place(corner, copy));
            }
        }

        // A mirrored copy turns its triangles inside out, which culling would take for their backs.
        var mirrored = Vector3.Dot(Vector3.Cross(copy.X.AsVector3(), copy.Y.AsVector3()), copy.Z.AsVector3()) < 0;
        var (second, third) = mirrored ? (2, 1) : (1, 2);
        var from = outline?.Indices ?? mesh.Indices;
        for (var i = 0; i < from.Length; i += 3)
        {
            indices.AddRange(first + from[i], first + from[i + second], first + from[i + third]);
        }
    }

    /// <summary>Draws with the program in use, and empties the batch.</summary>
    public void Flush()
    {
        frame++;
        if (indices.Count > 0)
        {
            Gl.BindVertexArray(array);
            Gl.Upload<Vector3>(Gl.ArrayBuffer, vertices, CollectionsMarshal.AsSpan(corners), Gl.StreamDraw);
            if (!laidOut)
            {
                Gl.Layout(0, perInstance: false, 3);
                laidOut = true;
            }

            Gl.Upload<int>(Gl.ElementBuffer, elements, CollectionsMarshal.AsSpan(indices), Gl.StreamDraw);
            Gl.FrontFace(Gl.Clockwise);
            device.DrawIndexed(indices.Count / 3);
        }

        corners.Clear();
        indices.Clear();
        Forget();
    }

    private static Vector3 Place(Vector3 corner, in MeshInstance copy)
    {
        var local = new Vector4(corner, 1);
        return new Vector3(Vector4.Dot(copy.X, local), Vector4.Dot(copy.Y, local), Vector4.Dot(copy.Z, local));
    }

    /// <returns>None for a mesh that is remade as it moves, which is not worth the work of thinning.</returns>
    /// <summary>A step on a ladder of cell sizes, each 1.41 times the last, so that copies of about one scale share an outline.</summary>
    private static int Coarseness(in MeshInstance copy, float texel)
    {
        var scale = MathF.Sqrt(MathF.Max(copy.X.AsVector3().LengthSquared(), MathF.Max(copy.Y.AsVector3().LengthSquared(), copy.Z.AsVector3().LengthSquared())));
        var cell = CellTexels * texel / MathF.Max(scale, 1e-6f);
        return (int)MathF.Round(Math.Clamp(MathF.Log2(cell), -30, 30) * 2);
    }

    private ShadowOutline? OutlineOf(Mesh mesh, int coarseness)
    {
        ref var known = ref CollectionsMarshal.GetValueRefOrAddDefault(outlines, (mesh, coarseness), out var exists);
        if (!exists)
        {
            known.Outline = ShadowOutline.Of(mesh, MathF.Pow(2, coarseness / 2f));
        }
        else if (known.Version != mesh.Version)
        {
            known.Outline = null;
        }

        (known.Version, known.LastUsed) = (mesh.Version, frame);
        return known.Outline;
    }

    /// <summary>Lets go of the outlines of meshes long out of sight, such as an earlier battle's.</summary>
    private void Forget()
    {
        if (frame % FramesKept != 0)
        {
            return;
        }

        foreach (var (key, known) in outlines)
        {
            if (frame - known.LastUsed > FramesKept)
            {
                forgotten.Add(key);
            }
        }

        foreach (var key in forgotten)
        {
            outlines.Remove(key);
        }

        forgotten.Clear();
    }
}
