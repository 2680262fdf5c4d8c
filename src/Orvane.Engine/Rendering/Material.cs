namespace Orvane.Engine.Rendering;

/// <summary>How a renderer looks. Meshes that differ only in their opaque materials are still drawn in one call.</summary>
[Shared]
public sealed class Material
{
    /// <summary>The float that dissolves a surface: see <see cref="StealthRange"/>.</summary>
    public const string Stealth = "_Stealth";

    private Dictionary<string, float>? floats;
    private HashSet<string>? keywords;

    /// <summary>What a renderer without a material is drawn with.</summary>
    public static Material Default { get; } = new() { Name = "Default" };

    public string Name { get; set; } = "";

    /// <summary>Multiplies every vertex colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the vertices that have an accent weight, and colours the edge of a dissolve.</summary>
    public Color Accent { get; set; } = Color.White;

    /// <summary>Scales the glow of emissive vertices.</summary>
    public float Emission { get; set; } = 1;

    /// <summary>Light on the edges that turn away from the camera: 0 for scenery, about 1 for units.</summary>
    public float Rim { get; set; }

    /// <summary>The strength of the key light's highlight, from 0 to 1.</summary>
    public float Gloss { get; set; } = 0.25f;

    /// <summary>A colour laid over the surface by its alpha: a hit flash, or the frost of a slow.</summary>
    public Color Flash { get; set; }

    public BlendMode Blend { get; set; }

    /// <summary>Shows the colours as they are, without light or shadow.</summary>
    public bool Unlit { get; set; }

    /// <summary>On a blended mesh, how far surfaces that face the camera fade: 1 makes a bubble or a halo.</summary>
    public float Hollow { get; set; }

    /// <summary>The picture on particles, lines and trails. Each has a soft default.</summary>
    public Texture? MainTexture { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Vector2 TextureOffset { get; set; }

    /// <summary>How white the densest part of an additive effect burns, from 0 to 1.</summary>
    public float Core { get; set; } = 0.7f;

    /// <summary>The values of <see cref="Stealth"/> at which the surface is whole and gone.</summary>
    public (float Whole, float Gone) StealthRange { get; set; } = (0.2f, 0.86f);

    /// <summary>How much of the surface is gone, from 0 to 1.</summary>
    public float Dissolve { get; private set; }

    /// <summary>The renderer whose private copy this is.</summary>
    internal Renderer? Owner { get; set; }

    public static Material Additive(Color color, Texture? texture = null) =>
        new() { Color = color, MainTexture = texture, Blend = BlendMode.Additive, Unlit = true };

    public static Material Translucent(Color color, Texture? texture = null) =>
        new() { Color = color, MainTexture = texture, Blend = BlendMode.Alpha, Unlit = true };

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.floats = floats is null ? null : new(floats);
        copy.keywords = keywords is null ? null : [.. keywords];
        copy.Owner = null;
        return copy;
    }

    public float GetFloat(string name) => floats?.GetValueOrDefault(name) ?? 0;

    public void SetFloat(string name, float value)
    {
        (floats ??= [])[name] = value;
        if (name == Stealth)
        {
            Dissolve = Scalar.InverseLerp(StealthRange.Whole, StealthRange.Gone, value);
        }
    }

    public void EnableKeyword(string keyword) => (keywords ??= []).Add(keyword);

    public bool IsKeywordEnabled(string keyword) => keywords?.Contains(keyword) ?? false;
}
