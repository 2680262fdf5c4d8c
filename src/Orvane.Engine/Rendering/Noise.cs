namespace Orvane.Engine.Rendering;

/// <summary>Repeatable noise between 0 and 1 for painting. It never draws on the game's random numbers.</summary>
public static class Noise
{
    public static float Hash(int x, int y, int seed = 0)
    {
        var hash = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        hash = (hash ^ (hash >> 13)) * 1274126177;
        return ((hash ^ (hash >> 16)) & 0xffffff) / (float)0x1000000;
    }

    public static float Smooth(float x, float y, int seed = 0)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (Fade(x - column), Fade(y - row));
        return float.Lerp(
            float.Lerp(Hash(column, row, seed), Hash(column + 1, row, seed), u),
            float.Lerp(Hash(column, row + 1, seed), Hash(column + 1, row + 1, seed), u),
            v);
    }

    /// <summary>Layers of smooth noise, each twice as fine and half as strong as the last.</summary>
    public static float Fractal(float x, float y, int octaves, int seed = 0)
    {
        float sum = 0, total = 0, weight = 1;
        for (var octave = 0; octave < octaves; octave++)
        {
            sum += Smooth(x, y, seed + octave) * weight;
            total += weight;
            (x, y, weight) = (1.6f * x + 1.2f * y, 1.6f * y - 1.2f * x, weight / 2);
        }

        return sum / total;
    }

    private static float Fade(float t) => t * t * (3 - 2 * t);
}
