namespace Orvane.Desktop.Hosting;

/// <summary>The player's folder, with the saved settings and the log. Closing it writes whatever is unsaved.</summary>
/// <remarks>
/// The log is log.txt, and the run before's is kept as log.previous.txt, so that the log of a crash outlives the next
/// start. Only a copy that holds the folder keeps a log there. The log is only ever a new file of its own: a link in
/// its place is removed, never followed, and what it pointed at is left as it was.
/// </remarks>
internal sealed class Profile : IDisposable
{
    public const string LogName = "log.txt";
    public const string PreviousLogName = "log.previous.txt";

    private const int LongestLog = 8 << 20;

    private readonly Lock gate = new();
    private readonly List<string> early = [];
    private StreamWriter? log;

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
        Try(() => log?.Dispose());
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
        log = new StreamWriter(new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        early.ForEach(log.WriteLine);
        if (notKept is not null)
        {
            log.WriteLine($"The last run's log could not be kept: {notKept}");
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
            else if (log?.BaseStream.Position < LongestLog)
            {
                Try(() => log.WriteLine(line));
            }
        }
    }

    /// <summary>A full or read-only disk costs the log, not the game.</summary>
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
