namespace Orvane.Engine.Navigation;

/// <summary>A one-way jump between two places on the lanes. It counts while it is enabled and both ends lie on the mesh.</summary>
public sealed class NavLink : Component
{
    public Transform? Start { get; set; }

    public Transform? End { get; set; }

    /// <summary>What the jump weighs against walking, in metres.</summary>
    public float Cost { get; set; } = 1f;

    protected override void OnEnable() => NavWorld.Links.Add(this);

    protected override void OnDisable() => NavWorld.Links.Remove(this);
}
