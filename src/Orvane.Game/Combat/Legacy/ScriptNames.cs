namespace Orvane.Game.Combat.Legacy;

/// <summary>Turns the class names of assembly records into classes and back.</summary>
internal static class ScriptNames
{
    /// <summary>The game's class with that full or plain name.</summary>
    public static Type? Resolve(string? name)
    {
        name = name?.Trim();
        return Array.Find(typeof(ScriptNames).Assembly.GetTypes(), type => type.FullName == name || type.Name == name);
    }

    public static string Of(Type? type) => type?.FullName ?? "";

    /// <summary>The name as given, once it is known to name a class that has its stats.</summary>
    public static string Checked(string name, bool hasStats, string? failure = null) =>
        hasStats && Resolve(name) is not null
            ? name
            : throw new ArgumentException(failure ?? $"\"{name}\" names no class, or its stats are missing.");
}
