/*
 * Runs the settings window shown over a battle. Both ways of opening it end in the private Open,
 * which pauses a running battle through gsb and records that in needToUnPause. Hide clicks the
 * same pause button again only when that record is set, so a battle paused beforehand stays
 * paused. The click handlers hand their sprites to SettingsControls, which applies the choice and
 * redraws the boxes.
 */
using Orvane.Game.BattleUi.Hud;

namespace Orvane.Game.Menu.Options;

/// <summary>The battle's settings: music, sound and graphics quality. It pauses a running battle while it is open.</summary>
public sealed class SettingsGameScenePanel : FramedPanel
{
    public GameSceneButtons gsb = null!;
    public UiSprite soundSprite = null!;
    public UiSprite musicSprite = null!;
    public UiSprite graphicsHigh = null!;
    public UiSprite graphicsMedium = null!;
    public UiSprite graphicsLow = null!;

    /// <summary>The window paused the battle and resumes it on closing.</summary>
    public bool needToUnPause;

    public bool IsOpen { get; private set; }

    /// <summary>
    /// Ignores both arguments, which is why the parameterless Open can pass 0 and null.
    /// </summary>
    public override void Show(int widgetDepth, object[]? parametres) => Open(withQuality: true);

    /// <summary>Opens the window as <see cref="Show"/> does, leaving the quality boxes as they stand.</summary>
    public void ShowPcSetting() => Open(withQuality: false);

    public override void Hide(bool withAnimation)
    {
        AnalyticsHook.SetScreen("BattleScene");
        // Without the IsOpen test, the Hide from OnFirstFrame could act on a window that was not
        // opened.
        if (IsOpen && needToUnPause)
        {
            gsb.PauseButtonClick();
        }

        (IsOpen, needToUnPause) = (false, false);
        CloseFramed(withAnimation);
    }

    /// <summary>The settings button of the battle.</summary>
    public void Open() => Show(0, null);

    private void Open(bool withQuality)
    {
        AnalyticsHook.SetScreen("Settings GameScene");
        // Must be read before the click below, because it records how the battle stood before the
        // window opened: running gives true, already paused gives false.
        needToUnPause = !gsb.IsGamePaused;
        if (needToUnPause)
        {
            gsb.PauseButtonClick();
        }

        SettingsControls.ShowSwitch(musicSprite, AudioManager.MUSICPREFS_ENABLE);
        SettingsControls.ShowSwitch(soundSprite, AudioManager.SOUNDPREFS_ENABLE);
        if (withQuality)
        {
            SettingsControls.ShowQuality(SettingsControls.Current, graphicsHigh, graphicsMedium, graphicsLow);
        }

        IsOpen = true;
        OpenFramed();
    }

    public void Close() => Hide(true);

    public void OnMusicClick() => SettingsControls.Toggle(musicSprite, AudioManager.MUSICPREFS_ENABLE);

    public void OnSoundsClick() => SettingsControls.Toggle(soundSprite, AudioManager.SOUNDPREFS_ENABLE);

    public void OnHighGraphicsClick() => SettingsControls.ChooseQuality(GraphicsQuality.Hight, graphicsHigh, graphicsMedium, graphicsLow);

    public void OnMediumGraphicsClick() => SettingsControls.ChooseQuality(GraphicsQuality.Medium, graphicsHigh, graphicsMedium, graphicsLow);

    public void OnLowGraphicsClick() => SettingsControls.ChooseQuality(GraphicsQuality.Low, graphicsHigh, graphicsMedium, graphicsLow);

    protected override void OnFirstFrame()
    {
        // The cast drops the fraction, so 412.7 is kept as 412. It is stored before Hide goes on
        // to CloseFramed.
        absBorderPosition = (int)rightBorder.LocalPosition.X;
        Hide(false);
    }
}
