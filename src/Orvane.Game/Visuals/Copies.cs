namespace Orvane.Game.Visuals;

/// <summary>Ways of placing a fresh copy of a template.</summary>
public static class Copies
{
    /// <summary>A copy at its parent's origin, unturned and unscaled, on the parent's layer.</summary>
    public static SceneObject CopyAsChild(this SceneObject template, Transform? parent)
    {
        var copy = template.Copy(parent);
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalRotation = Quaternion.Identity;
        copy.Transform.LocalScale = Vector3.One;
        copy.Layer = parent?.SceneObject.Layer ?? copy.Layer;
        return copy;
    }

    /// <summary>Sets the world position and rotation together.</summary>
    public static void Place(this Transform transform, Vector3 position, Quaternion rotation)
    {
        transform.Position = position;
        transform.Rotation = rotation;
    }
}
