namespace Orvane.Content.Sounds.Kit;

/// <summary>The raw sources, and the few layers that most recipes are built from.</summary>
public static class Synth
{
    public static Signal Tone(Wave wave, float seconds, Curve hertz, float phase = 0f)
    {
        var samples = new float[Signal.Count(seconds)];
        var step = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            step = i % Signal.Block == 0 ? hertz[(float)i / Signal.Rate] / Signal.Rate : step;
            samples[i] = wave switch
            {
                Wave.Sine => MathF.Sin(MathF.Tau * phase),
                Wave.Triangle => 1f - 4f * MathF.Abs((phase + 0.25f) % 1f - 0.5f),
                Wave.Saw => Saw(phase, step),
                _ => Saw(phase, step) - Saw((phase + 0.5f) % 1f, step),
            };
            phase = (phase + step) % 1f;
        }

        return new Signal(samples);
    }

    /// <summary>A sine bent by a second one: glassy at whole ratios, clangorous between them.</summary>
    public static Signal Fm(float seconds, Curve hertz, float ratio, Curve depth)
    {
        var samples = new float[Signal.Count(seconds)];
        float carrier = 0f, bender = 0f, step = 0f, bend = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Signal.Block == 0)
            {
                (step, bend) = (hertz[(float)i / Signal.Rate] / Signal.Rate, depth[(float)i / Signal.Rate]);
            }

            samples[i] = MathF.Sin(MathF.Tau * carrier + bend * MathF.Sin(MathF.Tau * bender));
            (carrier, bender) = ((carrier + step) % 1f, (bender + step * ratio) % 1f);
        }

        return new Signal(samples);
    }

    public static Signal Noise(float seconds) => Scatter(seconds, 1f);

    /// <summary>Sparse ticks, as of sparks, embers or falling grit.</summary>
    public static Signal Crackle(float seconds, float ticksPerSecond) => Scatter(seconds, ticksPerSecond / Signal.Rate) * 4f;

    /// <summary>Three saws slightly out of tune with one another.</summary>
    public static Signal Swarm(float seconds, float hertz, float spread = 0.006f) =>
        (Tone(Wave.Saw, seconds, hertz) + Tone(Wave.Saw, seconds, hertz * (1f + spread), 0.31f) + Tone(Wave.Saw, seconds, hertz * (1f - spread), 0.73f)) * 0.33f;

    /// <summary>The transient: a few milliseconds of noise around a pitch.</summary>
    public static Signal Click(float hertz) => Noise(0.04f).BandPass(hertz, 1.5f).Decay(0.004f, 0.0005f);

    /// <summary>The weight of a blow: a sine that drops to a low pitch.</summary>
    public static Signal Thump(float hertz, float halfLife) =>
        Tone(Wave.Sine, halfLife * 8f, Curve.Settle(hertz * 3f, hertz, 0.014f)).Decay(halfLife);

    /// <summary>Noise that darkens as it dies, the body of every explosion.</summary>
    public static Signal Blast(float brightHertz, float halfLife) =>
        Noise(halfLife * 9f).LowPass(Curve.Settle(brightHertz, 160f, halfLife * 0.9f), 1f).Decay(halfLife) * 1.6f;

    /// <summary>Struck metal, whose partials are not in tune.</summary>
    public static Signal Clang(float hertz, float halfLife)
    {
        var clang = new Signal([]);
        foreach (var (rank, ratio) in ((float[])[1f, 1.51f, 2.37f, 3.19f, 4.66f]).Index())
        {
            clang += Tone(Wave.Sine, halfLife * 8f, hertz * ratio).Decay(halfLife / (1f + rank * 0.4f), 0.001f) * (0.5f / (1f + rank * 0.5f));
        }

        return clang;
    }

    public static Signal Bell(float hertz, float halfLife) => Fm(halfLife * 8f, hertz, 3f, Curve.Settle(1.4f, 0f, halfLife * 0.6f)).Decay(halfLife);

    /// <summary>Bells one after another, written as note names.</summary>
    public static Signal Chimes(string notes, float gap, float halfLife) => notes.Split(' ').Index()
        .Aggregate(new Signal([]), (run, note) => run + Bell(Pitch.Of(note.Item), halfLife).After(note.Index * gap) * 0.5f);

    /// <summary>Air rushing past, from one pitch to another.</summary>
    public static Signal Whoosh(float seconds, float fromHertz, float toHertz, float peakAt = 0.4f) =>
        Noise(seconds).BandPass(Curve.Glide(fromHertz, toHertz, seconds), 3f).Fade(seconds * peakAt, seconds * (1f - peakAt)) * 1.5f;

    // The step of a plain saw would alias, so the two samples around it are rounded off.
    private static float Saw(float phase, float step)
    {
        var near = phase < step ? phase / step - 1f : phase > 1f - step ? (phase - 1f) / step + 1f : 0f;
        return 2f * phase - 1f - near * MathF.Abs(near);
    }

    private static Signal Scatter(float seconds, float density)
    {
        var samples = new float[Signal.Count(seconds)];
        var random = new Random(samples.Length);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = random.NextSingle() < density ? random.NextSingle() * 2f - 1f : 0f;
        }

        return new Signal(samples);
    }
}
