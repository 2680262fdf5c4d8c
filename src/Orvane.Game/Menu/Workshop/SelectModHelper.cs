/*
 * Fills two grids of reusable cells with the modules of a category and reports the one tapped.
 * Init stores the data, callback and mode but draws nothing; Show, Refresh and the category
 * buttons all end in Show(filter, button), which clears the cells, fills them, lays out the grids
 * and updates the counts. The last filter and button are kept, so new data can be drawn without
 * losing the category. Cells are hidden rather than destroyed, and copied from the first one when
 * they run out. OnCreate must run before the first drawing, as it sets the first button and the
 * full filter.
 */
using System.Globalization;

namespace Orvane.Game.Menu.Workshop;

/// <summary>
/// The scrolling list of modules beside the editor and in the laboratory, filtered by category. In inventory mode it
/// shows what the player holds, and on request what the other prototypes hold; in browse mode every kind there is.
/// </summary>
public sealed partial class SelectModHelper : Component
{
    public const string lockedModSpriteName = "locked_mod";

    // Between the category bar and the first cells, and around the grid of the prototypes' modules.
    private const float TopGap = 24;
    private const float SeparatorGap = 16;

    /// <summary>
    /// A fixed culture keeps the order of the list the same whatever language the device uses.
    /// </summary>
    private static readonly CompareInfo Order = CultureInfo.InvariantCulture.CompareInfo;

    public UiSprite buttonAll = null!;
    public UiGrid allModsGrid = null!;
    /// <summary>
    /// Needs at least one cell from the start, as new ones are copied from the first. The same goes
    /// for towerElements once it has to grow.
    /// </summary>
    public List<ModulePresenterInShop> allElements = [];
    public UiGrid towerModsGrid = null!;
    public List<ModulePresenterInShop> towerElements = [];
    public UiPanel gridPanel = null!;
    public UiScrollView? scrollView;
    public UiWidget myWidget = null!;
    public UiPanel myPanel = null!;
    public SceneObject inTowerChecker = null!;
    public UiSprite checkBox = null!;
    public UiLabel categoryTitle = null!;
    public SceneObject upLineSearator = null!;
    public SceneObject downLineSeparator = null!;
    public SceneObject noModules = null!;
    public UiLabel allModsQuantity = null!;
    public UiLabel baseModsQuantity = null!;
    public UiLabel miscModsQuantity = null!;
    public UiLabel economyModsQuantity = null!;
    public UiLabel attackModsQuantity = null!;
    public UiLabel debuffModsQuantity = null!;
    public UiLabel buffModsQuantity = null!;
    public UiLabel onKillModsQuantity = null!;

    public bool inventoryShow;
    public bool modsInTowersShow;
    public bool canDrag;
    /// <summary>
    /// Extra width reckoned for each cell when the columns are counted.
    /// </summary>
    public float dopWidth = 20;

    public Action<string, int, int>? WhenModeSelectedWithLevel;
    /// <summary>
    /// Module ids with their counts. In browse mode the counts are ignored and the keys only tell
    /// which kinds are unlocked.
    /// </summary>
    public Dictionary<string, int> ModsToShow = [];
    /// <summary>
    /// One dictionary for each prototype; the position in the list is taken as the prototype's
    /// index, so an entry must not be left out.
    /// </summary>
    public List<Dictionary<string, int>>? modsInTowers;

    /// <summary>
    /// Scratch space for FillTheModVievs, emptied at the start of each fill.
    /// </summary>
    private readonly List<TempModuleItem> tmpModules = [];
    private List<string> allMods = [];
    private UiSprite lastButton = null!;
    private string[] lastFilter = [];
    /// <summary>
    /// The cell highlighted in browse mode. Inventory mode does not set it.
    /// </summary>
    private ModulePresenterInShop? lastClicked;

    /// <summary>The list's depth and its grid's above it. Dragged copies need no panel here: they are drawn in the drag layer, above every window.</summary>
    public int Depth
    {
        get => myPanel.Depth;
        set => (myPanel.Depth, gridPanel.Depth) = (value, value + 1);
    }

