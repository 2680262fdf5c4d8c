namespace Orvane.Game.Services.Achievements;

/// <summary>
/// The banner that tells of an achievement the moment it completes, one after another. What completes where no banner
/// is, at the end of a battle for instance, waits for the next one.
/// </summary>
public sealed class AchievementNotice : Component
{
    public const float ShownSeconds = 3.5f;
    private const float FadeSeconds = 0.3f;

    public UiWidget banner = null!;
    public UiSprite icon = null!;
    public UiLabel title = null!;

    /// <summary>The achievement shown now, if any.</summary>
    public AchievementInfo? Current { get; private set; }

    private float shownAt;

    protected override void OnCreate()
    {
        banner.SceneObject.SetActive(false);
        Localization.Changed += Translate;
    }

    protected override void OnDestroy() => Localization.Changed -= Translate;

    protected override void OnUpdate()
    {
        var now = Orvane.Engine.Timing.Time.UnscaledNow;
        if (Current is not null)
        {
            var age = now - shownAt;
            banner.Alpha = Math.Clamp(Math.Min(age, ShownSeconds - age) / FadeSeconds, 0, 1);
            if (age < ShownSeconds)
            {
                return;
            }

            Current = null;
            banner.SceneObject.SetActive(false);
        }

        while (LocalGameServices.TakeAnnounced() is { } id)
        {
            if (AchievementInfo.ById(id) is { } info)
            {
                Current = info;
                shownAt = now;
                icon.SpriteName = info.Icon;
                Translate();
                banner.Alpha = 0;
                banner.SceneObject.SetActive(true);
                AudioManager.Play(AudioManager.UnlockNewUpgrade, 1);
                return;
            }
        }
    }

    // The heading follows a change of language by itself; the name of the achievement shown follows it here.
    private void Translate()
    {
        if (Current is { } info)
        {
            title.Text = Localization.Get(info.TitleTerm);
        }
    }
}
