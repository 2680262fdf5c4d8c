namespace Orvane.Workbench.Playtest;

/// <summary>One mission of a campaign run: how its last play went, how often it was lost first, and the visit after it.</summary>
public sealed record CampaignMission(int Mission, bool Hard, MissionResult Result, int Replays, IReadOnlyList<string> Bought, IReadOnlyList<string> Designs)
{
    public int Gold { get; init; }

    public int Crystals { get; init; }

    public int Dust { get; init; }

    public int Modules { get; init; }

    /// <summary>Won, without an exception or a stalled unit.</summary>
    public bool Passed => Result is { Won: true, Exceptions: 0, Stalled: false };
}

/// <summary>
/// The campaign as one player plays it: one profile, kept in memory, from a fresh start at mission 1 on. After each
/// mission the player visits the menu and spends what it has earned (<see cref="MenuVisit"/>); a lost mission is played
/// again, as another battle and, every other time, with the prototypes laid out the other way. Hard mode begins with the
/// profile that has finished the normal campaign, and goes on earning.
/// </summary>
public sealed class CampaignRun(int seed)
{
    /// <summary>A mission lost this many times more is given up, and the run goes on, failed.</summary>
    public const int MaxReplays = 3;

    private const int ReplaySeedStep = 1000;

    private SavedProfile? profile;

    /// <summary>The profile after the last mission played; null before the first.</summary>
    public SavedProfile? Profile => profile;

    public int Seed => seed;

    /// <summary>Goes on from a profile that a run of the same seed had, instead of a fresh one.</summary>
    public void StartFrom(SavedProfile saved) => profile = saved;

    /// <summary>Plays one mission on the carried profile, as many times as it takes to win it or to give it up.</summary>
    public CampaignMission Play(int mission, bool hard)
    {
        var replays = 0;
        List<string> afterLosses = [];
        while (true)
        {
            MenuVisit? visit = null;
            (int Gold, int Crystals, int Dust, int Modules) balances = default;
            SavedProfile? after = null;
            // A second try is another battle: its random numbers differ, as they would for a person.
            var battleSeed = seed + (ReplaySeedStep * replays);
            var result = MissionRun.Play(mission, battleSeed, hard, idle: false, profile: profile, afterEnd: host =>
            {
                // After a win the player spends for the next mission; after a loss it looks again at the one it lost,
                // and lays its prototypes out the other way for the next try.
                var won = DataHolder.Link?.stars > 0;
                var next = won ? (mission < MissionRun.LastMission ? mission + 1 : 1) : mission;
                visit = new MenuVisit(host);
                visit.Spend(GameDatabase.Link.GetMission(next), rethink: !won && replays % 2 == 0);

                var owner = PlayerDataHolder.Link!;
                balances = (owner.Gold, owner.Crystals, owner.Dust, WorkshopPlan.Owned(owner).Values.Sum());
                after = SavedProfile.Take();
            });

            // A lost battle has still changed the profile (its statistics, say), as it would for a person.
            profile = after ?? profile;
            var outcome = new CampaignMission(mission, hard, result, replays, [.. afterLosses, .. visit?.Bought ?? []], visit?.Designs ?? [])
            {
                Gold = balances.Gold,
                Crystals = balances.Crystals,
                Dust = balances.Dust,
                Modules = balances.Modules,
            };
            if (outcome.Passed || result.Stalled || result.Exceptions > 0 || replays >= MaxReplays)
            {
                return outcome;
            }

            afterLosses.AddRange(visit?.Bought.Select(bought => "after a loss: " + bought) ?? []);
            replays++;
        }
    }
}
