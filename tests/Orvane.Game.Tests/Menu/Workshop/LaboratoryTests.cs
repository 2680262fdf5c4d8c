/*
 * Works the laboratory's fusion, atomizing and stabilizing pages through clicks, drags and holds,
 * and checks the outcomes in the profile as well as on the window. A module tapped or dragged from
 * the list fills an input, the window shows the dust involved, and only a long enough hold of the
 * page's button changes modules and dust. xUnit makes a new instance of the class for each test,
 * so the field initialiser gives each one the same starting stock.
 */
namespace Orvane.Game.Tests.Menu.Workshop;

public sealed class LaboratoryTests : IDisposable
{
    /// <summary>
    /// Seconds that complete a hold; the 0.6 used in the first test is too short.
    /// </summary>
    private const float Held = 1.7f;

    /// <summary>
    /// Dust is brought to exactly 1000 whatever the start gives, so later balances can be written
    /// as plain numbers. The unstable module sits in slot 1 of prototype 0, where the tests reach
    /// it through the towers switch.
    /// </summary>
    private readonly WorkshopMenu menu = WorkshopMenu.Start(profile =>
    {
        profile.AddDust(1000 - profile.Dust);
        profile.AddModule("DamageUp_2", 1, false);
        profile.AddModule("DamageUp_3", 1, false);
        profile.AddModule("Burn_2", 1, false);
        profile.AddModule("BurnUnstable_1", 1, false);
        profile.SetModuleToPrototype(0, 1, "BurnUnstable_1");
    });

    public void Dispose() => menu.Dispose();

    /// <summary>
    /// Asks the profile on each use, so it follows changes. An id whose last copy is used up loses
    /// its key instead of staying at zero, which the ContainsKey checks rely on.
    /// </summary>
    private Dictionary<string, int> Hold => menu.Profile.Modules;

    [Fact]
    public void A_fusion_held_too_briefly_changes_nothing_and_held_to_the_end_makes_one_module_a_level_up()
    {
        menu.OpenFromBar("Laboratory");
        menu.Game.Click(menu.Cell("Laboratory", "DamageUp_2")).Step();
        // The first tap filled input 1 without any choice; input 2 is picked here before the next
        // tap.
        menu.Game.Click("Laboratory/Second").Step();
        menu.Game.Click(menu.Cell("Laboratory", "DamageUp_3")).Step();
        Assert.Equal(("DamageUp", 2, "DamageUp", 3), (menu.Lab.mod1Slot.ModName, menu.Lab.mod1Slot.ModLevel, menu.Lab.mod2Slot.ModName, menu.Lab.mod2Slot.ModLevel));
        Assert.Equal(("DamageUp_4", "400"), (menu.Lab.mod1result.ModuleId, menu.Lab.fusionDustCost.Text));

        // The list shows what is left; the profile has not changed.
        Assert.DoesNotContain(menu.Lab.modSelecter.allElements, cell => cell.SceneObject.ActiveSelf && cell.GetName == "DamageUp" && cell.GetLevel > 1);
        Assert.Equal(1, Hold["DamageUp_3"]);

        // A hold let go after 0.6 s must leave modules, dust and the slot's position as they were.
        // The full hold then uses up both inputs and 400 of the 1000 dust for one DamageUp_4.
        var before = WorkshopMenu.Owned(menu.Profile);
        menu.Game.Hold("Laboratory/Fuse", 0.6f).Step();
        Assert.Equal(before, WorkshopMenu.Owned(menu.Profile));
        Assert.Equal(1000, menu.Profile.Dust);
        Assert.Equal(menu.Lab.mod1StartPos, menu.Lab.mod1Slot.Transform.LocalPosition);

        menu.Game.Hold("Laboratory/Fuse", Held).Step();
        Assert.Equal((1, 600), (Hold["DamageUp_4"], menu.Profile.Dust));
        Assert.False(Hold.ContainsKey("DamageUp_2") || Hold.ContainsKey("DamageUp_3"));
        Assert.Equal("", menu.Lab.mod1Slot.ModName);
    }

