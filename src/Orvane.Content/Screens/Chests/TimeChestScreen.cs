namespace Orvane.Content.Screens.Chests;

/// <summary>The free chest and the daily-reward button, in the lower left corner of the menu, left of the button bar.</summary>
public static class TimeChestScreen
{
    /// <summary>With the star map: a planet opened over the map covers it.</summary>
    public const int Depth = MenuPanelManager.mapDepth;

    public const float PlateWidth = 480;

    /// <summary>The narrowest window that has the plate and the button bar side by side; a narrower one has it above the bar.</summary>
    public const float SideBySideWidth = (2 * Theme.Margin) + PlateWidth + Theme.Gap + MenuBarsScreen.BarWidth;

    /// <summary>The top of the plate once it has risen above the bar, from the window's bottom.</summary>
    public const float RaisedTop = Theme.Gap + MenuBarsScreen.BarHeight + Theme.Gap + PlateHeight;

    private const float PlateHeight = 216;

    public static TimeChestPresenter Build(ScenePart canvas, Action openDaily)
    {
        var layer = canvas.Layer("Timed chest", Depth);
        // Wide enough for the chest's name at the normal size in every language.
        var plate = layer.Glass("Plate", PlateWidth, PlateHeight).DockToScreen(Align.BottomLeft, Theme.Margin, Theme.Gap);

        // A window too narrow for the plate and the button bar side by side has the plate above the bar's left end.
        plate.SceneObject.Add<UiNarrowShift>(shift => (shift.Width, shift.Shift) =
            (SideBySideWidth, new Vector2(0, MenuBarsScreen.BarHeight + Theme.Gap)));
        var face = plate.Box("Button", 264, 216).Dock(Align.Left, 8, 0).AsButton();
        face.Small("Caption", 256).Term("Panels/Timed_chest").Strong().Tinted(Theme.Muted).Dock(Align.Top, 0, 12);
        face.Glow(Theme.Accent, 240, 180).Faded(0.25f).At(0, 8);
        var chest = face.Icon("Chest", TimeChestPresenter.EmptySprite, 150).At(-8, 4);
        var quantity = face.Small("Quantity", 64).Strong().Outlined().Tinted(Theme.Amber).Aligned(Align.Left).At(84, -28);
        var countdown = face.Small("Countdown", 200).Strong().Outlined().Dock(Align.Bottom, 0, 12);
        var error = face.Icon("Connection error", "glyph_warning", 56).Tinted(Theme.Danger).At(-84, 40).Hidden();
        var daily = plate.RoundButton("Daily", "glyph_gift", 136).Dock(Align.Right, 32, 28);
        // Two lines of room under the button and inside the plate, so that a long name breaks between its words
        // instead of shrinking or running over the plate's edge.
        plate.Small("Daily caption", 184, 64).Term("Panels/Daily_reward").Strong().Outlined().Aligned(Align.Bottom)
            .Dock(Align.BottomRight, 8, 8);
        daily.OnClick(openDaily);

        var presenter = layer.SceneObject.Add<TimeChestPresenter>(timer =>
            (timer.connectionError, timer.cdLabel, timer.quantityLabel, timer.chestSprite) = (error.SceneObject, countdown, quantity, chest));
        face.OnClick(presenter.OnClick);
        return presenter;
    }
}
