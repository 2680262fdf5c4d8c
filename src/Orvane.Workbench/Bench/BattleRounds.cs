using System.Diagnostics;
using System.Runtime.CompilerServices;
using Orvane.Game.BattleUi.Hud;
using Orvane.Game.Menu.Main;
using Orvane.Workbench.Playtest;

namespace Orvane.Workbench.Bench;

/// <summary>What is left after one battle, back in the menu.</summary>
public sealed record RoundWeight(
    int Battle, int Mission, double ManagedMb, long ProcessMb, long PeakMb, int Listeners, int Objects, int BattlesHeld,
    double LoadSeconds, double SlowestLoadFrameMs);

/// <summary>
/// Goes from the menu into a battle and back again and again, headless, and weighs what is left each time it is back in the
/// menu: the managed heap, the process, the listeners on the bus, the objects in the scenes, and how many earlier battles
/// are still held in memory.
/// </summary>
public static class BattleRounds
{
    /// <summary>Starts the menu in a fresh world of the host, then plays the rounds one by one as they are asked for.</summary>
    public static IEnumerable<RoundWeight> Play(HeadlessHost host, int battles, float seconds)
    {
        GameSetup.StartServices();
        Scene.Load(Mission.MainMenuScene);
        host.RunUntil(InMenu, timeout: 60);
        var held = new List<WeakReference>();
        for (var battle = 1; battle <= battles; battle++)
        {
            // Each race in turn, early missions and late.
            var mission = 1 + ((battle - 1) * 7 % MissionRun.LastMission);
            var holder = DataHolder.Link!;
            holder.LoadMission(GameDatabase.Link.GetMission(mission));
            var (load, slowest) = Load(host, holder.GetBattleSceneName());
            PlayAndGoHome(host, seconds, held);

            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            using var process = Process.GetCurrentProcess();
            yield return new RoundWeight(
                battle,
                mission,
                Math.Round(GC.GetTotalMemory(forceFullCollection: false) / 1048576.0, 1),
                process.WorkingSet64 >> 20,
                process.PeakWorkingSet64 >> 20,
                MessengerInternal.CountListeners().Values.Sum(),
                Scene.Roots.Sum(Count),
                held.Count(reference => reference.IsAlive),
                Math.Round(load, 2),
                Math.Round(slowest, 1));
        }
    }

    // Apart, so that no reference to the battle is left behind on the stack of the rounds when the garbage is collected.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void PlayAndGoHome(HeadlessHost host, float seconds, List<WeakReference> held)
    {
        held.Add(new WeakReference(Scene.FindOfType<SpawnManager>()));
        host.Run(seconds);

        // Through the pause menu's way home, also when the battle is over and its buttons are hidden.
        Scene.FindOfType<GameSceneButtons>(includeInactive: true)!.MainMenuButtonClick();
        host.RunUntil(InMenu, timeout: 60);
    }

    private static bool InMenu() => Scene.ActiveName == Mission.MainMenuScene && Scene.FindOfType<LoadingPanel>() is null
        && Scene.FindOfType<MenuPanelManager>() is { IsStarted: true };

    // From the call to the battle's first frame: the loading scene's own three seconds and the building of the map.
    private static (double Seconds, double SlowestFrameMs) Load(HeadlessHost host, string battleScene)
    {
        var clock = Stopwatch.StartNew();
        var slowest = 0.0;
        for (var frames = 0; Scene.ActiveName != battleScene || Scene.FindOfType<SpawnManager>() is null; frames++)
        {
            if (frames > 60 * 60)
            {
                throw new InvalidOperationException($"\"{battleScene}\" did not load within a minute.");
            }

            var before = clock.Elapsed.TotalMilliseconds;
            host.Step();
            slowest = Math.Max(slowest, clock.Elapsed.TotalMilliseconds - before);
        }

        return (clock.Elapsed.TotalSeconds, slowest);
    }

    private static int Count(SceneObject root) => 1 + root.Transform.Children.Sum(child => Count(child.SceneObject));
}
