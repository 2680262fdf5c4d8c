namespace Orvane.Engine.Ui.Pointer;

/// <summary>
/// Makes its object take the pointer and keep it from all that lies behind. It covers the widget on the same object,
/// or the window of a clipping panel, unless it is given a size.
/// </summary>
public sealed class UiHitArea : Component
{
    public Vector2? Size;

    /// <summary>Reaches this far past each edge, for a widget that is too small to hit with ease.</summary>
    public Vector2 Margin;

    /// <summary>In the object's own space.</summary>
    public UiRect Rect =>
        (Size is { } size ? UiRect.Around(Vector2.Zero, size) : Get<UiWidget>()?.Rect ?? Get<UiPanel>()?.ClipRect ?? default).Grow(Margin);
}
