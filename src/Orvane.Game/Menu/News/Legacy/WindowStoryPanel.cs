namespace Orvane.Game.Menu.News.Legacy;

/// <summary>The earlier menu's window for a story's text, scrolled back to its start each time it opens.</summary>
public sealed class WindowStoryPanel : Component
{
    public UiLabel titleLabel = null!;
    public UiLabel messageLabel = null!;
    public UiScrollView scroll = null!;

    public void Show(string title, string message)
    {
        UiPanel.BringForward(SceneObject);
        UiPanel.BringForward(titleLabel.SceneObject);
        (titleLabel.Text, messageLabel.Text) = (title, message);
        SceneObject.SetActive(true);
        StartRoutine(ResetScroll());
    }

    public void Hide() => SceneObject.SetActive(false);

    public void OnClick() => Hide();

    protected override void OnCreate() => Hide();

    private IEnumerator<Wait> ResetScroll()
    {
        yield return Wait.EndOfFrame;
        scroll.ResetPosition();
    }
}
