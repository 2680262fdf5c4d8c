namespace Orvane.Game.Combat.Entities;

/// <summary>A range zone: a trigger capsule that reports what enters and leaves it.</summary>
public class ViewRelay : Component
{
    private const float LengthInRadii = 4f;

    public CapsuleCollider? ColliderOfView;

    public event Action<Collider>? EnterRelayed;
    public event Action<Collider>? ExitRelayed;

    public virtual float Range
    {
        get => ColliderOfView?.Radius ?? 0f;
        set
        {
            ColliderOfView ??= Get<CapsuleCollider>() ?? SceneObject.Add<CapsuleCollider>(capsule =>
            {
                capsule.IsTrigger = true;
                capsule.Axis = Axis.Z;
            });
            ColliderOfView.Height = LengthInRadii * value;
            ColliderOfView.Radius = value;
        }
    }

    /// <summary>Adds a zone below <paramref name="owner"/>, switched off until the entity has spawned.</summary>
    public static ViewRelay Create(SceneObject owner, string name)
    {
        var zone = owner.AddChild(name);
        zone.SetActive(false);
        zone.Layer = MyLayers.IGNORE_LAYER;

        // The capsule runs along z. Lying down, it would reach twice as far one way as the drawn circle.
        zone.Transform.Rotation = Quaternion.Euler(-90f, 0f, 0f);
        return zone.Add<ViewRelay>();
    }

    protected override void OnTriggerEnter(Collider other) => EnterRelayed?.Invoke(other);

    protected override void OnTriggerExit(Collider other) => ExitRelayed?.Invoke(other);
}
