namespace Orvane.Engine.Rendering.Lighting;

/// <summary>The baked light that a level brings. It is only held: our own maps are lit live, with occlusion in their vertices.</summary>
public static class BakedLighting
{
    static BakedLighting() => World.WhenReset(() => (LightMaps, Probes) = ([], []));

    public static LightMap[] LightMaps { get; set; } = [];

    public static LightProbe[] Probes { get; set; } = [];
}
