namespace Orvane.Content.Scenes.Menu;

/// <summary>What the layers of the main menu hand on to each other while it is being built.</summary>
public sealed class MenuSceneParts
{
    public required SceneObject Scene { get; init; }

    /// <summary>The root of the menu's interface, shared by every layer.</summary>
    public required SceneObject Canvas { get; init; }
}
