namespace Orvane.Engine.Particles;

/// <summary>The particles' own random stream. Were they to use the game's, drawing a battle would change it.</summary>
internal static class ParticleDice
{
    private const uint Seed = 0x9E3779B9;

    private static uint state = Seed;

    static ParticleDice() => World.WhenReset(() => state = Seed);

    public static float Value
    {
        get
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            return (state >> 8) / (float)(1 << 24);
        }
    }

    public static float Signed => Value * 2 - 1;

    public static Vector2 OnCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin);
    }

    /// <summary>A direction within the given degrees of +z.</summary>
    public static Vector3 InCone(float degrees)
    {
        var z = float.Lerp(1, MathF.Cos(float.DegreesToRadians(degrees)), Value);
        return new Vector3(OnCircle() * MathF.Sqrt(MathF.Max(0, 1 - z * z)), z);
    }
}
