namespace Orvane.Game.Visuals.Towers.Rockets;

/// <summary>
/// One rocket of a salvo: it flies straight for a moment, steers at its unit, dives to the ground beside it and explodes
/// there with the salvo's area hit. Pooled by its launcher.
/// </summary>
public sealed class RocketTowerProjectile : Component
{
    public const string KillRecordKey = "kill_buy_rocket";

    private const float DiveSpeed = 10;
    private const float DiveSearchRadius = 3;
    private const float ExplosionSeconds = 1;

    public float timeToFlyForward = 0.25f;
    public float speed = 14;
    public float distanceToStopAim = 2.5f;
    public float distanceToScatter = 1.2f;
    public float damping = 6;

    public SceneObject noneBullet = null!;
    public SceneObject airBullet = null!;
    public SceneObject fireBullet = null!;
    public SceneObject waterBullet = null!;
    public SceneObject earthBullet = null!;
    public SceneObject noneExp = null!;
    public SceneObject airExp = null!;
    public SceneObject fireExp = null!;
    public SceneObject waterExp = null!;
    public SceneObject earthExp = null!;

    public bool isStart;
    public bool isToTarget;
    public bool isFree = true;
    public bool needCheckAchivement;
    public bool lightVersion = true;

    /// <summary>A held rocket never explodes; the effects manager holds the rockets it shows for itself.</summary>
    public bool isHold;

    private readonly LoopSound loop = new("rocket_loop2", 0.1f);
    private ITarget? myTarget;
    private ITarget? listened;
    private SceneObject? bullet;
    private SceneObject? explosion;
    private float startTime;
    private Tween? lookTweener;

    /// <summary>The action run when the rocket explodes.</summary>
    public event Action? HitTarget;

    public ITarget? Target => myTarget;

    public void SetAction(Action? action) => HitTarget = action;

    public void Init(ITarget? target, ElementType element, Transform start, bool light)
    {
        lightVersion = light;
        needCheckAchivement = Settings.GetInt(KillRecordKey) == 0;
        (isFree, isStart, isToTarget) = (false, false, false);
        lookTweener?.Kill();
        Transform.Place(start.Position, start.Rotation);
        Listen(target);

        // A value that is no element keeps the body and blast of the last launch.
        if (Enum.IsDefined(element))
        {
            bullet = element.Pick(noneBullet, airBullet, fireBullet, waterBullet, earthBullet);
            explosion = element.Pick(noneExp, airExp, fireExp, waterExp, earthExp);
        }

        bullet?.SetActive(lightVersion);
        loop.Start();
        isStart = true;
        startTime = Time.Now;
    }

    public void Explode()
    {
        if (SceneObject.ActiveInScene && !isHold)
        {
            StartRoutine(Explosion());
        }
    }

    /// <summary>Ends free flight and dives to a point on the ground near the target.</summary>
    public void GoToGround()
    {
        var target = myTarget;
        if (!target.Exists() || target.AttackPoint.OrNull() is not { } aim)
        {
            // Nothing left to dive at: the rocket goes out of play at once, without a hit.
            Release();
            return;
        }

        // Still kept, so that the explosion can tell whether it killed.
        Listen(null);
        myTarget = target;
        isStart = false;
        var centre = target.GlobalPosition;
        var scatter = Rng.InsideUnitCircle * distanceToScatter;
        if (!NavMesh.SamplePosition(centre + new Vector3(scatter.X, 0, scatter.Y), out var ground, DiveSearchRadius))
        {
            Explode();
            return;
        }

        lookTweener?.Kill();
        Transform.LookAt(ground);
        lookTweener = Transform.TweenPosition(ground + (aim.Position - centre), DiveSpeed).BySpeed().OnComplete(Explode);
    }

    protected override void OnUpdate()
    {
        if (!isStart)
        {
            return;
        }

        if (Time.Now - startTime > timeToFlyForward)
        {
            isToTarget = true;
        }

        if (isToTarget)
        {
            if (!myTarget.Exists())
            {
                Release();
                return;
            }

            var aim = myTarget.AttackPoint.Position;
            var heading = Quaternion.LookRotation(aim - Transform.Position, Vector3.Up);
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, heading, Math.Min(Time.Delta * damping, 1));
            if (Vector3.Distance(Transform.Position, aim) < distanceToStopAim)
            {
                GoToGround();
                return;
            }
        }

        Transform.Position += Transform.Forward * (speed * Time.Delta);
    }

    protected override void OnDestroy()
    {
        Listen(null);
        lookTweener?.Kill();
        loop.Stop();
    }

    private IEnumerator<Wait> Explosion()
    {
        HitTarget?.Invoke();
        if (needCheckAchivement && myTarget is { HP: <= 0 })
        {
            Settings.SetInt(KillRecordKey, 1);
        }

        AudioManager.Play("rocket_impact3", 0.2f);
        loop.Stop();
        explosion?.Transform.Place(Transform.Position, Quaternion.Identity);
        explosion?.SetActive(lightVersion);
        bullet?.SetActive(false);
        yield return Wait.Seconds(ExplosionSeconds);
        explosion?.SetActive(false);
        lookTweener = null;
        myTarget = null;
        isFree = true;
    }

    // The unit is gone before the rocket could reach it: it hides, falls silent and waits for the next salvo.
    private void Release()
    {
        Listen(null);
        (isStart, isToTarget) = (false, false);
        lookTweener?.Kill();
        loop.Stop();
        bullet?.SetActive(false);
        HitTarget = null;
        isFree = true;
    }

    private void Listen(ITarget? target)
    {
        if (listened.Exists())
        {
            listened.DieStartEvent -= OnTargetDieHandler;
        }

        myTarget = listened = target;
        if (target.Exists())
        {
            target.DieStartEvent += OnTargetDieHandler;
        }
    }

    // Made once: a method group would make a new delegate at every subscription.
    [field: NotCopied]
    private Action<ITarget> OnTargetDieHandler => field ??= OnTargetDie;

    private void OnTargetDie(ITarget target) => GoToGround();
}
