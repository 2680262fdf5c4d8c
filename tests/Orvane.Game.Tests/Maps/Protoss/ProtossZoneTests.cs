/*
 * Sets shipped map objects on a test lane and checks what they do to a unit's pace, shield charges
 * and EnabledToAttack flag. Place creates an object from its template and a settings string, Spawn
 * adds a unit, and RunUntil advances the battle to a position or a pylon phase at which the effect
 * can be read. The gate zone test calls Activate directly instead of waiting for a unit to cross.
 */
using Orvane.Content.Maps.Objects;
using static Orvane.Game.Tests.Maps.Protoss.MapObjects;

namespace Orvane.Game.Tests.Maps.Protoss;

/// <summary>The shipped gates, pads and pylons on the test battle's lane, which runs from the gate at x 10 to the core at x 50.</summary>
public class ProtossZoneTests
{
    /// <summary>
    /// The change is a share of the unit's own pace: 4 × (1 + 0.5) = 6 and 4 × (1 − 0.25) = 3.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 6f)]
    [InlineData(-0.25f, 3f)]
    public void A_speed_pad_changes_the_pace_on_it_and_gives_it_back_after(float change, float onPad)
    {
        using var battle = new TestBattle();
        // Formatted with the invariant culture, since a machine with decimal commas would
        // otherwise write 0,5 into the settings.
        Place(ProtossObjects.SpeedPad, 30, $"change={change.ToString(System.Globalization.CultureInfo.InvariantCulture)}");
        var unit = battle.Spawn(Walker(speed: 4));

        battle.RunUntil(() => unit.Position.X > 30, timeout: 20);
        Assert.Equal(onPad, unit.myMovement!.MoveSpeed, 4);
        battle.RunUntil(() => unit.Position.X > 34, timeout: 5);
        Assert.Equal(4, unit.myMovement.MoveSpeed, 4);
    }

    [Fact]
    public void A_slow_that_starts_on_a_pad_outlasts_it_and_a_unit_that_dies_there_gets_its_pace_back()
    {
        using var battle = new TestBattle();
        Place(ProtossObjects.SpeedPad, 30, "change=0.5");
        var slowed = battle.Spawn(Walker(speed: 4));
        battle.RunUntil(() => slowed.Position.X > 29.5f, timeout: 20);
        // The slow lasts 60 seconds, far longer than the walk, so it ends only when removed below.
        // The factors multiply: 4 × 1.5 × 0.5 = 3 on the pad, then 4 × 0.5 = 2 off it. The pad
        // must therefore take back its own factor and not restore a remembered pace.
        var slow = Buff.AddBuff(slowed.myTarget!, null, typeof(ProtossZoneTests), 60, -1)!;
        slow.ScaleMoveSpeed(0.5f);
        Assert.Equal(3, slowed.myMovement!.MoveSpeed, 4);

        battle.RunUntil(() => slowed.Position.X > 33, timeout: 10);
        Assert.Equal(2, slowed.myMovement.MoveSpeed, 4);
        slow.Remove();
        Assert.Equal(4, slowed.myMovement.MoveSpeed, 4);

        var doomed = battle.Spawn(Walker(speed: 4));
        battle.RunUntil(() => doomed.Position.X > 29.5f, timeout: 20);
        // Held in a local so that the pace can still be read after the unit has died on the pad
        // without walking off it.
        var movement = doomed.myMovement!;
        doomed.TakeDamage(1000, DamageType.FIX_DAMAGE);
        Assert.Equal(4, movement.MoveSpeed, 4);
    }

    [Fact]
    public void Each_shield_gate_adds_one_charge_up_to_what_the_kind_holds()
    {
        using var battle = new TestBattle();
        foreach (var x in new[] { 20f, 26, 32 })
        {
            Place(ProtossObjects.ShieldGate, x);
        }

        // The unit starts without a charge and has room for two, while three gates stand on its
        // way; the third must add nothing.
        var unit = battle.Spawn(Walker(maxShield: 2));
        var target = (UnitTarget)unit.myTarget!;
        Assert.Equal(0, target.ShieldCount);

        battle.RunUntil(() => unit.Position.X > 21, timeout: 20);
        Assert.Equal(1, target.ShieldCount);
        battle.RunUntil(() => unit.Position.X > 34, timeout: 20);
        Assert.Equal(2, target.ShieldCount);
    }

