/*
 * Tests the widgets of the Legacy namespace on a bare canvas: property rows, the interaction
 * window, the inventory cell, the module slot and the relationship grids. Each test builds its
 * widget in code, sets the widget's fields in the callback given to Add, then calls it or
 * broadcasts an event and reads back labels, sprites and active flags. Row builds the property
 * rows, both for the row test and as the template that the window fills its list from.
 */
using Orvane.Game.Menu.Workshop.Legacy;

namespace Orvane.Game.Tests.Menu.Workshop;

public sealed class OlderModuleWidgetTests : IDisposable
{
    private readonly TestGame game = TestGame.WithProfile();
    private readonly SceneObject root = Scene.Create("Older widgets").Canvas();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("DamageIncrease:0.2:0.1|DamageUp:0.1|Mirror", ": [55ff55]20%", new[] { "[55ff55]+10%", "[55ff55]+10%" })]
    [InlineData("AddOnCost:0.12", ": [ff5555]12%", new string[0])]
    [InlineData("Range:0.5|RangeUp", "", new[] { "[55ff55]+0.5 " })]
    [InlineData("NotWorking", "[ff5555]", new string[0])]
    public void A_property_row_reads_its_total_and_each_module_s_share(string line, string description, string[] shares)
    {
        // Three share labels are more than any case fills, so the unused ones must be switched off
        // to stay out of the comparison below. In the first case 0.2 becomes the total of 20%, the
        // two 0.1 values become +10% each, and Mirror, which has no number, adds no share.
        var row = Row(root, 3);
        row.Init(line);
        game.Step(4);
        Assert.Equal(description, row.DescritpionLabel.Text);
        Assert.Equal(shares, row.countsLabel.Where(label => label.SceneObject.ActiveSelf).Select(label => label.Text));
        // The AddOnCost text holds a red code too, but behind a colon, so only NotWorking may
        // start with it.
        Assert.Equal(line == "NotWorking", row.DescritpionLabel.Text.StartsWith(ModuleIteractionLabelData.redString, StringComparison.Ordinal));
    }

    [Fact]
    public void The_interaction_window_opens_only_on_its_event_shows_copies_then_mirrors_and_fills_a_row_per_new_line()
    {
        var grid = root.Group("Rows").Add<UiGrid>();
        var template = Row(root, 2);
        template.SceneObject.SetActive(false);
        // One icon more than the event below needs, to show that the spare one is switched off.
        var icons = Enumerable.Range(0, 4).Select(i => root.Sprite($"Icon {i}", "", 32, 32)).ToList();
        var window = root.Group("Window").Add<ModuleIteractionWindow>(found =>
            (found.tittleLabel, found.mods, found.rowTemplate, found.grid) = (root.Label("Title", 32, 400, 80), icons, template.SceneObject, grid));
        game.Step();
        Assert.False(window.SceneObject.ActiveSelf);

        // The first line names the module, and the numbers ask for one copy and two mirrors. Of
        // the four lines after it one is blank and one a repeat, which leaves two rows.
        Messenger<string, int, int>.Broadcast(GameEvents.ShowIteractionWindow, "DamageUp\nDamageIncrease:0.2\n\nDamageIncrease:0.2\nRange:1", 1, 2);
        game.Step();
        Assert.True(window.SceneObject.ActiveSelf);
        Assert.Equal(["DamageUp", "Mirror", "Mirror"], icons.Where(icon => icon.SceneObject.ActiveSelf).Select(icon => icon.SpriteName));
        Assert.Equal(2, window.list.Count(row => row.SceneObject.ActiveSelf));

        // An empty text closes the window within the broadcast itself, with no step in between.
        Messenger<string, int, int>.Broadcast(GameEvents.ShowIteractionWindow, "", 0, 0);
        Assert.False(window.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_older_slot_and_cell_show_a_module_asset_or_its_absence_and_the_relationships_fill_their_grids()
    {
        var damage = GameDatabase.GetModuleS("DamageUp", 2)!;
        var cell = root.Group("Cell").Add<ModuleInventoryItem>(item =>
            (item.sprite, item.levelLabel, item.borderSprite) = (root.Sprite("I", "", 8, 8), root.Label("L", 24, 8, 8), root.Sprite("B", "", 8, 8)));
        cell.Init(damage, selected: true);
        Assert.Equal(("DamageUp", "2", "stw_active_mod_frame"), (cell.sprite.SpriteName, cell.levelLabel.Text, cell.borderSprite.SpriteName));
        // With no module the cell must ignore the selection: the frame turns to mod_out although
        // selected is true.
        cell.Init(null, selected: true);
        Assert.Equal(("mod_out", "", "mod_out"), (cell.sprite.SpriteName, cell.levelLabel.Text, cell.borderSprite.SpriteName));

        var (good, bad) = (new Material { Name = "Good" }, new Material { Name = "Bad" });
        var glow = root.Group("Glow").Add<ParticleSystem>();
        var slot = root.Group("Slot").Add<ModuleItemView>(item =>
        {
            (item.modeSprite, item.borderSprite) = (root.Sprite("M", "", 8, 8), root.Sprite("F", "", 8, 8));
            (item.ps, item.positiveMaterial, item.negativeMaterial) = (glow, good, bad);
        });
        var updates = new List<(int, int)>();
        Messenger<int, int, ModulePrototype?>.AddListener(GameEvents.ModuleInPrototypeUpdated, (prototype, index, _) => updates.Add((prototype, index)));
        // The arguments are module, slot index, prototype index, while the event reports the
        // prototype first, hence (1, 3) below. The listener is already in place here, so Single
        // also shows that InitModule sends no update of its own.
        slot.InitModule(null, 3, 1);
        Assert.False(glow.SceneObject.ActiveSelf);
        slot.SetNewModule(damage);
        Assert.Equal(("DamageUp", (1, 3)), (slot.modeSprite.SpriteName, updates.Single()));
        slot.SetCompound(false);
        Assert.Equal(("negative_mod_frame", bad, true), (slot.borderSprite.SpriteName, glow.SharedMaterial, glow.SceneObject.ActiveSelf));
        slot.SetCompound(true);
        Assert.Equal(("positive_mod_frame", good), (slot.borderSprite.SpriteName, glow.SharedMaterial));
        slot.Select = true;
        // Selection outranks the compound state: without it, false would bring back
        // negative_mod_frame.
        slot.SetCompound(false);
        Assert.Equal("stw_active_mod_frame", slot.borderSprite.SpriteName);

        var widget = root.Box("Relations", 320, 80);
        var visual = widget.SceneObject.Add<ModRelationshipsVisual>(found =>
        {
            (found.myWidget, found.positiveModsGrid, found.negativeModsGrid) = (widget, root.Group("Good").Add<UiGrid>(), root.Group("Bad").Add<UiGrid>());
            (found.positiveSprites, found.negativeSprites) = ([root.Sprite("P1", "", 8, 8), root.Sprite("P2", "", 8, 8)], [root.Sprite("N1", "", 8, 8), root.Sprite("N2", "", 8, 8)]);
        });
        // Half of the widget's width of 320, already set when Add returns.
        Assert.Equal(160, visual.positiveModsGrid.CellWidth);
        // Each pair shows its second type. Three pairs are positive but there are only two
        // positive sprites, so Fear is left out and nothing fails.
        visual.SetRelationships([(typeof(DamageUp), typeof(RangeUp), true), (typeof(DamageUp), typeof(Burn), false), (typeof(DamageUp), typeof(Mirror), true), (typeof(DamageUp), typeof(Fear), true)]);
        Assert.Equal(["RangeUp", "Mirror"], visual.positiveSprites.Where(sprite => sprite.SceneObject.ActiveSelf).Select(sprite => sprite.SpriteName));
        Assert.Equal(["Burn"], visual.negativeSprites.Where(sprite => sprite.SceneObject.ActiveSelf).Select(sprite => sprite.SpriteName));
    }

    /// <summary>
    /// Builds a row with as many share labels and icons as asked for; a row cannot show more shares
    /// than that.
    /// </summary>
    private static ModuleIteractionLabelData Row(SceneObject parent, int shares)
    {
        var row = parent.Group("Row");
        return row.Add<ModuleIteractionLabelData>(found =>
        {
            found.DescritpionLabel = row.Label("Description", 24, 400, 40);
            found.countsLabel = [.. Enumerable.Range(0, shares).Select(i => row.Label($"Share {i}", 24, 80, 40))];
            found.bgSprite = [.. Enumerable.Range(0, shares).Select(i => row.Sprite($"Icon {i}", "", 32, 32))];
        });
    }
}
