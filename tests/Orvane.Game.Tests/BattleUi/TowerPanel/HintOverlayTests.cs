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
        battle.SetSpeed(speed);
        var hint = Scene.Create("Hint");
        var helper = Scene.Create("Helper").Add<TowerHelper>(overlay => overlay.gameObjectToShow = hint);
        battle.Step();

        Messenger.Announce(GameEvents.HideLoadingView);
        battle.Run(1.5f);
        helper.Click();
        Assert.Equal((0f, true), (Time.Scale, hint.ActiveSelf));

        battle.Run(0.6f);
        helper.Click();
        battle.Step();
        Assert.Equal((speed, false), (Time.Scale, hint.ActiveSelf));
    }
}
