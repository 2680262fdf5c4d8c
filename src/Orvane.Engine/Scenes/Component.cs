using System.Reflection;

namespace Orvane.Engine.Scenes;

/// <summary>A piece of behaviour on a <see cref="Scenes.SceneObject"/>, which the engine calls at the moments it overrides.</summary>
public abstract class Component : ScenePart
{
    private static readonly Dictionary<Type, Callbacks> OverridesByType = [];

    [NotCopied] private bool firstFrameDone;
    private bool enabled = true;

    protected Component() => Overrides = FindOverrides(GetType());

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (SceneObject is not null && IsCreated)
            {
                Refresh();
            }
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    [field: NotCopied]
    public bool IsActiveAndEnabled { get; private set; }

    [field: NotCopied]
    internal Callbacks Overrides { get; }

    [field: NotCopied]
    internal bool IsCreated { get; private set; }

    [field: NotCopied]
    internal bool IsDoomed { get; private set; }

    [field: NotCopied]
    internal bool IsDying { get; private set; }

    /// <summary>The step lists that hold this component at present.</summary>
    [field: NotCopied]
    internal Callbacks Listed { get; set; }

    /// <summary>Routines run while this is what it was when they started.</summary>
    [field: NotCopied]
    internal int RoutineEpoch { get; private set; }

    internal bool TakesSteps => IsActiveAndEnabled && firstFrameDone;

    /// <summary>Runs the routine's first leg now. On an inactive object nothing runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    /// <summary>
    /// A routine that waits the seconds given to <see cref="Routine.Restart"/> and then runs <paramref name="finished"/>. Made
    /// once and restarted at each use, it costs nothing, where a new routine for each wait is garbage. It starts stopped,
    /// and like any routine it stops with its object.
    /// </summary>
    public Routine CreateTimer(Action finished) => new(this, finished);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Removes this component, not its object, after the current fixed step or frame.</summary>
    public void Destroy(float delay = 0f)
    {
        IsDoomed |= delay <= 0f;
        Lifecycle.Doom(this, delay);
    }

    public void DestroyNow()
    {
        if (IsDying)
        {
            return;
        }

        IsDying = true;
        Refresh();
        if (IsCreated)
        {
            Invoke(static component => component.OnDestroy());
        }

        StopRoutines();
        IsDestroyed = true;
        SceneObject.Detach(this);
    }

    /// <summary>Sends whichever of creation, enabling and disabling the component's present state calls for.</summary>
    internal void Refresh()
    {
        if (!IsCreated && !IsDying && SceneObject.ActiveInScene)
        {
            IsCreated = true;
            Invoke(static component => component.OnCreate());
        }

        var shouldRun = enabled && !IsDying && SceneObject.ActiveInScene;
        if (shouldRun && !IsActiveAndEnabled)
        {
            IsActiveAndEnabled = true;
            Lifecycle.Enlist(this, needsFirstFrame: !firstFrameDone);
            Invoke(static component => component.OnEnable());
        }
        else if (!shouldRun && IsActiveAndEnabled)
        {
            IsActiveAndEnabled = false;
            Invoke(static component => component.OnDisable());
        }
    }

    internal void RunFirstFrame()
    {
        if (!firstFrameDone && IsActiveAndEnabled && !IsDoomed && !SceneObject.IsDoomed)
        {
            firstFrameDone = true;
            Invoke(static component => component.OnFirstFrame());
        }
    }

    internal void RunStep(Callbacks step) => Invoke(step switch
    {
        Callbacks.FixedStep => static component => component.OnFixedStep(),
        Callbacks.Update => static component => component.OnUpdate(),
        _ => static component => component.OnLateUpdate(),
    });

    internal void RunContact(ContactKind kind, Collider other)
    {
        try
        {
            switch (kind)
            {
                case ContactKind.Enter:
                    OnTriggerEnter(other);
                    break;
                case ContactKind.Stay:
                    OnTriggerStay(other);
                    break;
                default:
                    OnTriggerExit(other);
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Once, when the object is first active in the scene, with its authored values set; also while disabled.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Each time the component starts to run, so once per life of a pooled object.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the component's first step and before that frame's end.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void OnFixedStep()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnLateUpdate()
    {
    }

    /// <summary>A collider of this object began to touch another, and at least one of the two is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other)
    {
    }

    protected virtual void OnTriggerStay(Collider other)
    {
    }

    /// <summary>The two moved apart. Nothing is sent when one of them is switched off or destroyed instead.</summary>
    protected virtual void OnTriggerExit(Collider other)
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Once, and only for a component that was created. It can still be looked up during the call.</summary>
    protected virtual void OnDestroy()
    {
    }

    private static Callbacks FindOverrides(Type type)
    {
        if (!OverridesByType.TryGetValue(type, out var found))
        {
            OverridesByType[type] = found = If(nameof(OnFixedStep), Callbacks.FixedStep)
                | If(nameof(OnUpdate), Callbacks.Update)
                | If(nameof(OnLateUpdate), Callbacks.LateUpdate)
                | If(nameof(OnTriggerEnter), Callbacks.Trigger, typeof(Collider))
                | If(nameof(OnTriggerExit), Callbacks.Trigger, typeof(Collider))
                | If(nameof(OnTriggerStay), Callbacks.Trigger | Callbacks.TriggerStay, typeof(Collider));
        }

        return found;

        Callbacks If(string method, Callbacks flag, params Type[] parameters) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, parameters)?.DeclaringType == typeof(Component)
                ? Callbacks.None
                : flag;
    }

    private void Invoke(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
