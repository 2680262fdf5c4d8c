namespace Orvane.Engine;

/// <summary>The frame loop that the window and the headless host both drive.</summary>
public static class World
{
    private static readonly List<Action> Resets = [];

    /// <summary>Runs one frame, up to but not including drawing.</summary>
    /// <param name="seconds">The real time since the last frame.</param>
    public static void Step(float seconds)
    {
        Time.BeginFrame(seconds);
        Scene.ActivateLoads();

        while (Time.BeginFixedStep())
        {
            Lifecycle.Run(Callbacks.FixedStep);
            Lifecycle.RunFirstFrames();
            Contacts.Step();
            Routines.Resume(RoutinePhase.FixedStep);
            Lifecycle.DestroyDoomed();
        }

        // Input.
        Lifecycle.RunFirstFrames();
        Input.BeginFrame();
        UiPointer.Step();

        // Updates.
        Lifecycle.Run(Callbacks.Update);
        Lifecycle.RunFirstFrames();
        NavWorld.Step();
        Tweens.Step();

        // Animation.
        AnimationPlayer.StepAll();
        Lifecycle.RunFirstFrames();

        // Routines and late updates.
        Routines.Resume(RoutinePhase.Frame);
        Lifecycle.Run(Callbacks.LateUpdate);
        ParticleSystem.StepAll();

        // The end of the frame.
        Lifecycle.RunFirstFrames();
        Routines.Resume(RoutinePhase.EndOfFrame);
        Lifecycle.DestroyDoomed();
        Settings.EndFrame();
    }

    /// <summary>Registers the clean-up of some static state. Call it from the static constructor of the state's owner.</summary>
    public static void WhenReset(Action reset) => Resets.Add(reset);

    /// <summary>Destroys every object and puts all static state back to how a new process finds it.</summary>
    public static void Reset(int seed = 1)
    {
        Scene.Reset();
        Lifecycle.Reset();
        Routines.Reset();
        Tweens.Reset();
        Time.Reset();
        Host.Reset();
        for (var i = 0; i < Resets.Count; i++)
        {
            Resets[i]();
        }

        Log.Reset();
        Rng.Seed(seed);
    }
}
