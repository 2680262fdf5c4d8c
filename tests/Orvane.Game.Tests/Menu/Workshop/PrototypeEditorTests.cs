/*
 * Plays the prototype editor through real clicks, drags and scrolling, and checks the result
 * mostly in the profile rather than on the screen. Each test enters by the workshop's cards, waits
 * for the editor to open, and moves modules between three places: the hold, the slots of the
 * edited prototype, and the slots of the other prototypes. The rule behind the tests is that a
 * module is always in exactly one of them. Locked slots and locked cards must refuse every action.
 */
namespace Orvane.Game.Tests.Menu.Workshop;

public sealed class PrototypeEditorTests : IDisposable
{
    /// <summary>
    /// Leaves the first prototype's slot 0 empty, puts DamageUp_2 and BurnUnstable_1 in the hold,
    /// and gives the second prototype RangeUp_1. The tests count on these exact places.
    /// </summary>
    private readonly WorkshopMenu menu = WorkshopMenu.Start(profile =>
    {
        profile.SetModuleToPrototype(0, 0, "");
        profile.AddModule("DamageUp_2", 1, false);
        profile.AddModule("BurnUnstable_1", 1, false);
        profile.UnlockPrototype(1);
        profile.SetModuleToPrototype(1, 0, "RangeUp_1");
    });

    public void Dispose() => menu.Dispose();

