using System.Diagnostics;

namespace Orvane.Desktop.Tests.Robustness;

/// <summary>The built program with a damaged data file in its own content folder, as a bad copy or a slip in an edit leaves it.</summary>
[Collection(nameof(WindowFixture))]
public sealed class BrokenInstallTests : IDisposable
{
    private readonly string program = Directory.CreateTempSubdirectory("orvane-program").FullName;
    private readonly string profile = Directory.CreateTempSubdirectory("orvane-").FullName;

    [Fact]
    public async Task A_damaged_data_file_ends_the_game_with_the_file_and_the_entry_and_exit_code_2()
    {
        var built = Path.GetDirectoryName(typeof(GameWindow).Assembly.Location)!;
        foreach (var file in Directory.GetFiles(built))
        {
            File.Copy(file, Path.Combine(program, Path.GetFileName(file)));
        }

        foreach (var folder in Directory.GetDirectories(Path.Combine(built, "content"), "*", SearchOption.AllDirectories))
        {
            Directory.CreateDirectory(Path.Combine(program, Path.GetRelativePath(built, folder)));
        }

        foreach (var file in Directory.GetFiles(Path.Combine(built, "content"), "*", SearchOption.AllDirectories))
        {
            File.Copy(file, Path.Combine(program, Path.GetRelativePath(built, file)));
        }

        Directory.CreateSymbolicLink(Path.Combine(program, "runtimes"), Path.Combine(built, "runtimes"));
        var missions = Path.Combine(program, "content", "data", "campaign", "missions.json");
        var text = File.ReadAllText(missions);
        File.WriteAllText(missions, text[..(text.Length / 2)]);

        using var game = Process.Start(new ProcessStartInfo(
            "dotnet", [Path.Combine(program, Path.GetFileName(typeof(GameWindow).Assembly.Location)), "--profile", profile, "--size", "320x180"])
        {
            RedirectStandardError = true,
        })!;
        var errors = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            game.Kill();
            Assert.Fail("The game went on with broken content.");
        }

        Assert.Equal(2, game.ExitCode);
        Assert.Matches("campaign/missions.json: \"Level_[0-9]+\": ", await errors);
    }

    public void Dispose()
    {
        Directory.Delete(program, recursive: true);
        Directory.Delete(profile, recursive: true);
    }
}
