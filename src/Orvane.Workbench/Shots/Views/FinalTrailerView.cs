using Orvane.Content.Tools;

namespace Orvane.Workbench.Shots.Views;

/// <summary>The trailer's last shot a moment after P: the hive crawling in, the swarm half out of stealth, the robots marching.</summary>
public sealed class FinalTrailerView : ShotView
{
    public override void Stage(ShotContext shot)
    {
        Host.IsDebug = true;
        GameSetup.Register();
        Scene.Load(FinalTrailerStage.SceneName);
        shot.Step(3);
        shot.Type(KeyCode.P);
        shot.Run(0.9f);
    }
}
