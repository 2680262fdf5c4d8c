namespace Orvane.Content.Screens.Achievements;

/// <summary>The achievements window with a card for each, the button that opens it, and the banner that tells of a new one.</summary>
public static class AchievementsScreen
{
    private const int Width = 1440;
    private const int Height = 840;
    private const int PerLine = 3;
    private const float CardWidth = 416;
    private const float CardHeight = 168;

    public static AchievementsPanel Build(ScenePart canvas)
    {
        var window = new FramedWindow(canvas, "Achievements", "Panels/Achievements", Width, Height);
        var page = window.Page;
        var summary = page.Body("Summary", 800).Tinted(Theme.Muted).Aligned(Align.Left).Dock(Align.TopLeft, 8, 0);
        var scrollHeight = page.Height - 64;
        var scroll = page.Scroll("Scroll", page.Width - 32, scrollHeight);
        scroll.Frame.Dock(Align.Bottom, -16, 0);
        var grid = scroll.Contents.Grid("Cards", CardWidth + Theme.Gap, CardHeight + Theme.Gap, PerLine, Align.Top).At(-8, (scrollHeight - CardHeight) / 2 - 8);
        var cards = AchievementInfo.All.Select(info => Card(grid, info)).ToList();
        grid.Reposition();

        var panel = window.Root.Add<AchievementsPanel>(list =>
        {
            (list.myPanel, list.leftBoreder, list.rightBorder, list.blackBg) = (window.Panel, window.LeftBorder, window.RightBorder, window.BlackBg);
            (list.container, list.panelBg, list.exitCollider) = (window.Container, window.PanelBg, window.ExitCollider);
            (list.summary, list.cards) = (summary, cards);
        });
        window.OnClose(panel.Close);
        return panel;
    }

    /// <summary>
    /// The round button of the menu's bar that opens the window, with its caption. The achievement service binds it, and
    /// shows the whole item only while the player is signed in.
    /// </summary>
    public static SimpleButton Button(UiTable row)
    {
        // The same size as the bar's other buttons, so the row stays even.
        var item = row.Box(AchivmentUnlocker.ButtonName, 112, 200);
        var button = item.RoundButton("Button", "glyph_trophy", 112).Dock(Align.Top, 0, 24);
        item.Small("Caption", 124).Term("Panels/Achievements").Strong().Outlined().Snug().Dock(Align.Bottom, 0, 24);
        var simple = button.AsButton();
        item.SceneObject.SetActive(false);
        FitBar(row);
        return simple;
    }

    /// <summary>
    /// Keeps the menu's bar on the screen however many buttons the layers have put in it: closer together first, then
    /// smaller, as if all of them were shown.
    /// </summary>
    public static void FitBar(UiTable row)
    {
        const float ItemWidth = 160;
        const float Room = 1440 - (2 * Theme.Margin);
        var count = row.Transform.Children.Count;
        if (count < 2)
        {
            return;
        }

        row.Gap = row.Gap with { X = Math.Clamp((Room - (count * ItemWidth)) / (count - 1), Theme.Gap, row.Gap.X) };
        var width = (count * ItemWidth) + ((count - 1) * row.Gap.X);
        if (width > Room)
        {
            row.Transform.Parent!.SceneObject.Require<UiWidget>().FitWidth(width + (2 * Theme.Margin));
        }

        row.Reposition();
    }

    public static AchievementNotice Notice(ScenePart canvas)
    {
        var layer = canvas.Layer("Achievement notice", 900);
        // Under the logo and its two buttons, above the first planet's orbit and the tabs of a window: it hides no
        // control, no window's title and no balance of the top bar. It lets clicks through all the same.
        var banner = layer.Sprite("Banner", "panel", 536, 112).DockToScreen(Align.TopLeft, 12, 124);
        banner.Sprite("Edge", "white", 8, 84).Tinted(Theme.Amber).Dock(Align.Left, 16);
        var icon = banner.Icon("Icon", "glyph_trophy", 80).Tinted(Theme.Amber).Dock(Align.Left, 40);
        banner.Small("Heading", 380).Term("Achievements/Unlocked").Tinted(Theme.Amber).Aligned(Align.Left).Dock(Align.TopLeft, 140, 14);
        var title = banner.Body("Title", 380, 48).Strong().Aligned(Align.Left).Dock(Align.TopLeft, 140, 50);
        return layer.SceneObject.Add<AchievementNotice>(notice => (notice.banner, notice.icon, notice.title) = (banner, icon, title));
    }

    private static AchievementCard Card(ScenePart grid, AchievementInfo info)
    {
        var card = grid.Card(info.AssetName, CardWidth, CardHeight);
        var disc = card.Sprite("Disc", "disc", 112, 112).Tinted(Theme.Glass).Dock(Align.Left, 20);
        var icon = disc.Icon("Icon", info.Icon, 72);
        var done = disc.Icon("Done", "glyph_check", 44).Tinted(Theme.Good).Dock(Align.BottomRight, -8, -8);
        var title = card.Body("Title", 256).Strong().Aligned(Align.Left).Dock(Align.TopLeft, 144, 16);
        var text = card.Small("Text", 256, 64).Tinted(Theme.Muted).Aligned(Align.TopLeft).Dock(Align.TopLeft, 144, 56);
        var bar = card.Progress("Progress", 112, 16, Theme.Amber);
        bar.Track.Dock(Align.BottomLeft, 144, 22);
        bar.Track.SceneObject.SetActive(info.IsIncremental);
        var steps = card.Small("Steps", 136).Tinted(Theme.Amber).Aligned(Align.Right).Dock(Align.BottomRight, 16, 12);
        return new AchievementCard
        {
            Info = info,
            Frame = card,
            Icon = icon,
            Title = title,
            Text = text,
            Bar = bar.Bar,
            Steps = steps,
            DoneMark = done.SceneObject,
        };
    }
}
