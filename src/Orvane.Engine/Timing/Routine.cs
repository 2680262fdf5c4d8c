namespace Orvane.Engine.Timing;

/// <summary>A running sequence of steps and waits. It stops with its component's object.</summary>
[NotCopied]
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private int epoch;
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

    /// <summary>A timer, which waits and then calls back each time it is restarted. It starts stopped.</summary>
    internal Routine(Component owner, Action finished)
        : this(owner, new Countdown(finished)) => ended = true;

    public bool IsRunning => !ended && epoch == owner.RoutineEpoch;

    /// <summary>Counts the starts of a timer; the running list holds each start with its number.</summary>
    internal int Generation { get; private set; }

    internal Component Owner => owner;

    /// <summary>
    /// Starts a timer again from now, as a routine started now would run: after the routines already running, and its
    /// callback in the same pass. One still waiting starts over. Only a timer made with
    /// <see cref="Component.CreateTimer"/> can be restarted.
    /// </summary>
    public void Restart(float seconds)
    {
        if (steps is not Countdown countdown)
        {
            throw new InvalidOperationException("Only a timer can be started again; start a new routine instead.");
        }

        countdown.Arm(seconds);
        (ended, epoch, awaited, waiter) = (false, owner.RoutineEpoch, null, null);
        Generation++;
        Routines.Restart(this);
    }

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

    /// <summary>The steps of a timer: a wait, then the callback. Arming it again makes it wait again, even from its callback.</summary>
    private sealed class Countdown(Action finished) : IEnumerator<Wait>
    {
        private const int Armed = 0, Waiting = 1, Done = 2;
        private float seconds;
        private int step = Done;

        public Wait Current { get; private set; }

        object System.Collections.IEnumerator.Current => Current;

        public void Arm(float length) => (seconds, step) = (length, Armed);

        public bool MoveNext()
        {
            if (step == Armed)
            {
                (step, Current) = (Waiting, Wait.Seconds(seconds));
                return true;
            }

            if (step != Waiting)
            {
                return false;
            }

            step = Done;
            finished();

            // Restarted by its own callback: the new wait is already under way, so this leg goes on to it.
            return step == Waiting;
        }

        public void Reset() => step = Armed;

        public void Dispose()
        {
        }
    }
}
