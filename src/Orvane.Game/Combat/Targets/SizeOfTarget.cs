namespace Orvane.Game.Combat.Targets;

/// <summary>The size class of a target.</summary>
public enum SizeOfTarget
{
    SMALL,
    MEDIUM,
    BIG,
}