    [Fact]
    public void A_card_opens_its_editor_on_slot_0_and_a_locked_card_opens_nothing()
    {
        menu.OpenFromBar("Workshop");
        // The names on screen count from 1: this is the prototype with index 2, which the setup
        // leaves locked.
        menu.Game.Click("Workshop/Prototype 3").Run(2);
        Assert.Equal([menu.Cards], menu.Stack.panelsStack);

        menu.Game.Click("Workshop/Prototype 1").Run(2);
        Assert.Equal([menu.Cards, menu.Editor], menu.Stack.panelsStack);
        Assert.Equal((0, menu.Editor.myModules[0]), (menu.Editor.selectIndex, menu.Editor.lastClicked));
        Assert.Equal(Localization.Get("Modules/No_module"), menu.Editor.modDesc.Text);

        // Closed and at once reopened, it is whole again; closing all leaves the stack empty.
        menu.Game.Click("Prototype/Close").Step(3);
        menu.Open(menu.Editor, 0);
        menu.Game.Click(menu.Cell("Prototype", "DamageUp_2")).Run(0.3f);
        Assert.Equal("DamageUp_2", menu.Profile.Prototypes[0].MyModes[0]);
        menu.Game.Click("Prototype/Close").Run(1.5f);
        menu.Game.Click("Workshop/Close").Run(1.5f);
        Assert.Empty(menu.Stack.panelsStack);
        Assert.False(menu.Cards.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Modules_dragged_in_between_and_out_of_slots_and_across_prototypes_are_never_made_or_lost()
    {
        // Counts hold and slots together, so a move leaves it unchanged while a lost or doubled
        // module does not.
        var owned = WorkshopMenu.Owned(menu.Profile);
        menu.OpenFromBar("Workshop");
        menu.Game.Click("Workshop/Prototype 1").Run(2);
        // Taken once and read after each drag, so the editor's changes have to reach this same
        // list.
        var slots = menu.Profile.Prototypes[0].MyModes;

        menu.Game.Drag(menu.Cell("Prototype", "DamageUp_2"), menu.Editor.myModules[1]).Run(0.5f);
        Assert.Equal("DamageUp_2", slots[1]);
        // The last one taken out removes the key itself; the hold keeps no entry with a count of
        // zero.
        Assert.False(menu.Profile.Modules.ContainsKey("DamageUp_2"));

        // A module dragged onto a filled slot leaves its own slot empty and sends the one that was there to the hold.
        menu.Game.Drag(menu.Cell("Prototype", "BurnUnstable_1"), menu.Editor.myModules[0]).Run(0.5f);
        menu.Game.Drag(menu.Editor.myModules[0], menu.Editor.myModules[1]).Run(0.5f);
        // Before this drag slot 0 held BurnUnstable_1 and slot 1 held DamageUp_2. It does not swap
        // them: the source ends empty and DamageUp_2 is back in the hold with a count of 1.
        Assert.Equal(["", "BurnUnstable_1"], slots[..2]);
        Assert.Equal(1, menu.Profile.Modules["DamageUp_2"]);
        Assert.True(menu.Editor.towerIsUnstableNotice.ActiveSelf);

        // Dropped on the list, it goes back to the hold.
        menu.Game.Drag(menu.Editor.myModules[1], menu.Editor.modSelecter.myWidget).Run(0.5f);
        Assert.Equal("", slots[1]);
        Assert.False(menu.Editor.towerIsUnstableNotice.ActiveSelf);

        // From the other prototype's slot, through the grid of the prototypes' modules.
        menu.Game.Click("Prototype/Towers switch").Run(0.5f);
        menu.Game.Drag(menu.Cell("Prototype", "RangeUp_1", inTowers: true), menu.Editor.myModules[0]).Run(0.5f);
        Assert.Equal("RangeUp_1", slots[0]);
        // The module leaves the other prototype's slot, not the hold, so that slot must now be
        // empty.
        Assert.Equal("", menu.Profile.Prototypes[1].MyModes[0]);
        Assert.Equal(owned, WorkshopMenu.Owned(menu.Profile));

        // The next battle, also after a restart, fits its tower with what the editor left.
        menu.Game.Drag(menu.Cell("Prototype", "DamageUp_2"), menu.Editor.myModules[1]).Run(0.5f);
        menu.Restart();
        Assert.Equal(owned, WorkshopMenu.Owned(menu.Profile));
        GameSetup.StartMission(1);
        menu.Game.Step(3);
        var design = menu.Game.Holder.GetPrototype(0)!;
        // Sprite name and level are joined again into the form of the saved ids, to compare the
        // battle's slots with them.
        Assert.Equal(
            ["RangeUp_1", "DamageUp_2"],
            design.MyModes.Take(2).Select(slot => slot.module!.SpriteName + "_" + slot.level));
    }

    [Fact]
    public void A_cell_dropped_within_reach_of_an_open_and_a_locked_slot_goes_to_the_nearer_or_nowhere()
    {
        menu.OpenFromBar("Workshop");
        menu.Game.Click("Workshop/Prototype 1").Run(2);
        var (open, locked) = (HeadlessHost.PixelOf(menu.Editor.myModules[1]), HeadlessHost.PixelOf(menu.Editor.myModules[2]));
        var before = menu.Profile.Prototypes[0].MyModes[1];
        Assert.True(menu.Editor.myModules[2].IsLock);

        // Both slots are within reach of either point: the locked one is the nearer to the first, so nothing happens.
        foreach (var (share, expected) in new[] { (0.6f, before), (0.4f, "DamageUp_2") })
        {
            var start = HeadlessHost.PixelOf(menu.Cell("Prototype", "DamageUp_2"));
            menu.Game.Press(start).MoveTo(start + new Vector2(-20, 0)).SlideTo(Vector2.Lerp(open, locked, share)).Release().Run(0.3f);
            Assert.Equal(expected, menu.Profile.Prototypes[0].MyModes[1]);
            Assert.Equal("locked_mod", menu.Profile.Prototypes[0].MyModes[2]);
        }
    }

    [Fact]
    public void The_other_prototypes_modules_show_between_two_lines_framed_in_their_colour_and_never_the_edited_one_s()
    {
        menu.Profile.UnlockPrototype(2);
        menu.Profile.Prototypes[2].MyModes[0] = "Income_1";
        menu.OpenFromBar("Workshop");
        menu.Game.Click("Workshop/Prototype 1").Run(2);
        var list = menu.Editor.modSelecter;
        // Read anew on each call. ActiveInScene also leaves out cells that are switched on
        // themselves but sit under a hidden parent.
        List<(string, int, Color)> InTowers() =>
            [.. list.towerElements.Where(cell => cell.SceneObject.ActiveInScene).Select(cell => (cell.GetName, cell.PrototypeIndex, cell.frameSprite.Color))];

        // No economy module in the hold: the list says so until the prototypes' own are shown.
        menu.Game.Click("Prototype/Categories/Economy").Step();
        Assert.True(list.noModules.ActiveSelf);
        menu.Game.Click("Prototype/Towers switch").Step();
        Assert.False(list.noModules.ActiveSelf);
        // RangeUp_1 of the second prototype is missing here because the Economy category filters
        // this grid as well.
        Assert.Equal([("Income", 2, new Color(0, 0, 1, 1))], InTowers());
        Assert.True(list.upLineSearator.ActiveSelf && list.downLineSeparator.ActiveSelf);

        menu.Game.Click("Prototype/Categories/All").Step();
        // Grouped by prototype, each group in its colour: red for the second, blue for the third.
        var shown = InTowers();
        // Index 0 is the edited prototype and must not appear, since its modules are already in
        // the slots above.
        Assert.Equal([1, 2], shown.Select(cell => cell.Item2).Distinct());
        // The indices equal their own sorted order only if no group is broken up by another.
        Assert.Equal(shown.Select(cell => cell.Item2).Order(), shown.Select(cell => cell.Item2));
        Assert.All(shown, cell => Assert.Equal(cell.Item2 == 1 ? new Color(1, 0, 0, 1) : new Color(0, 0, 1, 1), cell.Item3));
        Assert.Contains(("RangeUp", 1, new Color(1, 0, 0, 1)), shown);
        menu.Game.Click("Prototype/Towers switch").Step();
        Assert.Empty(InTowers());
        Assert.False(list.upLineSearator.ActiveSelf || list.downLineSeparator.ActiveSelf);
    }

    [Fact]
    public void A_hold_larger_than_the_list_s_cells_grows_the_list_and_its_new_cells_tap_and_drag_like_the_first()
    {
        // One module of each kind at level 4. The setup's own additions have other levels, so
        // these ids do not merge with them and each takes a cell of its own.
        foreach (var kind in SelectModHelper.GetModuleByType(ChestModuleType.ALL))
        {
            menu.Profile.AddModule(kind + "_4", 1, false);
        }

        menu.OpenFromBar("Workshop");
        menu.Game.Click("Workshop/Prototype 1").Run(2);
        var cells = menu.Editor.modSelecter.allElements.Where(cell => cell.SceneObject.ActiveSelf).ToList();
        Assert.Equal(menu.Profile.Modules.Count, cells.Count);

        // The last cells are copies made for this hold, far down the list; each change brings the list back to its top.
        ModulePresenterInShop Last()
        {
            var last = menu.Editor.modSelecter.allElements.Last(cell => cell.SceneObject.ActiveSelf);
            // The wheel acts on what is under the pointer, so the pointer has to be over the list
            // before scrolling.
            menu.Game.Hover(menu.Editor.modSelecter.allElements[0]);
            // Stops as soon as the cell can be clicked, or after 60 notches; the cell is returned
            // in both cases, and an unreachable one would then fail the test at the drag or click.
            for (var notch = 0; notch < 60 && !HeadlessHost.CanClick(last); notch++)
            {
                menu.Game.Scroll(-1).Run(0.1f);
            }

            return last;
        }

        var cell = Last();
        // The name is read before the drag, because the cells are filled again once the hold
        // changes. The level is added by hand, which holds as long as the last cell is one of
        // those added above.
        var dragged = cell.GetName + "_4";
        menu.Game.Drag(cell, menu.Editor.myModules[1]).Run(0.3f);
        // Makes slot 0 the chosen one, so that the tap below fills it and leaves the dragged
        // module in slot 1.
        menu.Game.Click(menu.Editor.myModules[0]).Run(0.3f);
        cell = Last();
        var tapped = cell.GetName + "_4";
        menu.Game.Click(cell).Run(0.3f);
        Assert.Equal([tapped, dragged], menu.Profile.Prototypes[0].MyModes[..2]);
    }

    [Fact]
    public void A_tap_on_the_chosen_slot_takes_its_module_out_and_a_tap_on_a_cell_fills_the_chosen_slot()
    {
        menu.OpenFromBar("Workshop");
        menu.Game.Click("Workshop/Prototype 1").Run(2);
        menu.Game.Click(menu.Cell("Prototype", "DamageUp_2")).Run(0.3f);
        Assert.Equal("DamageUp_2", menu.Profile.Prototypes[0].MyModes[0]);
        Assert.Equal(Localization.Get("Modules/module_title_DamageUp"), menu.Editor.modName.Text);

        // After these two clicks the slot has to be empty, whether or not filling it left it
        // chosen.
        menu.Game.Click(menu.Editor.myModules[0]).Run(0.3f);
        menu.Game.Click(menu.Editor.myModules[0]).Run(0.3f);
        Assert.Equal("", menu.Profile.Prototypes[0].MyModes[0]);
        Assert.Equal(1, menu.Profile.Modules["DamageUp_2"]);

        // A locked slot cannot be chosen.
        menu.Game.Click(menu.Editor.myModules[3]).Run(0.3f);
        Assert.Equal(menu.Editor.myModules[0], menu.Editor.lastClicked);
    }
}
