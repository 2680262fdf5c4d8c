/*
 * Checks when a TowerHelper shows its hint and how it holds the battle meanwhile. The tests
 * announce the HideLoadingView and WaveStart events, let time run and read Time.Scale and the
 * hint's active state. One covers a hint shown at the start, the other a hint bound to a wave and
 * a delay.
 */
using Orvane.Game.BattleUi.Indicators;

namespace Orvane.Game.Tests.BattleUi.TowerPanel;

public sealed class HintOverlayTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_hint_freezes_the_battle_cannot_be_closed_for_two_seconds_and_then_restores_the_speed(float speed)
    {
        using var battle = new TestBattle();
        // Set before the hint opens, since this is the speed that closing has to bring back, 3 as
        // well as 1.
        battle.SetSpeed(speed);
        var hint = Scene.Create("Hint");
        var helper = Scene.Create("Helper").Add<TowerHelper>(overlay => overlay.gameObjectToShow = hint);
        battle.Step();

        Messenger.Announce(GameEvents.HideLoadingView);
        // Time.Scale is 0 here, so the two-second lock must count unscaled time. The click at 1.5
        // seconds is ignored and the one at 2.1 closes the hint.
        battle.Run(1.5f);
        helper.Click();
        Assert.Equal((0f, true), (Time.Scale, hint.ActiveSelf));

        battle.Run(0.6f);
        helper.Click();
        battle.Step();
        Assert.Equal((speed, false), (Time.Scale, hint.ActiveSelf));
    }

    [Fact]
    public void A_hint_for_a_wave_waits_for_that_wave_and_its_delay()
    {
        using var battle = new TestBattle();
        var hint = Scene.Create("Hint");
        Scene.Create("Helper").Add<TowerHelper>(overlay =>
            (overlay.gameObjectToShow, overlay.showOnStart, overlay.waveToShow, overlay.delayBeforeShowInSec) = (hint, false, 2, 1));
        battle.Step();

        Messenger.Announce(GameEvents.HideLoadingView);
        // Neither the opened curtain nor wave 1 may show a hint that has showOnStart off and waits
        // for wave 2.
        Messenger<int, bool>.Announce(GameEvents.WaveStart, 1, false);
        battle.Run(2);
        Assert.False(hint.ActiveSelf);

        Messenger<int, bool>.Announce(GameEvents.WaveStart, 2, false);
        // The delay of one second counts from the wave: nothing at 0.5, shown and frozen at 1.1.
        battle.Run(0.5f);
        Assert.False(hint.ActiveSelf);
        battle.Run(0.6f);
        Assert.Equal((true, 0f), (hint.ActiveSelf, Time.Scale));
    }
}
