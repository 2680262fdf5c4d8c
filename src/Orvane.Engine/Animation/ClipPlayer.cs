namespace Orvane.Engine.Animation;

/// <summary>Plays the clips it is handed, with no state machine.</summary>
public sealed class ClipPlayer : AnimationPlayer
{
    /// <summary>The clip last played. It starts by itself whenever the object is shown.</summary>
    public AnimationClip? Clip;

    public float Speed = 1;

    public float FadeSeconds = 0.1f;

    public bool IsPlaying => !Finished;

    protected override float Rate => Speed;

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play(AnimationClip? clip, float speed = 1)
    {
        (Clip, Speed) = (clip, speed);
        Begin(clip, Current is null ? 0 : FadeSeconds);
    }

    /// <summary>Returns the parts to rest.</summary>
    public void Stop() => Begin(null, FadeSeconds);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Current is null)
        {
            Play(Clip, Speed);
        }
    }
}
