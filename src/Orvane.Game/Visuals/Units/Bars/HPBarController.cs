namespace Orvane.Game.Visuals.Units.Bars;

/// <summary>A bar whose value is the share of its full width that the foreground takes.</summary>
public class HPBarController : Component
{
    public SpriteRenderer foreground = null!;
    public int MaxWidth = 110;
    public int Height = 10;

    public virtual float Value
    {
        get => foreground.Size.X / MaxWidth;
        set => foreground.Size = new Vector2(MathF.Max(MaxWidth * value, 0), Height);
    }
}
