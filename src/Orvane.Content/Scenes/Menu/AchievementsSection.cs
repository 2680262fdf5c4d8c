using Orvane.Content.Screens.Achievements;

namespace Orvane.Content.Scenes.Menu;

/// <summary>The achievements: their window, the bar's button that opens it, and the banner of a fresh one.</summary>
public sealed class AchievementsSection : IMenuSection
{
    public int Order => 360;

    public void Build(MenuSceneParts parts)
    {
        AchievementsScreen.Build(parts.Canvas);
        if (parts.Canvas.Transform.Find("Buttons")?.SceneObject.Get<ButtonsPanel>()?.row is { } row)
        {
            AchievementsScreen.Button(row);
        }

        AchievementsScreen.Notice(parts.Canvas);
    }
}
