/*
 * Tests the two ways of thinning a mesh: an outline for shadows and a plain copy that keeps
 * colours and normals. The outline is judged by its effect, since Shadow rasterises the mesh and
 * its outline onto the same grid and the test counts the points that differ. The plain copy is
 * compared with its source vertex by vertex.
 */
using Orvane.Desktop.Rendering.Passes;

namespace Orvane.Desktop.Tests.Rendering;

public sealed class ThinningTests
{
    [Theory]
    [InlineData(0.001f, 1.0f)]
    [InlineData(0.1f, 0.75f)]
    [InlineData(0.2f, 0.4f)]
    public void A_coarser_cell_thins_a_ball_but_its_shadow_stays_where_it_was(float cell, float mostOfTheTriangles)
    {
        var ball = Primitives.Sphere;
        var whole = Shadow(ball.Vertices.Select(vertex => vertex.Position).ToArray(), ball.Indices);

        var outline = ShadowOutline.Of(ball, cell);
        var thinned = Shadow(outline.Corners, outline.Indices);

        Assert.InRange(outline.TriangleCount, 1, ball.TriangleCount * mostOfTheTriangles);
        // The grid has 48 x 48 = 2304 points, so the bound below allows about 5 differences for a
        // cell of 0.001 and 693 for one of 0.2.
        var differ = whole.Zip(thinned).Count(pair => pair.First != pair.Second);

        // Only a rim of the width of a cell may change, and none of the shadow may fall through a triangle turned over.
        Assert.InRange(differ, 0, whole.Length * cell * 1.5f + 2);
        // Two empty shadows would agree as well, so the ball has to shade a good part of the grid.
        Assert.True(whole.Count(shaded => shaded) > whole.Length / 3);
    }

    [Fact]
    public void A_plain_copy_keeps_the_paint_and_facets_of_its_mesh_with_fewer_triangles()
    {
        // Colour repeats every two vertices and emission every three, which gives six different
        // paints.
        var painted = new Mesh("Painted", [.. Primitives.Sphere.Vertices.Select((vertex, i) =>
            vertex with { Color = i % 2 == 0 ? Color.Red : Color.Blue, Emission = i % 3 })], [.. Primitives.Sphere.Indices]);

        var plain = PlainMesh.Of(painted, 0.2f);

        Assert.InRange(plain.TriangleCount, 1, painted.TriangleCount * 0.5f);
        // Equal sets mean that no paint was lost and none was blended into a new one.
        Assert.Equal(painted.Vertices.Select(Paint).Distinct().Order(), plain.Vertices.Select(Paint).Distinct().Order());
        Assert.All(plain.Vertices, vertex => Assert.Contains(painted.Vertices, was => was.Normal == vertex.Normal));
        // The ball is 1 wide and may lose up to one cell of 0.2 at either end, but must not grow.
        Assert.InRange(plain.Bounds.Size.X, 1 - 0.4f, 1 + 1e-4f);

        static string Paint(MeshVertex vertex) => $"{vertex.Color} {vertex.Emission}";
    }

    [Fact]
    public void A_mesh_with_no_size_keeps_what_it_has()
    {
        var point = new Mesh("Point", [new MeshVertex(Vector3.One, Vector3.UnitY, Color.White)], []);

        Assert.Equal(0, ShadowOutline.Of(point, 0.1f).TriangleCount);
        // A cell size that is not a number must leave the mesh whole.
        Assert.Equal(Primitives.Cube.TriangleCount, ShadowOutline.Of(Primitives.Cube, float.NaN).TriangleCount);
    }

    /// <summary>Which points of a grid under the mesh the triangles that face a light from straight above would shade.</summary>
    private static bool[] Shadow(Vector3[] corners, int[] indices)
    {
        const int Across = 48;
        var shaded = new bool[Across * Across];
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (Flat(corners[indices[i]]), Flat(corners[indices[i + 1]]), Flat(corners[indices[i + 2]]));
            // Twice the signed area on the ground; only its sign matters here, and zero is a
            // triangle seen edge on.
            var area = Cross(b - a, c - a);

            // The ball's triangles that face upwards wind this way round on the ground.
            if (area >= 0)
            {
                continue;
            }

            for (var cell = 0; cell < shaded.Length; cell++)
            {
                // Maps the middle of a grid cell to the ground: column 0 gives -0.5875 and column
                // 47 gives 0.5875, a little beyond the ball's radius of 0.5.
                var point = new Vector2(cell % Across + 0.5f, cell / Across + 0.5f) / Across * 1.2f - new Vector2(0.6f);
                // Inside means on the same side of all three edges, with the sign that the winding
                // above implies. Points on an edge count, so neighbouring triangles leave no gap.
                if (Cross(b - a, point - a) <= 0 && Cross(c - b, point - b) <= 0 && Cross(a - c, point - c) <= 0)
                {
                    shaded[cell] = true;
                }
            }
        }

        return shaded;
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
