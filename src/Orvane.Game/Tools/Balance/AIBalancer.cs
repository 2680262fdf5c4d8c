using Orvane.Game.Tools.Ai;
using Orvane.Game.Tools.Balancing;

namespace Orvane.Game.Tools.Balance;

/// <summary>
/// Tunes the waves of one level by playing it again and again. It watches which spawns of which waves take souls from
/// the core, and rewrites their unit lists so that every wave ends up as hard as it means it to be. What it learns about
/// every spawn carries over from one play to the next. It acts only while <see cref="IsActivated"/> is set.
/// </summary>
public partial class AIBalancer : Component
{
    /// <summary>How much a carrier's remaining way may change in the frame it picks up a soul before it counts as carried off.</summary>
    public const float CriticalDistanceChange = 0.2f;

    /// <summary>The target pack mix of every spawn of every wave.</summary>
    public StartingBalance startingBalance = null!;

    /// <summary>Bounds on the spawning time of one spawn, in seconds.</summary>
    public float MinWaveLength = 10;
    public float MaxWaveLength = 30;

    /// <summary>How far a mix of pack counts may stray from the target shares.</summary>
    public float MaxError = 0.2f;

    /// <summary>Souls lost in the current play, by the wave charged with them.</summary>
    public Dictionary<short, short> BadInstances = [];

    public bool IsActivated;
    public bool IsInitialized;

    /// <summary>Bounds on the factor by which the pack-kind model scales a spawn.</summary>
    public float MinChange = 0.5f;
    public float MaxChange = 2;

    /// <summary>What is known about the health of every spawn of every wave. Built once, kept across plays.</summary>
    public Dictionary<short, SortedDictionary<short, SpawnData1>>? waveData1;

    public SpawnManager? CurrentSpawner;

    /// <summary>The level's waves as the next play is to get them.</summary>
    public WaveItemObject? newBalance;

    /// <summary>How far the packs of one swap may spread, passed to <see cref="PackResolver.PickBestPacks"/>.</summary>
    public float PacksInSpawnerDiversity = 2;

    /// <summary>The factor by which the spawns of one wave may differ in health.</summary>
    public float SpawnDiversity = 2;

    /// <summary>How many souls each wave may cost.</summary>
    public Dictionary<short, short> HowMuchSoulsCanLosePerWave = [];

    /// <summary>The largest share by which a spawn is stepped down when its target lies too close to what it has.</summary>
    public float MaxCreepDownDecrease = 0.3f;

    /// <summary>Won plays since the run began, and the number of them that ends it.</summary>
    public short FullCycle;
    public short MaxFullCycle = 5;

    /// <summary>The wait before the first wave and before every later one, written into the waves.</summary>
    public float TimeBeforeFirstWave = 12;
    public float TimeBeforeWave = 8;

    /// <summary>The scene that <see cref="OnUnload"/> loads.</summary>
    public string Name = "";

    // Souls that leave after the end of a play belong to no play: the next one starts from the waves as they stood at the end.
    private bool playOver;

    static AIBalancer() => World.WhenReset(() => Link = null);

    /// <summary>The balancer made first. Later ones remove themselves.</summary>
    public static AIBalancer? Link { get; private set; }

    /// <summary>The battle energy the player holds.</summary>
    public float Energy => EnergyGenerator.Link?.Energy ?? 0;

    /// <summary>Whether the run has had its last won play.</summary>
    public bool IsRunOver => FullCycle >= MaxFullCycle;

    /// <summary>The spawns that a change could not reach, and why. They were left as they stood.</summary>
    public List<string> Unchanged { get; } = [];

    /// <summary>The health of a spawn: the sum over its units.</summary>
    public static float GetSpawnHp(SpawnManager.SpawnPointData spawn) => TowerPlay.GetSpawnHp(spawn);

    public void smh(string scene) => IsInitialized = false;

