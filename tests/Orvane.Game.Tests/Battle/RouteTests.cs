/*
 * Tests how units follow a route: walking in and out, measuring distances, going round walls, over
 * links and through gates, and also the numbers PriorityGenerator hands out. At and Point give
 * places on the middle of the lane, where a difference in x is a distance in metres. The expected
 * values are therefore simple sums between the gate at 10 and the core at 50.
 */
using static Orvane.Game.Tests.Battle.Fixture.TestBattle;

namespace Orvane.Game.Tests.Battle;

public class RouteTests
{
    [Fact]
    public void A_unit_walks_a_route_whose_way_out_has_more_waypoints_than_its_way_in()
    {
        using var battle = new TestBattle();
        // The way out is now 50, 40, 30, 20, 10. From 27 the gate is 17 m off, about 2.1 s at 8
        // m/s; going back to 40 first would make it 43 m and miss the timeout.
        battle.Waves.path[0].ExitPath.InsertRange(1, [Point(40), Point(30), Point(20)]);
        var unit = battle.Spawn(Dummy(speed: 8), x: 27);

        unit.IsExitMove = true;

        battle.RunUntil(() => unit.Unspawned, timeout: 3);
    }

    [Fact]
    public void Distances_are_measured_along_the_route_and_back()
    {
        using var battle = new TestBattle();
        var route = battle.Waves.path[0];
        route.BasePath.Insert(1, Point(30));

        Assert.Equal(40, route.GetCoreDistance(), 0.1f);
        // 25 m on to the core plus 40 m back to the gate.
        Assert.Equal(65, route.GetRemainingDistance(At(25), moveToExit: false), 0.1f);
        Assert.Equal(15, route.GetRemainingDistance(At(25), moveToExit: true), 0.1f);
        Assert.Equal(8, route.GetDistance(At(12), At(20), false, false), 0.1f);
        // A second point behind the first on the same leg gives -1, yet 40 to 20, across the
        // waypoint at 30, gives the plain 20 m.
        Assert.Equal(-1, route.GetDistance(At(20), At(12), false, false));
        Assert.Equal(20, route.GetDistance(At(40), At(20), false, false), 0.1f);
        Assert.Equal(35, route.GetDistance(At(45), At(20), true, false), 0.1f);
    }

    [Fact]
    public void A_walker_takes_the_short_way_once_it_is_open_again()
    {
        using var battle = new TestBattle();
        // Three metres wide and 1 m off the middle of the 4 m lane, the wall covers the centre and
        // leaves 1.5 m free on one side, so the way round needs extra corners.
        var wall = Point(30).SceneObject.Add<NavObstacle>();
        (wall.Center, wall.Size) = (Vector3.Forward, new Vector3(2, 1, 3));
        var unit = battle.Spawn(Dummy(speed: 5));
        Assert.True(unit.Require<NavAgent>().CornerCount > 2);

        wall.Enabled = false;
        // Walkers plan again on this message; two corners, start and end, mean a straight way.
        Messenger.Broadcast(GameEvents.ReloadMovement);
        battle.Step(4);

        Assert.Equal(2, unit.Require<NavAgent>().CornerCount);
        battle.RunUntil(() => unit.HaveSoul, timeout: 9);
    }

    [Fact]
    public void A_gate_sends_on_the_units_it_holds_when_it_opens()
    {
        using var battle = new TestBattle();
        var post = Point(14).SceneObject;
        post.AddBoxTrigger(4, 2);
        var gate = post.Add<PointOfPath>(closed => closed.CloseGate());
        var unit = battle.Spawn(Dummy(speed: 5));
        battle.RunUntil(() => gate.movementList.Count == 1);
        // Stopped by hand, so that the gate's opening has to set it going again.
        unit.StopMovement();

        gate.OpenGate();
        battle.Step(3);

        Assert.True(unit.MoveDirection.X > 0 && unit.myMovement!.GetLastVisitPoint == post);
    }

    // The design tools' view of a route and of a gate, which the battle does not ask for.
    [Fact]
    public void A_route_offers_its_alternative_waypoints_and_a_gate_a_random_spot_inside_it()
    {
        using var battle = new TestBattle();
        var route = battle.Waves.path[0];
        Transform left = Point(1), right = Point(2);
        // The group at index 0 offers its places instead of waypoint 0; index 1 has no group yet
        // and falls back to the base path. An empty group, added below, gives null instead.
        route.pathPointGroup = [new() { transformList = [left, right] }];
        route.BasePath.Add(Point(3));

        Assert.Equal(route.BasePath.Count, route.MaxSize);
        Assert.Contains(route.GetPoint(0), new[] { left, right });
        Assert.Equal(route.BasePath[1], route.GetPoint(1));
        Assert.Null(route.GetPoint(route.MaxSize));
        route.pathPointGroup.Add(new());
        Assert.Null(route.GetPoint(1));
        Assert.Equal(route.MaxSize, route.getTransformList.Count);

        var post = Scene.Create("Post");
        post.Transform.Position = new Vector3(10, 0, 5);
        var gate = post.Add<PointOfPath>();
        Assert.Equal(post.Transform.Position, gate.GetRandomPoint());
        post.AddBoxTrigger(4, 2);
        for (var draw = 0; draw < 20; draw++)
        {
            var spot = gate.GetRandomPoint();
            Assert.Equal(0, spot.Y, 1e-4f);
            Assert.InRange(spot.X, 8, 12);
            Assert.InRange(spot.Z, 3, 7);
        }

        gate.CloseGate();
        Assert.True(gate.WaitClick);
        gate.OpenGate();
        Assert.False(gate.WaitClick);
    }

    [Fact]
    public void A_unit_crosses_a_cut_lane_by_a_link_and_announces_the_jump()
    {
        using var battle = new TestBattle();
        var (start, end) = (Point(20), Point(40));
        // Six metres across a 4 m lane, the wall closes it, so the link is the way over. Walking
        // the other 20 m takes 4 s of the 5, so the jump must be faster than a walk.
        Point(30).SceneObject.Add<NavObstacle>(wall => wall.Size = new Vector3(4, 1, 6));
        start.SceneObject.Add<NavLink>(link => (link.Start, link.End) = (start, end));
        List<(Transform, Transform)> jumps = [];
        Messenger<Movement, Transform, Transform>.AddListener(GameEvents.MovementJump, (_, from, to) => jumps.Add((from, to)));

        var unit = battle.Spawn(Dummy(speed: 5));
        battle.RunUntil(() => unit.HaveSoul, timeout: 5);

        Assert.Equal([(start, end)], jumps);
    }

    /// <summary>
    /// After the lowest number comes the highest of the type's own range: barracks go from 2 to 9,
    /// castles from 1 to 0 and back.
    /// </summary>
    [Theory]
    [InlineData(ObjectType.BARRACK, 1, new[] { 2, 9, 8, 7 })]
    [InlineData(ObjectType.CASTLE, 1, new[] { 1, 0, 1 })]
    [InlineData(ObjectType.INFANTRY, 18, new[] { 69, 68 })]
    [InlineData(ObjectType.UNIT, 0.5f, new[] { 99, 98 })]
    public void Priorities_count_down_and_wrap(ObjectType type, float radius, int[] expected)
    {
        var generator = new PriorityGenerator();

        Assert.Equal(expected, expected.Select(_ => generator.GetLastPriority(type, radius)).ToArray());
    }

    private static Vector3 At(float x) => new(x, 0, LaneZ);

    private static Transform Point(float x)
    {
        var point = Scene.Create("Point").Transform;
        point.Position = At(x);
        return point;
    }
}
