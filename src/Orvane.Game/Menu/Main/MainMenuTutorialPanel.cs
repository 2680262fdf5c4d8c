namespace Orvane.Game.Menu.Main;

/// <summary>The first-time tutorial pages of the menu's windows: a picture and a text, over the window that called it.</summary>
public sealed class MainMenuTutorialPanel : Component
{
    /// <summary>The page that is showing, or the one that waits for its delay.</summary>
    public string Page { get; private set; } = "";

    public float delay;

    public event Action<string>? PageShown;

    public void Show(IPanelControl? window, float after)
    {
        Page = MenuTutorial.PageOf(window);
        delay = after;
        SceneObject.SetActive(true);
        if (after <= 0)
        {
            PageShown?.Invoke(Page);
        }
    }

    public void Hide() => SceneObject.SetActive(false);
}
