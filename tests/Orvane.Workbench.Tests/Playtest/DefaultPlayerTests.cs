/*
 * Pins down how far a player that never levels its towers gets: it wins mission 1, and loses each
 * mission from DefaultPlayer.FirstLoss up to the one before MissionRun.LastMission. Both tests
 * play through DefaultPlayer.Play with seed 1 and compare the win, the stall and the exception
 * count as one tuple.
 */
using Orvane.Workbench.Playtest;

namespace Orvane.Workbench.Tests.Playtest;

public sealed class DefaultPlayerTests
{
    // The whole range plays in about a minute in one process, so it is not sampled.
    public static TheoryData<int> MissionsThatAskForMore =>
        [.. Enumerable.Range(DefaultPlayer.FirstLoss, MissionRun.LastMission - DefaultPlayer.FirstLoss)];

    [Fact]
    public void A_player_who_never_levels_a_tower_still_builds_enough_to_win_the_first_mission()
    {
        var levels = new List<int>();
        // The towers are read inside the end-of-game event, while they still stand; Play itself
        // returns only the result.
        var played = DefaultPlayer.Play(1, seed: 1, onStart: () => Messenger<int, int>.AddListener(GameEvents.EndGameEvent, (_, _) => levels.AddRange(
            Scene.FindAllOfType<TowerBase>(includeInactive: true).Where(tower => tower.isSpawned && !tower.IsRemoved).Select(tower => tower.Level))));

        Assert.Equal((true, false, 0), (played.Won, played.Stalled, played.Exceptions));
        Assert.True(levels.Count >= 3, $"only {levels.Count} towers stood at the end");
        Assert.All(levels, level => Assert.Equal(1, level));
    }

    [Theory]
    [MemberData(nameof(MissionsThatAskForMore))]
    public void From_the_eighth_mission_to_the_last_but_one_unlevelled_default_towers_lose(int mission)
    {
        var played = DefaultPlayer.Play(mission, seed: 1);

        Assert.Equal((false, false, 0), (played.Won, played.Stalled, played.Exceptions));
    }
}
