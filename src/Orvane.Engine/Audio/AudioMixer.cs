namespace Orvane.Engine.Audio;

/// <summary>Sums what the sources play. A host with speakers sets <see cref="HasOutput"/> and pulls from <see cref="Mix"/>.</summary>
public static class AudioMixer
{
    private const float Knee = 0.7f;

    private static readonly Lock Gate = new();
    private static readonly List<Voice> Voices = [];

    static AudioMixer() => World.WhenReset(() =>
    {
        HasOutput = false;
        lock (Gate)
        {
            Voices.Clear();
        }
    });

    /// <summary>Without an output no samples are ever made.</summary>
    public static bool HasOutput { get; set; }

    /// <summary>Fills a buffer of left and right samples at <see cref="AudioClip.SampleRate"/>. Any thread may call it.</summary>
    public static void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (Gate)
        {
            for (var i = Voices.Count - 1; i >= 0; i--)
            {
                if (!Voices[i].AddTo(stereo))
                {
                    Voices.RemoveAt(i);
                }
            }
        }

        foreach (ref var sample in stereo)
        {
            sample = Limit(sample);
        }
    }

    internal static Voice? Start(AudioClip clip, int position, float volume, bool loop)
    {
        if (!HasOutput)
        {
            return null;
        }

        if (clip.Prepare().Exception is { } error)
        {
            Log.Error($"The sound \"{clip.Name}\" could not be made: {error.GetBaseException().Message}");
            return null;
        }

        var voice = new Voice(clip, position, volume) { Loop = loop };
        lock (Gate)
        {
            Voices.Add(voice);
        }

        return voice;
    }

    // A volley of explosions bends towards full scale in place of clipping.
    private static float Limit(float sample)
    {
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
