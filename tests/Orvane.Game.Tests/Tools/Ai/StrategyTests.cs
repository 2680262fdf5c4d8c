/*
 * Checks how a Strategy weighs waves, tower kinds, levels and upgrades, and how strategy data
 * loads. Most tests fill a Strategy by hand and call one method, so an expected value can be
 * worked out from the numbers in the same test. The tests that expect errors listen to the shared
 * Log.Written event and detach in a finally block, because a handler left behind would go on
 * collecting other tests' messages. The last two read strategies as data, one from a temporary
 * folder and one from the shipped assets.
 */
using Orvane.Game.Tools.Ai;
using Orvane.Game.Tools.Balance;
using static Orvane.Game.Tools.Ai.Strategy;

namespace Orvane.Game.Tests.Tools.Ai;

public class StrategyTests
{
    /// <summary>
    /// Row by row, with ten waves numbered 0 to 9: from wave 3 the past runs backwards (2, 1)
    /// before the future runs forwards (4, 5). PostFact at wave 1 asks for five past waves but
    /// stops at 0, and ignores the future count. Oracle at wave 8 asks for three and stops at 9.
    /// CurrentWave ignores both counts.
    /// </summary>
    [Theory]
    [InlineData(StrategyType.Combined, 3, 2, 2, new short[] { 3, 2, 1, 4, 5 })]
    [InlineData(StrategyType.PostFact, 1, 5, 5, new short[] { 1, 0 })]
    [InlineData(StrategyType.Oracle, 8, 0, 3, new short[] { 8, 9 })]
    [InlineData(StrategyType.CurrentWave, 3, 2, 2, new short[] { 3 })]
    public void The_window_is_the_current_wave_then_the_past_then_the_future_within_the_level(
        StrategyType type, short current, short past, short future, short[] expected)
    {
        var strategy = new Strategy { type = type, PastWavesPrediction = past, FutureWavesPrediction = future };

        Assert.Equal(expected, strategy.GetWaveNums(current, 10));
    }

    [Fact]
    public void Past_and_future_waves_add_their_ratios_weighted_by_powers_of_their_importance()
    {
        var strategy = new Strategy
        {
            type = StrategyType.Combined,
            PastWavesPrediction = 2,
            FutureWavesPrediction = 1,
            PastImportance = 0.5f,
            FutureImportance = 0.65f,
        };
        var choice = new AIBalancer.Choice(0, AIBalancer.ActionType.BuildTower, TowerType.Laser, 1, 10)
        {
            Effectiveness = new() { [1] = 2, [2] = 3, [3] = 4, [4] = 1 },
        };
        // The best score per wave is the divisor, so the ratios are 4/4 for wave 3, 3/3 for wave
        // 2, 2/4 for wave 1 and 1/2 for wave 4. Both dictionaries hold every wave of the window 3,
        // 2, 1, 4.
        var best = new SortedDictionary<short, float> { [1] = 4, [2] = 3, [3] = 4, [4] = 2 };

        // Called twice on purpose: each call adds 1.95 to FinalEffectiveness instead of replacing
        // it, which gives 3.9. A choice that is scored again without a reset therefore keeps its
        // earlier score.
        strategy.CalculateFinalEffectiveness(choice, best, 3, 5);
        strategy.CalculateFinalEffectiveness(choice, best, 3, 5);

        // 1 for the current wave, 1 x 0.5 and 0.5 x 0.25 for the past, 0.5 x 0.65 for the next; and it accumulates.
        Assert.Equal(2 * (1 + 0.5f + 0.125f + 0.325f), choice.FinalEffectiveness, 4);
    }

