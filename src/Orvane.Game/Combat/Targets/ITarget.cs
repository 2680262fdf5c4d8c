namespace Orvane.Game.Combat.Targets;

/// <summary>The part of an entity that can be found, aimed at and damaged.</summary>
public interface ITarget
{
    SceneObject SceneObject { get; }
    Transform Transform { get; }

    event Action<int, DamageType>? TakeDamageEvent;
    float Armor { get; set; }
    bool HasFly { get; set; }
    bool IsInvisible { get; set; }
    string ObjectId { get; }

    /// <summary>The hit points have crossed from above 0 to 0 or below.</summary>
    event Action<ITarget>? DieStartEvent;

    /// <summary>The target may have become attackable, or stopped being so.</summary>
    event Action<ITarget>? StateChangedEvent;
    bool EnabledToAttack { get; set; }
    float HP { get; set; }
    float MaxHP { get; set; }
    ArmorType MyArmorType { get; }
    float EvasionChance { get; }
    int Side { get; }
    ObjectType TargetType { get; }
    Vector3 LocalPosition { get; }
    Vector3 GlobalPosition { get; }

    /// <summary>The object has not been destroyed. This stays true for a unit that waits in the pool.</summary>
    bool GameobjectIsAlive { get; }
    void OnSpawnEnd(bool ShouldActivate);
    void SetSide(int side);
    void TakeDamage(float damage, DamageType type);
    void KillImmediately();
    void Die_Uninit();
    Collider? targetCollider { get; }
    event Action? IJustHaveEvaded;
    void AddShield(int count);
    SizeOfTarget TargetSize { get; }

    /// <summary>Where shots aim and markers attach.</summary>
    Transform AttackPoint { get; set; }
    IUnitVisual? MyUnitVisual { get; set; }
    void SetTargetCollider(CapsuleCollider capsule);
}
