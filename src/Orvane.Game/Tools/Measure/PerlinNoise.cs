namespace Orvane.Game.Tools.Measure;

/// <summary>Two-dimensional gradient noise, smooth and repeatable, with values from 0 to 1 and 0.5 at whole coordinates.</summary>
public static class PerlinNoise
{
    private static readonly int[] Permutation = Shuffled();

    public static float At(float x, float y)
    {
        var (cellX, cellY) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (x - cellX, y - cellY);
        var (fadeU, fadeV) = (Fade(u), Fade(v));
        var bottom = Lerp(Gradient(cellX, cellY, u, v), Gradient(cellX + 1, cellY, u - 1, v), fadeU);
        var top = Lerp(Gradient(cellX, cellY + 1, u, v - 1), Gradient(cellX + 1, cellY + 1, u - 1, v - 1), fadeU);

        // The sum lies within ±√½; it is spread over 0 to 1.
        return Math.Clamp(0.5f + (Lerp(bottom, top, fadeV) * 0.7071f), 0, 1);
    }

    private static float Fade(float t) => t * t * t * ((t * ((t * 6) - 15)) + 10);

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);

    private static float Gradient(int x, int y, float dx, float dy)
    {
        var hash = Permutation[(Permutation[x & 255] + y) & 255] & 7;
        var (gx, gy) = hash switch
        {
            0 => (1f, 0f),
            1 => (-1f, 0f),
            2 => (0f, 1f),
            3 => (0f, -1f),
            4 => (0.7071f, 0.7071f),
            5 => (-0.7071f, 0.7071f),
            6 => (0.7071f, -0.7071f),
            _ => (-0.7071f, -0.7071f),
        };
        return (gx * dx) + (gy * dy);
    }

    // A fixed shuffle, so that a map's ground is the same on every machine.
    private static int[] Shuffled()
    {
        var values = Enumerable.Range(0, 256).ToArray();
        var state = 0x2545F491u;
        for (var i = values.Length - 1; i > 0; i--)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            var j = (int)(state % (uint)(i + 1));
            (values[i], values[j]) = (values[j], values[i]);
        }

        return values;
    }
}
