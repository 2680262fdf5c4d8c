/*
 * Checks the laser towers' beams in a TowerBench battle: the damage bonus from the recipe, the
 * length of a beam, its end points and hum, and what cuts it short. Tests that need one attack at
 * a chosen moment call Strikes.Hold on the tower first and then Strikes.Once, which returns the
 * hits for inspection; the pause and walking-away tests let the tower fire by its own rules. A
 * beam is observed in three ways that should agree: the visual's IsBeaming, the lines shown and
 * the loop sounds still open.
 */
namespace Orvane.Game.Tests.Visuals.Towers.Lasers;

public sealed class LaserTowerTests
{
    /// <summary>
    /// The rows follow 0.075 for each level above a module's first. For Laser, levels 5 and 5 give
    /// (4 + 4) × 0.075 = 0.6; for LaserV2 the LevelUp module counts too, so three fives give 12 ×
    /// 0.075 = 0.9. In the SolidStateLaser row, levels 3 and 2 account for the whole 0.225.
    /// </summary>
    public static TheoryData<TowerType, string[], float> Bonuses => new()
    {
        { TowerType.Laser, ["AttackSpeedUp_1", "AttackSpeedUp_1"], 0 },
        { TowerType.Laser, ["AttackSpeedUp_2", "AttackSpeedUp_1"], 0.075f },
        { TowerType.Laser, ["AttackSpeedUp_5", "AttackSpeedUp_5"], 0.6f },
        { TowerType.SolidStateLaser, ["AttackSpeedUp_3", "AttackSpeedUp_2", "ChainAttack_1"], 0.225f },
        { TowerType.LaserV2, ["AttackSpeedUp_1", "AttackSpeedUp_1", "LevelUp_1"], 0 },
        { TowerType.LaserV2, ["AttackSpeedUp_2", "AttackSpeedUp_1", "LevelUp_1"], 0.075f },
        { TowerType.LaserV2, ["AttackSpeedUp_5", "AttackSpeedUp_5", "LevelUp_5"], 0.9f },
    };

    [Theory]
    [MemberData(nameof(Bonuses))]
    public void Autoloaders_in_the_recipe_raise_the_beam_once_at_every_level(TowerType type, string[] recipe, float bonus)
    {
        using var bench = new TowerBench();
        var tower = bench.Build(type, recipe);
        Assert.Equal(type, tower.MyTowerType);
        // The gun is read again in each round and measured against its own base damage, so growth
        // from levelling does not disturb the check. A bonus of 0.6 applied twice would show as
        // 2.56 times the base instead of 1.6.
        for (var level = 0; level < 3; level++)
        {
            var gun = tower.MyAttackers[0];
            Assert.Equal(gun.BaseDamage * (1 + bonus), gun.Damage, 0.01f);
            tower = bench.Battle.LevelUp(tower);
        }
    }

