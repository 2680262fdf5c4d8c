namespace Orvane.Content.Maps;

/// <summary>The zoom buttons: a small glass panel at the left edge that slides out by its arrow and starts tucked away.</summary>
public static class ZoomPanel
{
    private const float Width = 112;
    private const float ButtonSize = 80;

    public static ZoomPresenter Build(ScenePart canvas)
    {
        var edge = canvas.Group("Zoom").DockToScreen(Align.Left, 0, -40);
        var panel = edge.Glass("Panel", Width, 200).At(Width / 2, 0);
        var presenter = edge.SceneObject.Add<ZoomPresenter>(zoom => zoom.bg = panel.Transform);
        panel.IconButton("Zoom in", "glyph_plus", ButtonSize).At(0, 48).OnClick(presenter.ZoomIn);
        panel.IconButton("Zoom out", "glyph_minus", ButtonSize).At(0, -48).OnClick(presenter.ZoomOut);
        var toggle = panel.IconButton("Slide", "glyph_arrow", 56).At((Width / 2) + 32, 0).OnClick(presenter.ToggleHide);
        presenter.icon = toggle.Transform.Find("Icon")?.OrNull() ?? toggle.Transform;
        return presenter;
    }
}
