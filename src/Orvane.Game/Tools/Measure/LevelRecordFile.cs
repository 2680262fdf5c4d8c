using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Orvane.Game.Tools.Measure;

/// <summary>A level record as a JSON file: every field by its name, numbers as they read back, whatever the language settings.</summary>
public static class LevelRecordFile
{
    // The record is its fields; properties such as the height grid are views of them.
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { FieldsOnly } },
    };

    public static string Write(LevelData level) => JsonSerializer.Serialize(level, Options);

    /// <summary>Reads a record back, with the lists that a record must have.</summary>
    /// <exception cref="FormatException">The text is no level record.</exception>
    public static LevelData Read(string text)
    {
        LevelData? level;
        try
        {
            level = JsonSerializer.Deserialize<LevelData>(text, Options);
        }
        catch (JsonException error)
        {
            throw new FormatException($"not a level record: {error.Message}", error);
        }

        if (level?.data is not { items: not null, paths: not null, dopPaths: not null, dropAreas: not null } record)
        {
            throw new FormatException("not a level record: it lacks the objects, routes, path points or spots.");
        }

        record.linePoints ??= [];
        return level;
    }

    private static void FieldsOnly(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        for (var i = type.Properties.Count - 1; i >= 0; i--)
        {
            if (type.Properties[i].AttributeProvider is PropertyInfo)
            {
                type.Properties.RemoveAt(i);
            }
        }
    }
}
