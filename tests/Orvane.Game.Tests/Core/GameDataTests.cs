/*
 * Checks the game's tables and the small rules computed from them: prices, rarities, lookups by
 * name, and the records for towers, missions and units. Most tests call static methods or fill a
 * record by hand and compare the result with fixed numbers. No game is started; the constructor
 * resets World before each test, so that the shared database carries nothing over from another
 * one.
 */
namespace Orvane.Game.Tests.Core;

public sealed class GameDataTests
{
    public GameDataTests() => World.Reset();

    [Theory]
    [InlineData("Burn", 1, 45)]
    [InlineData("BurnUnstable", 3, 60)]
    [InlineData("Fear", 2, 120)]
    public void The_shop_asks_more_for_stable_rare_and_higher_modules(string name, int level, int price) =>
        Assert.Equal(price, new GameDatabase { ExpensveMods = ["Fear"] }.GetModuleCost(name, level));

    [Fact]
    public void Upgrade_prices_rise_in_steps_of_five() =>
        Assert.Equal([100, 115, 135, 500], new[] { 1, 2, 3, 10 }.Select(Upgrade.GetUpgradeCost));

    [Fact]
    public void Each_upgrade_is_due_to_have_one_rarity_and_an_unknown_rarity_is_never_due()
    {
        // For each number n, finds the rarity whose count grows from n - 1 to n and keeps its
        // first letter. Single throws if no count grows or if two do, so the rule of one rarity
        // per upgrade is checked along the way.
        var due = Enumerable.Range(1, 16).Select(n => Enum.GetValues<UpgradeType>()
            .Single(type => Upgrade.GetCountUpgradesPerLevel(type, n) > Upgrade.GetCountUpgradesPerLevel(type, n - 1)).ToString()[0]);

        // Read by position: Common is due at the odd numbers, Legendary at 4, 10 and 16, and the
        // third rarity at the rest.
        Assert.Equal("CRCLCRCRCLCRCRCL", string.Concat(due));
        Assert.Equal(0, Upgrade.GetCountUpgradesPerLevel((UpgradeType)7, 10));
    }

    [Fact]
    public void A_rarity_that_lags_behind_becomes_likelier_within_bounds()
    {
        // The second argument is negative for a rarity that lags behind and positive for one that
        // is ahead. Far out on either side the chance is held between 0.01 and 0.99, so it reaches
        // neither zero nor certainty.
        Assert.Equal(0.075f, Upgrade.GetPersentage(UpgradeType.Legendary, -1), 0.0001f);
        Assert.Equal(0.01f, Upgrade.GetPersentage(UpgradeType.Legendary, 10));
        Assert.Equal(0.99f, Upgrade.GetPersentage(UpgradeType.Common, -3));
    }

    [Fact]
    public void Unknown_names_fall_back_to_the_first_entry_except_for_modules()
    {
        var database = GameDatabase.Link;

        Assert.Equal(Basis.BaseBasisName, database.GetBasisByName("Trebuchet").Name);
        Assert.Same(database.MyUpgrades[0], database.GetUpgradeByName("Luck"));
        Assert.IsType<Burn>(database.GetModuleByName("Burn_2"));
        // Modules have no fallback: callers get null for a name without an entry and have to deal
        // with it. An unknown mission number, by contrast, gives the endless level.
        Assert.Null(database.GetModuleByName("BurnUnstable_2"));
        Assert.Same(database.InfinityLevel, database.GetMission(-1));
        Assert.Equal(database.GetStableModules, GameDatabase.GetModuleByLevelS(1).Select(module => module.SpriteName));
        Assert.Empty(GameDatabase.GetModuleByLevelS(99));
    }

