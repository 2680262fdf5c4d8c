/*
 * Tracks enemies and gates shots. The range zones report colliders to TargetEntered and
 * TargetLeft, CanPossiblyAttack sorts each enemy into one of two lists, and TargetInRange or
 * TargetGoOutOfRange tells listeners when the attackable list changes. An accepted Attack starts
 * the reload and raises AttackStartEvent with a callback that deals the damage when invoked.
 * Ranges must be set before the first frame, when the zones are hooked up. After that, OnSpawnEnd
 * and Die_Uninit switch the zones on and off for each life.
 */
namespace Orvane.Game.Combat.Guns;

/// <summary>
/// A gun: knows the targets in its range ring and when it has reloaded. It never aims, and a shot does no damage
/// until the visual calls the hit callback that <see cref="AttackStartEvent"/> hands out.
/// </summary>
public partial class Attacker : Component, IAttacker
{
    public List<ITarget> TargetsInRangeThatCouldBeAttacked = [];
    public List<ITarget> TargetsInRangeThatCouldNotBeAttacked = [];
    public ViewRelay? MaxRangeRelay;
    public ViewRelay? MinRangeRelay;
    /// <summary>
    /// Ceiling of the AttackSpeed setter: at 3000 the delay is 100 / 3000, about 0.033 seconds.
    /// </summary>
    public float MaxAttackSpeed = 3000f;

    private float _attackSpeed;
    private AttackType _myAttackType;
    private TargetType _myTargetType;
    private DamageType _myDamageType;
    private float _aoeRange;
    private float _damage;
    private float critChance;
    private float critMultiplier;
    // Made once and restarted at every shot: a routine for each reload was garbage.
    private Routine? reloading;
    /// <summary>
    /// The closure captures this gun, so in a copied gun it would still deal its damage through
    /// this one.
    /// </summary>
    [NotCopied] private OnAttackConnected? lastHit;
    [NotCopied] private ITarget? lastHitTarget;
    [NotCopied] private float lastHitDamage;
    private bool _readyToFire;

    /// <summary>Attack speed banked above the ceiling, so that taking a bonus off undoes adding it.</summary>
    private float _dopAttackSpeed;
    /// <summary>
    /// Set by Die_Uninit so that the next OnSpawnEnd knows the lists hold targets of an earlier
    /// life.
    /// </summary>
    private bool hasDied;

    public event Action<IAttacker, ITarget>? TargetGoOutOfRange;
    public event Action<int>? IJustHaveMadenCrit;
    public event Action<IAttacker>? ReadyToFireEvent;
    public event Action<IAttacker, Vector3, ITarget?, OnAttackConnected?>? AttackStartEvent;
    public event Action<IAttacker, ITarget>? TargetInRange;

    public int Side { get; set; }
    public Action? OnAttackStoped { get; set; }
    public float ProbabilityOfShutDown { get; set; }
    public float BaseDamage { get; set; }
    public float BaseAttackSpeed { get; set; }
    public float BaseRange { get; set; }
    public AttackType MyAttackType { get => _myAttackType; set => _myAttackType = value; }
    public TargetType MyTargetType { get => _myTargetType; set => _myTargetType = value; }
    public DamageType MyDamageType { get => _myDamageType; set => _myDamageType = value; }
    public float AOERange { get => _aoeRange; set => _aoeRange = value; }
    public float Damage { get => _damage; set => _damage = value; }
    public float CritChance { get => critChance; set => critChance = value; }
    public float CritMultiplier { get => critMultiplier; set => critMultiplier = value; }

    public SceneObject myGameobject => SceneObject;
    public string GunName => SceneObject.Name;
    public float AttackDelay => 100f / _attackSpeed;
    /// <summary>
    /// Counts one full hit per shot, without criticals or splash: damage 10 at speed 50 is 10 every
    /// 2 seconds, so 5.
    /// </summary>
    public float DPS => _damage / AttackDelay;
    /// <summary>
    /// Exact comparison works because Math.Min stores the ceiling itself once it is reached.
    /// </summary>
    public bool AttackSpeedIsMax => _attackSpeed == MaxAttackSpeed;
    public IReadOnlyList<ITarget> AttackableTargets => TargetsInRangeThatCouldBeAttacked;

