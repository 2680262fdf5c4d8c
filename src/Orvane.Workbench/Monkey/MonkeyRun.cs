using System.Diagnostics;

namespace Orvane.Workbench.Monkey;

/// <summary>
/// Plays the real game headless by random pointer input: clicks, drags, holds, scrolls, waits and window resizes, each
/// aimed mostly at what can be reached. After every action it checks that nothing threw, that the screen still has a
/// way out and that the profile kept to the rules. The seed decides everything, so a failure replays.
/// </summary>
public sealed class MonkeyRun : IDisposable
{
    // How long a screen may show no way out before that counts as a fault: curtains, fades and the loading screen end sooner.
    private const float LongestTransition = 8;
    private const int ActionsBetweenHomecomings = 300;
    private const int LongestWayHome = 30;

    private static readonly (int Width, int Height)[] WindowSizes =
        [(1280, 720), (1920, 1080), (800, 600), (1024, 768), (2560, 1080), (640, 360), (720, 1280), (1366, 768)];

    private readonly HeadlessHost host;
    private readonly Random random;
    private readonly ModuleLedger ledger;
    private readonly int seed;
    private int exceptions;

    /// <param name="seed">Even seeds start a new player, who boots into the first mission; odd ones a player with six
    /// missions won and money to spend.</param>
    public MonkeyRun(int seed)
    {
        this.seed = seed;
        host = new HeadlessHost(seed) { FailOnException = false };
        random = new Random(seed);
        Screen.Resize(1280, 720);
        if (seed % 2 == 0)
        {
            GameSetup.Start();
            host.Step(2);
        }
        else
        {
            StartVeteran();
        }

        ledger = new ModuleLedger();
        exceptions = Log.ExceptionCount;
    }

    /// <summary>Called with each action's number and description before it is done.</summary>
    public Action<int, string>? Trace { get; set; }

    public int Done { get; private set; }

    public void Dispose()
    {
        ledger.Dispose();
        host.Dispose();
    }

    /// <returns>The first fault, or null when all the actions went well.</returns>
    public MonkeyFailure? Run(int actions)
    {
        for (var index = 1; index <= actions; index++)
        {
            var deed = index % ActionsBetweenHomecomings == 0 ? "the way home" : Act(index);
            if (deed == "the way home" && GoHome() is { } lost)
            {
                return Fail(index, deed, lost);
            }

            if (Fault() is { } fault)
            {
                return Fail(index, deed, fault);
            }

            Done = index;
        }

        return null;
    }

    private static void StartVeteran()
    {
        GameSetup.StartServices();
        var holder = DataHolder.Link!;
        for (var level = 1; level <= 6; level++)
        {
            holder.PrepareMission(GameDatabase.Link.GetMission(level));
            Messenger<int, int>.Broadcast(GameEvents.EndGameEvent, 10, 10);
        }

        holder.mission = null;
        var profile = PlayerDataHolder.Link!;
        profile.AddCrystals(3000);
        profile.AddDust(3000);
        profile.AddGold(20000);
        Scene.Load(Mission.MainMenuScene);
    }

    private MonkeyFailure Fail(int index, string deed, string fault) => new(seed, index, deed, fault);

    private string Act(int index)
    {
        var reachable = Controls.Reachable();
        var roll = random.Next(100);
        var deed = roll switch
        {
            < 45 when reachable.Count > 0 => Click(Pick(reachable)),
            < 52 => ClickAnywhere(),
            < 62 when reachable.Count > 0 => Drag(Pick(reachable), reachable),
            < 70 when reachable.Count > 0 => Hold(Pick(reachable)),
            < 75 => Scroll(reachable),
            < 77 => Resize(),
            < 79 => LoseFocus(),
            < 85 when reachable.FindAll(Controls.IsExit) is { Count: > 0 } exits => Click(Pick(exits)),
            _ => Wait(),
        };
        Trace?.Invoke(index, deed);
        Settle();
        return deed;
    }

