namespace Orvane.Game.Combat.Towers;

/// <summary>
/// A tower on its drop area. It takes each level's numbers and module hooks from its prototype, spends stability by
/// firing, and hands the energy that its modules make to the battle's pool.
/// </summary>
public partial class TowerBase : StaticBase
{
    private const int LastSlot = 4;

    public Collider? col;
    public ModulePrototypeInterLayer[] MyModes = [];
    public TowerType MyTowerType;
    public DropArea? MyDropArea;
    public int BuildCost;
    public int BaseLevelUpCost;
    public int BaseTotalCost;

    /// <summary>True from the end of the spawn until the tower is sold or replaced.</summary>
    public bool isSpawned;

    /// <summary>All the energy that the player has put into the tower.</summary>
    public int SpendEnergy;
    public float sellPersent = 0.7f;
    public ElementType MyElement;
    public CurrentDropAreaBonus MyBonus;
    public Prototype MyPrototype = null!;

    /// <summary>The prototype's slots chosen at the level-ups, in order.</summary>
    public List<int> choosenMods = [];

    /// <summary>The slots that this tower's combo consumed.</summary>
    public List<ModulePrototypeInterLayer> comboMods = [];

    /// <summary>The prototype's slots that can no longer be chosen.</summary>
    public List<int> lockModule = [];

    private float _energy;

    public TowerBase() => MyObjectType = ObjectType.TOWER;

    /// <summary>Raised every fixed step. Each level's stats drop the subscribers, and the modules subscribe anew.</summary>
    public event Action<TowerBase>? OnUpdateTower;

    /// <summary>Raised when any gun fires. Each level's stats drop the subscribers.</summary>
    public event Action<TowerBase, ITarget?>? OnAttackTower;

    /// <summary>Raised after a level-up has reset the guns, so that running bonuses can add themselves again.</summary>
    public event Action<TowerBase>? OnLevelUpEvent;

    /// <summary>The tower is sold or replaced, and its object goes after this many seconds.</summary>
    public event Action<float>? OnTowerDestroy;

    /// <summary>Energy earned or spent by the tower itself, for the floating number.</summary>
    public event Action<float>? AddEnergy;
    public event Action<bool>? SelectTowerAction;

    /// <summary>The tower has been sold or replaced. Nothing switches it on again.</summary>
    public bool IsRemoved { get; private set; }
    public bool IsAura => myAttackers is [AuraAttacker, ..];
    public bool IsMaxLevel => Level == MyPrototype.MyBasis!.BaseTotalCost.Length;

    /// <summary>Energy made and not yet handed over. Whole units go to the pool as soon as there is more than one.</summary>
    public float Energy
    {
        get => _energy;
        set
        {
            _energy = value;
            if (value > 1f)
            {
                var whole = (int)value;
                Messenger<float>.Announce(GameEvents.AddEnergy, whole);
                Messenger<int>.Announce("add_energy_achiv", whole);
                RaiseAddEnergy(whole);
                _energy -= whole;
            }
        }
    }

    /// <summary>Makes a fresh copy of the template a level-1 tower of the prototype.</summary>
    public void Init(Prototype prot, DropArea dropArea, bool activate)
    {
        Level = 1;
        MyBonus = dropArea.bonus;
        SetPrototype(prot);
        SpendEnergy = BaseTotalCost = BuildCost = prot.MyBasis!.BaseTotalCost[0];
        MyDropArea = dropArea;
        SetStats(prot.GetLevelStats(1));
        Messenger<TowerBase, bool>.Announce(GameEvents.TowerBuild, this, true);
        if (activate)
        {
            SceneObject.SetActive(true);
        }
    }

    /// <summary>Takes the place, the spending and the choices of the tower that this combo tower replaces.</summary>
    public void ReplaceInit(TowerBase old)
    {
        MyBonus = old.MyBonus;
        SetPrototype(old.MyPrototype);
        SpendEnergy = old.SpendEnergy;
        BaseTotalCost = old.BaseTotalCost;
        BuildCost = old.BuildCost;
        MyDropArea = old.MyDropArea;
        choosenMods = old.choosenMods;
    }

    public virtual void SetLevel(int level)
    {
        Level = level;
        OnLevelUpEvent?.Invoke(this);
    }

    public virtual void SetStats(TowerStats stats)
    {
        ApplyDropZoneBonus(stats);
        OnUpdateTower = null;
        OnAttackTower = null;
        SetUpStability();
        for (var i = 0; i < myAttackers.Length && i < stats.Damage.Length; i++)
        {
            var gun = (ModuleAttacker)myAttackers[i];
            gun.SetBaseStats(stats.Damage[i], stats.AtkSpeed[i], stats.Range[i]);
            gun.AOERange = stats.AOE[i];
            gun.CritChance = stats.CriticalChance;
            gun.CritMultiplier = stats.CriticalMultiler;
            gun.MyElementType = stats.MyElementType;
            gun.MyTowerBase = this;
            RangeOfView = Math.Max(RangeOfView, stats.Range[i]);
            InstallHooks(gun, stats);
        }

        stats.BaseBonus?.Invoke(this);
        sellPersent = stats.sellPercent;
        BaseLevelUpCost = stats.BaseCost;
        MyModes = stats.modules;
    }

