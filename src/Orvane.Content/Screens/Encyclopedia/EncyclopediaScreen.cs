/*
 * Builds the whole window in one pass and hands its parts to the components that run it. Build
 * makes the frame, the tabs and the scrolling list, then one menu per tab, where Menu calls Group
 * for each section and Group calls Item for each key. The three page methods fill the right side,
 * with Cell and Stat as their small helpers. The class keeps no state: each method makes its
 * widgets first, then adds a component whose fields point to them, and last connects the clicks
 * that need that component.
 */
using Orvane.Game.Menu.Encyclopedia;

namespace Orvane.Content.Screens.Encyclopedia;

/// <summary>The encyclopedia window: tabs and foldable menus on the left, the chosen page on the right.</summary>
public static class EncyclopediaScreen
{
    private const int Width = 1840;
    private const int Height = 800;
    private const int MenuWidth = 560;
    /// <summary>
    /// Menus and page together leave three margins of the window's width free. The cast keeps the
    /// sum a whole-number constant.
    /// </summary>
    private const int PageWidth = Width - MenuWidth - 3 * (int)Theme.Margin;
    /// <summary>
    /// 520, which is 16 less than the list's own width of 536.
    /// </summary>
    private const int RowWidth = MenuWidth - 40;

    /// <param name="close">What the window's close controls do where it is built.</param>
    public static KnowledgePanel Build(ScenePart canvas, Action<KnowledgePanel> close)
    {
        var window = new FramedWindow(canvas, "Encyclopedia", "Encyclopedia/Title", Width, Height);
        var page = window.Page;
        var left = page.Box("Menus", MenuWidth, page.Height).Dock(Align.Left);
        var tabs = left.Row("Tabs", 8).Dock(Align.Top);
        var modulesTab = tabs.Tab("Modules", "Encyclopedia/Tab_modules", 176, "glyph_modules");
        var towersTab = tabs.Tab("Towers", "Encyclopedia/Tab_towers", 176, "glyph_tower");
        var enemiesTab = tabs.Tab("Enemies", "Encyclopedia/Tab_enemies", 176, "glyph_skull");
        // A row places the children it has when this is called, so it comes after the last tab.
        // The tabs take 3 x 176 = 528 of the 560, which leaves 32 for the gaps.
        tabs.Reposition();
        // The list is docked to the bottom, so the 104 taken off its height stay free above it: 72
        // for the tabs and 32 of space.
        var scroll = left.Scroll("List", MenuWidth - 24, page.Height - 104);
        scroll.Frame.Dock(Align.BottomLeft);
        // The centre of the first row, measured from the middle of the frame: half a row below the
        // upper edge, so that the row's top meets it. All three menus start here, since they share
        // one list.
        var top = scroll.Frame.Height / 2 - EncyclopediaGroup.childrenHeight / 2;
        var modules = Menu(scroll.Contents, "Modules", EncyclopediaContents.Modules, top, modulesTab);
        var towers = Menu(scroll.Contents, "Towers", EncyclopediaContents.Towers, top, towersTab);
        var enemies = Menu(scroll.Contents, "Enemies", EncyclopediaContents.Enemies, top, enemiesTab);

        var right = page.Inset("Page", PageWidth, page.Height).Dock(Align.Right);
        // Made before the pages, so it lies behind them, and hidden from the start.
        var error = right.Body("Error", PageWidth - 64).Tinted(Theme.Danger).Hidden();
        var modDesc = ModulePage(right);
        var towerDesc = TowerPage(right);
        var enemyDesc = EnemyPage(right);

        // The component goes on the window's root only now, because its fields need the tabs,
        // menus and pages made above.
        var panel = window.Root.Add<KnowledgePanel>(knowledge =>
        {
            (knowledge.myPanel, knowledge.leftBoreder, knowledge.rightBorder, knowledge.blackBg) = (window.Panel, window.LeftBorder, window.RightBorder, window.BlackBg);
            (knowledge.container, knowledge.panelBg, knowledge.exitCollider) = (window.Container, window.PanelBg, window.ExitCollider);
            (knowledge.modulesButton, knowledge.towersButton, knowledge.enemiesButton) = (modulesTab, towersTab, enemiesTab);
            (knowledge.menuPanel, knowledge.menuContainer) = (scroll.Contents, scroll.Frame);
            (knowledge.modulesMenu, knowledge.towersMenu, knowledge.enemiesMenu) = (modules, towers, enemies);
            (knowledge.modDesc, knowledge.towersDesc, knowledge.enemiesDesc, knowledge.ErrorLabel) = (modDesc, towerDesc, enemyDesc, error);
        });
        // All tabs start faded to half, none of them chosen. The handler needs the panel, so it
        // can't be added where the tabs are made.
        foreach (var tab in new[] { modulesTab, towersTab, enemiesTab })
        {
            tab.Alpha = 0.5f;
            tab.OnClick(() => panel.OnTopButtonClick(tab));
        }

        // The window's close controls call the panel's Close, while the caller's action is kept in
        // closeAction and is given this same panel.
        window.OnClose(panel.Close);
        panel.closeAction = () => close(panel);
        return panel;
    }

