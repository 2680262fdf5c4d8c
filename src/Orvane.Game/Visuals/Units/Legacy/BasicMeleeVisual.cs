/*
 * Lets the animation time a melee unit's hits and death. An attack queues its hit callback, and
 * the animation's event takes it out and lands it. At death, TearDown stores the entity's DieEnd,
 * and the event at the end of the death animation runs it. Events are matched by method name, so
 * renaming a handler also changes the event name it answers to.
 */
namespace Orvane.Game.Visuals.Units.Legacy;

/// <summary>A melee unit whose hits and death are timed by its animation's events.</summary>
public class BasicMeleeVisual : UnitVisual, IAnimationListener
{
    private const string MOVE_TRIGGER = "WalkState";
    private const string DIE1_TRIGGER = "Die";
    private const string ATTACK_SPEED = "AttackSpeed";
    private const string WALK_SPEED = "WalkSpeed";

    private Action? OnDieEndAction;
    private Animator? myAnimator;

    public ITarget? target { get; private set; }

    public override void Init(UnitVisualStats stats)
    {
        base.Init(stats);
        myAnimator = Get<Animator>();
        myAnimator?.SetFloat(WALK_SPEED, stats.WalckSpeed);
    }

    public void OnAnimationEvent(string name)
    {
        switch (name)
        {
            case nameof(OnAttackConnected):
                OnAttackConnected();
                break;
            case nameof(OnAttackEnd):
                OnAttackEnd();
                break;
            case nameof(DieAnimationEnd):
                DieAnimationEnd();
                break;
        }
    }

    /// <summary>The attack animation's moment of the hit.</summary>
    public virtual void OnAttackConnected()
    {
        // Each event lands one queued hit, oldest first, and an event with nothing queued does
        // nothing.
        if (OnAttackConnectedQueue.TryDequeue(out var hit))
        {
            LandFullHit(hit);
        }
    }

    public virtual void OnAttackEnd() => MyBase?.WaitForAnimationEnd = false;

    public void DieAnimationEnd()
    {
        // Cleared before the call, so that a repeated event cannot end the same death twice.
        var endDeath = OnDieEndAction;
        OnDieEndAction = null;
        endDeath?.Invoke();
    }

    protected override void AddEvents()
    {
        base.AddEvents();
        MyBase?.MoveStateChanged += OnMoveStateChanged;
    }

    protected override void UnSubscribe()
    {
        base.UnSubscribe();
        MyBase?.MoveStateChanged -= OnMoveStateChanged;
    }

    protected override void TearDown()
    {
        if (MyBase is { } entity)
        {
            // Bound to the entity before the base tears down, so the end of the death no longer
            // depends on MyBase.
            OnDieEndAction = entity.DieEnd;
        }

        base.TearDown();
        target = null;
    }

    protected override void OnDieStartEvent(IBaseControl entity)
    {
        // Comes before the trigger, so that the callback is in place when the animation ends.
        TearDown();
        myAnimator?.SetTrigger(DIE1_TRIGGER);
    }

    protected override void OnAttackEvent(IAttacker gun, Vector3 point, ITarget? target, OnAttackConnected? hit)
    {
        // One swing is one hit: the show gets no callback, the animation lands it.
        base.OnAttackEvent(gun, point, target, null);
        OnAttackConnectedQueue.Enqueue(hit);
        // Fits the swing to the gun: a DefaultAttackTime of 1 with a delay of 0.5 plays at double
        // speed.
        myAnimator?.SetFloat(ATTACK_SPEED, DefaultAttackTime / gun.AttackDelay);
        this.target = target;
    }

    protected virtual void OnMoveStateChanged()
    {
        if (MyBase is { IsMoving: true })
        {
            myAnimator?.SetFloat(WALK_SPEED, WalkSpeed);
            myAnimator?.SetTrigger(MOVE_TRIGGER);
        }
    }
}
