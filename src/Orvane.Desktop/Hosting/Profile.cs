namespace Orvane.Desktop.Hosting;

/// <summary>The player's folder, with the saved settings and the log. Closing it writes whatever is unsaved.</summary>
internal sealed class Profile : IDisposable
{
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

        // Only now is the folder ours: a refused second copy must not empty the first one's log.
        OpenLog(Path.Combine(folder, "log.txt"));
    }

    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Orvane");

    public void Dispose()
    {
        Settings.Close();
        Log.Written -= Write;
        Try(() => log?.Dispose());
    }

    private void OpenLog(string path) => Try(() =>
    {
        log = new StreamWriter(path) { AutoFlush = true };
        early.ForEach(log.WriteLine);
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
