/*
 * Plays through the windows of a fully started main menu: gifts, questions and notices, planets
 * and their missions, hard mode and the balance bubble. Each test starts its own game, acts by
 * clicks or bus messages, and then reads the windows' fields and the shared panel stack. Many
 * cases interrupt a closing animation by asking for the window again, because a leftover fade or a
 * late hide would show there. The run times therefore matter: a single step leaves an animation
 * under way, while a longer run lets it finish.
 */
using System.Globalization;

namespace Orvane.Game.Tests.Menu.Main;

public sealed class MenuWindowsTests
{
    /// <summary>
    /// Shared by several showings and only read here; a test that changed it would affect the
    /// others.
    /// </summary>
    private static readonly TransactionData Dust = new() { type = TransactionType.DUST, IntValue = 120 };

    [Fact]
    public void A_gift_during_a_showing_joins_the_rewards_to_come_and_the_window_stands_on_the_stack_once()
    {
        using var game = MainMenu.Start();
        var gift = MainMenu.Window<GiftPanel>();
        // One message can carry several rewards: the window shows the first entry of the list and
        // keeps the rest for later presses of the button.
        var array = new TransactionData { type = TransactionType.ARRAY };
        array.dataList.AddRange([Dust, new TransactionData { type = TransactionType.MODULE, StringValue = "BurnUnstable_2", IntValue = 1 }]);
        Messenger<object[]?>.Broadcast(GameEvents.ShowGiftPanel, [array]);
        game.Run(0.5f);
        Assert.Equal(("dust_icon", "x 120", "Dust"), (gift.giftImage.SpriteName, gift.quantity.Text, gift.giftDesc.Text));

        // This arrives while the dust is still on display, so it must queue behind the burn module
        // rather than replace the picture or put the window on the stack again.
        Messenger<string, int>.Broadcast(GameEvents.AddNewModule, "DamageUp_3", 2);
        Assert.Equal([gift], MainMenu.Stack.panelsStack);

        game.Click("Gift/Window/Take").Step();
        // The name BurnUnstable_2 is taken apart: the picture is Burn, the level is 2 and the
        // unstable part turns the crack on. A quantity of 1 is left blank.
        Assert.Equal(("Burn", "", "2"), (gift.giftImage.SpriteName, gift.quantity.Text, gift.modLevel.Text));
        Assert.True(gift.crack.ActiveSelf);
        game.Click("Gift/Window/Take").Step();
        // The third reward is a stable module in two copies, so the crack from the previous one
        // has to be switched off again.
        Assert.Equal(("DamageUp", "x 2", false), (gift.giftImage.SpriteName, gift.quantity.Text, gift.crack.ActiveSelf));
        game.Click("Gift/Window/Take").Run(0.5f);
        Assert.Empty(MainMenu.Stack.panelsStack);
        Assert.False(gift.SceneObject.ActiveSelf);

        // Closed and at once asked for again, it opens whole.
        Messenger<object[]?>.Broadcast(GameEvents.ShowGiftPanel, [Dust]);
        game.Run(0.3f).Click("Gift/Window/Take");
        // No step runs between the click and this message, so the window is asked for while its
        // closing has only just begun.
        Messenger<object[]?>.Broadcast(GameEvents.ShowGiftPanel, [Dust]);
        game.Run(0.5f);
        Assert.Equal((true, 1f), (gift.SceneObject.ActiveSelf, gift.bg.Alpha));
        Assert.Equal([gift], MainMenu.Stack.panelsStack);
    }

