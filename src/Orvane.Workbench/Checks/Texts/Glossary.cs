using System.Text.Json;

namespace Orvane.Workbench.Checks.Texts;

/// <summary>The game's terms in one language, read from <c>content/text/terms/&lt;code&gt;.json</c>: term to entry.</summary>
public static class Glossary
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web) { AllowTrailingCommas = true };

    /// <summary>The file's entries, or none when the language has no glossary yet.</summary>
    public static Dictionary<string, GlossaryEntry> Read(string code)
    {
        var path = Path.Combine(Assets.ContentFolder, "text", "terms", code + ".json");
        return File.Exists(path) ? Parse(File.ReadAllText(path), $"text/terms/{code}.json") : [];
    }

    public static Dictionary<string, GlossaryEntry> Parse(string json, string file)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, GlossaryEntry>>(json, Options) ?? [];
        }
        catch (JsonException failure)
        {
            throw new ContentException($"{file}: {failure.Message}");
        }
    }
}
