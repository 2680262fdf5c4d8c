/*
 * Sums its own increase with shares from AOEUp, RangeHeatUp and other RangeUp modules, then
 * returns an action that multiplies the range of every gun by 1 plus that total.
 */
namespace Orvane.Game.Modules.StaticBonuses;

/// <summary>More range.</summary>
public sealed class RangeUp : StaticBonusModule
{
    public float RangeIncrease;
    public float[] AOEUpBonus = [];

    protected override Action<TowerStats> Calculate(ModuleSlots slots, List<ModuleRelation> relations)
    {
        var actualRangeIncrease = RangeIncrease;
        foreach (var other in Others(slots))
        {
            switch (other)
            {
                case AOEUp:
                    actualRangeIncrease += Bonus(AOEUpBonus, other);
                    relations.Add(Partner(other));
                    break;
                case RangeUp copy:
                    actualRangeIncrease += copy.RangeIncrease * SelfStackPercent;
                    break;
                case RangeHeatUp heatUp:
                    // Here the table belongs to the partner: RangeHeatUp holds what it gives to
                    // RangeUp, whereas the bonus for AOEUp is kept in this module.
                    actualRangeIncrease += Bonus(heatUp.RangeUpBonus, other);
                    relations.Add(Partner(other));
                    break;
            }
        }

        return stats => stats.Scale(range: 1 + actualRangeIncrease);
    }
}
