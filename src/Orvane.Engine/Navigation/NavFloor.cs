namespace Orvane.Engine.Navigation;

/// <summary>A walkable rectangle in its object's local ground plane. Tilt the object for a ramp.</summary>
public sealed class NavFloor : Component
{
    public NavKind Kind { get; set; }

    public Vector3 Center { get; set; }

    /// <summary>The extent along local x and z.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    internal Footprint Footprint => Footprint.Of(Transform, Center, Size);
}
