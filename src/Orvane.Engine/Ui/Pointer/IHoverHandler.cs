namespace Orvane.Engine.Ui.Pointer;

/// <summary>Hears the pointer come and go while no button is held.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnHover(bool over);
}
