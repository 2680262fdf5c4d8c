/*
 * Loads a mission whose level text has been spoiled and checks that the player gets a visible
 * fault screen with a way out. The spoiled copy is written to a temporary folder and put in place
 * of Level_1 before the mission loads. From there the test runs frames until the fault scene is
 * active, samples a pixel, and clicks through to the main menu.
 */
using Orvane.Content;
using Orvane.Game.Core.Data;
using Orvane.Game.Core.Data.Campaign;
using Orvane.Game.Core.Flow;
using Orvane.Game.Maps.Levels;
using Orvane.Game.Menu.Main;

namespace Orvane.Desktop.Tests.Robustness;

/// <summary>A broken level met in the window, and left with the desktop's own pointer.</summary>
[Collection(nameof(WindowFixture))]
public sealed class BrokenLevelTests(WindowFixture.Shared shared) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string folder = Directory.CreateTempSubdirectory("orvane-levels").FullName;

    [Fact]
    public Task The_fault_screen_of_a_broken_level_is_drawn_and_its_Menu_leads_to_the_star_map() => shared.Run(window =>
    {
        var level = Path.Combine(folder, "Level_1.txt");
        // Single also makes the test fail if the level is missing or listed twice. Only the copy
        // is changed, not the file it was read from.
        File.WriteAllText(level, File.ReadAllText(LevelText.Files().Single(file => Path.GetFileName(file) == "Level_1.txt")).Replace("@", "=", StringComparison.Ordinal));
        var pointer = new RealPointer(window);
        GameSetup.StartServices();
        Assets.Substitute("Level_1", () => LevelText.Load(level));
        DataHolder.Link!.LoadMission(GameDatabase.Link.GetMission(1));
        pointer.RunUntil(() => Scene.ActiveName == MissionFault.SceneName, Patience, "the fault screen");

        // Drawn, with its window lit in the middle of the screen.
        for (var frame = 0; frame < 30; frame++)
        {
            window.RunFrame();
        }

        var middle = window.Renderer.Capture().At(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        // The sum of three channels is 3 at full white, while a black, undrawn screen gives 0 and
        // fails.
        Assert.InRange(middle.R + middle.G + middle.B, 0.05f, 3);

        pointer.Focus();
        pointer.Click("Broken level/Menu");
        pointer.RunUntil(() => Scene.ActiveName == Mission.MainMenuScene && Scene.FindOfType<MenuPanelManager>() is { IsStarted: true }, Patience, "the menu");
    });

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
