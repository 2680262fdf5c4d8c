using System.Globalization;

namespace Orvane.Workbench.Tools.Waves;

/// <summary>What the wave tools share: naming a level, and reading a range.</summary>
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

    /// <summary>Whether the folder of the output file exists, after saying that it does not.</summary>
    public static bool HasFolder(string output) => Measure.ToolInput.CanWrite(new FileInfo(output));

    /// <summary>The one line that names what was wrong; the exit code of bad input.</summary>
    public static int BadInput(string message)
    {
        Console.Error.WriteLine(message);
        return 2;
    }
}
