
/*
 * Checks how the two tesla towers spread a strike: how many units they hit at once, how far the
 * arc jumps on, and which unit a jump picks. The strike tests turn the tower's AI off first, then
 * announce one attack through Strikes.Once, whose returned list goes on filling as the visual
 * lands hits. The first tesla lands its hits only once the battle runs, the second already within
 * the call.
 */
namespace Orvane.Game.Tests.Visuals.Towers.Tesla;

public sealed class TeslaTowerTests
{
    /// <summary>
    /// Columns are type, recipe, strikes and jumps. The rows fit 4 plus one for every two module
    /// levels above the first, so levels 1 to 5 give 4, 4, 5, 5, 6. For TeslaV2 the first module
    /// sets the strikes and the second the jumps: levels 3 and 2 give 5 and 4. Tesla rows hold 0
    /// strikes, which the test compares only for a TeslaV2 visual.
    /// </summary>
    public static TheoryData<TowerType, string[], int, int> Counts => new()
    {
        { TowerType.Tesla, ["ChainAttack_1"], 0, 4 },
        { TowerType.Tesla, ["ChainAttack_2"], 0, 4 },
        { TowerType.Tesla, ["ChainAttack_3"], 0, 5 },
        { TowerType.Tesla, ["ChainAttack_5"], 0, 6 },
        { TowerType.TeslaV2, ["ChainAttack_1", "ChainAttack_1"], 4, 4 },
        { TowerType.TeslaV2, ["ChainAttack_3", "ChainAttack_2"], 5, 4 },
        { TowerType.TeslaV2, ["ChainAttack_4", "ChainAttack_3"], 5, 5 },
        { TowerType.TeslaV2, ["ChainAttack_5", "ChainAttack_4"], 6, 5 },
        { TowerType.TeslaV2, ["ChainAttack_5", "ChainAttack_5"], 6, 6 },
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void Chain_modules_add_jumps_and_strikes_that_never_pile_up(TowerType type, string[] recipe, int strikes, int jumps)
    {
        using var bench = new TowerBench();
        var tower = bench.Build(type, recipe);
        Assert.Equal(type, tower.MyTowerType);
        for (var level = 0; level < 3; level++)
        {
            var visual = tower.SceneObject.GetAllInChildren<LightningTowerVisual>().Single();
            Assert.Equal(jumps, visual.jumpsCount);
            if (visual is TeslaV2TowerVisual second)
            {
                Assert.Equal(strikes, second.targetsCount);
            }

            tower = bench.Battle.LevelUp(tower);
        }
    }

    [Fact]
    public void A_tesla_strike_jumps_on_down_a_column_hitting_each_unit_once_in_full()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.Tesla);
        Strikes.Hold(tower);
        var column = Enumerable.Range(0, 8).Select(i => bench.Spawn(TowerBench.TowerX - 4 + (i * 2.4f)).myTarget!).ToList();

        var hits = Strikes.Once(tower, column[0]);
        Assert.Empty(hits);
        bench.Battle.Run(0.05f);

        // The struck unit's own hit names no other target; each jump names the unit it passed to
        // in Instead. Eight units stand 2.4 apart, so the four jumps end by their count and not
        // for want of units.
        Assert.Equal((0f, 1f, (ITarget?)null), hits[0]);
        var jumped = hits.Skip(1).Select(hit => hit.Instead).ToList();
        Assert.Equal(4, jumped.Count);
        Assert.All(hits, hit => Assert.Equal(1f, hit.Share));
        Assert.Equal(4, jumped.Distinct().Count());
        Assert.DoesNotContain(column[0], jumped);
    }

    [Fact]
    public void A_lone_unit_takes_one_strike_and_no_jump()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.Tesla);
        Strikes.Hold(tower);
        var target = bench.Spawn(TowerBench.TowerX).myTarget!;
        bench.Spawn(TowerBench.TowerX + 20);

        var hits = Strikes.Once(tower, target);
        bench.Battle.Run(0.3f);
        Assert.Single(hits);
    }

    [Fact]
    public void A_jump_prefers_half_its_reach_to_the_nearest_unit()
    {
        using var bench = new TowerBench();
        var from = bench.Spawn(TowerBench.TowerX).myTarget!;
        bench.Spawn(TowerBench.TowerX + 1);
        var better = bench.Spawn(TowerBench.TowerX - 2.5f).myTarget!;
        bench.Spawn(TowerBench.TowerX + 6);

        // Half of the reach of 4 is 2. The unit at distance 2.5 is 0.5 off that and the one at 1
        // is 1 off, so the farther wins; the one at 6 is out of reach.
        Assert.Same(better, LightningTowerVisual.BestTarget(from, 4, []));
        Assert.Null(LightningTowerVisual.BestTarget(from, 4, [better, .. bench.Battle.Units.Select(unit => unit.myTarget!)]));
    }

    [Fact]
    public void The_second_tesla_strikes_at_once_no_more_units_than_it_may()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.TeslaV2);
        Strikes.Hold(tower);
        var visual = tower.SceneObject.GetAllInChildren<TeslaV2TowerVisual>().Single();
        visual.dist = 0;
        var crowd = Enumerable.Range(0, 7).Select(i => bench.Spawn(TowerBench.TowerX - 3 + i).myTarget!).ToList();
        bench.Battle.Run(0.1f);

        var hits = Strikes.Once(tower, crowd[3]);
        // Seven units stand in the crowd, more than the highest strike count in Counts, so the
        // limit decides. Here the first hit names its target in Instead too.
        Assert.Equal(visual.targetsCount, hits.Count);
        Assert.Same(crowd[3], hits[0].Instead);
        Assert.Equal(hits.Count, hits.Select(hit => hit.Instead).Distinct().Count());
        Assert.All(hits, hit => Assert.Equal((0f, 1f), (hit.Duration, hit.Share)));
        bench.Battle.Run(0.05f);
        Assert.True(TowerBench.ShownLines() >= visual.targetsCount);
        bench.Battle.Run(0.3f);
        Assert.Equal(0, TowerBench.ShownLines());
    }
}
