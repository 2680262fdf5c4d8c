namespace Orvane.Game.Combat.Entities;

/// <summary>What can be read of a battle entity, and the events it raises.</summary>
public interface IBaseInfo
{
    SceneObject SceneObject { get; }
    Transform Transform { get; }
    int Level { get; set; }
    Race MyRace { get; }

    event Action<IBaseControl>? DieStartEvent;
    event Action<int, DamageType>? TakeDamageEvent;

    /// <summary>A gun has fired. No damage is done until a listener calls the hit callback.</summary>
    event Action<IAttacker, Vector3, ITarget?, OnAttackConnected?>? BaseAttackStartEvent;
    event Action? SpawnStartEvent;
    event Action<IBaseControl>? SpawnEndEvent;
    event Action<IBaseControl>? UnitSpawnedEvent;
    event Action? MoveStateChanged;
    event Action<AIStatesEnum, AIStatesEnum>? AiStateChanged;

    float HP { get; }
    float MaxHP { get; }
    bool IsMoving { get; }
    bool IsSpawning { get; }
    ObjectType MyObjectType { get; }
    string ObjectId { get; }
    int Side { get; }
    float TimeCurrent { get; }
    float TimeMax { get; }
    float RangeOfView { get; }
    Vector3 MoveDirection { get; }
    IUnitAI? MyAI { get; }
    Vector3 GlobalPosition { get; }

    /// <summary>The mean, not the sum, of the guns' damage per second.</summary>
    float DPS { get; }
    IAttackerInfo[] MyAttackers { get; }
    ITarget? myTarget { get; }
}
