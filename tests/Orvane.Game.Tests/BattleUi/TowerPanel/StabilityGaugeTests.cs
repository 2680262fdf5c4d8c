/*
 * Checks the stability gauge of the tower panel: its cells, icon, text, wave lines and refill
 * animation. Each test builds a tower and clicks it to open the panel, then takes the gauge from
 * the panel's view. The unstable states are set by calling UpdateValues directly, so no tower has
 * to become unstable in play.
 */
using Orvane.Game.BattleUi.Indicators;
using Orvane.Game.Tests.BattleUi.Building;

namespace Orvane.Game.Tests.BattleUi.TowerPanel;

public sealed class StabilityGaugeTests
{
    [Fact]
    public void A_stable_tower_shows_a_full_calm_gauge()
    {
        using var game = new ControlsBattle();
        var tower = game.Build(game.Aside);

        game.Battle.Click(tower);

        var gauge = ControlsBattle.PanelView.stabilityShower!;
        // Stable means both coloured bars full and no grey.
        Assert.Equal((1f, 1f, 0f), (gauge.blueCells.FillAmount, gauge.redCells.FillAmount, gauge.grayCells.FillAmount));
        Assert.Equal((StabilityShower.StableIcon, false), (gauge.indicator.SpriteName, gauge.lines.ActiveSelf));
        Assert.Equal(Localization.Get("Panels/Tower_is_stable"), gauge.textLabel.Text);
    }

    /// <summary>
    /// Both rows fit grey = 0.2 * (unstable - 1) and blue = progress * (1 - grey). For three
    /// modules at half progress that gives 0.4 grey and 0.5 * 0.6 = 0.3 blue.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, 0, 0.5f)]
    [InlineData(3, 0.5f, 0.4f, 0.3f)]
    public void An_unstable_tower_greys_the_cells_its_modules_cost_and_shows_its_waves(int unstable, float progress, float grey, float blue)
    {
        using var game = new ControlsBattle();
        game.Battle.Click(game.Build(game.Aside));
        var gauge = ControlsBattle.PanelView.stabilityShower!;

        gauge.UpdateValues(false, unstable, progress, 0, false);
        game.Battle.Step();

        Assert.Equal(grey, gauge.grayCells.FillAmount, 0.001f);
        Assert.Equal(blue, gauge.blueCells.FillAmount, 0.001f);
        Assert.Equal((StabilityShower.UnstableIcon, true), (gauge.indicator.SpriteName, gauge.lines.ActiveSelf));
        // The line's right end follows the blue cells over a width of 500 with an offset of 11:
        // 0.3 gives 161, while a half is taken as 0.501 and gives 261.5.
        Assert.Equal(500 * (blue == 0.5f ? 0.501f : blue) + 11, gauge.slr1.MaxX, 0.01f);

        gauge.UpdateValues(false, unstable, 0, 0, true);
        Assert.Equal((Localization.Get("Panels/Tower_is_unstable"), true), (gauge.textLabel.Text, gauge.lines.ActiveSelf));

        // The tooltip screen has to exist before the gauge is held, since its label is where the
        // explanation is read.
        var tooltip = Orvane.Content.Screens.TooltipScreen.Build(Scene.Find("BattleUI")!);
        game.Battle.Step().Hold(gauge, 1.5f);
        Assert.Equal(Localization.Get("Tutorial/Unstable_Explanation"), tooltip.Label.Text);

        // A click on another spot leaves the tower, and the wave lines must go out with it.
        game.Battle.Click(game.Lane);
        Assert.False(gauge.lines.ActiveSelf);
    }

    [Fact]
    public void The_stabilization_animation_fills_the_gauge_evenly_and_then_clears_its_text()
    {
        using var game = new ControlsBattle();
        game.Battle.Click(game.Build(game.Aside));
        var gauge = ControlsBattle.PanelView.stabilityShower!;
        gauge.UpdateValues(false, 1, 0.5f, 0, false);

        // Half the gauge to refill at ten seconds a full gauge: five seconds, the same share each second.
        gauge.ShowStabilizationAnimation();
        // Text and flag are set by the call itself, before any frame has run.
        Assert.Equal((Localization.Get("Panels/Tower_is_unstable"), true), (gauge.textLabel.Text, gauge.isStabilizationAnimation));
        // A quarter of the gauge in 2.5 seconds: 0.5 + 2.5 / 10 = 0.75.
        game.Battle.Run(2.5f);
        Assert.Equal(0.75f, gauge.blueCells.FillAmount, 0.02f);

        // 5.5 seconds in all, just past the five that the refill takes.
        game.Battle.Run(3);
        Assert.Equal((1f, "", false), (gauge.blueCells.FillAmount, gauge.textLabel.Text, gauge.isStabilizationAnimation));
    }
}
