using Orvane.Workbench.Bench;

namespace Orvane.Workbench.Shots.Views.Battle;

/// <summary>
/// The last mission at its busiest, as the renderer bench measures it: a top-level tower on every spot of the map, every weapon
/// kind in turn, and 80 of the mission's enemies on its lanes under fire: three of its late waves at once, as when a player
/// sends them early.
/// </summary>
public sealed class BusyBattleView : ShotView
{
    public const int Units = 80;

    public override string Name => "battle-busy";

    public override void Stage(ShotContext shot)
    {
        BusyBattle.Start(shot, BusyBattle.DefaultMission, Units, towers: null);
        shot.Run(3);
    }
}