    [Fact]
    public void A_question_asked_again_while_it_closes_opens_whole_and_a_notice_waits_for_no_question()
    {
        using var game = MainMenu.Start();
        var confirm = MainMenu.Window<ConfirmPanel>();
        var yes = 0;
        Ask("First?", null);
        game.Run(2);
        // A question is open, so the notice is dropped and not kept for later.
        Messenger<string>.Broadcast(GameEvents.ShowToast, "Dropped");
        Assert.False(confirm.tostContianer.SceneObject.ActiveSelf);

        // One step is enough to take the answer but not to finish the closing, which lets the
        // second question catch the window halfway.
        game.Click("Confirm/Frame/Container/Dialog/Answers/No").Step();
        Ask("Second?", () => yes++);
        game.Run(2);
        Assert.Equal((true, 1f, "Second?"), (confirm.windowObject.ActiveInScene, confirm.container.Alpha, confirm.titleLabel.Text));
        game.Click("Confirm/Frame/Container/Dialog/Answers/Yes").Step();
        Assert.Equal((1, false), (yes, confirm.SceneObject.ActiveSelf));

        Messenger<string>.Broadcast(GameEvents.ShowToast, "Not enough dust");
        // The first notice is still up, so this one is dropped; the text below must remain the
        // first.
        Messenger<string>.Broadcast(GameEvents.ShowToast, "Dropped too");
        game.Run(1);
        Assert.Equal(("Not enough dust", true), (confirm.toastLabel.Text, confirm.tostContianer.SceneObject.ActiveInScene));
        // Covers the time the notice stands plus its fade in and its fade out, after which the
        // window has to switch itself off.
        game.Run(ConfirmPanel.timeToToast + (2 * ConfirmPanel.timeToAnimate));
        Assert.False(confirm.isShow);
        Assert.False(confirm.SceneObject.ActiveSelf);
        Assert.Empty(MainMenu.Stack.panelsStack);
    }

    /// <summary>
    /// The notice is on screen but not on the panel stack, and the planet below it must still
    /// receive the click and become the only entry.
    /// </summary>
    [Fact]
    public void A_notice_leaves_the_menu_under_it_clickable()
    {
        using var game = MainMenu.Start(missionsWon: 3);
        Messenger<string>.Broadcast(GameEvents.ShowToast, "Not enough dust");
        game.Run(1);
        Assert.True(MainMenu.Window<ConfirmPanel>().tostContianer.SceneObject.ActiveInScene);

        game.Click("Map/Planet 1").Run(3);

        Assert.Equal([MainMenu.Window<PlanetPanel>()], MainMenu.Stack.panelsStack);
    }

    [Fact]
    public void A_planet_closed_and_at_once_reopened_shows_its_missions_and_the_map_comes_back_when_it_is_left()
    {
        using var game = MainMenu.Start(missionsWon: 3);
        var planet = MainMenu.Window<PlanetPanel>();
        var map = MainMenu.Window<MapPanel>();
        game.Click("Map/Planet 1").Run(3);
        Assert.Equal([planet], MainMenu.Stack.panelsStack);
        // Three missions are won, so four are available: those three and the next one.
        Assert.Equal(4, planet.counter);
        // Planet 0 is a valid stored value, so the fallback of -1 tells it apart from a key that
        // was never written.
        Assert.Equal(0, Settings.GetInt(AllPlayerPreffKeys.LAST_PLANET_ID, -1));
        game.Click("Tutorial/Pages/Planet/Got it").Run(0.5f);

        game.Click("Planet/Back").Step();
        // The handler is called directly, one step after Back, while the planet window is still on
        // its way out.
        MainMenu.Stack.OnPlanetClick(map.missions[0]);
        game.Run(3.5f);
        Assert.Equal([planet], MainMenu.Stack.panelsStack);
        Assert.True(planet.SceneObject.ActiveSelf);
        Assert.Equal((Vector3.One, 1f), (planet.myPlanet.Transform.LocalScale, planet.myBg.Alpha));
        // Checks the four available missions again, since the interrupted closing could have left
        // their views faded.
        Assert.All(planet.missionViewPool.Take(4), view => Assert.Equal(1f, view.myWidget.Alpha));
        Assert.True(planet.backButton.ActiveSelf);

        game.Click("Planet/Back").Run(2);
        Assert.Empty(MainMenu.Stack.panelsStack);
        Assert.False(planet.SceneObject.ActiveSelf);
        Assert.True(map.missions[0].SceneObject.ActiveSelf);
        Assert.True(map.starsParticles!.ActiveSelf);
    }

