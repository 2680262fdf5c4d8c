namespace Orvane.Game.Core.Common;

/// <summary>Searching in sorted lists.</summary>
public static class IListExtension
{
    /// <summary>The index of the value, or the bitwise complement of the place where it would be inserted.</summary>
    public static int BinarySearchIndexOf<T>(this IList<T> list, T value, IComparer<T>? comparer = null)
    {
        ArgumentNullException.ThrowIfNull(list);
        comparer ??= Comparer<T>.Default;

        var low = 0;
        var high = list.Count - 1;
        while (low <= high)
        {
            var middle = low + (high - low) / 2;
            var order = comparer.Compare(value, list[middle]);
            if (order == 0)
            {
                return middle;
            }

            if (order < 0)
            {
                high = middle - 1;
            }
            else
            {
                low = middle + 1;
            }
        }

        return ~low;
    }
}
