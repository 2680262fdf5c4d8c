namespace Orvane.Content.Screens.Kit;

/// <summary>
/// The standard window, built open, with every part that <see cref="StaticWindowShower"/> moves. Fill
/// <see cref="Page"/>, or <see cref="Container"/> to reach up beside the title.
/// </summary>
public sealed class FramedWindow
{
    private const float HeaderHeight = 96;

    /// <param name="parent">Something that stands at the centre of the screen.</param>
    /// <param name="name">The name of the window's object.</param>
    /// <param name="titleTerm">The heading. Without one there is no header, and no close button.</param>
    /// <param name="width">Between the borders; a screen that is too narrow scales the window down.</param>
    /// <param name="height">At most 920 under the menu's top bar.</param>
    /// <param name="y">The height of its centre.</param>
    public FramedWindow(ScenePart parent, string name, string? titleTerm, int width, int height, float y = -32)
    {
        HalfWidth = width / 2;
        Panel = parent.Layer(name);
        BlackBg = Panel.Backdrop();
        ExitCollider = Panel.Box("Outside", 0, 0).StretchToScreen().AsButton().Require<UiHitArea>();

        var frame = Panel.Group("Frame").At(0, y).FitWidth(width + 64);
        var glass = frame.Sprite("Glass", "window_glass", width, height).Blocking();
        Container = frame.Box("Container", width, height);
        var left = frame.Sprite("Left border", "window_border", 60, height + 16).At(-HalfWidth, 0);
        var right = frame.Sprite("Right border", "window_border", 60, height + 16).At(HalfWidth, 0).Set(border => border.FlipX = true);
        glass.SceneObject.Add<UiAnchor>(span => (span.Target, span.Min, span.MaxTarget, span.Max) = (left, Align.Bottom, right, Align.Top));
        (PanelBg, LeftBorder, RightBorder) = (glass.SceneObject, left.Transform, right.Transform);

        var top = titleTerm is null ? Theme.Margin : HeaderHeight;
        Page = Container.Box("Page", width - 2 * Theme.Margin, height - top - Theme.Margin).At(0, (Theme.Margin - top) / 2);
        if (titleTerm is not null)
        {
            var plate = Container.Sprite("Header", "title_plate", MathF.Min(720, width - 224), 80).At(0, height / 2f - 42);
            Title = plate.Title("Title", plate.Width - 96).Term(titleTerm).At(0, 4);
            Close = Container.IconButton("Close", "glyph_close", 64).At(HalfWidth - 64, height / 2f - 48).AsButton();
        }
    }

    /// <summary>On the window's root object, which is also where its component goes.</summary>
    public UiPanel Panel { get; }

    public SceneObject Root => Panel.SceneObject;

    public int HalfWidth { get; }

    public Transform LeftBorder { get; }

    public Transform RightBorder { get; }

    public UiSprite BlackBg { get; }

    public SceneObject PanelBg { get; }

    /// <summary>All that fades in, as large as the window.</summary>
    public UiWidget Container { get; }

    /// <summary>The room under the header and inside the margins.</summary>
    public UiWidget Page { get; }

    public UiHitArea ExitCollider { get; }

    public UiLabel? Title { get; }

    public SimpleButton? Close { get; }

    /// <summary>Binds the close button and a click outside the window.</summary>
    public FramedWindow OnClose(Action close)
    {
        ExitCollider.OnClick(close);
        Close?.OnClick(close);
        return this;
    }
}
