/*
 * Checks that the reward module on a mission card explains itself, whether it is clicked or held.
 * The test opens the planet, dismisses its tutorial, picks the second mission and then reads the
 * tooltip's opacity and text.
 */
using Orvane.Game.Menu.Workshop;

namespace Orvane.Game.Tests.Menu.Main;

public sealed class MissionCardTests
{
    // The second mission pays an attack-speed module, whose picture of three chevrons a new player takes for a button.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_click_or_a_hold_on_the_card_s_reward_module_tells_what_the_module_does(bool hold)
    {
        using var game = MainMenu.Start(missionsWon: 1);
        // The wait adds up the planet's flight, the loading panel's opening and two marker
        // intervals, so that the second mission's marker is there to be clicked.
        game.Click("Map/Planet 1").Run(PlanetPanel.timeToMovePlanetAnimation + LoadingPanel.openDelay + LoadingPanel.timeToFullOpen + (2 * PlanetPanel.markerInterval));
        game.Click("Tutorial/Pages/Planet/Got it").Run(MainMenuTutorialPanel.timeToHide + 0.1f);
        game.Click("Planet/Stage/Missions/Mission 2").Step();
        // The tooltip may be inactive before its first use, so the search has to include inactive
        // objects.
        var tooltip = Scene.FindOfType<ModuleTooltip>(includeInactive: true)!;
        Assert.Equal(0, tooltip.panel.Alpha);

        var module = HeadlessHost.Find("Planet/Mission card/Module");
        if (hold)
        {
            game.Hold(module, 0.6f);
        }
        else
        {
            game.Click(module);
        }

        game.Step();
        Assert.True(tooltip.panel.Alpha >= 1, $"The tooltip is at alpha {tooltip.panel.Alpha}.");
        Assert.Equal(Localization.Get("Modules/module_description_AttackSpeedUp"), tooltip.Label.Text);
    }
}
