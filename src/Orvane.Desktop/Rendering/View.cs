namespace Orvane.Desktop.Rendering;

/// <summary>
/// A point of view. This is the one place where the game's left-handed space, with +z ahead, becomes OpenGL's clip space.
/// Nothing is mirrored on the way, so front faces arrive wound clockwise.
/// </summary>
internal readonly struct View
{
    private View(Vector3 eye, Quaternion rotation, Matrix4x4 projection)
    {
        (Eye, Right, Up, Forward) = (eye, rotation.Rotate(Vector3.UnitX), rotation.Rotate(Vector3.UnitY), rotation.Rotate(Vector3.UnitZ));
        IsPerspective = projection.M34 != 0;
        WorldToClip = Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation)) * projection;
    }

    public Vector3 Eye { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    public bool IsPerspective { get; }

    public Matrix4x4 WorldToClip { get; }

    /// <summary>From the world to the texture coordinates and depth of a picture taken from here.</summary>
    public Matrix4x4 WorldToTexture => WorldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    public static View Of(Camera camera)
    {
        var (eye, rotation) = (camera.Transform.Position, camera.Transform.Rotation);
        return camera.Orthographic
            ? Orthographic(eye, rotation, new Vector2(Screen.Aspect, 1) * camera.OrthographicSize, camera.Near, camera.Far)
            : Perspective(eye, rotation, camera.FieldOfView, Screen.Aspect, camera.Near, camera.Far);
    }

    public static View Perspective(Vector3 eye, Quaternion rotation, float fieldOfView, float aspect, float near, float far)
    {
        var zoom = 1 / MathF.Tan(fieldOfView * Scalar.Deg2Rad / 2);
        return new View(eye, rotation, new Matrix4x4
        {
            M11 = zoom / aspect,
            M22 = zoom,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        });
    }

    public static View Orthographic(Vector3 eye, Quaternion rotation, Vector2 halfSize, float near, float far) => new(
        eye,
        rotation,
        Matrix4x4.CreateTranslation(0, 0, -(far + near) / 2) * Matrix4x4.CreateScale(1 / halfSize.X, 1 / halfSize.Y, 2 / (far - near)));

    /// <summary>How many pixels of the window a unit of length covers at a point; not positive behind the eye.</summary>
    public float PixelsPerUnitAt(Vector3 point)
    {
        var depth = Vector4.Transform(point, WorldToClip).W;
        return depth > 0 ? Vector3.TransformNormal(Up, WorldToClip).Y * Screen.Height / (2 * depth) : 0;
    }

    /// <summary>Whether any of a box may show between the four sides of the view.</summary>
    public bool Sees(in Bounds box)
    {
        var columns = Matrix4x4.Transpose(WorldToClip);
        var (x, y, w) = (columns.X, columns.Y, columns.W);
        var (center, extents) = (new Vector4(box.Center, 1), new Vector4(box.Extents, 0));
        return Reaches(w + x) && Reaches(w - x) && Reaches(w + y) && Reaches(w - y);

        bool Reaches(Vector4 side) => Vector4.Dot(side, center) + Vector4.Dot(Vector4.Abs(side), extents) >= 0;
    }
}
