namespace Orvane.Desktop.Rendering.Passes;

/// <summary>
/// A coarse copy of a mesh for casting shadows. The shadow map holds only the outline of what moves, at the size of its
/// texels, so corners that share a cell of about that size become one and the triangles that fold flat go.
/// </summary>
internal sealed class ShadowOutline
{
    private ShadowOutline(Vector3[] corners, int[] indices) => (Corners, Indices) = (corners, indices);

    public Vector3[] Corners { get; }

    /// <summary>Three a triangle, wound as the mesh's own.</summary>
    public int[] Indices { get; }

    public int TriangleCount => Indices.Length / 3;

    /// <param name="cell">The side of a cell, in the mesh's own units.</param>
    public static ShadowOutline Of(Mesh mesh, float cell)
    {
        var clusters = Clusters.Of(mesh, cell);
        var indices = new int[clusters.Kept.Length * 3];
        for (var i = 0; i < indices.Length; i++)
        {
            indices[i] = clusters.CellOf[mesh.Indices[clusters.Kept[i / 3] + i % 3]];
        }

        return new ShadowOutline(clusters.Means, indices);
    }
}
