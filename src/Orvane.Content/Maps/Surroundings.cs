using Orvane.Content.Scenes.Battle;

namespace Orvane.Content.Maps;

/// <summary>
/// The land round a battle's map: once the map is laid out, the ground that the view can show beyond the decks gets
/// its planet's relief and rocks, in clusters, so that a wide window never shows the field on a bare plain. Nothing
/// stands near a lane or a spot, and the places follow from the level's name, so a level always looks the same.
/// </summary>
public sealed class Surroundings : IBattleSection
{
    public int Order => 110;

    public void Build(BattleSceneParts parts)
    {
        var map = parts.Scene.Transform.Find("MapCreator")?.SceneObject;
        map?.Add<MapSurroundings>(land => land.planet = PlanetSet.For(DataHolder.Link?.StringId));
    }
}

/// <summary>Strews the planet's scenery over the ground round the map each time the map is laid out.</summary>
public sealed class MapSurroundings : Component
{
    /// <summary>One cluster at most in each cell of this size, somewhere inside it.</summary>
    public const float Cell = 7;

    /// <summary>How far a piece keeps from the nearest lane tile or spot, and from any other scenery.</summary>
    public const float FieldClearance = 7;
    public const float PropClearance = 1.5f;

    /// <summary>How far past the ground the view may show the dressing reaches, so that no edge of it shows.</summary>
    private const float Overhang = 10;

    // Far more cells across than the view of the largest map spans.
    private const float MaxCells = 500;

    public PlanetSet planet = null!;

    protected override void OnCreate() => Messenger<LOADING_ITEMS>.AddListener(GameEvents.ItemIsLoaded, Loaded);

    protected override void OnDestroy() => Messenger<LOADING_ITEMS>.RemoveListener(GameEvents.ItemIsLoaded, Loaded);

    private void Loaded(LOADING_ITEMS item)
    {
        if (item == LOADING_ITEMS.Map && Get<MapCreator>() is { mainTarget: { } objects } builder
            && builder.finder?.tCamera.OrNull() is { } camera && GetInChildren<Terrain>() is { } ground)
        {
            Dress(objects, builder.dropAreasTarget, camera, ground, DataHolder.Link?.StringId ?? "");
        }
    }

    /// <summary>Places the clusters under the map's objects, where the map's own rebuilding clears them again.</summary>
    public void Dress(SceneObject objects, SceneObject? spots, TouchCamera camera, Terrain ground, string level)
    {
        var field = objects.GetAllInChildren<MeshRenderer>().Where(part => part.SceneObject.Name == LevelText.Deck)
            .Select(part => part.Transform.Position)
            .Concat(spots?.GetAllInChildren<DropArea>().Select(spot => spot.Transform.Position) ?? [])
            .ToList();
        if (field.Count == 0)
        {
            return;
        }

        // The level's reader keeps the camera's numbers in range; limits that are not finite or reach absurdly far would
        // still never end the rows below, so they get no scenery.
        if (Cells(camera.LeftPoint, camera.RightPoint) > MaxCells || Cells(camera.BotPoint, camera.TopPoint) > MaxCells)
        {
            Log.Warning($"{level}: the camera's limits reach too far for scenery round the map");
            return;
        }

        var footprints = objects.GetAllInChildren<MeshRenderer>().Where(part => part.Mesh is not null).Select(part => part.Bounds).ToList();
        var root = objects.AddChild("Surroundings");
        var seed = level.Aggregate(23, (hash, letter) => (hash * 31) + letter);
        var (near, kit) = (field.Min(place => place.Z), planet.Surroundings);
        for (var x = camera.LeftPoint - Overhang; x < camera.RightPoint + Overhang; x += Cell)
        {
            for (var z = camera.BotPoint - Overhang; z < camera.TopPoint + Overhang; z += Cell)
            {
                var (column, row) = ((int)MathF.Floor(x / Cell), (int)MathF.Floor(z / Cell));
                float Roll(int salt) => Noise.Hash(column, row, seed + salt);
                if (Roll(0) < 0.4f)
                {
                    continue;
                }

                var at = new Vector3(x + (Roll(1) * Cell), 0, z + (Roll(2) * Cell));
                var clear = field.Min(tile => Chebyshev(at, tile));
                // In front of the field, where the camera looks over them, only low rocks, and further off.
                var front = at.Z < near - LevelGrid.TileSize;
                if (clear < FieldClearance * (front ? 1.5f : 1) || footprints.Any(box => Apart(box, at) < PropClearance))
                {
                    continue;
                }

                var pick = Roll(3);
                var (model, scale) = front || clear < FieldClearance * 1.6f ? (kit.Rocks, 0.8f + Roll(4))
                    : pick < 0.5f ? (kit.Relief, 0.8f + (0.7f * Roll(4)))
                    : pick < 0.9f ? (kit.Rocks, 1 + Roll(4))
                    : (kit.Accent, 0.8f + (0.4f * Roll(4)));
                var piece = root.AddChild(model.Name, at.WithY(ground.HeightAt(at) - 0.2f));
                piece.Transform.Rotation = Quaternion.Euler(0, Roll(5) * 360, 0);
                piece.Transform.LocalScale = new Vector3(scale);
                piece.Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.IsStatic) = (model.Mesh, true));
                footprints.Add(piece.Require<MeshRenderer>().Bounds);
            }
        }
    }

    /// <summary>How many cells lie between two limits; more than any count when either is not finite.</summary>
    private static float Cells(float from, float to) =>
        float.IsFinite(from) && float.IsFinite(to) ? (to - from + (2 * Overhang)) / Cell : float.PositiveInfinity;

    private static float Chebyshev(Vector3 point, Vector3 tile) =>
        Math.Max(Math.Max(MathF.Abs(point.X - tile.X), MathF.Abs(point.Z - tile.Z)) - (LevelGrid.TileSize / 2), 0);

    /// <summary>How far a point lies from a box, across the ground.</summary>
    private static float Apart(Bounds box, Vector3 point)
    {
        var (dx, dz) = (Math.Max(Math.Max(box.Min.X - point.X, point.X - box.Max.X), 0), Math.Max(Math.Max(box.Min.Z - point.Z, point.Z - box.Max.Z), 0));
        return MathF.Sqrt((dx * dx) + (dz * dz));
    }
}
