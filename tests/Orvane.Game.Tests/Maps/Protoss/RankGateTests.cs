/*
 * Checks how ProtossLevelUper swaps a unit's kind for the next one and what the unit carries over.
 * One test lets units walk through gates on the lane; the others call Promote directly on a gate
 * at x 90, beyond the core at x 50, so that nothing is promoted by walking. Kinds are fetched anew
 * on each read, and the Assert.Same checks rely on Kind returning the same object each time.
 */
using Orvane.Content.Maps.Objects;
using static Orvane.Game.Tests.Maps.Protoss.MapObjects;

namespace Orvane.Game.Tests.Maps.Protoss;

/// <summary>The rank gate turns the Ilvari foot soldier into the warrior and the warrior into the paladin.</summary>
public class RankGateTests
{
    private static UnitStats Soldier => TestBattle.Kind("ProtosSimpleUnit_1");

    private static UnitStats Warrior => TestBattle.Kind("ProtosMiddleUnit_1");

    private static UnitStats Paladin => TestBattle.Kind("ProtosPaladin_1");

    /// <summary>Any other kind only gains a rank, up to the twelfth.</summary>
    private static UnitStats Strongest => TestBattle.Kind("ProtosPaladin_12");

    [Fact]
    public void Two_gates_make_two_ranks_and_the_strongest_kind_walks_through_unchanged()
    {
        using var battle = new TestBattle();
        Place(ProtossObjects.RankGate, 18);
        Place(ProtossObjects.RankGate, 24);
        var soldier = battle.Spawn(Soldier);
        var strongest = battle.Spawn(Strongest);

        battle.RunUntil(() => soldier.Position.X > 19, timeout: 20);
        Assert.Same(Warrior, soldier.stats);
        battle.RunUntil(() => soldier.Position.X > 25 && strongest.Position.X > 25, timeout: 20);
        Assert.Equal((Paladin, Strongest), (soldier.stats, strongest.stats));
        Assert.Equal(Strongest.MaxHp, strongest.MaxHP);
    }

    [Fact]
    public void Promotion_keeps_the_share_of_health_the_souls_the_shield_and_the_way_out()
    {
        using var battle = new TestBattle();
        var unit = battle.Spawn(Warrior);
        var target = (UnitTarget)unit.myTarget!;
        // The warrior starts with one charge and the paladin's kind has no shield, so the charge
        // found after promotion can only have been carried over.
        Assert.Equal((1, 0), (target.ShieldCount, Paladin.HasShield ? 1 : 0));
        target.HP = target.MaxHP / 2;
        target.AddSoul();
        unit.MoveToExit();

        Place(ProtossObjects.RankGate, 90).Get<ProtossLevelUper>()!.Promote(unit);

        Assert.Same(Paladin, unit.stats);
        // Half health stays half, measured against the new kind's maximum.
        Assert.Equal(Paladin.MaxHp / 2, target.HP, 3);
        Assert.Equal((1, 1, true), (target.Soul, target.ShieldCount, unit.IsExitMove));
    }

    [Fact]
    public void In_hard_mode_a_promoted_unit_keeps_hard_modes_toughness_and_pace_and_a_running_slow_ends_cleanly()
    {
        using var battle = new TestBattle(prepare: holder => holder.HardModIsActiv = true);
        var gate = Place(ProtossObjects.RankGate, 90).Get<ProtossLevelUper>()!;
        var unit = battle.Spawn(Soldier);
        var (hpFactor, paceFactor) = (battle.Pool.HpFactor, battle.Pool.SpeedFactor);
        // With factors of 1 the expectations below would hold even if promotion ignored hard mode.
        Assert.True(hpFactor > 1 && paceFactor > 1, "the test battle is not in hard mode");
        var slow = Buff.AddBuff(unit.myTarget!, null, typeof(RankGateTests), 60, -1)!;
        slow.ScaleMoveSpeed(0.5f);

        gate.Promote(unit);

        Assert.Equal(Warrior.MaxHp * hpFactor, unit.MaxHP, 2);
        // The slow keeps acting as a factor on the new base pace, so removing it must leave
        // exactly the warrior's hard-mode pace.
        Assert.Equal(Warrior.MoveSpeed * paceFactor * 0.5f, unit.myMovement!.MoveSpeed, 4);
        slow.Remove();
        Assert.Equal(Warrior.MoveSpeed * paceFactor, unit.myMovement.MoveSpeed, 4);
    }
}
