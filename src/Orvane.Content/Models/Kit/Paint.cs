namespace Orvane.Content.Models.Kit;

/// <summary>The surface of a shape.</summary>
/// <param name="Color">The body tone.</param>
/// <param name="Glow">How much light it gives off by itself, from 0 to 1.</param>
/// <param name="Tint">How far the material's accent colour (a tower's element, a unit's rank) dyes it, from 0 to 1.</param>
public readonly record struct Paint(Color Color, float Glow = 0, float Tint = 0)
{
    /// <summary>Plain paint in the accent colour.</summary>
    public static Paint Accent { get; } = new(Color.White, Tint: 1);

    /// <summary>A light in the accent colour.</summary>
    public static Paint AccentGlow { get; } = Accent.Glowing();

    public static Paint Hex(string rgb) => new(Color.Hex(rgb));

    public static Paint Lerp(Paint from, Paint to, float t) =>
        new(Color.Lerp(from.Color, to.Color, t), float.Lerp(from.Glow, to.Glow, t), float.Lerp(from.Tint, to.Tint, t));

    public Paint Glowing(float glow = 1) => this with { Glow = glow };

    /// <summary>Darker below 1, lighter above.</summary>
    public Paint Shade(float factor) => this with
    {
        Color = new Color(MathF.Min(1, Color.R * factor), MathF.Min(1, Color.G * factor), MathF.Min(1, Color.B * factor), Color.A),
    };
}
