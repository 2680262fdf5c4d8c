namespace Orvane.Content.Sounds.Music;

/// <summary>
/// A piece in four-four time, mixed as it is written. A line is bars parted by '|', each divided evenly among its
/// words: a note, a chord as notes joined by '+', 'x' for a drum, '-' to hold and '.' to rest.
/// </summary>
internal sealed class Score
{
    private const float HallSeconds = 2.8f;

    private readonly Dictionary<(object Voice, string Note, int Length), float[]> sounded = [];
    private readonly float barSeconds;
    private readonly float[] left;
    private readonly float[] right;
    private readonly float[] hall;

    private Score(float barSeconds, float seconds)
    {
        this.barSeconds = barSeconds;
        left = new float[Signal.Count(seconds)];
        right = new float[left.Length];
        hall = new float[left.Length];
    }

    /// <summary>Whatever rings past the last bar sounds over the first, so that every piece can loop.</summary>
    public static AudioClip Piece(string name, float beatsPerMinute, int bars, Action<Score> write)
    {
        var barSeconds = 240f / beatsPerMinute;
        return new AudioClip(name, bars * barSeconds, channels: 2, recipe: () =>
        {
            var score = new Score(barSeconds, bars * barSeconds);
            write(score);
            return score.Mix();
        });
    }

    public void Play(Instrument instrument, int firstBar, string line, int times = 1)
    {
        var bars = line.Split('|', StringSplitOptions.TrimEntries);
        var words = Enumerable.Range(0, bars.Length * times).SelectMany(bar =>
        {
            var inBar = bars[bar % bars.Length].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            return inBar.Select((word, i) => (Word: word, Bar: firstBar + bar + (float)i / inBar.Length));
        }).Where(entry => entry.Word != "-").Append((Word: ".", Bar: firstBar + bars.Length * times)).ToArray();

        for (var i = 0; i < words.Length - 1; i++)
        {
            foreach (var note in words[i].Word == "." ? [] : words[i].Word.Split('+'))
            {
                Sound(instrument, note, words[i].Bar * barSeconds, (words[i + 1].Bar - words[i].Bar) * barSeconds);
            }
        }
    }

    /// <summary>Plays one figure over each bar's chord. Its digits pick the chord's notes, from the lowest.</summary>
    public void Figure(Instrument instrument, int firstBar, string chords, string figure, int octaves = 0) => Play(
        instrument,
        firstBar,
        string.Join('|', chords.Split('|', StringSplitOptions.TrimEntries).Select(chord => string.Concat(figure.Select(sign =>
            char.IsAsciiDigit(sign) && chord.Split('+')[sign - '1'] is var note ? note[..^1] + (char)(note[^1] + octaves) : $"{sign}")))));

    private void Sound(Instrument instrument, string note, float start, float held)
    {
        var key = (instrument.Voice, note, Scalar.RoundToInt(held * 200f));
        if (!sounded.TryGetValue(key, out var samples))
        {
            sounded[key] = samples = instrument.Voice(note == "x" ? 0f : Pitch.Of(note), held).Samples;
        }

        var (toRight, toLeft) = MathF.SinCos((instrument.Pan + 1f) * MathF.PI / 4f);
        for (int i = 0, at = Signal.Count(start) % left.Length; i < samples.Length; i++, at = at + 1 == left.Length ? 0 : at + 1)
        {
            var sample = samples[i] * instrument.Level;
            left[at] += sample * toLeft;
            right[at] += sample * toRight;
            hall[at] += sample * instrument.Space;
        }
    }

    private float[] Mix()
    {
        var mixed = new float[left.Length * 2];
        foreach (var (channel, dry) in ((float[][])[left, right]).Index())
        {
            var wet = Reverb.Tail(hall, HallSeconds, spread: channel * 37);
            for (var i = 0; i < wet.Length; i++)
            {
                mixed[i % dry.Length * 2 + channel] += wet[i] * 0.3f + (i < dry.Length ? dry[i] : 0f);
            }
        }

        return Mastering.Level(mixed, 0.9f);
    }
}
