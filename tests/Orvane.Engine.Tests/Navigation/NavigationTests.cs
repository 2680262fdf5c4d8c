/*
 * Tests path planning and walking agents on small maps drawn as text. Bake lays a floor for each
 * '#' and builds the mesh; Block, Link and Walker then add obstacles, links and agents by column
 * and row, and the tests advance frames and read positions and path states. The order matters:
 * floors must exist before the surface is baked, while obstacles come later and carve the finished
 * mesh without another bake. Many expected numbers follow from the tile size of 4 and the half
 * unit that the mesh keeps from each wall.
 */
namespace Orvane.Engine.Tests.Navigation;

public sealed class NavigationTests : EngineTest
{
    private const float Tile = 4f;

    // Two ways from the left to the right: a short one along the top and a long one round the bottom.
    private static readonly string[] Ring =
    [
        "#######",
        "#     #",
        "#######",
    ];

    [Fact]
    public void A_path_is_straightened_and_keeps_the_agents_radius_from_the_walls()
    {
        Bake(Ring);
        var path = new NavPath();

        // The hole begins at x = 2 and z = 2, so the mesh corner lies at (1.5, 1.5). From (0, 4)
        // to that corner is about 2.9 and on to (12, 0) about 10.6, or 13.5 in all; the straight
        // line, 12.6, would cut through the hole.
        Assert.True(NavMesh.CalculatePath(At(0, 1), At(3, 0), path));

        Assert.Equal((PathStatus.Complete, At(0, 1), At(3, 0)), (path.Status, path.Corners[0], path.Corners[^1]));
        Assert.InRange(path.Corners.Count, 3, 4);
        Assert.InRange(path.Length, 13.5f, 14.2f);
    }

    [Fact]
    public void Points_snap_to_the_mesh_within_a_radius_and_the_open_sheet_ignores_walls()
    {
        Bake(Ring);
        Scene.Create("sheet").Add<NavFloor>(floor => (floor.Kind, floor.Size) = (NavKind.Open, new Vector2(80f)));
        Scene.Create("sky").Add<NavSurface>(surface => surface.Kind = NavKind.Open).Bake();
        // The floor ends at z = 2 and the mesh at 1.5, so a point at 2.2 is 0.7 away: out of reach
        // for a radius of 0.6, within reach for 1.
        var beside = At(3, 0) + new Vector3(0f, 0f, 2.2f);
        var path = new NavPath();

        Assert.False(NavMesh.SamplePosition(beside, out _, 0.6f));
        Assert.True(NavMesh.SamplePosition(beside, out var nearest, 1f));
        AssertNear(beside.WithZ(1.5f), nearest, 0.01f);
        Assert.True(NavMesh.FindClosestEdge(beside.WithZ(0.4f), out var edge));
        AssertNear(nearest, edge, 0.01f);
        // The open kind has a sheet of its own without the hole, so two rows down is a straight 2
        // * 4 = 8.
        Assert.True(NavMesh.CalculatePath(At(3, 0), At(3, 2), path, NavKind.Open));
        Assert.Equal(8f, path.Length);
    }

    [Fact]
    public void Obstacles_overlap_reroute_cut_off_and_heal()
    {
        Bake(Ring);
        var agent = Walker(At(0, 0), At(6, 0));
        // Two obstacles on the same tile: the tile must stay closed until both are gone.
        var (first, second) = (Block(3, 0), Block(3, 0));
        Frames(2);
        // Along the top only 24 units would be left, so 30 or more shows that the agent has turned
        // to the way round the bottom.
        Assert.InRange(agent.RemainingDistance, 30f, 40f);

        var bottom = Block(3, 2);
        // The second obstacle still closes the top and the new one closes the bottom. The agent
        // goes as near as it can: the box begins at x = 10, less half a unit for the radius, which
        // gives 9.5.
        first.Enabled = false;
        Seconds(8f);
        Assert.Equal((PathStatus.Partial, 0f), (agent.PathStatus, agent.RemainingDistance));
        Assert.InRange(agent.Transform.Position.X, 9f, 9.5f);

        // No new order is given; the agent must remember its goal and plan again once the mesh
        // heals.
        second.Enabled = bottom.Enabled = false;
        Seconds(8f);
        Assert.Equal(At(6, 0), agent.Transform.Position);
    }

    [Fact]
    public void An_agent_caught_in_an_obstacle_is_pushed_out_and_a_moved_one_carries_on()
    {
        Bake(Ring);
        // One unit left of the tile's centre, so x = 11 lies inside the box from 10 to 14 and the
        // left side is the nearest way out.
        var agent = Walker(At(3, 0) + Vector3.Left, At(6, 0));
        Block(3, 0);
        Frames();
        Assert.InRange(agent.Transform.Position.X, 9f, 9.5f);

        agent.Transform.Position = At(6, 2);
        Seconds(2.5f);
        Assert.Equal(At(6, 0), agent.Transform.Position);
    }

