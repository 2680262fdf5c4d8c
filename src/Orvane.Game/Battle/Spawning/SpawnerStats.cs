/*
 * Carries the batch style, delay and unit limit to Spawner.Init, which copies them, so later
 * changes here don't reach that spawner.
 */
namespace Orvane.Game.Battle.Spawning;

/// <summary>The settings of a <see cref="Spawner"/>.</summary>
public class SpawnerStats(UnitSpawnStyle style = default, float spawnDelay = 0f, int numberOfSpawns = 0)
{
    public UnitSpawnStyle MySpawnStyle = style;
    public float SpawnDelay = spawnDelay;
    public int MaxSpawnUnits = numberOfSpawns;

    public SpawnerStats Clone() => (SpawnerStats)MemberwiseClone();
}
