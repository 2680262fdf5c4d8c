/*
 * Loads the level assets, starts the mission of each one in a headless host and gathers readable
 * fault messages instead of stopping at the first. Faults handles loading and race data that name
 * no level; FaultsOf builds one level and passes its routes, spots and camera to the separate
 * checks. Those checks share one live world, so a check that blocks a spot or moves the camera
 * must put it back before the next one looks. Most are lazy iterators that have to be read to the
 * end while the host still exists. Covers, Near and Open hold the geometry they have in common.
 */
using Orvane.Game.Maps.Terran;

namespace Orvane.Workbench.Checks.Campaign;

/// <summary>
/// Builds every level in its mission's real scene and checks that it can be played: the routes lie on the lanes and
/// reach the core and the exit from everywhere, no one spot can cut them, the route graph and the lanes agree, the
/// camera never looks past the ground, and the mission has waves that fit the map.
/// </summary>
public sealed class LevelsCheck : ContentCheck
{
    /// <summary>
    /// How far a waypoint may lie from the nearest point of the mesh and still count as on it.
    /// </summary>
    private const float OnMesh = 0.05f;
    /// <summary>
    /// Widens a spot's footprint in SpotFaults, so that a lane passing close beside it counts as
    /// touched.
    /// </summary>
    private const float AgentRadius = 0.5f;
    /// <summary>
    /// Two shapes of screen, about 1.78 and 2.37 times as wide as high, because the width of the
    /// view decides how far it reaches over the ground.
    /// </summary>
    private static readonly Vector2[] Windows = [new(1280, 720), new(2560, 1080)];

    /// <summary>
    /// One unreadable level must not hide the faults of the others, so each is loaded in its own
    /// try block.
    /// </summary>
    public override IEnumerable<string> Faults()
    {
        List<LevelData> levels = [];
        List<string> unreadable = [];
        List<string> unreadableNames = [];
        foreach (var name in Assets.Names<LevelData>())
        {
            try
            {
                levels.Add(Assets.Load<LevelData>(name));
            }
            catch (ContentException fault)
            {
                // The message becomes a fault, while the name joins the known ids below.
                unreadable.Add(fault.Message);
                unreadableNames.Add(name);
            }
        }

        // A level that cannot be read is named once, for its own fault, and not again by the race data that use it.
        var ids = levels.Select(level => level.data!.StringId).Concat(unreadableNames).ToHashSet(StringComparer.Ordinal);
        // The list is filled here and now, level after level: FaultsOf returns a finished list and
        // has disposed its host before the next level starts.
        var faults = unreadable
            .Concat(levels.SelectMany(FaultsOf))
            .Concat(RaceData<TerranLevelData>(ids, data => data.LevelId))
            .Concat(RaceData<ZergLevelData>(ids, data => data.LevelId))
            .ToList();
        return faults;
    }

    /// <summary>
    /// Finds race data whose level does not exist. RaceFaults cannot see these, since it looks data
    /// up from the level's side.
    /// </summary>
    private static IEnumerable<string> RaceData<T>(HashSet<string> ids, Func<T, string> id)
        where T : DataAsset =>
        Assets.All<T>().Where(data => !ids.Contains(id(data))).Select(data => Fault(data, $"LevelId: no level is called \"{id(data)}\""));

    /// <summary>The faults of one level, built in a world of its own under its name, in place of any file of that name.</summary>
    public static List<string> FaultsOf(LevelData level)
    {
        var name = $"levels/{level.name}.txt";
        var record = level.data!;
        // The mission supplies the number to start and the race to check against, so without one
        // this is the only fault reported.
        if (Array.Find(GameDatabase.Link.MyMissions, mission => mission.LevelName == record.StringId) is not { } mission)
        {
            return [$"{name}: no mission plays \"{record.StringId}\""];
        }

        // These need the data alone, so they are collected before the world is built and are kept
        // even if the scene fails.
        List<string> faults = [.. WaveFaults(name, record, mission)];
        using var host = new HeadlessHost();
        // The substitute must be in place before the mission starts, or the scene would load the
        // stored level instead of the one passed in.
        Assets.Substitute(level.name, () => level);
        GameSetup.StartServices();
        GameSetup.StartMission(mission.Level);
        host.Step(3);
        // The checks further down need the builder and its level, so a failed build ends here with
        // one fault.
        if (Scene.FindOfType<MapCreator>() is not { SelectLevel: not null } builder)
        {
            faults.Add($"{name}: the mission's scene did not build it");
            return faults;
        }

        var routes = Scene.FindOfType<SpawnManager>()!.path;
        var spots = builder.DropAreas;
        // AddRange reads each iterator to its end at once. Returning them unread would run the
        // checks after the host is disposed.
        faults.AddRange(WaypointFaults(name, routes, spots));
        faults.AddRange(ReachFaults(name, routes, builder.pointList));
        faults.AddRange(SpotFaults(name, spots));
        faults.AddRange(CuttingFaults(name, host, routes, spots));
        faults.AddRange(ViewFaults(name, builder.finder!.tCamera!));
        faults.AddRange(DoorFaults(name, builder));
        faults.AddRange(SceneryFaults(name, record, builder));
        faults.AddRange(RaceFaults(record, mission, routes.Count));
        return faults;
    }

