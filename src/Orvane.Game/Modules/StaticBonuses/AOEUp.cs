/*
 * Adds up an AOEUp module's blast increases once and returns an action that applies the sums to
 * each gun of a TowerStats. Copies contribute SelfStackPercent of their increases, while range
 * modules contribute from the two bonus tables here. The percentage and flat sums are kept apart
 * because a gun uses only one of them.
 */
namespace Orvane.Game.Modules.StaticBonuses;

/// <summary>Widens a gun's blast, or gives one to a gun that has none.</summary>
public sealed class AOEUp : StaticBonusModule
{
    public float AOEPercentIncrease;
    public float AOEIncrease;
    public float[] RangeUpPercentBonus = [];
    public float[] RangeUpBonus = [];

    protected override Action<TowerStats> Calculate(ModuleSlots slots, List<ModuleRelation> relations)
    {
        var actualAOEPercentIncrease = AOEPercentIncrease;
        var actualAOEIncrease = AOEIncrease;
        foreach (var other in Others(slots))
        {
            if (other is AOEUp copy)
            {
                actualAOEPercentIncrease += copy.AOEPercentIncrease * SelfStackPercent;
                actualAOEIncrease += copy.AOEIncrease * SelfStackPercent;
                relations.Add(OwnCopy());
            }
            else if (other is RangeHeatUp or RangeUp)
            {
                // RangeUp counts in full and RangeHeatUp by half: a bonus of 0.2 adds 0.2 or 0.1.
                var weight = other is RangeUp ? 1 : 0.5f;
                actualAOEPercentIncrease += Bonus(RangeUpPercentBonus, other) * weight;
                actualAOEIncrease += Bonus(RangeUpBonus, other) * weight;
                relations.Add(Partner(other));
            }
        }

        return stats =>
        {
            for (var gun = 0; gun < stats.AOE.Length; gun++)
            {
                // With a sum of 0.25, a blast of 2 becomes 2.5. Multiplying 0 would leave it at 0,
                // so such a gun takes the flat sum instead.
                stats.AOE[gun] = stats.AOE[gun] > 0 ? stats.AOE[gun] * (1 + actualAOEPercentIncrease) : actualAOEIncrease;
            }
        };
    }
}
