namespace Orvane.Engine.Hosting;

/// <summary>The calendar. For the time within a run, see <see cref="Time"/>.</summary>
public interface IClock
{
    /// <summary>The date and time, with the player's offset from UTC.</summary>
    DateTimeOffset Now { get; }
}
