namespace Orvane.Workbench.Tools.Waves;

/// <summary>A wave of the game in the older form that the emulator reads: each kind once with its count, and one pace.</summary>
public static class EmulatedWave
{
    public static SpawnManager.SpawnWaveItem From(SpawnManager.WaveItem wave)
    {
        var emulated = new SpawnManager.SpawnWaveItem
        {
            TimeBeforeTheWave = wave.Time.TimeBeforeTheWave,
            TimeToKillWave = wave.Time.TimeToKillWave,
        };
        var (gaps, pauses) = (0f, 0);
        foreach (var spawn in wave.SpawnDatas)
        {
            UnitStats? before = null;
            foreach (var unit in spawn.Units)
            {
                if (unit is null)
                {
                    gaps += SpawnDelayHolder.BetweenSpawnsDelay;
                    continue;
                }

                if (before is not null)
                {
                    gaps += SpawnDelayHolder.GetUnitSpawnDelay(before.model, unit.model);
                    pauses++;
                }

                var kind = emulated.SpawnItems.IndexOf(unit);
                if (kind < 0)
                {
                    emulated.SpawnItems.Add(unit);
                    emulated.SpawnCount.Add(1);
                }
                else
                {
                    emulated.SpawnCount[kind]++;
                }

                before = unit;
            }
        }

        // The column's spacing is the wave's average pause, the pauses between packs spread over it.
        emulated.TimeBetweenSpawnUnit = pauses > 0 ? gaps / pauses : 1;
        return emulated;
    }
}
