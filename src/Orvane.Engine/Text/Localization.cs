using System.Text.Json;

namespace Orvane.Engine.Text;

/// <summary>The game's texts: one flat JSON object a language, from term to text.</summary>
public static class Localization
{
    public const string DefaultLanguage = "en";

    private static readonly Dictionary<string, Dictionary<string, string>> tables = [];
    private static string language = DefaultLanguage;

    static Localization() => World.WhenReset(() =>
    {
        language = DefaultLanguage;
        Changed = null;
    });

    public static event Action? Changed;

    /// <summary>The code of the current language, which is also the name of its file.</summary>
    public static string Language
    {
        get => language;
        set
        {
            if (language != value)
            {
                language = value;
                Changed?.Invoke();
            }
        }
    }

    /// <summary>The text of a term; English when the language lacks it, and empty when there is no such term.</summary>
    public static string Get(string term) =>
        Table(language).GetValueOrDefault(term) ?? Table(DefaultLanguage).GetValueOrDefault(term) ?? "";

    /// <summary>How many terms start with the category's name and a slash.</summary>
    public static int CountTerms(string category) =>
        Table(DefaultLanguage).Keys.Count(term => term.StartsWith(category + "/", StringComparison.Ordinal));

    /// <summary>Every term of one language; none when the language has no file.</summary>
    public static IReadOnlyDictionary<string, string> Terms(string code) => Table(code);

    private static Dictionary<string, string> Table(string code)
    {
        if (!tables.TryGetValue(code, out var table))
        {
            tables[code] = table = Read(Path.Combine(Assets.ContentFolder, "text", code + ".json"));
        }

        return table;
    }

    /// <summary>The terms of one language's file.</summary>
    /// <exception cref="ContentException">The text is no flat object of strings: the message names the file and the term.</exception>
    public static Dictionary<string, string> Parse(string text, string file)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(text) ?? [];
        }
        catch (JsonException error)
        {
            // A value of the wrong kind has a path; a fault of syntax lies in the term read last.
            var term = error.Path switch
            {
                ['$', '[', '\'', .. var quoted] when quoted.EndsWith("']", StringComparison.Ordinal) => quoted[..^2],
                ['$', '.', .. var plain] => plain,
                _ => Json.EntryBeforeFault(text),
            };
            throw new ContentException(term is null ? $"{file}: {error.Message}" : $"{file}: \"{term}\": {error.Message}");
        }
    }

    private static Dictionary<string, string> Read(string path) =>
        File.Exists(path) ? Parse(File.ReadAllText(path), Path.Combine("text", Path.GetFileName(path))) : [];
}
