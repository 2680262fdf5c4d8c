/*
 * Drives a docked drone through a small state machine. Enable only starts the unpack animation;
 * its OnUnpack event enables the agent and starts the search. Attack picks Homing or Fleeing, and
 * OnUpdate runs Pursue until the drone is at firing distance and becomes Attacking, where the
 * subclass takes over through KeepAttacking. Shots come from animation events, which call Shoot
 * and pass DoDamage along as a callback. Disable returns the machine to Disabled from whatever
 * state it is in.
 */
using DroneUnitState = Orvane.Game.Battle.Drones.DroneUnit.DroneUnitState;

namespace Orvane.Game.Battle.Drones;

/// <summary>What all drones do alike: dock and unpack, wander around their tower, and fly to firing distance of a target.</summary>
public abstract class Drone : Component, IAnimationListener
{
    /// <summary>Seconds that the attack animation takes at speed 1.</summary>
    public const float DefaultAnimationTime = 0.767f;

    private const float TurnSpeed = 480;

    /// <summary>The marker shown while docked.</summary>
    public SceneObject DisableSprite = null!;

    /// <summary>The tower kind whose muzzles, shots and impacts it uses.</summary>
    public TowerType EffectsType;

    public Animator Controller = null!;
    public RelayAttacker MyAttacker = null!;
    public NavAgent agent = null!;
    public DroneUnitState State;

    /// <summary>The firing distance.</summary>
    public float Range;

    public Transform BarrelEndLeft = null!;
    public Transform BarrelEndRight = null!;
    public float BulletSpeed;
    public ITarget? target;

    protected Tween? faceEnemyTweener;

    /// <summary>Whether the tower wants it out. A late animation event must not launch a drone that was called back.</summary>
    protected bool IsCalledOut { get; private set; }

    /// <summary>
    /// State stays Disabled until OnUnpack. A Dock trigger not yet consumed is cleared, or it could
    /// send the drone straight back.
    /// </summary>
    public void Enable()
    {
        IsCalledOut = true;
        Controller.ResetTrigger("Dock");
        Controller.SetTrigger("UnPack");
        DisableSprite.SetActive(false);
    }

    public virtual void Disable()
    {
        IsCalledOut = false;
        // A turn still under way would go on rotating the docked drone and could run its follow-up
        // action.
        StopTurning();
        DisableSprite.Transform.Rotation = Quaternion.Euler(-65, 90, 0);
        DisableSprite.SetActive(true);
        Halt();
        State = DroneUnitState.Disabled;
        Controller.ResetTrigger("UnPack");
        Controller.SetTrigger("Dock");
        Controller.SetBool("Move", false);
    }

    public virtual void Attack(ITarget newTarget)
    {
        target = newTarget;
        // Too close means backing off first. With a Range of 4, a target at 3 gives Fleeing, one
        // at 4 or more Homing.
        State = FlatDistance(Transform.Position, target.GlobalPosition) < Range ? DroneUnitState.Fleeing : DroneUnitState.Homing;
    }

    /// <summary>Animation event: the drone has left its dock.</summary>
    public virtual void OnUnpack()
    {
        if (!IsCalledOut)
        {
            return;
        }

        agent.Enabled = true;
        // Attack may have set Homing or Fleeing during the unpacking, and that must not be
        // overwritten.
        if (State == DroneUnitState.Disabled)
        {
            StartSearching();
        }
    }

    /// <summary>Animation event.</summary>
    public virtual void ShootLeft() => Shoot(BarrelEndLeft);

    /// <summary>Animation event.</summary>
    public void ShootRight() => Shoot(BarrelEndRight);

    /// <summary>
    /// Event names must equal the method names, so renaming a method here also means changing the
    /// animation's events. Unknown names are ignored.
    /// </summary>
    public void OnAnimationEvent(string name)
    {
        switch (name)
        {
            case nameof(OnUnpack):
                OnUnpack();
                break;
            case nameof(ShootLeft):
                ShootLeft();
                break;
            case nameof(ShootRight):
                ShootRight();
                break;
        }
    }

    protected override void OnUpdate()
    {
        switch (State)
        {
            case DroneUnitState.Disabled:
                return;
            case DroneUnitState.Searching:
                Wander();
                break;
            case DroneUnitState.Attacking:
                KeepAttacking();
                break;
            // Homing and Fleeing both end up here.
            default:
                Pursue();
                break;
        }

        Controller.SetBool("Move", agent.Velocity.Length() > 0.5f && agent.RemainingDistance > agent.Radius && !agent.IsStopped);
    }

