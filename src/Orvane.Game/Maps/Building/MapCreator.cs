/*
 * Builds the battle map once, on the first frame: the mission's id picks a level record, and each
 * build step copies templates from the finder into the scene under its parent object.
 * CreateMapById finds the record and turns a failure into a report, while CreateMap clears the old
 * map and runs the steps in a fixed order. The steps share lists: placing objects remembers which
 * of them stand on a path point, the route graph fills pointList, and the spots then look their
 * points up there by name. Listeners hear that the map is loaded only if CreateMap gets past its
 * early returns.
 */
namespace Orvane.Game.Maps.Building;

/// <summary>
/// Turns the level of the current mission into a playable map: the objects, the routes, the graph that keeps a route
/// open, the build spots, the camera, the navigation, the ground's heights and the light. Then it announces
/// "item_is_loaded", and the rest of the battle starts from there. Faults of the wiring are logged; a level that cannot be
/// read or built takes the player to a screen that names its file (<see cref="MissionFault"/>), never thrown.
/// </summary>
public sealed class MapCreator : Component
{
    public const string m_resourceFolder = "LightMapData";

    /// <summary>
    /// Matched as case-sensitive substrings of a template's name, so one entry covers numbered
    /// variants: "RedLigh2" counts because of "RedLigh".
    /// </summary>
    private static readonly string[] LightNames = ["Light", "AreaLigh", "GreenLigh", "BlueLigh", "RedLigh", "SimpleLigh"];

    /// <summary>
    /// Objects whose settings name a path point, kept with that name from PlaceObjects until
    /// BindBlockerSpots, because the points do not exist yet when the objects are placed.
    /// </summary>
    private readonly List<(SceneObject Copy, string Point)> placedOnLanes = [];

    public LineRenderer? lineRenderer;
    public FindPrefabRoot? finder;
    /// <summary>
    /// Overwritten by the mission's name when a DataHolder is present; without one this value
    /// chooses the level.
    /// </summary>
    public string StringId = "Level_1";
    public LevelData? SelectLevel;
    public List<LevelData> Levels = [];

    /// <summary>Reads a level that <see cref="Levels"/> lacks, by its id; it throws, naming the file, when it cannot.</summary>
    public Func<string, LevelData>? ReadLevel;

    /// <summary>Where a level of that id is read from, for the player to be told.</summary>
    public Func<string, string> LevelPath = id => $"levels/{id}.txt";
    /// <summary>
    /// The one parent that CreateMap insists on; the other four fall back to it when they are not
    /// set.
    /// </summary>
    public SceneObject? mainTarget;
    public SceneObject? pathTarget;
    public SceneObject? dopPathTarget;
    public SceneObject? dropAreasTarget;
    public SceneObject? lightTarget;
    public MeshCombiner? combiner;
    public bool useMeshCombine = true;
    /// <summary>
    /// When set, placed objects get the lightmap slots recorded in the level; loading the textures
    /// themselves is switched separately by LoadLightMapTextures.
    /// </summary>
    public bool InitLight;
    public bool LoadLightMapTextures;

    /// <summary>The points of the route graph, in the level's order.</summary>
    public List<PathPoint> pointList = [];

    /// <summary>The build spots, in the level's order; also when no keeper of spots is in the scene.</summary>
    public List<DropArea> DropAreas { get; } = [];

    /// <summary>The spawn-gate and core points of the graph, as handed to the tower creator.</summary>
    public List<PathPoint> StartPoints { get; } = [];

    public List<PathPoint> BasePoints { get; } = [];

    /// <summary>The spots under doors and bridges, which no tower may take; each is in the keeper's list for the route check.</summary>
    public List<PathBlockerDropArea> BlockerSpots { get; } = [];

    public void CreateMapById()
    {
        try
        {
            // A level already in the list wins over one that is read, and the ids must match
            // exactly, case included.
            SelectLevel = Levels.Find(level => level?.data is { } data && string.Equals(data.StringId, StringId, StringComparison.Ordinal))
                ?? ReadLevel?.Invoke(StringId);
            // With neither a listed level nor a reader there is nothing to try, so this ends
            // quietly, without a log entry or a report.
            if (SelectLevel is null && ReadLevel is null)
            {
                return;
            }

            CreateByLevelData();
        }
        catch (Exception fault)
        {
            // A level that cannot be built leaves nothing to play: the player is told which file is at fault. A fault of
            // the builder's own is counted as well, as any other escaped exception is, for the tests to find.
            SelectLevel = null;
            // These two kinds describe bad level content, so their message goes to the player as
            // it is and the exception is not logged here.
            var content = fault is ContentException or InvalidDataException;
            if (!content)
            {
                Log.Exception(fault);
            }

            // Other faults get the path and the type put in front: with the default LevelPath, a
            // NullReferenceException in Level_1 starts "levels/Level_1.txt: the map cannot be
            // built: NullReferenceException".
            var reason = content ? fault.Message : $"{LevelPath(StringId)}: the map cannot be built: {fault.GetType().Name}: {fault.Message}";
            MissionFault.Report(reason, LevelPath(StringId));
        }
    }

