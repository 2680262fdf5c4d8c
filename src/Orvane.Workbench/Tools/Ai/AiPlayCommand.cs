using System.CommandLine;
using System.Globalization;
using System.Text.Json;
using Orvane.Game.Tools.Ai;
using Orvane.Workbench.Playtest;

namespace Orvane.Workbench.Tools.Ai;

/// <summary>
/// Lets the scripted AI player fight one mission headless with a strategy and a tower-damage table, and writes what
/// came of it: the outcome, the kills and leaks, and the player's own record of its actions and of every wave.
/// </summary>
public sealed class AiPlayCommand : DevCommand
{
    public const string DefaultStrategy = "Opening";

    private readonly Option<int> level = new("--level") { Description = "The mission level to play, 1 to 40.", Required = true };

    private readonly Option<FileInfo?> table = new("--table")
    {
        Description = "The level's tower-damage table (drop,wave,kind,route,damage a line). By default the one shipped for the level.",
    };

    private readonly Option<string> strategy = new("--strategy")
    {
        Description = "The playing strategy, by its asset name.",
        DefaultValueFactory = _ => DefaultStrategy,
    };

    private readonly Option<DirectoryInfo> output = new("--out") { Description = "The folder that receives the run record.", Required = true };
    private readonly Option<int> seed = new("--seed") { Description = "Seeds the battle's random numbers.", DefaultValueFactory = _ => 1 };
    private readonly Option<bool> hard = new("--hard") { Description = "Plays hard mode." };
    private readonly Option<bool> freeDoors = new("--free-doors") { Description = "Every door costs 1 energy." };
    private readonly Option<bool> credit = new("--first-tower-credit") { Description = "Builds the first tower even without the energy for it." };

    public AiPlayCommand()
        : base("ai-play", "Lets the AI player fight a mission and records how it went. Example: ./dev ai-play --level 1 --table level1.csv --out /tmp/ai --seed 2")
    {
        Add(level);
        Add(table);
        Add(strategy);
        Add(output);
        Add(seed);
        Add(hard);
        Add(freeDoors);
        Add(credit);
    }

    /// <summary>Where the game's own tables are kept, one a level.</summary>
    public static string ShippedTable(int level) => Path.Combine(Assets.ContentFolder, "tables", $"Level_{level}.csv");

    /// <summary>The name of the record that a play of the level writes.</summary>
    public static string RecordName(int level) => $"ai-play-level-{level}.json";

    protected override int Run(ParseResult line)
    {
        var mission = line.GetValue(level);
        if (mission is < 1 or > MissionRun.LastMission)
        {
            return Bad($"--level {mission}: no such mission level; the campaign has levels 1 to {MissionRun.LastMission}.");
        }

        var tablePath = line.GetValue(table)?.FullName ?? ShippedTable(mission);
        if (!File.Exists(tablePath))
        {
            return Bad($"{tablePath}: no tower-damage table; measure one with ./dev measure and give it with --table.");
        }

        var text = File.ReadAllText(tablePath);
        if (ReadError(text) is { } fault)
        {
            return Bad($"{tablePath}: {fault}");
        }

        var settings = new AiPlaySettings(mission, line.GetValue(seed), line.GetRequiredValue(strategy), text)
        {
            Hard = line.GetValue(hard),
            FreeDoors = line.GetValue(freeDoors),
            FirstTowerCredit = line.GetValue(credit),
        };
        if (!AiPlay.StrategyExists(settings.Strategy))
        {
            return Bad($"--strategy {settings.Strategy}: no such strategy.");
        }

        Console.Error.WriteLine($"Level {mission}: the AI player fights with strategy {settings.Strategy}...");
        var record = AiPlay.Run(settings);
        var folder = line.GetRequiredValue(output);
        folder.Create();
        var json = JsonSerializer.Serialize(record, AiPlay.Json);

        // Written whole or not at all.
        var path = Path.Combine(folder.FullName, RecordName(mission));
        var partial = path + ".part";
        File.WriteAllText(partial, json);
        File.Move(partial, path, overwrite: true);

        Console.WriteLine(JsonSerializer.Serialize(new
        {
            level = mission,
            won = record.Won,
            soulsLeft = record.SoulsLeft,
            kills = record.Kills,
            leaks = record.Leaks,
            towers = record.Towers.Count,
            gameSeconds = record.GameSeconds,
            record = path,
        }));
        return record.Exceptions > 0 || record.Stalled ? 1 : 0;
    }

    private static int Bad(string message)
    {
        Console.Error.WriteLine(message);
        return 2;
    }

    /// <summary>The first fault of the table, as its line and reason, or null for a table that reads.</summary>
    private static string? ReadError(string text)
    {
        var lines = text.Split('\n');
        var count = text.EndsWith('\n') ? lines.Length - 1 : lines.Length;
        for (var i = 0; i < count; i++)
        {
            try
            {
                _ = new Game.Tools.Measure.Row(lines[i].TrimEnd('\r'));
            }
            catch (Exception fault) when (fault is FormatException or OverflowException)
            {
                return string.Create(CultureInfo.InvariantCulture, $"line {i + 1} is not a table row: {fault.Message}");
            }
        }

        return count == 0 ? "the table is empty" : null;
    }
}
