/*
 * Checks the hint that stops missions two and three before their first wave. One test follows it
 * from its appearance to the click on "Got it", which frees the time scale and lets the waves
 * come; the other shows which missions and profiles start without it. Both pass readHint: false,
 * so that any hint is left for the test to deal with.
 */
using Orvane.Game.BattleUi.Indicators;
using Orvane.Game.Tests.BattleUi.Hud;

namespace Orvane.Game.Tests.BattleUi.Tutorials;

public sealed class WavesHintTests
{
    private static SceneObject? Hint => Scene.Find("Waves hint");

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_new_player_is_held_before_the_first_wave_of_missions_two_and_three_until_the_hint_is_read(int mission)
    {
        using var battle = BattleHud.InMission(mission, readHint: false);
        var game = battle.Game;
        var waves = Scene.FindOfType<SpawnManager>()!;

        // It waits for the curtain to open.
        game.RunUntil(() => Hint is not null, 1);
        Assert.Equal(Localization.Get("Tutorial/Waves_hint_title"), HeadlessHost.Find("Waves hint/Frame/Page/Header/Title").Require<UiLabel>().Text);

        // The button wakes after two seconds; long past the first wave's time, nothing has come.
        game.Run(1.5f);
        Assert.False(HeadlessHost.CanClick(HeadlessHost.Find("Got it")));
        game.Run(60);
        // A wave index of -1 means that no wave has begun; the first wave has index 0, as the last
        // wait shows.
        Assert.Equal((true, (short)-1, 0f), (Hint!.ActiveInScene, waves.waveIndex, Time.Scale));

        game.Click("Got it").Step();
        Assert.Equal((null, 1f), (Hint, Time.Scale));
        game.RunUntil(() => waves.waveIndex == 0, 30);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(4, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 3)]
    public void The_first_mission_later_ones_and_a_mission_already_won_start_without_it(int mission, int stars)
    {
        // Stars are written to the profile through the callback; with 0 stars no callback is
        // passed and the mission counts as not won.
        using var battle = BattleHud.InMission(mission, stars > 0 ? profile => profile.MissionComlite(mission, stars) : null, readHint: false);

        Assert.Null(Hint);
        Assert.Empty(Scene.FindAllOfType<TowerHelper>(includeInactive: true));
        Assert.Equal(1f, Time.Scale);
    }
}
