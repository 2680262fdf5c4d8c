namespace Orvane.Game.Maps.Building;

/// <summary>The run-time half of the ground: writes a level's heights into the terrain beside it.</summary>
public sealed partial class TerrainGenerator : Component
{
    public Terrain? terrain;

    /// <summary>Writes the grid from sample (0, 0); a missing grid is ignored.</summary>
    public void SetHeightArray(float[,]? heights)
    {
        if (heights is not null && (terrain ??= Get<Terrain>()) is { } ground)
        {
            ground.SetHeights(0, 0, heights);
        }
    }
}
