using Orvane.Workbench.Bench;

namespace Orvane.Workbench.Shots.Views;

/// <summary>
/// The last mission at its busiest, as the renderer bench measures it: a top-level tower on every spot of the map, every weapon
/// kind in turn, and a crowd of 150 of the mission's enemies on its lanes, under fire.
/// </summary>
public sealed class BusyBattleView : ShotView
{
    public const int Units = 150;

    public override string Name => "battle-busy";

    public override void Stage(ShotContext shot)
    {
        BusyBattle.Start(shot, BusyBattle.DefaultMission, Units, towers: null);
        shot.Run(3);
    }
}
