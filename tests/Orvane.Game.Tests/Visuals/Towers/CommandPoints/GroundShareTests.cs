/*
 * Takes each tower type that GroundBench lists through a whole battle: built from its recipe,
 * fighting, and removed at awkward moments. The theory tables combine those types with game speeds
 * or with named endings, and every row gets a fresh GroundBench whose ledgers and counters supply
 * the evidence. The removal test depends on order, as its baselines must be taken after the
 * enemies appear and before the tower does.
 */
using Orvane.Game.Visuals.Towers.CommandPoints;
using Orvane.Game.Visuals.Towers.Sawblades;
using Orvane.Game.Visuals.Towers.Seismic;

namespace Orvane.Game.Tests.Visuals.Towers.CommandPoints;

/// <summary>
/// The command points, sawblade launchers and the seismic tower as they ship, in a real battle: each recipe, levelled up the
/// real way, gives its weapon, which hurts a walker at any speed with shipped effects and clips, and leaves nothing behind
/// when it goes.
/// </summary>
public sealed class GroundShareTests
{
    /// <summary>
    /// Looked up by indexer and compared by exact type, so a type added to GroundBench.Shipped
    /// needs an entry here, and a subclass of the visual wouldn't pass.
    /// </summary>
    private static readonly Dictionary<TowerType, Type> Visuals = new()
    {
        [TowerType.TacticalPoint] = typeof(TacticalPointVisual),
        [TowerType.StrategicPoint] = typeof(StrategicPointTowerVisual),
        [TowerType.CommandPoint] = typeof(CommandPointTowerVisual),
        [TowerType.Sawblade] = typeof(SawbladeTowerVisual),
        [TowerType.SawbladeV2] = typeof(SawbladeV2TowerVisual),
        [TowerType.Seismic] = typeof(SeismicTowerVisual),
    };

    /// <summary>
    /// These texts steer the removal test, which looks for the start "upgraded" and the end "fading
    /// in". Rewording one can silently send its rows down the other branch.
    /// </summary>
    private static readonly string[] Endings = ["sold fading in", "upgraded fading in", "sold mid-shot", "upgraded mid-shot"];

    public static TheoryData<TowerType, float> AtSpeeds => Table(GroundBench.Shipped.SelectMany(type => new[] { (type, 1f), (type, 3f) }));

    public static TheoryData<TowerType, string> WithEndings =>
        Table(GroundBench.Shipped.SelectMany(type => Endings.Select(ending => (type, ending))));

    public static TheoryData<TowerType> Types => [.. GroundBench.Shipped];

    [Theory]
    [MemberData(nameof(AtSpeeds))]
    public void A_recipe_levels_up_into_its_weapon_which_wounds_a_walker(TowerType type, float speed)
    {
        using var bench = new GroundBench();
        var tower = bench.Build(type);
        Assert.Equal(type, tower.MyTowerType);
        Assert.IsType(Visuals[type], tower.SceneObject.GetAllInChildren<TowerVisual>().Single());

        var walker = bench.Spawn(GroundBench.TowerX - 12, speed: 1.5f);
        var wounds = 0;
        walker.myTarget!.TakeDamageEvent += (_, _) => wounds++;
        bench.Battle.SetSpeed(speed);
        // Run counts time outside the game speed, so dividing keeps the battle time equal: at
        // speed 3 about 4.67 seconds of running cover the same 14 seconds of battle.
        bench.Battle.Run(14 / speed);

        Assert.True(wounds >= 3, $"{type} wounded the walker {wounds} times at speed {speed}");
        Assert.True(walker.HP < walker.MaxHP);
        Assert.Empty(bench.Borrowed);
        Assert.NotEmpty(bench.Clips);
        bench.AssertShippedSounds();
    }

