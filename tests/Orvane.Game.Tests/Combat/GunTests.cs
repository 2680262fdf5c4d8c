/*
 * Checks how a gun aims, reloads and lands damage while the test moves the battle clock. The Gun
 * helper places a configured gun at GunX and stores the hit callback of a started attack in shots.
 * A test fires, then calls that callback itself to choose when, where and with what share the
 * damage lands, and AssertWounds compares the health lost. A new battle and an empty list serve
 * each test.
 */
namespace Orvane.Game.Tests.Combat;

/// <summary>A lone gun on the lane, whose hit callback the test calls in place of a visual.</summary>
public sealed class GunTests : IDisposable
{
    /// <summary>
    /// With the helper's range of 10 the gun reaches lane positions up to 34, so dummies at 30 and
    /// 31.5 are in range and one at 36 is not.
    /// </summary>
    private const float GunX = 24;

    private readonly TestBattle battle = new();
    /// <summary>
    /// Attack fills this before it returns, in firing order, so shots[0] can be called straight
    /// after the first attack.
    /// </summary>
    private readonly List<OnAttackConnected> shots = [];

    public void Dispose() => battle.Dispose();

    /// <summary>
    /// With 100 damage, a zero area wounds only the aimed unit, while an area of 2 with share 0.5
    /// gives 50 to the units at 30 and 31.5. A replacement target or a point at 36 moves the hit to
    /// the far unit. A pointX of 0 stands for no point.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, false, 100, 0, 0)]
    [InlineData(2, 0.5f, 0, false, 50, 50, 0)]
    [InlineData(0, 1, 0, true, 0, 0, 100)]
    [InlineData(2, 1, 36, false, 0, 0, 100)]
    public void A_hit_lands_where_the_callback_says_at_once_or_over_time(
        float area, float share, float pointX, bool replaced, float onAimed, float onNeighbour, float onFar)
    {
        UnitBase[] units = [Dummy(30), Dummy(31.5f), Dummy(36)];
        var gun = Gun<ModuleAttacker>(gun => gun.AOERange = area);
        var point = pointX == 0 ? Vector3.Zero : new Vector3(pointX, 0, TestBattle.LaneZ);
        float[] expected = [onAimed, onNeighbour, onFar];

        gun.Attack(units[0].myTarget);
        // Lowered after firing, so the expected wounds hold only if the callback keeps the 100 it
        // was fired with.
        gun.Damage = 1;
        battle.Run(0.2f);
        AssertWounds(units, expected, 0, tolerance: 0);

        shots[0](0, share, point, replaced ? units[2].myTarget : null);
        AssertWounds(units, expected, 1, tolerance: 0);

        // The first argument spreads the same hit over two seconds: with the earlier instant hit
        // the total is 1.5 hits after one second and 2 once the time is up.
        shots[0](2, share, point, replaced ? units[2].myTarget : null);
        battle.Run(1);
        AssertWounds(units, expected, 1.5f, tolerance: 2);
        battle.Run(2);
        AssertWounds(units, expected, 2, tolerance: 0.05f);
    }

    [Fact]
    public void A_hit_at_a_place_spread_over_time_burns_there_also_for_a_gun_without_a_splash()
    {
        var (aimed, under) = (Dummy(30), Dummy(36));
        var gun = Gun<ModuleAttacker>(gun => gun.AOERange = 0);
        gun.Attack(aimed.myTarget);
        gun.Damage = 1;
        battle.Run(0.2f);
        var point = under.myTarget!.GlobalPosition;

        // At once a gun without a splash lands nothing at a place; spread over time it burns what stands on it.
        UnitBase[] units = [aimed, under];
        shots[0](0, 1, point, null);
        AssertWounds(units, [0, 0], 1, tolerance: 0);
        Assert.Null(gun.OnAttackStoped);
        shots[0](2, 1, point, null);
        Assert.NotNull(gun.OnAttackStoped);
        battle.Run(1);
        AssertWounds(units, [0, 50], 1, tolerance: 2);
        battle.Run(1.5f);
        AssertWounds(units, [0, 100], 1, tolerance: 0.05f);
    }

