/*
 * Drives the balancer through whole plays: souls lost, spawns that get out, and results won or
 * lost. A play's outcome goes in through calls such as SoulLostDueTo, ReachedExit and
 * OnGameResult; the balancer then rescales the waves, and ApplyBalance hands the remembered ones
 * to the spawner for the next play. Most tests build their waves from packs of 100 health, so a
 * spawn's health shows how many packs it holds.
 */
using Orvane.Game.Tools.Balance;
using Orvane.Game.Tools.Balancing;
using static Orvane.Game.Tests.Tools.Balance.BalancerBench;

namespace Orvane.Game.Tests.Tools.Balance;

public sealed class HarnessTests
{
    /// <summary>
    /// The last wave gets a fifth of the souls: 4, 2 and 1. In the third row wave 1 gets only 2
    /// instead of 4, which leaves one for wave 2 and one for the last wave, so the allowances add
    /// up to the 5 souls there are.
    /// </summary>
    [Theory]
    [InlineData(20, 6, new short[] { 1, 4, 1, 4, 1, 4 })]
    [InlineData(10, 3, new short[] { 1, 4, 2 })]
    [InlineData(5, 4, new short[] { 1, 2, 1, 1 })]
    public void Even_waves_may_cost_one_soul_odd_ones_up_to_four_and_the_last_a_fifth(int souls, int waves, short[] allowance)
    {
        using var bench = new BalancerBench();

        bench.Balancer.FillSoulAllowance(waves, souls);

        Assert.Equal(allowance, bench.Balancer.HowMuchSoulsCanLosePerWave.OrderBy(pair => pair.Key).Select(pair => pair.Value));
    }

    [Fact]
    public void A_wave_is_made_easier_at_every_soul_it_costs_beyond_its_allowance()
    {
        var pack = Pack(100);
        using var bench = WithPacks(pack, 8);
        // One wave and five souls give an allowance of 1. The first soul therefore leaves the 800
        // alone, and the second and third each lower it, while BadInstances counts all three.
        bench.Balancer.FillSoulAllowance(1, 5);
        var hp = new List<float>();

        for (var soul = 0; soul < 3; soul++)
        {
            bench.Balancer.SoulLostDueTo(0, 0);
            hp.Add(bench.Hp(0, 0));
        }

        Assert.Equal(800f, hp[0]);
        Assert.InRange(hp[1], 1, 799);
        Assert.InRange(hp[2], 1, hp[1] - 1);
        Assert.Equal(3, bench.Balancer.BadInstances[0]);
    }

    [Fact]
    public void A_won_play_makes_every_spawn_harder_and_the_next_play_gets_the_harder_waves()
    {
        using var bench = WithPacks(Pack(100), 4);
        bench.Balancer.MaxFullCycle = 5;

        bench.Balancer.OnGameResult(10, 3);
        var harder = bench.Hp(0, 0);
        // The spawner's waves are thrown away here, so the harder health read afterwards can only
        // come from what the balancer remembered.
        bench.Spawner.CurrentLevelData = [Wave(Spawn(0, Unit(1)))];
        bench.Balancer.ApplyBalance();

        // 1.8 times the won 400 is 720; packs of 100 come nearest below it.
        Assert.Equal(700, harder);
        // The won 400 becomes both the lower bound and the acceptable health, from which the next
        // target is worked out.
        Assert.Equal(harder, bench.Hp(0, 0));
        Assert.Equal((400f, 400f), (bench.Balancer.waveData1![0][0].MinHp, bench.Balancer.waveData1[0][0].AcceptableHp));
    }

