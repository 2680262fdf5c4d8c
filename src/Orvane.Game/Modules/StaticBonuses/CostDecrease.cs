/*
 * Combines the discounts of this module and its copies and returns an action that lowers
 * TowerStats.Cost, leaving BaseCost as it was.
 */
namespace Orvane.Game.Modules.StaticBonuses;

/// <summary>Makes the tower cheaper.</summary>
public sealed class CostDecrease : StaticBonusModule
{
    public float CostDecreasePercentage;

    protected override Action<TowerStats> Calculate(ModuleSlots slots, List<ModuleRelation> relations)
    {
        var actualCostDecreasePercentage = CostDecreasePercentage;
        foreach (var copy in Others(slots).OfType<CostDecrease>())
        {
            var further = copy.CostDecreasePercentage;
            // Each discount applies to what the others leave: two of 0.2 leave 0.8 * 0.8 = 0.64,
            // so 0.36 comes off, not 0.4.
            actualCostDecreasePercentage = actualCostDecreasePercentage + further - (actualCostDecreasePercentage * further);
        }

        // The cast drops the fraction, so 64.9 becomes 64.
        return stats => stats.Cost = (int)((1 - actualCostDecreasePercentage) * stats.Cost);
    }
}
