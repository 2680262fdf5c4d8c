namespace Orvane.Engine.Particles;

/// <summary>Where particles are born, and which way they set off.</summary>
public enum EmitterShape
{
    /// <summary>Inside the radius, outwards.</summary>
    Sphere,

    /// <summary>The upper half of a sphere.</summary>
    Dome,

    /// <summary>On a disc of the radius, along +z within the cone's angle.</summary>
    Cone,

    /// <summary>On a level circle, outwards.</summary>
    Circle,

    /// <summary>On a level disc, upwards within the cone's angle.</summary>
    Disc,

    /// <summary>Inside the box, upwards.</summary>
    Box,
}
