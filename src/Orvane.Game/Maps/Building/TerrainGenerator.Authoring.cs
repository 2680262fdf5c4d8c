namespace Orvane.Game.Maps.Building;

/// <summary>
/// The authoring half: shapes the ground into dunes or smooth noise, flat under walls, for a level to be written. A
/// side is counted in samples, and the walls' boxes in metres from the terrain's corner.
/// </summary>
public sealed partial class TerrainGenerator
{
    /// <summary>Boxes under which the ground is flattened to 0.</summary>
    public Transform[] colliders = [];

    /// <summary>The height kept below the shaped surface.</summary>
    public float wallsHeight;
    public int wavesCount = 1;

    /// <summary>How strongly the dunes' waves are bent across.</summary>
    public float alphaParametr;

    /// <summary>The height range of the dunes or the noise.</summary>
    public float height = 1;
    public float scale = 1;
    public int sideLength;

    private Terrain Ground => terrain ??= Get<Terrain>() ?? throw new InvalidOperationException("The terrain generator has no terrain.");

    /// <summary>Smooth noise over the whole ground, above the walls' height.</summary>
    public void GeneratePerlinNoise()
    {
        var grid = Shape((x, y) => Perlin(scale * x / sideLength, scale * y / sideLength));
        Ground.SetHeights(0, 0, grid);
    }

    /// <summary>Dunes: waves that run in random directions, bent across by the noise.</summary>
    /// <param name="random">Draws the waves' directions and heights; a seeded one gives the same dunes again.</param>
    public void GenerateDunes(Random random)
    {
        float Uniform(float from, float to) => from + ((to - from) * random.NextSingle());
        var l = Enumerable.Range(0, 4).Select(_ => Uniform(-1, 1)).ToArray();
        var waves = Enumerable.Range(0, Math.Max(wavesCount, 0)).Select(_ =>
        {
            var direction = new Vector2(Uniform(0, 1), Uniform(0, 1));
            return (Direction: direction, Across: new Vector2(-direction.Y, direction.X), Height: Uniform(0.8f * height, 1.2f * height));
        }).ToList();

        var grid = Shape((x, y) =>
        {
            var (sum, weight) = (0f, 0f);
            var n = Perlin(x, y);
            foreach (var (direction, across, h) in waves)
            {
                var p = Vector2.Dot(across, new Vector2(x, y));
                var d = Vector2.Dot(direction, new Vector2(x, y));
                sum += n * h * ((alphaParametr * MathF.Sin(p * l[2])) + 1) * MathF.Sin((d * l[0]) + (l[1] * MathF.Sin(p * l[3])));
                weight += h * (alphaParametr + 1);
            }

            return sum / weight;
        });
        Ground.SetHeights(0, 0, grid);
    }

    /// <summary>Flattens the ground under the walls' boxes and leaves the rest.</summary>
    public void RemoveTerrainUnderColliders()
    {
        sideLength = Ground.Resolution;
        var grid = Ground.GetHeights(0, 0, sideLength, sideLength);
        for (var x = 0; x < sideLength; x++)
        {
            for (var y = 0; y < sideLength; y++)
            {
                if (UnderWall(x, y))
                {
                    grid[x, y] = 0;
                }
            }
        }

        Ground.SetHeights(0, 0, grid);
    }

    /// <summary>The whole grid of heights, indexed [z, x].</summary>
    public float[,] GetHeightArray() => Ground.GetHeights(0, 0, Ground.Resolution, Ground.Resolution);

    private static float Perlin(float x, float y) => Tools.Measure.PerlinNoise.At(x, y);

    // Each cell: 0 under a wall, else the walls' share of the height plus the surface's share times its value.
    private float[,] Shape(Func<int, int, float> surface)
    {
        sideLength = Ground.Resolution;
        var range = height + wallsHeight;
        Ground.Size = Ground.Size with { Y = range };
        var grid = new float[sideLength, sideLength];
        for (var x = 0; x < sideLength; x++)
        {
            for (var y = 0; y < sideLength; y++)
            {
                grid[x, y] = UnderWall(x, y) ? 0 : (wallsHeight / range) + (surface(x, y) * height / range);
            }
        }

        return grid;
    }

    // The first index runs along z, the second along x.
    private bool UnderWall(int x, int y)
    {
        var spacing = Ground.Size.X / Math.Max(Ground.Resolution - 1, 1);
        var (alongX, alongZ) = (y * spacing, x * spacing);
        foreach (var box in colliders)
        {
            var (centre, size) = (box.LocalPosition, box.LocalScale);
            if (alongX > centre.X - (size.X / 2) && alongX < centre.X + (size.X / 2) && alongZ > centre.Z - (size.Z / 2) && alongZ < centre.Z + (size.Z / 2))
            {
                return true;
            }
        }

        return false;
    }
}
