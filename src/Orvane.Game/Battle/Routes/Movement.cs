/*
 * Follows the route in Path, which must be set before FollowPath. FollowPath picks the waypoint
 * ahead and StartNextLeg plans the way to it; OnUpdate starts the next leg on arrival. RunTo sends
 * the unit to an exit waypoint instead, by changing lastPosition but not hit or index.
 * CheckMovement and Replan both work towards lastPosition, so they restore whichever goal is
 * current. Die_Uninit clears hit, which keeps these checks idle until the next life's first leg.
 */
namespace Orvane.Game.Battle.Routes;

/// <summary>Steers a unit's agent from waypoint to waypoint. Each leg is planned anew, so it leads around new towers.</summary>
public class Movement : Component, IMovement
{
    /// <summary>
    /// Bit masks of areas: 15 adds a fourth bit to the three of 7, so a flyer may cross one area
    /// more than a walker.
    /// </summary>
    public const int FLY_AREA_MASK = 15;
    public const int NO_FLY_AREA_MASK = 7;
    public const float FLY_BASE_OFFSET = 40;
    public const float NO_FLY_BASE_OFFSET = 0;

    /// <summary>A waypoint counts as reached within this distance.</summary>
    public const float MinDistance = 0.5f;

    /// <summary>
    /// How far from a waypoint the mesh may lie for the waypoint still to be usable.
    /// </summary>
    private const float WaypointSlack = 1;

    public NavAgent agent = null!;
    public MyPath? tmpPath;

    /// <summary>
    /// One buffer that each Plan overwrites, so a plan has to be handed to the agent before another
    /// goal is planned.
    /// </summary>
    private readonly NavPath path = new();
    private bool _hasFly;
    private bool _isMoving;
    private bool LastMoveState;
    /// <summary>
    /// The waypoint for the next leg, one past the current one once a leg has started.
    /// </summary>
    private int index;

    /// <summary>Where the agent is heading: the current waypoint, unless the unit is fleeing.</summary>
    private Vector3 lastPosition;

    /// <summary>The current waypoint on the lanes. None until this life's first leg.</summary>
    private Vector3? hit;

    private Routine? reloadEnum;

    public event Action? MoveStateChanged;

    public MyPath? Path
    {
        get => tmpPath;
        set => tmpPath = value;
    }

    public bool MoveToExit { get; set; }

    public SceneObject? GetLastVisitPoint { get; set; }

    public bool IsMoving => _isMoving;

    public bool IsFollowPath { get; private set; }

    public float MoveSpeed
    {
        get => agent.Speed;
        set => agent.Speed = value;
    }

    public bool HasFly
    {
        get => _hasFly;
        set
        {
            _hasFly = value;
            agent.AreaMask = value ? FLY_AREA_MASK : NO_FLY_AREA_MASK;
            agent.BaseOffset = value ? FLY_BASE_OFFSET : NO_FLY_BASE_OFFSET;
        }
    }

    public Vector3 Direction => agent.Velocity;

    public void ContinuePath() => FollowPath(tmpPath);

    public void FollowPath(MyPath? path)
    {
        StartMoving();
        // Set after StartMoving, which clears it by way of StopMovement.
        IsFollowPath = true;
        agent.ClearPath();
        if (tmpPath.Exists())
        {
            index = tmpPath.GetNearestIndex(Transform.Position, MoveToExit);
            StartNextLeg();
        }
    }

    /// <summary>Lets the unit go on along the way it has. Nothing steers it towards the target.</summary>
    public void MoveToTarget(ITarget target)
    {
        StartMoving();
        agent.IsStopped = false;
    }

    public void StopMovement()
    {
        _isMoving = false;
        IsFollowPath = false;
        agent.IsStopped = true;
    }

    /// <summary>
    /// Heads for the last point of the exit path, while GoToCore heads for its first, the one next
    /// to the core.
    /// </summary>
    public void GoToSpawner() => RunTo(^1);

    public void GoToCore() => RunTo(0);

    public void CheckMovement()
    {
        // Before the first leg lastPosition holds no real goal, so there is nothing to restore.
        if (!agent.IsActiveAndEnabled || hit is null)
        {
            return;
        }

        if (!agent.HasPath || agent.PathStatus == PathStatus.Invalid)
        {
            Resume();
        }

        if (!agent.IsOnMesh && NavMesh.FindClosestEdge(Transform.Position, out var edge))
        {
            // An agent off the mesh can't plan a way, so it is put on the nearest edge before it
            // gets its destination again.
            agent.Warp(edge);
            Resume();
        }
    }

