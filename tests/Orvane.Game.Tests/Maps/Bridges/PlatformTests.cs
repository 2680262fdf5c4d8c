/*
 * Follows one shipped platform from shut to sunk. While it is raised, a walking unit must stop
 * before x 28 and the nearby building spot must be unavailable; after wave 2 the unit passes, the
 * spot is free and the platform's visible part is off.
 */
using Orvane.Content.Maps.Objects;
using static Orvane.Game.Tests.Maps.Protoss.MapObjects;

namespace Orvane.Game.Tests.Maps.Bridges;

/// <summary>The shipped blocking platform on the test battle's lane, which runs from the gate at x 10 to the core at x 50.</summary>
public class PlatformTests
{
    [Fact]
    public void A_platform_shuts_the_lane_and_the_spots_beside_it_until_its_wave_sinks_it()
    {
        using var battle = new TestBattle();
        var map = Scene.Find("Map")!;
        var beside = map.AddChild("Beside", new Vector3(30, 0, TestBattle.LaneZ + 4)).Add<DropArea>();
        // Four units further along the lane, this spot lies outside the platform's reach and must
        // stay available, so blocking is shown to be local.
        var further = map.AddChild("Further", new Vector3(34, 0, TestBattle.LaneZ + 4)).Add<DropArea>();
        var root = Place(PlatformObjects.BlockingPlatform, 30, "opens=2");
        var passage = root.Get<BridgePathBlocker>()!;
        battle.Step(3);
        var unit = battle.Spawn(Walker());

        battle.Run(8);
        Assert.True(unit.Position.X < 28, $"the unit crossed the platform to {unit.Position.X}");
        Assert.Equal((true, false, true), (passage.isBlock, beside.Availiable, further.Availiable));

        Messenger<int, bool>.Announce(GameEvents.WaveStart, 2, false);
        battle.RunUntil(() => unit.Position.X > 32, timeout: 15);
        Assert.Equal((false, true, false), (passage.isBlock, beside.Availiable, root.Transform.Find("Platform")!.SceneObject.ActiveSelf));
    }
}
