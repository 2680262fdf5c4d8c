namespace Orvane.Engine.Storage;

/// <summary>The values behind <see cref="Settings"/>, and the decision when to write them.</summary>
public sealed class SettingsStore : IDisposable
{
    internal const int FramesBetweenAttempts = 120;

    // On Linux and macOS an IOException carries the system's error number; on Windows an HRESULT.
    private const int DeniedErrno = 13;
    private const int DiskFullErrno = 28;
    private const int ReadOnlyErrno = 30;
    private const int WindowsWriteProtected = unchecked((int)0x80070013);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsDiskFull = unchecked((int)0x80070070);

    private readonly Dictionary<string, object> _values = [];
    private SettingsFile? _file;
    private bool _changed;
    private bool _flushed;
    private bool _failing;
    private int _framesToNextAttempt;

    public IReadOnlyCollection<string> Keys => _values.Keys;

    /// <summary>Why the last write failed; none once a write has worked again.</summary>
    public SaveTrouble Trouble { get; private set; }

    /// <summary>The main file was damaged when the profile was opened, and the backup or a fresh start took its place.</summary>
    public bool Restored { get; private set; }

    /// <summary>What was found damaged when the profile was opened; empty for a sound save.</summary>
    public IReadOnlyList<SaveDamage> Damage { get; private set; } = [];

    /// <summary>The integer, float or string under a key; null for none.</summary>
    public object? this[string key]
    {
        get => _values.GetValueOrDefault(key);
        internal set
        {
            _changed |= !Equals(this[key], value);
            if (value is null)
            {
                _values.Remove(key);
            }
            else
            {
                _values[key] = value;
            }
        }
    }

    public void Dispose()
    {
        Write();
        _file?.Dispose();
        _file = null;
    }

    /// <summary>The kind of trouble that a failed write met.</summary>
    public static SaveTrouble Classify(Exception error) => error switch
    {
        IOException { HResult: DiskFullErrno or WindowsDiskFull or WindowsHandleDiskFull } => SaveTrouble.DiskFull,
        UnauthorizedAccessException or IOException { HResult: ReadOnlyErrno or DeniedErrno or WindowsWriteProtected } => SaveTrouble.ReadOnly,
        _ => SaveTrouble.Unwritable,
    };

    /// <param name="createTemporary">Opens the file that each write goes to first; a real file unless given.</param>
    internal static SettingsStore Open(string folder, Func<string, Stream>? createTemporary = null)
    {
        var store = new SettingsStore { _file = new SettingsFile(folder, createTemporary) };
        var values = store._file.Read(out var recovered);
        foreach (var (key, value) in values)
        {
            store._values[key] = value;
        }

        store._changed = store._flushed = recovered && values.Count > 0;
        store.Restored = store._file.FoundDamage;
        return store;
    }

    internal void Clear()
    {
        _values.Clear();
        _changed = true;
    }

    internal void Flush() => _flushed = true;

    internal void EndFrame()
    {
        if (_flushed && --_framesToNextAttempt <= 0)
        {
            _flushed = !Write();
            _framesToNextAttempt = _flushed ? FramesBetweenAttempts : 0;
        }
    }

    private bool Write()
    {
        if (_file is null || !_changed)
        {
            return true;
        }

        try
        {
            _file.Write(_values);
            if (_failing)
            {
                Log.Message("The settings are saved again.");
            }

            _changed = _failing = false;
            Trouble = SaveTrouble.None;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Told again only when the cause changes, so that a full disk does not fill the log every two seconds.
            var trouble = Classify(error);
            if (!_failing || trouble != Trouble)
            {
                Log.Error($"The settings could not be saved, and will be tried again: {error.Message}");
            }

            (_failing, Trouble) = (true, trouble);
        }

        return !_failing;
    }
}
