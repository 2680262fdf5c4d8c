namespace Orvane.Game.Battle.Spawning;

/// <summary>The part of an entity that brings out other entities.</summary>
public interface ISpawner
{
    SceneObject? UnitToSpawn { get; }

    int Side { get; }

    /// <summary>Whether batches are brought out on a timer.</summary>
    bool IsSpawning { get; set; }

    int MaxSpawnUnits { get; }

    UnitSpawnStyle MySpawnStyle { get; }

    float SpawnDelay { get; }

    event Action<IBaseControl>? SpawnEvent;

    float TimeSinceLastSpawn { get; }

    void Die_Uninit();

    void Init(SpawnerStats stats, SceneObject? template);

    void SetSide(int side);

    SceneObject? SpawnUnitWithoutEvent(Vector3 position);

    /// <summary>Brings out one batch and returns it.</summary>
    SceneObject[] SpawnUnit(MyPath? path);
}
