namespace Orvane.Game.Modules;

/// <summary>Takes module ids apart. An id is the kind, "Unstable" for that variant, "_" and the level: "BurnUnstable_2".</summary>
public static class ModImageFiller
{
    /// <summary>The id without its level.</summary>
    public static string ParseModuleObjectName(string id) => id[..id.LastIndexOf('_')];

    public static string ParseModLevel(string id) => id[(id.LastIndexOf('_') + 1)..];

    public static bool IsModStable(string id) => !id.Contains(ModulePrototype.UnstableKey, StringComparison.Ordinal);

    public static string GetStableModName(string id) => id.Replace(ModulePrototype.UnstableKey, "", StringComparison.Ordinal);

    /// <summary>The kind alone.</summary>
    public static string GetClearModuleName(string id) => ParseModuleObjectName(GetStableModName(id));

    /// <summary>Shows a module's icon, cracked when it is unstable.</summary>
    public static void SliceAndFill(UiSprite icon, SceneObject crack, string id)
    {
        crack.SetActive(!IsModStable(id));
        icon.SpriteName = GetStableModName(id);
    }

    public static string ToTitleCase(string text) => text[..1].ToUpperInvariant() + text[1..].ToLowerInvariant();

    /// <summary>Whether the lists hold the same elements equally often, in any order.</summary>
    public static bool CompareLists<T>(IReadOnlyCollection<T>? a, IReadOnlyCollection<T>? b) => a?.Count == b?.Count && Contains(a, b);

    /// <summary>Whether <paramref name="a"/> holds every element of <paramref name="b"/> at least as often.</summary>
    public static bool Contains<T>(IReadOnlyCollection<T>? a, IReadOnlyCollection<T>? b)
    {
        if (a == null || b == null)
        {
            return false;
        }

        var left = a.ToList();
        return b.All(left.Remove);
    }
}
