namespace Orvane.Game.Combat.Guns;

/// <summary>The kinds of entity that a gun fires at.</summary>
public enum TargetType
{
    ALL,

    /// <summary>Infantry and panzers. Enemy units are of neither kind, so tower guns use <see cref="ALL"/>.</summary>
    UNITS,
    BUILDINGS,
    INFANTRY,
    PANZER,
}
