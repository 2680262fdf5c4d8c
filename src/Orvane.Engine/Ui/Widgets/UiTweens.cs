namespace Orvane.Engine.Ui.Widgets;

/// <summary>Tweens of widgets and panels.</summary>
public static class UiTweens
{
    public static Tween TweenAlpha(this UiWidget widget, float to, float seconds) =>
        Tween.Value(widget, () => widget.Alpha, to, seconds, value => widget.Alpha = value);

    public static Tween TweenAlpha(this UiPanel panel, float to, float seconds) =>
        Tween.Value(panel, () => panel.Alpha, to, seconds, value => panel.Alpha = value);

    public static Tween TweenColor(this UiWidget widget, Color to, float seconds) =>
        Tween.Value(widget, () => widget.Color, to, seconds, value => widget.Color = value);

    public static Tween TweenWidth(this UiWidget widget, float to, float seconds) =>
        Tween.Value(widget, () => widget.Width, to, seconds, value => widget.Width = value);

    public static Tween TweenHeight(this UiWidget widget, float to, float seconds) =>
        Tween.Value(widget, () => widget.Height, to, seconds, value => widget.Height = value);

    public static Tween TweenFill(this UiSprite sprite, float to, float seconds) =>
        Tween.Value(sprite, () => sprite.FillAmount, to, seconds, value => sprite.FillAmount = value);
}
