/*
 * Turns the text of one level into an ObjectListItem: header lines first, then the character grid.
 * Header stores what it reads in the reader's fields, and Build combines those fields with the
 * grid, so the header must be read completely before Build is called. Build checks the tiles,
 * computes the ground heights and names the lane tiles by walking outwards from the spawn gates;
 * the steps that place spots, props and map objects then use those heights and names. Line is
 * shared state that gives a ContentException its position, so a step that can fail on a tile sets
 * it first.
 */
using System.Globalization;

namespace Orvane.Game.Maps.Levels;

// The reader of one map: it keeps what the header's lines set, then builds the level from the grid.
public static partial class LevelText
{
    /// <summary>
    /// Nothing resets the fields, so each map needs a reader of its own.
    /// </summary>
    private sealed class Reader(string file)
    {
        /// <summary>
        /// Prop characters with their template and turn; a later "item" line for the same character
        /// replaces the earlier one.
        /// </summary>
        private readonly Dictionary<char, (string Template, float Yaw)> props = [];
        /// <summary>
        /// The order of these lines matters: the spawn gates get their index, and so the names of
        /// their path points, from it.
        /// </summary>
        private readonly List<(char Spawn, char Exit)> routes = [];
        private readonly List<(char Prop, int Clusters)> scatters = [];
        /// <summary>
        /// One entry stands for all tiles that carry its character, so what belongs to a single
        /// tile is added later, in AddObjects.
        /// </summary>
        private readonly Dictionary<char, MapObject> objects = [];
        private string id = "";
        private float pitch = 55;
        /// <summary>
        /// X is the lowest height of the camera and Y the highest; both stay at these defaults when
        /// the header has no "camera" line.
        /// </summary>
        private Vector2 zoom = new(24, 44);

        /// <summary>
        /// The caller sets this before Header and Build; Build then moves it to the row under
        /// inspection.
        /// </summary>
        public int Line { get; set; }

        /// <summary>
        /// Returns the exception instead of throwing it, so that callers can write "throw" inside
        /// an expression. It reads Line at that moment, so Line must be set beforehand.
        /// </summary>
        public ContentException Fault(string problem) => new($"{file}:{Line}: {problem}");

        /// <summary>
        /// Matches a line by its word count and the form of its words. A line whose guard fails,
        /// such as a "route" with a lower-case gate, falls through to the default case and is
        /// reported as unreadable.
        /// </summary>
        public void Header(string[] words)
        {
            switch (words)
            {
                case ["id", var name]:
                    id = name;
                    break;
                case ["camera", var angle, var low, var high]:
                    (pitch, zoom) = (Pitch.Read(angle, this), new Vector2(Height.Read(low, this), Height.Read(high, this)));
                    // Equal heights are allowed and fix the zoom; a reversed pair would give a
                    // range with no height in it.
                    if (zoom.X > zoom.Y)
                    {
                        throw Fault($"the camera's lowest height {low} is above its highest {high}");
                    }

                    break;
                // Props take lower-case letters and gates upper-case ones, which lets Build tell
                // them apart by the character alone. Letters that already mark a side spot are
                // refused, as the grid could not say which was meant.
                case ["item", [var key], var template, .. var rest] when char.IsLower(key) && !SideSpots.ContainsKey(key):
                    props[key] = (template, rest is [var yaw] ? Yaw.Read(yaw, this) : 0);
                    break;
                // The guard needs the prop to be known already, so an "item" line must come before
                // the "scatter" line that uses it.
                case ["scatter", [var key], var count] when props.ContainsKey(key):
                    scatters.Add((key, (int)Clusters.Read(count, this)));
                    break;
                case ["route", [var spawn], [var exit]] when char.IsUpper(spawn) && char.IsUpper(exit):
                    routes.Add((spawn, exit));
                    break;
                case ["object", [var key], var template, .. var rest]:
                    objects[key] = ObjectLine(key, template, rest);
                    break;
                default:
                    throw Fault($"cannot read \"{string.Join(' ', words)}\"");
            }
        }

