/*
 * Joins the parts of a battle entity (target, movement, guns, spawner, AI) into one object and
 * takes it through its life. On creation the parts are looked up and handed to the AI; on the
 * first frame their events are hooked up and relayed as the entity's own. A spawn start runs a
 * routine that waits for the end of the frame, joins the message bus and sets the side; the spawn
 * end then starts the clock and wakes the parts. Death leaves the bus, tells the listeners and
 * shuts the parts down, and the object stays until the death end destroys it. A missing part is
 * mostly skipped by null checks, so entities with few parts share this code.
 */
namespace Orvane.Game.Combat.Entities;

/// <summary>
/// The face of every battle entity. It finds the parts on its object, forwards orders to them and re-raises their
/// events. Spawning and dying start here, but only the visual ends them, through <see cref="SpawnEnd"/> and
/// <see cref="DieEnd"/>.
/// </summary>
public class Base : Component, IBaseControl
{
    private const float TimeToTurnIntoStone = 1f;

    private ObjectType _myObjectType;
    private Race _myRace;
    private string _objectId = "";

    // Zones and buffs come and go as listeners of a unit's death many times a second: this list takes them without garbage.
    private readonly Handlers<Action<IBaseControl>> dieStart = new();

    // Made once: every spawn listens for the end of the battle, every death stops, and a pooled unit does both many times.
    private Action<int>? gameEnded;
    private Action<GameResultEnum, int>? gameResulted;
    private float _timeMax;
    private int _side;
    private float rangeOfView;
    private bool _hasFly;
    /// <summary>
    /// Set when the spawn ends, so until then TimeCurrent does not measure the present life.
    /// </summary>
    private float startTime;
    private int _level;

    /// <summary>The agent that others steer around once a standing entity has spawned.</summary>
    public NavAgent? myNavAgent;

    public event Action<string>? IJustHaveEvaded;
    public event Action<int>? IJustHaveMadenCrit;
    public event Action? MoveStateChanged;
    public event Action<AIStatesEnum, AIStatesEnum>? AiStateChanged;
    public event Action<int, DamageType>? TakeDamageEvent;
    public event Action<IAttacker, Vector3, ITarget?, OnAttackConnected?>? BaseAttackStartEvent;
    public event Action<IBaseControl>? UnitSpawnedEvent;
    /// <summary>
    /// Adding and removing go straight to the handler list, so the event has no delegate of its own
    /// to invoke; raise it through RaiseDieStart.
    /// </summary>
    public event Action<IBaseControl>? DieStartEvent { add => dieStart.Add(value); remove => dieStart.Remove(value); }
    public event Action? SpawnStartEvent;
    public event Action<IBaseControl>? SpawnEndEvent;

    public ITarget? myTarget { get; private set; }
    public IMovement? myMovement { get; private set; }
    /// <summary>
    /// An empty array also means "not looked up yet": FindParts searches again as long as it finds
    /// no gun.
    /// </summary>
    public IAttacker[] myAttackers { get; private set; } = [];
    public ISpawner? mySpawner { get; private set; }
    public IUnitAI? myAI { get; private set; }

    /// <summary>The buffs on this entity, oldest first. They enter and leave the list by themselves.</summary>
    public List<Buff> Buffs { get; } = [];

    /// <summary>The factor by which the unit pool scaled the walking speed; the visual paces its animation by it.</summary>
    public float SpeedFactor { get; set; } = 1f;

    public ObjectType MyObjectType { get => _myObjectType; set => _myObjectType = value; }
    public Race MyRace { get => _myRace; set => _myRace = value; }
    public string ObjectId { get => _objectId; set => _objectId = value; }
    public int Level { get => _level; set => _level = value; }

    /// <summary>The life time in seconds; 0 or less is unlimited.</summary>
    public float TimeMax { get => _timeMax; set => _timeMax = value; }

