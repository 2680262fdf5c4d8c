/*
 * Parses a file's root object and makes entries from its members, leaving out the file-wide
 * settings and names that start with an underscore, which can still serve as bases. Read hands
 * each member to Unroll, which lays the layers from Lineage over one another, settles variables
 * and type, and yields an entry per step. A text that cannot be parsed yields no entries, while a
 * FormatException from one member goes to the caller's fault list and the next member is still
 * read.
 */
using System.Text.Json;

namespace Orvane.Engine.Storage.Data;

/// <summary>Turns the text of one data file into entries: follows <c>$base</c> and unrolls <c>$each</c>.</summary>
internal static class DataFile
{
    private static readonly JsonDocumentOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    public static List<DataEntry> Read(string file, string text, ILookup<string, Type> types, List<string> faults)
    {
        JsonElement root;
        List<JsonProperty> members;
        try
        {
            root = JsonElement.Parse(text, Syntax);
            members = [.. root.Members().Where(member => member.Name is not ("$type" or "$vars" or ['_', ..]))];
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            faults.Add(Json.EntryBeforeFault(text) is { } entry ? $"{file}: \"{entry}\": {error.Message}" : $"{file}: {error.Message}");
            return [];
        }

        List<DataEntry> entries = [];
        foreach (var member in members)
        {
            try
            {
                // Unroll's result is lazy: names are filled in while AddRange enumerates, so this
                // must stay inside the try.
                entries.AddRange(Unroll(file, root, member, types));
            }
            catch (FormatException error)
            {
                faults.Add($"{file}: \"{member.Name}\": {error.Message}");
            }
        }

        return entries;
    }

    private static IEnumerable<DataEntry> Unroll(string file, JsonElement root, JsonProperty member, ILookup<string, Type> types)
    {
        var variables = root.Member("$vars") is { } shared ? Variables.None.With(shared) : Variables.None;
        Dictionary<string, JsonElement> fields = [];
        // Later layers win, and a repeated field replaces the earlier value whole: lists and
        // objects are not merged.
        foreach (var field in Lineage(root, member).SelectMany(layer => layer.Members()))
        {
            if (field.Name == "$vars")
            {
                variables = variables.With(field.Value);
            }
            else if (field.Name != "$base")
            {
                fields[field.Name] = field.Value;
            }
        }

        var typeName = (fields.Remove("$type", out var own) ? own : root.Member("$type"))?.Text()
            ?? throw new FormatException("$type is missing");
        // The lookup goes by simple name, so two types of one name fail just as none does.
        var type = types[typeName].ToList() is [var only]
            ? only
            : throw new FormatException($"$type: \"{typeName}\" is no kind of data asset");
        // The steps share one field dictionary and differ only in variables: "orc{i}" with i from
        // 1 to 3 gives orc1, orc2 and orc3.
        var steps = fields.Remove("$each", out var ranges) ? variables.Each(ranges) : [variables];
        return steps.Select(step => new DataEntry(file, step.Fill(member.Name, ""), type, fields, step));
    }

    /// <summary>The entry's bases, the oldest first, and then the entry itself.</summary>
    private static List<JsonElement> Lineage(JsonElement root, JsonProperty member)
    {
        List<JsonElement> lineage = [member.Value];
        HashSet<string> seen = [member.Name];
        // The front element is the oldest base found so far. An entry that is no object ends the
        // walk here and fails later in Members.
        while (lineage[0].Member("$base")?.Text() is { } name)
        {
            if (!seen.Add(name))
            {
                throw new FormatException($"$base: \"{name}\" is its own base");
            }

            lineage.Insert(0, root.Member(name) ?? throw new FormatException($"$base: this file has no entry \"{name}\""));
        }

        return lineage;
    }
}