    /// <summary>Every piece of scenery and map object a level names is one its planet has: the builder would leave it out unsaid.</summary>
    private static IEnumerable<string> SceneryFaults(string name, ObjectListItem record, MapCreator builder)
    {
        // Names are compared exactly, so a difference in case alone is a fault.
        var templates = builder.finder!.HighQualityPrefabs.Select(template => template.Name).ToHashSet(StringComparer.Ordinal);
        // A name placed many times is reported once, and the sorting keeps the output in a steady
        // order.
        return record.items.Select(item => item.objectName).Where(item => !templates.Contains(item)).Distinct().Order(StringComparer.Ordinal)
            .Select(item => $"{name}: its planet has no scenery or map object called \"{item}\"");
    }

    /// <summary>A door stands on a path point of the route graph, and never alone cuts a route, or it could never shut.</summary>
    private static IEnumerable<string> DoorFaults(string name, MapCreator builder)
    {
        var creator = Scene.FindOfType<TowerCreator>()!;
        foreach (var spot in builder.BlockerSpots)
        {
            var place = spot.Transform.Position;
            // Without a path point there is nothing to mark as busy, so the route test is skipped.
            if (spot.lockPathPoint is not { } point)
            {
                yield return $"{name}: the door or bridge at {place} stands on no path point";
                continue;
            }

            // Shuts this door alone, asks the route graph, and opens it again before any yield, so
            // that neither the caller nor the next door meets a blocked point.
            point.IsBusy = true;
            var open = creator.CheckCalculete();
            point.IsBusy = false;
            if (!open)
            {
                yield return $"{name}: the door or bridge at {place} alone cuts a route, so it could never shut";
            }
        }
    }

