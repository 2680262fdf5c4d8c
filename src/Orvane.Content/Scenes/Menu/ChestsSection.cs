namespace Orvane.Content.Scenes.Menu;

/// <summary>
/// The free timed chest, the daily-reward window and the chest information window. Built after the panel stack, so that
/// it can hand the stack the daily window and the day number of the timed chest.
/// </summary>
public sealed class ChestsSection : IMenuSection
{
    public int Order => 10_100;

    public void Build(MenuSceneParts parts)
    {
        var daily = DailyRewardScreen.Build(parts.Canvas);
        ChestInfoScreen.Build(parts.Canvas);
        var timer = TimeChestScreen.Build(parts.Canvas, () => MenuPanelManager.Link?.ShowDailyRawardPanel());
        if (parts.Scene.GetInChildren<MenuPanelManager>(includeInactive: true) is { } stack)
        {
            stack.DailyRewardPanel = daily;
            stack.currentDay = () => timer.currentDay;
        }
    }
}
