/*
 * Keeps four balance labels and a hard-mode rim in step with the player's profile. The first frame
 * copies the current values from the profile, and after that Messenger events bring each change
 * until the component is destroyed. The rim has no event here: UpdateTopPanel reads the profile
 * when called and fades the rim to match.
 */
using System.Globalization;

namespace Orvane.Game.Menu.Main;

/// <summary>The top bar: the four balances, kept current by the profile's events, and a red rim while hard mode is on.</summary>
public sealed class TopFixedPanel : Component, IPanelControl
{
    public UiPanel myPanel = null!;
    public UiLabel goldLabel = null!;
    public UiLabel crystalLabel = null!;
    public UiLabel dustLabel = null!;
    public UiLabel batteryLabel = null!;
    public UiWidget hardBorder = null!;
    public float timeToAnimation = 0.5f;

    public int Depth => myPanel.Depth;

    public void UpdateGold(int value) => goldLabel.Text = Text(value);

    public void UpdateCrystal(int value) => crystalLabel.Text = Text(value);

    public void UpdateDust(int value) => dustLabel.Text = Text(value);

    public void UpdatePowerUp(int value) => batteryLabel.Text = Text(value);

    public void UpdateTopPanel()
    {
        // Ends a fade still under way, so that two tweens do not pull the alpha in opposite
        // directions when the mode is switched quickly.
        Tween.KillAllOf(hardBorder);
        // A missing profile compares as not true, so the rim fades out. The fade lasts twice
        // timeToAnimation, 1 second by default.
        hardBorder.TweenAlpha(PlayerDataHolder.Link?.HardModIsActiv == true ? 1 : 0, 2 * timeToAnimation);
    }

    public void Show(int widgetDepth, object[]? parametres)
    {
        myPanel.Depth = widgetDepth;
        SceneObject.SetActive(true);
    }

    /// <summary>
    /// The panel goes at once, whatever withAnimation says.
    /// </summary>
    public void Hide(bool withAnimation) => SceneObject.SetActive(false);

    protected override void OnCreate()
    {
        Messenger<int>.AddListener(GameEvents.GoldUpdated, UpdateGold);
        Messenger<int>.AddListener(GameEvents.CrystalUpdated, UpdateCrystal);
        Messenger<int>.AddListener(GameEvents.DustUpdated, UpdateDust);
        Messenger<int>.AddListener(GameEvents.UpdateConsumableItems, UpdatePowerUp);
    }

    protected override void OnFirstFrame()
    {
        // Events only report changes, so the starting values are read here. Without a profile the
        // labels keep their text until an event arrives.
        if (PlayerDataHolder.Link is { } profile)
        {
            (goldLabel.Text, crystalLabel.Text) = (Text(profile.Gold), Text(profile.Crystals));
            (dustLabel.Text, batteryLabel.Text) = (Text(profile.Dust), Text(profile.ConsumableItems));
            UpdateTopPanel();
        }
    }

    protected override void OnDestroy()
    {
        // Each removal mirrors a registration in OnCreate; a listener added there needs its pair
        // here, or the Messenger would go on calling a destroyed panel.
        Messenger<int>.RemoveListener(GameEvents.GoldUpdated, UpdateGold);
        Messenger<int>.RemoveListener(GameEvents.CrystalUpdated, UpdateCrystal);
        Messenger<int>.RemoveListener(GameEvents.DustUpdated, UpdateDust);
        Messenger<int>.RemoveListener(GameEvents.UpdateConsumableItems, UpdatePowerUp);
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
