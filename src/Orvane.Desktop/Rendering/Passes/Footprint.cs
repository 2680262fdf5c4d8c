namespace Orvane.Desktop.Rendering.Passes;

/// <summary>The part of the playing field that a camera sees.</summary>
internal static class Footprint
{
    /// <summary>The box round the visible ground between the shadow heights, in the axes of a rotation.</summary>
    public static Bounds Of(Camera camera, Atmosphere air, Quaternion axes)
    {
        var toLocal = Quaternion.Conjugate(axes);

        // A camera that sees the horizon would spread the map too thin.
        var reach = Math.Clamp((camera.Transform.Position.Y - air.ShadowFloor) * 2.5f, 45, MathF.Max(camera.Far, 45));
        var box = new Bounds(new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var ray = camera.ViewportPointToRay(new Vector2(corner & 1, (corner >> 1) & 1));
            var height = corner < 4 ? air.ShadowFloor : air.ShadowCeiling;
            var distance = (height - ray.Origin.Y) / MathF.Min(ray.Direction.Y, -1e-3f);
            box = box.Including(toLocal.Rotate(ray.GetPoint(Math.Clamp(distance, 0, reach))));
        }

        return box;
    }
}
