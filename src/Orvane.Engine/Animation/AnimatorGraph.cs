namespace Orvane.Engine.Animation;

/// <summary>
/// The description of a state machine, shared by every <see cref="Animator"/> that runs it.
/// It starts in its first state, and tries transitions in the order written. Parameters need no declaring.
/// </summary>
/// <example><code>
/// new AnimatorGraph().State("idle").State(fire).Go("idle", "fire", When.Trigger("Attack")).Then("fire", "idle")
/// </code></example>
[Shared]
public sealed class AnimatorGraph
{
    /// <summary>The clips of all states.</summary>
    public IEnumerable<AnimationClip> Clips => States.Select(state => state.Clip).OfType<AnimationClip>();

    internal List<AnimatorState> States { get; } = [];

    internal List<AnimatorTransition> Transitions { get; } = [];

    /// <summary>Rests (or plays <paramref name="idle"/>), and plays the clip through once for each trigger.</summary>
    public static AnimatorGraph OnTrigger(string trigger, AnimationClip clip, AnimationClip? idle = null) => new AnimatorGraph()
        .State("idle", idle).State(clip).Go("idle", clip.Name, When.Trigger(trigger)).Then(clip.Name, "idle");

    /// <summary>Follows a boolean between the states "off" and "on".</summary>
    public static AnimatorGraph OnBool(string parameter, AnimationClip on, AnimationClip? off = null, float fade = 0.1f) =>
        new AnimatorGraph().State("off", off).State("on", on)
            .Go("off", "on", When.True(parameter), fade).Go("on", "off", When.False(parameter), fade);

    /// <summary>Adds a state named after its clip. A float parameter, when named, multiplies the clip's speed.</summary>
    public AnimatorGraph State(AnimationClip clip, string? speedParameter = null) => State(clip.Name, clip, speedParameter);

    public AnimatorGraph State(string name, AnimationClip? clip = null, string? speedParameter = null)
    {
        States.Add(new AnimatorState(name, clip, speedParameter));
        return this;
    }

    /// <summary>Leaves a state as soon as the condition holds, cross-fading over <paramref name="fade"/> seconds.</summary>
    public AnimatorGraph Go(string from, string to, When condition, float fade = 0) => Add(Find(from), to, condition, fade);

    /// <summary>Leaves any other state as soon as the condition holds. A trigger also restarts the state it leads to.</summary>
    public AnimatorGraph FromAny(string to, When condition, float fade = 0) => Add(null, to, condition, fade);

    /// <summary>Leaves a state when its clip has ended.</summary>
    public AnimatorGraph Then(string from, string to, float fade = 0) => Add(Find(from), to, null, fade);

    internal AnimatorState Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        throw new ArgumentException($"The animator has no state '{name}'.");
    }

    private AnimatorGraph Add(AnimatorState? from, string to, When? condition, float fade)
    {
        Transitions.Add(new AnimatorTransition(from, Find(to), condition, fade));
        return this;
    }
}
