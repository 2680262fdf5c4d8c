using System.Globalization;
using Orvane.Workbench.Playtest;

namespace Orvane.Workbench.Monkey;

/// <summary>
/// Reads a profile folder as the game does and checks that every purchase and every victory in it is whole: the crystals
/// spent match the modules bought, and each mission on record has paid all its first-win rewards, and nothing else has.
/// It holds for a profile that only the shop's modules and first wins with three stars have changed since its start.
/// </summary>
public sealed class ProfileAudit
{
    private readonly Holdings start;

    private ProfileAudit(Holdings start) => this.start = start;

    /// <summary>A new player in the folder, rich in crystals, whose daily reward for today is taken.</summary>
    public static ProfileAudit Prepare(string folder, int crystals)
    {
        var start = Load(folder, profile =>
        {
            Settings.SetInt(GameEvents.LastGamePlayed, Orvane.Game.Services.Time.InternetTime.Day(Host.Clock.Now.ToUnixTimeSeconds()));
            profile.AddCrystals(crystals);
        });
        return new ProfileAudit(start);
    }

    /// <summary>Loads the folder again and compares it with the start.</summary>
    /// <returns>What does not add up, or null; and how many purchases and victories it holds.</returns>
    public (string? Fault, int Purchases, int Victories) Check(string folder)
    {
        Holdings now;
        try
        {
            now = Load(folder, null);
        }
        catch (Exception error)
        {
            return ($"the profile does not load: {error}", 0, 0);
        }

        if (Directory.GetFiles(folder, "*damaged*") is [var damaged, ..])
        {
            return ($"a damaged file was set aside: {Path.GetFileName(damaged)}", 0, 0);
        }

        var database = now.Database;
        var won = now.Won.Select(database.GetMission).ToList();
        var bought = new Dictionary<string, int>(now.Modules);
        foreach (var (id, count) in start.Modules)
        {
            bought[id] = bought.GetValueOrDefault(id) - count;
        }

        foreach (var reward in won.Select(mission => mission.modules.FirstOrDefault("")).Where(id => id != ""))
        {
            bought[reward] = bought.GetValueOrDefault(reward) - 1;
        }

        var purchases = bought.Values.Sum();
        var expected = new Holdings(
            start.Crystals + won.Sum(mission => mission.Crystals) - bought.Sum(pair => pair.Value * Price(database, pair.Key)),
            start.Dust + won.Sum(mission => mission.Dust),
            start.Gold + won.Sum(mission => (int)(mission.FirstGold * 1.2f)),
            now.Modules,
            now.Won,
            database);

        string? fault = bought.Any(pair => pair.Value < 0) ? $"a reward or a starting module is missing: {Describe(bought)}"
            : (now.Crystals, now.Dust, now.Gold) != (expected.Crystals, expected.Dust, expected.Gold)
                ? $"half a transaction: {now.Crystals} crystals, {now.Dust} dust, {now.Gold} metamaterials where "
                    + $"{expected.Crystals}, {expected.Dust} and {expected.Gold} were due for {purchases} purchases ({Describe(bought)}) "
                    + $"and the wins of missions {string.Join(", ", now.Won)}"
            : null;
        return (fault, purchases, won.Count);
    }

    private static int Price(GameDatabase database, string id) =>
        database.GetModuleCost(ModImageFiller.ParseModuleObjectName(id), int.Parse(ModImageFiller.ParseModLevel(id), CultureInfo.InvariantCulture));

    private static string Describe(Dictionary<string, int> modules) =>
        string.Join(", ", modules.Where(pair => pair.Value != 0).Select(pair => $"{pair.Value} × {pair.Key}"));

    private static Holdings Load(string folder, Action<PlayerDataHolder>? change)
    {
        using var host = new HeadlessHost();
        ToolProfile.Open(folder);
        GameSetup.StartServices();
        host.Step();
        var profile = PlayerDataHolder.Link ?? throw new InvalidOperationException("The profile did not come up.");
        if (change is not null)
        {
            change(profile);
            host.Step();
        }

        var modules = new Dictionary<string, int>(profile.Modules);
        foreach (var slot in profile.Prototypes.Values.SelectMany(prototype => prototype.MyModes).Where(PrototypeData.IsModule))
        {
            modules[slot] = modules.GetValueOrDefault(slot) + 1;
        }

        var won = Enumerable.Range(1, MissionRun.LastMission).Where(level => profile.GetMissionStarsByLevel(level) > 0).ToList();
        return new Holdings(profile.Crystals, profile.Dust, profile.Gold, modules, won, GameDatabase.Link);
    }

    private sealed record Holdings(int Crystals, int Dust, int Gold, Dictionary<string, int> Modules, List<int> Won, GameDatabase Database);
}
