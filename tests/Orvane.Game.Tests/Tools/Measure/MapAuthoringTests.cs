/*
 * Tests the level-authoring tools: naming path points by walking their links, matching placed
 * objects to templates, copying a scene into a level asset, and shaping the ground around walls.
 * Each test opens a HeadlessHost first, because the helpers create objects in its scene. Graph
 * builds a finder with linked points, and Holder then adds the other scene roots that a MapHolder
 * reads through that finder. Holder relies on the finder's first child, so it has to be given a
 * finder that came from Graph.
 */
namespace Orvane.Game.Tests.Tools.Measure;

public class MapAuthoringTests
{
    [Fact]
    public void Points_are_named_by_the_walk_and_every_neighbour_by_the_name_it_ends_up_with()
    {
        using var world = new HeadlessHost();
        var (finder, points) = Graph("A B C D", "A-B A-C B-C C-D");

        // A name is the name of the point the walk came from plus this point's index in that
        // point's neighbour list. B is A's neighbour 0, giving sP00; C is B's neighbour 1 after A,
        // giving sP001; D is C's neighbour 2 after A and B, giving sP0012.
        var list = finder.FindMoreDopPathPoint(points["A"], "sP", 0, [], []);

        // B is reached from A first, and C from B before A's own turn comes to it.
        Assert.Equal(["sP0", "sP00", "sP001", "sP0012"], list.Select(entry => entry.name));
        // C is A's second neighbour, yet it is listed as sP001 and not sP01, so neighbour names
        // must be filled in once the deeper walk has settled them.
        Assert.Equal(["sP00", "sP001"], list[0].dopPathPoints);
        Assert.All(list.SelectMany(entry => entry.dopPathPoints), name => Assert.Contains(list, entry => entry.name == name));
        Assert.Equal(["sP0", "sP00", "sP001", "sP0012"], new[] { "A", "B", "C", "D" }.Select(key => points[key].SceneObject.Name));
    }

    [Fact]
    public void Each_spawn_gate_names_its_own_walk_and_a_shared_point_is_listed_once_a_walk()
    {
        using var world = new HeadlessHost();
        var (finder, points) = Graph("A B X", "A-X B-X", starts: "A B");
        var holder = Holder(finder);
        finder.DopPathTarget = points["A"].Transform.Parent!.SceneObject;

        finder.GetAllObject();
        var list = new List<DopPathPoint>();
        for (var i = 0; i < finder.startDopPathPoints.Count; i++)
        {
            // The list is handed on, so entries of both walks pile up in it, while the last
            // argument is a fresh empty collection for each walk. That lets the second walk visit
            // and name X again.
            list = finder.FindMoreDopPathPoint(finder.startDopPathPoints[i], "sP", i, list, []);
        }

        // From A the walk goes A, X, B, and B is X's neighbour 1, hence sP001. From B it goes B,
        // X, A, and A is X's neighbour 0, hence sP100.
        Assert.Equal(["sP0", "sP00", "sP001", "sP1", "sP10", "sP100"], list.Select(entry => entry.name));
        Assert.Equal([["sP00"], ["sP0", "sP001"], ["sP00"], ["sP10"], ["sP100", "sP1"], ["sP10"]], list.Select(entry => entry.dopPathPoints));
        // The scene objects carry the names of the last walk only, while the entries of the first
        // walk keep the names they were listed with.
        Assert.Equal(("sP100", "sP1", "sP10"), (points["A"].SceneObject.Name, points["B"].SceneObject.Name, points["X"].SceneObject.Name));
        Assert.NotNull(holder);
    }

    /// <summary>
    /// Wall stands before WallCorner in the template list, so the second case fails if the first
    /// template that is merely a prefix of the placed name wins. A name with no template gives
    /// null.
    /// </summary>
    [Theory]
    [InlineData("Wall (3)", "Wall")]
    [InlineData("WallCorner (1)", "WallCorner")]
    [InlineData("Crane", "Crane")]
    [InlineData("Lamp", null)]
    public void A_placed_object_is_written_as_the_template_it_was_copied_from(string placed, string? written)
    {
        using var world = new HeadlessHost();
        var templates = new[] { "Wall", "WallCorner", "Crane" }.Select(name => new SceneObject(name)).ToList();

        Assert.Equal(written, MapHolder.Template(templates, placed)?.Name);
    }