        /// <summary>
        /// Expects Line to be the line just above the first row of the grid. The order of the steps
        /// matters: the checks guard the lookups after them, the heights are needed to set things
        /// on the ground, and the graph gives the names that spots and objects store.
        /// </summary>
        public ObjectListItem Build(List<string> rows)
        {
            if (id.Length == 0)
            {
                throw Fault("no \"id\" line");
            }

            if (rows.Count == 0 || routes.Count == 0)
            {
                throw Fault("a level needs a map and at least one route");
            }

            FirstMapLine = Line + 1;
            var width = rows.Max(row => row.Length);
            // Anything outside the grid reads as Empty. Rows may therefore differ in length, and
            // code that looks at a tile's neighbours needs no check at the border.
            char At(int column, int row) =>
                row >= 0 && row < rows.Count && column >= 0 && column < rows[row].Length ? rows[row][column] : Empty;
            // The single rule for what counts as lane. Kerbs, graph links and the direction of
            // gates all follow from it, so a new kind of lane tile has to be added here.
            bool Walkable(int column, int row) => At(column, row) is Lane or CoreTile or LaneSpot || char.IsUpper(At(column, row))
                || (objects.TryGetValue(At(column, row), out var thing) && thing.OnLane);
            Vector3 Centre(int column, int row) => LevelGrid.TileCentre(column, row, rows.Count);

            var record = new ObjectListItem { StringId = id, items = [], paths = [], dopPaths = [], dropAreas = [], linePoints = [] };
            // Holds all tiles that are not empty, props and side spots included, since the ground
            // has to stay close beneath them as well as beneath the lanes.
            var used = new List<Vector3>();
            var tiles = new Dictionary<(int, int), Vector3>();
            var gates = new Dictionary<char, (int Column, int Row)>();
            (int Column, int Row)? core = null;
            for (var row = 0; row < rows.Count; row++)
            {
                for (var column = 0; column < rows[row].Length; column++)
                {
                    var tile = rows[row][column];
                    // Set for each row before its tiles are checked, so that a fault names the row
                    // that caused it.
                    Line = FirstMapLine + row;
                    if (tile == Empty)
                    {
                        continue;
                    }

                    var place = Centre(column, row);
                    used.Add(place);
                    if (Walkable(column, row))
                    {
                        tiles[(column, row)] = place;
                        if (tile == CoreTile)
                        {
                            // The first core is stored; a second one throws before the assignment
                            // happens.
                            core = core is null ? (column, row) : throw Fault("a second core");
                        }
                        else if (char.IsUpper(tile))
                        {
                            if (!gates.TryAdd(tile, (column, row)))
                            {
                                throw Fault($"a second gate {tile}");
                            }
                        }
                    }
                    else if (!SideSpots.ContainsKey(tile) && !props.ContainsKey(tile) && !objects.ContainsKey(tile))
                    {
                        throw Fault($"\"{tile}\" is no tile and no item of this level");
                    }
                }
            }

            Line = FirstMapLine;
            if (core is null)
            {
                throw Fault($"no core \"{CoreTile}\"");
            }

            // The body throws on the first gate found missing. Without this check, the gate
            // lookups below would fail with no position in the level file.
            foreach (var gate in routes.SelectMany(route => new[] { route.Spawn, route.Exit }).Where(gate => !gates.ContainsKey(gate)))
            {
                throw Fault($"the route's gate {gate} is not on the map");
            }

            foreach (var (gate, (_, row)) in gates.Where(gate => !routes.Any(route => route.Spawn == gate.Key || route.Exit == gate.Key)))
            {
                Line = FirstMapLine + row;
                throw Fault($"the gate {gate} is on no route");
            }

            // Computed after the check for a core, so the list of used tiles holds at least one
            // place here.
            var heights = Heights(used);
            record.Hightmap = heights;
            // These tiles stay lane tiles, so their neighbours set no kerb towards them; they just
            // get no deck or kerbs from AddFloor.
            var ownFloor = tiles.Keys.Where(tile => objects.TryGetValue(At(tile.Item1, tile.Item2), out var thing)
                && thing.Settings.GetValueOrDefault("floor") == "own").ToHashSet();
            AddFloor(record, tiles.Where(tile => !ownFloor.Contains(tile.Key)), Walkable);
            var corePlace = Centre(core.Value.Column, core.Value.Row);
            record.items.Add(Item(Core, corePlace));
            foreach (var (gate, (column, row)) in gates)
            {
                // A gate that starts one route and ends another counts as a spawn gate here, and
                // gets the route guide too.
                var spawns = routes.Any(route => route.Spawn == gate);
                record.items.Add(Item(spawns ? SpawnGate : ExitGate, Centre(column, row), Facing(column, row, Walkable)));
                if (spawns)
                {
                    record.items.Add(Item(RouteGuide, Centre(column, row)));
                }
            }

            foreach (var (spawn, exit) in routes)
            {
                // A route's path lists hold just their two ends; the way along the tiles is in the
                // graph that AddGraph builds.
                var (from, to) = (Centre(gates[spawn].Column, gates[spawn].Row), Centre(gates[exit].Column, gates[exit].Row));
                record.paths.Add(new PathObjectItem
                {
                    basePath = [Item(Waypoint, from), Item(Waypoint, corePlace)],
                    exitPath = [Item(CoreWaypoint, corePlace), Item(ExitWaypoint, to)],
                });
            }

            // Must come before the next two calls, which look up the name of a lane tile without
            // testing for it. AddGraph throws if any lane tile is left without a name, and that
            // makes those lookups hold.
            var names = AddGraph(record, tiles, gates, core.Value, Walkable, Jumps(rows));
            AddSpotsAndProps(record, rows, names, heights, Centre);
            AddObjects(record, rows, names, heights, Centre, Walkable);
            AddCamera(record, width, rows.Count);
            Scatter(record, used, heights);
            return record;
        }

