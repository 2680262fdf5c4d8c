namespace Orvane.Game.Core.Data.Campaign;

/// <summary>The race whose mechanics act on a mission's map.</summary>
public enum MapRaceType
{
    Terran,
    Zerg,
    Protos,
}
