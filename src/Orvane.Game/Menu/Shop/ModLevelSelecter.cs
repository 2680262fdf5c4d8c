using System.Globalization;

namespace Orvane.Game.Menu.Shop;

/// <summary>One of the level buttons of the shop's module tab; its label is its level.</summary>
public sealed class ModLevelSelecter : Component
{
    public UiLabel label = null!;
    public UiWidget face = null!;
    public UiHitArea? myCollider;

    public bool IsEnabled { get; private set; }

    public int Level => int.TryParse(label.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var level) ? level : 0;

    /// <summary>A disabled button is dim and takes no clicks.</summary>
    public void Init(bool enable)
    {
        IsEnabled = enable;
        myCollider?.Enabled = enable;
        face.Alpha = enable ? 0.5f : 0.15f;
    }

    public void Select(bool selected) => face.Alpha = selected ? 1 : IsEnabled ? 0.5f : 0.15f;
}
