using Orvane.Content.Screens.Encyclopedia;

namespace Orvane.Content.Scenes.Menu;

/// <summary>The encyclopedia and the settings, opened from the button bar.</summary>
public sealed class LibrarySection : IMenuSection
{
    public int Order => 340;

    public void Build(MenuSceneParts parts)
    {
        var encyclopedia = EncyclopediaScreen.Build(parts.Canvas, panel => Messenger<IPanelControl>.Broadcast(GameEvents.ClosePanel, panel));
        encyclopedia.notice = parts.Canvas.GetInChildren<ButtonsPanel>(includeInactive: true)?.encyclopediaNotice;
    }
}
