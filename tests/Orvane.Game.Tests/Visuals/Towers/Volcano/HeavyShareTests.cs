/*
 * Proves the heavy towers by battle, with theories fed from the Weapons, Beacons and Endings
 * tables, so one row in a table becomes several cases. Each test opens its own HeavyBench, builds
 * a tower by type near TowerX, spawns walkers round it and runs the battle before it looks at
 * anything. What it then reads are events counted by handlers, health, a neighbour's gun stats,
 * pool totals or what is left in the scene. Subscriptions and "before" readings have to come ahead
 * of the run they measure.
 */
namespace Orvane.Game.Tests.Visuals.Towers.Volcano;

/// <summary>
/// The blaster, the beacons, the plasma guns and the volcanoes as they ship, in a real battle: each recipe, levelled up the
/// real way, gives its weapon, which hurts a walker (a beacon lifts a neighbour) at any speed with shipped effects and
/// clips, and leaves nothing behind when it goes.
/// </summary>
public sealed class HeavyShareTests
{
    /// <summary>
    /// Each type is paired with its exact visual class: Assert.IsType refuses a subclass, so a
    /// second version can't pass with the visual of the first, nor the other way round. One more
    /// row here adds seven cases: two speeds, one pool test and four endings.
    /// </summary>
    private static readonly (TowerType Type, Type Visual)[] Weapons =
    [
        (TowerType.Blaster, typeof(BlasterTowerVisual)), (TowerType.Plasma, typeof(PlasmaTowerVisual)),
        (TowerType.PlasmaV2, typeof(PlasmaV2TowerVisual)), (TowerType.Volcano, typeof(VolcanoTowerVisual)),
        (TowerType.VolcanoV2, typeof(VolcanoV2TowerVisual)),
    ];

    private static readonly TowerType[] Beacons = [TowerType.DamageAuraTower, TowerType.SpeedAuraTower, TowerType.RangeAuraTower];

    /// <summary>
    /// The ending test picks its path from these words: the suffix "fading in" chooses how the
    /// tower is made, and the prefix "upgraded" adds a level-up before the sale. Any other suffix
    /// falls into the mid-shot branch, so a reworded entry changes what is tested without failing.
    /// </summary>
    private static readonly string[] Endings = ["sold fading in", "upgraded fading in", "sold mid-shot", "upgraded mid-shot"];

    public static TheoryData<TowerType, float> WeaponsAtSpeeds => Table(Weapons.SelectMany(weapon => new[] { (weapon.Type, 1f), (weapon.Type, 3f) }));

    public static TheoryData<TowerType> WeaponTypes => [.. Weapons.Select(weapon => weapon.Type)];

    public static TheoryData<TowerType, float> BeaconsAtSpeeds => Table(Beacons.SelectMany(type => new[] { (type, 1f), (type, 3f) }));

    /// <summary>
    /// Five weapons and three beacons, each with four endings, make 32 cases.
    /// </summary>
    public static TheoryData<TowerType, string> TowersAndEndings =>
        Table(Weapons.Select(weapon => weapon.Type).Concat(Beacons).SelectMany(type => Endings.Select(ending => (type, ending))));

    [Theory]
    [MemberData(nameof(WeaponsAtSpeeds))]
    public void A_recipe_becomes_its_weapon_which_wounds_a_walker(TowerType type, float speed)
    {
        using var bench = new HeavyBench();
        var tower = bench.Build(type);
        Assert.Equal(type, tower.MyTowerType);
        Assert.IsType(Weapons.Single(weapon => weapon.Type == type).Visual, tower.SceneObject.GetAllInChildren<TowerVisual>().Single());

        var walker = bench.Spawn(HeavyBench.TowerX - 12, speed: 1.5f);
        var wounds = 0;
        walker.myTarget!.TakeDamageEvent += (_, _) => wounds++;
        bench.Battle.SetSpeed(speed);
        // The running time shrinks as the speed grows, 12 at speed 1 and 4 at speed 3, so both
        // rows cover the same stretch of game time and can share one threshold.
        bench.Battle.Run(12 / speed);

        Assert.True(wounds >= 3, $"{type} wounded the walker {wounds} times at speed {speed}");
        Assert.True(walker.HP < walker.MaxHP);
        bench.AssertShipped();
    }

    [Theory]
    [MemberData(nameof(WeaponTypes))]
    public void Firing_on_and_on_at_triple_speed_its_effect_pools_stop_growing(TowerType type)
    {
        using var bench = new HeavyBench();
        bench.Build(type);
        bench.Spawn(HeavyBench.TowerX - 3);
        bench.Spawn(HeavyBench.TowerX + 4);
        bench.Battle.SetSpeed(3);
        bench.Battle.Run(10);
        // The first stretch fills the pools; the total read here must then hold exactly through a
        // run twice as long.
        var settled = HeavyBench.Pooled;
        bench.Battle.Run(20);
        Assert.Equal(settled, HeavyBench.Pooled);
    }

