namespace Orvane.Game.Maps.Levels;

/// <summary>The baked light of a level: texture names per slot, and the probes.</summary>
public sealed class LightingScenario
{
    public string[] lightmaps = [];
    public string[] lightmapsDir = [];

    /// <summary>A null entry is a slot without a shadow mask.</summary>
    public string?[] lightmapsShadow = [];

    /// <summary>0 colour only, 1 colour with direction and shadow masks.</summary>
    public int lightmapsMode;
    public LightProbesData[] lightProbes = [];
}
