/*
 * Turns a level's appraisal record into a data file and back. Write serializes the record with its
 * own JSON options, while Read goes through DataCatalog, which checks the file and builds the
 * object. The two sides share no code, so a change to what Write emits must still suit what the
 * catalog accepts.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Orvane.Engine.Storage.Data;
using Orvane.Game.Tools.Waves;

namespace Orvane.Workbench.Tools.Waves;

/// <summary>A level's appraisal record as a data file: one <see cref="AppriserLevelData"/> named after the level.</summary>
public static class AppraisalFile
{
    // Only the stored lists and figures: the map-shaped properties are rebuilt from them when read.
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = { new PointConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver
        {
            Modifiers =
            {
                info =>
                {
                    // The provider is a PropertyInfo for a property and a FieldInfo for a field,
                    // so only fields remain. ToList takes a copy first, because removing from the
                    // list while enumerating it would throw.
                    foreach (var property in info.Properties.Where(property => property.AttributeProvider is PropertyInfo).ToList())
                    {
                        info.Properties.Remove(property);
                    }
                },
            },
        },
    };

    /// <summary>
    /// The entry's key is the level's id, which Read later looks up, and $type names the class that
    /// the catalog is asked for.
    /// </summary>
    public static string Write(string levelId, WaveDiffcultyAppriser.LevelDiffcultyData data)
    {
        var record = JsonSerializer.SerializeToNode(data, Options)!;
        var file = new JsonObject
        {
            [levelId] = new JsonObject { ["$type"] = nameof(AppriserLevelData), ["data"] = record },
        };
        return $"// The appraisal of {levelId}: its recorded ranges and the difficulty of each wave.\n"
            + file.ToJsonString(new JsonSerializerOptions { WriteIndented = true }) + "\n";
    }

    /// <exception cref="ContentException">The file holds no appraisal of the level, or a field of it is wrong.</exception>
    public static WaveDiffcultyAppriser.LevelDiffcultyData Read(string path, string levelId)
    {
        // The catalog knows the file by its bare name, so a fault that begins with "a.json: " has
        // that cut off and the full path put in front.
        var catalog = new DataCatalog([(Path.GetFileName(path), File.ReadAllText(path))]);
        var faults = catalog.Check();
        if (faults.Count > 0)
        {
            throw new ContentException($"{path}: {WaveFile.WithoutFile(faults[0], Path.GetFileName(path))}");
        }

        // A record whose AllTimes is null or empty is refused as well, since Appraisal.Rate relies
        // on the recorded ranges.
        return catalog.Find(typeof(AppriserLevelData), levelId) is AppriserLevelData { data.AllTimes.Count: > 0 } found
            ? found.data
            : throw new ContentException($"{path}: there are no recorded ranges of {levelId}.");
    }

    /// <summary>
    /// Writes a point as an array, so X 1.5 and Y 2 become [1.5, 2]. It serves writing only.
    /// </summary>
    private sealed class PointConverter : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            throw new NotSupportedException("Appraisals are read as data files.");

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options)
        {
            writer.WriteStartArray();
            writer.WriteNumberValue(value.X);
            writer.WriteNumberValue(value.Y);
            writer.WriteEndArray();
        }
    }
}
