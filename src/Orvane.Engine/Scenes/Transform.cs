namespace Orvane.Engine.Scenes;

/// <summary>An object's place in the hierarchy and in space.</summary>
public sealed class Transform : ScenePart
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 toWorld;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private int version;
    private bool stale = true;

    internal Transform(SceneObject owner) => (SceneObject, Transform) = (owner, this);

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => ChildList;

    public Vector3 LocalPosition { get => localPosition; set => Change(ref localPosition, value); }

    public Quaternion LocalRotation { get => localRotation; set => Change(ref localRotation, value.Normalized()); }

    public Vector3 LocalScale { get => localScale; set => Change(ref localScale, value); }

    public Vector3 LocalEulerAngles { get => localRotation.EulerAngles; set => LocalRotation = Quaternion.Euler(value); }

    public Vector3 Position
    {
        get => Settled().toWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Settled().worldRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value.Normalized();
    }

    public Vector3 EulerAngles { get => Rotation.EulerAngles; set => Rotation = Quaternion.Euler(value); }

    /// <summary>The product of the scales up the hierarchy; exact unless a turned child sits under an unevenly scaled parent.</summary>
    public Vector3 WorldScale => Settled().worldScale;

    public Vector3 Forward { get => Rotation.Rotate(Vector3.UnitZ); set => Rotation = Quaternion.LookRotation(value); }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public ref readonly Matrix4x4 LocalToWorld => ref Settled().toWorld;

    /// <summary>Changes whenever the place in the world may have, so that others can cache what follows from it.</summary>
    public int Version => Settled().version;

    public Transform Root => Parent?.Root ?? this;

    internal List<Transform> ChildList { get; } = [];

    /// <summary>Moves the object under another, or with null to the top of the scene that it is in.</summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        parent = parent.OrNull();
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent is not null && parent.IsBelow(this))
        {
            throw new InvalidOperationException($"\"{SceneObject.Name}\" cannot be put below itself.");
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var wasInScene = SceneObject.IsInScene;
        Parent?.ChildList.Remove(this);
        Scene.RemoveRoot(SceneObject);
        Parent = parent;
        parent?.ChildList.Add(this);
        MarkStale();
        if (keepWorld)
        {
            (Position, Rotation, LocalScale) = (position, rotation, Divide(scale, parent?.WorldScale ?? Vector3.One));
        }

        if (parent is null && wasInScene)
        {
            Scene.Add(SceneObject);
        }
        else
        {
            SceneObject.RefreshActivity();
        }
    }

    /// <summary>Whether this is <paramref name="other"/> or lies somewhere below it.</summary>
    public bool IsBelow(Transform other) => this == other || (Parent?.IsBelow(other) ?? false);

    /// <summary>The first object of that name below this one, depth first, active or not.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in ChildList)
        {
            if ((child.SceneObject.Name == name ? child : child.Find(name)) is { } match)
            {
                return match;
            }
        }

        return null;
    }

    public void LookAt(Vector3 point) => LookAt(point, Vector3.UnitY);

    /// <summary>Aims +z at a point; a point at the object's own position leaves it as it is.</summary>
    public void LookAt(Vector3 point, Vector3 up)
    {
        if (!point.Near(Position))
        {
            Rotation = Quaternion.LookRotation(point - Position, up);
        }
    }

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Rotate(Vector3 angles) => LocalRotation *= Quaternion.Euler(angles);

    /// <summary>Turns about one of the object's own axes.</summary>
    public void Rotate(Vector3 axis, float degrees) => LocalRotation *= Quaternion.AngleAxis(degrees, axis);

    /// <summary>Swings around a line in the world, turning with it.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        (Position, Rotation) = (point + turn.Rotate(Position - point), turn * Rotation);
    }

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 point)
    {
        var inParent = Parent?.InverseTransformPoint(point) ?? point;
        return Divide(Quaternion.Conjugate(localRotation).Rotate(inParent - localPosition), localScale);
    }

    // A flattened axis has no inverse; it reads as zero rather than as NaN.
    private static Vector3 Divide(Vector3 value, Vector3 by) =>
        new(by.X == 0f ? 0f : value.X / by.X, by.Y == 0f ? 0f : value.Y / by.Y, by.Z == 0f ? 0f : value.Z / by.Z);

    private void Change<T>(ref T current, T value)
        where T : IEquatable<T>
    {
        if (!current.Equals(value))
        {
            current = value;
            MarkStale();
        }
    }

    private void MarkStale()
    {
        if (!stale)
        {
            // Animation moves many parts every frame: an index is cheaper here than the list's checked enumerator.
            stale = true;
            var children = ChildList;
            for (var i = 0; i < children.Count; i++)
            {
                children[i].MarkStale();
            }
        }
    }

    private Transform Settled()
    {
        if (stale)
        {
            Settle();
        }

        return this;
    }

    private void Settle()
    {
        toWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        toWorld.Translation = localPosition;
        (worldRotation, worldScale) = (localRotation, localScale);
        if (Parent?.Settled() is { } parent)
        {
            toWorld *= parent.toWorld;
            (worldRotation, worldScale) = (parent.worldRotation * localRotation, parent.worldScale * localScale);
        }

        stale = false;
        version++;
    }
}
