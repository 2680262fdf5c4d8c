/*
 * Builds each shape once, when the class is initialised, and shares that one mesh, so altering it
 * alters everything that shows it. Cube and plane are merged from single square faces, while the
 * spheres are computed vertex by vertex. Both ways wind triangles counter-clockwise seen from
 * outside.
 */
namespace Orvane.Engine.Rendering.Geometry;

/// <summary>Plain white shapes one unit across, centred on the origin.</summary>
public static class Primitives
{
    public static Mesh Cube { get; } = BuildCube();

    public static Mesh Sphere { get; } = BuildSphere(rings: 12, segments: 20);

    /// <summary>A sphere of fewer faces, for shells that are seen through and shown by the dozen.</summary>
    public static Mesh LowSphere { get; } = BuildSphere(rings: 8, segments: 14, name: "LowSphere");

    /// <summary>A square in the ground plane, facing up.</summary>
    public static Mesh Plane { get; } = Mesh.Merge("Plane", [(Face(Vector3.UnitY, Vector3.UnitZ, 0), Matrix4x4.Identity)]);

    /// <summary>Makes a live object that shows a shape.</summary>
    public static MeshRenderer Create(Mesh shape, Transform? parent = null) =>
        Scene.Create(shape.Name, parent).Add<MeshRenderer>(renderer => renderer.Mesh = shape);

    private static Mesh BuildCube()
    {
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitY, -Vector3.UnitZ];
        // An axis and its opposite are three places apart, so the next one, wrapping from 5 to 0,
        // is perpendicular as Face needs.
        return Mesh.Merge("Cube", axes.Select((axis, i) => (Face(axis, axes[(i + 1) % 6], 0.5f), Matrix4x4.Identity)));
    }

    private static Mesh Face(Vector3 normal, Vector3 along, float distance)
    {
        // Half-length u and v give sides of 1 only if both inputs are unit length and
        // perpendicular. The cross product's order makes u × v point along the normal.
        var (center, u, v) = (normal * distance, along / 2, Vector3.Cross(normal, along) / 2);
        var face = new Mesh();
        face.Set([center - u - v, center + u - v, center + u + v, center - u + v], [0, 1, 2, 0, 2, 3]);
        return face;
    }

    private static Mesh BuildSphere(int rings, int segments, string name = "Sphere")
    {
        List<MeshVertex> vertices = [];
        List<int> indices = [];
        for (var ring = 0; ring <= rings; ring++)
        {
            // Ring 0 is the top pole and the last ring the bottom one; there the radius is about 0
            // and the segments coincide.
            var (radius, height) = MathF.SinCos(MathF.PI * ring / rings);
            for (var segment = 0; segment < segments; segment++)
            {
                var (z, x) = MathF.SinCos(MathF.Tau * segment / segments);
                var normal = new Vector3(x * radius, height, z * radius);
                vertices.Add(new MeshVertex(normal / 2, normal, Color.White));
                // The last ring has no ring below to join.
                if (ring < rings)
                {
                    // The modulo closes the seam: with 20 segments, segment 19 of ring 0 joins
                    // vertices 19, 0, 20 and 39.
                    var (here, next) = (ring * segments + segment, ring * segments + (segment + 1) % segments);
                    indices.AddRange(here, next, next + segments, here, next + segments, here + segments);
                }
            }
        }

        return new Mesh(name, [.. vertices], [.. indices]);
    }
}
