namespace Orvane.Workbench.Monkey;

/// <summary>
/// Holds the profile to the rules of the economy from one action to the next: no balance below zero, and no module made
/// or lost except by a purchase, a reward that the player is shown, a mission's end, or one of the laboratory's crafts.
/// Modules set into a prototype still count as owned.
/// </summary>
public sealed class ModuleLedger : IDisposable
{
    private readonly Dictionary<string, int> shown = [];
    private Snapshot before;
    private bool missionEnded;

    public ModuleLedger()
    {
        before = Snapshot.Take();
        Messenger<object[]?>.AddListener(GameEvents.ShowGiftPanel, OnGift);
        Messenger<int, int>.AddListener(GameEvents.EndGameEvent, OnMissionEnd);
    }

    /// <summary>How many looks found the modules changed, by the rules.</summary>
    public int Changes { get; private set; }

    public void Dispose()
    {
        Messenger<object[]?>.RemoveListener(GameEvents.ShowGiftPanel, OnGift);
        Messenger<int, int>.RemoveListener(GameEvents.EndGameEvent, OnMissionEnd);
    }

    /// <summary>Compares the profile with the last look at it.</summary>
    /// <returns>What broke a rule, or null.</returns>
    public string? Check()
    {
        var after = Snapshot.Take();
        var fault = Judge(before, after);
        before = after;
        shown.Clear();
        missionEnded = false;
        return fault;
    }

    private static int Level(string id) => int.TryParse(ModImageFiller.ParseModLevel(id), out var level) ? level : -1;

    private static string Kind(string id) => ModImageFiller.GetClearModuleName(id);

    private static string Describe(Dictionary<string, int> modules) =>
        modules.Count == 0 ? "none" : string.Join(", ", modules.Select(pair => $"{pair.Value} × {pair.Key}"));

    private string? Judge(Snapshot was, Snapshot now)
    {
        if (now.Profile is null)
        {
            return null;
        }

        if (now.Gold < 0 || now.Crystals < 0 || now.Dust < 0 || now.Batteries < 0)
        {
            return $"a balance fell below zero: {now.Gold} metamaterials, {now.Crystals} crystals, {now.Dust} dust, {now.Batteries} batteries";
        }

        // A new run of the profile is compared from its own start.
        if (was.Profile != now.Profile)
        {
            return null;
        }

        var gained = Difference(now.Modules, was.Modules);
        var lost = Difference(was.Modules, now.Modules);
        var (gainedCount, lostCount) = (gained.Values.Sum(), lost.Values.Sum());
        if (gainedCount == 0 && lostCount == 0)
        {
            return null;
        }

        var dust = now.Dust - was.Dust;
        var allowed = (gainedCount, lostCount) switch
        {
            // A reward that is shown in the gift window, or the one module that a won mission pays.
            ( > 0, 0) => shown.Count > 0 ? IsCoveredBy(gained, shown) : missionEnded ? gainedCount == 1 : now.Crystals < was.Crystals && gainedCount == 1,

            // Breaking a module down pays dust.
            (0, 1) => dust > 0,

            // Stabilising turns one unstable module into its stable twin of the same level.
            (1, 1) => dust <= 0 && gained.Keys.Single() is var made && lost.Keys.Single() is var unmade
                && !ModImageFiller.IsModStable(unmade) && ModImageFiller.IsModStable(made)
                && Kind(made) == Kind(unmade) && Level(made) == Level(unmade),

            // Fusing two modules makes one of their kinds, a level above.
            (1, 2) => dust <= 0 && gained.Keys.Single() is var fused
                && lost.Keys.Any(part => Kind(part) == Kind(fused) && Level(fused) > Level(part))
                && Level(fused) <= lost.Keys.Max(Level) + 1,
            _ => false,
        };

        Changes += allowed ? 1 : 0;
        return allowed ? null : $"modules changed outside the rules: gained {Describe(gained)}, lost {Describe(lost)}, "
            + $"dust {dust:+#;-#;0}, crystals {now.Crystals - was.Crystals:+#;-#;0}, shown {Describe(shown)}";
    }

    private static bool IsCoveredBy(Dictionary<string, int> gained, Dictionary<string, int> shown) =>
        gained.All(pair => shown.GetValueOrDefault(pair.Key) >= pair.Value);

    private static Dictionary<string, int> Difference(Dictionary<string, int> from, Dictionary<string, int> minus) =>
        from.Select(pair => (pair.Key, Count: pair.Value - minus.GetValueOrDefault(pair.Key)))
            .Where(pair => pair.Count > 0)
            .ToDictionary(pair => pair.Key, pair => pair.Count);

    private void OnGift(object[]? records)
    {
        foreach (var record in records?.OfType<TransactionData>() ?? [])
        {
            Note(record);
        }
    }

    private void Note(TransactionData record)
    {
        if (record.type == TransactionType.MODULE)
        {
            shown[record.StringValue] = shown.GetValueOrDefault(record.StringValue) + record.IntValue;
        }

        record.dataList.ForEach(Note);
    }

    private void OnMissionEnd(int souls, int soulsLeft) => missionEnded = true;

    private readonly record struct Snapshot(
        PlayerDataHolder? Profile, int Gold, int Crystals, int Dust, int Batteries, Dictionary<string, int> Modules)
    {
        public static Snapshot Take()
        {
            if (PlayerDataHolder.Link is not { } profile)
            {
                return new Snapshot(null, 0, 0, 0, 0, []);
            }

            var modules = new Dictionary<string, int>(profile.Modules);
            foreach (var slot in profile.Prototypes.Values.SelectMany(prototype => prototype.MyModes).Where(PrototypeData.IsModule))
            {
                modules[slot] = modules.GetValueOrDefault(slot) + 1;
            }

            return new Snapshot(profile, profile.Gold, profile.Crystals, profile.Dust, profile.ConsumableItems, modules);
        }
    }
}
