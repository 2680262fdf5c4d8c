namespace Orvane.Engine.Ui.Pointer;

/// <summary>Hears a drag that began on its object.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnDragStart()
    {
    }

    /// <summary>The pointer has moved by so many pixels.</summary>
    void OnDrag(Vector2 delta);

    void OnDragEnd()
    {
    }
}
