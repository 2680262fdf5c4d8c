/*
 * Keeps components and doomed parts in static lists. A component that becomes active enters
 * through Enlist; Run serves first frames, then calls the members of one step list and drops those
 * no longer active. Doom only records a part and its due time, and DestroyDoomed carries the
 * destruction out later, so a step can ask for it while the lists are being walked.
 */
namespace Orvane.Engine.Scenes;

/// <summary>The lists behind first frames, recurring steps and deferred destruction.</summary>
internal static class Lifecycle
{
    private static readonly List<Component> AwaitingFirstFrame = [];
    private static readonly List<(ScenePart Part, double Due)> Doomed = [];
    private static readonly (Callbacks Step, List<Component> Members)[] Steps =
        [(Callbacks.FixedStep, []), (Callbacks.Update, []), (Callbacks.LateUpdate, [])];

    public static void Enlist(Component component, bool needsFirstFrame)
    {
        if (needsFirstFrame)
        {
            AwaitingFirstFrame.Add(component);
        }

        foreach (var (step, members) in Steps)
        {
            // Listed keeps a component that was switched off and on before the next Run from being
            // added twice.
            if ((component.Overrides & ~component.Listed & step) != 0)
            {
                component.Listed |= step;
                members.Add(component);
            }
        }
    }

    public static void RunFirstFrames()
    {
        // Count is read anew each time, so components enlisted by a first frame get theirs in this
        // pass.
        for (var i = 0; i < AwaitingFirstFrame.Count; i++)
        {
            AwaitingFirstFrame[i].RunFirstFrame();
        }

        AwaitingFirstFrame.Clear();
    }

    /// <summary>Gives every running component one step. Those enabled meanwhile wait for the next.</summary>
    public static void Run(Callbacks step)
    {
        RunFirstFrames();
        // The flag's bit gives the list: Update is 2, hence index 1, so Steps must keep the order
        // of the flags.
        var members = Steps[BitOperations.TrailingZeroCount((int)step)].Members;
        int kept = 0, count = members.Count;
        for (var i = 0; i < count; i++)
        {
            var component = members[i];
            if (!component.IsActiveAndEnabled)
            {
                component.Listed &= ~step;
                continue;
            }

            members[kept++] = component;
            if (component.TakesSteps)
            {
                component.RunStep(step);
            }
        }

        // With 5 members at the start, 3 kept and 1 added meanwhile, this removes 2 from index 3
        // on, and the new one moves down to index 3.
        members.RemoveRange(kept, count - kept);
    }

    public static void Doom(ScenePart part, float delay) => Doomed.Add((part, delay > 0f ? Time.Precise + delay - 1e-6 : 0));

    public static void DestroyDoomed()
    {
        var kept = 0;
        for (var i = 0; i < Doomed.Count; i++)
        {
            var (part, due) = Doomed[i];
            if (due > Time.Precise && !part.IsDestroyed)
            {
                Doomed[kept++] = Doomed[i];
            }
            else if (part is Component component)
            {
                component.DestroyNow();
            }
            else
            {
                part.SceneObject.DestroyNow();
            }
        }

        Doomed.RemoveRange(kept, Doomed.Count - kept);
    }

    public static void Reset()
    {
        AwaitingFirstFrame.Clear();
        Doomed.Clear();
        foreach (var (_, members) in Steps)
        {
            members.Clear();
        }
    }
}
