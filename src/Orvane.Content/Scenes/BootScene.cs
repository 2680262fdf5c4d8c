namespace Orvane.Content.Scenes;

/// <summary>
/// The first scene: it reads and checks every data file, brings up the lasting services and is left within a frame. A
/// broken file stops the start here, named with its entry, before the menu or a first mission could meet it.
/// </summary>
public sealed class BootScene : IGameScene
{
    public const string SceneName = "BootScene";

    public string Name => SceneName;

    public void Build(SceneObject scene)
    {
        Assets.CheckData();
        scene.AddChild(LastingServices.Build(GameDatabase.Link.GetMission(1)));
        var boot = scene.AddChild("Boot");
        boot.Add<LoadingMainMenuScene>();
    }
}
