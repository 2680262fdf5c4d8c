/*
 * Turns AI events into a shot or a request for another state. Each handler returns the state it
 * wants next, or None when it wants no change. Choices of target and range run through
 * rethinkTargetAndAttacker, which asks in turn for a target, a gun that reaches it and a finished
 * reload; ChooseAgain refreshes the target first. Firing itself is left to the subclass.
 */
namespace Orvane.Game.Battle.Ai;

/// <summary>A state that keeps the best gun on the best target. Subclasses say how the gun is fired.</summary>
public abstract class GunState : AIState
{
    public virtual AIStatesEnum rethinkTargetAndAttacker(FSMAI ai)
    {
        if (ai.CurrentTarget is not { } target)
        {
            return AIStatesEnum.PathMoveState;
        }

        if (ai.bestGun is not { } gun || !gun.IsInRange(target))
        {
            return AIStatesEnum.HomeTargetState;
        }

        if (gun.ReadyToFire)
        {
            Fire(gun, ai);
        }

        return AIStatesEnum.None;
    }

    /// <summary>
    /// A machine that was off may hold an outdated target, so it picks anew; from other states the
    /// current target is kept.
    /// </summary>
    public override AIStatesEnum OnEnter(AIStatesEnum fromState, FSMAI ai) =>
        fromState == AIStatesEnum.TurnedOffState ? ChooseAgain(ai) : rethinkTargetAndAttacker(ai);

    public override AIStatesEnum CurrTargetNoLongerAvailable(FSMAI ai) => ChooseAgain(ai);

    public override AIStatesEnum TargetInRange(IAttacker gun, ITarget target, FSMAI ai) => ChooseAgain(ai);

    public override AIStatesEnum SomeoneLeaveAttackRange(IAttacker gun, ITarget target, FSMAI ai) =>
        target == ai.CurrentTarget ? ChooseAgain(ai) : AIStatesEnum.None;

    public override AIStatesEnum WhenMyAttackerReadyToAttack(IAttacker gun, FSMAI ai)
    {
        if (gun == ai.bestGun)
        {
            Fire(gun, ai);
        }

        return AIStatesEnum.None;
    }

    protected abstract void Fire(IAttacker gun, FSMAI ai);

    private AIStatesEnum ChooseAgain(FSMAI ai)
    {
        ai.FindBestTarget();
        return rethinkTargetAndAttacker(ai);
    }
}
