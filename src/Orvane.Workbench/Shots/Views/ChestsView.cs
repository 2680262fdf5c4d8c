namespace Orvane.Workbench.Shots.Views;

/// <summary>
/// The chests through the real menu: the timed chest counting down, the shop's chest section in a window of its own, the
/// information window of a tower chest, and the daily reward due on day 4 and merely looked at on day 7.
/// </summary>
public sealed class ChestsView : ShotView
{
    public override IEnumerable<string> Names => ["chests-timed", "chests-shop", "chests-info", "chests-open", "daily-due", "daily-look"];

    public override void Stage(ShotContext shot)
    {
        GameSetup.StartServices();
        shot.Step();
        var holder = DataHolder.Link!;
        for (var level = 1; level <= 6; level++)
        {
            holder.PrepareMission(GameDatabase.Link.GetMission(level));
            Messenger<int, int>.Broadcast(GameEvents.EndGameEvent, 10, 10);
        }

        holder.mission = null;
        PlayerDataHolder.Link!.AddCrystals(200);
        var now = Host.Clock.Now.ToUnixTimeSeconds();
        var today = (int)(now / 86400);
        Settings.SetInt(AllPlayerPreffKeys.LAST_PLANET_ID, -1);
        Settings.SetInt(TimeChestPresenter.TimeChestsCount, 0);
        Settings.SetString(TimeChestPresenter.LastChestsUpdate, $"{now - 10 * 3600}");
        var daily = shot.View.StartsWith("daily", StringComparison.Ordinal);
        Settings.SetInt(GameEvents.LastGamePlayed, daily ? today - 1 : today);
        Settings.SetInt(GameEvents.CountDayPlayed, shot.View == "daily-look" ? 7 : 3);
        Settings.SetInt(GameEvents.RewardIsTaked, 0);
        ChestsInShop? section = null;
        if (shot.View is "chests-shop" or "chests-info" or "chests-open")
        {
            Scene.Loaded += _ => section ??= ShopStandIn();
        }

        Scene.Load(Mission.MainMenuScene);
        shot.Run(4);
        switch (shot.View)
        {
            case "chests-shop":
                section!.Show();
                shot.Run(0.2f);
                break;
            case "chests-info":
                section!.Show();
                shot.Click("Chest 3").Run(1.5f);
                break;
            case "chests-open":
                section!.Show();
                shot.Click("Chest 2").Run(1.5f).Click("Chest info/Frame/Container/Page/Buy").Run(0.7f);
                break;
            case "daily-look":
                Scene.FindOfType<MenuPanelManager>()!.ShowDailyRawardPanel();
                shot.Run(2);
                break;
            case "daily-due":
                shot.Run(1);
                break;
        }
    }

    /// <summary>Until the shop places it, the chest section stands in a plain window of its own.</summary>
    private static ChestsInShop ShopStandIn()
    {
        var canvas = Scene.FindOfType<UiRoot>()!.SceneObject;
        var window = new FramedWindow(canvas, "Shop", null, 1200, 860);
        window.Panel.Depth = 6;
        var info = Scene.FindOfType<ChestInfoPanel>(includeInactive: true)!;
        info.Depth = 8;
        return ChestShopScreen.Build(window.Page, info);
    }
}
