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

    public void Build(SceneObject scene)
    {
        var canvas = scene.Canvas();
        canvas.Layer("Space").Box("Backdrop", 0, 0).StretchToScreen().Sprite("Space", "space", 2560, UiRoot.Height);
        var window = new FramedWindow(canvas, "In use", "Storage/In_use_title", 1200, 480, 0).OnClose(Quit);
        window.Page.Body("Text", 1080, 200).Term("Storage/In_use").Growing().Dock(Align.Top, 0, 24);
        window.Page.Small("Folder", 1080).Saying(Folder).Tinted(Theme.Muted).Dock(Align.Top, 0, 150);
        window.Page.Button("Quit", "Storage/Quit", look: ButtonLook.Primary).Dock(Align.Bottom, 0, 8).AsButton().OnClick(Quit);
    }

    private static void Quit() => Host.QuitRequested = true;
}