    [Fact]
    public void Shots_at_one_target_make_no_garbage_and_each_lands_the_damage_it_was_fired_with()
    {
        var (aimed, other) = (Dummy(30), Dummy(31.5f));
        var gun = Gun<Attacker>();
        Assert.True(gun.Attack(aimed.myTarget));
        battle.Run(1.1f);
        Assert.True(gun.Attack(aimed.myTarget));
        battle.Run(1.1f);

        // A tower fires at its target many times over: the callback of the last shot serves while nothing about it changes.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Two earlier shots have already created the callback and the list's first storage of four
        // entries, so neither is charged to this third shot. The battle must not run between the
        // two readings, or its allocations would count.
        Assert.True(gun.Attack(aimed.myTarget));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        gun.Damage = 40;
        battle.Run(1.1f);
        Assert.True(gun.Attack(aimed.myTarget));
        battle.Run(1.1f);
        Assert.True(gun.Attack(other.myTarget));
        gun.Damage = 1;
        // Calling the callbacks late shows the damage is fixed at firing: three shots at 100 and
        // one at 40 leave the first target 660, and the last shot carries 40, not 1.
        shots.ForEach(shot => shot());
        Assert.Equal((1000 - 100 - 100 - 100 - 40, 1000 - 40), (aimed.HP, other.HP));
    }

    /// <summary>
    /// A sure critical doubles 100 to 200 and the share 0.5 to 1, so the hit deals 100. OnHit still
    /// sees the health before the loss (150, then 50), whereas OnKill sees it after (-50).
    /// </summary>
    [Fact]
    public void A_critical_hit_multiplies_the_share_and_the_hooks_run_in_order()
    {
        var unit = battle.Spawn(TestBattle.Dummy(150), 30);
        var calls = new List<string>();
        var gun = Gun<ModuleAttacker>(gun => (gun.CritChance, gun.CritMultiplier) = (1, 2));
        gun.IJustHaveMadenCrit += damage => calls.Add($"crit {damage}");
        gun.OnHitBuff = (_, share) => calls.Add($"buff {share}");
        gun.OnHit = (target, damage, _) => calls.Add($"hit {damage} of {target.HP}");
        gun.OnKill = (target, _) => calls.Add($"kill at {target.HP}");
        gun.AOEOnKill = (_, _, _) => calls.Add("area");
        gun.AddAttacks = (_, damage, delay, _) => calls.Add($"chain {damage} in {delay}");

        gun.Attack(unit.myTarget);
        shots[0](0, 0.5f);
        shots[0](0, 0.5f);
        gun.CritChance = 0;
        // The target is dead by now, so this call must add no entry to the list.
        shots[0]();

        Assert.Equal(
            [
                "crit 200", "buff 1", "hit 100 of 150", "chain 100 in 1",
                "crit 200", "buff 1", "hit 100 of 50", "kill at -50", "area", "chain 100 in 1",
            ],
            calls);
    }

    /// <summary>
    /// The dummies stand 1.5, 9 and 11.5 from a gun that reaches from 3 to 10, so only the middle
    /// one is listed. With nobody in reach TargetsInRange gives null, not an empty list.
    /// </summary>
    [Fact]
    public void The_range_is_a_round_ring_and_hides_the_invisible_from_aim_but_not_from_splash()
    {
        var (tooNear, inside, outside) = (Dummy(GunX + 1.5f), Dummy(GunX + 9), Dummy(GunX + 11.5f));
        var gun = Gun<Attacker>(gun => (gun.MinRange, gun.AOERange) = (3, 1));
        Assert.Equal([inside.myTarget!], gun.TargetsInRange()!);
        tooNear.KillImmediately();

        // A zone that lay along z would reach the lane from here.
        gun.Transform.Position = inside.Position + 12 * Vector3.Forward;
        battle.Run(0.1f);
        Assert.Null(gun.TargetsInRange());

        gun.Transform.Position = inside.Position + 9.9f * Vector3.Forward;
        battle.Run(0.1f);
        Assert.True(gun.IsInRange(inside.myTarget));
        inside.myTarget!.IsInvisible = true;
        Assert.False(gun.IsInRange(inside.myTarget));

        // Fired at a position, the shot needs no visible target; its splash of 1 wounds the
        // invisible unit but not the one 2.5 away.
        gun.Attack(inside.Position, null);
        shots[0]();
        AssertWounds([inside, outside], [100, 0], 1, tolerance: 0);
    }

    /// <summary>
    /// The gun faces along the lane, so the flame burns the units 4 and 17 ahead, the second well
    /// beyond the range of 10, and spares the one 4 behind.
    /// </summary>
    [Fact]
    public void A_flame_burns_all_along_its_length_and_a_gun_waits_for_its_reload()
    {
        UnitBase[] units = [Dummy(28), Dummy(GunX + 17), Dummy(GunX - 4)];
        var gun = Gun<FlamethrowerAttacker>(gun =>
        {
            gun.Transform.Rotation = Quaternion.LookRotation(Vector3.Right, Vector3.Up);
            (gun.startPoint, gun.dopPoint) = (gun.Transform, gun.SceneObject.AddChild("End").Transform);
        });

        Assert.True(gun.Attack(units[0].myTarget));
        shots[0](gun.AttackDelay);
        battle.Run(0.9f);
        Assert.False(gun.Attack(units[0].myTarget));
        battle.Run(0.2f);

        Assert.True(gun.ReadyToFire);
        AssertWounds(units, [100, 100, 0], 1, tolerance: 0.05f);
    }

