/*
 * Builds the battlefield's objects and wires them together before the level itself is laid out.
 * The chosen planet supplies the look and the templates, two navigation surfaces share the map
 * object, and one invisible floor serves the camera and the open surface. FindPrefabRoot then
 * gathers these with the wave manager, and MapCreator receives that finder, the level readers and
 * the empty parents to fill.
 */
namespace Orvane.Content.Scenes.Battle;

/// <summary>
/// The map of a battle: the builder with its templates and parents, the ground, the air, the navigation surfaces and the
/// camera. The builder lays out the mission's level at the scene's start and then announces "item_is_loaded".
/// </summary>
public sealed class MapSection : IBattleSection
{
    /// <summary>
    /// Shared by the floor's collider and the touch camera's lm, so both must keep the same number.
    /// </summary>
    private const int CameraGroundLayer = 30;

    /// <summary>
    /// Runs before RaceMapSection at 310, which looks up "MapCreator" by name and falls back to the
    /// scene root if it is absent.
    /// </summary>
    public int Order => 100;

    public void Build(BattleSceneParts parts)
    {
        // The end screen hides the world behind it by this name.
        var map = parts.Scene.AddChild("MapCreator");
        var planet = PlanetSet.For(DataHolder.Link?.StringId);
        map.Add<Atmosphere>(planet.Dress);

        var lanes = map.Add<NavSurface>();
        var sky = map.Add<NavSurface>(open => (open.Kind, open.CellSize) = (NavKind.Open, 2));
        // Origin plus half the size, with both heights zeroed, gives the middle of the terrain at
        // y 0.
        var centre = LevelGrid.TerrainOrigin.WithY(0) + (LevelGrid.TerrainSize.WithY(0) / 2);
        // A box 0.1 high centred at y -0.05 has its upper face at exactly 0.
        var ground = map.AddChild("CameraGround", centre.WithY(-0.05f));
        ground.Layer = CameraGroundLayer;
        ground.Add<BoxCollider>(box => box.Size = new Vector3(LevelGrid.TerrainSize.X, 0.1f, LevelGrid.TerrainSize.Z));
        ground.Add<NavFloor>(open => (open.Kind, open.Size) = (NavKind.Open, new Vector2(LevelGrid.TerrainSize.X, LevelGrid.TerrainSize.Z)));

        var terrain = map.AddChild("Terrain", LevelGrid.TerrainOrigin).Add<Terrain>(land =>
            (land.Resolution, land.Size, land.Paint) = (LevelGrid.TerrainSamples, LevelGrid.TerrainSize, planet.Ground));
        var heights = terrain.SceneObject.Add<TerrainGenerator>(generator => generator.terrain = terrain);

        var view = parts.Scene.AddChild("Main Camera");
        view.Add<Camera>(camera => (camera.FieldOfView, camera.Far) = (40, 320));
        var touch = view.Add<TouchCamera>(camera => camera.lm = CameraGroundLayer);

        ZoomPanel.Build(parts.Canvas);
        var finder = map.Add<FindPrefabRoot>(links =>
        {
            links.DopPathPointPrefab = planet.PathPointTemplate();
            links.DropAreaPrefab = planet.Spot();
            links.HighQualityPrefabs = planet.Templates();
            links.PathPrefabs = planet.Waypoints();
            links.spawnManager = parts.Waves;
            links.tCamera = touch;
            links.surface = lanes;
            links.surface2 = sky;
            links.terrain = heights;
        });
        map.Add<MapCreator>(builder =>
        {
            builder.finder = finder;
            builder.ReadLevel = LevelFiles.Read;
            builder.LevelPath = LevelFiles.PathOf;
            builder.mainTarget = map.AddChild("Objects");
            builder.pathTarget = map.AddChild("Routes");
            builder.dopPathTarget = map.AddChild("PathPoints");
            builder.dropAreasTarget = map.AddChild("Spots");
            builder.lightTarget = map.AddChild("Lights");
            // Reads mainTarget, so it has to come after the line that creates "Objects".
            builder.combiner = map.Add<MeshCombiner>(combiner => combiner.SearchRoot = builder.mainTarget.Transform);
        });
    }
}
