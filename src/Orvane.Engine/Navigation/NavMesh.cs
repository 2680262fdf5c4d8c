namespace Orvane.Engine.Navigation;

/// <summary>Questions to the baked mesh. Without one, every answer is no.</summary>
public static class NavMesh
{
    /// <summary>How many seconds ahead agents look for each other; nobody looks further than a few metres.</summary>
    public static float AvoidancePredictionTime { get; set; } = 2f;

    static NavMesh() => World.WhenReset(static () => AvoidancePredictionTime = 2f);

    /// <summary>The nearest point of the mesh within a radius.</summary>
    public static bool SamplePosition(Vector3 point, out Vector3 nearest, float radius, NavKind kind = NavKind.Lanes)
    {
        nearest = default;
        return NavWorld.Planner(kind) is { } planner
            && planner.Grid.Nearest(point, radius, open: true, out nearest)
            && Vector3.Distance(point, nearest) <= radius + 1e-3f;
    }

    /// <summary>The nearest point on the mesh's outline, from inside or from outside.</summary>
    public static bool FindClosestEdge(Vector3 point, out Vector3 edge, NavKind kind = NavKind.Lanes)
    {
        edge = default;
        if (NavWorld.Planner(kind)?.Grid is not { } grid)
        {
            return false;
        }

        var outside = point;
        return (!grid.IsOpen(point) || grid.Nearest(point, float.MaxValue, open: false, out outside))
            && grid.Nearest(outside, float.MaxValue, open: true, out edge);
    }

    /// <summary>Fills <paramref name="path"/> and says whether there is one, complete or partial.</summary>
    public static bool CalculatePath(Vector3 from, Vector3 to, NavPath path, NavKind kind = NavKind.Lanes)
    {
        path.Clear();
        return NavWorld.Planner(kind)?.Plan(from, to, path) ?? false;
    }
}
