using System.Globalization;

namespace Orvane.Game.Core.Profile;

/// <summary>
/// Reads saved values that may be damaged. A damaged one is logged, kept under a key of its own and replaced by its
/// start data, so that one bad value costs the player nothing else.
/// </summary>
public sealed class SavedValueReader
{
    static SavedValueReader() => World.WhenReset(() => AnyFellBack = false);

    /// <summary>Some value read so far was damaged.</summary>
    public bool FellBack { get; private set; }

    /// <summary>Some reader of this run met a damaged value, which the player is told of once.</summary>
    public static bool AnyFellBack { get; private set; }

    public int Int(string key, int whenAbsent, Func<int, bool> isSound, int start)
    {
        switch (Settings.Store[key])
        {
            case null:
                return whenAbsent;
            case int value when isSound(value):
                return value;
        }

        SetAside(key, "It is out of range.");
        Settings.SetInt(key, start);
        return start;
    }

    public string Text(string key, string start, Func<string, bool> isSound) => Parsed(key, text => text, isSound) ?? start;

    /// <returns>Null when the table is absent or damaged.</returns>
    public Dictionary<K, V>? Table<K, V>(string key, Func<Dictionary<K, V>, bool> isSound)
        where K : notnull =>
        Parsed(key, JsonHelper.FromJsonToDictionary<K, V>, isSound);

    /// <returns>Null when the text is absent, empty or damaged.</returns>
    public T? Parsed<T>(string key, Func<string, T> parse, Func<T, bool> isSound)
        where T : class
    {
        var saved = Settings.Store[key];
        if (saved is null or "")
        {
            return null;
        }

        try
        {
            var value = parse(saved as string ?? throw new FormatException("It is not a text."));
            return isSound(value) ? value : throw new FormatException("It is out of range.");
        }
        catch (FormatException error)
        {
            SetAside(key, error.Message);
            return null;
        }
    }

    private void SetAside(string key, string reason)
    {
        var copyKey = Settings.FreeCopyKey(key);
        Log.Error($"The saved \"{key}\" is damaged and starts afresh; a copy is kept as \"{copyKey}\". {reason}");
        Settings.SetString(copyKey, Convert.ToString(Settings.Store[key], CultureInfo.InvariantCulture) ?? "");
        Settings.Delete(key);
        Settings.Flush();
        FellBack = AnyFellBack = true;
    }
}
