using System.Globalization;

namespace Orvane.Game.Services.Video;

/// <summary>
/// The short clip that plays where an advertising service would show its video: the game's own towers, one after another,
/// under a line that says what it stands for. Seen to the end it reports so; closed early it does not.
/// </summary>
public sealed class StandInClip : Component
{
    public const float Duration = 10;

    public UiPanel myPanel = null!;
    public List<UiSprite> frames = [];
    public UiSprite progress = null!;
    public UiLabel countdown = null!;

    private Action? finished;
    private Action? closed;
    private float started;

    /// <summary>The seconds of the clip seen so far.</summary>
    public float Elapsed => IsPlaying ? Orvane.Engine.Timing.Time.UnscaledNow - started : 0;

    public bool IsPlaying { get; private set; }

    public void Play(Action onFinished, Action onClosed)
    {
        (finished, closed, started, IsPlaying) = (onFinished, onClosed, Orvane.Engine.Timing.Time.UnscaledNow, true);
        SceneObject.SetActive(true);
        Draw(0);
    }

    /// <summary>The close button: the clip ends now, and nothing is earned.</summary>
    public void Close()
    {
        if (IsPlaying)
        {
            Stop(closed);
        }
    }

    protected override void OnCreate() => SceneObject.SetActive(false);

    protected override void OnUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }

        var elapsed = Elapsed;
        if (elapsed >= Duration)
        {
            Stop(finished);
            return;
        }

        Draw(elapsed);
    }

    private void Draw(float elapsed)
    {
        progress.FillAmount = elapsed / Duration;
        countdown.Text = Math.Ceiling(Duration - elapsed).ToString(CultureInfo.InvariantCulture);
        if (frames.Count == 0)
        {
            return;
        }

        // Each tower holds the screen for an equal share of the clip, fading in and drifting up a little.
        var share = Duration / frames.Count;
        var current = Math.Min((int)(elapsed / share), frames.Count - 1);
        var within = (elapsed - (current * share)) / share;
        for (var i = 0; i < frames.Count; i++)
        {
            var frame = frames[i];
            frame.SceneObject.SetActive(i == current);
            if (i == current)
            {
                frame.Alpha = Math.Clamp(Math.Min(within, 1 - within) * 6, 0, 1);
                frame.Transform.LocalScale = new Vector3(0.92f + (0.12f * within));
            }
        }
    }

    private void Stop(Action? then)
    {
        IsPlaying = false;
        (finished, closed) = (null, null);
        SceneObject.SetActive(false);
        then?.Invoke();
    }
}
