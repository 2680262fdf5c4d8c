namespace Orvane.Game.Battle.Ai;

/// <summary>The part of an entity that decides what its guns and legs do.</summary>
public interface IUnitAI
{
    int Side { get; }

    TargetingStyle Targeting { get; set; }

    /// <summary>Switches the AI off because its entity dies.</summary>
    void Die_Uninit();

    void SetSide(int side);

    void SetTurnedOn(bool turned);

    /// <summary>Hands over the entity's other parts.</summary>
    void SetComponent(ITarget? myTarget, IMovement? myMovement, IAttacker[] myAttackers, ISpawner? mySpawner, float rangeOfView);

    bool Enabled { get; }

    /// <summary>While set, events are queued and replayed when it is cleared. Only state machines support it.</summary>
    bool IsWaitingForAnimationEnd { get; set; }

    float RangeOfView { get; set; }

    /// <summary>Raised with the old state and the new one.</summary>
    event Action<AIStatesEnum, AIStatesEnum>? StateChangedEvent;

    void OnSpawnEnd();
}
