namespace Orvane.Engine.Controls;

/// <summary>
/// The state of the mouse and keyboard in this frame. A host reports changes whenever it likes; they take effect when
/// the next frame starts, one button change a frame, so that even the quickest click is seen pressed and then released.
/// </summary>
public static class Input
{
    private static readonly Queue<ButtonChange> buttonChanges = new();
    private static readonly bool[] reportedButtons = new bool[3];
    private static readonly bool[] heldButtons = new bool[3];
    private static readonly HashSet<KeyCode> heldKeys = [];
    private static readonly HashSet<KeyCode> pendingReleases = [];
    private static readonly HashSet<KeyCode> releasedKeys = [];
    private static PointerButton? changedButton;
    private static Vector2? reportedPosition;
    private static float pendingWheel;
    private static bool reportedFocus = true;

    static Input() => World.WhenReset(Reset);

    /// <summary>In pixels from the bottom left corner of the window.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>False until the host has reported a position, so that nothing is hovered by a pointer that is not there.</summary>
    public static bool HasPointer { get; private set; }

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    public static bool HasFocus { get; private set; } = true;

    public static bool IsHeld(PointerButton button) => heldButtons[(int)button];

    public static bool WasPressed(PointerButton button) => changedButton == button && IsHeld(button);

    public static bool WasReleased(PointerButton button) => changedButton == button && !IsHeld(button);

    public static bool WasReleased(KeyCode key) => releasedKeys.Contains(key);

    /// <summary>"Horizontal" or "Vertical" from the arrows and WASD: -1, 0 or 1.</summary>
    public static float Axis(string name) => name switch
    {
        "Horizontal" => Either(KeyCode.D, KeyCode.RightArrow) - Either(KeyCode.A, KeyCode.LeftArrow),
        "Vertical" => Either(KeyCode.W, KeyCode.UpArrow) - Either(KeyCode.S, KeyCode.DownArrow),
        _ => throw new ArgumentException($"There is no input axis named \"{name}\".", nameof(name)),
    };

    public static void MovePointer(Vector2 position) => reportedPosition = position;

    public static void Scroll(float notches) => pendingWheel += notches;

    public static void SetButton(PointerButton button, bool down)
    {
        if (reportedButtons[(int)button] != down)
        {
            reportedButtons[(int)button] = down;
            buttonChanges.Enqueue(new ButtonChange(button, down, reportedPosition));
        }
    }

    public static void SetKey(KeyCode key, bool down)
    {
        if (down)
        {
            heldKeys.Add(key);
        }
        else if (heldKeys.Remove(key))
        {
            pendingReleases.Add(key);
        }
    }

    /// <summary>Losing focus lets go of everything, because the window will not hear of the real release.</summary>
    public static void SetFocus(bool focused)
    {
        if (reportedFocus && !focused)
        {
            SetButton(PointerButton.Left, false);
            SetButton(PointerButton.Right, false);
            SetButton(PointerButton.Middle, false);
            heldKeys.Clear();
        }

        reportedFocus = focused;
    }

    internal static void BeginFrame()
    {
        var position = reportedPosition;
        changedButton = null;
        if (buttonChanges.TryDequeue(out var change))
        {
            changedButton = change.Button;
            heldButtons[(int)change.Button] = change.Down;
            position = change.Position;
        }

        HasPointer = position.HasValue;
        PointerPosition = position ?? default;
        HasFocus = reportedFocus;
        (Wheel, pendingWheel) = (pendingWheel, 0);

        releasedKeys.Clear();
        foreach (var key in pendingReleases)
        {
            releasedKeys.Add(key);
        }

        pendingReleases.Clear();
    }

    private static float Either(KeyCode first, KeyCode second) => heldKeys.Contains(first) || heldKeys.Contains(second) ? 1 : 0;

    private static void Reset()
    {
        buttonChanges.Clear();
        Array.Clear(reportedButtons);
        Array.Clear(heldButtons);
        heldKeys.Clear();
        pendingReleases.Clear();
        reportedPosition = null;
        pendingWheel = 0;
        reportedFocus = true;
        BeginFrame();
    }

    private readonly record struct ButtonChange(PointerButton Button, bool Down, Vector2? Position);
}
