/*
 * Runs the encyclopedia window, joining three menus to three pages. Show hides the pages, opens
 * the frame and calls Init, which admits the met entries, finds the wanted line and clicks it.
 * That click travels from line to group to menu and returns here as a Show...Information call,
 * which switches the page and fills it. Menus, pages and tab buttons share the order modules,
 * towers, enemies, and code that uses an index relies on it.
 */
namespace Orvane.Game.Menu.Encyclopedia;

/// <summary>
/// The encyclopedia: three tabs of foldable menus on the left, with what the player has met and the standing articles,
/// and the page of the chosen line on the right. Lines of entries not yet met stay hidden; unread ones carry a badge, as
/// do their group, their tab and the window's button.
/// </summary>
public sealed class KnowledgePanel : FramedPanel
{
    public const string LastWatchItem = "ENCYCLOPEDIA_LAST_WATCH_ITEM";
    public const string FirstArticle = "Encyclopedia/About_modules";
    /// <summary>
    /// Opens a colour tag that Init closes after the key.
    /// </summary>
    public const string MissingKey = "Не найден ключ [ff0000]";

    public UiWidget modulesButton = null!;
    public UiWidget towersButton = null!;
    public UiWidget enemiesButton = null!;

    /// <summary>The scrolling panel of the menus, and the size of its window.</summary>
    public UiPanel menuPanel = null!;
    public UiWidget menuContainer = null!;
    public List<UiPanel> subPanels = [];
    public EncyclopediaRightMenu modulesMenu = null!;
    public EncyclopediaModDesc modDesc = null!;
    public EncyclopediaRightMenu towersMenu = null!;
    public EncyclopediaTowerDesc towersDesc = null!;
    public EncyclopediaRightMenu enemiesMenu = null!;
    public EncyclopediaEnemiesDesc enemiesDesc = null!;
    public UiLabel ErrorLabel = null!;

    /// <summary>The unread badge, on the button that opens the window.</summary>
    public SceneObject? notice;
    public UiWidget? lastClickedButton;

    /// <summary>What the close button does: the menu takes the window off its stack, a battle resumes.</summary>
    public Action? closeAction;

    /// <summary>
    /// Where the menu panel stood at creation; switching tabs returns it there to undo scrolling.
    /// </summary>
    private Vector3 menuHome;

    private IEnumerable<SceneObject> Pages => [modDesc.SceneObject, towersDesc.SceneObject, enemiesDesc.SceneObject];

    public override void Show(int widgetDepth, object[]? parametres)
    {
        AnalyticsHook.SetScreen("Encyclopedia");
        // Init later looks for an active page to learn whether the click opened one, so all of
        // them must be off before it runs.
        foreach (var page in Pages)
        {
            page.SetActive(false);
        }

        myPanel.Depth = widgetDepth;
        // The menus and the scrolling parts are drawn one step above the window itself.
        menuPanel.Depth = widgetDepth + 1;
        foreach (var panel in subPanels)
        {
            panel.Depth = menuPanel.Depth;
        }

        OpenFramed();
        Init(parametres);
    }

    public override void Hide(bool withAnimation)
    {
        AnalyticsHook.SetScreen(Scene.ActiveName != Mission.MainMenuScene ? "BattleScene" : "MainMenu");
        // A zero border position marks a hide before any position was noted, and the menus are
        // folded then. The test has to come before CloseFramed, which writes the same field on an
        // unanimated close.
        if (absBorderPosition == 0 && !withAnimation)
        {
            absBorderPosition = (int)rightBorder.LocalPosition.X;
            foreach (var menu in Menus())
            {
                menu.HideAll();
            }
        }

        CloseFramed(withAnimation);
    }

    public void Close() => closeAction?.Invoke();

    /// <summary>
    /// Returns early for the current tab, which keeps its scroll position. A sender that is neither
    /// the modules nor the towers button selects the enemies menu.
    /// </summary>
    public void OnTopButtonClick(UiWidget sender)
    {
        if (sender == lastClickedButton)
        {
            return;
        }

        lastClickedButton?.Alpha = 0.5f;
        sender.Alpha = 1;
        lastClickedButton = sender;
        menuPanel.Transform.LocalPosition = menuHome;
        menuPanel.ClipOffset = Vector2.Zero;
        var chosen = sender == modulesButton ? modulesMenu : sender == towersButton ? towersMenu : enemiesMenu;
        foreach (var menu in Menus())
        {
            menu.SceneObject.SetActive(menu == chosen);
        }
    }

    /// <summary>
    /// Without a holder the comparison is false and the badge is hidden.
    /// </summary>
    public void CheckUnread() => notice?.SetActive(EncyclopediaHolder.Link?.HasUnReadItems == true);

