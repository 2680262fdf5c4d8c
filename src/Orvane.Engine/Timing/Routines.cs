namespace Orvane.Engine.Timing;

/// <summary>All running routines, in the order in which they started.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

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

        Running.Add(routine);
        routine.RunLeg();
        return routine;
    }

    public static void Resume(RoutinePhase phase)
    {
        Pass++;
        for (int i = 0, count = Running.Count; i < count && i < Running.Count; i++)
        {
            var routine = Running[i];
            if (routine.IsDue(phase) && routine.IsRunning)
            {
                routine.RunLeg();
            }
        }

        Pass++;
        if (phase == RoutinePhase.EndOfFrame)
        {
            Running.RemoveAll(static routine => !routine.IsRunning);
        }
    }

    public static void Reset() => Running.Clear();
}
