namespace Orvane.Content.Scenes;

/// <summary>The first scene: it brings up the lasting services and is left within a frame.</summary>
public sealed class BootScene : IGameScene
{
    public const string SceneName = "BootScene";

    public string Name => SceneName;

    public void Build(SceneObject scene)
    {
        scene.AddChild(LastingServices.Build(GameDatabase.Link.GetMission(1)));
        var boot = scene.AddChild("Boot");
        boot.Add<LoadingMainMenuScene>();
    }
}
