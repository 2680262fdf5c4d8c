namespace Orvane.Content.Screens.Notices;

/// <summary>The banner of a save that fails or was replaced, above everything else in the menu and in battle.</summary>
public static class SaveNoticeScreen
{
    private const float Width = 1000;
    private const float Height = 104;

    public static SaveNotice Build(ScenePart canvas)
    {
        // Below the top bar and clear of the windows' titles; it takes no clicks, so that nothing beneath it is lost.
        var layer = canvas.Layer("Save notice", 950);
        var banner = layer.Sprite("Banner", "panel", Width, Height).DockToScreen(Align.Top, 0, 132);
        var edge = banner.Sprite("Edge", "white", 8, Height - 32).Dock(Align.Left, 16);
        var icon = banner.Icon("Icon", "glyph_info", 56).Dock(Align.Left, 40);
        var text = banner.Body("Text", Width - 152, Height - 16).Aligned(Align.Left).Dock(Align.Left, 116);
        return layer.SceneObject.Add<SaveNotice>(notice =>
        {
            (notice.banner, notice.edge, notice.icon, notice.text) = (banner, edge, icon, text);
            (notice.failedColor, notice.savedColor, notice.restoredColor) = (Theme.Danger, Theme.Good, Theme.Amber);
        });
    }
}
