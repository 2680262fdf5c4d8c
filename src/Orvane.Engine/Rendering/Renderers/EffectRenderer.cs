namespace Orvane.Engine.Rendering.Renderers;

/// <summary>A renderer of soft, blended shapes that are made anew for every frame.</summary>
public abstract class EffectRenderer : Renderer
{
    private static readonly Material Glowing = Material.Additive(Color.White);

    /// <summary>Higher orders are drawn over lower ones.</summary>
    public int SortingOrder;

    /// <summary>Metres by which sprites and streaks are drawn nearer the eye, so that they show over the body they sit in.</summary>
    public float Lift;

    /// <summary>Used when the material has no texture.</summary>
    public virtual Texture DefaultTexture => Texture.Glow;

    protected override Material DefaultMaterial => Glowing;

    public abstract void Draw(IEffectCanvas canvas);
}
