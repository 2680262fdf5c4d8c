/*
 * Checks the arithmetic that turns a health target into new waves. A spawn record yields the
 * desired health, the balancer lists the pack counts whose length fits the wave, rates each by
 * health and shares, and deals the chosen counts out as units. If no count fits, packs are swapped
 * for others of their class, and a spawn that cannot be changed is left as it was with a line in
 * Unchanged. Spawns of one wave are also kept within a factor of two of each other.
 */
using Orvane.Game.Tools.Balance;
using static Orvane.Game.Tests.Tools.Balance.BalancerBench;

namespace Orvane.Game.Tests.Tools.Balance;

public sealed class RebalancingTests
{
    /// <summary>
    /// Halfway from 400 to 1000 is 700. An acceptable health above the bound is brought down to it,
    /// and the target is then 95 percent of it: 760 for 800. Without an upper bound the target is
    /// 1.8 times the acceptable health, 900 for 500. With an upper bound of 0 it is half the lower
    /// bound.
    /// </summary>
    [Theory]
    [InlineData(1000, 0, 1, 500, 0)]
    [InlineData(1000, 400, 1, 700, 400)]
    [InlineData(1000, 600, 1, 800, 600)]
    [InlineData(800, 900, 1, 760, 800)]
    [InlineData(float.MaxValue, 500, 1, 900, 500)]
    [InlineData(0, 300, 200, 100, 300)]
    public void The_desired_health_halves_the_gap_to_the_bound_but_never_passes_it(
        float max, float acceptable, float min, float desired, float acceptableAfter)
    {
        var record = new AIBalancer.SpawnData1(0) { MaxHp = max, AcceptableHp = acceptable, MinHp = min };

        Assert.Equal(desired, record.DesiredHp, 0.01f);
        Assert.Equal(acceptableAfter, record.AcceptableHp);
    }

    [Fact]
    public void Pack_counts_are_listed_depth_first_within_the_length_bounds()
    {
        using var bench = new BalancerBench();
        bench.Balancer.MinWaveLength = 8;
        List<Orvane.Game.Tools.Ai.StartingBalance.Helper1> packs = [Slot(Pack(100)), Slot(Pack(100, ModelEnum.TerranGhost))];
        var found = new List<List<int>>();

        // A marine pack lasts 3 s, a ghost pack 5 s, and each pause between packs 2 s. Within 8 to
        // 14 s that allows [1, 1] with 10, [2] with 8 and [3] with 13, whereas [1] is too short
        // and [2, 1] too long with 15. Slots at the end that get no packs are left out of a list.
        bench.Balancer.GetAllPossibleCombinations(packs, found, 14, null);

        Assert.Equal([[1, 1], [2], [3]], found);
        Assert.Equal(15, AIBalancer.ComboLength([2, 1], packs));
    }

    /// <summary>
    /// The rating is the distance still missing as a share of the whole way, so lower is better:
    /// 1100 is 300 of 400 away from 1400, and 1300 is 100 of 400 away. A refused count gives -1,
    /// which here includes 14 packs, exactly the target.
    /// </summary>
    [Theory]
    [InlineData(11, 0.75f)]
    [InlineData(13, 0.25f)]
    [InlineData(9, -1)]
    [InlineData(15, -1)]
    [InlineData(14, -1)]
    public void Only_totals_between_the_present_and_the_desired_health_are_rated(int packs, float rating)
    {
        using var bench = new BalancerBench();

        Assert.Equal(rating, bench.Balancer.EvaluateCombination([Slot(Pack(100))], [packs], 1000, 1400), 0.001f);
    }

    [Fact]
    public void Counts_that_stray_from_the_shares_are_refused()
    {
        using var bench = new BalancerBench();
        List<Orvane.Game.Tools.Ai.StartingBalance.Helper1> packs = [Slot(Pack(275), 50), Slot(Pack(275, ModelEnum.TerranGhost), 50)];

        // Both counts make 1100 health. Three to one is 75 percent against a share of 50, more
        // than the bench's MaxError of 0.2 allows; two to two matches the shares.
        Assert.Equal(-1, bench.Balancer.EvaluateCombination(packs, [3, 1], 1000, 1400));
        Assert.Equal(0.75f, bench.Balancer.EvaluateCombination(packs, [2, 2], 1000, 1400), 0.001f);
    }

