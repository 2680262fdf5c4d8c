using System.Globalization;

namespace Orvane.Game.Core.Profile;

/// <summary>
/// The player's profile. One holder serves the whole run. Everything may read it; changes go through its operations,
/// which save at once and announce themselves on the bus.
/// </summary>
public sealed partial class PlayerDataHolder : Component
{
    /// <summary>What a new player owns.</summary>
    public ProfileStart Start = null!;

    /// <summary>The crystals paid for a watched video.</summary>
    public int ADSRewarCrystals = 25;

    /// <summary>The inventory: module id to count.</summary>
    public Dictionary<string, int> Modules = [];

    /// <summary>The level of each skill; 0 while it is locked.</summary>
    public Dictionary<SkillType, int> Skills = [];

    /// <summary>The skill taken into battle.</summary>
    public SkillType SelectSkill;

    private int _gold;
    private int _crystals;
    private int _dust;
    private int _consumable;

    private static readonly SceneLink<PlayerDataHolder> Held = new();

    public static PlayerDataHolder? Link { get => Held.Value; private set => Held.Value = value; }

    public List<string> SimpleStartModules => Start.Modules;

    // The four setters announce a balance, but only the operations below save it.
    public int Gold
    {
        get => _gold;
        set => Messenger<int>.Announce(GameEvents.GoldUpdated, _gold = value);
    }

    public int Crystals
    {
        get => _crystals;
        set => Messenger<int>.Announce(GameEvents.CrystalUpdated, _crystals = value);
    }

    public int Dust
    {
        get => _dust;
        set => Messenger<int>.Announce(GameEvents.DustUpdated, _dust = value);
    }

    public int ConsumableItems
    {
        get => _consumable;
        set => Messenger<int>.Announce(GameEvents.UpdateConsumableItems, _consumable = value);
    }

    /// <summary>The kind of each id in the inventory; a kind stands once for every id that has it.</summary>
    public List<string> GetUnlockModules => [.. Modules.Keys.Select(ModulePrototype.GetModuleNameByModule)];

    public void AddGold(int value)
    {
        AnalyticsHook.AddCurrency(AnalyticsHook.Gold, value);
        ChangeGold(value);
    }

    public void AddCrystals(int value)
    {
        AnalyticsHook.AddCurrency(AnalyticsHook.Crystall, value);
        ChangeCrystals(value);
    }

    public void AddDust(int value)
    {
        AnalyticsHook.AddCurrency(AnalyticsHook.Dust, value);
        ChangeDust(value);
    }

    public void AddConsumableitems(int count)
    {
        AnalyticsHook.AddCurrency(AnalyticsHook.Consumable, count);
        ChangeConsumables(count);
    }

    public bool CanSpendGold(int value) => Gold >= value;

    public bool CanSpendCrystals(int value) => Crystals >= value;

    public bool CanSpendDust(int value) => Dust >= value;

    /// <summary>Does nothing when the balance is short; the same goes for crystals and dust.</summary>
    public void SpendGold(int value)
    {
        if (CanSpendGold(value))
        {
            ChangeGold(-value);
        }
    }

    public void SpendCrystals(int value)
    {
        if (CanSpendCrystals(value))
        {
            ChangeCrystals(-value);
        }
    }

    public void SpendDust(int value)
    {
        if (CanSpendDust(value))
        {
            ChangeDust(-value);
        }
    }

    public void UseConsumableItem()
    {
        if (ConsumableItems < 1)
        {
            return;
        }

        AnalyticsHook.SpendCurrency(AnalyticsHook.Consumable, 1, $"{DataHolder.Link?.mission?.Level}");
        ChangeConsumables(-1);
        Messenger.Announce(AchievementEvents.UseBuff);
    }

    /// <param name="module">The module's id.</param>
    /// <param name="count">The number of copies.</param>
    /// <param name="broadcast">Whether the menu should show its gift window for it.</param>
    public void AddModule(string module, int count, bool broadcast)
    {
        Modules[module] = ProfileRules.Add(Modules.GetValueOrDefault(module), count);
        if (broadcast)
        {
            Messenger<string, int>.Announce(GameEvents.AddNewModule, module, count);
        }

        var kind = ModImageFiller.GetClearModuleName(module);
        var level = int.Parse(ModImageFiller.ParseModLevel(module), CultureInfo.InvariantCulture);
        Messenger<string, int, int>.Announce(GameEvents.UnlockNewModule, kind, level, count);
        Messenger<string, int, int>.Announce(GameEvents.UnlockNewModule, kind + ModulePrototype.UnstableKey, level, count);
        Messenger<string>.Announce(GameEvents.EncyclopediaModule, kind);
        SaveModules();
        Save();
    }

    /// <summary>Takes one copy out of the inventory, if there is one.</summary>
    public void DeleteModule(string module)
    {
        if (Modules.ContainsKey(module) && --Modules[module] <= 0)
        {
            Modules.Remove(module);
        }

        SaveModules();
        Save();
    }

    public int GetLevelSkill(SkillType type) => Skills.GetValueOrDefault(type);

    public void UpgradeSkill(SkillType type, int cost)
    {
        if (!Skills.ContainsKey(type) || !CanSpendGold(cost))
        {
            return;
        }

        SpendGold(cost);
        AnalyticsHook.SpendCurrency(AnalyticsHook.Gold, cost, AnalyticsHook.Skill + (int)type);
        Skills[type] = ProfileRules.Add(Skills[type], 1);
        SaveSkills();
        Save();
    }

    public void UnlockSkill(SkillType type)
    {
        if (Skills.TryGetValue(type, out var level) && level <= 0)
        {
            Skills[type] = 1;
            SaveSkills();
            Save();
        }
    }

    /// <summary>Chooses the skill to take into battle.</summary>
    public void UseSkill(SkillType type)
    {
        SelectSkill = type;
        SaveSelectSkill();
        Save();
        Messenger.Announce(GameEvents.SkillIsModified);
    }

    private void CallStartData()
    {
        Messenger<int>.Announce(GameEvents.GoldUpdated, Gold);
        Messenger<int>.Announce(GameEvents.CrystalUpdated, Crystals);
        Messenger<int>.Announce(GameEvents.DustUpdated, Dust);
    }

    private void ChangeGold(int amount)
    {
        Gold = ProfileRules.Add(Gold, amount);
        SaveGold();
        Save();
    }

    private void ChangeCrystals(int amount)
    {
        Crystals = ProfileRules.Add(Crystals, amount);
        SaveCrystals();
        Save();
    }

    private void ChangeDust(int amount)
    {
        Dust = ProfileRules.Add(Dust, amount);
        SaveDust();
        Save();
    }

    private void ChangeConsumables(int amount)
    {
        ConsumableItems = ProfileRules.Add(ConsumableItems, amount);
        SaveConsumables();
        Save();
    }
}
