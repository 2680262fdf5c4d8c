namespace Orvane.Engine.Navigation;

/// <summary>
/// The walking distance from each cell to one cell. Everybody with the same goal shares it, and it spreads only as
/// far as somebody has asked.
/// </summary>
internal sealed class DistanceField(NavGrid grid, List<LinkEdge> links)
{
    public const int Straight = 5;
    public const int Diagonal = 7;
    public const int Unreached = int.MaxValue;

    private readonly int[] distances = new int[grid.CellCount];

    // No step costs as much as there are buckets, so a ring of them orders the frontier without a heap.
    private readonly List<int>[] buckets = [[], [], [], [], [], [], [], []];
    private readonly List<(int Cell, int Distance)> jumps = [];
    private int queued;
    private int settled;
    private bool outwards;

    /// <summary>The cell that the field leads to, or -1 when it is spare.</summary>
    public int Source { get; set; } = -1;

    public long LastUse { get; set; }

    public int this[int cell] => distances[cell];

    /// <param name="source">The cell to measure to.</param>
    /// <param name="fromSource">Measures from the cell instead, which differs because links are one-way.</param>
    public void Restart(int source, bool fromSource = false)
    {
        Array.Fill(distances, Unreached);
        Array.ForEach(buckets, static bucket => bucket.Clear());
        jumps.Clear();
        (Source, outwards, queued, settled) = (source, fromSource, 0, 0);
        Offer(source, 0);
    }

    /// <summary>Spreads until the cell's distance is final, and says whether there is a way at all.</summary>
    public bool Reach(int cell)
    {
        while (distances[cell] >= settled && (queued > 0 || jumps.Count > 0))
        {
            LandJumps();
            var bucket = buckets[settled % buckets.Length];
            for (var i = 0; i < bucket.Count; i++)
            {
                if (distances[bucket[i]] == settled)
                {
                    SpreadFrom(bucket[i]);
                }
            }

            queued -= bucket.Count;
            bucket.Clear();
            settled++;
        }

        return distances[cell] != Unreached;
    }

    private void LandJumps()
    {
        for (var i = jumps.Count - 1; i >= 0; i--)
        {
            if (jumps[i].Distance == settled)
            {
                Offer(jumps[i].Cell, settled);
                jumps.RemoveAt(i);
            }
        }
    }

    private void SpreadFrom(int cell)
    {
        var row = grid.Columns;
        bool west = Step(cell - 1, Straight), east = Step(cell + 1, Straight);
        bool south = Step(cell - row, Straight), north = Step(cell + row, Straight);

        // A diagonal step never cuts the corner of a closed cell.
        _ = west && south && Step(cell - row - 1, Diagonal);
        _ = east && south && Step(cell - row + 1, Diagonal);
        _ = west && north && Step(cell + row - 1, Diagonal);
        _ = east && north && Step(cell + row + 1, Diagonal);
        for (var i = 0; i < links.Count; i++)
        {
            var link = links[i];
            if ((outwards ? link.From : link.To) == cell)
            {
                jumps.Add((outwards ? link.To : link.From, settled + link.Cost));
            }
        }
    }

    private bool Step(int cell, int cost)
    {
        var open = grid.IsOpen(cell);
        if (open)
        {
            Offer(cell, settled + cost);
        }

        return open;
    }

    private void Offer(int cell, int distance)
    {
        if (distance < distances[cell])
        {
            distances[cell] = distance;
            buckets[distance & 7].Add(cell);
            queued++;
        }
    }
}
