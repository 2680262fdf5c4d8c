/*
 * Checks how events of the game become achievements: kills, combo towers, finished missions and
 * skills are broadcast or played out, AchivmentUnlocker turns them into unlocks and steps, and the
 * tests read the outcome back from LocalGameServices by id. Several tests sign in or visit the
 * menu repeatedly, because a listener registered twice would count one event twice. The services
 * in use are held in the static GameServices.Current, so the test that swaps them must put local
 * ones back. The list window in the main menu is checked against the same stored progress.
 */
using Orvane.Game.BattleUi.Hud;
using Orvane.Game.Tests.BattleUi.Hud;
using Orvane.Game.Tests.Menu.Main;

namespace Orvane.Game.Tests.Services;

public sealed class AchievementsTests
{
    private const string Button = "Buttons/Bar/Row/AchivementButton/Button";

    private static string Id(string role) => AchivmentUnlocker.Id(role);

    /// <summary>
    /// Progress is read from the local services' own store through a static call, so it can be
    /// asked for even while GameServices.Current holds the Recording wrapper.
    /// </summary>
    private static int Steps(string role) => LocalGameServices.StepsOf(Id(role));

    private static bool Done(string role) => LocalGameServices.IsDone(Id(role));

    [Fact]
    public void Thirty_achievements_have_titles_texts_and_totals_and_experienced_counts_the_most_kills()
    {
        using var game = TestGame.WithProfile();
        var all = AchievementInfo.All;
        // Both sides are sorted, so the order of the assets does not matter, while a role without
        // an asset, an asset without a role or a duplicate fails the comparison.
        Assert.Equal(Roles.All.Order(), all.Select(info => info.AssetName).Order());
        // Progress is kept by id, so two achievements with the same id would share their steps and
        // their completion.
        Assert.Equal(all.Count, all.Select(info => info.Id).Distinct().Count());
        var terms = Localization.Terms("en");
        Assert.All(all, info => Assert.True(terms.ContainsKey(info.TitleTerm) && terms.ContainsKey(info.TextTerm), info.AssetName));

        // The incremental roles are written out by hand instead of being taken from the assets, so
        // that a flag changed in one asset shows up here.
        string[] incremental = [Roles.WarmUP, Roles.Mercenary, Roles.Experienced, Roles.Pyromaniac, Roles.Investor, Roles.MasterOfLight,
            Roles.Manager, Roles.Aimer, Roles.Atomizer, Roles.Magician, Roles.Watchman, Roles.INeedHelp];
        Assert.Equal(incremental.Order(), all.Where(info => info.IsIncremental).Select(info => info.AssetName).Order());

        // Kills stop counting once the veteran is done, so no kill total may lie beyond it.
        var kills = new[] { Roles.WarmUP, Roles.Mercenary, Roles.Experienced, Roles.Pyromaniac }.Select(role => Assets.Load<AchievementInfo>(role).Steps);
        Assert.Equal(Assets.Load<AchievementInfo>(Roles.Experienced).Steps, kills.Max());
    }

    [Fact]
    public void A_battle_adds_each_kill_once_also_after_several_visits_to_the_menu()
    {
        using var battle = BattleHud.InMission();
        var game = battle.Game;
        var kills = 0;
        // Things other than units can be announced as dying too, and they add nothing. The
        // delegate is kept in a variable so that the finally block removes the very one that was
        // added.
        Action<IBaseInfo> count = dead => kills += dead is UnitBase ? 1 : 0;
        Messenger<IBaseInfo>.AddListener(GameEvents.ObjectDieStart, count);
        try
        {
            BattleHud.DefendByPointer(game);
            Assert.True(kills > 0);
            Assert.Equal(kills, Steps(Roles.Experienced));
            Assert.Equal(kills, Steps(Roles.Mercenary));

            // Back in the menu, where the achievements service looks at the player's sign-in at each visit, and out to another battle.
            game.Click("End game/Menu");
            game.RunUntil(() => Scene.ActiveName == Mission.MainMenuScene && MainMenu.Stack is { IsStarted: true }, timeout: 20);
            // Each round loads the menu and also signs in explicitly, which gives the unlocker
            // several chances to listen twice. If it did, the second battle would add more steps
            // than there were kills.
            for (var visit = 0; visit < 3; visit++)
            {
                Scene.Load(Mission.MainMenuScene);
                game.RunUntil(() => MainMenu.Stack is { IsStarted: true }, timeout: 10);
                AchivmentUnlocker.Link!.SignIn();
            }

            var before = kills;
            GameSetup.StartMission(2);
            game.RunUntil(() => Scene.FindOfType<GameSceneButtons>() is not null, timeout: 10);
            BattleHud.Hud.StopRoutines();
            // The battle is played only after the loading curtain's delay and its full opening
            // time have passed, with 0.05 seconds to spare.
            game.Run(LoadingPanelView.OpenDelay + LoadingPanelView.TimeToFullOpen + 0.05f);
            game.ReadHint();
            BattleHud.DefendByPointer(game);
            Assert.True(kills > before);
            // The local counter runs on through both battles, so the steps must equal the sum of
            // the two and not just the last one.
            Assert.Equal(kills, Steps(Roles.Experienced));
            Assert.Equal(0, AchivmentUnlocker.Link!.countDie);
        }
        finally
        {
            Messenger<IBaseInfo>.RemoveListener(GameEvents.ObjectDieStart, count);
        }
    }

