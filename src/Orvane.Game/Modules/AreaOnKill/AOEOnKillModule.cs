/*
 * Turns the modules that act around a kill into a single area effect. SumEffects settles the
 * radius and has CombineEffects join the members' effects with the on-hit modules that spread, all
 * once per call. The delegate it returns searches the area at each kill and runs the joined effect
 * on every living unit found.
 */
namespace Orvane.Game.Modules.AreaOnKill;

/// <summary>
/// Modules that act on the units around a kill. They share one radius, and they spread some of the tower's on-hit
/// modules over the same area.
/// </summary>
public abstract class AOEOnKillModule : EffectModule<AreaEffect>
{
    /// <summary>The radius that an <see cref="AOEUp"/> module adds, by its level.</summary>
    private static readonly float[] AOEUpBonus = [1.6f, 1.8f, 2, 2.2f, 2.4f, 2.6f, 2.8f, 3, 3.2f];

    public float AOE;

    public static new AOEOnKillEffect? SumEffects(ModuleSlots slots)
    {
        var members = FirstOfEachKind<AOEOnKillModule>(slots).ToList();
        if (members.Count == 0)
        {
            // Without a member there is no area at all, so the on-hit modules do not spread by
            // themselves.
            return null;
        }

        var finalAOE = members.Max(member => member.AOE);
        // The widest member sets the base and every AOEUp slot adds to it: radii of 3 and 4 with
        // one AOEUp at level 2 give 4 + 1.8 = 5.8. Levels must lie between 1 and 9.
        foreach (var slot in slots.Where(slot => slot.module is AOEUp))
        {
            finalAOE += AOEUpBonus[slot.level - 1];
        }

        var effect = CombineEffects(slots, members);
        return (tower, killed, radiusModifier, modifier) =>
        {
            var center = killed.GlobalPosition;
            var radius = finalAOE * radiusModifier;
            EffectsVisualManager.Link?.ShowEffect(center, EffectType.AOEOnKill, tower.MyElement, tower.MyModes, radius);
            using var hits = Physics.OverlapSphere(center, radius, MyLayers.UnitsMask, includeTriggers: false);
            foreach (var collider in hits)
            {
                if (collider.Get<ITarget>() is { HP: > 0 } target)
                {
                    effect?.Invoke(tower, killed, target, modifier);
                }
            }
        };
    }

    private static AreaEffect? CombineEffects(ModuleSlots slots, List<AOEOnKillModule> members)
    {
        AreaEffect? effect = null;
        var pending = members.ToHashSet();
        foreach (var slot in slots)
        {
            // Remove succeeds once per member, so a member joins in slot order and is not added
            // again.
            if (slot.module is AOEOnKillModule member && pending.Remove(member))
            {
                effect += member.CalculateEffects(slots);
            }
            else if (slot.module is PercentDamage or Infest or Fear)
            {
                effect += AreaVariant(slot.module, slots);
            }
        }

        // These have an area twin. When that is present they strengthen it, instead of spreading by themselves.
        foreach (var slot in slots)
        {
            // A second pass, so these effects run after all those joined above.
            var spreads = slot.module switch
            {
                SlowOnHit => !members.OfType<AOESlowOnKill>().Any(),
                StunOnHit => !members.OfType<AOEStunOnKill>().Any(),
                KnockBackOnHit => !members.OfType<AOEKnockBackOnKill>().Any(),
                _ => false,
            };
            if (spreads)
            {
                effect += AreaVariant(slot.module!, slots);
            }
        }

        return effect;
    }

    private static AreaEffect AreaVariant(ModulePrototype module, ModuleSlots slots)
    {
        if (module is OnHitModule onHitModule)
        {
            var onHit = onHitModule.CalculateEffects(slots);
            return (tower, _, target, modifier) => onHit(tower, target, 0, modifier);
        }

        // Whatever is not an OnHitModule must be an OnHitBuffModule, or the cast throws; a module
        // newly let through by CombineEffects has to be one of the two.
        var onHitBuff = ((OnHitBuffModule)module).CalculateEffects(slots);
        return (tower, _, target, modifier) => onHitBuff(tower, target, modifier);
    }
}