    private static EncyclopediaRightMenu Menu(ScenePart contents, string name, IReadOnlyList<EncyclopediaSection> sections, float top, UiWidget tab)
    {
        var root = contents.Group(name);
        var groups = new List<EncyclopediaGroup>();
        foreach (var section in sections)
        {
            groups.Add(Group(root, section, top));
        }

        // The mark sits on the tab and not in the menu, so it does not depend on the menu's own
        // object being shown.
        var badge = tab.Badge().Sized(40, 40);
        return root.Add<EncyclopediaRightMenu>(menu => (menu.groups, menu.notice) = (groups, badge.SceneObject));
    }

    private static EncyclopediaGroup Group(SceneObject menu, EncyclopediaSection section, float top)
    {
        // The object is named after the last part of the term, as "Title" from
        // "Encyclopedia/Title". Without a slash LastIndexOf gives -1, the slice starts at 0 and
        // the whole term is used.
        var root = menu.Group(section.Title[(section.Title.LastIndexOf('/') + 1)..]).At(0, top);
        var header = root.Sprite("Header", "card", RowWidth, 72).Tinted(Theme.Accent * 0.6f);
        // The title runs from 64 to 464, between the arrow, which ends at 56, and the badge, which
        // starts at 520 - 16 - 40 = 464.
        header.Label("Title", Theme.TitleSize * 0.75f, RowWidth - 120, 56).Term(section.Title).Strong().Tinted(Theme.Accent).Aligned(Align.Left).Dock(Align.Left, 64);
        var arrow = header.Icon("Arrow", "glyph_right", 36).Tinted(Theme.Accent).Dock(Align.Left, 20);
        var badge = header.Badge().Sized(40, 40).Dock(Align.Right, 16);
        // ToList builds the rows here, once. A lazy query would make a new set of rows each time
        // the component went through its list.
        var items = section.Keys.Select(key => Item(root, key, section.Standing.Contains(key))).ToList();
        var group = root.Add<EncyclopediaGroup>(group => (group.myWidget, group.childrens, group.notice, group.arrow) = (header, items, badge.SceneObject, arrow.Transform));
        header.OnClick(group.OnClick);
        return group;
    }

    private static EncyclopediaMenuItem Item(SceneObject group, string key, bool standing)
    {
        // Every row of a group is put at the same place, one row height below the header. It is 32
        // narrower and moved right by 16, so it is indented by 32 on the left and ends level with
        // the header on the right.
        var row = group.Box(key[(key.LastIndexOf('/') + 1)..], RowWidth - 32, 72).At(16, -EncyclopediaGroup.childrenHeight);
        var highlight = row.Highlight();
        var title = row.Body("Title", RowWidth - 120).Term(key).Aligned(Align.Left).Dock(Align.Left, 40);
        var badge = row.Badge().Sized(36, 36).Dock(Align.Right, 16);
        // The title must already have its term here, because the item takes the LocalizedLabel
        // from it and does not expect null. Only keys listed in the section's Standing get
        // CanBeActive.
        var item = row.SceneObject.Add<EncyclopediaMenuItem>(item =>
        {
            (item.title, item.myWidget, item.activeSprite, item.notice) = (title, row, highlight.SceneObject, badge.SceneObject);
            (item.myLoc, item.CanBeActive) = (title.Get<LocalizedLabel>()!, standing);
        });
        row.OnClick(item.OnClick);
        // The item holds this object as its activeSprite; it starts switched off, so no row looks
        // chosen at first.
        highlight.SceneObject.SetActive(false);
        return item;
    }