    /// <summary>The rooms and doors of the Legion and the storms of the swarm fit the level's map and waves.</summary>
    private static IEnumerable<string> RaceFaults(ObjectListItem record, Mission mission, int routes)
    {
        // A level without wave data counts as zero waves, so any room or storm entry is then out
        // of range.
        var waves = Assets.All<WaveItemObject>().Find(data => data.StringId == record.StringId)?.WaveList.Count ?? 0;
        var rooms = Scene.FindAllOfType<TerranRoom>();
        var doors = Scene.FindAllOfType<PathBlocker>();
        if (Assets.All<TerranLevelData>().Find(data => data.LevelId == record.StringId) is { } terran)
        {
            if (mission.levelRace == MapRaceType.Zerg && terran.roomData.Count > 0)
            {
                yield return Fault(terran, "roomData: rooms never open on a map of the swarm");
            }

            foreach (var (index, room) in terran.roomData.Index())
            {
                // Rooms count waves from 0, storms further down from 1: with 12 waves a room may
                // have 0 to 11 and a storm 1 to 12.
                if (room.level < 0 || room.level >= waves)
                {
                    yield return Fault(terran, $"roomData[{index}]: level {room.level}, but the waves are numbered 0 to {waves - 1}");
                }

                // Measured against the routes of the built scene, whereas WaveFaults has only the
                // record's paths to go by.
                if (room.pathIndex < 0 || room.pathIndex >= routes)
                {
                    yield return Fault(terran, $"roomData[{index}]: pathIndex {room.pathIndex}, but the level has {routes} routes");
                }

                if (room.count < 1 || room.stat is null || room.duration < 0)
                {
                    yield return Fault(terran, $"roomData[{index}]: a room lets out at least one unit of a kind, after no negative wait");
                }

                // A placed room finds its entry by position in the list: index=2 belongs to
                // roomData[2]. Reordering the entries therefore reassigns the rooms.
                if (!rooms.Any(placed => placed.index == index))
                {
                    yield return Fault(terran, $"roomData[{index}]: the level has no room with index={index}");
                }
            }

            // Prices matter only where the scene has doors. One price is enough, but a single zero
            // or negative one among several is a fault.
            if (doors.Length > 0 && (terran.doorCost.costs.Count == 0 || terran.doorCost.costs.Any(cost => cost <= 0) || terran.doorCost.duration <= 0))
            {
                yield return Fault(terran, "doorCost: a door needs a positive price for its first use and a positive time");
            }
        }

        // The opposite direction of the index test above. It stands outside the block for the
        // Legion's data, so it also catches rooms on a level that has no such data.
        foreach (var room in rooms.Where(room => room.Level == -1))
        {
            yield return $"levels/{record.StringId}.txt: the room with index={room.index} has no entry in the Legion's room data";
        }

        if (Assets.All<ZergLevelData>().Find(data => data.LevelId == record.StringId) is { } zerg)
        {
            if (mission.levelRace != MapRaceType.Zerg && zerg.data.Count > 0)
            {
                yield return Fault(zerg, "data: storms strike only on a map of the swarm");
            }

            foreach (var (index, storm) in zerg.data.Index())
            {
                if (storm.level < 1 || storm.level > waves)
                {
                    yield return Fault(zerg, $"data[{index}]: level {storm.level}, but the waves are numbered 1 to {waves}");
                }

                if (storm.debuffType == ZergGlobalDebuffType.None || storm.duration <= 0)
                {
                    yield return Fault(zerg, $"data[{index}]: a storm needs a kind and a positive duration");
                }
            }

            // Grouping is by wave alone, so two storms of different kinds at the same wave are a
            // clash too.
            foreach (var repeated in zerg.data.GroupBy(storm => storm.level).Where(group => group.Count() > 1))
            {
                yield return Fault(zerg, $"data: two storms at wave {repeated.Key}; only the first would strike");
            }
        }
    }

    private static IEnumerable<string> WaveFaults(string name, ObjectListItem record, Mission mission)
    {
        var waves = Assets.All<WaveItemObject>().Find(data => data.StringId == record.StringId);
        // The pattern also fails on null, so missing data and an empty list give the same fault.
        // Nothing else about the waves or the starting energy is checked then.
        if (waves is not { WaveList.Count: > 0 })
        {
            yield return $"{name}: there are no waves for \"{record.StringId}\"";
            yield break;
        }

        foreach (var (index, wave) in waves.WaveList.Index())
        {
            // Path is an index into the level's routes: three routes allow 0 to 2.
            foreach (var data in wave.SpawnDatas.Where(data => data.Path < 0 || data.Path >= record.paths.Count))
            {
                yield return Fault(waves, $"WaveList[{index}]: Path {data.Path}, but the level has {record.paths.Count} routes");
            }

            // OfType passes over empty entries, so only real units are tested.
            foreach (var unit in wave.SpawnDatas.SelectMany(data => data.Units).OfType<UnitStats>().Where(unit => unit.MaxSoulCount < 1))
            {
                yield return Fault(waves, $"WaveList[{index}]: \"{unit.AssetName}\" carries no soul");
            }
        }

        // Compares with the first cost of the first tower basis. Energy exactly equal to it is
        // enough.
        if (mission.StartEnergy < GameDatabase.Link.MyTowerBasis[0].BaseTotalCost[0])
        {
            yield return Fault(mission, "StartEnergy: not enough for one tower");
        }
    }

