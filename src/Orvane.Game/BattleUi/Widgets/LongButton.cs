/*
 * Paints a button from one active flag and keeps its two brackets moving without end. The body's
 * sprite name is the only record of the flag: Init writes it and IsActiv reads it back.
 * OnFirstFrame notes where the brackets rest and starts the pulse, in which MoveToInner and
 * MoveOutInner each start the other on completion.
 */
using System.Globalization;

namespace Orvane.Game.BattleUi.Widgets;

/// <summary>The face of a wide button, active or grey, between two pulsing brackets. Screens read its look to allow a click.</summary>
public sealed class LongButton : Component
{
    public const string ActiveSprite = "button_long_inner";
    public const string GraySprite = "button_long_gray";

    private const float PulseDistance = 7;

    public UiSprite? leftBorder;
    public UiSprite? rightBorder;
    public UiLabel? valueLabel;
    public UiLabel? titleLabel;
    public UiSprite? body;
    public UiSprite? outher;

    /// <summary>The seconds of one move of the brackets.</summary>
    public float timeToAnimate = 1.5f;

    private float rightStartPosition;
    private float leftStartPosition;

    /// <summary>
    /// False also when there is no body or when its sprite has some other name.
    /// </summary>
    public bool IsActiv => body?.SpriteName == ActiveSprite;

    public void Init(bool active)
    {
        titleLabel?.Color = TextColor(active);
        leftBorder?.SpriteName = active ? "button_long_border" : "button_long_border_gray";
        rightBorder?.SpriteName = active ? "button_long_border" : "button_long_border_gray";
        body?.SpriteName = active ? ActiveSprite : GraySprite;
        body?.ApplyGradient = !active;
        outher?.SpriteName = active ? "button_long_outer" : "button_long_outer_gray";
    }

    /// <summary>
    /// GetValue parses this text back, so a caller that relies on it must pass a whole number such
    /// as "250".
    /// </summary>
    public void Init(bool active, string value)
    {
        Init(active);
        valueLabel?.Text = value;
        valueLabel?.Color = TextColor(active);
    }

    /// <exception cref="FormatException">The value label does not show a whole number.</exception>
    public int GetValue() => int.Parse(valueLabel?.Text ?? "", CultureInfo.InvariantCulture);

    public void MoveToInner() => MoveBorders(PulseDistance, MoveOutInner);

    public void MoveOutInner() => MoveBorders(0, MoveToInner);

    protected override void OnFirstFrame()
    {
        body?.GradientTop = Color.White;
        body?.GradientBottom = Color.Grey(0.34f);
        // The pulse needs both brackets, as the right one's tween carries the loop on.
        if (leftBorder is not null && rightBorder is not null)
        {
            // Rest positions are read before the first move, and each target is computed from
            // them, so the brackets cannot drift.
            leftStartPosition = leftBorder.Transform.LocalPosition.X;
            rightStartPosition = rightBorder.Transform.LocalPosition.X;
            MoveToInner();
        }
    }

    private static Color TextColor(bool active) => Color.Grey(active ? 1 : 0.74f);

    private void MoveBorders(float inward, Action next)
    {
        // The brackets mirror each other: resting at -100 and 100, an inward 7 takes them to -93
        // and 93, and 0 takes them back.
        leftBorder?.Transform.TweenLocalX(leftStartPosition + inward, timeToAnimate).Unscaled();
        // Completion hangs on one tween only, so each move starts the next one once, not twice.
        rightBorder?.Transform.TweenLocalX(rightStartPosition - inward, timeToAnimate).Unscaled().OnComplete(next);
    }
}
