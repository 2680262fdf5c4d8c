namespace Orvane.Game.Combat.Legacy;

/// <summary>The numbers of a movement part in an assembly record.</summary>
public sealed class MovementStats(float moveSpeed, float agentSize, int priority)
{
    public float MoveSpeed = moveSpeed;
    public float AgentSize = agentSize;
    public int Priority = priority;

    public MovementStats Clone() => (MovementStats)MemberwiseClone();
}
