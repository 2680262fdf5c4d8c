namespace Orvane.Workbench.Tests.Playtest;

/// <summary>The dev program with a copy of its content in which the first mission's level is broken or gone.</summary>
public sealed class BrokenLevelPlaytestTests : IDisposable
{
    private readonly string program = Directory.CreateTempSubdirectory("orvane-dev").FullName;

    public void Dispose() => Directory.Delete(program, recursive: true);

    [Theory]
    [InlineData("a cell that is no tile", "Level_1.txt:")]
    [InlineData("no file", "levels/Level_1.txt: the level file is missing")]
    public async Task A_playtest_of_a_level_that_cannot_be_built_stops_at_once_naming_the_file(string breakage, string named)
    {
        var levels = Install();
        var level = Path.Combine(levels, "Level_1.txt");
        if (breakage == "no file")
        {
            File.Delete(level);
        }
        else
        {
            File.WriteAllText(level, File.ReadAllText(level).Replace(". f .", ". ? .", StringComparison.Ordinal));
        }

        var (code, output, errors) = await DevProgram.Run(Path.Combine(program, "dev.dll"), "playtest", "--missions", "1-1");

        Assert.Equal(2, code);
        Assert.Contains(named, errors, StringComparison.Ordinal);
        Assert.DoesNotContain("stalled\":true", output, StringComparison.Ordinal);
    }

    /// <summary>A copy of the built program beside this test, whose content is linked but for a copy of its levels.</summary>
    /// <remarks>The program's own files are copied: it looks for its content beside the real file of a link.</remarks>
    private string Install()
    {
        var built = Path.GetDirectoryName(typeof(Orvane.Workbench.Playtest.PlaytestCommand).Assembly.Location)!;
        foreach (var file in Directory.GetFiles(built))
        {
            File.Copy(file, Path.Combine(program, Path.GetFileName(file)));
        }

        Directory.CreateSymbolicLink(Path.Combine(program, "runtimes"), Path.Combine(built, "runtimes"));

        var content = Directory.CreateDirectory(Path.Combine(program, "content")).FullName;
        foreach (var folder in Directory.GetDirectories(Path.Combine(built, "content")).Where(folder => Path.GetFileName(folder) != "levels"))
        {
            Directory.CreateSymbolicLink(Path.Combine(content, Path.GetFileName(folder)), folder);
        }

        var levels = Directory.CreateDirectory(Path.Combine(content, "levels")).FullName;
        foreach (var file in Directory.GetFiles(Path.Combine(built, "content", "levels")))
        {
            File.Copy(file, Path.Combine(levels, Path.GetFileName(file)));
        }

        return levels;
    }
}
