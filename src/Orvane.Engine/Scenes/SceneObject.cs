using System.Buffers;

namespace Orvane.Engine.Scenes;

/// <summary>
/// A named node with a transform and components. A new one is a template: it stands outside the scene and gets no
/// callbacks until it is copied into the scene or given a parent that is in it.
/// </summary>
public sealed class SceneObject : ScenePart
{
    private bool doomed;
    private bool dying;

    public SceneObject(string name)
    {
        Name = name;
        SceneObject = this;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer { get; set; }

    /// <summary>The object's own switch, whatever its parents' say.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the object is in the scene and it and all its parents are switched on.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>False for a template and for everything below one.</summary>
    public bool IsInScene => Transform.Parent?.SceneObject.IsInScene ?? SceneName is not null;

    public IReadOnlyList<Component> Components => ComponentList;

    internal List<Component> ComponentList { get; } = [];

    /// <summary>The contact callbacks that some component here overrides, kept so that the contact step need not look.</summary>
    internal Callbacks ContactListeners { get; private set; }

    /// <summary>The scene that owns this object while it is a root of one.</summary>
    internal string? SceneName { get; set; }

    internal bool IsDoomed => doomed || (Transform.Parent?.SceneObject.IsDoomed ?? false);

    public void SetActive(bool active)
    {
        if (ActiveSelf != active)
        {
            ActiveSelf = active;
            RefreshActivity();
        }
    }

    /// <summary>Adds a component. <paramref name="configure"/> sets its authored values before any callback runs.</summary>
    public T Add<T>(Action<T>? configure = null)
        where T : Component, new()
    {
        var component = new T();
        Attach(component);
        configure?.Invoke(component);
        component.Refresh();
        return component;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Adds an empty child at a local position.</summary>
    public SceneObject AddChild(string name, Vector3 position = default)
    {
        var child = new SceneObject(name) { Layer = Layer };
        child.Transform.LocalPosition = position;
        return AddChild(child);
    }

    /// <summary>Takes an object as a child, keeping its local placement.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorld: false);
        return child;
    }

    /// <summary>
    /// Copies this object and everything below it under a parent, or to the top of the scene, keeping its local
    /// placement. The copy's creation callbacks have run when this returns, unless it is inactive.
    /// </summary>
    public SceneObject Copy(Transform? parent = null) => Place(Copier.CopyOf(this), parent);

    /// <summary>As <see cref="Copy(Scenes.Transform?)"/>, with the copy already standing at a place in the world when it is created.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = Copier.CopyOf(this);
        copy.Transform.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        copy.Transform.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return Place(copy, parent);
    }

    /// <summary>A copy that is itself a template, to be changed before it enters the scene.</summary>
    public SceneObject CopyAsTemplate() => Copier.CopyOf(this);

    /// <summary>Destroys the object after the current fixed step or frame, or after some seconds of game time.</summary>
    public void Destroy(float delay = 0f)
    {
        doomed |= delay <= 0f;
        Lifecycle.Doom(this, delay);
    }

    public void DestroyNow()
    {
        if (dying)
        {
            return;
        }

        dying = true;
        RefreshActivity();
        while (ComponentList.Find(static component => !component.IsDying) is { } component)
        {
            component.DestroyNow();
        }

        while (Transform.ChildList.Find(static child => !child.SceneObject.dying) is { } child)
        {
            child.SceneObject.DestroyNow();
        }

        IsDestroyed = Transform.IsDestroyed = true;
        Transform.Parent?.ChildList.Remove(Transform);
        Scene.RemoveRoot(this);
    }

    internal void Attach(Component component)
    {
        (component.SceneObject, component.Transform, component.IsDestroyed) = (this, Transform, IsDestroyed);
        if (!IsDestroyed)
        {
            ComponentList.Add(component);
            ContactListeners |= component.Overrides & (Callbacks.Trigger | Callbacks.TriggerStay);
        }
    }

    internal void Detach(Component component)
    {
        ComponentList.Remove(component);
        ContactListeners = Callbacks.None;
        foreach (var rest in ComponentList)
        {
            ContactListeners |= rest.Overrides & (Callbacks.Trigger | Callbacks.TriggerStay);
        }
    }

    internal void RefreshActivity()
    {
        if (UpdateFlags())
        {
            Notify();
        }
    }

    /// <summary>Settles the flags of the whole subtree first, so that no callback sees it half switched.</summary>
    internal bool UpdateFlags()
    {
        var active = ActiveSelf && !dying && (Transform.Parent?.SceneObject.ActiveInScene ?? SceneName is not null);
        if (active == ActiveInScene)
        {
            return false;
        }

        ActiveInScene = active;
        foreach (var component in ComponentList)
        {
            component.StopRoutines();
        }

        foreach (var child in Transform.ChildList)
        {
            child.SceneObject.UpdateFlags();
        }

        return true;
    }

    internal void Notify()
    {
        // Callbacks may add, remove and move anything, so the walk is over a snapshot.
        int own = ComponentList.Count, total = own + Transform.ChildList.Count;
        var parts = ArrayPool<ScenePart>.Shared.Rent(total);
        for (var i = 0; i < total; i++)
        {
            parts[i] = i < own ? ComponentList[i] : Transform.ChildList[i - own];
        }

        for (var i = 0; i < total; i++)
        {
            if (parts[i] is Component component)
            {
                component.Refresh();
            }
            else if (parts[i].SceneObject.ActiveSelf)
            {
                parts[i].SceneObject.Notify();
            }
        }

        ArrayPool<ScenePart>.Shared.Return(parts, clearArray: true);
    }

    private static SceneObject Place(SceneObject copy, Transform? parent) => parent is null ? Scene.Add(copy) : parent.SceneObject.AddChild(copy);
}
