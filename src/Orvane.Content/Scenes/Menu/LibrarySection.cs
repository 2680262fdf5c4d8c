using Orvane.Content.Screens.Encyclopedia;
using Orvane.Content.Screens.Settings;

namespace Orvane.Content.Scenes.Menu;

/// <summary>The encyclopedia and the settings, with their two buttons beside the game's title.</summary>
public sealed class LibrarySection : IMenuSection
{
    public int Order => 340;

    public void Build(MenuSceneParts parts)
    {
        var encyclopedia = EncyclopediaScreen.Build(parts.Canvas, panel => Messenger<IPanelControl>.Broadcast(GameEvents.ClosePanel, panel));
        var settings = SettingsScreen.Build(parts.Canvas);

        // Beside the button bar's depth, so that every window covers them.
        var layer = parts.Canvas.Layer("Library buttons", MenuPanelManager.buttonsDepth);
        var row = layer.Row("Row", Theme.Gap).DockToScreen(Align.TopLeft, 300, Theme.Margin);
        var book = row.IconButton("Encyclopedia", "glyph_book", 88).OnClick(() => Open(encyclopedia));
        var gear = row.IconButton("Settings", "glyph_settings", 88).OnClick(() => Open(settings));
        row.Reposition();
        encyclopedia.notice = book.Badge().Sized(40, 40).SceneObject;
        settings.settingsButton = gear.Require<UiHitArea>();
    }

    private static void Open(IPanelControl window) => Messenger<IPanelControl, object[]?>.Broadcast(GameEvents.ShowPanel, window, null);
}
