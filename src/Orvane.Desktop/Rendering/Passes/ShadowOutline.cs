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
    /// <summary>Whether a triangle that lost no corner still has some area and was not turned over by the moves of its corners.</summary>
    private static bool FacesAsBefore(Mesh mesh, int first, Vector3 a, Vector3 b, Vector3 c, float cell)
    {
        var (was, wasB, wasC) = (mesh.Vertices[mesh.Indices[first]].Position, mesh.Vertices[mesh.Indices[first + 1]].Position, mesh.Vertices[mesh.Indices[first + 2]].Position);
        var facing = Vector3.Cross(b - a, c - a);
        return facing.LengthSquared() > cell * cell * cell * cell * 1e-6f && Vector3.Dot(facing, Vector3.Cross(wasB - was, wasC - was)) > 0;
    }

    public static ShadowOutline Of(Mesh mesh, float cell)
    {
        var bounds = mesh.Bounds;
        if (!(cell > 0) || !float.IsFinite(cell))
        {
            return new ShadowOutline([.. mesh.Vertices.Select(vertex => vertex.Position)], [.. mesh.Indices]);
        }

        // Each cell keeps the mean of its corners, so that a rounded side stays where it was rather than snapping out.
        var cellOf = new Dictionary<(int, int, int), int>();
        var remap = new int[mesh.Vertices.Length];
        var sums = new List<(Vector3 Sum, int Count)>();
        for (var i = 0; i < remap.Length; i++)
        {
            var position = mesh.Vertices[i].Position;
            var place = (position - bounds.Min) / cell;
            var key = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y), (int)MathF.Floor(place.Z));
            if (!cellOf.TryGetValue(key, out var index))
            {
                cellOf[key] = index = sums.Count;
                sums.Add((Vector3.Zero, 0));
            }

            remap[i] = index;
            sums[index] = (sums[index].Sum + position, sums[index].Count + 1);
        }

        Vector3[] corners = [.. sums.Select(mean => mean.Sum / mean.Count)];
        var seen = new HashSet<(int, int, int)>();
        var indices = new List<int>();
        for (var i = 0; i + 2 < mesh.Indices.Length; i += 3)
        {
            int a = remap[mesh.Indices[i]], b = remap[mesh.Indices[i + 1]], c = remap[mesh.Indices[i + 2]];

            // The same triangle turned about its corners is still the same triangle.
            var first = Math.Min(a, Math.Min(b, c));
            var turned = first == a ? (a, b, c) : first == b ? (b, c, a) : (c, a, b);
            if (a != b && b != c && a != c && FacesAsBefore(mesh, i, corners[a], corners[b], corners[c], cell) && seen.Add(turned))
            {
                indices.AddRange(a, b, c);
            }
        }

        return new ShadowOutline(corners, [.. indices]);
    }
}
