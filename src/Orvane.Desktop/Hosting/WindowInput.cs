using KeyboardKey = Raylib_cs.KeyboardKey;
using MouseButton = Raylib_cs.MouseButton;
using Raylib = Raylib_cs.Raylib;

namespace Orvane.Desktop.Hosting;

/// <summary>Passes the window's mouse, keys and focus on to <see cref="Input"/>.</summary>
internal sealed class WindowInput
{
    private const uint MouseButtonDownEvent = 6;

    private static readonly (KeyCode Code, KeyboardKey Key)[] Keys =
    [
        .. Run(KeyCode.A, KeyboardKey.A, 26),
        .. Run(KeyCode.Digit0, KeyboardKey.Zero, 10),
        .. Run(KeyCode.Keypad0, KeyboardKey.Kp0, 10),
        (KeyCode.LeftArrow, KeyboardKey.Left),
        (KeyCode.RightArrow, KeyboardKey.Right),
        (KeyCode.UpArrow, KeyboardKey.Up),
        (KeyCode.DownArrow, KeyboardKey.Down),
        (KeyCode.LeftBracket, KeyboardKey.LeftBracket),
        (KeyCode.RightBracket, KeyboardKey.RightBracket),
        (KeyCode.Quote, KeyboardKey.Apostrophe),
        (KeyCode.F1, KeyboardKey.F1),
    ];

    private readonly bool[] marked = new bool[3];

    public void Report()
    {
        var pointer = Raylib.GetMousePosition() * Screen.Width / Math.Max(Raylib.GetScreenWidth(), 1);
        Input.MovePointer(new Vector2(pointer.X + 0.5f, Screen.Height - pointer.Y - 0.5f));
        Input.Scroll(Raylib.GetMouseWheelMoveV().Y);
        Input.SetFocus(Raylib.IsWindowFocused());
        Report(PointerButton.Left, MouseButton.Left);
        Report(PointerButton.Right, MouseButton.Right);
        Report(PointerButton.Middle, MouseButton.Middle);
        foreach (var (code, key) in Keys)
        {
            Input.SetKey(code, Raylib.IsKeyDown(key));
        }
    }

    private static IEnumerable<(KeyCode, KeyboardKey)> Run(KeyCode firstCode, KeyboardKey firstKey, int count) =>
        Enumerable.Range(0, count).Select(i => (firstCode + i, firstKey + i));

    // Raylib keeps only the last state of a button, so a tap that begins and ends within one frame would be lost. It keeps that
    // state twice, as mouse and as touch, and a real event writes both. So an idle button is marked by setting only the first:
    // it then reads as down and up at once, until a press leaves it only down or a release leaves it only up.
    private unsafe void Report(PointerButton button, MouseButton source)
    {
        bool down = Raylib.IsMouseButtonDown(source), up = Raylib.IsMouseButtonUp(source);
        if (marked[(int)button] && !down)
        {
            Input.SetButton(button, true);
        }

        Input.SetButton(button, !up);
        marked[(int)button] = up;
        if (up)
        {
            var mark = new Raylib_cs.AutomationEvent { Type = MouseButtonDownEvent };
            mark.Params[0] = (int)source;
            Raylib.PlayAutomationEvent(mark);
        }
    }
}
