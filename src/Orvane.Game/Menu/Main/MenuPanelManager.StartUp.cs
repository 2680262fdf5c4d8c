using Orvane.Game.Menu.Encyclopedia;
using Orvane.Game.Menu.Options;
using Orvane.Game.Menu.Shop;

namespace Orvane.Game.Menu.Main;

/// <summary>The menu's start-up, the planet map's hand-offs and the rewards that open the gift window.</summary>
public sealed partial class MenuPanelManager
{
    public const float planetOpenWait = 1;
    public const string MenuMusic = "menu_music";

    public MapPanel? mapPanel;
    public TopFixedPanel? topPanel;
    public ButtonsPanel? buttonsPanel;
    public PlanetPanel? planetPanel;
    public LoadingPanel? loadingPanel;
    public ShopPanel? shopPanel;
    public ModuleActionPanel? moduleActionPanel;
    public SkillPanel? skillPanel;
    public PrototypePanel? prototypePanel;
    public KnowledgePanel? encyclopediaPanel;
    public SettingsPanel? settingsPanel;
    public PrototypeInfoPanel? prototypeInfoPanel;
    public SelectUpgradePanel? selectUpgradePanel;
    public GiftPanel? giftPanel;
    public IPanelControl? votePanel;
    public SelectComboPanel? selectComboPanel;
    public MoreGamePanel? moreGamePanel;

    /// <summary>Where the menu's windows are, for the start-up to close them all.</summary>
    public SceneObject? windowsRoot;

    /// <summary>Whether the start-up has run, and so every window has been closed once and measured itself.</summary>
    public bool IsStarted { get; private set; }

    public void OnPlanetClick(PlanetPresenter planet)
    {
        if (mapPanel is null || planetPanel is null)
        {
            return;
        }

        Settings.SetInt(AllPlayerPreffKeys.LAST_PLANET_ID, mapPanel.missions.IndexOf(planet));
        planetPanel.SetPlanet(planet);
        mapPanel.Hide(false);
        ShowPanel(planetPanel, planetDepth, null);
    }

    public void OnPlanetClose()
    {
        if (planetPanel is not null)
        {
            ClosePanel(planetPanel);
        }

        mapPanel?.Show(mapDepth, null);
        CheckTutorial(null);
    }

    public void UpdateMap()
    {
        mapPanel?.Init();
        topPanel?.UpdateTopPanel();
    }

    /// <summary>A reward to show. While the gift window is already showing, it joins the rewards still to come.</summary>
    public void ShowGiftWindowByEvent(object[]? parametres)
    {
        if (giftPanel is null)
        {
            return;
        }

        if (giftPanel.isVisible && panelsStack.Contains(giftPanel))
        {
            giftPanel.Append(parametres);
            return;
        }

        ShowPanel(giftPanel, 0, parametres);
    }

    public void ShowGiftWindowModule(string moduleId, int count) =>
        ShowGiftWindowByEvent([new TransactionData { type = TransactionType.MODULE_MANAGER, StringValue = moduleId, IntValue = count }]);

    partial void OnCreateMore()
    {
        mapPanel?.PlanetClick += OnPlanetClick;
        planetPanel?.CloseEvent += OnPlanetClose;
        Messenger<object[]?>.AddListener(GameEvents.ShowGiftPanel, ShowGiftWindowByEvent);
        Messenger<string, int>.AddListener(GameEvents.AddNewModule, ShowGiftWindowModule);
        Messenger.AddListener(GameEvents.HardLevelIsUpdated, UpdateMap);
    }

    partial void OnDestroyMore()
    {
        mapPanel?.PlanetClick -= OnPlanetClick;
        planetPanel?.CloseEvent -= OnPlanetClose;
        Messenger<object[]?>.RemoveListener(GameEvents.ShowGiftPanel, ShowGiftWindowByEvent);
        Messenger<string, int>.RemoveListener(GameEvents.AddNewModule, ShowGiftWindowModule);
        Messenger.RemoveListener(GameEvents.HardLevelIsUpdated, UpdateMap);
    }

    protected override void OnFirstFrame() => StartRoutine(StartUp());

    private IEnumerator<Wait> StartUp()
    {
        yield return Wait.EndOfFrame;
        while (PlayerDataHolder.Link is not { IsLoaded: true })
        {
            yield return Wait.Frame;
        }

        // A new player is on the way into the first mission: the planet's first page waits for the return.
        if (DataHolder.Link is { mission: not null, goToMainMenu: false } && Scene.ActiveName != Mission.MainMenuScene)
        {
            yield break;
        }

        foreach (var window in WindowsInHideOrder())
        {
            window.Hide(false);
        }

        tutorialPanel?.Hide();
        mapPanel?.Init();
        IsStarted = true;

        var planet = Settings.GetInt(AllPlayerPreffKeys.LAST_PLANET_ID, -1);
        if (mapPanel is not null && planet >= 0 && planet < mapPanel.missions.Count && !mapPanel.missions[planet].IsLocked)
        {
            OnPlanetClick(mapPanel.missions[planet]);
            yield return Wait.Seconds(planetOpenWait);
        }

        loadingPanel?.Hide(true);
        AudioManager.Music(MenuMusic, true, 0.1f);
        if (appUpdatePanel is News.AppUpdatePanel { IsNewVersion: true, HasNotes: true })
        {
            ShowPanel(appUpdatePanel, 0, null);
            yield break;
        }

        if (needShowTutorial)
        {
            yield break;
        }

        if (votePanel is not null && PlayerDataHolder.Link.CanVote())
        {
            ShowPanel(votePanel, 0, null);
        }
        else
        {
            CheckDailyQuest();
        }
    }

    /// <summary>
    /// Every window of the menu but the map and the bars, which stay: the known ones in the order in which they are
    /// closed, then any other window of the scene in the order in which it was built.
    /// </summary>
    private IEnumerable<IPanelControl> WindowsInHideOrder()
    {
        IPanelControl?[] stay = [mapPanel, topPanel, buttonsPanel, loadingPanel];
        IPanelControl?[] known =
        [
            shopPanel, planetPanel, moduleActionPanel, skillPanel, prototypePanel, encyclopediaPanel, settingsPanel, prototypeInfoPanel,
            selectUpgradePanel, giftPanel, votePanel, appUpdatePanel, selectComboPanel, DailyRewardPanel, moreGamePanel,
        ];
        var first = known.OfType<IPanelControl>().Distinct().ToList();
        var others = (windowsRoot ?? Transform.Root.SceneObject).GetAllInChildren<IPanelControl>(includeInactive: true).Where(window => !stay.Contains(window) && !first.Contains(window));
        return first.Concat(others).ToList();
    }
}
