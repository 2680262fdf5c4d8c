namespace Orvane.Content.Models.Units;

/// <summary>
/// The gaits and deaths that enemies share. A gait comes back as a new clip, for the model to add its own flourishes.
/// </summary>
internal static class UnitClips
{
    public static AnimationClip Dazed { get; } = new AnimationClip("stunned", 1.3f).Looped()
        .Move("body", (0, 0, -0.1f, 0)).Turn("body", (0, 12, 0, 0)).Swing("body", x: 6).Swing("body", z: 8, phase: 0.25f);

    public static AnimationClip FallBack { get; } = Death("fall back")
        .Turn("frame", (0.06f, 8, 0, 0), (0.28f, -86, 0, 0), (0.35f, -74, 0, 0), (0.42f, -84, 0, 0))
        .Move("frame", (0.14f, 0, 0.4f, 0.1f), (0.28f, 0, 0.25f, 0.3f));

    public static AnimationClip FallForward { get; } = Death("fall forward")
        .Turn("frame", (0.1f, -14, 0, 0), (0.32f, 84, 0, 0), (0.38f, 76, 0, 0), (0.44f, 83, 0, 0))
        .Move("frame", (0.32f, 0, 0.25f, -0.2f));

    public static AnimationClip SpinDown { get; } = Death("spin down")
        .Turn("frame", (0.3f, 0, 200, 35), (0.42f, 0, 215, 84)).Move("frame", (0.15f, 0, 0.25f, 0), (0.42f, 0, 0.4f, 0));

    /// <summary>The body is blown off the legs.</summary>
    public static AnimationClip Burst { get; } = Death("burst")
        .Move("body", (0.16f, 0, 0.9f, -0.3f), (0.36f, 0, -0.4f, -0.8f), (0.43f, 0, -0.25f, -0.9f), (0.5f, 0, -0.4f, -0.95f))
        .Turn("body", (0.4f, -80, 40, 20));

    /// <summary>For the heavy: a shudder, then down where it stands.</summary>
    public static AnimationClip Collapse { get; } = Death("collapse")
        .Turn("frame", (0.06f, 0, 0, 6), (0.12f, 0, 0, -7), (0.18f, -6, 0, 5), (0.42f, 16, 0, -20))
        .Move("frame", (0.18f, 0, 0.05f, 0), (0.42f, 0, -0.55f, 0));

    /// <summary>On its back, legs in the air.</summary>
    public static AnimationClip KeelOver { get; } = Death("keel over")
        .Turn("frame", (0.3f, 0, 20, 180), (0.4f, 0, 20, 165), (0.5f, 0, 20, 180))
        .Move("frame", (0.16f, 0, 1.3f, 0), (0.3f, 0, 0.85f, 0), (0.62f, 0, 0.85f, 0), (1, 0, 0, 0));

    /// <summary>Swells, and slumps into a puddle.</summary>
    public static AnimationClip Pop { get; } = Death("pop")
        .Scale("frame", (0.1f, 1.2f, 1.3f, 1.2f), (0.2f, 1.4f, 0.18f, 1.4f), (0.28f, 1.3f, 0.3f, 1.3f), (0.4f, 1.35f, 0.2f, 1.35f));

    /// <summary>Drawn up into a thread of light.</summary>
    public static AnimationClip Ascend { get; } = new AnimationClip("ascend", 1.1f)
        .Scale("frame", (0.18f, 1.25f, 0.8f, 1.25f), (0.7f, 0.1f, 1.7f, 0.1f), (1, 0, 1.2f, 0))
        .Turn("frame", (1, 0, 600, 0)).Move("frame", (0.18f, 0, 0, 0), (1, 0, 1.6f, 0));

    /// <summary>Two legs, "legL" and "legR", swinging from the hip.</summary>
    public static AnimationClip Stride(float seconds, float degrees, float bounce) => new AnimationClip("walk", seconds).Looped()
        .Swing("legR", x: degrees).Lift("legR", bounce * 2, phase: 0.75f)
        .Swing("legL", x: -degrees).Lift("legL", bounce * 2, phase: 0.25f)
        .Bob("body", y: bounce, phase: 0.25f, cycles: 2).Swing("body", y: -degrees / 5).Swing("body", z: 2.5f, phase: 0.25f);

    /// <summary>Many legs in two sets, "legsL" and "legsR", that take turns.</summary>
    public static AnimationClip Scuttle(float seconds, float reach) => new AnimationClip("walk", seconds).Looped()
        .Bob("legsR", z: reach).Lift("legsR", reach * 0.8f, phase: 0.25f)
        .Bob("legsL", z: -reach).Lift("legsL", reach * 0.8f, phase: 0.75f)
        .Bob("body", y: reach * 0.15f, cycles: 2).Swing("body", y: 3, z: 2.5f);

    public static AnimationClip Hover(float seconds, float lean = 7) => new AnimationClip("walk", seconds).Looped()
        .Bob("body", y: 0.09f).Turn("body", (0, lean, 0, 0)).Swing("body", z: 3, phase: 0.25f);

    private static AnimationClip Death(string name) => new AnimationClip(name, 1.8f).Grow("frame", (0.68f, 1), (1, 0));
}
