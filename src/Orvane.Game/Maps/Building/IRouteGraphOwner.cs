namespace Orvane.Game.Maps.Building;

/// <summary>
/// What the map builder fills for the check that a new tower leaves every route open: the spawn-gate points, the core
/// points and every point of the graph. The tower creator implements it; the builder finds it in the scene.
/// </summary>
public interface IRouteGraphOwner
{
    List<PathPoint> startPoints { get; }

    List<PathPoint> basePoints { get; }

    List<PathPoint> allPoints { get; }
}
