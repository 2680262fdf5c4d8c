/*
 * Calculate turns the module and its neighbours into one armour share, and a hit applies it
 * through StripWhile, which takes the armour at once and gives it back when the buff ends. The
 * modifier shortens the time but leaves the amount alone.
 */
namespace Orvane.Game.Modules.OnHitBuffs;

/// <summary>Strips armour, also below zero, so that lasers hurt the unit more.</summary>
public sealed class DesolatorOnHit : OnHitBuffModule
{
    /// <summary>0.1 takes 10 points of armour.</summary>
    public float DamagePercentage;
    public float[] DamageHeatUpBonus = [];
    public float[] DamageUpBonus = [];

    protected override OnHitBuffEffect Calculate(ModuleSlots slots, List<ModuleRelation> relations)
    {
        var actualDPSPercentage = DamagePercentage;
        foreach (var other in Others(slots))
        {
            actualDPSPercentage += DamageBonusOf(other, DamageHeatUpBonus, DamageUpBonus, relations);
            if (other is DesolatorOnHit copy)
            {
                actualDPSPercentage += copy.DamagePercentage * SelfStackPercent;
                relations.Add(OwnCopy());
            }
        }

        return (tower, target, modifier) =>
        {
            // The strip must happen once per buff, since each one gives back only what it took.
            if (target.AddIfAbsent(tower, typeof(DesolatorOnHit), Duration * modifier) is { } buff)
            {
                StripWhile(buff, target, actualDPSPercentage * 100);
            }
        };
    }

    private static void StripWhile(Buff buff, ITarget target, float armor)
    {
        target.Armor -= armor;
        EffectsVisualManager.Link?.AddDesol(target);
        buff.OnEnd += () =>
        {
            EffectsVisualManager.Link?.RemoveDesol(target);
            // Adding the same amount back, rather than restoring a remembered value, keeps changes
            // that others made meanwhile. Armour 5 stripped by 10 falls to -5 and returns to 5.
            target.Armor += armor;
        };
    }
}
