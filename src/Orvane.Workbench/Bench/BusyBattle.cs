namespace Orvane.Workbench.Bench;

/// <summary>
/// A late mission at its busiest, on the real battle scene: a top-level tower of every weapon kind, beams and chains among them,
/// and a crowd of the mission's own enemies that is topped up at the gates as the towers thin it. Those that reach the core
/// fall there, and the core has souls to spare besides, so the battle never ends.
/// </summary>
public sealed class BusyBattle : Component
{
    public const int DefaultMission = 40;

    // Tough enough that the crowd is mostly walking, not mostly being born.
    private const float HpFactor = 15;
    private const int Souls = 1_000_000;
    private const float SpotSpacing = 4.5f;
    private const float SpotOffset = 3.6f;

    // Those that get this near the core go no further: the core would have to make a soul for each.
    private const float CoreReach = 8;

    private readonly List<(UnitBase Unit, Vector3 Core)> crowd = [];
    private UnitStats[] kinds = [];
    private SpawnManager waves = null!;
    private int nextRoute;
    private int nextKind;

    /// <summary>The number of enemies kept alive on the map.</summary>
    public int Units { get; private set; }

    /// <summary>The towers standing, each at its top level.</summary>
    public List<TowerBase> Towers { get; } = [];

    /// <summary>The enemies put in since the battle was filled: as many as the towers have killed.</summary>
    public int Replaced { get; private set; }

    /// <summary>The enemies alive now.</summary>
    public int Alive => crowd.Count;

    /// <summary>Starts a mission headless and fills it: the host then runs the busy battle frame by frame.</summary>
    /// <param name="towers">How many towers: the weapon kinds in turn, so 40 is each kind once. Null fills the map's own spots.</param>
    public static BusyBattle Start(HeadlessHost host, int mission, int units, int? towers)
    {
        GameSetup.StartMission(mission);
        host.Step(3);
        var waves = Scene.FindOfType<SpawnManager>() ?? throw new InvalidOperationException($"Mission {mission} has no waves.");

        // The mission's own waves stay at home: the crowd is ours.
        waves.StopWaiting();
        waves.StopCurrentWave();
        waves.CanSendNextWave = false;
        Messenger<int>.Announce(GameEvents.SET_MAX_SOUL, Souls);

        var battle = waves.SceneObject.Add<BusyBattle>();
        (battle.waves, battle.Units) = (waves, units);
        battle.kinds = KindsOf(waves);
        battle.BuildTowers(host, towers ?? battle.Spots(0).Count);

        // Room in the pool for the crowd and for those still dying, so that the pool does not grow while frames are timed.
        waves.PoolSpawner.PreLoadUnits(Math.Max(0, units * 3 / 2 - waves.PoolSpawner.PoolUnits.Count));
        battle.FillCrowd(spread: true);
        return battle;
    }

    /// <summary>Every weapon kind that the modules make, each of which a tower reaches at the top of its levels.</summary>
    public static IReadOnlyList<TowerType> WeaponKinds() =>
        [.. Enum.GetValues<TowerType>().Where(type => type != TowerType.Default && ComboResolver.GetCombo(type) is not null)];

    protected override void OnUpdate() => FillCrowd(spread: false);

    private static UnitStats[] KindsOf(SpawnManager waves)
    {
        var level = DataHolder.Link!.StringId;
        var shipped = waves.LevelsData.Find(data => data.StringId == level)?.WaveList ?? [];
        var kinds = shipped.SelectMany(wave => wave.SpawnDatas).SelectMany(data => data.Units).OfType<UnitStats>().Distinct().ToList();
        if (kinds.Count == 0)
        {
            throw new InvalidOperationException($"\"{level}\" sends no enemies.");
        }

        return [.. kinds.Select(kind =>
        {
            var tough = new UnitStats { AssetName = kind.AssetName, TimeTospawn = kind.TimeTospawn };
            tough.SetStats(
                kind.MoveSpeed, kind.MaxHp * HpFactor, kind.Energy, kind.model, kind.MyElement, kind.UnitArmorType,
                (int)(kind.MaxShield * HpFactor), kind.MaxSoulCount, kind.Level, kind.HasShield);
            return tough;
        })];
    }

    private static ModulePrototypeInterLayer Slot(string? id) => id is null
        ? new() { IsModStable = true }
        : new() { module = GameDatabase.Link.GetModuleByName(id), IsModStable = true };

