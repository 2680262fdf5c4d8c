namespace Orvane.Game.Maps.Paths;

/// <summary>The role of a point in the map's route graph.</summary>
public enum PathPointType
{
    NONE,
    START_POINT,
    FINISH_POINT,
    BASE_POINT,
}
