namespace Orvane.Game.Tests.Menu.Main;

public sealed class MainMenuTests
{
    [Fact]
    public void A_returning_player_sees_the_map_with_the_curtain_lifted_and_no_window_open()
    {
        using var game = TestGame.WithProfile().WinMissions(3);
        game.Holder.mission = null;
        Settings.SetInt(AllPlayerPreffKeys.LAST_PLANET_ID, -1);
        Scene.Load(Mission.MainMenuScene);
        game.Run(3.5f);

        var manager = Scene.FindOfType<MenuPanelManager>()!;
        Assert.True(manager.IsStarted);
        Assert.Empty(manager.panelsStack);
        Assert.False(Scene.FindOfType<LoadingPanel>(includeInactive: true)!.SceneObject.ActiveSelf);
        Assert.Equal("9/30", Scene.FindOfType<MapPanel>()!.missions[0].progress.Text);

        // The stack knows each of the menu's windows, and the start-up has closed them all and every tutorial page. Our
        // other games have no window while their list is empty, as shipped.
        Assert.Null(manager.moreGamePanel);
        IPanelControl?[] windows =
        [
            manager.shopPanel, manager.planetPanel, manager.moduleActionPanel, manager.skillPanel, manager.prototypePanel, manager.encyclopediaPanel,
            manager.settingsPanel, manager.prototypeInfoPanel, manager.selectUpgradePanel, manager.giftPanel, manager.appUpdatePanel,
            manager.selectComboPanel, manager.DailyRewardPanel,
        ];
        Assert.All(windows, window => Assert.False(Assert.IsAssignableFrom<Component>(window).SceneObject.ActiveSelf));
        Assert.Equal(8, manager.tutorialPanel!.Pages.Count());
        Assert.All(manager.tutorialPanel.Pages, page => Assert.False(page.ActiveSelf));
    }
}