    [Fact]
    public void The_whole_attack_is_handed_over_as_the_beam_opens_and_the_beam_lasts_as_long()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.Laser);
        Strikes.Hold(tower);
        var target = bench.Spawn(TowerBench.TowerX - 3).myTarget!;
        var visual = tower.SceneObject.GetAllInChildren<LaserTowerVisual>().Single();
        var delay = tower.MyAttackers[0].AttackDelay;

        var hits = Strikes.Once(tower, target);
        // Exactly one hit: it lasts a whole attack delay, carries the full share and names no
        // other target in place of the one attacked.
        Assert.Equal([(delay, 1f, (ITarget?)null)], hits);
        bench.Battle.Run(delay * 0.8f);
        Assert.True(visual.IsBeaming);
        Assert.Equal(1, bench.OpenLoops.Single().Value);

        // Subscribed after the test's own attack, so any count would come from the tower. Zero
        // shows that the beam was not renewed; it still burns at 0.8 of the delay and is out by
        // 1.2.
        var attacks = 0;
        ((Attacker)tower.MyAttackers[0]).AttackStartEvent += (_, _, _, _) => attacks++;
        bench.Battle.Run(delay * 0.4f);
        Assert.Equal(0, attacks);
        Assert.False(visual.IsBeaming, $"{visual.ShotDuration}");
        Assert.Equal(0, TowerBench.ShownLines());
        Assert.Empty(bench.OpenLoops);
    }

    [Fact]
    public void A_new_target_in_mid_beam_restarts_the_hum_and_a_tower_with_an_area_fires_from_the_sky()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.Laser);
        Strikes.Hold(tower);
        var visual = tower.SceneObject.GetAllInChildren<LaserTowerVisual>().Single();
        var first = bench.Spawn(TowerBench.TowerX - 3).myTarget!;
        var second = bench.Spawn(TowerBench.TowerX + 3).myTarget!;

        Strikes.Once(tower, first);
        bench.Battle.Run(0.1f);
        // Point 1 of the line is the end at the target and point 0 the end at the weapon.
        Assert.Equal(first.AttackPoint.Position, visual.lineRender!.GetPosition(1));
        Strikes.Once(tower, second);
        bench.Battle.Run(0.1f);
        // The first attack switches the hum on; the second switches it off and on again, so starts
        // and stops stay paired.
        Assert.Equal([true, false, true], bench.LoopSwitches);
        Assert.Equal(visual.AttackPoint.Position, visual.lineRender.GetPosition(0));
        Assert.Equal(second.AttackPoint.Position, visual.lineRender.GetPosition(1));

        // Set while the second beam is still burning, which shows that the start point is worked
        // out anew during a beam. It moves straight above the target, sharing its X and Z.
        visual.AOE = 2;
        bench.Battle.Run(0.05f);
        var sky = visual.lineRender.GetPosition(0);
        Assert.Equal((second.AttackPoint.Position.X, LaserTowerVisual.SkyHeight, second.AttackPoint.Position.Z), (sky.X, sky.Y, sky.Z));
    }

    [Fact]
    public void A_beam_holds_through_a_pause_and_its_damage_waits_with_it()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.Laser);
        var target = bench.Spawn(TowerBench.TowerX - 3).myTarget!;
        var gun = (Attacker)tower.MyAttackers[0];
        var attacked = false;
        gun.AttackStartEvent += (_, _, _, _) => attacked = true;
        bench.Battle.RunUntil(() => attacked);
        bench.Battle.Run(0.1f);

        bench.Battle.SetSpeed(0);
        bench.Battle.Run(0.1f);
        // Health is noted a moment after the speed drops to zero, so damage dealt as the pause
        // began does not count against it.
        var hp = target.HP;
        bench.Battle.Run(3);
        Assert.Equal(hp, target.HP);
        Assert.True(TowerBench.ShownLines() > 0);

        bench.Battle.SetSpeed(3);
        bench.Battle.Run(1);
        Assert.True(target.HP < hp);
    }

    [Fact]
    public void A_target_that_walks_out_of_reach_cuts_the_beam_and_its_hum()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.Laser);
        var visual = tower.SceneObject.GetAllInChildren<LaserTowerVisual>().Single();
        var runner = bench.Spawn(TowerBench.TowerX - 2, speed: 9);
        bench.Battle.RunUntil(() => visual.IsBeaming);

        // A beam may stretch past the gun's range by BreakRange before it is cut, so the test
        // waits until the runner is beyond both, with half a unit to spare.
        var reach = tower.MyAttackers[0].MaxRange + LaserTowerVisual.BreakRange;
        bench.Battle.RunUntil(() => Vector3.Distance(runner.GlobalPosition, tower.GlobalPosition) > reach + 0.5f);
        Assert.False(visual.IsBeaming);
        Assert.Empty(bench.OpenLoops);
    }

    [Fact]
    public void A_beam_goes_out_with_its_target_rather_than_follow_the_body()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.Laser);
        Strikes.Hold(tower);
        var doomed = bench.Spawn(TowerBench.TowerX - 3).myTarget!;
        var visual = tower.SceneObject.GetAllInChildren<LaserTowerVisual>().Single();

        Strikes.Once(tower, doomed);
        bench.Battle.Run(0.1f);
        Assert.True(visual.IsBeaming);

        // The unit goes back to the pool and may walk again elsewhere; the rest of the beam's time must not follow it.
        doomed.TakeDamage(2 * doomed.MaxHP, DamageType.FIX_DAMAGE);
        // A single step has to be enough: the beam must notice the death at once rather than at
        // the end of its time.
        bench.Battle.Step();
        Assert.False(visual.IsBeaming);
        Assert.Equal(0, TowerBench.ShownLines());
        Assert.Empty(bench.OpenLoops);
    }

    /// <summary>
    /// The expected count is the chain module's level plus one.
    /// </summary>
    [Theory]
    [InlineData("ChainAttack_1", 2)]
    [InlineData("ChainAttack_3", 4)]
    [InlineData("ChainAttack_5", 6)]
    public void The_solid_state_laser_gives_half_hits_to_as_many_neighbours_as_its_chain_allows(string chain, int count)
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.SolidStateLaser, "AttackSpeedUp_1", "AttackSpeedUp_1", chain);
        Strikes.Hold(tower);
        var visual = tower.SceneObject.GetAllInChildren<LaserTowerVisualSolidState>().Single();
        Assert.Equal(count, visual.countTarget);

        var target = bench.Spawn(TowerBench.TowerX).myTarget!;
        // Odd numbers stand on one side and even ones on the other, from 0.4 to 2.8 units away.
        // Seven neighbours are one more than the largest count tested, so the limit on the chain
        // decides how many are hit, not a shortage of units.
        var near = Enumerable.Range(1, 7).Select(i => bench.Spawn(TowerBench.TowerX + (i % 2 == 0 ? 1 : -1) * (0.4f * i)).myTarget!)
            .ToList();
        // Placed three units beyond the visual's own search distance, so choosing it would mean
        // that the distance is ignored.
        var far = bench.Spawn(TowerBench.TowerX + visual.dist + 3).myTarget!;

        var hits = Strikes.Once(tower, target);
        bench.Battle.Run(0.1f);
        // The first entry is the hit on the main target; the rest are the half hits.
        var extras = hits.Skip(1).ToList();
        Assert.Equal(count, extras.Count);
        Assert.All(extras, extra => Assert.Equal(0.5f, extra.Share));
        // As many different targets as hits means that no neighbour is struck twice.
        Assert.Equal(count, extras.Select(extra => extra.Instead).Distinct().Count());
        Assert.DoesNotContain(extras, extra => extra.Instead == target || extra.Instead == far);
        Assert.All(extras, extra => Assert.Contains(extra.Instead!, near));
    }
}
