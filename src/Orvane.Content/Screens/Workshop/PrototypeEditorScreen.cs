/*
 * Builds the window in which one prototype is edited and returns its PrototypeInfoPanel. The page
 * is split into a design column on the left and the module list on the right, which comes from
 * ModuleListScreen. Build creates the widgets first and adds the panel component last, since the
 * callback needs them all to fill the fields and connect the clicks. Slot makes each module slot
 * with its glow, arrow and animator. The upgrade window's panel must exist beforehand, because it
 * is passed in and kept by this one.
 */
namespace Orvane.Content.Screens.Workshop;

/// <summary>The editor of one prototype: element, level and bonuses, five slots, the module's description, the tower, and the list.</summary>
public static class PrototypeEditorScreen
{
    private const int Width = 1680;
    private const int Height = 880;
    private const float ListWidth = 720;
    private const float SlotSize = 148;

    public static PrototypeInfoPanel Build(ScenePart canvas, SelectUpgradePanel upgrades, Action close)
    {
        var window = new FramedWindow(canvas, "Prototype", "Panels/Prototype", Width, Height);
        window.OnClose(close);
        var page = window.Page;
        // Both columns are docked to the page's edges, so the margin taken off here becomes the
        // gap between them.
        var leftWidth = page.Width - ListWidth - Theme.Margin;
        var left = page.Box("Design", leftWidth, page.Height).Dock(Align.Left);

        // The head: element, level and the three bonuses.
        var head = left.Card("Head", leftWidth, 112).At(0, 320);
        var under = head.Sprite("Element light", "element_holder_big", 96, 96).At(-leftWidth / 2 + 64, 0);
        var element = under.Icon("Element", "none_element_icon", 64);
        var level = head.Title("Level", 240, 56).Aligned(Align.Left).Pivoted(Align.Left).At(-leftWidth / 2 + 128, 0);
        // The order is damage, speed, range, and the callback reads the labels by index. They
        // stand at x = 40, 200 and 360.
        var values = new[] { "glyph_damage", "glyph_speed", "glyph_range" }.Select((icon, i) =>
        {
            var stat = head.Box(icon, 150, 56).At(40 + i * 160, 0);
            stat.Icon("Icon", icon, 40).Tinted(Theme.Muted).At(-55, 0);
            return stat.Body("Value", 104).Strong().Aligned(Align.Left).Pivoted(Align.Left).At(-28, 0);
        }).ToArray();

        // The tower that the modules make, and what the chosen module does beside it.
        var stage = left.Box("Stage", 240, 232).At(-leftWidth / 2 + 120, 130);
        stage.Glow(Theme.Accent, 360, 300).Faded(0.3f);
        var tower = stage.Icon("Tower", "Default", 200).At(0, 12);
        // What the modules will do to the tower in battle, on two lines so that it keeps its size.
        var unstable = stage.Box("Unstable notice", 240, 64).At(0, -92);
        unstable.Icon("Icon", Icons.Unstable, 40).At(-98, 0);
        unstable.Small("Text", 196, 64).Term("Panels/Prototype_is_unstable").Tinted(Theme.Danger).Aligned(Align.Left).Pivoted(Align.Left).At(-74, 0);

        // The 264 is the stage's width of 240 and a gap of 24. The stage sits flush with the
        // column's left edge and this box with its right.
        var aboutWidth = leftWidth - 264;
        var about = left.Inset("About", aboutWidth, 232).At(leftWidth / 2 - aboutWidth / 2, 130);
        var name = about.Body("Name", aboutWidth - 220, 40).Strong().Tinted(Theme.Accent).Aligned(Align.Left).Pivoted(Align.Left).At(-aboutWidth / 2 + 24, 88);
        var modLevel = about.Small("Level", 120).Strong().Tinted(Theme.Amber).Aligned(Align.Right).Pivoted(Align.Right).At(aboutWidth / 2 - 150, 88);
        // Being 130 wide and ending 20 from the box's edge, this label begins 150 from it, exactly
        // where the level label ends.
        var stability = about.Small("Stability", 130).Strong().Aligned(Align.Right).Pivoted(Align.Right).At(aboutWidth / 2 - 20, 88);
        var desc = about.Small("Description", aboutWidth - 48, 160).Tinted(Theme.Text).Aligned(Align.TopLeft).Pivoted(Align.TopLeft).At(-aboutWidth / 2 + 24, 60);

        var slotRow = left.Group("Slots");
        // Subtracting 2 centres a row of five, from -336 to 336 with 20 between slots; another
        // count would need another middle. ToArray matters because the panel's myModules and the
        // click handlers must share the same slot objects.
        var slots = Enumerable.Range(0, PlayerDataHolder.PrototypeCount).Select(i => Slot(slotRow, i, (i - 2) * 168, -110)).ToArray();
        // Two lines, so that the longer languages keep the text at its size rather than shrink it.
        left.Small("Hint", leftWidth, 60).Term("Panels/Prototype_slots_hint").At(0, -232);

        var upgrade = left.LongButton("Upgrade", "Panels/Upgrade_prototype", 340).At(-210, -320);
        var combos = left.LongButton("Combos", "Panels/Combos", 340).At(210, -320);
        var newCombos = combos.Badge("New combos").Hidden().SceneObject;

        var listBox = page.Box("List place", ListWidth, page.Height).Dock(Align.Right);
        // The list has to be complete before the panel is wired, as list.myWidget, read below, is
        // set inside this call.
        var list = ModuleListScreen.Build(listBox, ListWidth, page.Height);

        return window.Root.Add<PrototypeInfoPanel>(panel =>
        {
            (panel.myPanel, panel.leftBoreder, panel.rightBorder, panel.blackBg) = (window.Panel, window.LeftBorder, window.RightBorder, window.BlackBg);
            (panel.container, panel.panelBg, panel.exitCollider, panel.absBorderPosition) = (window.Container, window.PanelBg, window.ExitCollider, window.HalfWidth);
            (panel.upgradeButton, panel.levelLabel, panel.elementIcon, panel.underElement) = (upgrade, level, element, under);
            (panel.damageLabel, panel.attackSpeedLabel, panel.rangeLabel) = (values[0], values[1], values[2]);
            (panel.myModules, panel.modDesc, panel.modName, panel.modLevel, panel.modStability) = (slots, desc, name, modLevel, stability);
            (panel.modSelectorContainer, panel.modSelecter, panel.sup) = (list.myWidget, list, upgrades);
            (panel.towerIsUnstableNotice, panel.resultTowerSprite, panel.comboNotificator) = (unstable.SceneObject, tower, newCombos);
            upgrade.OnClick(panel.OnUpgradeButtonClick);
            combos.OnClick(panel.ShowCombos);
            foreach (var slot in slots)
            {
                // The loop variable is new in each pass, so a click passes the slot it came from.
                slot.OnClick(() => panel.OnModClick(slot));
            }
        });
    }

