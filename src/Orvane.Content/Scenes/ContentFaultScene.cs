using Orvane.Content.Screens.Notices;

namespace Orvane.Content.Scenes;

/// <summary>
/// What the game shows when a file of its own content is found broken, at the start or later, and it cannot go on: that
/// it cannot start, the fault as the loader put it (the file and the entry), where the content lies, and Quit.
/// </summary>
public sealed class ContentFaultScene : IGameScene
{
    public const string SceneName = "ContentFaultScene";

    // For when the texts are what is broken; the same words as the English file.
    private static readonly Dictionary<string, string> English = new()
    {
        ["Storage/Broken_game_title"] = "Orvane cannot start",
        ["Storage/Broken_game"] = "A file of the game is damaged, so it cannot go on. Your saved progress is not touched. Installing the game again repairs its files; the damaged file is named below.",
        ["Storage/Quit"] = "Quit",
    };

    /// <summary>The fault, naming the file and the entry or the line.</summary>
    public static string Fault { get; set; } = "";

    /// <summary>Whether no language's texts could be read, so that the screen speaks plain English.</summary>
    public static bool Unreadable { get; set; }

    public string Name => SceneName;

    // The first fault is the cause; those after it, where the data lists several, mostly follow from it, and standard
    // error has them all.
    public void Build(SceneObject scene) => StopScreen.Build(
        scene,
        "Broken content",
        "Storage/Broken_game_title",
        "Storage/Broken_game",
        [Fault.Split('\n')[0], Assets.ContentFolder],
        "Quit",
        "Storage/Quit",
        Quit,
        Unreadable ? term => English[term] : null);

    private static void Quit() => Host.QuitRequested = true;
}
