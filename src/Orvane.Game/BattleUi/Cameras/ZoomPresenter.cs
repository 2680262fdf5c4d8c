/*
 * Turns button presses into ChangeZoom messages, which TouchCamera carries out, and slides the
 * panel between startPosition and 103 less in local X, one slide at a time.
 */
namespace Orvane.Game.BattleUi.Cameras;

/// <summary>The little panel of zoom buttons, which slides out from the screen's edge and tucks itself away at the start.</summary>
public sealed class ZoomPresenter : Component
{
    private const float timeToAnimate = 0.3f;
    private const float SlideDistance = 103;

    public Transform? bg;
    public Transform? icon;
    public bool isShown = true;
    public float startPosition;
    public Tween? tweener;

    /// <summary>
    /// False lowers the camera by a step of 10, narrowing the view.
    /// </summary>
    public void ZoomIn() => Messenger<bool>.Announce(GameEvents.ChangeZoom, false);

    public void ZoomOut() => Messenger<bool>.Announce(GameEvents.ChangeZoom, true);

    public void ToggleHide()
    {
        // isShown flips only when a slide completes, so a second toggle before that would repeat
        // the same slide.
        if (tweener is not null || bg is null)
        {
            return;
        }

        icon?.TweenScale(new Vector3(isShown ? 1 : -1, 1, 1), timeToAnimate).Unscaled();
        tweener = bg.TweenLocalX(isShown ? startPosition - SlideDistance : startPosition, timeToAnimate).Unscaled()
            .OnComplete(() => (tweener, isShown) = (null, !isShown));
    }

    protected override void OnFirstFrame() => StartRoutine(TuckAway());

    private IEnumerator<Wait> TuckAway()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        // Read before the first toggle, whose target derives from it: 40 would slide to -63.
        startPosition = bg?.LocalPosition.X ?? 0;
        ToggleHide();
    }
}
