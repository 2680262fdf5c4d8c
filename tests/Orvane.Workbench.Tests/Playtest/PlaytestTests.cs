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
    public void A_player_who_builds_wins_the_mission_and_one_who_only_watches_loses_it(int mission)
    {
        var played = MissionRun.Play(mission, seed: 1, hard: false, idle: false);
        var watched = MissionRun.Play(mission, seed: 1, hard: false, idle: true);

        Assert.Equal((true, false, 0), (played.Won, played.Stalled, played.Exceptions));
        Assert.InRange(played.Stars, 1, 3);
        Assert.Equal((false, false, 0, 0), (watched.Won, watched.Stalled, watched.Exceptions, watched.Stars));
    }

    [Fact]
    public void The_last_mission_with_its_fixed_design_is_won_in_hard_mode_too()
    {
        var played = MissionRun.Play(MissionRun.LastMission, seed: 1, hard: true, idle: false);

        Assert.Equal((true, false, 0), (played.Won, played.Stalled, played.Exceptions));
    }

    [Theory]
    [InlineData("0")]
    [InlineData("3-2")]
    [InlineData("41")]
    [InlineData("1-x")]
    public void A_range_outside_the_campaign_is_bad_usage(string missions) =>
        Assert.Equal(2, new PlaytestCommand().Parse(["--missions", missions]).Invoke());
}
