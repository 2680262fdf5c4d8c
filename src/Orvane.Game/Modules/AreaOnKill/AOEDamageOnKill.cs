/*
 * Works out the blast that a killed unit deals to each unit around it. Calculate goes through the
 * other modules once, adding up the damage share and collecting the energy and life effects that
 * act through the blast. The delegate it returns is then run by the base class's area effect, once
 * for each target found.
 */
namespace Orvane.Game.Modules.AreaOnKill;

/// <summary>A killed unit explodes, for a share of its full health.</summary>
public sealed class AOEDamageOnKill : AOEOnKillModule
{
    public float DamagePercentage;
    public float[] DamageHeatUpBonus = [];
    public float[] DamageUpBonus = [];

    // How strongly these modules act through the blast.
    public float EnergyOnHitModifier;
    public float EnergyOnKillModifier;
    public float LivesUpOnKillModifier;

    protected override AreaEffect Calculate(ModuleSlots slots, List<ModuleRelation> relations)
    {
        var actualDamagePercentage = DamagePercentage;
        OnHitEffect? energyOnHit = null;
        OnKillEffect? energyOnKill = null;
        OnKillEffect? livesUpOnKill = null;
        foreach (var other in Others(slots))
        {
            actualDamagePercentage += DamageBonusOf(other, DamageHeatUpBonus, DamageUpBonus, relations);
            switch (other)
            {
                case AOEDamageOnKill copy:
                    actualDamagePercentage += copy.DamagePercentage * SelfStackPercent;
                    break;
                case EnergyOnHit partner:
                    // Just the first partner of a kind is taken; further copies do not add a
                    // second effect.
                    energyOnHit ??= partner.CalculateEffects(slots);
                    break;
                case EnergyOnKill partner:
                    energyOnKill ??= partner.CalculateEffects(slots);
                    break;
                case LivesUpOnKill partner:
                    livesUpOnKill ??= partner.CalculateEffects(slots);
                    break;
            }
        }

        return (tower, killed, target, modifier) =>
        {
            // Measured by the killed unit's full health, not the target's: 200 health, a share of
            // 0.1 and a modifier of 1 deal 20.
            var damage = killed.MaxHP * actualDamagePercentage * modifier;
            target.Hurt(tower, damage);
            energyOnHit?.Invoke(tower, target, damage, EnergyOnHitModifier);
            if (target.HP <= 0)
            {
                // The modifier is multiplied in here because these effects receive no damage,
                // which already carries it for the energy hit above.
                energyOnKill?.Invoke(tower, target, EnergyOnKillModifier * modifier);
                livesUpOnKill?.Invoke(tower, target, LivesUpOnKillModifier * modifier);
            }
        };
    }
}
