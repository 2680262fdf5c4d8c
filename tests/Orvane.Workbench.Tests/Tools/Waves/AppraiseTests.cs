using System.Globalization;
using Orvane.Game.Tools.Waves;
using Orvane.Workbench.Tools.Waves;

namespace Orvane.Workbench.Tests.Tools.Waves;

public sealed class AppraiseTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("appraise").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void More_energy_for_towers_makes_every_wave_easier_and_the_ranges_lie_along_the_route()
    {
        var poor = Path.Combine(folder, "poor.json");
        var rich = Path.Combine(folder, "rich.json");

        Assert.Equal(0, new AppraiseCommand().Parse(["--level", "Level_1", "--energy", "40", "--out", poor]).Invoke());
        Assert.Equal(0, new AppraiseCommand().Parse(["--level", "1", "--energy", "600", "--ranges", poor, "--out", rich]).Invoke());

        var (hard, easy) = (AppraisalFile.Read(poor, "Level_1"), AppraisalFile.Read(rich, "Level_1"));
        Assert.Equal(6, hard.WaveDiffculty!.Length);
        Assert.All(hard.WaveDiffculty.Zip(easy.WaveDiffculty!), pair => Assert.True(pair.Second < pair.First, $"{pair.Second} < {pair.First}"));
        Assert.True(hard.WaveDiffculty.Max() > 1, "40 energy of towers should let some wave through");
        Assert.True(easy.WaveDiffculty!.Max() < 1, "600 energy of towers should hold every wave");

        var ranges = hard.AllTimes!.SelectMany(spot => spot.Values).Where(times => times.Count > 0).ToList();
        Assert.True(hard.AllTimes!.Count(spot => spot.Count > 0) >= 5, "most spots of the first map reach its lane");
        Assert.All(ranges, times => Assert.Equal(0, times.Count % 2));
        Assert.All(ranges.SelectMany(times => times), at => Assert.InRange(at, 0, hard.EndTime));
        Assert.InRange(hard.EndTime, 30, 200);
        Assert.True(hard.MapedPositions!.Count > hard.EndTime / 2, "the walk is sampled every few metres");
    }

    [Fact]
    public void An_appraisal_reads_back_the_same_under_a_comma_decimal_culture()
    {
        var data = new WaveDiffcultyAppriser.LevelDiffcultyData
        {
            Level = 1,
            EndTime = 57.25f,
            AllTimes = [new() { ["Gatling"] = [0.5f, 12.75f] }, new() { ["Laser"] = [3.125f, 9.5f, 20f, 31.5f] }],
            MapedPositions = new() { [0.4f] = new Vector2(1.5f, -2.25f), [0.8f] = new Vector2(1.75f, -2.5f) },
            WaveHp = [120.5f],
            WaveKillTime = [10f],
        };
        data.Calculate();
        data.WaveDiffculty![0] = 0.625f;
        var file = Path.Combine(folder, "Level_1.json");
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            WaveTool.WriteWhole(file, AppraisalFile.Write("Level_1", data));
            var read = AppraisalFile.Read(file, "Level_1");

            Assert.Equal(data.EndTime, read.EndTime);
            Assert.Equal(data.AllTimes!.Select(spot => spot.ToList()), read.AllTimes!.Select(spot => spot.ToList()), new SpotComparer());
            Assert.Equal(data.MapedPositions, read.MapedPositions!);
            Assert.Equal((12.05f, 0.625f), (read.WaveHPS[0], read.WaveDiffculty![0]));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData("--level", "Level_77")]
    [InlineData("--ranges", "missing.json")]
    [InlineData("--ranges", "broken.json")]
    [InlineData("--waves", "broken.json")]
    [InlineData("--towers", "Gatling,Nothing,Laser")]
    [InlineData("--towers", "Gatling,Laser")]
    public void Bad_input_writes_nothing_and_is_bad_usage(string option, string value)
    {
        File.WriteAllText(Path.Combine(folder, "broken.json"), "{ \"Level_1\": { \"$type\": \"AppriserLevelData\", \"data\": { \"EndTime\": \"far\" ");
        var file = Path.Combine(folder, "out.json");
        value = value.EndsWith(".json", StringComparison.Ordinal) ? Path.Combine(folder, value) : value;
        string[] line = option == "--level" ? ["--level", value, "--out", file] : ["--level", "1", option, value, "--out", file];

        Assert.Equal(2, new AppraiseCommand().Parse(line).Invoke());
        Assert.False(File.Exists(file));
    }

    private sealed class SpotComparer : IEqualityComparer<List<KeyValuePair<string, List<float>>>>
    {
        public bool Equals(List<KeyValuePair<string, List<float>>>? x, List<KeyValuePair<string, List<float>>>? y) =>
            x!.Select(pair => (pair.Key, string.Join(' ', pair.Value))).SequenceEqual(y!.Select(pair => (pair.Key, string.Join(' ', pair.Value))));

        public int GetHashCode(List<KeyValuePair<string, List<float>>> obj) => obj.Count;
    }
}
