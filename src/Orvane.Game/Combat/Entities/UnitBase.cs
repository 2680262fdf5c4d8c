/*
 * Runs an enemy unit that is used for many lives. Init fills it with the numbers of its kind, the
 * spawn keeps it closed to attacks until the spawn end, and death hands it back to the pool
 * instead of destroying it. State left from one life would show up in the next, so Init, the spawn
 * end and the death end each reset a share of it. Two flags tell a unit that left by the exit from
 * one that was killed, and they decide what is announced and whether children appear. Shields and
 * souls live in the target part and are relayed from there.
 */
namespace Orvane.Game.Combat.Entities;

/// <summary>An enemy unit. It is filled anew for every life, and returns to the unit pool when it has died.</summary>
public class UnitBase : Base
{
    /// <summary>How far a model walks to one side of its agent, so that a column does not look like one unit.</summary>
    private const float delta = 0.45f;
    private const float MovementCheckPeriod = 10f;
    private const float TimeToStartWalking = 0.5f;

    /// <summary>
    /// Shared by the units and running 0, 1, 2, 0; it picks the lane of the next model.
    /// </summary>
    private static int visualOffsetCount;

    public DefaultUnitVisual? myVisual;
    public bool ReachedTheExit;
    public UnitStats stats = null!;
    public short WaveNum;
    public List<SoulAI> soulsAi = [];

    /// <summary>The unit was taken off the map at the exit, not killed.</summary>
    public bool Unspawned;

    /// <summary>The object that carries the model.</summary>
    public Transform? visualtStartPosition;

    /// <summary>
    /// Holds the time after which the next check is due, not the time of the last one.
    /// </summary>
    private float lastCheck;
    /// <summary>
    /// The running start check, kept so that a new life can stop the one before.
    /// </summary>
    private Routine? check;
    private DefaultUnitVisual? MyModel;

    /// <summary>
    /// A static field outlives a battle, so it is set back whenever the world resets.
    /// </summary>
    static UnitBase() => World.WhenReset(() => visualOffsetCount = 0);

    public event Action? OnShieldDamage;
    public event Action? OnShieldDestroyed;
    public event Action? OnShieldCreate;

    public UnitStats GetStats => stats;
    public int EnergyCollect => stats.Energy;

    /// <summary>The units that this one splits into when it is killed.</summary>
    public IReadOnlyList<UnitStats>? childs => (stats as HydraStats)?.childs;
    public bool HaveSoul => UnitTarget?.HasSoul ?? false;
    public int Soul => UnitTarget?.Soul ?? 0;
    public int maxSoul => stats.MaxSoulCount;
    /// <summary>
    /// Without a UnitTarget the count is 0, so this is true only for a maximum of 0 or less.
    /// </summary>
    public bool HaveMaxSoul => Soul >= maxSoul;

    /// <summary>
    /// Switching it on also makes the unit follow its path anew, with no path given; switching it
    /// off changes just the flags. The flag itself is kept by the movement, so without one it reads
    /// false.
    /// </summary>
    public bool IsExitMove
    {
        get => myMovement?.MoveToExit ?? false;
        set
        {
            myMovement?.MoveToExit = value;
            if (value)
            {
                FollowPath();
            }

            UnitTarget?.IsMovingToExit = value;
        }
    }

    /// <summary>
    /// Null when the target is missing or of another kind; shield and soul calls then do nothing.
    /// </summary>
    private UnitTarget? UnitTarget => myTarget as UnitTarget;

    /// <summary>Makes the unit one of the given kind, at full health and without souls.</summary>
    public void Init(UnitStats? stats, int waveNum, bool needStartMove)
    {
        Unspawned = false;
        WaveNum = (short)waveNum;
        this.stats = stats!;
        MyObjectType = ObjectType.UNIT;
        ObjectId = "Unit";
        TimeMax = -1f;
        HasFly = false;
        RangeOfView = 0f;
        Level = 0;

        // Init may come before Prepare, and the values below need the parts.
        FindParts();
        // With null stats the target, the speed and the model keep what they had, while the flags,
        // souls and start check are still reset.
        if (stats is not null)
        {
            FillTarget(stats);
            myMovement?.MoveSpeed = stats.MoveSpeed;
        }

        IsExitMove = false;
        ClearSoul();
        RestartMovementCheck();
        if (visualtStartPosition is not null && needStartMove)
        {
            // The counts 0, 1 and 2 give offsets of 0.45, 0 and -0.45, so three units in a row
            // walk side by side.
            visualtStartPosition.LocalPosition = new Vector3(delta * (1 - visualOffsetCount), 0f, 0f);
            visualOffsetCount = (visualOffsetCount + 1) % 3;
        }

        if (stats is not null)
        {
            MyModel ??= GetInChildren<DefaultUnitVisual>(includeInactive: true);
            MyModel?.ActivateModel(stats.model, stats.Level);
        }
    }

    /// <summary>Starts the spawn, during which the unit cannot be attacked.</summary>
    public void SpawnItselfStart(int side, Vector3 position, MyPath? path, bool autoActivation)
    {
        // A unit born in a fixed step touches the zones around it before the frame ends, and they ask its side only once.
        Side = side;
        // Closed before the spawn starts; SpawnEnd opens it again.
        myTarget?.EnabledToAttack = false;
        SpawnItselfStart(side, position, path);
    }

    public override void SpawnEnd()
    {
        base.SpawnEnd();
        myTarget?.EnabledToAttack = true;
        ReachedTheExit = false;
    }

