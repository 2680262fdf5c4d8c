namespace Orvane.Game.Battle.Spawning;

/// <summary>The settings of a <see cref="Spawner"/>.</summary>
public class SpawnerStats
{
    public UnitSpawnStyle MySpawnStyle;
    public float SpawnDelay;
    public int MaxSpawnUnits;
}
