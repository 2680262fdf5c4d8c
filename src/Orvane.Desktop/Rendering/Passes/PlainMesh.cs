namespace Orvane.Desktop.Rendering.Passes;

/// <summary>A thinned copy of a mesh for a view that shows it only a few pixels across: the same colours and facets, fewer of them.</summary>
internal static class PlainMesh
{
    /// <param name="cell">The side of a cell, in the mesh's own units.</param>
    public static Mesh Of(Mesh mesh, float cell)
    {
        var clusters = Clusters.Of(mesh, cell);

        // Corners that land in one cell with the same facing and paint are one corner.
        var corners = new Dictionary<(int Cell, MeshVertex Paint), int>();
        var vertices = new List<MeshVertex>();
        var indices = new int[clusters.Kept.Length * 3];
        for (var i = 0; i < indices.Length; i++)
        {
            var original = mesh.Indices[clusters.Kept[i / 3] + i % 3];
            var place = clusters.CellOf[original];
            var paint = mesh.Vertices[original] with { Position = default };
            if (!corners.TryGetValue((place, paint), out var index))
            {
                corners[(place, paint)] = index = vertices.Count;
                vertices.Add(paint with { Position = clusters.Means[place] });
            }

            indices[i] = index;
        }

        return new Mesh(mesh.Name, [.. vertices], indices);
    }
}
