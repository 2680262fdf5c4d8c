namespace Orvane.Game.Battle.Ai;

/// <summary>
/// A state of an <see cref="FSMAI"/>. States hold no data, so all machines share them. Each handler answers with the state
/// to switch to, or <see cref="AIStatesEnum.None"/> to stay.
/// </summary>
public class AIState
{
    public virtual AIStatesEnum TargetInRange(IAttacker gun, ITarget target, FSMAI ai) => AIStatesEnum.None;

    public virtual AIStatesEnum WhenMyAttackerReadyToAttack(IAttacker gun, FSMAI ai) => AIStatesEnum.None;

    public virtual AIStatesEnum SomeoneLeaveAttackRange(IAttacker gun, ITarget target, FSMAI ai) => AIStatesEnum.None;

    public virtual AIStatesEnum ViewEnter(Collider other, FSMAI ai) => AIStatesEnum.None;

    public virtual AIStatesEnum ViewExit(Collider other, FSMAI ai) => AIStatesEnum.None;

    public virtual AIStatesEnum CurrTargetNoLongerAvailable(FSMAI ai) => AIStatesEnum.None;

    public virtual AIStatesEnum OnEnter(AIStatesEnum fromState, FSMAI ai) => AIStatesEnum.None;

    public virtual void OnExit(AIStatesEnum toState, FSMAI ai)
    {
    }
}
