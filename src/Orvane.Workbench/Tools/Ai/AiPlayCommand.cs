/*
 * Turns the command line into one AI battle for each level asked for. Run first checks the levels,
 * the strategy and every table, and only then plays the levels in order through AiPlay.Run. Each
 * battle leaves an indented JSON record in the output folder and a one-line summary on standard
 * output. A failed battle doesn't stop those after it, but it decides the exit code.
 */
using System.CommandLine;
using System.Text.Json;
using Orvane.Game.Tools.Ai;

namespace Orvane.Workbench.Tools.Ai;

/// <summary>
/// Lets the scripted AI player fight one mission headless with a strategy and a tower-damage table, and writes what
/// came of it: the outcome, the kills and leaks, and the player's own record of its actions and of every wave.
/// </summary>
public sealed class AiPlayCommand : DevCommand
{
    public const string DefaultStrategy = "Opening";

    private readonly Option<string> level = DevOptions.Level("The level, as Level_1 or as its mission's number, or a range of mission numbers such as 1-5.");

    private readonly Option<FileInfo?> table = new("--table")
    {
        Description = "The level's tower-damage table (drop,wave,kind,route,damage a line). By default the one shipped for the level.",
    };

    private readonly Option<string> strategy = new("--strategy")
    {
        Description = "The playing strategy, by its asset name.",
        DefaultValueFactory = _ => DefaultStrategy,
    };

    private readonly Option<DirectoryInfo> output = DevOptions.Out<DirectoryInfo>("The folder that receives the run record.");
    private readonly Option<int> seed = DevOptions.Seed("Seeds the battle's random numbers.");
    private readonly Option<bool> hard = new("--hard") { Description = "Plays hard mode." };
    private readonly Option<bool> freeDoors = new("--free-doors") { Description = "Every door costs 1 energy." };
    private readonly Option<bool> credit = new("--first-tower-credit") { Description = "Builds the first tower even without the energy for it." };

    public AiPlayCommand()
        : base("ai-play", "Lets the AI player fight a mission and records how it went. Example: ./dev ai-play --level Level_1 --table /tmp/Level_1.csv --out /tmp/ai --seed 2")
    {
        // The parser knows only the options added here; a field that isn't added can't be given on
        // the command line.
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
    public static string ShippedTable(string levelName) => Path.Combine(Assets.ContentFolder, "tables", levelName + ".csv");

    /// <summary>The name of the record that a play of the level writes.</summary>
    public static string RecordName(string levelName) => $"ai-play-{levelName}.json";

    /// <summary>
    /// Gives 1 if any battle threw an exception or stalled, otherwise 0. A mission lost in the
    /// ordinary way still counts as 0, because the outcome is a result and not an error.
    /// </summary>
    protected override int Run(ParseResult line)
    {
        if (ToolInput.Missions(line.GetRequiredValue(level)) is not { } missions)
        {
            return 2;
        }

        // The level names are taken as present because ToolInput.Missions has already accepted the
        // numbers.
        var levels = missions.Select(mission => (Mission: mission, LevelName: ToolInput.LevelOf(mission)!)).ToList();
        // One table describes one level, so it can't serve a range: --level 1-5 with --table is
        // refused, while a single level may have either.
        if (levels.Count > 1 && line.GetValue(table) is not null)
        {
            return Refuse($"--table {line.GetValue(table)!.FullName}: a range of levels reads each level's shipped table.");
        }

        var strategyName = line.GetRequiredValue(strategy);
        if (!AiPlay.StrategyExists(strategyName))
        {
            return Refuse($"--strategy {strategyName}: no such strategy.");
        }

        // Every table is read before the first battle, so that bad input leaves no record behind.
        var run = new BalanceController { MinLevel = levels[0].Mission, MaxLevel = levels[^1].Mission, dataPath = line.GetRequiredValue(output).FullName };
        foreach (var (_, levelName) in levels)
        {
            // A table given by hand wins; otherwise Level_1 reads tables/Level_1.csv in the
            // content folder.
            var tablePath = line.GetValue(table)?.FullName ?? ShippedTable(levelName);
            if (!File.Exists(tablePath))
            {
                return Refuse($"{tablePath}: no tower-damage table; measure one with ./dev measure and give it with --table.");
            }

            // The pattern fails both when the table can't be read and when it has no text, so what
            // is added below is not null.
            if (ToolInput.Table(new FileInfo(tablePath)) is not { MyRowsTextAsset: { } text })
            {
                return 2;
            }

            run.TowerDamagesDatas.Add(text);
        }

        var failed = false;
        foreach (var (mission, levelName) in levels)
        {
            // Moves the controller on to the level about to be played, before its table is asked
            // for.
            run.currentLevel = mission;
            var settings = new AiPlaySettings(mission, line.GetValue(seed), strategyName, run.TableOf(mission))
            {
                Hard = line.GetValue(hard),
                FreeDoors = line.GetValue(freeDoors),
                FirstTowerCredit = line.GetValue(credit),
            };
            // Progress goes to standard error, so that standard output holds only the JSON
            // summaries and can be read by another program.
            Console.Error.WriteLine($"{levelName}: the AI player fights with strategy {strategyName}...");
            // The same seed serves every level of a range, so a level's settings are the same as
            // when it is asked for alone.
            var record = AiPlay.Run(settings);
            // Made only after a battle has returned, so refused input doesn't leave an empty
            // folder.
            Directory.CreateDirectory(run.dataPath);

            // The name depends on the level alone. Plays of one level with different seeds need
            // different folders to be kept side by side.
            var path = Path.Combine(run.dataPath, RecordName(levelName));
            ToolOutput.WriteWhole(path, JsonSerializer.Serialize(record, AiPlay.Json));

            // Serialised without AiPlay.Json, whose indenting would spread the summary over
            // several lines; here each level takes exactly one.
            Console.WriteLine(JsonSerializer.Serialize(new
            {
                level = levelName,
                won = record.Won,
                soulsLeft = record.SoulsLeft,
                kills = record.Kills,
                leaks = record.Leaks,
                towers = record.Towers.Count,
                gameSeconds = record.GameSeconds,
                record = path,
            }));
            // Adds to the earlier result instead of replacing it, so a good last level can't hide
            // a failure before it.
            failed |= record.Exceptions > 0 || record.Stalled;
        }

        return failed ? 1 : 0;
    }
}
