namespace Orvane.Game.Maps.Building;

/// <summary>The battle scene's templates and its links to the components that the map builder fills.</summary>
public sealed partial class FindPrefabRoot : Component
{
    public PathPoint? DopPathPointPrefab;
    public DropArea? DropAreaPrefab;

    /// <summary>Searched by name for every object that a level places.</summary>
    public List<SceneObject> HighQualityPrefabs = [];

    /// <summary>Element 1 is copied for every waypoint to the core; waypoints of a way out are found by name.</summary>
    public List<SceneObject> PathPrefabs = [];

    public SpawnManager? spawnManager;
    public TouchCamera? tCamera;

    /// <summary>The tower creator. Left empty, the builder looks for it in the scene when it builds.</summary>
    public TowerCreator? towerCreator;
    public NavSurface? surface;
    public NavSurface? surface2;
    public TerrainGenerator? terrain;
}
