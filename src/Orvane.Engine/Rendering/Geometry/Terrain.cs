namespace Orvane.Engine.Rendering.Geometry;

/// <summary>Faceted ground from a square grid of heights between 0 and 1. It spreads along +x and +z from its object.</summary>
public sealed class Terrain : Renderer
{
    private const int ChunkCells = 16;

    private static readonly Material Matte = new() { Name = "Terrain", Gloss = 0 };

    private float[,] heights = new float[128, 128];
    private Mesh[]? chunks;

    /// <summary>Width, the height of a sample of 1, and depth.</summary>
    public Vector3 Size
    {
        get;
        set => (field, chunks) = (value, null);
    } = new(128, 20, 128);

    /// <summary>Samples along a side. Setting it flattens the ground.</summary>
    public int Resolution
    {
        get => heights.GetLength(0);
        set => (heights, chunks) = (new float[value, value], null);
    }

    /// <summary>Samples to a facet: 2 draws a quarter of the triangles, twice as large.</summary>
    public int FacetSamples
    {
        get;
        set => (field, chunks) = (Math.Max(value, 1), null);
    } = 1;

    public TerrainPaint Paint
    {
        get;
        set => (field, chunks) = (value, null);
    } = new();

    /// <summary>The ground in squares, in local space. They are built when first drawn, so never in a headless run.</summary>
    public ReadOnlySpan<Mesh> Chunks => chunks ??= BuildChunks();

    protected override Material DefaultMaterial => Matte;

    /// <summary>Writes a block of heights, indexed [z, x], from a sample on. What does not fit is left out.</summary>
    public void SetHeights(int x, int z, float[,] block)
    {
        for (var row = 0; row < block.GetLength(0) && z + row < Resolution; row++)
        {
            for (var column = 0; column < block.GetLength(1) && x + column < Resolution; column++)
            {
                heights[z + row, x + column] = Scalar.Clamp01(block[row, column]);
            }
        }

        chunks = null;
    }

    /// <summary>Reads a block of heights, indexed [z, x].</summary>
    public float[,] GetHeights(int x, int z, int width, int depth)
    {
        var block = new float[depth, width];
        for (var row = 0; row < depth; row++)
        {
            for (var column = 0; column < width; column++)
            {
                block[row, column] = Sample(x + column, z + row);
            }
        }

        return block;
    }

    /// <summary>The world height of the ground under a point.</summary>
    public float HeightAt(Vector3 point)
    {
        var local = (point - Transform.Position) * (Resolution - 1);
        return Transform.Position.Y + Interpolate(local.X / Size.X, local.Z / Size.Z) * Size.Y;
    }

    private static float Scatter(int x, int z, int salt) => Noise.Hash(x, z, salt) - 0.5f;

    private float Sample(int x, int z) => heights[Math.Clamp(z, 0, Resolution - 1), Math.Clamp(x, 0, Resolution - 1)];

    private float Interpolate(float x, float z)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(z));
        return float.Lerp(
            float.Lerp(Sample(column, row), Sample(column + 1, row), x - column),
            float.Lerp(Sample(column, row + 1), Sample(column + 1, row + 1), x - column),
            z - row);
    }

    private Mesh[] BuildChunks()
    {
        var cells = (Resolution - 1) / FacetSamples;
        List<Mesh> built = [];
        for (var z = 0; z < cells; z += ChunkCells)
        {
            for (var x = 0; x < cells; x += ChunkCells)
            {
                built.Add(BuildChunk(x, z, Math.Min(x + ChunkCells, cells), Math.Min(z + ChunkCells, cells)));
            }
        }

        return [.. built];
    }

    private Mesh BuildChunk(int fromX, int fromZ, int toX, int toZ)
    {
        List<MeshVertex> vertices = [];
        for (var z = fromZ; z < toZ; z++)
        {
            for (var x = fromX; x < toX; x++)
            {
                var (a, b, c, d) = (Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1), Corner(x + 1, z));

                // Cutting along the more level diagonal keeps cliff edges from turning into saw teeth.
                if (MathF.Abs(a.Position.Y - c.Position.Y) > MathF.Abs(b.Position.Y - d.Position.Y))
                {
                    (a, b, c, d) = (b, c, d, a);
                }

                AddFacet(vertices, [a, b, c], Scatter(x, z, 3));
                AddFacet(vertices, [a, c, d], Scatter(x, z, 4));
            }
        }

        return new Mesh("Terrain", [.. vertices], [.. Enumerable.Range(0, vertices.Count)]);
    }

    /// <summary>A grid point, nudged so that the grid does not show, and how much of the sky it sees.</summary>
    private (Vector3 Position, float Openness) Corner(int column, int row)
    {
        var x = (column + Scatter(column, row, 1) * Paint.Irregularity) * FacetSamples;
        var z = (row + Scatter(column, row, 2) * Paint.Irregularity) * FacetSamples;
        var height = Interpolate(x, z);
        var around = (Interpolate(x - 3, z) + Interpolate(x + 3, z) + Interpolate(x, z - 3) + Interpolate(x, z + 3)) / 4;
        var openness = Math.Clamp(1 + (height - around) * Size.Y * 0.22f, 0.55f, 1.15f);
        return (new Vector3(x / (Resolution - 1), height, z / (Resolution - 1)) * Size, openness);
    }

    private void AddFacet(List<MeshVertex> vertices, ReadOnlySpan<(Vector3 Position, float Openness)> corners, float scatter)
    {
        var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
        var normal = Vector3.Cross(b - a, c - a).Normalized();
        var center = (a + b + c) / 3;
        var color = Paint.ColorAt(center, center.Y / Size.Y, normal);
        foreach (var (position, openness) in corners)
        {
            var shade = openness * (1 + scatter * Paint.Mottle);
            vertices.Add(new MeshVertex(position, normal, new Color(color.R * shade, color.G * shade, color.B * shade, 1)));
        }
    }
}
