namespace Orvane.Game.Menu.Options;

/// <summary>
/// Whether this machine's fonts draw a language. Chinese and Korean need a font that a desktop does not always have;
/// without it the game keeps to a language it can draw, and says which font to install, rather than drawing empty boxes.
/// </summary>
public static class FontNotice
{
    public const string Family = "WenQuanYi Micro Hei";
    public const string Package = "fonts-wqy-microhei";
    public const string Term = "Settings/Font_missing";

    private static readonly Dictionary<string, int?> undrawn = [];
    private static Func<int, bool>? covers;

    static FontNotice() => World.WhenReset(() => Covers = null);

    /// <summary>Whether a character is drawn; by default the fonts' own answer, and yes where the fonts cannot tell.</summary>
    public static Func<int, bool>? Covers
    {
        get => covers;
        set
        {
            covers = value;
            undrawn.Clear();
        }
    }

    /// <summary>The first character of the language's texts, or of its own name, that no font draws; none when all are drawn.</summary>
    public static int? FirstUndrawn(string code)
    {
        if (!undrawn.TryGetValue(code, out var found))
        {
            var name = SettingsPanel.Languages.FirstOrDefault(language => language.Code == code).Name ?? "";
            undrawn[code] = found = Localization.Terms(code).Values.Append(name)
                .SelectMany(CodePoints).Distinct().Where(codePoint => !Drawn(codePoint)).Cast<int?>().FirstOrDefault();
        }

        return found;
    }

    public static bool CanDraw(string code) => FirstUndrawn(code) is null;

    /// <summary>What the log says when a language cannot be drawn; always in English, which the main font draws.</summary>
    public static string LogLine(string code) =>
        $"The language \"{code}\" has characters, such as U+{FirstUndrawn(code) ?? 0:X4}, that no installed font draws. "
        + $"Chinese and Korean need the font \"{Family}\" (on Debian: {Package}); install it and start the game again.";

    /// <summary>The notice on screen, in the language being shown.</summary>
    public static string Notice() =>
        Localization.Get(Term).Replace("%font%", Family, StringComparison.Ordinal).Replace("%package%", Package, StringComparison.Ordinal);

    /// <summary>The language itself when the fonts draw it; otherwise English, with the reason in the log.</summary>
    public static string Drawable(string code)
    {
        if (CanDraw(code))
        {
            return code;
        }

        Log.Warning(LogLine(code));
        return Localization.DefaultLanguage;
    }

    private static bool Drawn(int codePoint) =>
        covers?.Invoke(codePoint) ?? (TextLayout.Metrics is not IGlyphCoverage fonts || fonts.Covers(codePoint));

    private static IEnumerable<int> CodePoints(string text)
    {
        for (var index = 0; index < text.Length; index += char.IsSurrogatePair(text, index) ? 2 : 1)
        {
            if (!char.IsWhiteSpace(text, index) && !char.IsControl(text, index))
            {
                yield return char.ConvertToUtf32(text, index);
            }
        }
    }
}
