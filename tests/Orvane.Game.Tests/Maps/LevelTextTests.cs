/*
 * Checks LevelText, which turns a level written as text, with a header and a map of tiles, into
 * level data. Good maps are parsed and the resulting routes, path graph, building spots, camera
 * limits and objects are compared with the tiles; faulty ones must raise a ContentException that
 * says what is wrong. The last test reads the shipped level files.
 */
namespace Orvane.Game.Tests.Maps;

public class LevelTextTests
{
    /// <summary>
    /// Here "*" is a spot on the lane, "d" and "r" are spots beside it with a damage and a range
    /// bonus, and "g" is the item declared in the header. The top row gives the lane a second way
    /// round the "*".
    /// </summary>
    private const string Yard = """
        # a gate, a fork round a spot, the core and an exit
        id Level_9
        item g Rocks
        route A X
        map
        . . = = = . .
        . A = * = @ X
        . . . d g . r
        """;

    [Fact]
    public void The_tiles_give_the_routes_the_graph_and_the_spots_together()
    {
        var level = LevelText.Parse(Yard, "Level_9.txt");

        var route = Assert.Single(level.paths);
        Assert.Equal([LevelText.Waypoint, LevelText.Waypoint], route.basePath.Select(point => point.objectName));
        Assert.Equal([LevelText.CoreWaypoint, LevelText.ExitWaypoint], route.exitPath.Select(point => point.objectName));
        // TileCentre counts columns and rows from zero, so the gate A is at 1, 1 on a map of three
        // rows.
        Assert.Equal(LevelGrid.TileCentre(1, 1, 3), route.basePath[0].position);
        // The way out has to begin where the way in ends, at the core, or a unit would jump
        // between them.
        Assert.Equal(route.basePath[^1].position, route.exitPath[0].position);

        var points = level.dopPaths.ToDictionary(point => point.name);
        Assert.Equal(PathPointType.START_POINT, points["sP0"].type);
        Assert.Equal(["sP00"], points["sP0"].dopPathPoints);
        // A point's name is its parent's name plus a digit, and its list also holds the way back:
        // sP00 leads to both arms of the fork and to sP0.
        Assert.Equal(["sP000", "sP001", "sP0"], points["sP00"].dopPathPoints);
        Assert.Single(level.dopPaths, point => point.type == PathPointType.BASE_POINT);
        Assert.Single(level.dopPaths, point => point.type == PathPointType.FINISH_POINT);
        // Neighbours are linked by name only, so a name without a point would be a dead end in the
        // graph.
        Assert.All(level.dopPaths, point => Assert.All(point.dopPathPoints, name => Assert.Contains(name, points.Keys)));

        Assert.Equal([1, 2, 3], level.dropAreas.Select(spot => (int)spot.id));
        var onLane = level.dropAreas[0];
        // Only the spot on the lane names a path point, and it must share that point's position;
        // the spots beside the lane have an empty one.
        Assert.Equal(onLane.position, points[onLane.point].position);
        Assert.Equal((CurrentDropAreaBonus.Damage, ""), (level.dropAreas[1].bonus, level.dropAreas[1].point));
        Assert.Equal(CurrentDropAreaBonus.Range, level.dropAreas[2].bonus);
        Assert.Contains(level.items, item => item.objectName == "Rocks" && item.position.Y < 0);
        Assert.DoesNotContain(level.items.Concat(level.paths.SelectMany(path => path.basePath)), item => item.position == Vector3.Zero);
    }

    [Fact]
    public void The_view_may_show_the_whole_map_and_a_small_one_starts_at_the_lowest_height()
    {
        var level = LevelText.Parse(Yard, "Level_9.txt");
        var limits = level.touchCamearaData;

        Assert.True(limits.X < 0 && limits.Y > 28 && limits.Z > 12 && limits.W < 0, $"{limits}");
        // The height range runs from 24 to 44, and a small map starts at its lower end.
        Assert.Equal(new Vector2(24, 44), level.touchCameraRange);
        Assert.Equal(24, level.touchCameraPosition.Y, 0.01f);
        Assert.Equal(ObjectListItem.GridSize * ObjectListItem.GridSize, level.terrainHightmap.Count);
    }

