/*
 * Starts mission 3, closes its tutorial so that the HUD can be used, then clicks the button chosen
 * by the view's name and runs on until the window it opens has settled.
 */
using Orvane.Game.BattleUi.Hud;

namespace Orvane.Workbench.Shots.Views.Battle;

/// <summary>A battle's encyclopedia and settings, opened from the HUD's buttons.</summary>
public sealed class BattleLibraryView : ShotView
{
    public override IEnumerable<string> Names => ["battle-encyclopedia", "battle-settings"];

    public override void Stage(ShotContext shot)
    {
        GameSetup.StartMission(3);
        shot.Step();
        shot.Run(3.5f);
        Scene.FindOfType<GameSceneButtons>()!.CloseTutorial();
        shot.Run(0.5f);
        shot.Click(shot.View == "battle-settings" ? "Library/Settings" : "Library/Encyclopedia").Run(2.5f);
    }
}
