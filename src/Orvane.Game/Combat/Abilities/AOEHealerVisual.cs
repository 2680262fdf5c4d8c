namespace Orvane.Game.Combat.Abilities;

/// <summary>A pooled zone that heals the units inside it, up to half as much again as their full health.</summary>
public sealed class AOEHealerVisual : Component
{
    private const float MostHealth = 1.5f;

    /// <summary>The share of its full health that a unit regains each second.</summary>
    public float hpPercent = 0.001f;
    public float duration = 2f;
    public SimpleWatcher mWatcher = null!;
    public CapsuleCollider mCollider = null!;
    public bool isActive;

    public void Activate(float duration, float hpPercent)
    {
        this.duration = duration;
        this.hpPercent = hpPercent;
        isActive = true;
        SceneObject.SetActive(true);
        StartRoutine(Expire());
    }

    protected override void OnCreate()
    {
        mWatcher ??= Require<SimpleWatcher>();
        mCollider ??= Require<CapsuleCollider>();
    }

    protected override void OnFixedStep()
    {
        for (var i = 0; isActive && i < mWatcher.units.Count; i++)
        {
            if (mWatcher.units[i].myTarget is { HP: > 0 } target)
            {
                var rate = Math.Min(target.MaxHP * hpPercent, MostHealth * target.MaxHP - target.HP);
                target.TakeDamage(-rate * Time.FixedDelta, DamageType.TIME);
            }
        }
    }

    private IEnumerator<Wait> Expire()
    {
        yield return Wait.Seconds(duration);
        mWatcher.Clear();
        isActive = false;
        SceneObject.SetActive(false);
    }
}
