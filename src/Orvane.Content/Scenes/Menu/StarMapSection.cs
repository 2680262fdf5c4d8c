namespace Orvane.Content.Scenes.Menu;

/// <summary>The star map with the four planets, under everything else.</summary>
public sealed class StarMapSection : IMenuSection
{
    public int Order => 100;

    public void Build(MenuSceneParts parts) => StarMapScreen.Build(parts.Canvas);
}
