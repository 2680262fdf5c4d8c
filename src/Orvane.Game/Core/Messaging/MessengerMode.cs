namespace Orvane.Game.Core.Messaging;

/// <summary>Whether a broadcast that nobody hears is an error.</summary>
public enum MessengerMode
{
    DONT_REQUIRE_LISTENER,
    REQUIRE_LISTENER,
}
