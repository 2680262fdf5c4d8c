/*
 * Checks which unit a tower shoots at and when it holds or resumes its fire. Tests place dummies
 * around a tower, set its targeting style or switches, and read the result either from the attack
 * events collected by NextShots or from the health of the units. Spawn positions matter, because
 * they decide both who is in range and who is further along the lane.
 */
using static Orvane.Game.Tests.Battle.Fixture.TestBattle;

namespace Orvane.Game.Tests.Battle;

public class TargetingTests
{
    /// <summary>
    /// The expected names are in alphabetical order because the shots are sorted before comparison.
    /// For Evenly, "boss frail healer leader" therefore means four shots at four different units,
    /// in whatever order they were fired.
    /// </summary>
    [Theory]
    [InlineData(TargetingStyle.Closest, "leader leader leader leader")]
    [InlineData(TargetingStyle.Weakest, "frail frail frail frail")]
    [InlineData(TargetingStyle.Strongest, "healer healer healer healer")]
    [InlineData(TargetingStyle.Evenly, "boss frail healer leader")]
    public void Each_style_picks_its_unit_from_a_mixed_pack(TargetingStyle style, string expected)
    {
        using var battle = new TestBattle();
        var tower = battle.Build(30);
        tower.myAI!.Targeting = style;
        // Closest picks the leader at 36 although the boss stands at the tower's own x, so it does
        // not mean nearest to the tower. Strongest picks the healer with 5000 health over the boss
        // with 90,000, so health alone does not decide it.
        var names = new Dictionary<ITarget, string>
        {
            [battle.Spawn(Dummy(90_000, model: ModelEnum.TerranBigBoss), x: 30).myTarget!] = "boss",
            [battle.Spawn(Dummy(1000), x: 27).myTarget!] = "frail",
            [battle.Spawn(Dummy(5000), x: 36).myTarget!] = "leader",
            [battle.Spawn(Dummy(5000, model: ModelEnum.TeranHealer), x: 24).myTarget!] = "healer",
        };
        battle.Run(4);

        Assert.Equal(expected, string.Join(' ', NextShots(battle, tower, 4).Select(shot => names[shot.Target!]).Order()));
    }

    [Fact]
    public void Closest_puts_carriers_first_and_then_those_on_their_way_out()
    {
        using var battle = new TestBattle();
        var tower = battle.Build(42);
        var carrier = battle.Spawn(Dummy(), x: 49);
        var leaving = battle.Spawn(Dummy(), x: 38);
        // Further up the lane than the leaving unit at 38, yet it must lose to it.
        battle.Spawn(Dummy(), x: 47);
        leaving.IsExitMove = true;

        Assert.Same(carrier.myTarget, NextShots(battle, tower, 1)[0].Target);
        // An invisible carrier is no longer a target, which uncovers the second rule.
        carrier.myTarget!.IsInvisible = true;
        Assert.Same(leaving.myTarget, NextShots(battle, tower, 1)[0].Target);
    }

    [Fact]
    public void A_tower_holds_its_fire_out_of_range_or_switched_off_and_resumes()
    {
        using var battle = new TestBattle();
        var tower = battle.Build(20);
        var runner = battle.Spawn(Dummy(speed: 8));
        battle.RunUntil(() => runner.Position.X > 34);
        // At 34 the runner is 14 units past the tower; equal health at the core proves that it was
        // out of range from here on.
        var health = runner.HP;
        Assert.True(health < runner.MaxHP);
        battle.RunUntil(() => runner.HaveSoul);
        Assert.Equal(health, runner.HP);

        tower.myAI!.SetTurnedOn(false);
        battle.RunUntil(() => runner.Position.X < 22);
        Assert.Equal(health, runner.HP);

        // The runner is already beside the tower, so firing must resume without it entering the
        // range again.
        tower.myAI.SetTurnedOn(true);
        battle.RunUntil(() => runner.HP < health, timeout: 1);
    }

    [Fact]
    public void Events_that_arrive_during_an_animation_are_replayed_after_it()
    {
        using var battle = new TestBattle();
        var tower = battle.Build(20);
        // Set before the spawn, so the unit's arrival falls into the wait and has to be
        // remembered.
        tower.WaitForAnimationEnd = true;
        var unit = battle.Spawn(Dummy(), x: 20);
        battle.Run(2);
        Assert.Equal(unit.MaxHP, unit.HP);

        tower.WaitForAnimationEnd = false;

        battle.RunUntil(() => unit.HP < unit.MaxHP, timeout: 1.5f);
    }

    [Fact]
    public void The_fast_gun_of_a_pair_joins_the_slow_one_on_its_target()
    {
        using var battle = new TestBattle();
        var tower = battle.Build(30, Recipe(TowerType.TacticalPoint));
        tower.myAI!.Targeting = TargetingStyle.Evenly;
        // Kept off until both units are in place, so the first shot already has two targets to
        // choose from.
        tower.myAI.SetTurnedOn(false);
        battle.Spawn(Dummy(), x: 28);
        battle.Spawn(Dummy(), x: 32);
        battle.Step(3);
        tower.myAI.SetTurnedOn(true);

        var shots = NextShots(battle, tower, 3);

        Assert.True(shots[0].Gun.AttackSpeed < shots[1].Gun.AttackSpeed);
        // Evenly would send the second shot elsewhere, but the faster gun joins the slower one's
        // target; only the third shot moves on.
        Assert.Same(shots[0].Target, shots[1].Target);
        Assert.NotSame(shots[1].Target, shots[2].Target);
    }

    [Fact]
    public void A_seismic_tower_strikes_around_itself()
    {
        using var battle = new TestBattle();
        var tower = battle.Build(30, Recipe(TowerType.Seismic));
        UnitBase[] units = [battle.Spawn(Dummy(), x: 27), battle.Spawn(Dummy(), x: 33)];

        var shot = NextShots(battle, tower, 1)[0];

        // The strike is aimed at the tower's own position and names no target, yet it must hurt
        // the units on both sides.
        Assert.Equal((tower.Position, null), (shot.Point, shot.Target));
        battle.RunUntil(() => units.All(unit => unit.HP < unit.MaxHP), timeout: 1);
    }

    /// <summary>
    /// Subscribes anew on each call, so only shots begun after the call count. Several guns may
    /// fire in one step, hence the cut to the requested count.
    /// </summary>
    private static List<(IAttacker Gun, Vector3 Point, ITarget? Target)> NextShots(TestBattle battle, TowerBase tower, int count)
    {
        List<(IAttacker, Vector3, ITarget?)> shots = [];
        tower.BaseAttackStartEvent += (gun, point, target, _) => shots.Add((gun, point, target));
        battle.RunUntil(() => shots.Count >= count);
        return shots[..count];
    }
}
