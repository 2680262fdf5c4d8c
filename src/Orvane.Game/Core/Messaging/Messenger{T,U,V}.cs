/*
 * Carries events with three values through the one table in MessengerInternal that all payload
 * counts share, so an event name has handlers of a single listener type at a time.
 */
namespace Orvane.Game.Core.Messaging;

/// <summary>The message bus, for events with three values.</summary>
public static class Messenger<T, U, V>
{
    public static void AddListener(string eventType, Action<T, U, V> handler) => MessengerInternal.AddListener(eventType, handler);

    /// <summary>
    /// An event without handlers is left as it is; one whose handlers take other values throws a
    /// ListenerException.
    /// </summary>
    public static void RemoveListener(string eventType, Action<T, U, V> handler) =>
        MessengerInternal.RemoveListener(eventType, handler);

    public static void Broadcast(string eventType, T a, U b, V c, MessengerMode mode = MessengerInternal.DEFAULT_MODE)
    {
        MessengerInternal.OnBroadcasting(eventType, mode);
        // Throws a BroadcastException if the event's handlers take other values, even when the
        // mode allows nobody to hear.
        using var handlers = MessengerInternal.GetInvocationList<Action<T, U, V>>(eventType);
        foreach (var handler in handlers)
        {
            handler!(a, b, c);
        }
    }

    /// <summary>Broadcasts an event that nobody has to hear.</summary>
    public static void Announce(string eventType, T a, U b, V c) =>
        Broadcast(eventType, a, b, c, MessengerMode.DONT_REQUIRE_LISTENER);
}
