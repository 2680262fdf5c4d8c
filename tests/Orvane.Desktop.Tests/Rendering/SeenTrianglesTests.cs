/*
 * Tests the choice of triangles worth drawing for one copy of a mesh in one view. The first test
 * recomputes in world space why each missing triangle could be left out, for several eyes and both
 * projections. The second follows one SeenTriangles object through changes of view, copy and mesh,
 * using the version and the mean height of the kept corners to tell which choice it made.
 */
using Orvane.Desktop.Rendering.Passes;

namespace Orvane.Desktop.Tests.Rendering;

public sealed class SeenTrianglesTests
{
    /// <summary>
    /// Away from the origin, so that forgetting the copy's matrix would change the result.
    /// </summary>
    private static readonly Vector3 Place = new(3, 1, 8);

    /// <summary>
    /// Each eye looks at Place; the flag picks a perspective view, or an orthographic one when
    /// false.
    /// </summary>
    public static TheoryData<Vector3, bool> Eyes => new()
    {
        { new Vector3(0, 30, -20), true },
        { new Vector3(3, 3, 5), true },
        { new Vector3(45, 9, 30), true },
        { new Vector3(3, -10, 8), true },
        { new Vector3(0, 30, -20), false },
    };

    [Theory]
    [MemberData(nameof(Eyes))]
    public void What_is_left_out_could_only_have_shown_a_back_or_nothing_or_lain_beyond_a_side(Vector3 eye, bool perspective)
    {
        // A ball with a row of others beside it, most of them out of the view. Its poles are slivers that show nothing.
        var balls = Mesh.Merge("Balls", Enumerable.Range(-6, 13).Select(i => (Primitives.Sphere, Matrix4x4.CreateTranslation(i * 3, 0, 0))));
        // Scales first, then turns, then moves. The uneven scale means that directions in the mesh
        // cannot simply be rotated into the world.
        var matrix = Matrix4x4.CreateScale(2, 1.5f, 2) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(10, 37, 0)) * Matrix4x4.CreateTranslation(Place);
        var view = perspective
            ? View.Perspective(eye, Quaternion.LookRotation(Place - eye, Vector3.UnitZ), 40, 16f / 9, 0.3f, 500)
            : View.Orthographic(eye, Quaternion.LookRotation(Place - eye, Vector3.UnitZ), new Vector2(8, 4.5f), 0.3f, 500);

        var (indices, _) = new SeenTriangles().Of(balls, MeshInstance.Of(matrix, new Material(), Color.Clear), view)!.Value;

        // Triangles are looked up by their three indices in order, so this relies on the choice
        // keeping the order of corners.
        var kept = new HashSet<(int, int, int)>();
        for (var i = 0; i < indices.Length; i += 3)
        {
            kept.Add((indices.Span[i], indices.Span[i + 1], indices.Span[i + 2]));
        }

        var (left, behind, beyond) = (0, 0, 0);
        for (var i = 0; i < balls.Indices.Length; i += 3)
        {
            if (kept.Contains((balls.Indices[i], balls.Indices[i + 1], balls.Indices[i + 2])))
            {
                continue;
            }

            left++;
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            // In perspective the direction to the eye differs from triangle to triangle; in an
            // orthographic view it is the same everywhere, straight against the line of sight.
            var toEye = perspective ? eye - a : -view.Forward;
            var facing = Vector3.Cross(b - a, c - a);
            // The cross product points towards the eye for a front, so a negative dot product
            // means a back. A length near zero marks a sliver without area, whose direction means
            // nothing.
            var turned = Vector3.Dot(facing, toEye) < 0 || facing.Length() < 1e-6f;
            var outside = Beyond(view, a, b, c);
            // The check runs one way only: a triangle left out needs a reason, while one that was
            // kept may still turn out to be invisible.
            Assert.True(turned || outside, $"triangle {i / 3} could show");
            (behind, beyond) = (behind + (turned ? 1 : 0), beyond + (outside ? 1 : 0));
        }

