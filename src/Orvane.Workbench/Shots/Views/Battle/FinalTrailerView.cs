using Orvane.Content.Tools;

namespace Orvane.Workbench.Shots.Views.Battle;

/// <summary>
/// The trailer's last shot after P: "final-trailer" a moment in, the hive crawling, the swarm half out of stealth and the
/// robots setting off; "final-trailer-end" once the hive has settled and the swarm wears its own skin.
/// </summary>
public sealed class FinalTrailerView : ShotView
{
    private const string End = "final-trailer-end";

    public override IEnumerable<string> Names => [Name, End];

    public override void Stage(ShotContext shot)
    {
        Host.IsDebug = true;
        GameSetup.Register();
        Scene.Load(FinalTrailerStage.SceneName);
        shot.Step(3);
        shot.Type(KeyCode.P);
        shot.Run(shot.View == End ? 2.5f : 0.9f);
    }
}
