/*
 * Carries the numbers that Attacker.Init copies into a gun, so changing a record later does not
 * reach a gun already initialised.
 */
namespace Orvane.Game.Combat.Legacy;

/// <summary>The numbers of a gun in an assembly record.</summary>
public sealed class AttackStats(
    float damage, float attackSpeed, AttackType attackType, DamageType damageType, float range, float minRange,
    float aoeRange, int critChance, float critMultiplier, string[] effects, TargetType targetType)
{
    public float Damage = damage;
    public float MinRange = minRange;
    public float AttackSpeed = attackSpeed;
    public AttackType MyAttackType = attackType;
    public DamageType MyDamageType = damageType;
    public float Range = range;
    public float AOERange = aoeRange;
    public int CritChance = critChance;
    public float CritMultiplier = critMultiplier;
    public string[] Effects = effects;
    public TargetType TargetType = targetType;

    public float AttackDelay => 100f / AttackSpeed;

    /// <summary>
    /// A shallow copy: the numbers become independent, but both records share one Effects array, so
    /// replacing an entry in it shows in both.
    /// </summary>
    public AttackStats Clone() => (AttackStats)MemberwiseClone();
}
