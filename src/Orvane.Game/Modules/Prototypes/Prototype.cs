namespace Orvane.Game.Modules.Prototypes;

/// <summary>A tower design in battle. It works out the stats and prices of its towers, and levels them up.</summary>
public sealed class Prototype : Component
{
    public const int SlotCount = 5;

    /// <summary>How long a tower that a combo has replaced takes to fade away.</summary>
    private const float ReplacedTowerSeconds = 1;

    /// <summary>Null while the prototype is closed.</summary>
    public Basis? MyBasis;
    public List<Upgrade> MyUpgrades = [];

    /// <summary>The rarity of each entry of <see cref="MyUpgrades"/>.</summary>
    public List<UpgradeType> MyUpgradeTypes = [];
    public Element? MyElement;
    public string PrototypeId = "";
    public ModulePrototypeInterLayer[] MyModes = [];

    /// <summary>Whether the last level-up changed the weapon.</summary>
    public bool isNewCombo;

    public bool IsClosed => MyBasis == null;

    private Basis OpenBasis => MyBasis ?? throw new InvalidOperationException($"Prototype {PrototypeId} is closed");

    public static void ApplyStartStats(TowerStats stats, Basis basis)
    {
        var dual = basis as DualBasis;
        stats.Damage = Guns(basis.BaseDamage, dual?.SecondaryBaseDamage);
        stats.Range = Guns(basis.BaseRange, dual?.SecondaryBaseRange);
        stats.AtkSpeed = Guns(basis.BaseAttackSpeed, dual?.SecondaryBaseAttackSpeed);
        stats.AOE = Guns(basis.BaseAOE, dual?.SecondaryBaseAOE);

        static float[] Guns(float first, float? second) => second is { } value ? [first, value] : [first];
    }

    public static void ApplyTowerLevelToStats(TowerStats stats, int level, Basis basis) =>
        stats.Scale(basis.BaseDmgInc[level], basis.BaseRangeInc[level], basis.BaseASInc[level]);

    public static IEnumerator<Wait> ExecuteAfterTime(float seconds, Action task)
    {
        yield return Wait.Seconds(seconds);
        task();
    }

    /// <summary>The stats at a level with the slots of these numbers active.</summary>
    public TowerStats GetLevelStats(int level, IEnumerable<int>? slotIndexes = null, Basis? basis = null) =>
        GetLevelStats(level, SlotsAt(slotIndexes ?? []), basis);

    /// <summary>The stats at a level with these slots active, on the given basis or else the prototype's own.</summary>
    public TowerStats GetLevelStats(int level, ModuleSlots activeSlots, Basis? basis)
    {
        basis ??= OpenBasis;
        var stats = new TowerStats();
        ApplyStartStats(stats, basis);
        ApplyUpgrades(stats);
        ApplyTowerLevelToStats(stats, level, basis);

        var slots = activeSlots.ToArray();
        LevelUp.LevelUpModules(slots);
        stats.OnHit = OnHitModule.SumEffects(slots);
        stats.OnHitBuff = OnHitBuffModule.SumEffects(slots);
        stats.BaseBonus = BaseBonusModule.SumEffects(slots);
        stats.OnKill = OnKillModule.SumEffects(slots);
        stats.AOEOnKill = AOEOnKillModule.SumEffects(slots);
        stats.AddAttacks = AddAttacksModule.SumEffects(slots, stats.OnHit, stats.OnHitBuff, stats.OnKill, stats.AOEOnKill);

        stats.BaseCost = level < basis.BaseTotalCost.Length ? basis.BaseTotalCost[level] : 0;
        ApplyModulesAndElement(stats, slots);
        stats.modules = slots;
        return stats;
    }

    public void ApplyUpgrades(TowerStats stats)
    {
        for (var i = 0; i < MyUpgrades.Count; i++)
        {
            MyUpgrades[i].Apply(stats, MyUpgradeTypes[i]);
        }
    }

    public void ApplyElement(TowerStats stats)
    {
        if (MyElement != null)
        {
            Element.ApplyElement(stats, MyElement);
        }
    }

    /// <summary>The price of building a tower.</summary>
    public int GetBaseCost() => (int)((1 + (MyElement?.CostBonus ?? 0)) * OpenBasis.BaseTotalCost[0]);

