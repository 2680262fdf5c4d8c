using System.Globalization;

namespace Orvane.Game.Core.Profile;

/// <summary>
/// Reads saved values that may be damaged. A damaged one is logged, kept under a key of its own and replaced by its
/// start data, so that one bad value costs the player nothing else; in a table, one bad entry costs only that entry.
/// A value that the store itself could not read arrives absent, its copy already kept, and counts as damaged here too.
/// </summary>
public sealed class SavedValueReader
{
    private static readonly List<SavedLoss> lost = [];
    private static readonly HashSet<string> damagedKeys = [];

    static SavedValueReader() => World.WhenReset(() =>
    {
        AnyFellBack = false;
        lost.Clear();
        damagedKeys.Clear();
    });

    /// <summary>Some value read so far was damaged.</summary>
    public bool FellBack { get; private set; }

    /// <summary>Some reader of this run met a damaged value, which the player is told of once.</summary>
    public static bool AnyFellBack { get; private set; }

    /// <summary>What the readers of this run have reset, in the order they met it.</summary>
    public static IReadOnlyList<SavedLoss> Lost => lost;

    /// <summary>Whether some reader of this run has met the key's value damaged, and dealt with it.</summary>
    public static bool MetDamaged(string key) => damagedKeys.Contains(key);

    /// <param name="told">Whether the player hears of a reset; not for a value that costs them nothing.</param>
    public int Int(string key, int whenAbsent, Func<int, bool> isSound, int start, bool told = true)
    {
        switch (Settings.Store[key])
        {
            case null when ResetByStore(key):
                Lose(key, told ? SavedLoss.Of(key) : null);
                Settings.SetInt(key, start);
                return start;
            case null:
                return whenAbsent;
            case int value when isSound(value):
                return value;
        }

        SetAside(key, "It is out of range.", told ? SavedLoss.Of(key) : null);
        Settings.SetInt(key, start);
        return start;
    }

    public string Text(string key, string start, Func<string, bool> isSound) => Parsed(key, text => text, isSound) ?? start;

    /// <returns>Null when the table is absent or damaged.</returns>
    public Dictionary<K, V>? Table<K, V>(string key, Func<Dictionary<K, V>, bool> isSound)
        where K : notnull =>
        Parsed(key, JsonHelper.FromJsonToDictionary<K, V>, isSound);

    /// <summary>Reads a table entry by entry: an entry that cannot be read, or that is wrong, costs only itself.</summary>
    /// <param name="mend">
    /// Puts right the entries that were read, given the keys of those that could not be, and says what it reset.
    /// </param>
    /// <returns>The mended table; null when it is absent or not a table at all.</returns>
    public Dictionary<K, V>? Entries<K, V>(string key, Func<Dictionary<K, V>, IReadOnlyList<K>, IReadOnlyList<SavedLoss>> mend)
        where K : notnull
    {
        var unreadable = new List<K>();
        var dropped = 0;
        if (Parsed(key, text => JsonHelper.FromJsonToEntries<K, V>(text, out unreadable, out dropped), _ => true) is not { } table)
        {
            return null;
        }

        var reset = mend(table, unreadable);
        if (reset.Count > 0 || dropped > 0)
        {
            var copyKey = Settings.FreeCopyKey(key);
            Log.Error($"Entries of the saved \"{key}\" are damaged and start afresh, the rest is kept; a copy is kept as \"{copyKey}\".");
            Settings.SetString(copyKey, Settings.GetString(key));
            Settings.SetString(key, JsonHelper.ToJson(table));
            Settings.Flush();
            Lose(key, null);
            foreach (var loss in reset)
            {
                Lose(key, loss);
            }
        }

        return table;
    }

    /// <returns>Null when the text is absent, empty or damaged.</returns>
    public T? Parsed<T>(string key, Func<string, T> parse, Func<T, bool> isSound)
        where T : class
    {
        var saved = Settings.Store[key];
        if (saved is null && ResetByStore(key))
        {
            Lose(key, SavedLoss.Of(key));
            return null;
        }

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
            SetAside(key, error.Message, SavedLoss.Of(key));
            return null;
        }
    }

    /// <summary>The store found the key's value unreadable when it opened the profile, kept a copy and dropped it.</summary>
    private static bool ResetByStore(string key) =>
        Settings.Damage.Any(damage => damage.Kind == SaveDamageKind.ValueReset && damage.Name == key);

    private void Lose(string key, SavedLoss? loss)
    {
        FellBack = AnyFellBack = true;
        damagedKeys.Add(key);
        if (loss is not null && !lost.Exists(known => known.Key == loss.Key && known.Text == loss.Text))
        {
            lost.Add(loss);
        }
    }

    private void SetAside(string key, string reason, SavedLoss? loss)
    {
        var copyKey = Settings.FreeCopyKey(key);
        Log.Error($"The saved \"{key}\" is damaged and starts afresh; a copy is kept as \"{copyKey}\". {reason}");
        Settings.SetString(copyKey, Convert.ToString(Settings.Store[key], CultureInfo.InvariantCulture) ?? "");
        Settings.Delete(key);
        Settings.Flush();
        Lose(key, loss);
    }
}