    [Fact]
    public void Packs_are_dealt_in_turns_with_a_pause_between_two_and_no_counts_leave_the_spawn_as_it_was()
    {
        using var bench = new BalancerBench(Wave(Spawn(0, Unit(7))));
        var slots = new[] { Pack(10), Pack(20), Pack(30) }.Select(pack => Slot(pack)).ToList();
        var spawn = bench.Spawner.CurrentLevelData[0].SpawnDatas[0];

        // Null counts mean that no combination was found: the units stay and the spawn is reported
        // once.
        bench.Balancer.ApplyCombinationToCurrentPacks(null, spawn, slots, 0);
        Assert.Equal([7], spawn.Units.Select(unit => unit!.MaxHp));
        Assert.Single(bench.Balancer.Unchanged);

        // Each round takes one pack from every slot that has any left: 1, 2, 3, then 1, 3, then 3.
        // No pause follows the last pack.
        bench.Balancer.ApplyCombinationToCurrentPacks([2, 1, 3], spawn, slots, 0);
        float?[] halves = [5, 5, null, 10, 10, null, 15, 15, null, 5, 5, null, 15, 15, null, 15, 15];
        Assert.Equal(halves, spawn.Units.Select(unit => unit?.MaxHp));
    }

    [Fact]
    public void A_wave_lasts_its_longest_spawn_and_ten_seconds_more()
    {
        var marine = Unit(10);
        // Route 0 takes two gaps of 3 s, so 6 s. Route 1 takes its delay of 2 s and one pause of 2
        // s, so 4 s. The longer one plus ten gives 16. The single marine of the second wave takes
        // no time, which leaves 10.
        using var bench = new BalancerBench(
            Wave(Spawn(0, marine, marine, marine), new SpawnManager.SpawnPointData(1) { Delay = 2, Units = [marine, null, marine] }),
            Wave(Spawn(0, marine)));
        (bench.Balancer.TimeBeforeFirstWave, bench.Balancer.TimeBeforeWave) = (30, 7);

        bench.Balancer.SetWaveTime(0);
        bench.Balancer.SetWaveTime(1);

        var times = bench.Spawner.CurrentLevelData.Select(wave => (wave.Time.TimeBeforeTheWave, wave.Time.TimeToKillWave));
        Assert.Equal([(30f, 16f), (7f, 10f)], times);
    }

    [Fact]
    public void Making_a_wave_easier_brings_the_chosen_spawn_to_its_target_and_the_others_within_reach_of_it()
    {
        var pack = Pack(100);
        using var bench = new BalancerBench(Wave(Spawn(0, Many(pack, 10)), Spawn(1, Many(pack, 20))));
        bench.Start(0, (0, [Slot(pack)]), (1, [Slot(pack)]));
        bench.Remember();
        // With an upper bound of 1000 and nothing acceptable yet, the target is 500. Route 1 was
        // not chosen, but its 2000 is more than twice that, so it comes down to 1000.
        bench.Balancer.waveData1![0][0].MaxHp = 1000;

        bench.Balancer.AdjustDesiredSpawnHpEasier(0, [bench.Spawner.CurrentLevelData[0].SpawnDatas[0]]);

        Assert.Equal((500f, 1000f), (bench.Hp(0, 0), bench.Hp(0, 1)));
    }

    [Fact]
    public void Making_a_wave_harder_raises_the_weaker_spawn_to_within_reach_of_the_stronger()
    {
        var pack = Pack(50);
        using var bench = new BalancerBench(Wave(Spawn(0, Many(pack, 18)), Spawn(1, Many(pack, 6))));
        bench.Start(0, (0, [Slot(pack)]), (1, [Slot(pack)]));
        bench.Remember();
        // Times 1.8 these give targets of 900 and 300, which is what both spawns already have. The
        // rise to 450 therefore comes only from keeping the weaker one at no less than half of the
        // stronger.
        bench.Balancer.waveData1![0][0].AcceptableHp = 500;
        bench.Balancer.waveData1[0][1].AcceptableHp = 300 / 1.8f;

        bench.Balancer.AdjustDesiredSpawnHpHarder(0, [.. bench.Spawner.CurrentLevelData[0].SpawnDatas]);

        Assert.Equal((900f, 450f), (bench.Hp(0, 0), bench.Hp(0, 1)));
    }