    /// <summary>
    /// Puts the presenter on the same object as the module's box, so a caller can still size or
    /// dock the cell through that object's UiWidget. The crack is passed as an object, the other
    /// parts as widgets.
    /// </summary>
    private static ModulePresenterInShop Cell(ScenePart parent, string name, float size)
    {
        var picture = parent.Module(name, size);
        return picture.Box.SceneObject.Add<ModulePresenterInShop>(cell =>
        {
            (cell.myModeSprite, cell.quantityLabel, cell.levelLabel, cell.frameSprite, cell.crackSprite) =
                (picture.Icon, picture.Count, picture.Level, picture.Frame, picture.Crack.SceneObject);
        });
    }

    private static EncyclopediaModDesc ModulePage(UiWidget right)
    {
        var root = right.Box("Module page", right.Width, right.Height);
        var cell = Cell(root, "Module", 200).Set(cell => cell.SceneObject.Require<UiWidget>().Dock(Align.TopLeft, Theme.Margin, Theme.Margin));
        var title = root.Title("Title", PageWidth - 320).Strong().Aligned(Align.Left).Dock(Align.TopLeft, 264, 56);
        // Starts at 264 and is 300 shorter than the page, which leaves 36 free at the bottom.
        var desc = root.Body("Body", PageWidth - 96, right.Height - 300).Aligned(Align.TopLeft).Dock(Align.TopLeft, Theme.Margin, 264);
        return root.SceneObject.Add<EncyclopediaModDesc>(page => (page.modImage, page.title, page.desc) = (cell, title, desc));
    }

    private static EncyclopediaTowerDesc TowerPage(UiWidget right)
    {
        var root = right.Box("Tower page", right.Width, right.Height);
        var title = root.Title("Title", PageWidth - 96).Strong().Aligned(Align.Left).Dock(Align.TopLeft, Theme.Margin, Theme.Margin);

        var tower = right.Box("Tower", right.Width, right.Height - 112).Dock(Align.Bottom);
        // Docked against the right side first, then moved under the page's root, which has the
        // same size. As a child of the root it is shown and hidden with the page.
        tower.Transform.SetParent(root.Transform);
        var picture = tower.Inset("Picture frame", 360, 360).Dock(Align.TopLeft, Theme.Margin, 0);
        var image = picture.Sprite("Picture", "Default", 340, 340);
        var stats = tower.Column("Stats", 8).Dock(Align.TopLeft, 424, 8);
        var damage = Stat(stats, "Damage", "glyph_damage", "Panels/Stat_Damage");
        var speed = Stat(stats, "Speed", "glyph_speed", "Panels/Stat_Attack_speed");
        var range = Stat(stats, "Range", "glyph_range", "Panels/Stat_Range");
        stats.Reposition();
        // As many cells as the largest recipe needs, and at least one: if the longest combo has 3
        // modules, 3 cells are made for all towers to share. There must be at least one combo,
        // since Max throws on an empty sequence.
        var most = Math.Max(ComboResolver.Link.Combos.Max(combo => combo.Modules.Count), 1);
        var locks = Math.Max(ComboResolver.Link.Combos.Max(combo => combo.LockModules.Count), 1);
        tower.Small("Recipe caption", 400).Term("Encyclopedia/Recipe").Tinted(Theme.Muted).Aligned(Align.Left).Dock(Align.TopLeft, 424, 200);
        var recipe = tower.Row("Recipe", 8).Dock(Align.TopLeft, 424, 240);
        var comboMods = Enumerable.Range(0, most).Select(i => Cell(recipe, "Module " + i, 88)).ToList();
        recipe.Reposition();
        var lockedCaption = tower.Small("Locked caption", 400).Term("Encyclopedia/Locked").Tinted(Theme.Muted).Aligned(Align.Left).Dock(Align.TopLeft, 424, 336);
        var locked = tower.Row("Locked", 8).Dock(Align.TopLeft, 424, 376);
        var lockMods = Enumerable.Range(0, locks).Select(i => Cell(locked, "Module " + i, 72)).ToList();
        locked.Reposition();
        var towerDesc = tower.Body("Body", PageWidth - 96, 280).Aligned(Align.TopLeft).Dock(Align.TopLeft, Theme.Margin, 400);

        // Covers the same area below the title as the tower box, so the two would overlap if both
        // were shown. The page component gets both objects.
        var common = right.Box("Article", right.Width, right.Height - 112).Dock(Align.Bottom);
        common.Transform.SetParent(root.Transform);
        var elements = common.Box("Element", PageWidth - 64, 200).Dock(Align.Top, 0, 0);
        var border = elements.Sprite("Border", "element_holder_big", 180, 180).Dock(Align.Left, 0);
        var icon = border.Sprite("Icon", "none_element_icon", 89, 89);
        var factors = elements.Row("Factors", Theme.Gap).Dock(Align.Left, 220);
        var percents = new List<UiLabel>();
        // Enum.GetValues goes by numeric value, so percents[0] belongs to the lowest ElementType,
        // and code that fills the list must keep that order. The lower-case name also picks the
        // icon: a value named Fire would need "fire_element_icon".
        foreach (var element in Enum.GetValues<ElementType>().Select(type => type.ToString().ToLowerInvariant()))
        {
            var cell = factors.Box(element, 152, 160);
            cell.Icon("Icon", element + "_element_icon", 72).Dock(Align.Top, 0, 8);
            percents.Add(cell.Body("Percent", 152).Strong().Tinted(Theme.Amber).Dock(Align.Bottom, 0, 16));
        }

        factors.Reposition();
        var commonSprite = common.Icon("Picture", "battery_icon", 160).Dock(Align.Top, 0, 16);
        var commonDesc = common.Body("Body", PageWidth - 96, right.Height - 360).Aligned(Align.TopLeft).Dock(Align.Bottom, 0, Theme.Margin);
        return root.SceneObject.Add<EncyclopediaTowerDesc>(page =>
        {
            (page.title, page.towerDesc, page.towerImage, page.comboMods, page.noInsertableMods) = (title, towerDesc, image, comboMods, lockMods);
            (page.damageLabel, page.speedLabel, page.rangeLabel, page.towerObject, page.commonObject) = (damage, speed, range, tower.SceneObject, common.SceneObject);
            // Passed as an object, so that the caption can be switched off as a whole.
            page.lockedCaption = lockedCaption.SceneObject;
            (page.commonDesc, page.elementsDesc, page.elementBorder, page.elementIcon, page.percents, page.commonSprite) =
                (commonDesc, elements.SceneObject, border, icon, percents, commonSprite);
        });
    }

