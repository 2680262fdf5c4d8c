using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Orvane.Workbench.Tools;

namespace Orvane.Workbench.Playtest;

/// <summary>
/// Plays the campaign headless by legal moves, on one profile carried from mission 1 on, and prints one line of JSON a
/// mission. A range that starts later, or hard mode, first plays the missions before it to reach that profile.
/// </summary>
public sealed class PlaytestCommand : DevCommand
{
    private readonly Option<string> missions = new("--missions")
    {
        Description = "A mission or a range of them, such as 1-10.",
        Required = true,
    };

    private readonly Option<bool> hard = new("--hard") { Description = "Plays hard mode, on the profile that has finished the normal campaign." };
    private readonly Option<bool> idle = new("--idle") { Description = "Builds nothing, each mission on a fresh profile, to see that it can be lost." };
    private readonly Option<bool> defaultOnly = new("--default-only")
    {
        Description = "Builds only a new profile's towers and never levels them, each mission on a fresh profile.",
    };

    private readonly Option<int> seed = new("--seed") { Description = "Seeds the battle's random numbers.", DefaultValueFactory = _ => 1 };

    public PlaytestCommand()
        : base("playtest", "Plays the campaign headless by legal moves. Example: ./dev playtest --missions 1-3 --seed 2")
    {
        Add(missions);
        Add(hard);
        Add(idle);
        Add(defaultOnly);
        Add(seed);
    }

    protected override int Run(ParseResult line)
    {
        if (!ToolInput.TryParseRange(line.GetRequiredValue(missions), out var first, out var last) || first < 1 || last > MissionRun.LastMission)
        {
            Console.Error.WriteLine($"--missions takes a mission from 1 to {MissionRun.LastMission}, or a range such as 1-10.");
            return 2;
        }

        try
        {
            return Play(first, last, line);
        }
        catch (ContentException broken)
        {
            // A level that cannot be built leaves nothing to play: the run ends at once, with the file at fault.
            return Refuse(broken.Message);
        }
    }

    private int Play(int first, int last, ParseResult line)
    {
        var seedValue = line.GetValue(seed);
        if (line.GetValue(idle) || line.GetValue(defaultOnly))
        {
            return PlayAlone(first, last, seedValue, line.GetValue(hard), line.GetValue(defaultOnly));
        }

        var failed = false;
        foreach (var played in Campaign.Play(first, last, seedValue, line.GetValue(hard), ProfileCache.Default, Console.Error))
        {
            Console.WriteLine(JsonSerializer.Serialize(Line(played)));
            failed |= !played.Passed;
        }

        return failed ? 1 : 0;
    }

    /// <summary>The JSON line of a mission.</summary>
    public static object Line(CampaignMission played) => new
    {
        mission = played.Mission,
        hard = played.Hard,
        won = played.Result.Won,
        stars = played.Result.Stars,
        soulsLost = played.Result.SoulsLost,
        waves = played.Result.Waves,
        gameMinutes = Math.Round(played.Result.GameSeconds / 60, 1),
        replays = played.Replays,
        stalled = played.Result.Stalled,
        exceptions = played.Result.Exceptions,
        towers = played.Result.Towers,
        bought = played.Bought,
        designs = played.Designs,
        gold = played.Gold,
        crystals = played.Crystals,
        dust = played.Dust,
        modules = played.Modules,
    };

    /// <summary>Each mission on a fresh profile: by a player who only watches, or by one who builds the default towers.</summary>
    private static int PlayAlone(int first, int last, int seed, bool hard, bool defaultOnly)
    {
        var failed = false;
        for (var mission = first; mission <= last; mission++)
        {
            Console.Error.WriteLine($"Mission {mission}...");
            var clock = Stopwatch.StartNew();
            var result = defaultOnly ? DefaultPlayer.Play(mission, seed, hard) : MissionRun.Play(mission, seed, hard, idle: true);
            Console.WriteLine(JsonSerializer.Serialize(new
            {
                mission,
                won = result.Won,
                stars = result.Stars,
                soulsLost = result.SoulsLost,
                gameSeconds = Math.Round(result.GameSeconds, 1),
                wallSeconds = Math.Round(clock.Elapsed.TotalSeconds, 1),
                exceptions = result.Exceptions,
            }));
            failed |= result.Exceptions > 0 || result.Stalled;
        }

        return failed ? 1 : 0;
    }
}