    // Nothing in the game calls these any more; they are kept for the balancing sheets and must stay right.
    [Fact]
    public void The_design_aids_of_the_records_keep_their_rules()
    {
        Assert.Equal(
            [ElementType.None, ElementType.Earth, ElementType.Water, ElementType.Fire, ElementType.Air, ElementType.None],
            new[] { 0, 1, 2, 3, 4, 7 }.Select(type => Element.GetOppositeElement((ElementType)type)));
        Assert.Same(GameDatabase.Link.GetElement(ElementType.Water), Element.GetElement(ElementType.Water));

        // Cost 101 with a bonus of one half is 151.5, and the fraction is dropped. Damage stays
        // fractional, with 10 and 20 raised by a tenth.
        var stats = new TowerStats { Cost = 101, Damage = [10, 20], Range = [1, 1], AtkSpeed = [1, 1], AOE = [1, 1] };
        Element.ApplyElement(stats, new Element { EType = ElementType.Fire, CostBonus = 0.5f, DamageBonus = 0.1f });
        Assert.Equal((151, ElementType.Fire), (stats.Cost, stats.MyElementType));
        Assert.Equal([11f, 22f], stats.Damage);

        var mission = new Mission { FirstGold = 99, SecondGold = 50, GoldFactor = 1.5f };
        mission.ApplayFactor();
        Assert.Equal((148, 75), (mission.FirstGold, mission.SecondGold));

        var tree = new UpgradeTree { list = [new() { Cost = 30 }, new() { Cost = 60 }] };
        // Both ends are covered: level -1 and level 2, one past the last entry, cost 0 instead of
        // throwing. Level 2 equals the number of entries and so counts as the highest.
        Assert.Equal([0, 30, 60, 0], new[] { -1, 0, 1, 2 }.Select(tree.GetCostByLevel));
        Assert.True(tree.isMaxLevel(2));
        // Rounds to the nearest multiple: 12 is closer to 10, while 13 and 17 are both closer to
        // 15.
        Assert.Equal([10, 15, 15], new[] { 12, 13, 17 }.Select(number => Upgrade.Round(number, 5)));
    }

    [Fact]
    public void Unit_records_filled_by_hand_keep_their_rules()
    {
        Assert.Equal(
            [0.7f, 1f, 2f, 2f],
            new[] { ModelEnum.TerranMarine, ModelEnum.TerranBigMarine, ModelEnum.ZergBoss, ModelEnum.None }.Select(UnitStats.GetUnitSpawnDuration));

        List<UnitStats> brood = [new(), new()];
        // These values are set so that SetStats has something to overwrite. Afterwards the level
        // is 0, the soul count 1 and HasShield false, even though a shield of 20 is passed in.
        var spawner = new SpawnerUnitStats { Level = 3, MaxSoulCount = 4, HasShield = true };
        spawner.SetStats(2, 300, 7, ModelEnum.ZergSpawner, null, ArmorType.LASER_RESIST, 20, brood);
        var hydra = new HydraStats { Level = 2 };
        hydra.SetStats(1, 90, 3, ModelEnum.ZergHidra, null, ArmorType.NONE, 0, brood);
        // Added after both SetStats calls: the two records must still count two units, so they
        // hold lists of their own and not this one.
        brood.Add(new());

        Assert.Equal((300f, 20, ArmorType.LASER_RESIST, 0, 1, false), (spawner.MaxHp, spawner.MaxShield, spawner.UnitArmorType, spawner.Level, spawner.MaxSoulCount, spawner.HasShield));
        Assert.Equal((2, 2, 0), (spawner.spawnUnits.Count, hydra.childs.Count, hydra.Level));

        var plot = new PlotItem { plotsData = [new PlotDataItem()] };
        Assert.Same(plot.plotsData, plot.GetData());
    }

    [Fact]
    public void A_unit_finds_its_neighbours_in_the_first_class_that_has_one()
    {
        UnitStats weak = new(), middle = new(), strong = new();
        // middle is the last unit of one class and the first of the next. For a stronger unit the
        // search finds nothing in the first class and goes on to the second, while a weaker one is
        // found at once.
        var table = new UnitClassTable { UnitClasses = [new() { Units = [weak, middle] }, new() { Units = [middle, strong] }] };

        Assert.Same(strong, table.GetStrongerUnit(middle));
        Assert.Same(weak, table.GetWeakerUnit(middle));
        Assert.Null(table.GetStrongerUnit(strong));
        Assert.Null(table.GetWeakerUnit(weak));
    }
}
