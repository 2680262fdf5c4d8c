namespace Orvane.Game.Combat.Guns;

/// <summary>A gun's numbers, and the orders it takes.</summary>
public interface IAttackerInfo
{
    float BaseDamage { get; }
    float BaseAttackSpeed { get; }
    float BaseRange { get; }
    string GunName { get; }
    bool ReadyToFire { get; }
    int Side { get; }

    /// <summary>Seconds between two shots.</summary>
    float AttackDelay { get; }
    float Damage { get; set; }
    float CritChance { get; }
    float CritMultiplier { get; }
    float DPS { get; }

    /// <summary>Attacks in 100 seconds.</summary>
    float AttackSpeed { get; set; }
    AttackType MyAttackType { get; }
    TargetType MyTargetType { get; }
    DamageType MyDamageType { get; }
    float MaxRange { get; set; }
    float MinRange { get; }
    float AOERange { get; set; }
    bool Attack(ITarget? target);
    bool Attack(Vector3 point, ITarget? alreadyDamagedTarget);
    bool Attack(Vector3 point, Transform? point1, Transform? point2, ITarget? alreadyDamagedTarget);
    bool CanPossiblyAttack(ITarget? target, bool ignoreInvisible = false);
    bool IsInRange(ITarget? target);

    /// <summary>A copy of the attackable targets in range, or null when there are none.</summary>
    ITarget[]? TargetsInRange();
}
