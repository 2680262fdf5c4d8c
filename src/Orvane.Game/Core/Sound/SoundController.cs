/*
 * Offers one button for both switches, redrawing its sprite from the saved state after each click.
 */
namespace Orvane.Game.Core.Sound;

/// <summary>The button that switches music and sound together.</summary>
public sealed class SoundController : Component
{
    public UiSprite mySprite = null!;

    /// <summary>
    /// Only the music switch is read: with music on and sound off, a click turns both off.
    /// </summary>
    private static bool soundOn => AudioManager.IsOn(AudioManager.MUSICPREFS_ENABLE);

    public void Click()
    {
        AudioManager.SwitchAll(!soundOn);
        ShowState();
    }

    protected override void OnCreate() => ShowState();

    private void ShowState() => mySprite.SpriteName = soundOn ? "sound_on" : "sound_off";
}
