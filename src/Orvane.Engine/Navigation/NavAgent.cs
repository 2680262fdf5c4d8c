namespace Orvane.Engine.Navigation;

/// <summary>
/// Walks its object over the mesh. Path and stop calls do nothing while it is disabled or off the mesh; settings are
/// always stored.
/// </summary>
public sealed class NavAgent : Component
{
    // Within this of a corner the agent looks round it, and within this of a goal or link it stops giving way.
    private const float Approach = 1.5f;
    private const float SidestepShare = 0.45f;

    private readonly NavPath path = new();
    [NotCopied] private PathPlanner? planner;
    [NotCopied] private Vector3 written;
    [NotCopied] private int next;
    [NotCopied] private int checkedVersion;
    [NotCopied] private bool stopped;
    [NotCopied] private float pace;

    public NavKind Kind { get; set; }

    /// <summary>The top speed. It reads back exactly as written; the agent's pace follows it by <see cref="Acceleration"/>.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>
    /// How much the pace may grow in a second, from a standing start up to <see cref="Speed"/>. The default, infinity,
    /// sets off at full speed. Slowing down is always at once: the pace never exceeds the speed.
    /// </summary>
    public float Acceleration { get; set; } = float.PositiveInfinity;

    /// <summary>The speed that the agent walked at in its last step; 0 while it stands, waits or has no path.</summary>
    public float CurrentSpeed => pace;

    /// <summary>Degrees per second at which the object turns into its way; 0 leaves the turning to others.</summary>
    public float AngularSpeed { get; set; } = 540f;

    public float Radius { get; set; } = 0.5f;

    public float StoppingDistance { get; set; }

    /// <summary>The object's height above the mesh.</summary>
    public float BaseOffset { get; set; }

    /// <summary>Lower numbers matter more: the others give way to them.</summary>
    public int AvoidancePriority { get; set; } = 50;

    /// <summary>False for something like a route guide, which neither gives way nor is given way to.</summary>
    public bool Avoids { get; set; } = true;

    /// <summary>The areas that the agent may enter. Our maps have only the first, so this is kept for the scripts that read it.</summary>
    public int AreaMask { get; set; } = ~0;

    /// <summary>A flag for scripts. Whatever it says, the agent waits on a link until <see cref="CompleteLink"/>.</summary>
    public bool AutoTraverseLinks { get; set; } = true;

    [field: NotCopied]
    public Vector3 Velocity { get; set; }

    /// <summary>The velocity that would follow the path, before giving way to others.</summary>
    public Vector3 DesiredVelocity => IsWalking ? (path.Points[next] - Foothold).Normalized() * Speed : Vector3.Zero;

    public bool IsOnMesh => IsActiveAndEnabled && planner is not null;

    public bool IsStopped { get => stopped; set => stopped = IsOnMesh ? value : stopped; }

    public bool HasPath => next < path.Points.Count;

    /// <summary>The status of the last path, which stays after arrival.</summary>
    public PathStatus PathStatus => path.Status;

    public Vector3 Destination { get => path.Status == PathStatus.Invalid ? Foothold : path.Goal; set => SetDestination(value); }

    /// <summary>Where the present path ends; without one, where the agent stands.</summary>
    public Vector3 PathEnd => HasPath ? path.Points[^1] : Foothold;

    /// <summary>The length of the way left, without the jumps; exactly 0 at the goal and with no path.</summary>
    public float RemainingDistance
    {
        get
        {
            var distance = HasPath && !IsOnLink ? Vector3.Distance(Foothold, path.Points[next]) : 0f;
            for (var i = next; i < path.Points.Count - 1; i++)
            {
                distance += path.Links[i] is null ? Vector3.Distance(path.Points[i], path.Points[i + 1]) : 0f;
            }

            return distance;
        }
    }

    /// <summary>Where the agent is. Writing it moves the agent and keeps its destination.</summary>
    public Vector3 NextPosition
    {
        get => Transform.Position;
        set
        {
            Transform.Position = value;
            CatchUp();
        }
    }

    public int CornerCount => HasPath ? path.Points.Count - next + 1 : 0;

    public bool IsOnLink => Crossing is not null;

    public LinkCrossing CurrentLink => Crossing ?? throw new InvalidOperationException("The agent is not on a link.");

    /// <summary>The point of the mesh under the agent.</summary>
    [field: NotCopied]
    internal Vector3 Foothold { get; private set; }

    [field: NotCopied]
    private LinkCrossing? Crossing { get; set; }

    private bool IsWalking => IsOnMesh && HasPath && !stopped && !IsOnLink;

    /// <summary>The corner at an index of the way left, where 0 is the agent's own place.</summary>
    public Vector3 GetCorner(int index) => index == 0 ? Foothold : path.Points[next + index - 1];

    public bool SetDestination(Vector3 goal)
    {
        CatchUp();
        return IsOnMesh && Plan(goal);
    }

    /// <summary>Plans from where the agent stands into <paramref name="result"/>, without changing its own path.</summary>
    public bool CalculatePath(Vector3 goal, NavPath result)
    {
        CatchUp();
        return IsOnMesh && planner!.Plan(Foothold, goal, result);
    }

    /// <summary>Follows a copy of a path. One that was planned from elsewhere, or has since been cut, is planned anew.</summary>
    public bool SetPath(NavPath given)
    {
        CatchUp();
        if (!IsOnMesh)
        {
            return false;
        }

        path.CopyFrom(given);
        next = 1;
        return HasPath && ((!IsOnLink && IsWayOpen()) || Plan(path.Goal));
    }

