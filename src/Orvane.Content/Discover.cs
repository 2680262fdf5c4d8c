namespace Orvane.Content;

/// <summary>Finds the entries of a catalogue that is written as one small class an entry.</summary>
public static class Discover
{
    /// <summary>A new instance of every class of that kind in the project that declares it, in the order of their names.</summary>
    public static List<T> All<T>() =>
    [
        .. typeof(T).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
