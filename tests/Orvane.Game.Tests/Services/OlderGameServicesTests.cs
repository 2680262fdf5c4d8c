/*
 * Checks GameServicesScript, a component that unlocks achievements and reports the endless score
 * through whatever services GameServices.Current holds. Start puts a FakeServices there, prepares
 * the settings, builds the component with its two buttons and lets it run two frames. The tests
 * then broadcast game events or call the component, step the game and read what the fake has
 * recorded. Since Current is static, each test puts local services back in its finally block.
 */
using Orvane.Game.Tests.Modules;

namespace Orvane.Game.Tests.Services;

public sealed class OlderGameServicesTests
{
    /// <summary>
    /// The order matters: the fake is in place and prepare has written its settings before the
    /// component exists, so the component finds both when it starts. The buttons are assigned while
    /// it is being added, for the same reason.
    /// </summary>
    private static (GameServicesScript Script, FakeServices Services) Start(TestGame game, bool signedIn, Action? prepare = null)
    {
        var services = new FakeServices { IsSignedIn = signedIn };
        GameServices.Current = services;
        prepare?.Invoke();
        var holder = Scene.Create("Older services");
        var buttons = (holder.AddChild("Achievements"), holder.AddChild("Records"));
        var script = holder.Add<GameServicesScript>(script => (script.AchivementsButton, script.RecordButton) = buttons);
        game.Step().Step();
        return (script, services);
    }

    [Fact]
    public void An_endless_result_of_120_unlocks_two_of_three_and_is_reported_only_when_it_changes()
    {
        try
        {
            using var game = TestGame.WithProfile();
            // A result of 120 passes the marks of 50 and 100 but not that of 150, so two of the
            // three unlocks are expected.
            var (script, services) = Start(game, signedIn: true, () => Settings.SetInt(GameServicesScript.INFINITY_TAG, 120));
            Assert.Contains(GameServicesScript.InfinityLevel50, services.Unlocked);
            Assert.Contains(GameServicesScript.InfinityLevel100, services.Unlocked);
            Assert.DoesNotContain(GameServicesScript.InfinityLevel150, services.Unlocked);
            Assert.Equal([(120L, GameServicesScript.leaderBordId)], services.Scores);
            Assert.True(script.AchivementsButton!.ActiveSelf && script.RecordButton!.ActiveSelf);

            // The result is still 120, so asking again must leave the one score already reported
            // as the only entry.
            script.TrySendRecord();
            game.Step();
            Assert.Single(services.Scores);
            Assert.DoesNotContain(GameServicesScript.BreakTheLaw, services.Unlocked);
        }
        finally
        {
            GameServices.Current = new LocalGameServices();
        }
    }

    [Fact]
    public void Signed_out_on_a_later_start_it_does_nothing_and_keeps_its_buttons_hidden()
    {
        try
        {
            using var game = TestGame.WithProfile();
            // The value 1 marks a start that is not the first, where a signed-out player is not
            // asked to sign in. The test of the first start sets 0 and expects one sign-in.
            var (script, services) = Start(game, signedIn: false, () => Settings.SetInt(GameEvents.NewGame, 1));
            Assert.Equal(0, services.SignIns);
            Assert.Empty(services.Unlocked);
            Assert.False(script.AchivementsButton!.ActiveSelf || script.RecordButton!.ActiveSelf);
        }
        finally
        {
            GameServices.Current = new LocalGameServices();
        }
    }

    [Fact]
    public void The_first_start_signs_in_takes_the_account_list_and_the_29th_unlock_brings_the_platinum()
    {
        try
        {
            using var game = TestGame.WithProfile();
            var (script, services) = Start(game, signedIn: false, () =>
            {
                Settings.SetInt(GameEvents.NewGame, 0);
                Settings.SetInt(GameEvents.ShowRewardVideo, 1);
            });
            Assert.Equal(1, services.SignIns);
            Assert.Contains("done_before", script.unlockUchevement);
            Assert.Contains(GameServicesScript.WatchRewardVideo, services.Unlocked);
            Assert.DoesNotContain(GameServicesScript.Platina, services.Unlocked);

            // The ids other_0 to other_26 go straight into the component's list and send nothing
            // to the services. They bring the count so near its goal that the next real unlock
            // completes it.
            script.unlockUchevement.AddRange(Enumerable.Range(0, 27).Select(i => $"other_{i}"));
            script.UnlockAchievement(GameServicesScript.Kill100, "Kill100");
            game.Step().Step();
            Assert.Contains(GameServicesScript.Platina, services.Unlocked);
        }
        finally
        {
            GameServices.Current = new LocalGameServices();
        }
    }

