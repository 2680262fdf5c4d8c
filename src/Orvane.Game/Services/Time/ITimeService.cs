namespace Orvane.Game.Services.Time;

/// <summary>Where the game learns the time for its timed chests and daily rewards, out of reach of the device's clock.</summary>
public interface ITimeService
{
    /// <summary>Asks for the current time.</summary>
    /// <returns>The reply's body, or null when there was no answer.</returns>
    Task<string?> Ask();
}
