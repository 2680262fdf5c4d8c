using System.Text.RegularExpressions;
using Orvane.Desktop.Ui;
using Orvane.Game.Menu.Options;

namespace Orvane.Workbench.Checks.Texts;

/// <summary>
/// Every language says every English term, with the same placeholders, colours and line breaks, in characters that
/// the game's fonts draw; and every English term is asked for by the code or the content.
/// </summary>
public sealed partial class LanguagesCheck : ContentCheck
{
    private const int ShownGlyphs = 12;

    public override IEnumerable<string> Faults()
    {
        var english = Localization.Terms(Localization.DefaultLanguage);
        var fonts = new Fonts();
        foreach (var (code, name) in SettingsPanel.Languages)
        {
            foreach (var fault in Unreadable(code))
            {
                yield return fault;
            }

            // A file that cannot be read is named once, for its own fault, and not again for every term it lacks.
            var terms = Localization.Terms(code);
            if (Localization.FaultOf(code) is not null)
            {
                continue;
            }

            var faults = code == Localization.DefaultLanguage ? [] : Compare(code, english, terms);
            foreach (var fault in faults.Concat(Undrawn(code, terms.Append(new("Settings", name)), fonts.Covers)))
            {
                yield return fault;
            }
        }

        // A text file that no button offers is a language that a player can never choose.
        foreach (var file in Directory.GetFiles(Path.Combine(Assets.ContentFolder, "text"), "*.json").Order(StringComparer.Ordinal))
        {
            var code = Path.GetFileNameWithoutExtension(file);
            if (!Array.Exists(SettingsPanel.Languages, language => language.Code == code))
            {
                yield return $"text/{code}.json: no button of the settings offers \"{code}\": add it to SettingsPanel.Languages";
            }
        }

        if (TermUsage.SourceRoot() is not { } root)
        {
            yield return "the game's sources are not beside the workbench, so no term can be told used or unused";
            yield break;
        }

        foreach (var fault in Unused(english.Keys, TermUsage.OfGame(root)))
        {
            yield return fault;
        }
    }

    /// <summary>Why a language's file cannot be read, or each term that it writes twice, of which the game keeps the last.</summary>
    internal static List<string> Unreadable(string code)
    {
        var (path, file) = (Path.Combine(Assets.ContentFolder, "text", code + ".json"), $"text/{code}.json");
        if (!File.Exists(path))
        {
            return [];
        }

        List<string> repeated = [];
        try
        {
            Localization.Parse(File.ReadAllText(path), file, repeated);
        }
        catch (ContentException fault)
        {
            return [fault.Message];
        }

        return [.. repeated.Distinct(StringComparer.Ordinal).Select(term => $"{file}: \"{term}\" is written twice, and only its last text is shown")];
    }

    /// <summary>What one language lacks, adds, or says with other placeholders or markup than the English.</summary>
    internal static IEnumerable<string> Compare(string code, IReadOnlyDictionary<string, string> english, IReadOnlyDictionary<string, string> terms)
    {
        if (terms.Count == 0)
        {
            yield return $"text/{code}.json: there is no such file, or it is empty";
            yield break;
        }

        foreach (var (term, text) in english.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            if (!terms.TryGetValue(term, out var translated) || translated.Trim() == "")
            {
                yield return $"text/{code}.json: \"{term}\" is missing";
            }
            else if (Marks(text) != Marks(translated))
            {
                yield return $"text/{code}.json: \"{term}\" has {Marks(translated)} where the English has {Marks(text)}";
            }
        }

        foreach (var term in terms.Keys.Where(term => !english.ContainsKey(term)).Order(StringComparer.Ordinal))
        {
            yield return $"text/{code}.json: \"{term}\" is no term of en.json";
        }
    }

    /// <summary>The characters of a language that no font draws, each once, after the first term that has it.</summary>
    internal static IEnumerable<string> Undrawn(string code, IEnumerable<KeyValuePair<string, string>> terms, Func<int, bool> covers)
    {
        var missing = new Dictionary<int, string>();
        foreach (var (term, text) in terms)
        {
            for (var index = 0; index < text.Length; index += char.IsSurrogatePair(text, index) ? 2 : 1)
            {
                var codePoint = char.ConvertToUtf32(text, index);
                if (!char.IsWhiteSpace(text, index) && !char.IsControl(text, index) && !missing.ContainsKey(codePoint) && !covers(codePoint))
                {
                    missing[codePoint] = term;
                }
            }
        }

        foreach (var (codePoint, term) in missing.Take(ShownGlyphs))
        {
            yield return $"text/{code}.json: \"{term}\" has '{char.ConvertFromUtf32(codePoint)}' (U+{codePoint:X4}), which no installed font of the game draws";
        }

        if (missing.Count > ShownGlyphs)
        {
            yield return $"text/{code}.json: {missing.Count - ShownGlyphs} more characters that no installed font of the game draws";
        }
    }

    /// <summary>The English terms that nothing asks for.</summary>
    internal static IEnumerable<string> Unused(IEnumerable<string> english, TermUsage usage) =>
        english.Distinct(StringComparer.Ordinal).Order(StringComparer.Ordinal).Where(term => !usage.Uses(term))
            .Select(term => $"text/en.json: \"{term}\" is an unused term: no code or content asks for it");

    /// <summary>The placeholders, colour tags and line breaks of a text, in a fixed order, as one line.</summary>
    internal static string Marks(string text)
    {
        var marks = Mark().Matches(text).Select(match => match.Value switch
        {
            "\n" => "a line break",
            @"\n" => @"\n",
            var other => other,
        });
        var list = marks.Order(StringComparer.Ordinal).ToList();
        return list.Count == 0 ? "no placeholder or markup" : string.Join(' ', list);
    }

    [GeneratedRegex(@"%[A-Za-z_]+%|\{[A-Za-z0-9_:]*\}|\[[0-9A-Fa-f]{6}\]|\[-\]|\[/?[a-z]{1,3}\]|\\n|\n")]
    private static partial Regex Mark();
}