    [Fact]
    public void A_sure_fusion_shows_its_one_result_under_the_arrow_and_a_chance_shows_both_side_by_side()
    {
        menu.OpenFromBar("Laboratory");
        menu.Game.Click(menu.Cell("Laboratory", "DamageUp_2")).Step();
        menu.Game.Click("Laboratory/Second").Step();
        menu.Game.Click(menu.Cell("Laboratory", "DamageUp_3")).Step(2);
        var arrow = HeadlessHost.PixelOf(HeadlessHost.Find("Laboratory/Fusion/Arrow")).X;
        Assert.False(menu.Lab.mod2result.SceneObject.ActiveSelf);
        Assert.Equal(arrow, HeadlessHost.PixelOf(menu.Lab.mod1result).X, 0.5f);

        // Burn_2 takes the place of one DamageUp module. With two different kinds the outcome is
        // no longer certain, so a second result appears and the two stand on either side of the
        // arrow.
        menu.Game.Click(menu.Cell("Laboratory", "Burn_2")).Step(2);
        var (first, second) = (HeadlessHost.PixelOf(menu.Lab.mod1result).X, HeadlessHost.PixelOf(menu.Lab.mod2result).X);
        Assert.True(first < arrow && second > arrow, $"The two results stand at {first} and {second} about the arrow at {arrow}.");
    }

    [Fact]
    public void Atomizing_pays_dust_and_shows_it_and_stabilizing_a_prototype_s_module_keeps_it_in_its_slot()
    {
        menu.OpenFromBar("Laboratory");
        menu.Game.Click("Laboratory/Atomize").Run(0.5f);
        menu.Game.Drag(menu.Cell("Laboratory", "Burn_2"), menu.Lab.atomizeModSlot).Step();
        Assert.Equal(("Burn", "125"), (menu.Lab.atomizeModSlot.ModName, menu.Lab.atomizeDustCost.Text));
        // Atomizing adds 125 to the 1000 dust, and the key goes with the only Burn_2. Single fails
        // on a second gift as well as on none.
        menu.Game.Hold("Laboratory/Atomize/Atomize", Held).Step();
        Assert.Equal((1125, false), (menu.Profile.Dust, Hold.ContainsKey("Burn_2")));
        Assert.Equal((TransactionType.DUST, 125), (menu.Gifts.Single().type, menu.Gifts.Single().IntValue));
        menu.TakeGift();

        // A stable module is refused; the prototype's unstable one comes back stable into the same slot.
        menu.Game.Click("Laboratory/Stabilize").Run(0.5f);
        menu.Game.Click(menu.Cell("Laboratory", "DamageUp_2")).Step();
        Assert.Equal(("", Localization.Get("Panels/Need_unstable_mode")), (menu.Lab.stableSlot.ModName, menu.Toasts[^1]));
        menu.Game.Run(3).Click("Laboratory/Towers switch").Run(0.3f);
        menu.Game.Click(menu.Cell("Laboratory", "BurnUnstable_1", inTowers: true)).Step();
        Assert.Equal(("Burn_1", "100"), (menu.Lab.stableResultSlot.ModuleId, menu.Lab.stableCostLabel.Text));
        // The price of 100 comes off the 1125. The stable module goes back into slot 1 and not
        // into the hold, so neither id may be a key there.
        menu.Game.Hold("Laboratory/Stabilize/Stabilize", Held).Step();
        Assert.Equal(("Burn_1", 1025), (menu.Profile.Prototypes[0].MyModes[1], menu.Profile.Dust));
        Assert.False(Hold.ContainsKey("BurnUnstable_1") || Hold.ContainsKey("Burn_1"));

        // The workshop's card follows, although it is not open.
        var card = menu.Cards.prototypePreviews[0];
        Assert.Equal(("Burn", false, false), (card.modsImages[1].SpriteName, card.crackSprites[1].ActiveSelf, card.unstableIcon.ActiveSelf));
    }