    /// <summary>Starts up in the scene that has just been loaded.</summary>
    public void Init()
    {
        IsInitialized = true;
        playOver = false;
        BadInstances = [];
        CurrentSpawner = Scene.FindOfType<SpawnManager>();
        Log.Error("tring to find spawner " + CurrentSpawner);
        if (CurrentSpawner is null)
        {
            IsActivated = false;
            Unchanged.Add("the scene has no spawn manager: the balancer switched itself off");
            return;
        }

        if (newBalance is null)
        {
            FullCycle = 0;

            // The level's asset stays as it was: this play and the remembered balance work on their own copies.
            CurrentSpawner.CurrentLevelData = CurrentSpawner.CurrentLevelData.ConvertAll(wave => wave.Clone());
            InitFirstTimeBalance();
            HowMuchSoulsCanLosePerWave = [];
            Messenger<UnitBase, SoulAI>.AddListener(GameEvents.SoulTaken, OnSoulPickedUp);
            Messenger<int, int>.AddListener(GameEvents.EndGameEvent, OnGameResult);
            Messenger<short, bool>.AddListener(GameEvents.WAVE_CLEAR, WaveKilledOrPassed);
            FillSoulAllowance(CurrentSpawner.CurrentLevelData.Count, DataHolder.Link?.GetMaxSoul() ?? 0);
            newBalance = new WaveItemObject();
            newBalance.Copy(CurrentSpawner);
        }
        else
        {
            ApplyBalance();
        }

        StartTowerPlay();
        if (waveData1 is null)
        {
            waveData1 = [];
            for (short k = 0; k < CurrentSpawner.CurrentLevelData.Count; k++)
            {
                var spawns = waveData1[k] = [];
                foreach (var spawn in CurrentSpawner.CurrentLevelData[k].SpawnDatas)
                {
                    if (!spawns.TryAdd((short)spawn.Path, new SpawnData1((short)spawn.Path)))
                    {
                        Unchanged.Add($"wave {k} has two spawns on route {spawn.Path}: only the first is balanced");
                    }
                }
            }
        }
    }

    /// <summary>Fills <see cref="HowMuchSoulsCanLosePerWave"/>: one soul for even waves, up to four for odd ones, a fifth of all for the last.</summary>
    public void FillSoulAllowance(int waves, int souls)
    {
        var budget = (float)souls;
        for (short k = 0; k < waves; k++)
        {
            var allowance = k % 2 == 0 ? (short)1 : (short)MathF.Min(budget * 0.5f, 4);
            HowMuchSoulsCanLosePerWave[k] = allowance;
            budget -= allowance;
        }

        if (waves > 0)
        {
            HowMuchSoulsCanLosePerWave[(short)(waves - 1)] = (short)(souls * 0.2f);
        }
    }

    /// <summary>A unit of the spawn reached the core.</summary>
    public void ReachedCore(short wave, short spawnId)
    {
        if (IsInitialized)
        {
            waveData1![wave][spawnId].ReachedCore = true;
        }
    }

    /// <summary>A unit of the spawn left the map by the exit.</summary>
    public void ReachedExit(short wave, short spawnId)
    {
        if (IsInitialized)
        {
            waveData1![wave][spawnId].ReachedExit = true;
        }
    }

    /// <summary>A soul was carried off, and the spawn is to blame.</summary>
    public void SoulLostDueTo(short wave, short spawnId)
    {
        if (playOver)
        {
            return;
        }

        var count = (short)(BadInstances.GetValueOrDefault(wave) + 1);
        BadInstances[wave] = count;
        Log.Error("Bad Count: " + count + " for wave " + wave);
        if (HowMuchSoulsCanLosePerWave[wave] < count)
        {
            Log.Error("Wave " + wave + " is too dificult");
            SpawnTooDificult(wave, spawnId);
        }
    }

    /// <summary>Makes one spawn easier: its present health was too much.</summary>
    public void SpawnTooDificult(short wave, short spawnId)
    {
        var spawn = CurrentSpawner!.CurrentLevelData[wave].GetSpawnDataByPath(spawnId);
        waveData1![wave][spawnId].MaxHp = GetSpawnHp(spawn);
        AdjustDesiredSpawnHpEasier(wave, [spawn]);
    }

    public void WaveKilledOrPassed(short wave, bool allUnitsAreDead)
    {
    }

    /// <summary>Watches whether the carrier's way jumps right after it picked up a soul.</summary>
    public void OnSoulPickedUp(UnitBase carrier, SoulAI soul)
    {
        if (carrier.myMovement?.Path is { } route)
        {
            StartRoutine(DistanceChangeCheck(route.GetRemainingDistance(carrier.Position, carrier.IsExitMove), carrier));
        }
    }

