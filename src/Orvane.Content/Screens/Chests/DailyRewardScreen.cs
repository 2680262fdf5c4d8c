/*
 * Builds the daily reward window and hands its parts to a DailyRewardPanel. Build draws one card
 * per entry of the rewards table, each with a "Rewarded" marker over it, and collects titles and
 * markers in arrays in day order. The panel is added after all the parts exist, and the two
 * buttons and the window's own closing are then led to its Close.
 */
using System.Globalization;

namespace Orvane.Content.Screens.Chests;

/// <summary>The seven days of the daily reward in a row, today's lit, those already rewarded ticked.</summary>
public static class DailyRewardScreen
{
    private const int Width = 1360;
    private const int Height = 640;
    private const float CardWidth = 150;
    private const float CardHeight = 300;

    /// <summary>What each day gives, as the window draws it.</summary>
    private static readonly (string Icon, string Amount)[] rewards =
    [
        (Icons.Gold, "100"), (Icons.Crystal, "30"), (Icons.Battery, "1"), ("chest_medium", ""),
        (Icons.Crystal, "60"), (Icons.Battery, "2"), ("chest_big", ""),
    ];

    public static DailyRewardPanel Build(ScenePart canvas)
    {
        var window = new FramedWindow(canvas, "Daily reward", "Panels/Daily_reward", Width, Height);
        var page = window.Page;
        var days = page.Box("Days", 7 * DailyRewardPanel.DayStep, CardHeight + 32).Dock(Align.Top, 0, 16);
        // Reaches 12 past a card on each side: 174 by 324 around 150 by 300. It starts at the
        // centre of the row, and the panel receives its transform to place it.
        var highlight = days.Sprite("Today", "highlight", CardWidth + 24, CardHeight + 24).Tinted(Theme.Amber).At(0, 0);
        highlight.Glow(Theme.Amber, 260, 420).Faded(0.35f);
        var labels = new UiLabel[7];
        var markers = new SceneObject[7];
        for (var i = 0; i < 7; i++)
        {
            var day = i + 1;
            // Cards take their place from the panel's HighlightX, which counts days from 1, so the
            // panel's own measure decides where they stand.
            var card = days.Card($"Day {day.ToString(CultureInfo.InvariantCulture)}", CardWidth, CardHeight).At(DailyRewardPanel.HighlightX(day), 0);
            labels[i] = card.Small("Title", CardWidth - 16).Strong().Dock(Align.Top, 0, 16);
            var (icon, amount) = rewards[i];
            // The chests of days 4 and 7 are drawn larger. The days are named here apart from the
            // table, so moving a chest there means changing this too.
            card.Icon("Reward", icon, day is 4 or 7 ? 128 : 96).At(0, 8);
            if (amount != "")
            {
                card.Body("Amount", CardWidth - 16).Saying(amount).Strong().Outlined().Tinted(Theme.Amber).Dock(Align.Bottom, 0, 24);
            }

            // Left switched on for all seven days; the panel gets the markers in day order.
            var marker = card.Box("Rewarded", CardWidth, CardHeight);
            marker.Sprite("Shade", "white", CardWidth - 8, CardHeight - 8).Tinted(Theme.Night).Faded(0.55f);
            marker.Icon("Check", "glyph_check", 88).Tinted(Theme.Good);
            markers[i] = marker.SceneObject;
        }

        var text = page.Body("Come back", 1100, 72).Term("Panels/Daily_come_back").Tinted(Theme.Muted).Dock(Align.Bottom, 0, 112);
        // Both buttons are docked to the same spot, so one would cover the other if both were
        // active; the panel gets each as an object of its own.
        var take = page.Button("Take", "Panels/Take", look: ButtonLook.Primary).Dock(Align.Bottom);
        var close = page.Button("Close", "Panels/Got_it").Dock(Align.Bottom);

        var panel = window.Root.Add<DailyRewardPanel>(daily =>
        {
            (daily.myPanel, daily.leftBoreder, daily.rightBorder, daily.blackBg) = (window.Panel, window.LeftBorder, window.RightBorder, window.BlackBg);
            (daily.container, daily.panelBg, daily.exitCollider) = (window.Container, window.PanelBg, window.ExitCollider);
            (daily.text, daily.dayLabels, daily.gettedRewards, daily.currentRewardShower) = (text.SceneObject, labels, markers, highlight.Transform);
            (daily.button1, daily.button2) = (take.SceneObject, close.SceneObject);
        });
        take.OnClick(panel.Close);
        close.OnClick(panel.Close);
        window.OnClose(panel.Close);
        return panel;
    }
}
