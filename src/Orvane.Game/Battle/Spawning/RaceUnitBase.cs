namespace Orvane.Game.Battle.Spawning;

/// <summary>The unit template that holds the models of one race.</summary>
public class RaceUnitBase
{
    public UnitBase Unit = null!;
    public MapRaceType raceType;
}
