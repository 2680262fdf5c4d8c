namespace Orvane.Game.Core.Profile;

/// <summary>
/// What a saved value must look like before the menus and the battle may rely on it, and how a table with a wrong
/// entry is put right: each wrong entry alone goes back to its start, and the rest of the table is kept.
/// </summary>
internal static class ProfileRules
{
    public static bool IsBalance(int value) => value >= 0;

    /// <summary>
    /// The sum, held at the limits of an int: a balance or a count that reaches int.MaxValue stays there instead of
    /// turning negative. Every gain and every spending of the profile goes through it.
    /// </summary>
    public static int Add(int value, int change) => (int)Math.Clamp((long)value + change, int.MinValue, int.MaxValue);

    /// <summary>A module whose id is malformed, or whose count is negative, or cannot be read, is dropped.</summary>
    public static IReadOnlyList<SavedLoss> MendInventory(Dictionary<string, int> modules, IReadOnlyList<string> unreadable)
    {
        var wrong = modules.Where(pair => !IsModuleId(pair.Key) || pair.Value < 0).Select(pair => pair.Key).ToList();
        wrong.ForEach(id => modules.Remove(id));
        return [.. unreadable.Concat(wrong).Select(id => SavedLoss.Module(ProfileKeys.Modules, id))];
    }

    /// <summary>
    /// A mission goes on record only when it is won, apart from the first mission, which a new player finds open with
    /// no stars. So a mission whose stars cannot be trusted was won, unless it is that first mission with nothing after
    /// it, and then it is open again. A won mission keeps three stars, the most it can have had, because each star pays
    /// its reward once: with fewer, the next win would pay again the crystals or the module that its lost stars had
    /// paid already. An entry for a mission that the campaign does not have is dropped, named, and never counted as won.
    /// </summary>
    /// <param name="key">The mode's table: the normal or the hard campaign.</param>
    /// <param name="missionCount">How many missions the campaign has; the missions are numbered from 1.</param>
    public static IReadOnlyList<SavedLoss> MendMissions(string key, Dictionary<int, int> missions, IReadOnlyList<int> unreadable, int missionCount)
    {
        bool Exists(int mission) => mission >= 1 && mission <= missionCount;

        List<SavedLoss> reset = [];
        foreach (var mission in missions.Keys.Concat(unreadable).Where(mission => !Exists(mission)).Distinct().Order().ToList())
        {
            missions.Remove(mission);
            reset.Add(SavedLoss.UnknownMission(key, mission));
        }

        var onRecord = missions.Keys.Concat(unreadable).Where(Exists).ToList();
        var wrong = missions.Where(pair => pair.Value is < 0 or > 3).Select(pair => pair.Key).Concat(unreadable.Where(Exists));
        foreach (var mission in wrong.Order().ToList())
        {
            missions[mission] = mission > 1 || onRecord.Count > 1 || missions.GetValueOrDefault(mission) > 3 ? 3 : 0;
            reset.Add(SavedLoss.MissionStars(key, mission));
        }

        InOrder(missions);
        return reset;
    }

    /// <summary>
    /// A skill above its highest level is held there; one that is missing, unreadable or below zero is at its start
    /// level again. An unknown skill is dropped.
    /// </summary>
    public static IReadOnlyList<SavedLoss> MendSkills(
        Dictionary<SkillType, int> skills, IReadOnlyList<SkillType> unreadable, IReadOnlyDictionary<SkillType, int> start)
    {
        foreach (var unknown in skills.Keys.Where(skill => !Enum.IsDefined(skill)).ToList())
        {
            skills.Remove(unknown);
        }

        List<SavedLoss> reset = [];
        foreach (var skill in Enum.GetValues<SkillType>())
        {
            if (!skills.TryGetValue(skill, out var level) || unreadable.Contains(skill) || level < 0 || level > MaxLevel(skill))
            {
                skills[skill] = level > MaxLevel(skill) ? MaxLevel(skill) : start.GetValueOrDefault(skill);
                reset.Add(SavedLoss.Skill(ProfileKeys.Skills, skill));
            }
        }

        return reset;
    }

