namespace Orvane.Game.Core.Messaging;

/// <summary>The table of subscriptions behind every form of <see cref="Messenger"/>.</summary>
public static class MessengerInternal
{
    public const MessengerMode DEFAULT_MODE = MessengerMode.REQUIRE_LISTENER;

    // An entry holds handlers of one listener type. An event whose last handler left keeps its entry, empty, so that an event
    // that comes and goes with every unit leaves no garbage; until a handler comes back it counts as having none.
    private static readonly Dictionary<string, IHandlerList> eventTable = [];

    static MessengerInternal() => World.WhenReset(eventTable.Clear);

    /// <summary>How many handlers each event has, for finding those that were never removed.</summary>
    public static SortedDictionary<string, int> CountListeners() =>
        new(eventTable.Where(pair => pair.Value.Count > 0).ToDictionary(pair => pair.Key, pair => pair.Value.Count));

    internal static void AddListener<TListener>(string eventType, TListener handler)
        where TListener : Delegate
    {
        var handlers = OnListenerAdding<TListener>(eventType);
        if (handlers is null)
        {
            eventTable[eventType] = handlers = new HandlerList<TListener>();
        }

        handlers.Add(handler);
    }

    internal static void RemoveListener<TListener>(string eventType, TListener handler)
        where TListener : Delegate => OnListenerRemoving<TListener>(eventType)?.Remove(handler);

    internal static void OnBroadcasting(string eventType, MessengerMode mode)
    {
        if (mode == MessengerMode.REQUIRE_LISTENER && !(eventTable.TryGetValue(eventType, out var handlers) && handlers.Count > 0))
        {
            throw new BroadcastException($"Broadcasting message {eventType} but no listener found.");
        }
    }

    /// <summary>The handlers to call, as they stand now: walk them with foreach inside a using.</summary>
    internal static Handlers<TListener>.Raise GetInvocationList<TListener>(string eventType)
        where TListener : Delegate =>
        eventTable.TryGetValue(eventType, out var found) && found.Count > 0
            ? (found as HandlerList<TListener> ?? throw CreateBroadcastSignatureException(eventType)).Start()
            : default;

    private static HandlerList<TListener>? OnListenerAdding<TListener>(string eventType)
        where TListener : Delegate => HandlersOf<TListener>(eventType, out var other) ?? (other is null ? null : throw new ListenerException(
            $"Attempting to add listener with inconsistent signature for event type {eventType}. " +
            $"Current listeners have type {other} and listener being added has type {typeof(TListener)}"));

    private static HandlerList<TListener>? OnListenerRemoving<TListener>(string eventType)
        where TListener : Delegate => HandlersOf<TListener>(eventType, out var other) ?? (other is null ? null : throw new ListenerException(
            $"Attempting to remove listener with inconsistent signature for event type {eventType}. " +
            $"Current listeners have type {other} and listener being removed has type {typeof(TListener)}"));

    private static BroadcastException CreateBroadcastSignatureException(string eventType) =>
        new($"Broadcasting message {eventType} but listeners have a different signature than the broadcaster.");

    /// <summary>
    /// The event's handlers, or null when it has none or they are of another listener type, which is then named. An empty entry
    /// of another type gives way. A cast would let contravariant handlers through, so the types are compared exactly.
    /// </summary>
    private static HandlerList<TListener>? HandlersOf<TListener>(string eventType, out Type? other)
        where TListener : Delegate
    {
        other = null;
        if (!eventTable.TryGetValue(eventType, out var handlers))
        {
            return null;
        }

        if (handlers is HandlerList<TListener> same)
        {
            return same;
        }

        other = handlers.Count > 0 ? handlers.ListenerType : null;
        return null;
    }

    private interface IHandlerList
    {
        int Count { get; }

        Type ListenerType { get; }
    }

    private sealed class HandlerList<TListener> : Handlers<TListener>, IHandlerList
        where TListener : Delegate
    {
        public Type ListenerType => typeof(TListener);
    }

    /// <summary>A handler does not fit the others of its event.</summary>
    public sealed class ListenerException(string message) : Exception(message);

    /// <summary>A broadcast found no listener, or listeners of another payload.</summary>
    public sealed class BroadcastException(string message) : Exception(message);
}