    /// <summary>
    /// The second column lists all the feats a row earns, not just the new one. Four equal modules
    /// with a different fifth do not count as equal, while five of the same kind do.
    /// </summary>
    [Theory]
    [InlineData("DamageUp", "putFirstModule")]
    [InlineData("DamageUp DamageUp Burn", "putFirstModule PutThreeMods")]
    [InlineData("DamageUp DamageUp DamageUp DamageUp DamageUp", "putFirstModule PutThreeMods EqualModule")]
    [InlineData("LevelUp LevelUp LevelUp LevelUp DamageUp_5", "putFirstModule PutThreeMods ModuleLevel9")]
    public void A_saved_prototype_earns_the_feats_of_its_slots(string modules, string feats)
    {
        try
        {
            using var game = TestGame.WithProfile();
            var (script, services) = Start(game, signedIn: true);
            var design = Cards.Design(Cards.Slots(modules));
            // The design must lie in slot 0 before the broadcast, because the message carries only
            // the index of the slot.
            DataHolder.Link!.prototypes[0] = design;
            // The start may already have unlocked something, so the list is emptied to leave only
            // what the saved prototype earns.
            services.Unlocked.Clear();

            Messenger<int>.Broadcast(GameEvents.SavePrototype, 0);
            game.Step().Step();

            // The feats are names of public static fields on GameServicesScript, looked up by
            // reflection, so renaming such a field breaks its rows at run time and not when
            // compiling. Comparing as sets ignores order and repeated unlocks.
            var expected = feats.Split(' ').Select(role => (string)typeof(GameServicesScript).GetField(role)!.GetValue(null)!).ToHashSet();
            Assert.Equal(expected, services.Unlocked.ToHashSet());
        }
        finally
        {
            GameServices.Current = new LocalGameServices();
        }
    }

    [Fact]
    public void An_element_an_upgrade_and_the_tenth_article_each_earn_their_feat_until_the_component_is_gone()
    {
        try
        {
            using var game = TestGame.WithProfile();
            var (script, services) = Start(game, signedIn: true);
            var design = Cards.Design(Cards.Slots(""));
            services.Unlocked.Clear();

            // These two lie just below what counts: taking an element away, sent as None, and the
            // ninth article. Neither may unlock anything.
            Messenger<Prototype, ElementType>.Broadcast(GameEvents.ElementInPrototypeUpdated, design, ElementType.None);
            Messenger<int>.Broadcast(GameEvents.ReadEncyclopedia, 9);
            game.Step().Step();
            Assert.Empty(services.Unlocked);

            Messenger<Prototype, ElementType>.Broadcast(GameEvents.ElementInPrototypeUpdated, design, ElementType.Fire);
            Messenger<Prototype, Upgrade>.Broadcast(GameEvents.AddUpgradeToPrototype, design, new Upgrade());
            Messenger<int>.Broadcast(GameEvents.ReadEncyclopedia, 10);
            game.Step().Step();
            // An empty prototype earns nothing of its own; the element, the upgrade and the reading do.
            Assert.Equal(
                new HashSet<string> { GameServicesScript.putFirstElement, GameServicesScript.UpgradeBasis, GameServicesScript.ReadBook },
                services.Unlocked.ToHashSet());

            script.SceneObject.Destroy();
            game.Step();
            services.Unlocked.Clear();
            // The same message earned a feat a moment ago, so silence now shows that the destroyed
            // component no longer listens. The mode is needed because nobody may be left to hear
            // it.
            Messenger<int>.Broadcast(GameEvents.ReadEncyclopedia, 10, MessengerMode.DONT_REQUIRE_LISTENER);
            game.Step().Step();
            Assert.Empty(services.Unlocked);
        }
        finally
        {
            GameServices.Current = new LocalGameServices();
        }
    }

    /// <summary>
    /// Answers each callback at once, within the call itself, and keeps unlocks, scores and
    /// sign-ins for the tests to read.
    /// </summary>
    private sealed class FakeServices : IGameServices
    {
        public List<string> Unlocked { get; } = [];

        public List<(long, string)> Scores { get; } = [];

        public int SignIns { get; private set; }

        public bool IsAvailable => true;

        /// <summary>
        /// Set by Start to choose how the player begins, and turned to true by SignIn, which always
        /// succeeds here.
        /// </summary>
        public bool IsSignedIn { get; set; }

        public void SignIn(Action<bool> done)
        {
            SignIns++;
            IsSignedIn = true;
            done(true);
        }

        public void Unlock(string id, Action<bool> done)
        {
            Unlocked.Add(id);
            done(true);
        }

        /// <summary>
        /// Steps are refused and not recorded, so a feat sent as an increment would not appear in
        /// Unlocked.
        /// </summary>
        public void Increment(string id, int steps, Action<bool> done) => done(false);

        /// <summary>
        /// The account always holds one finished achievement, whose id the test of the first start
        /// looks for in the component's list.
        /// </summary>
        public void LoadAchievements(Action<IReadOnlyList<AchievementState>?> done) => done([new AchievementState("done_before", 100, true)]);

        public void ReportScore(long score, string leaderboardId, Action<bool> done)
        {
            Scores.Add((score, leaderboardId));
            done(true);
        }

        public void ShowAchievements()
        {
        }

        public void ShowLeaderboard()
        {
        }
    }
}