    protected override void OnCreate()
    {
        menuHome = menuPanel.Transform.LocalPosition;
        Messenger.AddListener(GameEvents.EncyclopediaHasUnreadItem, CheckUnread);
        modulesMenu.OnMenuItemClickEvent += ShowModuleInformation;
        towersMenu.OnMenuItemClickEvent += ShowTowerInformation;
        enemiesMenu.OnMenuItemClickEvent += ShowEnemyInformation;
    }

    /// <summary>
    /// The listener only hears later broadcasts, so the present state is read once here.
    /// </summary>
    protected override void OnFirstFrame() => CheckUnread();

    protected override void OnDestroy()
    {
        Messenger.RemoveListener(GameEvents.EncyclopediaHasUnreadItem, CheckUnread);
        modulesMenu.OnMenuItemClickEvent -= ShowModuleInformation;
        towersMenu.OnMenuItemClickEvent -= ShowTowerInformation;
        enemiesMenu.OnMenuItemClickEvent -= ShowEnemyInformation;
    }

    /// <summary>
    /// A string given as first parameter wins, then the holder's last open item, then the key that
    /// the last clicked line saved in the settings, and at last the first article.
    /// </summary>
    private static string? OpenKey(object[]? parametres) =>
        parametres is [string key, ..] ? key
        : EncyclopediaHolder.Link?.GetLastOpenItem()?.stringId ?? Settings.GetString(LastWatchItem, FirstArticle);

    private EncyclopediaRightMenu[] Menus() => [modulesMenu, towersMenu, enemiesMenu];

    /// <summary>
    /// The order matters: entries are admitted before a line is chosen, because unfolding a group
    /// shows only admitted lines.
    /// </summary>
    private void Init(object[]? parametres)
    {
        foreach (var entry in EncyclopediaHolder.Link?.items ?? [])
        {
            // Any type other than units and towers goes to the modules menu.
            var menu = entry.type switch
            {
                EncyclopediaType.Units => enemiesMenu,
                EncyclopediaType.Towers => towersMenu,
                _ => modulesMenu,
            };
            menu.InitMenuItem(entry.stage, entry.stringId);
        }

        foreach (var menu in Menus())
        {
            menu.CheckUnreadItems();
        }

        var key = OpenKey(parametres) ?? FirstArticle;
        var buttons = new[] { modulesButton, towersButton, enemiesButton };
        // The search has an effect: SetActiveNode unfolds the group and clicks the line in the
        // first menu that has the key.
        var found = Array.FindIndex(Menus(), menu => menu.SetActiveNode(key));
        // A key found nowhere gives -1, which becomes 0 and opens the modules tab along with the
        // error text.
        OnTopButtonClick(buttons[Math.Max(found, 0)]);
        if (found < 0)
        {
            ErrorLabel.Text = MissingKey + key + "[-]";
            ErrorLabel.SceneObject.SetActive(true);
        }
        else if (!Pages.Any(page => page.ActiveSelf))
        {
            // The line was still chosen from the last opening, so its click did nothing: show its page all the same.
            ShowPage(found, Menus()[found].selectedItem!.Key.Replace(EncyclopediaHolder.ModulePrefix, "", StringComparison.Ordinal));
        }

        // Admitting entries can make whole groups visible without raising ResizeEvent, so every
        // menu is laid out at the end.
        foreach (var menu in Menus())
        {
            menu.Resize();
        }
    }

    /// <summary>
    /// The number is an index into Menus(), with 0 for modules, 1 for towers and the rest for
    /// enemies.
    /// </summary>
    private void ShowPage(int menu, string key)
    {
        switch (menu)
        {
            case 0:
                ShowModuleInformation(key);
                break;
            case 1:
                ShowTowerInformation(key);
                break;
            default:
                ShowEnemyInformation(key);
                break;
        }
    }

    private void ShowModuleInformation(string key) => ShowOn(modDesc.SceneObject, () => modDesc.Init(key));

    private void ShowTowerInformation(string key) => ShowOn(towersDesc.SceneObject, () => towersDesc.Init(key));

    private void ShowEnemyInformation(string key) => ShowOn(enemiesDesc.SceneObject, () => enemiesDesc.Init(key));

    /// <summary>
    /// Common path of the three pages: it clears an earlier error, leaves one page active and then
    /// fills it.
    /// </summary>
    private void ShowOn(SceneObject page, Action init)
    {
        ErrorLabel.SceneObject.SetActive(false);
        foreach (var other in Pages)
        {
            other.SetActive(other == page);
        }

        init();
        // Done after the page is filled, so that each new text starts from its top.
        foreach (var panel in subPanels)
        {
            panel.Get<UiScrollView>()?.ResetPosition();
        }

        // The click that led here may have just reported its entry as read, so the button's badge
        // is checked again.
        CheckUnread();
    }
}
