/*
 * Tests the upgrade window from offer to refund: rerolls paid in crystals, a purchase paid in
 * gold, the slot it opens, and the reset that undoes it. Each test starts from 2000 gold, 100
 * crystals and one Burn_2 in the hold, then reaches the window by clicks or by opening it
 * directly. Results are read from the profile's first design, the window stack, and the gifts and
 * toasts that the menu fixture collects.
 */
namespace Orvane.Game.Tests.Menu.Workshop;

public sealed class PrototypeUpgradeTests : IDisposable
{
    private readonly WorkshopMenu menu = WorkshopMenu.Start(profile =>
    {
        // Adds the difference, so the balance is exactly 2000 whatever a fresh profile starts
        // with; the crystals work the same way.
        profile.AddGold(2000 - profile.Gold);
        profile.AddCrystals(100 - profile.Crystals);
        profile.AddModule("Burn_2", 1, false);
    });

    public void Dispose() => menu.Dispose();

    private PrototypeData Design => menu.Profile.Prototypes[0];

    [Fact]
    public void Rerolls_cost_crystals_a_purchase_opens_a_slot_and_a_reset_refunds_most_and_locks_it_again()
    {
        menu.OpenFromBar("Workshop");
        menu.Game.Click("Workshop/Prototype 1").Run(2);
        menu.Game.Click("Prototype/Upgrade").Run(2.5f);
        Assert.Equal([menu.Cards, menu.Editor, menu.Upgrades], menu.Stack.panelsStack);
        Assert.True(menu.Upgrades.newSlotOpen.ActiveSelf);
        // The first reroll costs 15 and the next 30, so 100 crystals become 85 after one.
        Assert.Equal((1, 15, 3), (Design.CountReRoll, menu.Upgrades.rerollButton.GetValue(), Design.NexLevelUpgrades.Count));
        Assert.Equal(menu.Upgrades.upgradeViews[0], menu.Upgrades.lastClicked);

        menu.Game.Click("Upgrade/Reroll").Step();
        Assert.Contains("15", menu.Question);
        menu.Agree();
        Assert.Equal((85, 30), (menu.Profile.Crystals, menu.Upgrades.rerollButton.GetValue()));

        var price = Upgrade.GetUpgradeCost(1);
        menu.Game.Click("Upgrade/Offer 3").Step();
        // Kept before buying, because the purchase ends this set of offers. Offer 3 on screen is
        // index 2 in the list.
        var chosen = Design.NexLevelUpgrades[2];
        menu.Game.Click("Upgrade/Buy").Run(1.5f);
        // The new slot goes from locked to an empty string, which means open with no module in it.
        Assert.Equal((2000 - price, chosen, ""), (menu.Profile.Gold, Design.MyUpgrades.Single(), Design.MyModes[2]));
        Assert.DoesNotContain(menu.Upgrades, menu.Stack.panelsStack);
        menu.TakeGift();
        Assert.Equal([menu.Cards, menu.Editor], menu.Stack.panelsStack);
        Assert.Equal((TransactionType.TOWER, 2), (menu.Gifts.Single().type, menu.Gifts.Single().IntValue));
        Assert.Equal(Localization.Get("Level") + ": 2", menu.Editor.levelLabel.Text);

        // Slot 2 now takes a module; the reset hands it back and locks the slot.
        menu.Game.Click(menu.Editor.myModules[2]).Step();
        menu.Game.Click(menu.Cell("Prototype", "Burn_2")).Run(0.3f);
        Assert.Equal("Burn_2", Design.MyModes[2]);
        menu.Game.Click("Prototype/Upgrade").Run(2.5f);

        // After a purchase the next offer is free again.
        Assert.Equal((85, 15), (menu.Profile.Crystals, menu.Upgrades.rerollButton.GetValue()));
        menu.Game.Click("Upgrade/Reset").Step();
        Assert.Contains("85%", menu.Question);
        menu.Agree();
        // The cast drops the fraction: a price of 150 would give back 127, not 127.5. The price
        // itself stays spent, so the balance ends a little under 2000.
        Assert.Equal((2000 - price + (int)(price * 0.85f), 0), (menu.Profile.Gold, Design.MyUpgrades.Count));
        Assert.Equal((PrototypeData.LockSpriteName, 1), (Design.MyModes[2], menu.Profile.Modules["Burn_2"]));
        Assert.Equal([menu.Cards, menu.Editor], menu.Stack.panelsStack);
        // The chosen slot was the one just locked, so the choice has to fall back to the first.
        Assert.Equal(menu.Editor.myModules[0], menu.Editor.lastClicked);
        Assert.True(menu.Editor.myModules[2].IsLock);
    }

    [Fact]
    public void New_offers_burst_open_one_after_the_other_and_each_grows_in_only_when_its_sparks_are_out()
    {
        menu.Open(menu.Editor, 0);
        // Sent directly, because Open would run two seconds and skip the start of the animation.
        Messenger<IPanelControl, object[]?>.Broadcast(GameEvents.ShowPanel, menu.Upgrades, [0]);
        var (first, last) = (menu.Upgrades.upgradeViews[0], menu.Upgrades.upgradeViews[2]);
        menu.Game.RunUntil(() => first.ps!.IsPlaying, timeout: 3);
        Assert.False(last.ps!.IsPlaying);
        // Ends 0.05 s before the sparks do, when the offer must still have no size; the next 0.1 s
        // crosses that moment.
        menu.Game.Run(first.ps!.Duration - 0.05f);
        Assert.Equal(0f, first.bg.Transform.LocalScale.X);

        menu.Game.Run(0.1f);
        Assert.True(first.bg.Transform.LocalScale.X > 0);
        menu.Game.Run(1.5f);
        Assert.Equal((1f, first), (last.bg.Transform.LocalScale.X, menu.Upgrades.lastClicked));
    }

    [Fact]
    public void Without_the_metamaterials_the_purchase_only_says_so_and_shows_no_gift()
    {
        // Here the gold is gone before the window opens, so it knows the price is out of reach,
        // shows a toast and stays open.
        menu.Profile.SpendGold(menu.Profile.Gold);
        menu.Open(menu.Editor, 0).Open(menu.Upgrades, 0);
        menu.Game.Click("Upgrade/Buy").Run(1);
        Assert.Equal((0, 0), (Design.MyUpgrades.Count, menu.Gifts.Count));
        Assert.Equal([Localization.Get("Panels/Not_enough_metamaterials")], menu.Toasts);
        Assert.Contains(menu.Upgrades, menu.Stack.panelsStack);
    }

    [Fact]
    public void A_purchase_that_the_profile_refuses_after_all_shows_no_gift_and_still_leaves_the_stack()
    {
        menu.Open(menu.Editor, 0).Open(menu.Upgrades, 0);

        // Spent elsewhere while the window stood open: the button still looks affordable.
        menu.Profile.SpendGold(menu.Profile.Gold);
        menu.Game.Click("Upgrade/Buy").Run(1.5f);
        Assert.Equal((0, 0), (Design.MyUpgrades.Count, menu.Gifts.Count));
        // Only the editor is left because this test opened it directly, without the cards beneath
        // it.
        Assert.Equal([menu.Editor], menu.Stack.panelsStack);
    }
}
