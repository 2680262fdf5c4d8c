namespace Orvane.Game.Maps.Building;

/// <summary>The authoring half: gathers what a built or hand-made map holds, so that it can be written as a level.</summary>
public sealed partial class FindPrefabRoot
{
    /// <summary>Parent of the path points.</summary>
    public SceneObject? DopPathTarget;

    /// <summary>Parent of the build spots.</summary>
    public SceneObject? WhenseDropZones;

    /// <summary>Parent of the placed objects.</summary>
    public SceneObject? WhenceMap;

    /// <summary>Parent of the routes.</summary>
    public SceneObject? WhencePath;

    /// <summary>Parent of the lights.</summary>
    public SceneObject? LightTarget;

    public List<DropArea> AllDropAreas = [];
    public List<PathPoint> startDopPathPoints = [];
    public List<Transform> allObject = [];
    public List<MyPath> allPaths = [];

    /// <summary>Gathers the objects, the routes, the spawn gates' points and the spots. A parent that is not set ends it there.</summary>
    public void GetAllObject()
    {
        if (!WhenceMap.Exists())
        {
            return;
        }

        allObject = [.. WhenceMap.Transform.Children];
        if (LightTarget.Exists())
        {
            allObject.AddRange(LightTarget.Transform.Children);
        }

        if (!WhencePath.Exists())
        {
            return;
        }

        allPaths = [.. WhencePath.GetAllInChildren<MyPath>(includeInactive: true)];
        if (!DopPathTarget.Exists())
        {
            return;
        }

        startDopPathPoints = [.. DopPathTarget.GetAllInChildren<PathPoint>(includeInactive: true).Where(point => point.Type == PathPointType.START_POINT)];
        if (!WhenseDropZones.Exists())
        {
            return;
        }

        AllDropAreas = [.. WhenseDropZones.GetAllInChildren<DropArea>(includeInactive: true)];
    }

    /// <summary>
    /// Names the points that can be reached from a point, depth first, and lists them: a point is named after the one
    /// it was reached from, followed by its index among that point's neighbours. Each entry lists its neighbours by
    /// the names that this walk gives them in the end.
    /// </summary>
    public List<DopPathPoint> FindMoreDopPathPoint(PathPoint point, string name, int level, List<DopPathPoint> list, List<PathPoint> visited)
    {
        var walked = new List<(PathPoint Point, int Entry)>();
        Walk(point, name, level, list, visited, walked);

        // A neighbour that was reached first by way of another point carries that point's name, not the one its entry
        // foresaw; the final names are written, or the builder would find no point of the foreseen name.
        var names = new Dictionary<PathPoint, string>();
        foreach (var (walkedPoint, entry) in walked)
        {
            names[walkedPoint] = list[entry].name;
        }

        foreach (var (walkedPoint, entry) in walked)
        {
            var neighbours = list[entry].dopPathPoints;
            for (var j = 0; j < neighbours.Count && j < walkedPoint.MoveList.Count; j++)
            {
                if (names.TryGetValue(walkedPoint.MoveList[j], out var final))
                {
                    neighbours[j] = final;
                }
            }
        }

        return list;
    }

    /// <summary>Shows or hides everything that was gathered.</summary>
    public void EnableLevel(bool on)
    {
        allObject.ForEach(item => item.SceneObject.SetActive(on));
        allPaths.ForEach(route => route.SceneObject.SetActive(on));
        AllDropAreas.ForEach(area => area.SceneObject.SetActive(on));
    }

    public void DeleteLevel()
    {
    }

    public List<SceneObject> GetPrefabsBuyQuality() => HighQualityPrefabs;

    private static void Walk(PathPoint point, string name, int level, List<DopPathPoint> list, List<PathPoint> visited, List<(PathPoint, int)> walked)
    {
        if (visited.Contains(point))
        {
            return;
        }

        var own = name + level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        point.SceneObject.Name = own;
        var entry = new DopPathPoint { name = own, position = point.Transform.Position, rotation = point.Transform.Rotation, type = point.Type };
        for (var j = 0; j < point.MoveList.Count; j++)
        {
            var neighbour = point.MoveList[j];
            entry.dopPathPoints.Add(visited.Contains(neighbour) ? neighbour.SceneObject.Name : own + j.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        list.Add(entry);
        walked.Add((point, list.Count - 1));
        visited.Add(point);
        for (var j = 0; j < point.MoveList.Count; j++)
        {
            Walk(point.MoveList[j], own, j, list, visited, walked);
        }
    }
}
