/*
 * Builds the text of a wave file by hand, line by line, instead of through a JSON serializer.
 * Write lays out the level, its waves and their spawns in nested loops, placing commas so that the
 * last entry of each list has none. It hands each spawn's unit list to Units, which packs it into
 * one short string, and its times to Number. All of it works only on its arguments and returns a
 * string; saving it is up to the caller.
 */
using System.Globalization;
using System.Text;

namespace Orvane.Workbench.Tools.Balance;

/// <summary>Writes a level's waves as a file of <c>content/data/waves</c>, which the game loads as it stands.</summary>
public static class WaveFile
{
    public static string Write(WaveItemObject waves, string header)
    {
        var text = new StringBuilder();
        // Each header line gets its own comment mark, so a header of several lines cannot spill
        // into the JSON.
        foreach (var line in header.Split('\n'))
        {
            text.Append("// ").AppendLine(line);
        }

        text.AppendLine("{");
        text.Append("  \"").Append(waves.StringId).AppendLine("\": {");
        // This string is not interpolated, so {$name} reaches the file literally.
        text.AppendLine("    \"$type\": \"WaveItemObject\", \"StringId\": \"{$name}\",");
        text.AppendLine("    \"WaveList\": [");
        for (var i = 0; i < waves.WaveList.Count; i++)
        {
            var wave = waves.WaveList[i];
            text.Append("      { \"Time\": [").Append(Number(wave.Time.TimeBeforeTheWave)).Append(", ")
                .Append(Number(wave.Time.TimeToKillWave)).Append("], \"SpawnDatas\": [");
            for (var j = 0; j < wave.SpawnDatas.Count; j++)
            {
                var spawn = wave.SpawnDatas[j];
                // The comma closes the previous spawn's line, so the last spawn gets none.
                text.AppendLine(j == 0 ? "" : ",").Append("        { \"Path\": ").Append(spawn.Path)
                    .Append(", \"Delay\": ").Append(Number(spawn.Delay)).Append(", \"Units\": ").Append(Units(spawn.Units)).Append(" }");
            }

            text.Append("] }").AppendLine(i + 1 < waves.WaveList.Count ? "," : "");
        }

        text.AppendLine("    ]");
        text.AppendLine("  }");
        text.AppendLine("}");
        return text.ToString();
    }

    /// <summary>The units as the files write them: "3 TerranMarine_1, TerranGhost_1 | 2 TerranMarine_1", a bar for each pause.</summary>
    public static string Units(IReadOnlyList<UnitStats?> units)
    {
        if (units.Count == 0)
        {
            return "[]";
        }

        var text = new StringBuilder("\"");
        for (var i = 0; i < units.Count;)
        {
            if (units[i] is not { } unit)
            {
                text.Append(i == 0 ? "|" : " |");
                i++;
                continue;
            }

            var count = 1;
            // Counts equal neighbours only, so order survives: A, A, A, B, null, A becomes "3 A, B
            // | A".
            while (i + count < units.Count && units[i + count] == unit)
            {
                count++;
            }

            text.Append(i == 0 ? "" : units[i - 1] is null ? " " : ", ");
            text.Append(count > 1 ? $"{count} " : "").Append(unit.AssetName);
            i += count;
        }

        return text.Append('"').ToString();
    }

    /// <summary>
    /// The invariant culture keeps a decimal point where a local comma would break the JSON; 1.256
    /// is written as 1.26.
    /// </summary>
    private static string Number(float value) => Math.Round(value, 2).ToString(CultureInfo.InvariantCulture);
}
