using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvane.Engine.Storage;

/// <summary>The settings on disk. Whenever the process dies, a whole file and a whole backup are left behind.</summary>
internal sealed class SettingsFile : IDisposable
{
    public const string FileName = "settings.json";
    public const string BackupName = "settings.backup.json";
    public const string TemporaryName = "settings.tmp";

    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly string _folder;
    private readonly FileStream? _lock;
    private readonly List<string> _unreadable = [];
    private readonly Func<string, Stream> _createTemporary;

    /// <param name="createTemporary">Opens a new file for writing, one that is not there yet.</param>
    public SettingsFile(string folder, Func<string, Stream>? createTemporary = null)
    {
        _folder = folder;
        _createTemporary = createTemporary ?? (path => new FileStream(path, FileMode.CreateNew, FileAccess.Write));
        var lockPath = In("settings.lock");
        try
        {
            Directory.CreateDirectory(folder);

            // The system drops the lock with the process, so a crash never locks the player out.
            _lock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (File.Exists(lockPath))
        {
            throw new ProfileInUseException(folder, error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The profile folder cannot be written to: {error.Message}");
        }
    }

    /// <summary>Some file that was read had to be set aside as damaged.</summary>
    public bool FoundDamage { get; private set; }

    public void Dispose() => _lock?.Dispose();

    /// <summary>The newest values that can be read; none for a new player.</summary>
    /// <param name="recovered">They did not come from the main file, which has to be written again.</param>
    public Dictionary<string, object> Read(out bool recovered)
    {
        var values = TryRead(FileName);
        recovered = values is null;
        return values ?? TryRead(BackupName) ?? [];
    }

    public void Write(Dictionary<string, object> values)
    {
        Directory.CreateDirectory(_folder);
        SetUnreadableFilesAside();

        var bytes = JsonSerializer.SerializeToUtf8Bytes(new Sections(Of<int>(values), Of<float>(values), Of<string>(values)), Format);
        if (File.Exists(In(FileName)))
        {
            File.Replace(WriteTemporary(bytes), In(FileName), In(BackupName));
            return;
        }

        File.Move(WriteTemporary(bytes), In(FileName));
        if (!File.Exists(In(BackupName)))
        {
            File.Move(WriteTemporary(bytes), In(BackupName));
        }
    }

    private static Dictionary<string, T> Of<T>(Dictionary<string, object> values) =>
        values.Where(pair => pair.Value is T).ToDictionary(pair => pair.Key, pair => (T)pair.Value);

    private static void AddAll<T>(Dictionary<string, object> values, Dictionary<string, T> section)
    {
        foreach (var (key, value) in section)
        {
            values[key] = value ?? throw new JsonException($"\"{key}\" has no value.");
        }
    }

    private string In(string name) => Path.Combine(_folder, name);

    private string WriteTemporary(byte[] bytes)
    {
        var path = In(TemporaryName);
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

    private Dictionary<string, object>? TryRead(string name)
    {
        if (!File.Exists(In(name)))
        {
            return null;
        }

        try
        {
            var sections = JsonSerializer.Deserialize<Sections>(File.ReadAllText(In(name)), Format)
                ?? throw new JsonException("It holds no settings.");
            Dictionary<string, object> values = [];
            AddAll(values, sections.Integers);
            AddAll(values, sections.Floats);
            AddAll(values, sections.Strings);
            return values;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{In(name)} cannot be read and will be set aside: {error.Message}");
            _unreadable.Add(name);
            FoundDamage = true;
            return null;
        }
    }

    // Part of every write, so that nothing is written for as long as such a file cannot be moved out of the way.
    private void SetUnreadableFilesAside()
    {
        while (_unreadable is [var name, ..])
        {
            if (File.Exists(In(name)))
            {
                File.Move(In(name), Enumerable.Range(1, int.MaxValue).Select(n => In($"{name}.damaged-{n}")).First(IsFree));
            }

            _unreadable.RemoveAt(0);
        }

        static bool IsFree(string path) => !Path.Exists(path);
    }

    private sealed record Sections(
        Dictionary<string, int> Integers, Dictionary<string, float> Floats, Dictionary<string, string> Strings);
}
