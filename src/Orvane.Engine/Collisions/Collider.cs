namespace Orvane.Engine.Collisions;

/// <summary>A volume that follows its transform, for overlaps, rays and trigger contacts. Nothing bounces.</summary>
public abstract class Collider : Component
{
    [NotCopied] private Volume volume;
    [NotCopied] private int volumeVersion;

    /// <summary>A trigger reports what touches it, and queries pass it by unless they ask.</summary>
    public bool IsTrigger { get; set; }

    public Vector3 Center { get; set => Resize(ref field, value); }

    /// <summary>Numbers each spell of being switched on, so that old contacts do not carry over into a new one.</summary>
    [field: NotCopied]
    internal int Life { get; private set; }

    [field: NotCopied]
    internal ContactState Contacts { get; } = new();

    /// <summary>The smallest box along the world's axes that holds the volume.</summary>
    public Bounds Bounds => new(Volume.Center - Volume.Reach, Volume.Center + Volume.Reach);

    internal ref readonly Volume Volume
    {
        get
        {
            if (volumeVersion != Transform.Version)
            {
                volumeVersion = Transform.Version;
                volume = Measure(Transform.TransformPoint(Center), Vector3.Abs(Transform.WorldScale));
            }

            return ref volume;
        }
    }

    protected override void OnEnable()
    {
        Life = Physics.Add(this);
        Contacts.Forget();
    }

    protected override void OnDisable()
    {
        Physics.Remove(this);
        Life = 0;
    }

    private protected abstract Volume Measure(Vector3 center, Vector3 scale);

    private protected void Resize<T>(ref T dimension, T value)
    {
        dimension = value;
        volumeVersion = 0;
    }
}
