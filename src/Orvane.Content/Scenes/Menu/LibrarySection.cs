using Orvane.Content.Screens.Encyclopedia;
using Orvane.Content.Screens.Settings;

namespace Orvane.Content.Scenes.Menu;

/// <summary>The encyclopedia and the settings, opened from the button bar.</summary>
public sealed class LibrarySection : IMenuSection
{
    public int Order => 340;

    public void Build(MenuSceneParts parts)
    {
        var bar = parts.Canvas.GetInChildren<ButtonsPanel>(includeInactive: true);
        var encyclopedia = EncyclopediaScreen.Build(parts.Canvas, panel => Messenger<IPanelControl>.Broadcast(GameEvents.ClosePanel, panel));
        encyclopedia.notice = bar?.encyclopediaNotice;
        var settings = SettingsScreen.Build(parts.Canvas);
        if (bar?.windowButtons.GetValueOrDefault(ButtonsPanel.SettingsWindow) is { } button)
        {
            settings.settingsButton = button.GetInChildren<UiHitArea>();
        }
    }
}