    [Fact]
    public void A_mission_without_a_reward_module_hides_the_last_missions_picture()
    {
        using var game = MainMenu.Start(missionsWon: 3, planet: 0);
        game.Run(2);
        var card = MainMenu.Window<PlanetPanel>().missionDesc;
        game.Click("Tutorial/Pages/Planet/Got it").Run(0.5f);
        game.Click("Planet/Stage/Missions/Mission 2").Step();
        Assert.Equal((Localization.Get("Panels/Mission") + ": 2", true), (card.titleLabel.Text, card.modImage.SceneObject.ActiveSelf));
        Assert.Equal("AttackSpeedUp", card.modImage.myModeSprite.SpriteName);
        var second = card.MyMission;

        // Level 99 stands for a mission that has no reward module, and two stars give the card
        // both gained and missing marks to draw.
        var bare = Scene.Create("Bare").Add<MissionView>(view => (view.MyMission, view.starsCount) = (new Mission { Level = 99 }, 2));
        card.Show(bare);
        Assert.False(card.modImage.SceneObject.ActiveSelf);
        Assert.Equal([true, true, false], new[] { card.star1Gained, card.star2Gained, card.star3Gained }.Select(mark => mark.ActiveSelf));
        // A reward already earned is dimmed to 0.5 and one still to be won stays at 1. The star
        // icons work the other way round: gained ones are bright and the missing third is dim.
        Assert.Equal([0.5f, 0.5f, 1f], new[] { card.star1Reward, card.star2Reward, card.star3Reward }.Select(row => row.Alpha));
        Assert.Equal([1f, 1f, 0.5f], new[] { card.star1, card.star2, card.star3 }.Select(star => star.Alpha));

        // Back on a mission with a module, its picture is back, and the start button starts that mission.
        game.Click("Planet/Stage/Missions/Mission 2").Step();
        Assert.True(card.modImage.SceneObject.ActiveSelf);
        Assert.Same(second, card.MyMission);
    }

    /// <summary>
    /// With three wins only planet 0 is open. Planet 2 exists but is locked, and 7 is beyond the
    /// four planets, so both must leave the bare map without an error.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    [InlineData(7, false)]
    public void The_start_reopens_the_stored_planet_only_while_it_is_open_and_shrugs_off_one_that_does_not_exist(int stored, bool reopened)
    {
        using var game = MainMenu.Start(missionsWon: 3, planet: stored);
        var planet = MainMenu.Window<PlanetPanel>();
        Assert.Equal(reopened, planet.SceneObject.ActiveSelf);
        Assert.Equal(reopened ? [planet] : [], MainMenu.Stack.panelsStack);
        Assert.Equal(reopened, MainMenu.Window<MainMenuTutorialPanel>().planetTutorial!.ActiveSelf);
    }

    /// <summary>
    /// The number of open planets is one plus the full tens won: 9 gives 1, 10 gives 2 and 25 gives
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    [InlineData(25, 3)]
    public void Planets_open_ten_won_missions_apart(int won, int open)
    {
        using var game = MainMenu.Start(missionsWon: won);
        var planets = MainMenu.Window<MapPanel>().missions;
        Assert.Equal(open, planets.Count(planet => !planet.IsLocked));
        Assert.All(planets.Skip(open), planet => Assert.Equal(("0/30", false), (planet.progress.Text, planet.myCollider.Enabled)));
        // At most three of the four planets are open in these cases, so the last one is locked in
        // each of them and must carry the locked tint.
        Assert.Equal(PlanetPresenter.LockedTint, planets[^1].myPlanetSprite.Color);
    }

