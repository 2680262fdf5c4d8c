/*
 * Checks the settings window of the main menu, its counterpart in battle, and the rule for
 * addresses that may leave the game. Most tests open the window by clicking and compare three
 * places: the saved setting, the running system it steers, and the sprite or alpha on the panel.
 * The window-size block is hidden, so its handlers are called directly. Links are checked with a
 * fixed address table and an opener that only records.
 */
using Orvane.Game.BattleUi.Hud;
using Orvane.Game.Menu.Options;
using Orvane.Game.Services.Links;
using Orvane.Game.Tests.Menu.Chests;
using Orvane.Game.Tests.Menu.Main;

namespace Orvane.Game.Tests.Menu.Options;

public sealed class SettingsTests
{
    private const string Page = "Settings/Frame/Container/Page/";

    [Fact]
    public void Each_language_button_switches_to_its_own_language()
    {
        using var game = MainMenu.Start();
        game.Click("Library buttons/Row/Settings").Run(2);
        // The window stays open throughout, so each click starts from the language chosen just
        // before it.
        foreach (var (code, _) in SettingsPanel.Languages.Reverse())
        {
            game.Click(Page + "Languages/Grid/" + code).Step();
            Assert.Equal((code, code), (Settings.GetString(AllPlayerPreffKeys.LANGUAGE), Localization.Language));
        }
    }

    [Fact]
    public void After_a_change_of_language_no_label_of_the_menu_or_of_a_notice_keeps_an_english_word()
    {
        using var game = MainMenu.Start().Settle();
        GameServices.Current.Unlock(AchivmentUnlocker.Id(Roles.Observer), _ => { });
        game.Run(0.5f);
        var english = Localization.Terms("en");
        var german = Localization.Terms("de");
        // Keeps only words that differ in German, because a word alike in both languages could not
        // show whether a label changed. Several terms may share one English word and would be
        // duplicate keys, so they are grouped and the first term's key stands for them in the
        // failure message.
        var translated = english.Where(term => german.TryGetValue(term.Key, out var word) && word != term.Value)
            .GroupBy(term => term.Value).ToDictionary(same => same.Key, same => same.First().Key);
        // The list is fixed before the language changes, so the same labels can be examined
        // afterwards.
        var shown = Scene.FindAllOfType<UiLabel>().Where(label => translated.ContainsKey(label.Text)).ToList();
        Assert.NotEmpty(shown);

        // Without this the test could pass with no notice on the screen and say nothing about its
        // labels.
        Assert.Contains(shown, label => label.GetInParent<AchievementNotice>() is not null);

        // Within the notice's time on the screen.
        game.Click("Library buttons/Row/Settings").Run(1.2f);
        game.Click(Page + "Languages/Grid/de").Step(2);

        // Labels that have since been hidden are left out; what remains is listed with object
        // name, text and term.
        var stale = shown.Where(label => label.SceneObject.ActiveInScene && translated.ContainsKey(label.Text))
            .Select(label => $"{label.SceneObject.Name} \"{label.Text}\" ({translated[label.Text]})");
        Assert.Empty(stale);
    }

    [Fact]
    public void Each_named_language_handler_chooses_its_own_language()
    {
        using var game = MainMenu.Start();
        game.Click("Library buttons/Row/Settings").Run(2);
        var panel = MainMenu.Window<SettingsPanel>();
        (Action Handler, string Code)[] handlers =
        [
            (panel.SetRussianLanguage, "ru"), (panel.SetEnglishLanguage, "en"), (panel.SetSpanishLanguage, "es"),
            (panel.SetDeutschLanguage, "de"), (panel.SetChineseLanguage, "zh"), (panel.SetFrenchLanguage, "fr"),
            (panel.SetPortugalLanguage, "pt"), (panel.SetKoreanLanguage, "ko"),
        ];

        foreach (var (handler, code) in handlers)
        {
            handler();
            Assert.Equal((code, 1f), (Localization.Language, panel.languages[code].Alpha));
        }

        // An unknown code throws; it does not fall back to a default language.
        Assert.Throws<ArgumentOutOfRangeException>(() => panel.LanguageHandler("xx"));
    }

