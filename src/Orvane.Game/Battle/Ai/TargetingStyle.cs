namespace Orvane.Game.Battle.Ai;

/// <summary>How an entity chooses among the targets in its range.</summary>
public enum TargetingStyle
{
    /// <summary>For a tower: soul carriers first, then units on their way out, then the one with the least way left.</summary>
    Closest = 0,

    /// <summary>The fewest hit points.</summary>
    Weakest = 1,

    /// <summary>The most dangerous model.</summary>
    Strongest = 2,

    /// <summary>Every target in turn.</summary>
    Evenly = 3,
}
