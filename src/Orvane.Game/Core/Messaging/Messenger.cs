namespace Orvane.Game.Core.Messaging;

/// <summary>The message bus, for events without a payload. Handlers run at once, in the order they subscribed.</summary>
public static class Messenger
{
    public static void AddListener(string eventType, Action handler) => MessengerInternal.AddListener(eventType, handler);

    public static void RemoveListener(string eventType, Action handler) =>
        MessengerInternal.RemoveListener(eventType, handler);

    public static void Broadcast(string eventType, MessengerMode mode = MessengerInternal.DEFAULT_MODE)
    {
        MessengerInternal.OnBroadcasting(eventType, mode);
        using var handlers = MessengerInternal.GetInvocationList<Action>(eventType);
        foreach (var handler in handlers)
        {
            handler!();
        }
    }

    /// <summary>Broadcasts an event that nobody has to hear.</summary>
    public static void Announce(string eventType) =>
        Broadcast(eventType, MessengerMode.DONT_REQUIRE_LISTENER);
}
