/*
 * Picks one target from a list by a tower's style or a gun's distance. Apart from taking turns,
 * each order is a key function handed to Least, which returns the target with the smallest key, so
 * values where more is better are negated. NextInTurn instead reads and updates the caller's list,
 * which must be the same one at each call for the turns to work.
 */
namespace Orvane.Game.Battle.Ai;

/// <summary>The orders behind the targeting styles. Among equals, the target that came into range first wins.</summary>
public static class TargetChoice
{
    /// <summary>A tower's pick from at least one target. <paramref name="timeTargets"/> is its memory for taking turns.</summary>
    public static ITarget ByStyle(TargetingStyle style, IReadOnlyList<ITarget> targets, List<TimeTarget> timeTargets) =>
        style switch
        {
            TargetingStyle.Weakest => Least(targets, static target => target.HP),
            TargetingStyle.Strongest => Least(targets, static target => -Danger(target)),
            TargetingStyle.Evenly => NextInTurn(targets, timeTargets),
            _ => Least(targets, static target => RouteRank((UnitTarget)target)),
        };

    public static ITarget Nearest(IAttacker gun, IReadOnlyList<ITarget> targets) => Least(targets, gun.SqrRangeToTarget);

    public static int Danger(ITarget target) => FSMAI.ScoreTarget(target.MyUnitVisual!);

    /// <summary>
    /// Tuples compare item by item and false sorts before true, hence the negations. A soul carrier
    /// with 40 left to go beats a unit without a soul at 5; distance counts only when both flags
    /// match.
    /// </summary>
    private static (bool, bool, float) RouteRank(UnitTarget unit) => (!unit.HasSoul, !unit.IsMovingToExit, unit.RemainingDistance);

    private static ITarget Least<TKey>(IReadOnlyList<ITarget> targets, Func<ITarget, TKey> keyOf)
        where TKey : IComparable<TKey>
    {
        var best = targets[0];
        var bestKey = keyOf(best);
        for (var i = 1; i < targets.Count; i++)
        {
            var key = keyOf(targets[i]);
            if (key.CompareTo(bestKey) < 0)
            {
                (best, bestKey) = (targets[i], key);
            }
        }

        return best;
    }

    private static ITarget NextInTurn(IReadOnlyList<ITarget> targets, List<TimeTarget> timeTargets)
    {
        // Runs backwards because RemoveAt shifts the later entries down.
        for (var i = timeTargets.Count - 1; i >= 0; i--)
        {
            if (!targets.Contains(timeTargets[i].target))
            {
                timeTargets.RemoveAt(i);
            }
        }

        // One newcomer per call is enough, as its time of 0 wins the scan below. With A last
        // chosen at 5 and B at 8, a new C goes first, then A.
        for (var i = 0; i < targets.Count; i++)
        {
            if (!HasEntry(timeTargets, targets[i]))
            {
                timeTargets.Add(new TimeTarget(targets[i], 0));
                break;
            }
        }

        var longestAgo = timeTargets[0];
        foreach (var entry in timeTargets)
        {
            if (entry.time < longestAgo.time)
            {
                longestAgo = entry;
            }
        }

        // TimeTarget is a class, so this changes the entry in the list itself.
        longestAgo.time = Time.UnscaledNow;
        return longestAgo.target;
    }

    private static bool HasEntry(List<TimeTarget> timeTargets, ITarget target)
    {
        foreach (var entry in timeTargets)
        {
            if (entry.target == target)
            {
                return true;
            }
        }

        return false;
    }
}
