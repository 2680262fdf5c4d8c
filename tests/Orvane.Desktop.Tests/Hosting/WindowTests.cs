/*
 * Drives a UI button with the desktop's real pointer through xdotool and counts the clicks its
 * handler receives. Pointer sends one event and then runs frames by hand, so the game reacts only
 * inside those calls; MoveTo turns a screen pixel into a desktop position for it.
 */
using System.Diagnostics;

namespace Orvane.Desktop.Tests.Hosting;

[Collection(nameof(WindowFixture))]
public sealed class WindowTests(WindowFixture.Shared shared)
{
    [Fact]
    public Task A_real_pointer_clicks_a_button_however_quick_the_click() => shared.Run(window =>
    {
        var clicks = 0;
        var root = Scene.Create("Ui");
        root.Add<UiRoot>();
        root.Add<UiPanel>();
        var button = root.AddChild("Button", new Vector3(-500, 300, 0));
        button.Add<UiHitArea>(area => area.Size = new Vector2(200, 100));
        button.Add<UiButton>().ClickHandlers.Add(() => clicks++);
        new RealPointer(window).Focus();
        // The command itself does nothing; it is here for the six frames that follow, which let
        // the new scene and the focus settle.
        Pointer(window, "sleep", "0");
        var pixel = UiRoot.CanvasToScreen(new Vector2(-500, 300));

        // The same place mirrored top to bottom is not the button.
        MoveTo(window, pixel with { Y = Screen.Height - pixel.Y });
        Pointer(window, "click", "1");
        Assert.Equal(0, clicks);

        MoveTo(window, pixel);
        Pointer(window, "mousedown", "1");
        Assert.True(Input.IsHeld(PointerButton.Left));
        // A press alone is no click; the handler runs on the release.
        Assert.Equal(0, clicks);
        Pointer(window, "mouseup", "1");
        Assert.Equal(1, clicks);

        // No frame runs between this press and its release.
        Pointer(window, "click", "1");
        Assert.Equal(2, clicks);
        Assert.False(Input.IsHeld(PointerButton.Left));
    });

    /// <summary>
    /// Screen pixels count up from the bottom and the desktop counts down from the top: at a height
    /// of 720, a pixel with Y 500 lies 220 below the window's top.
    /// </summary>
    private static void MoveTo(GameWindow window, Vector2 pixel) =>
        Pointer(window, "mousemove", $"{(int)(window.Position.X + pixel.X)}", $"{(int)(window.Position.Y + Screen.Height - pixel.Y)}");

    private static void Pointer(GameWindow window, params string[] command)
    {
        using var xdotool = Process.Start("xdotool", command);
        xdotool.WaitForExit();
        for (var frame = 0; frame < 6; frame++)
        {
            window.RunFrame();
        }
    }
}
