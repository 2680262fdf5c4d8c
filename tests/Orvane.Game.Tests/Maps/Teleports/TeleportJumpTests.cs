/*
 * Places teleports and duplicators on the test battle's lane from their level settings and sends
 * units over them. Jumps are followed through the MovementJump message, copies through the pool's
 * UnitSpawned event, and flashes through the children of the effects manager.
 */
using Orvane.Content.Maps.Objects;
using static Orvane.Game.Tests.Maps.Protoss.MapObjects;

namespace Orvane.Game.Tests.Maps.Teleports;

/// <summary>The shipped pads on the test battle's lane: gate at x 10, core at x 50, and the way out back to the gate.</summary>
public class TeleportJumpTests
{
    [Fact]
    public void A_unit_jumps_once_from_its_pad_to_the_pair_and_carries_its_soul_home_on_foot()
    {
        using var battle = new TestBattle();
        Place(ProtossObjects.Teleport, 20, "id=1 to=2");
        Place(ProtossObjects.Teleport, 40, "id=2");
        var jumps = new List<(Movement Mover, Transform Start, Transform End)>();
        Messenger<Movement, Transform, Transform>.AddListener(GameEvents.MovementJump, (mover, start, end) => jumps.Add((mover, start, end)));
        var unit = battle.Spawn(Walker());

        var seenBetween = false;
        battle.RunUntil(() =>
        {
            // Polled during the run with a margin of 4 from the pads at 20 and 40, so a unit
            // standing near either pad does not count as walking between them.
            seenBetween |= unit.Position.X is > 24 and < 36;
            return unit.Position.X > 41;
        }, timeout: 20);

        var jump = Assert.Single(jumps);
        Assert.Same(unit.myMovement, jump.Mover);
        Assert.Equal((20f, 40f), (jump.Start.Position.X, jump.End.Position.X));
        Assert.False(seenBetween, "the unit walked the stretch that the pads skip");

        battle.RunUntil(() => unit.Unspawned, timeout: 60);
        // Still one jump after the unit has been to the core and left, so the way back past the
        // pads was walked.
        Assert.Single(jumps);
        Assert.Equal(9, battle.Core.view!.SoulCount);
    }

    [Fact]
    public void A_pad_flashes_only_for_jumps_through_its_own_link()
    {
        using var battle = new TestBattle();
        var first = Place(ProtossObjects.Teleport, 20, "id=1 to=2").Get<ProtosTeleport>()!;
        Place(ProtossObjects.Teleport, 40, "id=2");
        var other = Place(ProtossObjects.Teleport, 60, "id=3 to=4").Get<ProtosTeleport>()!;
        Place(ProtossObjects.Teleport, 80, "id=4");
        var flashes = EffectsVisualManager.Link!.Transform.Children.Count;

        var mover = battle.Spawn(TestBattle.Dummy()).Get<Movement>()!;
        // The other pad is handed the first pad's ends, which are not those of its own link, so
        // the number of effects must stay at the count taken before.
        other.Jump(mover, first.link!.Start!, first.link.End!);
        battle.Step(3);
        Assert.Equal(flashes, EffectsVisualManager.Link.Transform.Children.Count);

        first.Jump(mover, first.link.Start!, first.link.End!);
        battle.Step(3);
        Assert.True(EffectsVisualManager.Link.Transform.Children.Count > flashes, "the pad showed no flash");
    }

    [Fact]
    public void A_duplicator_makes_exactly_one_copy_with_the_health_and_the_shield_of_the_original()
    {
        using var battle = new TestBattle();
        Place(ProtossObjects.Duplicator, 20, "id=5 to=6 copy=7");
        Place(ProtossObjects.Teleport, 30, "id=6");
        Place(ProtossObjects.Teleport, 36, "id=7");
        var spawned = new List<UnitBase>();
        // Listening starts before the original is spawned, which makes it entry 0 and the copy
        // entry 1.
        battle.Pool.UnitSpawned += (unit, _, _) => spawned.Add(unit);
        var original = battle.Spawn(Walker(hp: 100, shielded: true));
        // Health and shield are changed before the unit reaches the duplicator. A copy spawned
        // fresh would have 100 health, so 30 shows that the current value was carried over.
        original.myTarget!.HP = 30;
        ((UnitTarget)original.myTarget).ShieldCount = 2;

        battle.RunUntil(() => spawned.Count == 2, timeout: 20);
        var copy = spawned[1];
        Assert.Equal(36, copy.Position.X, 1);
        Assert.Equal((30f, 2), (copy.myTarget!.HP, ((UnitTarget)copy.myTarget).ShieldCount));

        // Running on until both have fetched a soul gives a surplus copy time to show up in the
        // count.
        battle.RunUntil(() => original.HaveSoul && copy.HaveSoul, timeout: 30);
        Assert.Equal(2, spawned.Count);
    }
}
