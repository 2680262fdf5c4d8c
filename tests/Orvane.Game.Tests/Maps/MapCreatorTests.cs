/*
 * Builds a level with MapCreator.CreateMapById in a scene assembled in code, then checks the
 * objects, routes, spots and baked light that result. A test owns one TinyMap, which wires
 * prefabs, targets and level together and exposes the parts that the assertions read. Changes to
 * the level, the finder or the builder must come before the CreateMapById call they are meant to
 * affect. Logged errors collect in TinyMap.Errors, and its Dispose asserts that the list is empty,
 * so a test that expects an error has to check it and clear the list before its scope ends.
 */
namespace Orvane.Game.Tests.Maps;

/// <summary>The map builder on a tiny scene of its own: one lane, one crate, one spot, and a level read from three lines.</summary>
public class MapCreatorTests
{
    /// <summary>
    /// The item line binds c to the Crate template, and the route line names A and X, the two ends
    /// of the upper row. The counts in the first test (one crate, one route, two spots) follow from
    /// this text, so a change here changes them too.
    /// </summary>
    private const string Tiny = "id Level_1\nitem c Crate\nroute A X\nmap\nA = * @ = X\n. c . o . .";

    [Fact]
    public void A_level_is_laid_out_and_announced_once()
    {
        using var map = new TinyMap();

        map.Builder.CreateMapById();

        Assert.Equal(1, map.Loaded);
        Assert.Single(map.Objects.Transform.Children, child => child.SceneObject.Name == "Crate");
        // TinyMap's prefab list holds a crate and a deck but no kerb. The build has to manage
        // without one and log no error, which Dispose checks.
        Assert.DoesNotContain(map.Objects.Transform.Children, child => child.SceneObject.Name == LevelText.Kerb);
        var route = Assert.Single(map.Waves.path);
        Assert.Equal((2, 2), (route.BasePath.Count, route.ExitPath.Count));
        Assert.Equal(2, map.Builder.DropAreas.Count);
        // The first spot stands on the lane, so it must hold the very path point found at its
        // position, not an equal copy. Single also fails if two points share that place.
        Assert.Same(map.Builder.pointList.Single(point => point.Transform.Position == map.Builder.DropAreas[0].Transform.Position),
            map.Builder.DropAreas[0].lockPathPoint);
        // The second spot lies off the lane, so building there blocks no path point and the link
        // stays null.
        Assert.Null(map.Builder.DropAreas[1].lockPathPoint);
        // Compares element by element, so the tower creator must receive the points in the
        // builder's order as well.
        Assert.Equal(map.Builder.pointList, map.Creator.allPoints);
        Assert.Single(map.Creator.startPoints);
        Assert.Single(map.Creator.basePoints);
        // A hit within 0.1 of the route's start shows that the build also left a nav mesh under
        // the lane.
        Assert.True(NavMesh.SamplePosition(route.BasePath[0].Position, out _, 0.1f));

        // A second call replaces the first build: the announcements rise to 2 while the crate
        // count stays at 1 and the spots at 2.
        map.Builder.CreateMapById();

        Assert.Equal(2, map.Loaded);
        Assert.Single(map.Objects.Transform.Children, child => child.SceneObject.Name == "Crate");
        Assert.Equal(2, map.Builder.DropAreas.Count);
    }

    /// <summary>
    /// The first id differs from Level_1 only in case, so the lookup must be case-sensitive. An
    /// unknown id is also silent, because an error in the log would fail the test at Dispose.
    /// </summary>
    [Theory]
    [InlineData("level_1")]
    [InlineData("Level_2")]
    public void A_level_id_that_no_level_carries_builds_nothing(string id)
    {
        using var map = new TinyMap();
        map.Builder.StringId = id;

        map.Builder.CreateMapById();

        Assert.Equal(0, map.Loaded);
        Assert.Empty(map.Objects.Transform.Children);
    }

    [Fact]
    public void Without_a_camera_the_routes_are_built_but_nothing_after_them()
    {
        using var map = new TinyMap();
        // The missing camera shows the order of the build: routes come before the camera is
        // needed, spots and the loaded announcement after it.
        map.Finder.tCamera = null;

        map.Builder.CreateMapById();

        Assert.Single(map.Waves.path);
        Assert.Empty(map.Builder.DropAreas);
        Assert.Equal(0, map.Loaded);
        Assert.Equal(["touch camera is null"], map.Errors);
        map.Errors.Clear();
    }

