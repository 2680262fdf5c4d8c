namespace Orvane.Workbench.Playtest;

/// <summary>Plays a stretch of the campaign from the profile that a full run has at its start.</summary>
public static class Campaign
{
    /// <summary>
    /// The missions from first to last, normal or hard, each yielded once played. The stretch starts on the profile that a
    /// run from mission 1 has there (for hard mode: after the whole normal campaign and the hard missions before it). That
    /// profile comes from the cache when an earlier run kept it, and is otherwise played for, unseen, and kept.
    /// </summary>
    /// <param name="cache">Where profiles are looked up and kept; null to play everything.</param>
    /// <param name="progress">Where to say which mission is being played; null for silence.</param>
    public static IEnumerable<CampaignMission> Play(int first, int last, int seed, bool hard, ProfileCache? cache = null, TextWriter? progress = null)
    {
        var run = new CampaignRun(seed);
        List<(int Mission, bool Hard)> lead =
        [
            .. hard ? Enumerable.Range(1, MissionRun.LastMission).Select(mission => (mission, false)) : [],
            .. Enumerable.Range(1, first - 1).Select(mission => (mission, hard)),
        ];

        // From the last profile that the cache holds on the way.
        var start = 0;
        for (var i = lead.Count - 1; i >= 0 && cache is not null; i--)
        {
            if (cache.Find(seed, lead[i].Hard, lead[i].Mission) is { } kept)
            {
                run.StartFrom(kept);
                start = i + 1;
                progress?.WriteLine($"Starting from the profile kept after mission {lead[i].Mission}{Mode(lead[i].Hard)}.");
                break;
            }
        }

        foreach (var (mission, mode) in lead.Skip(start))
        {
            progress?.WriteLine($"Mission {mission}{Mode(mode)}, to reach the start...");
            var played = run.Play(mission, mode);
            if (played.Passed)
            {
                cache?.Keep(seed, mode, mission, run.Profile!);
            }
        }

        for (var mission = first; mission <= last; mission++)
        {
            progress?.WriteLine($"Mission {mission}{Mode(hard)}...");
            var played = run.Play(mission, hard);
            if (played.Passed)
            {
                cache?.Keep(seed, hard, mission, run.Profile!);
            }

            yield return played;
        }
    }

    private static string Mode(bool hard) => hard ? " (hard)" : "";
}
