using NWaves.Transforms;
using NWaves.Windows;

namespace Orvane.Content.Sounds.Kit;

/// <summary>What a clip sounds like at each moment: the level of each band, from 40 Hz to 16 kHz on a scale that rises as the ear hears pitch.</summary>
public static class Spectrogram
{
    public const int Bands = 64;

    /// <summary>Frames a second.</summary>
    public const int Rate = AudioClip.SampleRate / Hop;

    public const float Floor = -72f;

    private const int Window = 2048;
    private const int Hop = 441;
    private const float Lowest = 40f;
    private const float Highest = 16000f;

    /// <summary>One frame every hundredth of a second, each band in decibels below full scale, no lower than <see cref="Floor"/>.</summary>
    public static float[][] Of(float[] mono)
    {
        if (mono.Length < Window)
        {
            Array.Resize(ref mono, Window);
        }

        var power = new Stft(Window, Hop, WindowType.Hann).Spectrogram(mono);
        var edges = Enumerable.Range(0, Bands + 1)
            .Select(band => (int)MathF.Round(Lowest * MathF.Pow(Highest / Lowest, (float)band / Bands) * Window / AudioClip.SampleRate))
            .ToArray();
        var scale = 4f / (Window * Window);
        return [.. power.Select(frame => Enumerable.Range(0, Bands).Select(band =>
        {
            var (from, to) = (edges[band], Math.Max(edges[band + 1], edges[band] + 1));
            var sum = 0f;
            for (var bin = from; bin < to; bin++)
            {
                sum += frame[bin];
            }

            return MathF.Max(Floor, 10f * MathF.Log10(sum * scale + 1e-12f));
        }).ToArray())];
    }
}
