/*
 * Holds triangles as vertices and index triples, with bounds and a version that follow them.
 * Geometry enters through the array form of Set, which the constructor, the list form and Merge
 * all end up using, so its check covers them all. The arrays are kept, not copied: writing into
 * them later updates neither Bounds nor Version.
 */
namespace Orvane.Engine.Rendering.Geometry;

/// <summary>Vertex-coloured triangles. A triangle a, b, c faces the way that Cross(b - a, c - a) points.</summary>
[Shared]
public sealed class Mesh
{
    public Mesh(string name = "")
    {
        Name = name;
    }

    public Mesh(string name, MeshVertex[] vertices, int[] indices)
        : this(name)
    {
        Set(vertices, indices);
    }

    public string Name { get; }

    public MeshVertex[] Vertices { get; private set; } = [];

    public int[] Indices { get; private set; } = [];

    public Bounds Bounds { get; private set; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>Rises with every change, which tells the renderer to upload the mesh again.</summary>
    public int Version { get; private set; }

    public void Set(MeshVertex[] vertices, int[] indices)
    {
        // Four vertices allow indices 0 to 3. With no vertices the range test would still let 0
        // through, so the last condition rejects any index at all.
        if (indices.Length % 3 != 0 || indices.AsSpan().ContainsAnyExceptInRange(0, Math.Max(vertices.Length - 1, 0))
            || (vertices.Length == 0 && indices.Length > 0))
        {
            throw new ArgumentException($"The indices of mesh '{Name}' do not make triangles of its {vertices.Length} vertices.");
        }

        // Starts at the first vertex, because a default box would pull the origin into the bounds.
        var bounds = vertices.Length > 0 ? new Bounds(vertices[0].Position, vertices[0].Position) : default;
        foreach (var vertex in vertices)
        {
            bounds = bounds.Including(vertex.Position);
        }

        // Assigned only after the check, so a rejected call leaves the mesh as it was.
        Vertices = vertices;
        Indices = indices;
        Bounds = bounds;
        Version++;
    }

    /// <summary>Sets a bare white shape, with normals averaged from its triangles.</summary>
    public void Set(IReadOnlyList<Vector3> positions, IReadOnlyList<int> indices)
    {
        Set([.. positions.Select(position => new MeshVertex(position, Vector3.Zero, Color.White))], [.. indices]);
        for (var i = 0; i < indices.Count; i += 3)
        {
            var origin = positions[indices[i]];
            // The cross product is left unnormalised: its length is twice the triangle's area, so
            // larger triangles weigh more in the average at shared vertices.
            var normal = Vector3.Cross(positions[indices[i + 1]] - origin, positions[indices[i + 2]] - origin);
            for (var corner = 0; corner < 3; corner++)
            {
                Vertices[indices[i + corner]].Normal += normal;
            }
        }

        foreach (ref var vertex in Vertices.AsSpan())
        {
            vertex.Normal = vertex.Normal.Normalized();
        }
    }

    /// <summary>One mesh that looks like all the given ones, each placed by its matrix.</summary>
    public static Mesh Merge(string name, IEnumerable<(Mesh Mesh, Matrix4x4 Matrix)> parts)
    {
        List<MeshVertex> vertices = [];
        List<int> indices = [];
        foreach (var (mesh, matrix) in parts)
        {
            // A matrix that flattens the mesh, such as one with a zero scale, has no inverse to
            // turn normals with, so that part is left out.
            if (!Matrix4x4.Invert(matrix, out var inverse))
            {
                continue;
            }

            // Indices count from each part's own start, so they shift by the vertices already
            // merged: after a part of 24, index 0 becomes 24.
            var first = vertices.Count;
            // The inverse transpose keeps normals perpendicular to their surfaces under uneven
            // scaling, where the plain matrix would tilt them.
            var normalMatrix = Matrix4x4.Transpose(inverse);
            foreach (var vertex in mesh.Vertices)
            {
                vertices.Add(vertex with
                {
                    Position = Vector3.Transform(vertex.Position, matrix),
                    Normal = Vector3.TransformNormal(vertex.Normal, normalMatrix).Normalized(),
                });
            }

            // A mirroring matrix turns triangles inside out.
            var (second, third) = matrix.GetDeterminant() < 0 ? (2, 1) : (1, 2);
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                indices.Add(first + mesh.Indices[i]);
                indices.Add(first + mesh.Indices[i + second]);
                indices.Add(first + mesh.Indices[i + third]);
            }
        }

        return new Mesh(name, [.. vertices], [.. indices]);
    }
}