    [Theory]
    [MemberData(nameof(WithEndings))]
    public void A_weapon_that_goes_leaves_nothing_behind(TowerType type, string ending)
    {
        using var bench = new GroundBench();
        var battle = bench.Battle;
        var near = bench.Spawn(GroundBench.TowerX - 2);
        var far = bench.Spawn(GroundBench.TowerX + 3);
        // Counted with both enemies present and no tower yet, so a difference at the end can only
        // come from what the tower brought.
        var before = GroundBench.Objects();
        var listening = GroundBench.DeathListeners(near) + GroundBench.DeathListeners(far);
        TowerBase tower;
        if (ending.EndsWith("fading in", StringComparison.Ordinal))
        {
            // The recipe's last step makes the weapon, which is taken while it still fades in.
            var recipe = TestBattle.Recipe(type);
            var last = recipe.Length - 1;
            var partial = battle.Build(GroundBench.TowerX, TestBattle.Design(recipe));
            // Applies all steps but the last through the battle; the last is made on the tower
            // directly, so that the new weapon can be caught at once.
            for (var slot = 0; slot < last; slot++)
            {
                partial = battle.LevelUp(partial, slot);
            }

            tower = partial.LevelUp(last, partial.GetUpgradeCostWithSelectedModule(last));
            Assert.Equal(type, tower.MyTowerType);
            battle.Run(0.2f);
            // Guards the scenario: if the fade ended within 0.2 seconds, the row would no longer
            // test an early removal.
            Assert.False(tower.isSpawned);
        }
        else
        {
            tower = bench.Build(type);
            var attacks = 0;
            foreach (var gun in tower.MyAttackers.Cast<Attacker>())
            {
                gun.AttackStartEvent += (_, _, _, _) => attacks++;
            }

            // Long enough for a turn, a salvo to open or a blade to leave, and short of its landing.
            battle.RunUntil(() => attacks > 0);
            battle.Run(0.35f);
        }

        // The upgrade yields a new tower, which is the one sold below, so the row covers leftovers
        // of both the old weapon and its successor.
        if (ending.StartsWith("upgraded", StringComparison.Ordinal))
        {
            tower = tower.LevelUp(-1, 0);
            battle.Run(0.2f);
        }

        battle.Sell(tower, 0.5f);
        // Gives shots in the air, beams and effects time to finish before anything is counted.
        battle.Run(4);

        Assert.Empty(Scene.FindAllOfType<TowerVisual>());
        Assert.Equal(0, GroundBench.ShownLines());
        Assert.Empty(bench.OpenLoops.Select(loop => loop.Key));
        Assert.Equal(0, GroundBench.EffectsInUse());
        Assert.Equal(before, GroundBench.Objects());
        // A handler left on a living enemy would keep the removed weapon reachable and call it
        // when that enemy dies.
        Assert.Equal(listening, GroundBench.DeathListeners(near) + GroundBench.DeathListeners(far));
        Assert.Empty(bench.Borrowed);
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void Its_pools_stop_growing_in_a_long_fight(TowerType type)
    {
        using var bench = new GroundBench();
        bench.Build(type);
        bench.Spawn(GroundBench.TowerX - 3);
        bench.Spawn(GroundBench.TowerX + 4);
        var attacks = 0;
        foreach (var gun in Scene.FindAllOfType<Attacker>())
        {
            gun.AttackStartEvent += (_, _, _, _) => attacks++;
        }

        // Warm-up: the pools may grow to their working size before the count is taken.
        bench.Battle.Run(15);
        // Inactive objects are included because pooled ones are hidden between uses.
        var made = Scene.FindAllOfType<Transform>(includeInactive: true).Length;
        var early = attacks;
        bench.Battle.Run(30);

        // More than ten further attacks are required, so that an unchanged object count means
        // reuse and not a weapon that stood idle.
        Assert.True(attacks > early + 10, $"{type} attacked {attacks - early} times");
        Assert.Equal(made, Scene.FindAllOfType<Transform>(includeInactive: true).Length);
    }

    /// <summary>
    /// Turns tuples into the typed rows that xUnit expects, one Add for each row and in the same
    /// order.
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
