/*
 * Plays missions without a window and checks the balance of the campaign and the profile that
 * carries over between missions. MissionRun.Play plays a single mission, CampaignRun keeps one
 * profile from mission to mission, and Campaign.Play plays a stretch whose starting profile comes
 * from a ProfileCache or from playing the missions before it. Results of campaign missions are
 * compared as the JSON line that PlaytestCommand makes of them.
 */
using System.Text.Json;
using Orvane.Workbench.Playtest;

namespace Orvane.Workbench.Tests.Playtest;

public sealed class PlaytestTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(13)]
    [InlineData(14)]
    [InlineData(15)]
    [InlineData(16)]
    [InlineData(17)]
    [InlineData(18)]
    [InlineData(19)]
    [InlineData(20)]
    [InlineData(21)]
    [InlineData(22)]
    [InlineData(23)]
    [InlineData(24)]
    [InlineData(25)]
    [InlineData(26)]
    [InlineData(27)]
    [InlineData(28)]
    [InlineData(29)]
    [InlineData(30)]
    [InlineData(31)]
    [InlineData(32)]
    [InlineData(33)]
    [InlineData(34)]
    [InlineData(35)]
    [InlineData(36)]
    [InlineData(37)]
    [InlineData(38)]
    [InlineData(39)]
    [InlineData(40)]
    public void A_player_who_only_watches_loses_the_mission(int mission)
    {
        // An idle run must end in a plain defeat: a stall or an exception would also leave the
        // mission unwon, so both are ruled out.
        var watched = MissionRun.Play(mission, seed: 1, hard: false, idle: true);

        Assert.Equal((false, false, 0, 0), (watched.Won, watched.Stalled, watched.Exceptions, watched.Stars));
    }

    [Fact]
    public void One_profile_wins_the_whole_campaign_at_the_first_try_and_every_win_buys_something()
    {
        var run = new CampaignRun(seed: 1);
        // Faults are gathered rather than asserted one by one, so a failure lists all the missions
        // that went wrong, each with its full result.
        List<string> faults = [];
        for (var mission = 1; mission <= MissionRun.LastMission; mission++)
        {
            var played = run.Play(mission, hard: false);
            if (!played.Passed || played.Replays > 0 || played.Bought.Count == 0)
            {
                faults.Add(JsonSerializer.Serialize(PlaytestCommand.Line(played)));
            }
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void A_stretch_that_starts_later_plays_on_the_profile_of_a_full_run_whether_kept_or_played_for()
    {
        var full = new CampaignRun(seed: 2);
        // Mission 1 is played for the profile it leaves; the result of mission 2 depends on it and
        // is what both stretches below must repeat.
        full.Play(1, hard: false);
        var second = Line(full.Play(2, hard: false));
        var folder = Path.Combine(Path.GetTempPath(), "orvane-playtest-" + Guid.NewGuid().ToString("N"));
        try
        {
            var cache = new ProfileCache(folder);
            var played = new StringWriter();
            // The cache is still empty, so mission 1 has to be played first. That leaves its
            // profile in the cache for the next call, which is why the order of the two calls
            // matters.
            Assert.Equal(second, Line(Campaign.Play(2, 2, seed: 2, hard: false, cache, played).Single()));
            Assert.DoesNotContain("Starting from", played.ToString(), StringComparison.Ordinal);

            var kept = new StringWriter();
            Assert.Equal(second, Line(Campaign.Play(2, 2, seed: 2, hard: false, cache, kept).Single()));
            Assert.Contains("Starting from the profile kept after mission 1.", kept.ToString(), StringComparison.Ordinal);

            // Another seed has its own profiles.
            Assert.Null(cache.Find(seed: 3, hard: false, mission: 1));
        }
        finally
        {
            // The test only names the folder and does not create it, so it may be missing if
            // something failed early.
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    [Fact]
    public void A_saved_profile_comes_back_from_its_text_with_every_value_and_type_and_damaged_text_is_none()
    {
        using var host = new HeadlessHost();
        Settings.SetInt("count", 7);
        Settings.SetFloat("share", 0.1f);
        Settings.SetString("table", "{\"a\":1}");
        var text = SavedProfile.Take().ToJson();
        // The first host ends before the second starts. The using disposes it once more at the end
        // of the test, so Dispose has to bear a second call.
        host.Dispose();

        using var again = new HeadlessHost();
        SavedProfile.FromJson(text)!.Restore();
        Assert.Equal((7, 0.1f, "{\"a\":1}"), (Settings.GetInt("count"), Settings.GetFloat("share"), Settings.GetString("table")));
        // Well-formed JSON whose value does not fit its type gives null, just as text that is no
        // JSON does; neither throws.
        Assert.Null(SavedProfile.FromJson("{\"count\":{\"Type\":\"int\",\"Value\":\"seven\"}}"));
        Assert.Null(SavedProfile.FromJson("not json"));
    }

    [Fact]
    public void The_last_mission_with_its_fixed_design_is_won_in_hard_mode_too()
    {
        var played = MissionRun.Play(MissionRun.LastMission, seed: 1, hard: true, idle: false);

        Assert.Equal((true, false, 0), (played.Won, played.Stalled, played.Exceptions));
    }

    /// <summary>
    /// In turn: below the first mission, a range that runs backwards, one past the 40 missions
    /// watched above, and an end that is no number.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("3-2")]
    [InlineData("41")]
    [InlineData("1-x")]
    public void A_range_outside_the_campaign_is_bad_usage(string missions) =>
        Assert.Equal(2, new PlaytestCommand().Parse(["--missions", missions]).Invoke());

    private static string Line(CampaignMission played) => JsonSerializer.Serialize(PlaytestCommand.Line(played));
}
