namespace Orvane.Game.Core.Data.Towers;

/// <summary>The rarity of a prototype upgrade.</summary>
public enum UpgradeType
{
    Common,
    Rare,
    Legendary,
}