    [Fact]
    public void Events_count_once_however_often_the_player_signs_in()
    {
        using var game = TestGame.WithProfile();
        var unlocker = AchivmentUnlocker.Link!;
        // The player is reported as signed in twice, with another sign-in between. Were the
        // listeners added each time, the single broadcasts below would give 2 or more steps and at
        // least 60 energy.
        unlocker.SignInCallback(true);
        unlocker.SignIn();
        unlocker.SignInCallback(true);
        Messenger.Broadcast(AchivmentUnlocker.ModuleAtomize);
        Messenger.Broadcast(AchivmentUnlocker.UseSkill);
        Messenger<int>.Broadcast(AchivmentUnlocker.AddEnergy, 30);
        Assert.Equal((1, 1, 30), (Steps(Roles.Atomizer), Steps(Roles.Magician), unlocker.energy));
    }

    [Fact]
    public void The_last_achievement_comes_when_the_other_29_are_done_whether_at_sign_in_or_during_the_run()
    {
        // Done in an earlier run: the list loaded at sign-in completes it.
        using (var game = TestGame.WithProfile())
        {
            foreach (var role in Roles.All.Where(role => role != Roles.Fanatic))
            {
                // The done marks are written straight into the settings, which raises no event.
                // Only the restart, with its new sign-in, lets the unlocker learn of them.
                Settings.SetInt(LocalGameServices.DoneKey + Id(role), 1);
            }

            game.Restart();
            Assert.True(Done(Roles.Fanatic));
            Assert.Contains(Id(Roles.Fanatic), AchivmentUnlocker.Link!.unlockUchevement);
        }

        // The 29th done during the run, by steps: it completes the set at once.
        using (var game = TestGame.WithProfile())
        {
            // Two roles stay open, the last achievement and the atomizer, so that finishing the
            // atomizer is what completes the set.
            foreach (var role in Roles.All.Where(role => role is not Roles.Fanatic and not Roles.Atomizer))
            {
                Settings.SetInt(LocalGameServices.DoneKey + Id(role), 1);
            }

            game.Restart();
            Assert.False(Done(Roles.Fanatic));
            var atomizer = Assets.Load<AchievementInfo>(Roles.Atomizer).Steps;
            for (var i = 0; i < atomizer; i++)
            {
                // Checked before each broadcast: if the atomizer needs N steps, the last
                // achievement must still be open after N - 1 of them.
                Assert.False(Done(Roles.Fanatic));
                Messenger.Broadcast(AchivmentUnlocker.ModuleAtomize);
            }

            Assert.True(Done(Roles.Atomizer) && Done(Roles.Fanatic));
        }
    }

    /// <summary>
    /// Each row names the families that the tower steps. A tower may belong to two of them, to one
    /// or to none, and with none all three counts stay at 0 although the first combo is still
    /// unlocked.
    /// </summary>
    [Theory]
    [InlineData(TowerType.LaserDrones, new[] { Roles.MasterOfLight, Roles.Manager })]
    [InlineData(TowerType.OrbitalPrism, new[] { Roles.MasterOfLight, Roles.Aimer })]
    [InlineData(TowerType.RocketDrones, new[] { Roles.Manager })]
    [InlineData(TowerType.Gatling, new string[0])]
    public void A_new_combo_tower_unlocks_the_first_one_and_steps_its_families(TowerType type, string[] stepped)
    {
        using var game = TestGame.WithProfile();
        Messenger<TowerType>.Broadcast(AchivmentUnlocker.BuildNewCombo, type);
        Assert.True(Done(Roles.HowItWorks));
        foreach (var role in new[] { Roles.MasterOfLight, Roles.Manager, Roles.Aimer })
        {
            Assert.Equal(stepped.Contains(role) ? 1 : 0, Steps(role));
        }

        Assert.False(Done(Roles.LightningDisciple));
    }

