/*
 * Keeps a drone on one target: the base class brings it near and calls KeepAttacking, which turns
 * it to face the target and then hands movement from the agent to the Circle routine. Death of the
 * target or too great a distance from the tower leads to BreakOff, which undoes all that and
 * raises OnStalkingStop. The fields circling and target tell which stage the drone is in, so
 * StopAttack has to clear both before the next target.
 */
using DroneUnitState = Orvane.Game.Battle.Drones.DroneUnit.DroneUnitState;

namespace Orvane.Game.Battle.Drones;

/// <summary>A drone that circles one target and attacks it until it dies or leads the drone too far from the tower.</summary>
public class StalkerDroneUnit : Drone
{
    public const float BREAK_RANGE_F = 1.5f;

    /// <summary>Radians a second.</summary>
    public float CirclingSpeed;

    private float BreakRange;
    private float CircleRange;
    private Routine? circling;

    /// <summary>Raised when the drone is free for a new target.</summary>
    public event Action<StalkerDroneUnit>? OnStalkingStop;

    // Made once: a method group would make a new delegate at every target.
    [field: NotCopied]
    private Action<ITarget> OnTargetDies => field ??= OnTargetDie;

    public override void Attack(ITarget newTarget)
    {
        ForgetTarget();
        base.Attack(newTarget);
        newTarget.DieStartEvent += OnTargetDies;
    }

    public override void Disable()
    {
        base.Disable();
        StopAttack();
    }

    public override void OnUnpack()
    {
        if (State == DroneUnitState.Disabled)
        {
            // Raised ahead of base.OnUnpack, so listeners run while the state is still Disabled.
            OnStalkingStop?.Invoke(this);
        }

        base.OnUnpack();
    }

    protected override void OnUpdate()
    {
        if (State != DroneUnitState.Searching && agent.HasPath && agent.PathStatus == PathStatus.Partial)
        {
            // A partial path ends short of its goal, so the drone would never arrive by flying on.
            agent.Warp(AroundTower(2));
        }

        base.OnUpdate();
    }

    protected override void OnDestroy() => ForgetTarget();

    protected override void KeepAttacking()
    {
        if (faceEnemyTweener is null && circling is null)
        {
            // With a range of 10 the drone gives up beyond 15 from the tower.
            BreakRange = MyAttacker.MaxRange * BREAK_RANGE_F;
            FaceTarget(StartAttack);
        }

        if (Vector3.Distance(Transform.Position, MyAttacker.Transform.Position) > BreakRange)
        {
            BreakOff();
        }
    }

    protected override void ForgetTarget()
    {
        // Has to run while target still holds the old one, or its death would later call this
        // drone.
        target?.DieStartEvent -= OnTargetDies;
        base.ForgetTarget();
    }

    protected virtual void DoAnimation()
    {
    }

    protected virtual void DoAttack()
    {
    }

    protected virtual void StopAttack()
    {
        agent.Enabled = true;
        StopTurning();
        circling?.Stop();
        circling = null;
        ForgetTarget();
    }

    private void StartAttack()
    {
        // The circling writes the position itself, and an enabled agent would move the drone as
        // well.
        agent.Enabled = false;
        circling?.Stop();
        circling = StartRoutine(Circle(target!.AttackPoint!));
    }

    private IEnumerator<Wait> Circle(Transform watched)
    {
        var direction = Rng.Value < 0.5f ? 1 : -1;
        var offset = (Transform.Position - watched.Position).Flat();
        CircleRange = offset.Length();
        // Starts the circle where the drone already is, so it doesn't jump: an offset of (0, 0,
        // -3) gives the angle π/2 and the radius 3, which the formula below turns back into (0, 0,
        // -3).
        var angle = MathF.Atan2(-offset.Z, offset.X);
        var nextAttack = Time.Now;
        while (true)
        {
            yield return Wait.EndOfFrame;
            var centre = watched.Position.WithY(Transform.Position.Y);
            var (sin, cos) = MathF.SinCos(angle);
            Transform.Position = centre + (new Vector3(cos, 0, -sin) * CircleRange);
            angle += CirclingSpeed * Time.Delta * direction;
            Transform.LookAt(centre);
            if (Time.Now >= nextAttack)
            {
                DoAnimation();
                DoAttack();
                // Counted from the planned time and not from now, so late frames don't slow the
                // rate of attack.
                nextAttack += MyAttacker.AttackDelay;
            }
        }
    }

    private void OnTargetDie(ITarget dead) => BreakOff();

    private void BreakOff()
    {
        StopAttack();
        StartSearching();
        // Comes last because a listener may call Attack at once, and StartSearching would then
        // undo the new order.
        OnStalkingStop?.Invoke(this);
    }
}
