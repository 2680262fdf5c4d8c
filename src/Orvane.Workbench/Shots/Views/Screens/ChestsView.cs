/*
 * Writes the chest and daily reward state straight into the settings, loads the real menu and
 * clicks its way to the wanted window. All settings come before the load, so the menu starts from
 * them. "chests-timed" has no case of its own: its picture is the menu after the first four
 * seconds.
 */
namespace Orvane.Workbench.Shots.Views.Screens;

/// <summary>
/// The chests through the real menu: the timed chest counting down, the shop's chest tab, the
/// information window of a tower chest, and the daily reward due on day 4 and merely looked at on day 7.
/// </summary>
public sealed class ChestsView : ShotView
{
    public override IEnumerable<string> Names => ["chests-timed", "chests-shop", "chests-info", "chests-open", "daily-due", "daily-look"];

    public override void Stage(ShotContext shot)
    {
        GameSetup.StartServices();
        shot.Step();
        WinMissions(6);
        PlayerDataHolder.Link!.AddCrystals(200);
        var now = Host.Clock.Now.ToUnixTimeSeconds();
        // Whole days since the Unix epoch, the unit in which the last day played is stored below.
        var today = (int)(now / 86400);
        Settings.SetInt(AllPlayerPreffKeys.LAST_PLANET_ID, -1);
        Settings.SetInt(TimeChestPresenter.TimeChestsCount, 0);
        // Ten hours back in Unix seconds, stored as text, so the timed chest is part of the way
        // through its wait.
        Settings.SetString(TimeChestPresenter.LastChestsUpdate, $"{now - 10 * 3600}");
        var daily = shot.View == "daily-due";
        // Only a last game yesterday makes the reward due; with today stored, the other views open
        // without it.
        Settings.SetInt(GameEvents.LastGamePlayed, daily ? today - 1 : today);
        // Counts the days already played: 3 with a last game yesterday makes day 4 due, while 7
        // gives the panel of "daily-look" its day.
        Settings.SetInt(GameEvents.CountDayPlayed, shot.View == "daily-look" ? 7 : 3);
        Settings.SetInt(GameEvents.RewardIsTaked, 0);
        Settings.SetInt(AllPlayerPreffKeys.TUTORIAL_SHOP, 1);
        Scene.Load(Mission.MainMenuScene);
        shot.Run(4);
        switch (shot.View)
        {
            case "chests-shop":
                shot.Click("Buttons/Bar/Row/Shop/Button").Run(2.5f);
                break;
            case "chests-info":
                shot.Click("Buttons/Bar/Row/Shop/Button").Run(2.5f);
                shot.Click(Scene.FindOfType<ChestsInShop>()!.chests[2]).Run(1.5f);
                break;
            case "chests-open":
                shot.Click("Buttons/Bar/Row/Shop/Button").Run(2.5f);
                // Goes on from the chest's information window to its buy button, which the
                // crystals added above are there to pay for; the short run catches the opening
                // under way.
                shot.Click(Scene.FindOfType<ChestsInShop>()!.chests[1]).Run(1.5f).Click("Chest info/Frame/Container/Page/Buy").Run(0.7f);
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
}