    [Fact]
    public void Missions_10_20_30_a_flawless_win_and_a_defeat()
    {
        using var game = TestGame.WithProfile();
        // With no souls left the mission is lost, so reaching mission 20 this way earns nothing.
        // The same mission won with 4 souls earns its own achievement, but neither of the two that
        // the win on mission 10 with all 10 souls brings.
        game.FinishMission(20, soulsLeft: 0);
        Assert.False(Done(Roles.Merzko) || Done(Roles.Strategist));
        game.FinishMission(20, soulsLeft: 4);
        Assert.True(Done(Roles.Merzko));
        Assert.False(Done(Roles.Strategist) || Done(Roles.Feud));
        game.FinishMission(10, soulsLeft: 10);
        Assert.True(Done(Roles.Feud) && Done(Roles.Strategist));
    }

    [Fact]
    public void A_battle_without_kills_still_sends_its_zero_and_every_unlock_is_logged_as_an_error()
    {
        using var game = TestGame.WithProfile();
        // The recorder wraps the services already in use, so calls still take effect and are noted
        // on the way.
        var sent = new Recording(GameServices.Current);
        var errors = new List<string>();
        void Keep(LogLevel level, string text)
        {
            // Other levels are dropped, so ordinary log lines written during the mission cannot
            // disturb the exact comparison of the errors below.
            if (level == LogLevel.Error)
            {
                errors.Add(text);
            }
        }

        GameServices.Current = sent;
        Log.Written += Keep;
        try
        {
            // A defeat without a kill: the three kill counts get their 0, the flamethrower and the energy nothing.
            game.FinishMission(3, soulsLeft: 0);
            Assert.Equal([("increment", Id(Roles.WarmUP), 0), ("increment", Id(Roles.Mercenary), 0), ("increment", Id(Roles.Experienced), 0)], sent.Calls);

            // A second unlock of the same achievement asks the services nothing, but is logged again.
            sent.Calls.Clear();
            AchivmentUnlocker.Link!.UnlockAchiv(Roles.Observer);
            AchivmentUnlocker.Link!.UnlockAchiv(Roles.Observer);
            Assert.Equal([("unlock", Id(Roles.Observer), 0)], sent.Calls);
            Assert.Equal(["Unlock achiv : " + Id(Roles.Observer), "Unlock achiv : " + Id(Roles.Observer)], errors);
        }
        finally
        {
            Log.Written -= Keep;
            // Current is static and would otherwise carry the recorder, with its list of calls,
            // into later tests.
            GameServices.Current = new LocalGameServices();
        }
    }

    [Fact]
    public void The_bar_button_opens_the_list_which_shows_progress_and_closes_again()
    {
        using var game = MainMenu.Start(missionsWon: 3);
        // The progress is made before the window opens, so the card has to show stored steps: 40
        // of 100 gives the text and a bar filled to 0.4.
        GameServices.Current.Increment(Id(Roles.WarmUP), 40, _ => { });
        game.Click(Button).Run(2);
        var panel = MainMenu.Window<AchievementsPanel>();
        Assert.True(panel.SceneObject.ActiveInScene);
        Assert.Equal(Roles.All.Length, panel.cards.Count);
        var warmUp = panel.cards.Single(card => card.Info.AssetName == Roles.WarmUP);
        Assert.Equal("40 / 100", warmUp.Steps.Text);
        Assert.Equal(0.4f, warmUp.Bar.FillAmount, 3);
        Assert.False(warmUp.DoneMark.ActiveSelf);

        game.Click("Achievements/Frame/Container/Close").Run(1);
        Assert.Empty(MainMenu.Stack.panelsStack);
    }

    // The local services, with a note of every unlock and every step sent to them.
    private sealed class Recording(IGameServices inner) : IGameServices
    {
        public List<(string Call, string Id, int Steps)> Calls { get; } = [];

        public bool IsAvailable => inner.IsAvailable;

        public bool IsSignedIn => inner.IsSignedIn;

        public void SignIn(Action<bool> done) => inner.SignIn(done);

        public void Unlock(string id, Action<bool> done)
        {
            // Noted before it is passed on, so anything the inner services set off from their
            // callback comes later in the list. An unlock has no steps and is noted with 0.
            Calls.Add(("unlock", id, 0));
            inner.Unlock(id, done);
        }

        public void Increment(string id, int steps, Action<bool> done)
        {
            Calls.Add(("increment", id, steps));
            inner.Increment(id, steps, done);
        }

        public void LoadAchievements(Action<IReadOnlyList<AchievementState>?> done) => inner.LoadAchievements(done);

        public void ReportScore(long score, string leaderboardId, Action<bool> done) => inner.ReportScore(score, leaderboardId, done);

        public void ShowAchievements() => inner.ShowAchievements();

        public void ShowLeaderboard() => inner.ShowLeaderboard();
    }
}
