namespace Orvane.Engine.Navigation;

/// <summary>A straightened way, with both its ends among the corners. Queries fill it again and again.</summary>
[NotCopied]
public sealed class NavPath
{
    private const int Room = 32;

    public IReadOnlyList<Vector3> Corners => Points;

    public PathStatus Status { get; internal set; } = PathStatus.Invalid;

    /// <summary>The sum of the straight distances between the corners.</summary>
    public float Length => LengthFrom(0);

    /// <summary>Where the path was asked to lead, which a partial path does not reach.</summary>
    internal Vector3 Goal { get; set; }

    // Room for the corners of a long way through a maze, so that re-planning makes no garbage.
    internal List<Vector3> Points { get; } = new(Room);

    /// <summary>For each corner, the link that leads on from it, if the way goes on by one.</summary>
    internal List<NavLink?> Links { get; } = new(Room);

    public void Clear()
    {
        Points.Clear();
        Links.Clear();
        Status = PathStatus.Invalid;
    }

    internal void Add(Vector3 corner, NavLink? link = null)
    {
        Points.Add(corner);
        Links.Add(link);
    }

    internal void CopyFrom(NavPath other)
    {
        if (other != this)
        {
            Clear();
            Points.AddRange(other.Points);
            Links.AddRange(other.Links);
            (Status, Goal) = (other.Status, other.Goal);
        }
    }

    internal float LengthFrom(int corner)
    {
        var length = 0f;
        for (var i = corner + 1; i < Points.Count; i++)
        {
            length += Vector3.Distance(Points[i - 1], Points[i]);
        }

        return length;
    }
}
