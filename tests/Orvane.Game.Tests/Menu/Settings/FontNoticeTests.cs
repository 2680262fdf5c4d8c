/*
 * Checks how the game treats languages its fonts cannot draw: the fallback to English, the warning
 * in the log and the notice in the settings window. Each test replaces FontNotice.Covers, the
 * question whether a code point can be drawn, and so imitates a machine with fewer fonts. The
 * first two ask FontNotice directly, the others go through the settings window.
 */
using Orvane.Game.Menu.Options;
using Orvane.Game.Tests.Menu.Main;

namespace Orvane.Game.Tests.Menu.Options;

public sealed class FontNoticeTests
{
    private const string Page = "Settings/Frame/Container/Page/";

    // Fonts with no character of East Asia, as on a desktop without the Asian font.
    private static bool Western(int codePoint) => codePoint < 0x2E80;

    [Fact]
    public void Without_the_Asian_font_Chinese_and_Korean_give_way_to_English_and_the_log_names_the_font()
    {
        using var game = TestGame.WithProfile();
        var warnings = new List<string>();
        Log.Written += Keep;
        try
        {
            // Latin and Cyrillic letters lie below 0x2E80, while Chinese ideographs start at
            // U+4E00 and Korean syllables at U+AC00. Hence only the last two codes below turn into
            // "en".
            FontNotice.Covers = Western;

            Assert.Equal(
                ["en", "ru", "de", "es", "fr", "pt", "en", "en"],
                new[] { "en", "ru", "de", "es", "fr", "pt", "zh", "ko" }.Select(FontNotice.Drawable));
            // Select is lazy, so the warnings are written while the comparison above walks the
            // codes; they can be counted only after it. The second belongs to "ko", which comes
            // after "zh".
            Assert.Equal(2, warnings.Count);
            Assert.All(warnings, line => Assert.Contains("\"WenQuanYi Micro Hei\" (on Debian: fonts-wqy-microhei)", line, StringComparison.Ordinal));
            Assert.Contains("\"ko\"", warnings[1], StringComparison.Ordinal);

            // With no replacement set, "zh" is accepted again, so the earlier refusal is not
            // remembered.
            FontNotice.Covers = null;
            Assert.Equal("zh", FontNotice.Drawable("zh"));
        }
        finally
        {
            // Runs even when an assertion fails, so that this handler does not stay on the shared
            // log event.
            Log.Written -= Keep;
        }

        void Keep(LogLevel level, string text)
        {
            if (level == LogLevel.Warning)
            {
                warnings.Add(text);
            }
        }
    }

    [Fact]
    public void The_name_on_a_language_button_counts_as_one_of_its_characters()
    {
        using var game = TestGame.WithProfile();
        // Every character but one is covered, so the answer for Spanish must be exactly that one,
        // while German does without it.
        FontNotice.Covers = codePoint => codePoint != 'ñ';

        Assert.Equal('ñ', FontNotice.FirstUndrawn("es"));
        Assert.True(FontNotice.CanDraw("de"));
    }

    [Fact]
    public void The_settings_window_refuses_a_language_it_cannot_draw_and_says_which_font_to_install()
    {
        using var game = MainMenu.Start();
        FontNotice.Covers = Western;
        game.Click("Library buttons/Row/Settings").Run(2);
        var panel = MainMenu.Window<SettingsPanel>();
        var notice = panel.fontNotice!;
        Assert.False(notice.SceneObject.ActiveInScene);

        game.Click(Page + "Languages/Grid/ko").Step();
        // Both the saved value and the language in use must stay English; a refused choice must
        // not wait in the settings for the next start.
        Assert.Equal(("en", "en"), (Settings.GetString(AllPlayerPreffKeys.LANGUAGE), Localization.Language));
        Assert.True(notice.SceneObject.ActiveInScene);
        Assert.Equal((1f, SettingsPanel.DimmedLanguage), (panel.languages["en"].Alpha, panel.languages["ko"].Alpha));
        Assert.Contains("WenQuanYi Micro Hei", notice.Text, StringComparison.Ordinal);
        Assert.Contains("fonts-wqy-microhei", notice.Text, StringComparison.Ordinal);

        // A language that can be drawn is taken as usual, and the notice from the refused one goes
        // away.
        game.Click(Page + "Languages/Grid/ru").Step();
        Assert.Equal("ru", Localization.Language);
        Assert.False(notice.SceneObject.ActiveInScene);
    }

    [Fact]
    public void A_saved_language_that_cannot_be_drawn_is_explained_when_the_settings_open()
    {
        using var game = MainMenu.Start();
        // Written straight to the settings, so no refused click can have raised the notice;
        // opening the window has to do it.
        Settings.SetString(AllPlayerPreffKeys.LANGUAGE, "zh");
        FontNotice.Covers = Western;

        game.Click("Library buttons/Row/Settings").Run(2);

        var notice = MainMenu.Window<SettingsPanel>().fontNotice!;
        Assert.True(notice.SceneObject.ActiveInScene);
        Assert.Equal(Localization.Get(FontNotice.Term).Replace("%font%", FontNotice.Family).Replace("%package%", FontNotice.Package), notice.Text);
    }
}
