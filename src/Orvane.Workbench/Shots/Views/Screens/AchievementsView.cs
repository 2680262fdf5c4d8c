/*
 * Builds up a profile through the game's own services, then opens the menu on it and goes on to
 * the window or the banner. The order matters: progress first, then the emptying of the
 * announcements, then the menu.
 */
namespace Orvane.Workbench.Shots.Views.Screens;

/// <summary>The achievements window on a profile that has earned some of them, and the banner of a fresh one.</summary>
public sealed class AchievementsView : ShotView
{
    public override IEnumerable<string> Names => ["achievements", "achievements-notice", "achievements-bar"];

    public override void Stage(ShotContext shot)
    {
        GameSetup.StartServices();
        shot.Step();
        WinMissions(6);
        var services = GameServices.Current;
        services.Increment(AchivmentUnlocker.Id(Roles.WarmUP), 140, _ => { });
        services.Increment(AchivmentUnlocker.Id(Roles.Mercenary), 640, _ => { });
        services.Increment(AchivmentUnlocker.Id(Roles.Pyromaniac), 230, _ => { });
        services.Increment(AchivmentUnlocker.Id(Roles.Magician), 12, _ => { });
        services.Unlock(AchivmentUnlocker.Id(Roles.Inventor), _ => { });
        services.Unlock(AchivmentUnlocker.Id(Roles.HowItWorks), _ => { });
        // Takes out the announcements that the progress above has queued, until null says none is
        // left, so that their banners do not cover the picture.
        while (LocalGameServices.TakeAnnounced() is not null)
        {
        }

        OpenGreetedMenu(shot);
        // "achievements-bar" has no case and stays on the menu as opened.
        switch (shot.View)
        {
            case "achievements":
                shot.Click("Buttons/Bar/Row/AchivementButton/Button").Run(2.5f);
                break;
            case "achievements-notice":
                // Unlocked only now, after the queue was emptied, so this is the announcement that
                // the banner shows.
                services.Unlock(AchivmentUnlocker.Id(Roles.Observer), _ => { });
                shot.Run(1);
                break;
        }
    }
}
