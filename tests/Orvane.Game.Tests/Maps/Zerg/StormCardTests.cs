/*
 * Follows the three storm cards from waiting to countdown and on to the next storm. Init hands
 * over the storms, UpdateWaves reports the wave reached, and the battle's running time drives the
 * countdown and the fading light. Labels reads just the visible cards, so the length of its list
 * also tells how many are shown.
 */
using Orvane.Game.Maps.Zerg;

namespace Orvane.Game.Tests.Maps.Zerg;

public class StormCardTests
{
    [Fact]
    public void The_cards_count_the_waves_to_each_storm_then_its_time_and_move_up_counting_from_now()
    {
        using var battle = new TestBattle();
        var sun = Scene.Create("Air").Add<Atmosphere>();
        var daylight = (sun.KeyIntensity, sun.KeyColor);
        var effects = StormTests.Effects();
        // The levels come unsorted: the cards must show 2, 5 and 7 in that order, while the fourth
        // storm, level 9, waits in debuffs.
        effects.Init(
        [
            new ZergDebuffDate { level = 9, debuffType = ZergGlobalDebuffType.Range, duration = 30 },
            new ZergDebuffDate { level = 2, debuffType = ZergGlobalDebuffType.Range, duration = 75 },
            new ZergDebuffDate { level = 7, debuffType = ZergGlobalDebuffType.Energy, duration = 30 },
            new ZergDebuffDate { level = 5, debuffType = ZergGlobalDebuffType.Speed, duration = 30 },
        ]);
        Assert.Equal(["Waves left: 2", "Waves left: 5", "Waves left: 7"], Labels(effects));
        Assert.Equal([9], effects.debuffs.Select(storm => storm.level));

        effects.UpdateWaves(1);
        Assert.Equal(["Waves left: 1", "Waves left: 4", "Waves left: 6"], Labels(effects));
        effects.UpdateWaves(2);
        // Wave 2 starts the level 2 storm. After 1.6 of its 75 seconds 73.4 are left, which reads
        // 01:14, and the next card shows 5 - 2 = 3 waves.
        battle.Run(1.6f);
        Assert.Equal(["01:14", "Waves left: 3", "Waves left: 5"], Labels(effects));
        Assert.True(effects.IsEclipsed);
        Assert.True(sun.KeyIntensity < daylight.KeyIntensity);
        Assert.Equal(ZergMapEffects.EclipseColor, sun.KeyColor);

        // A wave that starts during the countdown neither restarts it nor starts another.
        effects.UpdateWaves(3);
        battle.Run(1);
        Assert.Equal(["01:13", "Waves left: 2", "Waves left: 4"], Labels(effects));

        // With 2.6 seconds already run, this ends 0.1 past the 75. The cards move up and count
        // from wave 3: 5 - 3 = 2, 7 - 3 = 4 and 9 - 3 = 6.
        battle.Run(75 - 2.6f + 0.1f);
        Assert.Equal(["Waves left: 2", "Waves left: 4", "Waves left: 6"], Labels(effects));
        Assert.Empty(effects.debuffs);
        // Daylight returns gradually, so it is compared only after the fade.
        battle.Run(1.6f);
        Assert.Equal(daylight, (sun.KeyIntensity, sun.KeyColor));

        // Wave 4 is one short of the level 5 storm; wave 5 starts it, and with no time run the
        // card still shows the full 30 seconds.
        effects.UpdateWaves(4);
        effects.UpdateWaves(5);
        Assert.True(effects.sandStorm!.ActiveSelf);
        Assert.Equal("00:30", effects.effect1!.wavesCounter!.Text);
    }

    [Fact]
    public void Without_storms_every_card_is_hidden_and_waves_change_nothing()
    {
        using var battle = new TestBattle();
        var effects = StormTests.Effects();
        effects.Init([]);
        effects.UpdateWaves(1);
        battle.Step(2);
        Assert.All(new[] { effects.effect1!, effects.effect2!, effects.effect3! }, card => Assert.False(card.SceneObject.ActiveSelf));
        Assert.False(effects.sandStorm!.ActiveSelf || effects.electroStorm!.ActiveSelf);
    }

    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(5, "00:05")]
    [InlineData(45, "00:45")]
    [InlineData(60, "01:00")]
    [InlineData(75, "01:15")]
    [InlineData(599, "09:59")]
    [InlineData(600, "10:00")]
    public void Countdowns_read_as_minutes_and_seconds(int seconds, string text) =>
        Assert.Equal(text, ZergMapEffect.GetBeautifulTime(seconds));

    private static List<string> Labels(ZergMapEffects effects) =>
        [.. new[] { effects.effect1!, effects.effect2!, effects.effect3! }.Where(card => card.SceneObject.ActiveSelf)
            .Select(card => card.wavesCounter!.Text)];
}
