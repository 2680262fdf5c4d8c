/*
 * Show resets the row and starts one routine, which waits, lights the star at index Shown and
 * moves on until the asked count is reached. Waits and pops both run unscaled, so a time scale of
 * 0 does not hold them up.
 */
namespace Orvane.Game.BattleUi.EndGame;

/// <summary>Lights the stars of a result one after another, each with a pop, on real time since the battle is paused.</summary>
public sealed class StarCounter : Component
{
    public const string LitSprite = "star_icon";
    public const string EmptySprite = "star_empty_icon";
    public const float Interval = 0.45f;

    private const float PopScale = 1.5f;
    private const float PopSeconds = 0.3f;

    public UiSprite[] stars = [];

    /// <summary>How many are lit so far.</summary>
    public int Shown { get; private set; }

    public void ResetStars()
    {
        // Goes first: a count still running would light stars again after the reset, and a pop
        // still playing would overwrite the scale set below.
        StopRoutines();
        Tween.KillAllOf(this);
        Shown = 0;
        foreach (var star in stars)
        {
            star.SpriteName = EmptySprite;
            star.Transform.LocalScale = Vector3.One;
        }
    }

    public void Show(int count)
    {
        ResetStars();
        // Clamped because the routine indexes the row: with three stars, 5 lights three and -1
        // none.
        StartRoutine(CountUp(Math.Clamp(count, 0, stars.Length)));
    }

    private IEnumerator<Wait> CountUp(int count)
    {
        while (Shown < count)
        {
            yield return Wait.UnscaledSeconds(Interval);
            var star = stars[Shown++];
            star.SpriteName = LitSprite;
            star.Transform.LocalScale = new Vector3(PopScale);
            Tween.Value(this, PopScale, 1, PopSeconds, scale => star.Transform.LocalScale = new Vector3(scale)).WithEase(Ease.OutBack).Unscaled();
            AudioManager.Play(AudioManager.ModActivation, 0.6f);
        }
    }
}
