namespace Orvane.Game.Maps.Paths;

/// <summary>
/// The route guide: a glowing trail that walks from the spawn gate to the core, and on to the exit when set, over and
/// over, so that the player sees the way the enemies will take. It plans afresh whenever a tower is built.
/// </summary>
public sealed class PathShower : Component
{
    private const int LanesOnly = 1;

    public NavAgent? agent;
    public bool showExit;
    public SceneObject? particleSystem;
    public Transform? exitPosition;
    public Transform? corePosition;
    public Transform? toPosition;
    public bool toFinish;
    public Vector3 startPosition;
    public Routine? reloadEnum;

    [NotCopied] private readonly NavPath path = new();

    /// <summary>Begins the next lap or leg.</summary>
    public void SetPosition()
    {
        // The guide is placed with the scenery, before the map builder lays out the routes.
        exitPosition ??= Scene.Find(LevelText.ExitWaypoint)?.Transform;
        corePosition ??= Scene.Find(LevelText.CoreWaypoint)?.Transform;
        if (!showExit || !toFinish)
        {
            toPosition = corePosition;
            BackToStart();
            toFinish = showExit;
        }
        else
        {
            toPosition = exitPosition;
            toFinish = false;
        }

        if (agent is null || toPosition is null)
        {
            return;
        }

        agent.Enabled = true;
        agent.SetDestination(toPosition.Position);
    }

    /// <summary>Keeps the guide on its way if the lanes still lead there, or starts the lap again.</summary>
    public void CheckPath()
    {
        if (agent is null || toPosition is null || !agent.IsOnMesh)
        {
            return;
        }

        if (agent.CalculatePath(toPosition.Position, path) && path.Status == PathStatus.Complete)
        {
            agent.SetDestination(toPosition.Position);
        }
        else
        {
            Restart();
        }
    }

    public void ReloadMovement()
    {
        if (!SceneObject.ActiveInScene)
        {
            return;
        }

        reloadEnum?.Stop();
        reloadEnum = StartRoutine(Replan());
    }

    protected override void OnCreate()
    {
        NavMesh.AvoidancePredictionTime = 5;
        Messenger.AddListener(GameEvents.GAME_START, OnGameStart);
        Messenger<TowerBase, bool>.AddListener(GameEvents.TowerBuild, OnTowerCreate);
        Messenger<float>.AddListener(GameEvents.TimeScaleUpdate, OnTimeScaleUpdate);
        Messenger.AddListener(GameEvents.ReloadMovement, ReloadMovement);
        exitPosition = Scene.Find(LevelText.ExitWaypoint)?.Transform;
        corePosition = Scene.Find(LevelText.CoreWaypoint)?.Transform;
        toPosition = corePosition;
        startPosition = Transform.Position;
    }

    protected override void OnDestroy()
    {
        Messenger.RemoveListener(GameEvents.GAME_START, OnGameStart);
        Messenger<TowerBase, bool>.RemoveListener(GameEvents.TowerBuild, OnTowerCreate);
        Messenger<float>.RemoveListener(GameEvents.TimeScaleUpdate, OnTimeScaleUpdate);
        Messenger.RemoveListener(GameEvents.ReloadMovement, ReloadMovement);
    }

    protected override void OnUpdate()
    {
        if (agent is not { IsOnLink: true })
        {
            return;
        }

        var link = agent.CurrentLink;
        agent.IsStopped = true;
        particleSystem?.SetActive(false);
        agent.Warp(link.EndPosition);
        agent.CompleteLink();
        particleSystem?.SetActive(true);
        agent.IsStopped = false;
        var ahead = agent.NextPosition - Transform.Position;
        if (ahead.Flat().LengthSquared() > 1e-6f)
        {
            Transform.Rotation = Quaternion.LookRotation(ahead.Flat());
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var name = other.SceneObject.Name;
        if (name == LevelText.CoreWaypoint || (name == LevelText.ExitWaypoint && showExit && !toFinish))
        {
            SetPosition();
        }
    }

    private void OnGameStart() => StartRoutine(FirstLeg());

    private void OnTowerCreate(TowerBase tower, bool checkPath)
    {
        if (checkPath)
        {
            CheckPath();
        }
    }

    private void OnTimeScaleUpdate(float scale) => CheckPath();

    private IEnumerator<Wait> FirstLeg()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        SetPosition();
    }

    private IEnumerator<Wait> Replan()
    {
        if (agent is not { IsActiveAndEnabled: true })
        {
            yield break;
        }

        agent.IsStopped = true;
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        // Towards the leg's own end: heading for the exit while on the way to the core would skip the core and leave
        // the guide standing at the exit for good, since only a guide bound for the exit moves on from there.
        var goal = toPosition;
        if (!agent.Enabled || goal is null)
        {
            yield break;
        }

        var saved = agent.AreaMask;
        agent.AreaMask = LanesOnly;
        var planned = agent.CalculatePath(goal.Position, path);
        agent.AreaMask = saved;
        agent.SetPath(path);
        agent.IsStopped = false;
        if (!planned || path.Status != PathStatus.Complete)
        {
            Log.Message("NoPath");
            Restart();
        }
    }

    private void Restart()
    {
        (toPosition, toFinish) = (corePosition, false);
        BackToStart();
        SetPosition();
    }

    // A warp rather than a switch off and on: the agent keeps its place on the lanes, and the trail is cut, not drawn back.
    private void BackToStart()
    {
        particleSystem?.SetActive(false);
        if (agent is { IsOnMesh: true })
        {
            agent.Warp(startPosition);
        }
        else
        {
            Transform.Position = startPosition;
        }

        particleSystem?.SetActive(true);
    }
}
