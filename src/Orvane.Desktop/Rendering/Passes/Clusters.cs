namespace Orvane.Desktop.Rendering.Passes;

/// <summary>
/// The corners of a mesh gathered into cubic cells of one size, each cell at the mean of its corners, and the triangles
/// that keep a shape of their own when their corners move there. This is how a mesh is thinned for what sees it small.
/// </summary>
internal sealed class Clusters
{
    private Clusters(int[] cellOf, Vector3[] means, int[] kept) => (CellOf, Means, Kept) = (cellOf, means, kept);

    /// <summary>The cell of each corner of the mesh.</summary>
    public int[] CellOf { get; }

    public Vector3[] Means { get; }

    /// <summary>Where each triangle that is kept starts among the mesh's indices.</summary>
    public int[] Kept { get; }

    /// <param name="cell">The side of a cell, in the mesh's own units; none that is not above zero thins nothing.</param>
    public static Clusters Of(Mesh mesh, float cell)
    {
        var vertices = mesh.Vertices;
        if (!(cell > 0) || !float.IsFinite(cell))
        {
            return new Clusters([.. Enumerable.Range(0, vertices.Length)], [.. vertices.Select(vertex => vertex.Position)], [.. Enumerable.Range(0, mesh.TriangleCount).Select(i => i * 3)]);
        }

        // Each cell keeps the mean of its corners, so that a rounded side stays where it was rather than snapping out.
        var cells = new Dictionary<(int, int, int), int>();
        var cellOf = new int[vertices.Length];
        var sums = new List<(Vector3 Sum, int Count)>();
        for (var i = 0; i < vertices.Length; i++)
        {
            var place = (vertices[i].Position - mesh.Bounds.Min) / cell;
            var key = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y), (int)MathF.Floor(place.Z));
            if (!cells.TryGetValue(key, out var index))
            {
                cells[key] = index = sums.Count;
                sums.Add((Vector3.Zero, 0));
            }

            cellOf[i] = index;
            sums[index] = (sums[index].Sum + vertices[i].Position, sums[index].Count + 1);
        }

        Vector3[] means = [.. sums.Select(mean => mean.Sum / mean.Count)];
        var seen = new HashSet<(int, int, int)>();
        var kept = new List<int>();
        var indices = mesh.Indices;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            int a = cellOf[indices[i]], b = cellOf[indices[i + 1]], c = cellOf[indices[i + 2]];

            // The same triangle turned about its corners is still the same triangle.
            var first = Math.Min(a, Math.Min(b, c));
            var turned = first == a ? (a, b, c) : first == b ? (b, c, a) : (c, a, b);
            if (a != b && b != c && a != c && FacesAsBefore(mesh, i, means[a], means[b], means[c], cell) && seen.Add(turned))
            {
                kept.Add(i);
            }
        }

        return new Clusters(cellOf, means, [.. kept]);
    }

    /// <summary>Whether a triangle still has some area and was not turned over by the moves of its corners.</summary>
    private static bool FacesAsBefore(Mesh mesh, int first, Vector3 a, Vector3 b, Vector3 c, float cell)
    {
        var (was, wasB, wasC) = (mesh.Vertices[mesh.Indices[first]].Position, mesh.Vertices[mesh.Indices[first + 1]].Position, mesh.Vertices[mesh.Indices[first + 2]].Position);
        var facing = Vector3.Cross(b - a, c - a);
        return facing.LengthSquared() > cell * cell * cell * cell * 1e-6f && Vector3.Dot(facing, Vector3.Cross(wasB - was, wasC - was)) > 0;
    }
}
