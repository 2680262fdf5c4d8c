/*
 * Writes four looping pieces as lines of text that Score parses and mixes. Clips hands Score.Piece
 * a name, tempo, bar count and writing method, and that method runs only when the clip's recipe
 * does. Bars count from zero, and Play and Figure add into the same buffers, so where a part
 * sounds depends on its first bar, not on the order of calls. The parts stay together only while
 * first bars, line lengths and repeat counts agree.
 */
using static Orvane.Content.Sounds.Music.Band;

namespace Orvane.Content.Sounds.Music;

/// <summary>Four pieces on one motif: a rising fifth that steps back down.</summary>
internal static class Soundtrack
{
    /// <summary>
    /// Length is bars * 240 / tempo, so 8 bars at 108 last about 17.8 s. The bar count must cover
    /// what the method writes, or the excess sounds over the opening.
    /// </summary>
    public static IEnumerable<AudioClip> Clips() =>
    [
        Score.Piece("menu_music", 84f, 32, Menu),
        Score.Piece("game_music01", 126f, 48, Battle),
        Score.Piece("win_music", 108f, 8, Victory),
        Score.Piece("lose_music", 66f, 6, Defeat),
    ];

    // Stars alone, the theme on glass, a warmer answer in the relative major, the theme again in full.
    private static void Menu(Score score)
    {
        // Figure takes one chord per bar and picks notes by position, so these chords keep four
        // notes: a '4' on a shorter one would index out of range.
        const string home = "D3+A3+E4+F4 | Bb2+F3+A3+D4 | F3+A3+C4+G4 | C3+G3+D4+E4 | D3+A3+E4+F4 | G2+D3+Bb3+F4 | Bb2+F3+A3+D4 | A2+E3+A3+C#4";
        const string away = "Bb2+F3+A3+D4 | C3+G3+C4+E4 | A2+E3+G3+C4 | D3+A3+C4+F4 | G2+D3+Bb3+F4 | C3+G3+C4+E4 | F3+A3+C4+E4 | A2+E3+G3+C#4";
        // The bar sign ending the first half keeps bars four and five apart once the strings are
        // joined.
        const string theme = "D5 - A5 - - - G5 F5 | F5 - - - D5 - - - | C5 - G5 - - - F5 E5 | E5 - - - - - . . | "
            + "D5 - A5 - - - C6 A5 | Bb5 - - A5 G5 - F5 - | F5 - - - D5 - F5 - | E5 - - - - - . .";
        const string answer = "F4 - - G4 A4 - D5 - | C5 - - - G4 - - - | E4 - - G4 A4 - C5 - | A4 - - - F4 - - - | "
            + "G4 - D5 - - - C5 Bb4 | C5 - E5 - G5 - - - | A5 - - G5 F5 - E5 - | E5 - - - C#5 - - -";

        foreach (var (section, chords) in ((string[])[home, home, away, home]).Index())
        {
            score.Play(Pad, section * 8, chords);
            // A lone "1" holds the lowest note for the bar; the later figure strikes on eighths 1,
            // 4 and 7. The -1 lowers the octave digit, D3 to D2.
            score.Figure(Sub, section * 8, chords, section < 2 ? "1" : "1 - - 1 - - 1 -", -1);
            score.Figure(Pluck, section * 8, chords, section == 0 ? "1 . 2 4 . 3 . 2" : "1 2 3 4 2 3 4 3", 1);
        }

        // Six bars, 2 to 7, so it ends as the theme enters at bar 8.
        score.Play(Glass.Softer(0.5f), 2, ". . A5 . | . | . . D6 . | . | . F5 . . | E5 . A4 .");
        score.Play(Glass, 8, theme);
        score.Play(Lead.Softer(0.75f), 16, answer);
        score.Play(Lead.Softer(0.6f), 24, theme);
        score.Play(Glass.Softer(0.8f), 24, theme);
        score.Figure(Brass.Softer(0.6f), 24, home, "2 - - - 3 - 4 -");
        // Two bars played seven times fill bars 16 to 29. Hat and Drum below also stop after 29,
        // leaving two bars without a beat before the loop returns to the quiet start.
        score.Play(Kick.Softer(0.55f), 16, "x . . x . . . . | x . . x . . x .", 7);
        score.Play(Hat.Softer(0.6f), 12, ". x . x . x . x", 18);
        score.Play(Drum.Softer(0.5f), 24, ". . x .", 6);
        score.Play(Riser, 23, "x");
        score.Play(Cymbal.Softer(0.7f), 24, "x");
    }

