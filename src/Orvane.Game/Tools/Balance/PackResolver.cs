using Orvane.Game.Tools.Ai;

namespace Orvane.Game.Tools.Balance;

/// <summary>
/// Groups interchangeable packs into classes. When the balancer wants a spawn to carry a given amount of health, it swaps
/// each of the spawn's packs for another of the same class so that the total comes closest.
/// </summary>
public class PackResolver : DataAsset
{
    public const string ResolverName = "PackResolverAsset";

    private static PackResolver? _link;

    /// <summary>Every pack.</summary>
    public UnitPack[] Packs = [];

    /// <summary>The classes of interchangeable packs. A pack's class is the first that holds it.</summary>
    public PackClass[] MyPacksClass = [];

    // The work of the last swap; the next one overwrites it.
    private List<StartingBalance.Helper1> originalPacks = [];
    private List<List<UnitPack>> allPackCombinations = [];
    private List<int> packsAscendingOrder = [];

    static PackResolver() => World.WhenReset(() => _link = null);

    public static PackResolver Link => _link ??= Assets.Load<PackResolver>(ResolverName);

    /// <summary>Whether both lists hold the same models the same number of times, in any order.</summary>
    public static bool IsSameType(IReadOnlyList<UnitStats?>? units1, IReadOnlyList<UnitStats?>? units2) =>
        UnitPack.SameMembers(units1, units2, unit => unit.model);

    /// <summary>
    /// Gives every slot another pack of its class, so that the spawn's health, with each slot walked as often as
    /// <paramref name="basicCombination"/> says, comes nearest to <paramref name="hpAfterAdjustement"/>. The packs of
    /// one assignment lie within a factor of <paramref name="packDespersion"/> of the weakest slot's pack.
    /// </summary>
    /// <returns>False, with every slot unchanged, when no assignment differs from the present one.</returns>
    public bool PickBestPacks(
        List<StartingBalance.Helper1> packs, IReadOnlyList<int> basicCombination, float hpAfterAdjustement, float packDespersion)
    {
        packsAscendingOrder = [.. Enumerable.Range(0, packs.Count).OrderBy(slot => packs[slot].Pack.VisualStrength)];
        allPackCombinations = [];
        originalPacks = packs;
        if (packs.Count == 0 || packsAscendingOrder.Any(slot => ClassOf(packs[slot].Pack) is null))
        {
            return false;
        }

        foreach (var first in ClassOf(packs[packsAscendingOrder[0]].Pack)!)
        {
            Extend([first], first.Hp / packDespersion, first.Hp * packDespersion);
        }

        List<UnitPack>? best = null;
        var bestScore = float.MaxValue;
        foreach (var candidate in allPackCombinations)
        {
            if (IsPresent(candidate))
            {
                continue;
            }

            var total = 0f;
            for (var k = 0; k < candidate.Count; k++)
            {
                total += candidate[k].Hp * basicCombination.ElementAtOrDefault(packsAscendingOrder[k]);
            }

            var score = MathF.Abs(total - hpAfterAdjustement);
            if (score < bestScore)
            {
                (best, bestScore) = (candidate, score);
            }
        }

        if (best is null)
        {
            return false;
        }

        for (var k = 0; k < best.Count; k++)
        {
            packs[packsAscendingOrder[k]].Pack = best[k];
        }

        return true;
    }

    /// <summary>The packs of the first class that holds the pack, or null when none does.</summary>
    public UnitPack[]? ClassOf(UnitPack pack) => Array.Find(MyPacksClass, packClass => packClass.Packs.Contains(pack))?.Packs;

    private void Extend(List<UnitPack> partial, float low, float high)
    {
        if (partial.Count == packsAscendingOrder.Count)
        {
            allPackCombinations.Add(partial);
            return;
        }

        foreach (var pack in ClassOf(originalPacks[packsAscendingOrder[partial.Count]].Pack)!)
        {
            if (pack.Hp >= low && pack.Hp <= high)
            {
                Extend([.. partial, pack], low, high);
            }
        }
    }

    private bool IsPresent(List<UnitPack> candidate)
    {
        for (var k = 0; k < candidate.Count; k++)
        {
            if (candidate[k] != originalPacks[packsAscendingOrder[k]].Pack)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Packs that may stand in for each other.</summary>
    public class PackClass
    {
        public UnitPack[] Packs = [];
    }
}
