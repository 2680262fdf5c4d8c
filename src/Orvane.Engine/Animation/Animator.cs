namespace Orvane.Engine.Animation;

/// <summary>
/// Runs an <see cref="AnimatorGraph"/>. Parameters take effect in the frame's animation step, and a trigger waits until a
/// transition uses it. Hiding the object drops the triggers and returns to the first state; other parameters stay.
/// </summary>
public sealed class Animator : AnimationPlayer
{
    public AnimatorGraph? Graph;

    public float Speed = 1;

    private readonly Dictionary<string, float> values = [];
    private readonly List<string> triggers = [];
    private AnimatorState? state;

    /// <summary>Null until the first animation step.</summary>
    public string? CurrentState => state?.Name;

    protected override float Rate => state?.SpeedParameter is { } name ? Speed * values.GetValueOrDefault(name, 1) : Speed;

    public int GetInteger(string name) => (int)GetFloat(name);

    public void SetInteger(string name, int value) => values[name] = value;

    public void SetBool(string name, bool value) => values[name] = value ? 1 : 0;

    public float GetFloat(string name) => values.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => values[name] = value;

    /// <summary>Moves the parameter towards the value, most of the way in <paramref name="dampSeconds"/>.</summary>
    public void SetFloat(string name, float value, float dampSeconds, float delta) =>
        values[name] = dampSeconds > 0 ? float.Lerp(value, GetFloat(name), MathF.Exp(-delta / dampSeconds)) : value;

    public void SetTrigger(string name)
    {
        if (!triggers.Contains(name))
        {
            triggers.Add(name);
        }
    }

    public void ResetTrigger(string name) => triggers.Remove(name);

    /// <summary>Jumps to the start of a state.</summary>
    public void Play(string stateName, float fadeSeconds = 0)
    {
        if (Graph is not null)
        {
            Enter(Graph.Find(stateName), fadeSeconds);
        }
    }

    protected override void OnPutAway()
    {
        state = null;
        triggers.Clear();
    }

    protected override bool TrySwitch()
    {
        if (Graph is null)
        {
            return false;
        }

        if (state is null)
        {
            Enter(Graph.States[0], 0);
            return true;
        }

        foreach (var transition in Graph.Transitions)
        {
            if (TryTake(transition))
            {
                Enter(transition.To, transition.Fade);
                return true;
            }
        }

        return false;
    }

    private bool TryTake(AnimatorTransition transition)
    {
        if (transition.From is not null && !ReferenceEquals(transition.From, state))
        {
            return false;
        }

        if (transition.Condition is not { } condition)
        {
            return Finished;
        }

        if (condition.IsTrigger)
        {
            return triggers.Remove(condition.Parameter);
        }

        var value = GetFloat(condition.Parameter);
        return !ReferenceEquals(transition.To, state) && value >= condition.Min && value <= condition.Max;
    }

    private void Enter(AnimatorState next, float fadeSeconds)
    {
        state = next;
        Begin(next.Clip, fadeSeconds);
    }
}
