namespace Orvane.Engine.Rendering.Geometry;

/// <summary>How a terrain is coloured: by height, by slope and in patches.</summary>
[Shared]
public record TerrainPaint
{
    public Color Low { get; init; } = Color.Hex("2a2228");

    public Color High { get; init; } = Color.Hex("664c3e");

    public Color Cliff { get; init; } = Color.Hex("382c2e");

    /// <summary>Drifts of another soil on level ground.</summary>
    public Color Patch { get; init; } = Color.Hex("3a3a42");

    /// <summary>How far the brightness of neighbouring facets differs.</summary>
    public float Mottle { get; init; } = 0.07f;

    /// <summary>How far corners stray from the grid, in facets.</summary>
    public float Irregularity { get; init; } = 0.55f;

    /// <summary>The colour of the facet at a local position, whose height is between 0 and 1.</summary>
    public virtual Color ColorAt(Vector3 position, float height, Vector3 normal)
    {
        var patch = Scalar.InverseLerp(0.5f, 0.68f, Noise.Fractal(position.X / 14, position.Z / 14, octaves: 3));
        var soil = Color.Lerp(Color.Lerp(Low, High, height), Patch, patch * 0.8f);
        var strata = Color.Lerp(Cliff, High, 0.3f * Noise.Smooth(position.Y * 0.9f, position.X / 30));
        return Color.Lerp(soil, strata, Scalar.InverseLerp(0.9f, 0.68f, normal.Y));
    }
}
