using Orvane.Game.Services.Time;
using Orvane.Game.Tests.Menu.Main;

namespace Orvane.Game.Tests.Menu.Chests;

/// <summary>The real menu with its timed chest and daily reward, on the test run's stepped calendar.</summary>
public static class ChestMenu
{
    public const string ChestButton = "Timed chest/Plate/Button";
    public const string DailyButton = "Timed chest/Plate/Daily";
    public const string DailyTake = "Daily reward/Frame/Container/Page/Take";
    public const string DailyClose = "Daily reward/Frame/Container/Page/Close";
    public const string GiftTake = "Gift/Window/Take";

    public static SteppedClock Clock => (SteppedClock)Host.Clock;

    public static long Now => Host.Clock.Now.ToUnixTimeSeconds();

    public static TimeChestPresenter Timer => MainMenu.Window<TimeChestPresenter>();

    public static DailyRewardPanel Daily => MainMenu.Window<DailyRewardPanel>();

    /// <summary>Loads the menu again, as the return from a battle does, and waits for its start-up and the time's answer.</summary>
    public static TestGame Reload(this TestGame game)
    {
        Scene.Load(Mission.MainMenuScene);
        game.RunUntil(() => Scene.FindOfType<LoadingPanel>() is null && MainMenu.Stack is { IsStarted: true }, timeout: 10);
        return game.Settle();
    }

    /// <summary>Runs until the timed chest has its answer, giving a real request the wall-clock time that it needs.</summary>
    public static TestGame Settle(this TestGame game) => game.Until(() => Timer.IsReady && !Timer.IsOpening);

    public static TestGame Until(this TestGame game, Func<bool> condition, int seconds = 10)
    {
        var end = Environment.TickCount64 + (seconds * 1000);
        while (!condition())
        {
            Assert.True(Environment.TickCount64 < end, "Waited in vain for the time service.");
            game.Step();
            Thread.Sleep(1);
        }

        return game;
    }

    /// <summary>Takes every reward that the gift window shows, and returns them.</summary>
    public static List<TransactionData> TakeGifts(this TestGame game)
    {
        var gift = MainMenu.Window<GiftPanel>();
        game.Run(0.5f);
        var seen = new List<TransactionData>(gift.tmpData);
        for (var i = 0; gift.isVisible && i < 20; i++)
        {
            game.Click(GiftTake).Run(0.3f);
        }

        Assert.False(gift.isVisible);
        return seen;
    }

    /// <summary>A time service that answers only when told to, with what it is told.</summary>
    public sealed class HeldService : ITimeService
    {
        private readonly List<TaskCompletionSource<string?>> pending = [];

        public int Asked => pending.Count;

        public Task<string?> Ask()
        {
            var reply = new TaskCompletionSource<string?>();
            pending.Add(reply);
            return reply.Task;
        }

        public void Answer(string? reply)
        {
            foreach (var waiting in pending.Where(waiting => !waiting.Task.IsCompleted))
            {
                waiting.SetResult(reply);
            }
        }
    }
}
