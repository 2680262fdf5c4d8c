namespace Orvane.Engine.Rendering.Lighting;

/// <summary>The light, fog and sky of a scene. The defaults are a clear dusk.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>The way the key light travels. From the left and a little ahead, its shadows fall where the player sees them.</summary>
    public Vector3 KeyDirection = new(0.66f, -0.72f, 0.2f);

    public Color KeyColor = Color.Hex("ffe3bd");
    public float KeyIntensity = 2.1f;

    /// <summary>Ambient light on surfaces that face up.</summary>
    public Color SkyLight = Color.Hex("93aad8");

    /// <summary>Ambient light on surfaces that face down.</summary>
    public Color GroundLight = Color.Hex("5a4c54");

    public Color RimColor = Color.Hex("a8dcff");
    public float Exposure = 1;

    public Color FogColor = Color.Hex("1c2236");

    /// <summary>The distances from the camera at which fog begins and at which it hides everything.</summary>
    public float FogStart = 70, FogEnd = 220;

    /// <summary>Mist gathers in the depths: none above the top height, nothing else below the bottom one.</summary>
    public float MistTop = -2, MistBottom = -26;

    public Color MistColor = Color.Hex("1c2236");
    public Sky Sky = new();

    /// <summary>The strength of the halo round what glows.</summary>
    public float Bloom = 1;

    /// <summary>How much the corners of the view darken, from 0 to 1.</summary>
    public float Vignette = 0.3f;

    /// <summary>The heights between which real shadows are cast and received.</summary>
    public float ShadowFloor = -4, ShadowCeiling = 8;

    public static Atmosphere? Current => ActiveSet<Atmosphere>.All is [.., var last] ? last : null;

    protected override void OnEnable() => ActiveSet<Atmosphere>.Add(this);

    protected override void OnDisable() => ActiveSet<Atmosphere>.Remove(this);
}