    public float AttackSpeed
    {
        get => _attackSpeed;
        set
        {
            // With a ceiling of 3000, adding 300 to 2900 stores 3000 and banks 200. Taking 300 off
            // passes in 2700, the bank makes it 2900, and the bank is empty again.
            var wanted = value + _dopAttackSpeed;
            _attackSpeed = Math.Min(wanted, MaxAttackSpeed);
            _dopAttackSpeed = wanted - _attackSpeed;
        }
    }

    public float MaxRange
    {
        get => MaxRangeRelay?.Range ?? 0f;
        set => SetRange(ref MaxRangeRelay, "MaxRangeRelay", value);
    }

    public float MinRange
    {
        get => MinRangeRelay?.Range ?? 0f;
        set => SetRange(ref MinRangeRelay, "MinRange", value);
    }

    public bool ReadyToFire
    {
        get => _readyToFire;
        private set
        {
            // Only the change from false to true raises the event. The field is written first, so
            // a listener can call Attack at once.
            var becameReady = value && !_readyToFire;
            _readyToFire = value;
            if (becameReady)
            {
                ReadyToFireEvent?.Invoke(this);
            }
        }
    }

    /// <summary>
    /// Fills the current values only and leaves the base ones alone. Attack speed goes straight to
    /// its field, past the setter's ceiling and bank, while the ranges use their setters, which
    /// create the zones.
    /// </summary>
    public void Init(AttackStats stats)
    {
        _damage = stats.Damage;
        _attackSpeed = stats.AttackSpeed;
        _myAttackType = stats.MyAttackType;
        _myDamageType = stats.MyDamageType;
        MaxRange = stats.Range;
        MinRange = stats.MinRange;
        _aoeRange = stats.AOERange;
        critChance = stats.CritChance;
        critMultiplier = stats.CritMultiplier;
        _myTargetType = stats.TargetType;
    }

    /// <summary>Sets a level's numbers as both base and current values, dropping every bonus added so far.</summary>
    public void SetBaseStats(float damage, float attackSpeed, float range)
    {
        // Must come before AttackSpeed is assigned: with 200 still banked, a level speed of 1000
        // would become 1200.
        _dopAttackSpeed = 0f;
        Damage = BaseDamage = damage;
        AttackSpeed = BaseAttackSpeed = attackSpeed;
        MaxRange = BaseRange = range;
    }

    public void SetSide(int side) => Side = side;

    public virtual void OnSpawnEnd()
    {
        // Must precede switching the zones on, since they report everyone inside again and old
        // entries would stay beside the new ones.
        if (hasDied)
        {
            hasDied = false;
            TargetsInRangeThatCouldBeAttacked.Clear();
            TargetsInRangeThatCouldNotBeAttacked.Clear();
        }

        SetRelaysActive(true);
    }

    public void Die_Uninit()
    {
        hasDied = true;
        // A stopped timer never calls Reloaded, so the gun is made ready here or it would start
        // its next life unable to fire.
        if (reloading is not null)
        {
            reloading.Stop();
            ReadyToFire = true;
        }

        // Follows the ready event above, which can start AutoAttacker's firing routine; its
        // override of this method stops that routine again.
        UnsubscribeFromEvents();

        // Switched on again in the next life, the zones report everything that is inside them then.
        SetRelaysActive(false);
    }

    /// <summary>
    /// Checks the reload, the side and EnabledToAttack. Range, visibility and target kind are left
    /// to the caller.
    /// </summary>
    public virtual bool Attack(ITarget? target)
    {
        if (!_readyToFire || target is null || !IsOpenEnemy(target))
        {
            return false;
        }

        // Without a listener nobody would land the hit, so no reload is spent, yet the order still
        // counts as accepted.
        if (AttackStartEvent is not null)
        {
            // Reloading first means that a listener calling Attack again from inside the event is
            // refused.
            Reload();
            AttackStartEvent(this, target.GlobalPosition, target, TargetHit(target, _damage));
        }

        return true;
    }

