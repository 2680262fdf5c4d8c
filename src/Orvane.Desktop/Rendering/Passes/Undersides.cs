namespace Orvane.Desktop.Rendering.Passes;

/// <summary>
/// A mesh with its triangles in order from those that face most nearly up to those that face most nearly down, so that
/// a view from above can draw all but the tail, whose backs are all it would see.
/// </summary>
internal sealed class Undersides
{
    // How far up each triangle of the ordered mesh faces: the height of its normal, falling along the mesh.
    private readonly float[] heights;

    private Undersides(Mesh ordered, float[] heights) => (Ordered, this.heights) = (ordered, heights);

    /// <summary>The same triangles, reordered.</summary>
    public Mesh Ordered { get; }

    public static Undersides Of(Mesh mesh)
    {
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        var heights = new float[mesh.TriangleCount];
        for (var i = 0; i < heights.Length; i++)
        {
            var (a, b, c) = (vertices[indices[i * 3]].Position, vertices[indices[i * 3 + 1]].Position, vertices[indices[i * 3 + 2]].Position);
            var facing = Vector3.Cross(b - a, c - a);
            var length = facing.Length();
            heights[i] = length > 0 ? facing.Y / length : 0;
        }

        // A stable order keeps triangles that face alike as the mesh had them.
        var order = Enumerable.Range(0, heights.Length).OrderByDescending(i => heights[i]).ToArray();
        var ordered = new int[indices.Length];
        for (var i = 0; i < order.Length; i++)
        {
            indices.AsSpan(order[i] * 3, 3).CopyTo(ordered.AsSpan(i * 3));
        }

        return new Undersides(new Mesh(mesh.Name, vertices, ordered), [.. order.Select(i => heights[i])]);
    }

    /// <summary>How many of the ordered triangles come before the first that faces further down than <paramref name="hidden"/> below level.</summary>
    public int TrianglesAbove(float hidden)
    {
        var (low, high) = (0, heights.Length);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = heights[middle] >= -hidden ? (middle + 1, high) : (low, middle);
        }

        return low;
    }
}
