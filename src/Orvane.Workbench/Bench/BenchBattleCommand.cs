/*
 * Builds a crowded battle, steps it unmeasured for as many frames as it will then measure, and
 * times each measured frame on its own. The results go to standard output as one JSON line, while
 * progress and the optional allocation list go to standard error, so the output stays parseable.
 * The exit code is 2 for options out of range, 1 when exceptions were logged after the set-up, and
 * 0 otherwise.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Orvane.Workbench.Bench;

/// <summary>Times the frames of a busy battle headless, through the real rules and scene, and counts the garbage they leave.</summary>
public sealed class BenchBattleCommand : DevCommand
{
    private readonly Option<int> units = new("--units") { Description = "Enemies kept alive on the map.", DefaultValueFactory = _ => 300 };
    private readonly Option<int> towers = new("--towers") { Description = "Top-level towers, the weapon kinds in turn.", DefaultValueFactory = _ => 40 };
    private readonly Option<int> mission = new("--mission") { Description = "The mission whose map and enemies are used.", DefaultValueFactory = _ => BusyBattle.DefaultMission };
    private readonly Option<int> frames = new("--frames") { Description = "Frames measured, after as many again to warm up.", DefaultValueFactory = _ => 1200 };
    private readonly Option<int> allocations = new("--allocations") { Description = "Also lists the types that allocate most, this many, on standard error.", HelpName = "N" };
    private readonly Option<int> seed = new("--seed") { Description = "Seeds the battle's random numbers.", DefaultValueFactory = _ => 1 };

    public BenchBattleCommand()
        : base(
            "bench battle",
            "Runs a late mission headless with top-level towers of every kind against a constant crowd, and prints one line of JSON: "
            + "the mean and 99th-percentile frame time, and the bytes allocated a frame. Example: ./dev bench battle --units 1000 --towers 100")
    {
        Add(units);
        Add(towers);
        Add(mission);
        Add(frames);
        Add(seed);
        Add(allocations);
    }

    protected override int Run(ParseResult line)
    {
        var count = line.GetValue(frames);
        if (line.GetValue(units) < 1 || line.GetValue(towers) < 1 || count < 10)
        {
            Console.Error.WriteLine("--units and --towers take 1 or more, --frames 10 or more.");
            return 2;
        }

        using var host = new HeadlessHost(line.GetValue(seed)) { FailOnException = false };
        GameSetup.StartServices();
        var setUp = Stopwatch.StartNew();
        var battle = BusyBattle.Start(host, line.GetValue(mission), line.GetValue(units), line.GetValue(towers));
        Console.Error.WriteLine($"Set up {battle.Towers.Count} towers and {battle.Alive} enemies in {setUp.Elapsed.TotalSeconds:0.0} s.");
        // Read before the warm-up, so the exceptions and killed figures span twice the frame
        // count, while times, bytes and gen0 span the measured frames.
        var exceptions = Log.ExceptionCount;
        var replacedBefore = battle.Replaced;
        host.Step(count);

        // Without --allocations the value is 0 and no listener is created.
        using var sampler = line.GetValue(allocations) > 0 ? new AllocationSampler() : null;
        var times = new double[count];
        var clock = new Stopwatch();
        sampler?.Counting = true;
        // Taken after the array and the stopwatch exist, so neither counts as garbage of the
        // battle. This covers the current thread alone, whereas the gen0 count is for the whole
        // process.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var collections = GC.CollectionCount(0);
        // The reading can be null; the difference and the JSON's cpuMs are then null too.
        var cpuBefore = ThreadClock.Milliseconds();
        for (var frame = 0; frame < count; frame++)
        {
            clock.Restart();
            host.Step();
            times[frame] = clock.Elapsed.TotalMilliseconds;
        }

        // Taken before the list and the JSON are built, which allocate as well.
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        var cpuMs = ThreadClock.Milliseconds() - cpuBefore;
        sampler?.Counting = false;
        foreach (var (type, sampled) in sampler?.Top(line.GetValue(allocations)) ?? [])
        {
            // An estimate from samples, in whole bytes: one sample of 102400 bytes over 1200
            // frames prints 85.
            Console.Error.WriteLine($"{sampled / count,8} B/frame  {type}");
        }

        // The percentile is read by position, so the times must be in ascending order: with 1200
        // frames it is index 1187, leaving 12 slower ones, and with 10 it is the slowest.
        Array.Sort(times);
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            units = battle.Units,
            towers = battle.Towers.Count,
            frameMs = Math.Round(times.Average(), 3),
            p99Ms = Math.Round(times[(int)Math.Ceiling(count * 0.99) - 1], 3),
            cpuMs = cpuMs is { } used ? Math.Round(used / count, 3) : (double?)null,
            bytesPerFrame = bytes / count,
            gen0 = GC.CollectionCount(0) - collections,
            killed = battle.Replaced - replacedBefore,
            kinds = string.Join(' ', battle.Towers.Select(tower => $"{tower.MyTowerType}:{tower.Level}")),
            exceptions = Log.ExceptionCount - exceptions,
        }));
        return Log.ExceptionCount > exceptions ? 1 : 0;
    }
}
