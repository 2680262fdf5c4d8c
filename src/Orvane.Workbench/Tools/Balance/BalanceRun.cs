using Orvane.Engine.Storage.Data;
using Orvane.Game.Tools.Ai;
using Orvane.Game.Tools.Balance;
using Orvane.Game.Tools.Balancing;
using Orvane.Workbench.Playtest;

namespace Orvane.Workbench.Tools.Balance;

/// <summary>
/// Plays one level headless again and again with the balancer switched on, in one world, so that what it learns carries
/// from play to play. It works on its own copy of the data and on a profile that lives in memory.
/// </summary>
public static class BalanceRun
{
    private const float StallSeconds = 3600;
    private const float ThinkEverySeconds = 0.5f;
    private const int MaxFrames = (int)(StallSeconds * 60 * 2);

    /// <exception cref="BalanceInputException">There is no such mission, or its level has no starting balance.</exception>
    public static BalanceOutcome Run(BalanceSettings settings, Action<string>? progress = null)
    {
        var data = Assets.Data;
        try
        {
            // Packs swapped and waves rewritten stay in this copy.
            Assets.Data = DataCatalog.FromFolder(Path.Combine(Assets.ContentFolder, "data"));
            return RunOnCopy(settings, progress ?? (_ => { }));
        }
        finally
        {
            Assets.Data = data;
        }
    }

    private static BalanceOutcome RunOnCopy(BalanceSettings settings, Action<string> progress)
    {
        var level = ToolInput.LevelOf(settings.Mission) ?? throw new BalanceInputException($"There is no mission {settings.Mission}.");
        var start = Assets.Find<StartingBalance>(level) ?? throw new BalanceInputException($"{level} has no starting balance to start from (content/data/balance/starting-balance.json).");
        var strategy = Assets.Find<Strategy>(settings.Strategy) ?? throw new BalanceInputException($"There is no strategy \"{settings.Strategy}\".");
        var table = settings.Table ?? Measured(settings, strategy, progress);

        using var host = new HeadlessHost(settings.Seed) { FailOnException = false };

        // Souls record whose fault their loss is only in a debug build.
        Host.IsDebug = true;
        GameSetup.StartServices();
        var balancer = Scene.Create("Balancer").Add<AIBalancer>(added =>
        {
            added.startingBalance = start;
            added.CurrentStrategy = strategy;
            added.TowersData = table;
            added.MinWaveLength = settings.MinWaveLength;
            added.MaxWaveLength = settings.MaxWaveLength;
            added.MaxFullCycle = (short)settings.Plays;
            added.IsActivated = true;
        });

        var plays = new List<PlayOutcome>();
        var exceptionsBefore = Log.ExceptionCount;
        (int Max, int Left)? ending = null;
        Messenger<int, int>.AddListener(GameEvents.EndGameEvent, (max, left) => ending = (max, left));
        for (var play = 1; play <= settings.Plays && !balancer.IsRunOver; play++)
        {
            ending = null;
            GameSetup.StartMission(settings.Mission);
            host.Step(2);
            var reports = new BalanceReports(balancer);
            // The balancer builds; the legal player only reads the tutorials, which would stop the clock.
            var player = new LegalPlayer(host, idle: true);
            var frames = 0;
            var began = Time.Now;
            var nextThought = Time.UnscaledNow;
            float? before = null;
            while (ending is null && Time.Now - began < StallSeconds && frames++ < MaxFrames)
            {
                if (Time.UnscaledNow >= nextThought)
                {
                    player.Think();
                    nextThought = Time.UnscaledNow + ThinkEverySeconds;
                }

                host.Step();
                before ??= balancer.IsInitialized ? LevelHp(balancer) : null;
            }

            reports.Dispose();
            var hp = LevelHp(balancer);
            var outcome = new PlayOutcome(ending is { Left: > 0 }, ending?.Left ?? 0, ending?.Max ?? 0, before ?? 0, hp, ending is null);
            plays.Add(outcome);
            progress($"Play {play}/{settings.Plays}: {(outcome.Stalled ? "stalled" : outcome.Won ? "won" : "lost")}, "
                + $"{outcome.SoulsLeft}/{outcome.MaxSouls} souls left; the waves' health {outcome.HpBefore:0}, now {hp:0}.");
            if (outcome.Stalled)
            {
                break;
            }
        }

        var waves = new WaveItemObject { StringId = level, WaveList = balancer.newBalance?.WaveList.ConvertAll(wave => wave.Clone()) ?? [] };
        var unchanged = balancer.Unchanged.Distinct().ToList();
        balancer.SceneObject.Destroy();
        return new BalanceOutcome(level, plays, waves, unchanged, Log.ExceptionCount - exceptionsBefore);
    }

    // The tower-damage table of the strategy's towers, measured in battles of their own.
    private static string Measured(BalanceSettings settings, Strategy strategy, Action<string> progress)
    {
        progress($"Measuring the tower-damage table of {ToolInput.LevelOf(settings.Mission)} first; give one with --table to skip this.");
        var data = Assets.Data;
        try
        {
            var kinds = (strategy.TowersToUse ?? []).Distinct().ToList();
            return Measure.MeasureRun.Measure(settings.Mission, kinds, null, settings.Seed, progress).GetRowsString();
        }
        finally
        {
            // Measuring starts worlds of its own; the balancing world comes after it.
            Assets.Data = data;
        }
    }

    private static float LevelHp(AIBalancer balancer) =>
        balancer.CurrentSpawner?.CurrentLevelData.Sum(wave => wave.SpawnDatas.Sum(AIBalancer.GetSpawnHp)) ?? 0;

    /// <summary>Gives every unit that a wave sends its record of wave and route, which tells the balancer how the unit ended.</summary>
    private sealed class BalanceReports : IDisposable
    {
        private readonly AIBalancer balancer;
        private readonly UnitPoolSpawner? pool = UnitPoolSpawner.Link;

        public BalanceReports(AIBalancer balancer)
        {
            this.balancer = balancer;
            pool?.UnitSpawned += Attach;
        }

        public void Dispose() => pool?.UnitSpawned -= Attach;

        private void Attach(UnitBase unit, short wave, MyPath? route)
        {
            var routes = balancer.CurrentSpawner?.path ?? [];
            var record = unit.Get<UnitDataGatherer>() ?? unit.SceneObject.Add<UnitDataGatherer>();
            record.Init(wave, (short)Math.Max(0, route is null ? 0 : routes.IndexOf(route)));
            record.SoulAtFault = false;
        }
    }
}
