namespace Orvane.Game.BattleUi.Building;

/// <summary>How a build spot is drawn, and whether it takes clicks.</summary>
public enum DropAreaViewState
{
    VISIBLE,

    /// <summary>Its build cards are open.</summary>
    SELECT,

    /// <summary>Hidden, and deaf to clicks.</summary>
    UNAVALEBLE,
}
