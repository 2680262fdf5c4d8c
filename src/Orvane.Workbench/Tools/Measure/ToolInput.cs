namespace Orvane.Workbench.Tools.Measure;

/// <summary>Reads the arguments that the measuring tools share. Each fault is one line on the error stream.</summary>
public static class ToolInput
{
    /// <summary>The mission that plays the level, or null after saying that there is none.</summary>
    public static int? Mission(string levelId, int seed)
    {
        using var host = new HeadlessHost(seed);
        if (Playtest.MissionRun.MissionOf(levelId) is { } mission)
        {
            return mission;
        }

        Console.Error.WriteLine($"Unknown level \"{levelId}\": no mission plays it.");
        return null;
    }

    /// <summary>The named tower kinds, or every kind with a recipe for null; null after naming one that is unknown.</summary>
    public static IReadOnlyList<TowerType>? Kinds(string? names, int seed)
    {
        if (names is null)
        {
            return Measure.MeasureRun.AllKinds(seed);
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

    /// <summary>The table of a file, or null after naming the file that is missing or does not read.</summary>
    public static TowerLevelData? Table(FileInfo file)
    {
        if (!file.Exists)
        {
            Console.Error.WriteLine($"Missing table \"{file.FullName}\".");
            return null;
        }

        try
        {
            return new TowerLevelData(File.ReadAllText(file.FullName));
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
