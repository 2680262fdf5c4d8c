/*
 * Checks the rating prompt, the what's-new window with its bonus, and the first-part gift, by
 * driving a headless main menu. A test starts the menu with a number of missions won, lets it run
 * for a while, clicks controls by their scene path, and then reads the settings, the profile and
 * the panel stack. Payments are compared with balances read beforehand, so the tests do not depend
 * on what a fresh profile holds. Addresses that would leave the game end up in a list the test
 * owns.
 */
using Orvane.Game.Menu.News;
using Orvane.Game.Tests.Menu.Main;

namespace Orvane.Game.Tests.Menu.News;

public sealed class NewsTests : IDisposable
{
    private const string Store = "https://store.example/orvane";
    /// <summary>
    /// Eight hours in ticks of 100 nanoseconds: 8 × 3600 seconds × 10,000,000.
    /// </summary>
    private const long EightHours = 288_000_000_000;

    private static string VoteTime => Settings.GetString(ProfileKeys.VoteTime);

    /// <summary>The loaded addresses outlive a test's world; the shipped game has no store page.</summary>
    public void Dispose() => OutsideAddresses.Link.StorePage = "";

    /// <summary>
    /// The page and the opener are set in the prepare callback, not after Start returns, so they
    /// belong to the menu's preparation. The caller keeps the list and sees each opened address
    /// appear in it.
    /// </summary>
    private static TestGame StartWithStore(List<string> opened)
    {
        var game = MainMenu.Start(missionsWon: 6, prepare: _ =>
        {
            OutsideAddresses.Link.StorePage = Store;
            Host.UrlOpener = new Recorder(opened);
        });
        return game;
    }

    [Fact]
    public void The_prompt_comes_up_at_start_and_four_stars_lead_to_the_store_page_for_good()
    {
        var opened = new List<string>();
        using var game = StartWithStore(opened);
        game.Run(2);
        var vote = MainMenu.Window<VotePanel>();
        Assert.True(vote.SceneObject.ActiveInScene);
        Assert.False(vote.rateButton.IsActiv);
        // Inactive children are included, so a hidden hit area that stayed enabled would fail here
        // too.
        Assert.All(vote.rateButton.SceneObject.GetAllInChildren<UiHitArea>(includeInactive: true), area => Assert.False(area.Enabled));

        game.Click("Vote/Frame/Container/Page/Stars/star_4").Step();
        Assert.True(vote.rateButton.IsActiv);
        // Clicking star_4 lights indices 0 to 3 at full red and leaves index 4 at half, in alpha
        // as well as in colour.
        Assert.Equal([1f, 1f, 1f, 1f, 0.5f], vote.uISprites.Select(star => star.Color.R));
        Assert.Equal(0.5f, vote.uISprites[4].Color.A);
        Assert.Empty(vote.tw);
        game.Click("Vote/Frame/Container/Page/Answers/Rate").Run(1);
        Assert.Equal([Store], opened);
        Assert.Equal("0", VoteTime);
        // The answer must also take the panel off the stack; storing "0" alone would not show that
        // the window closed.
        Assert.DoesNotContain(vote, MainMenu.Stack.panelsStack);
        Assert.False(game.Profile.CanVote());
    }

    [Fact]
    public void Three_stars_never_ask_again_and_later_waits_eight_hours()
    {
        var opened = new List<string>();
        using var game = StartWithStore(opened);
        game.Run(2);
        game.Click("Vote/Frame/Container/Page/Stars/star_3").Step();
        game.Click("Vote/Frame/Container/Page/Answers/Rate").Run(1);
        Assert.Empty(opened);
        Assert.Equal("-1", VoteTime);

        // Once "-1" is stored the window is raised by broadcast, so that the other answer can be
        // tried in the same game. Later then replaces "-1" with a time in ticks.
        var vote = MainMenu.Window<VotePanel>();
        Messenger<IPanelControl, object[]?>.Broadcast(GameEvents.ShowPanel, vote, null);
        game.Run(1);
        var now = Host.Clock.Now.Ticks;
        game.Click("Vote/Frame/Container/Page/Answers/Later").Run(1);
        // The clock is read before the click and the game runs a second afterwards, so the stored
        // time may lie slightly past eight hours. The margin of 20,000,000 ticks is two seconds.
        Assert.InRange(long.Parse(VoteTime, System.Globalization.CultureInfo.InvariantCulture) - now, EightHours, EightHours + 20_000_000);
        Assert.False(game.Profile.CanVote());
    }

    [Fact]
    public void Without_a_store_page_the_prompt_never_comes_up()
    {
        using var game = MainMenu.Start(missionsWon: 6);
        game.Run(2);
        Assert.True(game.Profile.CanVote());
        Assert.False(MainMenu.Window<VotePanel>().SceneObject.ActiveInScene);
        Assert.Null(MainMenu.Stack.votePanel);

        // By hand it still comes up.
        MainMenu.Window<VotePanel>().TestShow();
        game.Run(1);
        Assert.Contains(MainMenu.Window<VotePanel>(), MainMenu.Stack.panelsStack);
    }

