/*
 * Checks how the game learns the current time from a web service, from reading one reply up to the
 * day number and the timed chest in the menu. The theories test the rules for replies and
 * addresses, while the two menu tests run the real menu against Loopback, a small HTTP server
 * inside the test process. InternetTime.Use has to come before MainMenu.Start, because the
 * start-up already asks for the time. The using variables are released in reverse order, so the
 * game ends before its time service is taken away and the server stops.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Orvane.Game.Services.Time;
using Orvane.Game.Tests.Menu.Main;

namespace Orvane.Game.Tests.Menu.Chests;

public sealed class TimeServiceTests
{
    /// <summary>
    /// White space around the number is allowed, but a sign, a fraction or a thousands separator is
    /// not. The twenty-digit reply is larger than a long can hold (at most 9223372036854775807) and
    /// must give null instead of an overflow exception.
    /// </summary>
    [Theory]
    [InlineData("1767000000", 1767000000L)]
    [InlineData(" 1767000000\n", 1767000000L)]
    [InlineData("0", null)]
    [InlineData("-1767000000", null)]
    [InlineData("+1767000000", null)]
    [InlineData("1767000000.5", null)]
    [InlineData("1,767,000,000", null)]
    [InlineData("99999999999999999999", null)]
    [InlineData("<html>busy</html>", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void Only_a_positive_whole_number_is_an_answer(string? reply, long? seconds) => Assert.Equal(seconds, InternetTime.Parse(reply));

    [Theory]
    [InlineData("", typeof(LocalTimeService))]
    [InlineData("https://time.example/api.php", typeof(HttpTimeService))]
    public void Without_an_address_the_game_asks_its_own_clock(string address, Type kind) => Assert.IsType(kind, InternetTime.FromAddress(address));

    /// <summary>
    /// Plain http passes only for the loopback host, which is what lets the tests below use their
    /// own server. Text that is not an address gives false and does not throw.
    /// </summary>
    [Theory]
    [InlineData("https://time.example/api.php", true)]
    [InlineData("http://127.0.0.1:8080/api.php", true)]
    [InlineData("http://time.example/api.php", false)]
    [InlineData("file:///etc/hostname", false)]
    [InlineData("not an address", false)]
    public void Requests_go_only_to_https_or_to_the_loopback_address(string address, bool allowed) =>
        Assert.Equal(allowed, HttpTimeService.IsAllowed(address));

    [Fact]
    public void A_good_time_service_gives_the_day_and_the_chests_and_a_slow_broken_or_absent_one_leaves_both_off()
    {
        // Read once, so that the replies, the expected day and the saved last day all come from
        // the same moment.
        var now = ChestMenu.Now;
        using var server = new Loopback();
        // A day of -1 means that the time is unknown. The slow reply waits 3 seconds against the
        // client's limit of 1 second, and the 503 reply carries a valid number, so the status
        // alone must make the game refuse it.
        var cases = new (string Name, Func<HttpListenerResponse, Task> Reply, int Day)[]
        {
            ("good", response => Loopback.Write(response, $"{now}"), InternetTime.Day(now)),
            ("slow", async response => { await Task.Delay(3000); await Loopback.Write(response, $"{now}"); }, -1),
            ("error", response => { response.StatusCode = 503; return Loopback.Write(response, $"{now}"); }, -1),
            ("broken", response => Loopback.Write(response, "<html>down for maintenance</html>"), -1),
        };
        foreach (var (name, reply, day) in cases)
        {
            server.Reply = reply;
            using var scope = InternetTime.Use(new HttpTimeService(server.Address, TimeSpan.FromSeconds(1)));
            // The last game is put on the day before, which makes the daily reward due. Its window
            // may therefore open only when the service gave a day, and the stack stays empty in
            // the other cases.
            using var game = MainMenu.Start(prepare: _ => Settings.SetInt(GameEvents.LastGamePlayed, InternetTime.Day(now) - 1)).Settle();
            var timer = ChestMenu.Timer;
            // The name is passed as the failure message, since the loop would otherwise not tell
            // which case failed.
            Assert.True(day == timer.currentDay, name);
            Assert.Equal(day > 0, timer.isActive);
            Assert.Equal(day > 0 ? [ChestMenu.Daily] : [], MainMenu.Stack.panelsStack);
            Assert.Equal(day > 0 ? "chests_full" : "chests_empty", timer.chestSprite.SpriteName);
            if (day < 0)
            {
                // The listener is added after the start-up, so the list holds only what the click
                // on the chest shows: one connection error.
                var toasts = new List<string>();
                Messenger<string>.AddListener(GameEvents.ShowToast, toasts.Add);
                game.Click(ChestMenu.ChestButton).Step();
                Assert.Equal([Localization.Get("Panels/Connection_error")], toasts);
            }
        }

        // FreePort has closed its socket by the time it returns, so no server of this test answers
        // on that port and the request fails outright instead of getting a bad reply.
        using (InternetTime.Use(new HttpTimeService($"http://127.0.0.1:{Loopback.FreePort()}/api.php", TimeSpan.FromSeconds(1))))
        {
            using var game = MainMenu.Start().Settle();
            Assert.Equal((-1, false), (ChestMenu.Timer.currentDay, ChestMenu.Timer.isActive));
        }
    }

    [Fact]
    public void A_service_that_fails_between_the_start_and_an_opening_keeps_the_chest_and_saves_nothing()
    {
        var now = ChestMenu.Now;
        using var server = new Loopback { Reply = response => Loopback.Write(response, $"{now}") };
        using var scope = InternetTime.Use(new HttpTimeService(server.Address, TimeSpan.FromSeconds(1)));
        using var game = MainMenu.Start().Settle();
        Assert.Equal(2, ChestMenu.Timer.currentChestCount);

        // The service breaks only after a good start. The opening asks for the time again, so the
        // answer from the start-up must not be enough to open a chest, and both the count and the
        // saved moment stay as they were.
        server.Reply = response => { response.StatusCode = 500; return Loopback.Write(response, ""); };
        game.Click(ChestMenu.ChestButton).Step();
        game.Settle().Run(0.5f);
        Assert.Equal(2, ChestMenu.Timer.currentChestCount);
        Assert.Equal("", Settings.GetString(TimeChestPresenter.LastChestsUpdate));

        // Five seconds more than the first answer: finding this number in the settings proves that
        // the opening stored its own reply and not the one from the start-up.
        server.Reply = response => Loopback.Write(response, $"{now + 5}");
        game.Click(ChestMenu.ChestButton).Step();
        game.Settle();
        game.TakeGifts();
        Assert.Equal((1, $"{now + 5}"), (ChestMenu.Timer.currentChestCount, Settings.GetString(TimeChestPresenter.LastChestsUpdate)));
    }

    /// <summary>A time service on this machine's loopback address that answers as the test says.</summary>
    private sealed class Loopback : IDisposable
    {
        private readonly HttpListener listener = new();
        private readonly Task serving;

        public Loopback()
        {
            // HttpListener needs a definite port in its prefix, so a free one is looked up first.
            // The prefix must end with a slash and covers the longer path in Address.
            var port = FreePort();
            Address = $"http://127.0.0.1:{port}/api.php";
            listener.Prefixes.Add($"http://127.0.0.1:{port}/");
            listener.Start();
            // Starts only after the listener does, because Serve leaves its loop at once when
            // IsListening is false.
            serving = Task.Run(Serve);
        }

        public string Address { get; }

        /// <summary>
        /// Can be replaced while the server runs; the new delegate answers the requests accepted
        /// from then on.
        /// </summary>
        public Func<HttpListenerResponse, Task> Reply { get; set; } = response => Write(response, "");

        public static int FreePort()
        {
            // Port 0 lets the system pick an unused port, and the using releases it again on
            // return.
            using var socket = new TcpListener(IPAddress.Loopback, 0);
            socket.Start();
            return ((IPEndPoint)socket.LocalEndpoint).Port;
        }

        /// <summary>
        /// Sets no status itself: a delegate that wants another one must set it before calling,
        /// since the headers leave with the first bytes of the body. Close completes the response.
        /// </summary>
        public static async Task Write(HttpListenerResponse response, string body)
        {
            var bytes = Encoding.UTF8.GetBytes(body);
            await response.OutputStream.WriteAsync(bytes);
            response.Close();
        }

        public void Dispose()
        {
            // Stopping makes the pending GetContextAsync throw, and that exception is how Serve
            // comes to its end.
            listener.Stop();
            listener.Close();
        }

        private async Task Serve()
        {
            while (listener.IsListening)
            {
                try
                {
                    var context = await listener.GetContextAsync();
                    var reply = Reply;
                    // Each answer runs as its own task, so a reply that waits for seconds does not
                    // keep the next request from being accepted.
                    _ = Task.Run(async () =>
                    {
                        // The client may have given up, or the listener may be closed, before the
                        // answer is written. Such errors belong to the slow case and must not fail
                        // the test.
                        try
                        {
                            await reply(context.Response);
                        }
                        catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException or InvalidOperationException)
                        {
                        }
                    });
                }
                catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException or InvalidOperationException)
                {
                    return;
                }
            }
        }
    }
}
