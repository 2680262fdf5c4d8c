namespace Orvane.Game.Maps.Levels;

/// <summary>
/// Reads a level from its small text tile map. Floor, kerbs, gates, core, build spots, the route graph, the routes,
/// the ground's heights and the camera all come from the one grid, so they cannot disagree. See docs/levels.md.
/// </summary>
public static partial class LevelText
{
    public const string Deck = "Deck";
    public const string Kerb = "Kerb";
    public const string Core = "Core";
    public const string SpawnGate = "SpawnGate";
    public const string ExitGate = "ExitGate";
    public const string Waypoint = "PointOfPath";
    public const string RouteGuide = "RouteGuide";

    /// <summary>The first waypoint of a way out, at the core; the route guide knows the core by this name.</summary>
    public const string CoreWaypoint = "PointOfPath_down";

    /// <summary>The last waypoint of a way out; the route guide knows the exit by this name.</summary>
    public const string ExitWaypoint = "PointOfPath_upSpawn";

    public const char Lane = '=';
    public const char CoreTile = '@';
    public const char LaneSpot = '*';
    public const char Empty = '.';

    private static readonly Dictionary<char, CurrentDropAreaBonus> SideSpots = new()
    {
        ['o'] = CurrentDropAreaBonus.None,
        ['d'] = CurrentDropAreaBonus.Damage,
        ['s'] = CurrentDropAreaBonus.Speed,
        ['r'] = CurrentDropAreaBonus.Range,
    };

    /// <summary>Characters that the grid itself uses, so that no map object may stand for them.</summary>
    private const string Reserved = ".=@*#";

    private static readonly (int Column, int Row, float Yaw)[] Sides = [(0, -1, 0), (1, 0, 90), (0, 1, 180), (-1, 0, 270)];

    /// <summary>Every level file in content/levels, in the order of their names.</summary>
    public static List<string> Files()
    {
        var folder = Path.Combine(Assets.ContentFolder, "levels");
        return !Directory.Exists(folder) ? [] : [.. Directory.GetFiles(folder, "*.txt").Order(StringComparer.Ordinal)];
    }

    public static LevelData Load(string file) =>
        new() { name = Path.GetFileNameWithoutExtension(file), data = Parse(File.ReadAllText(file), Path.GetFileName(file)) };

    /// <summary>Builds the record. A fault throws, naming the file, the line and what is wrong there.</summary>
    public static ObjectListItem Parse(string text, string file)
    {
        var reader = new Reader(file);
        var lines = text.Replace("\r", "").Split('\n');
        var mapStart = -1;
        for (var i = 0; i < lines.Length && mapStart < 0; i++)
        {
            var line = StripComment(lines[i]);
            if (line.Length == 0)
            {
                continue;
            }

            reader.Line = i + 1;
            if (line == "map")
            {
                mapStart = i + 1;
            }
            else
            {
                reader.Header(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
            }
        }

        if (mapStart < 0)
        {
            throw reader.Fault("no \"map\" line");
        }

        List<string> rows = [];
        for (var i = mapStart; i < lines.Length; i++)
        {
            var row = StripComment(lines[i]).Replace(" ", "");
            if (row.Length == 0 && rows.Count > 0)
            {
                break;
            }

            if (row.Length > 0)
            {
                rows.Add(row);
            }
        }

        reader.Line = mapStart;
        return reader.Build(rows);
    }

    private static string StripComment(string line)
    {
        var hash = line.IndexOf('#');
        return (hash >= 0 ? line[..hash] : line).Trim();
    }
}