    // All towers grow at once, level by level: one at a time, a hundred of them would take minutes.
    private void BuildTowers(HeadlessHost host, int count)
    {
        var types = WeaponKinds();
        var spots = Spots(count);
        var recipes = new string[count][];
        for (var i = 0; i < count; i++)
        {
            var type = types[i % types.Count];
            recipes[i] = [.. ComboResolver.GetCombo(type)!.Modules.Select(module => module.Id)];
            Towers.Add(Lay(recipes[i], (ElementType)(i % 5), spots[i]));
        }

        host.RunUntil(() => Towers.TrueForAll(tower => tower.isSpawned));
        for (var slot = 0; !Towers.TrueForAll(tower => tower.IsMaxLevel); slot++)
        {
            for (var i = 0; i < count; i++)
            {
                if (!Towers[i].IsMaxLevel)
                {
                    Towers[i] = Towers[i].LevelUp(slot < recipes[i].Length ? slot : -1, 0);
                }
            }

            host.RunUntil(() => Towers.TrueForAll(tower => tower.isSpawned));
        }
    }

    // The map's own spots first, nearest the routes; then more along the routes, on both sides.
    private List<DropArea> Spots(int count)
    {
        var spots = Scene.FindOfType<MapCreator>()?.DropAreas.Where(area => area.Availiable).ToList() ?? [];
        var side = 1;
        for (var step = 1; spots.Count < count && count > 0; step++)
        {
            foreach (var route in waves.path)
            {
                var points = route.BasePath;
                var at = PointAlong(points, step * SpotSpacing, out var along);
                var across = Vector3.Normalize(new Vector3(-along.Z, 0, along.X)) * SpotOffset * side;
                var spot = Scene.Create("BenchSpot");
                spot.Transform.Position = at + across;
                spots.Add(spot.Add<DropArea>());
                side = -side;
                if (spots.Count == count)
                {
                    break;
                }
            }
        }

        return count == 0 ? spots : spots.GetRange(0, count);
    }

    private static TowerBase Lay(string[] modules, ElementType element, DropArea spot)
    {
        var design = Scene.Create("Prototype").Add<Prototype>(prototype =>
        {
            prototype.MyBasis = GameDatabase.GetBasisByNameS("BaseBasis");
            prototype.MyElement = GameDatabase.GetElementS(element);
            prototype.MyModes = [.. Enumerable.Range(0, Prototype.SlotCount).Select(i => Slot(modules.ElementAtOrDefault(i)))];
        });
        spot.Availiable = false;
        var template = Assets.Load<SceneObject>(Combo.TemplateName(TowerType.Default));
        var tower = template.Copy(spot.Transform.Position, Quaternion.Identity, Scene.Find("UnitsMap")!.Transform).Require<TowerBase>();
        tower.Init(design, spot, true);
        return tower;
    }

    private void FillCrowd(bool spread)
    {
        foreach (var (unit, core) in crowd)
        {
            if (unit.HP > 0 && Vector3.DistanceSquared(unit.Transform.Position, core) < CoreReach * CoreReach)
            {
                unit.myTarget?.KillImmediately();
            }
        }

        // Dead units go back to the pool, and may come out again as new ones below.
        crowd.RemoveAll(entry => entry.Unit.HP <= 0 || !entry.Unit.SceneObject.ActiveInScene);
        var routes = waves.path;
        while (crowd.Count < Units)
        {
            var route = routes[nextRoute++ % routes.Count];
            var kind = kinds[nextKind++ % kinds.Length];
            var length = Length(route.BasePath);
            var start = spread ? PointAlong(route.BasePath, Rng.Range(0f, length * 0.8f), out _) : route.BasePath[0].Position;
            var unit = waves.PoolSpawner.SpawnUnitInPosition(kind, 0, route, 0, start, false, false, needScatter: true);
            crowd.Add((unit, route.BasePath[^1].Position));
            Replaced += spread ? 0 : 1;
        }
    }

    private static float Length(List<Transform> points)
    {
        var length = 0f;
        for (var i = 1; i < points.Count; i++)
        {
            length += Vector3.Distance(points[i - 1].Position, points[i].Position);
        }

        return length;
    }

    private static Vector3 PointAlong(List<Transform> points, float distance, out Vector3 direction)
    {
        direction = Vector3.UnitX;
        for (var i = 1; i < points.Count; i++)
        {
            var (from, to) = (points[i - 1].Position, points[i].Position);
            var leg = Vector3.Distance(from, to);
            direction = leg > 0 ? (to - from) / leg : direction;
            if (distance <= leg)
            {
                return from + (direction * distance);
            }

            distance -= leg;
        }

        return points[^1].Position;
    }
}
