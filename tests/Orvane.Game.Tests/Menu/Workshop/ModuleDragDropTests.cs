/*
 * Checks which module widgets can be dragged, and that a finished drag is announced once and
 * leaves no copy behind. The constructor subscribes to three drop messages and notes them in drops
 * before a test body runs. The tests then drag by pointer and compare that list, which gains
 * nothing when a widget refuses to be picked up.
 */
using Orvane.Game.Menu.Shop;
using Orvane.Game.Tests.Menu.Main;
using Orvane.Game.Tests.Menu.Shop;

namespace Orvane.Game.Tests.Menu.Workshop;

public sealed class ModuleDragDropTests : IDisposable
{
    private readonly WorkshopMenu menu = WorkshopMenu.Start(profile => profile.AddModule("DamageUp_2", 1, false));

    // What the drag items have told the windows, by the kind of widget that was let go.
    private readonly List<string> drops = [];

    public ModuleDragDropTests()
    {
        Messenger<ModulePresenterInShop, Vector3>.AddListener(GameEvents.OnModuleDragDropEnd, (cell, _) => drops.Add("cell " + cell.GetName));
        Messenger<RoundButtonForModule, Vector3>.AddListener(GameEvents.OnModuleRoundDragDropEnd, (slot, _) => drops.Add("slot " + slot.GetModule));
        Messenger<ModulePresenterOnLaboratory, Vector3>.AddListener(GameEvents.OnModulePresenterDragDropEnd, (slot, _) => drops.Add("lab " + slot.ModName));
    }

    public void Dispose() => menu.Dispose();

    /// <summary>
    /// Copies made for dragging are children of this object, so a child left after the release is
    /// one that was not removed.
    /// </summary>
    private static IReadOnlyList<Transform> Copies => Scene.Find(ModuleDragDropItem.ClonePositionName)!.Transform.Children;

    [Fact]
    public void Empty_and_locked_slots_cannot_be_picked_up_and_a_cell_let_go_anywhere_tells_once_and_leaves_no_copy()
    {
        menu.OpenFromBar("Workshop");
        menu.Game.Click("Workshop/Prototype 1").Run(2);
        var slots = menu.Editor.myModules;
        menu.Game.Click(slots[0]).Run(0.3f);
        // Makes sure of the starting state, an empty slot 0 and a locked slot 3, so that an empty
        // drop list below means a refusal.
        Assert.True(slots[0].IsEmpty && slots[3].IsLock);

        menu.Game.Drag(slots[0], slots[1]).Run(0.3f);
        menu.Game.Drag(slots[3], slots[1]).Run(0.3f);
        Assert.Empty(drops);

        var cell = menu.Cell("Prototype", "DamageUp_2");
        var place = cell.Transform.Position;
        // The description is no slot, yet letting go there still sends the message. The cell keeps
        // its own position, as only a copy travels.
        menu.Game.Drag(cell, menu.Editor.modDesc).Run(0.3f);
        Assert.Equal(["cell DamageUp"], drops);
        Assert.Empty(Copies);
        Assert.Equal(place, cell.Transform.Position);

        menu.Game.Click("Prototype/Close").Run(1.5f).Click("Workshop/Close").Run(1.5f);
        menu.OpenFromBar("Laboratory");
        // Both inputs are empty, so the list must still hold just the earlier entry.
        menu.Game.Drag(menu.Lab.mod1Slot, menu.Lab.mod2Slot).Run(0.3f);
        Assert.Equal(["cell DamageUp"], drops);
    }

    [Fact]
    public void Neither_an_open_nor_a_locked_kind_of_the_shop_s_list_can_be_pulled_out_of_it()
    {
        ShopTests.OpenShop(menu.Game);
        menu.Game.Click("Shop/Tabs/Modules").Run(0.5f);
        var cells = MainMenu.Window<ShopPanel>().modSelecter.allElements.Where(cell => cell.SceneObject.ActiveInScene).ToList();
        var (open, locked) = (cells.First(cell => cell.GetName != SelectModHelper.lockedModSpriteName), cells.First(cell => cell.GetName == SelectModHelper.lockedModSpriteName));
        Assert.Equal(SelectModHelper.lockedModSpriteName, locked.GetName);

        foreach (var cell in new[] { open, locked })
        {
            var from = HeadlessHost.PixelOf(cell);
            // The pull is sideways so that a refusal cannot be mistaken for scrolling.
            menu.Game.Press(from).SlideTo(from + new Vector2(-300, 0)).Release().Run(0.3f);
        }

        Assert.Empty(drops);
        Assert.Empty(Copies);
    }
}