    public void Init(
        int x,
        int y,
        int width,
        int height,
        Action<string, int, int>? callback,
        Dictionary<string, int> modsToShow,
        bool inventoryShow,
        bool isDrag,
        List<Dictionary<string, int>>? modsInTowers)
    {
        (WhenModeSelectedWithLevel, ModsToShow, this.modsInTowers, this.inventoryShow) = (callback, modsToShow, modsInTowers, inventoryShow);
        // The switch for the prototypes' modules makes sense only in inventory mode and with such
        // modules supplied.
        inTowerChecker.SetActive(modsInTowers is not null && inventoryShow);
        myWidget.Size = new Vector2(width, height);
        myWidget.Transform.LocalPosition = new Vector3(x, y, 0);
        // As many whole columns as fit: a width of 400 with cells of 80 and 20 extra gives 4. At
        // least one is kept, because Layout divides by this number.
        allModsGrid.MaxPerLine = Math.Max(1, (int)(gridPanel.ClipSize.X / (allModsGrid.CellWidth + dopWidth)));
        towerModsGrid.MaxPerLine = Math.Max(1, (int)(gridPanel.ClipSize.X / (towerModsGrid.CellWidth + dopWidth)));
        // Each opening starts with the prototypes' modules hidden. Show puts the check box in line
        // with this.
        modsInTowersShow = false;
        buttonAll.Color = Color.White;
        canDrag = isDrag;
    }

    /// <summary>
    /// Opens the list on the full category while it is still transparent, then fades it in on
    /// unscaled time. Init must have supplied the data before.
    /// </summary>
    public void Show(float timeToAnimate)
    {
        myWidget.Alpha = 0;
        myWidget.SceneObject.SetActive(true);
        ShowAll(buttonAll);
        myWidget.TweenAlpha(1, timeToAnimate).Unscaled();
    }

    /// <summary>
    /// The object is switched off only once the fade has ended, or the fade would not be seen.
    /// </summary>
    public void Hide(float timeToAnimate) =>
        myWidget.TweenAlpha(0, timeToAnimate).Unscaled().OnComplete(() => myWidget.SceneObject.SetActive(false));

    /// <summary>
    /// Null keeps the data already held, so one of the two can be renewed alone. The category
    /// stays, but the scroll position goes back to the start.
    /// </summary>
    public void Refresh(Dictionary<string, int>? modsToShow, List<Dictionary<string, int>>? modsInTowers)
    {
        ModsToShow = modsToShow ?? ModsToShow;
        this.modsInTowers = modsInTowers ?? this.modsInTowers;
        Show(lastFilter, lastButton);
    }

    /// <summary>Re-lays the list for the category that shows.</summary>
    public void Redraw() => Show(lastFilter, lastButton);

    public void ShowAll(UiSprite button) => ShowCategory("Panels/Categoty_modules_all", allMods, button);

    public void ShowBase(UiSprite button) => ShowCategory("Panels/Categoty_modules_base", baseMods, button);

    public void ShowMisc(UiSprite button) => ShowCategory("Panels/Categoty_modules_misk", miscMods, button);

    public void ShowEconomy(UiSprite button) => ShowCategory("Panels/Categoty_modules_economy", economyMods, button);

    public void ShowPower(UiSprite button) => ShowCategory("Panels/Categoty_modules_attack", attackMods, button);

    public void ShowDebaff(UiSprite button) => ShowCategory("Panels/Categoty_modules_debuff", debuffMods, button);

    public void ShowBuff(UiSprite button) => ShowCategory("Panels/Categoty_modules_buff", buffMods, button);

    public void ShowOnkill(UiSprite button) => ShowCategory("Panels/Categoty_modules_onkill", onKillMods, button);

    public void ShowModsInTowers()
    {
        modsInTowersShow = !modsInTowersShow;
        checkBox.SpriteName = modsInTowersShow ? "checkbox_active" : "checkbox_inactive";
        Show(lastFilter, lastButton);
    }

