/*
 * Finds game data by asset name and turns a basis into its title term and icon. FillFrom copies
 * four lists from the game database; the price tiers, upgrade trees and unit pools are left as
 * they are. The static look-ups over these lists go through Live, which throws until OnCreate has
 * registered an instance as Link, while colours, titles and sprite names need no instance. Most
 * look-ups end in Named, so a missing asset gives null rather than an exception.
 */
namespace Orvane.Game.Core.Data;

/// <summary>The towers' element colours, and look-ups over lists of game data that the design tools once used.</summary>
public sealed class MyAssetStaticManager : Component
{
    public const string LockModuleSpriteName = "lock_module";

    private const string LockedBasisSprite = "stw_lock_icon";

    /// <summary>The stem of the title term and of the icon, by basis name.</summary>
    private static readonly Dictionary<string, string> BasisStems = new()
    {
        ["Mortar"] = "mortar",
        ["Rocket"] = "rocket",
        ["Laser"] = "laser",
        ["RocketPremium"] = "rocket_premium",
        ["GaussPremium"] = "gauss_premium",
        ["Disruptor"] = "disrupter",
        ["Arrows"] = "gatling",
        ["LaserPremium"] = "laser_premium",
        ["Gauss"] = "gauss",
    };

    /// <summary>
    /// GetModuleCost compares these class names with the sprite name it is given, so renaming a
    /// class without its sprite moves the kind to the prices in costTear1.
    /// </summary>
    private static readonly string[] SecondTierKinds =
    [
        nameof(PercentDamage), nameof(AOESlowOnKill), nameof(AOEUp), nameof(CostDecrease), nameof(LevelUp),
        nameof(LivesUpOnKill), nameof(SelfDestruct), nameof(AOEStunOnKill),
    ];

    public List<SkillData> skills = [];
    public List<ModulePrototype> allModules = [];
    public List<Basis> allBasis = [];
    public List<Upgrade> allUpgrade = [];
    public List<UpgradeTree> upgradeList = [];

    // Module prices by the number of slots that already hold the kind.
    public List<int> costTear1 = [];
    public List<int> costTear2 = [];
    public List<UnitStatsPool> unitStatsPoolList = [];

    private static readonly SceneLink<MyAssetStaticManager> Held = new();

    public static MyAssetStaticManager? Link { get => Held.Value; private set => Held.Value = value; }

    private static MyAssetStaticManager Live => Link ?? throw new InvalidOperationException("The scene has no asset manager");

    public static Color GetEmmisionTowerColor(ElementType elType) => elType switch
    {
        ElementType.Air => new Color(1, 0.643f, 0, 1),
        ElementType.Fire => new Color(1, 0, 0.392f, 1),
        ElementType.Water => new Color(0, 0.463f, 1, 1),
        ElementType.Earth => new Color(0, 1, 0.047f, 1),
        _ => new Color(1, 1, 1, 1),
    };

    /// <summary>
    /// A basis named Arrows asks for basis/basis_title_gatling_tower; a null basis or one without a
    /// stem, such as BaseBasis, gives an empty title.
    /// </summary>
    public static string GetTitleBasis(Basis? basis) =>
        StemOf(basis) is { } stem ? Localization.Get($"basis/basis_title_{stem}_tower") : "";

    public static string GetSpriteNameByBasis(Basis? basis) => StemOf(basis) is { } stem ? $"stw_{stem}_tower" : LockedBasisSprite;

    public static string GetSpriteName(Prototype? prototype) => GetSpriteNameByBasis(prototype?.MyBasis);