    public void ApplyDropZoneBonus(TowerStats stats)
    {
        for (var i = 0; i < stats.Damage.Length; i++)
        {
            switch (MyBonus)
            {
                case CurrentDropAreaBonus.Range:
                    stats.Range[i] += stats.Range[i] * GameDatabase.BonusData.RangeBonus;
                    break;
                case CurrentDropAreaBonus.Speed:
                    stats.AtkSpeed[i] += stats.AtkSpeed[i] * GameDatabase.BonusData.AtkSpeedBonus;
                    break;
                case CurrentDropAreaBonus.Damage:
                    stats.Damage[i] += stats.Damage[i] * GameDatabase.BonusData.DamageBonus;
                    break;
            }
        }
    }

    /// <summary>Raises the tower one level, with the given slot or, for -1, without a module.</summary>
    /// <returns>This tower, or the combo tower that has replaced it.</returns>
    public TowerBase LevelUp(int choosenMod, int cost)
    {
        Stability = MaxStability;
        if (choosenMod is >= 0 and <= LastSlot)
        {
            choosenMods.Add(choosenMod);
        }

        SpendEnergy += cost;
        return MyPrototype.LevelUpTower(this, choosenMods);
    }

    public int GetUpgradeCostWithSelectedModule(int modnum)
    {
        List<int> slots = modnum == -1 ? [.. choosenMods] : [.. choosenMods, modnum];
        return MyPrototype.GetFullNewCost(Level, slots) - SpendEnergy;
    }

    public int GetSellCost() => (int)(sellPersent * SpendEnergy);

    public void SellTower(float timeToDie) => Remove(timeToDie, freeDropArea: true);

    /// <summary>Removes a tower that another replaces, so its drop area stays taken.</summary>
    public void DestroyTower(float timeToDestroy) => Remove(timeToDestroy, freeDropArea: false);

    public void FreeDropArea()
    {
        if (MyDropArea.OrNull() is { } area)
        {
            area.Availiable = true;
            area.SetObstacle(false, true);
            MyDropArea = null;
        }
    }

    public void SelectTower(bool showSelect) => SelectTowerAction?.Invoke(showSelect);

    public IEnumerator<Wait> DelayedActivation(float delay)
    {
        yield return Wait.Seconds(delay);
        SceneObject.SetActive(true);
    }

    public void OnAttackTowerRelay(ITarget? target) => OnAttackTower?.Invoke(this, target);

    public void RaiseAddEnergy(float amount) => AddEnergy?.Invoke(amount);

    public sealed override void SpawnEnd()
    {
        // A tower can be sold or replaced while it is still fading in.
        if (IsRemoved)
        {
            return;
        }

        base.SpawnEnd();
        col?.Enabled = true;
        isSpawned = true;
        if (IsShutDown)
        {
            myAI?.SetTurnedOn(false);
        }

        ApplySpawnBonus();
    }

    /// <summary>A tower goes when its removal time is up, whatever its visual does.</summary>
    public override void DieEnd()
    {
    }

    /// <summary>Runs once, at the end of the spawn. What it adds to the guns lasts until the next level-up.</summary>
    protected virtual void ApplySpawnBonus()
    {
    }

    protected override void OnAttackStartEvent(IAttacker gun, Vector3 point, ITarget? target, OnAttackConnected? hit)
    {
        base.OnAttackStartEvent(gun, point, target, hit);
        OnAttackTowerRelay(target);
        if (!IsStable)
        {
            SpendStability(gun.AttackDelay);
        }
    }

    protected override void OnUpdate()
    {
        if (MyDropArea.OrNull() is { } area && !area.Transform.Position.Near(Position))
        {
            Transform.Position = area.Transform.Position;
        }

        RegainStability();
    }

    protected override void OnFixedStep()
    {
        if (!IsRemoved)
        {
            OnUpdateTower?.Invoke(this);
        }
    }

    private void SetPrototype(Prototype prototype)
    {
        MyPrototype = prototype;
        MyElement = prototype.MyElement?.EType ?? ElementType.None;
    }

    // A hook that the new level lacks stays as it was.
    private void InstallHooks(ModuleAttacker gun, TowerStats stats)
    {
        if (stats.OnHit is { } onHit)
        {
            gun.OnHit = (target, damage, percentage) => onHit(this, target, damage, percentage);
        }

        if (stats.OnHitBuff is { } onHitBuff)
        {
            gun.OnHitBuff = (target, percentage) => onHitBuff(this, target, percentage);
        }

        if (stats.OnKill is { } onKill)
        {
            gun.OnKill = (target, percentage) => onKill(this, target, percentage);
        }

        if (stats.AOEOnKill is { } areaOnKill)
        {
            gun.AOEOnKill = (target, radius, percentage) => areaOnKill(this, target, radius, percentage);
        }

        if (stats.AddAttacks is { } addAttacks)
        {
            gun.AddAttacks = (target, damage, delay, percentage) => addAttacks(this, target, damage, delay, percentage);
        }
    }

    private void Remove(float time, bool freeDropArea)
    {
        if (IsRemoved)
        {
            return;
        }

        IsRemoved = true;
        DisableAll();
        Get<TowerClick>()?.Destroy();
        OnTowerDestroy?.Invoke(time);
        StartRoutine(Kill(time, freeDropArea));
        col?.Enabled = false;
        isSpawned = false;
        RaiseDieStart();
    }

    private IEnumerator<Wait> Kill(float time, bool freeDropArea)
    {
        yield return Wait.Seconds(time);
        if (freeDropArea)
        {
            FreeDropArea();
        }

        SceneObject.Destroy();
    }
}
