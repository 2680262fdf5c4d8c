using System.Globalization;
using Orvane.Workbench.Tools.Measure;

namespace Orvane.Workbench.Tools;

/// <summary>
/// Reads the arguments that the tools share: a level, a range, tower kinds, a damage table and a file to write. What
/// refuses its input names it in one line on the error stream and returns null or false, and the command exits with 2.
/// </summary>
public static class ToolInput
{
    /// <summary>The mission that plays a level, given by its id ("Level_7") or its mission's number ("7"); null when none does.</summary>
    public static int? FindMission(string text)
    {
        var missions = GameDatabase.Link.MyMissions;
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
        {
            return number >= 1 && number <= missions.Length ? number : null;
        }

        var index = Array.FindIndex(missions, mission => mission.LevelName == text);
        return index < 0 ? null : index + 1;
    }

    /// <summary>The id of the level that a mission plays, or null when there is no such mission.</summary>
    public static string? LevelOf(int mission) =>
        mission >= 1 && mission <= GameDatabase.Link.MyMissions.Length ? GameDatabase.Link.GetMission(mission).LevelName : null;

    /// <summary>The mission that plays a level given by its id or number, or null after saying that there is none.</summary>
    public static int? Mission(string text)
    {
        if (FindMission(text) is { } mission)
        {
            return mission;
        }

        Console.Error.WriteLine($"Unknown level \"{text}\": no mission plays it.");
        return null;
    }

    /// <summary>The missions of one level, or of a range of mission numbers such as "1-5"; null after naming one that is none.</summary>
    public static IReadOnlyList<int>? Missions(string text)
    {
        if (text.Contains('-', StringComparison.Ordinal) && !text.StartsWith("Level", StringComparison.Ordinal))
        {
            if (TryParseRange(text, out var first, out var last) && FindMission($"{first}") is not null && FindMission($"{last}") is not null)
            {
                return [.. Enumerable.Range(first, last - first + 1)];
            }

            Console.Error.WriteLine($"Unknown level \"{text}\": a range runs from a mission's number to a later one, such as 1-5.");
            return null;
        }

        return Mission(text) is { } mission ? [mission] : null;
    }

    /// <summary>"3-6", or one number for both ends.</summary>
    public static bool TryParseRange(string text, out int min, out int max)
    {
        var ends = text.Split('-');
        min = max = 0;
        return ends.Length is 1 or 2
            && int.TryParse(ends[0], NumberStyles.None, CultureInfo.InvariantCulture, out min)
            && int.TryParse(ends[^1], NumberStyles.None, CultureInfo.InvariantCulture, out max)
            && min <= max;
    }

    /// <summary>The named tower kinds, or every kind with a recipe for null; null after naming one that is unknown.</summary>
    public static IReadOnlyList<TowerType>? Kinds(string? names, int seed)
    {
        if (names is null)
        {
            return MeasureRun.AllKinds(seed);
        }

        using var host = new HeadlessHost(seed);
        var kinds = new List<TowerType>();
        foreach (var name in names.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (!Enum.GetNames<TowerType>().Contains(name, StringComparer.Ordinal) || ComboResolver.GetCombo(Enum.Parse<TowerType>(name)) is null)
            {
                Console.Error.WriteLine($"Unknown tower \"{name}\": no weapon of that name has a recipe.");
                return null;
            }

            kinds.Add(Enum.Parse<TowerType>(name));
        }

        if (kinds.Count == 0)
        {
            Console.Error.WriteLine("--towers names no tower.");
            return null;
        }

        return kinds;
    }

    /// <summary>The tower-damage table of a file, or null after naming the file that is missing, empty or does not read.</summary>
    public static TowerLevelData? Table(FileInfo file)
    {
        if (!file.Exists)
        {
            Console.Error.WriteLine($"Missing table \"{file.FullName}\".");
            return null;
        }

        var text = File.ReadAllText(file.FullName);
        try
        {
            var table = new TowerLevelData(text);
            if (table.rows is not { Count: > 0 })
            {
                Console.Error.WriteLine($"Empty table \"{file.FullName}\": it has no row.");
                return null;
            }

            return table;
        }
        catch (FormatException error)
        {
            Console.Error.WriteLine($"Malformed table \"{file.FullName}\": {error.Message}");
            return null;
        }
    }

    /// <summary>Whether the file's folder exists, after saying that it does not.</summary>
    public static bool CanWrite(FileInfo file)
    {
        if (file.Directory is { Exists: true })
        {
            return true;
        }

        Console.Error.WriteLine($"Missing folder \"{file.DirectoryName}\" for --out.");
        return false;
    }
}
