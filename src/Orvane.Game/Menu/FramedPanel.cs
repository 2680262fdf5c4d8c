namespace Orvane.Game.Menu;

/// <summary>
/// A framed window on the menu's stack: the workshop's, the laboratory's, the shop's and every other. It opens and closes
/// as every framed window does: the borders slide apart, the backdrop and the glass fade in, and only then does the area
/// around it close it.
/// </summary>
public abstract class FramedPanel : Component, IPanelControl
{
    public UiPanel myPanel = null!;
    public Transform leftBoreder = null!;
    public Transform rightBorder = null!;
    public UiWidget blackBg = null!;
    public UiWidget container = null!;
    public SceneObject panelBg = null!;
    public UiHitArea exitCollider = null!;
    public int absBorderPosition;

    public int Depth
    {
        get => myPanel.Depth;
        set => myPanel.Depth = value;
    }

    public abstract void Show(int widgetDepth, object[]? parametres);

    public abstract void Hide(bool withAnimation);

    protected void OpenFramed(Action<float>? afterOpen = null) => StaticWindowShower.ShowOpenAnimation(
        this, SceneObject, leftBoreder, rightBorder, absBorderPosition, blackBg, panelBg, container, exitCollider, afterOpen);

    protected void CloseFramed(bool withAnimation, Action<float>? afterClose = null)
    {
        // Hidden at once, as at start-up, the window notes where its border stands, to slide it back there on opening.
        if (!withAnimation)
        {
            absBorderPosition = (int)rightBorder.LocalPosition.X;
        }

        StaticWindowShower.ShowCloseAnimation(
            this, SceneObject, withAnimation, leftBoreder, rightBorder, blackBg, panelBg, container, exitCollider, afterClose);
    }
}
