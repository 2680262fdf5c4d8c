namespace Orvane.Engine.Ui;

/// <summary>The flat geometry of the UI: a transform counts by its x, y and turn about z only.</summary>
public static class UiSpace
{
    /// <summary>From an object's own space into its parent's.</summary>
    public static Matrix3x2 ToParent(Transform transform)
    {
        var (position, scale) = (transform.LocalPosition, transform.LocalScale);
        var across = Vector3.Transform(Vector3.UnitX, transform.LocalRotation) * scale.X;
        var up = Vector3.Transform(Vector3.UnitY, transform.LocalRotation) * scale.Y;
        return new Matrix3x2(across.X, across.Y, up.X, up.Y, position.X, position.Y);
    }

    /// <summary>From one object's space into another's. Null while the second is scaled to nothing.</summary>
    public static Matrix3x2? Between(Transform from, Transform to)
    {
        // Going by way of the nearest common ancestor keeps this exact, and possible while that one is scaled to nothing.
        var up = Matrix3x2.Identity;
        for (var ancestor = from; ancestor != null; ancestor = ancestor.Parent)
        {
            if (ToAncestor(to, ancestor) is { } down)
            {
                return Matrix3x2.Invert(down, out var inverse) ? up * inverse : null;
            }

            up *= ToParent(ancestor);
        }

        return null;
    }

    /// <summary>The rectangle around the active widgets on and below an object, in that object's space.</summary>
    public static UiRect? Bounds(Transform transform)
    {
        var bounds = transform.SceneObject.Get<UiWidget>() is { Enabled: true } widget ? widget.Rect : (UiRect?)null;
        for (var i = 0; i < transform.Children.Count; i++)
        {
            var child = transform.Children[i];
            if (child.SceneObject.ActiveSelf && Bounds(child) is { } inner)
            {
                var placed = inner.Transform(ToParent(child));
                bounds = bounds?.Union(placed) ?? placed;
            }
        }

        return bounds;
    }

    /// <summary>Sets the local x and y and keeps z.</summary>
    public static void MoveTo(this Transform transform, Vector2 position) =>
        transform.LocalPosition = new Vector3(position, transform.LocalPosition.Z);

    private static Matrix3x2? ToAncestor(Transform transform, Transform ancestor)
    {
        var matrix = Matrix3x2.Identity;
        for (var current = transform; current != null; current = current.Parent)
        {
            if (current == ancestor)
            {
                return matrix;
            }

            matrix *= ToParent(current);
        }

        return null;
    }
}
