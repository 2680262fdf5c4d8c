/*
 * Runs the desktop program in child processes and judges it by its exit code and error stream.
 * Start launches it on the test's own profile directory; Finish waits for the end, collects both
 * results and disposes of the process, which cannot be used after that. Dispose deletes the
 * profile, so the processes should be over by then.
 */
using System.Diagnostics;

namespace Orvane.Desktop.Tests.Hosting;

/// <summary>Starts the built program as a player would.</summary>
[Collection(nameof(WindowFixture))]
public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so cases do not share a profile, while the two
    /// copies started within one test do.
    /// </summary>
    private readonly string profile = Directory.CreateTempSubdirectory("orvane-").FullName;

    [Theory]
    [InlineData("--frobnicate")]
    [InlineData("--size", "large")]
    [InlineData("--size", "0x720")]
    [InlineData("--seed", "one")]
    public void Bad_options_get_the_usage_and_exit_code_2(params string[] options)
    {
        var (code, errors) = Finish(Start(options));

        Assert.Equal(2, code);
        Assert.Contains("Usage:", errors);
    }

    [Theory]
    [InlineData("")]
    [InlineData(":31999")]
    public void Without_a_display_it_says_so_in_one_line(string display)
    {
        var (code, errors) = Finish(Start([], display));

        Assert.Equal(2, code);
        Assert.Contains("display", Assert.Single(errors.Trim().Split('\n')));
    }

    [Fact]
    public void A_second_copy_is_refused_and_the_first_ends_cleanly_when_told_to()
    {
        var first = Start(["--size", "320x180"]);
        try
        {
            // The log file shows that the first copy is up. Starting the second any sooner would
            // let the two race.
            Assert.True(SpinWait.SpinUntil(() => File.Exists(Path.Combine(profile, "log.txt")), TimeSpan.FromSeconds(60)));
            var second = Start(["--size", "320x180"]);
            // This takes the first line off the stream, so Finish later reads only what follows it
            // and expects that to be blank.
            Assert.Contains("Another copy", second.StandardError.ReadLine());

            // It says so in a window too, which waits for the player and then ends like the game does.
            Assert.False(second.WaitForExit(TimeSpan.FromSeconds(2)));
            Process.Start("sh", ["-c", $"kill -TERM {second.Id}"]).WaitForExit();
            var (code, errors) = Finish(second);
            Assert.Equal(2, code);
            Assert.Equal("", errors.Trim());
        }
        finally
        {
            Process.Start("sh", ["-c", $"kill -TERM {first.Id}"]).WaitForExit();
        }

        Assert.Equal(0, Finish(first).Code);
    }

    public void Dispose() => Directory.Delete(profile, recursive: true);

    private static (int Code, string Errors) Finish(Process game)
    {
        using (game)
        {
            // Reading begins before the wait, because a child that fills the pipe would otherwise
            // block and never exit.
            var errors = game.StandardError.ReadToEndAsync();
            if (!game.WaitForExit(TimeSpan.FromSeconds(60)))
            {
                game.Kill();
                Assert.Fail("The program did not end.");
            }

            return (game.ExitCode, errors.Result);
        }
    }

    private Process Start(string[] options, string? display = null)
    {
        var command = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, "--profile", profile, .. options])
        {
            RedirectStandardError = true,
        };
        // Only null falls back to the display of the test run.
        command.Environment["DISPLAY"] = display ?? Environment.GetEnvironmentVariable("DISPLAY");
        return Process.Start(command)!;
    }
}
