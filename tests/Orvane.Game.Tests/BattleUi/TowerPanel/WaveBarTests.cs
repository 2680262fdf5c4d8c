/*
 * Checks how a wave health bar turns its values into a fill amount, with an empty wave tried
 * first.
 */
using Orvane.Game.BattleUi.Indicators;

namespace Orvane.Game.Tests.BattleUi.TowerPanel;

public sealed class WaveBarTests
{
    [Fact]
    public void The_wave_bar_fills_with_each_wave_drains_with_each_death_and_survives_an_empty_wave()
    {
        using var game = new HeadlessHost();
        var fill = Scene.Create("Bar").Add<UiSprite>();
        var bar = fill.SceneObject.Add<WaveHpBar>(wave => wave.foreground = fill);
        game.Step();

        // A wave of zero health must leave the fill at 0.
        bar.AddNewWave(0);
        game.Run(0.2f);
        Assert.Equal(0, fill.FillAmount);

        bar.AddNewWave(400);
        // 100 out of 400 gives a fill of 0.25.
        bar.SetValue(400, 100);
        game.Run(0.2f);
        Assert.Equal(0.25f, fill.FillAmount, 0.001f);

        bar.SetValue(0, 5);
        game.Run(0.2f);
        Assert.Equal(1, fill.FillAmount, 0.001f);
    }
}
