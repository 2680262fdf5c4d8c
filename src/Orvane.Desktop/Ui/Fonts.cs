/*
 * Chooses a typeface for each character and remembers it together with the character's width.
 * Advance and the public Open both go through Find, so measuring and drawing agree on the face. On
 * a first request Find asks Choose, which tries the main font, then the Asian one, then whatever
 * the system offers.
 */
using SkiaSharp;

namespace Orvane.Desktop.Ui;

/// <summary>The game's typefaces, from the system. Each character comes from the first that has it.</summary>
public sealed class Fonts : IFontMetrics, IGlyphCoverage
{
    private const string MainFamily = "Play";
    private const string AsianFamily = "WenQuanYi Micro Hei";
    /// <summary>
    /// Widths are measured at this size and divided by it, so Advance is per unit of font size: 128
    /// measured here gives 0.5, or 10 pixels at size 20.
    /// </summary>
    private const float MeasuringSize = 256;

    private readonly SKTypeface regular = Family(MainFamily, SKFontStyle.Normal) ?? MissingMainFont();
    /// <summary>
    /// When this is null, bold text uses the regular face.
    /// </summary>
    private readonly SKTypeface? heavy = Family(MainFamily, SKFontStyle.Bold);
    private readonly SKTypeface? asian = Family(AsianFamily, SKFontStyle.Normal);
    private readonly Dictionary<(int CodePoint, bool Bold), (SKTypeface Face, float Advance)> characters = [];
    private bool hasReportedGap;

    public float Advance(int codePoint, bool bold) => Find(codePoint, bold).Advance;

    public SKFont Open(int codePoint, bool bold, float size) => Open(Find(codePoint, bold).Face, size);

    /// <summary>Whether the main font, the Asian one or any other of the system's draws the character.</summary>
    public bool Covers(int codePoint) =>
        Has(regular, codePoint) || (asian != null && Has(asian, codePoint)) || SKFontManager.Default.MatchCharacter(codePoint) is { } other && Has(other, codePoint);

    /// <summary>
    /// Linear metrics make widths grow in proportion to size, which the single measurement in Find
    /// relies on.
    /// </summary>
    private static SKFont Open(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.Slight, Edging = SKFontEdging.Antialias };

    /// <summary>
    /// The system may answer with a substitute from another family, so the name is compared and a
    /// substitute counts as absent.
    /// </summary>
    private static SKTypeface? Family(string name, SKFontStyle style) =>
        SKFontManager.Default.MatchFamily(name, style) is { } face && face.FamilyName == name ? face : null;

    private static SKTypeface MissingMainFont()
    {
        Log.Warning($"The font \"{MainFamily}\" is not installed (on Debian: fonts-play), so the system's own is used.");
        return SKTypeface.Default;
    }

    private static bool Has(SKTypeface face, int codePoint)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(codePoint);
    }

    private (SKTypeface Face, float Advance) Find(int codePoint, bool bold)
    {
        if (!characters.TryGetValue((codePoint, bold), out var found))
        {
            var face = Choose(codePoint, bold ? heavy ?? regular : regular);
            using var font = Open(face, MeasuringSize);
            characters[(codePoint, bold)] = found = (face, font.MeasureText(char.ConvertFromUtf32(codePoint)) / MeasuringSize);
        }

        return found;
    }

    private SKTypeface Choose(int codePoint, SKTypeface preferred)
    {
        if (Has(preferred, codePoint))
        {
            return preferred;
        }

        // The Asian face is loaded in normal weight only, so bold text gets that weight too.
        var other = asian != null && Has(asian, codePoint) ? asian : SKFontManager.Default.MatchCharacter(codePoint);
        // One flag serves all characters, so only the first gap is logged.
        if (other == null && !hasReportedGap)
        {
            hasReportedGap = true;
            Log.Error($"No installed font has the character U+{codePoint:X4}. "
                + $"Chinese and Korean need \"{AsianFamily}\" (on Debian: fonts-wqy-microhei).");
        }

        // With no face found, the preferred one is returned and cached, so callers still get a
        // face and a width.
        return other ?? preferred;
    }
}
