using System.Text.RegularExpressions;

namespace Orvane.Game.Tests.Robustness;

public sealed class SaveNoticeTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("orvane-notice").FullName;

    private string InTheWay => Path.Combine(_folder, "settings.tmp");

    [Fact]
    public void A_save_that_fails_is_told_in_the_menu_until_one_works_again()
    {
        using var game = Menu();
        var notice = Scene.FindOfType<SaveNotice>(includeInactive: true)!;
        Assert.Null(notice.ShownTerm);

        Directory.CreateDirectory(InTheWay);
        game.Profile.AddDust(5);
        game.Run(0.5f);
        Assert.NotEqual(SaveTrouble.None, Settings.Trouble);
        Assert.Equal(SaveNotice.TermOf(Settings.Trouble), notice.ShownTerm);
        Assert.True(notice.banner.SceneObject.ActiveInScene);
        Assert.Equal(Localization.Get(notice.ShownTerm!), notice.text.Text);

        // It stays for as long as the trouble lasts, and lets the clicks through meanwhile.
        game.Run(SaveNotice.ShownSeconds + 1);
        Assert.Equal(SaveNotice.TermOf(Settings.Trouble), notice.ShownTerm);
        game.Click("Buttons/Bar/Row/Shop/Button").Run(1);

        Directory.Delete(InTheWay);
        game.Run(3);
        Assert.Equal("Storage/Saved_again", notice.ShownTerm);
        game.Run(SaveNotice.ShownSeconds);
        Assert.Null(notice.ShownTerm);
        Assert.False(notice.banner.SceneObject.ActiveInScene);
    }

    [Fact]
    public void A_damaged_save_replaced_at_the_start_is_told_once_and_a_battle_tells_of_a_failing_one_too()
    {
        using (var first = Menu())
        {
            first.Profile.AddDust(5);
            first.Run(0.5f);
        }

        Settings.Close();
        File.WriteAllText(Path.Combine(_folder, "settings.json"), "{\"Integers\":");

        using var game = Menu();
        var notice = Scene.FindOfType<SaveNotice>(includeInactive: true)!;
        Assert.Equal("Storage/Restored", notice.ShownTerm);
        game.Run(SaveNotice.ShownSeconds + 1);
        Assert.Null(notice.ShownTerm);

        Directory.CreateDirectory(InTheWay);
        GameSetup.StartMission(1);
        game.RunUntil(() => Scene.FindOfType<SaveNotice>() is { } battle && battle != notice && battle.Exists(), timeout: 10);
        game.Profile.AddDust(5);
        game.Run(0.5f);
        Assert.Equal(SaveNotice.TermOf(Settings.Trouble), Scene.FindOfType<SaveNotice>()!.ShownTerm);
    }

    [Fact]
    public void A_damaged_value_in_a_readable_save_is_told_once_as_started_afresh()
    {
        using (var first = Menu())
        {
            first.Profile.AddDust(5);
            first.Run(0.5f);
        }

        Settings.Close();
        var file = Path.Combine(_folder, "settings.json");
        var damaged = Regex.Replace(File.ReadAllText(file), $"\"{ProfileKeys.Gold}\": \\d+", $"\"{ProfileKeys.Gold}\": -5");
        Assert.Contains("-5", damaged, StringComparison.Ordinal);
        File.WriteAllText(file, damaged);

        using var game = Menu();
        var notice = Scene.FindOfType<SaveNotice>(includeInactive: true)!;
        Assert.False(Settings.Restored);
        Assert.Equal("Storage/Value_reset", notice.ShownTerm);
        Assert.Contains(": your Metamaterials.", notice.text.Text, StringComparison.Ordinal);
        Assert.True(notice.banner.SceneObject.ActiveInScene);
        game.Run(SaveNotice.SecondsFor(notice.text.Text) + 1);
        Assert.Null(notice.ShownTerm);
    }

    public void Dispose()
    {
        Settings.Close();
        Directory.Delete(_folder, recursive: true);
    }

    private TestGame Menu()
    {
        var game = TestGame.Empty();
        Settings.Open(_folder);
        game.StartServices();
        Settings.SetInt(AllPlayerPreffKeys.LAST_PLANET_ID, -1);
        Scene.Load(Mission.MainMenuScene);
        game.RunUntil(() => Scene.FindOfType<LoadingPanel>() is null && MenuPanelManager.Link is { IsStarted: true }, timeout: 10);
        return game;
    }
}
