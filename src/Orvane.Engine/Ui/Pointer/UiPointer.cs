/*
 * Runs one press at a time as a small state machine that Step advances. Step picks what lies under
 * the pointer, then continues or releases the press under way, updates the hover, and only then
 * looks for a new press and the wheel. A press stays bound to the object it began on, or to an
 * item that takes it over through Touch.Carry, even when the pointer leaves it. Messages go
 * through Send and Guard, so a handler that throws is logged and the press still runs its course.
 */
namespace Orvane.Engine.Ui.Pointer;

/// <summary>Turns the left mouse button into presses, clicks, drags and drops, and delivers them to what it points at.</summary>
public static class UiPointer
{
    public const float DragThreshold = 8;
    public const float LongPressSeconds = 0.5f;

    private static SceneObject? highlighted;
    /// <summary>
    /// The nearest scroll view above the pressed object, chosen in Press and kept until the next
    /// press, wherever the pointer goes.
    /// </summary>
    private static UiScrollView? scrollView;
    private static Vector2 pressPosition;
    private static float pressTime;
    private static bool isDown;
    private static bool wasLong;

    /// <summary>
    /// Static state outlives the scene, so a reset has to drop it. Clicked loses its listeners too,
    /// and they must subscribe again.
    /// </summary>
    static UiPointer() => World.WhenReset(() =>
    {
        Touch.Clear();
        (highlighted, scrollView, Hovered, isDown, Position, Clicked) = (null, null, null, false, default, null);
    });

    /// <summary>Any click, even on nothing, before the clicked object hears of it.</summary>
    public static event Action? Clicked;

    /// <summary>
    /// One instance serves press after press, so a reference kept beyond Release reads as cleared
    /// and later shows the next press.
    /// </summary>
    public static UiTouch Touch { get; } = new();

    /// <summary>In pixels from the bottom left corner of the window.</summary>
    public static Vector2 Position { get; private set; }

    private static readonly SceneLink<SceneObject> HoveredLink = new();

    /// <summary>What the pointer is over, in the UI or in the world.</summary>
    public static SceneObject? Hovered { get => HoveredLink.Value; private set => HoveredLink.Value = value; }

    /// <summary>Whether the press under way began on the UI, and so is not meant for the world.</summary>
    public static bool IsPressOnUi => isDown && Touch.Pressed?.Get<UiHitArea>() != null;

    /// <summary>Clicks an object on another's behalf.</summary>
    public static void SendClick(SceneObject target) => Send<IClickHandler>(target, static handler => handler.OnClick());

    internal static void SendPress(SceneObject? target, bool pressed) =>
        Send<IPressHandler, bool>(target, pressed, static (handler, value) => handler.OnPress(value));

    internal static void Step()
    {
        if (!Input.HasPointer)
        {
            return;
        }

        var delta = Input.PointerPosition - Position;
        Position = Input.PointerPosition;
        // Kept before Hovered is replaced, so that Drag can tell which object the pointer has just
        // left.
        var previous = Hovered;
        Hovered = UiPicker.Pick(Position);

        if (isDown)
        {
            Continue(delta, previous);
        }

        // Reads isDown again, because a world reset during the handlers above would have ended the
        // press.
        if (isDown && !Input.IsHeld(PointerButton.Left))
        {
            Release();
        }

        if (!isDown)
        {
            Highlight(Hovered);
        }

        if (Input.WasPressed(PointerButton.Left))
        {
            Press();
        }

        if (Input.Wheel != 0)
        {
            Hovered?.GetInParent<UiScrollView>()?.Wheel(Input.Wheel);
        }
    }

    private static void Press()
    {
        (isDown, wasLong, pressPosition, pressTime) = (true, false, Position, Time.UnscaledNow);
        Touch.Pressed = Hovered;
        scrollView = Hovered?.GetInParent<UiScrollView>();
        scrollView?.Hold(true);
        // Sent last, so that handlers already find Touch and the held scroll view set up for this
        // press.
        SendPress(Hovered, true);
    }

