namespace Orvane.Game.Combat.Guns;

/// <summary>A tower's gun: its hits carry an element and run the hooks of the tower's modules.</summary>
public class ModuleAttacker : Attacker
{
    /// <summary>Takes the target, the damage dealt, the attack delay and the percentage.</summary>
    public Action<ITarget, float, float, float>? AddAttacks;

    /// <summary>Takes the target, the damage of a full hit and the percentage.</summary>
    public Action<ITarget, float, float>? OnHit;

    /// <summary>Takes the target and the percentage.</summary>
    public Action<ITarget, float>? OnHitBuff;

    /// <summary>Takes the target and the percentage.</summary>
    public Action<ITarget, float>? OnKill;

    /// <summary>Takes the target, a factor on the radius and the percentage.</summary>
    public Action<ITarget, float, float>? AOEOnKill;
    public TowerBase? MyTowerBase;
    public ElementType MyElementType;

    public override void RawAttack(float damage, ITarget? target, float percentage)
    {
        if (target is null || target.HP <= 0)
        {
            return;
        }

        OnHitBuff?.Invoke(target, percentage);
        OnHit?.Invoke(target, damage, percentage);
        if (target is not UnitTarget unit)
        {
            base.RawAttack(damage, target, percentage);
        }
        else if (IsOpenEnemy(unit))
        {
            unit.TakeDamage(damage * percentage, MyDamageType, MyElementType, this);
        }

        if (target.HP <= 0)
        {
            OnKill?.Invoke(target, percentage);
            AOEOnKill?.Invoke(target, 1f, percentage);
        }

        AddAttacks?.Invoke(target, damage * percentage, AttackDelay, percentage);
    }
}
