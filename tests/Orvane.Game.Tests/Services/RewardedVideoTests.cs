using Orvane.Game.Tests.Menu.Main;

namespace Orvane.Game.Tests.Services;

public sealed class RewardedVideoTests
{
    private const string VideoButton = "Buttons/Bar/Row/Video/Button";

    /// <summary>
    /// Searches the scene on each use, so after a restart it gives the new menu's offer, while a
    /// local taken earlier still points to the old one.
    /// </summary>
    private static MenuVideoOffer Offer => Scene.FindOfType<MenuVideoOffer>()!;

    private static StandInClip Clip => Scene.FindOfType<StandInClip>(includeInactive: true)!;

    private static TestGame Menu()
    {
        var game = MainMenu.Start(missionsWon: 3);
        game.Step();
        return game;
    }

    [Fact]
    public void A_video_seen_to_its_end_pays_once_and_the_offer_stays_away_for_20_minutes_across_a_restart()
    {
        using var game = Menu();
        var offer = Offer;
        Assert.True(offer.AdsButton.ActiveSelf);
        Assert.InRange(offer.temp, 26, 28);
        Assert.Equal("+" + offer.temp, offer.adsLabel.Text);
        // The amount is read before the click because the payment is compared with what was on
        // offer at that moment.
        var (crystals, amount) = (game.Profile.Crystals, offer.temp);

        game.Click(VideoButton).Step().Step();
        Assert.True(Clip.IsPlaying);
        Assert.False(offer.AdsButton.ActiveSelf);
        Assert.Equal(1, Settings.GetInt(GameEvents.ShowRewardVideo));
        game.Run(StandInClip.Duration + 0.2f);
        Assert.False(Clip.IsPlaying);
        // The end of the clip alone does not pay; the crystals arrive within the next half second.
        Assert.Equal(crystals, game.Profile.Crystals);
        game.Run(0.5f);
        Assert.Equal(crystals + amount, game.Profile.Crystals);
        Assert.True(LocalGameServices.IsDone(AchivmentUnlocker.Id(Roles.Observer)));

        // Nothing more comes of it, and no offer, however long the menu stays open short of 20 minutes.
        game.Run(5);
        Assert.Equal(crystals + amount, game.Profile.Crystals);
        Assert.False(offer.AdsButton.ActiveSelf);

        game.Restart();
        MainMenuAgain(game);
        var clock = (SteppedClock)Host.Clock;
        // SavedTime is a tick count without a time zone, so the clock's own offset is attached.
        // Starting 19 minutes after it keeps the offer hidden; 1.5 more minutes make 20.5 and
        // bring it back.
        clock.Start = new DateTimeOffset(MenuVideoOffer.SavedTime, clock.Start.Offset).AddMinutes(19);
        game.Run(1);
        Assert.False(Offer.AdsButton.ActiveSelf);
        clock.Advance(TimeSpan.FromMinutes(1.5));
        game.Run(0.2f);
        Assert.True(Offer.AdsButton.ActiveSelf);
    }

    [Fact]
    public void A_video_closed_early_pays_nothing_and_still_starts_the_wait()
    {
        using var game = Menu();
        var crystals = game.Profile.Crystals;
        game.Click(VideoButton).Step().Step();
        game.Run(StandInClip.Duration / 2);
        game.Click("Video/Close").Run(1);
        Assert.False(Clip.IsPlaying);
        // Runs for longer than the rest of the clip, so a payment that merely came late would be
        // caught.
        game.Run(StandInClip.Duration);
        Assert.Equal(crystals, game.Profile.Crystals);
        Assert.False(LocalGameServices.IsDone(AchivmentUnlocker.Id(Roles.Observer)));
        Assert.False(Offer.AdsButton.ActiveSelf);
        Assert.NotEqual(0, MenuVideoOffer.SavedTime);
    }

    [Fact]
    public void A_reward_reported_twice_or_from_another_thread_is_paid_once_on_the_main_thread()
    {
        var video = new FakeVideo();
        MenuVideoOffer.CreateVideo = _ => video;
        try
        {
            using var game = Menu();
            var crystals = game.Profile.Crystals;
            var amount = Offer.temp;
            game.Click(VideoButton).Step().Step();
            var main = Environment.CurrentManagedThreadId;
            int? paidOn = null;
            Action paid = () => paidOn = Environment.CurrentManagedThreadId;
            Messenger.AddListener(AchivmentUnlocker.WatchVideo, paid);
            var other = new Thread(video.Reward);
            other.Start();
            // Waiting for the thread makes the order certain: the first report is complete before
            // the second is made here.
            other.Join();
            video.Reward();
            // Neither report pays on the spot; the payment waits for the game's next frames, which
            // run on this thread.
            Assert.Equal(crystals, game.Profile.Crystals);
            game.Run(1);
            Messenger.RemoveListener(AchivmentUnlocker.WatchVideo, paid);
            Assert.Equal(crystals + amount, game.Profile.Crystals);
            Assert.Equal(main, paidOn);
        }
        finally
        {
            MenuVideoOffer.CreateVideo = StandInVideo.Create;
        }
    }

    /// <summary>
    /// A restart leaves the game in no scene, so the menu has to be loaded and its panel stack
    /// started before an offer can be found.
    /// </summary>
    private static void MainMenuAgain(TestGame game)
    {
        Scene.Load(Mission.MainMenuScene);
        game.RunUntil(() => Scene.FindOfType<LoadingPanel>() is null && MainMenu.Stack is { IsStarted: true }, timeout: 10);
    }

    private sealed class FakeVideo : Orvane.Game.BattleUi.EndGame.IRewardedVideo
    {
        public event Action? Loaded;

        public event Action<string>? FailedToLoad;

        public event Action? Rewarded;

        public bool IsLoaded { get; private set; }

        public void Load()
        {
            IsLoaded = true;
            Loaded?.Invoke();
            // Reading the event counts as a use of it, since this fake has no failure to raise.
            _ = FailedToLoad;
        }

        public void Show()
        {
        }

        /// <summary>
        /// Handlers run on the calling thread, which lets the test report from a thread of its own.
        /// </summary>
        public void Reward() => Rewarded?.Invoke();
    }
}
