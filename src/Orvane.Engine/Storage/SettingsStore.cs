namespace Orvane.Engine.Storage;

/// <summary>The values behind <see cref="Settings"/>, and the decision when to write them.</summary>
public sealed class SettingsStore : IDisposable
{
    internal const int FramesBetweenAttempts = 120;

    private readonly Dictionary<string, object> _values = [];
    private SettingsFile? _file;
    private bool _changed;
    private bool _flushed;
    private bool _failing;
    private int _framesToNextAttempt;

    public IReadOnlyCollection<string> Keys => _values.Keys;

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

    internal static SettingsStore Open(string folder)
    {
        var store = new SettingsStore { _file = new SettingsFile(folder) };
        foreach (var (key, value) in store._file.Read(out var recovered))
        {
            store._values[key] = value;
            store._changed = store._flushed = recovered;
        }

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
            _changed = _failing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_failing)
            {
                Log.Error($"The settings could not be saved, and will be tried again: {error.Message}");
            }

            _failing = true;
        }

        return !_failing;
    }
}