    private static void Continue(Vector2 delta, SceneObject? previous)
    {
        Touch.TotalDelta = Position - pressPosition;
        if (!Touch.IsDragging && Touch.TotalDelta.Length() > DragThreshold)
        {
            Touch.IsDragging = true;
            // The first drag message carries the whole way from the press, so the pixels below the
            // threshold are not lost: two moves of 5 in one direction start the drag with 10, not
            // 5.
            delta = Touch.TotalDelta;
            Send<IDragHandler>(Touch.Pressed, static handler => handler.OnDragStart());
        }

        if (Touch.IsDragging)
        {
            Drag(delta, previous);
        }
        else if (!wasLong && Time.UnscaledNow - pressTime >= LongPressSeconds)
        {
            // Set before sending, so the message goes out once a press; it also keeps Release from
            // making a click of it.
            wasLong = true;
            Send<ILongPressHandler>(Touch.Pressed, static handler => handler.OnLongPress());
        }
    }

    private static void Drag(Vector2 delta, SceneObject? previous)
    {
        if (delta != Vector2.Zero)
        {
            Send<IDragHandler, Vector2>(Touch.Pressed, delta, static (handler, value) => handler.OnDrag(value));
            // Read after OnDrag has been sent, as a handler may pick up an item, and a list must
            // not scroll under a carried one.
            if (!Touch.IsCarrying)
            {
                scrollView.OrNull()?.Drag(delta * UiRoot.PixelSize);
            }
        }

        if (previous != Hovered)
        {
            Send<IDragOverHandler>(previous, static handler => handler.OnDragOut());
            Send<IDragOverHandler>(Hovered, static handler => handler.OnDragOver());
        }
    }

    private static void Release()
    {
        isDown = false;
        scrollView.OrNull()?.Hold(false);
        // Fixed here so that the drag end, the lift and the click reach the same object, even if a
        // handler changes Touch.
        var pressed = Touch.Pressed;
        if (Touch.IsDragging)
        {
            Send<IDragOverHandler>(Hovered, static handler => handler.OnDragOut());
            Send<IDragHandler>(pressed, static handler => handler.OnDragEnd());
        }

        SendPress(pressed, false);

        // A release forced by the loss of focus is not the player's doing, so it neither clicks nor drops.
        if (Input.HasFocus && Touch.IsCarrying)
        {
            Send<IDropHandler>(Hovered, static handler => handler.OnDrop());
        }
        else if (Input.HasFocus && !Touch.IsDragging && !wasLong)
        {
            Click(pressed);
        }

        // Comes last, since the choice between drop and click above, and the handlers themselves,
        // still read Touch.
        Touch.Clear();
    }

    private static void Click(SceneObject? pressed)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Clicked))
        {
            Guard(listener, 0, static (action, _) => action());
        }

        // Not compared with what is hovered: a button that shrinks when pressed may have left the pointer behind.
        if (pressed.Exists() && pressed.Get<UiHitArea>() is not { Enabled: false })
        {
            SendClick(pressed);
        }
    }

    private static void Highlight(SceneObject? target)
    {
        if (highlighted != target)
        {
            Send<IHoverHandler>(highlighted, static handler => handler.OnHover(false));
            highlighted = target;
            Send<IHoverHandler>(target, static handler => handler.OnHover(true));
        }
    }

    private static void Send<T>(SceneObject? target, Action<T> message)
        where T : class => Send<T, Action<T>>(target, message, static (handler, send) => send(handler));

    private static void Send<T, TValue>(SceneObject? target, TValue value, Action<T, TValue> message)
        where T : class
    {
        // Existence and count are tested at each step, because a handler may destroy the target or
        // change its components.
        for (var i = 0; target.Exists() && i < target.Components.Count; i++)
        {
            if (target.Components[i] is { IsActiveAndEnabled: true } and T handler)
            {
                Guard(handler, value, message);
            }
        }
    }

    private static void Guard<T, TValue>(T handler, TValue value, Action<T, TValue> message)
    {
        try
        {
            message(handler, value);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
