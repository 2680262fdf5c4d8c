namespace Orvane.Engine.Ui.Pointer;

/// <summary>Hears the finger come down on its object, and lift again wherever that happens.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPress(bool pressed);
}
