/*
 * Builds both settings windows out of shared pieces: Audio and Quality make the same check boxes
 * for each, and Box makes a single one. Build adds the window size picker, the language grid and
 * the links, and sizes the window by the number of languages; Battle stops at audio and quality.
 * In both, the widgets come first, then the panel component that receives them, then the click
 * handlers, which are methods of that panel. What a setting does when clicked is up to the panels.
 */
using Orvane.Game.BattleUi.Hud;
using Orvane.Game.Menu.Options;

namespace Orvane.Content.Screens.Settings;

/// <summary>The two settings windows: the menu's, with the languages and the outside links, and the battle's.</summary>
public static class SettingsScreen
{
    private const int Width = 1280;
    private const int Height = 760;
    private const int BattleWidth = 1200;
    private const int BattleHeight = 480;
    private const int LanguageColumns = 4;
    /// <summary>
    /// A cell is 16 larger each way than the 280 by 80 button in it, which makes the gaps of the
    /// grid. Four columns come to 1184, within the window's 1280.
    /// </summary>
    private const int LanguageWidth = 296;
    /// <summary>
    /// Rows are rounded up by whole-number division: 8 languages give (8 + 3) / 4 = 2 rows and 192
    /// units, while 9 give 3 rows and 288, which raises the window from 760 to 856.
    /// </summary>
    private const int LanguageHeight = 96;

    // A button for each language of the settings, so that a new language brings its own button and room for it.
    private static int LanguagesHeight => (SettingsPanel.Languages.Length + LanguageColumns - 1) / LanguageColumns * LanguageHeight;

