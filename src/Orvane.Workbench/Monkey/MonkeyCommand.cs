/*
 * Runs a seeded MonkeyRun for the requested number of actions and turns its outcome into console
 * text and an exit code: 0 without a fault, 1 with one. The trace callback has to be set before
 * the run starts, since the run calls it as it goes. The visit and module counts are read only
 * once the run has ended.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Orvane.Workbench.Monkey;

/// <summary>Lets a seeded monkey loose on the menus and battles, and reports the first fault with what replays it.</summary>
public sealed class MonkeyCommand : DevCommand
{
    private readonly Option<int> actions = new("--actions") { Description = "How many actions to take.", DefaultValueFactory = _ => 10_000 };
    private readonly Option<int> seed = DevOptions.Seed("Seeds the monkey and the game.");
    private readonly Option<int?> traceFrom = new("--trace-from") { Description = "Prints every action from this one on.", HelpName = "N" };

    public MonkeyCommand()
        : base("monkey", "Clicks, drags, holds, scrolls and resizes at random through the game. Example: ./dev monkey --actions 100000 --seed 3")
    {
        Add(actions);
        Add(seed);
        Add(traceFrom);
    }

    protected override int Run(ParseResult line)
    {
        var count = line.GetValue(actions);
        var from = line.GetValue(traceFrom);
        var clock = Stopwatch.StartNew();
        using var run = new MonkeyRun(line.GetValue(seed));
        run.Trace = (index, deed) =>
        {
            // Without --trace-from, from is null and this comparison is false, so only the
            // progress line on every thousandth action remains, on stderr.
            if (index >= from)
            {
                Console.WriteLine($"{index}: {deed}");
            }
            else if (index % 1000 == 0)
            {
                Console.Error.WriteLine($"{index} actions, {clock.Elapsed.TotalSeconds:0} s, in {Scene.ActiveName}");
            }
        };

        var failure = run.Run(count);
        // The failing action is the last one replayed, and tracing starts 20 before it: action 500
        // traces from 480, action 7 from 1.
        Console.WriteLine(failure is null
            ? $"{count} actions with seed {line.GetValue(seed)} in {clock.Elapsed.TotalSeconds:0.0} s: no fault."
            : $"{failure}\nReplay: ./dev monkey --actions {failure.Action} --seed {failure.Seed} --trace-from {Math.Max(1, failure.Action - 20)}");
        // A failing action is not counted in Visits: a fault at action 500 leaves 499.
        Console.WriteLine($"Actions by scene: {string.Join(", ", run.Visits.Select(visit => $"{visit.Key} {visit.Value}"))}; "
            + $"the modules changed {run.ModuleChanges} times by the rules.");
        return failure is null ? 0 : 1;
    }
}
