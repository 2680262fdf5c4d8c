using Orvane.Game.Tests.Menu.Main;

namespace Orvane.Game.Tests.Menu.Chests;

public sealed class DailyRewardTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void Eight_days_in_a_row_pay_the_seven_rewards_and_then_the_first_again_and_a_skipped_day_starts_over()
    {
        using var game = MainMenu.Start(dailyDue: true).Settle();
        var profile = game.Profile;
        var (gold, crystals, batteries, dust) = (profile.Gold, profile.Crystals, profile.ConsumableItems, profile.Dust);
        (int Gold, int Crystals, int Batteries, int Dust)[] expected =
        [
            (100, 0, 0, 0), (0, 30, 0, 0), (0, 0, 1, 0), (0, 0, 0, 50), (0, 60, 0, 0), (0, 0, 2, 0), (0, 0, 0, 120), (100, 0, 0, 0),
        ];
        for (var day = 1; day <= expected.Length; day++)
        {
            if (day > 1)
            {
                ChestMenu.Clock.Advance(Day);
                game.Reload();
            }

            game.Run(2);
            Assert.Equal([ChestMenu.Daily], MainMenu.Stack.panelsStack);
            Assert.Equal((day - 1) % 7 + 1, ChestMenu.Daily.count);
            Assert.Equal(DailyRewardPanel.HighlightX(ChestMenu.Daily.count), ChestMenu.Daily.currentRewardShower.LocalPosition.X);
            var modules = profile.Modules.Values.Sum();
            game.Click(ChestMenu.DailyTake).Run(0.2f);
            var gifts = game.TakeGifts();
            var (g, c, b, d) = expected[day - 1];
            Assert.Equal((gold + g, crystals + c, batteries + b, dust + d), (profile.Gold, profile.Crystals, profile.ConsumableItems, profile.Dust));
            (gold, crystals, batteries, dust) = (profile.Gold, profile.Crystals, profile.ConsumableItems, profile.Dust);

            // The chest days hand over their modules too, and every reward is shown.
            var gained = profile.Modules.Values.Sum() - modules;
            Assert.Equal(gained, gifts.Where(gift => gift.type == TransactionType.MODULE).Sum(gift => gift.IntValue));
            Assert.Equal(day is 4 or 7, gained > 0);
            Assert.Equal(0, Settings.GetInt(GameEvents.RewardIsTaked));
        }

        ChestMenu.Clock.Advance(2 * Day);
        game.Reload().Run(2);
        Assert.Equal(1, ChestMenu.Daily.count);
    }

    [Fact]
    public void A_reward_stays_due_across_a_quit_looking_pays_nothing_more_and_an_earlier_day_starts_the_cycle_over()
    {
        using var game = MainMenu.Start(dailyDue: true).Settle();
        game.Run(2);
        Assert.Equal([ChestMenu.Daily], MainMenu.Stack.panelsStack);
        var gold = game.Profile.Gold;

        // Quit with the window open: the reward is still due at the next start, and paid once.
        game.Restart().Reload().Run(2);
        Assert.Equal([ChestMenu.Daily], MainMenu.Stack.panelsStack);
        game.Click(ChestMenu.DailyTake).Run(0.2f);
        game.TakeGifts();
        Assert.Equal(gold + 100, game.Profile.Gold);

        // The menu's button only shows the cycle now, with today ticked.
        game.Click(ChestMenu.DailyButton).Run(2);
        Assert.True(ChestMenu.Daily.text.ActiveSelf);
        Assert.True(ChestMenu.Daily.gettedRewards[0].ActiveSelf);
        Assert.False(ChestMenu.Daily.currentRewardShower.SceneObject.ActiveSelf);
        game.Click(ChestMenu.DailyClose).Run(1);
        Assert.Equal(gold + 100, game.Profile.Gold);

        // A day later and then back again: day 2 is paid once, and the day before is not the next one, so the cycle
        // starts over at day 1 on that day, with its reward due.
        ChestMenu.Clock.Advance(Day);
        game.Reload().Run(2).Click(ChestMenu.DailyTake).Run(0.2f);
        game.TakeGifts();
        var (crystals, second) = (game.Profile.Crystals, Settings.GetInt(GameEvents.LastGamePlayed));
        ChestMenu.Clock.Advance(-Day);
        game.Reload().Run(2);
        Assert.Equal([ChestMenu.Daily], MainMenu.Stack.panelsStack);
        Assert.Equal((1, 1, second - 1), (Settings.GetInt(GameEvents.CountDayPlayed), Settings.GetInt(GameEvents.RewardIsTaked), Settings.GetInt(GameEvents.LastGamePlayed)));
        Assert.Equal(1, ChestMenu.Daily.count);
        game.Click(ChestMenu.DailyTake).Run(0.2f);
        game.TakeGifts();
        Assert.Equal((gold + 200, crystals), (game.Profile.Gold, game.Profile.Crystals));

        // A saved day of the cycle that is no day keeps the window shut, and off the stack.
        Settings.SetInt(GameEvents.CountDayPlayed, 0);
        game.Click(ChestMenu.DailyButton).Run(2);
        Assert.Empty(MainMenu.Stack.panelsStack);
        Assert.False(ChestMenu.Daily.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData("en", "Day 1", "Day 7")]
    [InlineData("ko", "1일차", "7일차")]
    [InlineData("zh", "第 1 天", "第 7 天")]
    public void The_days_are_numbered_as_the_language_says_a_day(string language, string first, string last)
    {
        using var game = MainMenu.Start(dailyDue: true).Settle();
        Localization.Language = language;
        ChestMenu.Daily.Show(0, null);

        Assert.Equal((first, last), (ChestMenu.Daily.dayLabels[0].Text, ChestMenu.Daily.dayLabels[^1].Text));
    }
}
