namespace Orvane.Game.Combat.Buffs;

/// <summary>What an aura tower raises on its neighbours.</summary>
public enum AuraType
{
    DamageAura,
    SpeedAura,
    RangeAura,
}
