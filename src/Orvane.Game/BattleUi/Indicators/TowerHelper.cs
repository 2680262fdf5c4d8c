namespace Orvane.Game.BattleUi.Indicators;

/// <summary>A hint that freezes the battle until the player has read it, for at least a moment of real time.</summary>
public sealed class TowerHelper : Component
{
    public bool showOnStart = true;
    public int waveToShow = 1;

    /// <summary>Game seconds from the curtain's lifting, or from the start of the wave, to the hint.</summary>
    public float delayBeforeShowInSec;
    public SceneObject gameObjectToShow = null!;
    public float minTimeToShow = 2;

    /// <summary>The hint's button, which looks disabled for as long as it cannot close the hint.</summary>
    public UiButton? closeButton;

    /// <summary>Whether the hint may be closed yet.</summary>
    public bool isStart;

    /// <summary>The speed to go back to.</summary>
    public float timeScale = 1;

    public void Show()
    {
        if (Time.Scale > 1)
        {
            timeScale = Time.Scale;
        }

        gameObjectToShow.SetActive(true);
        closeButton?.isEnabled = isStart;
        Messenger<float>.Broadcast(GameEvents.TimeScaleUpdate, 0);
        StartRoutine(UnlockLater());
    }

    public void Click()
    {
        if (isStart)
        {
            Hide();
        }
    }

    public void Hide()
    {
        Messenger<float>.Broadcast(GameEvents.TimeScaleUpdate, timeScale);
        gameObjectToShow.SetActive(false);
    }

    protected override void OnCreate()
    {
        if (showOnStart)
        {
            Messenger.AddListener(GameEvents.HideLoadingView, CurtainLifts);
        }
        else
        {
            Messenger<int, bool>.AddListener(GameEvents.WaveStart, WaveStarted);
        }

        gameObjectToShow?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (showOnStart)
        {
            Messenger.RemoveListener(GameEvents.HideLoadingView, CurtainLifts);
        }
        else
        {
            Messenger<int, bool>.RemoveListener(GameEvents.WaveStart, WaveStarted);
        }
    }

    // The curtain opens on the battle's clock, which the hint stops: a hint over a battle still behind its curtain waits
    // for as long as the curtain takes to open.
    private void CurtainLifts()
    {
        if (delayBeforeShowInSec > 0)
        {
            StartRoutine(ShowLater());
        }
        else
        {
            Show();
        }
    }

    private void WaveStarted(int wave, bool isFinal)
    {
        if (wave == waveToShow)
        {
            StartRoutine(ShowLater());
        }
    }

    private IEnumerator<Wait> ShowLater()
    {
        yield return Wait.Seconds(delayBeforeShowInSec);
        Show();
    }

    private IEnumerator<Wait> UnlockLater()
    {
        var opened = Time.UnscaledNow;
        while (Time.UnscaledNow - opened < minTimeToShow)
        {
            yield return Wait.Frame;
        }

        isStart = true;
        closeButton?.isEnabled = true;
    }
}
