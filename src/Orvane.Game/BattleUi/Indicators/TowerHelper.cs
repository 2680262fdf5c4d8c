namespace Orvane.Game.BattleUi.Indicators;

/// <summary>A hint that freezes the battle until the player has read it, for at least a moment of real time.</summary>
public sealed class TowerHelper : Component
{
    public bool showOnStart = true;
    public int waveToShow = 1;
    public float delayBeforeShowInSec;
    public SceneObject gameObjectToShow = null!;
    public float minTimeToShow = 2;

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
            Messenger.AddListener(GameEvents.HideLoadingView, Show);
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
            Messenger.RemoveListener(GameEvents.HideLoadingView, Show);
        }
        else
        {
            Messenger<int, bool>.RemoveListener(GameEvents.WaveStart, WaveStarted);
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
    }
}
