namespace Orvane.Game.Tests.Robustness;

/// <summary>
/// A copy of the data in which the first mission's waves are broken, read by the real catalog and the real start: the
/// player is told before any play, by the file and the entry; and a fault of the content that only a mission meets ends
/// that mission alone.
/// </summary>
public sealed class BrokenWavesTests : IDisposable
{
    private static readonly string Shipped = Path.Combine(Assets.ContentFolder, "data");

    private readonly string data = Directory.CreateTempSubdirectory("orvane-data").FullName;

    public BrokenWavesTests()
    {
        foreach (var file in Directory.GetFiles(Shipped, "*.json", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(data, Path.GetRelativePath(Shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <summary>The count of a wave's first pack, and how many missions the player has won.</summary>
    public static TheoryData<string, int> Starts => new()
    {
        { "-3", 0 },
        { "1e999", 0 },
        { "-3", 4 },
        { "1e999", 4 },
    };

    public void Dispose()
    {
        // The shipped data again, read afresh at its next use.
        Assets.Data = null!;
        Directory.Delete(data, recursive: true);
    }

    [Theory]
    [MemberData(nameof(Starts))]
    public void A_broken_wave_file_is_named_as_the_game_starts_before_the_first_mission_or_the_star_map(string count, int won)
    {
        using var game = won == 0 ? TestGame.Empty() : TestGame.WithProfile().WinMissions(won).Quit();
        var saved = Saved();
        Break(count);
        game.FailOnException = false;
        List<string> loaded = [];
        Scene.Loaded += loaded.Add;

        GameSetup.Start();
        game.Step(10);

        // The same fault that ./dev check gives, found by the boot, which no menu or battle followed.
        Assert.Equal(
            $"waves/Level_1.json: \"Level_1\": WaveList[0].SpawnDatas[0].Units: expected a name, or a count and a name, found \"{count} TerranMarine_1\"",
            Log.ContentFault?.Message.Split('\n')[0]);
        Assert.Equal([BootScene.SceneName], loaded);
        Assert.Equal(saved, Saved());
    }

    [Fact]
    public void A_broken_file_that_a_mission_first_meets_ends_the_mission_with_the_way_back_to_the_star_map_not_the_game()
    {
        using var game = TestGame.WithProfile().WinMissions(4);
        game.FailOnException = false;

        // Sound data, and a part of the battle that its loader finds broken only when the battle is built.
        const string fault = "EffectsVisualManager: Impacts has two effects for (Default, Fire, 0).";
        Assets.Substitute<SceneObject>(BattleEffects.Resource, () => throw new ContentException(fault));
        game.Holder.LoadMission(GameDatabase.Link.GetMission(1));
        game.RunUntil(() => Scene.ActiveName == MissionFault.SceneName, timeout: 15);

        Assert.Null(Log.ContentFault);
        var shown = Shown();
        Assert.Contains(Localization.Get("Storage/Broken_mission"), shown);
        Assert.Contains(fault, shown);
        Assert.Contains(Assets.ContentFolder, shown);
        Assert.DoesNotContain(Localization.Get("Storage/Broken_level"), shown);

        game.Click("Broken level/Menu");
        game.RunUntil(() => Scene.ActiveName == Mission.MainMenuScene && Scene.FindOfType<MenuPanelManager>() is { IsStarted: true }, timeout: 10);
        Assert.Null(Log.ContentFault);
        Assert.All(Enumerable.Range(1, 4), level => Assert.Equal(3, game.Profile.GetMissionStarsByLevel(level)));
    }

    private static Dictionary<string, object?> Saved() => Settings.Store.Keys.ToDictionary(key => key, key => Settings.Store[key]);

    private static List<string> Shown() =>
        [.. Scene.FindAllOfType<UiLabel>().Where(label => label.SceneObject.ActiveInScene).Select(label => label.Text)];

    /// <summary>Gives the first pack of the first mission's first wave that count, and has the game read the data afresh.</summary>
    private void Break(string count)
    {
        var file = Path.Combine(data, "waves", "Level_1.json");
        var text = File.ReadAllText(file);
        Assert.Contains("\"3 TerranMarine_1\"", text);
        File.WriteAllText(file, text.Replace("\"3 TerranMarine_1\"", $"\"{count} TerranMarine_1\"", StringComparison.Ordinal));
        Assets.Data = DataCatalog.FromFolder(data);
    }
}
