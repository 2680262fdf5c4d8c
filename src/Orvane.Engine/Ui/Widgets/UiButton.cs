namespace Orvane.Engine.Ui.Widgets;

/// <summary>A widget that runs handlers when it is clicked, and lights its target to show its state.</summary>
public class UiButton : Component, IPressHandler, IClickHandler, IHoverHandler, IDragOverHandler
{
    const float DisabledBrightness = 0.55f;
    const float PressedBrightness = 0.8f;
    const float HoverBrightness = 1.25f;

    /// <summary>The widget that shows the state; the one on this object unless set.</summary>
    public UiWidget? Target;

    /// <summary>Also looks pressed when a drag that began elsewhere passes over it.</summary>
    public bool DragHighlight;

    readonly List<Binding> bindings = [];
    bool isInitialised;

    static UiButton() => World.WhenReset(() => Current = null);

    /// <summary>For listeners that come at run time. A copy of the button does not take them; it does take what was bound.</summary>
    public event Action? Clicked;

    /// <summary>The button whose handlers are running.</summary>
    public static UiButton? Current { get; private set; }

    public ButtonState State { get; private set; }

    /// <summary>Switches the hit area where there is one, so that a disabled button lets clicks through; else the component.</summary>
    public virtual bool isEnabled
    {
        get => Enabled && Get<UiHitArea>() is { Enabled: true };
        set
        {
            if (isEnabled == value)
            {
                return;
            }

            (Get<UiHitArea>() ?? (Component)this).Enabled = value;
            SetState(value ? ButtonState.Normal : ButtonState.Disabled, false);
        }
    }

    /// <summary>
    /// Calls a handler on a component at each click. When both are copied together the copy calls the copied component,
    /// so the handler must reach it through its argument.
    /// </summary>
    public void Bind<T>(T target, Action<T> handler)
        where T : Component => bindings.Add(new Binding(target, new Handler(component => handler((T)component))));

    public virtual void OnPress(bool pressed) => Show(pressed ? ButtonState.Pressed : Resting);

    public virtual void OnHover(bool over) => Show(over ? ButtonState.Hover : ButtonState.Normal);

    public virtual void OnDragOver()
    {
        if (DragHighlight || UiPointer.Touch.Pressed == SceneObject)
        {
            Show(ButtonState.Pressed);
        }
    }

    public virtual void OnDragOut() => Show(ButtonState.Normal);

    public virtual void OnClick() => RunHandlers();

    public virtual void SetState(ButtonState state, bool immediate)
    {
        State = state;
        Target?.Brightness = state switch
        {
            ButtonState.Hover => HoverBrightness,
            ButtonState.Pressed => PressedBrightness,
            ButtonState.Disabled => DisabledBrightness,
            _ => 1,
        };
    }

    protected virtual void OnInit() => Target ??= Get<UiWidget>();

    protected override void OnEnable()
    {
        if (!isInitialised)
        {
            isInitialised = true;
            OnInit();
        }

        SetState(isEnabled ? Resting : ButtonState.Disabled, true);
    }

    /// <summary>False when the button is disabled, or when another one is in the middle of its handlers.</summary>
    protected bool RunHandlers()
    {
        if (Current != null || !isEnabled)
        {
            return false;
        }

        Current = this;
        try
        {
            foreach (var binding in bindings)
            {
                if (binding.Target.Exists())
                {
                    binding.Handler.Run(binding.Target);
                }
            }

            Clicked?.Invoke();
        }
        finally
        {
            Current = null;
        }

        return true;
    }

    ButtonState Resting => UiPointer.Hovered == SceneObject ? ButtonState.Hover : ButtonState.Normal;

    // Screens also switch the hit area directly, for a moment; that must not leave the button looking disabled for good.
    void Show(ButtonState state)
    {
        if (isEnabled || State != ButtonState.Disabled)
        {
            SetState(state, false);
        }
    }

    sealed record Binding(Component Target, Handler Handler);

    [Shared]
    sealed record Handler(Action<Component> Run);
}
