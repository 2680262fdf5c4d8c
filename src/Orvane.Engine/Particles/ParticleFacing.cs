namespace Orvane.Engine.Particles;

/// <summary>How a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Drawn out along its flight.</summary>
    Velocity,

    /// <summary>Lying flat.</summary>
    Ground,
}
