using System.Reflection;

namespace Orvane.Content;

/// <summary>Finds the entries of a catalogue that is written as one small class an entry.</summary>
public static class Discover
{
    /// <summary>A new instance of every class of that kind, in the order of their names.</summary>
    /// <param name="assembly">Where to look; by default, where the kind is declared.</param>
    public static List<T> All<T>(Assembly? assembly = null) =>
    [
        .. (assembly ?? typeof(T).Assembly).GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
