/*
 * Plays one new profile from the first battle to the start of the second mission in a single
 * running game. It goes through the end window, the menu, the planet with its tutorial page and
 * the mission card by clicking, as a player would. Every step relies on the state the one before
 * it left, so their order cannot change.
 */
using Orvane.Game.BattleUi.EndGame;
using Orvane.Game.Tests.BattleUi.Hud;

namespace Orvane.Game.Tests.Menu.Main;

public sealed class CampaignLoopTests
{
    [Fact]
    public void A_new_player_wins_the_first_mission_lands_on_its_planet_with_the_second_open_and_starts_it_by_clicking()
    {
        using var battle = BattleHud.InMission();
        var game = battle.Game;
        // The default of -1 differs from the expected 0, so this proves that the planet was really
        // saved; the menu later opens on it.
        Assert.Equal(0, Settings.GetInt(AllPlayerPreffKeys.LAST_PLANET_ID, -1));
        BattleHud.DefendByPointer(game);
        Assert.True(game.Profile.GetMissionStarsByLevel(1) > 0);

        game.Click("End game/Menu");
        // The scene name alone is not enough, since the window manager must also have started
        // before its panels can be used.
        game.RunUntil(() => Scene.ActiveName == Mission.MainMenuScene && Scene.FindOfType<MenuPanelManager>() is { IsStarted: true }, timeout: 20);
        var manager = Scene.FindOfType<MenuPanelManager>()!;
        var planet = manager.planetPanel!;
        game.Run(PlanetPanel.timeToMovePlanetAnimation + 0.1f);

        // The planet opens at once, with its first-time page over it, and the curtain has lifted.
        Assert.Equal([planet], manager.panelsStack);
        Assert.Equal(1, Settings.GetInt(AllPlayerPreffKeys.TUTORIAL_PLANET));
        // Waits for the curtain's delay and opening and for two marker intervals, one for each
        // mission shown.
        game.Run(LoadingPanel.openDelay + LoadingPanel.timeToFullOpen + (2 * PlanetPanel.markerInterval));
        Assert.True(manager.tutorialPanel!.planetTutorial!.ActiveInScene);
        game.Click("Tutorial/Pages/Planet/Got it").Run(MainMenuTutorialPanel.timeToHide + 0.1f);

        // Mission 1 is marked with its stars, mission 2 is offered, and no third.
        Assert.Equal(2, planet.counter);
        var markers = planet.missionViewPool;
        Assert.Equal((game.Profile.GetMissionStarsByLevel(1), 0), (markers[0].starsCount, markers[1].starsCount));
        Assert.False(markers[2].SceneObject.ActiveSelf);

        // The first win opens the second prototype and a skill.
        Assert.False(game.Profile.Prototypes[1].isLock);
        Assert.Contains(game.Profile.Skills, skill => skill.Value > 0);

        game.Click("Planet/Stage/Missions/Mission 2").Step();
        var card = planet.missionDesc;
        Assert.Equal(Localization.Get("Panels/Mission") + ": 2", card.titleLabel.Text);
        game.Click("Planet/Mission card/Start");
        // Any of the three battle scenes will do; the level is checked separately below.
        game.RunUntil(() => Scene.ActiveName is Mission.TerranScene or Mission.ZergScene or Mission.ProtossScene, timeout: 20);
        Assert.Equal(2, game.Holder.CurrentMission.Level);
    }
}
