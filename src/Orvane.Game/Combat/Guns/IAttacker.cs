namespace Orvane.Game.Combat.Guns;

/// <summary>A gun, as its entity and its AI see it.</summary>
public interface IAttacker : IAttackerInfo
{
    SceneObject myGameobject { get; }

    /// <summary>The attackable targets in range in order of arrival, without a copy. Any hit may change the list.</summary>
    IReadOnlyList<ITarget> AttackableTargets { get; }
    float SqrRangeToTarget(ITarget? target);
    event Action<int>? IJustHaveMadenCrit;
    event Action<IAttacker, ITarget>? TargetGoOutOfRange;
    event Action<IAttacker, Vector3, ITarget?, OnAttackConnected?>? AttackStartEvent;
    Action? OnAttackStoped { get; set; }
    event Action<IAttacker>? ReadyToFireEvent;
    event Action<IAttacker, ITarget>? TargetInRange;
    void Die_Uninit();
    void Init(AttackStats stats);
    void SetSide(int side);
    void OnSpawnEnd();
    float ProbabilityOfShutDown { get; set; }
}
