using Orvane.Game.BattleUi.Hud;

namespace Orvane.Workbench.Shots.Views.Battle;

/// <summary>
/// Mission 1 with its HUD in mid-battle, with its skill half worked and spent, each page of the battle tutorial, and
/// both results; and the hint that opens a new player's second mission.
/// </summary>
public sealed class BattleHudView : ShotView
{
    public override IEnumerable<string> Names =>
        ["hud", "hud-skill-half", "hud-skill-spent", "hud-start", "hud-tutorial-soul", "hud-tutorial-tower", "hud-tutorial-combo", "hud-victory", "hud-defeat", "hud-waves-hint"];

    public override void Stage(ShotContext shot)
    {
        // A new player's second mission opens with the hint that waves do not wait; its button wakes two seconds later.
        if (shot.View == "hud-waves-hint")
        {
            GameSetup.StartMission(2);
            shot.Step();
            shot.Run(6);
            return;
        }

        GameSetup.StartMission(1);
        shot.Step();

        shot.Run(3.5f);
        var hud = Scene.FindOfType<GameSceneButtons>()!;
        switch (shot.View)
        {
            case "hud-start":
                hud.CloseTutorial();
                shot.Run(0.5f);
                break;
            case "hud" or "hud-skill-half" or "hud-skill-spent":
                hud.CloseTutorial();
                shot.Step();
                var start = Scene.FindOfType<TowerCreator>()?.defaultDropArea;
                var free = Scene.FindAllOfType<DropArea>().Where(spot => spot != start && spot.Availiable && spot.lockPathPoint is null);
                foreach (var spot in free.OrderBy(spot => spot.Transform.Position.Z).Take(3).ToList())
                {
                    shot.Click(spot).Step();
                    shot.Click("TowerCreatorView/Card 0").Run(0.5f);
                }

                shot.Click("Next wave").Run(9);
                // The skill works for half its time in the first, and for all of it and its fade in the last.
                shot.Click("Skill button").Click("Speed");
                shot.Run(shot.View switch
                {
                    "hud-skill-half" => hud.skillDuration / 4,
                    "hud-skill-spent" => (hud.skillDuration / 2) + 1,
                    _ => 3,
                });
                break;
            case "hud-tutorial-soul":
                shot.Run(0.6f);
                break;
            case "hud-tutorial-tower":
                shot.Click("Next").Run(1.2f);
                break;
            case "hud-tutorial-combo":
                shot.Click("Next").Step().Click("Next").Run(4.4f);
                break;
            default:
                hud.CloseTutorial();
                shot.Run(0.5f);
                Messenger<int, int>.Broadcast(GameEvents.EndGameEvent, 10, shot.View == "hud-victory" ? 9 : 0);
                shot.Run(2.6f);
                break;
        }
    }
}
