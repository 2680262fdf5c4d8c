using Orvane.Workbench.Playtest;

namespace Orvane.Workbench.Tools.Measure;

/// <summary>
/// Measures a level's tower-damage table through the real battle, headless: one battle for each tower kind, since an
/// aura or a slow would change what the towers of the other kinds deal.
/// </summary>
public static class MeasureRun
{
    // Immortal units leave by the exit at last; a wave still on the map after this long has a unit that is stuck.
    private const float WaveLimitSeconds = 900;

    /// <summary>The kinds measured when none are named: every weapon that has a recipe.</summary>
    public static IReadOnlyList<TowerType> AllKinds(int seed)
    {
        using var host = new HeadlessHost(seed);
        return [.. Enum.GetValues<TowerType>().Where(kind => ComboResolver.GetCombo(kind) is not null)];
    }

    /// <summary>Measures every kind on the level, and gives the rows of all of them in one table.</summary>
    /// <param name="waves">How many of the level's waves to measure; all of them when null.</param>
    /// <param name="progress">Hears a line now and then.</param>
    /// <exception cref="MeasureException">The level cannot be measured, or a wave never cleared.</exception>
    public static TowerLevelData Measure(int mission, IReadOnlyList<TowerType> kinds, int? waves, int seed, Action<string>? progress = null)
    {
        var table = new TowerLevelData();
        foreach (var kind in kinds)
        {
            foreach (var (wave, rows) in MeasureKind(mission, kind, waves, seed, progress).rows!)
            {
                if (!table.rows!.TryGetValue(wave, out var list))
                {
                    table.rows[wave] = list = [];
                }

                list.AddRange(rows);
            }
        }

        return table;
    }

    /// <summary>One battle: reference towers of one kind on every spot, and the chosen waves sent one after the other.</summary>
    /// <param name="watch">Looks at the battle after every frame of the waves.</param>
    public static TowerLevelData MeasureKind(
        int mission, TowerType kind, int? waves, int seed, Action<string>? progress = null, Action? watch = null)
    {
        SpawnManager? spawns = null;
        var spawned = -1;
        var exceptions = 0;
        using var host = MissionRun.Start(mission, seed, beforeStart: () =>
        {
            exceptions = Log.ExceptionCount;
            Messenger<IBaseInfo>.AddListener(GameEvents.ObjectSpawnEnd, info => Record(info, spawns));
            Messenger<short, bool>.AddListener(GameEvents.WaveSpawnComplete, (wave, _) => spawned = wave);
        });

        host.RunUntil(() => Scene.FindAllOfType<SpawnManager>().Length > 0 && GlobalEnemyWatcher.Link is not null, 60, "the battle scene");
        spawns = Scene.FindAllOfType<SpawnManager>()[0];
        var evaluator = Scene.Create("TowerEvaluator").Add<TowerEvaluator>(measure => measure.TowerTypesToBalance = [kind]);
        if (Scene.FindAllOfType<DropArea>(includeInactive: true).All(area => area.IsDefaultDropZone || area.id == 0))
        {
            TowerEvaluator.SetIdForAllDropZones();
        }

        evaluator.Init();
        var built = evaluator.BuildTowers();
        if (built.Count == 0)
        {
            throw new MeasureException($"no {kind} tower could be built on {DataHolder.Link?.StringId}.");
        }

        var count = Math.Min(waves ?? int.MaxValue, spawns.CurrentLevelData.Count);
        for (short wave = 0; wave < count; wave++)
        {
            progress?.Invoke($"{DataHolder.Link?.StringId} {kind}: wave {wave + 1} of {count}");
            SendWhenReady(host, spawns, wave);
            var start = Time.Now;
            while (spawned < wave || !GlobalEnemyWatcher.Link!.AllUnitsAreDead)
            {
                if (Time.Now - start > WaveLimitSeconds)
                {
                    throw new MeasureException($"wave {wave + 1} of {DataHolder.Link?.StringId} was still on the map after {WaveLimitSeconds} s.");
                }

                // The timer would send the next wave on its own: the measurement sends it once this one is gone.
                spawns.StopWaiting();
                Step(host);
                watch?.Invoke();
            }
        }

        // A table measured while the battle was failing would mislead the balancer.
        if (Log.ExceptionCount > exceptions)
        {
            throw new MeasureException($"the battle failed {Log.ExceptionCount - exceptions} times, first with: {Log.FirstException?.Message}");
        }

        return evaluator.data;
    }

    // Every enemy carries the record that says which wave and which route its hits count to.
    private static void Record(IBaseInfo info, SpawnManager? spawns)
    {
        if (info is not UnitBase unit || spawns is null)
        {
            return;
        }

        var route = unit.myMovement?.Path is { } path ? spawns.path.IndexOf(path) : -1;
        var record = unit.Get<UnitDataGatherer>() ?? unit.SceneObject.Add<UnitDataGatherer>();
        record.Init(unit.WaveNum, (short)Math.Max(route, 0));
    }

    private static void SendWhenReady(HeadlessHost host, SpawnManager spawns, short wave)
    {
        var start = Time.UnscaledNow;
        while (spawns.waveIndex < wave)
        {
            if (Time.UnscaledNow - start > 60)
            {
                throw new MeasureException($"wave {wave + 1} of {DataHolder.Link?.StringId} could not be sent.");
            }

            if (spawns.CanSendNextWave && Time.Scale > 0)
            {
                TowerEvaluator.SendWave();
            }

            Step(host);
        }
    }

    // A tutorial page stops the battle's clock until it is read. Looking for one every frame would be slow.
    private static void Step(HeadlessHost host)
    {
        if (Time.Frame % 30 == 0)
        {
            LegalPlayer.ReadTutorial(host);
        }

        host.Step();
    }
}
