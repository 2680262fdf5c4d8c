namespace Orvane.Game.Menu.Main;

/// <summary>
/// The menu's button bar: the workshop, the laboratory, the skills, the shop, the encyclopedia, the settings, the help
/// page, and the chosen battle skill's icon.
/// It stays open under every window. The video button waits for an advertising service and stays hidden.
/// </summary>
public sealed class ButtonsPanel : Component, IPanelControl
{
    public const string WorkshopWindow = "PrototypePanel";
    public const string LaboratoryWindow = "ModuleActionPanel";
    public const string SkillWindow = "SkillPanel";
    public const string ShopWindow = "ShopPanel";
    public const string EncyclopediaWindow = "KnowledgePanel";
    public const string SettingsWindow = "SettingsPanel";

    public UiPanel myPanel = null!;
    public SceneObject? AdsButton;
    public UiSprite skillSprite = null!;

    /// <summary>The badge of the encyclopedia's button, lit while it holds something unread.</summary>
    public SceneObject? encyclopediaNotice;

    /// <summary>The buttons of windows that another layer builds, shown once such a window is in the scene.</summary>
    public Dictionary<string, SceneObject> windowButtons = [];

    /// <summary>The row of buttons, laid out again when some of them are hidden.</summary>
    public UiTable? row;

    public int Depth => myPanel.Depth;

    /// <summary>The menu window of the named class, wherever a layer of the menu has put it.</summary>
    public static IPanelControl? FindWindow(string windowClass) =>
        Scene.FindAllOfType<IPanelControl>(includeInactive: true).FirstOrDefault(window => new MenuTutorial(windowClass, "", "").Matches(window));

    /// <summary>Opens the named window on top of the stack, as the bar's buttons do.</summary>
    public void Open(string windowClass)
    {
        if (FindWindow(windowClass) is { } window)
        {
            Messenger<IPanelControl, object[]?>.Broadcast(GameEvents.ShowPanel, window, null);
        }
    }

    public void OpenWorkshop() => Open(WorkshopWindow);

    public void OpenLaboratory() => Open(LaboratoryWindow);

    public void OpenSkills() => Open(SkillWindow);

    public void OpenShop() => Open(ShopWindow);

    public void OpenEncyclopedia() => Open(EncyclopediaWindow);

    public void OpenSettings() => Open(SettingsWindow);

    public void ShowHelp() => MenuPanelManager.Link?.ShowTutorial();

    public void Show(int widgetDepth, object[]? parametres)
    {
        myPanel.Depth = widgetDepth;
        SceneObject.SetActive(true);
    }

    public void Hide(bool withAnimation) => SceneObject.SetActive(false);

    public void SkillIsModified()
    {
        if (PlayerDataHolder.Link is { } profile)
        {
            skillSprite.SpriteName = Orvane.Game.BattleUi.Hud.GameSceneButtons.IconOf(profile.SelectSkill);
        }
    }

    protected override void OnCreate()
    {
        Messenger.AddListener(GameEvents.SkillIsModified, SkillIsModified);
        AdsButton?.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        SkillIsModified();
        foreach (var (windowClass, button) in windowButtons)
        {
            button.SetActive(FindWindow(windowClass) is not null);
        }

        row?.Reposition();
    }

    protected override void OnDestroy() => Messenger.RemoveListener(GameEvents.SkillIsModified, SkillIsModified);
}
