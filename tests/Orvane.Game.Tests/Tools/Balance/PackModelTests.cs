/*
 * Checks the balancer's pack model, in which a spawn's units are split into packs and packs of the
 * same make-up are grouped as one kind. WaveData.Init builds that model from a level's wave. The
 * balancer then sets a health target for each kind, swaps units or adds packs to reach it, and
 * writes the result back into the remembered wave.
 */
using Orvane.Game.Tools.Balance;
using static Orvane.Game.Tests.Tools.Balance.BalancerBench;

namespace Orvane.Game.Tests.Tools.Balance;

public sealed class PackModelTests
{
    [Fact]
    public void A_wave_splits_into_packs_at_its_pauses_and_packs_with_the_same_units_are_one_kind()
    {
        var (a, b, c) = (Unit(10), Unit(20, ModelEnum.TerranGhost), Unit(40));
        var wave = new AIBalancer.WaveData();

        // The nulls cut route 0 into a b, b a and c, with 30, 30 and 40 health. The first two hold
        // the same units in another order, so they form one kind with two packs.
        wave.Init(Wave(Spawn(0, a, b, null, b, a, null, c), Spawn(1, c)), 0);

        var spawn = wave.GetSpawn(0)!;
        Assert.Equal([0, 1, 2], spawn.Packs.Keys.Select(id => (int)id));
        Assert.Equal([2, 1], spawn.UniquePacks.Select(kind => kind.Packs.Count));
        Assert.Equal((100f, 140f), (spawn.FullHp, wave.FullHp));
    }

    [Fact]
    public void The_kinds_not_yet_given_a_target_make_up_what_the_others_leave()
    {
        using var bench = new BalancerBench();
        var spawn = SpawnOf(Spawn(0, Unit(100), null, Unit(100, ModelEnum.TerranGhost)));
        var (first, second) = (spawn.UniquePacks[0], spawn.UniquePacks[1]);
        first.DesiredHp = 150;

        // The spawn has 200 health, so a change of 1.2 aims at 240. The first kind takes 150 of
        // it, and the second must turn its 100 into the remaining 90, a factor of 0.9.
        Assert.Equal(0.9f, bench.Balancer.RecalculateChange(spawn.UniquePacks, [first], 1.2f), 0.0001f);

        // Now the aim is 300, and after the first kind's 150 the second gets 150.
        bench.Balancer.SetDesiredHpForNextPack(spawn.UniquePacks, [first], 1.5f);
        Assert.Equal(150, second.DesiredHp);
        var balanced = new List<AIBalancer.UniquePackData>();
        // With nothing balanced yet, the first kind is taken again and added to the list. Twelve
        // times its 100 would be 1200, but the target is held at 1000.
        bench.Balancer.SetDesiredHpForNextPack(spawn.UniquePacks, balanced, 12);
        Assert.Equal((1000f, 1), (first.DesiredHp, balanced.Count));
    }

    [Fact]
    public void Scaling_a_spawn_swaps_its_units_for_stronger_ranks_and_the_remembered_wave_is_rebuilt_with_them()
    {
        using var bench = new BalancerBench(Wave(Spawn(0, Marine(1), Marine(1), null, Marine(1), Marine(1)), Spawn(1, Marine(1))));
        bench.Remember();
        // The remembered spawn is cut to a single unit first. That five entries come back, pause
        // included, shows that it is rebuilt from the packs and not patched unit by unit.
        bench.Balancer.newBalance!.WaveList[0].SpawnDatas[0].Units = [Marine(1)];
        var wave = new AIBalancer.WaveData();
        wave.Init(bench.Spawner.CurrentLevelData[0], 0);
        var spawn = wave.GetSpawn(0)!;

        // Halfway between 240 and 500: every pack of two marines is to reach 185, which two of the next rank give.
        (spawn.MaxHp, spawn.AcceptableHp, bench.Balancer.SpawnDiversity) = (500, 240, 10);

        bench.Balancer.AdjustBalance(0, wave, [spawn]);

        var remembered = bench.Balancer.newBalance.WaveList[0].SpawnDatas[0].Units;
        Assert.Equal(["TerranMarine_2", "TerranMarine_2", null, "TerranMarine_2", "TerranMarine_2"], remembered.Select(unit => unit?.AssetName));
        // Route 1 was not in the list of spawns to adjust, so its remembered units keep their
        // rank.
        Assert.Equal("TerranMarine_1", bench.Balancer.newBalance.WaveList[0].SpawnDatas[1].Units[0]!.AssetName);
    }

    /// <summary>
    /// The target lies halfway between 900 and 1100, at 1000. A spawn of 980 is 2 percent short and
    /// is left alone; one of 900 is 10 percent short and is scaled.
    /// </summary>
    [Theory]
    [InlineData(980, false)]
    [InlineData(900, true)]
    public void A_spawn_that_is_to_get_harder_is_left_alone_within_five_percent_of_its_target(float hp, bool scaled)
    {
        using var bench = new BalancerBench(Wave(Spawn(0, Unit(hp))));
        bench.Remember();
        var spawn = SpawnOf(bench.Spawner.CurrentLevelData[0].SpawnDatas[0]);
        (spawn.MaxHp, spawn.AcceptableHp) = (1100, 900);

        bench.Balancer.AdjustBalance(0, new AIBalancer.WaveData { Spawns = [spawn] }, [spawn]);

        // DesiredHp is above zero only if the scaling has set a target, so it tells whether the
        // spawn was touched.
        Assert.Equal(scaled, spawn.UniquePacks[0].DesiredHp > 0);
    }

    [Fact]
    public void Counts_add_packs_of_the_matching_kind_in_turns()
    {
        using var bench = new BalancerBench();
        var (marine, ghost) = (Unit(10), Unit(30, ModelEnum.TerranGhost));
        var spawn = SpawnOf(Spawn(0, marine, marine, null, ghost));

        // The counts are packs to add, not totals: two marine packs and one ghost pack join the
        // two already there, dealt marine, ghost, marine. That gives 50 + 70 = 120 health.
        bench.Balancer.ApplyCombinationToCurrentPacks([2, 1], spawn, [Slot(Pack(20)), Slot(new UnitPack { Units = [ghost] })]);

        Assert.Equal([20f, 30f, 20f, 30f, 20f], spawn.Packs.Values.Select(pack => pack.FullHp));
        Assert.Equal(120f, spawn.FullHp);
    }

    private static UnitStats Marine(int rank) => Assets.Load<UnitStats>($"TerranMarine_{rank}");

    /// <summary>
    /// Goes through a wave with this one spawn, because Init is what splits the units into packs
    /// and kinds.
    /// </summary>
    private static AIBalancer.SpawnData SpawnOf(SpawnManager.SpawnPointData spawn)
    {
        var wave = new AIBalancer.WaveData();
        wave.Init(Wave(spawn), 0);
        return wave.Spawns[0];
    }
}
