namespace Orvane.Workbench;

/// <summary>Finds the entries of a list that many classes add to, so that there is no list to keep.</summary>
public static class Discovery
{
    /// <summary>One instance of each class of the workbench that is a <typeparamref name="T"/>, in the order of their names.</summary>
    public static List<T> All<T>() =>
    [
        .. typeof(Discovery).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
