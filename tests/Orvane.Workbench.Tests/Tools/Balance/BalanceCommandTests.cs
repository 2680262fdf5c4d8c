/*
 * Drives the wave balancer directly through BalanceRun and through its command line, and checks
 * how it changes hit points between plays, what wave file it writes and which input it refuses.
 * Wave text is judged by loading it as the game would: Load and WithWaves put it in the catalog in
 * place of Level_1's own waves, then look it up or run a battle on it. Tests that write files do
 * so in a temporary folder that xUnit's new instance per test creates and Dispose removes. The
 * static table of shipped damage is only read, so the tests can share it.
 */
using System.Globalization;
using Orvane.Engine.Storage.Data;
using Orvane.Workbench.Playtest;
using Orvane.Workbench.Tools;
using Orvane.Workbench.Tools.Ai;
using Orvane.Workbench.Tools.Balance;

namespace Orvane.Workbench.Tests.Tools.Balance;

public sealed class BalanceCommandTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("balance").FullName;

    // The first level's shipped table, which the balancer reads as a player's towers would deal, so that the tests need not measure.
    private static readonly string Table = AiPlayCommand.ShippedTable("Level_1");

    [Fact]
    public void The_balancer_hardens_the_waves_after_plays_that_cost_no_soul_and_eases_them_after_leaks()
    {
        // Play and table are fixed by the seed and the shipped file, and six plays must be enough
        // to show both a clean win and a leak, since both lists below have to be non-empty.
        var outcome = BalanceRun.Run(new BalanceSettings(Mission: 1, Seed: 1, Plays: 6, Table: File.ReadAllText(Table)));

        Assert.Equal(0, outcome.Exceptions);
        Assert.DoesNotContain(outcome.Plays, play => play.Stalled);
        // A clean play is a win with all souls left. The last play is left out, so nothing is
        // claimed about hardening after it.
        var clean = outcome.Plays.SkipLast(1).Where(play => play.Won && play.SoulsLeft == play.MaxSouls).ToList();
        var eased = outcome.Plays.Where(play => play.HpAfter < play.HpBefore).ToList();
        Assert.NotEmpty(clean);
        Assert.All(clean, play => Assert.True(play.HpAfter > play.HpBefore, $"{play}"));
        Assert.NotEmpty(eased);
        Assert.All(eased, play => Assert.True(play.SoulsLeft < play.MaxSouls, $"{play}"));
        // The returned waves must be those left by the last play's change: their spawns' hit
        // points, added up over all waves, equal its HpAfter.
        Assert.Equal(outcome.Plays[^1].HpAfter, outcome.Waves.WaveList.Sum(wave => wave.SpawnDatas.Sum(Game.Tools.Balance.AIBalancer.GetSpawnHp)));
    }

    [Fact]
    public void The_command_writes_the_level_as_the_game_loads_it_and_the_game_plays_it()
    {
        var file = Path.Combine(folder, "Level_1.json");

        Assert.Equal(0, new BalanceCommand().Parse(["--level", "Level_1", "--plays", "2", "--seed", "3", "--table", Table, "--out", file]).Invoke());

        var waves = Load(File.ReadAllText(file));
        var shipped = Load(File.ReadAllText(Path.Combine(Assets.ContentFolder, "data", "waves", "Level_1.json")));
        Assert.Equal(shipped.WaveList.Count, waves.WaveList.Count);
        // The wave count alone would not notice a wave emptied by the balancer, so at least one
        // spawn in every wave must still hold units.
        Assert.All(waves.WaveList, wave => Assert.Contains(wave.SpawnDatas, spawn => spawn.Units.Count > 0));

        // The battle runs while the written waves stand in for the shipped ones. It need only end
        // without a stall or an exception; winning is not required.
        var played = WithWaves(File.ReadAllText(file), () => MissionRun.Play(1, seed: 1, hard: false, idle: false));
        Assert.Equal((false, 0), (played.Stalled, played.Exceptions));
    }

    [Fact]
    public void The_wave_file_reads_back_the_same_under_a_comma_decimal_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // German writes 12.5 as "12,5". Both the writing and the reading happen under this
            // culture, so a number formatted or parsed by the current culture would show up as a
            // difference.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            var marine = Assets.Load<UnitStats>("TerranMarine_1");
            var ghost = Assets.Load<UnitStats>("TerranGhost_2");
            // Covers the awkward shapes: fractional times and delays, a null between units, a wave
            // with two spawns and a spawn given no units.
            var written = new WaveItemObject
            {
                StringId = "Level_1",
                WaveList =
                [
                    new() { Time = new(12.5f, 33.6f), SpawnDatas = [new(0) { Delay = 1.25f, Units = [marine, marine, null, ghost, marine] }] },
                    new() { Time = new(8, 20), SpawnDatas = [new(1), new(0) { Units = [ghost] }] },
                ],
            };

            // The note has a line break in it, which must not keep the file from loading.
            var read = Load(WaveFile.Write(written, "A test.\nTwo lines."));

            Assert.Equal(Describe(written), Describe(read));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// Levels 0 and 41 lie just outside the missions 1 to 40, and "level_1" has the wrong case.
    /// Level 3 is a real mission, but the table passed with it is still Level_1's.
    /// </summary>
    [Theory]
    [InlineData("--level", "0")]
    [InlineData("--level", "41")]
    [InlineData("--level", "3")]
    [InlineData("--level", "Level_77")]
    [InlineData("--level", "level_1")]
    [InlineData("--plays", "0")]
    [InlineData("--plays", "51")]
    [InlineData("--out", "missing/Level_1.json")]
    [InlineData("--table", "missing.csv")]
    [InlineData("--table", "bad.csv")]
    [InlineData("--strategy", "Reckless")]
    public void Bad_input_is_named_in_one_line_and_writes_nothing(string option, string value)
    {
        var file = Path.Combine(folder, "Level_1.json");
        // All options start out valid and one is then replaced, so a refusal can only come from
        // the option under test.
        var options = new Dictionary<string, string> { ["--level"] = "1", ["--plays"] = "1", ["--table"] = Table, ["--out"] = file };
        options[option] = option is "--out" or "--table" ? Path.Combine(folder, value) : value;
        // The first row is good and the second has a word where a number belongs, so a reader that
        // stopped after the first row would miss the error.
        File.WriteAllText(Path.Combine(folder, "bad.csv"), "4,0,Gatling,0,15360\n4,0,Gatling,zero,1\n");
        BadInputTests.Refused(() => new BalanceCommand().Parse([.. options.SelectMany(pair => new[] { pair.Key, pair.Value })]).Invoke());
        Assert.False(File.Exists(file));
        // The wide pattern also catches leftovers such as "Level_1.json.tmp" and files in
        // subfolders. It matters for the --out row, whose target is not the path checked above;
        // bad.csv does not match.
        Assert.Empty(Directory.GetFiles(folder, "*.json*", SearchOption.AllDirectories));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Flattens waves to text so that two separately loaded objects can be compared by value.
    /// Numbers are formatted invariantly, and a null unit becomes "|", so a lost or moved gap
    /// changes the text.
    /// </summary>
    private static string Describe(WaveItemObject waves) => string.Join(" / ", waves.WaveList.Select(wave =>
        FormattableString.Invariant($"{wave.Time.TimeBeforeTheWave} {wave.Time.TimeToKillWave}: ")
        + string.Join("; ", wave.SpawnDatas.Select(spawn => FormattableString.Invariant($"{spawn.Path} {spawn.Delay} ")
            + string.Join(",", spawn.Units.Select(unit => unit?.AssetName ?? "|"))))));

    // The shipped data with the level's waves in place of its own; a wave file that does not load fails the test.
    private static DataCatalog CatalogWith(string waves) => WaveFile.WithWaves("Level_1", "waves/Level_1.json", waves);

    private static WaveItemObject Load(string waves) => (WaveItemObject)CatalogWith(waves).Find(typeof(WaveItemObject), "Level_1")!;

    private static T WithWaves<T>(string waves, Func<T> run) => WaveFile.With(CatalogWith(waves), run);
}
