/*
 * Builds the module browser once and hands it over as a wired SelectModHelper. Build lays out the
 * tabs, the scroll area and two grids first, then adds the helper to the box and, in its callback,
 * gives it the finished widgets and connects the clicks. Nothing is filtered or filled here: the
 * tabs and the switch call the helper's own Show methods. Cell makes one module cell and is used
 * for both grids. The order of Categories ties the tabs, the count labels and the click handlers
 * together.
 */
namespace Orvane.Content.Screens.Workshop;

/// <summary>
/// The module list that stands beside the editor and in the laboratory: eight category tabs with their counts, the
/// switch for the prototypes' own modules, and a scrolling grid of cells that can be tapped or dragged.
/// </summary>
public static class ModuleListScreen
{
    public const float CellSize = 128;

    private const float TabSize = 72;
    /// <summary>
    /// The main grid gets all 24 cells and the grid for modules in towers gets half, 12.
    /// </summary>
    private const int PooledCells = 24;

    /// <summary>
    /// The position in this array is the key: counts[3] goes to economyModsQuantity and handlers[3]
    /// is ShowEconomy. A category that is moved or added needs the same change in both places
    /// inside Build.
    /// </summary>
    private static readonly (string Name, string Icon)[] Categories =
    [
        ("All", "modules_all_icon"), ("Base", "modules_base_icon"), ("Misc", "modules_other_icon"), ("Economy", "modules_economy_icon"),
        ("Attack", "modules_attack_icon"), ("Debuff", "modules_debuff_icon"), ("Buff", "modules_buff_icon"), ("On kill", "modules_onkill_icon"),
    ];

    /// <param name="parent">The window's page.</param>
    /// <param name="width">Of the whole list.</param>
    /// <param name="height">Of the whole list.</param>
    /// <param name="withTowers">Whether the switch for the other prototypes' modules shows.</param>
    public static SelectModHelper Build(UiWidget parent, float width, float height, bool withTowers = true)
    {
        var layer = parent.Layer("Modules");
        var box = layer.Box("List", width, height);
        var back = box.Inset("Back", width, height);

        var tabs = box.Row("Categories", 8).At(0, height / 2 - 56);
        var buttons = new UiSprite[Categories.Length];
        var counts = new UiLabel[Categories.Length];
        foreach (var (index, (name, icon)) in Categories.Index())
        {
            var tab = tabs.Sprite(name, "button_quiet", TabSize, TabSize).Faded(0.5f);
            tab.Icon("Icon", icon, 48).At(0, 6);
            counts[index] = tab.Small("Count", TabSize, 24).Strong().At(0, -TabSize / 2 + 10);
            buttons[index] = tab;
        }

        tabs.Reposition();
        var title = box.Body("Category", width / 2, 48).Strong().Tinted(Theme.Accent).Aligned(Align.Left).Pivoted(Align.Left)
            .At(-width / 2 + Theme.Margin, height / 2 - 128);
        var checkBox = box.CheckBox("Towers switch", "Panels/Modules_in_towers", 260).At(width / 2 - 330, height / 2 - 128);

        var scrollHeight = height - 176;
        var scroll = box.Scroll("Scroll", width - 48, scrollHeight);
        // The frame's bottom edge lies 16 above the list's, and its top 160 below the list's top,
        // which clears the tabs and the title line, whose lower edge is at 152.
        scroll.Frame.At(-8, -height / 2 + scrollHeight / 2 + 16);
        var contents = scroll.Contents;
        // The cast drops the fraction: a width of 720 gives 672 / 148 = 4.54, so 4 cells to a
        // line. A width below 196 would give 0.
        var perLine = (int)((width - 48) / (CellSize + 20));
        var towers = contents.Grid("In towers", CellSize + 16, CellSize + 8, perLine, Align.Top);
        var main = contents.Grid("Inventory", CellSize + 16, CellSize + 8, perLine, Align.Top);
        var up = contents.Separator(width - 96).SceneObject;
        var down = contents.Separator(width - 96).SceneObject;
        up.Name = "Upper line";
        down.Name = "Lower line";
        var empty = box.Body("Nothing", width - 96, 96).Term("Panels/No_modules").Tinted(Theme.Muted).At(0, -40).SceneObject;

        // ToList creates the cells here and only once. A lazy sequence would build new cells each
        // time it was enumerated.
        var mainCells = Enumerable.Range(0, PooledCells).Select(i => Cell(main, $"Module {i + 1}")).ToList();
        var towerCells = Enumerable.Range(0, PooledCells / 2).Select(i => Cell(towers, $"Module {i + 1}")).ToList();

        return box.SceneObject.Add<SelectModHelper>(list =>
        {
            (list.buttonAll, list.allModsGrid, list.allElements, list.towerModsGrid, list.towerElements) = (buttons[0], main, mainCells, towers, towerCells);
            (list.gridPanel, list.scrollView, list.myWidget, list.myPanel) = (contents, scroll.View, box, layer);
            (list.inTowerChecker, list.checkBox, list.categoryTitle) = (checkBox.SceneObject, checkBox, title);
            (list.upLineSearator, list.downLineSeparator, list.noModules) = (up, down, empty);
            (list.allModsQuantity, list.baseModsQuantity, list.miscModsQuantity, list.economyModsQuantity) = (counts[0], counts[1], counts[2], counts[3]);
            (list.attackModsQuantity, list.debuffModsQuantity, list.buffModsQuantity, list.onKillModsQuantity) = (counts[4], counts[5], counts[6], counts[7]);
            Action<UiSprite>[] handlers = [list.ShowAll, list.ShowBase, list.ShowMisc, list.ShowEconomy, list.ShowPower, list.ShowDebaff, list.ShowBuff, list.ShowOnkill];
            foreach (var (index, button) in buttons.Index())
            {
                // Both index and button are new variables in each pass, so every handler keeps its
                // own tab.
                button.OnClick(() => handlers[index](button));
            }

            checkBox.OnClick(list.ShowModsInTowers);
            // Without towers only the switch is hidden; the second grid and its cells are still
            // built and given to the helper.
            checkBox.SceneObject.SetActive(withTowers);
        });
    }

    /// <summary>A module that can be tapped, held for its explanation, or pulled sideways out of the list.</summary>
    public static ModulePresenterInShop Cell(ScenePart parent, string name, float size = CellSize)
    {
        var picture = parent.Module(name, size);
        var radar = picture.Box.Sprite("Radar", "mod_radar", size, size).Tinted(Theme.Accent).Filled(FillMode.Vertical, 0).Hidden();
        picture.Box.Blocking();
        // Dragging is limited to the horizontal so that it stays apart from scrolling the list;
        // the editor's slots add the same component without this limit.
        picture.Box.SceneObject.Add<ModuleDragDropItem>(drag => drag.restriction = UiDragItem.Restriction.Horizontal);
        return picture.Box.SceneObject.Add<ModulePresenterInShop>(cell =>
        {
            (cell.myModeSprite, cell.quantityLabel, cell.levelLabel, cell.frameSprite) = (picture.Icon, picture.Count, picture.Level, picture.Frame);
            (cell.radarSprite, cell.crackSprite) = (radar, picture.Crack.SceneObject);
        });
    }
}
