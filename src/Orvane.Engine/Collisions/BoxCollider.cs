/*
 * Measures a turned box from half its scaled size: 2 at scale 3 gives 3.
 */
namespace Orvane.Engine.Collisions;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Resize(ref field, value); } = Vector3.One;

    private protected override Volume Measure(Vector3 center, Vector3 scale) => Volume.Box(center, Size * scale / 2f, Transform.Rotation);
}
