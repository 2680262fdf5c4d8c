namespace Orvane.Engine.Timing;

/// <summary>All running routines, in the order in which they started.</summary>
internal static class Routines
{
    // Each routine with the start it was listed for: a timer started again is listed anew, and its old entry goes.
    private static readonly List<(Routine Routine, int Generation)> Running = [];

    /// <summary>Differs during each pass from any other time, so that a wait made inside a pass sits that pass out.</summary>
    public static long Pass { get; private set; }

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.SceneObject.ActiveInScene)
        {
            routine.Stop();
            return routine;
        }

        Running.Add((routine, routine.Generation));
        routine.RunLeg();
        return routine;
    }

    public static void Restart(Routine routine)
    {
        if (routine.Owner.IsDestroyed || !routine.Owner.SceneObject.ActiveInScene)
        {
            routine.Stop();
            return;
        }

        Running.Add((routine, routine.Generation));
        routine.RunLeg();
    }

    public static void Resume(RoutinePhase phase)
    {
        Pass++;
        for (int i = 0, count = Running.Count; i < count && i < Running.Count; i++)
        {
            var (routine, generation) = Running[i];
            if (generation == routine.Generation && routine.IsDue(phase) && routine.IsRunning)
            {
                routine.RunLeg();
            }
        }

        Pass++;
        if (phase == RoutinePhase.EndOfFrame)
        {
            Running.RemoveAll(static entry => !entry.Routine.IsRunning || entry.Generation != entry.Routine.Generation);
        }
    }

    public static void Reset() => Running.Clear();
}
