using Orvane.Game.Tests.Menu.Main;

namespace Orvane.Game.Tests.Services;

public sealed class AchievementsTests
{
    [Fact]
    public void The_bar_button_opens_the_list_which_shows_progress_and_closes_again()
    {
        using var game = MainMenu.Start(missionsWon: 3);
        GameServices.Current.Increment(AchivmentUnlocker.Id(Roles.WarmUP), 40, _ => { });
        game.Click("Buttons/Bar/Row/AchivementButton/Button").Run(2);
        var panel = MainMenu.Window<AchievementsPanel>();
        Assert.True(panel.SceneObject.ActiveInScene);
        Assert.Equal(Roles.All.Length, panel.cards.Count);
        var warmUp = panel.cards.Single(card => card.Info.AssetName == Roles.WarmUP);
        Assert.Equal("40 / 100", warmUp.Steps.Text);
        Assert.Equal(0.4f, warmUp.Bar.FillAmount, 3);

        game.Click("Achievements/Frame/Container/Close").Run(1);
        Assert.Empty(MainMenu.Stack.panelsStack);
    }
}
