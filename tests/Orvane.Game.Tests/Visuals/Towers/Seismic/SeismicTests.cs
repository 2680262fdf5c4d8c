/*
 * Checks how the seismic tower's visual turns an announced attack into a single hit, a fear on the
 * units around and a quake sized by the gun's range. Most tests announce the attack through
 * Strikes, which records the hits; the fear test fires the gun itself, so that real damage and
 * buffs follow. The hammer needs battle time to come down, so a test must run the battle before it
 * looks for a hit.
 */
using Orvane.Game.Visuals.Towers.Seismic;

namespace Orvane.Game.Tests.Visuals.Towers.Seismic;

/// <summary>The seismic tower: when the hammer lands, whom it frightens, and for how long.</summary>
public sealed class SeismicTests
{
    /// <summary>
    /// The landing is a third of the delay, capped at 0.15 s: a delay of 0.3 gives 0.1, while 1
    /// would give 0.33 and 3 would give 1, so both take the cap.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.1f)]
    [InlineData(1, 0.15f)]
    [InlineData(3, 0.15f)]
    public void The_hammer_lands_a_third_of_the_delay_after_the_attack_but_never_later_than_a_moment(float delay, float landing)
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.Seismic);
        var visual = Visual(tower);
        // The delay is 100 / AttackSpeed in seconds, so the speed is worked back from it: 0.3 s
        // needs about 333, 3 s about 33.
        tower.MyAttackers[0].AttackSpeed = 100 / delay;
        var strikes = new Strikes(tower);
        bench.Battle.Run(0.5f);

        var start = Time.Now;
        strikes.Strike(0, null, tower.GlobalPosition);
        bench.Battle.Run(delay);

        var hit = Assert.Single(strikes.Hits);
        Assert.InRange(hit.At - start, landing - 0.02f, landing + 0.02f);
        Assert.Equal((0f, 1f, null), (hit.Duration, hit.Share, hit.Instead));
        Assert.Equal(SeismicTowerVisual.HammerRest, visual.hammer.LocalPosition.Y, 2);
    }

    [Fact]
    public void A_strike_in_a_pause_waits_for_the_hammer_and_lands_once()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.Seismic);
        var strikes = new Strikes(tower);
        bench.Battle.Run(0.5f);

        strikes.Strike(0, null, tower.GlobalPosition);
        bench.Battle.Run(0.05f);
        // The pause falls between the announcement and the blow, so the hit is still owed: two
        // seconds at speed 0 must not bring it, and the run at speed 3 must bring it just once.
        bench.Battle.SetSpeed(0);
        bench.Battle.Run(2);
        Assert.Empty(strikes.Hits);

        bench.Battle.SetSpeed(3);
        bench.Battle.Run(2);
        Assert.Single(strikes.Hits);
    }

    [Fact]
    public void A_strike_hurts_all_around_and_frightens_all_in_range_but_the_held()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.Seismic);
        var visual = Visual(tower);
        tower.MyAI!.SetTurnedOn(false);
        var walkers = new[] { bench.Spawn(TowerBench.TowerX - 3, speed: 1), bench.Spawn(TowerBench.TowerX + 3, speed: 1) };
        var held = bench.Spawn(TowerBench.TowerX, speed: 1);
        Buff.AddBuff(held.myTarget!, tower, typeof(StunOnHit), 30, 0, BuffTag.Control);
        bench.Battle.Run(0.3f);

        // Through the gun, as the tower's AI fires it: an area attack at the tower's own feet.
        Assert.True(tower.MyAttackers[0].Attack(tower.GlobalPosition, null));
        bench.Battle.Run(0.3f);

        // The held unit must be hurt too: this proves that the blow reached it, so the missing
        // fear below is not a miss.
        Assert.All([.. walkers, held], unit => Assert.True(unit.HP < unit.MaxHP));
        Assert.All(walkers, unit => Assert.True(unit.Buffs.Any(buff => buff.BuffType == typeof(Fear)), $"{unit} is not afraid"));
        Assert.DoesNotContain(held.Buffs, buff => buff.BuffType == typeof(Fear));

        // Once the fear is over, it cannot come again for twice as long.
        bench.Battle.Run(visual.fearDuration + 0.1f);
        // The blow fell within the 0.3 s run earlier, so the fear itself has run out. What each
        // walker still carries is one buff of type Fear tagged Control, which marks the time of
        // immunity.
        Assert.All(walkers, unit => Assert.Single(unit.Buffs, buff => buff.BuffType == typeof(Fear) && buff.MyTag == BuffTag.Control));
    }

    /// <summary>
    /// The rows fit 0.4 + 0.2 × fear seconds, times 1 plus 0.075 for each level of drag and dynamo
    /// above the first: 2, 3 and 4 give 0.8 × (1 + 5 × 0.075) = 1.1 s.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 0.6f * 1f)]
    [InlineData(2, 3, 4, 0.8f * 1.375f)]
    [InlineData(3, 1, 2, 1.0f * 1.075f)]
    public void The_fear_comes_from_the_dread_module_and_grows_with_drag_and_dynamo_and_never_piles_up(
        int fear, int drag, int dynamo, float seconds)
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.Seismic, $"SlowOnHit_{drag}", $"Income_{dynamo}", "PercentDamage_1", $"Fear_{fear}", "DamageFromEnergy_1");
        var visual = Visual(tower);
        Assert.Equal(seconds, visual.fearDuration, 3);

        // The visual outlives the level-ups, so a bonus applied to the stored duration again each
        // time would show up here as a longer fear.
        for (var level = 0; level < 3; level++)
        {
            tower = bench.Battle.LevelUp(tower);
        }

        Assert.Same(visual, Visual(tower));
        Assert.Equal(seconds, visual.fearDuration, 3);
    }

    [Fact]
    public void The_quake_stays_with_the_tower_and_goes_back_to_the_pool_when_it_goes()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.Seismic);
        var quake = Visual(tower).myPs!;
        Assert.True(quake.SceneObject.ActiveSelf);
        Assert.All(Layers(quake.glowParticles), layer => Assert.Equal(tower.MyAttackers[0].MaxRange * 0.25f, layer.StartSize));

        bench.Battle.Sell(tower);
        bench.Battle.Run(2);
        Assert.False(quake.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Each_strike_sizes_the_glow_and_the_cracks_and_flings_the_rubble_by_the_range_and_leaves_the_scale_alone()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.Seismic);
        var quake = Visual(tower).myPs!;
        var strikes = new Strikes(tower);
        bench.Battle.Run(0.5f);

        strikes.Strike(0, null, tower.GlobalPosition);
        bench.Battle.Run(0.5f);
        Assert.Single(strikes.Hits);
        AssertSized(tower.MyAttackers[0].MaxRange);
        Assert.True(quake.cracksParticles!.IsAlive() && quake.hackParticles!.IsAlive());

        // The pooled quake goes to a tower of another reach.
        quake.Play(3);
        // With a range of 3 the sizes must become 0.75 and the rubble's speed 8.4, whatever the
        // first tower's range had set.
        AssertSized(3);

        void AssertSized(float range)
        {
            Assert.All(Layers(quake.glowParticles).Concat(Layers(quake.cracksParticles)), layer => Assert.Equal(range * 0.25f, layer.StartSize));
            Assert.All(Layers(quake.hackParticles), layer => Assert.Equal(range * 2.8f, layer.RadialSpeed));
            Assert.All(quake.SceneObject.GetAllInChildren<ParticleSystem>(), part => Assert.Equal(Vector3.One, part.Transform.LocalScale));
        }
    }

    // The emitter with the layers that play with it; its own settings count only when it emits something itself.
    private static IEnumerable<ParticleSystem> Layers(ParticleSystem? system) =>
        system!.SceneObject.GetAllInChildren<ParticleSystem>().Where(layer => layer.BurstCount > 0 || layer.Rate > 0);

    private static SeismicTowerVisual Visual(TowerBase tower) => tower.SceneObject.GetAllInChildren<SeismicTowerVisual>().Single();
}
