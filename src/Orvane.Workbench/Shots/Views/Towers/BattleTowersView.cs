/*
 * Stages a short battle and photographs it, with the weapons and the moment open to override.
 * Stage has StartBattle load a scene that BuildScene fills, raises each tower through Build,
 * spawns the walkers along the lane and lets the battle run for Moment seconds. BuildScene runs
 * during that load and fills the waves field, which the spawning loop then uses, so towers and
 * walkers can only come after StartBattle. StartBattle and Build are static and keep no state
 * here, which lets other shots call them with scenes of their own.
 */
namespace Orvane.Workbench.Shots.Views.Towers;

/// <summary>
/// The first mission's towers at work on a real battle: the rules choose targets, the visuals fire and land the hits, and
/// the Legion walks, flinches and dies. Nothing is staged but the lane itself.
/// </summary>
public class BattleTowersView : ShotView
{
    private const string SceneName = "BattleTowersShot";
    /// <summary>
    /// The gate and the core stand 2 units inside the ends of the lane, which is 72 long and so
    /// reaches from -36 to 36.
    /// </summary>
    private const float GateX = -34;
    private const float CoreX = 34;

    private static readonly (TowerType Type, ElementType Element, float X, float Z)[] FirstMission =
    [
        (TowerType.Default, ElementType.None, -20, 5), (TowerType.Gatling, ElementType.Air, -10, -5),
        (TowerType.Gauss, ElementType.Fire, 0, 5), (TowerType.Default, ElementType.Water, 10, -5),
        (TowerType.Gatling, ElementType.Earth, 20, 5), (TowerType.Gauss, ElementType.Water, -15, -5),
        (TowerType.GatlingV2, ElementType.Fire, 5, -5),
    ];

    private static readonly string[] Walkers =
    [
        "TerranMarine_1", "TerranMarine_1", "TerranBigMarine_1", "TerranMarine_1", "TerranCarrier_1", "TerranMarine_1",
        "TerranBigMarine_1", "TerranMarine_1", "TerranCarrier_1", "TerranMarine_1",
    ];

    /// <summary>
    /// Set by BuildScene while the scene loads, and null until then.
    /// </summary>
    private SpawnManager waves = null!;
    private bool close;

    /// <summary>The whole lane, and a close look at its first stretch.</summary>
    public override IEnumerable<string> Names => ["battle-towers", "battle-towers-close"];

    /// <summary>Which weapons stand where, in which element.</summary>
    protected virtual IReadOnlyList<(TowerType Type, ElementType Element, float X, float Z)> Towers => FirstMission;

    /// <summary>Seconds of battle before the picture.</summary>
    protected virtual float Moment => 3.05f;

    public override void Stage(ShotContext shot)
    {
        // Must be known before StartBattle, because BuildScene reads it to place the camera.
        close = shot.View.EndsWith("-close", StringComparison.Ordinal);
        GameSetup.Register();
        StartBattle(shot, SceneName, BuildScene, energy: 1000);

        foreach (var (type, element, x, z) in Towers)
        {
            Build(shot, type, element, new Vector3(x, 0, z));
        }

        for (var i = 0; i < Walkers.Length; i++)
        {
            // The shipped kind, but tough enough to live until the picture.
            var shipped = Assets.Load<UnitStats>(Walkers[i]);
            // A fresh UnitStats carries the sixfold health, so the loaded asset keeps its own
            // values for whoever loads it next.
            var kind = new UnitStats
            {
                MaxHp = shipped.MaxHp * 6,
                MoveSpeed = shipped.MoveSpeed,
                model = shipped.model,
                MaxSoulCount = 1,
                Energy = 1,
            };
            // The walkers start spread along the lane, 5.2 apart: the first at x -30, the tenth at
            // x 16.8. Their z cycles through -0.9, 0 and 0.9, inside the lane's half width of 2.
            waves.PoolSpawner.SpawnUnitInPosition(kind, 0, waves.path[0], 0, new Vector3(GateX + 4 + i * 5.2f, 0, (i % 3 - 1) * 0.9f),
                false, false, false);
        }

        shot.Run(Moment);
    }

    /// <summary>Loads a battle scene of a shot's own and starts it, as the map builder and the presenter do.</summary>
    internal static void StartBattle(ShotContext shot, string sceneName, Action<SceneObject> buildScene, int energy)
    {
        // The mission is in place before the scene loads, and its LevelName is the same name the
        // scene is registered under.
        var holder = Scene.Create("DataHolder").Add<DataHolder>();
        holder.mission = new Mission { LevelName = sceneName, CountSoul = 10, StartEnergy = energy };
        Scene.Register(sceneName, buildScene);
        Scene.Load(sceneName);
        // One step runs after the load, before the surfaces are searched for and baked.
        shot.Step();
        Array.ForEach(Scene.FindAllOfType<NavSurface>(), surface => surface.Bake());
        // The announcements go out in this order: map loaded, soul limit, game start, starting
        // energy. The surfaces are baked by then, so whatever reacts to the start finds a walkable
        // lane.
        Messenger<LOADING_ITEMS>.Announce(GameEvents.ItemIsLoaded, LOADING_ITEMS.Map);
        Messenger<int>.Announce(GameEvents.SET_MAX_SOUL, holder.GetMaxSoul());
        Messenger.Announce(GameEvents.GAME_START);
        Messenger<int>.Announce(GameEvents.SetStartEnergy, holder.GetStartEnergy());
    }

