namespace Orvane.Game.Battle.Spawning;

/// <summary>The size of a spawner's batch.</summary>
public enum UnitSpawnStyle
{
    DEFAULT = 0,
    PAIR = 1,
    FIVE = 2,
}
