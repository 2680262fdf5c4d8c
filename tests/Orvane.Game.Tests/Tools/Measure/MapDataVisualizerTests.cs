/*
 * Tests how the damage measured for each drop spot turns into a column of coloured cubes, and when
 * those columns are refreshed. The nested Map is a headless host that also holds a spawn manager
 * with the wanted number of waves and an evaluator with the damage table. A test adds a
 * visualizer, then spots with their table rows, steps the host so that the visualizer refreshes,
 * and reads the active cubes back through Shown.
 */
namespace Orvane.Game.Tests.Tools.Measure;

public class MapDataVisualizerTests
{
    private static readonly Color Low = new(0, 0, 1);
    private static readonly Color Mid = new(0, 1, 0);
    private static readonly Color High = new(1, 0, 0);

    /// <summary>
    /// Standart scales by the largest sum, so 500 of 1000 gives 5 cubes, and a zero beside it still
    /// gets 1. Relative gives the lowest sum 1 cube, where 200 of 1000 would otherwise make 2. When
    /// there is no spread to compare, as with a lone 700 or with zeros only, no cubes are shown.
    /// </summary>
    [Theory]
    [InlineData(DamageDisplay.Standart, new[] { 0f, 500, 1000 }, new[] { 1, 5, 10 })]
    [InlineData(DamageDisplay.Relative, new[] { 200f, 1000 }, new[] { 1, 10 })]
    [InlineData(DamageDisplay.Relative, new[] { 700f }, new[] { 0 })]
    [InlineData(DamageDisplay.Standart, new[] { 0f, 0 }, new[] { 0, 0 })]
    public void Each_spot_shows_one_to_ten_cubes_by_its_share_of_the_damage(DamageDisplay display, float[] sums, int[] cubes)
    {
        using var map = new Map(waves: 1);
        var visualizer = map.Visualizer(display, [Low, High]);
        var spots = sums.Select((sum, i) => map.Spot((short)(i + 1), $"{i + 1},0,Laser,0,{sum}")).ToList();
        // Gauss is not among the visualizer's Types. If this row counted, 5000 would become the
        // largest sum and the other columns would shrink.
        var unmeasured = map.Spot(9, "9,0,Gauss,0,5000");

        map.Step();

        Assert.Equal(cubes, spots.Select(spot => map.Shown(spot).Count));
        Assert.Empty(map.Shown(unmeasured));
        var tallest = spots.Select(map.Shown).MaxBy(column => column.Count)!;
        // Cube i is coloured i tenths of the way from Low to High, so the tenth, with index 9, is
        // 0.9 red and 0.1 blue and never quite reaches High.
        if (tallest.Count == 10)
        {
            Assert.Equal(Low, tallest[0].Color);
            Assert.Equal(new Color(0.9f, 0, 0.1f), tallest[9].Color);
            Assert.True(tallest[9].Position.Y > tallest[0].Position.Y);
        }
    }

    [Fact]
    public void Absolute_damage_is_written_like_a_number_with_a_colour_a_digit()
    {
        using var map = new Map(waves: 1);
        map.Visualizer(DamageDisplay.Absolute, [Low, Mid, High], first: 100, factor: 10);
        var spot = map.Spot(1, "1,0,Laser,0,2350");

        map.Step();

        // The colours stand for 100, 1000 and 10000. 2350 holds no 10000, two 1000s and three
        // 100s, written with the largest unit first; the remaining 50 is less than a cube and is
        // dropped.
        Assert.Equal([Mid, Mid, Low, Low, Low], map.Shown(spot).Select(cube => cube.Color));
        Assert.Empty(map.Errors);
    }

    [Fact]
    public void Absolute_cubes_past_the_tenth_are_each_reported_and_the_ten_are_drawn()
    {
        using var map = new Map(waves: 1);
        map.Visualizer(DamageDisplay.Absolute, [Low, High], first: 100, factor: 2);
        var spot = map.Spot(1, "1,0,Laser,0,2500");

        map.Step();

        // With units of 100 and 200, 2500 needs twelve High cubes and one Low, thirteen in all.
        // Ten are drawn, all High, and the three left over give one error each.
        Assert.Equal(Enumerable.Repeat(High, 10), map.Shown(spot).Select(cube => cube.Color));
        Assert.Equal(3, map.Errors.Count(error => error.StartsWith("id:1   j: 1", StringComparison.Ordinal)));
    }

