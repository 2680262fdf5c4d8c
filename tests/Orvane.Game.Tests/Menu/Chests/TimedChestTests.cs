/*
 * Checks the timed chests of the menu: how many wait, what the countdown shows, what an opening
 * saves and which chests take part in the draw. The state between sessions lives in Settings, as
 * the moment of the last opening and the number left waiting then, so a test can write both before
 * the menu starts and read them back later. Time comes from the clock in ChestMenu, or from a held
 * service where the moment of the answer matters. An opening is a click, a step for the request
 * and then TakeGifts for the prize.
 */
using System.Globalization;
using Orvane.Game.Services.Time;
using Orvane.Game.Tests.Menu.Main;

namespace Orvane.Game.Tests.Menu.Chests;

public sealed class TimedChestTests
{
    private const int Hour = 3600;

    /// <summary>
    /// The zero is put in front of the hours whatever their length, so 36000 seconds give 010 and
    /// not 10. 3661 is 3600 + 60 + 1, one of each unit.
    /// </summary>
    [Theory]
    [InlineData(28800, "08:00:00")]
    [InlineData(3661, "01:01:01")]
    [InlineData(59, "00:00:59")]
    [InlineData(36000, "010:00:00")]
    public void The_countdown_reads_hours_minutes_and_seconds_with_a_leading_zero_on_the_hours(int seconds, string text) =>
        Assert.Equal(text, TimeChestPresenter.CountdownText(seconds));

    /// <summary>
    /// A chest ripens every 8 hours and two are the most. After 10 hours one is ready and 2 hours
    /// count towards the next, which leaves 6; after 3 hours none has ripened, but the one left
    /// waiting still counts and 5 hours remain. An opening that lies 10 hours ahead gives no chest
    /// and a full 8 hours, not 18. With no saved opening both are ready.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 2, "chests_full", "Ready")]
    [InlineData(10, 0, 1, "chests_half", "06:00:00")]
    [InlineData(8, 0, 1, "chests_half", "08:00:00")]
    [InlineData(3, 1, 1, "chests_half", "05:00:00")]
    [InlineData(-10, 0, 0, "chests_empty", "08:00:00")]
    public void The_menu_counts_the_chests_from_the_last_opening_and_those_left_waiting_then(
        int? hoursAgo, int leftWaiting, int count, string sprite, string countdown)
    {
        using var game = MainMenu.Start(prepare: _ =>
        {
            if (hoursAgo is { } hours)
            {
                // The moment is kept as text in whole seconds. It is written in the prepare step
                // because the menu reads it while starting.
                Settings.SetString(TimeChestPresenter.LastChestsUpdate, (ChestMenu.Now - (hours * Hour)).ToString(CultureInfo.InvariantCulture));
            }

            Settings.SetInt(TimeChestPresenter.TimeChestsCount, leftWaiting);
        }).Settle();
        var timer = ChestMenu.Timer;
        Assert.Equal((count, sprite, $"{count}/2"), (timer.currentChestCount, timer.chestSprite.SpriteName, timer.quantityLabel.Text));
        AssertCountdown(timer, countdown);
        Assert.Equal(InternetTime.Day(ChestMenu.Now), timer.currentDay);
    }

    [Fact]
    public void Of_two_waiting_chests_one_is_opened_a_battle_is_played_and_the_other_still_waits()
    {
        using var game = MainMenu.Start().Settle();
        var timer = ChestMenu.Timer;
        Assert.Equal(2, timer.currentChestCount);
        var before = Wealth(game.Profile);
        game.Click(ChestMenu.ChestButton).Step();
        var gifts = game.TakeGifts();
        Assert.NotEmpty(gifts);
        Assert.True(Wealth(game.Profile) > before);
        Assert.Equal(1, timer.currentChestCount);
        AssertCountdown(timer, "08:00:00");

        GameSetup.StartMission(2);
        game.Run(3);
        game.FinishMission(2, soulsLeft: 10);
        // Cleared as MainMenu.Start does before it loads the menu. The hour added to the clock
        // then takes the countdown from 8 hours to 7, and the presenter is looked up anew after
        // the reload.
        game.Holder.mission = null;
        ChestMenu.Clock.Advance(TimeSpan.FromHours(1));
        game.Reload();
        Assert.Equal((1, "chests_half"), (ChestMenu.Timer.currentChestCount, ChestMenu.Timer.chestSprite.SpriteName));
        AssertCountdown(ChestMenu.Timer, "07:00:00");

        // The second opening leaves none, and a click then only says so.
        game.Click(ChestMenu.ChestButton).Step();
        game.TakeGifts();
        var toasts = new List<string>();
        Messenger<string>.AddListener(GameEvents.ShowToast, toasts.Add);
        game.Click(ChestMenu.ChestButton).Step();
        Assert.Equal([Localization.Get("Panels/Chest_not_ready")], toasts);
        Assert.Equal(0, Settings.GetInt(TimeChestPresenter.TimeChestsCount));
    }

