/*
 * Checks the appraiser, which rates how hard a level's waves are for towers bought with a given
 * energy. The tests run its command, read the result back with AppraisalFile and compare ratings,
 * or compare the recorded stretches of the enemies' walk with the real places of the spots. An
 * appraisal can serve as the --ranges input of a later one, so the order of the runs matters where
 * one builds on another. Files live in a temporary folder that Dispose deletes.
 */
using System.Globalization;
using Orvane.Game.Tools.Waves;
using Orvane.Workbench.Tests.Tools;
using Orvane.Workbench.Tools;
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
        // Reuses the ranges recorded by the run above, which must therefore come first. Both
        // ratings then rest on the same walk, and only the energy differs.
        Assert.Equal(0, new AppraiseCommand().Parse(["--level", "1", "--energy", "600", "--ranges", poor, "--out", rich]).Invoke());

        var (hard, easy) = (AppraisalFile.Read(poor, "Level_1"), AppraisalFile.Read(rich, "Level_1"));
        Assert.Equal(((WaveItemObject)Assets.Data.Find(typeof(WaveItemObject), "Level_1")!).WaveList.Count, hard.WaveDiffculty!.Length);
        // A lower number means an easier wave. Wave by wave the richer player must do strictly
        // better; a better average would not be enough.
        Assert.All(hard.WaveDiffculty.Zip(easy.WaveDiffculty!), pair => Assert.True(pair.Second < pair.First, $"{pair.Second} < {pair.First}"));
        Assert.True(hard.WaveDiffculty.Max() > 1, "40 energy of towers should let some wave through");
        Assert.True(easy.WaveDiffculty!.Max() < 1, "600 energy of towers should hold every wave");

        var ranges = hard.AllTimes!.SelectMany(spot => spot.Values).Where(times => times.Count > 0).ToList();
        // The times come in pairs of entering and leaving a spot's reach, so an odd count would
        // mean an unclosed stretch.
        Assert.All(ranges, times => Assert.Equal(0, times.Count % 2));
        Assert.All(ranges.SelectMany(times => times), at => Assert.InRange(at, 0, hard.EndTime));
        Assert.InRange(hard.EndTime, 30, 200);
        Assert.True(hard.MapedPositions!.Count > hard.EndTime / 2, "the walk is sampled every few metres");

        // A spot holds a stretch of the walk exactly where the walk passes within the basis's reach of it, give or take
        // a sample of the walk.
        var spots = SpotsOfLevel(1);
        // The reach of a basis is its base range times a factor from its list of increases.
        var reach = GameDatabase.GetBasisByNameS("BaseBasis").BaseRange * GameDatabase.GetBasisByNameS("BaseBasis").BaseRangeInc[6];
        Assert.Equal(spots.Count, hard.AllTimes!.Count);
        // The recorded spots have no id here and are matched by index, which works because
        // SpotsOfLevel sorts by id.
        for (var i = 0; i < spots.Count; i++)
        {
            // Samples within 1 of the edge are not judged: with a reach of 10, those below 9 must
            // lie in a stretch and those above 11 must not.
            var near = hard.MapedPositions.Where(sample => Vector2.Distance(sample.Value, spots[i]) < reach - 1).Select(sample => sample.Key).ToList();
            var far = hard.MapedPositions.Where(sample => Vector2.Distance(sample.Value, spots[i]) > reach + 1).Select(sample => sample.Key);
            // A spot that the walk never reaches may have no entry. The empty list makes Inside
            // false for every time, so such a spot passes only if no sample came near.
            var stretch = hard.AllTimes[i].GetValueOrDefault("BaseBasis") ?? [];
            // Walks the list two by two. For the times 2, 5, 9, 12 the stretches are 2 to 5 and 9
            // to 12; with the slack of 0.5 a sample at 5.4 is inside and one at 6 is not.
            bool Inside(float at) => Enumerable.Range(0, stretch.Count / 2).Any(pair => at >= stretch[2 * pair] - 0.5f && at <= stretch[(2 * pair) + 1] + 0.5f);
            Assert.All(near, at => Assert.True(Inside(at), $"spot {i}: {at} lies in reach"));
            Assert.All(far, at => Assert.False(Inside(at), $"spot {i}: {at} lies out of reach"));
        }

        Assert.True(hard.AllTimes.Count(spot => spot.ContainsKey("BaseBasis")) >= 8, "most spots of the first map reach its lane");
    }

    /// <summary>
    /// Starts the mission in a host of its own and steps it before looking for the spots. The list
    /// is filled before the host is disposed, and X and Z become the two coordinates, as in the
    /// recorded walk.
    /// </summary>
    private static List<Vector2> SpotsOfLevel(int mission)
    {
        using var host = new HeadlessHost();
        GameSetup.StartServices();
        GameSetup.StartMission(mission);
        host.Step(2);
        return [.. Scene.FindAllOfType<DropArea>().OrderBy(spot => spot.id).Select(spot => new Vector2(spot.Transform.Position.X, spot.Transform.Position.Z))];
    }

    [Fact]
    public void Generated_waves_can_be_appraised_on_the_recorded_ranges_and_a_bigger_budget_rates_harder()
    {
        // Recorded once and used for both budgets, so the two ratings differ only by their waves.
        var ranges = Path.Combine(folder, "ranges.json");
        Assert.Equal(0, new AppraiseCommand().Parse(["--level", "1", "--out", ranges]).Invoke());
        // The energy here is the budget for the generated waves; the towers stay at 120 in both
        // runs. The file names carry the energy, so the runs do not overwrite each other.
        double Hardest(int energy)
        {
            var waves = Path.Combine(folder, $"waves{energy}.json");
            var rated = Path.Combine(folder, $"rated{energy}.json");
            Assert.Equal(0, new GenerateWavesCommand().Parse(["--level", "1", "--waves", "5", "--energy", $"{energy}", "--out", waves]).Invoke());
            Assert.Equal(0, new AppraiseCommand().Parse(["--level", "1", "--waves", waves, "--ranges", ranges, "--energy", "120", "--out", rated]).Invoke());
            var data = AppraisalFile.Read(rated, "Level_1");
            // Five entries match the number of waves asked of the generator.
            Assert.Equal(5, data.WaveHp.Length);
            return data.WaveDiffculty!.Max();
        }

        Assert.True(Hardest(600) > Hardest(200), "waves that pay more carry more hit points past the same towers");
    }

    [Fact]
    public void An_appraisal_reads_back_the_same_under_a_comma_decimal_culture()
    {
        // The keys 0.4 and 0.8 have no exact binary form, so they come back equal only if enough
        // digits are written.
        var data = new WaveDiffcultyAppriser.LevelDiffcultyData
        {
            Level = 1,
            EndTime = 57.25f,
            AllTimes = [new() { ["Gatling"] = [0.5f, 12.75f] }, new() { ["Laser"] = [3.125f, 9.5f, 20f, 31.5f] }],
            MapedPositions = new() { [0.4f] = new Vector2(1.5f, -2.25f), [0.8f] = new Vector2(1.75f, -2.5f) },
            WaveHp = [120.5f],
            WaveKillTime = [10f],
        };
        // Fills the derived arrays, so it must run before the next line sets an entry. 120.5 hit
        // points in 10 seconds give the 12.05 checked below.
        data.Calculate();
        // A value put in by hand after the calculation must come back from the file as it stands.
        data.WaveDiffculty![0] = 0.625f;
        var file = Path.Combine(folder, "Level_1.json");
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            ToolOutput.WriteWhole(file, AppraisalFile.Write("Level_1", data));
            var read = AppraisalFile.Read(file, "Level_1");

            Assert.Equal(data.EndTime, read.EndTime);
            // The inner lists would be compared by reference inside their pairs, hence the
            // comparer.
            Assert.Equal(data.AllTimes!.Select(spot => spot.ToList()), read.AllTimes!.Select(spot => spot.ToList()), new SpotComparer());
            Assert.Equal(data.MapedPositions, read.MapedPositions!);
            Assert.Equal((12.05f, 0.625f), (read.WaveHPS[0], read.WaveDiffculty![0]));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// The last value is what the error must mention. Two tower names are refused by naming the
    /// option, while an unknown name among three is named itself.
    /// </summary>
    [Theory]
    [InlineData("--level", "Level_77", "Level_77")]
    [InlineData("--ranges", "missing.json", "missing.json")]
    [InlineData("--ranges", "broken.json", "broken.json")]
    [InlineData("--waves", "broken.json", "broken.json")]
    [InlineData("--towers", "Gatling,Nothing,Laser", "Nothing")]
    [InlineData("--towers", "Gatling,Laser", "--towers")]
    [InlineData("--out", "missing/out.json", "missing")]
    public void Bad_input_writes_nothing_and_is_bad_usage(string option, string value, string named)
    {
        // The text breaks off in mid-object and has a word where the end time should be a number.
        File.WriteAllText(Path.Combine(folder, "broken.json"), "{ \"Level_1\": { \"$type\": \"AppriserLevelData\", \"data\": { \"EndTime\": \"far\" ");
        // Also applies to the --out row, whose value becomes a path in the temporary folder before
        // it is used as the output file.
        value = value.EndsWith(".json", StringComparison.Ordinal) ? Path.Combine(folder, value) : value;
        var file = option == "--out" ? value : Path.Combine(folder, "out.json");
        // The --out row also names a ranges file that does not exist. Its error must still mention
        // the missing folder, so the output path has to be refused first.
        string[] line = option switch
        {
            "--level" => ["--level", value, "--out", file],
            "--out" => ["--level", "1", "--ranges", Path.Combine(folder, "none.json"), "--out", file],
            _ => ["--level", "1", option, value, "--out", file],
        };

        var error = BadInputTests.Refused(() => new AppraiseCommand().Parse(line).Invoke());
        Assert.Contains(named, error, StringComparison.Ordinal);
        // The message should name the file the user gave, not a catalog path such as
        // "waves/Level_1.json".
        Assert.DoesNotContain("waves/", error, StringComparison.Ordinal);
        Assert.False(File.Exists(file));
        Assert.False(Directory.Exists(Path.Combine(folder, "missing")));
    }

    /// <summary>
    /// Compares spots by basis name and by their times joined as text, in order. Equal lists have
    /// equal counts, so the count is a valid hash code.
    /// </summary>
    private sealed class SpotComparer : IEqualityComparer<List<KeyValuePair<string, List<float>>>>
    {
        public bool Equals(List<KeyValuePair<string, List<float>>>? x, List<KeyValuePair<string, List<float>>>? y) =>
            x!.Select(pair => (pair.Key, string.Join(' ', pair.Value))).SequenceEqual(y!.Select(pair => (pair.Key, string.Join(' ', pair.Value))));

        public int GetHashCode(List<KeyValuePair<string, List<float>>> obj) => obj.Count;
    }
}
