using System.Globalization;

namespace Orvane.Game.BattleUi.EndGame;

/// <summary>
/// Opens the result window, and from the third mission on offers a rewarded video after a win that pays its gold
/// once more. Without an advertising service no video is ever loaded, and the button stays hidden.
/// </summary>
public sealed class EndGamePresenter : Component
{
    /// <summary>Counted by the achievements.</summary>
    public const string WatchVideoAchiv = "watch_video_achiv";

    private const int FirstMissionWithVideo = 3;

    // Objects of the battle that the window hides, so that nothing moves or glows behind it.
    private static readonly string[] HiddenBehind = ["MapCreator", "CombineMesh", "LineRenderer", "MainView", "UnitsMap", "TowerPanel", "Zoom"];

    public EndGameView view = null!;
    public SimpleButton rewardVideoButton = null!;

    /// <summary>The advertising identifiers of each platform: application and rewarded ad unit.</summary>
    public Dictionary<AdRewardType, (string App, string Unit)> mainMenuReward = [];

    private IRewardedVideo? rewardBasedVideoAd;
    private int tmpGold;
    private bool rewardIsLoaded;
    private bool rewarded;

    /// <summary>Makes a rewarded video for an ad unit. The game ships none; an advertising service puts itself here.</summary>
    public static Func<string, IRewardedVideo?> CreateVideo { get; set; } = _ => null;

    public void InitAndShow(int stars, object[] rewards)
    {
        view.Show(view.Depth, [stars, rewards]);
        tmpGold = rewards.ElementAtOrDefault(0) as int? ?? 0;
        foreach (var name in HiddenBehind)
        {
            if (Scene.Find(name) is { } found && !view.Transform.IsBelow(found.Transform))
            {
                found.SetActive(false);
            }
        }

        Scene.FindOfType<TouchCamera>()?.Enabled = false;
        var offered = stars > 0 && rewardBasedVideoAd is { IsLoaded: true } && rewardIsLoaded;
        ShowVideoButton(offered);
    }

    public void ShowRewardVideo() => StartRoutine(ShowVideo());

    public void Hide() => view.Hide(false);

    protected override void OnFirstFrame()
    {
        Messenger<short, bool>.AddListener(GameEvents.WaveSpawnComplete, WaveSpawnComplite);
        view.Hide(false);
        ShowVideoButton(false);
    }

    protected override void OnDestroy()
    {
        Messenger<short, bool>.RemoveListener(GameEvents.WaveSpawnComplete, WaveSpawnComplite);
        DropVideo();
    }

    private IEnumerator<Wait> ShowVideo()
    {
        // The press must finish first, or the button vanishes under the finger.
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        ShowVideoButton(false);
        if (rewardBasedVideoAd is null)
        {
            yield break;
        }

        if (rewardBasedVideoAd.IsLoaded)
        {
            rewardBasedVideoAd.Show();
            Settings.SetInt(GameEvents.ShowRewardVideo, Settings.GetInt(GameEvents.ShowRewardVideo) + 1);
        }
        else
        {
            rewardBasedVideoAd.Load();
            Log.Warning("rewardBasedVideoAd loading error");
        }
    }

    private void WaveSpawnComplite(short waveIndex, bool isLast)
    {
        if (!isLast || rewardBasedVideoAd is not null || DataHolder.Link?.mission is not { Level: >= FirstMissionWithVideo })
        {
            return;
        }

        var unit = mainMenuReward.GetValueOrDefault(AdRewardType.Android).Unit ?? "";
        rewardBasedVideoAd = CreateVideo(unit);
        if (rewardBasedVideoAd is null)
        {
            return;
        }

        rewardBasedVideoAd.Loaded += OnLoaded;
        rewardBasedVideoAd.FailedToLoad += OnFailedToLoad;
        rewardBasedVideoAd.Rewarded += OnAdRewarded;
        rewardBasedVideoAd.Load();
    }

    private void ShowVideoButton(bool shown)
    {
        rewardVideoButton.SceneObject.SetActive(shown);
        rewardVideoButton.Transform.Parent?.SceneObject.Get<UiLayout>()?.Reposition();
    }

    private void OnLoaded() => rewardIsLoaded = true;

    private void OnFailedToLoad(string reason) => Log.Warning($"The rewarded video did not load: {reason}");

    private void OnAdRewarded()
    {
        // A service that reports a reward twice must not pay twice.
        if (rewarded)
        {
            return;
        }

        rewarded = true;
        ShowVideoButton(false);
        view.goldLabel.Text = (2 * tmpGold).ToString(CultureInfo.InvariantCulture);
        PlayerDataHolder.Link?.AddGold(tmpGold);
        Messenger.Announce(WatchVideoAchiv);
    }

    private void DropVideo()
    {
        if (rewardBasedVideoAd is { } video)
        {
            video.Loaded -= OnLoaded;
            video.FailedToLoad -= OnFailedToLoad;
            video.Rewarded -= OnAdRewarded;
            rewardBasedVideoAd = null;
        }
    }
}
