namespace Orvane.Game.Tests.Battle.Fixture;

/// <summary>
/// A battle on the real engine, data and templates, with bare models. Two straight lanes, 4 m wide, run along
/// z = 20 to the core at x = 50: route 0 from x = 10, route 1 from x = 90. Each route leaves by the gate it came in at.
/// Any exception in a callback fails the test, and so does a logged error unless <see cref="Errors"/> is emptied.
/// </summary>
public sealed class TestBattle : HeadlessHost
{
    public const float LaneZ = 20;
    public const float GateX = 10;
    public const float CoreX = 50;
    public const float FarGateX = 90;

    private const string SceneName = "TestBattle";

    private readonly List<SpawnManager.WaveItem> waves;
    private readonly Action<EnemyTemplate>? equipEnemy;

    /// <param name="waves">See <see cref="Wave"/>. Without any, nothing comes but what the test spawns.</param>
    /// <param name="equipEnemy">Adds to the enemy template, which has a bare model of each kind: abilities, for instance.</param>
    /// <param name="prepare">Changes the mission's settings, such as hard mode, before the battle loads.</param>
    public TestBattle(
        IEnumerable<SpawnManager.WaveItem>? waves = null, int souls = 10, int energy = 1000, int seed = 1,
        Action<EnemyTemplate>? equipEnemy = null, Action<DataHolder>? prepare = null)
        : base(seed)
    {
        this.waves = [.. waves ?? []];
        this.equipEnemy = equipEnemy;
        Log.Written += KeepError;
        Messenger<int, int>.AddListener(GameEvents.EndGameEvent, (max, left) => Endings.Add((max, left)));
        GameSetup.Register();
        BareTowers.Install();

        var holder = Scene.Create("DataHolder").Add<DataHolder>();
        holder.mission = new Mission { LevelName = SceneName, CountSoul = souls, StartEnergy = energy };
        prepare?.Invoke(holder);
        Scene.Register(SceneName, BuildScene);
        Restart();
    }

    public SpawnManager Waves { get; private set; } = null!;

    public CorePresenter Core { get; private set; } = null!;

    public UnitPoolSpawner Pool => Waves.PoolSpawner;

    public float Energy => EnergyGenerator.Link!.Energy;

    /// <summary>Every "end_game_event" so far.</summary>
    public List<(int MaxSouls, int SoulsLeft)> Endings { get; } = [];

    /// <summary>The errors logged so far.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>The enemies on the map that are not dying.</summary>
    public List<UnitBase> Units => [.. Scene.Find("UnitsMap")!.GetAllInChildren<UnitBase>().Where(unit => unit.HP > 0)];

    /// <summary>A shipped kind of enemy, such as "TerranMarine_1".</summary>
    public static UnitStats Kind(string name) => Assets.Load<UnitStats>(name);

    /// <summary>A kind made to order. By default it stands still and is hard to kill.</summary>
    public static UnitStats Dummy(float hp = 1_000_000, float speed = 0, ModelEnum model = ModelEnum.TerranMarine, int souls = 1) =>
        new() { MaxHp = hp, MoveSpeed = speed, model = model, MaxSoulCount = souls, Energy = 10 };

    /// <summary>A wave on route 0, a second after it becomes available. A null ends a pack.</summary>
    public static SpawnManager.WaveItem Wave(params UnitStats?[] units) =>
        new() { Time = new(1, 60), SpawnDatas = [new(0) { Units = [.. units] }] };

    /// <summary>A prototype of the plain basis with modules such as "DamageUp_1" or "BurnUnstable_3" in its first slots.</summary>
    public static Prototype Design(params string[] modules) => Scene.Create("Prototype").Add<Prototype>(prototype =>
    {
        prototype.MyBasis = GameDatabase.GetBasisByNameS("BaseBasis");
        prototype.MyElement = GameDatabase.GetElementS(ElementType.None);
        prototype.MyModes = [.. Enumerable.Range(0, Prototype.SlotCount).Select(i => Slot(modules.ElementAtOrDefault(i)))];
    });

    /// <summary>Builds a default tower on a shipped map's spot as the tower creator does, free of charge, and waits until it stands.</summary>
    public static TowerBase BuildFree(TestGame game, DropArea spot)
    {
        spot.Availiable = false;
        spot.SetObstacle(true, true);
        var tower = Assets.Load<SceneObject>(Combo.TemplateName(TowerType.Default))
            .Copy(spot.Transform.Position, Quaternion.Identity, Scene.Find("UnitsMap")!.Transform).Require<TowerBase>();
        tower.Init(Design(), spot, true);
        game.RunUntil(() => tower.isSpawned);
        return tower;
    }

    /// <summary>The module ids that make a weapon.</summary>
    public static string[] Recipe(TowerType type) =>
        [.. ComboResolver.GetCombo(type)!.Modules.Select(module => module.Id)];

    /// <summary>Loads the scene afresh and starts the battle, as the map builder and the presenter do.</summary>
    public void Restart()
    {
        Scene.Load(SceneName);
        Step();
        foreach (var surface in Scene.FindAllOfType<NavSurface>())
        {
            surface.Bake();
        }

        Messenger<LOADING_ITEMS>.Announce(GameEvents.ItemIsLoaded, LOADING_ITEMS.Map);
        Messenger<int>.Announce(GameEvents.SET_MAX_SOUL, DataHolder.Link!.GetMaxSoul());
        Messenger.Announce(GameEvents.GAME_START);
        Messenger<int>.Announce(GameEvents.SetStartEnergy, DataHolder.Link.GetStartEnergy());
    }

