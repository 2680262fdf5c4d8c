/*
 * Turns battle events into walking, homing, firing or standing idle. SetComponent must come first;
 * OnFirstFrame or OnSpawnEnd then subscribes to the guns and the view relay. Each event goes to
 * the current state's handler, whose answer SwitchState passes to Enter, which leaves the old
 * state, raises the event and enters the new one. While IsWaitingForAnimationEnd is true, most
 * reactions are kept in UnlockSequence and replayed when it turns false. Die_Uninit switches the
 * machine off before TearDown drops the subscriptions.
 */
namespace Orvane.Game.Battle.Ai;

/// <summary>The general state machine of an entity that walks and fights, and the base of most tower AIs.</summary>
public partial class FSMAI : EntityAI
{
    private static readonly AttackingState attackingState = new();
    private static readonly HomingTargetState homingTargetState = new();
    private static readonly PathMovementState pathMovementState = new();
    private static readonly TurnedOFFState turnedOFFState = new();

    /// <summary>Everything inside the view volume, of any side.</summary>
    public List<ITarget> SeenTargets = [];

    public ITarget? myTarget;
    public IMovement? myMovement;

    /// <summary>The guns that take orders, the shortest-ranged first.</summary>
    public IAttacker[] myAttackers = [];

    public ISpawner? mySpawner;

    /// <summary>The gun chosen for <see cref="CurrentTarget"/>.</summary>
    public IAttacker? bestGun;

    protected readonly List<TimeTarget> timeTargets = [];
    protected AIStatesEnum lastActivState = AIStatesEnum.TurnedOffState;

    private readonly List<Action> UnlockSequence = [];
    private bool isListening;

    public AIState? CurrentState { get; private set; }

    /// <summary>Setting it, even to the same target, forgets <see cref="bestGun"/>.</summary>
    public ITarget? CurrentTarget
    {
        get;
        set
        {
            // Unhooking the old target before hooking the new one keeps a single subscription,
            // even when both are the same. Because bestGun is cleared last, Aim has to set the gun
            // after the target.
            field?.StateChangedEvent -= OnTargetStateChanged;
            field = value;
            field?.StateChangedEvent += OnTargetStateChanged;
            bestGun = null;
        }
    }

    public override bool IsWaitingForAnimationEnd
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            // The field changes before the replay, so the handlers see that the wait is over and
            // act instead of deferring themselves again. They run in the order in which they were
            // put off.
            field = value;
            for (var i = 0; !value && i < UnlockSequence.Count; i++)
            {
                UnlockSequence[i]();
            }

