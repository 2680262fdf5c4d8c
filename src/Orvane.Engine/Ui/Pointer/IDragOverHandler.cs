namespace Orvane.Engine.Ui.Pointer;

/// <summary>Hears any drag come and go over its object.</summary>
public interface IDragOverHandler : IPointerHandler
{
    void OnDragOver();

    void OnDragOut();
}