    public void AddSoul(SoulAI soul)
    {
        // Each soul is listed, but the count stops at the maximum: with a maximum of 3, a fourth
        // soul enters the list and the target is not asked to add it.
        soulsAi.Add(soul);
        if (!HaveMaxSoul)
        {
            UnitTarget?.AddSoul();
        }
    }

    public void ClearSoul() => UnitTarget?.ClearSoul();

    public void MoveToExit()
    {
        if (myMovement is not null)
        {
            IsExitMove = true;
            FollowPath();
        }
    }

    public void DieOnReachedTheExit()
    {
        // Both flags must be set before the kill, because DieStart reads them to hold back the
        // children and to announce an unspawn.
        ReachedTheExit = true;
        Unspawned = true;
        KillImmediately();
    }

    /// <summary>
    /// Replaces the base version without calling it, because a unit that left by the exit must not
    /// be announced as dead. The children are released first, while this unit's position, wave and
    /// heading still stand.
    /// </summary>
    public override void DieStart(ITarget? target)
    {
        StopListeningForGameEnd();
        if (!ReachedTheExit && childs is { } children)
        {
            ReleaseUnits(children, Position);
        }

        if (Unspawned)
        {
            Messenger<UnitBase>.Announce(GameEvents.UnspawnStart, this);
        }
        else
        {
            Messenger<IBaseInfo>.Announce(GameEvents.ObjectDieStart, this);
        }

        RaiseDieStart();
        DisableAll();
    }

    public override void DieEnd()
    {
        try
        {
            if (Unspawned)
            {
                Messenger<UnitBase>.Announce(GameEvents.UnspawnEnd, this);
            }
            else
            {
                Messenger<UnitBase>.Broadcast(GameEvents.ObjectDieEnd, this);
            }

            StopListeningForGameEnd();
            // Loops over a copy, because a removed buff takes itself out of the list, and changing
            // a list during a foreach throws.
            foreach (var buff in Buffs.ToArray())
            {
                buff.Remove();
            }
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
        }

        // Stands after the catch, so that a failing listener or buff cannot keep the unit out of
        // the pool.
        soulsAi.Clear();
        ClearSoul();
        // Comes last: once collected, the unit may be given out for a new life.
        UnitPoolSpawner.Link?.CollectUnit(this);
    }

    /// <summary>Scatters new units of this unit's wave around a point, heading the way it does.</summary>
    public void ReleaseUnits(IReadOnlyList<UnitStats> kinds, Vector3 position)
    {
        for (var i = 0; i < kinds.Count; i++)
        {
            UnitPoolSpawner.Link?.SpawnUnitInPosition(kinds[i], WaveNum, null, 0f, position, IsExitMove, true, true);
        }
    }

    protected override void Prepare()
    {
        base.Prepare();
        MyModel = GetInChildren<DefaultUnitVisual>(includeInactive: true);
        RestartMovementCheck();
    }

    protected override void SubscribeToEvents()
    {
        base.SubscribeToEvents();
        if (UnitTarget is { } target)
        {
            target.OnShieldDamage += RelayShieldDamage;
            target.OnShieldDestroyed += RelayShieldDestroyed;
            target.OnShieldCreate += RelayShieldCreate;
        }
    }

    protected override void TearDown()
    {
        base.TearDown();
        if (UnitTarget is { } target)
        {
            target.OnShieldDamage -= RelayShieldDamage;
            target.OnShieldDestroyed -= RelayShieldDestroyed;
            target.OnShieldCreate -= RelayShieldCreate;
        }
    }

    protected override void OnUpdate()
    {
        // The first frame passes, as the field starts at 0; after that a check follows about every
        // 10 seconds. Init does not restart the rhythm.
        if (Time.Now > lastCheck)
        {
            myMovement?.CheckMovement();
            lastCheck = Time.Now + MovementCheckPeriod;
        }
    }

    private void FillTarget(UnitStats kind)
    {
        if (UnitTarget is not { } target)
        {
            return;
        }

        target.MaxHP = kind.MaxHp;
        target.HP = kind.MaxHp;
        target.MyArmorType = kind.UnitArmorType;
        target.MyElement = kind.MyElement;
        target.MaxShield = kind.MaxShield;
        // A kind without a shield starts at 0 even if its MaxShield is set.
        target.ShieldCount = kind.HasShield ? kind.MaxShield : 0;
        // Clears armor that the former life may have left.
        target.Armor = 0f;
    }

    private void RestartMovementCheck()
    {
        // An inactive object starts no check; Prepare and Init both come through here, so one of
        // them can find it active.
        if (SceneObject.ActiveInScene)
        {
            // Without this, a check from the former life could compare against an outdated start
            // position.
            check?.Stop();
            check = StartRoutine(CheckThatItWalks());
        }
    }

    private IEnumerator<Wait> CheckThatItWalks()
    {
        var startPosition = Position;
        yield return Wait.Seconds(TimeToStartWalking);
        // Only reports a unit that is still near its start after half a second; it does not move
        // or remove it.
        if (Position.Near(startPosition))
        {
            Log.Error($"don't walk({startPosition.X.ToText()}, {startPosition.Y.ToText()}, {startPosition.Z.ToText()})");
        }
    }

    private void RelayShieldDamage() => OnShieldDamage?.Invoke();

    private void RelayShieldDestroyed() => OnShieldDestroyed?.Invoke();

    private void RelayShieldCreate() => OnShieldCreate?.Invoke();
}
