namespace Orvane.Engine.Storage;

/// <summary>The saved settings: one integer, float or string a key. A key of another type reads as absent.</summary>
public static class Settings
{
    static Settings() => World.WhenReset(Close);

    /// <summary>Where the values live. Until a profile folder is opened, that is in memory only.</summary>
    public static SettingsStore Store { get; set; } = new();

    /// <summary>Keeps the settings in a profile folder from now on.</summary>
    /// <exception cref="ProfileInUseException">Another copy of the game has that folder open.</exception>
    public static void Open(string folder)
    {
        Close();
        Store = SettingsStore.Open(folder);
    }

    /// <summary>Writes every change, flushed or not, and lets go of the profile folder.</summary>
    public static void Close()
    {
        Store.Dispose();
        Store = new SettingsStore();
    }

    /// <summary>Why the last write failed; none while writing works.</summary>
    public static SaveTrouble Trouble => Store.Trouble;

    /// <summary>The last write was saved around what stands in the way, which <see cref="Trouble"/> names.</summary>
    public static bool SavedAround => Store.SavedAround;

    /// <summary>The saved file was found damaged at the start, and an older copy was read in its place.</summary>
    public static bool Restored => Store.Restored;

    /// <summary>What was found damaged when the profile was opened, in the order it was found; empty for a sound save.</summary>
    public static IReadOnlyList<SaveDamage> Damage => Store.Damage;

    /// <summary>Where the damaged values of a key are kept as text, counted from 1.</summary>
    public static string CopyKey(string key, int number) => $"{key}_damaged_{number}";

    /// <summary>The first free key under which a damaged value of the key can be kept.</summary>
    public static string FreeCopyKey(string key) =>
        Enumerable.Range(1, int.MaxValue).Select(number => CopyKey(key, number)).First(free => !HasKey(free));

    public static bool HasKey(string key) => Store[key] is not null;

    public static int GetInt(string key, int fallback = 0) => Store[key] is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Store[key] is float value ? value : fallback;

    public static string GetString(string key, string fallback = "") => Store[key] as string ?? fallback;

    public static void SetInt(string key, int value) => Store[key] = value;

    public static void SetFloat(string key, float value) => Store[key] = value;

    public static void SetString(string key, string value) => Store[key] = value;

    public static void Delete(string key) => Store[key] = null;

    public static void DeleteAll() => Store.Clear();

    /// <summary>Asks for a write at the end of the frame, so that a payment and its goods land together.</summary>
    public static void Flush() => Store.Flush();

    internal static void EndFrame() => Store.EndFrame();
}
