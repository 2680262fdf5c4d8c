using Orvane.Content.Scenes.Battle;
using Orvane.Content.Screens.Battle;

namespace Orvane.Game.Tests.BattleUi.Building;

/// <summary>
/// The test battle with the real build controls, a camera over the lane, the start profile's five prototypes and
/// three spots: one on the lane, one on a bypass that leaves the lane round an island, and one beside the lane that
/// blocks nothing. Walkers blocked on the lane go round by the bypass; with both taken the core is cut off.
/// </summary>
public sealed class ControlsBattle : IDisposable
{
    public const float BypassZ = TestBattle.LaneZ + 6;
    private const float IslandFrom = 22, IslandTo = 38;

    public ControlsBattle(int energy = 1000, Func<int, Prototype>? design = null)
    {
        Battle = new TestBattle(energy: energy);
        var root = Scene.Create("Controls");
        AddBypass(root);
        // Over the lane, and far enough left that the tower panel down the left of the screen leaves the spots clear.
        root.AddChild("Main Camera", new Vector3(22, 42, -8)).Add<Camera>(camera => camera.Transform.LookAt(new Vector3(22, 0, 22)));
        var parts = new BattleSceneParts { Scene = root, Race = MapRaceType.Terran, Waves = Battle.Waves, Canvas = root.Canvas("BattleUI") };
        new ControlsSection().Build(parts);

        // The route graph: start, a fork before the island, the lane or the bypass, a join, the core and its exit.
        var start = Point(root, TestBattle.GateX, TestBattle.LaneZ, PathPointType.START_POINT);
        var fork = Point(root, IslandFrom, TestBattle.LaneZ, PathPointType.NONE);
        (LanePoint, BypassPoint) = (Point(root, 30, TestBattle.LaneZ, PathPointType.NONE), Point(root, 30, BypassZ, PathPointType.NONE));
        var join = Point(root, IslandTo, TestBattle.LaneZ, PathPointType.NONE);
        var core = Point(root, TestBattle.CoreX, TestBattle.LaneZ, PathPointType.BASE_POINT);
        var exit = Point(root, TestBattle.CoreX, TestBattle.LaneZ - 1, PathPointType.FINISH_POINT);
        Link(start, fork);
        Link(fork, LanePoint, BypassPoint);
        Link(LanePoint, join);
        Link(BypassPoint, join);
        Link(join, core);
        Link(core, exit);

        Lane = Spot(root, new Vector3(30, 0, TestBattle.LaneZ), LanePoint);
        Bypass = Spot(root, new Vector3(30, 0, BypassZ), BypassPoint);
        Aside = Spot(root, new Vector3(16, 0, TestBattle.LaneZ + 5), null);
        Battle.Step();
        Creator = Scene.FindAllOfType<TowerCreator>().Single();
        Creator.startPoints = [start];
        Creator.basePoints = [core];
        Panel = Scene.FindAllOfType<TowerManager>(includeInactive: true).Single();
        Designs = [.. Enumerable.Range(0, Prototype.SlotCount).Select(design ?? StartDesign)];
        Messenger<List<Prototype>>.Announce(GameEvents.PrototypeReady, Designs);
        Battle.Step(2);
    }

    public TestBattle Battle { get; }

    public PathPoint LanePoint { get; }

    public PathPoint BypassPoint { get; }

    /// <summary>On the lane: its tower sends walkers round by the bypass.</summary>
    public DropArea Lane { get; }

    /// <summary>On the bypass.</summary>
    public DropArea Bypass { get; }

    /// <summary>Beside the lane, without a lock point.</summary>
    public DropArea Aside { get; }

    public TowerCreator Creator { get; }

    public TowerManager Panel { get; }

    public List<Prototype> Designs { get; }

    public float Energy => Battle.Energy;

    public static TowerCreatorView Cards => Scene.FindAllOfType<TowerCreatorView>(includeInactive: true).Single();

