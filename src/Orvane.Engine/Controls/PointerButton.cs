namespace Orvane.Engine.Controls;

/// <summary>A button of the mouse. The left one is the finger.</summary>
public enum PointerButton
{
    Left,
    Right,
    Middle,
}
