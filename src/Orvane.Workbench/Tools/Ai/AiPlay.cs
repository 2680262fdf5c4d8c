/*
 * Plays one mission with the AIPlayer and returns what happened as a record. Run puts a fresh data
 * catalogue in place and RunOnCopy plays on it through MissionRun. When the battle starts, a
 * callback adds the event listeners and the player; these and the log listener fill local
 * variables, from which the record is made once the play returns.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using Orvane.Engine.Storage.Data;
using Orvane.Game.Tools.Ai;
using Orvane.Workbench.Playtest;

namespace Orvane.Workbench.Tools.Ai;

/// <summary>The AI player in one mission, driven headless through the real battle scene.</summary>
public static class AiPlay
{
    public static readonly JsonSerializerOptions Json = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    // The lines by which the player logs what it does and how each wave ended; the rest of the battle's log is not its record.
    private static readonly string[] PlayerLines = ["Building Tower", "Upgrading Tower", "Closing Door", "Failed to build", "Wave "];

    public static bool StrategyExists(string name) => Assets.Find<Strategy>(name) is not null;

    /// <summary>Plays the mission on a copy of the game's data, so that nothing the battle does stays behind.</summary>
    public static AiPlayRecord Run(AiPlaySettings settings)
    {
        // Assets.Data is shared by the whole process, so the old catalogue is put back even when
        // the play throws. Each call loads its own copy, so one level's battle can't alter the
        // data of the next.
        var data = Assets.Data;
        try
        {
            Assets.Data = DataCatalog.FromFolder(Path.Combine(Assets.ContentFolder, "data"));
            return RunOnCopy(settings);
        }
        finally
        {
            Assets.Data = data;
        }
    }

    private static AiPlayRecord RunOnCopy(AiPlaySettings settings)
    {
        AIPlayer? player = null;
        var levelName = "";
        var (kills, leaks, start) = (0, 0, 0f);
        var (maxSouls, soulsLeft) = (0, 0);
        List<AiPlayEntry> log = [];

        // Drops lines logged before the player is initialised and those without a known opening.
        // Times count from the battle's start, not from the start of the world.
        void Keep(LogLevel level, string text)
        {
            if (player is { IsInitialized: true } && PlayerLines.Any(text.StartsWith))
            {
                log.Add(new(MathF.Round(Time.Now - start, 2), text));
            }
        }

        // The log event is static and outlives this call, so the handler is removed in the finally
        // block; left on, it would go on collecting from later battles.
        Orvane.Engine.Diagnostics.Log.Written += Keep;
        try
        {
            // The run's own player stays idle, so the building is left to the AIPlayer made in the
            // callback.
            var result = MissionRun.Play(settings.Level, settings.Seed, settings.Hard, idle: true, onStart: () =>
            {
                start = Time.Now;
                levelName = DataHolder.Link?.mission?.LevelName ?? "";
                Messenger<UnitBase>.AddListener(GameEvents.ObjectDieEnd, _ => kills++);
                Messenger<UnitBase, SoulAI>.AddListener(GameEvents.SoulLost, (_, _) => leaks++);
                // Both numbers stay 0 when the battle ends without this event.
                Messenger<int, int>.AddListener(GameEvents.EndGameEvent, (max, left) => (maxSouls, soulsLeft) = (max, left));
                player = Scene.Create("AI player").Add<AIPlayer>(ai =>
                {
                    ai.CurrentStrategy = Assets.Load<Strategy>(settings.Strategy);
                    // The player takes a table for each level, indexed from 0. Level 3 gives an
                    // array of three with only index 2 filled, so the level must be at least 1.
                    ai.TowerDamageTextAssets = new string?[settings.Level];
                    ai.TowerDamageTextAssets[settings.Level - 1] = settings.Table;
                    ai.FreeDoors = settings.FreeDoors;
                    ai.FirstTowerCredit = settings.FirstTowerCredit;
                    ai.IsActivated = true;
                });
            });

            // Relies on the callback having run, since player is null until then. Sorting by spot
            // gives the record a steady order.
            var towers = player!.AllTowers
                .Select(entry => new AiPlayTower(entry.Key, entry.Value.MyTowerType.ToString(), entry.Value.Level))
                .OrderBy(tower => tower.Spot)
                .ToList();
            return new AiPlayRecord(
                settings.Level, levelName, settings.Seed, settings.Strategy, result.Won, maxSouls, soulsLeft, kills, leaks,
                MathF.Round(result.GameSeconds, 1), result.Exceptions, result.Stalled, towers, log);
        }
        finally
        {
            Orvane.Engine.Diagnostics.Log.Written -= Keep;
        }
    }
}
