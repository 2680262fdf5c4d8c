/*
 * Sums its own increase, bonuses from DamageHeatUp partners and SelfStackPercent of each copy's
 * increase, then returns an action that multiplies the damage of every gun by 1 plus that total.
 */
namespace Orvane.Game.Modules.StaticBonuses;

/// <summary>More damage.</summary>
public sealed class DamageUp : StaticBonusModule
{
    public float DamageIncrease;
    public float[] DamageHeatUpBonus = [];

    protected override Action<TowerStats> Calculate(ModuleSlots slots, List<ModuleRelation> relations)
    {
        var actualDamageIncrease = DamageIncrease;
        foreach (var other in Others(slots))
        {
            if (other is DamageHeatUp)
            {
                actualDamageIncrease += Bonus(DamageHeatUpBonus, other);
                relations.Add(Partner(other));
            }
            else if (other is DamageUp copy)
            {
                actualDamageIncrease += copy.DamageIncrease * SelfStackPercent;
            }
        }

        // Only the finished sum is captured, so the action can run on any record without reading
        // the slots again.
        return stats => stats.Scale(damage: 1 + actualDamageIncrease);
    }
}
