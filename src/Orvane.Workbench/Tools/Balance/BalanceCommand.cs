using System.CommandLine;
using System.Globalization;
using Orvane.Game.Tools.Measure;
using Orvane.Workbench.Playtest;

namespace Orvane.Workbench.Tools.Balance;

/// <summary>Plays a level again and again, making its waves harder after wins and easier where souls are lost, and writes the waves it arrives at.</summary>
public sealed class BalanceCommand : DevCommand
{
    public const int MaxPlays = 50;

    private readonly Option<string> mission = new("--level") { Description = "The level to balance, as Level_1 or as its mission's number, 1 to 40.", Required = true };
    private readonly Option<int> plays = new("--plays")
    {
        Description = $"The most plays of the level, from 1 to {MaxPlays}; the run also ends after as many wins.",
        DefaultValueFactory = _ => 6,
    };

    private readonly Option<int> seed = new("--seed") { Description = "Seeds the battles' random numbers.", DefaultValueFactory = _ => 1 };
    private readonly Option<FileInfo?> table = new("--table")
    {
        Description = "The level's tower-damage table from ./dev measure. Without it the strategy's towers are measured first.",
    };

    private readonly Option<string> strategy = new("--strategy")
    {
        Description = "The strategy by which the balancer builds its towers.",
        DefaultValueFactory = _ => "Opening",
    };

    private readonly Option<FileInfo> output = new("--out") { Description = "The wave file to write, such as /tmp/Level_1.json.", Required = true };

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
        var levelText = line.GetRequiredValue(mission);
        if (MissionOf(levelText) is not { } missionNumber)
        {
            Console.Error.WriteLine($"Unknown level \"{levelText}\": --level takes Level_1 to Level_40, or 1 to 40.");
            return 2;
        }

        if (count is < 1 or > MaxPlays)
        {
            Console.Error.WriteLine($"--plays takes 1 to {MaxPlays}, not {count}.");
            return 2;
        }

        if (file.Directory is { Exists: false } folder)
        {
            Console.Error.WriteLine($"There is no folder {folder.FullName} for --out.");
            return 2;
        }

        string? rows = null;
        if (line.GetValue(table) is { } tableFile)
        {
            if (!tableFile.Exists)
            {
                Console.Error.WriteLine($"There is no tower-damage table {tableFile.FullName}.");
                return 2;
            }

            rows = File.ReadAllText(tableFile.FullName);
            if (TableFault(rows) is { } fault)
            {
                Console.Error.WriteLine($"{tableFile.FullName}: {fault}");
                return 2;
            }
        }

        BalanceOutcome outcome;
        try
        {
            var settings = new BalanceSettings(missionNumber, line.GetValue(seed), count, rows, line.GetRequiredValue(strategy));
            outcome = BalanceRun.Run(settings, Console.Error.WriteLine);
        }
        catch (BalanceInputException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return 2;
        }

        foreach (var note in outcome.Unchanged)
        {
            Console.Error.WriteLine($"Left unchanged: {note}.");
        }

        var won = outcome.Plays.Count(play => play.Won);
        var header = $"{outcome.Level} as the balancer left it after {outcome.Plays.Count} plays ({won} won), seed {line.GetValue(seed)}.";
        ToolOutput.WriteWhole(file.FullName, WaveFile.Write(outcome.Waves, header));
        Console.WriteLine(file.FullName);
        if (outcome.Exceptions > 0)
        {
            Console.Error.WriteLine($"{outcome.Exceptions} exceptions were thrown during the plays.");
        }

        return outcome.Exceptions > 0 || outcome.Plays.Exists(play => play.Stalled) ? 1 : 0;
    }

    // A mission given by its number or by its level's id; null when there is no such mission.
    private static int? MissionOf(string text)
    {
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
        {
            return BalanceRun.LevelOf(number) is null ? null : number;
        }

        var found = Enumerable.Range(1, MissionRun.LastMission).FirstOrDefault(candidate => BalanceRun.LevelOf(candidate) == text);
        return found == 0 ? null : found;
    }

    // The first line that is not a row of the table, or null when every line is one.
    private static string? TableFault(string text)
    {
        var lines = text.Split('\n').Select(row => row.TrimEnd('\r')).ToList();
        if (lines.Count > 0 && lines[^1].Length == 0)
        {
            lines.RemoveAt(lines.Count - 1);
        }

        for (var i = 0; i < lines.Count; i++)
        {
            try
            {
                _ = new Row(lines[i]);
            }
            catch (Exception fault) when (fault is FormatException or OverflowException or ArgumentException)
            {
                return string.Create(CultureInfo.InvariantCulture, $"line {i + 1} is not a row of a tower-damage table: {fault.Message}");
            }
        }

        return lines.Count == 0 ? "the table is empty" : null;
    }
}
