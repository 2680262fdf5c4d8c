/*
 * Carries events with two values by handing typed handlers to the table in MessengerInternal and
 * calling them in turn on a broadcast.
 */
namespace Orvane.Game.Core.Messaging;

/// <summary>The message bus, for events with two values.</summary>
public static class Messenger<T, U>
{
    /// <summary>
    /// Throws while the event has handlers of another type, say of one value; once the last of
    /// those is gone, the emptied entry is replaced.
    /// </summary>
    public static void AddListener(string eventType, Action<T, U> handler) => MessengerInternal.AddListener(eventType, handler);

    public static void RemoveListener(string eventType, Action<T, U> handler) =>
        MessengerInternal.RemoveListener(eventType, handler);

    public static void Broadcast(string eventType, T a, U b, MessengerMode mode = MessengerInternal.DEFAULT_MODE)
    {
        // Must stay ahead of the loop, which would pass over an unheard event in silence:
        // REQUIRE_LISTENER throws only here.
        MessengerInternal.OnBroadcasting(eventType, mode);
        using var handlers = MessengerInternal.GetInvocationList<Action<T, U>>(eventType);
        foreach (var handler in handlers)
        {
            handler!(a, b);
        }
    }

    /// <summary>Broadcasts an event that nobody has to hear.</summary>
    public static void Announce(string eventType, T a, U b) =>
        Broadcast(eventType, a, b, MessengerMode.DONT_REQUIRE_LISTENER);
}
