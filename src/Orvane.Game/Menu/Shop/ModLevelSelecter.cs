using System.Globalization;

namespace Orvane.Game.Menu.Shop;

/// <summary>One level button of the shop's module page: the level it offers is its label's text.</summary>
public sealed class ModLevelSelecter : Component
{
    public const string ActiveSprite = "button_round_inner";
    public const string InactiveSprite = "button_round_gray";

    public UiSprite bg = null!;
    public UiLabel label = null!;
    public SceneObject? locker;
    public UiHitArea? collider;

    public string SelectedLevel => label.Text;

    /// <summary>The level as a number, or 0 for a label that holds none.</summary>
    public int Level => int.TryParse(SelectedLevel, NumberStyles.Integer, CultureInfo.InvariantCulture, out var level) ? level : 0;

    public bool IsEnabled => collider?.Enabled ?? label.SceneObject.ActiveSelf;

    /// <summary>A disabled button is grey and locked, hides its level and takes no taps.</summary>
    public void Init(bool active)
    {
        bg.SpriteName = active ? ActiveSprite : InactiveSprite;
        label.SceneObject.SetActive(active);
        bg.Alpha = 0.5f;
        locker?.SetActive(!active);
        collider?.Enabled = active;
    }

    public void SetSelect(bool select) => bg.Alpha = select ? 1 : 0.5f;
}
