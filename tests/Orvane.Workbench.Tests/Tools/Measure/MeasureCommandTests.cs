/*
 * Measures tower damage on real levels, through the command and through MeasureRun, and checks the
 * resulting tables against what happened in the scene. The MeasureRun tests pass a watch callback
 * that collects enemy positions, tower ranges or door states during the run, and judge the rows by
 * them afterwards. Command tests write to a temporary folder that Dispose deletes.
 */
using System.Globalization;
using Orvane.Workbench.Tools.Measure;

namespace Orvane.Workbench.Tests.Tools.Measure;

public sealed class MeasureCommandTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("measure");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void The_first_two_waves_of_level_1_are_written_as_a_table_that_reads_back()
    {
        var table = Path.Combine(folder.FullName, "Level_1.csv");

        Assert.Equal(0, Run("--level", "Level_1", "--towers", "Default", "--waves", "2", "--out", table, "--seed", "3"));

        var rows = new TowerLevelData(File.ReadAllText(table)).rows!;
        // Waves are numbered from zero in the table, so "--waves 2" gives the keys 0 and 1.
        Assert.Equal([0, 1], rows.Keys.Select(wave => (int)wave));
        Assert.All(rows.Values.SelectMany(list => list), row => Assert.Equal((TowerType.Default, 0), (row.type, (int)row.SpawnId)));
        Assert.True(rows[1].Sum(row => row.DamageCount) > rows[0].Sum(row => row.DamageCount), "Wave 2 brings more units than wave 1.");
    }

    [Fact]
    public void Damage_is_measured_by_the_spots_in_range_of_the_enemies_way_and_by_none_out_of_range()
    {
        // Both collections are filled by the watch callback during the measurement and read only
        // after it has ended.
        var walked = new List<Vector3>();
        var ranges = new Dictionary<short, float>();

        var rows = MeasureRun.MeasureKind(1, TowerType.Default, waves: 1, seed: 1, watch: () =>
        {
            // Sampling one frame in five keeps the list of positions small; the gaps between
            // samples are covered by the margin used below.
            if (Time.Frame % 5 == 0)
            {
                // Only places where a unit could be attacked count, since a tower cannot be
                // expected to deal damage elsewhere.
                walked.AddRange(Scene.FindAllOfType<UnitBase>().Where(unit => unit.myTarget is { EnabledToAttack: true }).Select(unit => Flat(unit.Position)));
                foreach (var tower in Scene.FindAllOfType<TowerBase>())
                {
                    // Later samples overwrite earlier ones. A spot that never held a tower would
                    // be missing here, and the lookup by spot id below would throw.
                    ranges[tower.MyDropArea!.id] = tower.RangeOfView;
                }
            }
        }).rows![0];

        using var world = new HeadlessHost();
        var spots = LevelText.Load(Path.Combine(Assets.ContentFolder, "levels", "Level_1.txt")).data!.dropAreas;
        // Damage is added up over all rows of a spot. A spot without rows has no key, which is
        // what the out-of-range check asks for.
        var dealt = rows.GroupBy(row => row.DropId).ToDictionary(g => g.Key, g => g.Sum(row => row.DamageCount));
        var (near, far) = (0, 0);
        foreach (var spot in spots)
        {
            var closest = walked.Min(point => Vector3.Distance(point, Flat(spot.position)));
            var range = ranges[spot.id];
            // A band of one metre on either side of the range is left unjudged. With a range of
            // 10, a spot 8.9 from the walk must have dealt damage, one at 11.1 must have no row,
            // and one at 10.4 is skipped.
            if (closest < range - 1)
            {
                near++;
                Assert.True(dealt.GetValueOrDefault(spot.id) > 0, $"Spot {spot.id}, {closest:0.0} m from the enemies, measured nothing.");
            }
            else if (closest > range + 1)
            {
                far++;
                Assert.False(dealt.ContainsKey(spot.id), $"Spot {spot.id}, {closest:0.0} m from the enemies, measured {dealt.GetValueOrDefault(spot.id)}.");
            }
        }

        // The lane's left branch is shut by the tower on its socket, so the spots along it stand out of range.
        Assert.True(near >= 8 && far >= 3, $"{near} spots in range and {far} out of it.");

        // Drops the height, so distances are measured on the ground.
        static Vector3 Flat(Vector3 point) => point with { Y = 0 };
    }

    [Fact]
    public void A_door_whose_shutting_would_seal_the_map_stays_open_so_that_the_wave_can_end()
    {
        var doors = new List<bool>();

        // The third level has two doors; each route passes one. Its first waves may keep to one flank.
        int both;
        // This host serves only to read the wave data and is closed before the measurement starts.
        using (new HeadlessHost(1))
        {
            var waves = Assets.All<WaveItemObject>().Find(data => data.StringId == "Level_3")!.WaveList;
            // Finds the first wave whose spawns use two different paths. The result is an index,
            // so the run needs one wave more: index 2 means three waves.
            both = waves.FindIndex(wave => wave.SpawnDatas.Select(spawn => spawn.Path).Distinct().Count() == 2);
        }

        var rows = MeasureRun.MeasureKind(3, TowerType.Gatling, waves: both + 1, seed: 1, watch: () =>
        {
            // Records the doors once, at the first call that finds them. The check sorts the
            // states, false before true, so it does not matter which door stays open.
            if (doors.Count == 0)
            {
                doors.AddRange(Scene.FindAllOfType<Orvane.Game.Maps.Terran.PathBlocker>().Select(door => door.IsIdle));
            }
        }).rows!;

        // One door may be shut and leave the way round; shutting both would seal the map.
        Assert.Equal([false, true], doors.Order());
        // Damage to units of both spawns in that wave shows that enemies came along both routes.
        Assert.Equal([0, 1], rows[(short)both].Select(row => (int)row.SpawnId).Distinct().Order());
    }

    /// <summary>
    /// The first value is the text expected in the error; the rest are the command's arguments.
    /// </summary>
    [Theory]
    [InlineData("Unknown level \"Level_99\"", "--level", "Level_99", "--towers", "Default")]
    [InlineData("Unknown tower \"laser\"", "--level", "Level_1", "--towers", "laser")]
    [InlineData("--waves", "--level", "Level_1", "--towers", "Default", "--waves", "0")]
    public void Bad_input_is_named_on_one_line_and_writes_nothing(string named, params string[] arguments)
    {
        var table = Path.Combine(folder.FullName, "out.csv");
        Assert.Contains(named, BadInputTests.Refused(() => Run([.. arguments, "--out", table])), StringComparison.Ordinal);
        Assert.False(File.Exists(table));
    }

    /// <summary>
    /// Only the exit code is checked here, not the error text.
    /// </summary>
    [Fact]
    public void A_missing_folder_for_the_table_is_bad_input() =>
        Assert.Equal(2, Run("--level", "Level_1", "--towers", "Default", "--out", Path.Combine(folder.FullName, "none", "x.csv")));

    private static int Run(params string[] arguments) => new MeasureCommand().Parse(arguments).Invoke();
}
