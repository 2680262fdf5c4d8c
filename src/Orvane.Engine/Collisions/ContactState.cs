namespace Orvane.Engine.Collisions;

/// <summary>What the contact step remembers about one collider.</summary>
internal sealed class ContactState
{
    /// <summary>What this trigger touched in the last step, with the life each had then, in order of life.</summary>
    public List<(Collider Other, int Life)> Touching { get; } = [];

    public Vector3? LastCenter { get; set; }

    public void Forget()
    {
        Touching.Clear();
        LastCenter = null;
    }
}