    /// <summary>
    /// Builds from the SelectLevel that is already set. Exceptions pass through to the caller; only
    /// CreateMapById turns them into a report.
    /// </summary>
    public void CreateByLevelData()
    {
        if (SelectLevel is null)
        {
            Log.Error("уровень не найден");
            return;
        }

        CreateMap();
    }

    /// <summary>
    /// Empties the parents, the combined mesh and the ground, but not the lists of points and
    /// spots, which their own build steps reset. A parent that fell back to mainTarget in an
    /// earlier build is visited twice, and the second visit finds no children.
    /// </summary>
    public void ClearMap()
    {
        foreach (var target in new[] { mainTarget, pathTarget, dopPathTarget, dropAreasTarget, lightTarget })
        {
            if (target.Exists())
            {
                DeleteObjectOnTarget(target);
            }
        }

        // A failure here, a null combiner included, ends as a warning, so the ground below is
        // still flattened.
        try
        {
            combiner!.CombineAll();
            combiner.Reset();
        }
        catch (Exception failure)
        {
            Log.Warning(failure.Message);
        }

        if (finder.Exists() && finder.terrain.Exists())
        {
            // A new array is all zeros, so a level without a heightmap gets flat ground instead of
            // the previous level's hills.
            finder.terrain.SetHeightArray(new float[ObjectListItem.GridSize, ObjectListItem.GridSize]);
        }
    }

    public static void DeleteObjectOnTarget(SceneObject target)
    {
        // The children are copied to a list first, because destroying them may change the
        // collection that is being walked.
        foreach (var child in target.Transform.Children.ToList())
        {
            child.SceneObject.DestroyNow();
        }
    }

    /// <summary>
    /// The old map goes before anything is checked, so an early return leaves an empty scene rather
    /// than the previous level.
    /// </summary>
    public void CreateMap()
    {
        ClearMap();
        if (!finder.Exists())
        {
            Log.Error("нету finder");
            return;
        }

        if (SelectLevel?.data is not { } record)
        {
            Log.Error("ошибка данных уровня");
            return;
        }

        if (!mainTarget.Exists())
        {
            Log.Error("нету объекта для создания карты");
            return;
        }

        if (LoadLightMapTextures)
        {
            LoadLightMaps(SelectLevel.name, record.lightingScenariosData);
        }

        PlaceObjects(record);
        // Ids are assigned to one copy at a time during placing, so pairing has to wait until the
        // last object stands.
        Teleports.TeleportLinks.Pair(mainTarget);
        BuildRoutes(record);
        // Stopping here leaves objects and routes in place, but no route graph, spots or
        // navigation, and the loaded message is not sent.
        if (!finder.tCamera.Exists())
        {
            Log.Error("touch camera is null");
            return;
        }

        var camera = finder.tCamera;
        (camera.LeftPoint, camera.RightPoint, camera.TopPoint, camera.BotPoint) =
            (record.touchCamearaData.X, record.touchCamearaData.Y, record.touchCamearaData.Z, record.touchCamearaData.W);
        // The cast keeps the fraction, so 1920 by 1080 gives about 1.78 and not 1; a window of
        // height 0 is counted as 1 to avoid dividing by zero.
        var start = StartView.For(record, Screen.Width / (float)Math.Max(Screen.Height, 1), HasStorms());
        camera.Transform.Position = start;
        camera.Transform.Rotation = record.touchCameraRotation;

        // A narrow window may start above the level's highest zoom; the player can always zoom back out to the start.
        camera.CameraRange = StartView.ZoomRange(record.touchCameraRange, start);
        // Called after the limits, the pose and the zoom range are set, so that whatever it reads
        // belongs to this level.
        camera.Init();

        // The points come before both kinds of spots, which find the point they lock by its name
        // in pointList.
        BuildPathPoints(record);
        BuildDropAreas(record);
        // Has to follow BuildDropAreas, which clears the keeper's list and would otherwise throw
        // the blocker spots out again.
        BindBlockerSpots();
        // Baked once the objects and the sized obstacles stand. The terrain still has the flat
        // heights from ClearMap; the level's own are written afterwards.
        RebuildNavigation();
        if (finder.terrain.Exists() && record.terrainHightmap.Count > 0)
        {
            finder.terrain.SetHeightArray(record.Hightmap);
        }

        LoadLine();
        // Sent before the meshes are combined, so listeners still find the placed objects
        // uncombined.
        Messenger<LOADING_ITEMS>.Announce(GameEvents.ItemIsLoaded, LOADING_ITEMS.Map);
        if (useMeshCombine)
        {
            StartRoutine(StartMeshCombiner());
        }
    }

