namespace Orvane.Engine.Ui.Widgets;

/// <summary>A widget that runs handlers when it is clicked, and lights its target to show its state.</summary>
public class UiButton : Component, IPressHandler, IClickHandler, IHoverHandler, IDragOverHandler
{
    private const float DisabledBrightness = 0.55f;
    private const float PressedBrightness = 0.8f;
    private const float HoverBrightness = 1.25f;

    /// <summary>The widget that shows the state; the one on this object unless set.</summary>
    public UiWidget? Target;

    /// <summary>Also looks pressed when a drag that began elsewhere passes over it.</summary>
    public bool DragHighlight;

    /// <summary>Run in order at each click. In a copy of the button they act on the copies of their components.</summary>
    public List<Action> ClickHandlers = [];

    [NotCopied]
    private bool isInitialised;

    static UiButton() => World.WhenReset(() => Current = null);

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
            for (var i = 0; i < ClickHandlers.Count; i++)
            {
                ClickHandlers[i]();
            }
        }
        finally
        {
            Current = null;
        }

        return true;
    }

    private ButtonState Resting => UiPointer.Hovered == SceneObject ? ButtonState.Hover : ButtonState.Normal;

    // Screens also switch the hit area directly, for a moment; that must not leave the button looking disabled for good.
    private void Show(ButtonState state)
    {
        if (isEnabled || State != ButtonState.Disabled)
        {
            SetState(state, false);
        }
    }
}
