namespace Orvane.Game.Maps.Levels;

/// <summary>
/// Where a level's text tiles lie in the world. Tile (column, row) of a map with R rows has its centre at
/// x = 4 column + 2, z = 4 (R - 1 - row) + 2, so the first line of the map is the far side of the screen, and no lane
/// or spot ever sits at the world's origin, which the game reads as "no point".
/// </summary>
public static class LevelGrid
{
    public const float TileSize = 4;

    /// <summary>The terrain is one fixed sheet under every map, far wider than the largest of them.</summary>
    public const int TerrainSamples = ObjectListItem.GridSize;
    public const float TerrainSpacing = 2;
    public static readonly Vector3 TerrainOrigin = new(-64, -26, -64);
    public static readonly Vector3 TerrainSize = new((TerrainSamples - 1) * TerrainSpacing, 34, (TerrainSamples - 1) * TerrainSpacing);

    public static Vector3 TileCentre(int column, int row, int rows) =>
        new((column * TileSize) + (TileSize / 2), 0, ((rows - 1 - row) * TileSize) + (TileSize / 2));

    /// <summary>The world point of a height-map sample; First is the row along z, Second the column along x.</summary>
    public static Vector3 SamplePoint(int first, int second) =>
        TerrainOrigin + new Vector3(second * TerrainSpacing, 0, first * TerrainSpacing);

    /// <summary>A world height as the share of the terrain's range that the height map stores.</summary>
    public static float ToShare(float height) => Math.Clamp((height - TerrainOrigin.Y) / TerrainSize.Y, 0, 1);

    public static float FromShare(float share) => TerrainOrigin.Y + (share * TerrainSize.Y);

    /// <summary>The battle camera's vertical field of view, and the widest window the game lays out for.</summary>
    public const float FieldOfView = 40;
    public const float WidestAspect = 2.4f;

    /// <summary>How wide the far edge of the view is, and how deep the view reaches, from a height at a pitch.</summary>
    public static (float FarWidth, float Depth) ViewSpan(float pitch, float height)
    {
        var half = FieldOfView / 2 * MathF.PI / 180;
        var (far, near) = ((pitch * MathF.PI / 180) - half, (pitch * MathF.PI / 180) + half);
        var slant = height / MathF.Sin(far);
        var farWidth = 2 * slant * MathF.Cos(half) * MathF.Tan(half) * WidestAspect;
        return (farWidth, (height / MathF.Tan(far)) - (height / MathF.Tan(near)));
    }
}