    public bool Attack(Vector3 point, ITarget? alreadyDamagedTarget) => Attack(point, null, null, alreadyDamagedTarget);

    /// <summary>Attacks the area around a point, or the capsule between two transforms.</summary>
    public bool Attack(Vector3 point, Transform? point1, Transform? point2, ITarget? alreadyDamagedTarget)
    {
        if (!_readyToFire || _aoeRange == 0)
        {
            return false;
        }

        if (AttackStartEvent is not null)
        {
            Reload();
            // The callback spares alreadyDamagedTarget unless both transforms are given; along a
            // capsule, as with the flamethrower, that target is hit too.
            AttackStartEvent(this, point, alreadyDamagedTarget, AreaHit(point, point1, point2, alreadyDamagedTarget));
        }

        return true;
    }

    public bool CanPossiblyAttack(ITarget? target, bool ignoreInvisible = false)
    {
        if (!target.Exists() || !IsOpenEnemy(target) || (target.IsInvisible && !ignoreInvisible))
        {
            return false;
        }

        // A flyer is refused only by a GROUND gun and a ground target only by an AIR gun; ALL
        // equals neither and passes.
        if (_myAttackType == (target.HasFly ? AttackType.GROUND : AttackType.AIR))
        {
            return false;
        }

        return _myTargetType switch
        {
            TargetType.UNITS => target.TargetType is ObjectType.INFANTRY or ObjectType.PANZER,
            TargetType.BUILDINGS => target.TargetType is ObjectType.BARRACK or ObjectType.CASTLE or ObjectType.TOWER,
            TargetType.INFANTRY => target.TargetType is ObjectType.INFANTRY,
            TargetType.PANZER => target.TargetType is ObjectType.PANZER,
            _ => true,
        };
    }

    /// <summary>
    /// False for an enemy inside the zone that sits in the other list, such as an invisible one.
    /// </summary>
    public bool IsInRange(ITarget? target) => target is not null && TargetsInRangeThatCouldBeAttacked.Contains(target);

    public ITarget[]? TargetsInRange() =>
        TargetsInRangeThatCouldBeAttacked.Count == 0 ? null : TargetsInRangeThatCouldBeAttacked.ToArray();

    /// <summary>The squared distance from the gun's holder to the target's bounds; -1 without a target.</summary>
    public float SqrRangeToTarget(ITarget? target)
    {
        if (!target.Exists())
        {
            return -1f;
        }

        var holder = Transform.Parent ?? Transform;
        // Measures to the edge of a large target, not its middle; without a collider its position
        // has to do.
        var nearest = target.targetCollider?.Bounds.ClosestPoint(holder.Position) ?? target.GlobalPosition;
        // LocalPosition is relative to the holder's parent, so the nearest point is brought into
        // that same space before comparing.
        return Vector3.DistanceSquared(holder.LocalPosition, holder.Parent?.InverseTransformPoint(nearest) ?? nearest);
    }

    protected sealed override void OnFirstFrame() => BeginListening();

    protected virtual void BeginListening()
    {
        // Comes before subscribing, so AutoAttacker, which hooks the ready event there, is not
        // started twice.
        ReadyToFire = true;
        SubscribeToEvents();
    }

    protected virtual void SubscribeToEvents()
    {
        MaxRangeRelay?.EnterRelayed += TargetEntered;
        MaxRangeRelay?.ExitRelayed += TargetLeft;

        // The inner zone is a hole in the range: entering it is leaving range.
        MinRangeRelay?.EnterRelayed += TargetLeft;
        MinRangeRelay?.ExitRelayed += TargetEntered;
    }

    protected virtual void UnsubscribeFromEvents()
    {
        // Only the targets' handlers come off. The zones' handlers stay, because the first frame
        // that adds them does not come again, and the lists stay filled until OnSpawnEnd.
        TargetsInRangeThatCouldBeAttacked.ForEach(StopWatching);
        TargetsInRangeThatCouldNotBeAttacked.ForEach(StopWatching);
    }

