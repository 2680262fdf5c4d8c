/*
 * Drives a fighter by events instead of by frame. SetComponent must come first, as it subscribes
 * to the guns and builds the view trigger; SetTurnedOn then brings the AI out of DISABLE. A target
 * is found by the view trigger or by a gun, kept in currTarget through Follow, and fired at
 * whenever a gun reports that it is ready. When the target dies or leaves a gun's range,
 * CurrTargetDie chooses the next one or falls back to the idle state.
 */
namespace Orvane.Game.Battle.Legacy;

/// <summary>The first AI of a walking fighter, from before the state machine. No entity of the battle carries it.</summary>
public class BasicAI : Component, IUnitAI
{
    public StateOfAI state;
    public ITarget? myTarget;

    private ITarget? currTarget;
    private IMovement? myMovement;
    private IAttacker[] myAttackers = [];
    private ISpawner? mySpawner;
    private float rangeOfView;

    public event Action<AIStatesEnum, AIStatesEnum>? StateChangedEvent
    {
        // Subscribers are accepted and dropped, so nobody hears of state changes from this AI.
        add { }
        remove { }
    }

    public enum StateOfAI
    {
        SIMPLE_MOVEMENT = 0,
        TARGET_MOVEMENT = 1,
        ATTACKING = 2,
        STAY = 3,
        DISABLE = 4,
    }

    public int Side { get; private set; }

    public TargetingStyle Targeting { get; set; }

    public bool IsWaitingForAnimationEnd
    {
        get => throw new NotImplementedException();
        set => throw new NotImplementedException();
    }

    public float RangeOfView
    {
        get => throw new NotImplementedException();
        set => throw new NotImplementedException();
    }

    private StateOfAI IdleState => myMovement is null ? StateOfAI.STAY : StateOfAI.SIMPLE_MOVEMENT;

    public void OnSpawnEnd() => throw new NotImplementedException();

    public void SetSide(int side) => Side = side;

    public void Die_Uninit() => SetTurnedOn(false);

    /// <summary>
    /// Call it once per set of guns, since a second call would subscribe the handlers again. The AI
    /// stays in DISABLE until it is turned on.
    /// </summary>
    public void SetComponent(ITarget? myTarget, IMovement? myMovement, IAttacker[] myAttackers, ISpawner? mySpawner, float rangeOfView)
    {
        this.myTarget = myTarget;
        this.myMovement = myMovement;
        this.myAttackers = myAttackers;
        this.mySpawner = mySpawner;
        this.rangeOfView = rangeOfView;
        foreach (var gun in myAttackers)
        {
            gun.TargetInRange += WhenICanAttackTarget;
            gun.ReadyToFireEvent += WhenMyAttackerReadyToAttack;
            gun.TargetGoOutOfRange += SomeoneLeaveAttackRange;
        }

        // Without a view range there is no trigger, and targets come from the guns alone.
        if (rangeOfView != 0)
        {
            SceneObject.Add<CapsuleCollider>(view =>
            {
                view.IsTrigger = true;
                view.Radius = rangeOfView;
                // At least 400 high: a view of 50 gives 400, a view of 150 gives 600.
                view.Height = MathF.Max(4 * rangeOfView, 400);
            });
        }

        state = StateOfAI.DISABLE;
    }

    public void SetTurnedOn(bool turned)
    {
        Enabled = turned;
        // Turning on restores the idle state but gives no order to walk; that has to come from
        // elsewhere.
        state = turned ? IdleState : StateOfAI.DISABLE;
        if (!turned)
        {
            currTarget?.DieStartEvent -= CurrTargetDie;
            myMovement?.StopMovement();
        }

        mySpawner?.IsSpawning = turned;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Trigger colliders are skipped because the view capsules of other fighters are triggers
        // too, and would count as a sighting long before the body is near.
        if (state is StateOfAI.SIMPLE_MOVEMENT or StateOfAI.STAY
            && currTarget is null
            && !other.IsTrigger
            && other.Get<ITarget>() is { } target
            && myAttackers.Any(gun => gun.CanPossiblyAttack(target, false)))
        {
            Approach(target);
        }
    }

    protected override void OnDestroy()
    {
        foreach (var gun in myAttackers)
        {
            gun.TargetInRange -= WhenICanAttackTarget;
            gun.ReadyToFireEvent -= WhenMyAttackerReadyToAttack;
            gun.TargetGoOutOfRange -= SomeoneLeaveAttackRange;
        }
    }

    private void WhenICanAttackTarget(IAttacker gun, ITarget target)
    {
        if (state is StateOfAI.ATTACKING or StateOfAI.DISABLE)
        {
            return;
        }

        // Without a target the first one in range is taken. With one, others in range are ignored,
        // so a fighter on its way to A does not stop for B.
        if (currTarget is null)
        {
            Follow(target);
        }

        if (target == currTarget)
        {
            state = StateOfAI.ATTACKING;
            myMovement?.StopMovement();
            gun.Attack(target);
        }
    }

    private void WhenMyAttackerReadyToAttack(IAttacker gun)
    {
        // Keeps the fire going after the first shot. A gun that doesn't reach the target skips its
        // turn.
        if (state == StateOfAI.ATTACKING && currTarget is not null && gun.IsInRange(currTarget))
        {
            gun.Attack(currTarget);
        }
    }

    private void SomeoneLeaveAttackRange(IAttacker gun, ITarget target)
    {
        if (target == currTarget)
        {
            // Leaving a gun's range is handled like a death: the fighter looks for another target
            // and doesn't give chase.
            CurrTargetDie(target);
        }
    }

    private void CurrTargetDie(ITarget target)
    {
        // Lets go of the target first, also when disabled, so that the searches below start
        // without one.
        Follow(null);
        if (state == StateOfAI.DISABLE)
        {
            return;
        }

        // Guns are asked in array order and the first with something in range decides, so a target
        // that can be shot now goes before a nearer one that is merely in view.
        foreach (var gun in myAttackers)
        {
            if (gun.TargetsInRange() is [var next, ..])
            {
                Follow(next);
                state = StateOfAI.ATTACKING;
                gun.Attack(next);
                return;
            }
        }

        state = IdleState;
        if (NearestEnemyInView() is { } enemy)
        {
            Approach(enemy);
        }
    }

    private void Follow(ITarget? target)
    {
        // Moves the death handler along with the target, so the previous one can no longer trigger
        // a search. Null just lets go.
        currTarget?.DieStartEvent -= CurrTargetDie;
        currTarget = target;
        currTarget?.DieStartEvent += CurrTargetDie;
    }

    private void Approach(ITarget target)
    {
        Follow(target);
        // A fighter that can't walk remembers the target and keeps its state; the attack begins
        // once a gun reports that target in range.
        if (myMovement is not null)
        {
            state = StateOfAI.TARGET_MOVEMENT;
            myMovement.MoveToTarget(target);
        }
    }

    private ITarget? NearestEnemyInView()
    {
        ITarget? nearest = null;
        // Caps the distance as well as starting the search: with a view of 50, a target at 50.5 is
        // accepted and one at 51 is not, though the sphere may touch its collider.
        var least = rangeOfView + 1;
        using var hits = Physics.OverlapSphere(Transform.Position, rangeOfView * Transform.LocalScale.X, MyLayers.UnitsMask);
        foreach (var hit in hits)
        {
            if (hit.Get<ITarget>() is { HP: > 0 } target && target.Side != Side)
            {
                var distance = Vector3.Distance(Transform.LocalPosition, target.LocalPosition);
                if (distance < least)
                {
                    (nearest, least) = (target, distance);
                }
            }
        }

        return nearest;
    }
}
