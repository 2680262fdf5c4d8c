namespace Orvane.Game.Battle.Souls;

/// <summary>
/// One of the player's lives. It floats above the unit that carries it; when that unit is killed it lies on the ground for a
/// while, where another may take it, and then returns to the core.
/// </summary>
public class SoulAI : Component
{
    public const string MOVE = "move";
    public const string STAY = "stay";

    private const float RiseHeight = 3.7f;
    private const float BurstTime = 0.4f;

    /// <summary>The offset from the carrier's attack point.</summary>
    public Vector3 FollowHeight;

    /// <summary>The radius of the circle on which the souls of one carrier are spread.</summary>
    public float DeltaRadius;

    public Vector3 tmpDelta;
    public SceneObject Bulb = null!;
    public SceneObject Portal = null!;
    public SceneObject? Explosion;
    public Animator? animator;

    /// <summary>On only while the soul lies on the ground.</summary>
    public Collider BoxCollider = null!;

    public Watcher watcher = null!;

    /// <summary>Seconds for which a dropped soul can be picked up.</summary>
    public float dropTime;

    // For balancing: who carried the soul farthest, and how far.
    public short MainCulpritWave;
    public short MainCulpritSpawnId;
    public float DistanceCarried;
    public Vector3 pickUpPos;

    private Transform? unitTransform;
    private Tween? ascendTweener;

    public bool IsCarried => unitTransform is not null;

    public virtual void UnitsUpdated(Watcher zone)
    {
        for (var i = 0; i < zone.units.Count && !IsCarried; i++)
        {
            if (zone.units[i] is UnitBase { HaveMaxSoul: false } unit)
            {
                TakeSoul(unit);
            }
        }
    }

    public virtual void TakeSoul(UnitBase? unit)
    {
        if (!unit.Exists() || unit.HaveMaxSoul || unit.myTarget?.AttackPoint is not { } attackPoint)
        {
            DropSoul();
            return;
        }

        Messenger<UnitBase, SoulAI>.Announce(GameEvents.SoulTaken, unit, this);
        Portal.SetActive(false);
        Explosion?.SetActive(false);
        Bulb.SetActive(true);
        ascendTweener?.Kill();
        EnebleCollider();

        unit.DieStartEvent += DieStart;
        unit.AddSoul(this);
        if (unit.HaveMaxSoul)
        {
            unit.IsExitMove = true;
        }

        Bulb.Transform.LocalPosition = Vector3.Zero;
        unitTransform = attackPoint;
        SpreadAbove(unit);
        animator?.SetTrigger(MOVE);
        if (unit.IsExitMove && UnitDataGatherer.WhileBalancing(unit) is not null)
        {
            foreach (var soul in unit.soulsAi)
            {
                soul.pickUpPos = unit.Position;
            }
        }
    }

    public virtual void DropSoul()
    {
        unitTransform = null;
        Portal.SetActive(true);
        animator?.SetTrigger(STAY);
        BoxCollider.Enabled = true;
        Bulb.Transform.LocalPosition = Vector3.Zero;
        ascendTweener = Tween.Sequence(this)
            .Append(Bulb.Transform.TweenLocalPosition(Vector3.Up * RiseHeight, dropTime))
            .AppendCallback(Burst)
            .AppendInterval(BurstTime)
            .OnComplete(() =>
            {
                Bulb.SetActive(true);
                Recall();
            });
    }

    /// <summary>The carrier has died, or has left the map.</summary>
    public virtual void DieStart(IBaseControl carrier)
    {
        try
        {
            carrier.DieStartEvent -= DieStart;
            unitTransform = null;
            if (carrier is not UnitBase { HaveSoul: true } unit)
            {
                SceneObject.Destroy();
                return;
            }

            RecordCarry(unit);
            Transform.Position = unit.Position + tmpDelta;
            DropSoul();
        }
        catch (Exception error)
        {
            Log.Error("Exception " + error);
        }
    }

    /// <summary>Despite the name, ends the time in which the soul can be picked up.</summary>
    public virtual void EnebleCollider() => BoxCollider.Enabled = false;

    public virtual void Recall()
    {
        Messenger.Announce(GameEvents.SoulReturned);
        SceneObject.Destroy();
    }

    protected override void OnCreate() => watcher.UnitsUpdated += UnitsUpdated;

    protected override void OnDestroy() => watcher.UnitsUpdated -= UnitsUpdated;

    protected override void OnLateUpdate()
    {
        if (unitTransform.Exists())
        {
            Transform.Position = unitTransform.Position + FollowHeight + tmpDelta;
        }
    }

    /// <summary>The end of the rise: nobody can take the soul any more.</summary>
    protected virtual void Burst()
    {
        Explosion?.SetActive(true);
        Bulb.SetActive(false);
        EnebleCollider();
        Portal.SetActive(false);
    }

    private void SpreadAbove(UnitBase unit)
    {
        if (unit.maxSoul <= 1)
        {
            tmpDelta = Vector3.Zero;
            return;
        }

        var step = 360 / unit.soulsAi.Count;
        for (var i = 0; i < unit.soulsAi.Count; i++)
        {
            unit.soulsAi[i].tmpDelta = Quaternion.AngleAxis(step * i, Vector3.Up).Rotate(Vector3.Right) * DeltaRadius;
        }
    }

    private void RecordCarry(UnitBase unit)
    {
        if (!unit.IsExitMove || UnitDataGatherer.WhileBalancing(unit) is not { } record || unit.myMovement?.Path is not { } route)
        {
            return;
        }

        var distance = route.GetDistance(pickUpPos, unit.Position, true, true);
        if (distance > DistanceCarried)
        {
            DistanceCarried = distance;
            MainCulpritWave = record.WaveNum;
            MainCulpritSpawnId = record.SpawnId;
        }
    }
}
