namespace Orvane.Game.Visuals.Towers.Gatling;

/// <summary>Swings its barrels to each target. The hit lands when the swing ends; the tracer is only for show.</summary>
public class GatlingTowerVisual : SynergyTowerVisual, IAnimationListener
{
    private const float maxAngle = 20;
    private const float SwingDegreesPerSecond = 250;
    private const float TracerSpeed = 100;

    /// <summary>The pivot from which the aim is measured.</summary>
    public Transform LookPoint = null!;

    /// <summary>The muzzle flash of each element.</summary>
    public SceneObject[] ExplosionPrefabs = [];

    /// <summary>The muzzles.</summary>
    public SceneObject[] originExplosion = [];

    /// <summary>The tracer of each element.</summary>
    public SceneObject[] BulletPrefab = [];
    public Animator? MyAnimator;

    private readonly List<SceneObject> ActiveExplosion = [];
    // Each tracer with the callback that puts it away, made once: a closure for every shot was garbage.
    [NotCopied] private readonly List<Tracer> ActiveBullet = [];
    private int bulletCount;
    [NotCopied] private Action? aligned;

    protected virtual string CurrentTrigger => "AttackState";

    protected virtual int FlashCount => 1;

    /// <summary>The name of the clip event that flashes a muzzle.</summary>
    public static string FlashEvent(int muzzle) => $"{nameof(instantiateExplosion)}{muzzle}";

    public void OnAnimationEvent(string name)
    {
        const string prefix = nameof(instantiateExplosion);
        if (name.StartsWith(prefix, StringComparison.Ordinal) && int.TryParse(name.AsSpan(prefix.Length), out var muzzle))
        {
            instantiateExplosion(muzzle);
        }
    }

    /// <summary>Shows a muzzle's flash until the next attack. The attack animation calls this.</summary>
    public void instantiateExplosion(int i)
    {
        var muzzle = originExplosion[i].Transform;
        ActiveExplosion[i].Transform.Place(muzzle.Position, muzzle.Rotation);
        ActiveExplosion[i].SetActive(true);
    }

    protected override void BeginListening()
    {
        base.BeginListening();
        for (var i = 0; i < FlashCount; i++)
        {
            ActiveExplosion.Add(CreateHidden(ExplosionPrefabs));
        }

        ActiveBullet.Add(NewTracer());
    }

    protected override void SetTowerData(TowerBase tower) => tower.BoostDamage(tower.PerModuleFactor<DamageUp>());

    protected override void OnAttackEvent(IAttacker gun, Vector3 point, ITarget? target, OnAttackConnected? hit)
    {
        mTarget = target;
        foreach (var flash in ActiveExplosion)
        {
            flash.SetActive(false);
        }

        OnAttackConnectedQueue.Enqueue(hit);
        var aim = Quaternion.LookRotation((target?.AttackPoint.Position ?? point) - LookPoint.Position, Vector3.Up).EulerAngles;
        var pitch = Math.Clamp(aim.X > 180 ? aim.X - 360 : aim.X, -maxAngle, maxAngle);
        var rotation = Quaternion.Euler(pitch, aim.Y, aim.Z);

        // Earlier swings run on, since each one that ends delivers one queued hit.
        lookTweener = MoveTower.TweenRotation(rotation, SwingDegreesPerSecond).BySpeed().OnComplete(aligned ??= OnAttackAligned);
    }

    private void OnAttackAligned()
    {
        if (OnAttackConnectedQueue.TryDequeue(out var hit))
        {
            LandFullHit(hit);
        }

        AudioManager.Play("plane_red_explo", 0.1f);
        if (AOE == 0 && mTarget.Exists())
        {
            FireTracer(mTarget.AttackPoint.Position);
        }

        MyAnimator?.SetTrigger(CurrentTrigger);
    }

    private void FireTracer(Vector3 goal)
    {
        if (ActiveBullet[bulletCount].Shot.ActiveSelf)
        {
            ActiveBullet.Insert(bulletCount, NewTracer());
        }

        var tracer = ActiveBullet[bulletCount];
        tracer.Goal = goal;
        tracer.Shot.Transform.Position = AttackPoint.Position;
        tracer.Shot.Transform.LookAt(goal);
        tracer.Shot.SetActive(true);
        tracer.Shot.Transform.TweenPosition(goal, TracerSpeed).BySpeed().OnComplete(tracer.Landed);
        bulletCount = (bulletCount + 1) % ActiveBullet.Count;
    }

    private Tracer NewTracer()
    {
        var tracer = new Tracer(CreateHidden(BulletPrefab));
        tracer.Landed = () =>
        {
            // Only a spark: the hit itself landed when the swing ended.
            tracer.Shot.SetActive(false);
            ShowImpact(tracer.Goal, TowerType.Gatling);
        };
        return tracer;
    }

    private SceneObject CreateHidden(SceneObject[] templates)
    {
        var copy = templates[(int)myElement].Copy(Transform);
        copy.SetActive(false);
        return copy;
    }

    private sealed class Tracer(SceneObject shot)
    {
        public readonly SceneObject Shot = shot;
        public Vector3 Goal;
        public Action Landed = null!;
    }
}
