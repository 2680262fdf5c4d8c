using System.Globalization;

namespace Orvane.Game.Services.Time;

/// <summary>
/// The time service that the menu asks, and how its replies are read. With a time address set it asks that address;
/// with none it takes the game's own UTC clock.
/// </summary>
public static class InternetTime
{
    public const long SecondsPerDay = 86400;

    private static ITimeService? service;

    public static ITimeService Service
    {
        get => service ??= FromAddress(OutsideAddresses.Link.TimeService);
        set => service = value;
    }

    public static ITimeService FromAddress(string address) => address == "" ? new LocalTimeService() : new HttpTimeService(address);

    /// <summary>Puts another service in place until the returned scope is disposed.</summary>
    public static IDisposable Use(ITimeService replacement)
    {
        var before = service;
        service = replacement;
        return new Scope(() => service = before);
    }

    /// <summary>A reply's seconds: a positive whole decimal number, around which only white space may stand.</summary>
    /// <returns>Null for anything else, which counts as no answer.</returns>
    public static long? Parse(string? reply) =>
        reply is not null && long.TryParse(reply.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var seconds) && seconds > 0
            ? seconds
            : null;

    /// <summary>The whole days since the Unix epoch.</summary>
    public static int Day(long seconds) => (int)(seconds / SecondsPerDay);

    private sealed class Scope(Action end) : IDisposable
    {
        public void Dispose() => end();
    }
}
