namespace Orvane.Engine.Rendering;

/// <summary>The window as the game sees it. Screen points are pixels from its bottom left corner.</summary>
public static class Screen
{
    static Screen() => World.WhenReset(() =>
    {
        Resize(1280, 720);
        (RenderScale, Quality, TargetFrameRate, NeverSleep) = (1, RenderQuality.High, 60, false);
        (FullScreen, Requested) = (false, null);
    });

    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>The share of the window's pixels that the 3D view is drawn with. The interface always has them all.</summary>
    public static float RenderScale { get; set => field = Math.Clamp(value, 0.25f, 1); } = 1;

    public static RenderQuality Quality { get; set; } = RenderQuality.High;

    /// <summary>Frames a second at most; 0 or less leaves it to the display.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>The game's wish that the display stay awake. The window system already sees to that while a game is open.</summary>
    public static bool NeverSleep { get; set; }

    /// <summary>Whether the window fills the display; the host keeps it true to the window.</summary>
    public static bool FullScreen { get; set; }

    /// <summary>A size and mode the game has asked for, until the host has applied it.</summary>
    public static ScreenResolution? Requested { get; private set; }

    /// <summary>Asks the host to give the window this size and mode at the start of the next frame.</summary>
    public static void SetResolution(int width, int height, bool fullScreen)
    {
        if (width > 0 && height > 0)
        {
            Requested = new ScreenResolution(width, height, fullScreen);
        }
    }

    /// <summary>Called by the host: the request to apply, once.</summary>
    public static ScreenResolution? TakeRequest()
    {
        var request = Requested;
        Requested = null;
        return request;
    }

    /// <summary>Called by the host. A minimised window keeps its last size.</summary>
    public static void Resize(int width, int height)
    {
        if (width > 0 && height > 0)
        {
            (Width, Height) = (width, height);
        }
    }
}
