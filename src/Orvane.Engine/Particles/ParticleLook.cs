namespace Orvane.Engine.Particles;

/// <summary>The picture that a particle is drawn with.</summary>
public enum ParticleLook
{
    Glow,
    Spark,
    Ring,
    Smoke,
    Star,
    Shard,
}
