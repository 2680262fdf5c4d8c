namespace Orvane.Game.Maps.Paths;

/// <summary>A node of the graph that tells whether a new tower would cut the enemy's last route.</summary>
public sealed class PathPoint : Component
{
    /// <summary>The mark of the route search.</summary>
    public bool IsVisited;

    /// <summary>A tower, a closed door or a raised bridge blocks the point.</summary>
    public bool IsBusy;

    private PathPointType type;
    private List<PathPoint> listMovePoints = [];

    public PathPointType Type { get => type; set => type = value; }

    /// <summary>The neighbours, in the order they were linked.</summary>
    public List<PathPoint> MoveList { get => listMovePoints; set => listMovePoints = value; }

    public void AddPathPoint(PathPoint point)
    {
        if (!listMovePoints.Contains(point))
        {
            listMovePoints.Add(point);
        }
    }
}
