/*
 * Keeps one planner per NavKind, indexed by the enum's value, beside the obstacles, links and
 * agents now registered. Each step first brings obstacles and links up to date, then lets the
 * agents catch up, and walks them only when time has passed.
 */
namespace Orvane.Engine.Navigation;

/// <summary>Everything that takes part in navigation at present, and its step of the frame.</summary>
internal static class NavWorld
{
    private static readonly PathPlanner?[] Planners = new PathPlanner?[2];

    public static List<NavObstacle> Obstacles { get; } = [];

    public static List<NavLink> Links { get; } = [];

    public static List<NavAgent> Agents { get; } = [];

    public static PathPlanner? Planner(NavKind kind) => Planners[(int)kind];

    public static void Install(NavKind kind, NavGrid? grid)
    {
        Planners[(int)kind] = grid is null ? null : new PathPlanner(grid);
        ShowChanges();
    }

    public static void Step()
    {
        ShowChanges();
        foreach (var agent in Agents)
        {
            agent.CatchUp();
        }

        if (Time.Delta > 0f)
        {
            Crowd.Gather(Agents);
            for (var i = 0; i < Agents.Count; i++)
            {
                Agents[i].Walk(Time.Delta, i);
            }
        }
    }

    /// <summary>
    /// Obstacles go first: links snap to open cells, so they must meet the carving as it now
    /// stands.
    /// </summary>
    private static void ShowChanges()
    {
        var lanes = Planner(NavKind.Lanes);
        foreach (var obstacle in Obstacles)
        {
            obstacle.ShowIn(lanes?.Grid);
        }

        lanes?.UpdateLinks(Links);
    }
}
