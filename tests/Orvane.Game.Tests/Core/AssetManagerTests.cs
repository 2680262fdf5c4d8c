/*
 * Checks the lookups of the static asset manager: module prices, colours, sprites, titles,
 * upgrades, unit pools and interaction texts, including what comes back when nothing matches. A
 * test game with a profile is made first, as the manager is reached through its static Link; tests
 * then overwrite its price, upgrade and pool lists before asking.
 */
using static Orvane.Game.Tests.Modules.Cards;

namespace Orvane.Game.Tests.Core;

// Only the colours and the skills of the asset manager are used by the game; the rest serves the design sheets.
public sealed class AssetManagerTests : IDisposable
{
    private readonly TestGame _game = TestGame.WithProfile();

    /// <summary>
    /// Looked up at each use, so it follows the manager that is linked at that moment.
    /// </summary>
    private static MyAssetStaticManager Assets => MyAssetStaticManager.Link!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_further_copy_of_a_module_in_the_loadout_costs_the_next_tier()
    {
        Assets.costTear1 = [10, 20, 40];
        Assets.costTear2 = [100, 200];
        Assert.Equal((10, 100), (MyAssetStaticManager.GetModuleCost("Burn"), MyAssetStaticManager.GetModuleCost("LevelUp")));

        _game.Holder.prototypes[0].MyModes = Slots("Burn Burn_2 LevelUp");
        _game.Holder.prototypes[3].MyModes = Slots("Burn Burn Burn");

        // Copies are counted across prototypes. One LevelUp moves its price to the second tier,
        // 200, while five Burn modules run past the three prices and stay at the last, 40.
        Assert.Equal((40, 200), (MyAssetStaticManager.GetModuleCost("Burn"), MyAssetStaticManager.GetModuleCost("LevelUp")));
    }

    [Fact]
    public void Bases_elements_and_lists_are_found_by_name_or_fall_back()
    {
        Assert.Equal(new Color(1, 0, 0.392f, 1), MyAssetStaticManager.GetEmmisionTowerColor(ElementType.Fire));
        // A value outside the known elements gets white instead of failing.
        Assert.Equal(new Color(1, 1, 1, 1), MyAssetStaticManager.GetEmmisionTowerColor((ElementType)7));

        var disruptor = new Basis { Name = "Disruptor" };
        Assert.Equal(("stw_disrupter_tower", "stw_lock_icon"), (MyAssetStaticManager.GetSpriteNameByBasis(disruptor), MyAssetStaticManager.GetSpriteNameByBasis(GameDatabase.GetBasisByNameS("BaseBasis"))));
        Assert.Equal(("stw_lock_icon", ""), (MyAssetStaticManager.GetSpriteName(null), MyAssetStaticManager.GetTitleBasis(null)));
        Assert.Equal(Localization.Get("basis/basis_title_disrupter_tower"), MyAssetStaticManager.GetTitleBasis(disruptor));

        Assert.Same(GameDatabase.Link.GetModule("Burn", 3), MyAssetStaticManager.GetModuleByNameAndLevel("Burn", 3));
        Assert.Same(GameDatabase.GetUpgradeByNameS("Damage"), MyAssetStaticManager.GetUpgrade("Damage"));
        Assert.Null(MyAssetStaticManager.GetBasis("Trebuchet"));

        var rung = new LevelTreeItem { list = [GameDatabase.GetUpgradeByNameS("Damage")], Cost = 70 };
        // The level is a zero-based index into the tree: level 1 finds the rung with one upgrade
        // at 70, and level 2, past the end, gives an empty list and no cost.
        Assets.upgradeList = [new UpgradeTree { list = [new(), rung] }];
        Assert.Equal((1, 70), (MyAssetStaticManager.GetUpgradesByLevelBasis(disruptor, 1).Count, MyAssetStaticManager.GetCostUpgradesByLevelBasis(disruptor, 1)));
        Assert.Equal((0, 0), (MyAssetStaticManager.GetUpgradesByLevelBasis(disruptor, 2).Count, MyAssetStaticManager.GetCostUpgradesByLevelBasis(disruptor, 2)));

        UnitStatsPool first = new() { AssetName = "NewUnitPool_1" }, third = new() { AssetName = "NewUnitPool_3" };
        Assets.unitStatsPoolList = [first, third];
        // Level 3 finds the pool whose name ends in 3, although it is second in the list; level 8
        // has no pool and falls back to the first.
        Assert.Equal((third, first), (Assets.GetUnitStatsPoolByLevel(3), Assets.GetUnitStatsPoolByLevel(8)));
    }

    [Fact]
    public void The_interaction_of_a_module_reads_as_its_own_kind_tells_it()
    {
        var slots = Slots("LevelUp Mirror DamageUp");
        var mirror = slots[1].module!;

        // The expected text comes from the module's own method, so this compares the choice of
        // method and not the wording. Mirror also needs its slot position, LevelUp only the slots.
        Assert.Equal(((Mirror)mirror).GetInteractionString(slots, 1), Assets.GetModuleCompoundString(mirror, slots, 1));
        Assert.Equal(((LevelUp)slots[0].module!).GetInteractionString(slots), Assets.GetModuleCompoundString(slots[0].module, slots, 0));
        Assert.Equal("", Assets.GetModuleCompoundString(null, slots, 0));
        Assert.Empty(Assets.GetModuleCompound(null, slots));
        // A module of the plain base type has no interaction of its own and yields an empty list,
        // just as null does.
        Assert.Empty(Assets.GetModuleCompound(new ModulePrototypeInterLayer(), slots));
    }
}
