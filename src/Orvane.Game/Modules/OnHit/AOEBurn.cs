/*
 * Calculate totals the fire's damage share and area once and collects the effects of the tower's
 * other modules, and the closures below capture these results, so nothing about a battle is stored
 * on the shared asset. A landed hit rolls for a fire, Ignite lays it, Touch puts a buff on the
 * units it reaches, and BurnWhile hangs the damage and the kill rewards on that buff.
 */
namespace Orvane.Game.Modules.OnHit;

/// <summary>Hits may set the ground on fire. The fire works like the tower's own gun: its other modules act through it.</summary>
public sealed class AOEBurn : OnHitModule
{
    /// <summary>The ground renews the buff on every physics step, so it lapses just after the unit has left.</summary>
    private const float BuffSteps = 1.2f;

    /// <summary>
    /// Rolled once for each landed hit and not scaled by the modifier, which shortens the fire
    /// instead.
    /// </summary>
    public float CreationChance;
    public int Duration;

    /// <summary>The share of the first gun's damage that the ground deals each second.</summary>
    public float DamagePercentage;
    public float PoolAOE;
    public float[] AOEUpBonus = [];
    public float[] DamageHeatUpBonus = [];
    public float[] DamageUpBonus = [];

    protected override OnHitEffect Calculate(ModuleSlots slots, List<ModuleRelation> relations)
    {
        var actualDPSPercentage = DamagePercentage;
        var actualPoolAOE = PoolAOE;
        OnHitEffect? energyOnHit = null;
        OnHitEffect? percentDamage = null;
        var onHitBuff = OnHitBuffModule.SumEffects(slots);
        var onKill = OnKillModule.SumEffects(slots);
        var aOEOnKill = AOEOnKillModule.SumEffects(slots);
        foreach (var other in Others(slots))
        {
            // This returns 0 for anything but the two damage modules, so it can run for every
            // neighbour before the switch.
            actualDPSPercentage += DamageBonusOf(other, DamageHeatUpBonus, DamageUpBonus, relations);
            switch (other)
            {
                case AOEBurn copy:
                    // A copy with a share of 0.2 and a SelfStackPercent of 0.5 raises 0.2 to 0.3.
                    actualDPSPercentage += copy.DamagePercentage * SelfStackPercent;
                    break;
                case AOEUp:
                    actualPoolAOE += Bonus(AOEUpBonus, other);
                    relations.Add(Partner(other));
                    break;
                // Only the first one is asked, because its own calculation already counts the
                // other copies. Asking each would pay for them twice.
                case EnergyOnHit partner when energyOnHit == null:
                    energyOnHit = partner.CalculateEffects(slots);
                    relations.Add(Partner(other));
                    break;
                case PercentDamage partner when percentDamage == null:
                    percentDamage = partner.CalculateEffects(slots);
                    relations.Add(Partner(other));
                    break;
            }
        }

        return (tower, target, _, modifier) =>
        {
            if (Rng.Value < CreationChance)
            {
                Ignite(tower, target.GlobalPosition, Duration * modifier);
            }
        };

        void Ignite(TowerBase tower, Vector3 position, float actualDuration)
        {
            EffectsVisualManager.Link?.SetUpAoeBurn(actualPoolAOE, actualDuration, Touch, tower.MyElement, position);

            void Touch(ITarget unit)
            {
                // With a physics step of 0.02 s the buff lasts 0.024 s, long enough to reach the
                // next touch. Dead units are left out so that they do not catch fire again.
                if (unit.HP > 0 && unit.AddOrProlong(tower, typeof(AOEBurn), Time.FixedDelta * BuffSteps) is { } buff)
                {
                    BurnWhile(buff, tower, unit);
                }
            }
        }

        void BurnWhile(Buff buff, TowerBase tower, ITarget unit)
        {
            buff.OnFixedTimeUpdate += () =>
            {
                percentDamage?.Invoke(tower, unit, 0, 1);
                // The gun's damage is read on each step, so a change to the tower shows in fires
                // already burning. Damage 50, a share of 0.3 and a step of 0.02 s give 0.3 a step,
                // or 15 a second.
                var damage = tower.MyAttackers[0].Damage * actualDPSPercentage * Time.FixedDelta;
                unit.Hurt(tower, damage);
                energyOnHit?.Invoke(tower, unit, damage, 1);
                onHitBuff?.Invoke(tower, unit, 1);
            };
            buff.OnDie += carrier =>
            {
                // A unit that leaves by the exit dies too, but nobody killed it.
                if (carrier is not UnitBase { Unspawned: true })
                {
                    onKill?.Invoke(tower, unit, 1);
                    aOEOnKill?.Invoke(tower, unit, 1, 1);
                }
            };
        }
    }
}
