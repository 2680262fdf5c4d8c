/*
 * Fronts MeasureRun for the command line: it checks the arguments, has the battles fought, and
 * saves the merged table once all have ended. Progress, errors and the closing summary go to the
 * error stream. Exit code 2 means that an argument was refused by ToolInput, 1 that the
 * measurement failed, and 0 that the table was written.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Orvane.Workbench.Tools.Measure;

/// <summary>Measures a level's tower-damage table and writes it as CSV.</summary>
public sealed class MeasureCommand : DevCommand
{
    private readonly Option<string> level = DevOptions.Level();
    private readonly Option<string?> towers = new("--towers")
    {
        Description = "Tower kinds to measure, by name and comma-separated, such as Default,Gatling. Every weapon with a recipe when left out.",
    };

    private readonly Option<int?> waves = new("--waves") { Description = "Measures only the level's first N waves." };
    private readonly Option<int> seed = DevOptions.Seed("Seeds the battle's random numbers.");
    private readonly Option<FileInfo> output = DevOptions.Out<FileInfo>("The CSV file to write.");

    public MeasureCommand()
        : base(
            "measure",
            "Measures what reference towers deal to each route in each wave of a level, one battle a tower kind. "
            + "Example: ./dev measure --level Level_1 --towers Default,Gatling --out /tmp/Level_1.csv")
    {
        Add(level);
        Add(towers);
        Add(waves);
        Add(seed);
        Add(output);
    }

    protected override int Run(ParseResult line)
    {
        var clock = Stopwatch.StartNew();
        var seedValue = line.GetValue(seed);
        if (ToolInput.Mission(line.GetRequiredValue(level)) is not { } mission
            || ToolInput.Kinds(line.GetValue(towers), seedValue) is not { } kinds
            || !ToolInput.CanWrite(line.GetRequiredValue(output)))
        {
            return 2;
        }

        // Zero waves would pass through the battle loop without a single round and give a table
        // with no measurements. A count above the level's own needs no check, since MeasureRun
        // caps it.
        if (line.GetValue(waves) is < 1)
        {
            return Refuse("--waves takes a count of 1 or more.");
        }

        TowerLevelData table;
        try
        {
            // Null waves measures the whole level.
            table = MeasureRun.Measure(mission, kinds, line.GetValue(waves), seedValue, Console.Error.WriteLine);
        }
        catch (MeasureException error)
        {
            Console.Error.WriteLine($"Cannot measure: {error.Message}");
            return 1;
        }

        // Reached only when every kind was measured, so a failed run writes no partial table.
        ToolOutput.WriteWhole(line.GetRequiredValue(output).FullName, table.GetRowsString());
        var rows = table.rows!.Values.Sum(list => list.Count);
        Console.Error.WriteLine($"{rows} rows in {clock.Elapsed.TotalSeconds:0} s: {line.GetRequiredValue(output).FullName}");
        return 0;
    }
}
