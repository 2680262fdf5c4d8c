using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvane.Engine.Storage;

/// <summary>
/// The settings on disk. Whenever the process dies, a whole file and a whole backup are left behind. Only the copy of
/// the game that holds the folder's lock writes there; without it the settings are read and nothing is written.
/// </summary>
/// <remarks>
/// Something that is not a file where one of the profile's files belongs is never opened, moved or deleted: a folder
/// there may be the player's own. The settings are saved around it where they can be: with a folder in the main file's
/// place they go to the backup alone, which the next start reads; with one in the backup's place they go to the main
/// file without a backup; with one in the temporary file's place through a temporary file of another name. A file of
/// the save that the system does not let the game read is left where it is, and nothing is written while it stands
/// there: it may hold the newest save, whole, which the next start that may read it finds as it was.
/// <para>
/// Before each write the lock that this copy holds is checked to be the one in the folder still. If the folder was
/// removed, it is made again and locked; if it was replaced, its lock is taken afresh; if another copy holds that,
/// nothing is written until it lets go. A folder in which no lock can be made at all (a read-only one, or one with a
/// folder in the lock's place) is read, and never written, since a second copy could not be kept out of it.
/// </para>
/// </remarks>
internal sealed class SettingsFile : IDisposable
{
    public const string FileName = "settings.json";
    public const string BackupName = "settings.backup.json";
    public const string TemporaryName = "settings.tmp";
    public const string OtherTemporaryName = "settings.other.tmp";
    public const string LockName = "settings.lock";

    /// <summary>
    /// The largest file that is read, and so the largest that is written. A profile that has won four missions is under
    /// 4 KB, and the whole campaign's stays some tens of KB: this leaves room a hundred times over and still reads in a
    /// moment, while a file of gigabytes is never taken into memory.
    /// </summary>
    public const int LargestFile = 8 << 20;

    // The system's refusal of a lock that another process holds: EWOULDBLOCK on Linux and on macOS, and on Windows
    // the sharing and lock violations.
    private static readonly int[] Refusals = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly string _folder;
    private readonly Func<string, Stream> _createTemporary;
    private readonly Action<string> _flushFolder;
    private readonly List<SaveDamage> _damage = [];

    // Damaged files that are still where they were found, by their entry in the damage found.
    private readonly List<int> _notSetAside = [];

    // Files of the save that the game may not read: nothing is written while one of them stands where it was found.
    private readonly List<string> _unread = [];
    private FileStream? _lock;
    private bool _heldLock;
    private bool _flushFailed;

    /// <param name="createTemporary">Opens a new file for writing, one that is not there yet.</param>
    /// <param name="flushFolder">Writes a folder's names to the disk; the system's flush unless given.</param>
    /// <exception cref="ProfileInUseException">Another copy of the game holds the folder's lock.</exception>
    public SettingsFile(string folder, Func<string, Stream>? createTemporary = null, Action<string>? flushFolder = null)
    {
        _folder = folder;
        _createTemporary = createTemporary ?? (path => new FileStream(path, FileMode.CreateNew, FileAccess.Write));
        _flushFolder = flushFolder ?? FlushFolder;
        (LockTrouble, var why, var refusal) = TakeLock();
        if (refusal is not null)
        {
            throw new ProfileInUseException(folder, refusal);
        }

        if (LockTrouble != SaveTrouble.None)
        {
            Log.Warning($"The profile folder cannot be locked, so nothing will be saved in it until it can: {why}");
        }
    }

    /// <summary>Why the folder's lock could not be taken when it was opened; none if this copy holds it.</summary>
    public SaveTrouble LockTrouble { get; }

    /// <summary>This copy holds the folder's lock, as far as it has last seen.</summary>
    public bool HoldsLock => _lock is not null;

    /// <summary>What was found damaged by the read, and where it is kept now.</summary>
    public IReadOnlyList<SaveDamage> Damage => _damage;