    [Fact]
    public void The_whats_new_bonus_stays_due_until_the_window_is_closed_and_is_paid_once()
    {
        using var game = MainMenu.Start(missionsWon: 5);
        // With the version key deleted, five missions won make the player count as an old one:
        // IsNewVersion is true and the key then reads OldPlayer. The test with one mission won
        // gets false from the same deletion.
        Settings.Delete(AppUpdatePanel.APPLICATION_VERSION);
        var news = MainMenu.Window<AppUpdatePanel>();
        (news.Gold, news.Crystals) = (100, 20);
        Assert.True(news.IsNewVersion);
        Assert.Equal(AppUpdatePanel.OldPlayer, Settings.GetString(AppUpdatePanel.APPLICATION_VERSION));

        Messenger<IPanelControl, object[]?>.Broadcast(GameEvents.ShowPanel, news, null);
        game.Run(1);

        // It keeps its own depth, which must lie above the star map's and the bars'.
        Assert.True(news.Depth >= MenuPanelManager.firstDepth, $"depth {news.Depth}");
        // Only the active sprites count. Two rewards use the first two slots, placed evenly at
        // -121 and 121 around the centre.
        Assert.Equal(["metamaterials_icon", "crystal_icon"], news.rewardSprite.Where(sprite => sprite.SceneObject.ActiveSelf).Select(sprite => sprite.SpriteName));
        Assert.Equal([-121f, 121f], news.rewardSprite.Take(2).Select(sprite => sprite.Transform.LocalPosition.X));
        Assert.Equal("x100", news.rewardQuantityLabel[0].Text);

        // Quitting with the window open keeps the bonus due, and the window comes back.
        var (gold, crystals) = (game.Profile.Gold, game.Profile.Crystals);
        game.Restart();
        Assert.Equal((gold, crystals), (game.Profile.Gold, game.Profile.Crystals));
        Assert.Equal(news.version, Settings.GetString(AppUpdatePanel.BonusDueKey));

        Scene.Load(Mission.MainMenuScene);
        // The load takes several frames, so the test waits until the loading panel is gone and the
        // new stack has started. The window is then looked up again and its amounts set again,
        // because the earlier reference belongs to the scene before the load.
        game.RunUntil(() => Scene.FindOfType<LoadingPanel>() is null && MainMenu.Stack is { IsStarted: true }, timeout: 10);
        news = MainMenu.Window<AppUpdatePanel>();
        (news.Gold, news.Crystals) = (100, 20);
        Assert.True(news.IsNewVersion);
        Messenger<IPanelControl, object[]?>.Broadcast(GameEvents.ShowPanel, news, null);
        game.Run(1.5f).Click("Whats new/Frame/Container/Page/Take").Run(1);
        Assert.Equal((gold + 100, crystals + 20), (game.Profile.Gold, game.Profile.Crystals));
        Assert.True(MainMenu.Window<GiftPanel>().SceneObject.ActiveInScene);
        Assert.False(news.IsNewVersion);

        // Take has already paid, so closing the window afterwards must not pay a second time.
        news.Hide(true);
        Assert.Equal((gold + 100, crystals + 20), (game.Profile.Gold, game.Profile.Crystals));
    }

    [Fact]
    public void A_new_player_sees_no_whats_new_and_a_version_without_bonus_pays_nothing()
    {
        using var game = MainMenu.Start(missionsWon: 1);
        var news = MainMenu.Window<AppUpdatePanel>();
        Settings.Delete(AppUpdatePanel.APPLICATION_VERSION);
        Assert.False(news.IsNewVersion);
        Assert.False(news.SceneObject.ActiveInScene);

        // No amounts are set on the window here, so Take must leave the gold alone and must not
        // bring up the gift window.
        var gold = game.Profile.Gold;
        Messenger<IPanelControl, object[]?>.Broadcast(GameEvents.ShowPanel, news, null);
        game.Run(1).Click("Whats new/Frame/Container/Page/Take").Run(1);
        Assert.Equal(gold, game.Profile.Gold);
        Assert.False(MainMenu.Window<GiftPanel>().SceneObject.ActiveInScene);
    }

    [Fact]
    public void The_first_part_gift_is_paid_once()
    {
        using var game = MainMenu.Start();
        var gift = MainMenu.Window<RewardForFirstPartPanel>();
        Assert.Equal(("x1000", "x100"), (gift.metamaterialsText.Text, gift.crystalText.Text));
        var (gold, crystals) = (game.Profile.Gold, game.Profile.Crystals);
        // The second call finds the gift already taken: the balance rises by 1000 and 100 once,
        // not by 2000 and 200. After the restart IsTaken still has to be true, so the mark must
        // outlive the session.
        gift.GetReward();
        gift.GetReward();
        Assert.Equal((gold + 1000, crystals + 100), (game.Profile.Gold, game.Profile.Crystals));
        Assert.Equal(1, Settings.GetInt(RewardForFirstPartPanel.RewardIsGet));
        game.Restart();
        Assert.True(RewardForFirstPartPanel.IsTaken);
    }

    /// <summary>
    /// Takes the place of the system's browser, so a test can compare exactly which addresses were
    /// asked for and in what order.
    /// </summary>
    private sealed class Recorder(List<string> opened) : IUrlOpener
    {
        public void Open(string url) => opened.Add(url);
    }
}
