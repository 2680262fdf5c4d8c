namespace Orvane.Engine.Ui.Layout;

/// <summary>
/// Keeps a part of an object within the window less a border on each side: while the part does not fit, the object is
/// scaled down, and it is moved no further from its own place than it must be. The object's parent is taken to be
/// centred on the window at the canvas's scale, as a layer is.
/// </summary>
public sealed class UiFitBox : Component
{
    private const float SmallestScale = 0.05f;

    /// <summary>What must stay in the window, in the object's own units at full size. While it is empty the object is left alone.</summary>
    public UiRect Content;

    /// <summary>Canvas units kept free along the window's left edge.</summary>
    public float Left;
    public float Right;
    public float Bottom;
    public float Top;

    // Where it stands at full size, when it fits there.
    private Vector3? own;

    /// <summary>Makes <see cref="Content"/> the smallest rectangle round the widgets, wherever they are below the object.</summary>
    public void Measure(IEnumerable<UiWidget> parts)
    {
        var content = (UiRect?)null;
        foreach (var part in parts)
        {
            var rect = part.Rect;
            foreach (var corner in (ReadOnlySpan<Vector2>)[rect.Min, rect.Max, new(rect.Min.X, rect.Max.Y), new(rect.Max.X, rect.Min.Y)])
            {
                var at = Transform.InverseTransformPoint(part.Transform.TransformPoint(new Vector3(corner, 0)));
                var point = new UiRect(new Vector2(at.X, at.Y), new Vector2(at.X, at.Y));
                content = content?.Union(point) ?? point;
            }
        }

        Content = content ?? default;
        Fit();
    }

    protected override void OnEnable() => Fit();

    protected override void OnLateUpdate() => Fit();

    // As near its own place as the room allows.
    private static float Place(float own, float low, float high) => low <= high ? Math.Clamp(own, low, high) : (low + high) / 2;

    private void Fit()
    {
        own ??= Transform.LocalPosition;
        if (Content.IsEmpty)
        {
            return;
        }

        var half = UiRoot.Size / 2;
        var room = new UiRect(new Vector2(Left - half.X, Bottom - half.Y), new Vector2(half.X - Right, half.Y - Top));
        var scale = Math.Clamp(MathF.Min(room.Size.X / Content.Size.X, room.Size.Y / Content.Size.Y), SmallestScale, 1);
        var x = Place(own.Value.X, room.Min.X - (Content.Min.X * scale), room.Max.X - (Content.Max.X * scale));
        var y = Place(own.Value.Y, room.Min.Y - (Content.Min.Y * scale), room.Max.Y - (Content.Max.Y * scale));
        var (position, size) = (new Vector3(x, y, own.Value.Z), new Vector3(scale));
        if (Transform.LocalPosition != position || Transform.LocalScale != size)
        {
            (Transform.LocalPosition, Transform.LocalScale) = (position, size);
        }
    }
}