    /// <summary>
    /// A prototype that is missing or cannot be read at all is its start design again. In one that can be read, only
    /// what is wrong starts afresh: an unknown element becomes the element it started with; a wrong slot is emptied
    /// (or locked, if its upgrades have not opened it yet); a wrong upgrade is dropped; a wrong offer makes way for a
    /// new one.
    /// </summary>
    /// <param name="start">The start design of each place.</param>
    public static IReadOnlyList<SavedLoss> MendPrototypes(
        Dictionary<int, PrototypeData> prototypes, IReadOnlyList<int> unreadable, Func<int, PrototypeData> start)
    {
        foreach (var stray in prototypes.Keys.Where(index => index is < 0 or >= PlayerDataHolder.PrototypeCount).ToList())
        {
            prototypes.Remove(stray);
        }

        List<SavedLoss> reset = [];
        for (var index = 0; index < PlayerDataHolder.PrototypeCount; index++)
        {
            if (!prototypes.TryGetValue(index, out var prototype))
            {
                prototypes[index] = start(index);
                reset.Add(SavedLoss.Prototype(ProfileKeys.Prototypes, index));
                continue;
            }

            if (!Enum.IsDefined(prototype.MyElement))
            {
                prototype.MyElement = start(index).MyElement;
                reset.Add(SavedLoss.PrototypeElement(ProfileKeys.Prototypes, index));
            }

            if (MendDesign(prototype))
            {
                reset.Add(SavedLoss.Prototype(ProfileKeys.Prototypes, index));
            }
        }

        InOrder(prototypes);
        return reset;
    }

    /// <returns>Whether anything was wrong.</returns>
    private static bool MendDesign(PrototypeData prototype)
    {
        var wrong = prototype.CountReRoll < 0 || prototype.MyUpgrades is null || prototype.NexLevelUpgrades is null;
        prototype.CountReRoll = Math.Max(prototype.CountReRoll, 0);
        prototype.MyUpgrades ??= [];
        wrong |= prototype.MyUpgrades.RemoveAll(upgrade => !IsUpgrade(upgrade)) > 0;
        if (prototype.NexLevelUpgrades?.TrueForAll(IsUpgrade) != true)
        {
            (prototype.NexLevelUpgrades, prototype.CountReRoll) = ([], 0);
            wrong = true;
        }

        var slots = prototype.MyModes ?? [];
        var mended = Enumerable.Range(0, PrototypeData.SlotCount)
            .Select(slot => slot < slots.Length && IsSlot(slots[slot]) ? slots[slot] : EmptySlot(prototype, slot))
            .ToArray();
        wrong |= !mended.SequenceEqual(slots);
        prototype.MyModes = mended;
        return wrong;
    }

    // An entry put back is put back in its place, where the menus and the next save expect it.
    private static void InOrder<V>(Dictionary<int, V> table)
    {
        var ordered = table.OrderBy(pair => pair.Key).ToList();
        table.Clear();
        ordered.ForEach(pair => table.Add(pair.Key, pair.Value));
    }

    // The first two slots are always open; each later one opens with its number of upgrades.
    private static string EmptySlot(PrototypeData prototype, int slot) =>
        slot < PrototypeData.SlotCount - PlayerDataHolder.LevelToUnlockModule.Count
        || prototype.MyUpgrades.Count >= PlayerDataHolder.LevelToUnlockModule[slot - (PrototypeData.SlotCount - PlayerDataHolder.LevelToUnlockModule.Count)]
            ? ""
            : PrototypeData.LockSpriteName;

    private static bool IsSlot(string? slot) => slot is not null && (!PrototypeData.IsModule(slot) || IsModuleId(slot));

    private static bool IsUpgrade(UpgradeData? upgrade) => upgrade is { UpgradeName: not null } && Enum.IsDefined(upgrade.upgradeType);

    // Without the skill's data its levels cannot be checked, and a level is kept rather than lost.
    private static int MaxLevel(SkillType skill) => GameDatabase.GetSkillByTypeS(skill)?.DataItems.Count ?? int.MaxValue;

    // Only the form is tested: a kind that the database has lost must not cost the player every other module.
    private static bool IsModuleId(string? id) =>
        id?.LastIndexOf('_') > 0 && int.TryParse(ModImageFiller.ParseModLevel(id), out var level) && level > 0;
}
