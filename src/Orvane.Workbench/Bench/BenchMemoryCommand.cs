/*
 * Prints each round of BattleRounds.Play as a JSON line as soon as it has been weighed. Play is
 * lazy: loading the menu, fighting and weighing happen only as the loop asks for the next round,
 * so a line appears before the following battle starts. The rounds share one host, so figures that
 * grow from line to line show what earlier battles left behind.
 */
using System.CommandLine;
using System.Text.Json;

namespace Orvane.Workbench.Bench;

/// <summary>Plays battles in a row, menu to battle to menu, and prints what is left after each.</summary>
public sealed class BenchMemoryCommand : DevCommand
{
    /// <summary>
    /// The web defaults write names in camel case, so ManagedMb becomes managedMb.
    /// </summary>
    private static readonly JsonSerializerOptions Camel = new(JsonSerializerDefaults.Web);

    private readonly Option<int> battles = new("--battles") { Description = "Battles in a row.", DefaultValueFactory = _ => 20 };
    private readonly Option<float> seconds = new("--seconds") { Description = "Game seconds of each battle.", DefaultValueFactory = _ => 60 };
    private readonly Option<int> seed = new("--seed") { Description = "Seeds the battles' random numbers.", DefaultValueFactory = _ => 1 };

    public BenchMemoryCommand()
        : base(
            "bench memory",
            "Plays battles in a row, menu to battle to menu, headless, and prints one line of JSON after each, back in the menu: managed "
            + "and process megabytes, listeners, objects, battles still held, and the seconds the mission took to load.")
    {
        Add(battles);
        Add(seconds);
        Add(seed);
    }

    protected override int Run(ParseResult line)
    {
        if (line.GetValue(battles) < 1)
        {
            Console.Error.WriteLine("--battles takes 1 or more.");
            return 2;
        }

        using var host = new HeadlessHost(line.GetValue(seed)) { FailOnException = false };
        var exceptions = Log.ExceptionCount;
        foreach (var round in BattleRounds.Play(host, line.GetValue(battles), line.GetValue(seconds)))
        {
            Console.WriteLine(JsonSerializer.Serialize(round, Camel));
        }

        // An exception logged in any round gives 1, though the lines are already printed.
        return Log.ExceptionCount > exceptions ? 1 : 0;
    }
}