    /// <summary>
    /// Every redraw comes through here. The filter lists the kinds to show, and the button is the
    /// category's, lit while the others stay dim.
    /// </summary>
    public void Show(IReadOnlyList<string> choosenFilter, UiSprite button)
    {
        lastClicked?.SetSelected(false);
        // A copy, so the filter kept for later redraws does not depend on the caller's list.
        lastFilter = [.. choosenFilter];
        // Dimming the old button before lighting the new one also works when both are the same: it
        // ends up lit.
        lastButton.Alpha = 0.5f;
        lastButton = button;
        lastButton.Alpha = 1;

        // Hides every cell first, so that those left over from a longer list do not stay visible
        // after the fill.
        ClearAll();
        checkBox.SpriteName = modsInTowersShow ? "checkbox_active" : "checkbox_inactive";
        scrollView?.ResetPosition();

        int main;
        int inTowers;
        if (inventoryShow)
        {
            // A single dictionary makes the cells count as inventory, with prototype index -1.
            main = FillTheModVievs([ModsToShow], allElements, lastFilter);
            towerModsGrid.SceneObject.SetActive(modsInTowersShow);
            inTowers = modsInTowersShow && modsInTowers is not null ? FillTheModVievs(modsInTowers, towerElements, lastFilter) : 0;
            upLineSearator.SetActive(modsInTowersShow && inTowers > 0);
            downLineSeparator.SetActive(modsInTowersShow && inTowers > 0);
        }
        else
        {
            main = FillBrowse();
            inTowers = 0;
            towerModsGrid.SceneObject.SetActive(false);
            upLineSearator.SetActive(false);
            downLineSeparator.SetActive(false);
        }

        Layout(inTowers);
        // The notice belongs to inventory mode and appears when neither grid got a cell. Browse
        // mode fills up with locked cells instead.
        noModules.SetActive(inventoryShow && main == 0 && inTowers == 0);
        RefreshModQuantities();
    }

    public int FillTheModVievs(Dictionary<string, int> mods, List<ModulePresenterInShop> vievs, IReadOnlyList<string> filter) =>
        FillTheModVievs([mods], vievs, filter);

    /// <summary>
    /// Gathers the modules of all the dictionaries, sorts them, and puts those that pass the filter
    /// into the cells from the first on. It returns how many cells it filled. Cells past that
    /// number are not touched, so ClearAll must have hidden them.
    /// </summary>
    public int FillTheModVievs(List<Dictionary<string, int>> mods, List<ModulePresenterInShop> vievs, IReadOnlyList<string> filter)
    {
        tmpModules.Clear();
        foreach (var (position, dictionary) in mods.Index())
        {
            foreach (var (id, count) in dictionary)
            {
                // With fewer than two dictionaries the modules are taken as the inventory's, -1;
                // otherwise the dictionary's position is the prototype index.
                tmpModules.Add(new TempModuleItem(id, count, mods.Count < 2 ? -1 : position));
            }
        }

        var index = 0;
        foreach (var item in tmpModules.Order(Comparer<TempModuleItem>.Create(Compare)))
        {
            // Compares the part of the name before the first underscore. The one appended makes
            // IndexOf find something in a name without any: "Fear" is searched as "Fear_", gives
            // 4, and stays whole.
            if (!filter.Contains(item.name[..(item.name + "_").IndexOf('_')]))
            {
                continue;
            }

            // Existing cells are used up before new ones are made, so the number of cells grows to
            // the longest list shown and no further.
            var cell = index < vievs.Count ? vievs[index] : Added(vievs, item);
            cell.Init(item.name, true, item.counter, ModImageFiller.ParseModLevel(item.saveMod), item.PrototypeIndex);
            cell.Get<ModuleDragDropItem>()?.Enabled = canDrag;
            index++;
        }

        return index;
    }

    /// <summary>
    /// Copies the first cell beside itself and fills it. The copy is neither added to the list nor
    /// listened to; Added does both.
    /// </summary>
    public ModulePresenterInShop AddNewPresenter(
        string clearModName, bool enable, int quantity, string level, List<ModulePresenterInShop> vievs, int prototypeIndex)
    {
        var cell = vievs[0].SceneObject.Copy(vievs[0].Transform.Parent).Get<ModulePresenterInShop>()!;
        cell.Init(clearModName, enable, quantity, level, prototypeIndex);
        return cell;
    }

