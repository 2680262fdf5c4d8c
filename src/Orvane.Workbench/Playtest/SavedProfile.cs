using System.Globalization;
using System.Text.Json;

namespace Orvane.Workbench.Playtest;

/// <summary>
/// Everything that the game has saved, taken out of one run to start the next on: the player's profile as the game itself
/// would find it on the next start. It lives in memory and in the playtest's cache, never in the player's own folder.
/// </summary>
public sealed class SavedProfile
{
    private readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);

    /// <summary>What the game has saved so far.</summary>
    public static SavedProfile Take()
    {
        var profile = new SavedProfile();
        foreach (var key in Settings.Store.Keys)
        {
            profile.values[key] = Settings.Store[key]!;
        }

        return profile;
    }

    /// <summary>Puts the saved values back, into a world that has just been reset and has no profile yet.</summary>
    public void Restore()
    {
        foreach (var (key, value) in values)
        {
            switch (value)
            {
                case int number:
                    Settings.SetInt(key, number);
                    break;
                case float number:
                    Settings.SetFloat(key, number);
                    break;
                case string text:
                    Settings.SetString(key, text);
                    break;
            }
        }
    }

    public string ToJson() => JsonSerializer.Serialize(values.ToDictionary(
        entry => entry.Key,
        entry => entry.Value switch
        {
            int number => new Entry("int", number.ToString(CultureInfo.InvariantCulture)),
            float number => new Entry("float", number.ToString("R", CultureInfo.InvariantCulture)),
            _ => new Entry("string", (string)entry.Value),
        }));

    /// <summary>A profile written by <see cref="ToJson"/>; null when the text is not one.</summary>
    public static SavedProfile? FromJson(string json)
    {
        try
        {
            var entries = JsonSerializer.Deserialize<Dictionary<string, Entry>>(json);
            if (entries is null)
            {
                return null;
            }

            var profile = new SavedProfile();
            foreach (var (key, entry) in entries)
            {
                profile.values[key] = entry.Type switch
                {
                    "int" => int.Parse(entry.Value, CultureInfo.InvariantCulture),
                    "float" => float.Parse(entry.Value, CultureInfo.InvariantCulture),
                    "string" => entry.Value,
                    _ => throw new FormatException($"Unknown type \"{entry.Type}\"."),
                };
            }

            return profile;
        }
        catch (Exception error) when (error is JsonException or FormatException or OverflowException or ArgumentNullException)
        {
            return null;
        }
    }

    private sealed record Entry(string Type, string Value);
}