    /// <summary>Builds a weapon on a socket through the real level-up, from its recipe, in an element.</summary>
    internal static void Build(ShotContext shot, TowerType type, ElementType element, Vector3 place)
    {
        // The default tower has no recipe to look up and gets an empty list, so the upgrade loop
        // below does nothing for it. Another type must have a combo, or this line throws.
        var modules = type == TowerType.Default ? [] : ComboResolver.GetCombo(type)!.Modules.Select(module => module.Id).ToArray();
        var design = Scene.Create("Prototype").Add<Prototype>(prototype =>
        {
            prototype.MyBasis = GameDatabase.GetBasisByNameS("BaseBasis");
            prototype.MyElement = GameDatabase.GetElementS(element);
            // The prototype gets one entry for each of its SlotCount slots. Past the end of the
            // recipe ElementAtOrDefault yields null, which Slot turns into an empty stable slot.
            prototype.MyModes = [.. Enumerable.Range(0, Prototype.SlotCount).Select(i => Slot(modules.ElementAtOrDefault(i)))];
        });
        var spot = Scene.Create("Spot");
        spot.Transform.Position = place;
        Orvane.Content.Maps.Dross.DrossModels.SocketModel.Place(spot, Vector3.Zero);
        // Each weapon starts as the default tower and reaches its type by levelling up, so a
        // recipe of three modules takes three upgrades.
        var template = Assets.Load<SceneObject>(Combo.TemplateName(TowerType.Default));
        var tower = template.Copy(place, Quaternion.Identity, Scene.Find("UnitsMap")!.Transform).Require<TowerBase>();
        tower.Init(design, spot.Add<DropArea>(), true);
        // The battle runs on until the tower has spawned, and only then is it upgraded. Time
        // therefore passes during each Build call, before the walkers exist.
        shot.RunUntil(() => tower.isSpawned);
        for (var slot = 0; slot < modules.Length; slot++)
        {
            // LevelUp returns the tower that stands there afterwards. The variable has to follow
            // it, or the next upgrade would go to the previous one.
            tower = tower.LevelUp(slot, tower.GetUpgradeCostWithSelectedModule(slot));
            var next = tower;
            shot.RunUntil(() => next.isSpawned);
        }
    }

    private static ModulePrototypeInterLayer Slot(string? id) => id is null
        ? new() { IsModStable = true }
        : new() { module = GameDatabase.Link.GetModuleByName(id), IsModStable = true };

    private void BuildScene(SceneObject scene)
    {
        waves = BattleServices.AddTo(scene, RaceEnemies.All);
        scene.Add<Atmosphere>(air => air.FogStart = 100);
        var map = scene.AddChild("Map");
        var deck = new Model("Deck", root =>
        {
            // The plates are 3.92 wide on a grid of 4, leaving gaps of 0.08. They repeat from x
            // -42 to 42 and from z -26 to 26.
            root.Box(Paint.Hex("2c333f"), 3.92f, 0.4f, 3.92f).At(-42, -0.2f, -26).Repeat(22, x: 4).Repeat(14, z: 4);
            root.Block(Paint.Hex("4a5568"), 72, 0.08f, 4).At(0, 0.03f, 0);
        })
        {
            Occlusion = 0,
        };
        deck.Build(map);

        var floor = map.AddChild("Floor");
        floor.Layer = MyLayers.NAV_MESH_LAYER;
        // The centre lies half a unit down and the box is 1 high, so its top is level with y 0,
        // where units and towers are placed.
        floor.Add<BoxCollider>(ground => (ground.Center, ground.Size) = (Vector3.Down / 2, new Vector3(72, 1, 4)));
        floor.Add<NavFloor>(lane => lane.Size = new Vector2(72, 4));
        // A second, larger area of the Open kind lies over the lane's own. Each kind has its
        // surface below, and StartBattle bakes both.
        floor.Add<NavFloor>(sky => (sky.Kind, sky.Size) = (NavKind.Open, new Vector2(100, 60)));
        map.Add<NavSurface>();
        map.Add<NavSurface>(sky => (sky.Kind, sky.CellSize) = (NavKind.Open, 2));

        var core = SoulTemplates.Core(SoulTemplates.Soul<SoulAI>());
        map.AddChild(core.SceneObject).Transform.Position = new Vector3(CoreX, 0, 0);
        var gate = map.AddChild(SoulTemplates.Exit().SceneObject).Transform;
        gate.Position = new Vector3(GateX, 0, 0);
        // The spawning loop takes path[0], so at least one route has to be here.
        waves.path =
        [
            map.AddChild("Route").Add<MyPath>(route =>
            {
                // The way out is the way in reversed. Waypoint copies a position when called, so
                // the gate and the core must already be in place.
                route.BasePath = [Waypoint(gate), Waypoint(core.Transform)];
                route.ExitPath = [Waypoint(core.Transform), Waypoint(gate)];
            }),
        ];

        var camera = scene.AddChild("Camera").Add<Camera>();
        camera.Transform.EulerAngles = new Vector3(55, 0, 0);
        // Both views look down at 55 degrees. The close one centres on x -12 from 17 units away,
        // the wide one near the middle of the lane from 36.
        camera.Transform.Position = (close ? new Vector3(-12, 0, 0) : new Vector3(0, 0, 0.5f)) - camera.Transform.Forward * (close ? 17 : 36);

        Transform Waypoint(Transform place) => map.AddChild("Waypoint", place.Position).Transform;
    }
}
