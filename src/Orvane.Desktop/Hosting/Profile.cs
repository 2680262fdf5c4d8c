using System.Text;

namespace Orvane.Desktop.Hosting;

/// <summary>The player's folder, with the saved settings and the log. Closing it writes whatever is unsaved.</summary>
/// <remarks>
/// The log is log.txt, and the run before's is kept as log.previous.txt, so that the log of a crash outlives the next
/// start. Only a copy that holds the folder keeps a log there. The log is only ever a new file of its own: a link in
/// its place is removed, never followed, and what it pointed at is left as it was. Lines that a full disk refuses wait,
/// some hundred of them, and are written once it takes them again; the log then says how many more were lost.
/// </remarks>
internal sealed class Profile : IDisposable
{
    public const string LogName = "log.txt";
    public const string PreviousLogName = "log.previous.txt";

    private const int LongestLog = 8 << 20;
    private const int MostWaiting = 200;

    private readonly Lock gate = new();
    private readonly List<string> early = [];

    // The lines that the disk has refused so far, oldest first, and how many more were dropped.
    private readonly Queue<string> waiting = [];
    private int dropped;

    // Unbuffered, so that a line the disk refuses is written again whole, at the same place, once it is taken.
    private FileStream? log;

    /// <exception cref="StartException">Another copy of the game has the folder, or it cannot be used at all.</exception>
    public Profile(string folder)
    {
        Log.Written += Write;
        try
        {
            Settings.Open(folder);
        }
        catch (Exception error) when (error is ProfileInUseException or IOException or UnauthorizedAccessException)
        {
            Log.Written -= Write;
            throw new StartException(
                error is ProfileInUseException ? error.Message : $"The profile in {folder} cannot be used: {error.Message}")
            {
                ProfileInUse = error is ProfileInUseException,
            };
        }

        // Only now is the folder ours: a refused second copy must not touch the first one's log.
        if (Settings.Store.HoldsFolder)
        {
            OpenLog(folder);
        }
        else
        {
            Console.Error.WriteLine($"No log is kept in {folder}: this copy cannot lock the folder.");
        }
    }

    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Orvane");

    public void Dispose()
    {
        Settings.Close();
        Log.Written -= Write;
        lock (gate)
        {
            Try(() => log?.Dispose());
        }
    }

    private void OpenLog(string folder) => Try(() =>
    {
        var (path, previous) = (Path.Combine(folder, LogName), Path.Combine(folder, PreviousLogName));
        string? notKept = null;
        if (new FileInfo(path) is { LinkTarget: not null } or { Exists: true })
        {
            try
            {
                // A rename moves a link itself, not what it points at, and so does one over a link in the way.
                File.Move(path, previous, overwrite: true);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                notKept = error.Message;
                File.Delete(path);
            }
        }

        if (new FileInfo(previous).LinkTarget is not null)
        {
            // A link that was log.txt: the run before wrote through it, so it holds nothing of ours.
            File.Delete(previous);
        }

        // A new file alone: should a link appear in its place meanwhile, this fails rather than follow it.
        var opened = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0);
        lock (gate)
        {
            log = opened;
            early.ForEach(Append);
            if (notKept is not null)
            {
                Append($"The last run's log could not be kept: {notKept}");
            }
        }
    });

    private void Write(LogLevel level, string text)
    {
        if (level == LogLevel.Error || Host.IsDebug)
        {
            Console.Error.WriteLine(text);
        }

        var line = $"{DateTime.Now:HH:mm:ss.fff} {level}: {text}";
        lock (gate)
        {
            if (log is null && early.Count < 100)
            {
                early.Add(line);
            }
            else if (log is not null)
            {
                Append(line);
            }
        }
    }

    /// <summary>Writes the line after those that wait; a disk that refuses it costs the log lines, not the game.</summary>
    private void Append(string line)
    {
        if (waiting.Count < MostWaiting)
        {
            waiting.Enqueue(line);
        }
        else
        {
            dropped++;
        }

        var wasRefused = waiting.Count > 1 || dropped > 0;
        try
        {
            while (waiting.TryPeek(out var next) && log!.Position < LongestLog)
            {
                log.Write(Encoding.UTF8.GetBytes(next + Environment.NewLine));
                waiting.Dequeue();
            }

            if (dropped > 0 && log!.Position < LongestLog)
            {
                log.Write(Encoding.UTF8.GetBytes($"{dropped} more lines of the log were lost while it could not be written.{Environment.NewLine}"));
                dropped = 0;
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Told once a spell, and tried again with the next line.
            if (!wasRefused)
            {
                Console.Error.WriteLine($"The log cannot be written for now: {error.Message}");
            }
        }
    }

    /// <summary>A read-only folder costs the log, not the game.</summary>
    private void Try(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log = null;
            Console.Error.WriteLine($"The log cannot be written: {error.Message}");
        }
    }
}
