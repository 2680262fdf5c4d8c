/*
 * Checks that the top row of the battle HUD stays whole and free of overlaps at common window
 * sizes. The window is resized after the battle has started, so the layout has to adapt while
 * running. The parts are then measured in window pixels with y down, and compared with the window,
 * with one another and with the place the wave button should take.
 */
using Orvane.Game.BattleUi.Hud;

namespace Orvane.Game.Tests.BattleUi.Hud;

public sealed class HudLayoutTests
{
    private static readonly string[] TopRow = ["Status", "Next wave", "Time/Help", "Time/Restart", "Time/Menu", "Time/Speed", "Time/Pause"];

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 1024)]
    [InlineData(1440, 960)]
    [InlineData(1280, 720)]
    [InlineData(1680, 1050)]
    [InlineData(2560, 1080)]
    public void The_top_row_stands_apart_and_whole_on_the_screen_at_any_usual_window(int width, int height)
    {
        using var battle = BattleHud.InMission();
        Screen.Resize(width, height);
        // Gives the layout frames to settle before it is measured.
        battle.Game.Step(2);

        var rects = TopRow.ToDictionary(path => path, path => PixelRect(HeadlessHost.Find(path)));
        foreach (var (path, rect) in rects)
        {
            Assert.True(rect.Min.X >= 0 && rect.Min.Y >= 0 && rect.Max.X <= width && rect.Max.Y <= height, $"{path} leaves the window: {rect}.");
        }

        // Takes each pair once: seven parts make 21 pairs.
        foreach (var (first, second) in TopRow.SelectMany((path, i) => TopRow.Skip(i + 1), (a, b) => (a, b)))
        {
            var (a, b) = (rects[first], rects[second]);
            var apart = a.Max.X <= b.Min.X || b.Max.X <= a.Min.X || a.Max.Y <= b.Min.Y || b.Max.Y <= a.Min.Y;
            Assert.True(apart, $"{first} {a} overlaps {second} {b} at {width}x{height}.");
        }

        // A wide window keeps the wave in the middle of the top row; a narrow one puts it under the buttons.
        var (wave, pause) = (rects["Next wave"], rects["Time/Pause"]);
        var below = wave.Min.Y >= pause.Max.Y;
        // The window's width is scaled to a height of 1080 before it is compared: 1024x768 counts
        // as 1440, 1280x1024 as 1350.
        Assert.Equal(width * 1080f / height < HudTopRow.OneRowWidth, below);
        // Below the buttons, the wave lines up with the right edge of the pause button; in one
        // row, its centre is half the window's width. Two pixels of slack allow for rounding.
        Assert.InRange(MathF.Abs(below ? wave.Max.X - pause.Max.X : ((wave.Min.X + wave.Max.X) / 2) - (width / 2f)), 0, 2);
    }

    /// <summary>The pixels that an object and everything drawn below it cover, y down.</summary>
    private static UiRect PixelRect(SceneObject target)
    {
        // Two opposite corners of a widget are enough for the box as long as it is not rotated.
        var corners = target.GetAllInChildren<UiWidget>(false)
            .SelectMany(widget => new[] { widget.Rect.Min, widget.Rect.Max }
                .Select(corner => UiRoot.WorldToScreen(widget.Transform.TransformPoint(new Vector3(corner, 0)))))
            .ToList();
        var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        // Flips y by the window's height in pixels, so the top and bottom change places: in a
        // window 768 high, 700 to 760 up becomes 8 to 68 down.
        return new UiRect(new Vector2(min.X, UiRoot.Size.Y / UiRoot.PixelSize - max.Y), new Vector2(max.X, UiRoot.Size.Y / UiRoot.PixelSize - min.Y));
    }
}
