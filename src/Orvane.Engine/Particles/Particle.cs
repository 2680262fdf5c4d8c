/*
 * Holds one particle's state, which the emitter writes at birth and then steps.
 */
namespace Orvane.Engine.Particles;

internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Roll;
    public float Spin;
    public float Age;
    public float Lifetime;
}
