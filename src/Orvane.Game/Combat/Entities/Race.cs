namespace Orvane.Game.Combat.Entities;

/// <summary>The race of an entity. Maps number the races differently, so never cast between the two.</summary>
public enum Race
{
    NONE,
    TERRAN,
    PROTOS,
    ZERG,
}
