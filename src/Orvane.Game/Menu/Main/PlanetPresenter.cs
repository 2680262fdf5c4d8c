namespace Orvane.Game.Menu.Main;

/// <summary>One planet on the star map: its stars out of thirty, a progress ring, and a lock until enough missions are won.</summary>
public sealed class PlanetPresenter : Component
{
    public static readonly Color LockedTint = new(0.5f, 0.5f, 0.5f, 1);

    public UiHitArea myCollider = null!;
    public UiLabel progress = null!;
    public List<UiWidget> changeColorItem = [];
    public UiWidget locker = null!;
    public UiSprite spriteProgress = null!;
    public SceneObject? comingSoon;
    public UiSprite myPlanetSprite = null!;
    public PlanetSciptableObject stats = null!;
    public float lockAnimationTime = 0.5f;

    public bool IsLocked { get; private set; }

    /// <param name="stars">The planet's stars in the current mode, or -1 while it is closed.</param>
    /// <param name="missionsComplete">Its missions on record.</param>
    public void Init(int stars, int missionsComplete)
    {
        progress.SceneObject.SetActive(true);
        comingSoon?.SetActive(false);
        progress.Text = $"{Math.Max(stars, 0)}/{PlayerDataHolder.MissionsPerPlanet * 3}";

        // The ring fills a quarter turn, and each mission on record takes a tenth of it away from the empty part.
        spriteProgress.FillAmount = 0.25f - (0.025f * missionsComplete);
        SetLock(stars == -1);
    }

    public void SetLock(bool toLock)
    {
        IsLocked = toLock;
        myCollider.Enabled = !toLock;
        Tween.KillAllOf(this);
        Tween.Value(this, () => locker.Alpha, toLock ? 1 : 0, lockAnimationTime, alpha => locker.Alpha = alpha);
        foreach (var widget in changeColorItem)
        {
            Tween.Value(this, () => widget.Color, toLock ? LockedTint : Color.White, lockAnimationTime, color => widget.Color = color);
        }
    }

    public void SetActive(bool activate) => SceneObject.SetActive(activate);
}