    private static RoundButtonForModule Slot(ScenePart row, int index, float x, float y)
    {
        var place = row.Box($"Place {index + 1}", SlotSize, SlotSize).At(x, y);
        // The glow belongs to the place, while the drag component sits on the module's own box, so
        // the glow is not part of what gets dragged. It starts fully transparent.
        var glow = place.Glow(Theme.Accent, SlotSize * 1.6f, SlotSize * 1.6f).Faded(0);
        var picture = place.Module($"Slot {index + 1}", SlotSize);
        // The clip below finds this arrow by the name "Take out", so the two strings must stay
        // equal. The arrow must also stay under the box that carries the animator.
        var pullout = picture.Box.Icon("Take out", "glyph_down", 36).Tinted(Theme.Accent).At(0, -SlotSize / 2 - 4).Hidden().SceneObject;
        picture.Box.Blocking();
        picture.Box.SceneObject.Add<ModuleDragDropItem>();

        // The chosen slot's arrow bobs, as a hint that a second click takes the module out.
        var animator = picture.Box.SceneObject.Add<Animator>(animator => (animator.Graph, animator.Unscaled) = (AnimatorGraph.OnBool(
            RoundButtonForModule.animString, new AnimationClip("Chosen", 1.2f).Bob("Take out", y: 4).Looped()), true));
        // The component comes last because it takes the animator made above, whose graph is
        // switched by the component's own animString.
        return picture.Box.SceneObject.Add<RoundButtonForModule>(slot =>
        {
            (slot.modBorder, slot.modImage, slot.modLevel, slot.crackSprite) = (picture.Frame, picture.Icon, picture.Level, picture.Crack.SceneObject);
            (slot.pullout, slot.glow, slot.myAnimator) = (pullout, glow, animator);
        });
    }
}
