namespace Orvane.Game.Tools.Measure;

/// <summary>Writes the level record of a map that stands in the scene: its objects, routes, camera, graph, spots and ground.</summary>
public class MapHolder : Component
{
    /// <summary>Where the authoring project keeps a level's asset; {0} is the level's id.</summary>
    public const string LevelAssetPath = "Assets/Data/LevelsData/{0}.asset";

    public FindPrefabRoot? finder;
    public string StringId = "Level_1";
    public LevelData? LevelObject;
    public ObjectListItem? LevelData;
    public bool SaveLightMaps;
    public bool CopyTextures;

    public void SetLevelObject(LevelData level) => LevelObject = level;

    public void ReadDataFromSaveLevelData()
    {
        if (LevelObject is null)
        {
            Log.Error("Отсутсвует ссылка на данные уровня");
            return;
        }

        LevelData = LevelObject.data;
    }

    public ObjectListItem GetNewObjectListItem() => new() { StringId = StringId, items = [], paths = [], dopPaths = [], dropAreas = [] };

    /// <summary>Rewrites the record of the level asset from the scene, once the asset is sure to be this level's.</summary>
    /// <returns>Whether the record was written.</returns>
    public bool SaveToLevelObject()
    {
        if (LevelObject is null)
        {
            Log.Error("LevelObject==null wtf!!!");
            return false;
        }

        if (LevelObject.data is not { } record)
        {
            Log.Error("косячный levelObject");
            return false;
        }

        if (!string.Equals(StringId, record.StringId, StringComparison.Ordinal))
        {
            Log.Error("id не совпадает с id levelObject");
            return false;
        }

        LevelData = record;
        return SaveMap();
    }

    /// <summary>Fills the record from the scene in place; its light, id and drawn line stay as they are.</summary>
    public bool SaveMap()
    {
        if (LevelData is not { } record)
        {
            Log.Error("levelData is null");
            return false;
        }

        if (finder is null)
        {
            Log.Error("finder is null");
            return false;
        }

        finder.GetAllObject();
        record.items = [.. finder.allObject.Select(Item).OfType<ObjectItem>()];
        record.paths = [.. finder.allPaths.Select(Route)];
        if (finder.tCamera is { } camera)
        {
            record.SetCamera(
                new Vector4(camera.LeftPoint, camera.RightPoint, camera.TopPoint, camera.BotPoint),
                camera.Transform.Position,
                camera.Transform.Rotation,
                camera.CameraRange);
        }

        record.dopPaths = [];
        for (var i = 0; i < finder.startDopPathPoints.Count; i++)
        {
            record.dopPaths = finder.FindMoreDopPathPoint(finder.startDopPathPoints[i], "sP", i, record.dopPaths, []);
        }

        record.dropAreas = [];
        if (finder.AllDropAreas.TrueForAll(area => area.id == 0))
        {
            Log.Error("Ids for drop zones are not set");
        }

        foreach (var area in finder.AllDropAreas)
        {
            record.dropAreas.Add(new DropAreaData
            {
                id = area.id,
                objectName = area.SceneObject.Name,
                position = area.Transform.Position,
                size = area.Get<NavObstacle>()?.Size ?? Vector3.One,
                point = area.lockPathPoint?.SceneObject.Name ?? "",
                bonus = area.bonus,
            });
        }

        if (finder.terrain is { } ground)
        {
            record.Hightmap = ground.GetHeightArray();
        }

        SaveToDataAsset();
        return true;
    }

    /// <summary>
    /// The template that an object was copied from: the longest template name within the object's name, so that
    /// "WallCorner (1)" is a WallCorner and not a Wall, and the core's waypoint keeps its own kind. Of equally long
    /// names the first wins.
    /// </summary>
    public static SceneObject? Template(IEnumerable<SceneObject> templates, string name) =>
        templates.Where(template => template.Name.Length > 0 && name.Contains(template.Name, StringComparison.Ordinal))
            .MaxBy(template => template.Name.Length);

    public void SaveToDataAsset()
    {
        if (LevelObject is null)
        {
            Log.Error("LevelObject is null");
            return;
        }

        LevelObject.data = LevelData;
    }

    private ObjectItem? Item(Transform placed)
    {
        if (Template(finder!.HighQualityPrefabs, placed.SceneObject.Name) is not { } template)
        {
            return null;
        }

        var renderers = placed.SceneObject.GetAllInChildren<Renderer>().Where(renderer => renderer.SceneObject.Tag == "Combinable").ToList();
        var item = new ObjectItem
        {
            objectName = template.Name,
            position = placed.Position,
            scale = placed.LocalScale,
            rotation = placed.Rotation,
            lightmapIndex = [.. renderers.Select(renderer => renderer.LightmapIndex)],
            lightmapOffsetScale = [.. renderers.Select(renderer => renderer.LightmapScaleOffset)],
        };

        if (placed.SceneObject.Get<ProtosTeleport>() is { } pad)
        {
            (item.myId, item.dopId) = (pad.MyId, pad.GetLinkId());
        }

        if (placed.SceneObject.Get<TpDublicator>() is { } duplicator)
        {
            (item.myId, item.dopId, item.dopId2) = (duplicator.MyId, duplicator.GetLinkId(0), duplicator.GetLinkId(1));
        }

        return item;
    }

    private PathObjectItem Route(MyPath route) => new()
    {
        basePath = [.. route.BasePath.Select(Waypoint).OfType<ObjectItem>()],
        exitPath = [.. route.ExitPath.Select(Waypoint).OfType<ObjectItem>()],
    };

    private ObjectItem? Waypoint(Transform waypoint)
    {
        return Template(finder!.PathPrefabs, waypoint.SceneObject.Name) is { } template
            ? new ObjectItem { objectName = template.Name, position = waypoint.Position, rotation = waypoint.Rotation }
            : null;
    }
}
