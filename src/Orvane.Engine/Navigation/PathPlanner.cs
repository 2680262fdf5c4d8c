/*
 * Plans by snapping both ends to open cells, trying the straight line, and otherwise walking down
 * a field of distances to the goal, by steps and links. The bends of that walk are thinned by line
 * of sight and then pulled tight. Fields are cached per goal cell and dropped once a carve or link
 * change moves Version. Working lists are shared between calls, so a planner handles one call at a
 * time.
 */
using System.Runtime.InteropServices;

namespace Orvane.Engine.Navigation;

/// <summary>Finds and straightens ways over one grid and its links.</summary>
internal sealed class PathPlanner(NavGrid grid)
{
    /// <summary>How far from the mesh a path's ends, or an agent, may lie and still be put onto it.</summary>
    public const float SnapRadius = 6f;

    private const float LinkSnapRadius = 1f;
    private const int MostFields = 24;

    private readonly List<LinkEdge> links = [];
    private readonly List<LinkEdge> linksNow = [];
    private readonly List<DistanceField> fields = [];
    private readonly List<Vector3> bends = [];
    private DistanceField? flood;
    private int linkVersion;
    private int fieldsVersion;
    private long uses;

    public NavGrid Grid => grid;

    /// <summary>Changes whenever a way may have opened or closed.</summary>
    public int Version => grid.Version + linkVersion;

    /// <summary>
    /// Compares the landing point too, so a path planned before the link's end moved no longer
    /// counts as usable.
    /// </summary>
    public bool CanUse(NavLink link, Vector3 end)
    {
        foreach (var edge in links)
        {
            if (edge.Link == link && edge.End == end)
            {
                return true;
            }
        }

        return false;
    }

    public void UpdateLinks(List<NavLink> enabled)
    {
        linksNow.Clear();
        foreach (var link in enabled)
        {
            if (link.Start.Exists() && link.End.Exists()
                && grid.Nearest(link.Start.Position, LinkSnapRadius, open: true, out var start)
                && grid.Nearest(link.End.Position, LinkSnapRadius, open: true, out var end))
            {
                // Metres become cells, then field units: a cost of 1 on 0.5 m cells weighs as two
                // straight steps. The floor of 1 makes a link lower the distance, so that Descend
                // keeps moving downhill.
                var cost = Math.Max(1, (int)(link.Cost / grid.CellSize * DistanceField.Straight));
                linksNow.Add(new LinkEdge(link, start, end, grid.CellAt(start), grid.CellAt(end), cost));
            }
        }

        if (!CollectionsMarshal.AsSpan(links).SequenceEqual(CollectionsMarshal.AsSpan(linksNow)))
        {
            // Refilled in place, because the distance fields were handed this very list.
            links.Clear();
            links.AddRange(linksNow);
            linkVersion++;
        }
    }

    public bool Plan(Vector3 from, Vector3 to, NavPath path)
    {
        path.Clear();
        path.Goal = to;
        if (!grid.Nearest(from, SnapRadius, open: true, out var start) || !grid.Nearest(to, SnapRadius, open: true, out var goal))
        {
            return false;
        }

        path.Status = PathStatus.Complete;
        path.Add(start);

        // In plain sight there is nothing to search, unless a link might be shorter still.
        if ((links.Count == 0 || Vector3.Distance(start, goal) < SnapRadius) && grid.Sees(start, goal))
        {
            path.Add(goal);
            return true;
        }

        var cell = grid.CellAt(start);
        var field = FieldTo(grid.CellAt(goal));
        if (!field.Reach(cell))
        {
            path.Status = PathStatus.Partial;
            // The path now ends at the reachable cell closest to the goal, while path.Goal keeps
            // the place asked for. The new field must reach the start before Descend reads it.
            goal = NearestReachable(cell, goal);
            field = FieldTo(grid.CellAt(goal));
            field.Reach(cell);
        }

        Descend(field, cell, goal, path);
        return true;
    }

    private DistanceField FieldTo(int goal)
    {
        if (fieldsVersion != Version)
        {
            fieldsVersion = Version;
            // No cell has index -1, so a stale field matches no goal, and a last use of 0 puts it
            // first in line for refilling.
            fields.ForEach(static field => (field.Source, field.LastUse) = (-1, 0));
        }

        DistanceField? chosen = null;
        foreach (var field in fields)
        {
            if (field.Source == goal)
            {
                field.LastUse = ++uses;
                return field;
            }

            chosen = chosen is null || field.LastUse < chosen.LastUse ? field : chosen;
        }

        // A field is added only while the least recently used one still holds a goal and there are
        // fewer than 24; otherwise that one is overwritten.
        if (chosen is null || (chosen.Source >= 0 && fields.Count < MostFields))
        {
            fields.Add(chosen = new DistanceField(grid, links));
        }

        chosen.Restart(goal);
        chosen.LastUse = ++uses;
        return chosen;
    }

