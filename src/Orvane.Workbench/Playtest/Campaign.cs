namespace Orvane.Workbench.Playtest;

/// <summary>Plays a stretch of the campaign from the profile that a full run has at its start.</summary>
public static class Campaign
{
    /// <summary>
    /// The missions from first to last, normal or hard, each yielded once played. The missions before them (and for hard
    /// mode the whole normal campaign) are played first, unseen, so that the stretch starts on the right profile.
    /// </summary>
    /// <param name="progress">Where to say which mission is being played; null for silence.</param>
    public static IEnumerable<CampaignMission> Play(int first, int last, int seed, bool hard, TextWriter? progress = null)
    {
        var run = new CampaignRun(seed);
        var lead = hard ? Enumerable.Range(1, MissionRun.LastMission).Select(mission => (mission, false)) : [];
        lead = lead.Concat(Enumerable.Range(1, first - 1).Select(mission => (mission, hard)));
        foreach (var (mission, mode) in lead)
        {
            progress?.WriteLine($"Mission {mission}{(mode ? " (hard)" : "")}, to reach the start...");
            run.Play(mission, mode);
        }

        for (var mission = first; mission <= last; mission++)
        {
            progress?.WriteLine($"Mission {mission}{(hard ? " (hard)" : "")}...");
            yield return run.Play(mission, hard);
        }
    }
}
