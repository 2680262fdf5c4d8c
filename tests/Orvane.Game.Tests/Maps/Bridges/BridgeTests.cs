/*
 * Covers passages that can be shut: bridges placed from shipped templates and bare platform or
 * bridge components built by hand. The tests place an object at x 30 on or near the lane, let the
 * battle step so that it can set itself up, then announce waves or call the component directly.
 * Results are read from the component's state, from its events and from how far a walking unit
 * gets.
 */
using Orvane.Content.Maps.Objects;
using static Orvane.Game.Tests.Maps.Protoss.MapObjects;

namespace Orvane.Game.Tests.Maps.Bridges;

/// <summary>The shipped bridges across the test battle's lane, which runs from the gate at x 10 to the core at x 50.</summary>
public class BridgeTests
{
    /// <summary>
    /// The counter is the number of switch waves reached, and an even count means closed. With
    /// switches at 3 and 7, wave 6 has passed one and wants the passage open; wave 12 has passed
    /// both and wants it closed again.
    /// </summary>
    [Theory]
    [InlineData(2, 0, true)]
    [InlineData(3, 1, false)]
    [InlineData(6, 1, false)]
    [InlineData(7, 2, true)]
    [InlineData(12, 2, true)]
    public void The_switch_waves_passed_say_whether_the_passage_is_wanted_closed(int wave, int counter, bool closed)
    {
        using var battle = new TestBattle();
        var bridge = Place(BridgeObjects.Bridge, 30, "switch=3,7").Get<BridgePathBlocker>()!;
        battle.Step(2);

        bridge.StartViewWave(wave, false);

        // The last flag must be set just when the wanted state differs from the present one, that
        // is, while a change is still due.
        Assert.Equal((counter, closed, closed != bridge.isBlock), (bridge.counter, bridge.needBlock, bridge.editorShowOrHid));
    }

    [Theory]
    [InlineData(BridgeObjects.Bridge)]
    [InlineData(BridgeObjects.StealthBridge)]
    public void A_closed_bridge_holds_the_column_until_its_wave_opens_it_and_only_then_asks_for_a_route_check(string template)
    {
        using var battle = new TestBattle();
        var checks = 0;
        // Counts the requests for a route check: none while the bridge stays shut, then a single
        // one when it opens.
        Messenger.AddListener(GameEvents.BUILD_TOWER_IN_PATH, () => checks++);
        var bridge = Place(template, 30, "opens=2").Get<BridgePathBlocker>()!;
        battle.Step(2);
        var unit = battle.Spawn(Walker());

        battle.Run(8);
        Assert.True(unit.Position.X < 28, $"the unit crossed the closed bridge to {unit.Position.X}");
        Assert.Equal((true, 0), (bridge.isBlock, checks));

        // Wave 1 comes before the opening wave, so it must leave the bridge closed.
        Messenger<int, bool>.Announce(GameEvents.WaveStart, 1, false);
        battle.Run(1);
        Assert.True(bridge.isBlock);
        Messenger<int, bool>.Announce(GameEvents.WaveStart, 2, false);
        battle.RunUntil(() => unit.Position.X > 32, timeout: 15);
        Assert.False(bridge.isBlock);
        Assert.Equal(1, checks);
    }

    [Fact]
    public void A_platform_jumps_to_its_first_place_then_moves_and_takes_its_spots_with_it_when_it_sinks()
    {
        using var battle = new TestBattle();
        var root = Scene.Find("Map")!.AddChild("Platform", new Vector3(30, 0, TestBattle.LaneZ + 8));
        var spot = root.AddChild("Spot").Add<DropArea>();
        var platform = root.Add<BlockingPlatform>(view => view.dropAreas = [spot]);
        var (closed, opened) = (0, 0);
        platform.BlockComplete += () => closed++;
        platform.UnBlockComplete += () => opened++;

        // Called before the first step, so the platform has no earlier place to move from and
        // stands raised within two steps.
        platform.Block();
        battle.Step(2);
        Assert.Equal((1, BlockingPlatform.RaisedY), (closed, root.Transform.LocalPosition.Y));
        Assert.Equal((false, true), (spot.Availiable, spot.Busy));

        platform.UnBlock();
        // Sinking takes time: it is still under way after 0.5 seconds and complete by 1.2, when
        // the object is switched off and its spot can be used again.
        battle.Run(0.5f);
        Assert.Equal(0, opened);
        battle.Run(0.7f);
        Assert.Equal((1, false, true), (opened, root.ActiveSelf, spot.Availiable));
    }

    [Fact]
    public void The_tutorials_stealth_bridge_closes_by_itself_and_keeps_shimmering_while_the_game_is_paused()
    {
        using var battle = new TestBattle();
        var root = Scene.Find("Map")!.AddChild("Bridge", new Vector3(30, 0, TestBattle.LaneZ));
        var deck = root.AddChild("Deck").Add<MeshRenderer>();
        var doors = new[] { root.AddChild("Door 1").Transform, root.AddChild("Door 2").Transform };
        var bridge = root.Add<StealthBrigeForHelper>(view => (view.myMeshesRenderers, view.door1, view.door2) = ([deck], doors[0], doors[1]));
        // Speed zero pauses the game, so whatever moves from here on cannot depend on scaled game
        // time.
        battle.SetSpeed(0);

        battle.Run(3.2f);
        Assert.Equal(1.5f, doors[1].LocalScale.Y, 3);
        Assert.Equal(0.7f, bridge.Stealth, 2);
        battle.Run(2);
        // The upper bound lies below the 0.7 seen before, which proves that the value has kept
        // changing.
        Assert.InRange(bridge.Stealth, 0.66f, 0.69f);
    }
}
