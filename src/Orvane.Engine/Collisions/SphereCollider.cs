/*
 * Turns the sphere into a capsule volume of zero length, its radius scaled by the largest axis.
 */
namespace Orvane.Engine.Collisions;

public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Resize(ref field, value); } = 0.5f;

    private protected override Volume Measure(Vector3 center, Vector3 scale) =>
        Volume.Capsule(center, center, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