        /// <summary>
        /// The file line of grid row 0. Row r lies at FirstMapLine + r, whatever Line has been set
        /// to meanwhile.
        /// </summary>
        private int FirstMapLine { get; set; }

        /// <summary>A deck on every lane tile but those whose map object brings its own floor ("floor=own"), such as a bridge.</summary>
        private static void AddFloor(ObjectListItem record, IEnumerable<KeyValuePair<(int, int), Vector3>> tiles, Func<int, int, bool> walkable)
        {
            foreach (var ((column, row), place) in tiles)
            {
                // The turn varies from tile to tile so that the decks do not repeat: column 1, row
                // 2 gives (3 + 2) * 90 = 450, which is 90 after the remainder.
                record.items.Add(Item(Deck, place, ((column * 3) + row) * 90 % 360));
                // A kerb shares the centre of its tile and is told apart by its turn alone, one
                // for each side without a walkable neighbour.
                foreach (var side in Sides.Where(side => !walkable(column + side.Column, row + side.Row)))
                {
                    record.items.Add(Item(Kerb, place, side.Yaw));
                }
            }
        }

        /// <summary>
        /// One point a lane tile, linked to the tiles beside it. Names follow the order of discovery from the spawn gates:
        /// a gate is "sP" and its index, and every other point the name of the point that found it and its place there.
        /// </summary>
        private Dictionary<(int, int), string> AddGraph(
            ObjectListItem record, Dictionary<(int, int), Vector3> tiles, Dictionary<char, (int Column, int Row)> gates,
            (int Column, int Row) core, Func<int, int, bool> walkable, Dictionary<(int, int), List<(int, int)>> jumps)
        {
            var names = new Dictionary<(int, int), string>();
            var order = new List<(int Column, int Row)>();
            var queue = new Queue<(int Column, int Row)>();
            // Routes that share a spawn gate share one start point, so the index counts gates and
            // not routes.
            var spawns = routes.Select(route => route.Spawn).Distinct().ToList();
            foreach (var (index, spawn) in spawns.Index())
            {
                names[gates[spawn]] = $"sP{index}";
                order.Add(gates[spawn]);
                queue.Enqueue(gates[spawn]);
            }

            var neighbours = new Dictionary<(int, int), List<(int, int)>>();
            while (queue.TryDequeue(out var tile))
            {
                // Side neighbours come first and jump targets after them. The position in this
                // list becomes part of the names, so a change of this order renames points.
                neighbours[tile] = [.. Sides.Select(side => (tile.Column + side.Column, tile.Row + side.Row))
                    .Where(next => walkable(next.Item1, next.Item2))
                    .Concat(jumps.GetValueOrDefault(tile) ?? [])];
                // The index counts neighbours that already have a name too: if sP0 finds a tile as
                // sP00 and that tile lists sP0 first, its next neighbour becomes sP001. The filter
                // runs as the loop advances, so a tile listed both as a side and as a jump target
                // is named and queued once.
                foreach (var (index, next) in neighbours[tile].Index().Where(entry => !names.ContainsKey(entry.Item)))
                {
                    names[next] = names[tile] + index;
                    order.Add(next);
                    queue.Enqueue(next);
                }
            }

            // A tile reached only by a jump passes, because jumps are links of the graph like the
            // others.
            foreach (var tile in tiles.Keys.Where(tile => !names.ContainsKey(tile)))
            {
                Line = FirstMapLine + tile.Item2;
                throw Fault($"the lane tile in column {tile.Item1 + 1} cannot be reached from any spawn gate");
            }

            var exits = routes.Select(route => gates[route.Exit]).ToHashSet();
            foreach (var tile in order)
            {
                // The cases are tested in order: gate sP0 stays a START_POINT even when it also
                // ends a route.
                var type = names[tile].Length == 3 && names[tile].StartsWith("sP", StringComparison.Ordinal) ? PathPointType.START_POINT
                    : tile == core ? PathPointType.BASE_POINT
                    : exits.Contains(tile) ? PathPointType.FINISH_POINT
                    : PathPointType.NONE;
                record.dopPaths.Add(new DopPathPoint
                {
                    name = names[tile],
                    position = tiles[tile],
                    type = type,
                    dopPathPoints = [.. neighbours[tile].Select(next => names[next])],
                });
            }

            return names;
        }

