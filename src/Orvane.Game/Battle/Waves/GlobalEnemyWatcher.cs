/*
 * Keeps a tally of living units per wave from spawn, death and unspawn messages, and turns it into
 * cleared-wave and end-of-battle messages. A spawn raises the tally of the unit's wave; a death or
 * unspawn first books any souls carried out, then lowers the tally. SpawnManager answers a cleared
 * wave by sending the next one, and its report of a fully spawned last wave opens the way to
 * victory. The result is announced once, after which spawns and deaths are ignored.
 */
namespace Orvane.Game.Battle.Waves;

/// <summary>Counts the living enemies and the lost souls, reports cleared waves, and decides victory or defeat.</summary>
public class GlobalEnemyWatcher : Component
{
    /// <summary>Souls carried out through the exit.</summary>
    public int SoulCollect;

    /// <summary>
    /// Defeat comes when SoulCollect reaches this number, so an extra soul raises the limit and
    /// leaves the count of lost souls alone.
    /// </summary>
    public int MaxSoul = 10;

    private readonly Dictionary<short, short> unitsSpawnCount = [];
    private bool lastWaveWasSpawned;
    /// <summary>
    /// Starts below any index SpawnManager sends, so no wave from 0 up can be reported cleared
    /// before a first one has finished spawning.
    /// </summary>
    private short indexOfTheLastSpawnedWave = -2;
    private bool gameEnd;

    /// <summary>Enemies that are still to come outside the waves, such as those in a side room that has begun to open.</summary>
    private int expected;

    private static readonly SceneLink<GlobalEnemyWatcher> Held = new();

    public static GlobalEnemyWatcher? Link { get => Held.Value; private set => Held.Value = value; }

    /// <summary>
    /// Also true while nothing has been counted yet, so victory needs lastWaveWasSpawned beside it.
    /// </summary>
    public bool AllUnitsAreDead
    {
        get
        {
            if (expected > 0)
            {
                return false;
            }

            foreach (var alive in unitsSpawnCount.Values)
            {
                if (alive > 0)
                {
                    return false;
                }
            }

            return true;
        }
    }

    public void CheckGameResult()
    {
        // Defeat comes first: the last enemy may carry the last souls out.
        var lost = SoulCollect >= MaxSoul;
        if (!gameEnd && (lost || (lastWaveWasSpawned && AllUnitsAreDead)))
        {
            // Set before the announcement, so a listener that leads back here cannot end the game
            // a second time.
            gameEnd = true;
            // The second number is the souls left, and 0 means defeat: with a limit of 10 and 3
            // lost it sends 10 and 7.
            Messenger<int, int>.Announce(GameEvents.EndGameEvent, MaxSoul, lost ? 0 : MaxSoul - SoulCollect);
        }
    }

    public void UpdateSouls() => CheckGameResult();

    /// <summary>Holds victory back for so many more enemies outside the waves, or lets go of as many with a negative count.</summary>
    public void Expect(int count) => expected = Math.Max(0, expected + count);

    /// <summary>A debugging aid.</summary>
    public void PrintCounts()
    {
        foreach (var (wave, alive) in unitsSpawnCount)
        {
            Log.Error($"count: {alive} waveNum: {wave}");
        }
    }

    protected override void OnCreate()
    {
        Link ??= this;
        Messenger<int>.AddListener(GameEvents.SET_MAX_SOUL, SetMaxSoul);
        Messenger.AddListener(GameEvents.ADD_EXTRA_SOUL, AddExtraSoul);
        Messenger<IBaseInfo>.AddListener(GameEvents.ObjectSpawnStart, UnitSpawnEnd);
        Messenger<short, bool>.AddListener(GameEvents.WaveSpawnComplete, OnWaveSpawnComplete);
        Messenger<UnitBase>.AddListener(GameEvents.ObjectDieEnd, OnUnitDied);
        Messenger<UnitBase>.AddListener(GameEvents.UnspawnStart, OnUnitDied);
    }

    protected override void OnDestroy()
    {
        Messenger<int>.RemoveListener(GameEvents.SET_MAX_SOUL, SetMaxSoul);
        Messenger.RemoveListener(GameEvents.ADD_EXTRA_SOUL, AddExtraSoul);
        Messenger<IBaseInfo>.RemoveListener(GameEvents.ObjectSpawnStart, UnitSpawnEnd);
        Messenger<short, bool>.RemoveListener(GameEvents.WaveSpawnComplete, OnWaveSpawnComplete);
        Messenger<UnitBase>.RemoveListener(GameEvents.ObjectDieEnd, OnUnitDied);
        Messenger<UnitBase>.RemoveListener(GameEvents.UnspawnStart, OnUnitDied);
    }

    private void SetMaxSoul(int souls) => MaxSoul = souls;

    private void AddExtraSoul() => MaxSoul++;

    private void UnitSpawnEnd(IBaseInfo entity)
    {
        if (!gameEnd && entity is UnitBase unit)
        {
            unitsSpawnCount[unit.WaveNum] = (short)(unitsSpawnCount.GetValueOrDefault(unit.WaveNum) + 1);
        }
    }

    private void OnWaveSpawnComplete(short wave, bool isLastWave)
    {
        indexOfTheLastSpawnedWave = wave;
        lastWaveWasSpawned = isLastWave;
        // The last enemy may have died before this message came. No later death would then start
        // the check, so it is made here.
        if (isLastWave && AllUnitsAreDead)
        {
            CheckGameResult();
        }
    }

    private void OnUnitDied(UnitBase unit)
    {
        if (!unit.Exists() || gameEnd)
        {
            return;
        }

        // Souls are booked before the check at the end of this method. Otherwise a last enemy
        // leaving with the deciding soul would bring victory.
        if (unit.HaveSoul && unit.ReachedTheExit)
        {
            LoseSouls(unit);
        }

        CountOut(unit.WaveNum);
        if (lastWaveWasSpawned)
        {
            CheckGameResult();
        }
    }

    private void LoseSouls(UnitBase carrier)
    {
        SoulCollect += carrier.Soul;
        // Reads soulsAi by index, so it must hold at least Soul entries, and ClearSoul has to wait
        // until the loop is done.
        for (var i = 0; i < carrier.Soul; i++)
        {
            Messenger<UnitBase, SoulAI>.Announce(GameEvents.SoulLost, carrier, carrier.soulsAi[i]);
        }

        AudioManager.Play("soul_lost_sound", 0.3f);
        carrier.ClearSoul();
        CheckGameResult();
    }

    private void CountOut(short wave)
    {
        // Lowering a missing key would throw, so a unit whose wave was never counted is only
        // logged.
        if (!unitsSpawnCount.ContainsKey(wave))
        {
            Log.Error("Incosistency with unit spawn counts on Wave: " + wave);
        }
        else if (--unitsSpawnCount[wave] <= 0 && wave <= indexOfTheLastSpawnedWave)
        {
            // Reached only for waves that have finished spawning. If wave 2 is the last complete
            // one, wave 3 may drop to zero between two of its units without being reported.
            Messenger<short, bool>.Announce(GameEvents.WAVE_CLEAR, wave, AllUnitsAreDead);
        }
    }
}
