using Orvane.Game.Visuals.Towers.Basic;
using Orvane.Game.Visuals.Towers.CommandPoints;
using Orvane.Game.Visuals.Towers.Gatling;
using Orvane.Game.Visuals.Towers.Gauss;
using Orvane.Game.Visuals.Towers.Orbital;
using Orvane.Game.Visuals.Towers.Prism;
using Orvane.Game.Visuals.Towers.Sawblades;
using Orvane.Game.Visuals.Towers.Seismic;
using Orvane.Game.Visuals.Towers.Tesla;

namespace Orvane.Game.Tests.Visuals.Towers;

/// <summary>
/// Every tower that ships, in a real battle: each recipe, levelled up the real way, gives its tower, which hurts a walker (a
/// beacon lifts a neighbour) at single and triple speed with shipped effects and clips, leaves nothing behind when it goes
/// and stops growing its pools however long it fights.
/// </summary>
public sealed class AllTowersTests
{
    private static readonly string[] Endings = ["sold fading in", "upgraded fading in", "sold mid-shot", "upgraded mid-shot"];

    /// <summary>What a tower is and how it is seen to be in mid-shot.</summary>
    /// <param name="Wounds">The fewest wounds it deals a walker that crosses its range.</param>
    /// <param name="Seconds">How long the walker is given, at single speed.</param>
    /// <param name="MidShot">Something of its attack is under way; without it, the time since a gun's attack started.</param>
    /// <param name="Into">How long it is left to fire once in mid-shot.</param>
    /// <param name="StopsTwice">A pooled shot of it stops its flight loop as it lands and again as it fades.</param>
    /// <param name="Shows">In mid-shot it shows a beam, a mark or an arc.</param>
    /// <param name="Listens">In mid-shot it listens to its targets' deaths.</param>
    /// <param name="Volleys">The fewest attacks it opens in half a minute on two foes that stand still in its range.</param>
    /// <param name="WarmUp">Seconds at triple speed after which its pools have all that they will need.</param>
    private sealed record Row(
        TowerType Type, Type Visual, int Wounds = 3, float Seconds = 12, Func<TowerBase, bool>? MidShot = null, float Into = 0.15f,
        bool StopsTwice = false, bool Shows = false, bool Listens = false, int Volleys = 11, float WarmUp = 5)
    {
        public bool IsAura => Visual == typeof(AuraTowerVisual);
    }