    /// <summary>Whether the mission sends storms, whose cards then stand down the left edge of the screen.</summary>
    private static bool HasStorms() => DataHolder.Link?.mission is { levelRace: MapRaceType.Zerg } mission
        && Assets.All<ZergLevelData>().Any(level => level.LevelId == mission.LevelName && level.data.Count > 0);

    public void LoadLine()
    {
        if (lineRenderer.Exists() && SelectLevel?.data?.linePoints is { } points)
        {
            lineRenderer.SetPositions([.. points]);
        }
    }

    public static void LoadLightProbes(LightingScenario scenario)
    {
        try
        {
            // The whole list is built before it is assigned, so a probe with too few coefficients
            // leaves the earlier probes in use and only logs a warning.
            BakedLighting.Probes = [.. scenario.lightProbes.Select(data =>
            {
                var probe = new LightProbe();
                for (var channel = 0; channel < 3; channel++)
                {
                    for (var coefficient = 0; coefficient < 9; coefficient++)
                    {
                        // Each probe is stored as 27 numbers, nine per channel in a row: channel
                        // 2, coefficient 4 is read from index 22.
                        probe[channel, coefficient] = data.coefficients[(channel * 9) + coefficient];
                    }
                }

                return probe;
            })];
        }
        catch (Exception)
        {
            Log.Warning("Warning, error when trying to load lightprobes for scenario ");
        }
    }

    public IEnumerator<Wait> StartMeshCombiner()
    {
        yield return Wait.EndOfFrame;
        if (combiner.Exists())
        {
            combiner.CombineAll();
        }

        // Looked up again after the wait, since the camera may have gone by the end of the frame.
        if (finder?.tCamera.OrNull() is { } camera)
        {
            var position = camera.Transform.Position;
            camera.ConstrainCamera(position.X, position.Y, position.Z);
        }
    }

    protected override void OnCreate()
    {
        if (DataHolder.Link is { } holder)
        {
            StringId = holder.MissionName;
        }
    }

    protected override void OnFirstFrame()
    {
        // Read a second time, so that a mission name set between creation and the first frame
        // still counts.
        if (DataHolder.Link is { } holder)
        {
            StringId = holder.MissionName;
        }

        CreateMapById();
    }

    private static void LoadLightMaps(string level, LightingScenario scenario)
    {
        var maps = new LightMap[scenario.lightmaps.Length];
        for (var slot = 0; slot < maps.Length; slot++)
        {
            maps[slot] = new LightMap { Color = Texture(level, scenario.lightmaps[slot], reportMissing: true) };
            // Mode 0 uses colour maps alone. In other modes a direction or shadow list may be
            // shorter than the colour list; the slots beyond its end stay null and are not logged.
            if (scenario.lightmapsMode != 0)
            {
                maps[slot].Direction = Texture(level, scenario.lightmapsDir.ElementAtOrDefault(slot), reportMissing: false);
                maps[slot].ShadowMask = Texture(level, scenario.lightmapsShadow.ElementAtOrDefault(slot), reportMissing: false);
            }
        }

        BakedLighting.LightMaps = maps;
        LoadLightProbes(scenario);
    }

    private static Texture? Texture(string level, string? file, bool reportMissing)
    {
        if (file is null)
        {
            return null;
        }

        // The folder is the level's asset name, not its StringId, so the two may differ.
        var path = $"{m_resourceFolder}/{level}/{file}";
        var texture = Assets.Find<Texture>(path);
        if (texture is null && reportMissing)
        {
            Log.Error($"LightMap At Path: {path} is null");
        }

        return texture;
    }

