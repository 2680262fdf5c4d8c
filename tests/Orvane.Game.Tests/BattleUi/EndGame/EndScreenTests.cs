/*
 * Checks the result window after a win and a defeat, the ways out of it, and the offer of a
 * rewarded video. Most tests start a real mission and end it by broadcasting EndGameEvent with the
 * souls at the start and the souls kept; one builds the window by hand inside a group. The stars
 * appear one by one while the game is paused, so the waits are made of the window's opening time
 * and the counter's interval. The video tests swap a static factory, which has to be put back
 * afterwards.
 */
using System.Globalization;
using Orvane.Content.Screens.Battle;
using Orvane.Game.BattleUi.EndGame;
using Orvane.Game.Tests.BattleUi.Hud;

namespace Orvane.Game.Tests.BattleUi.EndGame;

public sealed class EndScreenTests
{
    private static readonly float Opening = StaticWindowShower.GetTimeBeforMainContentShowen;

    /// <summary>
    /// Searched anew at each use, with inactive objects included because the window is hidden until
    /// the battle ends.
    /// </summary>
    private static EndGameView View => Scene.FindOfType<EndGameView>(includeInactive: true)!;

    [Fact]
    public void A_victory_counts_its_stars_up_in_the_pause_shows_its_rewards_and_leads_to_the_menu()
    {
        using var battle = BattleHud.InMission();
        var game = battle.Game;
        // Read before the broadcast, as the win pays its gold into the profile.
        var gold = game.Profile.Gold;
        Messenger<int, int>.Broadcast(GameEvents.EndGameEvent, 10, 10);
        game.Step();
        Assert.Equal(0, Time.Scale);

        // The game's clock stands still here, so the stars must count on real time: one after the
        // first interval, three after two more.
        game.Run(Opening + StarCounter.Interval + 0.05f);
        Assert.Equal(1, View.starController.Shown);
        game.Run(2 * StarCounter.Interval);
        Assert.Equal(3, View.starController.Shown);

        var holder = game.Holder;
        Assert.Equal(Localization.Get("Panels/Victory"), View.resultLabel.Text);
        Assert.Equal($"{holder.gold} {holder.dust} {holder.crystal}", $"{View.goldLabel.Text} {View.dustLabel.Text} {View.crystalLabel.Text}");
        Assert.Equal((true, false), (View.WinEffect.ActiveSelf, View.LoseEffect.ActiveSelf));
        Assert.Equal((true, gold + holder.gold), (View.gainedMod.SceneObject.ActiveSelf, game.Profile.Gold));
        var kind = ModImageFiller.GetClearModuleName(holder.module);
        Assert.Equal((kind, Localization.Get("Modules/module_title_" + kind)), (View.gainedMod.modSprite.SpriteName, View.gainedModTitle!.Text));
        Assert.False(Scene.Find("Video") is not null, "No video is offered without an advertising service.");
        Assert.Null(Scene.Find("UnitsMap"));

        // An empty menu scene gives the loading scene somewhere to go.
        Scene.Register(Mission.MainMenuScene, _ => { });
        game.Click("End game/Menu").Step(2);
        Assert.Equal((Mission.LoadingScene, true), (Scene.ActiveName, holder.goToMainMenu));
    }

    [Fact]
    public void A_defeat_shows_no_star_and_its_way_back_plays_the_mission_again()
    {
        using var battle = BattleHud.InMission();
        var game = battle.Game;
        List<string> music = [];
        Messenger<string, bool, float>.AddListener(GameEvents.PlayMusic, (clip, _, _) => music.Add(clip));

        Messenger<int, int>.Broadcast(GameEvents.EndGameEvent, 10, 0);
        // Four intervals are one more than three stars would need, so a star that came late would
        // still be seen.
        game.Run(Opening + (4 * StarCounter.Interval));

        Assert.Equal((0, Localization.Get("Panels/Defeat")), (View.starController.Shown, View.resultLabel.Text));
        Assert.Equal((false, true), (View.WinEffect.ActiveSelf, View.LoseEffect.ActiveSelf));
        Assert.Equal([AudioManager.LoseMusic], music);
        Assert.False(View.gainedMod.SceneObject.ActiveSelf);

        game.Click("End game/Restart").Step(2);
        Assert.Equal((Mission.LoadingScene, false), (Scene.ActiveName, game.Holder.goToMainMenu));
        // Long enough for the loading scene to hand over to the mission, which goToMainMenu being
        // false asks for.
        game.Run(3.5f);
        Assert.Equal(Mission.TerranScene, Scene.ActiveName);
    }

