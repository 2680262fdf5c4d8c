namespace Orvane.Engine.Rendering.Lighting;

/// <summary>The backdrop behind everything: a gradient with two clouds of nebula and stars.</summary>
[Shared]
public sealed record Sky
{
    public Color Top { get; init; } = Color.Hex("060a16");

    public Color Bottom { get; init; } = Color.Hex("141c30");

    /// <summary>Its alpha is the cloud's strength.</summary>
    public Color Nebula { get; init; } = new(0.16f, 0.42f, 0.62f, 0.6f);

    public Color SecondNebula { get; init; } = new(0.55f, 0.2f, 0.6f, 0.5f);

    /// <summary>The brightness of the stars; 0 for none.</summary>
    public float Stars { get; init; } = 1;

    public int Seed { get; init; }
}
