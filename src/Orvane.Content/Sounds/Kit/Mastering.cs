using NWaves.Filters.BiQuad;

namespace Orvane.Content.Sounds.Kit;

/// <summary>Turns recipes into clips that are level with one another and neither click nor clip.</summary>
public static class Mastering
{
    public const float Ceiling = 0.95f;

    private const float UsualLoudness = 0.3f;
    private const float LoopOverlap = 0.25f;

    /// <param name="name">The name it is played by.</param>
    /// <param name="seconds">The length; a longer tail is faded out.</param>
    /// <param name="recipe">The layers.</param>
    /// <param name="level">Below 1 for sounds that should sit under their neighbours.</param>
    public static AudioClip Shot(string name, float seconds, Func<Signal> recipe, float level = 1f) => new(name, seconds, () =>
        new Signal(Level(recipe().Lasting(seconds).HighPass(28f).Samples, level)).Fade(0.0005f, seconds * 0.25f).Samples);

    /// <summary>A sound without a seam. The recipe is asked for a little more than the length, which is blended into the start.</summary>
    public static AudioClip Loop(string name, float seconds, Func<float, Signal> recipe, float level = 0.75f) => new(name, seconds, () =>
    {
        var samples = recipe(seconds + LoopOverlap).Lasting(seconds + LoopOverlap).HighPass(28f).Samples;
        var length = Signal.Count(seconds);
        for (var i = 0; i < samples.Length - length; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2f * i / (samples.Length - length));
            samples[i] = samples[i] * rising + samples[length + i] * falling;
        }

        return Level(samples[..length], level);
    });

    /// <summary>The strength of the loudest twentieth of a second, with the deep bass discounted as the ear does.</summary>
    public static float Loudness(float[] samples)
    {
        var ear = new HighPassFilter(90.0 / Signal.Rate, 0.6);
        var power = Array.ConvertAll(samples, sample => MathF.Pow(ear.Process(sample), 2f));
        return MathF.Sqrt(power.Chunk(Signal.Rate / 20).Max(window => window.Sum()) / (Signal.Rate / 20));
    }

    /// <summary>Brings samples to the usual loudness, rounding off the peaks that would pass the ceiling.</summary>
    public static float[] Level(float[] samples, float level)
    {
        const float knee = 0.6f;
        var gain = UsualLoudness * level / Loudness(samples);
        return Array.ConvertAll(samples, sample => MathF.Abs(sample * gain) is var size && size <= knee
            ? sample * gain
            : MathF.CopySign(knee + (Ceiling - knee) * MathF.Tanh((size - knee) / (Ceiling - knee)), sample));
    }
}
