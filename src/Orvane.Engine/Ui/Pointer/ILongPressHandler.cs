namespace Orvane.Engine.Ui.Pointer;

/// <summary>Hears a finger that has rested on its object for half a second.</summary>
public interface ILongPressHandler : IPointerHandler
{
    void OnLongPress();
}
