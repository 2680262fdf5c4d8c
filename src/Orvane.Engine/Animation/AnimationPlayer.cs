namespace Orvane.Engine.Animation;

/// <summary>
/// Plays one clip at a time on the parts below its object. A frame is walked from event to event,
/// so each fires exactly once, in order and with the parts in place, however long the frame is.
/// </summary>
public abstract class AnimationPlayer : Component
{
    // Bounds the work after a stall, and ends a ring of transitions that take no time.
    private const int MaxLegsPerFrame = 256;

    private static readonly List<AnimationPlayer> Players = [];

    /// <summary>Runs on real time, so that menus keep moving while the battle is paused.</summary>
    public bool Unscaled;

    private readonly Rig rig = new();
    private float progress;
    private int nextEvent;
    private float fadeLength;
    private float fadeLeft;
    private bool settled;
    [NotCopied] private bool listed;

    static AnimationPlayer() => World.WhenReset(Players.Clear);

    protected AnimationClip? Current { get; private set; }

    /// <summary>The clip has run to its end and fired all its events. A looping clip never finishes.</summary>
    protected bool Finished { get; private set; } = true;

    /// <summary>How fast the current clip runs; 1 is as authored.</summary>
    protected abstract float Rate { get; }

    internal static void StepAll()
    {
        var kept = 0;
        for (var i = 0; i < Players.Count; i++)
        {
            var player = Players[i];
            if (!player.IsActiveAndEnabled)
            {
                player.listed = false;
                continue;
            }

            Players[kept++] = player;
            try
            {
                player.Step(player.Unscaled ? Time.UnscaledDelta : Time.Delta);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        Players.RemoveRange(kept, Players.Count - kept);
    }

    /// <summary>Gives the player the chance to change clip; true when it did.</summary>
    protected virtual bool TrySwitch() => false;

    /// <summary>Called when a pooled object is put away, after its parts have returned to rest.</summary>
    protected virtual void OnPutAway()
    {
    }

    protected void Begin(AnimationClip? clip, float fadeSeconds)
    {
        rig.BeginFade();
        (Current, Finished, settled) = (clip, clip is null, false);
        (progress, nextEvent) = (0, 0);
        fadeLength = fadeLeft = fadeSeconds;
    }

    protected override void OnEnable()
    {
        if (!listed)
        {
            listed = true;
            Players.Add(this);
        }
    }

    protected override void OnDisable()
    {
        // Switching off only the component freezes the pose instead.
        if (!SceneObject.ActiveInScene)
        {
            Begin(null, 0);
            Pose();
            OnPutAway();
        }
    }

    private void Step(float seconds)
    {
        for (var leg = 0; leg < MaxLegsPerFrame && IsActiveAndEnabled; leg++)
        {
            // An event that is due fires before any transition, so that two at one moment both get through.
            if (!EventIsDue() && TrySwitch())
            {
                continue;
            }

            if (Finished)
            {
                fadeLeft -= seconds;
                break;
            }

            if (!Advance(Current!, ref seconds))
            {
                break;
            }
        }

        if (!settled && IsActiveAndEnabled)
        {
            Pose();
            settled = Finished && fadeLeft <= 0;
        }
    }

    private bool EventIsDue() => !Finished && nextEvent < Current!.Events.Count && Current.Events[nextEvent].At <= progress;

    /// <summary>Runs to the clip's next event or its end; false when the frame's time is used up first.</summary>
    private bool Advance(AnimationClip clip, ref float seconds)
    {
        var hasEvent = nextEvent < clip.Events.Count;
        var stop = hasEvent ? clip.Events[nextEvent].At : 1;
        var perSecond = MathF.Max(0, Rate) / clip.Length;
        var needed = stop > progress ? (stop - progress) / perSecond : 0;
        if (!(needed <= seconds))
        {
            progress = MathF.Min(stop, progress + seconds * perSecond);
            fadeLeft -= seconds;
            return false;
        }

        progress = stop;
        seconds -= needed;
        fadeLeft -= needed;
        if (hasEvent)
        {
            Pose();
            Raise(clip.Events[nextEvent++].Name);
        }
        else if (clip.Loops)
        {
            (progress, nextEvent) = (0, 0);
        }
        else
        {
            Finished = true;
        }

        return true;
    }

    private void Pose() => rig.Pose(Transform, Current, progress, fadeLeft > 0 ? 1 - fadeLeft / fadeLength : 1);

    private void Raise(string eventName)
    {
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            (components[i] as IAnimationListener)?.OnAnimationEvent(eventName);
        }
    }
}
