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
        var due = Enumerable.Range(1, 16).Select(n => Enum.GetValues<UpgradeType>()
            .Single(type => Upgrade.GetCountUpgradesPerLevel(type, n) > Upgrade.GetCountUpgradesPerLevel(type, n - 1)).ToString()[0]);

        Assert.Equal("CRCLCRCRCLCRCRCL", string.Concat(due));
        Assert.Equal(0, Upgrade.GetCountUpgradesPerLevel((UpgradeType)7, 10));
    }

    [Fact]
    public void A_rarity_that_lags_behind_becomes_likelier_within_bounds()
    {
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
        Assert.Null(database.GetModuleByName("BurnUnstable_2"));
        Assert.Same(database.InfinityLevel, database.GetMission(-1));
    }

    [Fact]
    public void A_unit_finds_its_neighbours_in_the_first_class_that_has_one()
    {
        UnitStats weak = new(), middle = new(), strong = new();
        var table = new UnitClassTable { UnitClasses = [new() { Units = [weak, middle] }, new() { Units = [middle, strong] }] };

        Assert.Same(strong, table.GetStrongerUnit(middle));
        Assert.Same(weak, table.GetWeakerUnit(middle));
        Assert.Null(table.GetStrongerUnit(strong));
        Assert.Null(table.GetWeakerUnit(weak));
    }
}