    /// <summary>One frame of <see cref="DroneUnitState.Attacking"/>.</summary>
    protected abstract void KeepAttacking();

    protected virtual void ForgetTarget() => target = null;

    protected void StartSearching()
    {
        State = DroneUnitState.Searching;
        Controller.SetBool("Move", true);
    }

    /// <summary>
    /// Needs a target. BySpeed makes TurnSpeed a rate, not a duration, so wider turns take longer;
    /// the tween is kept so that StopTurning can kill it.
    /// </summary>
    protected void FaceTarget(Action then) =>
        faceEnemyTweener = Transform.TweenLookAt(target!.GlobalPosition, TurnSpeed, headingOnly: true).BySpeed().OnComplete(then);

    protected void StopTurning()
    {
        faceEnemyTweener?.Kill();
        faceEnemyTweener = null;
    }

    /// <summary>Makes the attack animation last one reload.</summary>
    protected void FitAttackAnimation() =>
        Controller.SetFloat("AttackAnimationSpeed", DefaultAnimationTime / MyAttacker.AttackDelay);

    private void Shoot(Transform barrel)
    {
        // The target can vanish between the start of the animation and this event, and again
        // before the hit, so DoDamage checks once more.
        if (target.Exists() && EffectsVisualManager.Link is { } effects)
        {
            var element = MyAttacker.MyElementType;
            effects.ShootProjectile(barrel.Position, barrel.Rotation, target.AttackPoint, BulletSpeed, DoDamage, EffectsType, element, 0);
            effects.SetMuzzle(barrel.Position, barrel.Rotation, EffectsType, element, 0);
        }
    }

    /// <summary>A random point at the given distance from the tower's gun, at its height.</summary>
    protected Vector3 AroundTower(float distance)
    {
        var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        return MyAttacker.Transform.Position + (new Vector3(cos, 0, sin) * distance);
    }

    protected static float FlatDistance(Vector3 a, Vector3 b) => (a - b).Flat().Length();

    // Each barrel deals half of a hit.
    private void DoDamage()
    {
        if (target.Exists())
        {
            var point = target.AttackPoint!;
            EffectsVisualManager.Link?.SetImpact(point.Position, point.Rotation, EffectsType, MyAttacker.MyElementType, 0);
            MyAttacker.SimpleAttack(target, 0, 0.5f, Vector3.Zero);
        }
    }

    private void Wander()
    {
        if (agent.RemainingDistance == 0)
        {
            // From this ring the drone's fire just reaches the edge of the tower's range: with a
            // MaxRange of 10 and a Range of 3 it circles at 7.
            agent.SetDestination(AroundTower(MyAttacker.MaxRange - Range));
        }
    }

    private void Pursue()
    {
        if (!target.Exists() || target.IsInvisible || target.HP <= 0 || !target.EnabledToAttack)
        {
            // Set before ForgetTarget, so that an override which moves on to another state has the
            // last word.
            State = DroneUnitState.Searching;
            ForgetTarget();
            return;
        }

        var prey = target.GlobalPosition;
        var distance = FlatDistance(Transform.Position, prey);
        var homing = State == DroneUnitState.Homing;
        // Homing ends once the drone is nearer than Range, Fleeing once it is farther; at exactly
        // Range both keep going.
        if (homing ? distance < Range : distance > Range)
        {
            Halt();
            State = DroneUnitState.Attacking;
        }
        else if (homing && FlatDistance(agent.PathEnd, prey) > Range * 0.5f)
        {
            // Asks for a new path only when the prey has strayed over half a Range from the old
            // path's end, which spares a search in every frame.
            agent.SetDestination(prey);
        }
        else if (!homing && Vector3.DistanceSquared(agent.PathEnd, prey) < Range * Range * 1.1f)
        {
            // Flees straight away from the prey, to 1.5 times Range. With a Range of 4 that is 6
            // away, and a new point is chosen only once the path's end is within about 4.2 of the
            // prey (the square root of 17.6).
            var away = (Transform.Position - prey).Normalized();
            agent.SetDestination((prey + (away * Range * 1.5f)).WithY(0));
        }
    }

    private void Halt()
    {
        // Clearing the path alone could leave the drone gliding on, so its speed is zeroed too.
        agent.ClearPath();
        agent.Velocity = Vector3.Zero;
    }
}
