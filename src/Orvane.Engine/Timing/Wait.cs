namespace Orvane.Engine.Timing;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float length = 0f, object? awaited = null) => (Kind, Length, Awaited) = (kind, length, awaited);

    public static Wait Frame => new(WaitKind.Frame);

    public static Wait FixedStep => new(WaitKind.FixedStep);

    /// <summary>The end of this frame, or of the next when this one is already ending.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Length { get; }

    internal object? Awaited { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait UnscaledSeconds(float seconds) => new(WaitKind.UnscaledSeconds, seconds);

    /// <summary>Until another routine has ended or been stopped.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, awaited: routine);

    /// <summary>Starts another routine on the same component and waits for it.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Routine, awaited: steps);

    /// <summary>Until a reply from outside has come. The routine goes on in the main loop, whichever thread finished the task.</summary>
    public static Wait For(Task reply) => new(WaitKind.Reply, awaited: reply);
}