    /// <summary>
    /// Setting the side passes it on to the parts known at that moment. Parts found later are not
    /// told, which is why Spawn looks them up before it assigns the side.
    /// </summary>
    public int Side
    {
        get => _side;
        set
        {
            _side = value;
            myAI?.SetSide(value);
            mySpawner?.SetSide(value);
            myTarget?.SetSide(value);
            foreach (var gun in myAttackers)
            {
                gun.SetSide(value);
            }
        }
    }

    /// <summary>
    /// The setter tells the target at once. The movement gets the value in SubscribeToEvents.
    /// </summary>
    public bool HasFly
    {
        get => _hasFly;
        set
        {
            _hasFly = value;
            myTarget?.HasFly = value;
        }
    }

    public float RangeOfView
    {
        get => rangeOfView;
        set
        {
            rangeOfView = value;
            myAI?.RangeOfView = value;
        }
    }

    /// <summary>
    /// Needs an AI on the entity: reading or writing this without one throws.
    /// </summary>
    public bool WaitForAnimationEnd
    {
        get => myAI!.IsWaitingForAnimationEnd;
        set => myAI!.IsWaitingForAnimationEnd = value;
    }

    /// <summary>
    /// Without a target the health is infinite, so a test such as HP &lt;= 0 does not take the
    /// entity for dead, while MaxHP is 0.
    /// </summary>
    public float HP => myTarget?.HP ?? float.PositiveInfinity;
    public float MaxHP => myTarget?.MaxHP ?? 0f;
    public bool IsMoving => myMovement?.IsMoving ?? false;
    public bool IsSpawning => mySpawner?.IsSpawning ?? false;
    public Vector3 MoveDirection => myMovement?.Direction ?? Vector3.One;
    public Vector3 GlobalPosition => myTarget?.GlobalPosition ?? Position;
    public Vector3 Position => Transform.Position;
    public float TimeCurrent => Time.Now - startTime;
    public IUnitAI? MyAI => myAI;
    public IAttackerInfo[] MyAttackers => myAttackers;

    public float DPS
    {
        get
        {
            var sum = 0f;
            foreach (var gun in myAttackers)
            {
                sum += gun.DPS;
            }

            // Two guns of 10 and 30 give 20. The test for no guns avoids 0 / 0, which would be
            // NaN.
            return myAttackers.Length == 0 ? 0f : sum / myAttackers.Length;
        }
    }

    /// <summary>
    /// Assigns through the properties, so that flight and view range also reach parts that are
    /// already known. TimeMax has to be set before the spawn ends, since FinishSpawn reads it just
    /// once.
    /// </summary>
    public void Init(BaseStats stats, ObjectType type, string ObjectId)
    {
        MyRace = stats.MyRace;
        TimeMax = stats.TimeMax;
        HasFly = stats.HasFly;
        RangeOfView = stats.RangeOfView;
        Level = stats.Level;
        MyObjectType = type;
        this.ObjectId = ObjectId;
    }

    public void Attack(ITarget target, IAttacker gun)
    {
        // A gun that does not belong to this entity is ignored without an error.
        if (Array.IndexOf(myAttackers, gun) >= 0)
        {
            gun.Attack(target);
        }
    }

    public void FollowPath(MyPath? path = null) => myMovement?.FollowPath(path);

    public void MoveToTarget(ITarget target) => myMovement?.MoveToTarget(target);

    public void StopMovement() => myMovement?.StopMovement();

    public void SetIsSpawningUnits(bool isSpawning) => mySpawner?.IsSpawning = isSpawning;

    public SceneObject[]? SpawnUnit() => mySpawner?.SpawnUnit(null);

    public void TakeDamage(float damage, DamageType type) => myTarget?.TakeDamage(damage, type);

    public void KillImmediately() => myTarget?.KillImmediately();

    public void SetUnitVisual(IUnitVisual visual) => myTarget?.MyUnitVisual = visual;

    public void SetAttackPoint(Transform point)
    {
        // Looks the target up itself, so that the point is not lost when this is called before
        // Prepare.
        myTarget ??= Get<ITarget>();
        myTarget?.AttackPoint = point;
    }

