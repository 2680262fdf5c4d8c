namespace Orvane.Content.Sounds.Kit;

public static class Pitch
{
    /// <summary>The frequency of a note such as "A4", "F#3" or "Bb2".</summary>
    public static float Of(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0], StringComparison.Ordinal);
        if (semitone < 0 || !char.IsAsciiDigit(note[^1]))
        {
            throw new FormatException($"\"{note}\" is not a note.");
        }

        semitone += note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440f * MathF.Pow(2f, (semitone - 9) / 12f + (note[^1] - '4'));
    }
}
