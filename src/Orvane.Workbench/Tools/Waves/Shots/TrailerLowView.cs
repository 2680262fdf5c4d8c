namespace Orvane.Workbench.Tools.Waves.Shots;

/// <summary>The trailer's low shot of a battle: the quote key's camera behind the core, with the interface hidden by H.</summary>
public sealed class TrailerLowView : ShotView
{
    private const float BattleSeconds = 40;

    public override void Stage(ShotContext shot)
    {
        Host.IsDebug = true;
        GameSetup.StartMission(2);
        shot.Step(3);
        shot.Type(KeyCode.Digit0);
        shot.Run(BattleSeconds);
        shot.Type(KeyCode.Quote).Type(KeyCode.H).Step(2);
    }
}
