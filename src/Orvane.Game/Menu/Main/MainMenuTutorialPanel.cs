namespace Orvane.Game.Menu.Main;

/// <summary>
/// The menu's explaining pages, one for each kind of window, laid over it on a dark backdrop. A page shows a moment after
/// its window has opened, or at once from the help button; closing it shrinks it away and tells the stack.
/// </summary>
public sealed class MainMenuTutorialPanel : Component
{
    public const float timeToHide = 0.3f;

    /// <summary>The pages by the name that <see cref="MenuTutorial"/> gives them.</summary>
    public Dictionary<string, SceneObject> pages = [];
    public UiWidget blackBg = null!;
    public Transform rootObject = null!;

    /// <summary>No page has been closed since the menu started: the start-up's hide tells nobody.</summary>
    public bool firstTime = true;

    private Routine? waiting;

    /// <summary>The page that was asked for last, shown or still waiting for its delay.</summary>
    public string Page { get; private set; } = "";

    public bool IsShowing => blackBg.SceneObject.ActiveSelf && SceneObject.ActiveSelf;

    public void Show(IPanelControl? target, float delayBeforeShow)
    {
        var page = target is null ? MenuTutorial.MapPage : MenuTutorial.All.FirstOrDefault(tutorial => tutorial.Matches(target))?.Page;
        if (page is null || !pages.TryGetValue(page, out var shown))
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
        foreach (var page in pages.Values)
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