    [Fact]
    public void The_hard_mode_switch_appears_after_forty_wins_and_turns_the_map_and_the_top_bar_to_hard_mode()
    {
        using var game = MainMenu.Start(missionsWon: 39);
        var map = MainMenu.Window<MapPanel>();
        Assert.False(map.changeWorldButton.SceneObject.ActiveSelf);
        // The menu is started again after the services come up with the fortieth win, so the
        // switch is checked on a newly loaded map.
        game.Quit().StartServices().WinMissions(40);
        game.Holder.mission = null;
        Scene.Load(Mission.MainMenuScene);
        game.RunUntil(() => Scene.FindOfType<LoadingPanel>() is null && MainMenu.Stack is { IsStarted: true }, timeout: 10);
        // The reload builds new windows, so the map fetched earlier no longer belongs to the scene
        // on screen.
        map = MainMenu.Window<MapPanel>();
        Assert.Equal(Localization.Get("Panels/Hard_mode"), map.modeLabel.Text);
        // Forty wins would give five by the rule of ten, but the map has only four planets.
        Assert.Equal(4, map.missions.Count(planet => !planet.IsLocked));

        game.Click("Map/Mode/Switch").Run(1.1f);
        Assert.True(game.Profile.HardModIsActiv);
        Assert.Equal(Localization.Get("Panels/Normal_mode"), map.modeLabel.Text);
        // Hard mode counts its own progress: with no wins there, only the first planet is open.
        Assert.Equal(1, map.missions.Count(planet => !planet.IsLocked));
        Assert.Equal(1f, MainMenu.Window<TopFixedPanel>().hardBorder.Alpha);
    }

    [Fact]
    public void A_balance_clicked_twice_shows_its_bubble_under_it_for_a_fresh_two_seconds()
    {
        using var game = MainMenu.Start();
        var status = MainMenu.Window<StatusPanelView>();
        var bubble = status.DescriptionObject;
        Assert.False(bubble.ActiveSelf);
        var notices = MainMenu.Window<NoticeManager>();
        Assert.All(new[] { notices.workshopNotice, notices.laboratoryNotice, notices.skillNotice }, badge => Assert.False(badge!.ActiveSelf));

        game.Click("Top bar/Bar/Balances/Crystals").Run(0.5f);
        Assert.Equal((true, Localization.Get("cristal_description"), status.positionX1), (bubble.ActiveSelf, status.descriptionLabel.Text, bubble.Transform.LocalPosition.X));

        // Another balance replaces the text and moves the bubble to its own position without
        // waiting for the first to run out.
        game.Click("Top bar/Bar/Balances/Gold").Run(1.5f);
        Assert.Equal((Localization.Get("gold_description"), status.positionX2), (status.descriptionLabel.Text, bubble.Transform.LocalPosition.X));
        Assert.NotEqual(status.positionX1, status.positionX2);
        // The second click comes 1.5 s after the first and the check another 1.5 s later. Without
        // a restarted timer the bubble would have gone after 2 s.
        game.Click("Top bar/Bar/Balances/Gold").Run(1.5f);
        Assert.Equal((true, StatusPanelView.AppearState, 1f), (bubble.ActiveSelf, status.BubbleState, status.bubble.Alpha));

        // That makes 2.3 s since the last click, just past the two seconds.
        game.Run(0.8f);
        Assert.Equal((false, StatusPanelView.DisappearState), (bubble.ActiveSelf, status.BubbleState));

        // Clicked again while it fades away, it comes back whole.
        game.Click("Top bar/Bar/Balances/Gold").Run(status.timeToHide + (StatusPanelView.bubbleSeconds / 2));
        game.Click("Top bar/Bar/Balances/Gold").Run(0.5f);
        Assert.Equal((true, 1f), (bubble.ActiveSelf, status.bubble.Alpha));

        game.Profile.SpendCrystals(game.Profile.Crystals - 20);
        game.Profile.AddGold(1000);
        // The labels are read without a step in between, so a change of balance must reach them at
        // once.
        Assert.Equal(("20", game.Profile.Gold.ToString(CultureInfo.InvariantCulture)), (status.vipMoneyLabel.Text, status.goldLabel.Text));
    }

    /// <summary>
    /// Passing null for yes asks a question whose confirmation does nothing.
    /// </summary>
    private static void Ask(string question, Action? yes) => Messenger<string, Action?>.Broadcast(GameEvents.ShowConfirmWindow, question, yes);
}
