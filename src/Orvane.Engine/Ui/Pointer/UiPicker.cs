namespace Orvane.Engine.Ui.Pointer;

/// <summary>Finds what lies under a pixel of the window: the UI first, then the world.</summary>
public static class UiPicker
{
    private static readonly List<UiItem> items = [];

    static UiPicker() => World.WhenReset(items.Clear);

    public static SceneObject? Pick(Vector2 pixel) => PickUi(pixel) ?? PickWorld(pixel);

    /// <summary>The object of the frontmost hit area.</summary>
    public static SceneObject? PickUi(Vector2 pixel)
    {
        var point = UiRoot.ScreenToCanvas(pixel);
        UiOrder.Collect(items);
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (items[i].Component is UiHitArea area && items[i].Covers(area.Rect, point))
            {
                return area.SceneObject;
            }
        }

        return null;
    }

    /// <summary>Where the frontmost hit area over a point of the canvas lies, in canvas units; none where the UI lets the world through.</summary>
    public static UiRect? CoverAt(Vector2 canvasPoint)
    {
        UiOrder.Collect(items);
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (items[i].Component is UiHitArea area && items[i].Covers(area.Rect, canvasPoint))
            {
                return area.Rect.Transform(items[i].ToCanvas);
            }
        }

        return null;
    }

    // Only colliders that listen count, so neither a passing unit nor a tower's range gets in the way of a click.
    private static SceneObject? PickWorld(Vector2 pixel) =>
        Camera.Main is { } camera
        && Physics.Raycast(camera.ScreenPointToRay(pixel), out var hit, filter: static collider => collider.Get<IPointerHandler>() != null)
            ? hit.Collider.SceneObject
            : null;
}
