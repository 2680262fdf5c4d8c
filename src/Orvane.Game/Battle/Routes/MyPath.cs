namespace Orvane.Game.Battle.Routes;

/// <summary>A route: the waypoints from a gate to the core and from the core to an exit. Distances are measured as walked.</summary>
public class MyPath : Component
{
    private static readonly NavPath path = new();

    // Each waypoint is an object of its own: measuring tells them apart by identity, also at the core.
    public List<Transform> BasePath = [];
    public List<Transform> ExitPath = [];
    public List<PathPointGroup> pathPointGroup = [];

    public int MaxSize => Math.Max(BasePath.Count, pathPointGroup.Count);

    public List<Transform?> getTransformList => [.. Enumerable.Range(0, MaxSize).Select(GetPoint)];

    /// <summary>The walk between two points; 0 when there is no way.</summary>
    public static float CalculateDistance(Vector3 start, Vector3 end) => NavMesh.CalculatePath(start, end, path) ? path.Length : 0;

    /// <summary>Adds the point to the list, or takes it out if it is already there.</summary>
    public static void AddPoint(List<Transform> points, Transform point)
    {
        if (!points.Remove(point))
        {
            points.Add(point);
        }
    }

    public List<Transform> Waypoints(bool onExit) => onExit ? ExitPath : BasePath;

    /// <summary>A random one of the waypoint's alternatives, or the waypoint itself.</summary>
    public Transform? GetPoint(int index)
    {
        if (index >= pathPointGroup.Count)
        {
            return BasePath.ElementAtOrDefault(index);
        }

        var group = pathPointGroup[index].transformList;
        return group.Count > 0 ? group[Rng.Range(0, group.Count)] : null;
    }

    /// <summary>The index of the waypoint ahead: the end of the first segment whose start is less than its length away.</summary>
    public int GetNearestIndex(Vector3 position, bool onExit)
    {
        var points = Waypoints(onExit);
        for (var i = 0; i < points.Count - 1; i++)
        {
            if (points[i].Exists()
                && points[i + 1].Exists()
                && (points[i].Position - position).Flat().Length() < Vector3.Distance(points[i].Position, points[i + 1].Position))
            {
                return i + 1;
            }
        }

        return points.Count - 1;
    }

    /// <summary>Toggles every waypoint from the given one to the exit. Done for two places, it leaves those between them.</summary>
    public void AddPoints(int index, bool onExit, List<Transform> points)
    {
        foreach (var point in onExit ? ExitPath.Skip(index) : BasePath.Skip(index).Concat(ExitPath))
        {
            AddPoint(points, point);
        }
    }

    /// <summary>The walk between two places on the route; -1 when, within one segment, the end lies behind the start.</summary>
    public float GetDistance(Vector3 start, Vector3 end, bool startOnExit, bool endOnExit)
    {
        var from = GetNearestIndex(start, startOnExit);
        var to = GetNearestIndex(end, endOnExit);
        if (startOnExit == endOnExit && from == to)
        {
            var ahead = Waypoints(startOnExit)[from].Position;
            return CalculateDistance(start, ahead) < CalculateDistance(end, ahead) ? -1 : CalculateDistance(start, end);
        }

        List<Transform> between = [];
        AddPoints(from, startOnExit, between);
        AddPoints(to, endOnExit, between);
        if (startOnExit == endOnExit ? from > to : startOnExit)
        {
            between.Reverse();
        }

        return Walk(start, between) + CalculateDistance(between.LastOrDefault()?.Position ?? start, end);
    }

    public float GetCoreDistance(Vector3 position) => GetDistance(position, BasePath[^1].Position, false, false);

    public float GetCoreDistance() => GetCoreDistance(BasePath[0].Position);

    /// <summary>The walk from a place on the route to its exit.</summary>
    public float GetRemainingDistance(Vector3 position, bool moveToExit)
    {
        List<Transform> ahead = [];
        AddPoints(GetNearestIndex(position, moveToExit), moveToExit, ahead);
        return Walk(position, ahead);
    }

    private static float Walk(Vector3 from, List<Transform> points)
    {
        var length = 0f;
        foreach (var point in points)
        {
            length += CalculateDistance(from, point.Position);
            from = point.Position;
        }

        return length;
    }
}
