namespace Orvane.Game.Core.Flow;

/// <summary>The curtain whose two halves hide a battle while it is built and when it is left.</summary>
public sealed class LoadingPanelView : Component
{
    public const float OpenDelay = 1;
    public const float TimeToFullOpen = 2;

    private const float HalfHeight = 540;

    public Transform up = null!;
    public Transform down = null!;

    public void ShowLoadingView()
    {
        // An opening that is still under way would pull the halves apart again.
        StopRoutines();
        Tween.KillAllOf(up);
        Tween.KillAllOf(down);
        up.LocalPosition = down.LocalPosition = Vector3.Zero;
        SceneObject.SetActive(true);
        UiPanel.BringForward(SceneObject);
    }

    public void HideLoadingView()
    {
        if (SceneObject.ActiveInScene)
        {
            StartRoutine(HideEnum());
        }
    }

    protected override void OnCreate()
    {
        Messenger.AddListener(GameEvents.ShowLoadingView, ShowLoadingView);
        Messenger.AddListener(GameEvents.HideLoadingView, HideLoadingView);
    }

    protected override void OnDestroy()
    {
        Messenger.RemoveListener(GameEvents.ShowLoadingView, ShowLoadingView);
        Messenger.RemoveListener(GameEvents.HideLoadingView, HideLoadingView);
    }

    private IEnumerator<Wait> HideEnum()
    {
        yield return Wait.Seconds(OpenDelay);
        up.TweenLocalY(HalfHeight, TimeToFullOpen);
        down.TweenLocalY(-HalfHeight, TimeToFullOpen).OnComplete(() => SceneObject.SetActive(false));
    }
}