    public static TowerManagerView PanelView => Scene.FindAllOfType<TowerManagerView>(includeInactive: true).Single();

    /// <summary>The prototypes that a new profile brings to its first battle.</summary>
    public static Prototype StartDesign(int index)
    {
        var data = PlayerDataHolder.StartPrototype[index];
        return Scene.Create($"Prototype {index}").Add<Prototype>(prototype =>
        {
            prototype.MyBasis = data.isLock ? null : GameDatabase.GetBasisByNameS("BaseBasis");
            prototype.MyElement = GameDatabase.GetElementS(data.MyElement);
            prototype.MyModes = [.. data.MyModes.Select(id => new ModulePrototypeInterLayer
            {
                module = PrototypeData.IsModule(id) ? GameDatabase.Link.GetModuleByName(ModImageFiller.GetStableModName(id)) : null,
                IsModStable = ModImageFiller.IsModStable(id),
            })];
        });
    }

    /// <summary>Clicks a spot and a card, as a player builds, and returns the tower that then stands there, spawned.</summary>
    public TowerBase Build(DropArea spot, int card = 0)
    {
        Battle.Click(spot);
        Battle.Click($"TowerCreatorView/Card {card}");
        var tower = TowerOn(spot) ?? throw new InvalidOperationException($"Nothing was built on {spot.SceneObject.Name}.");
        Battle.RunUntil(() => tower.isSpawned);
        return tower;
    }

    public static TowerBase? TowerOn(DropArea spot) =>
        Scene.FindAllOfType<TowerBase>().FirstOrDefault(tower => tower.MyDropArea == spot && !tower.IsRemoved);

    public void Dispose() => Battle.Dispose();

    private static PathPoint Point(SceneObject root, float x, float z, PathPointType type) =>
        root.AddChild($"Point {x} {z}", new Vector3(x, 0, z)).Add<PathPoint>(point => point.Type = type);

    private static void Link(PathPoint from, params PathPoint[] to)
    {
        foreach (var next in to)
        {
            from.AddPathPoint(next);
        }
    }

    private static DropArea Spot(SceneObject root, Vector3 at, PathPoint? lockPoint)
    {
        var spot = Assets.Load<SceneObject>(BuildSpot.TemplateName).Copy(at, Quaternion.Identity, root.Transform);
        spot.Name = $"Spot {at.X} {at.Z}";

        // As wide as the lane, so that a tower on it closes it.
        spot.Require<NavObstacle>().Size = new Vector3(4.4f, 2, 4.4f);
        var area = spot.Require<DropArea>();
        area.lockPathPoint = lockPoint;
        DropZonesController.Link!.dropAreaList.Add(area);
        return area;
    }

    // A loop round an island beside the lane: up at x = 22, along z = 26 and down at x = 38.
    private static void AddBypass(SceneObject root)
    {
        var loop = root.AddChild("Bypass");
        loop.Layer = MyLayers.NAV_MESH_LAYER;
        var middle = (IslandFrom + IslandTo) / 2;
        Floor(loop, new Vector3(IslandFrom, 0, TestBattle.LaneZ + 3), new Vector2(4, 10));
        Floor(loop, new Vector3(IslandTo, 0, TestBattle.LaneZ + 3), new Vector2(4, 10));
        Floor(loop, new Vector3(middle, 0, BypassZ), new Vector2(IslandTo - IslandFrom + 4, 4));
        foreach (var surface in Scene.FindAllOfType<NavSurface>())
        {
            surface.Bake();
        }
    }

    private static void Floor(SceneObject parent, Vector3 centre, Vector2 size)
    {
        var piece = parent.AddChild("Floor", centre);
        piece.Layer = MyLayers.NAV_MESH_LAYER;
        piece.Add<BoxCollider>(ground => (ground.Center, ground.Size) = (Vector3.Down / 2, new Vector3(size.X, 1, size.Y)));
        piece.Add<NavFloor>(floor => floor.Size = size);
    }
}
