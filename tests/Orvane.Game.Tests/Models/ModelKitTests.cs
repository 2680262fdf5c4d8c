/*
 * Checks the meshes and part trees that come out of small model descriptions. The solids are built
 * one by one and judged by their enclosed volume, a single number that also exposes holes and
 * flipped triangles. The remaining tests cover what volume cannot show: pivots with the points
 * attached to them, and baked shading.
 */
namespace Orvane.Game.Tests.Models;

public sealed class ModelKitTests
{
    private static readonly Paint White = new(Color.White);

    private static readonly Dictionary<string, (Action<ModelPart> Describe, float Volume)> Solids = new()
    {
        ["bevelled box"] = (part => part.Box(White, 1, 2, 3, 0.01f), 6),
        ["mirrored block"] = (part => part.Block(White, 1, 1, 1).At(3, 0, 0).Mirror(), 2),
        ["lathe written downwards"] = (part => part.Lathe(White, 64, (1, 1), (1, 0)), MathF.PI),
        ["hollow lathe"] = (part => part.Lathe(White, 64, (1, 0), (2, 0), (2, 1), (1, 1), (1, 0)), 3 * MathF.PI),
        ["concave extrusion"] = (part => part.Extrude(White, 2, 0.01f, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 6),
        ["tube"] = (part => part.Tube(White, 64, (0, 0, 0, 1), (1, 0, 0, 1), (3, 0, 0, 1)), 3 * MathF.PI),
        ["arcs"] = (part => part.Ring(White, 2, 1, 1, 32, arc: 90).Radial(2), MathF.Tau),
        ["pair"] = (part => part.Pair("arm", 2, 0, 0, arm => arm.Block(White, 1, 1, 1).At(2, 1, 0)), 2),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Shapes_are_closed_and_face_outwards(string name)
    {
        var mesh = new Model(name, Solids[name].Describe).Mesh;

        // Measured from an odd point, the volume comes out wrong if any triangle is missing or inside out.
        var volume = mesh.Indices.Chunk(3).Sum(triangle =>
        {
            var p = Array.ConvertAll(triangle, i => mesh.Vertices[i].Position - new Vector3(7, -5, 3));
            // Each triangle spans a tetrahedron with the measuring point. Its volume is signed, so
            // the parts outside the solid cancel only when the surface is closed and wound one
            // way.
            return Vector3.Dot(p[0], Vector3.Cross(p[1], p[2])) / 6;
        });
        // The tolerance leaves room for flat facets: a 64-sided circle of radius 1 has an area of
        // about 3.137 instead of pi, so the hollow lathe falls about 0.015 short.
        Assert.Equal(Solids[name].Volume, volume, 0.03f);
    }

    [Fact]
    public void Parts_turn_about_their_pivots_and_carry_their_points()
    {
        var parts = new Model("gun", root => root.Pair("mount", 1, 2, 0, mount => mount.Point("muzzle", 1, 2, 3))).Build();
        // The left muzzle sits 3 in front of its pivot at (-1, 2, 0). A quarter turn about Y
        // swings that offset onto X, giving (2, 2, 0).
        parts["mountL"].LocalEulerAngles = new Vector3(0, 90, 0);

        Assert.True(parts["muzzleR"].Position.Near(new Vector3(1, 2, 3)));
        Assert.True(Vector3.Distance(parts["muzzleL"].Position, new Vector3(2, 2, 0)) < 1e-4f);
    }

    [Fact]
    public void Occlusion_darkens_what_is_roofed_over_and_leaves_the_roof_alone()
    {
        var mesh = new Model("shelter", root => root.Block(White, 4, 0.1f, 4).Repeat(2, y: 0.5f)).Mesh;
        var tops = mesh.Vertices.Where(vertex => vertex.Normal.Y > 0.9f).ToLookup(vertex => vertex.Position.Y > 0.3f);

        Assert.All(tops[true], vertex => Assert.Equal(1, vertex.Color.R));
        Assert.All(tops[false], vertex => Assert.InRange(vertex.Color.R, 0.3f, 0.8f));
    }
}
