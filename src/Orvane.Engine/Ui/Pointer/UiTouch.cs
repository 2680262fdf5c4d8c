namespace Orvane.Engine.Ui.Pointer;

/// <summary>The press that is under way.</summary>
[Shared]
public sealed class UiTouch
{
    /// <summary>Hears the drag and the release.</summary>
    public SceneObject? Pressed { get => field.OrNull(); internal set; }

    /// <summary>Pixels from where the press began.</summary>
    public Vector2 TotalDelta { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>Whether an item is being carried. Only then is there a drop, and only otherwise does a list scroll.</summary>
    public bool IsCarrying { get; private set; }

    /// <summary>Hands the rest of this press to an item that follows the finger.</summary>
    public void Carry(SceneObject item) => (Pressed, IsDragging, IsCarrying) = (item, true, true);

    internal void Clear() => (Pressed, TotalDelta, IsDragging, IsCarrying) = (null, Vector2.Zero, false, false);
}
