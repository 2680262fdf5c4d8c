namespace Orvane.Engine.Hosting;

/// <summary>A calendar that moves only with the frames, or when it is told to.</summary>
public sealed class SteppedClock : IClock
{
    public DateTimeOffset Start { get; set; } = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public DateTimeOffset Now => Start.AddSeconds(Time.UnscaledNow);

    public void Advance(TimeSpan span) => Start += span;
}
