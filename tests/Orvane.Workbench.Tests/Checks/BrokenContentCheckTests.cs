using Orvane.Workbench.Checks.Campaign;
using Orvane.Workbench.Checks.Data;
using Orvane.Workbench.Checks.Texts;

namespace Orvane.Workbench.Tests.Checks;

/// <summary>A copy of the content with a broken level, data file and language files: the checks name each, and end.</summary>
public sealed class BrokenContentCheckTests : IDisposable
{
    private readonly string shipped = Assets.ContentFolder;
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("orvane-check-");

    public void Dispose()
    {
        Assets.ContentFolder = shipped;
        World.Reset();
        folder.Delete(recursive: true);
    }

    [Fact]
    public async Task The_checks_name_every_broken_file_and_end()
    {
        foreach (var part in new[] { "data", "levels", "text" })
        {
            foreach (var file in Directory.GetFiles(Path.Combine(shipped, part), "*", SearchOption.AllDirectories))
            {
                var copy = Path.Combine(folder.FullName, Path.GetRelativePath(shipped, file));
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.Copy(file, copy);
            }
        }

        var camera = Change("levels/Level_1.txt", "camera 55 34 54", "camera 55 34 1e999");
        Change("data/units/units.json", "\"TimeTospawn\": 0.5", "\"TimeTospawn\": -1");
        var cut = Change("text/ru.json", "\"Settings/Music\": \"", "\"Settings/Music\": 7, \"x\": \"");
        Change("text/de.json", "\"Settings/Music\": \"", "\"Settings/Language\": \"Sprache\",\n  \"Settings/Music\": \"");
        // A data fault stops every check that loads data, so the levels are checked on the game's own data, and the
        // data's own check sees the fault alone.
        var shippedData = Assets.Data;
        Assets.ContentFolder = folder.FullName;
        Assets.Data = shippedData;

        // A check that never ends fails here, with a timeout.
        var faults = await Checked([new LevelsCheck(), new LanguagesCheck()]);
        Assets.Data = DataCatalog.FromFolder(Path.Combine(folder.FullName, "data"));
        faults.AddRange(await Checked([new DataFilesCheck()]));

        Assert.Contains(faults, fault => fault.Contains($"Level_1.txt:{camera}: \"1e999\": the camera's height", StringComparison.Ordinal));
        Assert.Contains(faults, fault => fault.Contains("units/units.json: \"", StringComparison.Ordinal) && fault.Contains("TimeTospawn: -1 is out of range", StringComparison.Ordinal));
        Assert.Contains(faults, fault => fault.Contains($"text/ru.json:{cut}: \"Settings/Music\": ", StringComparison.Ordinal));
        Assert.Contains(faults, fault => fault.Contains("text/de.json: \"Settings/Language\" is written twice", StringComparison.Ordinal));
    }

    private static Task<List<string>> Checked(ContentCheck[] checks) =>
        Task.Run(() => ContentChecks.Run(checks)).WaitAsync(TimeSpan.FromMinutes(2));

    /// <summary>Changes the first line of a copied file that has the text; returns that line's number.</summary>
    private int Change(string file, string text, string broken)
    {
        var path = Path.Combine(folder.FullName, file);
        var lines = File.ReadAllLines(path);
        var index = Array.FindIndex(lines, line => line.Contains(text, StringComparison.Ordinal));
        Assert.True(index >= 0, $"{file} has no {text}");
        lines[index] = lines[index].Replace(text, broken, StringComparison.Ordinal);
        File.WriteAllLines(path, lines);
        return index + 1;
    }
}
