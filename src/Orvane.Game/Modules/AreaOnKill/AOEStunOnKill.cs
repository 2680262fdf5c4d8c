/*
 * Sums a stun duration from this module, its StunOnHit partners and its copies, then returns a
 * delegate that gives a nearby unit a timed buff and ties the stun to it. Only the partners are
 * reported as relations.
 */
namespace Orvane.Game.Modules.AreaOnKill;

/// <summary>A kill stuns the units around it, even those that resist other stuns.</summary>
public sealed class AOEStunOnKill : AOEOnKillModule
{
    public const float SlowPercentage = UnitEffects.StunSpeedFactor;

    public float Duration;
    public float[] StunOnHitBonus = [];

    protected override AreaEffect Calculate(ModuleSlots slots, List<ModuleRelation> relations)
    {
        var actualDuration = Duration;
        foreach (var other in Others(slots))
        {
            if (other is StunOnHit)
            {
                actualDuration += Bonus(StunOnHitBonus, other);
                relations.Add(Partner(other));
            }
            else if (other is AOEStunOnKill copy)
            {
                actualDuration += copy.Duration * SelfStackPercent;
            }
        }

        return (tower, _, target, modifier) =>
        {
            if (target.AddOrProlong(tower, typeof(AOEStunOnKill), actualDuration * modifier) is { } buff)
            {
                // Gets the same product as the buff above, so a change to one duration has to be
                // made to both. With 2 seconds and a modifier of 0.5, each receives 1.
                UnitEffects.StunWhile(buff, tower, target, actualDuration * modifier);
            }
        };
    }
}
