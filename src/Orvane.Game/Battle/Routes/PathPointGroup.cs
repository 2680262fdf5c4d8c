namespace Orvane.Game.Battle.Routes;

/// <summary>Waypoints that can stand in for each other.</summary>
public class PathPointGroup
{
    public List<Transform> transformList = [];
}
