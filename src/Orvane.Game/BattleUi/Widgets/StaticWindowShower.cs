namespace Orvane.Game.BattleUi.Widgets;

/// <summary>
/// How every framed window opens and closes: two borders grow from a line and slide apart, and the contents fade in
/// between them. It runs on real time, so that it also works in a paused battle.
/// </summary>
/// <remarks>
/// All the tweens of a window belong to its exit area, so that a new animation can cancel the last without any state.
/// </remarks>
public static class StaticWindowShower
{
    public const float timeToShowBlackBg = 0.5f;
    public const float timeToScaleBorders = 0.2f;
    public const float timeToBordersMove = 0.7f;
    public const float timeShowContainer = 0.5f;

    private const float DimmedAlpha = 0.8f;

    private static readonly Vector3 Collapsed = new(1, 0, 1);

    /// <summary>The seconds from the start of an opening until the contents begin to show.</summary>
    public static float GetTimeBeforMainContentShowen => timeToScaleBorders + timeToBordersMove;

    /// <summary>Opens a window. <paramref name="afterAnimationAction"/> is told when the contents start to fade in, and for how long.</summary>
    public static void ShowOpenAnimation(
        IPanelControl? panel,
        SceneObject panelGo,
        Transform leftBorder,
        Transform rightBorder,
        int absFinishBorderPosition,
        UiWidget blackBg,
        SceneObject panelBg,
        UiWidget container,
        UiHitArea exitCollider,
        Action<float>? afterAnimationAction = null)
    {
        Tween.KillAllOf(exitCollider);
        exitCollider.Enabled = false;
        leftBorder.LocalScale = rightBorder.LocalScale = Collapsed;
        leftBorder.LocalPosition = rightBorder.LocalPosition = Vector3.Zero;
        blackBg.Alpha = container.Alpha = 0;
        blackBg.SceneObject.SetActive(true);
        leftBorder.SceneObject.SetActive(true);
        rightBorder.SceneObject.SetActive(true);
        panelBg.SetActive(true);
        panelGo.SetActive(true);

        var window = new Parts(exitCollider, leftBorder, rightBorder);
        window.Fade(blackBg, DimmedAlpha, timeToShowBlackBg);
        window.Scale(Vector3.One).OnComplete(() => window.Slide(absFinishBorderPosition, timeToBordersMove).OnComplete(() =>
        {
            window.Fade(container, 1, timeShowContainer).WithEase(Ease.Linear).OnComplete(() => exitCollider.Enabled = true);
            afterAnimationAction?.Invoke(timeShowContainer);
        }));
    }

    /// <summary>Closes a window. <paramref name="afterAnimationAction"/> is told at once how long the contents take to fade.</summary>
    public static void ShowCloseAnimation(
        IPanelControl? panel,
        SceneObject panelGo,
        bool withAnimation,
        Transform leftBorder,
        Transform rightBorder,
        UiWidget blackBg,
        SceneObject panelBg,
        UiWidget container,
        UiHitArea exitCollider,
        Action<float>? afterAnimationAction = null)
    {
        Tween.KillAllOf(exitCollider);
        if (!withAnimation)
        {
            Deactivate();
            return;
        }

        const float fadeTime = timeShowContainer / 3;
        exitCollider.Enabled = false;
        afterAnimationAction?.Invoke(fadeTime);

        var window = new Parts(exitCollider, leftBorder, rightBorder);
        window.Fade(container, 0, fadeTime).OnComplete(() => window.Slide(0, timeToBordersMove / 2).OnComplete(() =>
        {
            window.Scale(Collapsed);
            window.Fade(blackBg, 0, timeToScaleBorders).OnComplete(Deactivate);
        }));

        void Deactivate()
        {
            panelBg.SetActive(false);
            panelGo.SetActive(false);
        }
    }

    private sealed record Parts(UiHitArea Owner, Transform Left, Transform Right)
    {
        public Tween Fade(UiWidget widget, float to, float seconds) =>
            Tween.Value(Owner, widget.Alpha, to, seconds, alpha => widget.Alpha = alpha).Unscaled();

        public Tween Scale(Vector3 to) =>
            Tween.Value(Owner, Right.LocalScale, to, timeToScaleBorders, scale => Left.LocalScale = Right.LocalScale = scale).Unscaled();

        public Tween Slide(float to, float seconds) => Tween.Value(Owner, Right.LocalPosition.X, to, seconds, x =>
        {
            Left.LocalPosition = Left.LocalPosition with { X = -x };
            Right.LocalPosition = Right.LocalPosition with { X = x };
        }).Unscaled();
    }
}