    /// <summary>Plans the current leg again, once a change to the lanes has settled.</summary>
    public void ReloadMovement()
    {
        if (SceneObject.ActiveInScene)
        {
            // Restarts the wait, so a burst of changes to the lanes leads to one new plan after
            // the last of them.
            reloadEnum?.Stop();
            reloadEnum = StartRoutine(Replan());
        }
    }

    public void Die_Uninit()
    {
        StopMovement();
        agent.Enabled = false;
        reloadEnum?.Stop();
        hit = null;
    }

    protected override void OnCreate()
    {
        agent = Get<NavAgent>() ?? SceneObject.Add<NavAgent>();
        agent.Enabled = false;
        NavMesh.AvoidancePredictionTime = 5;
        Messenger.AddListener(GameEvents.ReloadMovement, ReloadMovement);
    }

    protected override void OnDestroy() => Messenger.RemoveListener(GameEvents.ReloadMovement, ReloadMovement);

    protected override void OnUpdate()
    {
        // Compares with the state at the end of the previous update, so a stop and a start between
        // two updates raise nothing.
        if (_isMoving != LastMoveState)
        {
            MoveStateChanged?.Invoke();
        }

        // When no next leg can be started, hit stays as it is and the attempt is repeated in the
        // next frame.
        if (agent.IsActiveAndEnabled && hit is { } waypoint && Vector3.Distance(agent.NextPosition, waypoint) < MinDistance)
        {
            StartNextLeg();
        }

        LastMoveState = _isMoving;
        if (agent.IsOnLink && agent.AutoTraverseLinks)
        {
            Jump(agent.CurrentLink);
        }
    }

    private void StartMoving()
    {
        // The agent is enabled before it is given orders, and _isMoving is set last because
        // StopMovement clears it.
        agent.Enabled = true;
        StopMovement();
        _isMoving = true;
    }

    private void StartNextLeg()
    {
        var waypoints = tmpPath!.Waypoints(MoveToExit);
        // Holds the unit at the last waypoint: with 4 waypoints, index 4 becomes 3. An empty list
        // gives -1 and starts no leg.
        index = Math.Min(index, waypoints.Count - 1);
        if (index >= 0
            && waypoints[index].Exists()
            && NavMesh.SamplePosition(waypoints[index].Position, out var sample, WaypointSlack))
        {
            hit = lastPosition = sample;
            index++;
            Plan();
            agent.SetPath(path);
        }
    }

    private void Plan() => NavMesh.CalculatePath(Transform.Position, lastPosition, path);

    private void RunTo(Index exitWaypoint)
    {
        if (agent.IsActiveAndEnabled && agent.IsOnMesh && tmpPath.Exists())
        {
            agent.ClearPath();
            // The exit path needs at least one point here. As hit is left alone, progress along
            // the lanes is not lost.
            lastPosition = tmpPath.ExitPath[exitWaypoint].Position;
            Plan();
            agent.SetPath(path);
        }
    }

    private void Resume()
    {
        agent.SetDestination(lastPosition);
        agent.IsStopped = false;
    }

    private void Jump(LinkCrossing link)
    {
        agent.IsStopped = true;
        // Announced while the agent still stands at the link, before CompleteLink takes it across.
        Messenger<Movement, Transform, Transform>.Announce(GameEvents.MovementJump, this, link.Start, link.End);
        agent.CompleteLink();
        if (agent.CornerCount > 1)
        {
            // Corner 0 is where the agent stands and corner 1 its next turn. Using the unit's own
            // height keeps it from tilting.
            Transform.LookAt(agent.GetCorner(1).WithY(Transform.Position.Y));
        }

        agent.IsStopped = false;
    }

    private IEnumerator<Wait> Replan()
    {
        if (!agent.AutoTraverseLinks || Time.Scale == 0)
        {
            yield break;
        }

        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        // Checked again because the unit may have died during the wait.
        if (!agent.Enabled || hit is null)
        {
            yield break;
        }

        // Remembered across the next wait, in which a new leg or RunTo may change the goal.
        var goal = lastPosition;
        Plan();
        yield return Wait.EndOfFrame;

        // A unit that has turned meanwhile already has a newer way.
        if (goal == lastPosition)
        {
            agent.SetPath(path);
        }

        agent.IsStopped = false;
    }
}
