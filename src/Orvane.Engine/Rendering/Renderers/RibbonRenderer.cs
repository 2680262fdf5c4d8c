namespace Orvane.Engine.Rendering.Renderers;

/// <summary>What lines and trails share: a band whose width and colour change from its start to its end.</summary>
public abstract class RibbonRenderer : EffectRenderer
{
    public float StartWidth = 0.3f;
    public float EndWidth = 0.3f;

    /// <summary>Multiplies both widths, so that a template can tame the widths that code sets.</summary>
    public float WidthScale = 1;
    public Color StartColor = Color.White;
    public Color EndColor = Color.White;

    /// <summary>Lies level, like a mark on the ground, instead of facing the camera.</summary>
    public bool Flat;

    public override Texture DefaultTexture => Texture.Beam;

    protected RibbonStyle Style(bool loop) => new(StartWidth * WidthScale, EndWidth * WidthScale, StartColor, EndColor, loop, Flat);
}
