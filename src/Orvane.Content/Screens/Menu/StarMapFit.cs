using Orvane.Content.Screens.Chests;

namespace Orvane.Content.Screens.Menu;

/// <summary>
/// Hangs the planets and their routes for the window's width. A wide window has them spread across the sky. A window
/// too narrow for the free chest beside the button bar has the chest's plate raised over the bar's left end, so there
/// the first planet hangs above the plate and the other three right of it, a little smaller, all on the screen and
/// clear of the plate, the bars and the notices under the title.
/// </summary>
public sealed class StarMapFit : Component
{
    /// <summary>A planet's size on a narrow window; its name stays above the smallest text size.</summary>
    public const float NarrowScale = 0.8f;

    /// <summary>Heights on a narrow window: the first planet above the plate, then low, high and between.</summary>
    private const float FirstY = 110;
    private static readonly float[] RightY = [-100, 180, 0];

    /// <summary>Half a planet's width on a narrow window, its picture and a little room.</summary>
    private const float NarrowHalf = 150;

    public List<UiWidget> planets = [];
    public List<UiSprite> routes = [];

    private float laidFor;

    /// <summary>Where each planet hangs on a window this many canvas units wide, and at what size.</summary>
    public static (Vector2[] Places, float Scale) Layout(float width)
    {
        if (width >= TimeChestScreen.SideBySideWidth)
        {
            return (StarMapScreen.Places, 1);
        }

        var left = -width / 2;
        var first = new Vector2(left + Theme.Margin + (TimeChestScreen.PlateWidth / 2), FirstY);
        var (from, to) = (left + Theme.Margin + TimeChestScreen.PlateWidth + Theme.Gap + NarrowHalf, (width / 2) - Theme.Margin - NarrowHalf);
        var rest = RightY.Select((y, i) => new Vector2(from + ((to - from) * i / (RightY.Length - 1)), y));
        return ([first, .. rest], NarrowScale);
    }

    protected override void OnCreate() => Apply();

    protected override void OnLateUpdate() => Apply();

    private void Apply()
    {
        var width = UiRoot.Size.X;
        if (width == laidFor)
        {
            return;
        }

        laidFor = width;
        var (places, scale) = Layout(width);
        for (var i = 0; i < planets.Count; i++)
        {
            planets[i].Transform.LocalPosition = new Vector3(places[i % places.Length], 0);
            planets[i].Transform.LocalScale = new Vector3(scale);
        }

        for (var i = 0; i < routes.Count && i + 1 < places.Length; i++)
        {
            var (start, end) = (places[i], places[i + 1]);
            var gap = end - start;
            routes[i].Width = gap.Length() - (StarMapScreen.PlanetSize * scale);
            routes[i].Transform.LocalPosition = new Vector3((start + end) / 2, 0);
            routes[i].Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(gap.Y, gap.X));
        }
    }
}
