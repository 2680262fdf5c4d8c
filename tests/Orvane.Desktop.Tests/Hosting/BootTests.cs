/*
 * Starts the game in a real window and runs frames until the first battle's scene is active,
 * noting each scene loaded and capturing one picture of the loading screen on the way. The scene
 * order and the brightness of that picture are checked afterwards.
 */
using Orvane.Content;
using Orvane.Game.Core.Data.Campaign;
using Orvane.Game.Core.Flow;

namespace Orvane.Desktop.Tests.Hosting;

[Collection(nameof(WindowFixture))]
public sealed class BootTests(WindowFixture.Shared shared)
{
    [Fact]
    public Task A_new_player_is_shown_the_loading_screen_and_reaches_the_first_battle_in_the_window() => shared.Run(window =>
    {
        List<string> visited = [];
        // Subscribed before Start, so that BootScene is noted too.
        Scene.Loaded += visited.Add;
        GameSetup.Start();

        Snapshot? loading = null;
        // Ends the loop if the battle never comes; the comparison of scenes then fails instead of
        // the test hanging.
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(60);
        while (Scene.ActiveName != Mission.TerranScene && DateTime.UtcNow < deadline)
        {
            window.RunFrame();
            if (loading is null && Scene.FindOfType<LoadingScript>() is { } script && script.hintLabel.Text.Length > 0)
            {
                loading = window.Renderer.Capture();
            }
        }

        Assert.Equal(["BootScene", Mission.LoadingScene, Mission.TerranScene], visited);
        for (var frame = 0; frame < 10; frame++)
        {
            window.RunFrame();
        }

        // The loading screen is drawn, not left black: its middle holds the art and the hint.
        Assert.NotNull(loading);
        var lit = 0;
        for (var x = 0; x < Screen.Width; x += 16)
        {
            for (var y = 0; y < Screen.Height; y += 16)
            {
                var pixel = loading.At(new Vector2(x, y));
                // Samples every 16th pixel both ways; a colour of 0.2, 0.1, 0.1 sums to 0.4 and
                // counts as lit.
                lit += pixel.R + pixel.G + pixel.B > 0.3f ? 1 : 0;
            }
        }

        Assert.InRange(lit, 20, int.MaxValue);
    });
}