    public void SetEnabled(bool enabled)
    {
        myAI!.SetTurnedOn(enabled);
        SceneObject.SetActive(enabled);
    }

    public T? GetEffect<T>() where T : class => Get<T>();

    /// <summary>
    /// Passing None finds a buff without a group; it does not mean "no buffs".
    /// </summary>
    public bool HasBuff(BuffTag tag)
    {
        foreach (var buff in Buffs)
        {
            if (buff.MyTag == tag)
            {
                return true;
            }
        }

        return false;
    }

    public bool HasBuff(Type buffType)
    {
        foreach (var buff in Buffs)
        {
            // Compares for the same type exactly; a buff type derived from the one asked for does
            // not match.
            if (buff.BuffType == buffType)
            {
                return true;
            }
        }

        return false;
    }

    public virtual void SpawnItselfStart(int side, Vector3 position, MyPath? path)
    {
        Transform.LocalScale = Vector3.One;
        StartRoutine(Spawn(side, position));
        // Still in time although the routine has been started: it waits for the end of the frame
        // before it announces the spawn.
        myMovement?.Path = path;
    }

    public void SpawnItselfStart() => SpawnItselfStart(Side);

    /// <summary>
    /// Spawns on the spot and, unlike the overload with a path, leaves scale and path as they are.
    /// </summary>
    public void SpawnItselfStart(int side) => StartRoutine(Spawn(side, Position));

    public virtual void SpawnEnd() => FinishSpawn(activateTarget: true);

    /// <summary>
    /// Reached from the target's death event, from a lost battle, or from the end of the life time
    /// when there is no target. It leaves the bus first, so that a battle result cannot start the
    /// death again, and shuts the parts down last, so that listeners still meet them running.
    /// </summary>
    public virtual void DieStart(ITarget? target)
    {
        StopListeningForGameEnd();
        Messenger<IBaseInfo>.Announce(GameEvents.ObjectDieStart, this);
        RaiseDieStart();
        DisableAll();
    }

    /// <summary>Removes the entity. Only enemy units announce the end of their death, so nothing is broadcast here.</summary>
    public virtual void DieEnd()
    {
        // A failure here is logged and goes no further, so that the object is destroyed in any
        // case.
        try
        {
            StopListeningForGameEnd();
        }
        catch (Exception error)
        {
            Log.Error("Die End Failed" + error);
        }

        SceneObject.Destroy();
    }

    public void DisableAll()
    {
        myAI?.Die_Uninit();
        mySpawner?.Die_Uninit();
        foreach (var gun in myAttackers)
        {
            gun.Die_Uninit();
        }

        myMovement?.Die_Uninit();
        myTarget?.Die_Uninit();
    }

    /// <summary>
    /// The engine hooks are sealed; derived classes extend Prepare, BeginListening and TearDown
    /// instead and call the base version to keep the wiring.
    /// </summary>
    protected sealed override void OnCreate() => Prepare();

    protected sealed override void OnFirstFrame() => BeginListening();

    protected sealed override void OnDestroy() => TearDown();

    protected virtual void Prepare()
    {
        FindParts();
        // Passes the view range along because a value set before the AI was found went no further
        // than the field.
        myAI?.SetComponent(myTarget, myMovement, myAttackers, mySpawner, rangeOfView);
    }

    protected virtual void BeginListening() => SubscribeToEvents();

    protected virtual void SubscribeToEvents()
    {
        if (myTarget is not null)
        {
            myTarget.DieStartEvent += DieStart;
            myTarget.TakeDamageEvent += RelayDamage;
            myTarget.IJustHaveEvaded += RelayEvasion;
            // Repeated here for the same reason: the HasFly setter skips a target that is not
            // known yet.
            myTarget.HasFly = _hasFly;
        }

        foreach (var gun in myAttackers)
        {
            gun.AttackStartEvent += OnAttackStartEvent;
            gun.IJustHaveMadenCrit += MyAttackerMadeCrit;
        }

        mySpawner?.SpawnEvent += unit => UnitSpawnedEvent?.Invoke(unit);
        myMovement?.HasFly = _hasFly;
        myMovement?.MoveStateChanged += RelayMoveState;
        myAI?.StateChangedEvent += (from, to) => AiStateChanged?.Invoke(from, to);
    }

