namespace Orvane.Game.Battle.Waves;

public partial class SpawnManager
{
    /// <summary>One wave: its timers, and what it sends down each route. All routes start together.</summary>
    public class WaveItem
    {
        public SpawnTimeItem Time = new();
        public List<SpawnPointData> SpawnDatas = [];

        /// <summary>The wave's entry for a route, which is added if there is none.</summary>
        public SpawnPointData GetSpawnDataByPath(short path)
        {
            var data = SpawnDatas.Find(entry => entry.Path == path);
            if (data is null)
            {
                data = new SpawnPointData(path);
                SpawnDatas.Add(data);
            }

            return data;
        }

        public float GetEnergy() => SpawnDatas.Sum(data => data.Getenergy());

        public int CountUnits() => SpawnDatas.Sum(data => data.Units.Count(unit => unit is not null));

        public WaveItem Clone() => new() { Time = Time.Clone(), SpawnDatas = SpawnDatas.ConvertAll(data => data.Clone()) };
    }

    /// <summary>The two timers of a wave, in seconds.</summary>
    public class SpawnTimeItem(float timeBeforeTheWave, float timeToKillWave)
    {
        /// <summary>The wait before the wave, which the player may cut short.</summary>
        [Limits(0, 3600)]
        public float TimeBeforeTheWave = timeBeforeTheWave;

        /// <summary>The longest wait from the wave's last unit until the next wave becomes available.</summary>
        [Limits(0, 3600)]
        public float TimeToKillWave = timeToKillWave;

        public SpawnTimeItem()
            : this(5, 5)
        {
        }

        public SpawnTimeItem Clone() => new(TimeBeforeTheWave, TimeToKillWave);
    }

    /// <summary>What a wave sends down one route.</summary>
    public class SpawnPointData(int path)
    {
        [Limits(0, 99)]
        public int Path = path;

        /// <summary>Seconds from the start of the wave to the first entry.</summary>
        [Limits(0, 3600)]
        public float Delay;

        /// <summary>The units in order. A null is the pause between two packs.</summary>
        public List<UnitStats?> Units = [];

        public SpawnPointData()
            : this(0)
        {
        }

        public float Getenergy() => Units.Sum(unit => unit?.Energy ?? 0);

        public SpawnPointData Clone() => new(Path) { Delay = Delay, Units = [.. Units] };
    }

    /// <summary>An older form of a wave, which only the battle emulator reads.</summary>
    public class SpawnWaveItem
    {
        public float TimeBetweenSpawnUnit = 1;
        public float TimeBeforeTheWave = 5;
        public float TimeToKillWave = 5;
        public bool WaitClick;
        public List<UnitStats> SpawnItems = [];
        public List<int> SpawnCount = [];
        public List<int> PreferPath = [];
        public float TimeBetweenPacksUnit = 1;
        public int CountPacks;
    }
}
