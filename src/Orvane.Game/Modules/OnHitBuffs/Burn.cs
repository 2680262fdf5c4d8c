/*
 * Calculate fixes the damage share and the kill effect, and each hit then adds or prolongs the
 * burn. BurnWhile ties damage, kill reward and visuals to the buff's events, so the fire needs no
 * update loop of its own.
 */
namespace Orvane.Game.Modules.OnHitBuffs;

/// <summary>Sets a unit on fire. The fire passes shields and armour.</summary>
public sealed class Burn : OnHitBuffModule
{
    /// <summary>The share of the tower's damage per second that the fire deals.</summary>
    public float DamagePercentage;
    public float[] DamageHeatUpBonus = [];
    public float[] DamageUpBonus = [];

    protected override OnHitBuffEffect Calculate(ModuleSlots slots, List<ModuleRelation> relations)
    {
        var actualDPSPercentage = DamagePercentage;
        var onKill = OnKillModule.SumEffects(slots);
        foreach (var other in Others(slots))
        {
            actualDPSPercentage += DamageBonusOf(other, DamageHeatUpBonus, DamageUpBonus, relations);
            if (other is Burn copy)
            {
                // Copies add strength but no time: 0.4 with a copy of 0.4 at a SelfStackPercent of
                // 0.5 makes 0.6.
                actualDPSPercentage += copy.DamagePercentage * SelfStackPercent;
                relations.Add(OwnCopy());
            }
        }

        return (tower, target, modifier) =>
        {
            if (target.AddOrProlong(tower, typeof(Burn), Duration * modifier) is { } buff)
            {
                BurnWhile(buff, tower, target, modifier);
            }
        };

        void BurnWhile(Buff buff, TowerBase tower, ITarget target, float modifier)
        {
            EffectsVisualManager.Link?.AddBurn(target);
            buff.OnFixedTimeUpdate += () =>
            {
                if (target.EnabledToAttack)
                {
                    // DPS is read on each step, so the fire follows the tower's current strength.
                    // A share of 0.5 and a DPS of 40 deal 20 a second, or 0.4 in a step of 0.02 s.
                    buff.MyBase.TakeDamage(actualDPSPercentage * Time.FixedDelta * tower.DPS, DamageType.FIX_DAMAGE);
                }
            };
            // The reward keeps the modifier of the hit that lit the fire.
            buff.OnBuffKill += () => onKill?.Invoke(tower, target, modifier);
            buff.OnEnd += () => EffectsVisualManager.Link?.RemoveBurn(target);
        }
    }
}
