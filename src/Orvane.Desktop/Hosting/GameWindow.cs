using System.Globalization;
using Orvane.Content;
using ConfigFlags = Raylib_cs.ConfigFlags;
using Raylib = Raylib_cs.Raylib;

namespace Orvane.Desktop.Hosting;

/// <summary>The window, and the loop that runs the world in it.</summary>
public sealed class GameWindow : IDisposable
{
    /// <summary>Begins the log line that tells how long the program took to show its first frame.</summary>
    public const string FirstFrameMessage = "First frame drawn";

    private readonly WindowInput input = new();
    private bool drawnOnce;
    private double lastFrame;
    private int frameRate;

    /// <param name="size">In pixels; without one, 1280 by 720 at the density of the display.</param>
    /// <param name="hidden">For tools that only take pictures.</param>
    /// <exception cref="StartException">There is no display.</exception>
    public GameWindow(WindowSize? size = null, bool hidden = false)
    {
        Display.Require();
        Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.None);

        // Elsewhere a window is measured in real pixels anyway.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | density | (hidden ? ConfigFlags.HiddenWindow : ConfigFlags.VSyncHint));
        var (width, height) = size ?? WindowSize.Default;
        SoftwareThreads.Limit();
        Raylib.InitWindow(width, height, "Orvane");
        Raylib.SetWindowMinSize(Math.Min(width, 640), Math.Min(height, 360));
        Raylib.SetExitKey(Raylib_cs.KeyboardKey.Null);
        if (size is null && !OperatingSystem.IsMacOS())
        {
            SuitDensity();
        }

        Screen.Resize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        ParticleSystem.Simulated = true;
        Renderer = new FrameRenderer();
        lastFrame = Raylib.GetTime();
    }

    public FrameRenderer Renderer { get; }

    /// <summary>The top left corner on the desktop.</summary>
    public Vector2 Position => Raylib.GetWindowPosition();

    /// <summary>Runs frames until the window is closed, the game quits, the token is cancelled or the content is found broken.</summary>
    public void Run(CancellationToken stop)
    {
        while (!Raylib.WindowShouldClose() && !Host.QuitRequested && !stop.IsCancellationRequested && Log.ContentFault is null)
        {
            RunFrame();
        }
    }

    /// <summary>Whether the player has closed the window.</summary>
    public static bool Closed => Raylib.WindowShouldClose();

    /// <summary>
    /// Puts the game aside for the screen that names a fault of its content, with a way to quit, in a fresh world that
    /// keeps what the host has set up: the clock, the network, the system's language and the debug tools.
    /// </summary>
    public static void ShowContentFault(ContentException fault)
    {
        var (clock, network, opener, language, debug) = (Host.Clock, Host.Network, Host.UrlOpener, Host.SystemLanguage, Host.IsDebug);
        World.Reset(Rng.Range(0, int.MaxValue));
        (Host.Clock, Host.Network, Host.UrlOpener, Host.SystemLanguage, Host.IsDebug) = (clock, network, opener, language, debug);
        GameSetup.ShowContentFault(fault.Message);
    }

    public void RunFrame()
    {
        if (frameRate != Screen.TargetFrameRate)
        {
            frameRate = Screen.TargetFrameRate;
            Raylib.SetTargetFPS(frameRate);
        }

        ApplyRequestedSize();
        Screen.Resize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        input.Report();
        var now = Raylib.GetTime();
        World.Step((float)(now - lastFrame));
        lastFrame = now;

        Raylib.BeginDrawing();
        Renderer.Draw();
        Raylib.EndDrawing();
        if (!drawnOnce)
        {
            drawnOnce = true;
            using var process = System.Diagnostics.Process.GetCurrentProcess();
            var since = DateTime.Now - process.StartTime;
            Log.Message($"{FirstFrameMessage} {since.TotalMilliseconds.ToString("0", CultureInfo.InvariantCulture)} ms after the start.");
        }
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Raylib.CloseWindow();
    }

    private static void ApplyRequestedSize()
    {
        if (Screen.TakeRequest() is not { } request)
        {
            Screen.FullScreen = Raylib.IsWindowFullscreen();
            return;
        }

        if (request.FullScreen != Raylib.IsWindowFullscreen())
        {
            Raylib.ToggleFullscreen();
        }

        Raylib.SetWindowSize(request.Width, request.Height);
        Screen.FullScreen = Raylib.IsWindowFullscreen();
    }

    private static void SuitDensity()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var size = new Vector2(WindowSize.Default.Width, WindowSize.Default.Height) * Raylib.GetWindowScaleDPI().X;
        if (size.X > WindowSize.Default.Width && size.X < room.X && size.Y < room.Y)
        {
            var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
            Raylib.SetWindowSize((int)size.X, (int)size.Y);
            Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        }
    }
}
