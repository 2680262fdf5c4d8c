/*
 * Reuses enemy units instead of making one for each spawn. PreLoadUnits fills the pool with
 * inactive copies of the current template, and CollectUnit puts used units back. The SpawnUnit
 * overloads lead to SpawnUnitInPosition, which takes a unit, gives it stats and mission factors,
 * places and activates it, then raises UnitSpawned. Mission, quality and factors are read from
 * DataHolder whenever an ItemIsLoaded message arrives, so units spawned earlier keep the values
 * they were given.
 */
namespace Orvane.Game.Battle.Spawning;

/// <summary>The pool of enemy units. Every enemy enters the battle here, and comes back when its death is over.</summary>
public class UnitPoolSpawner : Component
{
    private const int FramesBeforeExitRun = 5;

    /// <summary>The template at high quality, for a race without its own.</summary>
    public UnitBase Unit = null!;

    /// <summary>The same at the other qualities.</summary>
    public UnitBase UnitSimply = null!;

    public List<RaceUnitBase> NewUnits = [];
    public List<UnitBase> PoolUnits = [];
    public int Side;
    public bool HardModEnable;
    public float HpFactor = 1;
    public float SpeedFactor = 1;
    public float distanceToScatter = 1;
    public Vector3 forwardDirection;

    private SceneObject? UnitsMap;
    private Mission? mission;
    private Quality quality;
    private MyPath? path;

    /// <summary>Raised for every unit handed out, children and clones too, with its wave and its route.</summary>
    public event Action<UnitBase, short, MyPath?>? UnitSpawned;

    private static readonly SceneLink<UnitPoolSpawner> Held = new();

    /// <summary>
    /// Held by the first instance created; a later one destroys itself in OnCreate before it starts
    /// listening.
    /// </summary>
    public static UnitPoolSpawner? Link { get => Held.Value; private set => Held.Value = value; }

    /// <summary>The template in use.</summary>
    public UnitBase GetUnitBase =>
        NewUnits.Find(entry => entry.raceType == mission?.levelRace)?.Unit ?? (quality == Quality.Hight ? Unit : UnitSimply);

    /// <summary>
    /// The template is chosen when the copies are made. Units already in the pool keep theirs if
    /// mission or quality changes later.
    /// </summary>
    public void PreLoadUnits(int count) => AddUnits(GetUnitBase, count);

    public void AddUnits(UnitBase template, int count)
    {
        for (var i = 0; i < count; i++)
        {
            CollectUnit(template.Copy(Transform));
        }
    }

    public void CollectUnit(UnitBase unit)
    {
        unit.Transform.SetParent(Transform, true);
        unit.SceneObject.SetActive(false);
        PoolUnits.Add(unit);
    }

    public void SpawnUnit(UnitStats stats, int waveNum, MyPath? path, float delay) =>
        SpawnUnit(stats, waveNum, path, Transform.Position, delay);

    public void SpawnUnit(UnitStats stats, int waveNum, MyPath? path, Vector3 position, float delay) =>
        SpawnUnitInPosition(stats, waveNum, path, delay, position, exitMove: false, autoActivation: false, needScatter: false);

