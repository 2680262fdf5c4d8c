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

    // The trouble was found by a probe at the start, not by a write, and nothing has been asked to be written since.
    private bool _probing;
    private int _framesToNextAttempt;

    public IReadOnlyCollection<string> Keys => _values.Keys;

    /// <summary>Why the last write failed; none once a write has worked again.</summary>
    public SaveTrouble Trouble { get; private set; }

    /// <summary>The last write reached the disk although something stood in the way of part of it (<see cref="Trouble"/>).</summary>
    public bool SavedAround { get; private set; }

    /// <summary>The main file was damaged when the profile was opened, and the backup or a fresh start took its place.</summary>
    public bool Restored { get; private set; }

    /// <summary>What was found damaged when the profile was opened; empty for a sound save.</summary>
    public IReadOnlyList<SaveDamage> Damage { get; private set; } = [];

    /// <summary>This copy of the game holds the profile folder, and so may write there; false in memory alone.</summary>
    public bool HoldsFolder => _file?.HoldsLock ?? false;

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
    /// <param name="flushFolder">Writes the folder's names to the disk after each save; the system's flush unless given.</param>
    /// <exception cref="ProfileInUseException">Another copy of the game has that folder open.</exception>
    internal static SettingsStore Open(string folder, Func<string, Stream>? createTemporary = null, Action<string>? flushFolder = null)
    {
        var store = new SettingsStore { _file = new SettingsFile(folder, createTemporary, flushFolder) };
        var values = store._file.Read(out var recovered);
        foreach (var (key, value) in values)
        {
            store._values[key] = value;
        }

        store.Damage = store._file.Damage;
        store.Restored = store.Damage.Any(damage => damage.Kind != SaveDamageKind.ValueReset);

        // A value read back from the backup, or the copy of a damaged one, is written at the first frame.
        store._changed = store._flushed = (recovered && values.Count > 0) || store.Damage.Count > 0;
        store.Trouble = store._file.LockTrouble != SaveTrouble.None ? store._file.LockTrouble
            : store._file.Unread ? SaveTrouble.Unreadable
            : store._file.Obstructed ? SaveTrouble.Obstructed
            : SaveTrouble.None;
        if (store.Trouble == SaveTrouble.None && store.HoldsFolder)
        {
            // A folder that turned read-only since the last run would otherwise be found only by the first save,
            // which may come long after, with a reward that is then not kept.
            store.Probe();
        }

        store._failing = store.Trouble != SaveTrouble.None;

        // Whether a save still goes through around an obstruction is found by the first one, so that the banner
        // tells which from the first frame.
        store._changed |= store.Trouble == SaveTrouble.Obstructed;
        store._flushed |= store.Trouble == SaveTrouble.Obstructed;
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

    /// <summary>Finds whether a write would go through, without one; the failure is told as a failed write's is.</summary>
    private void Probe()
    {
        var (trouble, why) = _file!.Probe();
        if (trouble != SaveTrouble.None)
        {
            if (!_failing || trouble != Trouble)
            {
                Log.Error($"The settings cannot be saved, and will be tried again: {why}");
            }

            (_failing, _probing, _flushed, Trouble) = (true, true, true, trouble);
        }
        else if (_failing)
        {
            Log.Message("The settings are saved again.");
            (_failing, _probing, Trouble) = (false, false, trouble);
        }
    }

    /// <returns>Whether there is nothing left to write and nothing in the way.</returns>
    private bool Write()
    {
        // With nothing to write, a failure that the start found without writing is looked at again the same way.
        if (_file is not null && _probing && !_changed)
        {
            Probe();
            return !_failing;
        }

        // Once saved around an obstruction, written again only when something changes or the obstruction is gone.
        if (_file is null || (!_changed && (Trouble != SaveTrouble.Obstructed || _file.Obstructed)))
        {
            return !_failing;
        }

        _probing = false;

        bool saved;
        SaveTrouble trouble;
        string why;
        try
        {
            (saved, trouble, why) = _file.Write(_values);
        }
        catch (Exception error)
        {
            // Whatever the system or the values throw, the game goes on, and the next attempt may work.
            (saved, trouble, why) = (false, Classify(error), error.Message);
        }

        _changed &= !saved;
        if (trouble == SaveTrouble.None)
        {
            if (_failing)
            {
                Log.Message("The settings are saved again.");
            }
        }
        else if (!_failing || trouble != Trouble)
        {
            // Told again only when the cause changes, so that a full disk does not fill the log every two seconds.
            Log.Error(saved
                ? $"The settings are saved, but not as they should be: {why}"
                : $"The settings could not be saved, and will be tried again: {why}");
        }

        (_failing, Trouble, SavedAround) = (trouble != SaveTrouble.None, trouble, saved && trouble != SaveTrouble.None);
        return !_failing;
    }
}