    /// <summary>Every further copy of a kind in the battle prototypes costs the next tier.</summary>
    public static int GetModuleCost(string name)
    {
        // Counts the slots of all prototypes, so copies in different towers raise the price
        // together. Without a DataHolder the count is 0.
        var count = DataHolder.Link?.prototypes.SelectMany(prototype => prototype.MyModes).Count(slot => slot.SpriteName == name) ?? 0;
        var tiers = SecondTierKinds.Contains(name) ? Live.costTear2 : Live.costTear1;
        // Past the last tier the price stays put: with three tiers and five copies the index is 2.
        // The list needs at least one entry, or the index becomes -1.
        return tiers[Math.Min(count, tiers.Count - 1)];
    }

    public static ModulePrototype? GetModuleByNameAndLevel(string name, int level) => Named(Live.allModules, $"{name}_{level}");

    public static Upgrade? GetUpgrade(string name) => Named(Live.allUpgrade, name);

    public static Basis? GetBasis(string name) => Named(Live.allBasis, name);

    /// <summary>
    /// Hands out the tree's own list, so a caller that changes it changes the asset.
    /// </summary>
    public static List<Upgrade> GetUpgradesByLevelBasis(Basis basis, int level) => Rung(level)?.list ?? [];

    public static int GetCostUpgradesByLevelBasis(Basis basis, int level) => Rung(level)?.Cost ?? 0;

    /// <summary>
    /// The lists are new but their assets are shared with the database; calling this again discards
    /// whatever the four lists held.
    /// </summary>
    public void FillFrom(GameDatabase database)
    {
        skills = [.. database.MySkills];
        allModules = [.. database.MyModules];
        allBasis = [.. database.MyTowerBasis];
        allUpgrade = [.. database.MyUpgrades];
    }

    /// <summary>
    /// An unknown type falls back to the first skill, so null means that the list is empty.
    /// </summary>
    public SkillData? GetSkill(SkillType type) => skills.Find(skill => skill.type == type) ?? skills.FirstOrDefault();

    public UnitStatsPool? GetUnitStatsPoolByLevel(int level) =>
        Named(unitStatsPoolList, $"NewUnitPool_{level}") ?? unitStatsPoolList.FirstOrDefault();

    /// <summary>Which of the other modules strengthen the one in this slot.</summary>
    public List<ModuleRelation> GetModuleCompound(ModulePrototypeInterLayer? mod, ModuleSlots modsToCompound)
    {
        List<ModuleRelation> relations = [];
        // Only the relations matter here, so the returned text is dropped. An empty slot yields an
        // empty list.
        if (mod?.module is Recycle recycle)
        {
            recycle.GetInteractionString(modsToCompound, out relations);
        }
        else
        {
            mod?.module?.Describe(modsToCompound, out relations);
        }

        return relations;
    }

    /// <summary>
    /// Only Mirror uses the index. Other kinds show the first line of their description, and a null
    /// module gives an empty string.
    /// </summary>
    public string GetModuleCompoundString(ModulePrototype? mod, ModuleSlots modsToCompound, int index) => mod switch
    {
        LevelUp levelUp => levelUp.GetInteractionString(modsToCompound),
        Recycle recycle => recycle.GetInteractionString(modsToCompound, out _),
        Mirror mirror => mirror.GetInteractionString(modsToCompound, index),
        _ => mod?.Describe(modsToCompound, out _).FirstOrDefault() ?? "",
    };

    protected override void OnCreate()
    {
        // The first instance keeps its place and its filled lists; a later one removes itself.
        if (Link != null)
        {
            Destroy();
            return;
        }

        Link = this;
    }

    private static string? StemOf(Basis? basis) => basis == null ? null : BasisStems.GetValueOrDefault(basis.Name);

    private static T? Named<T>(List<T> assets, string name)
        where T : DataAsset => assets.Find(asset => asset.AssetName == name);

    /// <summary>
    /// Level 0 is the first rung of the first tree. With no tree, or a level below 0 or past the
    /// top, this is null, which callers turn into an empty list or a cost of 0.
    /// </summary>
    private static LevelTreeItem? Rung(int level) => Live.upgradeList.FirstOrDefault()?.list.ElementAtOrDefault(level);
}
