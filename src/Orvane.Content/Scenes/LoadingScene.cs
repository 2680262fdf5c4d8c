namespace Orvane.Content.Scenes;

/// <summary>The screen between the menu and a battle.</summary>
public sealed class LoadingScene : IGameScene
{
    public string Name => Mission.LoadingScene;

    public void Build(SceneObject scene)
    {
        var canvas = scene.AddChild("Loading");
        canvas.Add<UiRoot>();
        canvas.Add<UiPanel>();
        canvas.Add<LoadingScript>(loading =>
        {
            loading.hintLabel = canvas.AddChild("Hint").Add<UiLabel>(label => label.Size = new Vector2(1200, 400));
            loading.towerSprite = Picture(canvas, "Tower", 160);
            loading.modSprites = [.. Enumerable.Range(0, PrototypeData.SlotCount).Select(i => Picture(canvas, $"Module {i}", 120))];
        });
    }

    private static UiSprite Picture(SceneObject canvas, string name, float size)
    {
        var picture = canvas.AddChild(name);
        picture.SetActive(false);
        return picture.Add<UiSprite>(sprite => sprite.Size = new Vector2(size));
    }
}
