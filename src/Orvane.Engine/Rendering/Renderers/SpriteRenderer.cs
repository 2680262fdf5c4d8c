namespace Orvane.Engine.Rendering.Renderers;

/// <summary>A sprite of the atlas, shown in the world. An additive material makes it glow.</summary>
public sealed class SpriteRenderer : SignRenderer
{
    public string SpriteName = "";

    /// <summary>Width and height, before the object's scale.</summary>
    public Vector2 Size = Vector2.One;
}
