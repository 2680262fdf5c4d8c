/*
 * Numbers the axes 0 to 2, as CapsuleCollider indexes vector components.
 */
namespace Orvane.Engine.Collisions;

public enum Axis
{
    X,
    Y,
    Z,
}
