using System.Text.RegularExpressions;

namespace Orvane.Workbench.Checks.Texts;

/// <summary>
/// One game term as one language says it: its word, the forms that word takes in a sentence, and the words that a
/// writer is tempted to use for it instead. A form matches a whole word, and a <c>*</c> in it stands for any letters,
/// so "башн*" is every case of "башня" and "*turm*" every German compound of "Turm". Chinese forms match anywhere,
/// since Chinese writes no spaces; Korean ones match the start of a word, so that the particles after them pass.
/// </summary>
public sealed class GlossaryEntry
{
    public required string Word { get; init; }

    public List<string> Forms { get; init; } = [];

    public List<string> Not { get; init; } = [];

    /// <summary>Finds the term's own word in a text.</summary>
    public Regex Says => field ??= Pattern(Forms.Count == 0 ? [Word] : Forms);

    /// <summary>Finds one of the tempting wrong words, or nothing when the term has none.</summary>
    public Regex? Avoided => Not.Count == 0 ? null : field ??= Pattern(Not);

    /// <summary>Finds any of the forms, the first listed first where two start at the same letter.</summary>
    internal static Regex Pattern(IEnumerable<string> forms) =>
        new(string.Join('|', forms.Select(FormPattern)), RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

    private static string FormPattern(string form)
    {
        var body = string.Concat(form.Select(letter => letter == '*' ? @"\p{L}*" : Regex.Escape(letter.ToString())));
        if (form.Any(IsHan))
        {
            return body;
        }

        const string NoLetterBefore = @"(?<!\p{L})";
        // A Korean word runs on into its particles, which the match takes in, so that it shows the whole word.
        return form.Any(IsHangul) ? NoLetterBefore + body + @"\p{L}*" : NoLetterBefore + body + @"(?!\p{L})";
    }

    private static bool IsHan(char letter) => letter is >= '\u4E00' and <= '\u9FFF';

    private static bool IsHangul(char letter) => letter is >= '\uAC00' and <= '\uD7AF';
}
