namespace Orvane.Engine.Ui.Layout;

/// <summary>Places the active children of its object: on its first frame, and again when asked.</summary>
public abstract class UiLayout : Component
{
    /// <summary>The point of the whole arrangement that stands at the object's position; see <see cref="Align"/>.</summary>
    public Vector2 Pivot = Align.TopLeft;

    private bool isRequested = true;

    public void Reposition()
    {
        isRequested = false;
        Place([.. Transform.Children.Where(child => child.SceneObject.ActiveSelf)]);
    }

    /// <summary>Repositions later in the frame, once for any number of requests.</summary>
    public void RequestReposition() => isRequested = true;

    protected abstract void Place(List<Transform> children);

    protected override void OnLateUpdate()
    {
        if (isRequested)
        {
            Reposition();
        }
    }
}