    [Fact]
    public void A_score_that_is_not_a_number_is_reported_by_its_wave()
    {
        // From wave 0 of two, this window is waves 0 and 1. Wave 0 has the sound ratio 1/1, so
        // only wave 1 can cause the message.
        var strategy = new Strategy { type = StrategyType.Oracle, FutureWavesPrediction = 1, FutureImportance = 0.65f };
        var choice = new AIBalancer.Choice(0, AIBalancer.ActionType.BuildTower, TowerType.Laser, 1, 10)
        {
            Effectiveness = new() { [0] = 1, [1] = float.NaN },
        };
        List<string> errors = [];
        void Keep(LogLevel level, string text) => errors.Add(text);
        Log.Written += Keep;
        try
        {
            strategy.CalculateFinalEffectiveness(choice, new() { [0] = 1, [1] = 1 }, 0, 2);
        }
        finally
        {
            Log.Written -= Keep;
        }

        // Exactly one message is expected, and it carries the wave number. Reporting does not drop
        // the value: the NaN still enters the sum and makes the whole score NaN.
        Assert.Equal(["IsNAaN for 1"], errors);
        Assert.True(float.IsNaN(choice.FinalEffectiveness));
    }

    [Fact]
    public void Upgrades_are_cut_to_the_target_or_filled_with_rare_entries()
    {
        var damage = new Upgrade();
        var strategy = new Strategy { Upgrades = null };

        // With no list at all, AdjustUpgrades has to create one before it can fill it up to two
        // entries.
        strategy.AdjustUpgrades(2, damage);
        Assert.Equal([(damage, UpgradeType.Rare), (damage, UpgradeType.Rare)], strategy.Upgrades!.Select(entry => (entry.upgrade, entry.type)));

        // Put in front, the Legendary entry makes three. Cutting to two removes from the end, so
        // it survives and one Rare entry goes; the order of the list decides what is kept.
        strategy.Upgrades!.Insert(0, new MyUpgrade { type = UpgradeType.Legendary });
        strategy.AdjustUpgrades(2, damage);
        Assert.Equal([UpgradeType.Legendary, UpgradeType.Rare], strategy.Upgrades.Select(entry => entry.type));
        Assert.Throws<ArgumentOutOfRangeException>(() => strategy.AdjustUpgrades(-1, damage));
    }

    [Fact]
    public void Setting_up_for_current_wave_play_keeps_what_it_does_not_name()
    {
        var strategy = new Strategy { MinVariationOfTowers = 4, PastWavesPrediction = 2 };
        List<string> errors = [];
        void Keep(LogLevel level, string text) => errors.Add(text);
        Log.Written += Keep;
        try
        {
            // The repeated drop zone 3 is passed to show that repeats are dropped, and the null
            // upgrades to show that they are logged and become an empty list rather than staying
            // null.
            GetStrategy(strategy, [3, 1, 3], null, [TowerType.Gauss]);
        }
        finally
        {
            Log.Written -= Keep;
        }

        Assert.Equal(["Upgrades are null"], errors);
        Assert.Empty(strategy.Upgrades!);
        Assert.Equal((StrategyType.CurrentWave, 3, 20, 1), (strategy.type, strategy.MinTowersCount, strategy.MaxLevelDifference, strategy.FutureWavesPrediction));
        // These two were set before the call and are not among its arguments, so they must come
        // through unchanged.
        Assert.Equal((4, 2), (strategy.MinVariationOfTowers, strategy.PastWavesPrediction));
        Assert.Equal([1, 3], strategy.ActiveDropZones!);
    }

