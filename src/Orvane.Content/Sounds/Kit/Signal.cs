namespace Orvane.Content.Sounds.Kit;

/// <summary>One channel of sound being shaped. The shaping calls change it in place and chain; <c>+</c> layers two.</summary>
public sealed class Signal(float[] samples)
{
    public const int Rate = AudioClip.SampleRate;

    // Curves move slowly beside the samples, so they are read once a block.
    internal const int Block = 16;

    public float[] Samples => samples;

    public static Signal operator +(Signal a, Signal b)
    {
        var (longer, shorter) = a.Samples.Length >= b.Samples.Length ? (a, b) : (b, a);
        for (var i = 0; i < shorter.Samples.Length; i++)
        {
            longer.Samples[i] += shorter.Samples[i];
        }

        return longer;
    }

    public static Signal operator *(Signal signal, float gain) => signal.Map((sample, _) => sample * gain);

    public static int Count(float seconds) => Scalar.RoundToInt(seconds * Rate);

    /// <summary>Starts the layer later.</summary>
    public Signal After(float seconds) => new([.. new float[Count(seconds)], .. samples]);

    /// <summary>Cuts or pads to a length.</summary>
    public Signal Lasting(float seconds)
    {
        var resized = samples;
        Array.Resize(ref resized, Count(seconds));
        return new Signal(resized);
    }

    /// <summary>A struck sound: up in <paramref name="attack"/> seconds, then dying away.</summary>
    public Signal Decay(float halfLife, float attack = 0.002f) =>
        Map((sample, t) => sample * (t < attack ? t / attack : MathF.Pow(0.5f, (t - attack) / halfLife))).Fade(0f, 0.01f);

    /// <summary>Eases in at the start and out at the end.</summary>
    public Signal Fade(float rise, float fall)
    {
        var length = (samples.Length - 1f) / Rate;
        return Map((sample, t) => sample * Ramp(t, rise) * Ramp(length - t, fall));

        static float Ramp(float t, float span) => t >= span ? 1f : Ease.InOutSine.Evaluate(t / span);
    }

    public Signal Tremolo(Curve hertz, float depth)
    {
        var phase = 0f;
        return Map((sample, t) => sample * (1f - depth * (0.5f - 0.5f * MathF.Cos(phase = (phase + MathF.Tau * hertz[t] / Rate) % MathF.Tau))));
    }

    /// <summary>Soft distortion, which adds grit and glues layers together.</summary>
    public Signal Drive(float amount) => Map((sample, _) => MathF.Tanh(sample * amount) / MathF.Tanh(amount));

    public Signal LowPass(Curve hertz, float resonance = 0.7f) => Filter(hertz, resonance, new Vector3(1f, 0f, 0f));

    public Signal BandPass(Curve hertz, float resonance = 2f) => Filter(hertz, resonance, new Vector3(0f, 1f / MathF.Sqrt(resonance), 0f));

    public Signal HighPass(Curve hertz, float resonance = 0.7f) => Filter(hertz, resonance, new Vector3(0f, 0f, 1f));

    public Signal Echo(float seconds, float feedback)
    {
        var delay = Count(seconds);
        float[] longer = [.. samples, .. new float[delay * 5]];
        for (var i = delay; i < longer.Length; i++)
        {
            longer[i] += longer[i - delay] * feedback;
        }

        return new Signal(longer);
    }

    /// <summary>Puts the sound in a space whose tail lasts about that many seconds.</summary>
    public Signal Room(float seconds, float mix = 0.25f) => this + new Signal(Reverb.Tail(samples, seconds)) * mix;

    private Signal Map(Func<float, float, float> change)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = change(samples[i], (float)i / Rate);
        }

        return this;
    }

    /// <summary>A state-variable filter, which stays stable while its cut-off sweeps. The mix is of its low, band and high outputs.</summary>
    private Signal Filter(Curve hertz, float resonance, Vector3 mix)
    {
        float g = 0f, first = 0f, second = 0f, damping = 1f / resonance;
        for (var i = 0; i < samples.Length; i++)
        {
            g = i % Block == 0 ? MathF.Tan(MathF.PI * Math.Clamp(hertz[(float)i / Rate], 10f, 19000f) / Rate) : g;
            var high = (samples[i] - (damping + g) * first - second) / (1f + g * (g + damping));
            var band = g * high + first;
            var low = g * band + second;
            (first, second) = (g * high + band, g * band + low);
            samples[i] = Vector3.Dot(new Vector3(low, band, high), mix);
        }

        return this;
    }
}
