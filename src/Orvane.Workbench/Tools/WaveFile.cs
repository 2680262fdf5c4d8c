using System.Globalization;
using System.Text;
using Orvane.Engine.Storage.Data;

namespace Orvane.Workbench.Tools;

/// <summary>A level's waves in the form of <c>content/data/waves</c>, which the game loads.</summary>
public static class WaveFile
{
    /// <summary>The file's text: the comment, then one entry named after the level, with each route's units written as packs.</summary>
    public static string Write(WaveItemObject waves, string comment)
    {
        var text = new StringBuilder();
        foreach (var line in comment.Split('\n'))
        {
            text.Append("// ").Append(line).Append('\n');
        }

        text.Append("{\n  \"").Append(waves.StringId).Append("\": {\n");
        text.Append("    \"$type\": \"WaveItemObject\", \"StringId\": \"{$name}\",\n    \"WaveList\": [\n");
        for (var index = 0; index < waves.WaveList.Count; index++)
        {
            var wave = waves.WaveList[index];
            text.Append("      { \"Time\": [").Append(Number(wave.Time.TimeBeforeTheWave)).Append(", ")
                .Append(Number(wave.Time.TimeToKillWave)).Append("], \"SpawnDatas\": [");
            text.AppendJoin(", ", wave.SpawnDatas.Select(Spawn));
            text.Append("] }").Append(index < waves.WaveList.Count - 1 ? ",\n" : "\n");
        }

        text.Append("    ]\n  }\n}\n");
        return text.ToString();
    }

    /// <summary>The shipped data with one level's waves taken from another file, as the game would load them.</summary>
    /// <param name="file">Where the waves stand among the shipped data, such as waves/Level_1.json.</param>
    /// <param name="shownAs">The file as its faults name it: the one the user gave; <paramref name="file"/> by default.</param>
    /// <exception cref="ContentException">The file does not describe the level's waves.</exception>
    public static DataCatalog WithWaves(string levelId, string file, string text, string? shownAs = null)
    {
        shownAs ??= file;
        var folder = Path.Combine(Assets.ContentFolder, "data");
        var shipped = Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories)
            .Select(path => (File: Path.GetRelativePath(folder, path).Replace('\\', '/'), Text: File.ReadAllText(path)))
            .Where(entry => entry.File != $"waves/{levelId}.json");
        var catalog = new DataCatalog([.. shipped.OrderBy(entry => entry.File, StringComparer.Ordinal), (file, text)]);
        var faults = catalog.Check();
        if (faults.Count > 0)
        {
            throw new ContentException($"{shownAs}: {WithoutFile(faults[0], file)}");
        }

        var names = catalog.Names(typeof(WaveItemObject)).ToList();
        if (!names.Exists(name => catalog.Find(typeof(WaveItemObject), name) is WaveItemObject waves && waves.StringId == levelId))
        {
            throw new ContentException($"{shownAs}: there are no waves for {levelId}.");
        }

        return catalog;
    }

    /// <summary>A fault of the data without the name of the file it begins with, for a message that names the file itself.</summary>
    public static string WithoutFile(string fault, string file) =>
        fault.StartsWith(file + ": ", StringComparison.Ordinal) ? fault[(file.Length + 2)..] : fault;

    /// <summary>Runs something with another catalog in place of the shipped data, and puts the shipped data back after.</summary>
    public static T With<T>(DataCatalog catalog, Func<T> run)
    {
        var shipped = Assets.Data;
        Assets.Data = catalog;
        try
        {
            return run();
        }
        finally
        {
            Assets.Data = shipped;
        }
    }

    private static string Spawn(SpawnManager.SpawnPointData spawn)
    {
        var text = new StringBuilder("{ ");
        if (spawn.Path != 0)
        {
            text.Append("\"Path\": ").Append(spawn.Path.ToString(CultureInfo.InvariantCulture)).Append(", ");
        }

        if (spawn.Delay != 0)
        {
            text.Append("\"Delay\": ").Append(Number(spawn.Delay)).Append(", ");
        }

        return text.Append("\"Units\": \"").Append(Units(spawn.Units)).Append("\" }").ToString();
    }

    // "3 TerranMarine_1, TerranGhost_1 | 2 TerranMarine_1": a count repeats a kind, and a bar is the pause between packs.
    private static string Units(List<UnitStats?> units)
    {
        var text = new StringBuilder();
        var index = 0;
        while (index < units.Count)
        {
            if (units[index] is not { } unit)
            {
                text.Append(" | ");
                index++;
                continue;
            }

            var run = 1;
            while (index + run < units.Count && units[index + run] == unit)
            {
                run++;
            }

            if (text.Length > 0 && text[^1] != ' ')
            {
                text.Append(", ");
            }

            text.Append(run > 1 ? $"{run.ToString(CultureInfo.InvariantCulture)} " : "").Append(unit.AssetName);
            index += run;
        }

        return text.ToString().Trim();
    }

    private static string Number(float value) => value.ToText();
}
