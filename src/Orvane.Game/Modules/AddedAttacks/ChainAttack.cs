/*
 * Builds an attack that jumps from the unit just hit to others nearby. CalculateEffects works out
 * reach and damage share from the other modules once, and returns a delegate that holds them. At
 * each launch DoChainAttack picks a target, Jump draws the flight, and Land deals the damage and
 * calls DoChainAttack again from the unit it reached. The chain ends when the count runs out, no
 * fresh target is in reach, or the target is gone before the attack lands.
 */
namespace Orvane.Game.Modules.AddedAttacks;

/// <summary>Makes a hit jump on from unit to unit, weaker each time.</summary>
public sealed class ChainAttack : AddAttacksModule
{
    /// <summary>
    /// The number of jumps, not counting the first hit. It must not be negative, as the chain stops
    /// at exactly zero.
    /// </summary>
    public int TargetsCount;

    /// <summary>The share of the damage, and of the other modules' effects, that each jump carries on.</summary>
    public float DamagePassed;
    public float DistanceMax;
    public float[] RangeUpBonus = [];
    public float[] AoeUpBonus = [];

    // How strongly each family of modules acts on a chained hit.
    public float OnHitModifier;
    public float OnHitBuffModifier;
    public float OnKillModifier;
    public float AoeOnKillModifier;

    public override AddAttacksEffect CalculateEffects(
        ModuleSlots slots, out List<string> desc, OnHitEffect? onHit, OnHitBuffEffect? onHitBuff, OnKillEffect? onKill,
        AOEOnKillEffect? aOEOnKill, out List<ModuleRelation> relations)
    {
        desc = [];
        relations = [];
        var actualDamagePassed = DamagePassed;
        var actualDistanceMax = DistanceMax;
        foreach (var other in Others(slots))
        {
            switch (other)
            {
                case ChainAttack copy:
                    // A copy strengthens the share passed on, by its own value scaled with
                    // SelfStackPercent; it adds no jumps.
                    actualDamagePassed = EitherChance(actualDamagePassed, copy.DamagePassed * SelfStackPercent);
                    relations.Add(OwnCopy());
                    break;
                case RangeUp:
                    actualDistanceMax += Bonus(RangeUpBonus, other);
                    break;
                case AOEUp:
                    actualDistanceMax += Bonus(AoeUpBonus, other);
                    break;
            }
        }

        // Null starts a new list of visited units for each launch, so separate chains do not block
        // each other's targets. The delay is not used.
        return (tower, target, damage, _, modifier) => DoChainAttack(tower, target, TargetsCount, damage, modifier, null);

        void DoChainAttack(TowerBase tower, ITarget from, int count, float damage, float modifier, List<ITarget>? affectedTargets)
        {
            if (count == 0 || FindNextTarget(from, actualDistanceMax, affectedTargets) is not { } next)
            {
                return;
            }

            affectedTargets ??= [];
            affectedTargets.Add(from);
            // Damage and modifier shrink together at each jump: 100 damage with a share of 0.5
            // lands as 50, then 25, then 12.5.
            Jump(tower, from, next, count - 1, damage * actualDamagePassed, modifier * actualDamagePassed, affectedTargets);
        }

        void Jump(TowerBase tower, ITarget from, ITarget to, int count, float damage, float modifier, List<ITarget> affectedTargets)
        {
            // The damage lies in Land, which is handed over as a callback, so without a visual
            // manager the chain goes no further.
            EffectsVisualManager.Link?.DrawAdditionalAttack(tower.MyElement, tower.MyTowerType.ToString(), Land, from, 0, [to]);

            void Land()
            {
                if (!to.Exists() || to.HP <= 0)
                {
                    return;
                }

                // Buffs and on-hit effects come before the damage, so they still act on a unit
                // that this hit kills.
                onHitBuff?.Invoke(tower, to, modifier * OnHitBuffModifier);
                onHit?.Invoke(tower, to, damage, modifier * OnHitModifier);
                to.Hurt(tower, damage, tower.MyAttackers[0] as ModuleAttacker);
                if (to.HP <= 0)
                {
                    onKill?.Invoke(tower, to, modifier * OnKillModifier);
                    aOEOnKill?.Invoke(tower, to, 1, modifier * AoeOnKillModifier);
                }

                // Runs even when the hit was fatal: a kill does not break the chain, whereas a
                // target already dead on arrival does.
                DoChainAttack(tower, to, count, damage, modifier, affectedTargets);
            }
        }
    }

    /// <summary>Prefers the unit half the radius away: a jump to the very nearest would hardly be seen.</summary>
    private static ITarget? FindNextTarget(ITarget from, float radius, List<ITarget>? affectedTargets)
    {
        ITarget? bestTarget = null;
        var bestMiss = float.MaxValue;
        var origin = from.GlobalPosition;
        using var hits = Physics.OverlapSphere(origin, radius, MyLayers.UnitsMask, includeTriggers: false);
        foreach (var collider in hits)
        {
            if (collider.Get<ITarget>() is not { HP: > 0 } candidate || candidate == from
                || affectedTargets?.Contains(candidate) == true)
            {
                continue;
            }

            // With a radius of 10 the ideal distance is 5, so units at 2, 6 and 9 miss it by 3, 1
            // and 4 and the one at 6 wins. On a tie the first one found stays.
            var miss = MathF.Abs(Vector3.Distance(origin, candidate.GlobalPosition) - (radius * 0.5f));
            if (miss < bestMiss)
            {
                bestMiss = miss;
                bestTarget = candidate;
            }
        }

        return bestTarget;
    }
}
