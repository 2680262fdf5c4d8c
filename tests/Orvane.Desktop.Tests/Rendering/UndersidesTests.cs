/*
 * Checks by geometry that the triangles a view leaves out are turned away from its eye. The first
 * test takes a sphere ordered by Undersides, asks MeshDetail.Need how much of it a view may hide,
 * and examines the triangles past that count; the second checks the ordering on a cube by counts.
 * Both lean on one rule: what may be hidden stands at the end of the index list, so a single count
 * cuts it off.
 */
using Orvane.Desktop.Rendering.Passes;

namespace Orvane.Desktop.Tests.Rendering;

public sealed class UndersidesTests
{
    private static readonly Vector3 Place = new(3, 1, 8);

    public static TheoryData<float, float, float, float> Copies => new()
    {
        { 0, 0, 1, 1 },
        { 0, 37, 2, 3 },
        { 0, 37, 2, 0.25f },
        { 0, 120, 1.5f, -1 },
        { 25, 70, 1, 1 },
        { 20, 200, 1.3f, -1 },
        { 70, 10, 1, 1 },
        { 180, 0, 1, 1 },
    };

    /// <param name="lean">Tips the copy over, as a walker or a barrel leans.</param>
    /// <param name="stretch">Stretches it across, or mirrors it when negative.</param>
    [Theory]
    [MemberData(nameof(Copies))]
    public void What_a_view_leaves_out_of_a_copy_could_only_have_shown_it_a_back(float lean, float yaw, float scale, float stretch)
    {
        var ball = Primitives.Sphere;
        var ordered = Undersides.Of(ball);
        var matrix = Matrix4x4.CreateScale(scale * stretch, scale, scale) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(lean, yaw, 0))
            * Matrix4x4.CreateTranslation(Place);
        var copy = MeshInstance.Of(matrix, new Material(), Color.Clear);
        var bounds = ball.Bounds.Transformed(matrix);
        // Mirroring reverses the winding, so the cross product of a triangle's edges points
        // inwards. The determinant's sign, which the inverse shares, turns it out again: a stretch
        // of -1 gives -1 here.
        var outwards = Matrix4x4.Invert(matrix, out var inverse) && inverse.GetDeterminant() > 0 ? 1 : -1;

        var left = 0;
        foreach (var eye in new Vector3[] { new(0, 30, -20), new(3, 6, 8), new(45, 9, 30), new(3, -10, 8) })
        {
            // Z serves as up because two of the eyes stand straight above and below the copy,
            // where Y would lie along the line of sight.
            var view = View.Perspective(eye, Quaternion.LookRotation(Place - eye, Vector3.UnitZ), 50, 16f / 9, 0.3f, 500);
            var shown = ordered.TrianglesAbove(MeshDetail.Need(view, ball, copy, bounds, thin: false).Hidden);
            for (var i = shown * 3; i < ordered.Ordered.Indices.Length; i += 3)
            {
                var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
                Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a) * outwards, eye - a) < 0, $"triangle {i / 3} faces the eye at {eye}");
            }

            left += ball.TriangleCount - shown;
        }

        // From straight above, the underside of anything that stands about upright goes.
        Assert.True(lean > 45 || left > 0);

        Vector3 Corner(int index) => Vector3.Transform(ordered.Ordered.Vertices[ordered.Ordered.Indices[index]].Position, matrix);
    }

    [Fact]
    public void Ordering_keeps_every_triangle_and_puts_those_facing_down_last()
    {
        var ordered = Undersides.Of(Primitives.Cube);

        Assert.Equal(Primitives.Cube.TriangleCount, ordered.Ordered.TriangleCount);
        Assert.Equal(Primitives.Cube.TriangleCount, ordered.TrianglesAbove(1));
        // The limit is on how far a face points down: 1 for the bottom, 0 for the sides, -1 for
        // the top. At 0.5 the bottom's two triangles go, at -0.5 only the top's two stay.
        Assert.Equal(Primitives.Cube.TriangleCount - 2, ordered.TrianglesAbove(0.5f));
        Assert.Equal(2, ordered.TrianglesAbove(-0.5f));
    }
}