    public void ClearAll()
    {
        foreach (var cell in allElements.Concat(towerElements))
        {
            // The locked name makes OnModeClick ignore the cell, and the zero count and level hide
            // its labels.
            cell.Init(lockedModSpriteName, false, 0, "0", -1);
        }
    }

    /// <summary>
    /// Counts the entries of ModsToShow, not the copies: one kind at two levels counts as two,
    /// however many of each are held. Modules sitting in prototypes are not included.
    /// </summary>
    public void RefreshModQuantities()
    {
        allModsQuantity.Text = Count(ModsToShow.Count);
        var kinds = ModsToShow.Keys.Select(ModImageFiller.GetClearModuleName).ToList();
        baseModsQuantity.Text = Count(kinds.Count(baseMods.Contains));
        miscModsQuantity.Text = Count(kinds.Count(miscMods.Contains));
        economyModsQuantity.Text = Count(kinds.Count(economyMods.Contains));
        attackModsQuantity.Text = Count(kinds.Count(attackMods.Contains));
        debuffModsQuantity.Text = Count(kinds.Count(debuffMods.Contains));
        buffModsQuantity.Text = Count(kinds.Count(buffMods.Contains));
        onKillModsQuantity.Text = Count(kinds.Count(onKillMods.Contains));
    }

    /// <summary>
    /// Reports the tapped module with its level and the prototype that holds it. In browse mode the
    /// cell also stays highlighted until another is tapped or the list is redrawn; in inventory
    /// mode a tap only reports. A level text that is not a number is passed on as 0.
    /// </summary>
    public void OnModeClick(string modName, string modLevel, ModulePresenterInShop presenter)
    {
        if (modName == lockedModSpriteName)
        {
            return;
        }

        AudioManager.Play("Mech_Gear_Clunk_Lock_1", 1);
        if (!inventoryShow)
        {
            lastClicked?.SetSelected(false);
            lastClicked = presenter;
            presenter.SetSelected(true);
        }

        WhenModeSelectedWithLevel?.Invoke(modName, int.TryParse(modLevel, out var level) ? level : 0, presenter.PrototypeIndex);
    }

    protected override void OnCreate()
    {
        // The order matters in browse mode, where the locked cells of the full category follow it.
        allMods = [.. baseMods, .. onKillMods, .. economyMods, .. attackMods, .. debuffMods, .. miscMods, .. buffMods];
        lastButton = buttonAll;
        foreach (var cell in allElements.Concat(towerElements))
        {
            cell.ModSelected += OnModeClick;
        }
    }

    protected override void OnDestroy()
    {
        // Covers the cells made later too, as Added puts them into these same lists.
        foreach (var cell in allElements.Concat(towerElements))
        {
            cell.ModSelected -= OnModeClick;
        }
    }

    private static string Count(int count) => "(" + count.ToString(CultureInfo.InvariantCulture) + ")";

    // By prototype; then, within one, by id in the invariant culture's order, except that levels of one kind go highest first.
    private static int Compare(TempModuleItem a, TempModuleItem b) =>
        a.PrototypeIndex != b.PrototypeIndex ? a.PrototypeIndex.CompareTo(b.PrototypeIndex)
        : a.name != b.name ? Order.Compare(a.saveMod, b.saveMod)
        : b.level.CompareTo(a.level);

    private void ShowCategory(string term, IReadOnlyList<string> filter, UiSprite button)
    {
        categoryTitle.Text = Localization.Get(term);
        Show(filter, button);
    }

    /// <summary>
    /// Makes a cell, keeps it for later fills and listens to it once. Subscribing again when a cell
    /// is reused would report each tap twice.
    /// </summary>
    private ModulePresenterInShop Added(List<ModulePresenterInShop> vievs, TempModuleItem item)
    {
        var cell = AddNewPresenter(item.name, true, item.counter, ModImageFiller.ParseModLevel(item.saveMod), vievs, item.PrototypeIndex);
        vievs.Add(cell);
        cell.ModSelected += OnModeClick;
        return cell;
    }

