/*
 * Checks edits to the player's prototypes through the profile of a test game. One test makes a
 * long random walk of edits and checks the same invariants after each step, while the other two
 * follow a single prototype through exact slot counts, refunds and prices. Owned is the walk's
 * measure: it sorts the modules in stock and in slots into one list, so a module that only moves
 * between the two leaves it unchanged.
 */
namespace Orvane.Game.Tests.Core;

public sealed class PrototypeEditingTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void No_sequence_of_edits_makes_or_loses_a_module_or_overdraws(int seed)
    {
        using var game = TestGame.WithProfile(seed).WinMissions(12);
        var profile = game.Profile;
        var owned = Owned(profile);
        // Besides owned names the walk tries "locked_mod", the marker of a closed slot, as if it
        // were a module.
        string[] ids = ["", "", "Income_5", "locked_mod", .. owned.Distinct()];
        var mostUpgrades = 0;

        for (var step = 0; step < 1500; step++)
        {
            // Prototypes are keyed 0 to 4, so some of these indexes match none; such an edit must
            // leave the invariants intact too.
            var index = Rng.Range(-1, 6);
            switch (Rng.Range(0, 20))
            {
                case 0:
                    profile.DegradePrototype(index, 0.85f);
                    break;
                case < 3:
                    profile.ReRoll(index);
                    profile.AddGold(200);
                    break;
                case < 8:
                    profile.UpgradePrototype(index, new UpgradeData { UpgradeName = "Damage" });
                    break;
                default:
                    profile.SetModuleToPrototype(index, Rng.Range(-1, 6), ids[Rng.Range(0, ids.Length)]);
                    break;
            }

            Assert.Equal(owned, Owned(profile));
            Assert.True(profile.Gold >= 0 && profile.Crystals >= 0);
            // Locked slots must equal the unlock thresholds not yet reached: with thresholds 1, 3
            // and 7, a prototype with three upgrades keeps one.
            Assert.All(profile.Prototypes.Values, prototype => Assert.Equal(
                PlayerDataHolder.LevelToUnlockModule.Count(upgrades => prototype.MyUpgrades.Count < upgrades),
                prototype.MyModes.Count(slot => slot == PrototypeData.LockSpriteName)));
            mostUpgrades = Math.Max(mostUpgrades, profile.Prototypes.Values.Max(prototype => prototype.MyUpgrades.Count));
        }

        Assert.True(mostUpgrades >= 7, "The walk never opened the last slot.");
        Assert.Equal(owned, Owned(game.Restart().Profile));
    }

    [Fact]
    public void Upgrades_open_slots_and_a_reset_closes_them_with_a_refund()
    {
        using var game = TestGame.WithProfile();
        var profile = game.Profile;
        var design = profile.Prototypes[0];
        profile.AddGold(1_000_000);
        profile.AddModule("Burn_2", 1, broadcast: false);
        List<int> open = [];

        for (var i = 0; i < 60; i++)
        {
            profile.UpgradePrototype(0, new UpgradeData { UpgradeName = "Damage" });
            open.Add(design.MyModes.Count(slot => slot != "locked_mod"));
        }

        // The first entry is taken after one upgrade, so slots open at the first, third and
        // seventh. Upgrading stops at 49 although 60 are tried.
        Assert.Equal([3, 3, 4, 4, 4, 4, 5], open.Take(7));
        Assert.Equal(49, design.MyUpgrades.Count);

        profile.SetModuleToPrototype(0, 3, "Burn_2");
        // Cutting the list directly pays nothing back, so the reset starts from three upgrades.
        // With three, slot 3 may still be open; the reset closes it and Burn_2 returns to stock.
        design.MyUpgrades.RemoveRange(3, 46);
        var gold = profile.Gold;
        profile.DegradePrototype(0, 0.85f);

        Assert.Equal(297, profile.Gold - gold);
        Assert.Equal(["DamageUp_1", "RangeUp_1", "locked_mod", "locked_mod", "locked_mod"], design.MyModes);
        Assert.Equal(1, profile.Modules["Burn_2"]);
    }

    [Fact]
    public void Offers_grow_dearer_and_hold_at_most_one_drawback()
    {
        using var game = TestGame.WithProfile();
        var profile = game.Profile;
        profile.AddCrystals(1_000_000);
        List<(int Price, int Drawbacks)> offers = [];

        for (var i = 0; i < 200; i++)
        {
            var before = profile.Crystals;
            profile.ReRoll(0);
            var offer = profile.Prototypes[0].NexLevelUpgrades;
            Assert.Equal(3, offer.Count);
            offers.Add((before - profile.Crystals, offer.Select(GameDatabase.Link.GetUpgradeByData).Count(UpgradeOffer.HasDrawback)));
        }

        // The first reroll is free, then the price doubles from 15 until it stays at 480.
        Assert.Equal([0, 15, 30, 60, 120, 240, 480, 480], offers.Take(8).Select(offer => offer.Price));
        // A maximum of exactly one also shows that drawbacks do occur among the offers.
        Assert.Equal(1, offers.Max(offer => offer.Drawbacks));
    }

    private static List<string> Owned(PlayerDataHolder profile) =>
    [
        .. profile.Modules.SelectMany(pair => Enumerable.Repeat(pair.Key, pair.Value))
            .Concat(profile.Prototypes.Values.SelectMany(prototype => prototype.MyModes).Where(PrototypeData.IsModule))
            .Order(),
    ];
}
