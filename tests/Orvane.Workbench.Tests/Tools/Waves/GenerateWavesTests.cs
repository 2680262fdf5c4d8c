/*
 * Runs the wave generator's command and checks that its file loads as the level's waves, that a
 * battle can be played on them, that a seed repeats its result and that bad input leaves nothing
 * behind. Generated text reaches the game through WaveFile, which swaps it in for the shipped
 * waves during a callback. Output goes to a temporary folder that Dispose deletes.
 */
using System.Globalization;
using Orvane.Workbench.Playtest;
using Orvane.Workbench.Tests.Tools;
using Orvane.Workbench.Tools;
using Orvane.Workbench.Tools.Waves;

namespace Orvane.Workbench.Tests.Tools.Waves;

public sealed class GenerateWavesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("generate-waves").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Generated_waves_load_as_the_level_and_a_battle_plays_them_to_its_end()
    {
        var file = Path.Combine(folder, "Level_1.json");

        var code = new GenerateWavesCommand().Parse(["--level", "1", "--waves", "4", "--energy", "160", "--seed", "3", "--out", file]).Invoke();

        Assert.Equal(0, code);
        var catalog = WaveFile.WithWaves("Level_1", "waves/Level_1.json", File.ReadAllText(file));
        // Both the lookup and the battle have to happen inside the callback, where the generated
        // waves are in place.
        var (waves, played) = WaveFile.With(catalog, () =>
        {
            var waves = Assets.All<WaveItemObject>().Single(data => data.StringId == "Level_1").WaveList;
            return (waves, MissionRun.Play(1, seed: 1, hard: false, idle: false));
        });
        Assert.Equal(4, waves.Count);
        // Single also demands that a wave has exactly one spawn.
        Assert.All(waves, wave => Assert.NotEmpty(wave.SpawnDatas.Single().Units));
        // The waves may miss the budget of 160 a little: the upper bound of 176 is 10 percent
        // above it.
        Assert.InRange(waves.Sum(wave => wave.GetEnergy()), 100, 176);
        Assert.Equal((false, 0), (played.Stalled, played.Exceptions));
        Assert.True(played.Won, "the legal player should beat four small generated waves");
    }

    [Fact]
    public void The_same_seed_gives_the_same_file_also_under_a_comma_decimal_culture()
    {
        // Only the file name and the ratio vary; seed and budget stay fixed. The exit code is not
        // checked, but a run that wrote no file fails at the read.
        string Generate(string name, string ratio)
        {
            var file = Path.Combine(folder, name);
            new GenerateWavesCommand().Parse(["--level", "Level_1", "--waves", "6", "--energy", "300", "--ratio", ratio, "--seed", "9", "--out", file]).Invoke();
            return File.ReadAllText(file);
        }

        var invariant = Generate("a.json", "1.2");
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            // A German parser takes the point in "1.2" for a group separator and reads 12, so
            // equal files show that the ratio was parsed independently of the culture.
            Assert.Equal(invariant, Generate("b.json", "1.2"));
            // Shows that the ratio affects the result; otherwise the equality above would say
            // nothing about how it was parsed.
            Assert.NotEqual(invariant, Generate("c.json", "1.5"));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// "5-2" runs backwards and "1,3" has a decimal comma. "50-50" is a well-formed range, but no
    /// waves can be made with it, so that error comes from the generation.
    /// </summary>
    [Theory]
    [InlineData("--level", "Level_99", "Level_99")]
    [InlineData("--units", "TerranMarine_1,Nobody_1", "Nobody_1")]
    [InlineData("--pack-size", "5-2", "--pack-size")]
    [InlineData("--wave-packs", "x", "--wave-packs")]
    [InlineData("--waves", "0", "--waves")]
    [InlineData("--ratio", "1,3", "--ratio")]
    [InlineData("--unit-energy", "50-60", "--unit-energy")]
    [InlineData("--wave-packs", "50-50", "waves could be made")]
    [InlineData("--out", "missing/out.json", "missing")]
    public void Bad_input_writes_nothing_and_is_bad_usage(string option, string value, string named)
    {
        var file = Path.Combine(folder, option == "--out" ? value : "out.json");
        string[] line = option switch
        {
            "--level" => ["--level", value, "--out", file],
            "--out" => ["--level", "1", "--out", file],
            _ => ["--level", "1", option, value, "--out", file],
        };

        Assert.Contains(named, BadInputTests.Refused(() => new GenerateWavesCommand().Parse(line).Invoke()), StringComparison.Ordinal);
        // The whole folder must be empty, which also rules out a newly created "missing" folder.
        Assert.Empty(Directory.GetFileSystemEntries(folder));
    }
}
