namespace Orvane.Workbench.Checks.Campaign;

/// <summary>
/// Builds every level that places teleports, bridges or shield gates in its mission's scene and checks that they can
/// be played: teleport ids are unique and every link's ends lie on the lanes, units that took souls have a way from the
/// core to the exit, a duplicator's copies never walk into it again, every bridge starts closed and opens at most once
/// (a closing bridge asks no route check), and every kind that can hold shield charges holds one to three.
/// </summary>
public sealed class MapMechanicsCheck : ContentCheck
{
    private const float OnMesh = 0.05f;

    /// <summary>How near to a duplicator's pad a copy's way may pass without walking onto it.</summary>
    private const float PadReach = 2.2f;

    public override IEnumerable<string> Faults()
    {
        foreach (var name in Assets.Names<LevelData>())
        {
            LevelData level;
            try
            {
                level = Assets.Load<LevelData>(name);
            }
            catch (ContentException)
            {
                // The levels check reports a level that cannot be read.
                continue;
            }

            if (level.data!.items.Any(item => item.settings is not null))
            {
                foreach (var fault in FaultsOf(level))
                {
                    yield return fault;
                }
            }
        }
    }

    public static List<string> FaultsOf(LevelData level)
    {
        var name = $"levels/{level.name}.txt";
        if (Array.Find(GameDatabase.Link.MyMissions, mission => mission.LevelName == level.data!.StringId) is not { } mission)
        {
            return [];
        }

        using var host = new HeadlessHost();
        Assets.Substitute(level.name, () => level);
        GameSetup.StartServices();
        GameSetup.StartMission(mission.Level);
        host.Step(3);
        if (Scene.FindOfType<MapCreator>() is not { SelectLevel: not null, mainTarget: { } map })
        {
            return [];
        }

        var routes = Scene.FindOfType<SpawnManager>()!.path;
        return
        [
            .. TeleportFaults(name, map),
            .. WayHomeFaults(name, routes),
            .. CopyFaults(name, map, routes),
            .. BridgeFaults(name, map),
            .. ShieldFaults(name, map, level.data!.StringId),
        ];
    }

    private static IEnumerable<string> TeleportFaults(string name, SceneObject map)
    {
        var pads = map.GetAllInChildren<ProtosTeleport>();
        var duplicators = map.GetAllInChildren<TpDublicator>();
        var ids = pads.Select(pad => (pad.MyId, pad.Transform)).Concat(duplicators.Select(duplicator => (duplicator.MyId, duplicator.Transform)));
        foreach (var repeated in ids.Where(id => id.MyId >= 0).GroupBy(id => id.MyId).Where(group => group.Count() > 1))
        {
            yield return $"{name}: teleport id {repeated.Key} is used {repeated.Count()} times";
        }

        var links = pads.Where(pad => pad.DopId >= 0).Select(pad => (pad.MyId, Link: pad.link))
            .Concat(duplicators.SelectMany(duplicator => duplicator.link.Select(link => (duplicator.MyId, Link: link))))
            .Concat(map.GetAllInChildren<TeleportSwitcher>().SelectMany(switcher => switcher.teleports.Select(link => (-1, Link: link))));
        foreach (var (id, link) in links)
        {
            if (link is not { Start: { } start, End: { } end })
            {
                yield return $"{name}: teleport {id} has a link without an end";
                continue;
            }

            foreach (var place in new[] { start.Position, end.Position }.Where(place => !OnLane(place)))
            {
                yield return $"{name}: teleport {id}: its link's end at {place} is off the lanes";
            }
        }
    }

    /// <summary>A unit that has taken souls walks from the core to the exit, through no teleport that leads the wrong way.</summary>
    private static IEnumerable<string> WayHomeFaults(string name, List<MyPath> routes)
    {
        foreach (var (index, route) in routes.Index().Where(route => route.Item.ExitPath.Count > 1))
        {
            if (!Open(route.ExitPath[0].Position, route.ExitPath[^1].Position, out _))
            {
                yield return $"{name}: route {index}: a unit that took souls has no way from the core to the exit";
            }
        }
    }

    /// <summary>A copy lands on its pad and walks to the core; a way back through its duplicator would copy it again.</summary>
    private static IEnumerable<string> CopyFaults(string name, SceneObject map, List<MyPath> routes)
    {
        foreach (var duplicator in map.GetAllInChildren<TpDublicator>())
        {
            if (duplicator.link.ElementAtOrDefault(1)?.End is not { } landing)
            {
                yield return $"{name}: duplicator {duplicator.MyId} has no pad for its copies";
                continue;
            }

            foreach (var (index, route) in routes.Index())
            {
                foreach (var goal in new[] { route.BasePath[^1], route.ExitPath[^1] })
                {
                    if (!Open(landing.Position, goal.Position, out var way))
                    {
                        yield return $"{name}: duplicator {duplicator.MyId}: its copies have no way to the core and exit of route {index}";
                    }
                    else if (Passes(way, duplicator.Transform.Position))
                    {
                        yield return $"{name}: duplicator {duplicator.MyId}: its copies walk back into it on route {index}";
                    }
                }
            }
        }
    }

    private static IEnumerable<string> BridgeFaults(string name, SceneObject map)
    {
        foreach (var bridge in map.GetAllInChildren<BridgePathBlocker>())
        {
            var place = bridge.Transform.Position;
            if (!bridge.isBlock)
            {
                yield return $"{name}: the bridge at {place} starts open, and a bridge closes without a route check";
            }

            if (bridge.levelsSwithBridge.Count > 1)
            {
                yield return $"{name}: the bridge at {place} switches {bridge.levelsSwithBridge.Count} times; it may only open once";
            }
        }
    }

    /// <summary>A shield gate gives charges to every kind, so each must have room for one to three; others only if they start shielded.</summary>
    private static IEnumerable<string> ShieldFaults(string name, SceneObject map, string levelId)
    {
        var gate = map.GetAllInChildren<ProtossShieldCreator>().Length > 0;
        var kinds = Assets.All<WaveItemObject>().Find(data => data.StringId == levelId)?.WaveList
            .SelectMany(wave => wave.SpawnDatas).SelectMany(data => data.Units).OfType<UnitStats>().Distinct() ?? [];
        foreach (var kind in kinds.Where(kind => (gate || kind.HasShield) && kind.MaxShield is < 1 or > 3))
        {
            yield return $"{name}: \"{kind.AssetName}\" can hold {kind.MaxShield} shield charges, not one to three";
        }
    }

    private static bool OnLane(Vector3 place) =>
        NavMesh.SamplePosition(place, out var nearest, 1) && Vector3.Distance(nearest.Flat(), place.Flat()) <= OnMesh;

    private static bool Open(Vector3 from, Vector3 to, out NavPath path)
    {
        path = new NavPath();
        return NavMesh.CalculatePath(from, to, path) && path.Status == PathStatus.Complete;
    }

    /// <summary>Whether a way comes within reach of a place, other than where it starts.</summary>
    private static bool Passes(NavPath way, Vector3 place)
    {
        var corners = way.Corners;
        for (var i = 1; i < corners.Count; i++)
        {
            for (var step = 0; step <= 8; step++)
            {
                var point = Vector3.Lerp(corners[i - 1], corners[i], step / 8f);
                if (Vector3.Distance(point.Flat(), place.Flat()) < PadReach)
                {
                    return true;
                }
            }
        }

        return false;
    }
}