    [Fact]
    public void Clicks_while_an_opening_waits_for_its_answer_open_one_chest_and_a_bad_answer_opens_none_and_saves_nothing()
    {
        var held = new ChestMenu.HeldService();
        using var scope = InternetTime.Use(held);
        held.Answer(null);
        using var game = MainMenu.Start();
        held.Answer($"{ChestMenu.Now}");
        game.Settle();
        var timer = ChestMenu.Timer;
        var gifts = new List<object[]?>();
        // Every opening asks for the gift panel once, so the length of this list is the number of
        // openings.
        Messenger<object[]?>.AddListener(GameEvents.ShowGiftPanel, gifts.Add);

        // All three clicks fall before the answer, so the second and third meet an opening that is
        // still pending and must not start another.
        game.Click(ChestMenu.ChestButton).Step().Click(ChestMenu.ChestButton).Step().Click(ChestMenu.ChestButton).Step();
        held.Answer($"{ChestMenu.Now}");
        game.Settle().Run(0.2f);
        Assert.Single(gifts);
        Assert.Equal(1, timer.currentChestCount);

        var saved = Settings.GetString(TimeChestPresenter.LastChestsUpdate);
        // None of these is a positive whole number. The gifts list is not cleared between turns,
        // so a single entry still means that no reply opened a chest.
        foreach (var reply in new[] { "soon", "-5", "0", "12.5", "" })
        {
            game.TakeGifts();
            game.Click(ChestMenu.ChestButton).Step();
            held.Answer(reply);
            game.Settle().Run(0.2f);
            Assert.Single(gifts);
            Assert.Equal((1, saved), (timer.currentChestCount, Settings.GetString(TimeChestPresenter.LastChestsUpdate)));
        }
    }

    [Fact]
    public void The_weighted_draw_holds_the_first_list_twice_and_the_consolation_chest_only_after_a_loss_with_one_battery_at_most()
    {
        using var game = MainMenu.Start().Settle();
        var timer = ChestMenu.Timer;
        var catalog = ChestCatalog.Link;
        // The consolation chest needs both a lost last game and at most one consumable item, so
        // the loop uses up the rest.
        game.Profile.LastGameWin = false;
        while (game.Profile.ConsumableItems > 1)
        {
            game.Profile.UseConsumableItem();
        }

        game.Click(ChestMenu.ChestButton).Step();
        game.TakeGifts();
        // Each chest of the first list is drawn from twice, each of the second once, and the
        // consolation chest twice. Lists of 3 and 4 chests would give 6 + 4 + 2 = 12 entries.
        Assert.Equal((2 * catalog.Chests20.Count) + catalog.Chests10.Count + 2, timer.result.Count);
        Assert.Equal(2, timer.result.Count(chest => chest == catalog.BuffChest));
        Assert.All(catalog.Chests20, chest => Assert.Equal(2, timer.result.Count(drawn => drawn == chest)));

        // The last game still counts as lost, so only the larger stock of items can keep the
        // consolation chest out now.
        game.Profile.AddConsumableitems(2);
        game.Click(ChestMenu.ChestButton).Step();
        game.TakeGifts();
        Assert.DoesNotContain(catalog.BuffChest, timer.result);
    }

    /// <summary>The countdown shows the seconds left, which the menu's start-up has already begun to count down.</summary>
    private static void AssertCountdown(TimeChestPresenter timer, string expected)
    {
        if (expected == "Ready")
        {
            Assert.Equal(Localization.Get("Ready"), timer.cdLabel.Text);
            return;
        }

        var parts = expected.Split(':').Select(part => int.Parse(part, CultureInfo.InvariantCulture)).ToArray();
        var seconds = (parts[0] * Hour) + (parts[1] * 60) + parts[2];
        // Up to 10 seconds may have passed since the start: for 08:00:00 any value from 28790 to
        // 28800 is accepted. The label is then compared with the presenter's own seconds, not with
        // the expected text.
        Assert.InRange(seconds - timer.cd, 0, 10);
        Assert.Equal(TimeChestPresenter.CountdownText(timer.cd), timer.cdLabel.Text);
    }

    /// <summary>
    /// Adds up the different kinds of prize, so that a gain shows whichever of them the chest gave.
    /// </summary>
    private static int Wealth(PlayerDataHolder profile) => profile.Gold + profile.Crystals + profile.Dust + profile.ConsumableItems + profile.Modules.Values.Sum();
}
