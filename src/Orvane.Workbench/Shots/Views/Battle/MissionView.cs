using System.Globalization;
using Orvane.Game.BattleUi.Hud;

namespace Orvane.Workbench.Shots.Views.Battle;

/// <summary>A mission in mid-battle through the real scene: the map, two towers on their spots and a wave on the lanes.</summary>
public sealed class MissionView : ShotView
{
    private const float BattleSeconds = 19;

    public override IEnumerable<string> Names =>
        LevelText.Files().Select(file => Path.GetFileNameWithoutExtension(file).Replace("Level_", "mission-", StringComparison.Ordinal));

    public override void Stage(ShotContext shot)
    {
        var level = int.Parse(shot.View["mission-".Length..], CultureInfo.InvariantCulture);
        GameSetup.StartMission(level);
        shot.Step(3);
        // Only spots that a player could pick now: a spot that the map keeps shut stays empty in the picture too.
        var spots = Scene.FindOfType<MapCreator>()!.DropAreas.Where(area => area.Availiable).ToList();
        foreach (var spot in new[] { spots.FindLast(area => area.bonus == CurrentDropAreaBonus.Speed), spots.Find(area => area.lockPathPoint != null) })
        {
            if (spot is not null)
            {
                BuildDefaultTower(spot);
            }
        }

        // The first mission opens its tutorial a moment in; the picture is of the battle after the player has read it.
        if (level == 1)
        {
            shot.RunUntil(() => Time.Scale == 0, timeout: 10);
            Scene.FindOfType<GameSceneButtons>()?.CloseTutorial();
        }

        shot.Run(BattleSeconds);
    }
}
