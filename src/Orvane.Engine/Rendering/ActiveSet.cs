/*
 * Pairs a dense list for fast looping with a dictionary of each member's index, so that Add and
 * Remove need no search.
 */
namespace Orvane.Engine.Rendering;

/// <summary>The enabled components of one kind, kept so that drawing never searches the scene.</summary>
public static class ActiveSet<T>
    where T : Component
{
    private static readonly List<T> Members = [];
    private static readonly Dictionary<T, int> Places = [];

    static ActiveSet() => World.WhenReset(() =>
    {
        Members.Clear();
        Places.Clear();
    });

    /// <summary>
    /// A view straight into the list, so do not add or remove members while looping over it.
    /// </summary>
    public static ReadOnlySpan<T> All => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Members);

    internal static void Add(T member)
    {
        if (Places.TryAdd(member, Members.Count))
        {
            Members.Add(member);
        }
    }

    internal static void Remove(T member)
    {
        if (!Places.Remove(member, out var place))
        {
            return;
        }

        // The last member fills the gap, so order is not kept: removing A from A, B, C leaves C,
        // B.
        var last = Members[^1];
        Members.RemoveAt(Members.Count - 1);
        if (last != member)
        {
            Members[place] = last;
            Places[last] = place;
        }
    }
}