    [Fact]
    public void A_reload_cut_short_by_death_leaves_nothing_to_the_next_life()
    {
        var unit = Dummy(30);
        var gun = Gun<Attacker>();
        Assert.True(gun.Attack(unit.myTarget));
        battle.Run(0.5f);
        gun.Die_Uninit();
        Assert.True(gun.ReadyToFire);

        // The second shot reloads for its own second, not for what was left of the first one's.
        gun.OnSpawnEnd();
        battle.Run(0.1f);
        Assert.True(gun.Attack(unit.myTarget));
        // The first reload had 0.5 seconds left at death, and 0.7 have passed since the respawn. A
        // leftover timer would have made the gun ready here.
        battle.Run(0.6f);
        Assert.False(gun.ReadyToFire);
        battle.Run(0.45f);
        Assert.True(gun.ReadyToFire);
    }

    [Fact]
    public void A_self_firing_gun_stops_at_death_and_fires_again_in_the_next_life()
    {
        var unit = Dummy(30);
        var gun = Gun<AutoAttacker>();
        Assert.False(gun.Attack(unit.myTarget));
        battle.Run(1.5f);
        Assert.Equal(2, shots.Count);

        gun.Die_Uninit();
        battle.Run(3);
        Assert.Equal(2, shots.Count);

        gun.OnSpawnEnd();
        battle.Run(0.5f);
        Assert.Equal(3, shots.Count);
        // Ending the spawn a second time must not list the same target twice.
        Assert.Single(gun.AttackableTargets);
    }

    [Fact]
    public void Speed_above_the_ceiling_is_banked_until_the_next_level()
    {
        var gun = Gun<Attacker>();
        float Set(float speed)
        {
            gun.AttackSpeed = speed;
            return gun.AttackSpeed;
        }

        // The excess over 3000 is kept and later changes count from the visible speed: 3500 banks
        // 500, 2800 takes 200 of it, and 2000 takes 1000 from 3300, leaving 2300.
        Assert.Equal([3000, 3000, 2300, 3000], [Set(3500), Set(2800), Set(2000), Set(3500)]);
        Assert.True(gun.AttackSpeedIsMax);

        gun.SetBaseStats(1, 2600, 10);
        Assert.Equal(2600, gun.AttackSpeed);
    }

    [Fact]
    public void The_machine_sorts_its_guns_by_what_they_can_attack_and_what_they_reach()
    {
        var unit = Dummy(30);
        var near = Gun<Attacker>(gun => gun.MaxRange = 3);
        var far = Gun<Attacker>();
        var blind = Gun<Attacker>(gun => gun.MyAttackType = AttackType.AIR);
        near.OnSpawnEnd();
        far.OnSpawnEnd();
        blind.OnSpawnEnd();
        battle.Run(0.2f);

        IAttacker[] guns = [near, far, blind];
        // Range plays no part here, so the gun with reach 3 is kept although the unit is 6 away;
        // only the air gun drops out.
        Assert.Equal([near, far], FSMAI.AttackersWhoCanAttack(unit.myTarget!, guns));
        Assert.Equal([far], FSMAI.AttackersInRange(unit.myTarget!, guns));
        Assert.Empty(FSMAI.AttackersInRange(unit.myTarget!, null));
    }

    private static void AssertWounds(UnitBase[] units, float[] wounds, float times, float tolerance) =>
        Assert.All(units, (unit, i) => Assert.Equal(wounds[i] * times, unit.MaxHP - unit.HP, tolerance));

    private UnitBase Dummy(float x) => battle.Spawn(TestBattle.Dummy(1000), x);

    private T Gun<T>(Action<T>? configure = null)
        where T : Attacker, new()
    {
        var gun = Scene.Create("Gun").Add<T>();
        gun.Transform.Position = new Vector3(GunX, 0, TestBattle.LaneZ);
        gun.SetBaseStats(100, 100, 10);
        // Runs after the base stats so that a test's own range or damage is not overwritten, and
        // before the spawn ends so that the gun starts with it.
        configure?.Invoke(gun);
        // Attached before OnSpawnEnd, because a self-firing gun may shoot during the short run
        // below.
        gun.AttackStartEvent += (_, _, _, hit) => shots.Add(hit!);
        battle.Step();
        gun.OnSpawnEnd();
        battle.Run(0.1f);
        return gun;
    }
}
