/*
 * Reads the machine's local date, time and UTC offset afresh on each access.
 */
namespace Orvane.Engine.Hosting;

/// <summary>The machine's own calendar.</summary>
public sealed class SystemClock : IClock
{
#pragma warning disable RS0030 // The one place that may read the wall clock.
    public DateTimeOffset Now => DateTimeOffset.Now;
#pragma warning restore RS0030
}
