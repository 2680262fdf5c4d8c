namespace Orvane.Engine.Timing;

/// <summary>A running sequence of steps and waits. It stops with its component's object.</summary>
[NotCopied]
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int epoch;
    private Wait wait;
    private double due;
    private int waitFrame;
    private long waitPass;
    private bool ended;
    private Routine? awaited;
    private Routine? waiter;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        epoch = owner.RoutineEpoch;
    }

    public bool IsRunning => !ended && epoch == owner.RoutineEpoch;

    /// <summary>Stops the routine. One that stops itself still finishes its current leg.</summary>
    public void Stop() => ended = true;

    internal bool IsDue(RoutinePhase phase) => wait.Kind switch
    {
        WaitKind.FixedStep => phase == RoutinePhase.FixedStep && waitPass != Routines.Pass,
        WaitKind.EndOfFrame => phase == RoutinePhase.EndOfFrame && waitPass != Routines.Pass,
        _ when phase != RoutinePhase.Frame || waitFrame == Time.Frame => false,
        WaitKind.Seconds => Time.Precise >= due,
        WaitKind.UnscaledSeconds => Time.PreciseUnscaled >= due,
        WaitKind.Routine => !awaited!.IsRunning,
        WaitKind.Reply => ((Task)wait.Awaited!).IsCompleted,
        _ => true,
    };

    internal void RunLeg()
    {
        awaited = null;
        while (IsRunning)
        {
            if (!TryAdvance())
            {
                ended = true;
                if (waiter is { IsRunning: true } && waiter.awaited == this)
                {
                    waiter.RunLeg();
                }

                return;
            }

            if (BeginWait(steps.Current))
            {
                return;
            }
        }
    }

    private bool TryAdvance()
    {
        try
        {
            return steps.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    /// <summary>Returns false when there turns out to be nothing to wait for.</summary>
    private bool BeginWait(Wait next)
    {
        (wait, waitFrame, waitPass) = (next, Time.Frame, Routines.Pass);

        // Sixty frames of a sixtieth must count as a second, whichever way the floats round.
        due = (next.Kind == WaitKind.Seconds ? Time.Precise : Time.PreciseUnscaled) + next.Length - 1e-6;
        if (next.Kind != WaitKind.Routine)
        {
            return true;
        }

        var other = next.Awaited as Routine ?? Routines.Start(owner, (IEnumerator<Wait>)next.Awaited!);
        if (!other.IsRunning)
        {
            return false;
        }

        awaited = other;
        other.waiter ??= this;
        return true;
    }
}
