namespace Orvane.Content.Towers;

/// <summary>The material of a tower's hull in each element. The element dyes the model's accent paint.</summary>
public static class TowerSkins
{
    // Deeper than the effects' colours, because a glowing surface washes out towards white.
    private static readonly Material[] Skins =
    [
        .. new[] { "22d4f5", "ff9010", "ff1848", "1c62ff", "2fd42c" }.Select(accent =>
            new Material { Name = $"Tower {accent}", Accent = Color.Hex(accent), Rim = 0.5f, Gloss = 0.4f }),
    ];

    public static Material Plain => Of(ElementType.None);

    public static Material Of(ElementType element) => Skins[(int)element];

    /// <summary>A group of renderers that changes skin with its tower's element.</summary>
    public static RenderInfo Over(IEnumerable<Renderer> renderers)
    {
        var group = new RenderInfo { renderers = [.. renderers] };
        (group.NonElementMaterial, group.AirMaterial, group.FireMaterial, group.WaterMaterial, group.EarthMaterial) = Skins.ByElement();
        return group;
    }
}