    private static readonly Row[] Rows =
    [
        new(TowerType.Default, typeof(DefaultTowerVisual), Into: 0.05f),
        new(TowerType.Blaster, typeof(BlasterTowerVisual)),
        new(TowerType.DamageAuraTower, typeof(AuraTowerVisual)),
        new(TowerType.SpeedAuraTower, typeof(AuraTowerVisual)),
        new(TowerType.RangeAuraTower, typeof(AuraTowerVisual)),
        new(TowerType.Gatling, typeof(GatlingTowerVisual), Into: 0.05f),
        new(TowerType.GatlingV2, typeof(GatlingV2TowerVisual), Into: 0.05f),
        new(TowerType.Gauss, typeof(GaussTowerVisual), Into: 0.05f),
        new(TowerType.Flamethrower, typeof(FlamethrowerTowerVisual), 2, Into: 0.6f, StopsTwice: true),
        new(TowerType.EnergySwarm, typeof(EnergySwarmTowerVisual), 2, 14, Motes, 0, StopsTwice: true),
        new(TowerType.Drones, typeof(DronesTowerVisual), 2, 14, DronesAttacking, 0, StopsTwice: true),

        // Its drones pick up speed as they set off and fall out of step, and the most rockets are in the air at once
        // only after a few rounds.
        new(TowerType.RocketDrones, typeof(DronesTowerVisual), 2, 14, DronesAttacking, 0, StopsTwice: true, WarmUp: 12),
        new(TowerType.LaserDrones, typeof(DronesTowerVisual), 2, 14, _ => TowerBench.LitLines() > 0, 0, StopsTwice: true),
        new(TowerType.BlasterDrones, typeof(DronesTowerVisual), 2, 14, DronesAttacking, 0, StopsTwice: true),
        new(TowerType.TacticalPoint, typeof(TacticalPointVisual), Seconds: 14, Into: 0.35f),
        new(TowerType.StrategicPoint, typeof(StrategicPointTowerVisual), Seconds: 14, Into: 0.35f),
        new(TowerType.CommandPoint, typeof(CommandPointTowerVisual), Seconds: 14, Into: 0.35f),
        // Mines wait for a foe to walk over them, and count against the limit until they go off.
        new(TowerType.Saboteur, typeof(SabateurTowerVisual), 2, 14, MinesGoingOff, 0, StopsTwice: true, Volleys: 1),
        new(TowerType.SaboteurV2, typeof(SabateurTowerVisual), 2, 14, MinesGoingOff, 0, StopsTwice: true, Volleys: 2),
        new(TowerType.Laser, typeof(LaserTowerVisual), 4, Into: 0.05f, Shows: true),
        new(TowerType.LaserV2, typeof(LaserTowerVisualV2), 4, Into: 0.05f, Shows: true),
        new(TowerType.SolidStateLaser, typeof(LaserTowerVisualSolidState), 4, Into: 0.05f, Shows: true),
        new(TowerType.LiquidStateLaser, typeof(LaserTowerVisualSolidState), 4, Into: 0.05f, Shows: true),
        new(TowerType.Plasma, typeof(PlasmaTowerVisual)),
        new(TowerType.PlasmaV2, typeof(PlasmaV2TowerVisual)),
        new(TowerType.Tesla, typeof(DisruptorTowerVisual), 4, Into: 0.05f, Shows: true),
        new(TowerType.TeslaV2, typeof(TeslaV2TowerVisual), 4, Into: 0.05f, Shows: true),
        new(TowerType.OrbitalPlatform, typeof(OrbitalPlatformTowerVisual), 2, 14, Marked, 0.4f, true, true, true, 6),
        new(TowerType.OrbitalLaser, typeof(LaserOrbitalPlatformTowerVisual), 2, 14, Marked, 0.4f, true, true, true),
        new(TowerType.OrbitalRocket, typeof(RocketOrbitalPlatformTowerVisual), 2, 14, Marked, 0.4f, true, true),
        new(TowerType.OrbitalBlaster, typeof(BlasterOrbitalPlatformTowerVisual), 2, 14, Marked, 0.4f, true, true),
        new(TowerType.OrbitalPrism, typeof(OrbitalPrismTowerVisual), 2, 14, Marked, 0.4f, true, true),
        new(TowerType.Mortar, typeof(MortarTowerVisual), 2, Into: 0.6f, StopsTwice: true),
        new(TowerType.VacuumMortar, typeof(MortarV2TowerVisual), 2, Into: 0.6f, StopsTwice: true),
        new(TowerType.MultiRocket, typeof(RocketTowerVisual), 2, Into: 0.6f, StopsTwice: true, Volleys: 8),
        new(TowerType.Rocket, typeof(SingleRocketTowerVisual), 2, Into: 0.6f, StopsTwice: true),
        new(TowerType.Sawblade, typeof(SawbladeTowerVisual), Seconds: 14, Into: 0.35f),
        new(TowerType.SawbladeV2, typeof(SawbladeV2TowerVisual), Seconds: 14, Into: 0.35f),
        new(TowerType.Seismic, typeof(SeismicTowerVisual), Seconds: 14, Into: 0.35f),
        new(TowerType.Volcano, typeof(VolcanoTowerVisual)),
        new(TowerType.VolcanoV2, typeof(VolcanoV2TowerVisual)),
    ];

    public static TheoryData<TowerType, float> WeaponsAtSpeeds =>
        Table(Rows.Where(row => !row.IsAura).SelectMany(row => new[] { (row.Type, 1f), (row.Type, 3f) }));

    public static TheoryData<TowerType, float> AurasAtSpeeds =>
        Table(Rows.Where(row => row.IsAura).SelectMany(row => new[] { (row.Type, 1f), (row.Type, 3f) }));

    public static TheoryData<TowerType, string> TowersAndEndings => Table(Rows.SelectMany(row => Endings.Select(ending => (row.Type, ending))));

    public static TheoryData<TowerType> Types => [.. Rows.Select(row => row.Type)];

    [Fact]
    public void The_table_holds_every_shipped_tower_once()
    {
        Assert.Equal(TowerCatalogue.All.Select(design => design.Type).Order(), Rows.Select(row => row.Type).Order());
    }

    [Theory]
    [MemberData(nameof(WeaponsAtSpeeds))]
    public void A_recipe_levels_up_into_its_weapon_which_wounds_a_walker(TowerType type, float speed)
    {
        var row = Of(type);
        using var bench = new TowerBench();
        var tower = bench.Build(type);
        Assert.Equal(type, tower.MyTowerType);
        Assert.IsType(row.Visual, tower.SceneObject.GetAllInChildren<TowerVisual>().Single());

        var walker = bench.Spawn(TowerBench.TowerX - (row.Seconds > 12 ? 14 : 12), speed: 1.5f);
        var wounds = 0;
        walker.myTarget!.TakeDamageEvent += (_, _) => wounds++;
        bench.Battle.SetSpeed(speed);
        bench.Battle.Run(row.Seconds / speed);

        Assert.True(wounds >= row.Wounds, $"{type} wounded the walker {wounds} times at speed {speed}");
        Assert.True(walker.HP < walker.MaxHP);
        Assert.NotEmpty(bench.Clips);
        bench.AssertShipped();
    }