    /// <summary>Puts a unit into the battle. Without a route it takes the one last used.</summary>
    public UnitBase SpawnUnitInPosition(
        UnitStats stats, int waveNum, MyPath? path, float delay, Vector3 position, bool exitMove, bool autoActivation, bool needScatter)
    {
        // Remembered across calls: after a spawn on one route, a call with null sends its unit
        // along that same route.
        this.path = path ?? this.path;
        var unit = TakeUnit();
        unit.Init(stats, waveNum, true);
        // Has to follow Init, because the factors multiply the values the unit holds at that
        // moment.
        ApplyMissionFactors(unit);

        // Moves the start forward by what the unit would cover in the delay: speed 3 and delay 0.5
        // give 1.5 times forwardDirection.
        var ahead = position + (forwardDirection * stats.MoveSpeed * delay);
        UnitsMap ??= Scene.Find("UnitsMap");
        unit.Transform.SetParent(UnitsMap?.Transform, true);
        unit.Transform.Position = needScatter ? Scatter(position) : ahead;
        unit.Transform.Rotation = Quaternion.Identity;
        unit.SceneObject.SetActive(true);
        unit.SpawnItselfStart(Side, ahead, this.path, autoActivation);
        if (exitMove)
        {
            StartRoutine(SendToExit(unit));
        }

        unit.myVisual ??= unit.GetInChildren<DefaultUnitVisual>();
        // A pooled unit may have served with other stats before, so its model is loaded anew on
        // each spawn.
        unit.myVisual?.ReloadModel();
        // Comes last, so listeners get a unit that is placed, active and started, with the route
        // really used rather than the argument.
        UnitSpawned?.Invoke(unit, unit.WaveNum, this.path);
        return unit;
    }

    protected override void OnCreate()
    {
        if (Link is not null)
        {
            Destroy();
            return;
        }

        Link = this;
        Messenger<LOADING_ITEMS>.AddListener(GameEvents.ItemIsLoaded, ItemIsLoaded);
    }

    protected override void OnDestroy() => Messenger<LOADING_ITEMS>.RemoveListener(GameEvents.ItemIsLoaded, ItemIsLoaded);

    // By then its spawn has ended.
    private static IEnumerator<Wait> SendToExit(UnitBase unit)
    {
        for (var i = 0; i < FramesBeforeExitRun; i++)
        {
            yield return Wait.EndOfFrame;
        }

        // The unit may have been killed during the wait, and a dead one must not be sent running.
        if (unit.HP > 0)
        {
            unit.MoveToExit();
        }
    }

    private void ItemIsLoaded(LOADING_ITEMS item)
    {
        if (DataHolder.Link is not { } holder)
        {
            return;
        }

        mission = holder.mission;
        quality = holder.Quality;
        HardModEnable = holder.HardModIsActiv;
        // Hard mode's speed replaces the mission's rather than adding to it: 1.2 in hard mode and
        // 1.5 for the mission give 1.2.
        if (HardModEnable)
        {
            HpFactor = holder.HardHpFactor;
            SpeedFactor = holder.HardMoveSpeed;
        }
        else if (holder.SpeedFactor != 1)
        {
            SpeedFactor = holder.SpeedFactor;
        }
    }

    private UnitBase TakeUnit()
    {
        if (PoolUnits.Count == 0)
        {
            PreLoadUnits(1);
        }

        // Taken from the front while CollectUnit adds at the back, so the unit that has waited
        // longest goes out first.
        var unit = PoolUnits[0];
        PoolUnits.RemoveAt(0);
        return unit;
    }

    /// <summary>Hard mode's toughness and the mission's pace, on a unit that has just been made one kind or another.</summary>
    public void ApplyMissionFactors(UnitBase unit)
    {
        if (HardModEnable && unit.myTarget is { } target)
        {
            // Maximum and current health grow alike, so the share left is unchanged: 50 of 100 at
            // factor 1.5 becomes 75 of 150. Calling this twice on the same values compounds them,
            // 1.5 becoming 2.25.
            target.MaxHP *= HpFactor;
            target.HP *= HpFactor;
        }

        unit.myMovement?.MoveSpeed *= SpeedFactor;
        unit.SpeedFactor = SpeedFactor;
    }

    private Vector3 Scatter(Vector3 position)
    {
        // The circle's X and Y become X and Z on the ground: (0.5, -0.5) at distance 2 shifts the
        // unit by 1 and -1. If no walkable point lies within 1 of the result, the unscattered
        // position is used.
        var offset = Rng.InsideUnitCircle * distanceToScatter;
        return NavMesh.SamplePosition(position + new Vector3(offset.X, 0, offset.Y), out var onLane, 1) ? onLane : position;
    }
}
