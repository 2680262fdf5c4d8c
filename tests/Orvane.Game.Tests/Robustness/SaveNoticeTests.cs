using System.Text.RegularExpressions;
using Orvane.Tests;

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
        Assert.Equal(SaveNotice.TermOf(Settings.Trouble, Settings.SavedAround), notice.ShownTerm);
        Assert.True(notice.banner.SceneObject.ActiveInScene);
        Assert.Equal(Localization.Get(notice.ShownTerm!), notice.text.Text);

        // It stays for as long as the trouble lasts, and lets the clicks through meanwhile.
        game.Run(SaveNotice.ShownSeconds + 1);
        Assert.Equal(SaveNotice.TermOf(Settings.Trouble, Settings.SavedAround), notice.ShownTerm);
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
        Play(saves: 1);
        File.WriteAllText(Path.Combine(_folder, "settings.json"), "{\"Integers\":");

        using var game = Menu();
        var notice = Scene.FindOfType<SaveNotice>(includeInactive: true)!;
        Assert.Equal("Storage/Replaced", notice.ShownTerm);
        game.Run(SaveNotice.SecondsFor(notice.text.Text) + 1);
        Assert.Null(notice.ShownTerm);

        Directory.CreateDirectory(InTheWay);
        GameSetup.StartMission(1);
        game.RunUntil(() => Scene.FindOfType<SaveNotice>() is { } battle && battle != notice && battle.Exists(), timeout: 10);
        game.Profile.AddDust(5);
        game.Run(0.5f);
        Assert.Equal(SaveNotice.TermOf(Settings.Trouble, Settings.SavedAround), Scene.FindOfType<SaveNotice>()!.ShownTerm);
    }

    // The file replaced by its backup, or both lost: the banner says which, and names where the damaged files are.
    [Theory]
    [InlineData(false, "Storage/Replaced")]
    [InlineData(true, "Storage/All_lost")]
    public void A_damaged_file_is_told_as_what_was_loaded_instead_and_where_it_was_kept(bool backupToo, string term)
    {
        Play(saves: 2);
        File.WriteAllText(Path.Combine(_folder, "settings.json"), "{\"Integers\":");
        if (backupToo)
        {
            File.WriteAllText(Path.Combine(_folder, "settings.backup.json"), "[]");
        }

        using var game = Menu();
        var notice = Scene.FindOfType<SaveNotice>(includeInactive: true)!;
        var kept = Settings.Damage.Select(damage => damage.KeptAs).ToList();
        Assert.Equal(backupToo ? 2 : 1, kept.Count);
        Assert.Equal(term, notice.ShownTerm);
        Assert.All(kept, path => Assert.Contains(path, notice.text.Text, StringComparison.Ordinal));
        Assert.All(kept, path => Assert.True(File.Exists(path)));
        Assert.Equal(backupToo, !notice.text.Text.Contains("last good copy", StringComparison.Ordinal));
        Assert.Equal(backupToo ? 10 : 5, game.Profile.Start.Dust + 10 - game.Profile.Dust);
    }

    // A save that the game may not read (another user's, or one whose rights forbid it) is whole: it used to be set
    // aside as damaged and its older backup loaded, which undid the last purchase, while the banner spoke of damage and
    // only standard error said that access was denied.
    [Fact]
    public void A_save_the_game_may_not_read_is_left_untouched_told_with_its_reason_and_loses_nothing()
    {
        Play(saves: 2);
        var file = Path.Combine(_folder, "settings.json");
        var newest = File.ReadAllText(file);
        OrdinaryUser.SetRights(file, 0);
        OrdinaryUser.Open(_folder);
        OrdinaryUser.Run(() =>
        {
            using var game = Menu();
            var notice = Scene.FindOfType<SaveNotice>(includeInactive: true)!;
            Assert.Equal("Storage/Unreadable", notice.ShownTerm);
            Assert.Contains(file, notice.text.Text, StringComparison.Ordinal);
            Assert.Contains("does not let the game open", notice.text.Text, StringComparison.Ordinal);
            Assert.Equal(game.Profile.Start.Dust + 5, game.Profile.Dust);

            // Then, for as long as it stands there, that nothing is saved.
            game.Profile.AddDust(7);
            game.Run(SaveNotice.SecondsFor(notice.text.Text) + 1);
            Assert.Equal("Storage/Not_read", notice.ShownTerm);
            Settings.Close();
        });

        Assert.Equal((newest, 0), (File.ReadAllText(file), OrdinaryUser.RightsOf(file)));
        Assert.Empty(Directory.GetFiles(_folder, "*damaged*"));

        OrdinaryUser.SetRights(file, 0b110_110_110);
        using var again = Menu();
        Assert.Empty(Settings.Damage);
        Assert.Equal(again.Profile.Start.Dust + 10, again.Profile.Dust);
    }

    // A folder in the place of the temporary file or of one of the two copies is saved around; only with both copies
    // blocked is nothing saved. The banner used to say that nothing was saved in every case.
    // In the main file's place it also cost the newest save, since the backup is one save older, and that was not told.
    // In both places it used to be told as both files damaged and kept, with one path, the folder's.
    [Theory]
    [InlineData("settings.tmp", "Storage/Obstructed_saved", null)]
    [InlineData("settings.backup.json", "Storage/Obstructed_saved", null)]
    [InlineData("settings.json", "Storage/Obstructed_saved", "Storage/Replaced_blocked")]
    [InlineData("settings.json settings.backup.json", "Storage/Obstructed", "Storage/All_blocked")]
    public void A_folder_in_the_way_is_told_as_saved_around_it_unless_nothing_could_be_saved(string folders, string term, string? found)
    {
        Play(saves: 1);
        foreach (var name in folders.Split(' '))
        {
            File.Delete(Path.Combine(_folder, name));
            Directory.CreateDirectory(Path.Combine(_folder, name));
        }

        int dust;
        using (var game = Menu())
        {
            var notice = Scene.FindOfType<SaveNotice>(includeInactive: true)!;
            game.Run(0.5f);
            if (found is not null)
            {
                // What the start found is read first, naming each folder where it stands; the trouble that lasts
                // comes back after it.
                Assert.Equal(found, notice.ShownTerm);
                Assert.All(folders.Split(' '), name => Assert.Contains(Path.Combine(_folder, name), notice.text.Text, StringComparison.Ordinal));
                game.Run(SaveNotice.SecondsFor(notice.text.Text) + 0.5f);
            }

            Assert.Equal(term, notice.ShownTerm);
            game.Profile.AddDust(7);
            game.Run(3);
            Assert.Equal(term, notice.ShownTerm);
            Assert.Equal(Localization.Get(term), notice.text.Text);
            dust = game.Profile.Dust;
        }

        Settings.Close();
        using var again = Menu();
        Assert.Equal(term == "Storage/Obstructed" ? dust - 7 : dust, again.Profile.Dust);
    }

    // A window that raises itself over everything when it opens (the first battle's tutorial, the loading curtain)
    // used to cover the banner until the notice had run out, so the player never read what the start had found.
    [Fact]
    public void A_notice_stays_over_a_window_that_raises_itself_over_everything()
    {
        Play(saves: 1);
        File.WriteAllText(Path.Combine(_folder, "settings.json"), "{\"Integers\":");

        using var game = Menu();
        var notice = Scene.FindOfType<SaveNotice>(includeInactive: true)!;
        Assert.Equal("Storage/Replaced", notice.ShownTerm);
        var window = Scene.Create("Window");
        window.Add<UiPanel>();
        UiPanel.BringForward(window);
        game.Run(0.5f);

        var own = notice.SceneObject.GetAllInChildren<UiPanel>(true).ToList();
        var depth = own.Min(panel => panel.Depth);
        Assert.All(Scene.FindAllOfType<UiPanel>().Except(own), panel => Assert.True(panel.Depth < depth, $"{panel.SceneObject.Name} at {panel.Depth} covers the notice at {depth}"));
    }

    // A number out of range is found by the profile, one of the wrong kind by the store: either costs that value alone.
    [Theory]
    [InlineData("-5")]
    [InlineData("\"many\"")]
    public void A_damaged_value_in_a_readable_save_is_told_once_as_started_afresh(string damage)
    {
        using (var first = Menu())
        {
            first.Profile.AddDust(5);
            first.Profile.AddGold(1000);
            first.Run(0.5f);
        }

        Settings.Close();
        var file = Path.Combine(_folder, "settings.json");
        var damaged = Regex.Replace(File.ReadAllText(file), $"\"{ProfileKeys.Gold}\": \\d+", $"\"{ProfileKeys.Gold}\": {damage}");
        Assert.Contains(damage, damaged, StringComparison.Ordinal);
        File.WriteAllText(file, damaged);

        using var game = Menu();
        var notice = Scene.FindOfType<SaveNotice>(includeInactive: true)!;
        Assert.False(Settings.Restored);
        Assert.Equal((game.Profile.Start.Gold, game.Profile.Start.Dust + 5), (game.Profile.Gold, game.Profile.Dust));
        Assert.Equal(damage, Settings.GetString(Settings.CopyKey(ProfileKeys.Gold, 1)));
        Assert.Equal("Storage/Value_reset", notice.ShownTerm);
        Assert.Contains(": your Metamaterials.", notice.text.Text, StringComparison.Ordinal);
        Assert.True(notice.banner.SceneObject.ActiveInScene);
        game.Run(SaveNotice.SecondsFor(notice.text.Text) + 1);
        Assert.Null(notice.ShownTerm);
    }

    // Some values are read only when they are needed, long after the start: their damage is told then, and once.
    [Fact]
    public void A_value_found_damaged_after_the_start_is_told_when_it_is_found()
    {
        using var game = Menu();
        var notice = Scene.FindOfType<SaveNotice>(includeInactive: true)!;
        game.Run(1);
        Assert.Null(notice.ShownTerm);

        Settings.SetString(ProfileKeys.VoteTime, "soon");
        game.Profile.IsVoted();
        game.Run(0.5f);
        Assert.Equal("Storage/Value_reset", notice.ShownTerm);
        Assert.Contains(": a setting.", notice.text.Text, StringComparison.Ordinal);

        game.Run(SaveNotice.SecondsFor(notice.text.Text) + 1);
        game.Profile.IsVoted();
        game.Run(1);
        Assert.Null(notice.ShownTerm);
    }

    public void Dispose()
    {
        Settings.Close();
        Directory.Delete(_folder, recursive: true);
    }

    // A player who has earned five dust so many times, each saved, with the game closed since: after two, the backup
    // is one purchase older than the main file.
    private void Play(int saves)
    {
        using (var first = Menu())
        {
            for (var save = 0; save < saves; save++)
            {
                first.Profile.AddDust(5);
                first.Run(0.5f);
            }
        }

        Settings.Close();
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