    [Theory]
    [MemberData(nameof(AurasAtSpeeds))]
    public void A_beacon_recipe_lifts_the_gun_of_a_neighbour_and_shoots_at_nothing(TowerType type, float speed)
    {
        using var bench = new TowerBench();
        var beacon = bench.Build(type);
        Assert.Equal(type, beacon.MyTowerType);
        Assert.IsType<AuraTowerVisual>(beacon.SceneObject.GetAllInChildren<TowerVisual>().Single());
        var neighbour = bench.Build(TowerType.Default, TowerBench.TowerX + 4);
        var gun = neighbour.MyAttackers[0];
        var before = (gun.Damage, gun.AttackSpeed, gun.MaxRange);
        var walker = bench.Spawn(TowerBench.TowerX, hp: 1_000_000);
        var beaconHits = 0;
        ((Attacker)beacon.MyAttackers[0]).AttackStartEvent += (_, _, _, _) => beaconHits++;

        bench.Battle.SetSpeed(speed);
        bench.Battle.Run(6 / speed);

        var lifted = type switch
        {
            TowerType.DamageAuraTower => gun.Damage > before.Damage,
            TowerType.SpeedAuraTower => gun.AttackSpeed > before.AttackSpeed,
            _ => gun.MaxRange > before.MaxRange,
        };
        Assert.True(lifted, $"{type} left its neighbour at {before}");
        Assert.Equal(0, beaconHits);
        Assert.True(walker.HP < walker.MaxHP);
        bench.AssertShipped();
    }

