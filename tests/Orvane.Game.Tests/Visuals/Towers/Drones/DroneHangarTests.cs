/*
 * Tests drone hangars in battle: how a volley is split, how shots behave under a pause, how module
 * bonuses survive level-ups, and whether pools stay bounded. The tests build a hangar on a
 * TowerBench, place enemies near it and let the drones fight by themselves, waiting with RunUntil
 * for the moment they need. The helpers at the end search the scene by object name, so they depend
 * on the names given to tracers, beams and effects.
 */
namespace Orvane.Game.Tests.Visuals.Towers.Drones;

public sealed class DroneHangarTests
{
    [Theory]
    [InlineData(TowerType.Drones)]
    public void A_drones_volley_is_two_half_hits_one_from_each_barrel(TowerType type)
    {
        using var bench = new TowerBench();
        var tower = bench.Build(type);
        var gun = tower.MyAttackers[0];
        var target = bench.Spawn(TowerBench.TowerX + 5).myTarget!;
        var hits = new List<(float Time, int Damage)>();
        target.TakeDamageEvent += (damage, _) => hits.Add((Time.Now, damage));

        bench.Battle.RunUntil(() => hits.Count >= 2);

        // The clip fires the right barrel at a fifth of its length, the left at two fifths.
        var (first, second) = (hits[0], hits[1]);
        // The nominal gap between the barrels is 0.2 of the attack delay; the wider range allows
        // for frame steps and unequal flight times.
        Assert.InRange(second.Time - first.Time, 0.15f * gun.AttackDelay, 0.4f * gun.AttackDelay);
        // Damage arrives as a whole number, so half of it may be rounded: 25 would give 12.5 and
        // land as 12 or 13, within the tolerance of one.
        Assert.All((int[])[first.Damage, second.Damage], damage => Assert.InRange(damage, (gun.Damage * 0.5f) - 1, (gun.Damage * 0.5f) + 1));
    }

    [Fact]
    public void A_drones_shots_in_flight_wait_out_a_pause_and_each_lands_once()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.Drones);
        var target = bench.Spawn(TowerBench.TowerX + 9).myTarget!;
        var hits = 0;
        target.TakeDamageEvent += (_, _) => hits++;
        bench.Battle.RunUntil(() => InFlight().Count > 0);

        bench.Battle.SetSpeed(0);
        bench.Battle.Run(0.1f);
        // Sampled after a short run at speed 0, so the pause is already in force when the hits and
        // positions are noted.
        var (before, flying) = (hits, InFlight());
        var where = flying[0].Transform.Position;
        bench.Battle.Run(3);
        Assert.Equal(before, hits);
        Assert.Equal(where, flying[0].Transform.Position);

        // Called home, the drones fire nothing more: only the shots in the air are still to land.
        tower.myAI!.SetTurnedOn(false);
        bench.Battle.SetSpeed(1);
        bench.Battle.Run(2);
        // Every shot noted during the pause must add exactly one hit; a lost shot or a double
        // landing would change the sum.
        Assert.Equal(before + flying.Count, hits);
    }

    [Fact]
    public void A_hangars_bonus_lands_on_fresh_stats_at_every_level_up()
    {
        using var bench = new TowerBench();

        // Two levels of damage stacking above the first: 15 % more damage.
        var tower = bench.Battle.Build(TowerBench.TowerX, "DamageStackOnKill_3", "RangeStackOnKill_1", "SpeedStackOnKill_1");
        Assert.Equal(TowerType.Drones, tower.MyTowerType);
        // The checks come before the level-up, so they see the tower as built, after one level-up
        // and after two. A bonus that piled up would show as 1.15 * 1.15 = 1.3225 in the second
        // round.
        for (var level = 0; level < 3; level++)
        {
            var gun = tower.MyAttackers[0];
            Assert.Equal(1.15f, gun.Damage / gun.BaseDamage, 1e-3f);
            // The range module is at level 1, which adds nothing, so the range stays at its base.
            Assert.Equal(1, gun.MaxRange / gun.BaseRange, 1e-3f);
            tower = bench.Battle.LevelUp(tower);
        }
    }

    [Fact]
    public void Drones_that_fight_on_and_on_never_hold_more_shots_than_their_barrels_can_fire_at_once()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.Drones);
        // Each drone has two barrels, so the limit follows from the number of drones the tower
        // really has.
        var barrels = 2 * tower.SceneObject.GetAllInChildren<Drone>().Length;
        bench.Spawn(TowerBench.TowerX + 6);
        bench.Spawn(TowerBench.TowerX - 6);

        for (var minute = 0; minute < 3; minute++)
        {
            // The same limit holds after each minute, which exposes slow growth; the lower bound
            // of 1 proves that the pool was used at all.
            bench.Battle.Run(60);
            Assert.InRange(Pooled("drone muzzle"), 1, barrels);
            Assert.InRange(Pooled("drone hit"), 1, barrels);
            Assert.InRange(Scene.FindAllOfType<Projectile>(includeInactive: true).Length, 1, barrels);
        }
    }

    [Fact]
    public void Lens_drones_that_fight_on_and_on_keep_two_beams_each_at_most()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.LaserDrones);
        var beams = 2 * tower.SceneObject.GetAllInChildren<Drone>().Length;
        bench.Spawn(TowerBench.TowerX + 6);
        bench.Spawn(TowerBench.TowerX - 6);

        bench.Battle.Run(10);
        // After ten seconds the pool should have its final size, and another minute of fighting
        // may not add a beam.
        var pooled = Beams();
        bench.Battle.Run(60);

        Assert.InRange(pooled, 1, beams);
        Assert.Equal(pooled, Beams());
    }

    [Fact]
    public void A_hangar_switched_off_calls_its_drones_home_and_lets_their_beams_go()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.LaserDrones);
        bench.Spawn(TowerBench.TowerX + 6);
        // Waits for a lit beam, so that switching off has something to put out.
        bench.Battle.RunUntil(() => TowerBench.LitLines() > 0);

        tower.myAI!.SetTurnedOn(false);
        bench.Battle.Run(0.5f);

        Assert.All(tower.SceneObject.GetAllInChildren<Drone>(), drone => Assert.Equal(DroneUnit.DroneUnitState.Disabled, drone.State));
        Assert.Equal(0, TowerBench.LitLines());
        Assert.Empty(bench.OpenLoops);
    }

    /// <summary>
    /// A live trail marks a shot still on its way, while one that has landed stops emitting. The
    /// name is tested first, so Trail is read for drone tracers only, and those must have one.
    /// </summary>
    private static List<Projectile> InFlight() =>
        [.. Scene.FindAllOfType<Projectile>().Where(shot => shot.SceneObject.Name.StartsWith("drone tracer", StringComparison.Ordinal) && shot.Trail!.IsEmitting)];

    /// <summary>
    /// Hidden beams count too, so this measures the size of the pool and not the beams lit now.
    /// </summary>
    private static int Beams() => Scene.FindAllOfType<LineRenderer>(includeInactive: true)
        .Count(line => line.SceneObject.Name.StartsWith("drone laser", StringComparison.Ordinal));

    /// <summary>
    /// Needs the exact effect name and includes hidden systems, so it gives the number ever made
    /// and kept.
    /// </summary>
    private static int Pooled(string effect) =>
        Scene.FindAllOfType<ParticleSystem>(includeInactive: true).Count(system => system.SceneObject.Name == effect);
}
