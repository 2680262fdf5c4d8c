/*
 * Tests the small developer tools for measuring and trying out a level: reach timing, position
 * sampling, debug-only objects, save resetting, line laying, walking, route length and chain
 * stretching. The tests do not depend on each other; each opens its own host, sets up one tool,
 * steps time where the tool works per frame, and checks the result. Walker makes the bodies for
 * the reach test.
 */
using Orvane.Game.Tools.Waves.Debug;
using Orvane.Game.Tools.Waves.Reach;
using Orvane.Game.Tools.Waves.Trailer;

namespace Orvane.Game.Tests.Tools.Waves.Debug;

public sealed class DebugScriptsTests
{
    [Fact]
    public void A_test_tower_notes_when_a_test_unit_enters_and_leaves_each_reach_and_ignores_other_bodies()
    {
        using var host = new HeadlessHost();
        var gatling = GameDatabase.GetBasisByNameS("Gatling");
        var gauss = GameDatabase.GetBasisByNameS("Gauss");
        var place = Scene.Create("TestTower");
        var relays = new[] { gatling, gauss }.Select(basis => place.AddChild(basis.Name).Add<ViewRelayForTestTower>(relay => relay.MyBasis = basis)).ToArray();
        var tower = place.Add<TestTower>(made => made.Relays = relays);
        var unit = Walker("Unit", test: true);
        var stranger = Walker("Stranger", test: false);

        // Each step moves 0.1 m, which at 60 steps a second is the 6 m a second used below. The
        // path starts and ends outside both reaches, so each is entered and left once.
        for (var x = -30f; x <= 30f; x += 0.1f)
        {
            // Both bodies are at the same place, so only the UnitForTesting component tells them
            // apart. If the stranger counted too, there would be more than two times per basis.
            unit.Transform.Position = stranger.Transform.Position = new Vector3(x, 0, 0);
            host.Step();
        }

        Assert.Equal(gatling.BaseRange * gatling.BaseRangeInc[6], relays[0].Range);
        Assert.Equal(4 * relays[1].Range, relays[1].ColliderOfView!.Height);
        foreach (var (basis, relay) in new[] { gatling, gauss }.Zip(relays))
        {
            var times = tower.times[basis.Name];
            Assert.Equal(2, times.Count);

            // At 6 m a second, the unit is inside for about twice the reach.
            Assert.InRange((times[1] - times[0]) * 6, 2 * relay.Range - 0.5f, 2 * relay.Range + 0.5f);
        }
    }

    [Fact]
    public void Every_tower_basis_is_reported_under_one_name_on_entering_and_leaving_its_reach()
    {
        using var host = new HeadlessHost();

        // The test tower's times are looked up by basis name, so a differing asset name could
        // split entering and leaving over two keys.
        Assert.All(GameDatabase.Link.MyTowerBasis, basis => Assert.Equal(basis.Name, basis.AssetName));
    }