    [Fact]
    public void Music_sound_quality_and_language_take_effect_at_once_and_survive_a_restart()
    {
        using var game = MainMenu.Start();
        // Counts the language messages. The first click on German raises it to 1, and a second
        // click on the same button must leave it there.
        var changes = 0;
        Messenger.AddListener(GameEvents.OnLanguageChange, () => changes++);
        game.Click("Library buttons/Row/Settings").Run(2);
        var panel = MainMenu.Window<SettingsPanel>();
        Assert.True(panel.SceneObject.ActiveInScene);
        // The button that opens the window is disabled while the window is open and comes back
        // once it is closed.
        Assert.False(panel.settingsButton!.Enabled);
        Assert.Equal(SettingsControls.Active, panel.musicSprite.SpriteName);

        game.Click(Page + "Audio/Music/Box").Step();
        // The default of 1 matters: reading 0 proves that the switch was saved, since an absent
        // key would give 1.
        Assert.Equal((0, SettingsControls.Inactive, false), (Settings.GetInt("MUSIC", 1), panel.musicSprite.SpriteName, AudioManager.Link!.MusicEnable));
        Assert.False(AudioManager.Link.musicSource.IsPlaying);
        // This click goes to the caption, not the box itself, and must switch the sound all the
        // same.
        game.Click(Page + "Audio/Sound/Box/Caption").Step();
        Assert.False(AudioManager.Link.SoundEnable);

        game.Click(Page + "Graphics block/Graphics/Low/Box").Step();
        // Low quality is saved in the profile and halves the render scale at once.
        Assert.Equal((GraphicsQuality.Low, 0.5f), (game.Profile.SelectedGraphicsQuality, Screen.RenderScale));
        Assert.Equal([SettingsControls.Inactive, SettingsControls.Inactive, SettingsControls.Active], new[] { panel.graphicsHigh, panel.graphicsMedium, panel.graphicsLow }.Select(box => box.SpriteName));

        game.Click(Page + "Languages/Grid/de").Step();
        Assert.Equal(("de", "de", 1), (Settings.GetString(AllPlayerPreffKeys.LANGUAGE), Localization.Language, changes));
        Assert.Equal((1f, SettingsPanel.DimmedLanguage), (panel.languages["de"].Alpha, panel.languages["en"].Alpha));
        game.Click(Page + "Languages/Grid/de").Step();
        Assert.Equal(1, changes);

        game.Click("Settings/Frame/Container/Close").Run(1);
        Assert.True(panel.settingsButton.Enabled);

        game.Restart();
        // After the restart the values can only come from what was saved. AudioManager.Link is
        // read again, not kept from before.
        Assert.Equal(("de", GraphicsQuality.Low, 0.5f), (Localization.Language, game.Profile.SelectedGraphicsQuality, Screen.RenderScale));
        Assert.False(AudioManager.Link!.MusicEnable);
        Assert.False(AudioManager.Link.SoundEnable);
    }

    [Fact]
    public void The_mail_and_privacy_buttons_hide_without_an_address_and_otherwise_open_it_escaped()
    {
        using var game = MainMenu.Start();
        game.Click("Library buttons/Row/Settings").Run(2);
        var panel = MainMenu.Window<SettingsPanel>();
        Assert.False(panel.mailButton!.ActiveSelf);
        Assert.False(panel.privacyButton!.ActiveSelf);
        game.Click("Settings/Frame/Container/Close").Run(1);

        // The addresses are supplied while the window is closed; the next opening has to show the
        // buttons, or the clicks below would fail.
        var opened = new List<string>();
        Host.UrlOpener = new Recorder(opened);
        Links.Addresses = new Fixed(new() { [OutsideLink.FeedbackMail] = "team@orvane.example", [OutsideLink.PrivacyPage] = "https://orvane.example/privacy" });
        game.Click("Library buttons/Row/Settings").Run(2);
        game.Click(Page + "Links/Feedback").Step();
        game.Click(Page + "Links/Privacy").Step();
        // Subject and body are percent-encoded: %2C is the comma, %20 a space, %21 the exclamation
        // mark, %3A the colon and %0A a line feed, so the text cannot break the address apart.
        Assert.Equal(["mailto:team@orvane.example?subject=Feedback&body=Hi%2C%20devs%21%0A%20here%20are%20my%20ideas%3A%0A", "https://orvane.example/privacy"], opened);
    }