    [Theory]
    [MemberData(nameof(BeaconsAtSpeeds))]
    public void A_beacon_recipe_lifts_the_gun_of_a_neighbour_and_shoots_at_nothing(TowerType type, float speed)
    {
        using var bench = new HeavyBench();
        var beacon = bench.Build(type);
        Assert.Equal(type, beacon.MyTowerType);
        Assert.IsType<AuraTowerVisual>(beacon.SceneObject.GetAllInChildren<TowerVisual>().Single());
        var neighbour = bench.Build(TowerType.Default, HeavyBench.TowerX + 4);
        var gun = neighbour.MyAttackers[0];
        // The tuple keeps the numbers as they are now. The gun is a live object whose stats change
        // in place, so reading them only after the run would leave nothing to compare with.
        var before = (gun.Damage, gun.AttackSpeed, gun.MaxRange);
        var walker = bench.Spawn(HeavyBench.TowerX, hp: 1_000_000);
        var beaconHits = 0;
        ((Attacker)beacon.MyAttackers[0]).AttackStartEvent += (_, _, _, _) => beaconHits++;

        bench.Battle.SetSpeed(speed);
        bench.Battle.Run(6 / speed);

        // Each beacon is judged only by the stat it lifts. The last arm stands for RangeAuraTower,
        // the one type left in Beacons, and would also catch a type added there without an arm of
        // its own.
        var lifted = type switch
        {
            TowerType.DamageAuraTower => gun.Damage > before.Damage,
            TowerType.SpeedAuraTower => gun.AttackSpeed > before.AttackSpeed,
            _ => gun.MaxRange > before.MaxRange,
        };
        Assert.True(lifted, $"{type} left its neighbour at {before}");
        Assert.Equal(0, beaconHits);
        // The beacon started no attack, so health lost here shows that the neighbour was firing
        // all the while.
        Assert.True(walker.HP < walker.MaxHP);
        bench.AssertShipped();
    }

    [Theory]
    [MemberData(nameof(TowersAndEndings))]
    public void A_tower_that_goes_leaves_nothing_behind(TowerType type, string ending)
    {
        using var bench = new HeavyBench();
        var battle = bench.Battle;
        bench.Spawn(HeavyBench.TowerX - 2);
        bench.Spawn(HeavyBench.TowerX + 1);
        var map = Scene.Find("UnitsMap")!;
        // Inactive objects count too, so a leftover that is merely switched off still shows. The
        // walkers are spawned first, which puts whatever they add into both counts.
        var before = map.GetAllInChildren<Transform>(includeInactive: true).Length;
        var recipe = TestBattle.Recipe(type);
        TowerBase tower;
        if (ending.EndsWith("fading in", StringComparison.Ordinal))
        {
            // The recipe's last step makes the weapon, which is taken while it still fades in.
            Assets.Substitute(Combo.TemplateName(type), TowerCatalogue.Of(type).MakeTemplate);
            var partial = battle.Build(HeavyBench.TowerX, TestBattle.Design(recipe));
            // Levels every slot but the last: a recipe of three modules takes slots 0 and 1 here
            // and slot 2 below.
            for (var slot = 0; slot < recipe.Length - 1; slot++)
            {
                partial = battle.LevelUp(partial, slot);
            }

            // The last step calls the tower's own LevelUp instead of the battle's, so the test
            // decides how much time passes: after 0.2 seconds isSpawned must still be false.
            tower = partial.LevelUp(recipe.Length - 1, partial.GetUpgradeCostWithSelectedModule(recipe.Length - 1));
            Assert.Equal(type, tower.MyTowerType);
            battle.Run(0.2f);
            Assert.False(tower.isSpawned);
        }
        else
        {
            tower = bench.Build(type);
            var started = false;
            ((Attacker)tower.MyAttackers[0]).AttackStartEvent += (_, _, _, _) => started = true;
            // A weapon reports through its attacker and a beacon through its aura's cast, so
            // either sets the flag. A tower without an aura gives null here, and the subscription
            // below is skipped.
            var aura = tower.SceneObject.GetAllInChildren<Aura>().SingleOrDefault();
            aura?.CastBuff += () => started = true;
            battle.RunUntil(() => started);
            battle.Run(0.15f);
        }

        if (ending.StartsWith("upgraded", StringComparison.Ordinal))
        {
            var next = tower.LevelUp(-1, 0);
            battle.Run(0.2f);
            // The sale below must take the successor, since the tower it replaced is on its way
            // out.
            tower = next;
        }

        battle.Sell(tower, 0.3f);
        battle.Run(6);

        Assert.Empty(Scene.FindAllOfType<TowerVisual>());
        Assert.Equal(before, map.GetAllInChildren<Transform>(includeInactive: true).Length);
        Assert.Equal(0, HeavyBench.EffectsInUse("eruption"));
        Assert.Empty(bench.OpenLoops);
        bench.AssertShipped();
    }

    /// <summary>
    /// Adds the rows one by one, because TheoryData with two type parameters takes its values
    /// through Add(a, b) and not as tuples.
    /// </summary>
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
