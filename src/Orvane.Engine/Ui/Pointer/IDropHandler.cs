namespace Orvane.Engine.Ui.Pointer;

/// <summary>Hears a dragged item being let go over its object.</summary>
public interface IDropHandler : IPointerHandler
{
    void OnDrop();
}