    private void PlaceObjects(ObjectListItem record)
    {
        // A build that stopped early never reached BindBlockerSpots, and its leftover entries
        // would point to copies that ClearMap has destroyed.
        placedOnLanes.Clear();
        foreach (var item in record.items)
        {
            // An object whose name matches no template is left out without a message; among
            // templates of the same name the first is used.
            if (finder!.HighQualityPrefabs.Find(template => template.Name == item.objectName) is not { } template)
            {
                continue;
            }

            var parent = LightNames.Any(template.Name.Contains) && lightTarget.Exists() ? lightTarget : mainTarget!;
            var copy = template.Copy(item.position, item.rotation, parent.Transform);
            copy.Transform.LocalScale = item.scale;
            Teleports.TeleportLinks.AssignIds(copy, item);
            // Settings are applied after position, rotation, scale and teleport ids, so a reader
            // can rely on the object's final place.
            if (item.settings is { } settings)
            {
                foreach (var reader in copy.GetAllInChildren<IMapObjectSettings>())
                {
                    reader.Apply(settings);
                }

                if (settings.TryGetValue("point", out var point))
                {
                    placedOnLanes.Add((copy, point));
                }
            }

            if (InitLight)
            {
                SetLightMapSlots(copy, item);
            }
        }
    }

    private static void SetLightMapSlots(SceneObject copy, ObjectItem item)
    {
        var combinable = copy.GetAllInChildren<Renderer>().Where(renderer => renderer.SceneObject.Tag == "Combinable").ToList();
        // Slots are matched by order alone, so reordering a template's "Combinable" renderers
        // shifts its lighting. With three renderers and two recorded slots, the third keeps what
        // it has.
        for (var k = 0; k < combinable.Count && k < item.lightmapIndex.Length; k++)
        {
            // Caught for each renderer, so a scale-offset list that is too short spoils only the
            // slots it lacks.
            try
            {
                combinable[k].LightmapIndex = item.lightmapIndex[k];
                combinable[k].LightmapScaleOffset = item.lightmapOffsetScale[k];
            }
            catch (Exception failure)
            {
                Log.Error("renderers.name: " + copy.Name + failure.Message);
            }
        }
    }

    private void BuildRoutes(ObjectListItem record)
    {
        if (!finder!.spawnManager.Exists())
        {
            Log.Error("нету ссылки на spawner");
            return;
        }

        if (!pathTarget.Exists())
        {
            Log.Warning(" pathTarget is null");
            // The fallback stays in the field, so later builds use mainTarget without repeating
            // the warning.
            pathTarget = mainTarget;
        }

        finder.spawnManager.path = [];
        foreach (var entry in record.paths)
        {
            var route = pathTarget!.AddChild("path").Add<MyPath>();
            foreach (var waypoint in entry.basePath)
            {
                // The waypoint's own name is ignored here. With fewer than two path templates this
                // index throws, and the whole build fails.
                route.BasePath.Add(PlaceWaypoint(finder.PathPrefabs[1], waypoint, route));
            }

            foreach (var waypoint in entry.exitPath)
            {
                // An unknown name drops that waypoint, and the way out runs straight from the one
                // before to the one after.
                if (finder.PathPrefabs.Find(template => template.Name == waypoint.objectName) is { } template)
                {
                    route.ExitPath.Add(PlaceWaypoint(template, waypoint, route));
                }
            }

            finder.spawnManager.path.Add(route);
        }
    }

    private static Transform PlaceWaypoint(SceneObject template, ObjectItem entry, MyPath route)
    {
        var waypoint = template.Copy(entry.position, entry.rotation, route.Transform);
        // The template may be switched off in the scene, so the copy is switched on explicitly.
        // The recorded scale is not applied to waypoints.
        waypoint.SetActive(true);
        return waypoint.Transform;
    }