    [Fact]
    public void Test_units_share_one_position_map_and_a_repeated_path_position_keeps_the_first_sample()
    {
        using var host = new HeadlessHost();
        var first = Scene.Create("First").Add<UnitForTesting>(test => (test.precision, test.Speed) = (0.05f, 2));
        host.Run(1);
        Assert.NotEmpty(UnitForTesting.MapedPositions);

        // A unit that stands still, with no speed: every sample falls on path position 0.
        first.Speed = 0;
        // The map already holds the first unit's samples, yet a single entry is expected at the
        // end, so the second unit's start has to empty it.
        var second = Scene.Create("Second").Add<UnitForTesting>(test => (test.precision, test.Speed) = (0.05f, 0));
        // Switched off so that it cannot take path position 0 before the second unit does.
        first.Enabled = false;
        second.Transform.Position = new Vector3(3, 0, 4);
        host.Run(0.5f);
        second.Transform.Position = new Vector3(9, 0, 9);
        host.Run(0.5f);

        // The sample at (9, 9) meets a key that is already taken. It has to be skipped quietly,
        // without an exception and without replacing (3, 4), the x and z of the first sample.
        Assert.Equal(0, Log.ExceptionCount);
        Assert.Equal(new Vector2(3, 4), UnitForTesting.MapedPositions.Single().Value);
        Assert.Equal(0, UnitForTesting.MapedPositions.Single().Key);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_object_kept_for_developers_is_active_only_in_a_debug_run(bool debug)
    {
        using var host = new HeadlessHost();
        // Set before the activator is added, so that the component already sees the chosen mode
        // when it starts.
        Host.IsDebug = debug;

        var tools = Scene.Create("Tools");
        tools.Add<EditorObjectActivator>();

        Assert.Equal(debug, tools.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Setting_player_data_wipes_the_saved_game_only_with_a_clear_start(bool clear)
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        void Keep(LogLevel level, string text) => log.Add(text);
        Settings.SetInt("Gold", 500);
        Log.Written += Keep;
        try
        {
            Scene.Create("Reset").Add<SetPlayerData>(reset => reset.WithClearStart = clear).SetData();
        }
        finally
        {
            Log.Written -= Keep;
        }

        Assert.Equal(clear ? (0, -1) : (500, 0), (Settings.GetInt("Gold"), Settings.GetInt(GameEvents.LevelGiftGotten)));
        // The same line is expected in both cases, even where the saved gold stays at 500.
        Assert.Equal(["Gold: 0"], log);
    }

    [Fact]
    public void A_line_is_laid_through_the_object_and_its_placed_children_depth_first()
    {
        using var host = new HeadlessHost();
        var root = Scene.Create("Path");
        root.Transform.Position = new Vector3(1, 0, 0);
        var first = root.AddChild("First", new Vector3(2, 0, 0));
        first.AddChild("Deeper", new Vector3(3, 0, 0));
        // Placed at the world origin, which marks a child as not placed yet, so it gets no point
        // on the line.
        root.AddChild("Unplaced").Transform.Position = Vector3.Zero;
        root.AddChild("Last", new Vector3(4, 0, 0));
        var line = root.Add<LineRenderer>();

        root.Add<LineRendererCreator>(creator => creator.lr = line).GetPoints();

        // World positions, each adding its parents' offsets: root 1, First 1 + 2 = 3, Deeper 3 + 3
        // = 6, Last 1 + 4 = 5. Deeper comes before Last because a branch is finished before its
        // next sibling.
        Assert.Equal([1f, 3f, 6f, 5f], line.Positions.ToArray().Select(point => point.X));
    }

    [Fact]
    public void The_look_test_walks_forward_with_the_right_key_and_stands_when_none_is_held()
    {
        using var host = new HeadlessHost();
        var walker = Scene.Create("Walker").Add<PlayerLookTestScript>(look => look.speed = 2);

        Input.SetKey(KeyCode.RightArrow, true);
        host.Run(1);
        Input.SetKey(KeyCode.RightArrow, false);
        host.Step(2);

        // One second at speed 2 is 2 m, and the right key moves along z, not x. The margin allows
        // for a few frames of difference.
        Assert.InRange(walker.Transform.Position.Z, 1.9f, 2.1f);
        Assert.Equal(Vector3.Zero, walker.MyMove);
    }

    [Fact]
    public void The_distance_calculator_measures_a_route_as_its_units_walk_it()
    {
        using var game = TestGame.InMission(2);
        var route = Scene.FindOfType<SpawnManager>()!.path[0];
        var calculator = Scene.Create("Measure").Add<DistanceCalculator>(measure =>
            (measure.StartPoint, measure.EndPoint) = (route.BasePath[0].SceneObject, route.BasePath[^1].SceneObject));

        game.Step(3);

        // Guards the next check, which two lengths of zero would also pass.
        Assert.True(calculator.Distance > 10, $"{calculator.Distance}");
        Assert.InRange(calculator.Distance, route.GetCoreDistance() * 0.95f, route.GetCoreDistance() * 1.05f);
    }

    [Fact]
    public void A_test_chain_stretches_to_its_hook_and_tiles_its_texture_along_the_length()
    {
        using var host = new HeadlessHost();
        var rig = Scene.Create("Rig");
        var (muzzle, hook) = (rig.AddChild("Muzzle", new Vector3(0, 0, 0)).Transform, rig.AddChild("Hook", new Vector3(0, 0, 10)).Transform);
        var material = new Material();
        var chain = rig.AddChild("Chain").Add<ChainScaleTest>(test =>
            (test.dulo, test.hook, test.myMaterial, test.Ratio, test.DefaultPos) = (muzzle, hook, material, 2, new Vector3(1, 5, 0)));

        host.Step();

        Assert.Equal(3, chain.Length, 4);
        Assert.Equal((new Vector2(1, 6), new Vector2(0, -6)), (material.TextureScale, material.TextureOffset));
        // The expected length is 3. Tiling is the length times Ratio, 3 × 2 = 6, with the offset
        // as its negative, and the chain sits half its length below the default height, 5 - 1.5 =
        // 3.5.
        Assert.Equal((new Vector3(1, 1, 3), new Vector3(1, 3.5f, 0)), (chain.Transform.LocalScale, chain.Transform.LocalPosition));
    }

    private static SceneObject Walker(string name, bool test)
    {
        var walker = Scene.Create(name);
        walker.Add<BasicTarget>();
        // The body is almost a point, so the time spent inside a reach matches twice the range
        // within the allowed half metre.
        walker.Add<SphereCollider>(body => body.Radius = 0.05f);
        if (test)
        {
            walker.Add<UnitForTesting>();
        }

        return walker;
    }
}
