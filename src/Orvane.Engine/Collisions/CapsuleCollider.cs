/*
 * Measures a capsule as a segment with a radius, which Collider caches until the transform or a
 * dimension changes.
 */
namespace Orvane.Engine.Collisions;

public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Resize(ref field, value); } = 0.5f;

    /// <summary>The length from tip to tip; below two radii the capsule is a sphere.</summary>
    public float Height { get; set => Resize(ref field, value); } = 2f;

    public Axis Axis { get; set => Resize(ref field, value); } = Axis.Y;

    private protected override Volume Measure(Vector3 center, Vector3 scale)
    {
        var along = (int)Axis;
        // The larger scale across the axis wins, keeping the section round; for Y (1) the others
        // are 2 and 0.
        var radius = Radius * MathF.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]);
        var half = Vector3.Zero;
        // Height 2 and radius 0.5 leave 0.5 each way.
        half[along] = MathF.Max(0f, Height * scale[along] / 2f - radius);
        half = Transform.Rotation.Rotate(half);
        return Volume.Capsule(center - half, center + half, radius);
    }
}
