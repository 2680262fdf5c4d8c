/*
 * Switches one goods area between five tabs and sells modules from one of them. Four tab handlers
 * go through SwitchButtonsAndHideAll, which closes the module list, hides the sections and resets
 * the scroll before the handler shows its own section; the module tab does its own setup. There a
 * choice in the list runs OnClickOnModOnSelecter, which picks the first level button, and
 * ModLevelSelecterClick sets the price that OnBuyModuleClick charges. The fields selectModName,
 * lastModLevelSelector and action carry the state between these steps.
 */
using System.Globalization;
using Orvane.Game.Menu.Chests;
using Orvane.Game.Menu.Workshop;

namespace Orvane.Game.Menu.Shop;

/// <summary>
/// The shop: five tabs over one scrolling goods area, all paid in crystals. Chests, single modules of the kinds the
/// player has found, metamaterials, dust, and the blueprints of combo towers.
/// </summary>
public sealed class ShopPanel : FramedPanel
{
    public const string DustTab = "dust";
    public const string MetamaterialsTab = "metamaterials";

    public RoundButtonForShop moduleButton = null!;
    public RoundButtonForShop chestsButton = null!;
    public RoundButtonForShop metamaterialsButton = null!;
    public RoundButtonForShop dustButton = null!;
    public RoundButtonForShop blueprintButton = null!;
    public UiWidget goodsWidget = null!;
    public UiPanel gridsPanel = null!;
    public UiScrollView? scrollView;

    /// <summary>What lets the goods area be dragged; off in the module tab, which it would cover.</summary>
    public UiHitArea? gridsCollider;
    /// <summary>
    /// The tab that is lit now, kept so that Highlight can fade it when another is chosen.
    /// </summary>
    public RoundButtonForShop? lastButton;
    /// <summary>
    /// The chosen level button, null until a module is picked; OnBuyModuleClick does nothing while
    /// it is null.
    /// </summary>
    public ModLevelSelecter? lastModLevelSelector;
    public ModLevelSelecter[] modLevelSelecters = [];
    public UiLabel modName = null!;
    public UiLabel modDesc = null!;
    public UiLabel modStats = null!;
    public LongButton buyModButton = null!;
    public SelectModHelper modSelecter = null!;
    public UiWidget modSelectorContainer = null!;
    public SceneObject allModulesGO = null!;
    public ChestsInShop? allChestsGo;
    public MetamaterialsInShop allMetamaterialssGO = null!;
    public DustInShop allDustsGO = null!;
    public BlueprintsInShop allBlueprintsGO = null!;
    public ChestInfoPanel? chestInfoPanel;

    /// <summary>What must run when the current tab is left or the window closes: the module list's hide.</summary>
    public Action<float>? action;
    /// <summary>
    /// Keeps a repeated Show from opening the frame and setting the depths again, so that such a
    /// call only changes the tab. Hide clears it.
    /// </summary>
    public bool isShown;
    /// <summary>
    /// The chosen module's name without a level; OnBuyModuleClick joins the two into an id.
    /// </summary>
    public string selectModName = "";

    public override void Show(int widgetDepth, object[]? parametres)
    {
        AnalyticsHook.SetScreen("Shop");
        allModulesGO.SetActive(false);
        allMetamaterialssGO.Hide();
        allDustsGO.Hide();
        allBlueprintsGO.Hide();
        allChestsGo?.Hide();
        if (!isShown)
        {
            action = null;
            // The layers stack upwards from widgetDepth: 10 gives the window 10, the module list
            // 11, the goods 12 and the chest details 13.
            myPanel.Depth = widgetDepth;
            modSelecter.Depth = widgetDepth + 1;
            gridsPanel.Depth = widgetDepth + 2;
            chestInfoPanel?.Depth = widgetDepth + 3;
            OpenFramed(action);
            isShown = true;
        }

        switch (parametres?.ElementAtOrDefault(0) as string)
        {
            // With no parameters the chest tab opens. Given an array, its first entry alone
            // decides, and it is matched against the two tab names.
            case null when parametres is null:
                OnChestButtonClick();
                break;
            case DustTab:
                OnDustButtonClick();
                break;
            case MetamaterialsTab:
                OnMetamaterialsButtonClick();
                break;
        }
    }

    public override void Hide(bool withAnimation)
    {
        AnalyticsHook.SetScreen("MainMenu");
        if (!withAnimation)
        {
            // Closing at once also fits the goods area to goodsWidget again. A cell is a third of
            // the width with the fraction cut off, so a width of 1000 gives 333.
            var (width, height) = (goodsWidget.Size.X, goodsWidget.Size.Y);
            gridsPanel.ClipSize = new Vector2(width, height);
            gridsPanel.Transform.LocalPosition = Vector3.Zero;
            var cell = (int)width / 3;
            // The chest section lays out its own cells, with headings over them.
            allMetamaterialssGO.cellWidth = allDustsGO.cellWidth = cell;
            allBlueprintsGO.WidgetWidth = width;
            chestInfoPanel?.Hide(false);
        }

        CloseFramed(withAnimation, withAnimation ? action : null);
        isShown = false;
    }

    public void OnChestButtonClick()
    {
        SwitchButtonsAndHideAll(chestsButton);
        allChestsGo?.Show();
    }

    public void OnMetamaterialsButtonClick()
    {
        SwitchButtonsAndHideAll(metamaterialsButton);
        allMetamaterialssGO.Show();
    }

    public void OnDustButtonClick()
    {
        SwitchButtonsAndHideAll(dustButton);
        allDustsGO.Show();
    }

    public void OnBlueprintButtonsClick()
    {
        SwitchButtonsAndHideAll(blueprintButton);
        allBlueprintsGO.Show();
    }