    [Fact]
    public void Baked_light_maps_and_probes_are_loaded_from_the_level_folder()
    {
        using var map = new TinyMap();
        var day = new Texture("day", 2, 2, (_, _) => Color.White);
        var mask = new Texture("mask", 2, 2, (_, _) => Color.White);
        // The path is built from the level's name, Tiny, and the texture's name in the scenario.
        // No substitute is registered for dusk or nope, so those two cannot be found.
        Assets.Substitute("LightMapData/Tiny/day", () => day);
        Assets.Substitute("LightMapData/Tiny/mask", () => mask);
        var probe = new LightProbesData();
        // Coefficients lie in one flat array, nine to a channel: index 9 + 4 = 13 is channel 1,
        // coefficient 4, read back below as [1, 4].
        probe.coefficients[9 + 4] = 0.5f;
        map.Level.data!.lightingScenariosData = new LightingScenario
        {
            lightmaps = ["day", "dusk"],
            lightmapsDir = ["day", "nope"],
            lightmapsShadow = ["mask", null],
            lightmapsMode = 1,
            lightProbes = [probe],
        };
        map.Builder.LoadLightMapTextures = true;

        map.Builder.CreateMapById();

        // Only the missing colour map is reported. The missing direction map and the null mask of
        // the same slot leave nulls without an error, and the slot itself stays, so later indices
        // would not shift.
        Assert.Equal(["LightMap At Path: LightMapData/Tiny/dusk is null"], map.Errors);
        map.Errors.Clear();
        Assert.Equal([(day, day, mask), (null, null, null)], BakedLighting.LightMaps.Select(slot => (slot.Color, slot.Direction, slot.ShadowMask)));
        Assert.Equal(0.5f, Assert.Single(BakedLighting.Probes)[1, 4]);
        Assert.Equal(1, map.Loaded);
    }

    [Fact]
    public void Colour_maps_alone_are_read_in_plain_mode_and_nothing_without_the_switch()
    {
        using var map = new TinyMap();
        var day = new Texture("day", 2, 2, (_, _) => Color.White);
        Assets.Substitute("LightMapData/Tiny/day", () => day);
        // lightmapsMode is left unset here, so the direction map is ignored although its name is
        // given and its texture exists.
        map.Level.data!.lightingScenariosData = new LightingScenario { lightmaps = ["day"], lightmapsDir = ["day"] };

        map.Builder.CreateMapById();
        Assert.Empty(BakedLighting.LightMaps);

        // The switch is read on each build, so the same builder picks up the light maps on its
        // second call.
        map.Builder.LoadLightMapTextures = true;
        map.Builder.CreateMapById();
        Assert.Equal((day, null), (BakedLighting.LightMaps.Single().Color, BakedLighting.LightMaps.Single().Direction));
    }

    private sealed class TinyMap : HeadlessHost
    {
        public TinyMap()
        {
            Log.Written += Keep;
            Messenger<LOADING_ITEMS>.AddListener(GameEvents.ItemIsLoaded, _ => Loaded++);
            var root = Scene.Create("Map");
            Level = new LevelData { name = "Tiny", data = LevelText.Parse(Tiny, "Tiny.txt") };
            Waves = root.Add<SpawnManager>();
            Creator = root.Add<TowerCreator>();
            root.Add<DropZonesController>();
            var camera = Scene.Create("Main Camera").Add<Camera>().SceneObject.Add<TouchCamera>();
            var ground = root.AddChild("Ground");
            ground.Layer = camera.lm;
            ground.Add<BoxCollider>(box => box.Size = new Vector3(400, 0.1f, 400));
            var spot = new SceneObject("Spot");
            spot.Add<NavObstacle>();
            var crate = new SceneObject("Crate");
            var deck = new SceneObject(LevelText.Deck);
            deck.Add<NavFloor>(floor => floor.Size = new Vector2(LevelGrid.TileSize, LevelGrid.TileSize));
            // The path point and spot prefabs are components on template objects, while the other
            // prefabs are plain objects matched by name.
            Finder = root.Add<FindPrefabRoot>(finder =>
            {
                finder.DopPathPointPrefab = new SceneObject("Point").Add<PathPoint>();
                finder.DropAreaPrefab = spot.Add<DropArea>();
                finder.HighQualityPrefabs = [crate, deck];
                finder.PathPrefabs = [new SceneObject(LevelText.ExitWaypoint), new SceneObject(LevelText.Waypoint), new SceneObject(LevelText.CoreWaypoint)];
                finder.spawnManager = Waves;
                finder.tCamera = camera;
                finder.surface = root.Add<NavSurface>();
                finder.surface2 = root.Add<NavSurface>(open => open.Kind = NavKind.Open);
            });
            Objects = root.AddChild("Objects");
            // The callback reads Finder, Level and Objects, so these are assigned first. Mesh
            // combining is off, and the tests count crates as separate children of Objects.
            Builder = root.Add<MapCreator>(builder =>
            {
                (builder.finder, builder.Levels, builder.useMeshCombine) = (Finder, [Level], false);
                builder.mainTarget = Objects;
                builder.pathTarget = root.AddChild("Routes");
                builder.dopPathTarget = root.AddChild("Points");
                builder.dropAreasTarget = root.AddChild("Spots");
                builder.lightTarget = root.AddChild("Lights");
                builder.combiner = root.Add<MeshCombiner>();
            });
        }

        public LevelData Level { get; }

        public MapCreator Builder { get; }

        public FindPrefabRoot Finder { get; }

        public SpawnManager Waves { get; }

        public TowerCreator Creator { get; }

        public SceneObject Objects { get; }

        public int Loaded { get; private set; }

        public List<string> Errors { get; } = [];

        /// <summary>
        /// The assertion comes last because it throws on a leftover error; by then the log handler
        /// is detached and the host is disposed.
        /// </summary>
        public override void Dispose()
        {
            Log.Written -= Keep;
            base.Dispose();
            Assert.Empty(Errors);
        }

        private void Keep(LogLevel level, string text)
        {
            if (level == LogLevel.Error)
            {
                Errors.Add(text);
            }
        }
    }
}