    [Fact]
    public void A_pylon_makes_the_units_in_its_ring_untouchable_two_seconds_in_three_unless_it_is_switched_off()
    {
        using var battle = new TestBattle();
        // The pylon stands 4 beside the lane. The unit at x 30 is 4 away from it, the one at x 44
        // about 14.6, outside the ring.
        var pylon = Place(ProtossObjects.ShieldPylon, 30, "place=ground", z: TestBattle.LaneZ + 4).Get<ShieldActivator>()!;
        var inside = battle.Spawn(TestBattle.Dummy(), x: 30);
        var outside = battle.Spawn(TestBattle.Dummy(), x: 44);

        // Phase is static and runs through a cycle of three seconds, so a timeout of 4 covers a
        // full turn from any starting point. The samples find the unit shielded at about 1.3 and
        // 2.9, and free between 0.1 and 0.5.
        battle.RunUntil(() => ShieldActivator.Phase is > 1.3f and < 1.4f, timeout: 4);
        Assert.Equal((false, true), (inside.myTarget!.EnabledToAttack, outside.myTarget!.EnabledToAttack));
        battle.RunUntil(() => ShieldActivator.Phase is > 2.9f, timeout: 4);
        Assert.False(inside.myTarget.EnabledToAttack);
        battle.RunUntil(() => ShieldActivator.Phase is > 0.1f and < 0.5f, timeout: 4);
        Assert.True(inside.myTarget.EnabledToAttack);

        // Each cycle shields it anew and frees it again.
        battle.RunUntil(() => ShieldActivator.Phase is > 1.3f and < 1.4f, timeout: 4);
        Assert.False(inside.myTarget.EnabledToAttack);
        battle.RunUntil(() => ShieldActivator.Phase is > 0.1f and < 0.5f, timeout: 4);
        Assert.True(inside.myTarget.EnabledToAttack);

        // Clearing the pylon's own flag switches it off; the unit then stays open to attack in a
        // part of the cycle that was shielded before.
        pylon.myTarget.EnabledToAttack = false;
        battle.RunUntil(() => ShieldActivator.Phase is > 1.5f and < 2.5f, timeout: 4);
        Assert.True(inside.myTarget.EnabledToAttack);
    }

    [Fact]
    public void A_carrier_that_leaves_the_gate_zone_on_its_way_out_stays_untouchable_and_one_that_enters_it_can_be_shot()
    {
        using var battle = new TestBattle();
        var zone = Scene.Find("Map")!.AddChild("Gate zone").Add<SpawnerUnitActivator>();
        var carrier = battle.Spawn(TestBattle.Dummy());
        var walker = battle.Spawn(TestBattle.Dummy(), x: 12);
        // The two units start from opposite states, one attackable and one not, so both expected
        // results need an actual change.
        carrier.MoveToExit();
        walker.myTarget!.EnabledToAttack = false;

        zone.Activate(carrier.Get<Collider>(), leaving: true);
        zone.Activate(walker.Get<Collider>(), leaving: false);
        battle.Run(2);

        Assert.Equal((false, true), (carrier.myTarget!.EnabledToAttack, walker.myTarget.EnabledToAttack));
        // A null collider is reported through the log and does not throw.
        zone.Activate(null, leaving: false);
        Assert.Equal(["(other == null)"], battle.Errors);
        battle.Errors.Clear();
    }

    [Fact]
    public void The_exit_ward_leaves_a_walker_in_reach_on_its_way_in_and_takes_it_out_of_reach_once_it_crosses_on_its_way_out()
    {
        using var battle = new TestBattle();
        Place(ProtossObjects.ExitWard, 30);
        var unit = battle.Spawn(Walker(speed: 6));

        battle.RunUntil(() => unit.Position.X > 34, timeout: 20);
        Assert.True(unit.myTarget!.EnabledToAttack);
        battle.RunUntil(() => unit.IsExitMove, timeout: 20);
        Assert.True(unit.myTarget.EnabledToAttack);

        // The way out leads back along the lane, so the unit crosses the ward at x 30 a second
        // time, now with IsExitMove set.
        battle.RunUntil(() => unit.Position.X < 26, timeout: 20);
        battle.Run(1);
        Assert.False(unit.myTarget.EnabledToAttack);
    }
}
