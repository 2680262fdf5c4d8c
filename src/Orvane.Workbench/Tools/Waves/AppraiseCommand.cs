/*
 * Rates the waves of one level and writes the result as an appraisal file. Run checks its
 * arguments, gets the waves from the level or from a given file, and gets the ranges from an
 * earlier appraisal or a new recording. Appraisal.Rate then fills that same record in place, after
 * which it is saved and printed wave by wave. Bad input ends in a refusal before anything is
 * written, so an existing output file stays as it was.
 */
using System.CommandLine;
using System.Text.Json;
using Orvane.Game.Tools.Waves;

namespace Orvane.Workbench.Tools.Waves;

/// <summary>Records where a level's route lies in reach of each drop spot and rates how hard each of its waves is.</summary>
public sealed class AppraiseCommand : DevCommand
{
    private readonly Option<string> level = DevOptions.Level();
    private readonly Option<FileInfo> output = DevOptions.Out<FileInfo>("The appraisal to write, a data file.");
    private readonly Option<string?> waves = new("--waves") { Description = "A wave file to rate instead of the level's own." };
    private readonly Option<string?> ranges = new("--ranges")
    {
        Description = "An earlier appraisal of the level whose recorded ranges are used, instead of recording them again.",
    };

    private readonly Option<int?> energy = new("--energy")
    {
        Description = "Energy for towers before the first wave. By default the mission's starting energy.",
    };

    private readonly Option<string?> towers = new("--towers")
    {
        Description = "Tower bases to place, separated by commas. By default every basis with a reach.",
    };

    /// <summary>
    /// Matters only when the ranges are recorded; with --ranges no battle is run for them.
    /// </summary>
    private readonly Option<int> seed = DevOptions.Seed("Seeds the recording battle.");

    public AppraiseCommand()
        : base(
            "appraise",
            "Records a level's tower ranges along its route and rates each wave by the emulated battle. "
            + "Example: ./dev appraise --level 1 --energy 150 --out /tmp/Level_1.appraisal.json")
    {
        Add(level);
        Add(output);
        Add(waves);
        Add(ranges);
        Add(energy);
        Add(towers);
        Add(seed);
    }

    protected override int Run(ParseResult line)
    {
        var name = line.GetRequiredValue(level);
        // Both helpers print their own reason, so this returns the exit code without a further
        // message. The folder is checked this early because recording and rating come before the
        // file is written.
        if (ToolInput.Mission(name) is not { } mission || !ToolInput.CanWrite(line.GetRequiredValue(output)))
        {
            return 2;
        }

        // Cannot be null here, as Mission has just returned a number that a mission has.
        var levelId = ToolInput.LevelOf(mission)!;

        var bases = GameDatabase.Link.MyTowerBasis.Where(basis => basis.BaseRange > 0).Select(basis => basis.Name).ToList();
        // Empty entries are dropped but repeated names stay in the array that the emulator gets.
        var names = line.GetValue(towers)?.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries) ?? [.. bases];
        if (names.FirstOrDefault(basis => !bases.Contains(basis)) is { } unknown)
        {
            return Refuse($"There is no tower basis with a reach named \"{unknown}\".");
        }

        // Counts different names: "A,A,B" has three entries but only two bases and is refused.
        if (names.Distinct().Count() < 3)
        {
            return Refuse("--towers needs at least three bases: the emulator places three different ones first.");
        }

        List<SpawnManager.WaveItem> list;
        WaveDiffcultyAppriser.LevelDiffcultyData data;
        try
        {
            // The given file takes the place of the level's shipped waves only while LevelWaves
            // looks them up; With then restores the shared catalog, and the list found is kept.
            // Faults name the user's path, not the place among the shipped data.
            list = line.GetValue(waves) is { } file
                ? WaveFile.With(WaveFile.WithWaves(levelId, $"waves/{levelId}.json", ReadAll(file), file), () => LevelWaves(levelId))
                : LevelWaves(levelId);
            data = line.GetValue(ranges) is { } earlier ? AppraisalFile.Read(Existing(earlier), levelId) : Record(mission, line.GetValue(seed));
        }
        catch (ContentException fault)
        {
            return Refuse(fault.Message);
        }

        // An explicit 0 counts as given and is kept; only a missing option falls back to the
        // mission.
        var start = line.GetValue(energy) ?? GameDatabase.Link.GetMission(mission).StartEnergy;
        if (start < 0)
        {
            return Refuse("--energy must not be negative.");
        }

        var log = new List<string>();
        void Keep(LogLevel level, string text) => log.Add(text);
        Log.Written += Keep;
        try
        {
            // Overwrites the figures and difficulties in the record, including those from an
            // earlier appraisal. The index passed to the callback starts at 0.
            Appraisal.Rate(data, list, start, names, wave => Console.Error.WriteLine($"Wave {wave + 1} of {list.Count}..."));
        }
        catch (KeyNotFoundException)
        {
            // A failed lookup during the rating is reported as a level with too few usable drop
            // spots, not as a crash.
            return Refuse($"{levelId}: fewer than three drop spots have a tower basis in reach of the route.");
        }
        finally
        {
            // Also runs on the refusal above. The event is shared, and a handler left on it would
            // go on collecting text and hold its list in memory.
            Log.Written -= Keep;
        }

        ToolOutput.WriteWhole(line.GetRequiredValue(output).FullName, AppraisalFile.Write(levelId, data));
        // Prints one JSON object per line. Progress goes to the error stream, so standard output
        // can be piped into another tool.
        for (var i = 0; i < list.Count; i++)
        {
            Console.WriteLine(JsonSerializer.Serialize(new
            {
                level = levelId,
                wave = i + 1,
                hp = data.WaveHp[i],
                energy = data.WaveGold[i],
                hpPerSecond = data.WaveHPS[i],
                difficulty = data.WaveDiffculty![i],
            }));
        }

        return 0;
    }

    private static WaveDiffcultyAppriser.LevelDiffcultyData Record(int mission, int seed)
    {
        Console.Error.WriteLine("Recording the ranges along the route...");
        // The share is a fraction: 0.25 is shown as 25 percent.
        return RangeRecording.Record(mission, seed, share => Console.Error.WriteLine($"  {share:P0} of the route"));
    }

    /// <summary>
    /// Matches on StringId, not on the name of the entry. An unknown level and a missing wave list
    /// both end in the same ContentException, which Run turns into a refusal.
    /// </summary>
    private static List<SpawnManager.WaveItem> LevelWaves(string levelId) =>
        Assets.All<WaveItemObject>().Find(data => data.StringId == levelId)?.WaveList
        ?? throw new ContentException($"{levelId} has no waves.");

    /// <summary>
    /// Raises the exception that Run catches, so a mistyped path gives a one-line message.
    /// </summary>
    private static string Existing(string path) => File.Exists(path) ? path : throw new ContentException($"There is no file \"{path}\".");

    private static string ReadAll(string path) => File.ReadAllText(Existing(path));
}
