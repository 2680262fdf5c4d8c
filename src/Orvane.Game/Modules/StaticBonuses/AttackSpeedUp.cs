/*
 * Sums its own increase, bonuses from AttackSpeedHeatUp partners and SelfStackPercent of each
 * copy's increase, then returns an action that scales the attack speed of every gun by the total.
 */
namespace Orvane.Game.Modules.StaticBonuses;

/// <summary>Faster fire.</summary>
public sealed class AttackSpeedUp : StaticBonusModule
{
    public float AttackSpeedIncrease;
    public float[] AttackSpeedHeatUpBonus = [];

    protected override Action<TowerStats> Calculate(ModuleSlots slots, List<ModuleRelation> relations)
    {
        var actualAtkSpeedIncrease = AttackSpeedIncrease;
        foreach (var other in Others(slots))
        {
            if (other is AttackSpeedHeatUp)
            {
                actualAtkSpeedIncrease += Bonus(AttackSpeedHeatUpBonus, other);
                relations.Add(Partner(other));
            }
            else if (other is AttackSpeedUp copy)
            {
                actualAtkSpeedIncrease += copy.AttackSpeedIncrease * SelfStackPercent;
            }
        }

        // The shares are added before the one multiplication: 0.2 with a partner's 0.1 gives a
        // factor of 1.3, not 1.2 * 1.1 = 1.32.
        return stats => stats.Scale(atkSpeed: 1 + actualAtkSpeedIncrease);
    }
}
