using System.Text.RegularExpressions;
using Orvane.Game.Menu.Options;

namespace Orvane.Workbench.Checks.Texts;

/// <summary>
/// A game term has one word throughout a language. Wherever the English names a term of the glossary, the
/// translation says that language's word for it and none of the words listed as tempting instead; and the English
/// itself never slips into one of its own avoided words. The names of modules, weapons and enemies are left out on
/// both sides, since "Heavy Core" is a name, not the core.
/// </summary>
public sealed partial class GlossaryCheck : ContentCheck
{
    private static readonly string[] NamePrefixes = ["Modules/module_title_", "Encyclopedia/Towername_", "Encyclopedia/Unitname_"];

    public override IEnumerable<string> Faults()
    {
        var english = Localization.Terms(Localization.DefaultLanguage);
        var englishWords = Glossary.Read(Localization.DefaultLanguage);
        if (englishWords.Count == 0)
        {
            yield return "text/terms/en.json: there is no such file, or it is empty";
            yield break;
        }

        foreach (var (code, _) in SettingsPanel.Languages)
        {
            foreach (var fault in FaultsOf(code, english, englishWords, Localization.Terms(code), Glossary.Read(code)))
            {
                yield return fault;
            }
        }
    }

    /// <summary>Where one language's texts drift from its glossary, and where its glossary lacks or adds a term.</summary>
    public static IEnumerable<string> FaultsOf(
        string code,
        IReadOnlyDictionary<string, string> english,
        IReadOnlyDictionary<string, GlossaryEntry> englishWords,
        IReadOnlyDictionary<string, string> texts,
        IReadOnlyDictionary<string, GlossaryEntry> words)
    {
        var file = $"text/terms/{code}.json";
        foreach (var term in englishWords.Keys.Where(term => !words.ContainsKey(term)).Order(StringComparer.Ordinal))
        {
            yield return $"{file}: \"{term}\" is missing";
        }

        foreach (var term in words.Keys.Where(term => !englishWords.ContainsKey(term)).Order(StringComparer.Ordinal))
        {
            yield return $"{file}: \"{term}\" is no term of terms/en.json";
        }

        var englishPlain = Plain(english);
        var plain = Plain(texts);
        var terms = englishWords.Keys.Where(words.ContainsKey).Order(StringComparer.Ordinal).ToList();
        foreach (var (key, englishText) in englishPlain.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            if (!plain.TryGetValue(key, out var text))
            {
                continue;
            }

            var named = terms.Where(term => englishWords[term].Says.IsMatch(englishText)).ToList();
            foreach (var term in code == Localization.DefaultLanguage ? terms : named)
            {
                var word = words[term];
                if (named.Contains(term) && !word.Says.IsMatch(text))
                {
                    yield return $"text/{code}.json: \"{key}\" names the {term} without \"{word.Word}\"";
                }

                // "Baupläne" is wrong for the prototype, but right where the English names the blueprint too.
                var avoided = word.Avoided?.Matches(text).FirstOrDefault(match => !named.Exists(other => other != term && words[other].Says.IsMatch(match.Value)));
                if (avoided is not null)
                {
                    yield return $"text/{code}.json: \"{key}\" says \"{avoided.Value}\" for the {term}, where the glossary has \"{word.Word}\"";
                }
            }
        }
    }

    /// <summary>
    /// The texts that speak of the game in sentences, without the names within them. Placeholders, colours and escaped
    /// line breaks become spaces: "%damage%" is no word, and the word after "\n" still starts a word.
    /// </summary>
    private static Dictionary<string, string> Plain(IReadOnlyDictionary<string, string> texts)
    {
        // Names go as whole words, longest first, so that "Eco" leaves "recompensa" alone and "Lance-flammes" goes whole.
        var names = texts.Where(pair => IsName(pair.Key)).Select(pair => pair.Value.Trim().Replace("*", "", StringComparison.Ordinal))
            .Where(name => name != "").Distinct(StringComparer.Ordinal).OrderByDescending(name => name.Length).ToList();
        var name = names.Count == 0 ? null : GlossaryEntry.Pattern(names);
        return texts.Where(pair => !IsName(pair.Key)).ToDictionary(
            pair => pair.Key,
            pair => name?.Replace(Marks().Replace(pair.Value, " "), " ") ?? Marks().Replace(pair.Value, " "),
            StringComparer.Ordinal);
    }

    private static bool IsName(string key) =>
        Array.Exists(NamePrefixes, prefix => key.StartsWith(prefix, StringComparison.Ordinal)) && !key.EndsWith("_desc", StringComparison.Ordinal);

    [GeneratedRegex(@"%[A-Za-z_]+%|\[[0-9A-Fa-f]{6}\]|\[-\]|\\n")]
    private static partial Regex Marks();
}
