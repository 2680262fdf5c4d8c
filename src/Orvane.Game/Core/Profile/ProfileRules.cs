namespace Orvane.Game.Core.Profile;

/// <summary>What a saved table must look like before the menus and the battle may rely on it.</summary>
internal static class ProfileRules
{
    public static bool IsBalance(int value) => value >= 0;

    public static bool IsInventory(Dictionary<string, int> modules) => modules.All(pair => IsModuleId(pair.Key) && pair.Value >= 0);

    public static bool IsMissionTable(Dictionary<int, int> missions) => missions.Values.All(stars => stars is >= 0 and <= 3);

    public static bool IsSkillTable(Dictionary<SkillType, int> skills) =>
        skills.Keys.Order().SequenceEqual(Enum.GetValues<SkillType>())
        && skills.All(pair => pair.Value >= 0 && pair.Value <= GameDatabase.GetSkillByTypeS(pair.Key)?.DataItems.Count);

    public static bool IsPrototypeTable(Dictionary<int, PrototypeData> prototypes) =>
        prototypes.Keys.Order().SequenceEqual(Enumerable.Range(0, PlayerDataHolder.PrototypeCount))
        && prototypes.Values.All(IsPrototype);

    private static bool IsPrototype(PrototypeData? prototype) =>
        prototype is { CountReRoll: >= 0, MyModes.Length: PrototypeData.SlotCount }
        && Enum.IsDefined(prototype.MyElement)
        && prototype.MyModes.All(slot => !PrototypeData.IsModule(slot) || IsModuleId(slot))
        && IsUpgradeList(prototype.MyUpgrades)
        && IsUpgradeList(prototype.NexLevelUpgrades);

    private static bool IsUpgradeList(List<UpgradeData>? upgrades) =>
        upgrades is not null && upgrades.All(upgrade => upgrade is { UpgradeName: not null } && Enum.IsDefined(upgrade.upgradeType));

    // Only the form is tested: a kind that the database has lost must not cost the player every other module.
    private static bool IsModuleId(string? id) =>
        id?.LastIndexOf('_') > 0 && int.TryParse(ModImageFiller.ParseModLevel(id), out var level) && level > 0;
}
