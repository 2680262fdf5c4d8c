using Orvane.Game.BattleUi.Hud;
using Orvane.Workbench.Tools.Measure;

namespace Orvane.Workbench.Shots.Views.Battle;

/// <summary>
/// The measuring tools' pictures on the first level: its Gatling table drawn over the map as ./dev damage-map draws it,
/// and the level rebuilt from its own export with dunes for ground.
/// </summary>
public sealed class MeasureToolsView : ShotView
{
    public override IEnumerable<string> Names => ["damage-map", "export-dunes"];

    public override void Stage(ShotContext shot)
    {
        if (shot.View == "damage-map")
        {
            // Measuring fights battles in worlds of their own; the shot's window and language are put back afterwards.
            var (size, language) = (Screen.Size, Localization.Language);
            var table = MeasureRun.MeasureKind(1, TowerType.Gatling, waves: 2, seed: 1);
            Screen.Resize((int)size.X, (int)size.Y);
            Host.SystemLanguage = Localization.Language = language;
            ParticleSystem.Simulated = true;
            DamageMapCommand.Stage(shot, 1, table, [TowerType.Gatling], waves: null, DamageDisplay.Standart);
            return;
        }

        GameSetup.StartServices();
        GameSetup.StartMission(1);
        shot.Run(4);
        var exported = LevelRecordFile.Read(LevelRecordFile.Write(ExportLevelCommand.Export("Level_1", ExportLevelCommand.GroundShape.Dunes, seed: 4)!));
        var creator = Scene.FindOfType<MapCreator>()!;
        creator.Levels = [exported];
        creator.CreateMapById();
        Scene.FindOfType<GameSceneButtons>()?.CloseTutorial();
        shot.Run(1);
    }
}