    public static SettingsPanel Build(ScenePart canvas)
    {
        // The window's height is that of two rows of languages; each further row makes it taller by one.
        var window = new FramedWindow(canvas, "Settings", "Settings/Title", Width, Height + LanguagesHeight - (2 * LanguageHeight));
        var page = window.Page;
        var (music, sound) = Audio(page);
        // This block and the window size picker are built at the same height, 200, so they cover
        // each other and just one should be active at a time. The panel gets them as
        // androidGraphics and pcGraphics.
        var (high, medium, low, graphics) = Quality(page, 200);
        var desktop = Desktop(page, 200);

        page.Small("Language caption", 600).Term("Settings/Language").Tinted(Theme.Muted).Aligned(Align.Left).Dock(Align.TopLeft, 0, 352);
        var area = page.Box("Languages", LanguageColumns * LanguageWidth, LanguagesHeight).Dock(Align.TopLeft, 0, 400);
        var grid = area.Grid("Grid", LanguageWidth, LanguageHeight, LanguageColumns);
        var languages = new Dictionary<string, UiWidget>();
        // Codes have to be unique: a repeated one would replace the earlier button in the
        // dictionary, and that button would then get no click handler.
        foreach (var (code, name) in SettingsPanel.Languages)
        {
            var button = grid.Button(code, null, 280, 80, ButtonLook.Quiet);
            // The name is set as plain text, not as a term, so it is shown as it stands in the
            // list.
            button.GetInChildren<UiLabel>()!.Saying(name);
            languages[code] = button;
        }

        grid.Reposition();
        // Starts inactive and without text; the panel holds it. It sits 4 under the grid and moves
        // down with it: at 596 for two rows, 692 for three.
        var fontNotice = page.Small("Font notice", LanguageColumns * LanguageWidth, 64).Tinted(Theme.Amber).Aligned(Align.Left)
            .Dock(Align.TopLeft, 0, 400 + LanguagesHeight + 4);
        fontNotice.SceneObject.SetActive(false);
        // Docked to the bottom, so the links move down by themselves when more languages make the
        // window taller.
        var links = page.Row("Links", Theme.Margin).Dock(Align.Bottom, 0, 0);
        var mail = links.Button("Feedback", "Settings/Feedback", 384, Theme.ButtonHeight, ButtonLook.Quiet);
        mail.Icon("Icon", "glyph_mail", 40).Dock(Align.Left, 24);
        var privacy = links.Button("Privacy", "Settings/Privacy", 384, Theme.ButtonHeight, ButtonLook.Quiet);
        privacy.Icon("Icon", "glyph_info", 40).Dock(Align.Left, 24);
        links.Reposition();

        // The panel has to exist before the handlers below, which are taken from it.
        var panel = window.Root.Add<SettingsPanel>(settings =>
        {
            (settings.myPanel, settings.leftBoreder, settings.rightBorder, settings.blackBg) = (window.Panel, window.LeftBorder, window.RightBorder, window.BlackBg);
            (settings.container, settings.panelBg, settings.exitCollider) = (window.Container, window.PanelBg, window.ExitCollider);
            (settings.musicSprite, settings.soundSprite, settings.graphicsHigh, settings.graphicsMedium, settings.graphicsLow) = (music, sound, high, medium, low);
            (settings.languages, settings.mailButton, settings.privacyButton, settings.fontNotice) = (languages, mail.SceneObject, privacy.SceneObject, fontNotice);
            (settings.androidGraphics, settings.pcGraphics) = (graphics.SceneObject, desktop.Block.SceneObject);
            (settings.leftArrow, settings.rightArrow, settings.resolutionLabel) = (desktop.Left, desktop.Right, desktop.Label);
            (settings.fullScreenSelector, settings.applyButton) = (desktop.FullScreen, desktop.Apply);
        });
        music.OnClick(panel.OnMusicClick);
        sound.OnClick(panel.OnSoundsClick);
        high.OnClick(panel.OnHighGraphicsClick);
        medium.OnClick(panel.OnMediumGraphicsClick);
        low.OnClick(panel.OnLowGraphicsClick);
        // LanguageHandler runs here, once for each language, and what it returns becomes the click
        // handler, already bound to its code.
        foreach (var (code, button) in languages)
        {
            button.OnClick(panel.LanguageHandler(code));
        }

        desktop.Left.OnClick(panel.LeftArrowClick);
        desktop.Right.OnClick(panel.RightArrowClick);
        desktop.FullScreen.OnClick(panel.FullScreenClick);
        desktop.Apply.OnClick(panel.ApplyButtonClick);
        mail.OnClick(panel.SendEmail);
        privacy.OnClick(panel.PrivacyPolicyClick);
        window.OnClose(panel.Close);
        return panel;
    }

    /// <summary>
    /// The hud is passed on to the panel as gsb; nothing else here uses it.
    /// </summary>
    public static SettingsGameScenePanel Battle(ScenePart canvas, GameSceneButtons hud)
    {
        var window = new FramedWindow(canvas, "Battle settings", "Settings/Title", BattleWidth, BattleHeight, 0);
        var page = window.Page;
        var (music, sound) = Audio(page);
        // The block itself is dropped, as this window has no size picker to trade places with it.
        var (high, medium, low, _) = Quality(page, 200);
        var panel = window.Root.Add<SettingsGameScenePanel>(settings =>
        {
            (settings.myPanel, settings.leftBoreder, settings.rightBorder, settings.blackBg) = (window.Panel, window.LeftBorder, window.RightBorder, window.BlackBg);
            (settings.container, settings.panelBg, settings.exitCollider, settings.gsb) = (window.Container, window.PanelBg, window.ExitCollider, hud);
            (settings.musicSprite, settings.soundSprite, settings.graphicsHigh, settings.graphicsMedium, settings.graphicsLow) = (music, sound, high, medium, low);
        });
        music.OnClick(panel.OnMusicClick);
        sound.OnClick(panel.OnSoundsClick);
        high.OnClick(panel.OnHighGraphicsClick);
        medium.OnClick(panel.OnMediumGraphicsClick);
        low.OnClick(panel.OnLowGraphicsClick);
        window.OnClose(panel.Close);
        return panel;
    }

