namespace Orvane.Game.Menu.Main;

/// <summary>
/// The menu's explaining pages, one for each kind of window, laid over it on a dark backdrop. A page shows a moment after
/// its window has opened, or at once from the help button; closing it shrinks it away and tells the stack.
/// </summary>
public sealed class MainMenuTutorialPanel : Component
{
    public const float timeToHide = 0.3f;

    // The pages of the planet window and of the map, the backdrop, then the other windows' pages.
    public SceneObject? planetTutorial;
    public SceneObject? mapTutortial;
    public UiWidget blackBg = null!;
    public SceneObject? selectPrototypeTutorial;
    public SceneObject? prototypeInfoTutorial;
    public SceneObject? prototypeUpgradeTutorial;
    public SceneObject? moduleActionTutorial;
    public SceneObject? skillTutorial;
    public SceneObject? shopTutorial;
    public Transform rootObject = null!;

    /// <summary>No page has been closed since the menu started: the start-up's hide tells nobody.</summary>
    public bool firstTime = true;

    private Routine? waiting;

    /// <summary>The page that was asked for last, shown or still waiting for its delay.</summary>
    public string Page { get; private set; } = "";

    public bool IsShowing => blackBg.SceneObject.ActiveSelf && SceneObject.ActiveSelf;

    /// <summary>Every page there is, in the order of the fields.</summary>
    public IEnumerable<SceneObject> Pages =>
        new[] { planetTutorial, mapTutortial, selectPrototypeTutorial, prototypeInfoTutorial, prototypeUpgradeTutorial, moduleActionTutorial, skillTutorial, shopTutorial }.OfType<SceneObject>();

    /// <summary>The page that <see cref="MenuTutorial"/> names, or none for a name without one.</summary>
    public SceneObject? PageNamed(string page) => page switch
    {
        MenuTutorial.MapPage => mapTutortial,
        "planet" => planetTutorial,
        "prototype_selection" => selectPrototypeTutorial,
        "prototype_editor" => prototypeInfoTutorial,
        "prototype_upgrades" => prototypeUpgradeTutorial,
        "laboratory" => moduleActionTutorial,
        "skills" => skillTutorial,
        "shop" => shopTutorial,
        _ => null,
    };

    /// <summary>Sets the page of a name that <see cref="MenuTutorial"/> gives, as the menu is built.</summary>
    public void SetPage(string page, SceneObject shown)
    {
        switch (page)
        {
            case MenuTutorial.MapPage: mapTutortial = shown; break;
            case "planet": planetTutorial = shown; break;
            case "prototype_selection": selectPrototypeTutorial = shown; break;
            case "prototype_editor": prototypeInfoTutorial = shown; break;
            case "prototype_upgrades": prototypeUpgradeTutorial = shown; break;
            case "laboratory": moduleActionTutorial = shown; break;
            case "skills": skillTutorial = shown; break;
            case "shop": shopTutorial = shown; break;
            default: throw new ArgumentException($"no tutorial page is called '{page}'", nameof(page));
        }
    }

    public void Show(IPanelControl? target, float delayBeforeShow)
    {
        var page = target is null ? MenuTutorial.MapPage : MenuTutorial.All.FirstOrDefault(tutorial => tutorial.Matches(target))?.Page;
        if (page is null || PageNamed(page) is not { } shown)
        {
            return;
        }

        Page = page;
        Tween.KillAllOf(this);
        rootObject.LocalPosition = Vector3.Zero;
        rootObject.LocalScale = Vector3.One;
        SceneObject.SetActive(true);
        waiting = StartRoutine(ShowAfter(shown, delayBeforeShow));
    }

    public void Hide()
    {
        if (firstTime)
        {
            SimpleHide();
            firstTime = false;
            return;
        }

        waiting?.Stop();
        var corner = new Vector3(-(int)blackBg.Width / 2, (int)blackBg.Height / 2, 0);
        Tween.Value(this, () => rootObject.LocalPosition, corner, timeToHide, at => rootObject.LocalPosition = at);
        Tween.Value(this, () => rootObject.LocalScale, Vector3.Zero, timeToHide, scale => rootObject.LocalScale = scale).OnComplete(SimpleHide);
    }

    public void SimpleHide()
    {
        foreach (var page in Pages)
        {
            page.SetActive(false);
        }

        blackBg.SceneObject.SetActive(false);
        if (!firstTime)
        {
            Messenger.Announce(GameEvents.CloseTutorial);
        }
    }

    private IEnumerator<Wait> ShowAfter(SceneObject page, float delay)
    {
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        page.SetActive(true);
        blackBg.SceneObject.SetActive(true);
    }
}