        // Whatever the view, a ball turns about half its triangles away, and most of the row lies outside.
        Assert.InRange(behind, balls.TriangleCount / 3, balls.TriangleCount);
        Assert.InRange(beyond, 1, balls.TriangleCount);
        // Kept and missing triangles must add up to the mesh, which would fail if some were handed
        // over twice or made up.
        Assert.Equal(balls.TriangleCount, left + indices.Length / 3);

        Vector3 Corner(int index) => Vector3.Transform(balls.Vertices[balls.Indices[index]].Position, matrix);
    }

    [Fact]
    public void The_choice_is_made_again_when_the_view_the_copy_or_the_mesh_moves_and_not_otherwise()
    {
        // A copy of the sphere, because Set changes the mesh below and the shared primitive must
        // stay as it is for other tests.
        var ball = new Mesh("Ball", [.. Primitives.Sphere.Vertices], [.. Primitives.Sphere.Indices]);
        var seen = new SeenTriangles();
        var copy = MeshInstance.Of(Matrix4x4.CreateTranslation(Place), new Material(), Color.Clear);
        var (above, below) = (Looking(new Vector3(3, 20, 8)), Looking(new Vector3(3, -20, 8)));

        // What it hands over holds until it is asked again.
        var first = seen.Of(ball, copy, above)!.Value;
        // Seen from above, mostly the upper half is kept, so the mean height is positive; from
        // below it is negative.
        Assert.True(Height(first.Indices.Span) > 0);
        Assert.Equal(first.Version, seen.Of(ball, copy, above)!.Value.Version);

        var fromBelow = seen.Of(ball, copy, below)!.Value;
        Assert.NotEqual(first.Version, fromBelow.Version);
        Assert.True(Height(fromBelow.Indices.Span) < 0);

        // Turned upside down, the ball shows from below what it showed from above.
        var turned = MeshInstance.Of(Matrix4x4.CreateRotationX(MathF.PI) * Matrix4x4.CreateTranslation(Place), new Material(), Color.Clear);
        // Half a turn about X puts the mesh's top underneath. Heights are taken in mesh space, so
        // the mean is positive again.
        Assert.True(Height(seen.Of(ball, turned, below)!.Value.Indices.Span) > 0);

        // Negating two edges leaves their cross product as it was, so each triangle keeps its
        // facing while its corners move to the opposite side. Those that face up now lie at the
        // bottom, hence the negative height from above.
        ball.Set([.. ball.Vertices.Select(vertex => vertex with { Position = -vertex.Position })], ball.Indices);
        Assert.True(Height(seen.Of(ball, copy, above)!.Value.Indices.Span) < 0);

        // A mirrored copy turns its triangles inside out; the rasteriser is left to sort those out.
        var mirrored = MeshInstance.Of(Matrix4x4.CreateScale(-1, 1, 1) * Matrix4x4.CreateTranslation(Place), new Material(), Color.Clear);
        Assert.Null(seen.Of(ball, mirrored, above));

        // The mean height of the corners kept, in the mesh's own space.
        float Height(ReadOnlySpan<int> indices)
        {
            var sum = 0f;
            foreach (var index in indices)
            {
                sum += ball.Vertices[index].Position.Y;
            }

            return sum / indices.Length;
        }
    }

    /// <summary>
    /// Z serves as the up direction because the eyes straight above and below look along Y, which
    /// could not be up as well.
    /// </summary>
    private static View Looking(Vector3 eye) =>
        View.Perspective(eye, Quaternion.LookRotation(Place - eye, Vector3.UnitZ), 40, 16f / 9, 0.3f, 500);

    /// <summary>
    /// All corners must lie past the same side. With X/W of 1.2, 1.5 and 1.1 a triangle is beyond
    /// the right; with 1.2, -1.3 and 0 it may cross the view and does not count.
    /// </summary>
    private static bool Beyond(View view, params Vector3[] corners)
    {
        var clip = corners.Select(corner => Vector4.Transform(corner, view.WorldToClip)).ToArray();
        return clip.All(p => p.X > p.W) || clip.All(p => p.X < -p.W) || clip.All(p => p.Y > p.W) || clip.All(p => p.Y < -p.W);
    }
}
