/*
 * Checks the command line, hands the level to BalanceRun and writes the waves that come back. The
 * checks on the level, the count, the output file and the table come before the first battle,
 * while a missing strategy or starting balance comes back from BalanceRun as an exception. Only
 * the output path goes to standard output; progress and remarks go to standard error.
 */
using System.CommandLine;

namespace Orvane.Workbench.Tools.Balance;

/// <summary>Plays a level again and again, making its waves harder after wins and easier where souls are lost, and writes the waves it arrives at.</summary>
public sealed class BalanceCommand : DevCommand
{
    /// <summary>
    /// Both the help text and the check in Run use this limit.
    /// </summary>
    public const int MaxPlays = 50;

    private readonly Option<string> mission = DevOptions.Level("The level to balance, as Level_1 or as its mission's number, 1 to 40.");
    private readonly Option<int> plays = new("--plays")
    {
        Description = $"The most plays of the level, from 1 to {MaxPlays}; the run also ends after as many wins.",
        DefaultValueFactory = _ => 6,
    };

    private readonly Option<int> seed = DevOptions.Seed("Seeds the battles' random numbers.");
    private readonly Option<FileInfo?> table = new("--table")
    {
        Description = "The level's tower-damage table from ./dev measure. Without it the strategy's towers are measured first.",
    };

    private readonly Option<string> strategy = new("--strategy")
    {
        Description = "The strategy by which the balancer builds its towers.",
        DefaultValueFactory = _ => "Opening",
    };

    private readonly Option<FileInfo> output = DevOptions.Out<FileInfo>("The wave file to write, such as /tmp/Level_1.json.");

    public BalanceCommand()
        : base("balance", "Rebalances a level's waves by playing it headless. Example: ./dev balance --level 1 --plays 6 --table /tmp/Level_1.csv --out /tmp/Level_1.json")
    {
        Add(mission);
        Add(plays);
        Add(seed);
        Add(table);
        Add(strategy);
        Add(output);
    }

    protected override int Run(ParseResult line)
    {
        var file = line.GetRequiredValue(output);
        var count = line.GetValue(plays);
        if (ToolInput.Mission(line.GetRequiredValue(mission)) is not { } missionNumber)
        {
            return 2;
        }

        // Both ends are allowed: 1 and 50 pass, 0 and 51 are refused.
        if (count is < 1 or > MaxPlays)
        {
            return Refuse($"--plays takes 1 to {MaxPlays}, not {count}.");
        }

        // Checked before any play, so that a long run doesn't end with waves that can't be
        // written.
        if (!ToolInput.CanWrite(file))
        {
            return 2;
        }

        // Left null when no table is given, which tells BalanceRun to measure the strategy's
        // towers before it balances.
        string? rows = null;
        if (line.GetValue(table) is { } tableFile)
        {
            if (ToolInput.Table(tableFile) is not { } data)
            {
                return 2;
            }

            rows = data.MyRowsTextAsset;
        }

        BalanceOutcome outcome;
        try
        {
            var settings = new BalanceSettings(missionNumber, line.GetValue(seed), count, rows, line.GetRequiredValue(strategy));
            outcome = BalanceRun.Run(settings, Console.Error.WriteLine);
        }
        catch (BalanceInputException problem)
        {
            // Covers what only BalanceRun finds out, such as an unknown strategy or a level
            // without a starting balance. Other exceptions pass through.
            return Refuse(problem.Message);
        }

        // What the balancer left alone is reported but doesn't affect the exit code.
        foreach (var note in outcome.Unchanged)
        {
            Console.Error.WriteLine($"Left unchanged: {note}.");
        }

        // Counts for the header, which for six plays might read "Level_1 as the balancer left it
        // after 6 plays (4 won), seed 2."
        var won = outcome.Plays.Count(play => play.Won);
        var header = $"{outcome.Level} as the balancer left it after {outcome.Plays.Count} plays ({won} won), seed {line.GetValue(seed)}.";
        // The waves are written even if a play stalled or threw, so with exit code 1 there is
        // still a file to look at.
        ToolOutput.WriteWhole(file.FullName, WaveFile.Write(outcome.Waves, header));
        Console.WriteLine(file.FullName);
        if (outcome.Exceptions > 0)
        {
            Console.Error.WriteLine($"{outcome.Exceptions} exceptions were thrown during the plays.");
        }

        // Lost plays are part of balancing and still give 0; only an exception or a stalled play
        // gives 1.
        return outcome.Exceptions > 0 || outcome.Plays.Exists(play => play.Stalled) ? 1 : 0;
    }
}
