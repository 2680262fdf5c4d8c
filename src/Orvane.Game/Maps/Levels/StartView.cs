using Orvane.Game.BattleUi.Hud;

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
    // across the top, the status panel under the souls with the library and settings buttons below it, and the skill
    // button bottom right with its name.
    private const float TopBar = 0.12f;
    private const float StatusRight = 0.56f;
    private const float StatusBottom = 0.17f;
    private const float ButtonsRight = 0.23f;
    private const float ButtonsBottom = 0.28f;

    // A map of the swarm with storms lists them on cards down the left edge, below those buttons.
    private const float CardsRight = 0.31f;
    private const float CardsBottom = 0.48f;
    // A window too narrow for the HUD's top row has the wave button under the buttons on the right.
    private const float WaveBottom = (HudTopRow.SecondRowBottom + 16) / UiRoot.Height;
    private const float WaveLeft = (HudTopRow.SecondRowLeft + 16) / UiRoot.Height;
    private const float SkillWidth = 0.22f;
    private const float SkillTop = 0.74f;
    private const float Side = 0.04f;
    private const float Bottom = 0.97f;

    // Gates and towers on the far edge stand this tall, so the far edge is held lower by their height; the spots and
    // decks of the near edge stand on pillars down to the ground, so it is held higher by theirs.
    private const float FarStanding = 4;
    private const float NearPillars = -1.5f;
    private const float HeightStep = 0.25f;
    private const float DepthStep = 0.1f;

    // More steps than any level's range holds, even in the narrowest window: past them the search gives up, for the
    // highest place over the middle.
    private const int MaxHeights = 4_000;
    private const int MaxDepths = 20_000;

    /// <summary>The camera's zoom range for a start: the level's own, raised to the start where that stands above it.</summary>
    public static Vector2 ZoomRange(Vector2 range, Vector3 start) => range with { Y = MathF.Max(range.Y, start.Y) };

    /// <summary>The start for the saved level, or its saved start when the record has no lanes to frame.</summary>
    /// <param name="stormCards">Whether the storms' cards stand down the left edge.</param>
    public static Vector3 For(ObjectListItem record, float aspect, bool stormCards = false)
    {
        // The lanes, the spots and the map objects, which carry the tile they stand on; scenery carries none. Gates and
        // map objects stand wider than their tiles, and a price tag hangs beside them.
        var (tile, gate, wide) = (LevelGrid.TileSize / 2, LevelGrid.TileSize * 0.75f, LevelGrid.TileSize);
        var places = record.dopPaths.Select(point => (point.position, Reach: point.type is PathPointType.START_POINT or PathPointType.FINISH_POINT ? gate : tile))
            .Concat(record.dropAreas.Select(spot => (spot.position, Reach: tile)))
            .Concat(record.items.Where(item => item.settings?.ContainsKey("column") == true).Select(item => (item.position, Reach: wide)))
            .ToList();
        if (places.Count == 0)
        {
            return record.touchCameraPosition;
        }

        // Only the ends of each line of tiles across the screen can meet an edge or a corner of the HUD, so a field of
        // any shape comes down to two points a line: an empty corner of the map may lie under the skill button.
        var ends = places.SelectMany(place => new[] { -place.Reach, place.Reach }, (place, side) =>
            (Left: place.position.X - place.Reach, Right: place.position.X + place.Reach, Z: MathF.Round(place.position.Z + side, 2)));
        var lines = ends.GroupBy(end => end.Z)
            .SelectMany(line => new[] { new Corner(line.Min(end => end.Left), line.Key), new Corner(line.Max(end => end.Right), line.Key) });
        return Place(Outline([.. lines]), record.touchCameraRotation, record.touchCameraRange, new Hud(aspect, stormCards));
    }

    /// <summary>
    /// The lowest place in the camera's range from which the field (left, right, near and far in x and z) fits, or the
    /// highest over the field's middle when even that is not enough.
    /// </summary>
    public static Vector3 Place(Vector4 field, Quaternion rotation, Vector2 range, float aspect, bool stormCards = false) => Place(
        Outline([new(field.X, field.Z), new(field.Y, field.Z), new(field.X, field.W), new(field.Y, field.W)]),
        rotation, range, new Hud(aspect, stormCards));

    private static Vector3 Place(Corner[] outline, Quaternion rotation, Vector2 range, Hud hud)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);

        // The range is set for a usual window. A narrower one may start above it, by as much as it is narrower, so that
        // a wide map still shows whole; the player zooms in from there.
        var top = range.Y * MathF.Max(1, UsualAspect / hud.Aspect);

        // Counted as well: a step added to a height too large for it, or to one that is not finite, changes nothing,
        // and the search must end whatever the numbers.
        var height = range.X;
        for (var step = 0; Searchable(height, top) && height <= top && step < MaxHeights; step++, height += HeightStep)
        {
            if (Fit(outline, forward, up, height, hud) is { } place)
            {
                return place;
            }
        }

        var run = -forward.Z / forward.Y;
        var middle = new Vector3((outline.Min(corner => corner.X) + outline.Max(corner => corner.X)) / 2, top,
            (outline.Min(corner => corner.Z) + outline.Max(corner => corner.Z)) / 2);
        return middle with { Z = middle.Z - (top * run) };
    }

    private static bool Searchable(float from, float to) => float.IsFinite(from) && float.IsFinite(to);

    /// <summary>The far line's corners once more at the top of what stands there, and the near line's at the ground.</summary>
    private static Corner[] Outline(Corner[] lines)
    {
        var (near, far) = (lines.Min(corner => corner.Z), lines.Max(corner => corner.Z));
        return [.. lines, .. lines.Where(corner => corner.Z == far).Select(corner => corner with { Lift = FarStanding }),
            .. lines.Where(corner => corner.Z == near).Select(corner => corner with { Lift = NearPillars })];
    }

    /// <summary>
    /// Of the camera's places at this height from which the field fits, the one in the middle of them front to back,
    /// and in the middle of those side to side; none when there is no such place.
    /// </summary>
    private static Vector3? Fit(Corner[] outline, Vector3 forward, Vector3 up, float height, Hud hud)
    {
        var (nearZ, farZ) = (outline.Min(corner => corner.Z), outline.Max(corner => corner.Z));
        var run = -forward.Z / forward.Y;
        var middleZ = ((nearZ + farZ) / 2) - (height * run);
        var span = farZ - nearZ + (height * run);
        var fits = new List<Vector3>();
        var z = middleZ - span;
        for (var step = 0; Searchable(z, middleZ + span) && z <= middleZ + span && step < MaxDepths; step++, z += DepthStep)
        {
            if (Across(outline, new Vector3(0, height, z), forward, up, hud) is { } x)
            {
                fits.Add(new Vector3(x, height, z));
            }
        }

        return fits.Count == 0 ? null : fits[fits.Count / 2];
    }

    /// <summary>The camera's x in the middle of those from which every corner fits, seen from this height and depth.</summary>
    private static float? Across(Corner[] outline, Vector3 camera, Vector3 forward, Vector3 up, Hud hud)
    {
        var aspect = hud.Aspect;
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
            else if (down < ButtonsBottom)
            {
                from = ButtonsRight;
            }
            else if (hud.StormCards && down < CardsBottom)
            {
                from = CardsRight;
            }

            if (hud.WaveBelow && down < WaveBottom)
            {
                to = aspect - WaveLeft;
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

    /// <summary>The window's width in shares of its height, and whether the storms' cards are on it.</summary>
    private readonly record struct Hud(float Aspect, bool StormCards)
    {
        public bool WaveBelow => !HudTopRow.HasRoom(Aspect * UiRoot.Height);
    }

    /// <summary>An end of a line of tiles across the screen, raised by what stands there.</summary>
    private readonly record struct Corner(float X, float Z, float Lift = 0);
}
