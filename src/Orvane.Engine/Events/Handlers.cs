namespace Orvane.Engine.Events;

/// <summary>
/// The handlers of one event, in the order they were added. Unlike a multicast delegate, adding and removing leave no garbage
/// once the list has grown, however many handlers it holds. A raise walks the handlers as they stood when it began: one that a
/// handler adds is not called, one that it removes still is. A copy of an object starts with none.
/// </summary>
[NotCopied]
public class Handlers<T>
    where T : Delegate
{
    private T?[] items = [];

    // Raises walking the current array; while there are any, a change goes to another array and leaves theirs alone.
    private int walking;

    // Arrays that no raise walks any more, emptied, shared by all the lists of one kind of handler. The first change to a
    // list while it is raised takes one instead of a new array, and each array that a raise was left walking comes back
    // here when it is done: a handler that unsubscribes while its event is raised, as most do when a target dies, then
    // costs nothing, even in a unit's first life.
    private static readonly Stack<T?[]> Spares = new();

    // The array that raises begun before the last change still walk, and how many of them.
    private T?[]? retired;
    private int retiredWalking;

    static Handlers() => World.WhenReset(Spares.Clear);

    public Handlers()
    {
    }

    /// <summary>Starts with room for this many: a list known to grow that far then does it while the battle loads.</summary>
    public Handlers(int capacity) => items = capacity > 0 ? new T?[capacity] : [];

    public int Count { get; private set; }

    /// <summary>Adds a handler at the end; null is ignored, as an event ignores it.</summary>
    public void Add(T? handler)
    {
        if (handler is null)
        {
            return;
        }

        var length = Count == items.Length ? Math.Max(4, Count * 2) : items.Length;
        if (walking > 0)
        {
            MoveAside(length);
        }
        else if (Count == items.Length)
        {
            var next = new T?[length];
            Array.Copy(items, next, Count);
            items = next;
        }

        items[Count++] = handler;
    }

    /// <summary>Removes the last handler equal to this one, as an event does.</summary>
    public bool Remove(T? handler)
    {
        var index = handler is null || Count == 0 ? -1 : Array.LastIndexOf(items, handler, Count - 1, Count);
        if (index < 0)
        {
            return false;
        }

        if (walking > 0)
        {
            MoveAside(items.Length);
        }

        Array.Copy(items, index + 1, items, index, Count - index - 1);
        items[--Count] = null;
        return true;
    }

    public void Clear()
    {
        if (walking > 0)
        {
            Retire();
            items = Spares.TryPop(out var spare) ? spare : [];
        }
        else
        {
            Array.Clear(items, 0, Count);
        }

        Count = 0;
    }

    /// <summary>Starts a raise: walk the result with foreach inside a using.</summary>
    public Raise Start()
    {
        walking++;
        return new Raise(this, items, Count);
    }

    /// <summary>A copy of the handlers, first added first.</summary>
    public T[] ToArray() => [.. items.AsSpan(0, Count)!];

    // Copies the handlers to an array of at least this length that no raise walks, and leaves the old one to its raises.
    private void MoveAside(int length)
    {
        // One too short for this list is let go, so that it cannot stand in front of those that would do.
        T?[]? next = null;
        while (next is null && Spares.TryPop(out var spare))
        {
            next = spare.Length >= length ? spare : null;
        }

        next ??= new T?[length];
        Array.Copy(items, next, Count);
        Retire();
        items = next;
    }

    // Only one retired array is followed; one retired while another is still walked is left to the collector.
    private void Retire()
    {
        if (retired is null)
        {
            (retired, retiredWalking) = (items, walking);
        }

        walking = 0;
    }

    private void EndRaise(T?[] walked)
    {
        if (ReferenceEquals(items, walked))
        {
            walking--;
        }
        else if (ReferenceEquals(retired, walked) && --retiredWalking == 0)
        {
            Array.Clear(walked);
            retired = null;
            if (walked.Length > 0)
            {
                Spares.Push(walked);
            }
        }
    }

    /// <summary>The handlers as they stood when a raise began; the default has none.</summary>
    public readonly ref struct Raise(Handlers<T> owner, T?[] items, int count)
    {
        public ReadOnlySpan<T?>.Enumerator GetEnumerator() => new ReadOnlySpan<T?>(items, 0, count).GetEnumerator();

        public void Dispose() => owner?.EndRaise(items);
    }
}

/// <summary>Raising the handlers of the usual kinds of event.</summary>
public static class HandlersExtensions
{
    public static void Invoke(this Handlers<Action> handlers)
    {
        using var raise = handlers.Start();
        foreach (var handler in raise)
        {
            handler!();
        }
    }

    public static void Invoke<T>(this Handlers<Action<T>> handlers, T value)
    {
        using var raise = handlers.Start();
        foreach (var handler in raise)
        {
            handler!(value);
        }
    }

    public static void Invoke<T, U>(this Handlers<Action<T, U>> handlers, T first, U second)
    {
        using var raise = handlers.Start();
        foreach (var handler in raise)
        {
            handler!(first, second);
        }
    }

    public static void Invoke<T, U, V>(this Handlers<Action<T, U, V>> handlers, T first, U second, V third)
    {
        using var raise = handlers.Start();
        foreach (var handler in raise)
        {
            handler!(first, second, third);
        }
    }
}