    [Fact]
    public void A_window_inside_an_object_that_it_hides_still_shows()
    {
        using var game = TestGame.WithProfile();
        var canvas = Scene.Create("Battle").Canvas("BattleUI");
        var view = canvas.Group("MainView");
        // The window is built within MainView, the view that it hides on opening, so it would
        // vanish with it if it stayed a visible child there.
        var end = EndGameScreen.Build(view.Group("Inner"), HudScreen.Build(canvas));
        game.Step();

        end.InitAndShow(2, [10, 0, 0, ""]);
        game.Run(2);

        Assert.Same(view, Scene.Find("MainView"));
        Assert.True(end.view.SceneObject.ActiveInScene);
        Assert.True(HeadlessHost.CanClick(HeadlessHost.Find("End game/Menu")));
    }

    [Fact]
    public void A_rewarded_video_after_a_win_from_the_third_mission_pays_the_gold_once_more()
    {
        var video = new FakeVideo();
        // The factory is static and outlives the battle, so the finally block restores one that
        // gives no video, or later tests would be offered this one.
        EndGamePresenter.CreateVideo = _ => video;
        try
        {
            using var battle = BattleHud.InMission(3);
            var game = battle.Game;
            // Comes before Load, so that the video has been asked for and is listened to when it
            // raises Loaded.
            Messenger<short, bool>.Broadcast(GameEvents.WaveSpawnComplete, 0, true);
            video.Load();
            Messenger<int, int>.Broadcast(GameEvents.EndGameEvent, 10, 10);
            game.Run(3);
            // Taken after the win has paid once. With 50 paid, the reward must bring the label to
            // 100 and add 50 to the profile.
            var (paid, gold) = (game.Holder.gold, game.Profile.Gold);

            game.Click("Video").Step(3);
            Assert.Equal((1, false), (video.Shown, Scene.Find("Video") is not null));
            video.Reward();
            // A second reward from the same video must pay nothing.
            video.Reward();

            Assert.Equal(((2 * paid).ToString(CultureInfo.InvariantCulture), gold + paid), (View.goldLabel.Text, game.Profile.Gold));
            Assert.Equal(1, Settings.GetInt(GameEvents.ShowRewardVideo));
        }
        finally
        {
            EndGamePresenter.CreateVideo = _ => null;
        }
    }

    [Fact]
    public void No_video_is_asked_for_in_the_first_two_missions()
    {
        var asked = 0;
        EndGamePresenter.CreateVideo = _ =>
        {
            asked++;
            return null;
        };
        try
        {
            using var battle = BattleHud.InMission(2);
            Messenger<short, bool>.Broadcast(GameEvents.WaveSpawnComplete, 3, true);
            Assert.Equal(0, asked);
        }
        finally
        {
            EndGamePresenter.CreateVideo = _ => null;
        }
    }

    /// <summary>
    /// A video under the test's control: it loads at once, showing it only counts, and the reward
    /// comes when the test calls for it.
    /// </summary>
    private sealed class FakeVideo : IRewardedVideo
    {
        public event Action? Loaded;

        public event Action<string>? FailedToLoad;

        public event Action? Rewarded;

        public bool IsLoaded { get; private set; }

        public int Shown { get; private set; }

        public void Load()
        {
            IsLoaded = true;
            Loaded?.Invoke();
            // Reads the event without raising it; the interface requires it, but a load here does
            // not fail.
            _ = FailedToLoad;
        }

        public void Show() => Shown++;

        public void Reward() => Rewarded?.Invoke();
    }
}
