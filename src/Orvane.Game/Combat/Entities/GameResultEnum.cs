namespace Orvane.Game.Combat.Entities;

/// <summary>How a battle ended for one side.</summary>
public enum GameResultEnum
{
    DEFEAT,
    DRAW,
    VICTORY,
}