    /// <summary>
    /// Lets a subclass announce a shot without a reload; RelayAttacker passes no callback because
    /// it deals the damage itself.
    /// </summary>
    protected void AttackStartEventRelay(Vector3 point, ITarget? target, OnAttackConnected? hit) =>
        AttackStartEvent?.Invoke(this, point, target, hit);

    protected bool IsOpenEnemy(ITarget target) => target.Side != Side && target.EnabledToAttack;

    private void SetRange(ref ViewRelay? relay, string name, float range)
    {
        // A gun with no minimum range never gets an inner zone, while 0 on an existing zone
        // shrinks it.
        if (relay is null && range > 0)
        {
            relay = ViewRelay.Create(SceneObject, name);
        }

        relay?.Range = range;
    }

    private void SetRelaysActive(bool active)
    {
        MaxRangeRelay?.SceneObject.SetActive(active);
        MinRangeRelay?.SceneObject.SetActive(active);
    }

    private void Reload()
    {
        // The delay is read once per shot, so a speed change during a reload counts from the next
        // shot.
        _readyToFire = false;
        (reloading ??= CreateTimer(Reloaded)).Restart(AttackDelay);
    }

    private void Reloaded() => ReadyToFire = true;

    /// <summary>
    /// EnabledToAttack is not asked here, so an enemy that cannot be attacked yet is still tracked.
    /// </summary>
    private ITarget? EnemyOf(Collider other) => other.Get<ITarget>() is { } target && target.Side != Side ? target : null;

    // Made once: a method group would make a new delegate at every target that comes into range.
    [field: NotCopied]
    private Action<ITarget> OnTargetDied => field ??= TargetDied;

    [field: NotCopied]
    private Action<ITarget> OnTargetStateChanged => field ??= TargetStateChanged;

    private void TargetEntered(Collider other)
    {
        if (EnemyOf(other) is not { } target)
        {
            return;
        }

        // Watched even when not attackable now, because a later state change may move it to the
        // other list.
        target.DieStartEvent += OnTargetDied;
        target.StateChangedEvent += OnTargetStateChanged;
        if (CanPossiblyAttack(target))
        {
            AddAttackable(target);
        }
        else
        {
            TargetsInRangeThatCouldNotBeAttacked.Add(target);
        }
    }

    private void TargetLeft(Collider other)
    {
        if (EnemyOf(other) is { } target)
        {
            Forget(target);
        }
    }

    private void TargetDied(ITarget target)
    {
        StopWatching(target);
        // Death takes the same way out as leaving, so listeners hear TargetGoOutOfRange for both.
        Forget(target);
    }

    private void TargetStateChanged(ITarget target)
    {
        if (CanPossiblyAttack(target))
        {
            // Remove doubles as the test: a target already in the right list, or in neither,
            // causes no move and no event.
            if (TargetsInRangeThatCouldNotBeAttacked.Remove(target))
            {
                AddAttackable(target);
            }
        }
        else if (TargetsInRangeThatCouldBeAttacked.Remove(target))
        {
            TargetsInRangeThatCouldNotBeAttacked.Add(target);
            // An enemy turning invisible is reported as out of range although it still stands
            // inside the zone.
            TargetGoOutOfRange?.Invoke(this, target);
        }
    }

    private void AddAttackable(ITarget target)
    {
        // Added before the event, so listeners already find it in AttackableTargets.
        TargetsInRangeThatCouldBeAttacked.Add(target);
        TargetInRange?.Invoke(this, target);
    }

    private void Forget(ITarget target)
    {
        // Silent for a target in the other list, which listeners do not currently count as in
        // range.
        if (TargetsInRangeThatCouldBeAttacked.Remove(target))
        {
            TargetGoOutOfRange?.Invoke(this, target);
        }
        else
        {
            TargetsInRangeThatCouldNotBeAttacked.Remove(target);
        }
    }

    private void StopWatching(ITarget target)
    {
        target.DieStartEvent -= OnTargetDied;
        target.StateChangedEvent -= OnTargetStateChanged;
    }
}
