namespace Orvane.Engine.Ui.Pointer;

/// <summary>Adopts a dragged item that is let go on or below its object.</summary>
public sealed class UiDropContainer : Component
{
    /// <summary>The item's new parent, when that is not this object.</summary>
    public Transform? ReparentTarget;
}
