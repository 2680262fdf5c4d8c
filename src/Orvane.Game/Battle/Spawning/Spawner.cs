/*
 * Copies a template into the scene's UnitsMap object and starts each copy at the spawner's
 * position. Init and SetSide supply the settings and should come before any spawning. SpawnUnit
 * brings out a batch by order, and setting IsSpawning runs a routine that calls it repeatedly.
 * Both ways share the remembered route and the running total of units.
 */
namespace Orvane.Game.Battle.Spawning;

/// <summary>Lets an entity bring out copies of a template beside itself, in batches, by order or on a timer.</summary>
public class Spawner : Component, ISpawner
{
    public SceneObject? unitToSpawn;
    public int _maxSpawnUnits;
    public UnitSpawnStyle _mySpawnStyle;
    public float _spawnDelay;

    private bool _isSpawning;
    private SceneObject? UnitsMap;
    private MyPath? path;
    /// <summary>
    /// Batches brought out by order count too, so they use up part of what the timer may still
    /// bring out.
    /// </summary>
    private int alreadySpawnUnits;
    private Routine? _autoSpan;

    public event Action<IBaseControl>? SpawnEvent;

    public SceneObject? UnitToSpawn => unitToSpawn;

    public int Side { get; private set; }

    public bool IsSpawning
    {
        get => _isSpawning;
        set
        {
            _isSpawning = value;
            // The old routine is stopped even when switching on, so setting true twice doesn't
            // leave two timers running.
            StopAutoSpawn();
            if (value)
            {
                _autoSpan = StartRoutine(AutoSpawnUnit());
            }
        }
    }

    public int MaxSpawnUnits => _maxSpawnUnits;

    public UnitSpawnStyle MySpawnStyle => _mySpawnStyle;

    public float SpawnDelay => _spawnDelay;

    public float TimeSinceLastSpawn { get; private set; }

    private int BatchSize => _mySpawnStyle switch
    {
        UnitSpawnStyle.DEFAULT => 1,
        UnitSpawnStyle.PAIR => 2,
        UnitSpawnStyle.FIVE => 5,
        _ => 0,
    };

    public void Die_Uninit() => IsSpawning = false;

    public void StopAutoSpawn() => _autoSpan?.Stop();

    public void Init(SpawnerStats stats, SceneObject? template)
    {
        _mySpawnStyle = stats.MySpawnStyle;
        _spawnDelay = stats.SpawnDelay;
        _maxSpawnUnits = stats.MaxSpawnUnits;
        unitToSpawn = template;
        TimeSinceLastSpawn = 0;
    }

    public void SetSide(int side) => Side = side;

    /// <summary>Brings out one unit, always at the spawner's own position.</summary>
    public SceneObject? SpawnUnitWithoutEvent(Vector3 position)
    {
        if (!CanSpawn())
        {
            return null;
        }

        var unit = unitToSpawn!.Copy(UnitsMap!.Transform);
        unit.Transform.Position = Transform.Position;
        unit.Transform.Rotation = Transform.Rotation;
        unit.SetActive(true);
        unit.Require<IBaseControl>().SpawnItselfStart(Side, Transform.Position, path);
        unit.Get<ITarget>()?.EnabledToAttack = false;
        return unit;
    }

    public SceneObject[] SpawnUnit(MyPath? path)
    {
        // Remembered for SpawnUnitWithoutEvent and for later timed batches, which pass this same
        // field back in.
        this.path = path;
        if (!CanSpawn())
        {
            return [];
        }

        var batch = new SceneObject[BatchSize];
        alreadySpawnUnits += batch.Length;
        for (var i = 0; i < batch.Length; i++)
        {
            batch[i] = SpawnUnitWithoutEvent(Transform.Position)!;
        }

        // A second loop, so the whole batch exists and has been started before the first listener
        // runs.
        foreach (var unit in batch)
        {
            SpawnEvent?.Invoke(unit.Require<IBaseControl>());
        }

        return batch;
    }

    private bool CanSpawn()
    {
        // Looked up once and kept; while it isn't found, each call searches again.
        UnitsMap ??= Scene.Find("UnitsMap");
        return unitToSpawn is not null && UnitsMap is not null;
    }

    private IEnumerator<Wait> AutoSpawnUnit()
    {
        // The limit is tested between batches, not units: with a limit of 5 and pairs, batches
        // start at 0, 2 and 4. A batch that can't spawn adds nothing to the total, so the routine
        // tries again after the delay.
        while (alreadySpawnUnits < _maxSpawnUnits)
        {
            SpawnUnit(path);
            yield return Wait.Seconds(_spawnDelay);
        }
    }
}