    /// <summary>
    /// Serves both windows, so a change shows in each. The boxes end at 64 + 80 = 144, clear of the
    /// quality block at 200.
    /// </summary>
    private static (UiSprite Music, UiSprite Sound) Audio(UiWidget page)
    {
        page.Small("Audio caption", 600).Term("Settings/Audio").Tinted(Theme.Muted).Aligned(Align.Left).Dock(Align.TopLeft, 0, 16);
        var row = page.Row("Audio", 96).Dock(Align.TopLeft, 0, 64);
        var music = Box(row, "Music", "Settings/Music", "glyph_music");
        var sound = Box(row, "Sound", "Settings/Sound", "sound_on");
        row.Reposition();
        return (music, sound);
    }

    private static (UiSprite High, UiSprite Medium, UiSprite Low, UiWidget Block) Quality(UiWidget page, float y)
    {
        // Exactly three boxes of 320 with two gaps of 96, 1152 in all, which fits the 1200 of the
        // battle window as well. The height is the caption's 48 plus a box's 80. Changing the size
        // in Box means changing these numbers.
        var block = page.Box("Graphics block", 3 * 320 + 2 * 96, 128).Dock(Align.TopLeft, 0, y);
        block.Small("Quality caption", 600).Term("Settings/Graphics").Tinted(Theme.Muted).Aligned(Align.Left).Dock(Align.TopLeft);
        var row = block.Row("Graphics", 96).Dock(Align.TopLeft, 0, 48);
        var high = Box(row, "High", "Settings/Graphics_high", "glyph_star");
        var medium = Box(row, "Medium", "Settings/Graphics_medium", "glyph_star");
        var low = Box(row, "Low", "Settings/Graphics_low", "glyph_star");
        row.Reposition();
        return (high, medium, low, block);
    }

    /// <summary>The window size picker, kept hidden in the quality block's place.</summary>
    private static (UiWidget Block, UiWidget Left, UiLabel Label, UiWidget Right, UiSprite FullScreen, UiWidget Apply) Desktop(UiWidget page, float y)
    {
        var block = page.Box("Desktop graphics", 3 * 320 + 2 * 96, 128).Dock(Align.TopLeft, 0, y);
        // Nothing in this class turns it on again; that is left to the holder of pcGraphics.
        block.SceneObject.SetActive(false);
        // The narrower gap of 24 makes room for five items: 80 + 240 + 80 + 320 + 240 and four
        // gaps come to 1056 of the block's 1152.
        var row = block.Row("Resolution", 24).Dock(Align.TopLeft, 0, 48);
        var left = row.Button("Left", null, 80, 80, ButtonLook.Quiet);
        // The same arrow picture as on the right button, mirrored by a negative x scale.
        left.Icon("Icon", "glyph_arrow", 40).Transform.LocalScale = new Vector3(-1, 1, 1);
        var label = row.Small("Size", 240).Aligned(Align.Center);
        var right = row.Button("Right", null, 80, 80, ButtonLook.Quiet);
        right.Icon("Icon", "glyph_arrow", 40);
        var fullScreen = Box(row, "Full screen", "Settings/Full_screen", "glyph_star");
        var apply = row.Button("Apply", "Settings/Apply", 240, Theme.ButtonHeight, ButtonLook.Quiet);
        row.Reposition();
        return (block, left, label, right, fullScreen, apply);
    }

    /// <summary>
    /// Returns the check box, not the surrounding item, so the callers' click handlers are attached
    /// to the box and its caption; the icon at the left is decoration. The box starts at 64 to
    /// clear the 44-wide icon.
    /// </summary>
    private static UiSprite Box(ScenePart row, string name, string term, string icon)
    {
        var item = row.Box(name, 320, 80);
        item.Icon("Icon", icon, 44).Tinted(Theme.Accent).Dock(Align.Left);
        return item.CheckBox("Box", term, 200).Dock(Align.Left, 64);
    }
}