    private static IEnumerable<string> WaypointFaults(string name, List<MyPath> routes, List<DropArea> spots)
    {
        var cores = Scene.FindAllOfType<CorePresenter>();
        // The exact type test leaves out classes derived from EnemyWatcher, which would otherwise
        // count as exits.
        var exits = Scene.FindAllOfType<EnemyWatcher>().Where(exit => exit.GetType() == typeof(EnemyWatcher)).ToList();
        foreach (var (index, route) in routes.Index())
        {
            foreach (var point in route.BasePath.Concat(route.ExitPath).Select(waypoint => waypoint.Position))
            {
                // Looks for the mesh within 1 unit, then accepts a flattened distance of up to
                // 0.05, so a waypoint 0.3 beside a lane is found but still reported.
                if (!NavMesh.SamplePosition(point, out var nearest, 1) || Vector3.Distance(nearest.Flat(), point.Flat()) > OnMesh)
                {
                    yield return $"{name}: route {index}: the waypoint at {point} is off the lanes";
                }

                // With no margin, a waypoint exactly on the spot's edge is not under it.
                if (spots.Find(spot => Covers(spot, point, 0)) is { } spot)
                {
                    yield return $"{name}: route {index}: the waypoint at {point} lies under spot {spot.id}";
                }

                if (point.Flat().Length() < 0.01f)
                {
                    yield return $"{name}: route {index}: a waypoint stands at the world's origin, which reads as no point";
                }
            }

            // The emptiness test comes first because an empty route has no last waypoint to index.
            if (route.BasePath.Count == 0 || !cores.Any(core => Near(core.Transform, route.BasePath[^1], 1.8f)))
            {
                yield return $"{name}: route {index}: the way in does not end inside the core";
            }

            if (route.ExitPath.Count == 0 || !exits.Any(exit => Near(exit.Transform, route.ExitPath[^1], 1)))
            {
                yield return $"{name}: route {index}: the way out does not end inside an exit";
            }
        }
    }

    /// <summary>
    /// Tests each point of the route graph against each route on the mesh, so that units diverted
    /// to any of these points can still get in and out again.
    /// </summary>
    private static IEnumerable<string> ReachFaults(string name, List<MyPath> routes, List<PathPoint> points)
    {
        foreach (var point in points)
        {
            if (point.Transform.Position.Flat().Length() < 0.01f)
            {
                yield return $"{name}: path point {point.SceneObject.Name} stands at the world's origin";
            }

            // Routes without a way out are passed over: WaypointFaults has already reported them,
            // and there is no last exit point to test.
            foreach (var (index, route) in routes.Index().Where(route => route.Item.ExitPath.Count > 0))
            {
                if (!Open(point.Transform.Position, route.BasePath[^1].Position) || !Open(point.Transform.Position, route.ExitPath[^1].Position))
                {
                    yield return $"{name}: from {point.Transform.Position} there is no way to the core and the exit of route {index}";
                }
            }
        }
    }

    private static IEnumerable<string> SpotFaults(string name, List<DropArea> spots)
    {
        // Id 0 stands for a missing id, so it is a fault even when a single spot has it.
        foreach (var repeated in spots.GroupBy(spot => spot.id).Where(group => group.Count() > 1 || group.Key == 0))
        {
            yield return $"{name}: spot id {repeated.Key} is {(repeated.Key == 0 ? "not set" : "used twice")}";
        }

        foreach (var spot in spots)
        {
            var size = spot.Get<NavObstacle>()?.Size ?? Vector3.One;
            // The search is a circle reaching past the short side, so Covers then trims it to the
            // widened rectangle. A 3 by 2 spot searches 2 units out, but a lane 1.8 away across
            // its short side lies beyond 1 + 0.5 and does not touch.
            var touches = NavMesh.SamplePosition(spot.Transform.Position, out var nearest, (MathF.Max(size.X, size.Z) / 2) + AgentRadius)
                && Covers(spot, nearest, AgentRadius);
            // A tower here would narrow a lane while the route graph knew nothing of it.
            if (touches && spot.lockPathPoint is null)
            {
                yield return $"{name}: spot {spot.id} touches a lane but locks no path point";
            }

            if (spot.Transform.Position.Flat().Length() < 0.01f)
            {
                yield return $"{name}: spot {spot.id} stands at the world's origin";
            }
        }
    }

    /// <summary>The tower creator only checks after the first build, so no spot may cut a route on its own.</summary>
    private static IEnumerable<string> CuttingFaults(string name, HeadlessHost host, List<MyPath> routes, List<DropArea> spots)
    {
        var creator = Scene.FindOfType<TowerCreator>()!;
        // Spots that lock no point are left out; SpotFaults reports those that touch a lane
        // nonetheless.
        foreach (var spot in spots.Where(spot => spot.lockPathPoint is not null))
        {
            // Stands in for a tower on this spot. The steps let the world take up the change
            // before the graph and the mesh are asked.
            spot.SetObstacle(true, false);
            host.Step(2);
            var graph = creator.CheckCalculete();
            // The mesh is open only if both legs of every route are complete from first to last
            // waypoint. A route with no way out counts as shut.
            var mesh = routes.All(route => route.ExitPath.Count > 0
                && Open(route.BasePath[0].Position, route.BasePath[^1].Position)
                && Open(route.ExitPath[0].Position, route.ExitPath[^1].Position));
            // Cleared before any yield, with two more steps, so that the next spot is tested on an
            // otherwise open map.
            spot.SetObstacle(false, false);
            host.Step(2);
            if (!mesh)
            {
                yield return $"{name}: a tower on spot {spot.id} alone cuts a route";
            }

            // Placement relies on the graph and movement on the mesh, so they must agree. Graph
            // open and mesh shut gives both faults; graph shut and mesh open gives this one alone.
            if (graph != mesh)
            {
                yield return $"{name}: on spot {spot.id} the route graph says {(graph ? "open" : "shut")} but the lanes are {(mesh ? "open" : "shut")}";
            }
        }
    }

