namespace Orvane.Game.Battle.Ai;

/// <summary>The states of an entity's AI, and the answers of their handlers.</summary>
public enum AIStatesEnum
{
    PathMoveState = 0,
    HomeTargetState = 1,
    AttackState = 2,
    TurnedOffState = 3,

    /// <summary>As an answer: stay in the current state.</summary>
    None = 4,
    StateAfterAttack = 5,
    HomeParentState = 6,
}
