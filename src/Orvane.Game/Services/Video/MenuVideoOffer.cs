using System.Collections.Concurrent;
using System.Globalization;
using Orvane.Game.BattleUi.EndGame;

namespace Orvane.Game.Services.Video;

/// <summary>
/// The video button of the menu's bar: offered with a crystal amount once a video is ready and 20 minutes have passed
/// since the last offer was taken, even across a restart; a video seen to its end pays that amount once.
/// </summary>
public sealed class MenuVideoOffer : Component
{
    /// <summary>The local time of the last offer taken, in ticks, as decimal text.</summary>
    public const string SaveTime = "SAVE_TIME";

    /// <summary>Twenty minutes in ticks.</summary>
    public const long AdDelay = 12_000_000_000;

    /// <summary>Rewards that the video service reported, perhaps on another thread, for the main thread to pay.</summary>
    public static readonly ConcurrentQueue<Func<IEnumerator<Wait>>> ExecuteOnMainThread = new();

    public SceneObject AdsButton = null!;
    public SimpleButton adsClick = null!;
    public UiLabel adsLabel = null!;
    public Dictionary<AdRewardType, (string App, string Unit)> mainMenuReward = [];

    /// <summary>Makes the video for an ad unit; the stand-in unless an advertising service replaces it.</summary>
    public static Func<string, IRewardedVideo?> CreateVideo { get; set; } = StandInVideo.Create;

    public bool timeComlite;
    public int temp;

    private IRewardedVideo? rewardBasedVideoAd;
    private int isloading;

    public bool AddIsLoaded => Volatile.Read(ref isloading) == 1;

    public static long SavedTime =>
        long.TryParse(Settings.GetString(SaveTime, "0"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var ticks) ? ticks : 0;

    public void ShowRewardedAd() => StartRoutine(ShowVideo());

    protected override void OnCreate() => AdsButton.SetActive(false);

    protected override void OnFirstFrame()
    {
        var unit = mainMenuReward.GetValueOrDefault(AdRewardType.Android).Unit ?? OutsideAddresses.Link.MenuAdUnitId;
        rewardBasedVideoAd = CreateVideo(unit ?? "");
        if (rewardBasedVideoAd is null)
        {
            return;
        }

        rewardBasedVideoAd.Loaded += OnAdLoaded;
        rewardBasedVideoAd.FailedToLoad += OnFailedToLoad;
        rewardBasedVideoAd.Rewarded += OnAdRewarded;
        rewardBasedVideoAd.Load();
    }

    protected override void OnUpdate()
    {
        if (AdsButton.ActiveSelf && !AddIsLoaded)
        {
            ShowButton(false);
        }

        if (!timeComlite && SavedTime + AdDelay < Host.Clock.Now.Ticks)
        {
            timeComlite = true;
        }

        if (AddIsLoaded && timeComlite && !AdsButton.ActiveSelf)
        {
            timeComlite = false;
            temp = (PlayerDataHolder.Link?.ADSRewarCrystals ?? 25) + Rng.Range(1, 4);
            adsClick.ClickHandlers.Clear();
            adsClick.ClickHandlers.Add(ShowRewardedAd);
            adsLabel.Text = "+" + temp.ToString(CultureInfo.InvariantCulture);
            ShowButton(true);
        }

        while (ExecuteOnMainThread.TryDequeue(out var routine))
        {
            StartRoutine(routine());
        }
    }

    protected override void OnDestroy()
    {
        if (rewardBasedVideoAd is { } video)
        {
            video.Loaded -= OnAdLoaded;
            video.FailedToLoad -= OnFailedToLoad;
            video.Rewarded -= OnAdRewarded;
        }
    }

    private IEnumerator<Wait> ShowVideo()
    {
        // The press must finish first, or the button vanishes under the finger.
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        ShowButton(false);
        if (AddIsLoaded && rewardBasedVideoAd is { IsLoaded: true } video)
        {
            video.Show();
            Settings.SetInt(GameEvents.ShowRewardVideo, Settings.GetInt(GameEvents.ShowRewardVideo) + 1);
        }
        else
        {
            rewardBasedVideoAd?.Load();
            Log.Error("rewardBasedVideoAd loading error");
        }

        timeComlite = false;
        Settings.SetString(SaveTime, Host.Clock.Now.Ticks.ToString(CultureInfo.InvariantCulture));
        Settings.Flush();
    }

    private void OnAdLoaded() => Volatile.Write(ref isloading, 1);

    private void OnFailedToLoad(string reason) => Log.Message("HandleRewardedAdFailedToLoad event received with message: " + reason);

    // May come on any thread: only the queue is touched here.
    private void OnAdRewarded() => ExecuteOnMainThread.Enqueue(Reward);

    private IEnumerator<Wait> Reward()
    {
        yield return Wait.Seconds(0.5f);

        // Only a video that is still owed pays: a service that reports one reward twice must not pay twice.
        if (Interlocked.Exchange(ref isloading, 0) == 0)
        {
            yield break;
        }

        PlayerDataHolder.Link?.AddCrystals(temp);
        Messenger.Announce(AchivmentUnlocker.WatchVideo);
    }

    private void ShowButton(bool shown)
    {
        AdsButton.SetActive(shown);
        AdsButton.Transform.Parent?.SceneObject.Get<UiLayout>()?.Reposition();
    }
}