            UnlockSequence.Clear();
        }
    }

    /// <summary>How dangerous the model of a unit is, for <see cref="TargetingStyle.Strongest"/>.</summary>
    public static int ScoreTarget(IUnitVisual visual) => visual.SelectModel switch
    {
        ModelEnum.TerranMarine or ModelEnum.ZergHidraMinion or ModelEnum.ProtosSimpleUnit => 1,
        ModelEnum.TerranBigMarine or ModelEnum.ZergSpawnerMinion or ModelEnum.ProtosMiddleUnit => 2,
        ModelEnum.TerranBigBoss or ModelEnum.ZergSimpleUnit or ModelEnum.ProtosBoss => 3,
        ModelEnum.TerranCarrier or ModelEnum.ZergMiddleUnit or ModelEnum.ProtosSprinter => 4,
        ModelEnum.TerranGhost or ModelEnum.ZergBoss or ModelEnum.ProtosOnKill => 5,
        ModelEnum.TerranDisabler or ModelEnum.ProtosPaladin => 6,
        ModelEnum.TeranHealer or ModelEnum.ZergHidra or ModelEnum.ProtosShielder => 7,
        ModelEnum.ZergDebuf or ModelEnum.ProtosHealer => 8,
        ModelEnum.HealerZerg => 9,
        ModelEnum.ZergSpawner => 10,
        _ => 0,
    };

    public static IAttacker[] AttackersWhoCanAttack(ITarget target, IAttacker[]? guns) =>
        Array.FindAll(guns ?? [], gun => gun.CanPossiblyAttack(target, false));

    public static IAttacker[] AttackersInRange(ITarget target, IAttacker[]? guns) =>
        Array.FindAll(guns ?? [], gun => gun.IsInRange(target));

    public override void SetComponent(
        ITarget? myTarget, IMovement? myMovement, IAttacker[] myAttackers, ISpawner? mySpawner, float rangeOfView)
    {
        this.myTarget = myTarget;
        this.myMovement = myMovement;
        // FindAll makes a new array, so the sort below leaves the caller's order alone.
        // FindBestTarget stops at the first gun with something to attack, so the sorted order
        // decides which gun is used.
        this.myAttackers = Array.FindAll(myAttackers, gun => gun is not AutoAttacker);
        SortAttackersAccordingToPriority(this.myAttackers);
        this.mySpawner = mySpawner;
        RangeOfView = rangeOfView;
        // Set directly, without OnEnter or the state event. The first SetTurnedOn(true) then
        // leaves TurnedOFFState, whose OnExit starts the spawner, and enters PathMovementState.
        CurrentState = turnedOFFState;
    }

    public virtual void SortAttackersAccordingToPriority(IAttacker[] guns) =>
        Array.Sort(guns, static (a, b) => a.MaxRange.CompareTo(b.MaxRange));

    public override void OnSpawnEnd()
    {
        // A pooled unit has only one first frame, but is torn down at every death.
        StartListening();
        // The base call activates the view volume, so it comes after the handlers are attached;
        // otherwise whatever the volume reports on waking could go unheard.
        base.OnSpawnEnd();
    }

    public override void SetTurnedOn(bool turned)
    {
        Enabled = turned;
        if (!turned)
        {
            // Emptied first, or ending the wait on the next line would replay old events into a
            // machine that is being switched off.
            UnlockSequence.Clear();
            IsWaitingForAnimationEnd = false;
        }

        SwitchState(turned ? AIStatesEnum.PathMoveState : AIStatesEnum.TurnedOffState);
    }

    public override void Die_Uninit()
    {
        base.Die_Uninit();
        TearDown();
    }

    /// <summary>Kills the AI's own entity.</summary>
    public virtual void DieStart(ITarget target) => myTarget?.KillImmediately();

    public virtual void SwitchState(AIStatesEnum state)
    {
        AIState? next = state switch
        {
            AIStatesEnum.PathMoveState => pathMovementState,
            AIStatesEnum.HomeTargetState => homingTargetState,
            AIStatesEnum.AttackState => attackingState,
            AIStatesEnum.TurnedOffState => turnedOFFState,
            _ => null,
        };
        if (next is not null)
        {
            Enter(next);
        }
    }

    public virtual void OnAiStateChanged()
    {
        var from = lastActivState;
        var to = GetAiState();
        // Asking for the current state again stops here, with no event and no second OnEnter.
        // Otherwise OnEnter may answer with a further state, which is entered at once: a unit
        // turned on with an enemy in its gun's range goes from TurnedOffState to PathMoveState and
        // on to AttackState in one call, raising two events.
        if (to != AIStatesEnum.None && to != from)
        {
            RaiseStateChanged(from, to);
            SwitchState(CurrentState!.OnEnter(from, this));
        }
    }

    public virtual AIStatesEnum GetAiState() => GetAiState(CurrentState);

    public virtual AIStatesEnum GetAiState(AIState? state) => state switch
    {
        AttackingState => AIStatesEnum.AttackState,
        HomingTargetState => AIStatesEnum.HomeTargetState,
        PathMovementState => AIStatesEnum.PathMoveState,
        TurnedOFFState => AIStatesEnum.TurnedOffState,
        _ => AIStatesEnum.None,
    };

    /// <summary>Sets <see cref="CurrentTarget"/> and <see cref="bestGun"/>, or leaves them when there is nobody to choose.</summary>
    public virtual void FindBestTarget()
    {
        foreach (var gun in myAttackers)
        {
            if (gun.AttackableTargets is { Count: > 0 } targets)
            {
                Aim(gun, Choose(gun, targets));
                return;
            }
        }

        // Reached only when no gun has an attackable target; SeenTargets may still hold enemies to
        // walk towards. When that list is empty too, the old target and gun stay.
        if (SeenTargets.Count > 0)
        {
            AimAtNearestSeen();
        }
    }

    public virtual void SubscribeToEvents()
    {
        myViewRelay?.EnterRelayed += ViewEnterCustom;
        myViewRelay?.ExitRelayed += ViewExitCustom;
        foreach (var gun in myAttackers)
        {
            gun.TargetInRange += TargetInRange;
            gun.ReadyToFireEvent += WhenMyAttackerReadyToAttack;
            gun.TargetGoOutOfRange += SomeoneLeaveAttackRange;
        }
    }

    /// <summary>Drops every subscription. Safe to repeat.</summary>
    public virtual void TearDown()
    {
        isListening = false;
        myViewRelay?.EnterRelayed -= ViewEnterCustom;
        myViewRelay?.ExitRelayed -= ViewExitCustom;
        foreach (var gun in myAttackers)
        {
            gun.TargetInRange -= TargetInRange;
            gun.ReadyToFireEvent -= WhenMyAttackerReadyToAttack;
            gun.TargetGoOutOfRange -= SomeoneLeaveAttackRange;
        }

        foreach (var target in SeenTargets)
        {
            target.DieStartEvent -= OnSeenTargetDieEventHandler;
        }

        SeenTargets.Clear();
        CurrentTarget = null;
        UnlockSequence.Clear();
    }

    protected override void OnFirstFrame()
    {
        IsWaitingForAnimationEnd = false;
        StartListening();
    }

    protected override void OnDestroy() => TearDown();

    protected void Aim(IAttacker? gun, ITarget? target)
    {
        CurrentTarget = target;
        bestGun = gun;
    }

    /// <summary>The whole switch: the old state's exit, the state event and the new state's entry.</summary>
    protected void Enter(AIState state)
    {
        // Noted before Install changes CurrentState, because OnAiStateChanged reads it as the
        // state being left.
        lastActivState = GetAiState();
        Install(state);
        OnAiStateChanged();
    }

    /// <summary>Leaves the old state and makes the new one current; false when it already is.</summary>
    protected bool Install(AIState state)
    {
        if (state == CurrentState)
        {
            return false;
        }

        // OnExit runs before the new state's OnEnter, so the StopMovement on leaving the route
        // cannot cancel a MoveToTarget ordered on entering HomingTargetState.
        CurrentState?.OnExit(GetAiState(state), this);
        CurrentState = state;
        return true;
    }

    /// <summary>The current target, if it is one of these.</summary>
    protected ITarget? CurrentAmong(IReadOnlyList<ITarget> targets) => targets.Contains(CurrentTarget) ? CurrentTarget : null;

    private void StartListening()
    {
        if (!isListening)
        {
            isListening = true;
            SubscribeToEvents();
        }
    }

    private ITarget Choose(IAttacker gun, IReadOnlyList<ITarget> targets)
    {
        // Closest keeps the current target while this gun can attack it, even if another has come
        // nearer. Strongest keeps it only on equal danger: at 7 against 7 it stays, at 7 against 8
        // the new one wins. Other styles take ByStyle's choice.
        if (Targeting == TargetingStyle.Closest)
        {
            return CurrentAmong(targets) ?? TargetChoice.Nearest(gun, targets);
        }

        var best = TargetChoice.ByStyle(Targeting, targets, timeTargets);
        return Targeting == TargetingStyle.Strongest
            && CurrentAmong(targets) is { } current
            && TargetChoice.Danger(current) == TargetChoice.Danger(best)
                ? current
                : best;
    }

    private void AimAtNearestSeen()
    {
        (IAttacker? Gun, ITarget? Target) best = default;
        var leastGap = float.MaxValue;
        foreach (var target in SeenTargets)
        {
            if (!target.Exists() || target.Side == Side || !target.EnabledToAttack)
            {
                continue;
            }

            foreach (var gun in AttackersWhoCanAttack(target, myAttackers))
            {
                // Compares squares, not plain distances. A gun of range 5 with a squared range to
                // target of 64 scores 64 - 25 = 39, and one of range 10 with 144 scores 144 - 100
                // = 44, so the first pair wins. On a tie the earlier pair stays.
                var gap = gun.SqrRangeToTarget(target) - (gun.MaxRange * gun.MaxRange);
                if (gap < leastGap)
                {
                    leastGap = gap;
                    best = (gun, target);
                }
            }
        }

        // When no pair qualified, best is still empty, and this clears both the target and the
        // gun.
        Aim(best.Gun, best.Target);
    }

    private void TargetInRange(IAttacker gun, ITarget target)
    {
        if (IsWaitingForAnimationEnd)
        {
            Defer(TargetInRange, gun, target);
            return;
        }

        SwitchState(CurrentState!.TargetInRange(gun, target, this));
    }

    private void WhenMyAttackerReadyToAttack(IAttacker gun)
    {
        if (IsWaitingForAnimationEnd)
        {
            Defer(WhenMyAttackerReadyToAttack, gun);
            return;
        }

        SwitchState(CurrentState!.WhenMyAttackerReadyToAttack(gun, this));
    }

    private void SomeoneLeaveAttackRange(IAttacker gun, ITarget target)
    {
        // During a wait this event is dropped, not put off like the others.
        if (!IsWaitingForAnimationEnd)
        {
            SwitchState(CurrentState!.SomeoneLeaveAttackRange(gun, target, this));
        }
    }

    private void ViewEnterCustom(Collider other)
    {
        if (other.OrNull()?.Get<ITarget>() is not { } target)
        {
            return;
        }

        // The list is kept up to date even during a wait; only the state's answer is put off. The
        // replay passes here again, and this test prevents a second entry and a second
        // subscription.
        if (!SeenTargets.Contains(target))
        {
            SeenTargets.Add(target);
            target.DieStartEvent += OnSeenTargetDieEventHandler;
        }

        if (IsWaitingForAnimationEnd)
        {
            Defer(ViewEnterCustom, other);
            return;
        }

        SwitchState(CurrentState!.ViewEnter(other, this));
    }

    private void ViewExitCustom(Collider other)
    {
        if (other.OrNull()?.Get<ITarget>() is not { } target)
        {
            return;
        }

        OnSeenTargetDieEvent(target);
        if (IsWaitingForAnimationEnd)
        {
            Defer(ViewExitCustom, other);
            return;
        }

        SwitchState(CurrentState!.ViewExit(other, this));
    }

    // Made once: a method group would make a new delegate at every subscription.
    [field: NotCopied]
    private Action<ITarget> OnSeenTargetDieEventHandler => field ??= OnSeenTargetDieEvent;

    private void OnSeenTargetDieEvent(ITarget target)
    {
        if (SeenTargets.Remove(target))
        {
            target.DieStartEvent -= OnSeenTargetDieEventHandler;
        }
    }

    // Made once: a method group would make a new delegate at every change of target.
    [field: NotCopied]
    private Action<ITarget> OnTargetStateChanged => field ??= CurrTargetStateChanged;

    private void CurrTargetStateChanged(ITarget? target)
    {
        if (IsWaitingForAnimationEnd)
        {
            // The closure reads CurrentTarget when it is replayed, so it tests whichever target is
            // held by then, not the one that changed.
            UnlockSequence.Add(() => CurrTargetStateChanged(CurrentTarget));
        }
        else if (target is not null && target == CurrentTarget && bestGun?.CanPossiblyAttack(target, false) == false)
        {
            // Cleared first because FindBestTarget can leave the old target in place when it finds
            // nobody. HomingTargetState then sees null and answers PathMoveState; with the old
            // target kept, it would go on chasing one that its gun cannot attack.
            CurrentTarget = null;
            SwitchState(CurrentState!.CurrTargetNoLongerAvailable(this));
        }
    }

    // The closures are made here so that the handlers allocate nothing while the machine is not waiting.
    private void Defer<T>(Action<T> handler, T argument) => UnlockSequence.Add(() => handler(argument));

    private void Defer<T, U>(Action<T, U> handler, T first, U second) => UnlockSequence.Add(() => handler(first, second));
}
