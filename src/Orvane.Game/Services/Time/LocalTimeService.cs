using System.Globalization;

namespace Orvane.Game.Services.Time;

/// <summary>The game's own UTC clock, for a game that has no time service to ask.</summary>
public sealed class LocalTimeService : ITimeService
{
    public Task<string?> Ask() => Task.FromResult<string?>(Host.Clock.Now.ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture));
}
