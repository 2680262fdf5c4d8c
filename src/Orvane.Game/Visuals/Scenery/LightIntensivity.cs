namespace Orvane.Game.Visuals.Scenery;

/// <summary>A light that breathes between two intensities, on the real clock, so it goes on breathing while the game is paused.</summary>
public sealed class LightIntensivity : Component
{
    /// <summary>Its own light when none is set.</summary>
    public Light? light;
    public float min;
    public float max;

    /// <summary>Seconds from one bound to the other.</summary>
    public float time;

    private Tween? tweener;
    private bool toLow;

    protected override void OnFirstFrame()
    {
        light ??= Get<Light>();
        if (light is null)
        {
            return;
        }

        toLow = light.Intensity > min;
        TweenLight(light);
    }

    protected override void OnDestroy() => tweener?.Kill();

    private void TweenLight(Light target) =>
        tweener = Tween.Value(this, () => target.Intensity, toLow ? min : max, time, value => target.Intensity = value).Unscaled()
            .OnComplete(() =>
            {
                toLow = !toLow;
                TweenLight(target);
            });
}
