/*
 * Works out one critical chance and one damage multiplier for the whole tower, and returns an
 * action that writes them into TowerStats. Heat-up and damage modules raise only the multiplier,
 * through the two bonus tables, while copies raise only the chance.
 */
namespace Orvane.Game.Modules.StaticBonuses;

/// <summary>Gives each hit a chance of multiplied damage.</summary>
public sealed class CriticalStrike : StaticBonusModule
{
    public float CritChance;
    public float DamageMultiplier;
    public float[] DamageHeatUpBonus = [];
    public float[] DamageUpBonus = [];

    /// <summary>A design aid: the mean gain in damage, which is a fair add-on cost.</summary>
    public float RecomendedAddCost => CritChance * (DamageMultiplier - 1);

    protected override Action<TowerStats> Calculate(ModuleSlots slots, List<ModuleRelation> relations)
    {
        var actualCritChance = CritChance;
        var actualDamageMultiplier = DamageMultiplier;
        foreach (var other in Others(slots))
        {
            actualDamageMultiplier += DamageBonusOf(other, DamageHeatUpBonus, DamageUpBonus, relations);
            if (other is CriticalStrike copy)
            {
                // A copy's chance is first cut to SelfStackPercent, then joined to the chance
                // gathered so far, so the result builds up copy by copy.
                actualCritChance = EitherChance(actualCritChance, copy.CritChance * SelfStackPercent);
                relations.Add(OwnCopy());
            }
        }

        return stats =>
        {
            // Both values are assigned, not added, so they replace what the record held before.
            stats.CriticalChance = actualCritChance;
            stats.CriticalMultiler = actualDamageMultiplier;
        };
    }
}
