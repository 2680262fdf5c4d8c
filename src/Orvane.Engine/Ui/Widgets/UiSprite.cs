namespace Orvane.Engine.Ui.Widgets;

/// <summary>A picture, by name. One whose drawing declares borders keeps them at their size however it is stretched.</summary>
public sealed class UiSprite : UiWidget
{
    /// <summary>Empty draws nothing.</summary>
    public string SpriteName = "";

    /// <summary>Fits the picture inside the rectangle instead of stretching it.</summary>
    public bool KeepAspect;
    public bool FlipX;
    public bool FlipY;

    /// <summary>Adds its light to what lies behind, for glows.</summary>
    public bool Additive;

    public FillMode Fill;
    public bool InvertFill;

    public bool ApplyGradient;
    public Color GradientTop = Color.White;
    public Color GradientBottom = Color.White;

    /// <summary>The share that is drawn, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;
}
