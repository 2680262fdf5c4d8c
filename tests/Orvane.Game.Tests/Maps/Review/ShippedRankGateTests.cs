/*
 * Checks that promoting a unit while a speed pad acts on it changes the base pace and leaves the
 * pad's factor in force until the unit walks off.
 */
using Orvane.Content.Maps.Objects;
using static Orvane.Game.Tests.Maps.Protoss.MapObjects;

namespace Orvane.Game.Tests.Maps.Review;

/// <summary>The shipped rank gate and speed pad together on the test battle's lane.</summary>
public class ShippedRankGateTests
{
    [Fact]
    public void A_unit_promoted_on_a_speed_pad_walks_at_its_new_kinds_pace_once_off_it()
    {
        using var battle = new TestBattle();
        Place(ProtossObjects.SpeedPad, 30, "change=0.5");
        // Placed far beyond the pad, so the promotion happens at the Promote call, while the unit
        // is still on the pad.
        var gate = Place(ProtossObjects.RankGate, 90).Get<ProtossLevelUper>()!;
        var unit = battle.Spawn(TestBattle.Kind("ProtosSimpleUnit_1"));
        battle.RunUntil(() => unit.Position.X > 29.5f, timeout: 30);
        Assert.Equal(TestBattle.Kind("ProtosSimpleUnit_1").MoveSpeed * 1.5f, unit.myMovement!.MoveSpeed, 3);

        gate.Promote(unit);
        var warrior = TestBattle.Kind("ProtosMiddleUnit_1");
        Assert.Equal(warrior.MoveSpeed * 1.5f, unit.myMovement.MoveSpeed, 3);
        battle.RunUntil(() => unit.Position.X > 34, timeout: 30);
        Assert.Equal(warrior.MoveSpeed, unit.myMovement.MoveSpeed, 3);
    }
}
