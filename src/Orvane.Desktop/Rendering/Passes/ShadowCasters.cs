using System.Runtime.InteropServices;

namespace Orvane.Desktop.Rendering.Passes;

/// <summary>
/// What moves, drawn into the shadow map in one call: the outline of each copy is placed in the world here, so that a
/// hundred kinds of enemy cost one draw and not a hundred.
/// </summary>
internal sealed unsafe class ShadowCasters(GpuDevice device)
{
    // An outline may stray by half a cell, which at four texels of the finest map is still less than a pixel of the screen.
    private const float CellTexels = 4f;

    private readonly Thinned<ShadowOutline> outlines = new(ShadowOutline.Of);
    private readonly List<Vector3> corners = [];
    private readonly List<int> indices = [];
    private readonly uint array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint vertices = Gl.Create(Gl.GenBuffers);
    private readonly uint elements = Gl.Create(Gl.GenBuffers);
    private bool laidOut;

    /// <param name="texel">The side of a texel of the shadow map, in the world.</param>
    /// <param name="lightForward">The way the light looks, along which it culls the backs of what it sees.</param>
    public void Add(Mesh mesh, in MeshInstance copy, float texel, Vector3 lightForward)
    {
        var first = corners.Count;
        var outline = outlines.Of(mesh, Thinned<ShadowOutline>.Step(copy, CellTexels * texel));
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
        // The map culls the backs, which are half of a closed shape; leaving them out here spares the rasteriser their
        // corners and set-up. A front is wound clockwise as the light sees it, so its facing points back at the light.
        var from = outline?.Indices ?? mesh.Indices;
        var placed = CollectionsMarshal.AsSpan(corners)[first..];
        for (var i = 0; i < from.Length; i += 3)
        {
            var (a, b, c) = (from[i], from[i + second], from[i + third]);
            if (Vector3.Dot(Vector3.Cross(placed[b] - placed[a], placed[c] - placed[a]), lightForward) < 0)
            {
                indices.AddRange(first + a, first + b, first + c);
            }
        }
    }

    /// <summary>Draws with the program in use, and empties the batch.</summary>
    public void Flush()
    {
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
        outlines.EndFrame();
    }

    private static Vector3 Place(Vector3 corner, in MeshInstance copy)
    {
        var local = new Vector4(corner, 1);
        return new Vector3(Vector4.Dot(copy.X, local), Vector4.Dot(copy.Y, local), Vector4.Dot(copy.Z, local));
    }
}