    private Vector3 NearestReachable(int start, Vector3 goal)
    {
        // Floods forwards from the start, because links run one way and the goal fields measure
        // towards their source. The start itself is the fallback.
        flood ??= new DistanceField(grid, links);
        flood.Restart(start, fromSource: true);
        flood.Reach(grid.CellAt(goal));
        var (nearest, best) = (start, float.MaxValue);
        for (var cell = 0; cell < grid.CellCount; cell++)
        {
            if (flood[cell] != DistanceField.Unreached && (grid.CenterOf(cell) - goal).Flat().LengthSquared() is var gap && gap < best)
            {
                (nearest, best) = (cell, gap);
            }
        }

        return grid.OnFloor(grid.CenterOf(nearest));
    }

    /// <summary>Walks down the field, noting where the walk bends, and straightens each stretch between links.</summary>
    private void Descend(DistanceField field, int cell, Vector3 goal, NavPath path)
    {
        var heading = (X: 0, Z: 0);
        bends.Clear();
        while (field[cell] > 0)
        {
            if (!Descends(field, cell, heading))
            {
                bends.Add(grid.CenterOf(cell));
                heading = Steepest(field, cell);
            }

            // A zero heading means no neighbour leads down, so the way on must be a link.
            if (heading != default)
            {
                cell += heading.Z * grid.Columns + heading.X;
                continue;
            }

            var jump = LinkFrom(field, cell);
            Straighten(jump.Start, jump.Link, path);
            path.Add(jump.End);
            cell = jump.To;
        }

        bends.Add(grid.CenterOf(cell));
        Straighten(goal, null, path);
    }

    private LinkEdge LinkFrom(DistanceField field, int cell)
    {
        foreach (var link in links)
        {
            // The link's cost must account exactly for the drop: from 50, one costing 20 has to
            // land on 30.
            if (link.From == cell && field[link.To] == field[cell] - link.Cost)
            {
                return link;
            }
        }

        throw new InvalidOperationException("The distance field has a hollow.");
    }

    private (int X, int Z) Steepest(DistanceField field, int cell)
    {
        for (var i = 0; i < 9; i++)
        {
            if (Descends(field, cell, (i % 3 - 1, i / 3 - 1)))
            {
                return (i % 3 - 1, i / 3 - 1);
            }
        }

        return default;
    }

    private bool Descends(DistanceField field, int cell, (int X, int Z) heading)
    {
        int across = cell + heading.X, along = cell + heading.Z * grid.Columns;
        var cost = heading.X != 0 && heading.Z != 0 ? DistanceField.Diagonal : DistanceField.Straight;
        // A diagonal needs both cells beside it open, so the walk cannot cut a corner. On a
        // straight step, one of the two is the cell itself.
        return field[along + heading.X] == field[cell] - cost && grid.IsOpen(across) && grid.IsOpen(along);
    }

    private void Straighten(Vector3 end, NavLink? link, NavPath path)
    {
        bends.Add(end);
        var first = path.Points.Count;
        // A bend becomes a corner only when the last corner cannot see the point after it. With
        // bends A, B, C, a start that sees B but not C gains B; if B sees the end, C is dropped.
        for (var i = 0; i < bends.Count - 1; i++)
        {
            if (!grid.Sees(path.Points[^1], bends[i + 1]))
            {
                path.Add(grid.OnFloor(bends[i]));
            }
        }

        path.Add(end, link);
        bends.Clear();

        // The walk hugs walls for longer than it must; each corner is drawn in towards the line between its neighbours.
        for (var i = first; i < path.Points.Count - 1; i++)
        {
            path.Points[i] = Tighten(path.Points[i - 1], path.Points[i], path.Points[i + 1]);
        }
    }

    private Vector3 Tighten(Vector3 before, Vector3 corner, Vector3 after)
    {
        foreach (var towards in (ReadOnlySpan<Vector3>)[after, before])
        {
            // Halves the move until it is no longer than a cell: 4 m away on 0.5 m cells, refused
            // moves try 2 m, then 1 m. A move stands only if both neighbours still see the corner.
            for (var share = 0.5f; share * Vector3.Distance(corner, towards) > grid.CellSize; share /= 2f)
            {
                var closer = Vector3.Lerp(corner, towards, share);
                corner = grid.Sees(before, closer) && grid.Sees(closer, after) ? closer : corner;
            }
        }

        return grid.OnFloor(corner);
    }
}
