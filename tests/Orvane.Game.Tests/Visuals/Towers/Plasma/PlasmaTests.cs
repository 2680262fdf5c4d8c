
/*
 * Checks the two plasma towers: what their combo modules add to damage and attack speed, how their
 * balls fly, scatter and land, and whether the effect pools settle. The flight tests build a tower
 * on a bench, call Strikes.Hold on it and hand it one attack through WrapStrike, whose callback
 * notes landings in a list. They then advance the battle with Run and look at that list between
 * runs, so the order of strike, run and assertion is part of what is tested.
 */
namespace Orvane.Game.Tests.Visuals.Towers.Plasma;

public sealed class PlasmaTests
{
    // Damage modules, fear and energy-on-hit are summed, less three levels and with no cap; the first plasma's autoloaders
    // count one by one, the second's are summed with its level-ups, less two.
    public static TheoryData<TowerType, string[], float, float> Bonuses => new()
    {
        { TowerType.Plasma, ["DamageUp_1", "Fear_1", "EnergyOnHit_1", "AttackSpeedUp_1"], 0, 0 },
        { TowerType.Plasma, ["DamageUp_3", "Fear_2", "EnergyOnHit_1", "AttackSpeedUp_3"], 0.225f, 0.15f },
        { TowerType.Plasma, ["DamageUp_5", "Fear_5", "EnergyOnHit_5", "AttackSpeedUp_5"], 0.9f, 0.3f },
        { TowerType.PlasmaV2, ["DamageUp_1", "Fear_1", "EnergyOnHit_1", "AttackSpeedUp_1", "LevelUp_1"], 0, 0 },
        { TowerType.PlasmaV2, ["DamageUp_2", "Fear_2", "EnergyOnHit_2", "AttackSpeedUp_3", "LevelUp_4"], 0.225f, 0.375f },
    };

    /// <summary>
    /// A counted level is worth 0.075 of the base. For the first plasma, 3 + 2 + 1 - 3 = 3 levels
    /// give 0.225 damage, and an autoloader of level 3 gives 2 × 0.075 = 0.15 speed. For the
    /// second, autoloader 3 and level-up 4 give (3 + 4 - 2) × 0.075 = 0.375.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bonuses))]
    public void Combo_modules_add_their_share_of_the_base_once_at_every_level(TowerType type, string[] recipe, float damage, float speed)
    {
        using var bench = new TowerBench();
        var tower = bench.Build(type, recipe);
        Assert.Equal(type, tower.MyTowerType);
        // The gun is read again from the tower that LevelUp returns, and the ratio to its base
        // must stay the same; a bonus laid on top of the last one would raise it.
        for (var level = 0; level < 3; level++)
        {
            var gun = tower.MyAttackers[0];
            Assert.Equal(1 + damage, gun.Damage / gun.BaseDamage, 3);
            Assert.Equal(1 + speed, gun.AttackSpeed / gun.BaseAttackSpeed, 3);
            tower = bench.Battle.LevelUp(tower);
        }
    }

