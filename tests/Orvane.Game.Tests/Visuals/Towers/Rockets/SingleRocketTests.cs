
/*
 * Checks the single-rocket tower from shot to impact: the one-time share of health, two rockets in
 * flight at once, module bonuses across level-ups, the tube's recoil and a target that dies early.
 * Tests about damage fire the real gun and count TakeDamageEvent on the units, while those about
 * the visual alone use Strikes, which collects the hits instead. Both advance the battle step by
 * step or with Run, and the waits decide whether a rocket is still in the air at an assertion.
 */
namespace Orvane.Game.Tests.Visuals.Towers.Rockets;

public sealed class SingleRocketTests
{
    private const float TowerX = 30;

    [Fact]
    public void The_first_rocket_on_a_unit_takes_a_share_of_its_health_and_later_ones_do_not()
    {
        using var bench = new TowerBench();
        var battle = bench.Battle;
        var tower = bench.Build(TowerType.Rocket);
        var gun = (Attacker)tower.MyAttackers[0];
        var target = battle.Spawn(TestBattle.Dummy(hp: 100_000), x: TowerX + 35).myTarget!;
        var losses = new List<float>();
        target.TakeDamageEvent += (damage, _) => losses.Add(damage);

        for (var shot = 0; shot < 3; shot++)
        {
            gun.Attack(target);
            battle.Run(gun.AttackDelay);
        }

        // The last rocket has had only one attack delay to fly, so it gets time to land before the
        // losses are counted.
        battle.Run(3);

        // A fifth of 100,000 once, and the gun's own hit each time; the module's own share falls on the same mark.
        Assert.Single(losses, loss => loss > 15_000);
        // Three hits by the gun and one share of health make at least four losses.
        Assert.True(losses.Count >= 4, $"{losses.Count} losses");
    }

    [Fact]
    public void A_second_shot_before_the_first_rocket_lands_takes_both_rockets_to_its_own_unit()
    {
        using var bench = new TowerBench();
        var battle = bench.Battle;
        var tower = bench.Build(TowerType.Rocket);
        var gun = (Attacker)tower.MyAttackers[0];
        var far = battle.Spawn(TestBattle.Dummy(), x: TowerX + 42).myTarget!;
        var near = battle.Spawn(TestBattle.Dummy(), x: TowerX + 30).myTarget!;
        var (farHits, nearHits) = (0, 0);
        far.TakeDamageEvent += (_, _) => farHits++;
        near.TakeDamageEvent += (_, _) => nearHits++;

        // The second goes as soon as the gun is ready, while the first is still on its way.
        gun.Attack(far);
        // The extra 0.05 s puts the second shot safely past the gun's reload.
        battle.Run(gun.AttackDelay + 0.05f);
        // The case holds only if the first rocket is still flying when the second shot goes.
        Assert.Equal(0, farHits);
        gun.Attack(near);
        battle.Run(4);

        // The first rocket lands with the second shot's hit, on the unit the tower aims at by then: the near one takes
        // both hits and, once, its share of health; the far one nothing.
        Assert.Equal((0, 3), (farHits, nearHits));
    }

    [Fact]
    public void The_area_bonus_lands_on_fresh_stats_and_the_percent_bonus_follows_the_module_level()
    {
        using var bench = new TowerBench();
        var battle = bench.Battle;
        var tower = bench.Build(TowerType.Rocket, "PercentDamage_3", "AOEDamageOnKill_3");
        Assert.Equal(TowerType.Rocket, tower.MyTowerType);
        var visual = tower.SceneObject.GetAllInChildren<SingleRocketTowerVisual>().Single();
        Assert.Equal(0.33f, visual.actualPercent, 1e-5f);
        Assert.True(visual.HasAttackAction);
        var area = tower.MyAttackers[0].AOERange;

        // The area already holds the bonus here, so an equal value after a level-up shows that the
        // bonus was neither lost nor added twice.
        for (var level = 0; level < 2; level++)
        {
            tower = battle.LevelUp(tower);
            Assert.Equal(area, tower.MyAttackers[0].AOERange, 1e-4f);
        }
    }
    [Fact]
    public void The_tube_kicks_back_and_runs_out_to_where_the_model_rests_it()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.Rocket);
        var visual = tower.SceneObject.GetAllInChildren<SingleRocketTowerVisual>().Single();
        var rest = visual.barrel.LocalPosition;
        Assert.Equal(SingleRocketTowerVisual.BarrelRest, rest.Z, 1e-4f);

        new Strikes(tower).Strike(0, bench.Spawn(TowerX + 35).myTarget!);
        var deepest = rest.Z;
        for (var frame = 0; frame < 120; frame++)
        {
            bench.Battle.Step();
            // Recoil moves the tube towards lower Z, so the smallest Z seen over the frames is the
            // depth of the kick.
            deepest = MathF.Min(deepest, visual.barrel.LocalPosition.Z);
        }

        // Frames sample the movement and may miss its deepest instant, hence the tolerance of
        // 0.02; the return to rest is compared exactly.
        Assert.Equal(SingleRocketTowerVisual.BarrelBack, deepest, 0.02f);
        Assert.Equal(rest, visual.barrel.LocalPosition);
    }

    [Fact]
    public void A_rocket_whose_unit_dies_on_the_way_still_bursts_there_and_lands_its_hit()
    {
        using var bench = new TowerBench();
        var battle = bench.Battle;
        var tower = bench.Build(TowerType.Rocket);
        var doomed = battle.Spawn(TestBattle.Dummy(hp: 100), x: TowerX + 42).myTarget!;
        var strikes = new Strikes(tower);

        strikes.Strike(0, doomed);
        battle.Run(0.4f);
        // Nothing may have landed yet, or the unit would not die on the way.
        Assert.Empty(strikes.Hits);
        // The blow of 1000 against 100 health kills the unit while the rocket flies; the hit and
        // the impact sound must still come.
        doomed.TakeDamage(1000, DamageType.FIX_DAMAGE);
        battle.Run(3);

        Assert.Single(strikes.Hits);
        Assert.Contains("rocket_impact3", bench.Clips);
    }
}
