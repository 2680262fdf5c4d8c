namespace Orvane.Workbench.Shots.Views.Screens;

/// <summary>The window that names a data file broken at the start, with the real fault of a file cut in half.</summary>
public sealed class ContentFaultView : ShotView
{
    public override void Stage(ShotContext shot)
    {
        var data = Path.Combine(Assets.ContentFolder, "data");
        var files = Directory.GetFiles(data, "*.json", SearchOption.AllDirectories)
            .Select(path => (File: Path.GetRelativePath(data, path).Replace('\\', '/'), Text: File.ReadAllText(path)))
            .Select(file => file.File == "campaign/missions.json" ? (file.File, file.Text[..(file.Text.Length / 2)]) : file);
        GameSetup.ShowContentFault(new DataCatalog(files).Check()[0]);
        shot.Run(1);
    }
}

/// <summary>
/// The screen in place of a battle whose level cannot be built: one with a cell that is no tile, and one whose file is
/// missing from a folder with a long path; and in place of a battle that met another part of the content broken.
/// </summary>
public sealed class MissionFaultView : ShotView
{
    public override IEnumerable<string> Names => ["mission-fault", "mission-fault-missing", "mission-fault-content"];

    public override void Stage(ShotContext shot)
    {
        GameSetup.StartServices();
        if (shot.View == "mission-fault-content")
        {
            // Sound data, and a part of the battle that is found broken only as the battle is built: a fault that is counted.
            shot.FailOnException = false;
            Assets.Substitute<SceneObject>(BattleEffects.Resource, () => throw new ContentException("EffectsVisualManager: Impacts has two effects for (Default, Fire, 0)."));
            GameSetup.StartMission(1);
            shot.RunUntil(() => Scene.ActiveName == MissionFault.SceneName, timeout: 10);
            shot.Run(1);
            return;
        }

        var folder = Directory.CreateTempSubdirectory("orvane-shot-levels").FullName;
        var path = Path.Combine(folder, "Level_1.txt");
        if (shot.View == "mission-fault")
        {
            var text = File.ReadAllText(LevelFiles.PathOf("Level_1"));
            File.WriteAllText(path, text.Replace(". f .", ". ? .", StringComparison.Ordinal));
        }
        else
        {
            var levels = Path.Combine(folder, "Games", "Orvane Galactic Edition", "Installed content for every player", "levels");
            path = Path.Combine(Directory.CreateDirectory(levels).FullName, "Level_1.txt");
        }

        Assets.Substitute("Level_1", () => LevelText.Load(path));
        GameSetup.StartMission(1);
        shot.RunUntil(() => Scene.ActiveName == MissionFault.SceneName, timeout: 10);
        shot.Run(1);
    }
}