    public IEnumerator<Wait> DistanceChangeCheck(float distance, UnitBase carrier)
    {
        yield return Wait.EndOfFrame;
        if (carrier.myMovement?.Path is not { } route || distance == 0)
        {
            yield break;
        }

        var now = route.GetRemainingDistance(carrier.Position, carrier.IsExitMove);
        if (MathF.Abs((distance - now) / distance) > CriticalDistanceChange)
        {
            if (carrier.Get<UnitDataGatherer>() is { } record)
            {
                record.SoulAtFault = true;
            }
            else
            {
                Log.Error("WTF");
            }
        }
    }

    /// <summary>
    /// At the end of a play: after a win every spawn that the towers held is made harder; after a loss the last wave's
    /// spawns that got through are made easier. Either way the changed waves are what the next play gets.
    /// </summary>
    public void OnGameResult(int maxSoul, int soulsLeft)
    {
        Log.Error("Game End");
        playOver = true;
        if (CurrentSpawner is null || waveData1 is null)
        {
            return;
        }

        var waves = CurrentSpawner.CurrentLevelData;
        if (soulsLeft >= 1)
        {
            FullCycle++;
            if (FullCycle >= MaxFullCycle)
            {
                // Waves eased during this play, for souls beyond their allowance, still go into the balance.
                newBalance!.WaveList = waves.ConvertAll(wave => wave.Clone());
                Scene.Unload(Scene.ActiveName);
                return;
            }

            for (short k = 0; k < waveData1.Count && k < waves.Count; k++)
            {
                foreach (var record in waveData1[k].Values)
                {
                    var hp = GetSpawnHp(waves[k].GetSpawnDataByPath(record.SpawnId));
                    if (!record.ReachedCore)
                    {
                        record.MinHp = hp;
                    }

                    record.AcceptableHp = hp;
                }

                AdjustDesiredSpawnHpHarder(k, [.. waves[k].SpawnDatas]);
            }
        }
        else
        {
            var last = (short)(Math.Min(waveData1.Count, waves.Count) - 1);
            foreach (var record in last >= 0 ? [.. waveData1[last].Values] : new List<SpawnData1>())
            {
                if (record.ReachedExit)
                {
                    var spawn = waves[last].GetSpawnDataByPath(record.SpawnId);
                    record.MaxHp = GetSpawnHp(spawn);
                    AdjustDesiredSpawnHpEasier(last, [spawn]);
                }
            }
        }

        // The next play starts from the remembered balance, so that is where the changes of this one must go.
        newBalance!.WaveList = waves.ConvertAll(wave => wave.Clone());
    }

    /// <summary>Loads the scene named <see cref="Name"/> on top of the others.</summary>
    public void OnUnload(string scene)
    {
        Scene.Unloaded -= OnUnload;
        Scene.LoadAsync(Name, additive: true);
    }

    public void SaveNewBalanceToFile() => throw new NotImplementedException();

    public void Restart()
    {
    }

    public void SetupPathMeasurementCheckPoints()
    {
    }

    protected override void OnCreate()
    {
        if (Link is not null)
        {
            DestroyNow();
            return;
        }

        Scene.Loaded += smh;
        Link = this;
        Scene.KeepAcrossScenes(SceneObject);
    }

    protected override void OnUpdate()
    {
        if (!IsActivated)
        {
            return;
        }

        if (!IsInitialized)
        {
            // The battle fills its waves at its start; until then there is nothing to balance.
            if (Scene.FindOfType<SpawnManager>() is { CurrentLevelData.Count: 0 })
            {
                return;
            }

            Init();
            if (!IsActivated)
            {
                return;
            }
        }

        PlayTowers();
    }

    protected override void OnDestroy()
    {
        if (Link == this)
        {
            Messenger<UnitBase, SoulAI>.RemoveListener(GameEvents.SoulTaken, OnSoulPickedUp);
            Messenger<int, int>.RemoveListener(GameEvents.EndGameEvent, OnGameResult);
            Messenger<short, bool>.RemoveListener(GameEvents.WAVE_CLEAR, WaveKilledOrPassed);
            Scene.Loaded -= smh;
        }
    }

    // The tower play: its start in a new battle scene (doors, spots, the tower-damage table) and its step of each frame.
    partial void StartTowerPlay();

    partial void PlayTowers();
}
