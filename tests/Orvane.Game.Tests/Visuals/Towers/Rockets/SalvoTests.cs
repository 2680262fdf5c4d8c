
/*
 * Checks the multi-rocket tower: how a salvo shares its six rockets among units, how the rocket
 * pool grows and frees its rockets, and how a kill is recorded. The tests fire the gun directly
 * with Attack, run the battle for a set time and then read rocketsPull, the visual's own list of
 * rockets, which is filled by launching and so must be read after the run.
 */
namespace Orvane.Game.Tests.Visuals.Towers.Rockets;

public sealed class SalvoTests
{
    private const float TowerX = 30;

    /// <summary>
    /// Targets are handed out in turn: with three units the six rockets go 0, 1, 2, 0, 1, 2, two to
    /// each.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0, 0, 0, 0, 0, 0 })]
    [InlineData(3, new[] { 0, 1, 2, 0, 1, 2 })]
    public void A_salvo_spreads_its_six_rockets_over_the_units_around_its_target(int units, int[] order)
    {
        using var bench = new TowerBench();
        var battle = bench.Battle;
        var tower = bench.Build(TowerType.MultiRocket);
        var targets = Enumerable.Range(0, units).Select(i => battle.Spawn(TestBattle.Dummy(), x: TowerX + 30 + i).myTarget!).ToList();
        var visual = tower.SceneObject.GetAllInChildren<RocketTowerVisual>().Single();

        ((Attacker)tower.MyAttackers[0]).Attack(targets[0]);
        battle.Run(1);

        var aims = visual.rocketsPull.Select(rocket => targets.IndexOf(rocket.Target!)).ToArray();
        // Both sides are sorted, so the test fixes how many rockets each unit gets and not which
        // rocket in the pool goes where.
        Assert.Equal(order.Order(), aims.Order());
        Assert.Equal(6, visual.rocketsPull.Count);
    }

    [Fact]
    public void Salvos_faster_than_their_flight_grow_the_pool_only_to_the_rockets_in_the_air()
    {
        using var bench = new TowerBench();
        var battle = bench.Battle;
        var tower = bench.Build(TowerType.MultiRocket);
        var gun = (Attacker)tower.MyAttackers[0];
        var target = battle.Spawn(TestBattle.Dummy(), x: TowerX + 30).myTarget!;
        var visual = tower.SceneObject.GetAllInChildren<RocketTowerVisual>().Single();

        var sizes = new List<int>();
        for (var salvo = 0; salvo < 8; salvo++)
        {
            gun.Attack(target);
            // Waiting just one attack delay keeps earlier rockets in the air when the next salvo
            // leaves.
            battle.Run(gun.AttackDelay);
            sizes.Add(visual.rocketsPull.Count);
        }

        // No two rockets ever share a flight, and the pool stops growing once the first rockets are free again.
        Assert.Equal(sizes[3], sizes[^1]);
        // Eighteen is three salvos of six.
        Assert.True(sizes[^1] <= 18, $"{sizes[^1]} rockets");
    }

    [Fact]
    public void A_rocket_whose_unit_vanishes_hides_falls_silent_and_is_free_again()
    {
        using var bench = new TowerBench();
        var battle = bench.Battle;
        var tower = bench.Build(TowerType.MultiRocket);
        var target = battle.Spawn(TestBattle.Dummy(), x: TowerX + 34);
        var visual = tower.SceneObject.GetAllInChildren<RocketTowerVisual>().Single();
        var loops = 0;
        // Starting the loop counts up and stopping it counts down, so a rocket that never stops
        // its sound leaves the sum above zero.
        Messenger<string, float, bool>.AddListener(GameEvents.PlayLoopSound, (clip, _, on) => loops += clip == "rocket_loop2" ? (on ? 1 : -1) : 0);

        ((Attacker)tower.MyAttackers[0]).Attack(target.myTarget!);
        battle.Run(0.9f);
        // The unit's object is destroyed outright, not killed, while the rockets are on their way.
        target.SceneObject.Destroy();
        battle.Run(1);

        Assert.Equal(0, loops);
        Assert.All(visual.rocketsPull, rocket => Assert.True(rocket.isFree));
        Assert.All(visual.rocketsPull, rocket =>
            Assert.DoesNotContain(rocket.SceneObject.GetAllInChildren<ParticleSystem>(), effect => effect.SceneObject.ActiveInScene && effect.IsPlaying));
    }

    [Fact]
    public void The_first_kill_by_a_salvo_rocket_is_recorded_once()
    {
        using var bench = new TowerBench();
        var battle = bench.Battle;
        // Settings are static, so the record is cleared first; otherwise a kill stored earlier
        // could pass for this one.
        Settings.SetInt(RocketTowerProjectile.KillRecordKey, 0);
        var tower = bench.Build(TowerType.MultiRocket);
        var target = battle.Spawn(TestBattle.Dummy(hp: 1), x: TowerX + 30).myTarget!;

        ((Attacker)tower.MyAttackers[0]).Attack(target);
        battle.Run(3);

        Assert.True(target.HP <= 0);
        Assert.Equal(1, Settings.GetInt(RocketTowerProjectile.KillRecordKey));
    }
}
