using System.Text.RegularExpressions;

namespace Orvane.Game.Tests.Robustness;

/// <summary>
/// The first mission's level, broken on disk as a slip in an edit or a lost file leaves it, read by the real loader in
/// the real scenes: the player is told which file and line are at fault, and is never left behind a shut curtain.
/// </summary>
public sealed class BrokenLevelTests : IDisposable
{
    private const string Screen = "Broken level";

    private readonly string folder = Directory.CreateTempSubdirectory("orvane-levels").FullName;

    /// <summary>What is done to the level's text, and what its fault then says.</summary>
    public static TheoryData<string, string> Breakages => new()
    {
        { "a cell that is no tile", "\"?\" is no tile" },
        { "a gate on no route", "the gate B is on no route" },
        { "no core", "no core" },
        { "no file", "the level file is missing" },
    };

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [MemberData(nameof(Breakages))]
    public void A_mission_whose_level_cannot_be_built_names_the_file_and_the_line_and_leads_back_to_the_star_map(string breakage, string fault)
    {
        using var game = TestGame.WithProfile();
        var file = Break(breakage);
        game.Holder.LoadMission(GameDatabase.Link.GetMission(1));

        // The fault as the loader gives it, which begins with the file and the line, or with the whole path of a lost file.
        game.RunUntil(() => Scene.ActiveName == MissionFault.SceneName, timeout: 10);
        var shown = Shown();
        var said = Assert.Single(shown, text => text.Contains(fault, StringComparison.Ordinal));
        Assert.Matches(breakage == "no file" ? $"^{Regex.Escape(file)}: " : "^Level_1\\.txt:[0-9]+: ", said);
        Assert.Contains(Localization.Get("Storage/Broken_level"), shown);

        game.Click($"{Screen}/Menu");
        game.RunUntil(() => Scene.ActiveName == Mission.MainMenuScene && MainMenuIsUp(), timeout: 10);
        Assert.Null(MissionFault.Reason);
    }

    [Fact]
    public void A_new_player_whose_first_mission_is_broken_reaches_the_star_map_can_try_again_and_next_time_starts_there()
    {
        using var game = TestGame.Empty();
        Break("a cell that is no tile");

        // A first start goes straight into the first mission.
        GameSetup.Start();
        game.RunUntil(() => Scene.ActiveName == MissionFault.SceneName, timeout: 15);

        // Today's reward is taken, so that its window does not stand over the star map.
        Settings.SetInt(GameEvents.LastGamePlayed, TestGame.Today);
        game.Click($"{Screen}/Menu");
        game.RunUntil(() => Scene.ActiveName == Mission.MainMenuScene && MainMenuIsUp(), timeout: 10);

        // From the star map the same mission can be started again, and it fails the same way, with the same way out.
        game.Run(5);
        Assert.Equal(Mission.MainMenuScene, Scene.ActiveName);
        var stack = Scene.FindOfType<MenuPanelManager>()!;
        if (stack.panelsStack.Count == 0)
        {
            game.Click("Map/Planet 1").Run(3);
        }

        if (Scene.Find("Got it") is { } page && HeadlessHost.CanClick(page))
        {
            game.Click(page).Run(1);
        }

        game.Click("Planet/Stage/Missions/Mission 1").Step();
        game.Click("Planet/Mission card/Start");
        game.RunUntil(() => Scene.ActiveName == MissionFault.SceneName, timeout: 15);
        game.Click($"{Screen}/Menu");
        game.RunUntil(() => Scene.ActiveName == Mission.MainMenuScene && MainMenuIsUp(), timeout: 10);

        // The next start is no first start any more: it opens the menu, not the broken mission.
        game.Quit();
        Break("a cell that is no tile");
        GameSetup.Start();
        game.Run(8);
        Assert.Equal(Mission.MainMenuScene, Scene.ActiveName);
    }

    private static bool MainMenuIsUp() => Scene.FindOfType<MenuPanelManager>() is { IsStarted: true };

    private static List<string> Shown() =>
        [.. Scene.FindAllOfType<UiLabel>().Where(label => label.SceneObject.ActiveInScene).Select(label => label.Text)];

    /// <summary>Writes the broken copy of the first mission's level and has the game read it in place of the shipped one.</summary>
    /// <returns>The broken file, which is not there for "no file".</returns>
    private string Break(string breakage)
    {
        var lines = File.ReadAllLines(LevelText.Files().Single(level => Path.GetFileName(level) == "Level_1.txt")).ToList();
        var map = lines.FindIndex(line => line.Trim() == "map");
        var core = lines.FindIndex(line => line.Contains('@', StringComparison.Ordinal));
        var edit = breakage switch
        {
            "a cell that is no tile" => (Line: map + 1, From: " f ", To: " ? "),
            "a gate on no route" => (Line: map + 1, From: ". . A", To: "B . A"),
            "no core" => (Line: core, From: "@", To: "="),
            _ => (Line: -1, From: "", To: ""),
        };
        var path = Path.Combine(folder, "Level_1.txt");
        if (edit.Line >= 0)
        {
            Assert.Contains(edit.From, lines[edit.Line]);
            lines[edit.Line] = lines[edit.Line].Replace(edit.From, edit.To, StringComparison.Ordinal);
            File.WriteAllLines(path, lines);
        }

        Assets.Substitute("Level_1", () => LevelText.Load(path));
        return path;
    }
}
