namespace Orvane.Game.Core.Profile;

/// <summary>A tower design as the workshop edits it and the profile saves it.</summary>
public sealed class PrototypeData(string[] modules, ElementType element)
{
    /// <summary>Stands in a slot that is not open yet. An open, empty slot holds the empty string.</summary>
    public const string LockSpriteName = "locked_mod";
    public const int SlotCount = 5;
    public const int StartDamage = 100;
    public const int StartRange = 100;
    public const int StartAtkSpeed = 100;

    // The order of the fields is the order of the saved form.
    public bool isLock = true;
    public List<UpgradeData> MyUpgrades = [];

    /// <summary>The candidates on offer for the next upgrade.</summary>
    public List<UpgradeData> NexLevelUpgrades = [];

    /// <summary>Offers made since the last purchase.</summary>
    public int CountReRoll;
    public ElementType MyElement = element;
    public string[] MyModes = modules;

    public PrototypeData()
        : this([], ElementType.None)
    {
    }

    /// <summary>Stats of 100 each, on which upgrades read as percentages.</summary>
    public static TowerStats GetStartTowerStat =>
        new() { Damage = [StartDamage], AtkSpeed = [StartAtkSpeed], Range = [StartRange], AOE = [0] };

    /// <summary>Whether the content of a slot is a module, rather than nothing or a lock.</summary>
    public static bool IsModule(string slot) => slot is not ("" or LockSpriteName);

    public int GetCountUpgradeByType(UpgradeType type) => MyUpgrades.Count(upgrade => upgrade.upgradeType == type);

    public override string ToString() => $"Is lock:{isLock} Upgrades count:{MyUpgrades.Count} Element:{MyElement}";
}
