namespace Orvane.Game.Combat.Targets;

/// <summary>The target of an enemy unit: adds shield charges, elements, carried souls and the way left to walk.</summary>
public class UnitTarget : BasicTarget
{
    /// <summary>A hit must do more damage than this to break a shield charge.</summary>
    public const int ShieldEnergy = 150;

    public float MaxShield;
    public int Soul;
    public bool IsMovingToExit;
    public Element? MyElement;

    /// <summary>The tower gun whose hit is being applied. Death handlers read the killer from it.</summary>
    public ModuleAttacker? LastAttacker;

    private int _shield;
    private NavAgent? agent;

    public UnitTarget() => TargetType = ObjectType.UNIT;

    public event Action? OnShieldDestroyed;
    public event Action? OnShieldDamage;
    public event Action? OnShieldCreate;

    public bool HasShield => _shield > 0;
    public bool HasSoul => Soul != 0;

    public int ShieldCount
    {
        get => _shield;
        set
        {
            var hadShield = HasShield;
            _shield = value;
            var change = hadShield == HasShield ? OnShieldDamage : HasShield ? OnShieldCreate : OnShieldDestroyed;
            change?.Invoke();
        }
    }

    /// <summary>The length of the way to the unit's current goal; the largest float while it is off the mesh.</summary>
    public float RemainingDistance
    {
        get
        {
            agent ??= Get<NavAgent>();
            if (agent is not { IsActiveAndEnabled: true, IsOnMesh: true })
            {
                return float.MaxValue;
            }

            return agent.RemainingDistance;
        }
    }

    public void AddSoul() => Soul++;

    public void ClearSoul() => Soul = 0;

    public override void AddShield(int count)
    {
        if (MaxShield > _shield)
        {
            ShieldCount = Math.Min(_shield + count, (int)MaxShield);
        }
    }

    /// <summary>Takes a tower's hit. Only these meet shields and elements.</summary>
    public void TakeDamage(float damage, DamageType type, ElementType atkElement, ModuleAttacker? lastAttacker)
    {
        LastAttacker = lastAttacker;
        try
        {
            if (type is DamageType.TIME or DamageType.FIX_DAMAGE)
            {
                TakeDamage(damage, type);
            }
            else if (!HasShield)
            {
                // Every unit is hurt by the neutral element's table, whatever its own element.
                TakeDamage(GameDatabase.GetElementS(ElementType.None).CalculateIncomingDamage(damage, atkElement), type);
            }
            else if (damage > ShieldEnergy)
            {
                ShieldCount--;
            }
        }
        finally
        {
            LastAttacker = null;
        }
    }

    public override void TakeDamage(float damage, DamageType type)
    {
        base.TakeDamage(damage, type);
        LastAttacker = null;
    }
}