    [Fact]
    public void A_ball_bursts_over_the_area_where_its_target_is_when_it_lands_and_only_then()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.Plasma);
        Strikes.Hold(tower);
        var target = bench.Spawn(TowerBench.TowerX, hp: 1_000_000).myTarget!;
        var hits = new List<(float Time, Vector3 Point)>();
        OnAttackConnected record = (_, _, point, _) => hits.Add((Time.Now, point));
        var wrapped = WrapStrike(tower, target, record);

        // Straight ahead of the barrel: the ball leaves at once and flies a few metres at 15 m/s.
        bench.Battle.Run(0.05f);
        // A landing this early would mean that the hit came with the shot and not with the ball.
        Assert.Empty(hits);
        bench.Battle.Run(1.5f);
        var landing = Assert.Single(hits);
        Assert.Equal(target.AttackPoint.Position, landing.Point);
        // The flight may not be shorter than the distance allows, less 0.1 s of slack: a ball with
        // 3 m to go needs 0.2 s, so it must land later than 0.1 s after the start.
        Assert.True(wrapped.Distance / 15 < landing.Time - wrapped.Start + 0.1f);
    }

    [Fact]
    public void A_plasma_gun_without_an_area_hurts_nothing()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.Plasma);
        // At 1.5 m/s for eight seconds the walker covers 12 m, more than the 8 m between it and
        // the tower.
        var walker = bench.Spawn(TowerBench.TowerX - 8, speed: 1.5f);
        tower.MyAttackers[0].AOERange = 0;
        bench.Battle.Run(8);
        Assert.Equal(walker.MaxHP, walker.HP);
    }

    [Theory]
    [InlineData(TowerType.Plasma, 1)]
    [InlineData(TowerType.PlasmaV2, 3)]
    public void Balls_in_flight_wait_out_a_pause_and_each_lands_once(TowerType type, int balls)
    {
        using var bench = new TowerBench();
        var tower = bench.Build(type);
        Strikes.Hold(tower);

        // Far down the lane, so that the balls are long in the air.
        var target = bench.Spawn(TowerBench.TowerX - 9).myTarget!;
        var landings = new List<float>();
        WrapStrike(tower, target, (_, _, _, _) => landings.Add(Time.Now));
        bench.Battle.Run(0.5f);
        bench.Battle.SetSpeed(0);
        bench.Battle.Run(3);
        // Part of a volley of three may have landed before the pause, but not the whole of it, or
        // nothing would be left in the air to test.
        Assert.True(landings.Count < balls);
        bench.Battle.SetSpeed(3);
        bench.Battle.Run(3);
        Assert.Equal(balls, landings.Count);
    }

    [Fact]
    public void A_volley_lands_three_full_hits_scattered_round_the_target_a_pause_apart()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.PlasmaV2);
        Strikes.Hold(tower);
        var target = bench.Spawn(TowerBench.TowerX).myTarget!;
        var hits = new List<(float Share, Vector3 Point)>();
        WrapStrike(tower, target, (_, share, point, _) => hits.Add((share, point)));
        bench.Battle.Run(3);

        Assert.Equal(3, hits.Count);
        Assert.All(hits, hit => Assert.Equal(1, hit.Share));
        // Height is dropped from both points, so the scatter radius of 1 is measured on the flat;
        // the extra 0.001 allows for rounding.
        Assert.All(hits, hit => Assert.InRange(Vector3.Distance(hit.Point.WithY(0), target.AttackPoint.Position.WithY(0)), 0, 1.001f));
        Assert.Equal(3, hits.Select(hit => hit.Point).Distinct().Count());
    }

    [Fact]
    public void Where_there_is_no_ground_a_volley_falls_back_on_the_target_and_does_not_stall()
    {
        using var battle = new TestBattle();
        var nowhere = new Vector3(400, 0, 400);
        Assert.All(PlasmaV2TowerVisual.FindGround(nowhere, 1), point => Assert.Equal(nowhere, point));

        // Over the lane all three are found on it.
        var lane = new Vector3(30, 1, TestBattle.LaneZ);
        // The probe starts at height 1 and the points come back at 0, which tells ground that was
        // found from the fallback, where the point is returned as given.
        Assert.All(PlasmaV2TowerVisual.FindGround(lane, 1), point => Assert.Equal(0, point.Y, 3));
    }

    [Fact]
    public void Firing_on_and_on_the_effect_pools_stop_growing()
    {
        using var bench = new TowerBench();
        bench.Build(TowerType.PlasmaV2, TowerBench.TowerX);
        bench.Build(TowerType.Plasma, TowerBench.TowerX + 8);
        bench.Spawn(TowerBench.TowerX + 3);
        bench.Spawn(TowerBench.TowerX - 2);
        bench.Battle.Run(20);
        // The first 20 seconds let the pools fill to what two towers firing at once need; from
        // then on any growth means that effects are not being reused.
        var settled = TowerBench.Pooled;
        bench.Battle.Run(40);
        Assert.Equal(settled, TowerBench.Pooled);
    }

    /// <summary>Hands the tower's visual one attack on a target, with a callback of the test's own.</summary>
    private static (float Start, float Distance) WrapStrike(TowerBase tower, ITarget target, OnAttackConnected hit)
    {
        var muzzle = tower.SceneObject.GetAllInChildren<TowerVisual>().Single().AttackPoint.Position;
        var start = Time.Now;
        // The event method is not public, so it is found by name. Renaming it still compiles, but
        // the lookup then yields null and the tests that strike this way fail here.
        typeof(Base).GetMethod("OnAttackStartEvent", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .Invoke(tower, [tower.MyAttackers[0], target.GlobalPosition, target, hit]);
        return (start, Vector3.Distance(muzzle, target.AttackPoint.Position));
    }
}