    /// <summary>Wherever the camera may go, at its lowest and its highest, every corner of the screen sees the terrain.</summary>
    private static IEnumerable<string> ViewFaults(string name, TouchCamera camera)
    {
        var (from, to) = (LevelGrid.TerrainOrigin, LevelGrid.TerrainOrigin + LevelGrid.TerrainSize);
        // The set folds equal messages together: both camera corners may fail, yet each window and
        // height gives one line, at most four for a level.
        var faults = new SortedSet<string>(StringComparer.Ordinal);
        // Kept so that the screen and the camera can be put back at the end.
        var (start, size) = (camera.Transform.Position, Screen.Size);
        foreach (var window in Windows)
        {
            Screen.Resize((int)window.X, (int)window.Y);
            foreach (var height in new[] { camera.minZoom, camera.maxZoom })
            {
                // The height is set before Init, and Init is called again for each window and
                // height, so that the limits read next belong to this view.
                camera.Transform.Position = start.WithY(height);
                camera.Init();
                // Two opposite corners of the camera's range are enough, since between them they
                // hold both extremes of x and of z.
                foreach (var (x, z) in new[] { (camera.aLeftPoint, camera.aTopPoint), (camera.aRightPoint, camera.aBotPoint) })
                {
                    camera.Transform.Position = new Vector3(x, height, z);
                    // The query is lazy: the hits are worked out inside Any below, while the
                    // camera still stands at this corner.
                    var corners = new[] { Vector3.Zero, new(window.X, 0, 0), new(0, window.Y, 0), new(window.X, window.Y, 0) }
                        .Select(camera.GetHitPoint);
                    // Limits that cross by more than 0.01 mean the view is larger than the ground
                    // allows. A hit at exactly zero is taken as a ray that met nothing.
                    if (camera.aLeftPoint > camera.aRightPoint + 0.01f || camera.aBotPoint > camera.aTopPoint + 0.01f
                        || corners.Any(hit => hit == Vector3.Zero || hit.X < from.X || hit.X > to.X || hit.Z < from.Z || hit.Z > to.Z))
                    {
                        faults.Add($"{name}: at {window.X}x{window.Y} and height {height} the view runs past the ground");
                    }
                }
            }
        }

        // Size and position go back first, so that the last Init works out the limits from the
        // restored values.
        Screen.Resize((int)size.X, (int)size.Y);
        camera.Transform.Position = start;
        camera.Init();
        return faults;
    }

    /// <summary>
    /// Tests an upright rectangle on X and Z, ignoring height and rotation; a spot without an
    /// obstacle counts as 1 by 1. For a size of 3 and a margin of 0.5 the half width is 2: an
    /// offset of 1.9 is covered, 2 is not.
    /// </summary>
    private static bool Covers(DropArea spot, Vector3 point, float margin)
    {
        var half = ((spot.Get<NavObstacle>()?.Size ?? Vector3.One) / 2) + new Vector3(margin);
        var offset = point - spot.Transform.Position;
        return MathF.Abs(offset.X) < half.X && MathF.Abs(offset.Z) < half.Z;
    }

    /// <summary>
    /// Unlike Covers, this includes the boundary: a waypoint exactly at the radius is near.
    /// </summary>
    private static bool Near(Transform zone, Transform waypoint, float radius) =>
        Vector3.Distance(zone.Position.Flat(), waypoint.Position.Flat()) <= radius;

    /// <summary>
    /// A partial path, which stops short of the goal, counts as shut, so the status is tested as
    /// well as the call's result.
    /// </summary>
    private static bool Open(Vector3 from, Vector3 to)
    {
        var path = new NavPath();
        return NavMesh.CalculatePath(from, to, path) && path.Status == PathStatus.Complete;
    }
}
