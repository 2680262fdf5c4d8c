/*
 * Launches the game as a child process several times in sequence and collects the start-up time
 * that the game itself writes to its log. Run picks the executable, calls TimeOneStart for each
 * round and sums up the sorted times. TimeOneStart owns the process and its temporary profile
 * folder, and polls FirstFrame until the log holds the awaited message. Progress goes to standard
 * error, so standard output carries nothing but the JSON line.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Orvane.Workbench.Bench;

/// <summary>Starts the built game again and again on a throwaway profile and reads from its log how soon it drew its first frame.</summary>
public sealed class BenchStartCommand : DevCommand
{
    private readonly Option<int> runs = new("--runs") { Description = "Starts to time.", DefaultValueFactory = _ => 5 };
    private readonly Option<string?> program = new("--program")
    {
        Description = "The game to start: by default the published Linux folder's, or else the Release build's.",
        HelpName = "FILE",
    };

    public BenchStartCommand()
        : base(
            "bench start",
            "Starts the built game a few times, each on a profile of its own, and prints one line of JSON: the fastest and the median "
            + "milliseconds from the start of the process to its first frame. Example: scripts/publish linux-x64; ./dev bench start")
    {
        Add(runs);
        Add(program);
    }

    protected override int Run(ParseResult line)
    {
        var game = line.GetValue(program) ?? Default();
        if (game is null || !File.Exists(game))
        {
            Console.Error.WriteLine($"There is no built game{(game is null ? "" : $" at {game}")}: run scripts/publish linux-x64 or ./play first.");
            return 2;
        }

        var times = new List<double>();
        // A count of zero or less still gives one start, because times[0] below needs at least one
        // entry.
        for (var run = 0; run < Math.Max(1, line.GetValue(runs)); run++)
        {
            times.Add(TimeOneStart(game));
            Console.Error.WriteLine($"Start {run + 1}: {times[^1]:0} ms");
        }

        // Ascending order puts the fastest at index 0 and the median at Count / 2: index 2 of
        // five, and for four starts also index 2, the higher of the middle two.
        times.Sort();
        // The folder's name tells which build was timed: "linux-x64" or "release" for the default
        // locations.
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            program = Path.GetFileName(Path.GetDirectoryName(game)),
            fastestMs = Math.Round(times[0]),
            medianMs = Math.Round(times[times.Count / 2]),
        }));
        return 0;
    }

    /// <summary>
    /// Prefers the published game to the Release build and returns null when neither exists, which
    /// Run answers with exit code 2.
    /// </summary>
    private static string? Default()
    {
        // This program runs from the repository's artifacts folder.
        var artifacts = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", ".."));
        var published = Path.Combine(artifacts, "publish", "linux-x64", "orvane");
        var built = Path.Combine(artifacts, "bin", "Orvane.Desktop", "release", "orvane");
        return File.Exists(published) ? published : File.Exists(built) ? built : null;
    }

    /// <summary>
    /// Throws if the game exits early or a minute passes, which ends the whole command without a
    /// JSON line.
    /// </summary>
    private static double TimeOneStart(string game)
    {
        var profile = Directory.CreateTempSubdirectory("orvane-start-");
        try
        {
            using var process = Process.Start(new ProcessStartInfo(game, ["--profile", profile.FullName])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                WorkingDirectory = profile.FullName,
            })!;
            // Both redirected pipes must be drained, or a talkative game would block once one is
            // full. No handler is attached, so the text is dropped.
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            var log = Path.Combine(profile.FullName, "log.txt");
            // This clock only limits the wait; the result comes from the log, so the polling
            // interval below does not distort it.
            var waited = Stopwatch.StartNew();
            try
            {
                while (waited.Elapsed < TimeSpan.FromSeconds(60))
                {
                    if (process.HasExited)
                    {
                        throw new InvalidOperationException($"The game stopped with code {process.ExitCode} before its first frame.");
                    }

                    if (FirstFrame(log) is { } milliseconds)
                    {
                        return milliseconds;
                    }

                    Thread.Sleep(20);
                }

                throw new InvalidOperationException("The game drew no frame within a minute.");
            }
            finally
            {
                // The game is still running after its first frame, so success ends here too.
                // Waiting for the exit comes before the outer block deletes the folder the game
                // works in.
                if (!process.HasExited)
                {
                    process.Kill();
                    process.WaitForExit();
                }
            }
        }
        finally
        {
            profile.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Null means not yet: the log is missing or lacks the message. Each poll reads it again from
    /// the top.
    /// </summary>
    private static double? FirstFrame(string log)
    {
        if (!File.Exists(log))
        {
            return null;
        }

        // The game may still hold the log open for writing, so the sharing mode has to allow that.
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        while (reader.ReadLine() is { } entry)
        {
            var at = entry.IndexOf(GameWindow.FirstFrameMessage, StringComparison.Ordinal);
            if (at >= 0)
            {
                // Takes the first word after the message: a rest of " 812 ms" gives 812. The
                // invariant culture reads a point as the decimal mark whatever the machine's
                // locale.
                var number = entry[(at + GameWindow.FirstFrameMessage.Length)..].Trim().Split(' ')[0];
                return double.Parse(number, CultureInfo.InvariantCulture);
            }
        }

        return null;
    }
}
