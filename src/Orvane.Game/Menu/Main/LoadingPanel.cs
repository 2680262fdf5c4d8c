/*
 * Covers the menu with two halves that Hide either removes at once or slides apart in a routine.
 */
namespace Orvane.Game.Menu.Main;

/// <summary>The menu's curtain: closed while the menu starts, and opened once by the start-up.</summary>
public sealed class LoadingPanel : Component, IPanelControl
{
    public const float openDelay = 0.5f;
    public const float timeToFullOpen = 2;

    public UiPanel myPanel = null!;
    public Transform up = null!;
    public Transform down = null!;

    public int Depth => myPanel.Depth;

    public void Show(int widgetDepth, object[]? parametres)
    {
        myPanel.Depth = widgetDepth;
        SceneObject.SetActive(true);
    }

    /// <summary>
    /// The animated way returns immediately; the object stays active for about 2.5 s more, 0.5 s of
    /// waiting and 2 s of sliding.
    /// </summary>
    public void Hide(bool withAnimation)
    {
        if (!withAnimation)
        {
            SceneObject.SetActive(false);
            return;
        }

        StartRoutine(Open());
    }

    private IEnumerator<Wait> Open()
    {
        yield return Wait.Seconds(openDelay);
        up.TweenLocalY(UiRoot.Height / 2, timeToFullOpen).WithEase(Ease.InOutCubic);
        // Both halves take equally long, so the end of this one can switch off the whole curtain.
        down.TweenLocalY(-UiRoot.Height / 2, timeToFullOpen).WithEase(Ease.InOutCubic).OnComplete(() => SceneObject.SetActive(false));
    }
}
