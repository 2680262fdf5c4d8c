/*
 * Follows a blade from the launcher to its hit, for the plain launcher and for the homing one.
 * Tests that need a throw on demand use Strikes, which hands the tower an attack and collects the
 * resulting hits with their share of damage and the unit struck; a share of 1 is the direct hit
 * and percentAOEDamage the area part. Blade speed, stop distance and stun radius are set on the
 * visual or its saws before the throw, so that the flight is long, short or coarse enough for the
 * case.
 */
using Orvane.Game.Visuals.Towers.Sawblades;

namespace Orvane.Game.Tests.Visuals.Towers.Sawblades;

/// <summary>The blade launchers: the waiting blade, the throw, the homing burst and stun, and what the combo's modules give.</summary>
public sealed class SawbladeTests
{
    /// <summary>
    /// Above level one, a level adds 0.065 to the share, 0.13 to the crit multiplier and 0.06 to
    /// the stun: level 3 gives 0.2 + 2 × 0.065 = 0.33.
    /// </summary>
    [Theory]
    [InlineData(1, 0.2f, 2f, 0.66f)]
    [InlineData(2, 0.265f, 2.13f, 0.72f)]
    [InlineData(3, 0.33f, 2.26f, 0.78f)]
    public void The_combo_sets_the_share_of_health_the_crits_and_the_stun_once_and_a_level_up_piles_nothing_on(
        int level, float percent, float crit, float stun)
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.SawbladeV2, $"PercentDamage_{level}", $"CriticalStrike_{level}", $"StunOnHit_{level}");
        var visual = Visual<SawbladeV2TowerVisual>(tower);
        var gun = tower.MyAttackers[0];

        Assert.Equal(percent, visual.actualPercent, 3);
        // The tuple is compared exactly, so the multiplier is rounded first.
        Assert.Equal((0.1f, crit), (gun.CritChance, MathF.Round(gun.CritMultiplier, 3)));
        Assert.Equal(stun, visual.realStun, 3);

        tower = bench.Battle.LevelUp(tower);
        tower = bench.Battle.LevelUp(tower);
        Assert.Equal(percent, visual.actualPercent, 3);
        Assert.Equal(stun, visual.realStun, 3);

        // The share is one action, taken once from each unit however often it is struck.
        var unit = bench.Spawn(TowerBench.TowerX + 4, hp: 1000).myTarget!;
        var strikes = new Strikes(tower);
        strikes.Strike(0, unit);
        bench.Battle.Run(2);
        strikes.Strike(0, unit);
        bench.Battle.Run(2);
        // At level 1 the unit ends with 1000 × 0.8 = 800 health after both strikes; a second share
        // would leave it with less.
        Assert.Equal(1000 * (1 - percent), unit.HP, 0);
    }

    [Fact]
    public void The_first_blade_waits_at_full_size_and_each_next_one_grows_in_over_the_reload()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.Sawblade);
        var visual = Visual<SawbladeTowerVisual>(tower);
        bench.Battle.Run(0.02f);
        Assert.Equal(Vector3.One, visual.newShell!.Transform.LocalScale);

        var strikes = new Strikes(tower);
        var unit = bench.Spawn(TowerBench.TowerX + 4).myTarget!;
        strikes.Strike(0, unit);
        var thrown = visual.newShell;
        // The thrown blade stays the current one for a while, so the reload is timed from the
        // moment another takes its place.
        bench.Battle.RunUntil(() => visual.newShell != thrown);
        var cd = visual.cd;

        // Growth falls between 45 % and 95 % of the reload: the new blade is still at zero size at
        // the first check and full at the second.
        bench.Battle.Run(cd * 0.45f);
        Assert.Equal(Vector3.Zero, visual.newShell!.Transform.LocalScale);
        bench.Battle.Run(cd * 0.5f);
        Assert.Equal(Vector3.One, visual.newShell.Transform.LocalScale);
    }

    [Theory]
    [InlineData(TowerType.Sawblade)]
    [InlineData(TowerType.SawbladeV2)]
    public void A_blade_in_flight_waits_out_a_pause_and_lands_once(TowerType type)
    {
        using var bench = new TowerBench();
        var tower = bench.Build(type);
        var strikes = new Strikes(tower);
        var unit = bench.Spawn(TowerBench.TowerX + 12).myTarget!;

        strikes.Strike(0, unit);
        bench.Battle.Run(0.45f);
        Assert.Empty(strikes.Hits);
        bench.Battle.SetSpeed(0);
        bench.Battle.Run(3);
        Assert.Empty(strikes.Hits);

        bench.Battle.SetSpeed(3);
        bench.Battle.Run(2);
        // Only full hits are counted, because the homing blade also deals area shares on landing.
        Assert.Single(strikes.Hits, hit => hit.Share == 1);
    }

    /// <summary>
    /// Steps grow long in two ways, by a faster battle or by a faster blade, and neither may skip
    /// the burst or repeat it.
    /// </summary>
    [Theory]
    [InlineData(1, 22)]
    [InlineData(3, 22)]
    [InlineData(1, 400)]
    public void A_homing_blade_bursts_once_at_its_target_however_long_its_steps(float speed, float bladeSpeed)
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.SawbladeV2);
        var visual = Visual<SawbladeV2TowerVisual>(tower);
        visual.saws.ForEach(saw => saw.speed = bladeSpeed);
        var strikes = new Strikes(tower);
        var unit = bench.Spawn(TowerBench.TowerX + 6, speed: 1.5f).myTarget!;

        bench.Battle.SetSpeed(speed);
        strikes.Strike(0, unit);
        bench.Battle.Run(3);

        // The direct hit, and the area share that the target also takes.
        Assert.Equal([(1f, unit), (visual.percentAOEDamage, unit)], strikes.Hits.Select(hit => (hit.Share, hit.Instead)));
        // A blade still marked as moving would go on homing after its burst.
        Assert.All(visual.saws, saw => Assert.False(saw.isMove));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_homing_step_that_would_pass_the_target_stops_on_it(float speed)
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.SawbladeV2);
        var blade = Visual<SawbladeV2TowerVisual>(tower).saws[0];
        var unit = bench.Spawn(TowerBench.TowerX + 6).myTarget!;

        // A step of 1.5 m from 2.2 m away leaves 0.7 m, just outside the burst; the next would carry it 0.8 m past.
        bench.Battle.SetSpeed(speed);
        // Dividing by battle speed and frame time makes each step 1.5 m at either speed, so both
        // rows run the same geometry.
        blade.speed = 1.5f / (speed * bench.Battle.FrameSeconds);
        blade.distanceToStopAim = 0.6f;
        // The blade is taken off the tower so that its place depends on nothing but the position
        // set here.
        blade.Transform.SetParent(null);
        blade.Transform.Position = unit.AttackPoint.Position + new Vector3(0, 0, 2.2f);
        var bursts = new List<Vector3>();
        blade.Init(unit, 2, (_, at) => bursts.Add(at));
        bench.Battle.Run(1);

        // It bursts once, short of the target or on it, and never beyond.
        var burst = Assert.Single(bursts) - unit.AttackPoint.Position;
        // The blade comes from +Z, so a negative offset would mean that it went past the target.
        Assert.InRange(burst.Z, 0, blade.distanceToStopAim);
    }

    [Fact]
    public void A_blade_whose_target_dies_bursts_where_it_is_and_stuns_the_crowd_but_the_held()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.SawbladeV2);
        var visual = Visual<SawbladeV2TowerVisual>(tower);
        visual.stunAOE = 4;
        var strikes = new Strikes(tower);
        var target = bench.Spawn(TowerBench.TowerX + 10, hp: 10);
        var crowd = bench.Spawn(TowerBench.TowerX + 6, speed: 1);
        var held = bench.Spawn(TowerBench.TowerX + 6.5f, speed: 1);
        Buff.AddBuff(held.myTarget!, tower, typeof(Fear), 30, 0, BuffTag.Control);
        // The speed is read after the fear is laid on, so the later comparison shows whether the
        // burst changed anything for a unit already under control.
        var heldSpeed = held.myMovement!.MoveSpeed;

        strikes.Strike(0, target.myTarget!);
        bench.Battle.RunUntil(() => visual.saws.Any(saw => saw.isMove));
        var blade = visual.saws.Single(saw => saw.isMove);
        // The target is killed only when the blade is within 4 m of it on the flat, which puts the
        // burst near the crowd.
        bench.Battle.RunUntil(() => (blade.Transform.Position - target.GlobalPosition).Flat().Length() < 4);
        target.myTarget!.TakeDamage(100, DamageType.FIX_DAMAGE);
        bench.Battle.Run(0.1f);

        Assert.False(blade.isMove);
        // No full hit may land, as the target died first; the crowd still takes the area share.
        Assert.DoesNotContain(strikes.Hits, hit => hit.Share == 1);
        Assert.Contains(strikes.Hits, hit => hit.Instead == crowd.myTarget && hit.Share == visual.percentAOEDamage);
        Assert.True(crowd.myMovement!.MoveSpeed < 0.01f);
        Assert.Equal(heldSpeed, held.myMovement.MoveSpeed);

        // The stun must also end: shortly after its time is up, the crowd walks again.
        bench.Battle.Run(visual.realStun + 0.2f);
        Assert.True(crowd.myMovement.MoveSpeed > 0.5f);
    }

    [Fact]
    public void Two_blades_in_flight_both_land_through_the_latest_throw()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.SawbladeV2);
        var visual = Visual<SawbladeV2TowerVisual>(tower);
        // At 3 m/s the blade needs far more than 1.5 s for the distance, so the first is still
        // flying at the second throw.
        visual.saws.ForEach(saw => saw.speed = 3);
        var first = new Strikes(tower);
        var second = new Strikes(tower);
        var unit = bench.Spawn(TowerBench.TowerX + 9).myTarget!;

        first.Strike(0, unit);
        bench.Battle.Run(1.5f);
        // The speed is set again to cover any blade that joined the list since the first pass.
        visual.saws.ForEach(saw => saw.speed = 3);
        second.Strike(0, unit);
        bench.Battle.Run(8);

        // A landing blade reports to the callback of the newest attack, so the first collector
        // stays empty and the second gets both hits.
        Assert.Empty(first.Hits);
        Assert.Equal(2, second.Hits.Count(hit => hit.Share == 1));
    }

    /// <summary>
    /// Single fails at once if the tower carries no visual of this type, or more than one.
    /// </summary>
    private static T Visual<T>(TowerBase tower)
        where T : TowerVisual => tower.SceneObject.GetAllInChildren<T>().Single();
}
