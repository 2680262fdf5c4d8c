namespace Orvane.Game.Maps.Levels;

/// <summary>
/// The saved description of a battle map: what stands on it, the enemy routes, the graph that keeps a route open, the
/// build spots, the ground's heights, the baked light and the camera. Nothing changes it while the game runs.
/// </summary>
public sealed class ObjectListItem
{
    public const int GridSize = 128;

    public LightingScenario lightingScenariosData = new();
    public string StringId = "";

    /// <summary>The ground that the view may show: left and right in x, top and bottom in z.</summary>
    public Vector4 touchCamearaData;
    public Vector3 touchCameraPosition;
    public Quaternion touchCameraRotation = Quaternion.Identity;

    /// <summary>The camera's lowest and highest height.</summary>
    public Vector2 touchCameraRange;
    public List<MTrineVit> terrainHightmap = [];
    public List<ObjectItem> items = null!;
    public List<PathObjectItem> paths = null!;
    public List<DopPathPoint> dopPaths = null!;
    public List<DropAreaData> dropAreas = null!;
    public List<Vector3> linePoints = null!;

    /// <summary>The heights as a full grid, zero where no cell is listed. Cells off the grid are skipped; a later cell wins.</summary>
    public float[,] Hightmap
    {
        get
        {
            var grid = new float[GridSize, GridSize];
            foreach (var cell in terrainHightmap)
            {
                if (cell.First is >= 0 and < GridSize && cell.Second is >= 0 and < GridSize)
                {
                    grid[cell.First, cell.Second] = cell.Third;
                }
            }

            return grid;
        }

        set
        {
            terrainHightmap = [];
            for (var first = 0; first < value.GetLength(0); first++)
            {
                for (var second = 0; second < value.GetLength(1); second++)
                {
                    terrainHightmap.Add(new MTrineVit(first, second, value[first, second]));
                }
            }
        }
    }

    public void SetCamera(Vector4 limits, Vector3 position, Quaternion rotation, Vector2 range) =>
        (touchCamearaData, touchCameraPosition, touchCameraRotation, touchCameraRange) = (limits, position, rotation, range);
}
