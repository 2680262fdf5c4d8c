/*
 * Covers the older options window, a single news line and the countdown text, each built directly
 * in a bare test scene without the main menu. Results are read from the created parts and from the
 * settings.
 */
using Orvane.Game.Menu.News;

namespace Orvane.Game.Tests.Menu.News;

public sealed class OlderWindowsTests
{
    /// <summary>
    /// Dutch goes to German, a Chinese tag with a script suffix is cut to "zh", Russian stays, and
    /// French falls to English.
    /// </summary>
    [Theory]
    [InlineData("nl", "de")]
    [InlineData("zh-Hant", "zh")]
    [InlineData("ru", "ru")]
    [InlineData("fr", "en")]
    public void The_older_options_choose_from_the_system_language_once_and_keep_their_own_key(string system, string code)
    {
        using var game = TestGame.WithProfile();
        // Must be set before the window is added, because the choice is already made when Add
        // returns.
        Host.SystemLanguage = system;
        var options = Scene.Create("Options").Add<OptionsWindow>();
        Assert.Equal((code, code), (Localization.Language, Settings.GetString(OptionsWindow.CurrentLanguage)));
        Assert.False(options.SceneObject.ActiveSelf);

        options.Select("GermanButton");
        Assert.Equal("de", Settings.GetString(OptionsWindow.CurrentLanguage));
        // A name that matches no button changes nothing, so German from the step before stays.
        options.Select("Klingon");
        Assert.Equal("de", Localization.Language);
    }

    [Fact]
    public void A_news_line_marks_itself_unread_and_the_countdown_runs_negative_after_the_day()
    {
        using var game = TestGame.WithProfile();
        var root = Scene.Create("News");
        // The callback gives the line its label and unread mark, which SetData then fills and
        // switches.
        var news = root.Add<NewsElement>(line => (line.titlle, line.readChecker) = (root.AddChild("Title").Add<UiLabel>(), root.AddChild("Unread")));
        news.SetData("Patch", isRead: false, "Notes");
        Assert.Equal(("Patch", "Notes", true), (news.titlle.Text, news.descritprion, news.readChecker.ActiveSelf));

        var release = new DateTime(2030, 1, 2, 0, 0, 0, DateTimeKind.Local);
        Assert.EndsWith("\n1d 2h 3m 4s", ComingSoonScript.Text(release, release.AddDays(-1).AddHours(-2).AddMinutes(-3).AddSeconds(-4)), StringComparison.Ordinal);
        // One hour past release is a span of -1 hour, whose parts are 0 days and -1 hours; the
        // sign sits on the hour, not on the whole text.
        Assert.EndsWith("\n0d -1h 0m 0s", ComingSoonScript.Text(release, release.AddHours(1)), StringComparison.Ordinal);
    }
}