    /// <summary>Something that is not a file stands where the main file, the backup or the temporary file belongs.</summary>
    public bool Obstructed => Blocked().Count > 0;

    /// <summary>A file of the save that the game may not read still stands where it was found, and so nothing is written.</summary>
    public bool Unread => StillUnread() is not null;

    public void Dispose() => _lock?.Dispose();

    /// <summary>Writes a folder's list of names to the disk, so that a rename in it outlives a power cut.</summary>
    /// <exception cref="IOException">The system could not.</exception>
    public static void FlushFolder(string folder) => FileFacts.FlushFolder(folder);

    /// <summary>The newest values that can be read; none for a new player. What was damaged is told by <see cref="Damage"/>.</summary>
    /// <param name="recovered">They did not come from the main file, which has to be written again.</param>
    public Dictionary<string, object> Read(out bool recovered)
    {
        var (values, main) = Load(FileName);
        recovered = values is null;
        if (values is not null)
        {
            return values;
        }

        var found = _damage.Count;
        (values, var backup) = Load(BackupName);
        var loaded = values is not null;
        switch (main)
        {
            case Found.Damaged:
                SetAside(found, FileName, loaded ? SaveDamageKind.FileReplaced : SaveDamageKind.AllFilesLost);
                break;

            // Nothing to set aside, but the newest save could not be read all the same, and the player is told so.
            case Found.Blocked:
                _damage.Insert(found, Left(FileName, loaded ? SaveDamageKind.FileBlocked : SaveDamageKind.AllFilesBlocked));
                break;
            case Found.Refused:
                _damage.Insert(found, Left(FileName, loaded ? SaveDamageKind.FileUnreadable : SaveDamageKind.AllFilesUnreadable));
                break;
        }

        switch (backup)
        {
            case Found.Damaged:
                SetAside(_damage.Count, BackupName, SaveDamageKind.AllFilesLost);
                break;

            // The only copy there may be of the player's progress.
            case Found.Refused:
                _damage.Add(Left(BackupName, SaveDamageKind.AllFilesUnreadable));
                break;

            // Told only beside a main file that could not be read, as what else was tried.
            case Found.Blocked when main != Found.Missing:
                _damage.Add(Left(BackupName, SaveDamageKind.AllFilesBlocked));
                break;
        }

        return values ?? [];
    }

    /// <summary>
    /// Whether a write would go through now, found without writing the settings: by the folder's lock and by a
    /// temporary file made and removed again. So a folder that turned read-only since the last run is told at the start.
    /// </summary>
    public (SaveTrouble Trouble, string Why) Probe()
    {
        var (trouble, why) = HoldLock();
        if (trouble != SaveTrouble.None)
        {
            return (trouble, why);
        }

        if (StillUnread() is { } unread)
        {
            return (SaveTrouble.Unreadable, UnreadWhy(unread));
        }

        var temporary = new[] { TemporaryName, OtherTemporaryName }.Select(In).FirstOrDefault(path => FileFacts.KindOf(path) != EntryKind.Directory);
        if (temporary is null)
        {
            return (SaveTrouble.Obstructed, $"{In(TemporaryName)} and {In(OtherTemporaryName)} are not files");
        }

        try
        {
            File.Delete(temporary);
            new FileStream(temporary, FileMode.CreateNew, FileAccess.Write).Dispose();
            File.Delete(temporary);
            return (SaveTrouble.None, "");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return (SettingsStore.Classify(error), error.Message);
        }
    }

