namespace Orvane.Game.Combat.Targets;

/// <summary>Hit points, armour and evasion: takes every hit on an entity and announces its death.</summary>
public class BasicTarget : Component, ITarget
{
    /// <summary>The chance to evade a hit, in percent.</summary>
    public int evasionChance;

    /// <summary>The share of a laser hit that passes laser-resistant armour.</summary>
    public float percentOfDamageToHitOverResist = 0.5f;

    private float _armor;
    private string _objectId = "";
    private float _hp;
    private float _maxHp;
    private ArmorType _myArmorType;
    private ObjectType _myTargetType;
    private bool _hasFly;
    private int _side;
    private Collider? _targetCollider;
    private bool _isInvisible;
    private bool _enabledToAttack = true;

    public event Action? IJustHaveEvaded;
    public event Action<int, DamageType>? TakeDamageEvent;
    // Towers come and go as the listeners of a unit, many a second: these lists take them without garbage. Each tower in
    // reach listens with its guns and its eyes, so in a crowded late mission they hold dozens; the pool's units are made
    // while the battle loads, and room made then is not garbage in the middle of it.
    private const int ListenersExpected = 64;
    private readonly Handlers<Action<ITarget>> dieStart = new(ListenersExpected);
    private readonly Handlers<Action<ITarget>> stateChanged = new(ListenersExpected);

    public event Action<ITarget>? DieStartEvent { add => dieStart.Add(value); remove => dieStart.Remove(value); }

    public event Action<ITarget>? StateChangedEvent { add => stateChanged.Add(value); remove => stateChanged.Remove(value); }

    /// <summary>Where shots aim: the entity's own origin until its visual names a better point.</summary>
    public Transform AttackPoint { get => field ?? Transform; set; }
    public IUnitVisual? MyUnitVisual { get; set; }
    public SizeOfTarget TargetSize { get; set; }

    /// <summary>By how many percent laser hits are reduced.</summary>
    public float Armor { get => _armor; set => _armor = value; }
    public string ObjectId { get => _objectId; set => _objectId = value; }
    public float MaxHP { get => _maxHp; set => _maxHp = value; }
    public ArmorType MyArmorType { get => _myArmorType; set => _myArmorType = value; }
    public ObjectType TargetType { get => _myTargetType; set => _myTargetType = value; }
    public int Side { get => _side; set => _side = value; }

    /// <summary>The hit collider, which is on while the target has hit points.</summary>
    public Collider? targetCollider { get => _targetCollider; set => _targetCollider = value; }
    public float EvasionChance => evasionChance;
    public Vector3 LocalPosition => Transform.LocalPosition;
    public bool GameobjectIsAlive => SceneObject.Exists();

    public Vector3 GlobalPosition
    {
        get
        {
            if (GameobjectIsAlive)
            {
                return Transform.Position;
            }

            Log.Error("Failed to get position");
            return Vector3.Zero;
        }
    }

    public float HP
    {
        get => _hp;
        set
        {
            _targetCollider?.Enabled = value > 0;
            var wasAlive = _hp > 0;
            _hp = value;
            if (wasAlive && value <= 0)
            {
                dieStart.Invoke(this);
            }
        }
    }

    public bool HasFly { get => _hasFly; set => SetState(ref _hasFly, value); }
    public bool IsInvisible { get => _isInvisible; set => SetState(ref _isInvisible, value); }

    public bool EnabledToAttack
    {
        get => _enabledToAttack;
        set
        {
            SetState(ref _enabledToAttack, value);

            // Switching a target on always makes the guns around it look at it again.
            if (value)
            {
                stateChanged.Invoke(this);
            }
        }
    }

    public virtual void TakeDamage(float damage, DamageType type)
    {
        if (!_enabledToAttack)
        {
            return;
        }

        if (type != DamageType.FIX_DAMAGE && evasionChance > 0 && Rng.Value * 100f <= evasionChance)
        {
            IJustHaveEvaded?.Invoke();
            return;
        }

        damage = CalculateDamageBasedOnType(damage, type);
        HP -= damage;
        TakeDamageEvent?.Invoke((int)damage, type);
    }

    /// <summary>What is left of a hit after armour.</summary>
    public float CalculateDamageBasedOnType(float damage, DamageType type)
    {
        if (type != DamageType.LASER)
        {
            return damage;
        }

        return damage * (_myArmorType == ArmorType.LASER_RESIST ? percentOfDamageToHitOverResist : 1f - _armor / 100f);
    }

    public void KillImmediately() => HP = -1f;

    public void Die_Uninit() => EnabledToAttack = false;

    public void SetSide(int side) => _side = side;

    /// <summary>Only units carry shields.</summary>
    public virtual void AddShield(int count)
    {
    }

    /// <summary>The entity, not its target, decides when it can be attacked.</summary>
    public void OnSpawnEnd(bool ShouldActivate)
    {
    }

    /// <summary>The hit collider comes from the template, whatever model is shown.</summary>
    public void SetTargetCollider(CapsuleCollider capsule)
    {
    }

    private void SetState(ref bool state, bool value)
    {
        if (state != value)
        {
            state = value;
            stateChanged.Invoke(this);
        }
    }
}
