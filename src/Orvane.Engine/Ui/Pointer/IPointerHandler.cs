namespace Orvane.Engine.Ui.Pointer;

/// <summary>A component that hears of the pointer, on an object with a hit area or a collider. Disabled ones hear nothing.</summary>
public interface IPointerHandler;
