namespace Orvane.Engine.Rendering;

/// <summary>A picture for effects, painted by a function of u and v from 0 to 1 when it is first drawn. It repeats along u.</summary>
[Shared]
public sealed class Texture(string name, int width, int height, Func<float, float, Color> paint)
{
    public static Texture White { get; } = new("White", 2, 2, (_, _) => Color.White);

    /// <summary>A dense centre in a wide, soft halo.</summary>
    public static Texture Glow { get; } = Round("Glow", (x, y, r) => Bell(r, 0.28f) * 0.7f + Squared(1 - r) * 0.5f);

    /// <summary>A filled circle with a soft edge.</summary>
    public static Texture Disc { get; } = Round("Disc", (x, y, r) => Squared(Scalar.Clamp01((1 - r * r) * 1.25f)));

    public static Texture Ring { get; } = Round("Ring", (x, y, r) => Bell(r - 0.86f, 0.04f) * 0.8f + Bell(r - 0.78f, 0.16f) * 0.3f);

    /// <summary>A star of four rays.</summary>
    public static Texture Spark { get; } = Round("Spark", (x, y, r) =>
        Bell(r, 0.2f) + (Bell(x, 0.05f) + Bell(y, 0.05f)) * (1 - r) * 0.9f + Squared(1 - r) * 0.2f);

    /// <summary>A hot dot with little halo, which stays bright when it is small or stretched.</summary>
    public static Texture Ember { get; } = Round("Ember", (x, y, r) => Bell(r, 0.5f) * 1.15f * (1 - r * r));

    /// <summary>A hard splinter.</summary>
    public static Texture Shard { get; } = Round("Shard", (x, y, r) =>
        Scalar.Clamp01((0.9f - MathF.Abs(x) - MathF.Abs(y + x * 0.2f) * 2.2f) * 12) * (y > 0 ? 0.95f : 0.75f));

    public static Texture Smoke { get; } = Round("Smoke", (x, y, r) =>
        Scalar.Clamp01((Noise.Fractal(x * 2.5f + 9, y * 2.5f + 4, octaves: 4) + 0.55f - r) * 1.1f) * (1 - r * r));

    /// <summary>An even band along u, dense in the middle.</summary>
    public static Texture Beam { get; } = Band("Beam", (u, y) => Bell(y, 0.26f) * 0.7f + Squared(1 - MathF.Abs(y)) * 0.5f);

    /// <summary>A beam with knots of energy, which travel when the texture scrolls.</summary>
    public static Texture Pulse { get; } = Band("Pulse", (u, y) =>
        Bell(y, 0.24f + 0.12f * MathF.Sin(u * MathF.Tau)) * 0.75f + Squared(1 - MathF.Abs(y)) * 0.4f);

    public static Texture Lightning { get; } = Band("Lightning", (u, y) =>
        Bell(y - Zigzag(u, 7, 1), 0.1f) + Bell(y - Zigzag(u, 11, 2), 0.06f) * 0.55f + Bell(y - Zigzag(u, 7, 1), 0.45f) * 0.3f);

    public string Name => name;

    public int Width => width;

    public int Height => height;

    public Color ColorAt(float u, float v) => paint(u, v);

    private static Texture Round(string name, Func<float, float, float, float> density) => new(name, 128, 128, (u, v) =>
    {
        var (x, y) = (u * 2 - 1, v * 2 - 1);
        var radius = MathF.Min(float.Hypot(x, y), 1);
        return Mask(density(x, y, radius), radius);
    });

    private static Texture Band(string name, Func<float, float, float> density) =>
        new(name, 256, 64, (u, v) => Mask(density(u, v * 2 - 1), MathF.Abs(v * 2 - 1)));

    private static Color Mask(float density, float edge) => new(1, 1, 1, Scalar.Clamp01(density) * Scalar.Clamp01((1 - edge) * 12));

    private static float Squared(float x) => x * x;

    private static float Bell(float x, float width) => MathF.Exp(-Squared(x / width));

    private static float Zigzag(float u, int bends, int seed)
    {
        var bend = (int)(u * bends);
        return (float.Lerp(Noise.Hash(bend, seed), Noise.Hash((bend + 1) % bends, seed), u * bends - bend) - 0.5f) * 1.1f;
    }
}
