namespace Orvane.Game.Menu.Shop;

/// <summary>Which combos a blueprint query returns.</summary>
public enum GetterComboType
{
    ALL = 0,

    /// <summary>Only the combos that the player has opened.</summary>
    AVAILABLE = 1,

    /// <summary>Only the combos still to be found or bought.</summary>
    UNAVAILABLE = 2,
}
