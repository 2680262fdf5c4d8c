namespace Orvane.Content.Scenes.Menu;

/// <summary>The skills window, opened from the button bar.</summary>
public sealed class SkillsSection : IMenuSection
{
    public int Order => 320;

    public void Build(MenuSceneParts parts) => SkillScreen.Build(parts.Canvas);
}
