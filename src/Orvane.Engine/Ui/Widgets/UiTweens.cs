/*
 * Starts tweens of alpha or fill, handing Tween.Value the owner, a getter for the present value,
 * the goal and a setter.
 */
namespace Orvane.Engine.Ui.Widgets;

/// <summary>Tweens of widgets and panels.</summary>
public static class UiTweens
{
    public static Tween TweenAlpha(this UiWidget widget, float to, float seconds) =>
        Tween.Value(widget, () => widget.Alpha, to, seconds, value => widget.Alpha = value);

    public static Tween TweenAlpha(this UiPanel panel, float to, float seconds) =>
        Tween.Value(panel, () => panel.Alpha, to, seconds, value => panel.Alpha = value);

    /// <summary>
    /// FillAmount clamps in its setter, so a goal of 1.5 stops at 1.
    /// </summary>
    public static Tween TweenFill(this UiSprite sprite, float to, float seconds) =>
        Tween.Value(sprite, () => sprite.FillAmount, to, seconds, value => sprite.FillAmount = value);
}
