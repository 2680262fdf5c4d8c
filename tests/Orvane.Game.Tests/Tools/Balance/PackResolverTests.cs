/*
 * Checks how packs are exchanged for others of their class, and the pack properties this relies
 * on. PickBestPacks tries the assignments its classes allow, weighs each pack's health by its
 * slot's count, and writes the one nearest the target into the slots it was given; it returns
 * false and leaves them alone if there is no other. The last two tests hold the shipped resolver
 * and starting balances to the rules the balancer depends on.
 */
using Orvane.Game.Tools.Balance;
using static Orvane.Game.Tests.Tools.Balance.BalancerBench;

namespace Orvane.Game.Tests.Tools.Balance;

public sealed class PackResolverTests
{
    [Fact]
    public void Packs_are_swapped_for_the_assignment_nearest_the_target_within_the_weakest_slots_window()
    {
        using var bench = new BalancerBench();
        var (a, b, c, d) = (Pack(100, strength: 1), Pack(200, strength: 1), Pack(100, strength: 5), Pack(300, strength: 5));
        var resolver = new PackResolver { MyPacksClass = [new() { Packs = [a, b] }, new() { Packs = [c, d] }] };
        List<Orvane.Game.Tools.Ai.StartingBalance.Helper1> slots = [Slot(a), Slot(c)];

        // (A, C) is the present one and D lies outside A's window of [50, 200], so (B, C) and (B, D) are left, both 100
        // from 600, and the one made first wins.
        Assert.True(resolver.PickBestPacks(slots, [2, 1], 600, 2));
        Assert.Equal([b, c], slots.Select(slot => slot.Pack));

        // The slots were changed in place, so this call starts from (B, C). The target of 700 is
        // met exactly by (B, D), where D is allowed because B, not A, now sets the window.
        Assert.True(resolver.PickBestPacks(slots, [2, 1], 700, 2));
        Assert.Equal([b, d], slots.Select(slot => slot.Pack));
    }

    [Fact]
    public void Without_another_assignment_the_slots_stay_and_the_caller_is_told()
    {
        using var bench = new BalancerBench();
        var (a, b, c) = (Pack(100), Pack(200), Pack(100));
        var resolver = new PackResolver { MyPacksClass = [new() { Packs = [a, b] }, new() { Packs = [c] }] };
        List<Orvane.Game.Tools.Ai.StartingBalance.Helper1> slots = [Slot(a), Slot(c)];

        // Three ways to find nothing: a window factor of 0.5 refuses B although it is in A's
        // class, C is alone in its class, and a pack of 50 belongs to no class.
        Assert.False(resolver.PickBestPacks(slots, [1, 1], 500, 0.5f));
        Assert.False(resolver.PickBestPacks([Slot(c)], [1], 500, 2));
        Assert.False(resolver.PickBestPacks([Slot(Pack(50))], [1], 500, 2));
        Assert.Equal([a, c], slots.Select(slot => slot.Pack));
    }

    /// <summary>
    /// The order does not count, but the number of each model does: the third pair has equal
    /// lengths and still differs. Two empty lists are alike.
    /// </summary>
    [Theory]
    [InlineData(new[] { "marine", "marine", "ghost" }, new[] { "ghost", "marine", "marine" }, true)]
    [InlineData(new[] { "marine" }, new[] { "marine", "marine" }, false)]
    [InlineData(new[] { "marine", "ghost" }, new[] { "marine", "marine" }, false)]
    [InlineData(new string[0], new string[0], true)]
    public void Lists_are_alike_when_they_hold_the_same_models_as_often(string[] first, string[] second, bool alike)
    {
        static List<UnitStats?> Units(string[] models) =>
            [.. models.Select(model => Unit(10, model == "marine" ? ModelEnum.TerranMarine : ModelEnum.TerranGhost))];

        Assert.Equal(alike, PackResolver.IsSameType(Units(first), Units(second)));
        // Null is not treated as an empty list: it is unlike even the empty list of the last row.
        Assert.False(PackResolver.IsSameType(null, Units(second)));
    }

    [Fact]
    public void A_packs_length_is_the_sum_of_its_pauses_and_stays_once_worked_out()
    {
        using var bench = new BalancerBench();
        var pack = new UnitPack { Units = [Unit(10), Unit(10), Unit(10, ModelEnum.TerranGhost)] };

        // Marine to marine takes 3 s and marine to ghost the default 1 s, so 4 s in all. The first
        // read must come before the spawn times are replaced, since the value is kept from then
        // on; worked out anew it would be 18.
        var length = pack.Length;
        Assets.Substitute("SpawnTimes", () => new SpawnDelayHolder { defaultDelay = 9 });

        Assert.Equal((4f, 4f, 30f), (length, pack.Length, pack.Hp));
    }

    [Fact]
    public void The_shipped_resolver_holds_every_pack_of_the_starting_balances_in_a_class()
    {
        using var game = TestGame.Empty();

        var resolver = PackResolver.Link;
        var slots = Assets.All<Orvane.Game.Tools.Ai.StartingBalance>()
            .SelectMany(start => start.Waves.SelectMany(wave => wave.Spawns.SelectMany(spawn => spawn.Packs)));

        Assert.All(slots, slot => Assert.Contains(slot.Pack, resolver.ClassOf(slot.Pack)!));
        // Equal totals guard against a pack listed in two classes, which the check above would not
        // notice.
        Assert.Equal(resolver.Packs.Length, resolver.MyPacksClass.Sum(packClass => packClass.Packs.Length));
    }

    [Fact]
    public void Every_starting_balance_fits_the_waves_and_routes_of_its_level()
    {
        using var game = TestGame.Empty();

        foreach (var name in Assets.Names<Orvane.Game.Tools.Ai.StartingBalance>())
        {
            var start = Assets.Load<Orvane.Game.Tools.Ai.StartingBalance>(name);
            // A starting balance and its level are paired by sharing one name, and their waves by
            // index.
            var level = Assets.Load<WaveItemObject>(name);
            Assert.Equal(level.WaveList.Count, start.Waves.Count);
            for (var k = 0; k < start.Waves.Count; k++)
            {
                // Routes are gathered from all waves of the level, so a spawn may use a route that
                // its own wave in the level does not.
                var routes = level.WaveList.SelectMany(wave => wave.SpawnDatas.Select(spawn => spawn.Path)).Distinct().ToList();
                Assert.All(start.Waves[k].Spawns, spawn => Assert.Contains(spawn.SpawnId, routes));
                // GetSpawn returns the first entry for a route, so a second one in the same wave
                // would never be reached.
                Assert.Equal(start.Waves[k].Spawns.Count, start.Waves[k].Spawns.Select(spawn => spawn.SpawnId).Distinct().Count());
            }
        }
    }
}
