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
    private readonly BattleExitWatch exits;
    private readonly int seed;
    private int exceptions;
    private int sinceHome;

    /// <param name="seed">Even seeds start a new player, who boots into the first mission; odd ones a player with money
    /// to spend who has won the first 6, 16, 26 or 36 missions, by turns, so that battles of every race come up.</param>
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
            StartVeteran(6 + (seed / 2 % 4 * 10));
        }

        ledger = new ModuleLedger();
        exits = new BattleExitWatch();
        exceptions = Log.ExceptionCount;
    }

    /// <summary>Called with each action's number and description before it is done.</summary>
    public Action<int, string>? Trace { get; set; }

    public int Done { get; private set; }

    /// <summary>The number of actions taken in each scene.</summary>
    public Dictionary<string, int> Visits { get; } = [];

    /// <summary>How often the profile's modules changed by the rules.</summary>
    public int ModuleChanges => ledger.Changes;

    public void Dispose()
    {
        ledger.Dispose();
        exits.Dispose();
        host.Dispose();
    }

    /// <returns>The first fault, or null when all the actions went well.</returns>
    public MonkeyFailure? Run(int actions)
    {
        for (var index = 1; index <= actions; index++)
        {
            sinceHome++;
            var homecoming = sinceHome >= ActionsBetweenHomecomings
                && (Scene.ActiveName == Mission.MainMenuScene || sinceHome >= 5 * ActionsBetweenHomecomings);
            var deed = homecoming ? "the way home" : Act(index);
            sinceHome = homecoming ? 0 : sinceHome;
            if (deed == "the way home" && GoHome() is { } lost)
            {
                return Fail(index, deed, lost);
            }

            if ((exits.Check(deed) ?? Fault()) is { } fault)
            {
                return Fail(index, deed, fault);
            }

            Done = index;
            Visits[Scene.ActiveName] = Visits.GetValueOrDefault(Scene.ActiveName) + 1;
        }

        return null;
    }

    private static void StartVeteran(int won)
    {
        GameSetup.StartServices();
        var holder = DataHolder.Link!;
        for (var level = 1; level <= won; level++)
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
        var deed = Scene.ActiveName == Mission.MainMenuScene ? ActInMenu(reachable) : ActInBattle(reachable);
        Trace?.Invoke(index, deed);
        Settle();
        return deed;
    }

    private string ActInMenu(List<Target> reachable) => random.Next(100) switch
    {
        < 45 when reachable.Count > 0 => Click(Pick(reachable)),
        < 50 => ClickAnywhere(),
        < 60 when reachable.Count > 0 => Drag(Pick(reachable), reachable),
        < 68 when reachable.Count > 0 => Hold(Pick(reachable)),
        < 73 => Scroll(reachable),
        < 75 => Resize(),
        < 77 => LoseFocus(),
        < 83 when reachable.FindAll(Controls.IsExit) is { Count: > 0 } exits => Click(Pick(exits)),

        // A player comes to play: towards a planet, a mission and its start.
        < 88 when reachable.FindAll(Controls.LeadsToBattle) is { Count: > 0 } ways => Click(Pick(ways)),
        _ => Wait(),
    };

    // A battle is mostly watched, and seldom left.
    private string ActInBattle(List<Target> reachable)
    {
        var inside = reachable.FindAll(target => !Controls.IsExit(target));
        return random.Next(100) switch
        {
            < 40 when inside.Count > 0 => Click(Pick(inside)),
            < 46 => ClickAnywhere(),
            < 54 when reachable.Count > 0 => Drag(Pick(reachable), reachable),
            < 59 when reachable.Count > 0 => Hold(Pick(reachable)),
            < 62 => Scroll(reachable),
            < 64 => Resize(),
            < 66 => LoseFocus(),
            < 67 when reachable.Count > 0 => Click(Pick(reachable)),
            _ => Wait(),
        };
    }

    private T Pick<T>(List<T> from) => from[random.Next(from.Count)];

    private Vector2 AnyPixel() => new(random.Next(Screen.Width), random.Next(Screen.Height));

    private string Click(Target target)
    {
        var deed = $"click {target.Path}";
        exits.Pressing(target.Pixel);
        host.Click(target.Pixel);
        return deed;
    }

    private string ClickAnywhere()
    {
        var pixel = AnyPixel();
        exits.Pressing(pixel);
        host.Click(pixel);
        return $"click at {pixel}";
    }

    private string Drag(Target from, List<Target> reachable)
    {
        var onto = random.Next(2) == 0 ? Pick(reachable).Pixel : AnyPixel();
        var deed = $"drag {from.Path} to {onto}";
        exits.Pressing(from.Pixel);
        host.Drag(from.Pixel, onto);
        return deed;
    }

    private string Hold(Target target)
    {
        var seconds = 0.3f + (random.NextSingle() * 3);
        var deed = $"hold {target.Path} for {seconds:0.0} s";
        exits.Pressing(target.Pixel);
        host.Press(target.Pixel).Run(seconds).Release();
        return deed;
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

            var next = Controls.BestExit(reachable) ?? reachable.Where(target => target.Name is "Pause" or "Yes").Select(target => (Target?)target).FirstOrDefault();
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
