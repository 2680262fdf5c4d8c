namespace Orvane.Engine.Ui.Pointer;

/// <summary>Hears a short press that did not become a drag.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnClick();
}
