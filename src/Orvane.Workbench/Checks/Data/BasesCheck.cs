namespace Orvane.Workbench.Checks.Data;

/// <summary>Every weapon can be taken to the last level, and gets dearer and no weaker on the way.</summary>
public sealed class BasesCheck : ContentCheck
{
    /// <summary>The balancing tools sample this many levels.</summary>
    private const int MinLevels = 16;

    public override IEnumerable<string> Faults()
    {
        var bases = GameDatabase.Link.MyTowerBasis;
        if (bases[0].AssetName != Basis.BaseBasisName)
        {
            yield return Fault(bases[0], $"the first basis is the fallback, and must be \"{Basis.BaseBasisName}\"");
        }

        // A tower's last level is that of the first basis, whatever weapon it has become.
        var levels = Math.Max(MinLevels, bases[0].BaseTotalCost.Length);
        foreach (var basis in bases)
        {
            if (basis.Name != basis.AssetName)
            {
                yield return Fault(basis, "Name: must equal the asset's name");
            }

            var costs = basis.BaseTotalCost;
            if (costs.Length != levels || costs[0] <= 0 || costs.Zip(costs.Skip(1)).Any(step => step.Second <= step.First))
            {
                yield return Fault(basis, $"BaseTotalCost: needs {levels} strictly rising costs");
            }

            (string Field, float[] Factors)[] growth =
            [
                (nameof(basis.BaseDmgInc), basis.BaseDmgInc),
                (nameof(basis.BaseASInc), basis.BaseASInc),
                (nameof(basis.BaseRangeInc), basis.BaseRangeInc),
            ];
            foreach (var (field, factors) in growth)
            {
                if (factors.Length != levels + 1 || factors[1] <= 0 || !factors.SequenceEqual(factors.Order()))
                {
                    yield return Fault(basis, $"{field}: needs {levels + 1} positive factors that never fall");
                }
            }

            if (basis.BaseAttackSpeed <= 0 || basis is DualBasis { SecondaryBaseAttackSpeed: <= 0 })
            {
                yield return Fault(basis, "a gun without attack speed would reload for ever");
            }
        }
    }
}
