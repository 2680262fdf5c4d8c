using System.Runtime.InteropServices;

namespace Orvane.Desktop.Rendering.Passes;

/// <summary>
/// The triangles of a mesh that stands alone and still which a view can show: none that turn their backs to the eye, and
/// none that lie wholly beyond a side of the view. Without a graphics card every corner of those is worked and every one of
/// them set up, only to be thrown away; the ground and the scenery are a third to a half such triangles from the battle's
/// camera. The faces of each mesh in the world are worked out once, and its list again only when the view or the mesh moves.
/// </summary>
internal sealed class SeenTriangles
{
    private const int FramesKept = 300;

    // A face must turn this far from the eye, as a distance in the world, before it counts as turned away.
    private const float Margin = 1e-3f;

    private readonly Dictionary<Mesh, Faces> meshes = [];
    private readonly List<Mesh> forgotten = [];
    private int frame;

    /// <summary>The indices of the triangles that the view may show of the copy, and a number that changes whenever they do.</summary>
    /// <returns>None for a mirrored copy, which this leaves to the rasteriser.</returns>
    public (ReadOnlyMemory<int> Indices, int Version)? Of(Mesh mesh, in MeshInstance copy, in View view)
    {
        var (x, y, z) = (copy.X.AsVector3(), copy.Y.AsVector3(), copy.Z.AsVector3());
        if (Vector3.Dot(Vector3.Cross(x, y), z) <= 0)
        {
            return null;
        }

        ref var faces = ref CollectionsMarshal.GetValueRefOrAddDefault(meshes, mesh, out _);
        faces ??= new Faces();
        faces.LastUsed = frame;
        if (faces.MeshVersion != mesh.Version || (faces.X, faces.Y, faces.Z) != (copy.X, copy.Y, copy.Z))
        {
            faces.Place(mesh, copy);
        }

        if (!faces.IsFor(view))
        {
            faces.Choose(mesh, view);
        }

        return (faces.Indices.AsMemory(0, faces.Kept * 3), faces.Version);
    }

    /// <summary>Counts a frame, and now and then lets go of meshes long out of sight, such as an earlier battle's.</summary>
    public void EndFrame()
    {
        if (++frame % FramesKept != 0)
        {
            return;
        }

        foreach (var (mesh, faces) in meshes)
        {
            if (frame - faces.LastUsed > FramesKept)
            {
                forgotten.Add(mesh);
            }
        }

        foreach (var mesh in forgotten)
        {
            meshes.Remove(mesh);
        }

        forgotten.Clear();
    }

    private sealed class Faces
    {
        // Each triangle's plane in the world, its normal of unit length, and the sphere about its corners.
        private Vector4[] planes = [];
        private Vector4[] spheres = [];
        private Matrix4x4 chosenFor;

        public int MeshVersion { get; private set; } = -1;

        public Vector4 X { get; private set; }

        public Vector4 Y { get; private set; }

        public Vector4 Z { get; private set; }

        public int[] Indices { get; private set; } = [];

        public int Kept { get; private set; }

        public int Version { get; private set; }

        public int LastUsed { get; set; }

        public bool IsFor(in View view) => Version > 0 && view.WorldToClip == chosenFor;

        public void Place(Mesh mesh, in MeshInstance copy)
        {
            (MeshVersion, X, Y, Z) = (mesh.Version, copy.X, copy.Y, copy.Z);
            var (vertices, indices) = (mesh.Vertices, mesh.Indices);
            (planes, spheres, Indices) = (new Vector4[mesh.TriangleCount], new Vector4[mesh.TriangleCount], new int[indices.Length]);
            for (var i = 0; i < planes.Length; i++)
            {
                var (a, b, c) = (World(vertices[indices[i * 3]].Position), World(vertices[indices[i * 3 + 1]].Position),
                    World(vertices[indices[i * 3 + 2]].Position));
                var facing = Vector3.Cross(b - a, c - a);
                var length = facing.Length();

                // A triangle without area shows nothing; a plane that no eye is in front of says so.
                var normal = length > 0 ? facing / length : Vector3.Zero;
                planes[i] = new Vector4(normal, length > 0 ? -Vector3.Dot(normal, a) : -1);
                var center = (a + b + c) / 3;
                var radius = MathF.Sqrt(MathF.Max(Vector3.DistanceSquared(center, a), MathF.Max(Vector3.DistanceSquared(center, b), Vector3.DistanceSquared(center, c))));
                spheres[i] = new Vector4(center, radius);
            }

            Version = 0;
        }

        public void Choose(Mesh mesh, in View view)
        {
            chosenFor = view.WorldToClip;
            Version++;

            // The four sides of the view, as planes facing in, each scaled to measure distances in the world.
            var columns = Matrix4x4.Transpose(view.WorldToClip);
            Span<Vector4> sides = [columns.W + columns.X, columns.W - columns.X, columns.W + columns.Y, columns.W - columns.Y];
            foreach (ref var side in sides)
            {
                var length = side.AsVector3().Length();
                side = length > 0 ? side / length : new Vector4(0, 0, 0, 1);
            }

            // Seen from a point, a face turns away when the eye is behind its plane; along a direction, when it looks away.
            var eye = view.IsPerspective ? new Vector4(view.Eye, 1) : new Vector4(-view.Forward, 0);
            var indices = mesh.Indices;
            var kept = 0;
            for (var i = 0; i < planes.Length; i++)
            {
                var sphere = spheres[i];
                var center = new Vector4(sphere.AsVector3(), 1);
                if (Vector4.Dot(planes[i], eye) < -Margin || Vector4.Dot(sides[0], center) < -sphere.W
                    || Vector4.Dot(sides[1], center) < -sphere.W || Vector4.Dot(sides[2], center) < -sphere.W
                    || Vector4.Dot(sides[3], center) < -sphere.W)
                {
                    continue;
                }

                indices.AsSpan(i * 3, 3).CopyTo(Indices.AsSpan(kept * 3));
                kept++;
            }

            Kept = kept;
        }

        private Vector3 World(Vector3 local)
        {
            var point = new Vector4(local, 1);
            return new Vector3(Vector4.Dot(X, point), Vector4.Dot(Y, point), Vector4.Dot(Z, point));
        }
    }
}
