namespace Orvane.Game.Combat.Targets;

/// <summary>The kind of a hit.</summary>
public enum DamageType
{
    NORMAL,

    /// <summary>Passes evasion, armour, shields and elements. A negative amount heals.</summary>
    FIX_DAMAGE,
    LIGHTNING,
    GAUSS,
    ROCKET,

    /// <summary>The only kind that armour reduces.</summary>
    LASER,
    GATLING,
    MORTAR,

    /// <summary>Passes shields and elements, but can be evaded.</summary>
    TIME,
    DesolatorDamage,
}
