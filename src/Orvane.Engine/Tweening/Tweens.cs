/*
 * Holds the tweens that the frame drives. The Tween constructor adds each one, Step advances it,
 * and ended tweens stay listed until the sweep that closes a Step. Tweens taken into a sequence
 * leave in the same sweep, as the sequence advances them.
 */
namespace Orvane.Engine.Tweening;

/// <summary>All running tweens, in the order in which they were made.</summary>
internal static class Tweens
{
    private static readonly List<Tween> Running = [];

    public static void Add(Tween tween) => Running.Add(tween);

    public static void Step()
    {
        // The count is taken beforehand, so a tween made by a callback first moves at the next
        // step.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            if (tween.IsNested || (!tween.IsUnscaled && Time.Delta == 0f))
            {
                continue;
            }

            try
            {
                tween.Advance(tween.IsUnscaled ? Time.UnscaledDelta : Time.Delta);
            }
            catch (Exception exception)
            {
                // A tween that throws is ended alone, and the rest still advance.
                Log.Exception(exception);
                tween.Kill();
            }
        }

        Running.RemoveAll(static tween => tween.IsNested || !tween.IsActive);
    }

    /// <summary>Kills the tweens of one owner, or with null all of them.</summary>
    public static void Kill(object? owner)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (owner is null || Running[i].Owner == owner)
            {
                // Only marks the tween as ended; removing it here would shift the indices under a
                // running Step.
                Running[i].Kill();
            }
        }
    }

    /// <summary>
    /// Empties the list without running kill hooks.
    /// </summary>
    public static void Reset() => Running.Clear();
}
