namespace Orvane.Content.Scenes.Menu;

/// <summary>The main menu: every <see cref="IMenuSection"/> in order, on one canvas.</summary>
public sealed class MainMenuScene : IGameScene
{
    private static readonly List<IMenuSection> Sections = [.. Discover.All<IMenuSection>().OrderBy(section => section.Order)];

    public string Name => Mission.MainMenuScene;

    public void Build(SceneObject scene)
    {
        var parts = new MenuSceneParts { Scene = scene, Canvas = scene.Canvas("MenuUI") };
        foreach (var section in Sections)
        {
            section.Build(parts);
        }
    }
}
