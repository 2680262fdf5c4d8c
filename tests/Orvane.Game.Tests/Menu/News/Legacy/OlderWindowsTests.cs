/*
 * Covers the older windows: language options, news line, release countdown, mission window and
 * story window. Each test builds a small scene by hand and fills the component's fields inside the
 * Add callback, since no prefab supplies them. Results are read from the labels, the active flags
 * and the stored settings.
 */
using Orvane.Game.Menu.News.Legacy;

namespace Orvane.Game.Tests.Menu.News.Legacy;

public sealed class OlderWindowsTests
{
    /// <summary>
    /// Dutch is given German, a Chinese variant is cut down to zh, Russian is kept, and a language
    /// without a translation falls back to English.
    /// </summary>
    [Theory]
    [InlineData("nl", "de")]
    [InlineData("zh-Hant", "zh")]
    [InlineData("ru", "ru")]
    [InlineData("fr", "en")]
    public void The_older_options_choose_from_the_system_language_once_and_keep_their_own_key(string system, string code)
    {
        using var game = TestGame.WithProfile();
        // Set before the window is created, because the window reads it while it starts up.
        Host.SystemLanguage = system;
        var options = Scene.Create("Options").Add<OptionsWindow>();
        Assert.Equal((code, code), (Localization.Language, Settings.GetString(OptionsWindow.CurrentLanguage)));
        Assert.False(options.SceneObject.ActiveSelf);

        options.Select("GermanButton");
        Assert.Equal("de", Settings.GetString(OptionsWindow.CurrentLanguage));
        // An unknown button name is ignored, and German stays in use.
        options.Select("Klingon");
        Assert.Equal("de", Localization.Language);
    }

    [Fact]
    public void A_news_line_marks_itself_unread_and_the_countdown_runs_negative_after_the_day()
    {
        using var game = TestGame.WithProfile();
        var root = Scene.Create("News");
        var news = root.Add<NewsElement>(line => (line.titlle, line.readChecker) = (root.AddChild("Title").Add<UiLabel>(), root.AddChild("Unread")));
        news.SetData("Patch", isRead: false, "Notes");
        Assert.Equal(("Patch", "Notes", true), (news.titlle.Text, news.descritprion, news.readChecker.ActiveSelf));

        var release = new DateTime(2030, 1, 2, 0, 0, 0, DateTimeKind.Local);
        // The moment is 1 day, 2 hours, 3 minutes and 4 seconds before the release, so each unit
        // shows its own remainder and not the total.
        Assert.EndsWith("\n1d 2h 3m 4s", ComingSoonScript.Text(release, release.AddDays(-1).AddHours(-2).AddMinutes(-3).AddSeconds(-4)), StringComparison.Ordinal);
        // An hour after the release the text counts on below zero and does not stop at 0.
        Assert.EndsWith("\n0d -1h 0m 0s", ComingSoonScript.Text(release, release.AddHours(1)), StringComparison.Ordinal);
    }

