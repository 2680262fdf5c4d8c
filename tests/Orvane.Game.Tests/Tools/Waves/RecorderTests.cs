using Orvane.Game.Tools.Waves;

namespace Orvane.Game.Tests.Tools.Waves;

public sealed class RecorderTests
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

        for (var x = -30f; x <= 30f; x += 0.1f)
        {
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
    public void Test_units_share_one_position_map_and_a_repeated_path_position_keeps_the_first_sample()
    {
        using var host = new HeadlessHost();
        var first = Scene.Create("First").Add<UnitForTesting>(test => (test.precision, test.Speed) = (0.05f, 2));
        host.Run(1);
        Assert.NotEmpty(UnitForTesting.MapedPositions);

        // A unit that stands still, with no speed: every sample falls on path position 0.
        first.Speed = 0;
        var second = Scene.Create("Second").Add<UnitForTesting>(test => (test.precision, test.Speed) = (0.05f, 0));
        first.Enabled = false;
        second.Transform.Position = new Vector3(3, 0, 4);
        host.Run(0.5f);
        second.Transform.Position = new Vector3(9, 0, 9);
        host.Run(0.5f);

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
        Assert.Equal(["Gold: 0"], log);
    }

    private static SceneObject Walker(string name, bool test)
    {
        var walker = Scene.Create(name);
        walker.Add<BasicTarget>();
        walker.Add<SphereCollider>(body => body.Radius = 0.05f);
        if (test)
        {
            walker.Add<UnitForTesting>();
        }

        return walker;
    }
}
