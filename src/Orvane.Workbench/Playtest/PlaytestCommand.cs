using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Orvane.Workbench.Playtest;

/// <summary>Plays missions headless by legal moves and prints one line of JSON a mission.</summary>
public sealed class PlaytestCommand : DevCommand
{
    private readonly Option<string> missions = new("--missions")
    {
        Description = "A mission or a range of them, such as 1-10.",
        Required = true,
    };

    private readonly Option<bool> hard = new("--hard") { Description = "Plays hard mode." };
    private readonly Option<bool> idle = new("--idle") { Description = "Builds nothing, to see that the mission can be lost." };
    private readonly Option<bool> defaultOnly = new("--default-only")
    {
        Description = "Builds only a new profile's towers and never levels them, to see where the campaign asks for more.",
    };

    private readonly Option<int> seed = new("--seed") { Description = "Seeds the battle's random numbers.", DefaultValueFactory = _ => 1 };

    public PlaytestCommand()
        : base("playtest", "Plays missions headless by legal moves. Example: ./dev playtest --missions 1-3 --seed 2")
    {
        Add(missions);
        Add(hard);
        Add(idle);
        Add(defaultOnly);
        Add(seed);
    }

    protected override int Run(ParseResult line)
    {
        if (!TryParseRange(line.GetRequiredValue(missions), out var first, out var last))
        {
            Console.Error.WriteLine($"--missions takes a mission from 1 to {MissionRun.LastMission}, or a range such as 1-10.");
            return 2;
        }

        var failed = false;
        for (var mission = first; mission <= last; mission++)
        {
            Console.Error.WriteLine($"Mission {mission}...");
            var clock = Stopwatch.StartNew();
            var result = line.GetValue(defaultOnly)
                ? DefaultPlayer.Play(mission, line.GetValue(seed), line.GetValue(hard))
                : MissionRun.Play(mission, line.GetValue(seed), line.GetValue(hard), line.GetValue(idle));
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

    private static bool TryParseRange(string text, out int first, out int last)
    {
        var ends = text.Split('-');
        last = first = 0;
        return ends.Length is 1 or 2
            && int.TryParse(ends[0], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out first)
            && int.TryParse(ends[^1], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out last)
            && first >= 1 && first <= last && last <= MissionRun.LastMission;
    }
}
