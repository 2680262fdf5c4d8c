namespace Orvane.Game.Visuals.Towers.EnergySwarm;

/// <summary>One mote of an energy swarm: it homes on its target and lands its hit within half a metre of it.</summary>
public class EnergySwarmProjectile : Component
{
    private const float distanceToStopAim = 0.5f;

    /// <summary>Metres a second.</summary>
    public float speed = 9;

    /// <summary>The mote's glitter, which draws in as the mote nears its target.</summary>
    public ParticleSystem? myPs;

    public bool isFree = true;
    public bool isMove;

    private ITarget? myTarget;
    private Action? hitAction;
    private float startMagnitude;
    private float startRadius;

    public ITarget? Target => myTarget;

    /// <summary>Sends the mote from <paramref name="start"/> at <paramref name="target"/>.</summary>
    public void Init(ITarget target, Transform start, Action hit)
    {
        isFree = false;
        myTarget = target;
        hitAction = hit;
        Transform.Position = start.Position;
        target.DieStartEvent += OnTargetDieHandler;
        SceneObject.SetActive(true);
        startMagnitude = MathF.Max(Vector3.DistanceSquared(Transform.Position, target.AttackPoint.Position), 1e-4f);
        isMove = true;
    }

    public void SetColor(ElementType element)
    {
        var color = MyAssetStaticManager.GetEmmisionTowerColor(element);
        foreach (var system in SceneObject.GetAllInChildren<ParticleSystem>(includeInactive: true))
        {
            system.StartColor = color;
        }
    }

    // Made once: a method group would make a new delegate at every subscription.
    [field: NotCopied]
    private Action<ITarget> OnTargetDieHandler => field ??= OnTargetDie;

    /// <summary>Lets go of the target, and frees the mote a frame later.</summary>
    public void OnTargetDie(ITarget? target)
    {
        myTarget?.DieStartEvent -= OnTargetDieHandler;
        myTarget = null;
        hitAction = null;
        isMove = false;
        StartRoutine(Release());
    }

    protected override void OnCreate() => startRadius = myPs?.ShapeRadius ?? 0;

    protected override void OnUpdate()
    {
        if (!isMove || myTarget is null)
        {
            return;
        }

        if (!myTarget.Exists())
        {
            OnTargetDie(null);
            return;
        }

        var goal = myTarget.AttackPoint.Position;
        var toGoal = goal - Transform.Position;
        var distance = toGoal.Length();

        // Never further than the target: a long frame at triple speed would step past it and back again for ever.
        if (distance > 1e-5f)
        {
            Transform.Position += toGoal / distance * MathF.Min(speed * Time.Delta, distance);
        }

        var magnitude = Vector3.DistanceSquared(Transform.Position, goal);
        myPs?.ShapeRadius = startRadius * Math.Clamp(magnitude / startMagnitude, 0, 1);
        if (magnitude < distanceToStopAim * distanceToStopAim)
        {
            var hit = hitAction;
            OnTargetDie(null);
            hit?.Invoke();
        }
    }

    // A mote that goes with its tower must not keep a dead tower on its target's list.
    protected override void OnDestroy()
    {
        myTarget?.DieStartEvent -= OnTargetDieHandler;
        myTarget = null;
        hitAction = null;
    }

    private IEnumerator<Wait> Release()
    {
        yield return Wait.Frame;
        SceneObject.SetActive(false);
        isFree = true;
    }
}
