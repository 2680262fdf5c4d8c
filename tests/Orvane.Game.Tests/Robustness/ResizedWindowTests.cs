/*
 * Opens a planet from the main menu after the window has changed size, and checks that the button
 * leading back lies in the left quarter of the new width and closes what was opened.
 */
using Orvane.Game.Tests.Menu.Main;

namespace Orvane.Game.Tests.Robustness;

public sealed class ResizedWindowTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(800, 600)]
    [InlineData(2560, 1080)]
    [InlineData(1280, 720)]
    public void A_planet_opened_after_a_resize_keeps_its_way_back_on_the_screen(int width, int height)
    {
        using var game = MainMenu.Start(missionsWon: 3);
        Screen.Resize(width, height);
        game.Step(2);

        game.Click("Map/Planet 1").Run(3);
        game.Click("Tutorial/Pages/Planet/Got it").Run(0.5f);
        var back = HeadlessHost.Find("Planet/Back");
        var corner = HeadlessHost.PixelOf(back);
        // At 1024 pixels wide the button may lie at most 256 pixels from the left edge.
        Assert.InRange(corner.X, 0, width / 4f);

        game.Click(back).Run(2);
        Assert.Empty(MainMenu.Stack.panelsStack);
    }
}