    /// <summary>
    /// The first row is an ordinary mission with its numbers and stars. The others are endless,
    /// where the numbers become ∞ and the stars are hidden. Having reached 3 offers only a plain
    /// start, while 12 adds the second button, a taller background and \"(10)\" on the start label.
    /// </summary>
    [Theory]
    [InlineData(false, 0, " 7", " 12", "-  3", true, false, 500)]
    [InlineData(true, 3, " ∞", " ∞", "-  ∞", false, false, 500)]
    [InlineData(true, 12, " ∞", " ∞", "-  ∞", false, true, 600)]
    public void The_older_mission_window_shows_a_mission_or_the_endless_mode_and_can_start_it_again(
        bool endless, int reached, string level, string waves, string air, bool starsShown, bool again, float height)
    {
        using var game = TestGame.WithProfile();
        Settings.SetInt("INFINIT_LEVEL_new", reached);
        var root = Scene.Create("Mission");
        UiLabel Label(string name) => root.AddChild(name).Add<UiLabel>();
        // The fields are wired inside the callback, so the window has them from the start.
        var window = root.Add<MissionWindow>(made =>
        {
            (made.DialogButton, made.SecondButton, made.bgTexture) = (root.AddChild("Dialog"), root.AddChild("Again"), root.AddChild("Bg").Add<UiSprite>());
            (made.levelLabel, made.wavesLabel, made.firstButtonLabel) = (Label("Level"), Label("Waves"), Label("Start"));
            (made.airCount, made.waterCount, made.earthCount, made.fireCount) = (Label("Air"), Label("Water"), Label("Earth"), Label("Fire"));
            made.stars = [.. Enumerable.Range(0, 3).Select(n => root.AddChild($"Star {n}").Add<UiSprite>())];
        });
        var starts = 0;
        // The 2 is the number of stars earned, giving two white and one blue below; 12 is the
        // waves and 3 the air count.
        window.SetMission("7", 2, 12, 3, 4, 5, 6, () => starts++, endless);

        Assert.Equal((Localization.Get("level") + level, Localization.Get("waves_count") + waves, air), (window.levelLabel.Text, window.wavesLabel.Text, window.airCount.Text));
        Assert.Equal((starsShown, starsShown, again, height), (window.DialogButton.ActiveSelf, window.stars[0].SceneObject.ActiveSelf, window.SecondButton.ActiveSelf, window.bgTexture.Size.Y));
        Assert.Equal([MissionWindow.WhiteStar, MissionWindow.WhiteStar, MissionWindow.BlueStar], window.stars.Select(star => star.SpriteName));
        Assert.Equal(Localization.Get("start_button") + (again ? "(10)" : ""), window.firstButtonLabel.Text);

        window.OnRestartClick();
        // Restarting sets the endless progress back to 0, runs the start action once and closes
        // the window. The fallback of -1 shows that a zero was really stored and the key not
        // merely removed.
        Assert.Equal((1, 0, false), (starts, Settings.GetInt("INFINIT_LEVEL_new", -1), window.SceneObject.ActiveSelf));
    }

    private static UiScrollView Scroll(SceneObject root)
    {
        // A short window over a long text, so that there is something to scroll.
        var view = root.AddChild("Scroll");
        view.Add<UiPanel>(panel => panel.ClipSize = new Vector2(300, 100));
        // The page is 900 high in a window of 100, which leaves 800 to scroll.
        view.AddChild("Page").Add<UiSprite>().Size = new Vector2(300, 900);
        return view.Add<UiScrollView>();
    }

    [Fact]
    public void A_story_entry_asks_for_its_text_and_the_story_window_shows_it_from_the_top()
    {
        using var game = TestGame.WithProfile();
        var asked = new List<(string, string)>();
        Messenger<string, string>.AddListener(StoryItem.ShowStoryWindowEvent, (title, text) => asked.Add((title, text)));
        var item = Scene.Create("Story").Add<StoryItem>(story => (story.titleLabel, story.messageLabel) = ("Dross", "The foundry fell."));
        // The entry does not open a window itself; it only sends its title and text over the bus.
        item.OnClick();
        Assert.Equal([("Dross", "The foundry fell.")], asked);

        var root = Scene.Create("Story window");
        var window = root.Add<WindowStoryPanel>(panel =>
            (panel.titleLabel, panel.messageLabel, panel.scroll) = (root.AddChild("Title").Add<UiLabel>(), root.AddChild("Text").Add<UiLabel>(), Scroll(root)));
        Assert.False(window.SceneObject.ActiveSelf);
        // Moves away from the top and reads the value back, since a view that could not scroll
        // would make the check for 0 below pass for nothing.
        window.scroll.Progress = 0.7f;
        Assert.Equal(0.7f, window.scroll.Progress);
        window.Show("Dross", "The foundry fell.");
        Assert.Equal(("Dross", "The foundry fell.", true), (window.titleLabel.Text, window.messageLabel.Text, window.SceneObject.ActiveSelf));
        // The return to the top is checked after a step, once the shown window has had a frame to
        // lay itself out.
        game.Step();
        Assert.Equal(0, window.scroll.Progress);
        window.OnClick();
        Assert.False(window.SceneObject.ActiveSelf);
    }
}
