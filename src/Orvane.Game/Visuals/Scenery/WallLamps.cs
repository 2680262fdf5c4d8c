namespace Orvane.Game.Visuals.Scenery;

/// <summary>
/// A light that runs along a row of wall lamps, 2 m apart, and starts over: one lamp fades out while the other fades in at
/// the next place.
/// </summary>
public sealed class WallLamps : Component
{
    public SpriteRenderer lamp1 = null!;
    public SpriteRenderer lamp2 = null!;

    /// <summary>How many places the light runs through.</summary>
    public int quantity;
    public float maxAlpha;

    /// <summary>Runs the other way.</summary>
    public bool invert;
    public int current;
    public float timeToAnimate = 0.3f;

    private SpriteRenderer? nextLamp;

    protected override void OnCreate()
    {
        lamp1.Color = lamp1.Color.WithAlpha(0);
        lamp2.Color = lamp2.Color.WithAlpha(0);
    }

    protected override void OnFirstFrame()
    {
        current = 0;
        ToBright(invert ? lamp2 : lamp1);
    }

    private void ToBright(SpriteRenderer lamp) =>
        Fade(lamp, maxAlpha).OnComplete(() => ToDark(lamp));

    private void ToDark(SpriteRenderer lamp)
    {
        Fade(lamp, 0);
        nextLamp = lamp == lamp1 ? lamp2 : lamp1;
        current = current >= quantity - 1 ? 0 : current + 1;
        var place = nextLamp.Transform.LocalPosition;
        nextLamp.Transform.LocalPosition = place with { X = invert ? 2 * current : 2 - (2 * current) };
        ToBright(nextLamp);
    }

    private Tween Fade(SpriteRenderer lamp, float alpha) =>
        Tween.Value(this, () => lamp.Color, lamp.Color.WithAlpha(alpha), timeToAnimate, color => lamp.Color = color);
}
