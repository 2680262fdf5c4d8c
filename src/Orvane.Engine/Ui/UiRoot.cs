namespace Orvane.Engine.Ui;

/// <summary>The top of a scene's UI: a canvas 1080 units high with its origin in the middle of the window and y up.</summary>
public sealed class UiRoot : Component
{
    public const float Height = 1080;

    /// <summary>World units in a canvas unit: the canvas runs from -1 to 1 in world y.</summary>
    public const float Scale = 2 / Height;

    private static readonly List<UiRoot> active = [];

    static UiRoot() => World.WhenReset(active.Clear);

    public static IReadOnlyList<UiRoot> Active => active;

    /// <summary>Canvas units in a pixel of the window.</summary>
    public static float PixelSize => Height / Math.Max(Screen.Height, 1);

    public static Vector2 Size => new(Screen.Width * PixelSize, Height);

    public static Vector2 ScreenToCanvas(Vector2 pixels) => pixels * PixelSize - Size / 2;

    public static Vector2 CanvasToScreen(Vector2 point) => (point + Size / 2) / PixelSize;

    /// <summary>The world position that a widget must take to stand at a pixel of the window.</summary>
    public static Vector3 ScreenToWorld(Vector2 pixels) => new(ScreenToCanvas(pixels) * Scale, 0);

    public static Vector2 WorldToScreen(Vector3 position) => CanvasToScreen(new Vector2(position.X, position.Y) / Scale);

    protected override void OnCreate() => Transform.LocalScale = new Vector3(Scale);

    protected override void OnEnable() => active.Add(this);

    protected override void OnDisable() => active.Remove(this);
}
