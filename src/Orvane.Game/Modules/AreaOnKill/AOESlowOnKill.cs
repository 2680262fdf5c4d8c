/*
 * Folds the partners among the slots into one duration and one slow share, then returns a delegate
 * that puts a timed buff on a unit near the kill and slows it through that buff. SlowOnHit modules
 * deepen the slow; further copies only lengthen it.
 */
namespace Orvane.Game.Modules.AreaOnKill;

/// <summary>A kill slows the units around it.</summary>
public sealed class AOESlowOnKill : AOEOnKillModule
{
    public float Duration;
    public float SlowPercentage;
    public float[] SlowOnHitBonus = [];

    protected override AreaEffect Calculate(ModuleSlots slots, List<ModuleRelation> relations)
    {
        var actualDuration = Duration;
        var actualSlow = SlowPercentage;
        foreach (var other in Others(slots))
        {
            if (other is SlowOnHit)
            {
                actualSlow += Bonus(SlowOnHitBonus, other);
                relations.Add(Partner(other));
            }
            else if (other is AOESlowOnKill copy)
            {
                actualDuration += copy.Duration * SelfStackPercent;
            }
        }

        return (tower, _, target, modifier) =>
        {
            if (target.AddOrProlong(tower, typeof(AOESlowOnKill), actualDuration * modifier) is { } buff)
            {
                // A summed slow of 0.4 leaves 0.6 of the speed. The modifier shortens or lengthens
                // the buff but leaves the slow's strength alone.
                buff.ScaleMoveSpeed(1 - actualSlow);
            }
        };
    }
}
