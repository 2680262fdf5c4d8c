/*
 * Checks what the workshop's prototype cards show and how they react to touch, on a real menu
 * started with a prepared profile. The profile is changed before the menu loads, so the cards are
 * first drawn from these designs. The tests then open the workshop from the button bar, read the
 * widgets of single cards, and follow a press from a card's module to the tooltip or the editor.
 */
namespace Orvane.Game.Tests.Menu.Workshop;

public sealed class PrototypeCardTests : IDisposable
{
    private readonly WorkshopMenu menu = WorkshopMenu.Start(profile =>
    {
        // An open design with a trade-off upgrade and a cracked module, a Tesla coil, and a locked design that holds modules.
        var first = profile.Prototypes[0];
        (first.MyElement, first.MyModes) = (ElementType.None, ["DamageUp_1", "BurnUnstable_3", "locked_mod", "locked_mod", "locked_mod"]);
        // One upgrade puts the design at level 2, since the level shown is one more than the
        // number of upgrades.
        first.MyUpgrades.Add(new UpgradeData { UpgradeName = "HeavyRounds", upgradeType = UpgradeType.Common });
        profile.UnlockPrototype(1);
        profile.Prototypes[1].MyModes = ["ChainAttack_1", "", "locked_mod", "locked_mod", "locked_mod"];
        profile.Prototypes[3].MyModes = ["BurnUnstable_2", "", "locked_mod", "locked_mod", "locked_mod"];
    });

    public void Dispose() => menu.Dispose();

    private PrototypePreview Card(int index) => menu.Cards.prototypePreviews[index];

    [Fact]
    public void An_open_card_shows_its_level_signed_bonuses_and_cracked_module_and_a_locked_one_only_what_opens_it()
    {
        menu.OpenFromBar("Workshop");

        var open = Card(0);
        // The sign picks the colour, and zero counts as a gain: an unchanged range reads +0% in
        // green.
        Assert.Equal(
            (Localization.Get("Level") + ": 2", "[00ff00]+9%[-]", "[ff0000]-3%[-]", "[00ff00]+0%[-]"),
            (open.levelLabel.Text, open.damageLabel.Text, open.attackSpeedLabel.Text, open.rangeLabel.Text));
        // BurnUnstable_3 is taken apart for display: the sprite is plain Burn, the label is the
        // level 3, and the instability shows only as a crack and a line.
        Assert.Equal(("Burn", "3", true, true), (open.modsImages[1].SpriteName, open.modsLevels[1].Text, open.crackSprites[1].ActiveSelf, open.unstableLines[1].ActiveSelf));
        Assert.Equal(("locked_mod", ""), (open.modsImages[2].SpriteName, open.modsLevels[2].Text));
        Assert.True(open.unstableIcon.ActiveSelf);
        Assert.Equal((1f, false, ""), (open.container.Alpha, open.lockSprite.ActiveSelf, open.LockLabel.Text));

        // Locked, it keeps its modules on show but says nothing of their instability, and tells how many wins open it.
        var locked = Card(3);
        Assert.Equal((Localization.Get("Level") + ": 0", "", "", ""), (locked.levelLabel.Text, locked.damageLabel.Text, locked.attackSpeedLabel.Text, locked.rangeLabel.Text));
        Assert.Equal((0.3f, true), (locked.container.Alpha, locked.lockSprite.ActiveSelf));
        Assert.Equal(Localization.Get("LockLevel").Replace("%level%", "6", StringComparison.Ordinal), locked.LockLabel.Text);
        Assert.DoesNotContain("%level%", locked.LockLabel.Text, StringComparison.Ordinal);
        Assert.Equal(("Burn", true, false, false), (locked.modsImages[0].SpriteName, locked.crackSprites[0].ActiveSelf, locked.unstableLines[0].ActiveSelf, locked.unstableIcon.ActiveSelf));
        // A locked card holds no stats, which is why its three bonus labels are empty.
        Assert.Null(locked.stat);
    }

    [Fact]
    public void A_tower_not_yet_met_is_a_silhouette_until_the_encyclopedia_knows_it()
    {
        menu.OpenFromBar("Workshop");
        var tesla = Card(1).towerSprite;
        Assert.Equal((nameof(TowerType.Tesla), Color.Black), (tesla.SpriteName, tesla.Color));

        Messenger<string>.Broadcast(GameEvents.EncyclopediaTower, nameof(TowerType.Tesla), MessengerMode.DONT_REQUIRE_LISTENER);
        Assert.Equal(Color.Black, tesla.Color);
        // The slot is already empty, so this changes no module; it only makes the card draw itself
        // again. The encyclopedia broadcast alone leaves the silhouette black.
        menu.Profile.SetModuleToPrototype(1, 1, "");
        Assert.Equal(Color.White, tesla.Color);
    }

    [Fact]
    public void A_long_press_on_a_card_s_module_explains_it_and_a_tap_on_it_opens_the_editor()
    {
        menu.OpenFromBar("Workshop");
        var tooltip = Scene.FindOfType<ModuleTooltip>(includeInactive: true)!;
        // Found by the sprite it explains, so the press lands on the second module,
        // BurnUnstable_3.
        var icon = Card(0).SceneObject.GetAllInChildren<PrototypePanelTooltip>().Single(tip => tip.moduleSprite == Card(0).modsImages[1]);

        menu.Game.Hold(icon, 0.8f).Step();
        Assert.Equal(Localization.Get("Modules/module_description_Burn"), tooltip.Label.Text);
        Assert.True(tooltip.panel.Alpha > 0);
        // Letting go after a long press must not count as a tap, or the editor would be on the
        // stack too.
        Assert.Equal([menu.Cards], menu.Stack.panelsStack);

        menu.Game.Click(icon).Run(2);
        Assert.Equal([menu.Cards, menu.Editor], menu.Stack.panelsStack);
        Assert.Equal(0, menu.Editor.selectIndex);

        // The chosen slot's arrow, which says that a second click takes the module out, bobs; the others rest.
        var chosen = menu.Editor.myModules[0];
        // The tap was on the second module's icon, yet the editor still opens with its first slot
        // chosen.
        Assert.Equal(["on", "off"], menu.Editor.myModules[..2].Select(slot => slot.myAnimator!.CurrentState));
        var heights = new List<float>();
        // Six samples 0.2 s apart span one second of the bobbing; a single pair could catch the
        // arrow at the same height twice.
        for (var i = 0; i < 6; i++)
        {
            heights.Add(chosen.pullout!.Transform.LocalPosition.Y);
            menu.Game.Run(0.2f);
        }

        Assert.True(chosen.pullout!.ActiveSelf);
        Assert.True(heights.Max() - heights.Min() > 4, string.Join(", ", heights));
    }
}
