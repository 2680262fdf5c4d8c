/*
 * Runs the AI player's command as the command line would and reads back the JSON record it writes
 * for each level. Play fills in the output folder and, unless a test names a level, Level_1; Table
 * writes a damage table where the shipped one will not do. Everything lives in one temporary
 * folder that Dispose deletes. The tests cover a real fight, repeatable records, number formats,
 * ranges of levels and refused input.
 */
using System.Globalization;
using System.Text.Json;
using Orvane.Workbench.Tools.Ai;

namespace Orvane.Workbench.Tests.Tools.Ai;

public sealed class AiPlayCommandTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("ai-play").FullName;

    /// <summary>
    /// Only named here and never created by the tests, so its absence shows that the command wrote
    /// nothing.
    /// </summary>
    private string Output => Path.Combine(folder, "out");

    private string Record => Path.Combine(Output, AiPlayCommand.RecordName("Level_1"));

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_AI_player_fights_level_1_with_its_shipped_table_to_a_real_end_and_the_same_seed_gives_the_same_record()
    {
        Assert.Equal(0, Play("--seed", "3"));
        var first = File.ReadAllText(Record);
        var culture = CultureInfo.CurrentCulture;
        // German writes 1.5 as "1,5", so a number read or written in the current culture would
        // change the record. The finally puts the culture back even if the run fails.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            Assert.Equal(0, Play("--seed", "3"));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        Assert.Equal(first, File.ReadAllText(Record));
        var record = JsonSerializer.Deserialize<AiPlayRecord>(first, AiPlay.Json)!;
        Assert.Equal(("Level_1", 1, 3, "Opening"), (record.LevelName, record.Level, record.Seed, record.Strategy));
        Assert.False(record.Stalled);
        Assert.Equal(0, record.Exceptions);
        // A win means exactly that souls are left, and each leak costs one soul: with 20 at most
        // and 17 left, the record must show 3 leaks.
        Assert.Equal(record.Won, record.SoulsLeft > 0);
        Assert.Equal(record.MaxSouls - record.SoulsLeft, record.Leaks);
        Assert.True(record.Kills > 0);
        Assert.NotEmpty(record.Towers);
        Assert.Contains(record.Log, entry => entry.Text.StartsWith("Building Tower", StringComparison.Ordinal));
        // The text is matched whole, doubled spaces included. Either ending will do, since the
        // test only asks that the first wave was finished.
        Assert.Contains(record.Log, entry => entry.Text is "Wave 0 is  killed  & CLEAR" or "Wave 0 is  killed  & DANGER");
    }

    [Fact]
    public void A_table_with_fractions_reads_the_same_under_a_comma_decimal_culture()
    {
        // Odd spots deal half as much as even ones; read with a comma for decimals, "4500.5" would count ten times that.
        var table = Table(damage: 9000, odd: 4500.5f);
        Assert.Equal(0, Play("--table", table, "--first-tower-credit"));
        var invariant = File.ReadAllText(Record);
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            Assert.Equal(0, Play("--table", table, "--first-tower-credit"));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        Assert.Equal(invariant, File.ReadAllText(Record));
    }

    [Fact]
    public void A_range_of_levels_is_played_one_after_the_other_each_with_its_own_table()
    {
        var lines = new StringWriter();
        var before = Console.Out;
        // The console is shared by the whole process, so the old writer is put back in the
        // finally.
        Console.SetOut(lines);
        try
        {
            Assert.Equal(0, Play("--level", "1-2"));
        }
        finally
        {
            Console.SetOut(before);
        }

        var records = new[] { "Level_1", "Level_2" }.Select(level =>
            JsonSerializer.Deserialize<AiPlayRecord>(File.ReadAllText(Path.Combine(Output, AiPlayCommand.RecordName(level))), AiPlay.Json)!).ToList();
        Assert.Equal([(1, "Level_1"), (2, "Level_2")], records.Select(record => (record.Level, record.LevelName)));
        Assert.All(records, record => Assert.True(record.Kills > 0 && !record.Stalled));
        // One line is printed for each level; the last line break is trimmed, or the split would
        // count an empty third line.
        Assert.Equal(2, lines.ToString().TrimEnd().Split('\n').Length);
    }

    [Fact]
    public void A_table_that_gives_the_towers_nothing_to_do_leaves_the_level_unplayed_and_lost()
    {
        // A lost level is still a completed run, so the exit code stays 0.
        Assert.Equal(0, Play("--table", Table(damage: 0)));

        var record = JsonSerializer.Deserialize<AiPlayRecord>(File.ReadAllText(Record), AiPlay.Json)!;
        Assert.Empty(record.Towers);
        Assert.False(record.Won);
        Assert.True(record.Leaks > 0);
    }

    [Fact]
    public void Bad_input_is_named_in_one_line_and_writes_nothing()
    {
        var malformed = Path.Combine(folder, "malformed.csv");
        File.WriteAllText(malformed, "0,0,Gatling,0,100\n0,1,Gatling,0,1e5x\n");
        var unknownKind = Path.Combine(folder, "kind.csv");
        File.WriteAllText(unknownKind, "0,0,gatling,0,100\n");
        var table = Table(1000);

        // The last argument of each case is the one at fault, since the loop looks for it in the
        // message. In the final case that is the table: a single table does not go with a range of
        // levels.
        string[][] cases =
        [
            ["--table", malformed],
            ["--table", unknownKind],
            ["--table", Path.Combine(folder, "missing.csv")],
            ["--table", table, "--level", "41"],
            ["--table", table, "--level", "Level_99"],
            ["--table", table, "--strategy", "Nobody"],
            ["--level", "2-1"],
            ["--level", "1-2", "--table", table],
        ];
        foreach (var arguments in cases)
        {
            Assert.Contains(arguments[^1], BadInputTests.Refused(() => Play(arguments)), StringComparison.Ordinal);
        }

        Assert.False(Directory.Exists(Output));
    }

    /// <summary>A table in which every reference tower on every spot deals the same damage to both routes in every wave.</summary>
    /// <param name="odd">The damage on odd spots, when it differs.</param>
    private string Table(float damage, float? odd = null)
    {
        // Both damages are part of the name, so tables with different values can share the folder.
        var path = Path.Combine(folder, $"table-{damage.ToString(CultureInfo.InvariantCulture)}-{odd?.ToString(CultureInfo.InvariantCulture)}.csv");
        var kinds = new[] { "Gatling", "Tesla", "Mortar", "Laser", "Gauss" };
        // Gives 40 spots × 10 waves × 5 kinds × 2 routes, 4,000 rows. With damage 9000 and odd
        // 4500.5, spot 0 starts with "0,0,Gatling,0,9000" and spot 1 with "1,0,Gatling,0,4500.5";
        // without odd, all spots get the same damage.
        var rows = from spot in Enumerable.Range(0, 40)
                   from wave in Enumerable.Range(0, 10)
                   from kind in kinds
                   from route in Enumerable.Range(0, 2)
                   select string.Create(CultureInfo.InvariantCulture, $"{spot},{wave},{kind},{route},{(spot % 2 == 1 ? odd ?? damage : damage)}\n");
        File.WriteAllText(path, string.Concat(rows));
        return path;
    }

    /// <summary>
    /// The test's own arguments come last, which keeps the faulty one at the end of the command
    /// line too.
    /// </summary>
    private int Play(params string[] arguments) =>
        new AiPlayCommand().Parse([.. arguments.Contains("--level") ? [] : new[] { "--level", "Level_1" }, "--out", Output, .. arguments]).Invoke();
}