        private void AddSpotsAndProps(
            ObjectListItem record, List<string> rows, Dictionary<(int, int), string> names, float[,] heights,
            Func<int, int, Vector3> centre)
        {
            // Counts from 1, as 0 means not set, along each row from the top. A spot added to the
            // map therefore shifts the ids of those that follow it.
            short id = 0;
            for (var row = 0; row < rows.Count; row++)
            {
                for (var column = 0; column < rows[row].Length; column++)
                {
                    var tile = rows[row][column];
                    var place = centre(column, row);
                    if (tile == LaneSpot || SideSpots.ContainsKey(tile))
                    {
                        id++;
                        var onLane = tile == LaneSpot;
                        record.dropAreas.Add(new DropAreaData
                        {
                            id = id,
                            objectName = $"DropArea_{id}",
                            position = place,
                            size = onLane ? new Vector3(LevelGrid.TileSize, 2, LevelGrid.TileSize) : new Vector3(3, 2, 3),
                            point = onLane ? names[(column, row)] : "",
                            bonus = onLane ? CurrentDropAreaBonus.None : SideSpots[tile],
                        });
                    }
                    else if (props.TryGetValue(tile, out var prop))
                    {
                        // Props stand on the ground below the decks, while build spots keep the
                        // height 0 of the lanes.
                        record.items.Add(Item(prop.Template, place.WithY(GroundAt(heights, place)), prop.Yaw));
                    }
                }
            }
        }

