/*
 * Checks the text side of modules: taking ids apart, comparing lists, describing interactions and
 * deriving the reference numbers for balancing. Apart from the reset of the world, the tests share
 * no state and run no battle.
 */
using static Orvane.Game.Tests.Modules.Cards;

namespace Orvane.Game.Tests.Modules;

public sealed class ModuleTextTests
{
    /// <summary>
    /// The test framework creates a new instance for each test case, so each one starts from a
    /// reset world.
    /// </summary>
    public ModuleTextTests() => World.Reset();

    [Theory]
    [InlineData("Burn_12", "Burn_12", "12", true)]
    [InlineData("BurnUnstable_2", "Burn_2", "2", false)]
    public void An_id_comes_apart_into_kind_level_and_stability(string id, string stableId, string level, bool stable)
    {
        Assert.Equal(("Burn", "Burn"), (ModImageFiller.GetClearModuleName(id), ModulePrototype.GetModuleNameByModule(id)));
        Assert.Equal((stableId, level), (ModImageFiller.GetStableModName(id), ModImageFiller.ParseModLevel(id)));
        Assert.Equal(stable, ModImageFiller.IsModStable(id));
    }

    [Fact]
    public void Lists_compare_as_multisets()
    {
        Assert.True(ModImageFiller.CompareLists([1, 1, 2], [2, 1, 1]));
        // Equal length and shared members are not enough: the 2 has no partner in the second list.
        Assert.False(ModImageFiller.CompareLists([1, 2], [1, 1]));
        Assert.False(ModImageFiller.CompareLists([1, 1, 2], [1, 2]));
        Assert.True(ModImageFiller.Contains([1, 1, 2], [1, 2]));
    }

    [Fact]
    public void A_mirror_names_what_it_copies_or_says_that_it_does_not_work()
    {
        var mirror = new Mirror();

        Assert.Equal("Mirror\nNotWorking\n", mirror.GetInteractionString(Slots(mirror), 0));
        // The mirror looks only at the slot directly before it. The empty slot there stops it from
        // reaching the Fear further left.
        Assert.Equal("Mirror\nNotWorking\n", mirror.GetInteractionString(Slots(new Fear(), null, mirror), 2));
        Assert.Equal("Mirror\n\nCopiedMod:-|Fear\n", mirror.GetInteractionString(Slots(new Fear(), mirror), 1));
    }

    [Fact]
    public void A_level_up_module_lists_its_copies_and_their_cost()
    {
        var levelUp = new LevelUp { LevelUpVal = 1, AddOnCost = 0.25f, TowerDamageBonus = 0.5f };

        var text = levelUp.GetInteractionString(Slots(levelUp, new Mirror()));

        // The cost counts the copy made by the mirror, 0.25 + 0.25 = 0.5, while the damage bonus
        // is listed once.
        Assert.Equal("LevelUp\nTowerDamageBonus:0.5\nLevelUpVal:1:1|Mirror\nAddOnCost:0.5", text);
    }

    // Reference values that the balancing sheets show beside a module; the battle never reads them.
    [Fact]
    public void The_design_aids_of_the_modules_follow_their_numbers()
    {
        Assert.Equal(0.1f * 2.25f / 4000, new EnergyOnKill { AddOnCost = 0.1f }.EnergyPerKillRef, 1e-9f);
        Assert.Equal(0.2f * 2.25f / 4000, new EnergyOnHit { AddOnCost = 0.2f }.EnergyPerDmgRef, 1e-9f);
        Assert.Equal(0.2f * (3 - 1), new CriticalStrike { CritChance = 0.2f, DamageMultiplier = 3 }.RecomendedAddCost, 1e-6f);
        // The chance is the bonus divided by the duration, 0.5 / 2 = 0.25. Without a duration the
        // next check expects 0, not an infinite result.
        Assert.Equal(0.25f, new SelfDestruct { TowerDamageBonus = 0.5f, DisableDurationK = 2 }.RecomendedChance);
        Assert.Equal(0, new SelfDestruct { TowerDamageBonus = 0.5f }.RecomendedChance);
        Assert.Equal(0.1f, new Charge { MaxDamage = 0.5f, MaxStacks = 5 }.DamagePercentBonusPerStack, 1e-6f);
        Assert.Equal(300, new DamageUp { level = 3 }.levelUpCost);
    }
}
