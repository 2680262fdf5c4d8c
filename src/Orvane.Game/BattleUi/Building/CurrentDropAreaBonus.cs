namespace Orvane.Game.BattleUi.Building;

/// <summary>What a build spot adds to the tower on it.</summary>
public enum CurrentDropAreaBonus
{
    None,
    Damage,
    Speed,
    Range,
}
