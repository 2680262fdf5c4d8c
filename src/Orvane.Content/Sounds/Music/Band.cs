/*
 * Pairs voices built from the Synth layers with the level, pan and hall share that Score applies
 * as it mixes. Within a score, Score.Sound renders a voice once per note and rounded length, then
 * reuses the samples. Softer copies keep the same Voice delegate and so share them. Drum voices
 * are handed 0 hertz for an 'x' and set their own pitch.
 */
using static Orvane.Content.Sounds.Kit.Synth;

namespace Orvane.Content.Sounds.Music;

/// <summary>The instruments that all four pieces share, which is what makes them one soundtrack.</summary>
internal static class Band
{
    /// <summary>
    /// The voice outlasts the hold by 0.9 s and its 1.1 s fade-out starts 0.2 s before the hold
    /// ends, so neighbouring chords overlap.
    /// </summary>
    public static readonly Instrument Pad = new(
        (hertz, held) => Swarm(held + 0.9f, hertz).LowPass(Curve.Arch(650f, 1700f, held + 0.9f)).Fade(MathF.Min(0.7f, held), 1.1f), 0.11f, -0.2f, 0.7f);

    public static readonly Instrument Sub = new(
        (hertz, held) => (Tone(Wave.Sine, held + 0.1f, hertz) + Tone(Wave.Saw, held + 0.1f, hertz).LowPass(320f) * 0.5f).Fade(0.03f, 0.25f), 0.2f, 0f, 0f);

    public static readonly Instrument Bass = new(
        (hertz, held) => (Tone(Wave.Saw, held, hertz).LowPass(Curve.Settle(2000f, 300f, 0.045f), 1.8f) + Tone(Wave.Sine, held, hertz) * 0.7f)
            .Drive(1.5f).Fade(0.004f, 0.04f),
        0.17f, 0f, 0.03f);

    public static readonly Instrument Pluck = new(
        (hertz, _) => Tone(Wave.Square, 0.6f, hertz).LowPass(Curve.Settle(4200f, 600f, 0.035f), 1.3f).Decay(0.08f), 0.075f, 0.45f, 0.55f);

    public static readonly Instrument Glass = new((hertz, _) => Bell(hertz, 0.42f), 0.17f, -0.15f, 0.8f);

    /// <summary>
    /// The cast is needed because Wobble belongs to Curve, not float; it sways the triangle's pitch
    /// by 0.4 percent.
    /// </summary>
    public static readonly Instrument Lead = new(
        (hertz, held) => (Swarm(held + 0.12f, hertz, 0.004f) + Tone(Wave.Triangle, held + 0.12f, ((Curve)hertz).Wobble(5.2f, 0.004f)) * 0.6f)
            .LowPass(Curve.Settle(4200f, 2100f, 0.15f), 1.1f).Fade(0.02f, 0.16f),
        0.17f, 0.1f, 0.5f);

    /// <summary>
    /// Settle rises here, so the tone opens: the cut-off reaches 1350 Hz after 0.05 s.
    /// </summary>
    public static readonly Instrument Brass = new(
        (hertz, held) => Swarm(held + 0.15f, hertz, 0.003f).LowPass(Curve.Settle(400f, 2300f, 0.05f), 1.2f).Fade(0.025f, 0.2f), 0.13f, -0.35f, 0.45f);

    public static readonly Instrument Kick = new((_, _) => (Thump(50f, 0.06f) + Click(2500f) * 0.3f).Drive(1.6f), 0.36f, 0f, 0.02f);

    public static readonly Instrument Snare = new(
        (_, _) => Noise(0.3f).HighPass(1100f).LowPass(8000f).Decay(0.035f) + Thump(180f, 0.025f) * 0.7f, 0.2f, 0.05f, 0.3f);

    public static readonly Instrument Hat = new((_, _) => Noise(0.1f).HighPass(7500f).Decay(0.012f, 0.001f), 0.07f, -0.4f, 0.1f);

    public static readonly Instrument Drum = new((_, _) => Thump(82f, 0.1f) + Blast(1400f, 0.04f) * 0.5f, 0.26f, 0.25f, 0.5f);

    public static readonly Instrument Cymbal = new((_, _) => Noise(2.6f).HighPass(4200f).LowPass(11000f).Decay(0.33f), 0.08f, 0.3f, 0.5f);

    /// <summary>
    /// Swells for 95 percent of the hold, so an 'x' filling a bar peaks just before the next.
    /// </summary>
    public static readonly Instrument Riser = new((_, held) => Whoosh(held, 300f, 6000f, 0.95f), 0.08f, 0f, 0.6f);
}