    /// <summary>
    /// All that a tower of this level will have cost after its next level-up, with these slots chosen. The modules of
    /// a combo are paid for through its basis.
    /// </summary>
    public int GetFullNewCost(int level, IEnumerable<int> slotIndexes)
    {
        var slots = SlotsAt(slotIndexes);
        var combo = ComboResolver.Link.ResolveCombo(slots);
        combo.Consume(slots);
        var price = new TowerStats { BaseCost = combo.TowerBasis.BaseTotalCost[level] };
        ApplyModulesAndElement(price, slots);
        return price.Cost;
    }

    /// <summary>Raises a tower by one level and returns it, or the combo tower that has taken its place.</summary>
    public TowerBase LevelUpTower(TowerBase tower, IEnumerable<int> chosen)
    {
        if (tower.MyAI is { Enabled: false })
        {
            Messenger.Announce("level_up_disable_tower_achiv");
        }

        var slots = SlotsAt(chosen);
        var combo = ComboResolver.Link.ResolveCombo(slots);
        var consumed = combo.Consume(slots);
        isNewCombo = tower.MyTowerType != combo.MyTowerType;
        var boosted = isNewCombo && HasBattery(tower);
        if (isNewCombo)
        {
            Messenger<TowerType>.Announce("build_new_combo_achiv", combo.MyTowerType);
            Messenger<string>.Announce(GameEvents.EncyclopediaTower, combo.MyTowerType.ToString());
            tower = Replace(tower, combo);
            tower.comboMods = consumed;
        }

        var level = tower.Level;
        var cost = combo.TowerBasis.BaseTotalCost[level];
        tower.MyTowerType = combo.MyTowerType;
        tower.BaseTotalCost += cost;
        tower.BaseLevelUpCost = cost;
        tower.SetStats(GetLevelStats(level + 1, slots, combo.TowerBasis));
        tower.SetLevel(level + 1);

        // The battery goes over to the combo once the combo has its own numbers, so that it adds half of the combo's
        // base, and the same again at each of its level-ups, not half of whatever the fresh copy held before.
        if (boosted)
        {
            Log.Error("has consumable");
            TowerManager.AddConsumableBuff(tower);
        }

        if (isNewCombo)
        {
            Messenger<TowerBase, bool>.Announce(GameEvents.TowerBuild, tower, false);
        }

        EffectsVisualManager.Link?.ShowText(tower.SceneObject, isNewCombo ? TowerMessage.Combo : TowerMessage.LevelUp);
        return tower;
    }

    private static bool HasBattery(TowerBase tower) =>
        tower.GetAllInChildren<Buff>().Any(buff => buff.BuffType == typeof(ConsumableBuffButton));

    private static void InheritBuffs(TowerBase old, TowerBase heir)
    {
        foreach (var buff in old.GetAllInChildren<Buff>())
        {
            if (buff is OnKillStackBuff stacks)
            {
                StackOnKillModule.CarryOver(stacks, heir);
            }
        }
    }

    private TowerBase Replace(TowerBase old, Combo combo)
    {
        var spot = old.MyDropArea?.Transform ?? old.Transform;
        var heir = combo.TowerTemplate.Copy(old.Transform.Parent).Require<TowerBase>();
        heir.SceneObject.SetActive(false);
        heir.Transform.Position = spot.Position;
        heir.Transform.Rotation = spot.Rotation;
        heir.ReplaceInit(old);
        heir.SceneObject.SetActive(true);

        InheritBuffs(old, heir);
        old.DestroyTower(ReplacedTowerSeconds);
        heir.Level = old.Level;
        if (heir.MyAI != null && old.MyAI != null)
        {
            heir.MyAI.Targeting = old.MyAI.Targeting;
        }

        heir.lockModule.Clear();
        for (var i = 0; i < MyModes.Length; i++)
        {
            var kind = MyModes[i].SpriteName;
            heir.lockModule.AddRange(Enumerable.Repeat(i, combo.LockModules.Count(module => module.SpriteName == kind)));
        }

        return heir;
    }

    private void ApplyModulesAndElement(TowerStats stats, ModuleSlots slots)
    {
        ModulePrototype.ApplyDefaultBonus(slots, stats);
        stats.Cost = stats.BaseCost + ModulePrototype.GetAdditionalCost(slots, stats.BaseCost);
        StaticBonusModule.SumEffects(slots)?.Invoke(stats);
        ApplyElement(stats);
    }

    private List<ModulePrototypeInterLayer> SlotsAt(IEnumerable<int> indexes) =>
        [.. indexes.Select(i => i < MyModes.Length ? MyModes[i] : throw new IndexOutOfRangeException("Should never happen for"))];
}