    [Fact]
    public void The_window_size_block_stays_hidden_and_its_handlers_hold_to_their_list()
    {
        using var game = MainMenu.Start();
        game.Click("Library buttons/Row/Settings").Run(2);
        var panel = MainMenu.Window<SettingsPanel>();
        Assert.True(panel.androidGraphics!.ActiveInScene);
        Assert.False(panel.pcGraphics!.ActiveSelf);

        // Empty lists, as shipped: the arrows and the apply button change nothing.
        panel.RightArrowClick();
        panel.ApplyButtonClick();
        Assert.Equal((0, (ScreenResolution?)null), (panel.selectREsolutionIndex, Screen.Requested));

        // With two sizes the index runs from 0 to 1. InitPcSettings has to follow the filling of
        // both lists, as it sets the arrows: at index 0 the left one is dimmed and the right one
        // bright.
        panel.resolutions.AddRange([new(1280, 720), new(1920, 1080)]);
        panel.resolutionPicker.AddRange(panel.resolutions.Select(size => size.ToString()));
        panel.InitPcSettings();
        Assert.Equal((SettingsPanel.DimmedLanguage, 1f), (panel.leftArrow!.Alpha, panel.rightArrow!.Alpha));
        // The second click finds the index already at 1, the last entry, and stays there without
        // wrapping round.
        panel.RightArrowClick();
        panel.RightArrowClick();
        Assert.Equal((1, "1920 × 1080", 1f, SettingsPanel.DimmedLanguage), (panel.selectREsolutionIndex, panel.resolutionLabel!.Text, panel.leftArrow.Alpha, panel.rightArrow.Alpha));
        panel.ApplyButtonClick();
        // TakeRequest returns the size that ApplyButtonClick asked for, here the entry at index 1
        // in a window.
        Assert.Equal(new ScreenResolution(1920, 1080, false), Screen.TakeRequest());

        // Back at index 0, applying 1280 × 720 leaves no request to collect.
        panel.LeftArrowClick();
        panel.ApplyButtonClick();
        Assert.Null(Screen.TakeRequest());

        // Full screen is requested at the current screen size, not at the size picked in the list.
        panel.FullScreenClick();
        Assert.Equal((new ScreenResolution(Screen.Width, Screen.Height, true), SettingsControls.Active), (Screen.TakeRequest(), panel.fullScreenSelector!.SpriteName));
    }

    /// <summary>
    /// Covers unencrypted web, a local file, a script and plain text. Such an address counts as not
    /// there at all: Has and Open both return false and the opener receives nothing.
    /// </summary>
    [Theory]
    [InlineData("http://orvane.example/privacy")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("not a link")]
    public void Only_web_mail_and_store_links_leave_the_game(string address)
    {
        using var game = TestGame.WithProfile();
        Links.Addresses = new Fixed(new() { [OutsideLink.PrivacyPage] = address });
        var opened = new List<string>();
        Host.UrlOpener = new Recorder(opened);
        Assert.False(Links.Has(OutsideLink.PrivacyPage));
        Assert.False(Links.Open(OutsideLink.PrivacyPage));
        Assert.Empty(opened);
    }

    [Fact]
    public void The_battle_settings_pause_a_running_battle_and_leave_a_paused_one_paused()
    {
        using var game = TestGame.InMission(3);
        game.Run(3.5f);
        // The hint and the tutorial are put away first, so the pause checked below can be laid to
        // the settings window.
        game.ReadHint();
        var hud = Scene.FindOfType<GameSceneButtons>()!;
        hud.CloseTutorial();
        game.Run(0.5f);
        var settings = Scene.FindOfType<SettingsGameScenePanel>(includeInactive: true)!;

        game.Click("Library/Settings").Run(1.5f);
        Assert.True(hud.IsGamePaused);
        game.Click("Battle settings/Frame/Container/Page/Audio/Music/Box").Step();
        Assert.Equal(0, Settings.GetInt("MUSIC", 1));
        game.Click("Battle settings/Frame/Container/Close").Run(1);
        Assert.False(hud.IsGamePaused);
        Assert.False(settings.SceneObject.ActiveSelf);

        // Now the battle is paused before the window opens. Closing must give back the state found
        // at opening, so the pause stays.
        hud.PauseButtonClick();
        game.Click("Library/Settings").Run(1.5f);
        Assert.Equal(SettingsControls.Inactive, settings.musicSprite.SpriteName);
        game.Click("Battle settings/Frame/Container/Close").Run(1);
        Assert.True(hud.IsGamePaused);

        // The desktop opening pauses alike and leaves the quality boxes as they stand.
        hud.PauseButtonClick();
        // Set by hand as a marker: if this way of opening redrew the quality boxes, the marker
        // could be overwritten.
        settings.graphicsHigh.SpriteName = SettingsControls.Inactive;
        settings.ShowPcSetting();
        game.Run(1.5f);
        Assert.True(hud.IsGamePaused);
        Assert.Equal(SettingsControls.Inactive, settings.graphicsHigh.SpriteName);
        game.Click("Battle settings/Frame/Container/Close").Run(1);
        Assert.False(hud.IsGamePaused);
        hud.PauseButtonClick();

        // The battle's encyclopedia opens from its own button, over the paused battle.
        game.Click("Library/Encyclopedia").Run(1.5f);
        Assert.True(Scene.FindOfType<Orvane.Game.Menu.Encyclopedia.KnowledgePanel>()!.SceneObject.ActiveInScene);
    }

    private sealed class Recorder(List<string> opened) : IUrlOpener
    {
        public void Open(string url) => opened.Add(url);
    }

    /// <summary>
    /// A link that is not in the table gets the default given here and does not throw, so a test
    /// lists only the addresses it needs.
    /// </summary>
    private sealed class Fixed(Dictionary<OutsideLink, string> addresses) : ILinkAddresses
    {
        public string AddressOf(OutsideLink link) => addresses.GetValueOrDefault(link, "");
    }
}