    /// <summary>Builds a tower beside the lane and levels it up once for each module, so it may come back as a combo.</summary>
    public TowerBase Build(float x, params string[] modules)
    {
        var tower = Build(x, Design(modules));
        for (var slot = 0; slot < modules.Length; slot++)
        {
            tower = LevelUp(tower, slot);
        }

        return tower;
    }

    /// <summary>Builds a tower of level 1, free of charge, 4 m from the middle of the lane, and waits until it has spawned.</summary>
    public TowerBase Build(float x, Prototype design, CurrentDropAreaBonus bonus = CurrentDropAreaBonus.None)
    {
        var spot = Scene.Create("Spot");
        spot.Transform.Position = new Vector3(x, 0, LaneZ + 4);
        var template = Assets.Load<SceneObject>(Combo.TemplateName(TowerType.Default));
        var tower = template.Copy(spot.Transform.Position, Quaternion.Identity, Scene.Find("UnitsMap")!.Transform).Require<TowerBase>();
        tower.Init(design, spot.Add<DropArea>(area => area.bonus = bonus), true);
        RunUntil(() => tower.isSpawned);
        return tower;
    }

    /// <summary>Levels up with a slot (-1: none), free of charge, and returns the tower that then stands there, spawned.</summary>
    public TowerBase LevelUp(TowerBase tower, int slot = -1)
    {
        var next = tower.LevelUp(slot, tower.GetUpgradeCostWithSelectedModule(slot));
        RunUntil(() => next.isSpawned);
        return next;
    }

    /// <summary>Sells as the tower panel does.</summary>
    public void Sell(TowerBase tower, float fadeSeconds = 1)
    {
        tower.SellTower(fadeSeconds);
        Messenger<TowerBase>.Announce(GameEvents.TowerSale, tower);
    }

    /// <summary>Puts an enemy of wave 0 on the lane, and waits until it can be attacked.</summary>
    public UnitBase Spawn(UnitStats kind, float x = GateX, float z = LaneZ, int route = 0)
    {
        var unit = Pool.SpawnUnitInPosition(kind, 0, Waves.path[route], 0, new Vector3(x, 0, z), false, false, false);
        RunUntil(() => unit.myTarget!.EnabledToAttack || unit.HP <= 0);
        return unit;
    }

    public void SetSpeed(float scale) => Messenger<float>.Announce(GameEvents.TimeScaleUpdate, scale);

    public override void Dispose()
    {
        Log.Written -= KeepError;
        base.Dispose();
        Assert.Empty(Errors);
    }

    private static ModulePrototypeInterLayer Slot(string? id) => id is null ? new() { IsModStable = true } : new()
    {
        module = GameDatabase.Link.GetModuleByName(id.Replace("Unstable_", "_")) ?? throw new ArgumentException($"No module {id}."),
        IsModStable = !id.Contains("Unstable_"),
    };

    private static MyPath Route(SceneObject map, float gateX, Transform core)
    {
        var gate = map.AddChild(SoulTemplates.Exit().SceneObject).Transform;
        gate.Position = new Vector3(gateX, 0, LaneZ);
        return map.AddChild("Route").Add<MyPath>(route =>
        {
            route.BasePath = [Waypoint(gate), Waypoint(core)];
            route.ExitPath = [Waypoint(core), Waypoint(gate)];
        });

        Transform Waypoint(Transform place) => map.AddChild("Waypoint", place.Position).Transform;
    }

    private void KeepError(LogLevel level, string text)
    {
        if (level == LogLevel.Error)
        {
            Errors.Add(text);
        }
    }

    private void BuildScene(SceneObject scene)
    {
        var enemy = new EnemyTemplate(Race.TERRAN);
        foreach (var kind in Enum.GetValues<ModelEnum>().Skip(1))
        {
            var model = new SceneObject(kind.ToString());
            enemy.AddModel(kind, model.Add<UnitModelData>(data => data.AtackPoint = model.AddChild("Chest", Vector3.Up).Transform));
        }

        equipEnemy?.Invoke(enemy);
        Waves = BattleServices.AddTo(scene, (MapRaceType.Terran, enemy.Entity));
        Waves.LevelsData.Add(new WaveItemObject { StringId = SceneName, WaveList = waves });

        var map = scene.AddChild("Map");
        var floor = map.AddChild("Floor", new Vector3(CoreX, 0, LaneZ));
        floor.Layer = MyLayers.NAV_MESH_LAYER;
        floor.Add<BoxCollider>(ground => (ground.Center, ground.Size) = (Vector3.Down / 2, new Vector3(84, 1, 4)));
        floor.Add<NavFloor>(lane => lane.Size = new Vector2(84, 4));
        floor.Add<NavFloor>(sky => (sky.Kind, sky.Size) = (NavKind.Open, new Vector2(120, 60)));
        map.Add<NavSurface>();
        map.Add<NavSurface>(sky => (sky.Kind, sky.CellSize) = (NavKind.Open, 2));

        Core = SoulTemplates.Core(SoulTemplates.Soul<SoulAI>());
        map.AddChild(Core.SceneObject).Transform.Position = new Vector3(CoreX, 0, LaneZ);
        Waves.path = [Route(map, GateX, Core.Transform), Route(map, FarGateX, Core.Transform)];
    }
}
