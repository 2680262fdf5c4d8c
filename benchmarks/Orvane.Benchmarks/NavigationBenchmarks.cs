/*
 * Measures path finding and steering in a maze that Build makes from a floor, twelve walls and one
 * crate. Frame drives 300 agents between two opposite corners, PathAcrossTheMaze times one long
 * query, and CarveThenPath changes the grid before the same query. The surface is baked after the
 * walls and the crate exist, and before the agents ask for a path.
 */
using BenchmarkDotNet.Attributes;

namespace Orvane.Benchmarks;

/// <summary>300 agents in a maze of 100 by 70 metres whose one lane winds through all of it.</summary>
public class NavigationBenchmarks
{
    private static readonly Vector3 Entrance = new(-48f, 0f, -33f);
    private static readonly Vector3 Exit = new(48f, 0f, 33f);

    private readonly List<NavAgent> agents = [];
    private readonly NavPath path = new();
    private NavObstacle crate = null!;

    [GlobalSetup]
    public void Build()
    {
        World.Reset();
        Scene.Create("floor").Add<NavFloor>().Size = new Vector2(100f, 70f);
        for (var wall = 0; wall < 12; wall++)
        {
            // Walls stand 8 apart and 4 thick, which leaves lanes 4 wide. Shifting them by 4 in
            // turn opens the gap at alternate ends: an even wall spans z -39 to 31, an odd one -31
            // to 39, on a floor from -35 to 35.
            Obstacle(new Vector3(-44f + wall * 8f, 0f, wall % 2 == 0 ? -4f : 4f), new Vector3(4f, 1f, 70f));
        }

        // The crate is 1 wide in the middle lane, x -2 to 2, so carving it narrows the lane
        // without closing it.
        crate = Obstacle(new Vector3(0f, 0f, 0f), new Vector3(1f, 1f, 4f));
        Scene.Create("surface").Add<NavSurface>().Bake();
        for (var i = 0; i < 300; i++)
        {
            var walker = Scene.Create("walker");
            walker.Transform.Position = new Vector3(Rng.Range(-48f, 48f), 0f, Rng.Range(-33f, 33f));
            agents.Add(walker.Add<NavAgent>());
            agents[i].SetDestination(i % 2 == 0 ? Entrance : Exit);
        }
    }

    [Benchmark]
    public void Frame()
    {
        foreach (var agent in agents)
        {
            if (!agent.HasPath)
            {
                agent.SetDestination(agent.Destination == Exit ? Entrance : Exit);
            }
        }

        World.Step(1f / 60f);
    }

    [Benchmark]
    public bool PathAcrossTheMaze() => NavMesh.CalculatePath(Entrance, Exit, path);

    /// <summary>The carve itself and the first query after it, which has to measure the whole maze again.</summary>
    [Benchmark]
    public bool CarveThenPath()
    {
        // Flips on each call, so successive calls measure carving and restoring in turn.
        crate.Carving = !crate.Carving;
        crate.ShowIn(NavWorld.Planner(NavKind.Lanes)!.Grid);
        return PathAcrossTheMaze();
    }

    private static NavObstacle Obstacle(Vector3 center, Vector3 size) =>
        Scene.Create("wall").Add<NavObstacle>(box => (box.Center, box.Size) = (center, size));
}