    public void OnModulesButtonClick()
    {
        // Taps are ignored until the window is fully opaque, so the module list is not set up
        // during a fade.
        if (container.Alpha < 1)
        {
            return;
        }

        Highlight(moduleButton);
        allModulesGO.SetActive(true);
        HideSections();
        ResetScroll();
        gridsCollider?.Enabled = false;

        var place = modSelectorContainer;
        modSelecter.Init(
            (int)place.Transform.LocalPosition.X,
            (int)place.Transform.LocalPosition.Y,
            (int)place.Size.X,
            (int)place.Size.Y,
            OnClickOnModOnSelecter,
            GlobalUnlocker.Link?.GetUnlockModules ?? [],
            inventoryShow: false,
            isDrag: false,
            modsInTowers: null);
        if (container.Alpha == 1)
        {
            modSelecter.Show(0);
        }

        modStats.Text = modName.Text = "";
        modDesc.Text = Localization.Get("Modules/No_module_select");
        foreach (var selecter in modLevelSelecters)
        {
            selecter.Init(false);
        }

        // Init has just dimmed the level buttons, so no selection is left to undo. The price "0"
        // set below makes OnBuyModuleClick return early until a module is chosen.
        lastModLevelSelector = null;
        buyModButton.Init(false, "0");
        // Leaves the list's hide for SwitchButtonsAndHideAll, which runs it when another tab
        // opens.
        action = modSelecter.Hide;
    }

    /// <summary>The module list's choice. The level and the prototype that the list also hands on do not matter here.</summary>
    public void OnClickOnModOnSelecter(string modName, int modLevel, int prototypeIndex)
    {
        foreach (var selecter in modLevelSelecters)
        {
            selecter.Init(false);
        }

        // Levels open from the first button on: 3 unlocked levels and 5 buttons enable the first
        // 3. With no GlobalUnlocker the count is 0.
        var offered = GlobalUnlocker.Link?.GetUnlockLevelModule(modName) ?? 0;
        for (var i = 0; i < Math.Min(offered, modLevelSelecters.Length); i++)
        {
            modLevelSelecters[i].Init(true);
        }

        // Must be set before the level click below, which looks the price up by this name.
        selectModName = modName;
        lastModLevelSelector = null;
        if (modLevelSelecters.Length > 0)
        {
            ModLevelSelecterClick(modLevelSelecters[0]);
        }

        // The texts are keyed by the name GetStableModName returns, while the price and the
        // purchase keep the name as it was chosen.
        var kind = ModImageFiller.GetStableModName(modName);
        this.modName.Text = Localization.Get("Modules/module_title_" + kind);
        modDesc.Text = Localization.Get("Modules/module_description_" + kind);
        // The module's own text already gives what it adds to the tower's price, so the window adds no line of its own.
        modStats.Text = Localization.Get("Modules/module_advanced_description_" + kind).Replace("\\n", "\n", StringComparison.Ordinal);
    }

    public void ModLevelSelecterClick(ModLevelSelecter sender)
    {
        // The old button is dimmed before the new one is lit, so clicking the same button twice
        // leaves it lit.
        lastModLevelSelector?.SetSelect(false);
        sender.SetSelect(true);
        lastModLevelSelector = sender;
        var price = GameDatabase.Link.GetModuleCost(selectModName, sender.Level);
        // The label is more than display: OnBuyModuleClick parses the price back from it, so both
        // sides must keep the invariant format.
        buyModButton.Init(PlayerDataHolder.Link?.CanSpendCrystals(price) == true, price.ToString(CultureInfo.InvariantCulture));
    }

    public void OnBuyModuleClick()
    {
        // The price is read from the button, so the player pays the amount shown. Text that is not
        // a number counts as 0, and 0 stops the purchase.
        var value = int.TryParse(buyModButton.valueLabel?.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var shown) ? shown : 0;
        if (value == 0 || lastModLevelSelector is not { } level)
        {
            return;
        }

        // Asked again at the moment of buying, because the button's state dates from the last
        // level click.
        if (PlayerDataHolder.Link is { } profile && profile.CanSpendCrystals(value))
        {
            // The name "Mirror" with level 2 becomes the id "Mirror_2".
            var id = selectModName + "_" + level.Level.ToString(CultureInfo.InvariantCulture);
            AnalyticsHook.SpendCurrency(AnalyticsHook.Crystall, value, "Module_" + id);
            profile.SpendCrystals(value);
            AudioManager.Play("reward01", 1);
            profile.AddModule(id, 1, broadcast: true);
        }

        // Selecting the same level again checks its price against the crystals left after the
        // purchase, which may turn the button off.
        ModLevelSelecterClick(level);
    }

    private void SwitchButtonsAndHideAll(RoundButtonForShop button)
    {
        // Cleared once it has run, so moving on between the other tabs does not hide the list a
        // second time.
        if (action is { } hideList)
        {
            hideList(0);
            action = null;
        }

        Highlight(button);
        allModulesGO.SetActive(false);
        HideSections();
        ResetScroll();
        gridsCollider?.Enabled = true;
    }

    private void Highlight(RoundButtonForShop button)
    {
        // Switching off before switching on keeps the tab lit when it is already the current one.
        lastButton?.Activate(false);
        lastButton = button;
        button.Activate(true);
    }

    private void HideSections()
    {
        allMetamaterialssGO.Hide();
        allDustsGO.Hide();
        allChestsGo?.Hide();
        allBlueprintsGO.Hide();
    }

    private void ResetScroll()
    {
        // The tabs share one panel, so without this a new tab would start at the scroll offset of
        // the last one.
        gridsPanel.Transform.LocalPosition = Vector3.Zero;
        gridsPanel.ClipOffset = Vector2.Zero;
        scrollView?.ResetPosition();
    }
}
