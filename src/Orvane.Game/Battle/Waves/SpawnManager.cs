namespace Orvane.Game.Battle.Waves;

/// <summary>Sends the level's waves, one after the other: by timer, when the map is cleared, or when the player asks.</summary>
public partial class SpawnManager : Component
{
    private const float PreloadedShare = 0.6f;

    public UnitPoolSpawner PoolSpawner = null!;

    /// <summary>The level's routes, which the map builder fills in.</summary>
    public List<MyPath> path = [];

    public List<WaveItemObject> LevelsData = [];

    /// <summary>The wave last sent; -1 before the first.</summary>
    public short waveIndex = -1;

    /// <summary>The waves of this battle. The records are those of the level's asset.</summary>
    public List<WaveItem> CurrentLevelData = [];

    private readonly List<string> encyclopedyaTmp = [];
    private bool _canSendNextWave = true;
    private Routine? waitBeforeWave;
    private Routine? currentWave;
    private int ActivePathsCount;

    /// <summary>Every write is announced, with the index of the wave after <see cref="waveIndex"/>.</summary>
    public virtual bool CanSendNextWave
    {
        get => _canSendNextWave;
        set
        {
            _canSendNextWave = value;
            Messenger<bool, int>.Announce(GameEvents.CanSendNextWave, value, waveIndex + 1);
        }
    }

    public bool isLastWave => waveIndex + 1 >= CurrentLevelData.Count;

    public virtual void GameStart()
    {
        var level = DataHolder.Link!.StringId;
        CurrentLevelData = [.. LevelsData.Find(data => data.StringId == level)?.WaveList ?? []];
        Messenger<int>.Announce(GameEvents.WavesCountChanged, CurrentLevelData.Count);
        CanSendNextWave = true;
        var largest = CurrentLevelData.Select(wave => wave.CountUnits()).DefaultIfEmpty().Max();
        PoolSpawner.PreLoadUnits((int)(PreloadedShare * largest));
        WaitForStartSpawn();
    }

    public void SendNextWave()
    {
        if (Time.Scale > 0)
        {
            NexWave();
        }
    }

    public virtual void GoToNextWave()
    {
        StopCurrentWave();
        CanSendNextWave = !isLastWave;
        WaitForStartSpawn();
    }

    public virtual void OnWaveClear(short wave, bool allUnitsAreDead)
    {
        if (wave >= waveIndex && allUnitsAreDead)
        {
            GoToNextWave();
        }
    }

    /// <summary>Stops the countdown to the next wave.</summary>
    public void StopWaiting() => waitBeforeWave?.Stop();

    /// <summary>Stops following the current wave. Its routes go on spawning.</summary>
    public void StopCurrentWave() => currentWave?.Stop();

    protected override void OnCreate()
    {
        Messenger.AddListener(GameEvents.GAME_START, GameStart);
        Messenger<short, bool>.AddListener(GameEvents.WAVE_CLEAR, OnWaveClear);
        Messenger.AddListener(GameEvents.NextWaveSendByUser, SendNextWave);
        MaintainRotation.cameraObj = (Scene.Find("Camera") ?? SceneObject).Transform;
    }

    protected override void OnDestroy()
    {
        Messenger.RemoveListener(GameEvents.GAME_START, GameStart);
        Messenger<short, bool>.RemoveListener(GameEvents.WAVE_CLEAR, OnWaveClear);
        Messenger.RemoveListener(GameEvents.NextWaveSendByUser, SendNextWave);
    }

    private void WaitForStartSpawn()
    {
        if (CanSendNextWave && !isLastWave)
        {
            StopWaiting();
            waitBeforeWave = StartRoutine(StartWave());
        }
    }

    private IEnumerator<Wait> StartWave()
    {
        yield return Wait.Seconds(CurrentLevelData[waveIndex + 1].Time.TimeBeforeTheWave);
        NexWave();
    }

    private void NexWave()
    {
        if (!CanSendNextWave || isLastWave)
        {
            return;
        }

        CanSendNextWave = false;
        waveIndex++;
        StopWaiting();

        // Map objects that change with the waves (bridges, hints) hear the wave's number, counted from 1.
        Messenger<int, bool>.Announce(GameEvents.WaveStart, waveIndex + 1, isLastWave);
        currentWave = StartRoutine(MainSpawn(CurrentLevelData[waveIndex], waveIndex));
    }

    private IEnumerator<Wait> MainSpawn(WaveItem wave, short waveNum)
    {
        AudioManager.Play("Start_Game_2", 0.2f);
        ActivePathsCount = wave.SpawnDatas.Count;
        foreach (var data in wave.SpawnDatas)
        {
            StartRoutine(PathSpawn(data, waveNum));
        }

        while (ActivePathsCount > 0)
        {
            yield return Wait.EndOfFrame;
        }

        Messenger<short, bool>.Announce(GameEvents.WaveSpawnComplete, waveIndex, isLastWave);
        yield return Wait.Seconds(wave.Time.TimeToKillWave);
        GoToNextWave();
    }

    private IEnumerator<Wait> PathSpawn(SpawnPointData data, short waveNum)
    {
        yield return Wait.Seconds(data.Delay);
        UnitStats? previous = null;
        for (var i = 0; i < data.Units.Count; i++)
        {
            var unit = data.Units[i];
            if (unit is null)
            {
                yield return Wait.Seconds(SpawnDelayHolder.BetweenSpawnsDelay);
            }
            else
            {
                if (previous is not null)
                {
                    yield return Wait.Seconds(SpawnDelayHolder.GetUnitSpawnDelay(previous.model, unit.model));
                }

                Spawn(unit, waveNum, path[data.Path]);
            }

            previous = unit;
        }

        // A unit is counted at the end of the frame in which it spawns. Until then an empty map would pass for a victory.
        yield return Wait.EndOfFrame;
        ActivePathsCount--;
    }

    private void Spawn(UnitStats unit, short waveNum, MyPath route)
    {
        PoolSpawner.SpawnUnit(unit, waveNum, route, route.BasePath[0].Position, 0);
        var model = unit.model.ToString();
        if (!encyclopedyaTmp.Contains(model))
        {
            Messenger<string>.Announce(GameEvents.EncyclopediaUnit, model);
            encyclopedyaTmp.Add(model);
        }
    }
}
