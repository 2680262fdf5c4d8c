namespace Orvane.Game.Core.Profile;

// The five tower designs, as the workshop edits them.
public sealed partial class PlayerDataHolder
{
    public const int PrototypeCount = 5;

    /// <summary>The numbers of upgrades that open the third, fourth and fifth slot.</summary>
    public static readonly IReadOnlyList<int> LevelToUnlockModule = [1, 3, 7];

    private const int FirstEarnedSlot = 2;
    private const int OfferSize = 3;

    /// <summary>The highest level of a prototype. It starts at level 1, so it takes one upgrade fewer.</summary>
    public int MaxLevelUpgrade = 50;

    /// <summary>No offer brings the range below this, in percent of the base.</summary>
    public int MinAttackRange = 6;
    public Dictionary<int, PrototypeData> Prototypes = [];

    /// <summary>
    /// Moves a module from the inventory into a slot, and the slot's former module back; the empty id only empties the
    /// slot. Nothing changes when there is no such slot or no such module.
    /// </summary>
    public void SetModuleToPrototype(int index, int modIndex, string module_name)
    {
        var inserting = module_name != "";

        // A locked slot is opened by upgrades only: writing into it would open it for nothing.
        if (SlotsOf(index, modIndex) is not { } slots || slots[modIndex] == PrototypeData.LockSpriteName
            || (inserting && Modules.GetValueOrDefault(module_name) < 1))
        {
            return;
        }

        if (inserting)
        {
            DeleteModule(module_name);
        }

        if (PrototypeData.IsModule(slots[modIndex]))
        {
            AddModule(slots[modIndex], 1, broadcast: false);
        }

        slots[modIndex] = module_name;
        PrototypeChanged(index);
    }

    /// <summary>Overwrites a slot without touching the inventory.</summary>
    public void TryAddModuleToPrototype(int index, string module_name, int modIndex)
    {
        if (SlotsOf(index, modIndex) is { } slots)
        {
            slots[modIndex] = module_name;
            PrototypeChanged(index);
        }
    }

    /// <summary>Empties the first slot that holds the module, without touching the inventory.</summary>
    /// <returns>That slot, or -1.</returns>
    public int RemoveModuleFromPrototype(int index, string module_name)
    {
        var slot = Prototypes.TryGetValue(index, out var prototype) ? Array.IndexOf(prototype.MyModes, module_name) : -1;
        TryAddModuleToPrototype(index, "", slot);
        return slot;
    }

    /// <summary>For each prototype, how many slots hold each module. Locked ones and the excluded one count as empty.</summary>
    public List<Dictionary<string, int>> GetListModsInTowers(int excludedIndex) =>
    [
        .. Prototypes.OrderBy(pair => pair.Key)
            .Select(pair => pair.Value.isLock || pair.Key == excludedIndex ? [] : pair.Value.MyModes)
            .Select(slots => slots.Where(PrototypeData.IsModule).CountBy(id => id).ToDictionary()),
    ];

    public void UnlockPrototype(int index)
    {
        if (Prototypes.TryGetValue(index, out var prototype))
        {
            prototype.isLock = false;
            PrototypeChanged(index);
        }
    }

    public bool PrototypeLevelIsMax(int indexPrototype) =>
        Prototypes.GetValueOrDefault(indexPrototype)?.MyUpgrades.Count >= MaxLevelUpgrade - 1;

    /// <summary>The price in crystals of the next offer. The first after a purchase is free.</summary>
    public int GetReRollCost(int countReRoll) => countReRoll switch
    {
        0 => 0,
        >= 1 and <= 5 => 15 << (countReRoll - 1),
        _ => 480,
    };

    /// <summary>Buys a new offer of three upgrades.</summary>
    public void ReRoll(int index)
    {
        if (!Prototypes.TryGetValue(index, out var prototype))
        {
            return;
        }

        var price = GetReRollCost(prototype.CountReRoll);
        if (!CanSpendCrystals(price))
        {
            return;
        }

        if (price > 0)
        {
            Messenger.Announce(AchievementEvents.ReRollUpgrade);
            AnalyticsHook.SpendCurrency(AnalyticsHook.Crystall, price, AnalyticsHook.Reroll);
        }

        SetNextUpgrades(index, UpgradeOffer.Roll(prototype, OfferSize, MinAttackRange));
        SpendCrystals(price);
    }

    public void SetNextUpgrades(int index, List<UpgradeData> ups)
    {
        if (Prototypes.TryGetValue(index, out var prototype))
        {
            prototype.NexLevelUpgrades = ups;
            prototype.CountReRoll = ProfileRules.Add(prototype.CountReRoll, 1);
            SavePrototypes();
        }
    }

    /// <summary>Buys an upgrade, which may open a slot.</summary>
    public void UpgradePrototype(int indexPrototype, UpgradeData upData)
    {
        if (!Prototypes.TryGetValue(indexPrototype, out var prototype) || PrototypeLevelIsMax(indexPrototype))
        {
            return;
        }

        var cost = Upgrade.GetUpgradeCost(prototype.MyUpgrades.Count + 1);
        if (!CanSpendGold(cost))
        {
            return;
        }

        prototype.MyUpgrades.Add(upData);
        foreach (var (earned, upgrades) in LevelToUnlockModule.Index())
        {
            if (prototype.MyUpgrades.Count >= upgrades && prototype.MyModes[FirstEarnedSlot + earned] == PrototypeData.LockSpriteName)
            {
                prototype.MyModes[FirstEarnedSlot + earned] = "";
            }
        }

        prototype.CountReRoll = 0;
        SpendGold(cost);
        AnalyticsHook.SpendCurrency(AnalyticsHook.Gold, cost, AnalyticsHook.Prototype + indexPrototype);
        PrototypeChanged(indexPrototype);
        Messenger.Announce(AchievementEvents.UpgradeTower);
    }

    /// <summary>Sells every upgrade back for a share of its price. The earned slots are emptied and locked again.</summary>
    public void DegradePrototype(int indexPrototype, float percent)
    {
        if (!Prototypes.TryGetValue(indexPrototype, out var prototype) || prototype.MyUpgrades.Count == 0)
        {
            return;
        }

        var paid = 0;
        for (var number = prototype.MyUpgrades.Count; number >= 1; number--)
        {
            paid += Upgrade.GetUpgradeCost(number);
            Log.Error($"i: {number} gold: {paid}");
        }

        for (var slot = FirstEarnedSlot; slot < PrototypeData.SlotCount; slot++)
        {
            if (PrototypeData.IsModule(prototype.MyModes[slot]))
            {
                SetModuleToPrototype(indexPrototype, slot, "");
            }

            prototype.MyModes[slot] = PrototypeData.LockSpriteName;
        }

        prototype.MyUpgrades = [];
        prototype.CountReRoll = 0;
        AddGold((int)(paid * percent));
        PrototypeChanged(indexPrototype);
        Messenger.Announce(AchievementEvents.UpgradeTower);
    }

    /// <summary>The slots of a prototype, if there is such a prototype and such a slot.</summary>
    private string[]? SlotsOf(int index, int slot) =>
        slot is >= 0 and < PrototypeData.SlotCount ? Prototypes.GetValueOrDefault(index)?.MyModes : null;

    private void PrototypeChanged(int index)
    {
        SavePrototypes();
        Messenger<int>.Announce(GameEvents.PrototypeIsModified, index);
    }
}
