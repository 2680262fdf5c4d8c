using System.CommandLine;
using System.Diagnostics;

namespace Orvane.Workbench.Monkey;

/// <summary>
/// Starts <see cref="BuyAndWinCommand"/> as a child process again and again on one profile folder and kills it with
/// SIGKILL at a random moment of its turns; after each kill the profile must load, with no purchase or victory half made.
/// </summary>
public sealed class KillCommand : DevCommand
{
    private readonly Option<int> rounds = new("--rounds") { Description = "How many times to kill the game.", DefaultValueFactory = _ => 200 };
    private readonly Option<int> seed = DevOptions.Seed("Seeds the moments of the kills.");

    public KillCommand()
        : base(
            "kill",
            "Kills a game that buys and wins, again and again, and checks its profile each time. Example: ./dev kill --rounds 200. "
            + $"Exit codes: 0 every profile was whole, 1 a kill left a fault, {ToolProfile.ExitCodes}")
    {
        Add(rounds);
        Add(seed);
    }

    /// <returns>The first fault, or null; and the purchases and victories that the profile holds at the end.</returns>
    public static (string? Fault, int Purchases, int Victories) Kill(int count, int seed, Action<string>? progress = null)
    {
        var folder = Directory.CreateTempSubdirectory("orvane-kill").FullName;
        try
        {
            var audit = ProfileAudit.Prepare(folder, crystals: 1_000_000);
            var random = new Random(seed);
            (string? Fault, int Purchases, int Victories) last = (null, 0, 0);
            for (var round = 1; round <= count; round++)
            {
                if (Interrupt(folder, random) is { } died)
                {
                    return ($"round {round}: {died}", last.Purchases, last.Victories);
                }

                last = audit.Check(folder);
                if (last.Fault is not null)
                {
                    return ($"round {round}: {last.Fault}", last.Purchases, last.Victories);
                }

                progress?.Invoke($"round {round}: {last.Purchases} purchases and {last.Victories} victories whole");
            }

            return last;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    protected override int Run(ParseResult line)
    {
        var clock = Stopwatch.StartNew();
        var count = line.GetValue(rounds);
        var (fault, purchases, victories) = Kill(count, line.GetValue(seed), Console.Error.WriteLine);
        Console.WriteLine(fault ?? $"{count} kills in {clock.Elapsed.TotalSeconds:0} s: the profile loaded each time, "
            + $"and its {purchases} purchases and {victories} victories were whole.");
        return fault is null ? 0 : 1;
    }

    // Lets the child finish a few turns, then kills it at some moment of the next ones.
    private static string? Interrupt(string folder, Random random)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(KillCommand).Assembly.Location, "buy-and-win", "--profile", folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var child = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        var errors = child.StandardError.ReadToEndAsync();
        try
        {
            var turns = random.Next(1, 4);
            for (var turn = 0; turn < turns; turn++)
            {
                if (child.StandardOutput.ReadLine() is null)
                {
                    child.WaitForExit();
                    return $"the game ended by itself, with code {child.ExitCode}: {errors.Result}";
                }
            }

            Thread.Sleep(random.Next(0, 250));
        }
        finally
        {
            // Kill sends SIGKILL: nothing of the game runs after it.
            child.Kill();
            child.WaitForExit();
        }

        return null;
    }
}