    [Fact]
    public void A_top_level_module_stays_out_of_fusion_a_hold_on_one_input_only_complains_and_a_fused_slot_module_leaves_its_slot()
    {
        menu.Profile.AddModule("Burn_5", 1, false);
        menu.OpenFromBar("Laboratory");
        menu.Game.Click(menu.Cell("Laboratory", "Burn_5")).Step();
        Assert.Equal(("", Localization.Get("Panels/Mod_max_level")), (menu.Lab.mod1Slot.ModName, menu.Toasts[^1]));

        // Held with one input filled, the button says so on every frame of the hold, and its completion does nothing.
        menu.Game.Click(menu.Cell("Laboratory", "Burn_2")).Step();
        var (owned, said) = (WorkshopMenu.Owned(menu.Profile), menu.Toasts.Count);
        menu.Game.Hold("Laboratory/Fuse", Held).Step();
        // The number of frames in a hold is not fixed here, so a range is accepted. Its lower
        // bound tells a message on each frame from one sent once.
        Assert.InRange(menu.Toasts.Count - said, 60, 200);
        Assert.All(menu.Toasts.Skip(said), toast => Assert.Equal(Localization.Get("Panels/Need_two_mods"), toast));
        Assert.Equal(owned, WorkshopMenu.Owned(menu.Profile));
        Assert.Equal(1000, menu.Profile.Dust);

        // The second input comes out of prototype 0's slot, which the fusion leaves empty.
        menu.Game.Click("Laboratory/Second").Step();
        menu.Game.Click("Laboratory/Towers switch").Run(0.3f);
        menu.Game.Click(menu.Cell("Laboratory", "BurnUnstable_1", inTowers: true)).Step();
        Assert.Equal("150", menu.Lab.fusionDustCost.Text);
        menu.Game.Hold("Laboratory/Fuse", Held).Step();
        Assert.Equal(("", 850), (menu.Profile.Prototypes[0].MyModes[1], menu.Profile.Dust));
        Assert.False(Hold.ContainsKey("Burn_2") || Hold.ContainsKey("BurnUnstable_1"));
        // Fusing a stable module with an unstable one can give either of two results. The sum
        // accepts whichever came, but requires exactly one copy in all.
        Assert.Equal(1, Hold.GetValueOrDefault("Burn_3") + Hold.GetValueOrDefault("BurnUnstable_2"));
    }

    [Fact]
    public void A_drop_halfway_between_the_fusion_inputs_does_nothing_and_a_module_dragged_off_its_input_goes_back()
    {
        menu.OpenFromBar("Laboratory");
        var halfway = (HeadlessHost.PixelOf(menu.Lab.mod1Slot) + HeadlessHost.PixelOf(menu.Lab.mod2Slot)) / 2;
        var start = HeadlessHost.PixelOf(menu.Cell("Laboratory", "DamageUp_2"));
        // The short sideways move comes first so that the gesture begins as a pull of the cell; a
        // vertical one scrolls a list, as ModuleListTests shows.
        menu.Game.Press(start).MoveTo(start + new Vector2(-20, 0)).SlideTo(halfway).Release().Step();
        Assert.Equal(("", ""), (menu.Lab.mod1Slot.ModName, menu.Lab.mod2Slot.ModName));

        // A drag picks its input by where it ends, so input 2 is filled without being chosen first
        // and while input 1 is empty.
        menu.Game.Drag(menu.Cell("Laboratory", "DamageUp_2"), menu.Lab.mod2Slot).Step();
        Assert.Equal("DamageUp", menu.Lab.mod2Slot.ModName);
        menu.Game.Drag(menu.Lab.mod2Slot, menu.Lab.modSelecter.myWidget).Step();
        Assert.Equal("", menu.Lab.mod2Slot.ModName);
        Assert.NotNull(menu.Cell("Laboratory", "DamageUp_2"));
    }

    /// <summary>
    /// Only 50 dust is left against a price of 100, which turns the label red. Leaving the page and
    /// coming back empties the slot, and the label must then lose the colour along with the price.
    /// </summary>
    [Fact]
    public void A_stabilization_too_dear_shows_its_price_in_red_and_an_emptied_stabilizer_reads_a_plain_zero()
    {
        menu.Profile.SpendDust(menu.Profile.Dust - 50);
        menu.OpenFromBar("Laboratory");
        menu.Game.Click("Laboratory/Stabilize").Run(0.5f);
        menu.Game.Click("Laboratory/Towers switch").Run(0.3f);
        menu.Game.Click(menu.Cell("Laboratory", "BurnUnstable_1", inTowers: true)).Step();
        Assert.Equal(("100", new Color(1, 0, 0, 1)), (menu.Lab.stableCostLabel.Text, menu.Lab.stableCostLabel.Color));

        menu.Game.Click("Laboratory/Atomize").Run(0.5f).Click("Laboratory/Stabilize").Run(0.5f);
        Assert.Equal(("0", Color.White), (menu.Lab.stableCostLabel.Text, menu.Lab.stableCostLabel.Color));
    }
}