    [Theory]
    [MemberData(nameof(TowersAndEndings))]
    public void A_tower_that_goes_leaves_nothing_behind(TowerType type, string ending)
    {
        var row = Of(type);
        using var bench = new TowerBench();
        var battle = bench.Battle;
        UnitBase[] units = [bench.Spawn(TowerBench.TowerX - 2), bench.Spawn(TowerBench.TowerX + 1), bench.Spawn(TowerBench.TowerX + 3)];
        var objects = TowerBench.Objects();
        var mapObjects = TowerBench.MapObjects;
        var listening = units.Sum(TowerBench.DeathListeners);
        Assert.True(objects > mapObjects && mapObjects > units.Length, $"{objects} objects, {mapObjects} on the map");
        TowerBase tower;
        if (ending.EndsWith("fading in", StringComparison.Ordinal))
        {
            tower = bench.BuildFadingIn(type);
        }
        else
        {
            tower = bench.Build(type);
            RunIntoShot(battle, tower, row);
            if (row.Shows)
            {
                Assert.True(TowerBench.Shown > 0, $"{type} shows nothing mid-shot");
            }

            if (row.Listens)
            {
                Assert.Contains(TowerBench.UnitListeners(), listener => listener is TowerVisual or IUnitAI);
            }
        }

        if (ending.StartsWith("upgraded", StringComparison.Ordinal))
        {
            tower = tower.LevelUp(-1, 0);
            battle.Run(0.2f);
        }

        battle.Sell(tower, 0.3f);
        battle.Run(6);

        Assert.Empty(Scene.FindAllOfType<TowerVisual>());
        Assert.Empty(Scene.FindAllOfType<Drone>());
        Assert.Empty(TowerBench.MinesInUse);
        Assert.Equal(0, TowerBench.Shown);
        Assert.Empty(bench.OpenLoops);
        if (!row.StopsTwice)
        {
            Assert.Empty(bench.ExtraStops);
        }

        Assert.Equal(0, TowerBench.EffectsInUse());
        Assert.Equal(0, TowerBench.EffectsInUse("eruption"));
        Assert.Equal(objects, TowerBench.Objects());
        Assert.Equal(mapObjects, TowerBench.MapObjects);
        Assert.Equal(listening, units.Sum(TowerBench.DeathListeners));
        Assert.DoesNotContain(TowerBench.UnitListeners(), listener => listener is TowerVisual or IUnitAI);
        bench.AssertShipped();

        // Nothing of the tower still listens for its targets' deaths.
        battle.Units.ForEach(unit => unit.KillImmediately());
        battle.Run(1);
        Assert.Empty(battle.Errors);
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void Firing_on_and_on_at_triple_speed_its_pools_stop_growing(TowerType type)
    {
        using var bench = new TowerBench();
        bench.Build(type);
        var row = Of(type);
        if (row.IsAura)
        {
            bench.Build(TowerType.Default, TowerBench.TowerX + 4);
        }

        bench.Spawn(TowerBench.TowerX - 3);
        bench.Spawn(TowerBench.TowerX + 4);
        var attacks = 0;
        foreach (var gun in Scene.FindAllOfType<Attacker>())
        {
            gun.AttackStartEvent += (_, _, _, _) => attacks++;
        }

        bench.Battle.SetSpeed(3);
        bench.Battle.Run(row.WarmUp);
        var (made, pooled, early) = (TowerBench.AllObjects, TowerBench.Pooled, attacks);
        bench.Battle.Run(10);

        Assert.True(attacks - early >= row.Volleys, $"{type} attacked {attacks - early} times");
        Assert.True(pooled > 0 && made > 0);
        Assert.Equal(pooled, TowerBench.Pooled);
        Assert.Equal(made, TowerBench.AllObjects);
    }

    [Fact]
    public void In_a_long_battle_of_every_tower_against_a_stream_of_walkers_the_pools_stop_growing()
    {
        using var bench = new TowerBench(souls: 1_000_000);
        var battle = bench.Battle;

        // Two metres apart along both lanes, from the near gate past the core to the far one.
        var towers = Rows.Select((row, index) => bench.Build(row.Type, TestBattle.GateX + (2 * index))).ToArray();
        var deaths = 0;
        Messenger<UnitBase>.AddListener(GameEvents.ObjectDieEnd, _ => deaths++);
        var souls = DataHolder.Link!.GetMaxSoul();
        var walker = TestBattle.Dummy(hp: 2_000, speed: 2);
        battle.SetSpeed(3);

        // Each effect's pool, what each tower holds (drones, mines, rockets, motes) and every enemy ever made.
        Dictionary<string, int> Pools()
        {
            var pools = EffectsVisualManager.Link!.Transform.Children.GroupBy(effect => effect.SceneObject.Name)
                .ToDictionary(group => group.Key, group => group.Count());
            foreach (var tower in towers)
            {
                pools[tower.MyTowerType.ToString()] = TowerBench.Below(tower.Transform).Count();
            }

            pools["enemies"] = Scene.FindAllOfType<UnitBase>(includeInactive: true).Length;
            return pools;
        }

        // A walker on each lane every game second and a half, after a rush at the start that fills the pools.
        void Stream(float gameSeconds, float every)
        {
            for (var at = 0f; at < gameSeconds; at += every)
            {
                battle.Spawn(walker, TestBattle.GateX, route: 0);
                battle.Spawn(walker, TestBattle.FarGateX, route: 1);
                battle.Run(every / 3);
            }
        }

        Stream(40, 0.4f);
        Stream(80, 1.5f);
        var second = Pools();
        var killed = deaths;
        Stream(180, 1.5f);

        Assert.True(deaths - killed > 200, $"{deaths - killed} walkers died in the last three minutes");
        var fifth = Pools();
        Assert.Empty(fifth.Keys.Union(second.Keys).Where(key => fifth.GetValueOrDefault(key) != second.GetValueOrDefault(key))
            .Select(key => $"{key}: {second.GetValueOrDefault(key)} after two minutes, {fifth.GetValueOrDefault(key)} after five"));
        Assert.True(second.Values.Sum() > 500, $"{second.Values.Sum()} pooled");
        bench.AssertShipped();
    }

    private static Row Of(TowerType type) => Rows.Single(row => row.Type == type);

    private static void RunIntoShot(TestBattle battle, TowerBase tower, Row row)
    {
        if (row.MidShot is { } midShot)
        {
            battle.RunUntil(() => midShot(tower), timeout: 20);
        }
        else
        {
            var started = false;
            foreach (var gun in tower.MyAttackers.Cast<Attacker>())
            {
                gun.AttackStartEvent += (_, _, _, _) => started = true;
            }

            var aura = tower.SceneObject.GetAllInChildren<Aura>().SingleOrDefault();
            aura?.CastBuff += () => started = true;
            battle.RunUntil(() => started);
        }

        battle.Run(row.Into);
    }

    private static bool Motes(TowerBase tower) => tower.SceneObject.GetAllInChildren<EnergySwarmProjectile>().Any(mote => mote.isMove);

    private static bool DronesAttacking(TowerBase tower) =>
        tower.SceneObject.GetAllInChildren<Drone>().Any(drone => drone.State == DroneUnit.DroneUnitState.Attacking);

    private static bool MinesGoingOff(TowerBase tower) =>
        TowerBench.MinesInUse.Any(mine => mine.SceneObject.ActiveInScene && mine.IsTriggered);

    // Marks are down or a beam is burning.
    private static bool Marked(TowerBase tower) => TowerBench.Shown > 0;

    private static TheoryData<TA, TB> Table<TA, TB>(IEnumerable<(TA, TB)> rows)
    {
        var data = new TheoryData<TA, TB>();
        foreach (var (a, b) in rows)
        {
            data.Add(a, b);
        }

        return data;
    }
}
