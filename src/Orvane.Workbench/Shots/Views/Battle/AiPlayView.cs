using Orvane.Game.BattleUi.Hud;
using Orvane.Game.Tools.Ai;
using Orvane.Workbench.Tools.Ai;

namespace Orvane.Workbench.Shots.Views.Battle;

/// <summary>The first mission late in its battle, with the towers that the AI player has built by its strategy.</summary>
public sealed class AiPlayView : ShotView
{
    private const float BattleSeconds = 100;

    public override void Stage(ShotContext shot)
    {
        GameSetup.StartMission(1);
        shot.Step(3);
        Scene.Create("AI player").Add<AIPlayer>(player =>
        {
            player.CurrentStrategy = Assets.Load<Strategy>(AiPlayCommand.DefaultStrategy);
            player.Data.MyRowsTextAsset = File.ReadAllText(AiPlayCommand.ShippedTable("Level_1"));
            player.IsActivated = true;
        });

        // The picture is of the battle after the tutorial has been read.
        shot.RunUntil(() => Time.Scale == 0, timeout: 10);
        Scene.FindOfType<GameSceneButtons>()?.CloseTutorial();
        shot.Run(BattleSeconds);
    }
}
