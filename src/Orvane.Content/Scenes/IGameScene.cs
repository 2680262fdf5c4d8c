namespace Orvane.Content.Scenes;

/// <summary>A scene of the game. Every class that implements this is found and registered.</summary>
public interface IGameScene
{
    string Name { get; }

    /// <summary>Adds the scene's objects as children of a holder. They come alive together, in that order.</summary>
    void Build(SceneObject scene);
}
