namespace Orvane.Content.Screens;

/// <summary>The look of the tooltip. A scene that explains modules has one.</summary>
public static class TooltipScreen
{
    public static ModuleTooltip Build(ScenePart canvas)
    {
        var panel = canvas.Layer("Tooltip").Set(layer => layer.Alpha = 0);
        // Darker than a window's glass, since it stands over cells whose labels would show through.
        panel.Sprite("Backing", "white", 744, 184).Tinted(Theme.Glass).Faded(0.85f);
        var glass = panel.Sprite("Glass", "panel", 784, 224);
        return panel.SceneObject.Add<ModuleTooltip>(tooltip =>
        {
            tooltip.panel = panel;
            tooltip.BackGround = glass;
            tooltip.Sprite = glass.Icon("Icon", "", 136).Dock(Align.Left, Theme.Margin);
            tooltip.Label = glass.Body("Text", 560, 184).Dock(Align.Left, 192);
            tooltip.unstableSpriteName = Icons.Unstable;
            tooltip.TooltipTimeout = 6;
        });
    }
}
