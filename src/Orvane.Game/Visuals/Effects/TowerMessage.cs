namespace Orvane.Game.Visuals.Effects;

/// <summary>The texts that pop up over a tower.</summary>
public enum TowerMessage
{
    LevelUp,
    Combo,
}
