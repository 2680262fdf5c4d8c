namespace Orvane.Game.Visuals.Towers.Orbital;

/// <summary>Pulsing arrows and a circle that follow a unit until they are switched off. A pooled effect.</summary>
public sealed class TargetingCircle : Component
{
    public SpriteRenderer? arrows;
    public SpriteRenderer? circle;
    public Transform? targetToFollow;

    private readonly Tween?[] tweeners = new Tween?[2];

    /// <summary>Whether it follows a unit now.</summary>
    public bool IsFollowing => targetToFollow.Exists();

    public void SetDefaultValues()
    {
        foreach (var sprite in (ReadOnlySpan<SpriteRenderer?>)[arrows, circle])
        {
            if (sprite.Exists())
            {
                sprite.Transform.LocalScale = new Vector3(2);
                sprite.SceneObject.SetActive(true);
            }
        }
    }

    /// <summary>Follows a point, each swing of the pulse lasting <paramref name="time"/>, until <see cref="Disable"/>.</summary>
    public void Follow(Transform target, float time)
    {
        KillTweens();
        targetToFollow = target;
        Transform.Position = target.Position;
        SetDefaultValues();
        if (arrows.Exists())
        {
            tweeners[0] = arrows.Transform.TweenScale(0.3f, time).WithEase(Ease.Linear).WithLoops(Tween.Forever, LoopMode.Yoyo);
        }

        if (circle.Exists())
        {
            tweeners[1] = circle.Transform.TweenScale(1, time).WithEase(Ease.Linear).WithLoops(Tween.Forever, LoopMode.Yoyo);
        }
    }

    /// <summary>Stops and hides the marks. The caller then deactivates the object, which frees it.</summary>
    public void Disable()
    {
        KillTweens();
        arrows.OrNull()?.SceneObject.SetActive(false);
        circle.OrNull()?.SceneObject.SetActive(false);
        targetToFollow = null;
    }

    protected override void OnUpdate()
    {
        if (targetToFollow.Exists())
        {
            Transform.Position = targetToFollow.Position;
        }
    }

    protected override void OnDestroy() => KillTweens();

    private void KillTweens()
    {
        for (var i = 0; i < tweeners.Length; i++)
        {
            tweeners[i]?.Kill();
            tweeners[i] = null;
        }
    }
}