    // Every kind that the player has unlocked, by name, then a locked cell for each of the category's other kinds.
    private int FillBrowse()
    {
        // Cuts each id before its first underscore and drops repeats, so "Fear_1" and "Fear_3"
        // make one "Fear".
        var kinds = ModsToShow.Keys.Select(key => key[..(key + "_").IndexOf('_')]).Distinct().Order(StringComparer.Create(CultureInfo.InvariantCulture, false)).ToList();
        var index = 0;
        foreach (var kind in kinds.Where(lastFilter.Contains))
        {
            // The "_0" gives the temporary item a level to parse. The Init that follows sets what
            // the cell really shows.
            var cell = index < allElements.Count ? allElements[index] : Added(allElements, new TempModuleItem(kind + "_0", 0, -1));
            cell.Init(kind, true, 0, "0", -1);
            cell.Get<ModuleDragDropItem>()?.Enabled = canDrag;
            index++;
        }

        // Together with the cells above this fills one cell for each kind of the filter: with 6
        // kinds and 2 of them unlocked, 2 named cells and 4 locked ones.
        foreach (var locked in lastFilter.Where(kind => !kinds.Contains(kind)))
        {
            var cell = index < allElements.Count ? allElements[index] : Added(allElements, new TempModuleItem(lockedModSpriteName, 0, -1));
            cell.Init(lockedModSpriteName, true, 0, "0", -1);
            cell.Get<ModuleDragDropItem>()?.Enabled = canDrag;
            index++;
        }

        return index;
    }

    // The prototypes' modules first, between two lines, then the inventory, all from the top of the list down.
    private void Layout(int inTowers)
    {
        // Heights count from the middle of the clip area, so half its height is the upper edge.
        // With a height of 600, top is 276.
        var top = gridPanel.ClipSize.Y / 2 - TopGap;
        allModsGrid.Reposition();
        if (modsInTowersShow && inTowers > 0)
        {
            towerModsGrid.Reposition();
            // Rounds up to whole rows: 7 modules at 3 per line give (7 + 2) / 3 = 3.
            var rows = (inTowers + towerModsGrid.MaxPerLine - 1) / towerModsGrid.MaxPerLine;
            upLineSearator.Transform.LocalPosition = new Vector3(0, top, 0);
            // A grid's position is the centre of its first row, hence the half cell. With top at
            // 276 and cells 80 high, it is 276 - 16 - 40 = 220.
            towerModsGrid.Transform.LocalPosition = new Vector3(0, top - SeparatorGap - towerModsGrid.CellHeight / 2, 0);
            // One gap above the rows and one below: with 3 rows of 80, 276 - 32 - 240 = 4. The
            // inventory's first row is then centred at 4 - 16 - 40 = -52.
            var bottom = top - 2 * SeparatorGap - rows * towerModsGrid.CellHeight;
            downLineSeparator.Transform.LocalPosition = new Vector3(0, bottom, 0);
            allModsGrid.Transform.LocalPosition = new Vector3(0, bottom - SeparatorGap - allModsGrid.CellHeight / 2, 0);
        }
        else
        {
            allModsGrid.Transform.LocalPosition = new Vector3(0, top - allModsGrid.CellHeight / 2, 0);
        }
    }

    /// <summary>A module of the list while it is being sorted.</summary>
    public sealed class TempModuleItem(string id, int count, int prototypeIndex)
    {
        /// <summary>The kind with its unstable mark.</summary>
        public readonly string name = id == lockedModSpriteName ? id : ModImageFiller.ParseModuleObjectName(id);
        /// <summary>
        /// The full id with its level, by which Compare orders different kinds.
        /// </summary>
        public readonly string saveMod = id;
        /// <summary>
        /// A number, so that level 10 sorts above level 9, which text would not do. The locked name
        /// has no level to read and would make int.Parse throw, so it gets 1.
        /// </summary>
        public readonly int level = id == lockedModSpriteName ? 1 : int.Parse(ModImageFiller.ParseModLevel(id), CultureInfo.InvariantCulture);
        public readonly bool stable = ModImageFiller.IsModStable(id);
        public readonly int counter = count;
        public readonly int PrototypeIndex = prototypeIndex;
    }
}
