/*
 * Prepares a campaign and the settings for the wanted view, loads the real menu scene, lets it run
 * four seconds and then brings up the one thing the view is about. The view name is first turned
 * into a planet index, or -1, which steers the number of wins, the planet opened and the last
 * wait. Windows are reached either by a click on the menu's own buttons or by a broadcast of the
 * event that shows them. "menu" and "menu-planet" have no case and end with the first run.
 */
namespace Orvane.Workbench.Shots.Views.Screens;

/// <summary>
/// The main menu through the real scene: the star map, a planet with its missions, the mission card and the overlays.
/// "menu-planet-N" shows planet N with the whole campaign won, so that all ten of its markers are out.
/// </summary>
public sealed class MenuView : ShotView
{
    /// <summary>
    /// At ten missions a planet, this is all of planet 0 and three of planet 1, the planet that
    /// "menu-planet" and "menu-mission" open.
    /// </summary>
    private const int MissionsWon = 13;

    private const int Planets = 4;

    public override IEnumerable<string> Names => ["menu", "menu-planet", .. Enumerable.Range(0, Planets).Select(PlanetView), "menu-mission", "menu-gift", "menu-gift-dust", "menu-gift-element", "menu-gift-skill", "menu-gift-combo", "menu-confirm", "menu-toast", "menu-tutorial", "menu-skills", "menu-workshop", "menu-status"];

    public override void Stage(ShotContext shot)
    {
        GameSetup.StartServices();
        shot.Step();
        // The default of -1 is needed because 0 is a planet: "menu-planet-2" gives 2, and a name
        // without an index gives -1.
        var planet = Enumerable.Range(0, Planets).Where(index => shot.View == PlanetView(index)).DefaultIfEmpty(-1).First();
        // Forty wins for a numbered planet, thirteen otherwise. The second argument gives every
        // fourth level 6 and the rest 10, so the results are not all alike.
        WinMissions(planet < 0 ? MissionsWon : Planets * 10, level => level % 4 == 0 ? 6 : 10);
        if (planet >= 0)
        {
            // The achievements of a whole campaign won at once would cover the back button, one banner after another.
            while (LocalGameServices.TakeAnnounced() is not null)
            {
            }
        }

        var opensPlanet = shot.View is "menu-planet" or "menu-mission";
        // Stays -1 for the views that start on the star map; the menu reads it on loading, so it
        // must be set before.
        Settings.SetInt(AllPlayerPreffKeys.LAST_PLANET_ID, planet >= 0 ? planet : opensPlanet ? 1 : -1);
        // Zero leaves the planet tutorial still to come, which only "menu-tutorial" wants;
        // elsewhere it would get in the picture's way.
        Settings.SetInt(AllPlayerPreffKeys.TUTORIAL_PLANET, shot.View == "menu-tutorial" ? 0 : 1);
        Settings.SetInt(AllPlayerPreffKeys.TUTORIAL_SKILL, 1);
        // Today's day number, so that the daily reward does not come up over the view.
        Settings.SetInt(GameEvents.LastGamePlayed, (int)(Host.Clock.Now.ToUnixTimeSeconds() / 86400));
        Scene.Load(Mission.MainMenuScene);
        shot.Run(4);
        switch (shot.View)
        {
            // Matches on the index found above and not on the name, so one case serves all the
            // numbered planets.
            case var _ when planet >= 0:
                shot.Run(2);
                break;
            case "menu-mission":
                shot.Run(2);
                shot.Click("Mission 4").Run(0.5f);
                break;
            case "menu-tutorial":
                // The menu was loaded on the star map with -1; the planet is set and its click
                // called by hand, so that the tutorial starts as on a first visit.
                Settings.SetInt(AllPlayerPreffKeys.LAST_PLANET_ID, 0);
                Scene.FindOfType<MenuPanelManager>()!.OnPlanetClick(Scene.FindOfType<MapPanel>()!.missions[0]);
                shot.Run(3);
                break;
            case "menu-gift":
                Messenger<object[]?>.Broadcast(GameEvents.ShowGiftPanel, [new TransactionData { type = TransactionType.MODULE, StringValue = "AOEBurnUnstable_2", IntValue = 3 }]);
                shot.Run(0.6f);
                break;
            // Four gifts share one broadcast and differ only in the data. IntDopValue carries the
            // element or the skill as a number, and the last arm of the switch is
            // "menu-gift-skill".
            case "menu-gift-dust" or "menu-gift-element" or "menu-gift-skill" or "menu-gift-combo":
                var reward = shot.View switch
                {
                    "menu-gift-dust" => new TransactionData { type = TransactionType.DUST, IntValue = 120 },
                    "menu-gift-element" => new TransactionData { type = TransactionType.TOWER, IntValue = 2, IntDopValue = (int)ElementType.Fire },
                    "menu-gift-combo" => new TransactionData { type = TransactionType.COMBO, StringValue = nameof(TowerType.LaserV2) },
                    _ => new TransactionData { type = TransactionType.SKILL, IntValue = 3, IntDopValue = (int)SkillType.Stun },
                };
                Messenger<object[]?>.Broadcast(GameEvents.ShowGiftPanel, [reward]);
                shot.Run(0.6f);
                break;
            case "menu-confirm":
                // The action for a yes is empty, so nothing is bought whatever is pressed.
                Messenger<string, Action?>.Broadcast(GameEvents.ShowConfirmWindow, "Roll three new upgrades for [ffc44d]20[-] crystals?", () => { });
                shot.Run(2);
                break;
            case "menu-skills":
                shot.Click("Buttons/Bar/Row/Skills/Button").Run(2.5f);
                break;
            case "menu-workshop":
                Settings.SetInt(AllPlayerPreffKeys.TUTORIAL_SELECT_PROTOTYPE, 1);
                shot.Click("Buttons/Bar/Row/Workshop/Button").Run(2.5f);
                break;
            case "menu-status":
                shot.Click("Top bar/Bar/Balances/Crystals").Run(0.5f);
                break;
            case "menu-toast":
                Messenger<string>.Broadcast(GameEvents.ShowToast, "Not enough dust");
                shot.Run(0.8f);
                break;
        }
    }

    private static string PlanetView(int index) => $"menu-planet-{index}";
}
