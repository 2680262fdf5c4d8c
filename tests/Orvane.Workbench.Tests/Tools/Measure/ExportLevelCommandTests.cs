/*
 * Exports a level as a record and checks that the game's map creator can rebuild the same map from
 * it, and that the command writes the record or refuses bad input. The round trip compares Map
 * snapshots, which turn routes, graph and spots into text by position, because the rebuild
 * replaces the point objects. Command output goes to a temporary folder that Dispose deletes.
 */
using System.Globalization;
using Orvane.Workbench.Playtest;
using Orvane.Workbench.Tests.Tools;
using Orvane.Workbench.Tools.Measure;

namespace Orvane.Workbench.Tests.Tools.Measure;

public sealed class ExportLevelCommandTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("export-level");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(ExportLevelCommand.GroundShape.Keep)]
    [InlineData(ExportLevelCommand.GroundShape.Dunes)]
    public void A_level_with_one_spawn_gate_rebuilds_from_its_export_with_the_same_routes_graph_and_spots(ExportLevelCommand.GroundShape ground)
    {
        using var host = MissionRun.Start(1, seed: 1);
        var creator = Scene.FindOfType<MapCreator>()!;
        Assert.Single(creator.StartPoints);
        // The snapshot is text, so it still describes the first map after the rebuild has replaced
        // its points.
        var built = Map.Of(creator);
        // Kept to prove that a rebuild took place: if the old points were still there, the
        // comparisons below would pass without testing anything.
        var firstPoint = creator.pointList[0];

        // The record goes through its text form, so anything the file format loses shows up in the
        // rebuilt map.
        var exported = LevelRecordFile.Read(LevelRecordFile.Write(ExportLevelCommand.Export("Level_1", ground, seed: 4)!));
        // Read after the export and before the rebuild. The rebuilt terrain must match it for both
        // ground shapes.
        var heights = creator.finder!.terrain!.GetHeightArray();
        // The exported record becomes the creator's only level, so the rebuild cannot fall back on
        // the shipped one.
        creator.Levels = [exported];
        creator.CreateMapById();
        host.Step();

        var rebuilt = Map.Of(creator);
        Assert.NotSame(firstPoint, creator.pointList[0]);
        Assert.Equal(built.Routes, rebuilt.Routes);
        Assert.Equal(built.Graph, rebuilt.Graph);
        Assert.Equal(built.Spots, rebuilt.Spots);
        Assert.Equal(heights, creator.finder.terrain.GetHeightArray());
        Assert.Equal(Assets.Load<LevelData>("Level_1").data!.items.Count, exported.data!.items.Count);
        Assert.Contains(exported.data.paths[0].exitPath, waypoint => waypoint.objectName == LevelText.CoreWaypoint);
    }

    [Fact]
    public void The_record_is_written_to_the_file_and_reads_back_also_under_a_comma_decimal_culture()
    {
        var file = Path.Combine(folder.FullName, "Level_1.json");
        var culture = CultureInfo.CurrentCulture;
        // Only the command runs under the German culture. The text is read and written again after
        // the culture is restored, so the equality below also compares output across the two
        // cultures.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            Assert.Equal(0, Run("--level", "Level_1", "--out", file));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        var text = File.ReadAllText(file);
        var level = LevelRecordFile.Read(text);
        Assert.Equal(("Level_1", 16), (level.data!.StringId, level.data.dropAreas.Count));
        // The height map is a square, stored as one list of GridSize times GridSize values.
        Assert.Equal(ObjectListItem.GridSize * ObjectListItem.GridSize, level.data.terrainHightmap.Count);
        Assert.Equal(text, LevelRecordFile.Write(level));
        // At least one fraction must be present, or the check for commas would prove little. The
        // second pattern also rules out lists packed as "1,2", so the writer has to keep a space
        // or line break after a comma between numbers.
        Assert.Matches(@"\d\.\d", text);
        Assert.DoesNotMatch(@"\d,\d", text);
    }

    /// <summary>
    /// "{0}" is filled with the folder of the output path; the first message has no placeholder and
    /// ignores it.
    /// </summary>
    [Theory]
    [InlineData("Level_77", "Level_77.json", "Unknown level \"Level_77\": no mission plays it.")]
    [InlineData("Level_1", "missing/Level_1.json", "Missing folder \"{0}\" for --out.")]
    public void Bad_input_is_named_on_one_line_and_nothing_is_written(string levelId, string output, string message)
    {
        var file = Path.Combine(folder.FullName, output);

        var error = BadInputTests.Refused(() => Run("--level", levelId, "--out", file));

        Assert.Equal(string.Format(CultureInfo.InvariantCulture, message, Path.GetDirectoryName(file)), error);
        // An empty folder shows that neither the file nor the missing subfolder was created.
        Assert.Empty(folder.GetFileSystemInfos());
    }

    private static int Run(params string[] arguments) => new ExportLevelCommand().Parse(arguments).Invoke();

    /// <summary>What the enemies and the route check see of a built map, by place rather than by name.</summary>
    private sealed record Map(List<string> Routes, List<string> Graph, List<string> Spots)
    {
        public static Map Of(MapCreator creator)
        {
            // Routes keep their order, as do the points along them. Names are recorded only for
            // the exit path.
            var routes = creator.finder!.spawnManager!.path.Select(route =>
                $"{string.Join(' ', route.BasePath.Select(point => point.Position))} | {string.Join(' ', route.ExitPath.Select(point => $"{point.SceneObject.Name}@{point.Position}"))}");
            // Neighbours are sorted by place, and the points by their text below, so a rebuild may
            // list them in another order and still count as equal.
            var graph = creator.pointList.Select(point =>
                $"{point.Transform.Position} {point.Type} -> {string.Join(' ', point.MoveList.Select(next => next.Transform.Position).Order(Comparer<Vector3>.Create(Compare)))}");
            // A spot that locks no path point ends in empty text, so gaining or losing a lock
            // makes the snapshots differ.
            var spots = creator.DropAreas.Select(area => $"{area.id} {area.Transform.Position} {area.bonus} {area.lockPathPoint?.Transform.Position}");
            return new Map([.. routes], [.. graph.Order(StringComparer.Ordinal)], [.. spots.Order(StringComparer.Ordinal)]);
        }

        /// <summary>
        /// Orders by X, then Y, then Z, so (1, 5, 0) comes before (2, 0, 0).
        /// </summary>
        private static int Compare(Vector3 a, Vector3 b) => (a.X, a.Y, a.Z).CompareTo((b.X, b.Y, b.Z));
    }
}