    [Fact]
    public void A_map_object_stands_on_its_lane_or_beside_it_and_carries_its_settings()
    {
        var level = LevelText.Parse("""
            id Level_9
            object 1 Door price=30
            object + Switch place=ground yaw=90
            route A X
            map
            A = 1 = @ = X
            . . + . . . .
            """, "Level_9.txt");

        var door = Assert.Single(level.items, item => item.objectName == "Door");
        var points = level.dopPaths.ToDictionary(point => point.name);
        Assert.Equal("30", door.settings!["price"]);
        Assert.Equal(points[door.settings["point"]].position, door.position);
        // These settings count from one, unlike TileCentre: the door is the third tile of the
        // first row.
        Assert.Equal(("3", "1"), (door.settings["column"], door.settings["row"]));
        // An object on the lane also gets a piece of deck at its own position, so the lane has no
        // gap there.
        Assert.Contains(level.items, item => item.objectName == LevelText.Deck && item.position == door.position);

        var lever = Assert.Single(level.items, item => item.objectName == "Switch");
        // Placed on the ground it belongs to no path point and lies below the lane's height.
        Assert.False(lever.settings!.ContainsKey("point"));
        Assert.True(lever.position.Y < 0);
        Assert.Equal(90, lever.rotation.EulerAngles.Y, 0.1f);
    }

    /// <summary>
    /// Each text holds a single fault, and line and column numbers count from one: in the case
    /// without a core, the map row is the fourth line. Faults that belong to no single line, such
    /// as a missing id, are matched by their wording alone.
    /// </summary>
    [Theory]
    [InlineData("id Level_9\nobject k Door\nroute A X\nmap\nA = @ = X", "Level_9.txt:2: \"k\" cannot stand for a map object")]
    [InlineData("id Level_9\nobject 1 Door price\nroute A X\nmap\nA = @ = X", "Level_9.txt:2: \"price\" is not a setting")]
    [InlineData("id Level_9\nobject 1 Door place=air\nroute A X\nmap\nA = @ = X", "Level_9.txt:2: \"place=air\"")]
    [InlineData("id Level_9\nroute A X\nmap\nA = = X", "Level_9.txt:4: no core \"@\"")]
    [InlineData("id Level_9\nroute A X\nmap\nA = @ = X\n. z . . .", "Level_9.txt:5: \"z\" is no tile and no item")]
    [InlineData("id Level_9\nroute A X\nmap\nA = @ = X\n. . . . .\n. Q = = =", "Level_9.txt:6: the gate Q is on no route")]
    [InlineData("id Level_9\nroute A Y\nmap\nA = @ = X", "the route's gate Y is not on the map")]
    [InlineData("id Level_9\nroute A X\nmap\nA = @ = X\n. . . . .\n= = . . .", "Level_9.txt:6: the lane tile in column 1 cannot be reached")]
    [InlineData("id Level_9\ncamera 55 high 40\nmap\nA = @ = X", "Level_9.txt:2: \"high\": the camera's height must be a number from 10 to 120")]
    [InlineData("route A X\nmap\nA = @ = X", "no \"id\" line")]
    [InlineData("id Level_9\nroute A X\nA = @ = X", "cannot read \"A = @ = X\"")]
    public void A_fault_names_the_file_the_line_and_the_problem(string text, string fault)
    {
        var error = Assert.Throws<ContentException>(() => LevelText.Parse(text, "Level_9.txt"));

        Assert.Contains(fault, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Every_shipped_level_reads()
    {
        // Assert.All passes on an empty collection, so without this check a missing content folder
        // would go unnoticed.
        Assert.NotEmpty(LevelText.Files());
        Assert.All(LevelText.Files(), file => Assert.NotEmpty(LevelText.Load(file).data!.dropAreas));
    }

    private sealed class VectorComparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector3 vector) => 0;
    }
}
