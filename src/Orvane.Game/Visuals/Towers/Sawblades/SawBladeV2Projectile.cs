namespace Orvane.Game.Visuals.Towers.Sawblades;

/// <summary>
/// A blade that homes in on its target and bursts beside it. Its target's death does not stop it: it bursts where it is.
/// It is free again, and inactive, a second after it burst.
/// </summary>
public sealed class SawBladeV2Projectile : Component
{
    public const float ExplosionSeconds = 1;

    public ParticleSystem? explosion;
    public SceneObject? blade;
    public SceneObject? trail;
    public float speed = 22;
    public float distanceToStopAim = 0.6f;
    public bool isMove;
    public ITarget? myTarget;
    public Action<ITarget?, Vector3>? hitAction;

    private float explosionScale = 1;

    /// <summary>Whether the blade is bursting or flying, rather than waiting at a muzzle or put away.</summary>
    public bool IsBusy { get; private set; }

    /// <summary>Shows the blade as it waits at the muzzle, with nothing of its last burst.</summary>
    public void SetBladeActive()
    {
        SceneObject.SetActive(true);
        blade?.SetActive(true);
        trail?.SetActive(false);
        explosion.OrNull()?.StopAndClear();
        (isMove, IsBusy, myTarget, hitAction) = (false, false, null, null);
    }

    /// <summary>
    /// Sends the blade after a target; it bursts over an area of <paramref name="area"/> metres around itself. The burst is
    /// drawn for an area of one metre, and scaled to fit.
    /// </summary>
    public void Init(ITarget target, float area, Action<ITarget?, Vector3> onHit)
    {
        (myTarget, hitAction, isMove, IsBusy) = (target, onHit, true, true);
        explosionScale = area;
        trail?.SetActive(true);
        target.DieStartEvent += OnTargetDiesHandler;
    }

    protected override void OnUpdate()
    {
        if (!isMove)
        {
            return;
        }

        if (!myTarget.Exists())
        {
            Burst(null);
            return;
        }

        // One step never passes the target: at triple speed a long step would swing past it again and again.
        var aim = myTarget.AttackPoint.Position;
        var away = aim - Transform.Position;
        var distance = away.Length();
        var step = speed * Time.Delta;
        Transform.Position = step >= distance ? aim : Transform.Position + (away * (step / distance));
        if (distance - step < distanceToStopAim)
        {
            Burst(myTarget);
        }
    }

    protected override void OnDestroy() => Release();

    // Made once: a method group would make a new delegate at every subscription.
    [field: NotCopied]
    private Action<ITarget> OnTargetDiesHandler => field ??= OnTargetDies;

    private void OnTargetDies(ITarget target) => Burst(null);

    private void Burst(ITarget? target)
    {
        var action = hitAction;
        Release();
        blade?.SetActive(false);
        if (explosion.Exists())
        {
            explosion.Transform.LocalScale = new Vector3(explosionScale);
            explosion.Play();
        }

        StartRoutine(PutAway());
        action?.Invoke(target, Transform.Position);
    }

    private IEnumerator<Wait> PutAway()
    {
        yield return Wait.Seconds(ExplosionSeconds);
        explosion.OrNull()?.StopAndClear();
        trail?.SetActive(false);
        IsBusy = false;
        SceneObject.SetActive(false);
    }

    private void Release()
    {
        isMove = false;
        hitAction = null;
        if (myTarget is { } target)
        {
            target.DieStartEvent -= OnTargetDiesHandler;
        }

        myTarget = null;
    }
}
