namespace Orvane.Game.BattleUi.Tutorials;

/// <summary>
/// Plays a tutorial page's little film over and over while the page shows: each moment calls one of the page's
/// operations. It runs on real time, because the tutorial pauses the battle.
/// </summary>
public abstract class TutorialPageAnimator : Component
{
    /// <summary>The seconds of one showing of the film.</summary>
    protected abstract float Length { get; }

    /// <summary>When, from the film's start, each operation runs; in order of time.</summary>
    protected abstract IEnumerable<(float At, Action Run)> Moments { get; }

    protected static void Fade(UiWidget widget, float to, float seconds) =>
        widget.TweenAlpha(to, seconds).WithEase(Ease.Linear).Unscaled();

    protected static void Flash(UiWidget widget, float seconds) => Tween.Sequence(widget)
        .Append(widget.TweenAlpha(1, seconds).WithEase(Ease.Linear))
        .Append(widget.TweenAlpha(0, seconds).WithEase(Ease.Linear))
        .Unscaled();

    protected override void OnEnable() => StartRoutine(Play());

    private IEnumerator<Wait> Play()
    {
        while (true)
        {
            var clock = 0f;
            foreach (var (at, run) in Moments)
            {
                if (at > clock)
                {
                    yield return Wait.UnscaledSeconds(at - clock);
                    clock = at;
                }

                run();
            }

            yield return Wait.UnscaledSeconds(MathF.Max(Length - clock, 0.1f));
        }
    }
}
