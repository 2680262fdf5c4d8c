/*
 * Carries events with one value, whose type is part of the subscription: sender and handlers must
 * name the same T.
 */
namespace Orvane.Game.Core.Messaging;

/// <summary>The message bus, for events with one value.</summary>
public static class Messenger<T>
{
    /// <summary>
    /// Types are matched exactly: an event heard with T as string refuses a handler added with T as
    /// object.
    /// </summary>
    public static void AddListener(string eventType, Action<T> handler) => MessengerInternal.AddListener(eventType, handler);

    public static void RemoveListener(string eventType, Action<T> handler) =>
        MessengerInternal.RemoveListener(eventType, handler);

    public static void Broadcast(string eventType, T a, MessengerMode mode = MessengerInternal.DEFAULT_MODE)
    {
        MessengerInternal.OnBroadcasting(eventType, mode);
        using var handlers = MessengerInternal.GetInvocationList<Action<T>>(eventType);
        // An exception from a handler ends the loop and reaches the broadcaster, so later handlers
        // miss the event.
        foreach (var handler in handlers)
        {
            handler!(a);
        }
    }

    /// <summary>Broadcasts an event that nobody has to hear.</summary>
    public static void Announce(string eventType, T a) =>
        Broadcast(eventType, a, MessengerMode.DONT_REQUIRE_LISTENER);
}
