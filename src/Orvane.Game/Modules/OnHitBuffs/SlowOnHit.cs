/*
 * Calculate sums time and strength separately: copies feed the duration, AOESlowOnKill the
 * strength. A hit then adds or prolongs the buff, and the buff itself carries the speed change.
 */
namespace Orvane.Game.Modules.OnHitBuffs;

/// <summary>Slows a unit. Copies make the slow longer, not stronger.</summary>
public sealed class SlowOnHit : OnHitBuffModule
{
    public float SlowPercentage;
    public float[] AOESlowOnKillBonus = [];

    protected override OnHitBuffEffect Calculate(ModuleSlots slots, List<ModuleRelation> relations)
    {
        var actualDuration = Duration;
        var actualSlow = SlowPercentage;
        foreach (var other in Others(slots))
        {
            if (other is AOESlowOnKill)
            {
                actualSlow += Bonus(AOESlowOnKillBonus, other);
                relations.Add(Partner(other));
            }
            else if (other is SlowOnHit copy)
            {
                actualDuration += copy.Duration * SelfStackPercent;
            }
        }

        return (tower, target, modifier) =>
        {
            if (target.AddOrProlong(tower, typeof(SlowOnHit), actualDuration * modifier) is { } buff)
            {
                // The slow is a share taken away, so 0.3 with a bonus of 0.1 leaves a speed factor
                // of 0.6. The sum has to stay below 1 for the unit to keep moving.
                buff.ScaleMoveSpeed(1 - actualSlow);
            }
        };
    }
}
