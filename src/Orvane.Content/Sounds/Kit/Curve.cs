namespace Orvane.Content.Sounds.Kit;

/// <summary>A pitch, cut-off or level over the seconds of a sound. A plain number is a curve that stays put.</summary>
public sealed class Curve(Func<float, float> valueAt)
{
    public float this[float seconds] => valueAt(seconds);

    public static implicit operator Curve(float value) => new(_ => value);

    /// <summary>Slides by equal musical steps, then holds.</summary>
    public static Curve Glide(float from, float to, float seconds) => new(t => from * MathF.Pow(to / from, Scalar.Clamp01(t / seconds)));

    /// <summary>Falls, or rises, quickly at first and settles: the shape of anything struck or fired.</summary>
    public static Curve Settle(float from, float to, float halfLife) => new(t => to + (from - to) * MathF.Pow(0.5f, t / halfLife));

    /// <summary>Goes out to a peak and comes back.</summary>
    public static Curve Arch(float rest, float peak, float seconds) =>
        new(t => rest + (peak - rest) * MathF.Sin(MathF.PI * Scalar.Clamp01(t / seconds)));

    public Curve Wobble(float hertz, float depth) => new(t => valueAt(t) * (1f + depth * MathF.Sin(MathF.Tau * hertz * t)));
}