    protected virtual void TearDown()
    {
        // The bus outlives the scene, and would otherwise keep every entity that never died.
        StopListeningForGameEnd();
        // Takes off the same named methods that SubscribeToEvents added; a handler added there as
        // a method needs its counterpart here.
        if (myTarget is not null)
        {
            myTarget.DieStartEvent -= DieStart;
            myTarget.TakeDamageEvent -= RelayDamage;
            myTarget.IJustHaveEvaded -= RelayEvasion;
        }

        foreach (var gun in myAttackers)
        {
            gun.AttackStartEvent -= OnAttackStartEvent;
            gun.IJustHaveMadenCrit -= MyAttackerMadeCrit;
        }

        myMovement?.MoveStateChanged -= RelayMoveState;
    }

    /// <summary>Looks up the parts that are not known yet.</summary>
    protected void FindParts()
    {
        myTarget ??= Get<ITarget>();
        myMovement ??= Get<IMovement>();
        mySpawner ??= Get<ISpawner>();
        myAI ??= Get<IUnitAI>();
        if (myAttackers.Length == 0)
        {
            // Guns may sit on child objects, such as a turret, so the whole hierarchy below is
            // searched.
            myAttackers = [.. GetAllInChildren<IAttacker>()];
        }
    }

    /// <summary>
    /// The first half of a spawn. It ends with SpawnStartEvent; the entity becomes active later,
    /// when SpawnEnd is called.
    /// </summary>
    protected virtual IEnumerator<Wait> Spawn(int side, Vector3 position)
    {
        FindParts();

        // By the end of the frame the parts and the visual have had their first frame and are listening.
        yield return Wait.EndOfFrame;
        // Goes out before the side is assigned below, so a listener on the bus reads the side set
        // earlier. Listeners of SpawnStartEvent get the new one.
        Messenger<IBaseInfo>.Announce(GameEvents.ObjectSpawnStart, this);
        Messenger<int>.AddListener(GameEvents.GameEnd, gameEnded ??= OnGameEnd);
        Messenger<GameResultEnum, int>.AddListener(GameEvents.GameResult, gameResulted ??= OnGameResult);
        MoveToNavmeshHeight(position);
        if (Get<NavAgent>() is { } agent)
        {
            if (PriorityGenerator.Link is { } priorities)
            {
                agent.AvoidancePriority = priorities.GetLastPriority(MyObjectType, agent.Radius);
            }

            // An agent that is not on the mesh keeps its Enabled value.
            if (agent.IsOnMesh)
            {
                agent.Enabled = true;
            }
        }

        Side = side;
        SpawnStartEvent?.Invoke();
    }

    /// <summary>A step of the spawn for entities that need placing. By default they stay where their spawner put them.</summary>
    protected virtual void MoveToNavmeshHeight(Vector3 position)
    {
    }

    /// <summary>
    /// The second half of a spawn. The AI, the target and the guns are woken before OnSpawnEnd
    /// announces it, so listeners find them ready. The life timer starts here, and so the spawn
    /// animation does not use up life time.
    /// </summary>
    protected void FinishSpawn(bool activateTarget)
    {
        startTime = Time.Now;
        myAI?.OnSpawnEnd();
        myAI?.SetTurnedOn(true);
        myTarget?.OnSpawnEnd(activateTarget);
        if (_timeMax > 0)
        {
            StartRoutine(DieAfterTimeToLifeLeft(_timeMax));
        }

        foreach (var gun in myAttackers)
        {
            gun.OnSpawnEnd();
        }

        OnSpawnEnd();
        // No movement part marks a standing entity.
        if (myMovement is null)
        {
            StartRoutine(TurnIntoStone());
        }
    }

