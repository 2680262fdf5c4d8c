namespace Orvane.Engine.Rendering.Lighting;

/// <summary>The textures of one slot of baked light.</summary>
public sealed class LightMap
{
    public Texture? Color;
    public Texture? Direction;
    public Texture? ShadowMask;
}
