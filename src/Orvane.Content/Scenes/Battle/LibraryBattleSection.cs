using Orvane.Content.Screens.Encyclopedia;
using Orvane.Content.Screens.Settings;
using Orvane.Game.BattleUi.Hud;

namespace Orvane.Content.Scenes.Battle;

/// <summary>The encyclopedia and the settings of a battle, opened from two buttons beside the help and the pause.</summary>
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
        if (hud.Transform.Find("Time")?.SceneObject.Get<UiTable>() is { } bar)
        {
            bar.IconButton("Encyclopedia", "glyph_book", 88).OnClick(hud.ShowEncyclopedia).Transform.SiblingIndex = 1;
            bar.IconButton("Settings", "glyph_settings", 88).OnClick(settings.Open).Transform.SiblingIndex = 2;
            bar.Reposition();
        }
    }
}