    /// <summary>Forgets the path. This also lets a stopped agent go again.</summary>
    public void ClearPath()
    {
        if (IsOnMesh)
        {
            Forget();
        }
    }

    /// <summary>Puts the agent somewhere else at once, without a path.</summary>
    public bool Warp(Vector3 position)
    {
        Forget();
        NextPosition = position;
        return IsOnMesh;
    }

    /// <summary>Takes the agent to the far end of its link, from where it goes on.</summary>
    public void CompleteLink()
    {
        if (Crossing is { } crossing)
        {
            Crossing = null;
            MoveTo(crossing.EndPosition);
            next++;
            if (HasPath && planner is not null && !IsWayOpen())
            {
                Plan(path.Goal);
            }
        }
    }

    /// <summary>Takes in what others did since the last step: a moved transform, a new mesh, a carve or a lost link.</summary>
    internal void CatchUp()
    {
        var current = IsActiveAndEnabled ? NavWorld.Planner(Kind) : null;
        var moved = Transform.Position != written;
        if (current is null || (current == planner && !moved && checkedVersion == current.Version) || (IsOnLink && current == planner))
        {
            planner = current;
            return;
        }

        var before = Foothold;
        var place = current == planner && !moved ? Foothold : Transform.Position;
        planner = current.Grid.Nearest(place, PathPlanner.SnapRadius, open: true, out var foothold) ? current : null;
        if (planner is null)
        {
            return;
        }

        MoveTo(foothold);
        var mayHaveOpened = path.Status == PathStatus.Partial && checkedVersion != planner.Version;
        checkedVersion = planner.Version;
        if (mayHaveOpened || (HasPath && (Vector3.Distance(before, foothold) > Approach || !IsWayOpen())))
        {
            Plan(path.Goal);
        }
    }

    internal void Walk(float seconds, int crowdIndex)
    {
        if (!IsWalking || Speed <= 0f)
        {
            (Velocity, pace) = (Vector3.Zero, 0f);
            return;
        }

        pace = float.IsPositiveInfinity(Acceleration) ? Speed : MathF.Min(pace + (Acceleration * seconds), Speed);
        var (from, grid, stride) = (Foothold, planner!.Grid, pace * seconds);
        var position = Advance(from, stride);
        if (IsWalking && Avoids)
        {
            position = GiveWay(position, stride, crowdIndex, grid);
        }

        MoveTo(grid.OnFloor(position));
        Velocity = (Foothold - from) / seconds;
        if (AngularSpeed > 0f && (position - from).Flat() is { } step && step.LengthSquared() > 1e-8f)
        {
            var heading = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(step.X, step.Z));
            Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, heading, AngularSpeed * seconds);
        }
    }

    protected override void OnEnable()
    {
        NavWorld.Agents.Add(this);
        Forget();
        CatchUp();
    }

    protected override void OnDisable()
    {
        NavWorld.Agents.Remove(this);
        Forget();
        planner = null;
    }

    private Vector3 Advance(Vector3 position, float stride)
    {
        while (HasPath && !IsOnLink)
        {
            var corner = path.Points[next];
            var distance = Vector3.Distance(position, corner);
            var link = path.Links[next];
            var isLast = next == path.Points.Count - 1;
            if (!isLast && link is null && distance < Approach && planner!.Grid.Sees(position, path.Points[next + 1]))
            {
                next++;
                continue;
            }

            if (isLast && StoppingDistance > 0f && distance <= StoppingDistance)
            {
                next++;
                break;
            }

            if (distance > stride)
            {
                return position + (corner - position) * (stride / distance);
            }

            (position, stride) = (corner, stride - distance);
            Crossing = link is null ? null : new LinkCrossing(link, link.Start!, link.End!, corner, path.Points[next + 1]);
            next += link is null ? 1 : 0;
        }

        return position;
    }

    private Vector3 GiveWay(Vector3 position, float stride, int crowdIndex, NavGrid grid)
    {
        var corner = path.Points[next];
        var ahead = (corner - position).Flat();
        var heading = ahead.Normalized();
        var ease = Scalar.Clamp01((ahead.Length() - stride) / Approach);
        var aside = Crowd.Sidestep(crowdIndex, heading) * SidestepShare * stride * ease;
        var stepped = position + new Vector3(heading.Z, 0f, -heading.X) * aside;
        return aside != 0f && grid.Sees(position, stepped) && grid.Sees(stepped, corner) ? stepped : position;
    }

    private bool Plan(Vector3 goal)
    {
        var found = planner!.Plan(Crossing?.EndPosition ?? Foothold, goal, path);
        next = 1;
        if (found && Crossing is { } crossing)
        {
            // The new way begins beyond the link that the agent is waiting on.
            path.Points.Insert(0, crossing.StartPosition);
            path.Links.Insert(0, crossing.Link);
            next = 0;
        }

        return found;
    }

    private bool IsWayOpen()
    {
        var from = Foothold;
        for (var i = next; i < path.Points.Count; from = path.Points[i++])
        {
            var open = i > next && path.Links[i - 1] is { } link ? planner!.CanUse(link, path.Points[i]) : planner!.Grid.Sees(from, path.Points[i]);
            if (!open)
            {
                return false;
            }
        }

        return true;
    }

    private void MoveTo(Vector3 foothold)
    {
        Foothold = foothold;
        Transform.Position = foothold.WithY(foothold.Y + BaseOffset);
        written = Transform.Position;
    }

    private void Forget()
    {
        path.Clear();
        (stopped, Crossing, Velocity, pace) = (false, null, Vector3.Zero, 0f);
    }
}