    private void BuildPathPoints(ObjectListItem record)
    {
        // Emptied before the checks, so that without a tower creator the spots find no point,
        // rather than one from the previous map.
        pointList = [];
        var owner = finder!.towerCreator.OrNull() ?? Scene.FindOfType<TowerCreator>(includeInactive: true);
        if (owner is null || finder.DopPathPointPrefab is null)
        {
            Log.Error("нету towerCreator");
            return;
        }

        if (!dopPathTarget.Exists())
        {
            Log.Warning(" dopPathTarget is null");
            dopPathTarget = mainTarget;
        }

        owner.startPoints.Clear();
        owner.basePoints.Clear();
        owner.allPoints.Clear();
        StartPoints.Clear();
        BasePoints.Clear();
        foreach (var entry in record.dopPaths)
        {
            var point = finder.DopPathPointPrefab.SceneObject.Copy(dopPathTarget!.Transform).Require<PathPoint>();
            point.Type = entry.type;
            // Gives each point its own list, so neighbours added to one cannot show up in the
            // template or in another copy.
            point.MoveList = [];
            // The name is the key for neighbours and spots. It should be unique within a level,
            // because each lookup takes the first match.
            point.SceneObject.Name = entry.name;
            point.Transform.Position = entry.position;
            (entry.type switch
            {
                PathPointType.START_POINT => StartPoints,
                PathPointType.BASE_POINT => BasePoints,
                _ => null,
            })?.Add(point);
            pointList.Add(point);
        }

        // A second pass, because an entry may name a point that comes later in the level. Both
        // lists run in step, so index i means the same point in each. Links go one way: A listing
        // B does not let B lead to A.
        for (var i = 0; i < record.dopPaths.Count; i++)
        {
            pointList[i].MoveList.Clear();
            foreach (var name in record.dopPaths[i].dopPathPoints)
            {
                if (pointList.Find(point => point.SceneObject.Name == name) is { } neighbour)
                {
                    pointList[i].MoveList.Add(neighbour);
                }
            }
        }

        // The owner's lists are filled with the same points but remain separate lists, so a later
        // change to StartPoints does not reach the tower creator.
        owner.startPoints.AddRange(StartPoints);
        owner.basePoints.AddRange(BasePoints);
        owner.allPoints.AddRange(pointList);
    }

    private void BuildDropAreas(ObjectListItem record)
    {
        var keeper = DropZonesController.Link;
        if (keeper is null)
        {
            Log.Warning("DropZonesController is null");
        }

        if (!dropAreasTarget.Exists())
        {
            Log.Warning(" dropAreasTarget is null");
            dropAreasTarget = mainTarget;
        }

        keeper?.dropAreaList.Clear();
        DropAreas.Clear();
        // Only a log entry; the spots are built all the same. One id other than 0 is enough to
        // silence it, and a level without spots triggers it too.
        if (record.dropAreas.All(area => area.id == 0))
        {
            Log.Error(" Ids are not set for Drop Areas");
        }

        if (finder!.DropAreaPrefab is not { } template)
        {
            return;
        }

        foreach (var entry in record.dropAreas)
        {
            var copy = template.SceneObject.Copy(entry.position, Quaternion.Identity, dropAreasTarget!.Transform);
            copy.Name = entry.objectName;
            var area = copy.Require<DropArea>();
            area.id = entry.id;
            area.bonus = entry.bonus;
            // Comes after the id and the bonus, so that the look can depend on them.
            area.SetVisual();
            if (entry.point != "")
            {
                // A name that matches no point leaves the spot without a lock, just as an empty
                // name does.
                area.lockPathPoint = pointList.Find(point => point.SceneObject.Name == entry.point);
            }

            copy.Get<NavObstacle>()?.Size = entry.size;
            keeper?.dropAreaList.Add(area);
            DropAreas.Add(area);
        }
    }

    /// <summary>
    /// A door or a bridge shuts the path point under it, so its spot locks that point and joins the route check like any
    /// other: a door that would seal the map with the towers standing is refused, and so is a tower while a door is shut.
    /// </summary>
    private void BindBlockerSpots()
    {
        BlockerSpots.Clear();
        foreach (var (copy, point) in placedOnLanes)
        {
            // A door or bridge may hold several spots, inactive ones included; they all lock the
            // same point.
            foreach (var area in copy.GetAllInChildren<PathBlockerDropArea>(includeInactive: true))
            {
                area.lockPathPoint = pointList.Find(candidate => candidate.SceneObject.Name == point);
                area.IsDefaultDropZone = true;
                DropZonesController.Link?.dropAreaList.Add(area);
                BlockerSpots.Add(area);
            }
        }

        placedOnLanes.Clear();
    }

    private void RebuildNavigation()
    {
        // The surfaces are handled independently: if one is absent its message is logged and the
        // other is still baked.
        foreach (var (surface, missing) in new[] { (finder!.surface, "surface is null"), (finder.surface2, "surface2 is null") })
        {
            if (surface.Exists())
            {
                surface.Bake();
            }
            else
            {
                Log.Error(missing);
            }
        }
    }
}