    // A pulse, the theme, a climbing chorus, a breath, and the theme with everything.
    private static void Battle(Score score)
    {
        const string home = "E3+G3+B3+E4 | E3+G3+B3+D4 | C3+G3+C4+E4 | D3+A3+D4+F#4 | E3+G3+B3+E4 | G3+B3+D4+G4 | A2+A3+C4+E4 | B2+F#3+B3+D#4";
        const string climb = "C3+G3+C4+E4 | D3+A3+D4+F#4 | B2+F#3+B3+D4 | E3+G3+B3+E4 | A2+A3+C4+E4 | D3+A3+D4+F#4 | C3+G3+C4+E4 | B2+F#3+B3+D#4";
        const string breath = "A2+E3+B3+C4 | A2+E3+A3+C4 | E3+G3+B3+F#4 | E3+G3+B3+E4 | F3+A3+C4+E4 | F3+A3+C4+G4 | B2+F#3+B3+E4 | B2+F#3+B3+D#4";
        const string theme = "E4 - B4 - - - A4 G4 | G4 - - E4 - - D4 - | E4 - - G4 - - C5 - | B4 - A4 - - - . . | "
            + "E4 - B4 - - - D5 B4 | D5 - - B4 - - G4 - | A4 - - C5 - - E5 - | D#5 - - - B4 - . .";
        const string chorus = "E5 - - - G5 - E5 - | F#5 - - - D5 - A4 - | B4 - - D5 - - F#5 - | G5 - F#5 - E5 - - - | "
            + "E5 - - - A5 - G5 - | F#5 - - G5 - - A5 - | G5 - - E5 - - G5 - | F#5 - - - - - . .";

        foreach (var (section, chords) in ((string[])[home, home, climb, breath, home, climb]).Index())
        {
            var bar = section * 8;
            score.Play(Pad.Softer(0.8f), bar, chords);
            score.Play(Cymbal, bar, "x");
            // In the last section this is bar 47, so the swell leads across the loop into the
            // cymbal at bar 0.
            score.Play(Riser, bar + 7, "x");
            // Strings compare by value, so breath must differ from the other progressions. The
            // branch skips bass, kick, hat and snare for bars 24 to 31.
            if (chords == breath)
            {
                score.Figure(Sub, bar, chords, "1", -1);
                score.Figure(Pluck, bar, chords, "1 . 3 4 . 2 4 .", 1);
                score.Play(Drum, bar, "x . . x . . . . | x . . x . . x x", 4);
                continue;
            }

            score.Figure(Bass, bar, chords, "1 . 1 1 . 1 1 . 1 . 1 1 . 1 2 1", -1);
            score.Figure(Pluck, bar, chords, section % 2 == 0 ? "1 3 4 3 2 3 4 3 1 3 4 3 2 4 3 2" : "4 . 3 4 . 2 . 3 4 . 3 4 . 2 3 .", 1);
            score.Play(Kick, bar, section == 0 ? "x . x ." : "x x x x", 8);
            score.Play(Hat, bar, chords == climb ? ". x x x . x x x . x x x . x x x" : ". x . x . x . x", 8);
            // Stops a bar short to make way for the fill below: it covers bars 4 to 6 of the
            // opening section and 0 to 6 of later ones.
            score.Play(Snare, bar + (section == 0 ? 4 : 0), ". x . x", section == 0 ? 3 : 7);
            score.Play(Snare.Softer(0.8f), bar + 7, ". . . . x . . x . . x . x x x x");
        }

        score.Play(Lead, 8, theme);
        score.Play(Lead, 16, chorus);
        score.Play(Glass, 24, "A5 - E6 - - - D6 C6 | C6 - - - A5 - - - | E5 - B5 - - - A5 G5 | G5 | F5 - C6 - - - B5 A5 | G5 - A5 - | B5 | F#5");
        score.Play(Lead, 32, theme);
        score.Play(Glass.Softer(0.6f), 32, theme);
        // Figure swaps digits and copies other signs, so "2+4" over E3+G3+B3+E4 becomes "G3+E4".
        score.Figure(Brass, 32, home, "2+4 . . 2+4 . . 2+4 .");
        score.Play(Lead, 40, chorus);
        score.Figure(Brass, 40, climb, "2+3+4 - - - - - 3+4 -");
        score.Play(Drum, 40, "x . . x . . x . | x . . x . x x x", 4);
    }

    private static void Victory(Score score)
    {
        const string chords = "D3+A3+D4+F#4 | G3+B3+D4+G4 | Bb2+F3+Bb3+D4 | C3+G3+C4+E4 | D3+A3+D4+F#4";
        score.Figure(Brass, 0, chords, "1+2+3+4 - - 2+3+4 2+3+4 - - -");
        score.Figure(Sub, 0, chords, "1", -1);
        score.Figure(Pluck, 0, chords, "1 2 3 4 1 2 3 4 1 2 3 4 2 3 4 3", 1);
        score.Play(Lead, 0, "D5 - A5 - - - G5 F#5 | G5 - B5 - - - A5 G5 | F5 - - - Bb5 - - - | G5 - - - C6 - - - | D6");
        // A '-' bar adds no note, so the chord struck in bar 4 is held through bar 5; bars 6 and 7
        // are left to the ringing.
        score.Play(Pad, 4, "D3+A3+E4+F#4 | -");
        score.Play(Glass, 4, "D5 F#5 A5 D6 E6 . A5 . | D6");
        score.Play(Drum, 0, "x . . x x . . . | x . . x x . . . | x . x . | x . x . x x x x | x");
        score.Play(Cymbal, 0, "x | . | . | . | x");
    }

    private static void Defeat(Score score)
    {
        // Four chords in a six-bar piece leave the last two bars for the tail.
        const string chords = "D3+A3+D4+F4 | Bb2+F3+Bb3+D4 | G2+D3+Bb3+E4 | D3+A3+D4+F4";
        score.Play(Pad, 0, chords);
        score.Figure(Sub, 0, chords, "1", -1);
        score.Play(Glass, 0, "A5 - D5 - - - E5 F5 | F5 - - - D5 - - - | Bb4 - - - A4 - G4 - | D4");
        score.Play(Drum, 0, "x . . x . . . . | x | x | x");
    }
}
