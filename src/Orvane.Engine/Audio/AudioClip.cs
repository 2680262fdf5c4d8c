namespace Orvane.Engine.Audio;

/// <summary>A sound of known length. Its samples are made from a recipe, in the background, and only if it is to be heard.</summary>
[Shared]
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Func<float[]> _recipe;
    private Task<float[]>? _samples;

    /// <param name="name">The name it is played by.</param>
    /// <param name="seconds">The length. Samples beyond it are dropped, and missing ones are silence.</param>
    /// <param name="recipe">Makes the samples, interleaved for two channels. It runs on another thread.</param>
    /// <param name="channels">One or two.</param>
    public AudioClip(string name, float seconds, Func<float[]> recipe, int channels = 1)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);
        Name = name;
        Length = Math.Max(1, (int)Math.Round((double)seconds * SampleRate));
        Channels = channels;
        _recipe = recipe;
    }

    public string Name { get; }

    /// <summary>The number of samples in each channel.</summary>
    public int Length { get; }

    public int Channels { get; }

    public float Seconds => (float)Length / SampleRate;

    /// <summary>Starts making the samples, unless that has begun. Only a tool waits for the result.</summary>
    public Task<float[]> Prepare() => _samples ??= Task.Run(() =>
    {
        var samples = _recipe();
        Array.Resize(ref samples, Length * Channels);
        return samples;
    });
}
