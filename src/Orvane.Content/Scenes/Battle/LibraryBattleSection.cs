using Orvane.Content.Screens.Encyclopedia;
using Orvane.Content.Screens.Settings;
using Orvane.Game.BattleUi.Hud;
using Orvane.Game.BattleUi.TowerPanel;

namespace Orvane.Content.Scenes.Battle;

/// <summary>
/// The encyclopedia and the settings of a battle, opened from two buttons under the souls and energy, where they leave the
/// wave's counter and the time controls their room.
/// </summary>
public sealed class LibraryBattleSection : IBattleSection
{
    private const int OverlayDepth = 400;

    public int Order => 350;

    public void Build(BattleSceneParts parts)
    {
        if (parts.Canvas.GetInChildren<GameSceneButtons>(includeInactive: true) is not { } hud)
        {
            return;
        }

        // Above the HUD and the tower panel, under the battle tutorial.
        var layer = parts.Canvas.Layer("Library", OverlayDepth);
        var encyclopedia = EncyclopediaScreen.Build(layer, _ => hud.CloseEncyclopedia());
        hud.encyclopedia = encyclopedia;
        var settings = SettingsScreen.Battle(layer, hud);
        if (hud.Transform.Find("Time")?.Parent?.SceneObject is { } root)
        {
            var row = root.Row("Library", Theme.Gap).DockToScreen(Align.TopLeft, Theme.Margin, 196);
            row.IconButton("Encyclopedia", "glyph_book", 88).OnClick(hud.ShowEncyclopedia);
            row.IconButton("Settings", "glyph_settings", 88).OnClick(settings.Open);
            row.Reposition();

            // The tower panel opens over this corner.
            if (parts.Canvas.GetInChildren<TowerManager>(includeInactive: true) is { } panel)
            {
                root.Add<ClearOfTowerPanel>(clear => (clear.row, clear.panel) = (row.SceneObject, panel));
            }
        }
    }
}
