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
/// The campaign as one player plays it: one profile, kept in memory, from a fresh start at mission 1 on. After each won
/// mission the player visits the menu and spends what it has earned (<see cref="MenuVisit"/>); a lost mission is played
/// again. Hard mode begins with the profile that has finished the normal campaign, and goes on earning.
/// </summary>
public sealed class CampaignRun(int seed)
{
    /// <summary>A mission lost this many times more is given up, and the run goes on, failed.</summary>
    public const int MaxReplays = 3;

    private SavedProfile? profile;

    /// <summary>The profile after the last mission played; null before the first.</summary>
    public SavedProfile? Profile => profile;

    public int Seed => seed;

    /// <summary>Plays one mission on the carried profile, as many times as it takes to win it or to give it up.</summary>
    public CampaignMission Play(int mission, bool hard)
    {
        var replays = 0;
        while (true)
        {
            MenuVisit? visit = null;
            (int Gold, int Crystals, int Dust, int Modules) balances = default;
            SavedProfile? after = null;
            var result = MissionRun.Play(mission, seed, hard, idle: false, profile: profile, afterEnd: host =>
            {
                if (DataHolder.Link?.stars > 0)
                {
                    visit = new MenuVisit(host);
                    visit.Spend();
                }

                var owner = PlayerDataHolder.Link!;
                balances = (owner.Gold, owner.Crystals, owner.Dust, WorkshopPlan.Owned(owner).Values.Sum());
                after = SavedProfile.Take();
            });

            // A lost battle has still changed the profile (its statistics, say), as it would for a person.
            profile = after ?? profile;
            var outcome = new CampaignMission(mission, hard, result, replays, visit?.Bought ?? [], visit?.Designs ?? [])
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

            replays++;
        }
    }
}
