namespace Orvane.Engine.Ui.Layout;

/// <summary>
/// Moves an object tied by its anchor by so much while the window is narrower than so many canvas units, so that it
/// stands clear of a neighbour that a narrow window would push into it; on a wider one it goes back.
/// </summary>
public sealed class UiNarrowShift : Component
{
    /// <summary>The canvas width from which it keeps its own place.</summary>
    public float Width;
    public Vector2 Shift;

    private Vector2? own;

    protected override void OnEnable() => Apply();

    protected override void OnLateUpdate() => Apply();

    private void Apply()
    {
        if (Get<UiAnchor>() is not { } anchor)
        {
            return;
        }

        own ??= anchor.MinOffset;
        var offset = UiRoot.Size.X < Width ? own.Value + Shift : own.Value;
        if (anchor.MinOffset != offset)
        {
            anchor.MinOffset = offset;
            UiAnchor.UpdateAll(SceneObject);
        }
    }
}
