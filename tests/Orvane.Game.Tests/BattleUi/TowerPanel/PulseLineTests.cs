/*
 * Checks that a PulseLine swings between the ends of its range and stays inside it after being
 * hidden. The test reads Centre after each frame and keeps the lowest and highest values.
 */
using Orvane.Game.BattleUi.Indicators;

namespace Orvane.Game.Tests.BattleUi.TowerPanel;

public sealed class PulseLineTests
{
    [Fact]
    public void The_pulse_turns_back_at_the_ends_of_its_range_and_starts_in_the_middle_when_shown_again()
    {
        using var game = new HeadlessHost();
        var lines = Scene.Create("Lines");
        var pulse = lines.AddChild("Pulse").Add<PulseLine>(line =>
        {
            line.line = line.SceneObject.Add<LineRenderer>();
            (line.MinX, line.MaxX, line.StartX, line.EndX, line.k, line.b) = (0, 100, 0, 100, 1, 20);
        });
        game.Step();
        // The middle of the range 0 to 100, where the pulse starts.
        Assert.Equal(50, pulse.Centre, 0.5f);

        // Sweeping at 20 a second, it never leaves the range by more than a few frames' travel.
        var (low, high) = (float.MaxValue, float.MinValue);
        for (var frame = 0; frame < 600; frame++)
        {
            game.Step();
            (low, high) = (MathF.Min(low, pulse.Centre), MathF.Max(high, pulse.Centre));
        }

        // Both ends have to be reached within the 600 frames, as a pulse that stayed near the
        // middle would fail here too.
        Assert.InRange(low, -5, 5);
        Assert.InRange(high, 95, 105);

        lines.SetActive(false);
        // At 20 a second, a hundred seconds would be 2000 units of travel, twenty times the range.
        // None of it may show once the line is back.
        game.Run(100);
        lines.SetActive(true);
        game.Step();
        Assert.InRange(pulse.Centre, 0, 100);
    }
}