    [Fact]
    public void A_lost_play_makes_the_last_waves_spawns_that_got_out_easier_and_the_next_play_gets_them()
    {
        var pack = Pack(100);
        using var bench = new BalancerBench(Wave(Spawn(0, Many(pack, 4))), Wave(Spawn(0, Many(pack, 8)), Spawn(1, Many(pack, 8))));
        bench.Start(0, (0, [Slot(pack)]));
        bench.Start(1, (0, [Slot(pack)]), (1, [Slot(pack)]));
        bench.Remember();
        bench.Balancer.IsInitialized = true;
        bench.Balancer.SpawnDiversity = 10;
        // Only route 1 of wave 1 let a unit out. Its 800 becomes the upper bound, and half of that
        // is the new target of 400. Route 0 stays at 800, which is just twice the eased spawn.
        bench.Balancer.ReachedExit(1, 1);

        bench.Balancer.OnGameResult(10, 0);
        bench.Balancer.ApplyBalance();

        Assert.Equal((400f, 800f, 400f), (bench.Hp(0, 0), bench.Hp(1, 0), bench.Hp(1, 1)));
        Assert.Equal(800f, bench.Balancer.waveData1![1][1].MaxHp);
    }

    [Fact]
    public void The_last_won_play_of_a_run_changes_nothing()
    {
        using var bench = WithPacks(Pack(100), 4);
        bench.Balancer.MaxFullCycle = 2;

        bench.Balancer.OnGameResult(10, 1);
        var after = bench.Hp(0, 0);
        // This second win completes the two cycles allowed, so the run ends before the waves are
        // made harder again.
        bench.Balancer.OnGameResult(10, 1);

        Assert.True(bench.Balancer.IsRunOver);
        Assert.Equal(after, bench.Hp(0, 0));
    }

    [Fact]
    public void A_second_balancer_removes_itself_and_the_first_goes_on()
    {
        using var bench = new BalancerBench();

        var another = Scene.Create("Another");
        another.Add<AIBalancer>();

        // The second balancer is already gone right after Add, so Link never moves to it.
        Assert.Null(another.Get<AIBalancer>());
        Assert.Same(bench.Balancer, AIBalancer.Link);
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(14, false)]
    public void A_carrier_whose_way_jumps_in_the_frame_it_takes_a_soul_is_to_blame_for_it(float jumpTo, bool atFault)
    {
        // The way from the gate to the core and back out is 80; from x = 30 it is 60 (a change of a quarter), from 14 it is 76.
        using var battle = new TestBattle();
        var balancer = Scene.Create("Balancer").Add<AIBalancer>();
        var carrier = battle.Spawn(TestBattle.Dummy());
        var record = carrier.SceneObject.Add<UnitDataGatherer>();
        var bare = battle.Spawn(TestBattle.Dummy(), z: TestBattle.LaneZ + 1);
        battle.Step();

        // Pick-up and jump both fall between two steps, which makes them one frame. The bare
        // carrier jumps as well but has no UnitDataGatherer, and it must add no error of its own.
        balancer.OnSoulPickedUp(carrier, null!);
        balancer.OnSoulPickedUp(bare, null!);
        carrier.Transform.Position = new Vector3(jumpTo, carrier.Position.Y, carrier.Position.Z);
        bare.Transform.Position = new Vector3(jumpTo, bare.Position.Y, bare.Position.Z);
        battle.Step();

        Assert.Equal(atFault, record.SoulAtFault);
        Assert.Equal(atFault ? ["WTF"] : [], battle.Errors);
        battle.Errors.Clear();
    }

    /// <summary>
    /// The starting balance must list the same pack for the route, as the balancer scales a spawn
    /// by the packs it finds there. Remember comes last because it copies the spawner's waves.
    /// </summary>
    private static BalancerBench WithPacks(UnitPack pack, int count)
    {
        var bench = new BalancerBench(Wave(Spawn(0, Many(pack, count))));
        bench.Start(0, (0, [Slot(pack)]));
        bench.Remember();
        return bench;
    }

    /// <summary>
    /// Puts a null, the pause that separates packs, before each pack but the first: three packs of
    /// two give u u null u u null u u.
    /// </summary>
    private static UnitStats?[] Many(UnitPack pack, int count) =>
        [.. Enumerable.Range(0, count).SelectMany(i => i == 0 ? pack.Units : (IEnumerable<UnitStats?>)[null, .. pack.Units])];
}
