using System.Globalization;

namespace Orvane.Workbench.Tools.Waves;

/// <summary>What the wave tools share: naming a level, reading a range, and writing a result only when it is whole.</summary>
public static class WaveTool
{
    /// <summary>The mission that plays a level, from its id ("Level_7") or its number ("7").</summary>
    public static bool TryFindLevel(string text, out int mission, out string levelId)
    {
        levelId = int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? $"Level_{number}" : text;
        var id = levelId;
        var missions = GameDatabase.Link.MyMissions;
        mission = Array.FindIndex(missions, entry => entry.LevelName == id) + 1;
        return mission > 0 && File.Exists(Path.Combine(Assets.ContentFolder, "levels", $"{levelId}.txt"));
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

    /// <summary>Writes through a file beside the target, so that a failed run leaves no half-written result.</summary>
    public static void WriteWhole(string path, string text)
    {
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        var part = full + ".part";
        File.WriteAllText(part, text);
        File.Move(part, full, overwrite: true);
    }

    /// <summary>The one line that names what was wrong; the exit code of bad input.</summary>
    public static int BadInput(string message)
    {
        Console.Error.WriteLine(message);
        return 2;
    }
}
