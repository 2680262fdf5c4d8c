/*
 * Damages shipped content in memory and asserts on the message that comes back; nothing is written
 * to disk. The data tests run once per file that Files finds: they alter that file's text, and
 * CatalogWith builds a catalog from it and the shipped rest, whose Check returns faults as a list.
 * Text and level files go straight to their parsers, which throw instead. Expected names, terms
 * and line numbers are worked out from the shipped files at run time, so edits to the content
 * seldom need a change here.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Orvane.Game.Tests.Robustness;

/// <summary>A copy of each content file, broken in the ways a slip of the hand breaks it: its fault names the file and the entry.</summary>
public sealed class BrokenContentTests
{
    private static readonly string DataFolder = Path.Combine(Assets.ContentFolder, "data");

    /// <summary>
    /// The data files may hold comments and trailing commas, which JsonNode.Parse rejects by
    /// default.
    /// </summary>
    private static readonly JsonDocumentOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public static TheoryData<string> DataFiles => [.. Files()];

    [Theory]
    [MemberData(nameof(DataFiles))]
    public void A_data_file_cut_short_names_itself_and_the_entry_it_stops_in(string file)
    {
        // Cut in the entries, past the comment that heads many files.
        var text = File.ReadAllText(Path.Combine(DataFolder, file));
        // Finds the brace that opens the root object at the start of a line. Without such a line
        // IndexOf gives -1, so start becomes 0 and the whole text counts.
        var start = text.IndexOf("\n{", StringComparison.Ordinal) + 1;
        // Two thirds of the way from the brace to the end: with start 100 and length 1000 the cut
        // falls at 100 + 600 = 700.
        var cut = text[..(start + ((text.Length - start) * 2 / 3))];

        var faults = CatalogWith(file, cut).Check();

        // The entry that holds the cut: one of the whole file's, and the last whose name the cut text still has.
        var entry = Json.EntryBeforeFault(cut);
        // The names come in file order, which lets Last below find the entry nearest the cut.
        var names = JsonNode.Parse(text, documentOptions: Lenient)!.AsObject().Select(member => member.Key).ToList();
        Assert.Equal(names.Last(name => Regex.IsMatch(cut, $"\"{Regex.Escape(name)}\"\\s*:")), entry);
        Assert.Contains(faults, fault => fault.StartsWith($"{file}: \"{entry}\": ", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(DataFiles))]
    public void A_wrong_value_or_a_misspelt_field_names_the_file_the_entry_and_the_field(string file)
    {
        var root = JsonNode.Parse(File.ReadAllText(Path.Combine(DataFolder, file)), documentOptions: Lenient)!.AsObject();
        // Takes the first entry that is an object and whose name does not begin with $ or _. A
        // file without one fails here, as First throws.
        var (name, entry) = root.Select(member => (member.Key, Value: member.Value as JsonObject))
            .First(member => member.Value is not null && member.Key is not ['$' or '_', ..]);

        // An entry that a rule unrolls into many is named by each of them: "Laser_{level}" by "Laser_1" and the rest.
        var named = name.Contains('{', StringComparison.Ordinal) ? name[..name.IndexOf('{', StringComparison.Ordinal)] : name + "\"";
        // entry is a live node of root, so the change shows up in root.ToJsonString().
        entry!["Colour"] = 3;
        var misspelt = CatalogWith(file, root.ToJsonString()).Check();
        // For a plain name the prefix includes the closing quote, so "Laser" would not pass for
        // "Laser_1". For a name with a brace only the part before it is compared.
        Assert.Contains(misspelt, fault => fault.StartsWith($"{file}: \"{named}", StringComparison.Ordinal) && fault.Contains(": Colour: ", StringComparison.Ordinal));
        // Taken out again so that the next check meets the wrong value without the misspelt field.
        entry.Remove("Colour");

        // With no number among the fields FirstOrDefault yields a default pair, whose Key is null;
        // the pattern then fails and this half is skipped.
        if (entry.FirstOrDefault(field => field.Value?.GetValueKind() == JsonValueKind.Number) is { Key: { } number })
        {
            entry[number] = "lots";
            var wrong = CatalogWith(file, root.ToJsonString()).Check();
            // No colon is asked for after the field's name, so a fault that goes on with a longer
            // path still matches.
            Assert.Contains(wrong, fault => fault.StartsWith($"{file}: \"{named}", StringComparison.Ordinal) && fault.Contains($": {number}", StringComparison.Ordinal));
        }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("zh")]
    public void A_text_file_names_itself_and_the_term_where_it_breaks(string code)
    {
        var path = Path.Combine(Assets.ContentFolder, "text", code + ".json");
        var text = File.ReadAllText(path);
        var file = $"text/{code}.json";

        var cut = Assert.Throws<ContentException>(() => Localization.Parse(text[..(text.Length / 2)], file));
        // The expected term comes from running EntryBeforeFault on the same half of the text, so
        // the two calls must cut at the same place.
        Assert.Matches($"^{Regex.Escape(file)}:[0-9]+: \"{Regex.Escape(Json.EntryBeforeFault(text[..(text.Length / 2)])!)}\": ", cut.Message);

        var terms = JsonSerializer.Deserialize<Dictionary<string, string>>(text)!;
        var (term, _) = terms.ElementAt(terms.Count / 3);
        // Rebuilt as a JsonObject because a dictionary of strings could not hold the number put in
        // next.
        var numbered = new JsonObject(terms.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)JsonValue.Create(pair.Value))));
        numbered[term] = 7;
        var wrong = Assert.Throws<ContentException>(() => Localization.Parse(numbered.ToJsonString(), file));
        Assert.Matches($"^{Regex.Escape(file)}:[0-9]+: \"{Regex.Escape(term)}\": ", wrong.Message);
    }

    [Theory]
    [InlineData("towers 3", "cannot read")]
    [InlineData("map", "cannot read \"mpa\"")]
    public void A_level_file_names_itself_and_the_line(string breakage, string problem)
    {
        var path = LevelText.Files().First(level => Path.GetFileName(level) == "Level_3.txt");
        var lines = File.ReadAllLines(path).ToList();
        var map = lines.FindIndex(line => line.Trim() == "map");
        if (breakage == "map")
        {
            lines[map] = "mpa";
        }
        else
        {
            lines.Insert(map, breakage);
        }

        var error = Assert.ThrowsAny<Exception>(() => LevelText.Parse(string.Join('\n', lines), "Level_3.txt"));

        Assert.StartsWith($"Level_3.txt:{map + 1}: ", error.Message);
        Assert.Contains(problem, error.Message);
    }

    /// <summary>
    /// Paths are relative with forward slashes on every platform, the form in which faults begin.
    /// CatalogWith compares against the same form.
    /// </summary>
    private static IEnumerable<string> Files() =>
        Directory.GetFiles(DataFolder, "*.json", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(DataFolder, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

    private static DataCatalog CatalogWith(string broken, string text) =>
        new(Files().Select(file => (file, file == broken ? text : File.ReadAllText(Path.Combine(DataFolder, file)))));
}