        /// <summary>
        /// A teleport's "to=N" links its tile, one way, to the tile of every map object with "id=N", and a switch's
        /// "ways=N,M" to both, so the route graph crosses where the units jump.
        /// </summary>
        private Dictionary<(int, int), List<(int, int)>> Jumps(List<string> rows)
        {
            // Ids are collected over the whole grid before any link is made, since a sender may
            // stand above its target. They are compared as text, so "07" does not find "7".
            var ids = new Dictionary<string, List<(int, int)>>(StringComparer.Ordinal);
            var senders = new List<((int, int) Tile, string To)>();
            for (var row = 0; row < rows.Count; row++)
            {
                for (var column = 0; column < rows[row].Length; column++)
                {
                    if (objects.TryGetValue(rows[row][column], out var thing) && thing.OnLane)
                    {
                        if (thing.Settings.TryGetValue("id", out var id))
                        {
                            (ids.TryGetValue(id, out var list) ? list : ids[id] = []).Add((column, row));
                        }

                        if (thing.Settings.TryGetValue("to", out var to))
                        {
                            senders.Add(((column, row), to));
                        }

                        foreach (var way in thing.Settings.GetValueOrDefault("ways")?.Split(',') ?? [])
                        {
                            senders.Add(((column, row), way));
                        }
                    }
                }
            }

            var jumps = new Dictionary<(int, int), List<(int, int)>>();
            foreach (var ((column, row), to) in senders)
            {
                Line = FirstMapLine + row;
                // Several tiles may carry the same id, and the sender is then linked to all of
                // them. An id on an object set on the ground is not collected and cannot be a
                // target.
                var ends = ids.TryGetValue(to, out var found) ? found
                    : throw Fault($"the teleport in column {column + 1} leads to id {to}, which no map object on a lane has");
                (jumps.TryGetValue((column, row), out var list) ? list : jumps[(column, row)] = []).AddRange(ends);
            }

            return jumps;
        }

        /// <summary>
        /// "object 1 Door price=30 yaw=90": the character stands for a map object. On a lane (the default) its tile is a
        /// lane tile as well, and the object learns the name of the path point under it; "place=ground" sets it on the
        /// ground beside the decks instead. Every key reaches the object's settings; "yaw" turns it, which by default
        /// looks along its lane.
        /// </summary>
        private MapObject ObjectLine(char key, string template, string[] rest)
        {
            // Letters belong to props and gates, so a map object that used one would make the grid
            // ambiguous.
            if (char.IsLetter(key) || char.IsWhiteSpace(key) || Reserved.Contains(key))
            {
                throw Fault($"\"{key}\" cannot stand for a map object: use a digit or a sign the grid does not use");
            }

            var settings = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var pair in rest)
            {
                var equals = pair.IndexOf('=');
                // Rejects a missing "=", an empty key and an empty value. The first "=" splits the
                // pair, so a value may contain another one.
                if (equals <= 0 || equals == pair.Length - 1)
                {
                    throw Fault($"\"{pair}\" is not a setting: write key=value");
                }

                if (!settings.TryAdd(pair[..equals], pair[(equals + 1)..]))
                {
                    throw Fault($"the setting \"{pair[..equals]}\" is given twice");
                }

                // The number is read just to check it, and the setting stays text. Each part of a
                // list is checked, so "ways=4," fails on its empty second part.
                if (NumberSettings.TryGetValue(pair[..equals], out var range))
                {
                    foreach (var word in pair[(equals + 1)..].Split(','))
                    {
                        range.Read(word, this);
                    }
                }
            }

            var onLane = !settings.TryGetValue("place", out var place) || place == "lane"
                || (place == "ground" ? false : throw Fault($"\"place={place}\": a map object stands on the lane or the ground"));
            // Null means that no turn was given, which differs from "yaw=0": AddObjects then turns
            // the object along its lane.
            float? yaw = settings.TryGetValue("yaw", out var turn) ? Yaw.Read(turn, this) : null;
            return new MapObject(template, onLane, yaw, settings);
        }

