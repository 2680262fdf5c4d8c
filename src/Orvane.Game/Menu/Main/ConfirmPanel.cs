/*
 * Answers two bus requests, a question and a notice, with one scene object, so the flag isShow
 * works as a lock over both. A question goes from InitConfirm through Show to OpenFramed and ends
 * in OnYesClick or NoButtonClick, which both release the lock through Hide. A notice needs no
 * answer: InitToast starts a chain of tweens, and the last callback releases the lock. The
 * listeners are added on the first frame, so a request announced earlier does not reach this
 * panel.
 */
namespace Orvane.Game.Menu.Main;

/// <summary>
/// The yes-or-no question before a spending step, and the short notice that slides up and away. Both stand above every
/// window and outside the stack; while one is on screen, further requests of either kind are dropped.
/// </summary>
public sealed class ConfirmPanel : FramedPanel
{
    /// <summary>
    /// The menu's stacked windows start at 10 and step by 5, and its top bar has 500, so 800 stays
    /// in front of both.
    /// </summary>
    public const int depth = 800;
    public const float timeToAnimate = 0.5f;
    public const float timeToToast = 1.5f;
    public const float toastTravel = 300;

    public UiLabel titleLabel = null!;
    public UiWidget tostContianer = null!;
    public SceneObject windowObject = null!;
    public UiLabel toastLabel = null!;

    public Action? onYesClick;
    /// <summary>
    /// Set by InitConfirm and InitToast, not by Show, so a direct call of Show leaves the lock
    /// open.
    /// </summary>
    public bool isShow;

    public void InitConfirm(string text, Action? action)
    {
        if (isShow)
        {
            return;
        }

        isShow = true;
        titleLabel.Text = text;
        onYesClick = action;
        Show(depth, null);
    }

    public void InitToast(string text)
    {
        if (isShow)
        {
            return;
        }

        isShow = true;
        Tween.KillAllOf(tostContianer);
        windowObject.SetActive(false);
        foreach (var part in new[] { leftBoreder.SceneObject, rightBorder.SceneObject, panelBg, blackBg.SceneObject })
        {
            part.SetActive(false);
        }

        // A notice only informs: the backdrop's exit area belongs to the question, and would swallow the menu's clicks.
        Tween.KillAllOf(exitCollider);
        exitCollider.Enabled = false;
        // The notice starts transparent at Y -300, rises to 0 in 0.5 s, rests 1.5 s, then climbs
        // to 300 while fading for 0.5 s: about 2.5 s during which other requests are refused.
        tostContianer.Alpha = 0;
        tostContianer.Transform.LocalPosition = new Vector3(0, -toastTravel, 0);
        toastLabel.Text = text;
        myPanel.Depth = depth;
        SceneObject.SetActive(true);
        tostContianer.SceneObject.SetActive(true);
        tostContianer.Transform.TweenLocalY(0, timeToAnimate).WithEase(Ease.OutCubic);
        tostContianer.TweenAlpha(1, timeToAnimate).OnComplete(() =>
        {
            tostContianer.Transform.TweenLocalY(toastTravel, timeToAnimate).WithDelay(timeToToast).WithEase(Ease.InCubic);
            tostContianer.TweenAlpha(0, timeToAnimate).WithDelay(timeToToast).OnComplete(() =>
            {
                isShow = false;
                tostContianer.SceneObject.SetActive(false);
                windowObject.SetActive(false);
                SceneObject.SetActive(false);
            });
        });
    }

    public override void Show(int widgetDepth, object[]? parametres)
    {
        tostContianer.SceneObject.SetActive(false);
        windowObject.SetActive(true);
        myPanel.Depth = widgetDepth;
        SceneObject.SetActive(true);
        OpenFramed();
    }

    public override void Hide(bool withAnimation)
    {
        CloseFramed(withAnimation);
        // Released at once, even while the closing animation still plays, so a new question can be
        // accepted during it.
        isShow = false;
        if (!withAnimation)
        {
            tostContianer.SceneObject.SetActive(false);
            windowObject.SetActive(false);
        }
    }

    public void OnYesClick()
    {
        onYesClick?.Invoke();
        Hide(false);
    }

    public void NoButtonClick() => Hide(true);

    protected override void OnFirstFrame()
    {
        Messenger<string, Action?>.AddListener(GameEvents.ShowConfirmWindow, InitConfirm);
        Messenger<string>.AddListener(GameEvents.ShowToast, InitToast);
        // Takes the border's resting place from the layout before the first Hide; the cast cuts
        // off any fraction.
        absBorderPosition = (int)rightBorder.LocalPosition.X;
        Hide(false);
    }

    protected override void OnDestroy()
    {
        Messenger<string, Action?>.RemoveListener(GameEvents.ShowConfirmWindow, InitConfirm);
        Messenger<string>.RemoveListener(GameEvents.ShowToast, InitToast);
    }
}