    [Theory]
    [InlineData(0.7f, float.PositiveInfinity)]
    [InlineData(900f, float.PositiveInfinity)]
    [InlineData(0.7f, 2.1f)]
    [InlineData(900f, 2700f)]
    public void An_agent_lands_exactly_on_its_goal_at_any_speed(float speed, float acceleration)
    {
        // At 900 units a second one frame covers 15 units, more than the whole way of about 5.5,
        // so a step has to end on the goal and not beyond it. An infinite acceleration means full
        // speed at once.
        Bake(Ring);
        var goal = At(1, 0) + new Vector3(0.123f, 0f, 0.456f);
        var agent = Walker(At(0, 1), goal);
        (agent.Speed, agent.Acceleration) = (speed, acceleration);

        Seconds(12f);

        Assert.Equal((goal, 0f, false, speed, 0f), (agent.Transform.Position, agent.RemainingDistance, agent.HasPath, agent.Speed, agent.CurrentSpeed));
    }

    [Fact]
    public void An_agent_picks_up_speed_from_rest_and_a_stun_slows_it_at_once()
    {
        Bake("#######");
        const float speed = 6f;
        const float acceleration = 12f;
        var agent = Walker(At(0, 0), At(6, 0));
        (agent.Speed, agent.Acceleration) = (speed, acceleration);
        var start = agent.Transform.Position;

        // Half-way to full speed: the pace has grown evenly, and the agent has gone a quarter of the way that full speed
        // would have taken it.
        Frames(15);
        Assert.Equal(acceleration * 15 * FrameTime, agent.CurrentSpeed, 4);
        Assert.Equal(agent.CurrentSpeed, agent.Velocity.Length(), 3);
        // Even growth to 3 units a second covers 0.375 in a quarter of a second; moving each frame
        // at its new pace gives 0.4. The range, 0.36 to 0.42, allows for both.
        Assert.InRange(Vector3.Distance(start, agent.Transform.Position), 0.24f * speed * 0.25f, 0.28f * speed * 0.25f);
        // By now 35 frames would give 12 * 35 / 60 = 7, so the pace must have been held at 6.
        Frames(20);
        Assert.Equal(speed, agent.CurrentSpeed);

        // Stunned, it crawls at once; let go, it picks up from the crawl. The speed reads back as written throughout.
        agent.Speed = speed * 0.0001f;
        Frames();
        Assert.Equal((speed * 0.0001f, speed * 0.0001f), (agent.Speed, agent.CurrentSpeed));
        agent.Speed = speed;
        Frames();
        Assert.Equal((speed, (speed * 0.0001f) + (acceleration * FrameTime)), (agent.Speed, agent.CurrentSpeed));

        // A stop, or a path cleared and planned again, sets off from rest.
        Frames(60);
        agent.IsStopped = true;
        Frames();
        Assert.Equal((0f, Vector3.Zero), (agent.CurrentSpeed, agent.Velocity));
        agent.ClearPath();
        agent.SetDestination(At(0, 0));
        Frames();
        Assert.Equal(acceleration * FrameTime, agent.CurrentSpeed, 5);
    }

    [Fact]
    public void Clearing_unstops_and_a_disabled_agent_takes_settings_but_no_orders()
    {
        Bake(Ring);
        var agent = Walker(At(0, 0), At(6, 0));
        agent.IsStopped = true;
        Seconds(1f);
        Assert.Equal(At(0, 0), agent.Transform.Position);
        agent.ClearPath();
        Assert.False(agent.IsStopped);

        agent.SetDestination(At(6, 0));
        (agent.Enabled, agent.IsStopped, agent.Speed) = (false, true, 9f);
        Assert.False(agent.SetDestination(At(1, 0)));
        // This lies one unit above the floor and half a unit beyond the mesh edge at z = 1.5.
        // Enabling the agent puts it back on the mesh.
        agent.Transform.Position = At(2, 0) + new Vector3(0f, 1f, 2f);
        agent.Enabled = true;

        Assert.Equal((false, false, 9f), (agent.HasPath, agent.IsStopped, agent.Speed));
        AssertNear(At(2, 0).WithZ(1.5f), agent.Transform.Position, 0.01f);
    }

    [Fact]
    public void An_agent_waits_on_a_one_way_link_and_replans_when_it_vanishes()
    {
        // The gap in column 3 leaves two islands, joined only by the link. It leads from left to
        // right, so the agent coming back can get no more than a partial path.
        Bake("### ###");
        var link = Link(At(1, 0), At(5, 0));
        var (there, back) = (Walker(At(0, 0), At(6, 0)), Walker(At(6, 0), At(0, 0)));
        Seconds(3f);
        Assert.Equal((true, At(1, 0), PathStatus.Partial), (there.IsOnLink, there.Transform.Position, back.PathStatus));
        Assert.Same(link.End, there.CurrentLink.End);

        // An agent stays at the start of a link until it is told to complete it. The late one is
        // sent off while the link still exists and must find a new path when it goes.
        there.CompleteLink();
        var late = Walker(At(0, 0), At(6, 0));
        link.Enabled = false;
        Seconds(3f);
        Assert.Equal((At(6, 0), PathStatus.Partial, false), (there.Transform.Position, late.PathStatus, late.IsOnLink));
    }

