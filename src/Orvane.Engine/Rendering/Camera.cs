namespace Orvane.Engine.Rendering;

/// <summary>The eye that the 3D view is drawn from. It looks along its object's +z.</summary>
public sealed class Camera : Component
{
    /// <summary>From the bottom of the view to its top, in degrees.</summary>
    public float FieldOfView = 40;

    public float Near = 0.5f;
    public float Far = 400;
    public bool Orthographic;

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize = 5;

    /// <summary>Of several enabled cameras, the one with the highest priority is the main one.</summary>
    public int Priority;

    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in ActiveSet<Camera>.All)
            {
                if (main is null || camera.Priority >= main.Priority)
                {
                    main = camera;
                }
            }

            return main;
        }
    }

    public Ray ScreenPointToRay(Vector2 point) => ViewportPointToRay(point / Screen.Size);

    /// <summary>The ray through a point of the view, which runs from (0, 0) at the bottom left to (1, 1).</summary>
    public Ray ViewportPointToRay(Vector2 point)
    {
        var origin = ViewportToWorld(new Vector3(point, Near));
        return new Ray(origin, (ViewportToWorld(new Vector3(point, Near + 100)) - origin).Normalized());
    }

    /// <summary>Pixels in x and y; in z the distance ahead of the camera, which is negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Screen.Size, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(Screen.Size, 1));

    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        var span = SpanAt(MathF.Abs(local.Z) < 1e-5f ? 1e-5f : local.Z);
        return new Vector3(local.X / span.X + 0.5f, local.Y / span.Y + 0.5f, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var offset = new Vector2(point.X - 0.5f, point.Y - 0.5f) * SpanAt(point.Z);
        return Transform.Position + Vector3.Transform(new Vector3(offset, point.Z), Transform.Rotation);
    }

    protected override void OnEnable() => ActiveSet<Camera>.Add(this);

    protected override void OnDisable() => ActiveSet<Camera>.Remove(this);

    /// <summary>The width and height of the view at a distance.</summary>
    private Vector2 SpanAt(float distance)
    {
        var height = 2 * (Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * Scalar.Deg2Rad / 2));
        return new Vector2(height * Screen.Aspect, height);
    }
}
