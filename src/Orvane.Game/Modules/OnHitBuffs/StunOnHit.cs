/*
 * Copies and AOEStunOnKill both lengthen the stun, and the hit's modifier scales the total. The
 * stopping itself is left to UnitEffects.
 */
namespace Orvane.Game.Modules.OnHitBuffs;

/// <summary>Stops a unit for a moment.</summary>
public sealed class StunOnHit : OnHitBuffModule
{
    public const float SlowPercentage = UnitEffects.StunSpeedFactor;

    public float[] AOEStunOnKillBonus = [];

    protected override OnHitBuffEffect Calculate(ModuleSlots slots, List<ModuleRelation> relations)
    {
        var actualDuration = Duration;
        foreach (var other in Others(slots))
        {
            if (other is AOEStunOnKill)
            {
                // The bonus is added as time, not as a factor: a duration of 1 and an entry of 0.5
                // give 1.5.
                actualDuration += Bonus(AOEStunOnKillBonus, other);
                relations.Add(Partner(other));
            }
            else if (other is StunOnHit copy)
            {
                actualDuration += copy.Duration * SelfStackPercent;
            }
        }

        return (tower, target, modifier) =>
        {
            if (target.AddIfAbsent(tower, typeof(StunOnHit), actualDuration * modifier, BuffTag.Control) is { } buff)
            {
                // StunWhile gets the same scaled time as the buff, so the two must be changed
                // together.
                UnitEffects.StunWhile(buff, tower, target, actualDuration * modifier);
            }
        };
    }
}
