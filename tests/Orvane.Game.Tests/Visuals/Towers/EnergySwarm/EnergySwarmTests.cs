
/*
 * Checks the energy swarm's bursts of five motes in a TowerBench battle: their spacing and damage,
 * their arrival at great speed, their behaviour in a pause and their reuse from the visual's
 * projList. Hits are observed through the target's TakeDamageEvent, and the tests that count a
 * burst run for a little less than one AttackDelay, so that the next burst stays out of the count.
 * The damage bonus is tested twice, as the plain function DamageBonus and as the ratio of the
 * gun's damage to its base damage after real level-ups.
 */
namespace Orvane.Game.Tests.Visuals.Towers.EnergySwarm;

public sealed class EnergySwarmTests
{
    private const float Aside = TowerBench.TowerX + 3;

    [Fact]
    public void A_burst_of_five_motes_lands_five_full_hits_a_tenth_of_a_second_apart_on_a_lone_target()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.EnergySwarm);
        var gun = tower.MyAttackers[0];
        var target = bench.Spawn(Aside).myTarget!;
        var hits = new List<(float Time, int Damage)>();
        target.TakeDamageEvent += (damage, _) => hits.Add((Time.Now, damage));

        bench.Battle.RunUntil(() => hits.Count > 0);
        // The clock starts at the first hit, and a still target would feel the second burst one
        // attack delay later. Stopping 0.2 seconds short of that keeps it out, while the other
        // four hits need about 0.4 seconds.
        bench.Battle.Run(gun.AttackDelay - 0.2f);

        Assert.Equal(5, hits.Count);
        // Zipping the list with itself shifted by one gives the four gaps between five hits; the
        // range leaves room for hits that fall on whole frames.
        Assert.All(hits.Zip(hits.Skip(1)), pair => Assert.InRange(pair.Second.Time - pair.First.Time, 0.08f, 0.12f));
        // Each a full hit: none is a share of another.
        Assert.Single(hits.Select(hit => hit.Damage).Distinct());
    }

    /// <summary>
    /// The rows follow 0.075 a level counted from the third: one level gives (1 - 3) × 0.075 =
    /// -0.15, a penalty, and fifteen give 12 × 0.075 = 0.9. Twenty levels give 0.9 again because
    /// the count is capped.
    /// </summary>
    [Theory]
    [InlineData(1, -0.15f)]
    [InlineData(3, 0)]
    [InlineData(5, 0.15f)]
    [InlineData(15, 0.9f)]
    [InlineData(20, 0.9f)]
    public void Energy_and_lives_levels_beyond_the_third_add_damage_up_to_fifteen(int levels, float bonus) =>
        Assert.Equal(bonus, EnergySwarmTowerVisual.DamageBonus(levels), 1e-5f);

    [Fact]
    public void The_swarms_bonus_lands_on_fresh_stats_at_every_level_up()
    {
        using var bench = new TowerBench();

        // Five levels of energy and lives: 15 % more damage.
        var tower = bench.Battle.Build(TowerBench.TowerX, "EnergyOnHit_2", "EnergyOnKill_2", "LivesUpOnKill_1");
        Assert.Equal(TowerType.EnergySwarm, tower.MyTowerType);
        var gun = tower.MyAttackers[0];
        Assert.Equal(1.15f, gun.Damage / gun.BaseDamage, 1e-3f);
        // Tower and gun are fetched anew after each step. A bonus laid on top of the previous one
        // would show as 1.15 × 1.15 = 1.3225, and a lost one as 1.
        for (var level = 0; level < 2; level++)
        {
            tower = bench.Battle.LevelUp(tower);
            gun = tower.MyAttackers[0];
            Assert.Equal(1.15f, gun.Damage / gun.BaseDamage, 1e-3f);
        }
    }

    [Fact]
    public void A_fast_mote_at_triple_speed_arrives_rather_than_stepping_past_its_target_for_ever()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.EnergySwarm);
        var visual = tower.SceneObject.GetAllInChildren<EnergySwarmTowerVisual>().Single();
        // The prefab is changed before there is a target, so that the motes made for the burst
        // carry the new speed. At triple speed this is 450 units a second: a frame of 1/60 second,
        // for example, would cover 7.5 units, more than the 6 to the target.
        visual.projectilePrefab.Require<EnergySwarmProjectile>().speed = 150;
        var target = bench.Spawn(TowerBench.TowerX + 6).myTarget!;
        var hits = 0;
        target.TakeDamageEvent += (_, _) => hits++;

        bench.Battle.SetSpeed(3);
        bench.Battle.Run((tower.MyAttackers[0].AttackDelay - 0.1f) / 3);

        Assert.Equal(5, hits);
    }

    [Fact]
    public void Motes_in_flight_wait_out_a_pause_and_each_lands_once()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.EnergySwarm);
        var visual = tower.SceneObject.GetAllInChildren<EnergySwarmTowerVisual>().Single();
        var target = bench.Spawn(TowerBench.TowerX + 9).myTarget!;
        var hits = 0;
        target.TakeDamageEvent += (_, _) => hits++;
        bench.Battle.RunUntil(() => visual.projList.Any(mote => mote.isMove));
        var flying = visual.projList.First(mote => mote.isMove);

        bench.Battle.SetSpeed(0);
        bench.Battle.Run(0.1f);
        // Read after a moment at speed zero, so that a movement finished as the pause began is not
        // taken for drift.
        var where = flying.Transform.Position;
        bench.Battle.Run(3);
        Assert.Equal(0, hits);
        Assert.Equal(where, flying.Transform.Position);

        bench.Battle.SetSpeed(1);
        bench.Battle.Run(tower.MyAttackers[0].AttackDelay - 0.1f);
        Assert.Equal(5, hits);
    }

    [Fact]
    public void A_swarm_firing_on_and_on_keeps_as_many_motes_as_fly_at_once()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.EnergySwarm);
        var visual = tower.SceneObject.GetAllInChildren<EnergySwarmTowerVisual>().Single();
        bench.Spawn(TowerBench.TowerX + 8);
        bench.Spawn(TowerBench.TowerX - 8);

        // The first eight seconds bring the pool to its working size. The next thirty must add
        // nothing to it, which holds only if landed motes are used again.
        bench.Battle.Run(8);
        var pool = visual.projList.Count;
        bench.Battle.Run(30);

        Assert.InRange(pool, 1, 5);
        Assert.Equal(pool, visual.projList.Count);
    }
}