    /// <summary>Writes the values wherever the folder still lets it, or nowhere if this copy does not hold its lock.</summary>
    /// <returns>Whether the next start will read these values, what stood in the way, and why in the log's words.</returns>
    /// <exception cref="IOException">The system failed.</exception>
    /// <exception cref="UnauthorizedAccessException">The system refused.</exception>
    public (bool Saved, SaveTrouble Trouble, string Why) Write(Dictionary<string, object> values)
    {
        var (trouble, why) = HoldLock();
        if (trouble != SaveTrouble.None)
        {
            return (false, trouble, why);
        }

        if (StillUnread() is { } unread)
        {
            return (false, SaveTrouble.Unreadable, UnreadWhy(unread));
        }

        SetUnreadableFilesAside();
        var bytes = JsonSerializer.SerializeToUtf8Bytes(new Sections(Of<int>(values), Of<float>(values), Of<string>(values)), Format);
        if (bytes.Length > LargestFile)
        {
            return (false, SaveTrouble.Unwritable, $"the settings have grown to {bytes.Length} bytes, more than the {LargestFile} that are read at the start");
        }

        var blocked = Blocked();
        var (main, backup) = (FileFacts.KindOf(In(FileName)), FileFacts.KindOf(In(BackupName)));
        var temporary = FileFacts.KindOf(In(TemporaryName)) != EntryKind.Directory ? In(TemporaryName)
            : FileFacts.KindOf(In(OtherTemporaryName)) != EntryKind.Directory ? In(OtherTemporaryName)
            : null;
        if (temporary is null)
        {
            blocked.Add(In(OtherTemporaryName));
        }

        why = $"{string.Join(" and ", blocked)} {(blocked.Count == 1 ? "is" : "are")} not a file";
        if (temporary is null || (main == EntryKind.Directory && backup == EntryKind.Directory))
        {
            return (false, SaveTrouble.Obstructed, why);
        }

        if (main == EntryKind.Directory)
        {
            File.Move(WriteTemporary(temporary, bytes), In(BackupName), overwrite: true);
        }
        else if (backup == EntryKind.Directory)
        {
            File.Move(WriteTemporary(temporary, bytes), In(FileName), overwrite: true);
        }
        else if (main != EntryKind.Missing)
        {
            File.Replace(WriteTemporary(temporary, bytes), In(FileName), In(BackupName));
        }
        else
        {
            File.Move(WriteTemporary(temporary, bytes), In(FileName));
            if (backup == EntryKind.Missing)
            {
                File.Move(WriteTemporary(temporary, bytes), In(BackupName));
            }
        }

        FlushTheFolder();
        if (blocked.Count > 0)
        {
            return (true, SaveTrouble.Obstructed, why);
        }

        if (FileFacts.KindOf(In(OtherTemporaryName)) == EntryKind.File)
        {
            File.Delete(In(OtherTemporaryName));
        }

        return (true, SaveTrouble.None, "");
    }

    private static Dictionary<string, T> Of<T>(Dictionary<string, object> values) =>
        values.Where(pair => pair.Value is T).ToDictionary(pair => pair.Key, pair => (T)pair.Value);

    private static object? AsInteger(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var integer) ? integer : null;

    private static object? AsFloat(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number => value.TryGetSingle(out var number) && float.IsFinite(number) ? number : null,

        // How a float that is not a number has always been written.
        JsonValueKind.String => value.GetString() switch
        {
            "NaN" => float.NaN,
            "Infinity" => float.PositiveInfinity,
            "-Infinity" => float.NegativeInfinity,
            _ => null,
        },
        _ => null,
    };

