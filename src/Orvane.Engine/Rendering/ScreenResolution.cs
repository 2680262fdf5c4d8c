namespace Orvane.Engine.Rendering;

/// <summary>A window size in pixels, and whether it fills the display.</summary>
public readonly record struct ScreenResolution(int Width, int Height, bool FullScreen = false)
{
    public override string ToString() => $"{Width} × {Height}";
}
