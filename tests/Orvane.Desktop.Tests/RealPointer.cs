using System.Diagnostics;

namespace Orvane.Desktop.Tests;

/// <summary>
/// The desktop's own pointer, moved and pressed by xdotool over the window, with a few frames after each event so that
/// the game sees it as it would see a player's hand.
/// </summary>
internal sealed class RealPointer(GameWindow window)
{
    private const int FramesAfterEvent = 3;

    /// <summary>Moves to the pixel at which an object stands, in the UI or in the world, and clicks it.</summary>
    public void Click(ScenePart target)
    {
        Assert.True(HeadlessHost.CanClick(target), $"\"{target.SceneObject.Name}\" cannot be clicked now.");
        Click(HeadlessHost.PixelOf(target));
    }

    public void Click(string path) => Click(HeadlessHost.Find(path));

    public void Click(Vector2 pixel)
    {
        MoveTo(pixel);
        Send("click", "1");
    }

    /// <summary>Moves to a pixel of the window, counted from its bottom left as the screen counts.</summary>
    public void MoveTo(Vector2 pixel) => Send(
        "mousemove",
        $"{(int)(window.Position.X + pixel.X)}",
        $"{(int)(window.Position.Y + Screen.Height - pixel.Y)}");

    /// <summary>
    /// Gives the window the focus back, which the window of a program that a test started takes, and which a window
    /// without it needs before it hears the pointer.
    /// </summary>
    public void Focus()
    {
        using var xdotool = Process.Start(new ProcessStartInfo("xdotool", ["search", "--pid", $"{Environment.ProcessId}"]) { RedirectStandardOutput = true })!;
        var ours = xdotool.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        xdotool.WaitForExit();
        Assert.NotEmpty(ours);
        Send("windowfocus", "--sync", ours[^1]);
    }

    /// <summary>Runs frames until the condition holds, and fails when the time runs out first.</summary>
    public void RunUntil(Func<bool> condition, TimeSpan limit, string what)
    {
        var deadline = DateTime.UtcNow + limit;
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, $"Waited {limit.TotalSeconds} s in vain for {what}.");
            window.RunFrame();
        }
    }

    private void Send(params string[] command)
    {
        using var xdotool = Process.Start("xdotool", command);
        xdotool.WaitForExit();
        for (var frame = 0; frame < FramesAfterEvent; frame++)
        {
            window.RunFrame();
        }
    }
}
