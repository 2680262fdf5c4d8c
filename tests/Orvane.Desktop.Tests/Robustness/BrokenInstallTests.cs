/*
 * Starts the game on data whose missions.json breaks off halfway, once inside the shared test
 * window and once as a process of its own. The first test copies the JSON data to a temporary
 * folder, points Assets.Data at it and follows the fault from the log to the screen and its Quit
 * button. The second copies the built program, cuts the same file and watches standard error, the
 * open window and the exit code. Both look for the same message, which names the file and a level
 * entry.
 */
using System.Diagnostics;
using Orvane.Content;
using Orvane.Content.Scenes;

namespace Orvane.Desktop.Tests.Robustness;

/// <summary>A damaged data file, as a bad copy or a slip in an edit leaves it, found as the game starts.</summary>
[Collection(nameof(WindowFixture))]
public sealed class BrokenInstallTests(WindowFixture.Shared shared) : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so neither test finds the other's copies here.
    /// </summary>
    private readonly string program = Directory.CreateTempSubdirectory("orvane-program").FullName;
    private readonly string profile = Directory.CreateTempSubdirectory("orvane-").FullName;

    [Fact]
    public Task The_window_names_the_file_and_the_entry_and_its_Quit_ends_the_game() => shared.Run(window =>
    {
        var data = Path.Combine(program, "data");
        foreach (var file in Directory.GetFiles(Path.Combine(Assets.ContentFolder, "data"), "*.json", SearchOption.AllDirectories))
        {
            // Keeps the place below the data folder, so campaign/missions.json lands in
            // program/data/campaign. The message gives the file by that relative path.
            var copy = Path.Combine(data, Path.GetRelativePath(Path.Combine(Assets.ContentFolder, "data"), file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        CutInHalf(Path.Combine(data, "campaign", "missions.json"));
        // Must come before GameSetup.Start, which would otherwise read the undamaged data.
        Assets.Data = DataCatalog.FromFolder(data);
        try
        {
            // The start stops at the fault, which the window then shows as the game does, over a fresh world.
            var pointer = new RealPointer(window);
            GameSetup.Start();
            pointer.RunUntil(() => Log.ContentFault is not null, TimeSpan.FromSeconds(30), "the fault");
            GameWindow.ShowContentFault(Log.ContentFault!);
            // The scene's name alone is not enough: the texts are read next, so their labels must
            // be there and active too.
            pointer.RunUntil(() => Scene.ActiveName == ContentFaultScene.SceneName && Shown().Count > 3, TimeSpan.FromSeconds(30), "the screen");

            Assert.Contains(Shown(), text => System.Text.RegularExpressions.Regex.IsMatch(text, "^campaign/missions.json: \"Level_[0-9]+\": "));
            Assert.Contains(Localization.Get("Storage/Broken_game"), Shown());
            // Once the window has settled where a player would see it.
            for (var frame = 0; frame < 60; frame++)
            {
                window.RunFrame();
            }

            pointer.Focus();
            pointer.Click("Broken content/Quit");
            Assert.True(Host.QuitRequested);
        }
        finally
        {
            // The shipped data again, read afresh at its next use.
            Assets.Data = null!;
        }
    });

    [Fact]
    public void The_program_says_the_fault_on_standard_error_keeps_its_window_open_and_ends_with_exit_code_2()
    {
        var built = Path.GetDirectoryName(typeof(GameWindow).Assembly.Location)!;
        foreach (var file in Directory.GetFiles(built))
        {
            File.Copy(file, Path.Combine(program, Path.GetFileName(file)));
        }

        // File.Copy does not create folders, so the whole tree is laid out before the content
        // files are copied.
        foreach (var folder in Directory.GetDirectories(Path.Combine(built, "content"), "*", SearchOption.AllDirectories))
        {
            Directory.CreateDirectory(Path.Combine(program, Path.GetRelativePath(built, folder)));
        }

        foreach (var file in Directory.GetFiles(Path.Combine(built, "content"), "*", SearchOption.AllDirectories))
        {
            File.Copy(file, Path.Combine(program, Path.GetRelativePath(built, file)));
        }

        // A link spares copying this folder. Deleting the program folder later removes the link
        // and leaves its target alone.
        Directory.CreateSymbolicLink(Path.Combine(program, "runtimes"), Path.Combine(built, "runtimes"));
        CutInHalf(Path.Combine(program, "content", "data", "campaign", "missions.json"));

        using var game = Process.Start(new ProcessStartInfo(
            "dotnet", [Path.Combine(program, Path.GetFileName(typeof(GameWindow).Assembly.Location)), "--profile", profile, "--size", "320x180"])
        {
            RedirectStandardError = true,
        })!;
        var said = new System.Text.StringBuilder();
        game.ErrorDataReceived += (_, line) =>
        {
            // Output lines arrive on a pool thread while the test polls the same builder, and
            // StringBuilder is not made for use by two threads at once.
            lock (said)
            {
                said.AppendLine(line.Data);
            }
        };
        game.BeginErrorReadLine();
        bool Said()
        {
            lock (said)
            {
                // With (?m) the caret matches at the start of any line, so other output may come
                // before the fault.
                return System.Text.RegularExpressions.Regex.IsMatch(said.ToString(), "(?m)^campaign/missions.json: \"Level_[0-9]+\": ");
            }
        }

        try
        {
            Assert.True(SpinWait.SpinUntil(Said, TimeSpan.FromSeconds(60)), "The fault was not said on standard error.");

            // The window stays for a player who started the game from the desktop, and ends like the game does.
            Assert.False(game.WaitForExit(TimeSpan.FromSeconds(3)), "The window closed by itself.");
            // Process.Kill would end the game at once on Unix, with no chance to choose its exit
            // code. SIGTERM lets it close in its own way and return 2.
            Process.Start("sh", ["-c", $"kill -TERM {game.Id}"])!.WaitForExit();
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)));
            Assert.Equal(2, game.ExitCode);
        }
        finally
        {
            // A failed assertion above would leave the game running, with its files in the folders
            // that Dispose deletes.
            if (!game.HasExited)
            {
                game.Kill();
            }
        }
    }

    public void Dispose()
    {
        Directory.Delete(program, recursive: true);
        Directory.Delete(profile, recursive: true);
    }

    /// <summary>
    /// Keeps the first half of the characters, rounded down: 1001 become 500. The JSON then ends in
    /// the middle, and the tests count on the cut being reported at a level entry.
    /// </summary>
    private static void CutInHalf(string file)
    {
        var text = File.ReadAllText(file);
        File.WriteAllText(file, text[..(text.Length / 2)]);
    }

    /// <summary>
    /// Reads the texts of the labels active at this moment, so callers ask again after running
    /// frames instead of keeping the list.
    /// </summary>
    private static List<string> Shown() =>
        [.. Scene.FindAllOfType<UiLabel>().Where(label => label.SceneObject.ActiveInScene).Select(label => label.Text)];
}
