namespace Orvane.Engine.Scenes;

/// <summary>An object, its transform or one of its components. Each can look up the others by class or by interface.</summary>
public abstract class ScenePart
{
    private protected ScenePart()
    {
    }

    [field: NotCopied]
    public SceneObject SceneObject { get; internal set; } = null!;

    [field: NotCopied]
    public Transform Transform { get; internal set; } = null!;

    [field: NotCopied]
    internal bool IsDestroyed { get; set; }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in SceneObject.ComponentList)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>A component without which the object's template is wrong.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{SceneObject.Name}\" has no {typeof(T).Name}.");

    public T[] GetAll<T>()
        where T : class => [.. SceneObject.ComponentList.OfType<T>()];

    /// <summary>The first match on this object or, depth first, below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var match = Get<T>();
        var children = Transform.ChildList;
        for (var i = 0; match is null && i < children.Count; i++)
        {
            match = includeInactive || children[i].SceneObject.ActiveSelf ? children[i].GetInChildren<T>(includeInactive) : null;
        }

        return match;
    }

    public T[] GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var matches = new List<T>();
        CollectInChildren(matches, includeInactive);
        return [.. matches];
    }

    /// <summary>Appends the matches on this object and below it to a list, for callers that must not allocate.</summary>
    public void CollectInChildren<T>(List<T> matches, bool includeInactive = false)
        where T : class
    {
        foreach (var component in SceneObject.ComponentList)
        {
            if (component is T match)
            {
                matches.Add(match);
            }
        }

        foreach (var child in Transform.ChildList)
        {
            if (includeInactive || child.SceneObject.ActiveSelf)
            {
                child.CollectInChildren(matches, includeInactive);
            }
        }
    }

    /// <summary>The first match on this object or above it.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Transform.Parent?.GetInParent<T>();

    public override string ToString() => $"{SceneObject?.Name} ({GetType().Name})";
}
