using System.Text.Json;

namespace Orvane.Game.Core.Profile;

/// <summary>The saved forms of arrays, <c>{"Items":[…]}</c>, and of dictionaries, <c>{"Keys":[…],"Values":[…]}</c>.</summary>
/// <remarks>Reading throws <see cref="FormatException"/> for a text that is not of the form.</remarks>
public static class JsonHelper
{
    public static string ToJson<T>(T[] array, bool prettyPrint = false) => Json.Write(new Wrapper<T> { Items = array }, prettyPrint);

    public static string ToJson<K, V>(K[] keys, V[] values) => Json.Write(new WrapperD<K, V> { Keys = keys, Values = values });

    public static string ToJson<K, V>(Dictionary<K, V> dictionary)
        where K : notnull =>
        ToJson<K, V>([.. dictionary.Keys], [.. dictionary.Values]);

    public static T[] FromJson<T>(string json) => Json.Read<Wrapper<T>>(json).Items ?? throw new FormatException("It has no items.");

    public static Dictionary<K, V> FromJsonToDictionary<K, V>(string json)
        where K : notnull
    {
        if (Json.Read<WrapperD<K, V>>(json) is not { Keys: { } keys, Values: { } values } || values.Length < keys.Length)
        {
            throw new FormatException("It does not have a value for each key.");
        }

        Dictionary<K, V> dictionary = [];
        foreach (var (key, value) in keys.Zip(values))
        {
            if (key is null || !dictionary.TryAdd(key, value))
            {
                throw new FormatException($"The key \"{key}\" is missing or stands twice.");
            }
        }

        return dictionary;
    }

    /// <summary>
    /// Reads a dictionary entry by entry, so that one entry that cannot be read costs only itself. The first of a key that
    /// stands twice is kept.
    /// </summary>
    /// <param name="unreadable">The keys whose values cannot be read, or that have none.</param>
    /// <param name="dropped">The number of entries left out whose key cannot be read or stands twice.</param>
    /// <exception cref="FormatException">The text is not of the form at all.</exception>
    public static Dictionary<K, V> FromJsonToEntries<K, V>(string json, out List<K> unreadable, out int dropped)
        where K : notnull
    {
        if (Json.Read<WrapperD<JsonElement, JsonElement>>(json) is not { Keys: { } keys, Values: { } values })
        {
            throw new FormatException("It has no keys or no values.");
        }

        (Dictionary<K, V> dictionary, unreadable, dropped) = ([], [], 0);
        foreach (var (index, keyText) in keys.Index())
        {
            if (!TryRead(keyText, out K? key) || key is null || dictionary.ContainsKey(key) || unreadable.Contains(key))
            {
                dropped++;
            }
            else if (index < values.Length && TryRead(values[index], out V? value) && value is not null)
            {
                dictionary[key] = value;
            }
            else
            {
                unreadable.Add(key);
            }
        }

        return dictionary;
    }

    private static bool TryRead<T>(JsonElement element, out T? value)
    {
        try
        {
            value = Json.Read<T>(element.GetRawText());
            return true;
        }
        catch (FormatException)
        {
            value = default;
            return false;
        }
    }

    private sealed class Wrapper<T>
    {
        public T[]? Items;
    }

    private sealed class WrapperD<K, V>
    {
        public K[]? Keys;
        public V[]? Values;
    }
}