        private void AddObjects(
            ObjectListItem record, List<string> rows, Dictionary<(int, int), string> names, float[,] heights,
            Func<int, int, Vector3> centre, Func<int, int, bool> walkable)
        {
            for (var row = 0; row < rows.Count; row++)
            {
                for (var column = 0; column < rows[row].Length; column++)
                {
                    if (!objects.TryGetValue(rows[row][column], out var thing))
                    {
                        continue;
                    }

                    Line = FirstMapLine + row;
                    var place = centre(column, row);
                    // Copied for each tile, because tiles with the same character share one
                    // MapObject. The column and row count from 1 and replace settings of the same
                    // name from the header.
                    var settings = new Dictionary<string, string>(thing.Settings, StringComparer.Ordinal)
                    {
                        ["column"] = (column + 1).ToString(CultureInfo.InvariantCulture),
                        ["row"] = (row + 1).ToString(CultureInfo.InvariantCulture),
                    };
                    if (thing.OnLane)
                    {
                        settings["point"] = names[(column, row)];
                    }
                    else
                    {
                        place = place.WithY(GroundAt(heights, place));
                    }

                    record.items.Add(Item(thing.Template, place, thing.Yaw ?? Facing(column, row, walkable)) with
                    {
                        settings = settings,
                        myId = Id(settings, "id"),
                        dopId = Id(settings, "to"),
                        dopId2 = Id(settings, "copy"),
                    });
                }
            }
        }

        /// <summary>
        /// The ground the view may show is the map with a border wide enough that even the far edge of the widest window
        /// at the highest zoom fits inside, so that the limits never cross and pull the view off centre, and deep enough
        /// that the view may slide until the map's near or far edge meets the screen's: the start frames the map low or
        /// high on the screen to keep it clear of the HUD, and the limits must not pull it back. The camera starts where
        /// the whole field of play fits in a usual window; the battle frames it again for its own.
        /// </summary>
        private void AddCamera(ObjectListItem record, int columns, int rows)
        {
            var (right, top) = (columns * LevelGrid.TileSize, rows * LevelGrid.TileSize);
            var (farWidth, depth) = LevelGrid.ViewSpan(pitch, zoom.Y);
            // With pitch 55 and highest zoom 44 the far edge is about 126 wide. A map of 20
            // columns is 80 wide, so each side gets (126 - 80) / 2 + 1 = 24. A map wider than the
            // view still gets a border of one tile.
            var side = MathF.Max(LevelGrid.TileSize, ((farWidth - right) / 2) + 1);
            var ends = MathF.Max(LevelGrid.TileSize, depth - top + 1);
            record.SetCamera(new Vector4(-side, right + side, top + ends, -ends), Vector3.Zero, Quaternion.Euler(pitch, 0, 0), zoom);
            record.touchCameraPosition = StartView.For(record, StartView.UsualAspect);
        }

        /// <summary>
        /// Clusters of a prop on the ground round the map, where the grid does not reach: three to a cluster, between one
        /// and six tiles from the nearest deck. The places follow from the level's id, so a level always looks the same.
        /// </summary>
        private void Scatter(ObjectListItem record, List<Vector3> used, float[,] heights)
        {
            // The text of the id is hashed by hand, so the same id gives the same seed in each
            // run: "a" gives 17 * 31 + 97 = 624. Renaming a level moves its scattered props.
            var seed = id.Aggregate(17, (hash, letter) => (hash * 31) + letter);
            foreach (var (prop, clusters) in scatters)
            {
                var (template, _) = props[prop];
                // Tries are capped at 40 for each cluster, so a map with little free ground ends
                // with fewer clusters instead of looping on.
                for (int cluster = 0, tries = 0; cluster < clusters && tries < clusters * 40; tries++)
                {
                    var place = new Vector3(Noise.Hash(tries, 1, seed), 0, Noise.Hash(tries, 2, seed));
                    place = LevelGrid.TerrainOrigin.WithY(0) + (place * LevelGrid.TerrainSize.WithY(0));
                    var near = used.Min(tile => Chebyshev(place, tile));
                    if (near is < LevelGrid.TileSize or > LevelGrid.TileSize * 6)
                    {
                        continue;
                    }

                    cluster++;
                    for (var stone = 0; stone < 3; stone++)
                    {
                        // The second argument keeps the random values apart: 1 and 2 place the
                        // cluster, 3 to 8 shift the stones, 9 to 11 turn them and 12 to 14 scale
                        // them. A new value needs a number outside these.
                        var offset = new Vector3(Noise.Hash(tries, 3 + stone, seed) - 0.5f, 0, Noise.Hash(tries, 6 + stone, seed) - 0.5f) * 6;
                        var at = place + offset;
                        record.items.Add(Item(template, at.WithY(GroundAt(heights, at)), Noise.Hash(tries, 9 + stone, seed) * 360) with
                        {
                            scale = new Vector3(0.6f + Noise.Hash(tries, 12 + stone, seed)),
                        });
                    }
                }
            }
        }