    /// <summary>
    /// Tells the bus first, then the entity's own listeners.
    /// </summary>
    protected virtual void OnSpawnEnd()
    {
        Messenger<IBaseInfo>.Announce(GameEvents.ObjectSpawnEnd, this);
        SpawnEndEvent?.Invoke(this);
    }

    protected virtual IEnumerator<Wait> DieAfterTimeToLifeLeft(float time)
    {
        // Spreads the full health over the life time, one tick a second. With MaxHP 100 and 5
        // seconds, five ticks of 20 fall at seconds 0 to 4 and the kill comes at second 5. A
        // broken time rounds up: 2.5 seconds give three ticks of 40 and an end after 3 seconds.
        // The time must be above 0, which FinishSpawn checks.
        var tick = MaxHP / time;
        for (; time > 0; time--)
        {
            myTarget?.TakeDamage(tick, DamageType.TIME);
            yield return Wait.Seconds(1f);
        }

        // With a target, death goes by way of the target, whose DieStartEvent leads to DieStart.
        // Without one nothing would raise it, so it is called directly.
        if (myTarget is null)
        {
            DieStart(null);
        }
        else
        {
            myTarget.KillImmediately();
        }
    }

    protected virtual void OnAttackStartEvent(IAttacker gun, Vector3 point, ITarget? target, OnAttackConnected? hit) =>
        BaseAttackStartEvent?.Invoke(gun, point, target, hit);

    protected virtual void MyAttackerMadeCrit(int damage) => IJustHaveMadenCrit?.Invoke(damage);

    /// <summary>
    /// Lets a derived class that replaces DieStart still tell the listeners.
    /// </summary>
    protected void RaiseDieStart() => dieStart.Invoke(this);

    /// <summary>
    /// Runs more than once in a life, from DieStart, DieEnd and TearDown, so it also asks to remove
    /// listeners that are gone already. The same cached delegates are used as for adding.
    /// </summary>
    protected void StopListeningForGameEnd()
    {
        Messenger<GameResultEnum, int>.RemoveListener(GameEvents.GameResult, gameResulted ??= OnGameResult);
        Messenger<int>.RemoveListener(GameEvents.GameEnd, gameEnded ??= OnGameEnd);
    }

    private IEnumerator<Wait> TurnIntoStone()
    {
        yield return Wait.Seconds(TimeToTurnIntoStone);
        // The wait of one second lets the entity settle first; without an agent in myNavAgent
        // nothing happens.
        myNavAgent?.AvoidancePriority = 0;
    }

    /// <summary>
    /// Turns the AI off whichever side the message names, and then stops listening. The catch makes
    /// sure that an error in the AI does not prevent the removal.
    /// </summary>
    private void OnGameEnd(int side)
    {
        try
        {
            myAI?.SetTurnedOn(false);
        }
        catch (Exception error)
        {
            Log.Error("OnGameEnd Failed" + error);
        }

        Messenger<int>.RemoveListener(GameEvents.GameEnd, gameEnded ??= OnGameEnd);
    }

    /// <summary>
    /// For an entity of side 1, a defeat of side 2 only stops its movement and it goes on
    /// listening; a defeat of side 1 kills it. A draw or victory of side 1 stops the movement and
    /// ends the listening.
    /// </summary>
    private void OnGameResult(GameResultEnum result, int side)
    {
        if (side == Side)
        {
            Messenger<GameResultEnum, int>.RemoveListener(GameEvents.GameResult, gameResulted ??= OnGameResult);
        }

        if (side == Side && result == GameResultEnum.DEFEAT)
        {
            DieStart(null);
        }
        else
        {
            StopMovement();
        }
    }

    private void RelayDamage(int damage, DamageType type) => TakeDamageEvent?.Invoke(damage, type);

    private void RelayEvasion() => IJustHaveEvaded?.Invoke("evaded");

    private void RelayMoveState() => MoveStateChanged?.Invoke();
}
