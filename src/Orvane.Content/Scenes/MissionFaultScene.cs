using Orvane.Content.Screens.Notices;

namespace Orvane.Content.Scenes;

/// <summary>
/// In place of a battle whose level cannot be built, or that met a broken file of the game: that the mission cannot be
/// played, the fault with the file and the line or the entry, the file (or the content folder) in full, and the way back
/// to the star map. The profile is left as it was.
/// </summary>
public sealed class MissionFaultScene : IGameScene
{
    public string Name => MissionFault.SceneName;

    public void Build(SceneObject scene)
    {
        // A lost file's fault is its path already.
        var (reason, file) = (MissionFault.Reason ?? "", MissionFault.File ?? "");
        StopScreen.Build(
            scene,
            "Broken level",
            MissionFault.OfLevel ? "Storage/Broken_level_title" : "Storage/Broken_mission_title",
            MissionFault.OfLevel ? "Storage/Broken_level" : "Storage/Broken_mission",
            reason.Contains(file, StringComparison.Ordinal) ? [reason] : [reason, file],
            "Menu",
            "Panels/Main_menu",
            MissionFault.BackToMenu);
    }
}
