namespace Orvane.Game.Combat.Guns;

/// <summary>Whether a gun reaches targets on the ground, in the air or both.</summary>
public enum AttackType
{
    ALL,
    GROUND,
    AIR,
}
