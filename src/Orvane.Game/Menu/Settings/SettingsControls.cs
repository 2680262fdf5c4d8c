namespace Orvane.Game.Menu.Options;

/// <summary>What both settings windows do alike: the music and sound switches and the graphics quality.</summary>
public static class SettingsControls
{
    public const string Active = "checkbox_active";
    public const string Inactive = "checkbox_inactive";

    public static string Look(bool on) => on ? Active : Inactive;

    /// <summary>Turns a saved switch over, shows it again from the saved value and lets the audio re-read both switches.</summary>
    public static void Toggle(UiSprite box, string key)
    {
        Settings.SetInt(key, box.SpriteName == Active ? 0 : 1);
        Settings.Flush();
        ShowSwitch(box, key);
        Messenger.Broadcast(GameEvents.ConfigUpdate, MessengerMode.DONT_REQUIRE_LISTENER);
    }

    public static void ShowSwitch(UiSprite box, string key) => box.SpriteName = Look(AudioManager.IsOn(key));

    /// <summary>Ticks the chosen quality's box alone and applies the quality.</summary>
    public static void ChooseQuality(GraphicsQuality quality, UiSprite high, UiSprite medium, UiSprite low)
    {
        ShowQuality(quality, high, medium, low);
        PlayerDataHolder.Link?.ChangeGraphicsQuality(quality);
    }

    public static void ShowQuality(GraphicsQuality quality, UiSprite high, UiSprite medium, UiSprite low)
    {
        high.SpriteName = Look(quality == GraphicsQuality.Hight);
        medium.SpriteName = Look(quality == GraphicsQuality.Medium);
        low.SpriteName = Look(quality == GraphicsQuality.Low);
    }

    public static GraphicsQuality Current => PlayerDataHolder.Link?.SelectedGraphicsQuality ?? GraphicsQuality.Hight;
}
