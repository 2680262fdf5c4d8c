/*
 * Tests rendering without a window: picking rays, ownership of materials, merging of static
 * meshes, and trails. Each test gets a HeadlessHost of its own, since xUnit makes a new instance
 * of the class for each test and disposes it afterwards; the host projects points to pixels and
 * runs time forward.
 */
namespace Orvane.Engine.Tests.Rendering;

public sealed class RenderingTests : IDisposable
{
    private readonly HeadlessHost host = new();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ray_through_a_points_pixel_meets_the_point(bool orthographic)
    {
        var camera = Scene.Create("Camera").Add<Camera>(eye => eye.Orthographic = orthographic);
        (camera.Transform.Position, camera.Transform.EulerAngles) = (new Vector3(3, 30, -20), new Vector3(55, 20, 0));
        var point = new Vector3(9, 1, 4);

        var ray = camera.ScreenPointToRay(HeadlessHost.PixelOf(point));

        // Going as far along the ray as the point is from its origin ends at the point only if the
        // ray is aimed at it.
        Assert.Equal(0, Vector3.Distance(point, ray.GetPoint(Vector3.Distance(point, ray.Origin))), 0.002f);
    }

    [Fact]
    public void A_renderers_own_material_is_shared_neither_with_its_template_nor_with_its_copies()
    {
        var skin = new Material();
        var first = Primitives.Create(Primitives.Cube);
        first.SharedMaterial = skin;
        // Asking for Material gives the renderer one of its own, so the shared skin keeps its 0.
        // The copy made next has to part from this one in the same way.
        first.Material.SetFloat(Material.Stealth, 0.5f);
        var second = first.SceneObject.Copy().Require<MeshRenderer>();

        second.Material.SetFloat(Material.Stealth, 0.86f);

        Assert.Equal([0, 0.5f, 0.86f], new[] { skin, first.Material, second.Material }.Select(each => each.GetFloat(Material.Stealth)));
    }

    [Fact]
    public void Combining_merges_only_static_meshes_in_place_and_a_reset_undoes_it()
    {
        var combiner = Scene.Create("Map").Add<MeshCombiner>();
        combiner.Transform.Position = new Vector3(2, 0, 2);
        var cubes = Enumerable.Range(0, 3).Select(_ => Primitives.Create(Primitives.Cube, combiner.Transform)).ToArray();
        // The third cube isn't static and must stay as it is. The second is mirrored by a scale of
        // -1 below, which turns its triangles inside out unless the merge reverses their corners.
        cubes[0].IsStatic = cubes[1].IsStatic = true;
        (cubes[1].Transform.Position, cubes[1].Transform.LocalScale) = (new Vector3(8, 0, 2), new Vector3(-1, 1, 1));

        combiner.CombineAll();
        // A second call must find nothing left to merge.
        combiner.CombineAll();

        var merged = (MeshRenderer)Assert.Single(ActiveSet<Renderer>.All.ToArray(), renderer => renderer != cubes[2]);
        Assert.Equal(cubes[0].Bounds.Including(cubes[1].Bounds), merged.Bounds);
        // Two edges of a triangle on a unit cube have a cross product of length 1, so it equals
        // the normal exactly when the corners run the right way round.
        Assert.All(merged.Mesh!.Indices.Select(index => merged.Mesh.Vertices[index]).Chunk(3), corner => Assert.Equal(
            corner[0].Normal, Vector3.Cross(corner[1].Position - corner[0].Position, corner[2].Position - corner[0].Position)));

        combiner.Reset();
        Assert.Equal(cubes.ToHashSet<Renderer>(), ActiveSet<Renderer>.All.ToArray().ToHashSet());
    }

    [Fact]
    public void A_trail_fades_away_and_starts_afresh_in_each_pooled_life()
    {
        var trail = Scene.Create("Shot").Add<TrailRenderer>();
        trail.Transform.TweenPosition(new Vector3(50, 0, 0), 5);
        host.Run(0.5f);
        Assert.InRange(trail.PositionCount, 5, 20);

        trail.SceneObject.SetActive(false);
        // Switching off and on again is how a pooled object begins its next life; points of the
        // last one would draw a streak to the new place.
        trail.SceneObject.SetActive(true);
        Assert.Equal(0, trail.PositionCount);

        host.Run(0.2f);
        trail.Emitting = false;
        host.Run(0.4f);
        Assert.Equal(0, trail.PositionCount);
    }

    public void Dispose() => host.Dispose();
}
