namespace Orvane.Game.Combat.Entities;

/// <summary>The orders that a battle entity takes.</summary>
public interface IBaseControl : IBaseInfo
{
    void Attack(ITarget target, IAttacker gun);

    /// <summary>Called by the visual when the death animation is over.</summary>
    void DieEnd();
    void FollowPath(MyPath? path = null);
    void MoveToTarget(ITarget target);
    void Init(BaseStats stats, ObjectType type, string ObjectId);
    void SetIsSpawningUnits(bool isSpawning);
    void SpawnItselfStart(int side, Vector3 position, MyPath? path);
    void SpawnItselfStart();
    void SpawnItselfStart(int side);

    event Action<string>? IJustHaveEvaded;
    event Action<int>? IJustHaveMadenCrit;

    /// <summary>Called by the visual when the spawn animation is over.</summary>
    void SpawnEnd();
    Vector3 Position { get; }
    SceneObject[]? SpawnUnit();
    void StopMovement();
    void TakeDamage(float damage, DamageType type);
    void SetUnitVisual(IUnitVisual visual);
    void SetAttackPoint(Transform point);
    void SetEnabled(bool enabled);
    bool WaitForAnimationEnd { get; set; }
    T? GetEffect<T>() where T : class;
    void KillImmediately();
    float SpeedFactor { get; set; }
}