        /// <summary>Ground a few metres under the decks, falling into a canyon away from them and rising to mesas far off.</summary>
        private static float[,] Heights(List<Vector3> used)
        {
            var grid = new float[LevelGrid.TerrainSamples, LevelGrid.TerrainSamples];
            for (var first = 0; first < LevelGrid.TerrainSamples; first++)
            {
                for (var second = 0; second < LevelGrid.TerrainSamples; second++)
                {
                    var point = LevelGrid.SamplePoint(first, second);
                    var near = used.Count == 0 ? 99 : used.Min(place => Chebyshev(point, place));
                    var rough = Noise.Fractal((point.X / 9) + 40, (point.Z / 9) + 40, octaves: 3) - 0.5f;
                    var reach = near + (rough * 6);
                    // With each ramp counted from 0 to 1 and no roughness, the ground lies at -3.2
                    // by the decks, -8.2 at reach 9, -15.2 at 16, -4.2 at 36 and 1.8 at 50. The
                    // roughness shifts both the reach and the height, which breaks up the square
                    // outline of the tiles.
                    var ground = -3.2f
                        - (Scalar.InverseLerp(4, 9, reach) * 5)
                        - (Scalar.InverseLerp(10, 16, reach) * 7)
                        + (Scalar.InverseLerp(30, 36, reach) * 11)
                        + (Scalar.InverseLerp(44, 50, reach) * 6)
                        + (rough * 2.2f);
                    grid[first, second] = LevelGrid.ToShare(ground);
                }
            }

            return grid;
        }

        /// <summary>
        /// Distance on the ground from a tile's square edge, and 0 inside it; height is ignored. A
        /// point 5 along x and 1 along z from the centre is 5 - 2 = 3 away.
        /// </summary>
        private static float Chebyshev(Vector3 point, Vector3 tile) =>
            Math.Max(Math.Max(MathF.Abs(point.X - tile.X), MathF.Abs(point.Z - tile.Z)) - (LevelGrid.TileSize / 2), 0);

        /// <summary>
        /// Takes the nearest sample without blending, and the edge sample for a place beyond the
        /// terrain. The row comes from z and the column from x: x = 10, z = 2 reads heights[33,
        /// 37]. Tile centres fall exactly on samples.
        /// </summary>
        private static float GroundAt(float[,] heights, Vector3 place)
        {
            var (first, second) = ((int)MathF.Round((place.Z - LevelGrid.TerrainOrigin.Z) / LevelGrid.TerrainSpacing),
                (int)MathF.Round((place.X - LevelGrid.TerrainOrigin.X) / LevelGrid.TerrainSpacing));
            return LevelGrid.FromShare(heights[Math.Clamp(first, 0, LevelGrid.TerrainSamples - 1),
                Math.Clamp(second, 0, LevelGrid.TerrainSamples - 1)]);
        }

        /// <summary>A gate looks along its lane, into the map.</summary>
        private static float Facing(int column, int row, Func<int, int, bool> walkable) =>
            Sides.FirstOrDefault(side => walkable(column + side.Column, row + side.Row)).Yaw;

        private static ObjectItem Item(string template, Vector3 place, float yaw = 0) => new()
        {
            objectName = template,
            position = place,
            rotation = Quaternion.Euler(0, yaw, 0),
        };

        /// <summary>
        /// What one "object" line declares. Its Settings are shared by all tiles of that character,
        /// so they must not be changed for a single one.
        /// </summary>
        private sealed record MapObject(string Template, bool OnLane, float? Yaw, Dictionary<string, string> Settings);

        /// <summary>A teleport id of the settings; -1 when there is none.</summary>
        private int Id(Dictionary<string, string> settings, string key) => !settings.TryGetValue(key, out var word) ? -1
            : int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out var id) ? id
            : throw Fault($"\"{key}={word}\": a teleport id is a whole number");

    }
}
