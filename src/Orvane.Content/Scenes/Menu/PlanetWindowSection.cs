namespace Orvane.Content.Scenes.Menu;

/// <summary>The planet window with its mission markers and the mission card.</summary>
public sealed class PlanetWindowSection : IMenuSection
{
    public int Order => 300;

    public void Build(MenuSceneParts parts) => PlanetScreen.Build(parts.Canvas);
}