    [Fact]
    public void The_writer_refuses_a_level_asset_of_another_id_and_changes_nothing()
    {
        using var world = new HeadlessHost();
        var errors = new List<string>();
        void Keep(LogLevel level, string text) => errors.Add(text);
        // The event is static and outlives the test, so the handler is taken off again in the
        // finally block even when an assertion throws.
        Log.Written += Keep;
        try
        {
            var (finder, _) = Graph("A", "");
            var holder = Holder(finder);
            holder.StringId = "Level_1";
            // The id differs from the holder's in letter case alone, which must already count as
            // another id.
            var asset = new LevelData { data = new ObjectListItem { StringId = "level_1", items = [], paths = [], dopPaths = [], dropAreas = [] } };

            Assert.False(holder.SaveToLevelObject());
            holder.SetLevelObject(asset);
            Assert.False(holder.SaveToLevelObject());
            asset.data.StringId = "Level_1";
            Assert.True(holder.SaveToLevelObject());

            // One message per call, in call order: no asset, the wrong id, and then the unset drop
            // zones, which are reported although that save succeeds.
            Assert.Equal(["LevelObject==null wtf!!!", "id не совпадает с id levelObject", "Ids for drop zones are not set"], errors);
            Assert.Equal(("sP0", -1, -1), (asset.data.dopPaths.Single().name, asset.data.items.Single().myId, asset.data.items.Single().dopId2));
        }
        finally
        {
            Log.Written -= Keep;
        }
    }

    [Fact]
    public void The_ground_is_shaped_above_the_walls_height_and_flattened_under_the_walls()
    {
        using var world = new HeadlessHost();
        // 32 samples span 62 m with 31 gaps, which gives the 2 m spacing used to pick the grid
        // cells below.
        var ground = Scene.Create("Terrain").Add<Terrain>(land => (land.Resolution, land.Size) = (32, new Vector3(62, 10, 62)));
        var wall = Scene.Create("Wall").Transform;
        (wall.LocalPosition, wall.LocalScale) = (new Vector3(20, 0, 40), new Vector3(10, 1, 6));
        var generator = ground.SceneObject.Add<TerrainGenerator>(shaper =>
            (shaper.wallsHeight, shaper.height, shaper.scale, shaper.wavesCount, shaper.alphaParametr, shaper.colliders) = (6, 2, 4, 3, 0.5f, [wall]));

        generator.GeneratePerlinNoise();
        var hills = generator.GetHeightArray();
        generator.GenerateDunes(new Random(7));
        var dunes = generator.GetHeightArray();
        // A second run with the same seed must give the same dunes, so nothing may carry over from
        // the run before it.
        generator.GenerateDunes(new Random(7));

        // The ground's height becomes wallsHeight plus height, 6 + 2 = 8, in place of the 10 it
        // was created with.
        Assert.Equal((32, 8f), (generator.sideLength, ground.Size.Y));
        Assert.Equal(dunes, generator.GetHeightArray());
        // The grid is indexed by z first, then x. Cell [20, 10] is z 40, x 20, the middle of the
        // wall; [20, 7] is x 14 and [17, 10] is z 34, both just outside it.
        foreach (var grid in new[] { hills, dunes })
        {
            // Samples lie 2 m apart; the wall covers x from 15 to 25 and z from 37 to 43.
            Assert.Equal(0, grid[20, 10]);
            Assert.All(new[] { grid[20, 7], grid[17, 10], grid[0, 0], grid[31, 31] }, height => Assert.InRange(height, 0.5f, 1f));
        }

        Assert.True(hills.Cast<float>().Distinct().Count() > 100, "The noise is not flat.");
    }

    private static MapHolder Holder(FindPrefabRoot finder)
    {
        finder.WhenceMap = Scene.Create("Objects");
        finder.WhenceMap.AddChild("Crane (2)");
        finder.HighQualityPrefabs = [new SceneObject("Crane")];
        finder.WhencePath = Scene.Create("Routes");
        finder.WhenseDropZones = Scene.Create("Spots");
        // A target chosen by the test is kept; otherwise it is the "Points" object, which Graph
        // adds as the finder's first child.
        finder.DopPathTarget ??= finder.SceneObject.Transform.Children[0].SceneObject;
        return Scene.Create("Holder").Add<MapHolder>(holder => holder.finder = finder);
    }

    // Points by letter, linked both ways by pairs such as "A-B".
    private static (FindPrefabRoot Finder, Dictionary<string, PathPoint> Points) Graph(string names, string links, string starts = "A")
    {
        var finder = Scene.Create("Finder").Add<FindPrefabRoot>();
        var parent = finder.SceneObject.AddChild("Points");
        // The dictionary keys are the letters read at this moment, so a test can still look points
        // up by letter after a walk has renamed their objects.
        var points = names.Split(' ').Select((name, i) => parent.AddChild(name, new Vector3(i, 0, 0)).Add<PathPoint>()).ToDictionary(point => point.SceneObject.Name);
        // Without RemoveEmptyEntries an empty links string would yield one empty link, and slicing
        // it below would throw.
        foreach (var link in links.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (a, b) = (points[link[..1]], points[link[2..]]);
            // The order of the pairs decides each point's neighbour order, and with it the digits
            // in the expected names.
            a.AddPathPoint(b);
            b.AddPathPoint(a);
        }

        foreach (var start in starts.Split(' '))
        {
            points[start].Type = PathPointType.START_POINT;
        }

        return (finder, points);
    }
}