    [Fact]
    public void A_second_spawn_on_a_route_is_left_as_the_level_has_it()
    {
        var pack = Pack(50);
        using var bench = new BalancerBench(Wave(Spawn(0, Many(pack, 4)), Spawn(0, Many(pack, 2))));
        bench.Start(0, (0, [Slot(pack)]));
        bench.Remember();
        bench.Balancer.waveData1![0][0].AcceptableHp = 200;

        bench.Balancer.AdjustDesiredSpawnHpHarder(0, [.. bench.Spawner.CurrentLevelData[0].SpawnDatas]);

        // Read by index, because a lookup by route cannot tell the two apart. The first aims at
        // 360 and gets seven packs of 50; the second keeps its 100 although that is less than half
        // of 350.
        var spawns = bench.Spawner.CurrentLevelData[0].SpawnDatas;
        Assert.Equal((350f, 100f), (AIBalancer.GetSpawnHp(spawns[0]), AIBalancer.GetSpawnHp(spawns[1])));
    }

    [Fact]
    public void A_spawn_without_health_without_a_starting_entry_or_without_other_packs_is_left_as_it_was_and_reported()
    {
        var pack = Pack(100);
        using var bench = new BalancerBench(Wave(Spawn(0), Spawn(1, Many(pack, 4)), Spawn(2, Many(pack, 4))));
        bench.Start(0, (1, [Slot(pack)]));
        bench.Remember();
        // Only two marine packs fit into 10 s, so no count lies between 400 and 800 for route 1.
        // The balancer turns to the resolver, whose one class holds nothing but the present pack.
        bench.Balancer.MaxWaveLength = 10;
        Assets.Substitute(PackResolver.ResolverName, () => new PackResolver { MyPacksClass = [new() { Packs = [pack] }] });

        bench.Balancer.AdjustSpawn(0, bench.Spawner.CurrentLevelData[0].SpawnDatas[2], 800);
        bench.Balancer.AdjustSpawn(0, bench.Spawner.CurrentLevelData[0].SpawnDatas[1], 800);
        // No spawn is chosen here. Route 0 is reached only because its 0 health is too far below
        // the others, and nothing can be multiplied up from zero.
        bench.Balancer.AdjustDesiredSpawnHpHarder(0, []);

        Assert.Equal((0f, 400f, 400f), (bench.Hp(0, 0), bench.Hp(0, 1), bench.Hp(0, 2)));
        Assert.Equal(
            ["wave 0, route 2: the starting balance has no such spawn", "wave 0, route 1: no other packs of the same classes fit",
                "wave 0, route 0: the spawn has no health to scale"],
            bench.Balancer.Unchanged);
    }

    [Fact]
    public void When_no_count_reaches_the_target_the_packs_are_swapped_for_stronger_ones_of_their_class()
    {
        var weak = Pack(100, strength: 1);
        var strong = Pack(200, strength: 2);
        using var bench = new BalancerBench(Wave(Spawn(0, Many(weak, 2))));
        // Three weak packs would take 13 s, and the two that fit give only the present 200. Two
        // strong ones take the same 8 s and reach 400.
        bench.Balancer.MaxWaveLength = 10;
        bench.Start(0, (0, [Slot(weak)]));
        Assets.Substitute(PackResolver.ResolverName, () => new PackResolver { MyPacksClass = [new() { Packs = [weak, strong] }] });

        bench.Balancer.AdjustSpawn(0, bench.Spawner.CurrentLevelData[0].SpawnDatas[0], 400);

        Assert.Equal(400f, bench.Hp(0, 0));
        // The swap is written into the starting balance itself, so later adjustments start from
        // the strong pack.
        Assert.Same(strong, bench.Balancer.startingBalance.Waves[0].Spawns[0].Packs[0].Pack);
    }

    /// <summary>
    /// Separates the packs with a null and puts none at either end, so that each counts as a pack
    /// of its own.
    /// </summary>
    private static UnitStats?[] Many(UnitPack pack, int count) =>
        [.. Enumerable.Range(0, count).SelectMany(i => i == 0 ? pack.Units : (IEnumerable<UnitStats?>)[null, .. pack.Units])];
}
