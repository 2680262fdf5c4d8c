namespace Orvane.Game.Maps.Levels;

/// <summary>
/// Where the battle camera starts: as low as it may go while the whole field of play, every lane, spot and map object, stays
/// on the screen and out of the corners that the HUD covers. Low, because an enemy must read at a glance; whole,
/// because the player has to find the spawns, the core and the exits before the first wave.
/// </summary>
public static class StartView
{
    /// <summary>The window that the game is laid out for first; a level's saved start is framed for it.</summary>
    public const float UsualAspect = 16f / 9;

    // The HUD's corners in shares of the screen's height, which is what the canvas scales by (1080 units high): the bar
    // across the top, the status panel under the souls, and the skill button bottom right with its name.
    private const float TopBar = 0.12f;
    private const float StatusRight = 0.56f;
    private const float StatusBottom = 0.17f;
    private const float SkillWidth = 0.22f;
    private const float SkillTop = 0.74f;
    private const float Side = 0.04f;
    private const float Bottom = 0.97f;

    // Gates and towers on the far edge stand this tall, so the far edge is held lower by their height.
    private const float FarStanding = 4;
    private const float HeightStep = 0.25f;
    private const float DepthStep = 0.1f;

    /// <summary>The start for the saved level, or its saved start when the record has no lanes to frame.</summary>
    public static Vector3 For(ObjectListItem record, float aspect)
    {
        // The lanes, the spots and the map objects, which carry the tile they stand on; scenery carries none.
        var tiles = record.dopPaths.Select(point => point.position).Concat(record.dropAreas.Select(spot => spot.position))
            .Concat(record.items.Where(item => item.settings?.ContainsKey("column") == true).Select(item => item.position)).ToList();
        if (tiles.Count == 0)
        {
            return record.touchCameraPosition;
        }

        // Only the ends of each line of tiles across the screen can meet an edge or a corner of the HUD, so a field of
        // any shape comes down to two points a line: an empty corner of the map may lie under the skill button.
        var half = LevelGrid.TileSize / 2;
        var lines = tiles.SelectMany(tile => new[] { tile.Z - half, tile.Z + half }, (tile, z) => (tile.X, Z: MathF.Round(z, 2)))
            .GroupBy(end => end.Z)
            .SelectMany(line => new[] { new Corner(line.Min(end => end.X) - half, line.Key), new Corner(line.Max(end => end.X) + half, line.Key) });
        return Place(Outline([.. lines]), record.touchCameraRotation, record.touchCameraRange, aspect);
    }

    /// <summary>
    /// The lowest place in the camera's range from which the field (left, right, near and far in x and z) fits, or the
    /// highest over the field's middle when even that is not enough.
    /// </summary>
    public static Vector3 Place(Vector4 field, Quaternion rotation, Vector2 range, float aspect) => Place(
        Outline([new(field.X, field.Z), new(field.Y, field.Z), new(field.X, field.W), new(field.Y, field.W)]),
        rotation, range, aspect);

    private static Vector3 Place(Corner[] outline, Quaternion rotation, Vector2 range, float aspect)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        for (var height = range.X; height <= range.Y; height += HeightStep)
        {
            if (Fit(outline, forward, up, height, aspect) is { } place)
            {
                return place;
            }
        }

        var run = -forward.Z / forward.Y;
        var middle = new Vector3((outline.Min(corner => corner.X) + outline.Max(corner => corner.X)) / 2, range.Y,
            (outline.Min(corner => corner.Z) + outline.Max(corner => corner.Z)) / 2);
        return middle with { Z = middle.Z - (range.Y * run) };
    }

    /// <summary>The far line's corners once more at the height of what stands there.</summary>
    private static Corner[] Outline(Corner[] lines)
    {
        var far = lines.Max(corner => corner.Z);
        return [.. lines, .. lines.Where(corner => corner.Z == far).Select(corner => corner with { Lift = FarStanding })];
    }

    /// <summary>
    /// Of the camera's places at this height from which the field fits, the one in the middle of them front to back,
    /// and in the middle of those side to side; none when there is no such place.
    /// </summary>
    private static Vector3? Fit(Corner[] outline, Vector3 forward, Vector3 up, float height, float aspect)
    {
        var (nearZ, farZ) = (outline.Min(corner => corner.Z), outline.Max(corner => corner.Z));
        var run = -forward.Z / forward.Y;
        var middleZ = ((nearZ + farZ) / 2) - (height * run);
        var span = farZ - nearZ + (height * run);
        var fits = new List<Vector3>();
        for (var z = middleZ - span; z <= middleZ + span; z += DepthStep)
        {
            if (Across(outline, new Vector3(0, height, z), forward, up, aspect) is { } x)
            {
                fits.Add(new Vector3(x, height, z));
            }
        }

        return fits.Count == 0 ? null : fits[fits.Count / 2];
    }

    /// <summary>The camera's x in the middle of those from which every corner fits, seen from this height and depth.</summary>
    private static float? Across(Corner[] outline, Vector3 camera, Vector3 forward, Vector3 up, float aspect)
    {
        var tan = MathF.Tan(LevelGrid.FieldOfView / 2 * MathF.PI / 180);
        var (lowest, highest) = (float.MinValue, float.MaxValue);
        foreach (var (x, z, lift) in outline)
        {
            var toward = new Vector3(x, lift, z) - camera;
            var depth = Vector3.Dot(toward, forward);
            if (depth <= 0)
            {
                return null;
            }

            // Down the screen, in shares of its height; across it, the same unit from its left edge.
            var down = 0.5f - (Vector3.Dot(toward, up) / (2 * depth * tan));
            if (down < TopBar || down > Bottom)
            {
                return null;
            }

            // A line as high as a corner of the HUD must clear it whole, so both of its ends keep out of it.
            var (from, to) = (Side, aspect - Side);
            if (down < StatusBottom)
            {
                from = StatusRight;
            }

            if (down > SkillTop)
            {
                to = aspect - SkillWidth;
            }

            // The corner stands at aspect / 2 + (x - camera x) / (2 depth tan) across, so each edge bounds the camera's x.
            var scale = 2 * depth * tan;
            lowest = MathF.Max(lowest, x - ((to - (aspect / 2)) * scale));
            highest = MathF.Min(highest, x - ((from - (aspect / 2)) * scale));
        }

        return lowest <= highest ? (lowest + highest) / 2 : null;
    }

    /// <summary>An end of a line of tiles across the screen, raised by what stands there.</summary>
    private readonly record struct Corner(float X, float Z, float Lift = 0);
}
