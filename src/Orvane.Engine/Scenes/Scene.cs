namespace Orvane.Engine.Scenes;

/// <summary>The objects that are live, and the loading of named scenes.</summary>
public static class Scene
{
    // Owns the objects that outlive scenes; no real scene can have this name.
    private const string Lasting = "\0";

    private static readonly Dictionary<string, Action<SceneObject>> Builders = [];
    private static readonly List<SceneObject> RootList = [];
    private static readonly List<SceneLoad> Loads = [];
    private static readonly List<string> Open = [];

    /// <summary>Raised after a scene's creation callbacks and before its first frame.</summary>
    public static event Action<string>? Loaded;

    public static event Action<string>? Unloaded;

    /// <summary>The scene that was loaded last, not counting additive loads; empty before the first.</summary>
    public static string ActiveName => Open.Count > 0 ? Open[0] : "";

    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Names a scene. At each load, <paramref name="build"/> adds its objects to a holder; they then come alive together.</summary>
    public static void Register(string name, Action<SceneObject> build) => Builders[name] = build;

    /// <summary>Makes an empty live object.</summary>
    public static SceneObject Create(string name, Transform? parent = null) => parent?.SceneObject.AddChild(name) ?? Add(new SceneObject(name));

    /// <summary>Brings a parentless template itself into the scene, rather than a copy of it.</summary>
    public static SceneObject Add(SceneObject root)
    {
        AddRoot(root, ActiveName);
        root.RefreshActivity();
        return root;
    }

    public static void KeepAcrossScenes(SceneObject kept)
    {
        kept.Transform.SetParent(null);
        AddRoot(kept, Lasting);
        kept.RefreshActivity();
    }

    /// <summary>Replaces the open scenes at the start of the next frame.</summary>
    public static void Load(string name) => LoadAsync(name);

    public static SceneLoad LoadAsync(string name, bool additive = false)
    {
        if (!Builders.ContainsKey(name))
        {
            throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
        }

        Loads.Add(new SceneLoad(name, additive));
        return Loads[^1];
    }

    /// <summary>Unloads one of several open scenes. The only open scene stays.</summary>
    public static void Unload(string name)
    {
        if (Open.Count > 1 && Open.Contains(name))
        {
            DestroyRoots(root => root.SceneName == name);
            Open.Remove(name);
            Raise(Unloaded, name);
        }
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => ActiveObjects().FirstOrDefault(found => found.Name == name);

    public static T? FindOfType<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var root in RootList)
        {
            if ((includeInactive || root.ActiveSelf) && root.GetInChildren<T>(includeInactive) is { } match)
            {
                return match;
            }
        }

        return null;
    }

    public static T[] FindAllOfType<T>(bool includeInactive = false)
        where T : class
    {
        var matches = new List<T>();
        foreach (var root in RootList)
        {
            if (includeInactive || root.ActiveSelf)
            {
                root.CollectInChildren(matches, includeInactive);
            }
        }

        return [.. matches];
    }

    internal static void RemoveRoot(SceneObject root)
    {
        if (root.SceneName is not null)
        {
            root.SceneName = null;
            RootList.Remove(root);
        }
    }

    internal static void ActivateLoads()
    {
        SceneLoad? ready = null;
        foreach (var load in Loads)
        {
            load.Progress = 0.9f;
            ready ??= load.AllowActivation ? load : null;
        }

        if (ready is not null)
        {
            Loads.Remove(ready);
            Activate(ready);
        }
    }

    internal static void Reset()
    {
        DestroyRoots(static _ => true);
        Builders.Clear();
        Loads.Clear();
        Open.Clear();
        Loaded = Unloaded = null;
    }

    private static void Activate(SceneLoad load)
    {
        if (!load.Additive)
        {
            DestroyRoots(static root => root.SceneName != Lasting);
            string[] closed = [.. Open];
            Open.Clear();
            Array.ForEach(closed, name => Raise(Unloaded, name));
        }

        Open.Add(load.Name);
        var holder = new SceneObject(load.Name);
        Log.Guard(() => Builders[load.Name](holder));

        // Every root is in place before the first callback, so that one object can find another at its creation.
        var roots = holder.Transform.ChildList.ConvertAll(child => child.SceneObject);
        foreach (var root in roots)
        {
            root.Transform.SetParent(null, keepWorld: false);
            AddRoot(root, load.Name);
            root.UpdateFlags();
        }

        roots.ForEach(root => root.Notify());
        load.Progress = 1f;
        Raise(Loaded, load.Name);
    }

    private static void AddRoot(SceneObject root, string scene)
    {
        if (root.SceneName is null)
        {
            RootList.Add(root);
        }

        root.SceneName = scene;
    }

    private static void DestroyRoots(Predicate<SceneObject> leaves)
    {
        // Destruction callbacks can make new objects, which leave with the scene too.
        for (var round = 0; round < 8 && RootList.FindAll(leaves) is { Count: > 0 } leaving; round++)
        {
            leaving.ForEach(root => root.DestroyNow());
        }

        SceneLinks.LetGoOfDestroyed();
    }

    private static void Raise(Action<string>? listeners, string name)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            Log.Guard(() => listener(name));
        }
    }

    private static IEnumerable<SceneObject> ActiveObjects() => RootList.SelectMany(ActiveBelow);

    private static IEnumerable<SceneObject> ActiveBelow(SceneObject top) =>
        top.ActiveSelf ? top.Transform.ChildList.SelectMany(child => ActiveBelow(child.SceneObject)).Prepend(top) : [];
}
