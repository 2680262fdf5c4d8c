using Orvane.Game.BattleUi.Indicators;

namespace Orvane.Content.Screens.Battle;

/// <summary>
/// The hint that waves set off by themselves. New players took the lit "Next wave" button for the way to start a battle,
/// waited to build until they had pressed it, and lost the first missions with two gates before they saw that the wave
/// comes when its time is up. It holds the battle still once the curtain has opened, before the first wave.
/// </summary>
public static class WavesHintScreen
{
    /// <summary>The missions that show it to a player who has not won them yet.</summary>
    public static readonly int[] Missions = [2, 3];

    // The curtain has opened by then.
    private const float CurtainSeconds = LoadingPanelView.OpenDelay + LoadingPanelView.TimeToFullOpen + 0.1f;

    private const float PageWidth = 1360;
    private const float PageHeight = 768;
    private const float PictureWidth = 1232;
    private const float PictureHeight = 392;

    /// <summary>Whether the battle about to be built is one where the hint helps: a mission above, not yet won.</summary>
    public static bool Serves(DataHolder? holder, PlayerDataHolder? profile) =>
        holder?.mission is { } mission && Missions.Contains(mission.Level) && !holder.HardModIsActiv
        && profile is not null && profile.GetMissionStarsByLevel(mission.Level) == 0;

    /// <param name="canvas">The battle's canvas.</param>
    public static TowerHelper Build(ScenePart canvas)
    {
        var root = canvas.Layer("Waves hint", 620);
        root.Backdrop();
        var page = root.Group("Frame").FitWidth(PageWidth + 64).Glass("Page", PageWidth, PageHeight);
        var plate = page.Sprite("Header", "title_plate", 720, 80).Dock(Align.Top, 0, -40);
        plate.Title("Title", 624).Term("Tutorial/Waves_hint_title").At(0, 4);
        Picture(page.Inset("Picture", PictureWidth, PictureHeight).Dock(Align.Top, 0, 72));
        page.Body("Text", PictureWidth - 32, 144).Term("Tutorial/Waves_hint_text").Dock(Align.Top, 0, 480);
        var close = page.Button("Got it", "Panels/Got_it", 320, look: ButtonLook.Primary).Dock(Align.BottomRight, Theme.Margin, Theme.Margin);
        var helper = canvas.Group("Waves hint holder").Add<TowerHelper>(hint =>
            (hint.gameObjectToShow, hint.closeButton, hint.delayBeforeShowInSec) = (root.SceneObject, close.AsButton(), CurtainSeconds));
        close.OnClick(helper.Click);
        return helper;
    }

    // A wave's time running out, the wave setting off from its gate, and the button that only brings it sooner.
    private static void Picture(UiWidget picture)
    {
        var timer = picture.Group("Timer").At(-400, 40);
        timer.Glow(Theme.Accent, 320, 320).Faded(0.5f);
        timer.Icon("Track", "ring", 208).Tinted(Theme.Muted).Faded(0.35f);
        timer.Icon("Ring", "ring", 208).Tinted(Theme.Accent).Filled(FillMode.Radial, 0.3f);
        timer.Icon("Clock", "glyph_clock", 104);
        timer.Small("Caption", 360).Term("Tutorial/Waves_hint_timer").At(0, -152);

        picture.Icon("Arrow in", "glyph_arrow", 64).Tinted(Theme.Muted).At(-200, 40);
        // A column walking out of its gate, the nearest largest.
        var wave = picture.Group("Wave").At(0, 40);
        wave.Glow(Theme.Danger, 360, 280).Faded(0.4f).At(-40, 32);
        wave.Icon("Third", TutorialPictures.Walker, 136).At(-88, 44).Faded(0.45f);
        wave.Icon("Second", TutorialPictures.Walker, 160).At(-20, 22).Faded(0.7f);
        wave.Icon("First", TutorialPictures.Walker, 192).At(60, -4);
        wave.Small("Caption", 360).Term("Tutorial/Waves_hint_march").At(0, -152);

        picture.Icon("Arrow out", "glyph_arrow", 64).Tinted(Theme.Muted).At(200, 40);
        var early = picture.Group("Early").At(400, 40);
        var button = early.Sprite("Button", "button_long_outer", 336, 88);
        button.Sprite("Body", Game.BattleUi.Widgets.LongButton.ActiveSprite, 0, 0).Stretch(8, 8)
            .Body("Caption", 0).Strong().Tinted(Color.White).Term("Panels/Next_wave").Stretch(Theme.Gap, 4);
        early.Small("Caption", 360).Term("Tutorial/Waves_hint_early").At(0, -152);
    }
}
