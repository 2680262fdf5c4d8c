using Orvane.Desktop.Hosting;
using Orvane.Workbench.Shots;
using Orvane.Workbench.Shots.Views.Battle;

namespace Orvane.Workbench.Tests.Shots;

/// <summary>The draw calls and triangles of the busiest battle, which the renderer bench times, at both ends of the qualities.</summary>
public sealed class BusyBattleCostTests
{
    [Fact]
    public void The_busiest_battle_stays_within_its_draw_calls_and_triangles()
    {
        using var window = new GameWindow(hidden: true);
        using var shot = new ShotContext("battle-busy", WindowSize.Default, Localization.DefaultLanguage, RenderQuality.Low);
        shot.Stage(new BusyBattleView());

        var low = Cost(window);
        (Screen.Quality, Screen.RenderScale) = (RenderQuality.High, 1f);
        var high = Cost(window);

        Assert.InRange(high.Calls, 1, 300);
        Assert.InRange(high.Triangles, 1, 120_000);
        Assert.InRange(low.Calls, 1, 300);

        // Low's budget is 120,000 too, but it draws about 71,000: what moves is thinned, and the scenery and the ground
        // leave out what cannot show. With the whole scenery it was 89,000.
        Assert.InRange(low.Triangles, 1, 80_000);
    }

    private static (int Calls, int Triangles) Cost(GameWindow window)
    {
        window.Renderer.DrawOffscreen();
        window.Renderer.DrawOffscreen();
        return (window.Renderer.DrawCalls, window.Renderer.Triangles);
    }
}
