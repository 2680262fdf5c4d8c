namespace Orvane.Game.Combat.Buffs;

/// <summary>
/// A timed effect on a tower or a unit. The buff settles stacking and keeps the clock; whoever adds it applies the
/// effect and takes it back in <see cref="OnEnd"/>.
/// </summary>
public class Buff : Component
{
    public BuffTag MyTag;

    /// <summary>The kind of effect: as a rule, the class that added it.</summary>
    public Type? BuffType;
    public ElementType MyElement;

    /// <summary>The seconds left.</summary>
    public float Duration;
    public Base MyBase = null!;
    public IMovement? MyMovement;
    public Base? OriginOfBuff;

    /// <summary>Free for the code that added the buff.</summary>
    public float Value;

    /// <summary>How many buffs of the same identity there were when this one was added.</summary>
    public int CountStacks;

    /// <summary>Raised each frame.</summary>
    public event Action? OnFrameUpdate;

    /// <summary>Raised each fixed step, before the step is taken off the duration.</summary>
    public event Action? OnFixedTimeUpdate;
    public event Action<IBaseControl>? OnDie;

    /// <summary>The carrier died of this buff's fixed step.</summary>
    public event Action? OnBuffKill;

    /// <summary>Raised once, however the buff ends.</summary>
    public event Action? OnEnd;

    public bool HasEnded { get; private set; }

    /// <summary>Adds a buff, unless the stacking rules refuse it or prolong a running one instead.</summary>
    /// <param name="Stacks">
    /// How many of this identity may coexist before a request prolongs one of them. 0 allows one and never prolongs it;
    /// a negative number allows any number.
    /// </param>
    /// <param name="force">Adds the buff whatever is there already.</param>
    /// <param name="replace">With <paramref name="force"/>, first ends the buffs of this identity.</param>
    /// <returns>The new buff, or null when none was added.</returns>
    public static Buff? AddBuff(
        SceneObject carrier, TowerBase? tB, Type? buffType, float duration,
        int Stacks = 0, BuffTag tag = BuffTag.None, bool force = false, bool replace = false) =>
        Request<Buff>(carrier, tB, buffType, duration, Stacks, tag, force, replace);

    public static Buff? AddBuff(
        ITarget carrier, TowerBase? tB, Type? buffType, float duration,
        int Stacks = 0, BuffTag tag = BuffTag.None, bool force = false, bool replace = false) =>
        AddBuff(carrier.SceneObject, tB, buffType, duration, Stacks, tag, force, replace);

    public static Buff? AddBuff(
        TowerBase carrier, TowerBase? tB, Type? buffType, float duration,
        int Stacks = 0, BuffTag tag = BuffTag.None, bool force = false, bool replace = false) =>
        AddBuff(carrier.SceneObject, tB, buffType, duration, Stacks, tag, force, replace);

    /// <summary>Ends the buff at once. Its component stays until the end of the step, but matches no further request.</summary>
    public new void DestroyNow()
    {
        End();
        MyTag = BuffTag.None;
        BuffType = GetType();
        Destroy();
    }

    /// <summary>Ends the buff and removes its component, both at once.</summary>
    public void Remove() => base.DestroyNow();

    /// <summary>Multiplies the carrier's walking speed until the buff ends.</summary>
    public void ScaleMoveSpeed(float factor)
    {
        if (MyMovement is { } movement)
        {
            movement.MoveSpeed *= factor;
            OnEnd += () => movement.MoveSpeed /= factor;
        }
    }

    /// <summary>Runs <paramref name="handler"/> after each level-up of a tower until the buff ends.</summary>
    public void OnLevelUpOf(TowerBase tower, Action<TowerBase> handler)
    {
        tower.OnLevelUpEvent += handler;
        OnEnd += () => tower.OnLevelUpEvent -= handler;
    }

    /// <summary>Changes a tower's gun by fixed amounts until the buff ends, also after a level-up has reset the gun.</summary>
    public void ChangeGun(TowerBase tower, IAttackerInfo gun, GunBonus bonus)
    {
        bonus.AddTo(gun);
        OnLevelUpOf(tower, _ => bonus.AddTo(gun));
        OnEnd += () => bonus.TakeFrom(gun);
    }

    protected static T? Request<T>(
        SceneObject carrier, TowerBase? tB, Type? buffType, float duration, int stacks, BuffTag tag, bool force, bool replace)
        where T : Buff, new()
    {
        if (!carrier.Exists() || carrier.Get<Base>() is not { } entity)
        {
            return null;
        }

        var count = 0;
        if (!force)
        {
            foreach (var present in entity.Buffs)
            {
                if (!present.Matches(buffType, tag))
                {
                    continue;
                }

                if (stacks == 0)
                {
                    return null;
                }

                if (++count == stacks)
                {
                    present.Refresh(duration);
                    return null;
                }
            }
        }
        else if (replace)
        {
            // End hooks may add buffs of their own, hence the copy.
            foreach (var present in entity.Buffs.ToArray())
            {
                if (present.Matches(buffType, tag))
                {
                    present.EndAsReplaced<T>();
                }
            }
        }

        var buff = carrier.Add<T>();
        buff.CountStacks = count;
        buff.Init(tB, buffType, duration, tag);
        return buff;
    }

    protected void Init(TowerBase? tB, Type? buffType, float duration, BuffTag tag)
    {
        MyTag = tag;
        MyBase = Require<Base>();
        MyMovement = Get<IMovement>();
        OriginOfBuff = tB;
        BuffType = buffType;
        Duration = duration;
        MyElement = tB?.MyElement ?? ElementType.None;
        MyBase.Buffs.Add(this);
        MyBase.DieStartEvent += OnCarrierDies;
        GetInChildren<IUnitVisual>()?.AddEffect(this);
    }

    protected override void OnUpdate() => OnFrameUpdate?.Invoke();

    protected override void OnFixedStep()
    {
        var wasAlive = MyBase.HP > 0;
        OnFixedTimeUpdate?.Invoke();
        Duration -= Time.FixedDelta;
        if (Duration <= 0)
        {
            Destroy();
        }

        if (wasAlive && MyBase.HP <= 0)
        {
            OnBuffKill?.Invoke();
        }
    }

    protected override void OnDestroy() => End();

    private bool Matches(Type? buffType, BuffTag tag) => BuffType == buffType || (MyTag != BuffTag.None && MyTag == tag);

    private void EndAsReplaced<TNew>()
    {
        if (typeof(TNew) == typeof(Buff))
        {
            DestroyNow();
        }
        else
        {
            Remove();
        }
    }

    private void Refresh(float duration)
    {
        if (MyTag == BuffTag.Immortality && duration > Duration)
        {
            MyBase.myTarget?.EnabledToAttack = false;
        }

        Duration = Math.Max(Duration, duration);
    }

    // Made once: a method group would make a new delegate at every carrier.
    [field: NotCopied]
    private Action<IBaseControl> OnCarrierDies => field ??= CarrierDies;

    private void CarrierDies(IBaseControl carrier)
    {
        OnDie?.Invoke(carrier);
        Destroy();
    }

    private void End()
    {
        if (HasEnded)
        {
            return;
        }

        HasEnded = true;
        MyBase.Buffs.Remove(this);
        MyBase.DieStartEvent -= OnCarrierDies;
        OnEnd?.Invoke();
        OnFrameUpdate = null;
        OnDie = null;
        OnBuffKill = null;
        OnEnd = null;
    }
}
