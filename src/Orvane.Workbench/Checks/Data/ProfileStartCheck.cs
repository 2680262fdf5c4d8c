namespace Orvane.Workbench.Checks.Data;

/// <summary>A new player owns only things that exist, and the skills open when their data says they do.</summary>
public sealed class ProfileStartCheck : ContentCheck
{
    public override IEnumerable<string> Faults()
    {
        var database = GameDatabase.Link;
        var start = Assets.Load<ProfileStart>(ProfileStart.ResourceName);
        if (new[] { start.Gold, start.Crystals, start.Dust, start.Consumables }.Min() < 0)
        {
            yield return Fault(start, "a balance is negative");
        }

        // The unlock rules put an unstable twin of each start module on sale without asking whether there is one.
        foreach (var id in start.Modules.Where(id => database.GetModuleByName(id) is not { canUnstable: true }))
        {
            yield return Fault(start, $"Modules: \"{id}\" is not a stable module with an unstable twin");
        }

        if (GlobalUnlocker.skillLevels[0] != start.Skill)
        {
            yield return Fault(start, $"Skill: {start.Skill} is locked at the start");
        }

        foreach (var id in PlayerDataHolder.StartPrototype.Values.SelectMany(design => design.MyModes).Where(PrototypeData.IsModule))
        {
            if (database.GetModuleByName(ModImageFiller.GetStableModName(id)) is not { } module
                || !(module.canUnstable || ModImageFiller.IsModStable(id)))
            {
                yield return $"A start prototype holds \"{id}\", which the database lacks";
            }
        }

        foreach (var (missions, type) in GlobalUnlocker.skillLevels)
        {
            if (database.GetSkillByType(type) is { } skill && skill.missionToOpen != missions)
            {
                yield return Fault(skill, $"missionToOpen: the unlock rules open it after {missions} missions");
            }
        }
    }
}
