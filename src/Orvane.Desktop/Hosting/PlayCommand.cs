using System.CommandLine;
using System.Runtime.InteropServices;
using Orvane.Content;

namespace Orvane.Desktop.Hosting;

/// <summary>The game as a program: its options, and everything that is opened for it and closed after it.</summary>
internal sealed class PlayCommand : RootCommand
{
    private readonly Option<string> profile =
        new("--profile") { Description = "The folder for the saved game and the log.", HelpName = "DIR" };
    private readonly Option<int?> seed = new("--seed") { Description = "Makes the random numbers repeat.", HelpName = "N" };
    private readonly Option<WindowSize?> size = WindowSize.Option();
    private readonly Option<bool> debug = new("--debug") { Description = "Adds the developer tools and prints the log." };

    public PlayCommand()
        : base("Orvane, a science-fiction tower-defence game.")
    {
        Add(profile);
        Add(seed);
        Add(size);
        Add(debug);
        SetAction(Play);
    }

    private int Play(ParseResult line)
    {
        Display.Require();
        Rng.Seed(line.GetValue(seed) ?? Random.Shared.Next());
        Host.IsDebug = line.GetValue(debug);
        Host.Clock = new SystemClock();
        Host.Network = new HttpsNetwork();
        Host.UrlOpener = new SystemUrlOpener();

        // Ctrl+C and a shutdown end the loop like the close button does, so that the profile is written.
        using var stop = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);

        var folder = line.GetValue(profile) is { Length: > 0 } chosen ? chosen : Profile.DefaultFolder;
        Profile saved;
        try
        {
            saved = new Profile(folder);
        }
        catch (StartException refused) when (refused.ProfileInUse)
        {
            // Said where it was started from, and in a window for a player who started it from the desktop.
            Console.Error.WriteLine(refused.Message);
            using var notice = new GameWindow(line.GetValue(size));
            GameSetup.ShowProfileInUse(folder);
            notice.Run(stop.Token);
            return Launcher.BadInput;
        }

        using var profileInUse = saved;
        using var window = new GameWindow(line.GetValue(size));
        using var speakers = new Speakers();
        GameSetup.Start();
        window.Run(stop.Token);
        if (Log.ContentFault is not { } broken)
        {
            return 0;
        }

        // Broken content cannot be played. Its fault, which names the file and the entry, is said where the game was
        // started from and, for a player who started it from the desktop, in the window until they quit.
        Console.Error.WriteLine(broken.Message);
        if (!GameWindow.Closed && !stop.IsCancellationRequested)
        {
            GameWindow.ShowContentFault(broken);
            window.Run(stop.Token);
        }

        return Launcher.BadInput;

        void Stop(PosixSignalContext signal)
        {
            // A second signal is left to end the process, which may be waiting in a minimised window.
            signal.Cancel = !stop.IsCancellationRequested;
            stop.Cancel();
        }
    }
}
