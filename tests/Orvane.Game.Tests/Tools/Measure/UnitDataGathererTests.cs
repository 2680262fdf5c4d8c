/*
 * Tests the record that travels with a unit and reports to the balancer how far the unit got. The
 * tests spawn a unit in a battle, attach a UnitDataGatherer, call Init with wave and route, and
 * let the unit die or leave. The record then removes itself, so a pooled unit needs a new one in
 * its next life.
 */
using Orvane.Game.Tools.Balance;
using static Orvane.Game.Tests.Battle.Fixture.TestBattle;

namespace Orvane.Game.Tests.Tools.Measure;

public class UnitDataGathererTests
{
    // Route 0 runs 40 m from its gate to the core.
    [Theory]
    [InlineData(CoreX - 1.2f, true)]
    [InlineData(CoreX - 4, false)]
    public void A_unit_that_dies_within_a_twentieth_of_its_route_from_the_core_is_reported_as_having_reached_it(float x, bool reported)
    {
        // A twentieth of 40 m is 2 m, so dying 1.2 m from the core counts as reaching it and dying
        // 4 m away does not.
        using var battle = new TestBattle();
        var balancer = Balancer(battle);
        var unit = battle.Spawn(Dummy(hp: 10), x);
        var record = unit.SceneObject.Add<UnitDataGatherer>();
        record.Init(0, 0);

        unit.KillImmediately();
        battle.Step();

        Assert.Equal(reported, balancer.waveData1![0][0].ReachedCore);
        Assert.Null(unit.Get<UnitDataGatherer>());
        Assert.Empty(balancer.BadInstances);
    }

    [Fact]
    public void A_unit_that_carries_a_soul_out_of_the_last_wave_is_charged_once_and_reported_at_the_exit()
    {
        using var battle = new TestBattle();
        var balancer = Balancer(battle);
        var unit = battle.Spawn(Dummy(hp: 10, speed: 9));
        unit.SceneObject.Add<UnitDataGatherer>().Init(0, 0);

        battle.RunUntil(() => unit.ReachedTheExit, timeout: 60);
        battle.Step();

        Assert.True(balancer.waveData1![0][0].ReachedExit);
        // Wave 0 is charged with one unit, although the unit passed the core as well as the exit.
        Assert.Equal(new Dictionary<short, short> { [0] = 1 }, balancer.BadInstances);
        Assert.Null(unit.Get<UnitDataGatherer>());
        battle.Errors.Clear();
    }

    [Fact]
    public void Without_a_balancer_the_record_only_removes_itself_and_a_pooled_unit_starts_afresh()
    {
        using var battle = new TestBattle();
        var unit = battle.Spawn(Dummy(hp: 10), CoreX - 1);
        var record = unit.SceneObject.Add<UnitDataGatherer>();
        record.Init(3, 0);
        record.SetMultiplier(2);
        record.SetMultiplier(1.5f);
        // Multipliers build on each other: 2 × 1.5 = 3.
        Assert.Equal(3, record.Mul);

        unit.KillImmediately();
        // The unit is handed out again only once it is inactive, and the Same check below depends
        // on that.
        battle.RunUntil(() => !unit.SceneObject.ActiveSelf);
        Assert.Null(unit.Get<UnitDataGatherer>());

        Assert.Same(unit, battle.Spawn(Dummy(hp: 10), CoreX - 1));
        var next = unit.SceneObject.Add<UnitDataGatherer>();
        next.Init(4, 0);
        Assert.Equal((4, 1f, false), (next.WaveNum, next.Mul, next.ReachedCore));
    }

    /// <summary>
    /// The balancer is filled by hand with a single entry for wave 0, route 0, so units reported to
    /// it must be initialised with those numbers.
    /// </summary>
    private static AIBalancer Balancer(TestBattle battle) => Scene.Create("Balancer").Add<AIBalancer>(balancer =>
    {
        balancer.IsInitialized = true;
        balancer.CurrentSpawner = battle.Waves;
        balancer.waveData1 = new() { [0] = new() { [0] = new AIBalancer.SpawnData1(0) } };
        balancer.HowMuchSoulsCanLosePerWave[0] = 5;
    });
}
