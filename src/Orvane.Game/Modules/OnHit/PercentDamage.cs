/*
 * The hit's closure marks the unit with a buff that practically never runs out, and deals its
 * damage only when that mark is new. Calculate settles beforehand how large the share is, whether
 * it is taken from current or full health, and which energy effect follows.
 */
namespace Orvane.Game.Modules.OnHit;

/// <summary>Takes a share of a unit's health, once in its life. With a second copy it is a share of the full health.</summary>
public sealed class PercentDamage : OnHitModule
{
    public float BasePercent;
    public float[] DamageUpBonus = [];
    public float EnergyOnHitModifier;

    protected override OnHitEffect Calculate(ModuleSlots slots, List<ModuleRelation> relations)
    {
        var actualPercent = BasePercent;
        var fromMaxHp = false;
        OnHitEffect? energyOnHit = null;
        foreach (var other in Others(slots))
        {
            switch (other)
            {
                case DamageUp:
                    actualPercent += Bonus(DamageUpBonus, other);
                    relations.Add(Partner(other));
                    break;
                case PercentDamage:
                    relations.Add(fromMaxHp ? OwnCopy() : Partner(other));
                    // A second copy only changes the base, and its own BasePercent is not added.
                    // At 0.1, a unit with 400 of 1000 health loses 100 instead of 40.
                    fromMaxHp = true;
                    break;
                case EnergyOnHit partner:
                    energyOnHit ??= partner.CalculateEffects(slots);
                    break;
            }
        }

        return (tower, target, _, modifier) =>
        {
            // The mark is spent even by a hit with a small modifier, and later hits do not make up
            // the difference.
            if (target.AddOrProlong(tower, typeof(PercentDamage), float.MaxValue, BuffTag.PercentDamage) != null)
            {
                var damage = (fromMaxHp ? target.MaxHP : target.HP) * actualPercent * modifier;
                target.Hurt(tower, damage);
                energyOnHit?.Invoke(tower, target, damage, EnergyOnHitModifier);
            }
        };
    }
}