    [Fact]
    public void Only_the_chosen_waves_and_kinds_are_summed_and_only_every_refresh_frames()
    {
        using var map = new Map(waves: 4);
        var visualizer = map.Visualizer(DamageDisplay.Standart, [Low, High]);
        // WaveOption is a bit mask: 5 is binary 101 and picks waves 0 and 2. Their Laser rows add
        // up to 1 + 100 = 101, leaving out waves 1 and 3 and the Gauss row.
        visualizer.WaveOption = 5;
        visualizer.RefreshRate = 3;
        var spot = map.Spot(1, "1,0,Laser,0,1\n1,1,Laser,0,10\n1,2,Laser,0,100\n1,2,Gauss,0,1000\n1,3,Laser,0,10000");

        map.Step();
        Assert.Empty(visualizer.Damages);

        // With a refresh rate of 3, the first step computed nothing, and these two steps bring the
        // count to the third frame.
        map.Step(2);
        Assert.Equal(101, visualizer.Damages[1]);
        Assert.Equal(10, map.Shown(spot).Count);
    }

    [Fact]
    public void A_table_with_too_few_waves_is_reported_and_leaves_the_cubes_as_they_were()
    {
        using var map = new Map(waves: 1);
        var visualizer = map.Visualizer(DamageDisplay.Standart, [Low, High]);
        var spot = map.Spot(1, "1,0,Laser,0,5");
        map.Step();
        Assert.Equal(10, map.Shown(spot).Count);

        // The table has rows for wave 0 only, so asking for wave 1 must log an error and keep the
        // ten cubes drawn before.
        visualizer.WaveNum = 1;
        map.Step();

        Assert.Equal(10, map.Shown(spot).Count);
        Assert.Contains("Data is absent", map.Errors);
    }

    [Fact]
    public void Spot_ids_are_laid_on_the_ground_in_red()
    {
        using var map = new Map(waves: 1);
        var visualizer = map.Visualizer(DamageDisplay.Standart, [Low]);
        map.Spot(4, "");
        map.Spot(7, "");

        visualizer.ShowZonesIds();

        Assert.Equal(["4", "7"], visualizer.AllIdText!.Select(label => label.Text));
        Assert.All(visualizer.AllIdText!, label => Assert.Equal(new Color(1, 0, 0, 1), label.Color));
    }

    private sealed class Map : HeadlessHost
    {
        private readonly TowerEvaluator evaluator;
        private readonly List<string> rows = [];

        public Map(int waves)
        {
            // Subscribed before any scene object is created, so errors logged during the setup are
            // caught too.
            Log.Written += Keep;
            var manager = Scene.Create("Waves").Add<SpawnManager>();
            manager.CurrentLevelData = [.. Enumerable.Range(0, waves).Select(_ => new SpawnManager.WaveItem())];
            evaluator = Scene.Create("Measure").Add<TowerEvaluator>();
        }

        public List<string> Errors { get; } = [];

        public MapDataVisualizer Visualizer(DamageDisplay display, Color[] colors, float first = 100, float factor = 10) =>
            evaluator.SceneObject.Add<MapDataVisualizer>(visualizer =>
            {
                (visualizer.Display, visualizer.Colors, visualizer.ShowDamageOutput) = (display, colors, true);
                (visualizer.FirstCubeDamage, visualizer.DamageIncreasePerColorChange, visualizer.Types) = (first, factor, [TowerType.Laser]);
            });

        public DropArea Spot(short id, string table)
        {
            rows.Add(table);
            // The whole table is loaded again with the rows of the earlier spots included. Empty
            // entries are filtered out because a blank line between rows would make the load
            // throw.
            evaluator.LoadData(string.Join('\n', rows.Where(row => row.Length > 0)));
            var spot = Scene.Create($"Spot {id}").Add<DropArea>(area => area.id = id);
            spot.Transform.Position = new Vector3(id * 4, 0, 0);
            return spot;
        }

        /// <summary>
        /// Hidden cubes are left out by ActiveSelf. A spot with no entry gives an empty list, the
        /// same as a spot whose cubes are all hidden.
        /// </summary>
        public List<(Color Color, Vector3 Position)> Shown(DropArea spot) =>
            Scene.FindOfType<MapDataVisualizer>()!.Cubes.TryGetValue(spot.id, out var cubes)
                ? [.. cubes.Where(cube => cube.ActiveSelf).Select(cube => (cube.Get<MeshRenderer>()!.Material.Color, cube.Transform.Position))]
                : [];

        public override void Dispose()
        {
            Log.Written -= Keep;
            base.Dispose();
        }

        /// <summary>
        /// Lower log levels are ignored, so a test that expects no errors is not disturbed by
        /// ordinary messages.
        /// </summary>
        private void Keep(LogLevel level, string text)
        {
            if (level == LogLevel.Error)
            {
                Errors.Add(text);
            }
        }
    }
}
