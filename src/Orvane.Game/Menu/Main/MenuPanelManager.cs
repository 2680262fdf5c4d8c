namespace Orvane.Game.Menu.Main;

/// <summary>
/// The order of the menu's open windows. Windows reach it only through the bus: "show_panel"(window, parameters) opens a
/// window on top, at a depth above the one below it; "close_panel"(window) plays its closing animation and takes it off.
/// </summary>
/// <remarks>
/// <code>
/// Messenger&lt;IPanelControl, object[]?&gt;.Broadcast(GameEvents.ShowPanel, editor, [prototypeIndex]);
/// Messenger&lt;IPanelControl&gt;.Broadcast(GameEvents.ClosePanel, editor);
/// </code>
/// A window's close control goes through "close_panel" rather than its own <c>Hide</c>, or it stays listed. The first
/// opening of some windows also starts their first-time tutorial page (<see cref="MenuTutorial"/>).
/// </remarks>
public sealed partial class MenuPanelManager : Component
{
    public const int mapDepth = 2;
    public const int planetDepth = 3;
    public const int buttonsDepth = 5;
    public const int topPanelDepth = 500;
    public const int firstDepth = 10;
    public const int depthStep = 5;

    /// <summary>The open windows, oldest first. A window may stand in it more than once.</summary>
    public readonly List<IPanelControl> panelsStack = [];

    /// <summary>Set by the last tutorial check when it found a first-time page to show.</summary>
    public bool needShowTutorial;

    public MainMenuTutorialPanel? tutorialPanel;

    /// <summary>The daily window, and the what's-new window whose closing leaves the daily check to others.</summary>
    public IPanelControl? DailyRewardPanel;
    public IPanelControl? appUpdatePanel;

    /// <summary>The day number of the internet time, 0 or less while no answer has come.</summary>
    public Func<int> currentDay = () => 0;

    private static readonly SceneLink<MenuPanelManager> Held = new();

    public static MenuPanelManager? Link { get => Held.Value; private set => Held.Value = value; }

    public IPanelControl? Top => panelsStack.Count > 0 ? panelsStack[^1] : null;

    /// <summary>Opens a window on top of the stack. Depth 0 means 10 on an empty stack, else 5 above the top window.</summary>
    public void ShowPanel(IPanelControl ipc, int depth, object[]? parametres)
    {
        ModuleTooltip.HideStatic();
        if (!IsMap(ipc))
        {
            Stars(false);
        }

        if (depth == 0)
        {
            depth = Top is { } top ? top.Depth + depthStep : firstDepth;
        }

        ipc.Show(depth, parametres);
        panelsStack.Add(ipc);
        CheckTutorial(ipc);
    }

    /// <summary>Closes a window and takes its first entry off the stack; a window not on it is not hidden.</summary>
    public void ClosePanel(IPanelControl ipc)
    {
        ModuleTooltip.HideStatic();
        if (ipc != appUpdatePanel && panelsStack.Count <= 1)
        {
            CheckDailyQuest();
        }

        if (panelsStack.Remove(ipc))
        {
            ipc.Hide(true);
        }

        if (panelsStack.Count == 0)
        {
            Stars(true);
        }
    }

    /// <summary>Starts the first-time tutorial of a window when its flag is still clear, and marks it seen.</summary>
    public void CheckTutorial(IPanelControl? ipc)
    {
        needShowTutorial = false;
        if (ipc is null)
        {
            return;
        }

        foreach (var tutorial in MenuTutorial.All)
        {
            if (tutorial.Matches(ipc) && Settings.GetInt(tutorial.Key) == 0)
            {
                needShowTutorial = true;
                Settings.SetInt(tutorial.Key, 1);
            }
        }

        if (needShowTutorial)
        {
            tutorialPanel?.Show(ipc, StaticWindowShower.GetTimeBeforMainContentShowen);
        }
    }

    /// <summary>Advances the daily cycle and opens the daily window when a new internet day has begun.</summary>
    /// <returns>Whether it opened the window.</returns>
    public bool CheckDailyQuest()
    {
        if (PlayerDataHolder.Link is not { IsLoaded: true })
        {
            return false;
        }

        var today = currentDay();
        if (today <= 0)
        {
            Log.Warning("error connection");
            return false;
        }

        var last = Settings.GetInt(GameEvents.LastGamePlayed, -1);
        var count = Settings.GetInt(GameEvents.CountDayPlayed, 1);
        if (today == last)
        {
            // The same day: no new day, but a reward not yet paid is still due. Any other day, also one before the
            // last, is not the next one and starts the cycle over.
            return Settings.GetInt(GameEvents.RewardIsTaked) == 1 && ShowDaily();
        }

        count = today - last == 1 && count + 1 <= 7 ? count + 1 : 1;
        Settings.SetInt(GameEvents.LastGamePlayed, today);
        Settings.SetInt(GameEvents.CountDayPlayed, count);
        Settings.SetInt(GameEvents.RewardIsTaked, 1);
        Settings.Flush();
        ShowDaily();
        return true;
    }

    /// <summary>The help button: the page of the top window, or the map's on an empty stack, at once.</summary>
    public void ShowTutorial() => tutorialPanel?.Show(Top, 0);

    /// <summary>The daily window from its button: it shows the cycle, and pays only a reward that is still due.</summary>
    public void ShowDailyRawardPanel() => ShowDaily();

    public void ShowPanelByEvent(IPanelControl ipc, object[]? parametres) => ShowPanel(ipc, 0, parametres);

    public void CloseTutorial() => CheckDailyQuest();

    protected override void OnCreate()
    {
        Link = this;
        Messenger<IPanelControl, object[]?>.AddListener(GameEvents.ShowPanel, ShowPanelByEvent);
        Messenger<IPanelControl>.AddListener(GameEvents.ClosePanel, ClosePanel);
        Messenger.AddListener(GameEvents.CloseTutorial, CloseTutorial);
        OnCreateMore();
    }

    protected override void OnDestroy()
    {
        Messenger<IPanelControl, object[]?>.RemoveListener(GameEvents.ShowPanel, ShowPanelByEvent);
        Messenger<IPanelControl>.RemoveListener(GameEvents.ClosePanel, ClosePanel);
        Messenger.RemoveListener(GameEvents.CloseTutorial, CloseTutorial);
        OnDestroyMore();
        if (Link == this)
        {
            Link = null;
        }
    }

    /// <summary>Opens the daily window, unless it is already open or the saved day of the cycle is no day at all.</summary>
    private bool ShowDaily()
    {
        // The window does not open on such a day, and would stand on the stack unseen with nothing to close it.
        if (DailyRewardPanel is not { } daily || panelsStack.Contains(daily) || Settings.GetInt(GameEvents.CountDayPlayed, 1) < 1)
        {
            return false;
        }

        ShowPanel(daily, 0, null);
        return true;
    }

    /// <summary>The stars drifting over the map, switched off while any window covers it.</summary>
    private void Stars(bool on) => mapPanel?.ShowParticles(on);

    partial void OnCreateMore();

    partial void OnDestroyMore();

    private bool IsMap(IPanelControl ipc) => ipc == mapPanel;
}
