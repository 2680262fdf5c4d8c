namespace Orvane.Game.Core.Data;

/// <summary>The root of all static data on towers, skills, modules and missions.</summary>
public sealed class GameDatabase : DataAsset
{
    public const string ResourceName = "GameDatabase";

    public DropAreaBonus bonusData = null!;

    /// <summary>One element for each <see cref="ElementType"/>, at the index of its value.</summary>
    public Element[] MyElements = [];
    public Basis[] MyTowerBasis = [];
    public Upgrade[] MyUpgrades = [];
    public SkillData[] MySkills = [];
    public ModulePrototype[] MyModules = [];
    public List<string> ExpensveMods = [];

    /// <summary>The campaign: mission n stands at index n - 1.</summary>
    public Mission[] MyMissions = [];
    public Mission InfinityLevel = null!;

    private static GameDatabase? link;

    static GameDatabase() => World.WhenReset(() => link = null);

    public static GameDatabase Link => link ??= Assets.Load<GameDatabase>(ResourceName);

    public static DropAreaBonus BonusData => Link.bonusData;

    /// <summary>The name of every module kind.</summary>
    public List<string> GetStableModules => [.. GetModuleByLevel(1).Select(module => module.SpriteName)];

    /// <summary>The name of the unstable variant of every kind that has one.</summary>
    public List<string> AllUnstableModules =>
        [.. GetModuleByLevel(1).Where(module => module.canUnstable).Select(module => module.SpriteName + ModulePrototype.UnstableKey)];

    public static Element GetElementS(ElementType type) => Link.GetElement(type);

    public static Basis GetBasisByNameS(string name) => Link.GetBasisByName(name);

    public static Upgrade GetUpgradeByNameS(string name) => Link.GetUpgradeByName(name);

    public static SkillData? GetSkillByTypeS(SkillType type) => Link.GetSkillByType(type);

    public static ModulePrototype? GetModuleS(string name, int level) => Link.GetModule(name, level);

    public static List<ModulePrototype> GetModuleByLevelS(int level) => Link.GetModuleByLevel(level);

    public static Mission GetMissionbyLevelS(int level) => Link.GetMission(level);

    /// <summary>The dust that stabilising a module of this level costs.</summary>
    public static int GetStabilizationCost(int level) => (25 * level) + 75;

    /// <summary>The dust on which the price of a fusion is based.</summary>
    public static int GetModuleLevelUpCost(int level) => 100 * level;

    public Element GetElement(ElementType type) => MyElements[(int)type];

    /// <summary>The basis of that name, or else the first one.</summary>
    public Basis GetBasisByName(string name) =>
        Array.Find(MyTowerBasis, basis => basis.AssetName == name || basis.Name == name) ?? MyTowerBasis[0];

    /// <summary>The upgrade of that name, or else the first one.</summary>
    public Upgrade GetUpgradeByName(string name) => Array.Find(MyUpgrades, upgrade => upgrade.AssetName == name) ?? MyUpgrades[0];

    public Upgrade GetUpgradeByData(UpgradeData data) => GetUpgradeByName(data.UpgradeName);

    /// <summary>The skill of that type, or else the first one.</summary>
    public SkillData? GetSkillByType(SkillType type) => Array.Find(MySkills, skill => skill.type == type) ?? MySkills.FirstOrDefault();

    public ModulePrototype? GetModule(string name, int level) =>
        Array.Find(MyModules, module => module.level == level && module.SpriteName == name);

    /// <summary>The module with that id. Only the stable form of an id is understood.</summary>
    public ModulePrototype? GetModuleByName(string id) => Array.Find(MyModules, module => module.Id == id);

    public List<ModulePrototype> GetModuleByLevel(int level) => [.. MyModules.Where(module => module.level == level)];

    /// <summary>The mission with that number; -1 is the infinite mode.</summary>
    public Mission GetMission(int level) => level == -1 ? InfinityLevel : MyMissions[level - 1];

    /// <summary>The price in crystals at the module shop. Every level doubles it.</summary>
    public int GetModuleCost(string name, int level)
    {
        var price = 15 + (ExpensveMods.Contains(name) ? 15 : 0) + (ModImageFiller.IsModStable(name) ? 30 : 0);
        return price * (int)MathF.Pow(2, level - 1);
    }
}
