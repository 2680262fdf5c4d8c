namespace Orvane.Game.Core.Messaging;

/// <summary>The table of subscriptions behind every form of <see cref="Messenger"/>.</summary>
public static class MessengerInternal
{
    public const MessengerMode DEFAULT_MODE = MessengerMode.REQUIRE_LISTENER;

    // An entry is an array of one listener type. It is replaced and never changed, so a running broadcast
    // keeps its own snapshot without copying anything.
    private static readonly Dictionary<string, Array> eventTable = [];

    static MessengerInternal() => World.WhenReset(eventTable.Clear);

    /// <summary>How many handlers each event has, for finding those that were never removed.</summary>
    public static SortedDictionary<string, int> CountListeners() => new(eventTable.ToDictionary(pair => pair.Key, pair => pair.Value.Length));

    internal static void AddListener<TListener>(string eventType, TListener handler)
        where TListener : Delegate
    {
        TListener[] handlers = [.. OnListenerAdding<TListener>(eventType), handler];
        eventTable[eventType] = handlers;
    }

    internal static void RemoveListener<TListener>(string eventType, TListener handler)
        where TListener : Delegate
    {
        var handlers = OnListenerRemoving<TListener>(eventType);
        var index = Array.LastIndexOf(handlers, handler);
        if (index >= 0)
        {
            OnListenerRemoved<TListener>(eventType, [.. handlers.AsSpan(0, index), .. handlers.AsSpan(index + 1)]);
        }
    }

    internal static void OnBroadcasting(string eventType, MessengerMode mode)
    {
        if (mode == MessengerMode.REQUIRE_LISTENER && !eventTable.ContainsKey(eventType))
        {
            throw new BroadcastException($"Broadcasting message {eventType} but no listener found.");
        }
    }

    internal static TListener[] GetInvocationList<TListener>(string eventType)
        where TListener : Delegate =>
        HandlersOf<TListener>(eventType) ?? throw CreateBroadcastSignatureException(eventType);

    private static TListener[] OnListenerAdding<TListener>(string eventType) =>
        HandlersOf<TListener>(eventType) ?? throw new ListenerException(
            $"Attempting to add listener with inconsistent signature for event type {eventType}. " +
            $"Current listeners have type {ListenerType(eventType)} and listener being added has type {typeof(TListener)}");

    private static TListener[] OnListenerRemoving<TListener>(string eventType) =>
        HandlersOf<TListener>(eventType) ?? throw new ListenerException(
            $"Attempting to remove listener with inconsistent signature for event type {eventType}. " +
            $"Current listeners have type {ListenerType(eventType)} and listener being removed has type {typeof(TListener)}");

    private static void OnListenerRemoved<TListener>(string eventType, TListener[] remaining)
    {
        if (remaining.Length == 0)
        {
            eventTable.Remove(eventType);
        }
        else
        {
            eventTable[eventType] = remaining;
        }
    }

    private static BroadcastException CreateBroadcastSignatureException(string eventType) =>
        new($"Broadcasting message {eventType} but listeners have a different signature than the broadcaster.");

    /// <summary>The event's handlers, or null when they are of another listener type.</summary>
    private static TListener[]? HandlersOf<TListener>(string eventType)
    {
        if (!eventTable.TryGetValue(eventType, out var handlers))
        {
            return [];
        }

        // A cast would let contravariant handlers through, so the types are compared exactly.
        return handlers.GetType() == typeof(TListener[]) ? (TListener[])(object)handlers : null;
    }

    private static Type? ListenerType(string eventType) => eventTable[eventType].GetType().GetElementType();

    /// <summary>A handler does not fit the others of its event.</summary>
    public sealed class ListenerException(string message) : Exception(message);

    /// <summary>A broadcast found no listener, or listeners of another payload.</summary>
    public sealed class BroadcastException(string message) : Exception(message);
}