    private static object? AsString(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    /// <summary>The whole file, or null if it is larger than any that is read.</summary>
    private static string? ReadBounded(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (file.Length > LargestFile)
        {
            return null;
        }

        using var bytes = new MemoryStream();
        var chunk = new byte[1 << 16];
        for (var read = file.Read(chunk); read > 0; read = file.Read(chunk))
        {
            bytes.Write(chunk, 0, read);
            if (bytes.Length > LargestFile)
            {
                return null;
            }
        }

        bytes.Position = 0;
        using var text = new StreamReader(bytes, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return text.ReadToEnd();
    }

    private static string UnreadWhy(string path) => $"{path} could not be read, and nothing is written while it stands there";

    private string In(string name) => Path.Combine(_folder, name);

    private SaveDamage Left(string name, SaveDamageKind kind) => new(kind, In(name), In(name));

    /// <summary>The first file that could not be read and still stands where it was; null once all have gone.</summary>
    private string? StillUnread()
    {
        _unread.RemoveAll(path => FileFacts.KindOf(path) is EntryKind.Missing or EntryKind.Directory);
        return _unread.FirstOrDefault();
    }

    /// <summary>The paths of the profile's files where something else stands.</summary>
    private List<string> Blocked() =>
        [.. new[] { FileName, BackupName, TemporaryName }.Select(In).Where(path => FileFacts.KindOf(path) == EntryKind.Directory)];

    /// <summary>Takes the folder's lock afresh if this copy does not hold the lock that is there now.</summary>
    private (SaveTrouble Trouble, string Why) HoldLock()
    {
        if (_lock is not null && FileFacts.IsAt(_lock.SafeFileHandle, In(LockName)))
        {
            return (SaveTrouble.None, "");
        }

        if (_lock is not null)
        {
            Log.Warning("The profile folder was moved or replaced while the game ran: its lock is taken afresh.");
            _lock.Dispose();
            _lock = null;
        }

        // A copy that has held the folder lost it to the other; one that never could take it finds it taken.
        var (trouble, why, refusal) = TakeLock();
        return refusal is null ? (trouble, why)
            : _heldLock ? (SaveTrouble.LostLock, "another copy of the game holds the profile folder's lock now")
            : (SaveTrouble.OtherCopy, "another copy of the game took the profile folder's lock first");
    }

    /// <returns>What kept the lock from being taken, if anything, and the refusal if another process holds it.</returns>
    private (SaveTrouble Trouble, string Why, IOException? Refusal) TakeLock()
    {
        var path = In(LockName);
        try
        {
            Directory.CreateDirectory(_folder);

            // Opening a named pipe would wait for a writer, and a folder cannot be locked.
            if (FileFacts.KindOf(path) is EntryKind.Directory or EntryKind.Other)
            {
                return (SaveTrouble.Obstructed, $"{path} is not a file", null);
            }

            // The system drops the lock with the process, so a crash never locks the player out.
            _lock = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            _heldLock = true;
            return (SaveTrouble.None, "", null);
        }
        catch (IOException error) when (Refusals.Contains(error.HResult))
        {
            return (SaveTrouble.LostLock, error.Message, error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return (SettingsStore.Classify(error), error.Message, null);
        }
    }

    private (Dictionary<string, object>? Values, Found Found) Load(string name)
    {
        var path = In(name);
        switch (FileFacts.KindOf(path))
        {
            case EntryKind.Missing:
                return (null, Found.Missing);
            case EntryKind.Directory:
                Log.Error($"{path} is a folder, not the settings: it is left as it is, and the settings are saved around it.");
                return (null, Found.Blocked);
            case EntryKind.Other:
                return Damaged(path, "it is not a regular file");
        }

        try
        {
            return ReadBounded(path) is { } text
                ? (Parse(path, text), Found.Read)
                : Damaged(path, $"it is larger than the {LargestFile} bytes of the largest settings");
        }
        catch (UnauthorizedAccessException error)
        {
            // Whole, as far as anyone can tell: it is not ours to move, and what it holds is not to be written over.
            Log.Error($"{path} cannot be read, and is left as it is; nothing is saved while it stands there: {error.Message}");
            _unread.Add(path);
            return (null, Found.Refused);
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            return Damaged(path, error.Message);
        }

        static (Dictionary<string, object>?, Found) Damaged(string path, string why)
        {
            Log.Error($"{path} cannot be read and is set aside: {why}");
            return (null, Found.Damaged);
        }
    }

    /// <summary>Every value that can be read as its section's type; each other one is kept as its text, under a key of its own.</summary>
    /// <exception cref="JsonException">The text is not JSON, or lacks a section.</exception>
    private Dictionary<string, object> Parse(string path, string text)
    {
        using var document = JsonDocument.Parse(text);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("It holds no settings.");
        }

        Dictionary<string, object> values = [];
        List<(string Key, string Text)> unread = [];
        foreach (var (name, read) in new (string, Func<JsonElement, object?>)[] { ("Integers", AsInteger), ("Floats", AsFloat), ("Strings", AsString) })
        {
            JsonElement? section = null;
            foreach (var member in document.RootElement.EnumerateObject())
            {
                section = member.NameEquals(name) ? member.Value : section;
            }

            if (section is not { ValueKind: JsonValueKind.Object } entries)
            {
                throw new JsonException($"It has no {name}.");
            }

            foreach (var entry in entries.EnumerateObject())
            {
                object? value;
                try
                {
                    value = read(entry.Value);
                }
                catch (InvalidOperationException)
                {
                    // Text that is not Unicode, such as half of a surrogate pair.
                    value = null;
                }

                if (value is null)
                {
                    unread.Add((entry.Name, entry.Value.GetRawText()));
                }
                else
                {
                    values[entry.Name] = value;
                }
            }
        }

        foreach (var (key, raw) in unread)
        {
            var copy = Enumerable.Range(1, int.MaxValue).Select(number => Settings.CopyKey(key, number)).First(free => !values.ContainsKey(free));
            values[copy] = raw;
            _damage.Add(new SaveDamage(SaveDamageKind.ValueReset, key, copy));
            Log.Error($"The saved value of {key} in {path} cannot be read as its kind and starts afresh; its text is kept as {copy}.");
        }

        return values;
    }

    /// <summary>Moves a damaged file out of the way now, if this copy may write here, and tells where it is.</summary>
    private void SetAside(int entry, string name, SaveDamageKind kind)
    {
        _damage.Insert(entry, new SaveDamage(kind, In(name), In(name)));
        _notSetAside.Add(entry);
        if (!HoldsLock)
        {
            return;
        }

        try
        {
            SetUnreadableFilesAside();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // It stays where it is, and is moved before anything is written over it.
            Log.Warning($"{In(name)} cannot be set aside yet: {error.Message}");
        }
    }

    // Part of every write, so that nothing is written for as long as such a file cannot be moved out of the way.
    private void SetUnreadableFilesAside()
    {
        while (_notSetAside is [var entry, ..])
        {
            var path = _damage[entry].Name;
            if (FileFacts.KindOf(path) is EntryKind.File or EntryKind.Other)
            {
                var kept = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(free => !Path.Exists(free));
                File.Move(path, kept);
                _damage[entry] = _damage[entry] with { KeptAs = kept };
            }

            _notSetAside.RemoveAt(0);
        }
    }

    private string WriteTemporary(string path, byte[] bytes)
    {
        File.Delete(path);
        using (var stream = _createTemporary(path))
        {
            stream.Write(bytes);
            if (stream is FileStream file)
            {
                file.Flush(flushToDisk: true);
            }
            else
            {
                stream.Flush();
            }
        }

        return path;
    }

    // A power cut may otherwise undo the rename, though the file it names is already on the disk.
    private void FlushTheFolder()
    {
        try
        {
            _flushFolder(_folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The file is written all the same: only its safety against a power cut is less.
            if (!_flushFailed)
            {
                Log.Warning($"The profile folder cannot be flushed to the disk: {error.Message}");
            }

            _flushFailed = true;
        }
    }

    /// <summary>What stood at a path of the save when it was read.</summary>
    private enum Found
    {
        Missing,
        Read,

        /// <summary>A file that could not be read as settings, which is set aside.</summary>
        Damaged,

        /// <summary>Something that is not a file, such as a folder, which is left as it is.</summary>
        Blocked,

        /// <summary>A file that the system does not let the game read, which is left as it is.</summary>
        Refused,
    }

    private sealed record Sections(
        Dictionary<string, int> Integers, Dictionary<string, float> Floats, Dictionary<string, string> Strings);
}
