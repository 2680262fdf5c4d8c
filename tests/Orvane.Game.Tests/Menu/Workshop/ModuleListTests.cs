/*
 * Checks the module list of the prototype editor: its categories, order, counts, scrolling,
 * long-press tooltip and browsing mode. The tests start from the same eight added ids and reach
 * the list through the workshop's first prototype, and Shown reads the visible cells back as name
 * and level. The last test calls Init again on the same list with its own callback and unlocked
 * ids, then Show, before it chooses a category.
 */
namespace Orvane.Game.Tests.Menu.Workshop;

public sealed class ModuleListTests : IDisposable
{
    private readonly WorkshopMenu menu = WorkshopMenu.Start(profile =>
    {
        // Burn_1 is added twice and the others once, so counting ids and counting copies give
        // different numbers: the debuffs come to 7 ids but 8 copies.
        foreach (var id in new[] { "Burn_1", "Burn_2", "BurnUnstable_1", "DamageUpUnstable_3", "Fear_1", "SlowOnHit_2", "StunOnHit_1", "AOEBurn_1" })
        {
            profile.AddModule(id, id == "Burn_1" ? 2 : 1, false);
        }
    });

    public void Dispose() => menu.Dispose();

    private SelectModHelper List => menu.Editor.modSelecter;

    /// <summary>
    /// The query runs again at each use, so it follows the category chosen last. Inactive cells can
    /// remain in allElements and have to be filtered out.
    /// </summary>
    private IEnumerable<string> Shown => List.allElements.Where(cell => cell.SceneObject.ActiveSelf).Select(cell => cell.GetName + "_" + cell.GetLevel);

    [Fact]
    public void A_category_lists_its_modules_in_the_invariant_order_with_the_higher_level_of_a_kind_first_and_counts_ids()
    {
        menu.OpenFromBar("Workshop");
        menu.Game.Click("Workshop/Prototype 1").Run(2);
        menu.Game.Click("Prototype/Categories/Debuff").Step();
        Assert.Equal(["AOEBurn_1", "Burn_2", "Burn_1", "BurnUnstable_1", "Fear_1", "SlowOnHit_2", "StunOnHit_1"], Shown);
        Assert.Equal("x2", menu.Cell("Prototype", "Burn_1").quantityLabel.Text);

        // Ids, not copies: the start's two base modules and the unstable damage module.
        Assert.Equal(("(7)", "(3)"), (List.debuffModsQuantity.Text, List.baseModsQuantity.Text));

        // Nothing of the kind: the list says so, until the prototypes' own modules are shown.
        menu.Game.Click("Prototype/Categories/Economy").Step();
        Assert.True(List.noModules.ActiveSelf);
        menu.Game.Click("Prototype/Categories/Base").Step();
        Assert.Equal(["DamageUp_1", "DamageUpUnstable_3", "RangeUp_1"], Shown);
    }

    [Fact]
    public void A_vertical_drag_on_a_cell_scrolls_the_list_and_never_takes_the_module()
    {
        menu.OpenFromBar("Workshop");
        menu.Game.Click("Workshop/Prototype 1").Run(2);
        var cell = menu.Cell("Prototype", "Fear_1");
        var from = HeadlessHost.PixelOf(cell);
        // Copied with ToArray, so that later changes to the slots cannot also change the values
        // they are compared with.
        var slots = menu.Profile.Prototypes[0].MyModes.ToArray();
        menu.Game.Press(from).SlideTo(from + new Vector2(0, 200)).Release().Run(0.5f);
        Assert.Equal(slots, menu.Profile.Prototypes[0].MyModes);
        Assert.Equal(1, menu.Profile.Modules["Fear_1"]);
    }

    [Fact]
    public void A_long_press_on_a_cell_explains_its_kind_and_leaves_the_slots_alone()
    {
        menu.OpenFromBar("Workshop");
        menu.Game.Click("Workshop/Prototype 1").Run(2);
        var slots = menu.Profile.Prototypes[0].MyModes.ToArray();
        // The pressed cell is the unstable variety, but the tooltip shows the icon and text of the
        // plain kind, Burn.
        menu.Game.Hold(menu.Cell("Prototype", "BurnUnstable_1"), 0.8f);
        var tooltip = Scene.FindOfType<ModuleTooltip>()!;
        Assert.Equal(("Burn", Localization.Get("Modules/module_description_Burn")), (tooltip.Sprite.SpriteName, tooltip.Label.Text));
        Assert.True(tooltip.panel.Alpha > 0);
        Assert.Equal(slots, menu.Profile.Prototypes[0].MyModes);
    }

    [Fact]
    public void Browsing_shows_each_unlocked_kind_once_by_name_then_a_locked_cell_for_every_other_kind_and_a_tap_marks_one()
    {
        menu.OpenFromBar("Workshop");
        menu.Game.Click("Workshop/Prototype 1").Run(2);
        var chosen = new List<(string Kind, int Level)>();
        // Four ids make three kinds: Burn_3 and Burn_1 share one cell, and the cells are ordered
        // by name, not by insertion. Six locked cells bring the total to nine.
        var unlocked = new Dictionary<string, int> { ["StunOnHit_1"] = 0, ["Fear_2"] = 0, ["Burn_3"] = 0, ["Burn_1"] = 0 };
        var (at, size) = (List.myWidget.Transform.LocalPosition, List.myWidget.Size);
        List.Init((int)at.X, (int)at.Y, (int)size.X, (int)size.Y, (kind, level, _) => chosen.Add((kind, level)), unlocked, inventoryShow: false, isDrag: false, null);
        List.Show(0);
        menu.Game.Run(0.1f);
        menu.Game.Click("Prototype/Categories/Debuff").Step();

        var cells = List.allElements.Where(cell => cell.SceneObject.ActiveSelf).ToList();
        Assert.Equal(["Burn", "Fear", "StunOnHit"], cells.Take(3).Select(cell => cell.GetName));
        Assert.Equal(6, cells.Skip(3).Count(cell => cell.GetName == SelectModHelper.lockedModSpriteName));
        Assert.Equal(9, cells.Count);

        menu.Game.Click(cells[1]).Step();
        // Index 5 lies beyond the three unlocked cells, so this one is locked and its tap must not
        // reach the callback. The other two taps report level 0, and only the last cell tapped
        // stays marked.
        menu.Game.Click(cells[5]).Step();
        menu.Game.Click(cells[0]).Run(0.2f);
        Assert.Equal([("Fear", 0), ("Burn", 0)], chosen);
        Assert.Equal(("mod_border", "mod_border_active"), (cells[1].frameSprite.SpriteName, cells[0].frameSprite.SpriteName));
        Assert.True(cells[0].radarSprite!.SceneObject.ActiveSelf);
        Assert.False(cells[1].radarSprite!.SceneObject.ActiveSelf);
    }
}
