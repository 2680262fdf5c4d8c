namespace Orvane.Engine.Rendering.Renderers;

/// <summary>Which way a sprite or a text in the world is turned.</summary>
public enum Facing
{
    /// <summary>In its object's xy plane, read by somebody who looks along +z.</summary>
    Object,

    /// <summary>In its object's xz plane, read from above.</summary>
    Ground,

    /// <summary>Towards the camera, however its object is turned.</summary>
    Camera,
}