    [Fact]
    public void Kinds_repeat_only_once_enough_different_ones_stand_and_levels_stay_within_the_difference()
    {
        using var battle = new TestBattle();
        var strategy = new Strategy { TowersToUse = [TowerType.Laser, TowerType.Gauss, TowerType.Laser, TowerType.Mortar], MinVariationOfTowers = 3 };
        Dictionary<short, TowerBase> towers = [];
        // The count is read before the tower is added, so it gives both the next place (10, 15,
        // 20) and the next key (0, 1, 2).
        void Stand(TowerType kind, int level)
        {
            var tower = battle.Build(10 + (5 * towers.Count), TestBattle.Design());
            (tower.MyTowerType, tower.Level) = (kind, level);
            towers[(short)towers.Count] = tower;
        }

        // Without towers there is no lowest level to measure from, so the cap itself is the
        // answer.
        Assert.Equal(Strategy.LevelCap, strategy.GetMaxLevel(towers));
        Stand(TowerType.Laser, 2);
        // One standing Laser uses up one of the two Laser entries. The other stays, so the kind is
        // still on offer once.
        Assert.Equal([TowerType.Gauss, TowerType.Laser, TowerType.Mortar], strategy.GetAvailiableTowerTypes(towers));

        Stand(TowerType.Gauss, 5);
        Stand(TowerType.Mortar, 3);
        // Three different kinds now stand, which meets MinVariationOfTowers, so the full list with
        // both Lasers is on offer again.
        Assert.Equal(strategy.TowersToUse, strategy.GetAvailiableTowerTypes(towers));

        // The limit counts from the lowest standing level, here 2: 2 + 20 = 22 is held at 15,
        // while a difference of 1 gives 3.
        strategy.MaxLevelDifference = 20;
        Assert.Equal(15, strategy.GetMaxLevel(towers));
        strategy.MaxLevelDifference = 1;
        Assert.Equal(3, strategy.GetMaxLevel(towers));

        strategy.TowersToUse = null;
        Assert.Throws<NotImplementedException>(() => strategy.GetAvailiableTowerTypes(towers));
    }

    [Fact]
    public void A_starting_balance_finds_the_first_spawn_of_a_route_in_a_wave()
    {
        var (first, second) = (new StartingBalance.Helper2 { SpawnId = 1, Delay = 1 }, new StartingBalance.Helper2 { SpawnId = 1, Delay = 2 });
        var balance = new StartingBalance { Waves = [new() { Spawns = [new() { SpawnId = 0 }, first, second] }] };

        // Two entries share SpawnId 1, and the one listed first wins. An id that the wave lacks
        // gives null, not an exception.
        Assert.Same(first, balance.GetSpawn(0, 1));
        Assert.Null(balance.GetSpawn(0, 2));
    }

    [Fact]
    public void An_authored_strategy_reads_its_spots_upgrades_and_kinds()
    {
        var folder = Directory.CreateTempSubdirectory("strategy").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, "strategies.json"), """
                { "$type": "Strategy", "Lanes": {
                    "TowersToUse": ["Laser", "Gauss"], "type": "Combined", "ActiveDropZones": [4, 2],
                    "Upgrades": [{ "upgrade": "Damage", "type": "Legendary" }] } }
                """);
            // The strategy names the upgrade "Damage", which is defined in this file. It must be
            // in the folder before the catalog is built, or the reference would have nothing to
            // point to.
            File.Copy(Path.Combine(Assets.ContentFolder, "data", "towers", "upgrades.json"), Path.Combine(folder, "upgrades.json"));
            var catalog = Orvane.Engine.Storage.Data.DataCatalog.FromFolder(folder);
            Assert.Empty(catalog.Check());

            var lanes = (Strategy)catalog.Find(typeof(Strategy), "Lanes")!;
            Assert.Equal([4, 2], lanes.ActiveDropZones!);
            Assert.Equal(("Damage", UpgradeType.Legendary), (lanes.Upgrades![0].upgrade!.AssetName, lanes.Upgrades[0].type));
            Assert.Equal([TowerType.Laser, TowerType.Gauss], lanes.TowersToUse!);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_shipped_strategy_plays_the_current_wave_and_the_next_with_kinds_that_have_recipes()
    {
        using var game = TestGame.Empty();
        var opening = Assets.Load<Strategy>("Opening");

        Assert.Equal([0, 1], opening.GetWaveNums(0, 6));
        Assert.All(opening.TowersToUse!, kind => Assert.NotNull(ComboResolver.GetCombo(kind)));
        // Repeats are held back until this many different kinds stand. A minimum above the number
        // of distinct kinds listed could not be reached with those kinds.
        Assert.True(opening.MinVariationOfTowers <= opening.TowersToUse!.Distinct().Count());
    }
}