    /// <summary>
    /// Returns just the value's label, as the icon and caption don't change after this. In the 520
    /// wide row the caption ends at 64 + 260 = 324 and the value starts at 360, so they can't
    /// touch.
    /// </summary>
    private static UiLabel Stat(ScenePart column, string name, string icon, string term)
    {
        var row = column.Box(name, 520, 56);
        row.Icon("Icon", icon, 44).Tinted(Theme.Accent).Dock(Align.Left);
        row.Body("Caption", 260).Term(term).Tinted(Theme.Muted).Aligned(Align.Left).Dock(Align.Left, 64);
        return row.Body("Value", 160).Strong().Aligned(Align.Right).Dock(Align.Right);
    }

    private static EncyclopediaEnemiesDesc EnemyPage(UiWidget right)
    {
        var root = right.Box("Enemy page", right.Width, right.Height);
        var frame = root.Inset("Picture frame", 800, 268).Dock(Align.Top, 0, Theme.Margin);
        // This name is the same text as EncyclopediaPictures.Ranks, so the two must change
        // together. The picture leaves a rim of 10 inside its frame.
        var image = frame.Sprite("Picture", "enemies_rank", 780, 248);
        var title = root.Title("Title", PageWidth - 96).Strong().Aligned(Align.Left).Dock(Align.TopLeft, Theme.Margin, 324);
        // The title above ends at 324 + 64 = 388, so this text starts 12 below it and stops 40
        // short of the page's bottom.
        var desc = root.Body("Body", PageWidth - 96, right.Height - 440).Aligned(Align.TopLeft).Dock(Align.TopLeft, Theme.Margin, 400);
        return root.SceneObject.Add<EncyclopediaEnemiesDesc>(page => (page.title, page.enemyDesc, page.enemyImage) = (title, desc, image));
    }
}
