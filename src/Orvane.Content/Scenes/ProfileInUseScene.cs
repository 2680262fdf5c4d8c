using Orvane.Content.Screens.Notices;

namespace Orvane.Content.Scenes;

/// <summary>
/// What a second copy of the game shows, on a profile that the first one holds: why it cannot go on, and a way out.
/// It neither reads nor writes the profile.
/// </summary>
public sealed class ProfileInUseScene : IGameScene
{
    public const string SceneName = "ProfileInUseScene";

    /// <summary>The folder that the other copy has open, shown to the player.</summary>
    public static string Folder { get; set; } = "";

    public string Name => SceneName;

    public void Build(SceneObject scene) =>
        StopScreen.Build(scene, "In use", "Storage/In_use_title", "Storage/In_use", [Folder], "Quit", "Storage/Quit", Quit);

    private static void Quit() => Host.QuitRequested = true;
}
