namespace Orvane.Engine.Navigation;

/// <summary>
/// The mesh, as fine cells that are open where an agent's centre may stand. Each counts what closes it, so obstacles
/// may overlap. The outermost cells are always closed, which spares every walk a bounds test.
/// </summary>
internal sealed class NavGrid
{
    private const float HighestStep = 0.6f;

    private readonly Footprint[] floors;
    private readonly int[] floorOf;
    private readonly short[] closures;
    private readonly Vector3 origin;
    private readonly float agentRadius;
    private readonly int rows;

    public NavGrid(Footprint[] floors, float cellSize, float agentRadius)
    {
        (this.floors, CellSize, this.agentRadius) = (floors, cellSize, agentRadius);
        var margin = Math.Max(1, Scalar.RoundToInt(agentRadius / cellSize));
        var low = floors.Select(floor => floor.Center - floor.Reach).Aggregate(Vector3.Min) / cellSize;
        var high = floors.Select(floor => floor.Center + floor.Reach).Aggregate(Vector3.Max) / cellSize;
        origin = new Vector3(MathF.Floor(low.X) - margin, 0f, MathF.Floor(low.Z) - margin) * cellSize;
        Columns = (int)(high.X - MathF.Floor(low.X)) + 2 * margin + 1;
        rows = (int)(high.Z - MathF.Floor(low.Z)) + 2 * margin + 1;
        floorOf = new int[Columns * rows];
        closures = new short[Columns * rows];

        Array.Fill(floorOf, -1);
        for (var floor = 0; floor < floors.Length; floor++)
        {
            Lay(floor);
        }

        for (var cell = 0; cell < closures.Length; cell++)
        {
            closures[cell] = (short)(HasRoom(cell, margin) ? 0 : 1);
        }
    }

    public float CellSize { get; }

    public int Columns { get; }

    public int CellCount => closures.Length;

    /// <summary>Changes with every carve.</summary>
    public int Version { get; private set; }

    public bool IsOpen(int cell) => closures[cell] == 0;

    public bool IsOpen(Vector3 point) => IsOpen(CellAt(point));

    /// <summary>The cell under a point; beyond the grid, the nearest of its closed rim.</summary>
    public int CellAt(Vector3 point) => RowAt(point.Z) * Columns + ColumnAt(point.X);

    public Vector3 CenterOf(int cell) => origin + new Vector3(cell % Columns + 0.5f, 0f, cell / Columns + 0.5f) * CellSize;

    /// <summary>The point at the height of the floor under it.</summary>
    public Vector3 OnFloor(Vector3 point) => floorOf[CellAt(point)] is >= 0 and var floor ? point.WithY(floors[floor].HeightAt(point)) : point;

    public void Carve(Footprint obstacle, short change)
    {
        // A hair less than the radius, so that a box on the tile grid closes the same cells as a missing tile.
        var area = obstacle.Widened(agentRadius - 0.01f);
        Vector3 low = area.Center - area.Reach, high = area.Center + area.Reach;
        for (var row = RowAt(low.Z); row <= RowAt(high.Z); row++)
        {
            for (var cell = row * Columns + ColumnAt(low.X); cell <= row * Columns + ColumnAt(high.X); cell++)
            {
                closures[cell] += area.Covers(CenterOf(cell)) ? change : default;
            }
        }

        Version++;
    }

    /// <summary>The nearest point, seen from above, of an open cell or else of a closed one.</summary>
    public bool Nearest(Vector3 point, float radius, bool open, out Vector3 nearest)
    {
        nearest = default;
        int column = ColumnAt(point.X), row = RowAt(point.Z);
        var best = radius + 1e-4f;
        var found = false;
        var half = new Vector3(CellSize * 0.499f);
        if (open && IsOpen(row * Columns + column))
        {
            nearest = OnFloor(point);
            return true;
        }

        for (var ring = 0; (ring - 1) * CellSize < best && ring < Columns + rows; ring++)
        {
            for (var z = Math.Max(0, row - ring); z <= Math.Min(rows - 1, row + ring); z++)
            {
                for (var x = column - ring; x <= column + ring; x += Math.Abs(z - row) == ring ? 1 : 2 * ring)
                {
                    if (x < 0 || x >= Columns || IsOpen(z * Columns + x) != open)
                    {
                        continue;
                    }

                    var center = CenterOf(z * Columns + x);
                    var candidate = Vector3.Clamp(point, center - half, center + half);
                    var distance = (candidate - point).Flat().Length();
                    if (distance < best)
                    {
                        (best, nearest, found) = (distance, OnFloor(candidate), true);
                    }
                }
            }
        }

        return found;
    }

    /// <summary>Whether the straight line between two points crosses open cells only.</summary>
    public bool Sees(Vector3 from, Vector3 to)
    {
        int cell = CellAt(from), last = CellAt(to);
        int acrossLeft = Math.Abs(last % Columns - cell % Columns), alongLeft = Math.Abs(last / Columns - cell / Columns);
        var (stepX, nextX, spanX) = Crossings(from.X - origin.X, to.X - from.X, cell % Columns);
        var (stepZ, nextZ, spanZ) = Crossings(from.Z - origin.Z, to.Z - from.Z, cell / Columns);
        while (IsOpen(cell))
        {
            if (acrossLeft + alongLeft == 0)
            {
                return true;
            }

            if (alongLeft == 0 || (acrossLeft > 0 && nextX < nextZ))
            {
                (cell, nextX, acrossLeft) = (cell + stepX, nextX + spanX, acrossLeft - 1);
            }
            else
            {
                (cell, nextZ, alongLeft) = (cell + stepZ * Columns, nextZ + spanZ, alongLeft - 1);
            }
        }

        return false;
    }

    /// <summary>For one axis of a line: its direction, and in shares of the line its first cell border and the span between borders.</summary>
    private (int Step, float First, float Span) Crossings(float start, float travel, int index) => travel == 0f
        ? (0, float.MaxValue, 0f)
        : (travel > 0f ? 1 : -1, ((index + (travel > 0f ? 1 : 0)) * CellSize - start) / travel, CellSize / MathF.Abs(travel));

    private int ColumnAt(float x) => Math.Clamp((int)MathF.Floor((x - origin.X) / CellSize), 0, Columns - 1);

    private int RowAt(float z) => Math.Clamp((int)MathF.Floor((z - origin.Z) / CellSize), 0, rows - 1);

    private float HeightOf(int cell) => floors[floorOf[cell]].HeightAt(CenterOf(cell));

    private void Lay(int floor)
    {
        var area = floors[floor];
        Vector3 low = area.Center - area.Reach, high = area.Center + area.Reach;
        for (var row = RowAt(low.Z); row <= RowAt(high.Z); row++)
        {
            for (var cell = row * Columns + ColumnAt(low.X); cell <= row * Columns + ColumnAt(high.X); cell++)
            {
                if (area.Covers(CenterOf(cell)) && (floorOf[cell] < 0 || area.HeightAt(CenterOf(cell)) > HeightOf(cell)))
                {
                    floorOf[cell] = floor;
                }
            }
        }
    }

    private bool HasRoom(int cell, int margin)
    {
        if (floorOf[cell] < 0)
        {
            return false;
        }

        for (var z = -margin; z <= margin; z++)
        {
            for (var x = -margin; x <= margin; x++)
            {
                var other = cell + z * Columns + x;
                if (floorOf[other] < 0 || (floorOf[other] != floorOf[cell] && MathF.Abs(HeightOf(other) - HeightOf(cell)) > HighestStep * margin))
                {
                    return false;
                }
            }
        }

        return true;
    }
}