    [Fact]
    public void Two_who_meet_head_on_pass_beside_each_other()
    {
        Bake("#######");
        var (a, b) = (Walker(At(0, 0), At(6, 0)), Walker(At(6, 0), At(0, 0)));
        var closest = float.MaxValue;

        for (var frame = 0; frame < 480; frame++)
        {
            Frames();
            closest = MathF.Min(closest, Vector3.Distance(a.Transform.Position, b.Transform.Position));
        }

        // Both walk the same line, so without avoidance the distance would fall to nearly 0. The
        // upper bound shows that they did pass close by.
        Assert.InRange(closest, 0.5f, 2f);
    }

    [Fact]
    public void A_crowd_crosses_a_carved_maze_and_a_link_while_another_stream_passes_it()
    {
        Bake(
            "#########  ##",
            "#########   #",
            "#########  ##",
            "#########  # ",
            "#########  ##");
        // Column 1 stays open only at row 4, column 3 only at row 0 and column 5 only at row 4.
        // The crowd has to wind through these gaps, while the stream comes through two of them the
        // other way.
        foreach (var (column, row) in (ReadOnlySpan<(int, int)>)[(1, 0), (1, 1), (1, 2), (1, 3), (3, 1), (3, 2), (3, 3), (3, 4), (5, 0), (5, 1), (5, 2), (5, 3)])
        {
            Block(column, row);
        }

        Link(At(8, 0), At(11, 0));
        Frames();
        // At this scale the 900 frames make about 45 seconds of game time, in steps three times as
        // long.
        Time.Scale = 3f;
        var crowd = Enumerable.Range(0, 100).Select(_ => Walker(At(0, 0) + Rng.InsideUnitSphere.Flat(), At(12, 4))).ToList();
        var stream = Enumerable.Range(0, 40).Select(_ => Walker(At(6, 2) + Rng.InsideUnitSphere.Flat(), At(0, 0))).ToList();

        for (var frame = 0; frame < 900; frame++)
        {
            Frames();
            // Called for the whole crowd in each frame, so nobody waits at the link; for those not
            // on a link it must do no harm.
            crowd.ForEach(agent => agent.CompleteLink());
            // Pushing in the crowd must not shove anyone off the mesh, so this is checked in each
            // frame and not only at the end.
            Assert.All(crowd, agent => Assert.True(NavMesh.SamplePosition(agent.Transform.Position, out _, 0.01f)));
        }

        Assert.All(crowd, agent => Assert.Equal(At(12, 4), agent.Transform.Position));
        Assert.All(stream, agent => Assert.Equal(At(0, 0), agent.Transform.Position));
    }

    [Fact]
    public void Planning_a_winding_way_again_makes_no_garbage()
    {
        Bake("#########", "#########", "#########", "#########", "#########");
        for (var column = 1; column < 9; column += 2)
        {
            // A box 16 deep reaches 8 from its centre. At row 0 it closes the column up to z = 8,
            // at row 4 from z = 8 on, so the gaps change sides from wall to wall.
            Block(column, column % 4 == 1 ? 0 : 4).Size = new Vector3(Tile, Tile, 4 * Tile);
        }

        Frames();
        var (start, end) = (At(0, 0), At(8, 4));
        // The first agent plans both ways so that shared buffers grow to size before the count.
        // The second has planned nothing yet, so its own first path is measured too.
        Walker(start, end).SetDestination(start);
        var fresh = Place(start).Add<NavAgent>();
        Frames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        // An odd number of rounds ends with a plan to the far end, so the corner count below
        // belongs to the winding way.
        for (var round = 0; round < 9; round++)
        {
            fresh.SetDestination(round % 2 == 0 ? end : start);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.InRange(fresh.CornerCount, 8, 32);
    }

    private static Vector3 At(int column, int row) => new(column * Tile, 0f, row * Tile);

    private static SceneObject Place(Vector3 position)
    {
        var placed = Scene.Create("thing");
        placed.Transform.Position = position;
        return placed;
    }

    private static void Bake(params string[] rows)
    {
        foreach (var (row, line) in rows.Index())
        {
            foreach (var (column, _) in line.Index().Where(tile => tile.Item == '#'))
            {
                Place(At(column, row)).Add<NavFloor>().Size = new Vector2(Tile);
            }
        }

        Scene.Create("surface").Add<NavSurface>().Bake();
    }

    /// <summary>
    /// The size is set in the callback, before the obstacle is created, so it carves with its right
    /// size from the start.
    /// </summary>
    private static NavObstacle Block(int column, int row) => Place(At(column, row)).Add<NavObstacle>(box => box.Size = new Vector3(Tile));

    private static NavLink Link(Vector3 from, Vector3 to)
    {
        var link = Place(from).Add<NavLink>();
        (link.Start, link.End) = (link.Transform, Place(to).Transform);
        return link;
    }

    private static NavAgent Walker(Vector3 from, Vector3 to)
    {
        var agent = Place(from).Add<NavAgent>();
        agent.SetDestination(to);
        return agent;
    }
}