    private T Pick<T>(List<T> from) => from[random.Next(from.Count)];

    private Vector2 AnyPixel() => new(random.Next(Screen.Width), random.Next(Screen.Height));

    private string Click(Target target)
    {
        host.Click(target.Pixel);
        return $"click {target.Path}";
    }

    private string ClickAnywhere()
    {
        var pixel = AnyPixel();
        host.Click(pixel);
        return $"click at {pixel}";
    }

    private string Drag(Target from, List<Target> reachable)
    {
        var onto = random.Next(2) == 0 ? Pick(reachable).Pixel : AnyPixel();
        host.Drag(from.Pixel, onto);
        return $"drag {from.Path} to {onto}";
    }

    private string Hold(Target target)
    {
        var seconds = 0.3f + (random.NextSingle() * 3);
        host.Press(target.Pixel).Run(seconds).Release();
        return $"hold {target.Path} for {seconds:0.0} s";
    }

    private string Scroll(List<Target> reachable)
    {
        var pixel = reachable.Count > 0 && random.Next(3) > 0 ? Pick(reachable).Pixel : AnyPixel();
        var notches = random.Next(-3, 4);
        host.MoveTo(pixel).Scroll(notches);
        return $"scroll {notches} at {pixel}";
    }

    private string Resize()
    {
        var (width, height) = Pick([.. WindowSizes]);
        Screen.Resize(width, height);
        return $"resize to {width} × {height}";
    }

    private string LoseFocus()
    {
        var frames = random.Next(1, 120);
        Input.SetFocus(false);
        host.Step(frames);
        Input.SetFocus(true);
        return $"lose the focus for {frames} frames";
    }

    private string Wait()
    {
        var seconds = 0.3f + (random.NextSingle() * 3);
        host.Run(seconds);
        return $"wait {seconds:0.0} s";
    }

    private void Settle() => host.Step(3);

    private string? Fault()
    {
        if (Log.ExceptionCount > exceptions)
        {
            exceptions = Log.ExceptionCount;
            return $"an exception was logged: {Log.FirstException}";
        }

        return ledger.Check() ?? WayOut();
    }

    /// <summary>A screen must offer a control that leads back, or come home by itself, within a transition's time.</summary>
    private string? WayOut()
    {
        var waited = 0f;
        while (true)
        {
            var reachable = Controls.Reachable();
            if (reachable.Any(Controls.IsExit) || Controls.IsHome(reachable))
            {
                return null;
            }

            if (waited >= LongestTransition)
            {
                return $"no way out after {LongestTransition} s in {Scene.ActiveName}; reachable: "
                    + (reachable.Count == 0 ? "nothing" : string.Join(", ", reachable.Select(target => target.Path)))
                    + Controls.BlockedExits();
            }

            host.Run(0.25f);
            waited += 0.25f;
        }
    }

    /// <summary>Follows the exits back to the menu with no window open: every screen must lead there.</summary>
    private string? GoHome()
    {
        var trail = new List<string>();
        for (var step = 0; step < LongestWayHome; step++)
        {
            var reachable = Controls.Reachable();
            if (Scene.ActiveName == Mission.MainMenuScene && Controls.IsHome(reachable))
            {
                return null;
            }

            var next = Controls.BestExit(reachable) ?? reachable.Find(target => target.Name is "Pause" or "Yes");
            if (next is { } exit)
            {
                trail.Add(Click(exit));
                host.Run(0.5f);
            }
            else
            {
                host.Run(1);
                trail.Add("wait");
            }

            if (Log.ExceptionCount > exceptions)
            {
                return null;
            }
        }

        return $"the exits do not lead back to the menu: {string.Join("; ", trail.TakeLast(8))}";
    }
}

/// <summary>Where a monkey's run went wrong: replaying the seed up to the action shows it again.</summary>
public sealed record MonkeyFailure(int Seed, int Action, string Deed, string Fault)
{
    public override string ToString() => $"Seed {Seed}, action {Action} ({Deed}): {Fault}";
}
