/*
 * Plays the first mission from start to end through the headless HUD, once undefended to defeat
 * and once defended to victory. Both tests start from BattleHud.InMission and read the outcome
 * from an end-game view. The defeat test drives the game by clicking named buttons and counts lost
 * souls through a Messenger listener. The victory test leaves the play to
 * BattleHud.DefendByPointer, then compares the holder's stars and gold with the view and the
 * profile.
 */
using Orvane.Game.BattleUi.EndGame;
using Orvane.Game.BattleUi.Hud;
using Orvane.Game.BattleUi.Tutorials;

namespace Orvane.Game.Tests.BattleUi.Hud;

public sealed class MissionStoryTests
{
    [Fact]
    public void A_first_mission_left_undefended_is_lost_soul_by_soul_on_the_HUD_and_left_by_the_menu()
    {
        using var battle = BattleHud.InMission(closeTutorial: false);
        var game = battle.Game;
        // The tutorial was left on and appears some time after the start, so the clicks on Next
        // have to wait until it exists.
        game.RunUntil(() => Scene.FindOfType<BattleTutorial>() is not null, 5);
        game.Click("Next").Click("Next").Click("Next").Step();
        game.Click("Speed").Click("Speed");

        // The view is inactive until the battle ends, hence includeInactive; the wait below polls
        // for the moment it becomes active.
        var view = Scene.FindOfType<EndGameView>(includeInactive: true)!;
        var hud = BattleHud.Hud;
        var lost = 0;
        Messenger<UnitBase, SoulAI>.AddListener(GameEvents.SoulLost, (_, _) => lost++);
        game.RunUntil(
            () =>
            {
                // Each wave is called as soon as its button allows it, which keeps the whole
                // defeat inside the timeout of 400.
                if (hud.nextWaveButton.IsActiv)
                {
                    game.Click("Next wave");
                }

                return view.SceneObject.ActiveInScene;
            },
            timeout: 400);

        Assert.Equal(10, lost);
        Assert.All(hud.soulSprites, icon => Assert.Equal(GameSceneButtons.SoulLostTint, icon.Color));
        game.Run(3);
        Assert.Equal((Localization.Get("Panels/Defeat"), 0), (view.resultLabel.Text, view.starController.Shown));

        // An empty main menu is registered under the real name, so the menu click has a scene to
        // load.
        Scene.Register(Mission.MainMenuScene, _ => { });
        game.Click("End game/Menu").Run(3.5f);
        Assert.Equal(Mission.MainMenuScene, Scene.ActiveName);
    }

    [Fact]
    public void A_first_mission_defended_from_the_build_cards_is_won_and_its_stars_are_counted_up()
    {
        using var battle = BattleHud.InMission();
        var game = battle.Game;
        // Read before the battle, because winning adds the holder's gold to the profile and the
        // sum is checked below.
        var gold = game.Profile.Gold;

        var view = BattleHud.DefendByPointer(game);

        var stars = game.Holder.stars;
        Assert.InRange(stars, 1, 3);
        Assert.Equal((stars, Localization.Get("Panels/Victory")), (view.starController.Shown, view.resultLabel.Text));
        Assert.Equal(gold + game.Holder.gold, game.Profile.Gold);
        Assert.Equal(stars, game.Profile.GetMissionStarsByLevel(1));
    }
}
