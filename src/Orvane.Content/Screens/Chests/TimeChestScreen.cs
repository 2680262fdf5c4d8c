namespace Orvane.Content.Screens.Chests;

/// <summary>The free chest and the daily-reward button, low on the left of the menu beside the button bar.</summary>
public static class TimeChestScreen
{
    public const int Depth = MenuPanelManager.buttonsDepth;

    public static TimeChestPresenter Build(ScenePart canvas, Action openDaily)
    {
        var layer = canvas.Layer("Timed chest", Depth);
        var plate = layer.Glass("Plate", 432, 200).DockToScreen(Align.BottomLeft, Theme.Margin, Theme.Gap);
        var face = plate.Box("Button", 232, 200).Dock(Align.Left).AsButton();
        face.Glow(Theme.Accent, 240, 200).Faded(0.25f).At(0, 16);
        var chest = face.Icon("Chest", TimeChestPresenter.EmptySprite, 144).At(0, 20);
        var quantity = face.Small("Quantity", 80).Strong().Outlined().Tinted(Theme.Amber).Dock(Align.TopRight, 12, 12);
        var countdown = face.Small("Countdown", 200).Strong().Outlined().Dock(Align.Bottom, 0, 12);
        var error = face.Icon("Connection error", "glyph_warning", 64).Tinted(Theme.Danger).Dock(Align.TopLeft, 12, 12).Hidden();
        plate.Small("Caption", 180).Term("Panels/Timed_chest").Tinted(Theme.Muted).Dock(Align.Left, 28, 80).Set(label => label.Transform.LocalPosition = new Vector3(-96, 80, 0));
        var daily = plate.RoundButton("Daily", "glyph_gift", 144).Dock(Align.Right, Theme.Gap, 16);
        plate.Small("Daily caption", 200).Term("Panels/Daily_reward").Strong().Outlined().Dock(Align.BottomRight, 0, 4);
        daily.OnClick(openDaily);

        var presenter = layer.SceneObject.Add<TimeChestPresenter>(timer =>
            (timer.connectionError, timer.cdLabel, timer.quantityLabel, timer.chestSprite) = (error.SceneObject, countdown, quantity, chest));
        face.OnClick(presenter.OnClick);
        return presenter;
    }
}
