namespace Orvane.Game.Combat.Buffs;

/// <summary>A group of buffs. Buffs that share a tag other than <see cref="None"/> stack as if they were of one kind.</summary>
public enum BuffTag
{
    None,

    /// <summary>Stuns, fears and shutdowns.</summary>
    Control,
    Immortality,

    /// <summary>The boost of a battery.</summary>
    Consumable,
    DamageAura,
    SpeedAura,
    RangeAura,
    PercentDamage,
    DebuffZerg,
}
