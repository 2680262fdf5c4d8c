namespace Orvane.Content.Sounds.Kit;

/// <summary>A room made of damped echoes side by side, then smeared.</summary>
internal static class Reverb
{
    private static readonly int[] EchoLengths = [1301, 1459, 1613, 1801, 2029, 2239];
    private static readonly int[] SmearLengths = [241, 587, 149];

    /// <param name="dry">The sound.</param>
    /// <param name="seconds">How long the room takes to fall silent.</param>
    /// <param name="spread">Lengthens every echo, so that two channels can have unlike rooms.</param>
    public static float[] Tail(float[] dry, float seconds, int spread = 0)
    {
        var wet = new float[dry.Length + Signal.Count(seconds)];
        foreach (var length in EchoLengths)
        {
            var line = new float[length + spread];
            var feedback = MathF.Pow(0.001f, line.Length / (seconds * Signal.Rate));
            var damped = 0f;
            for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
            {
                wet[i] += line[at] / 3f;
                damped += (line[at] - damped) * 0.55f;

                // The tiny offset keeps a dying echo clear of the slow arithmetic of subnormal floats.
                line[at] = (i < dry.Length ? dry[i] : 0f) + damped * feedback + 1e-20f;
            }
        }

        foreach (var length in SmearLengths)
        {
            var line = new float[length + spread];
            for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
            {
                var fed = wet[i] + line[at] * 0.6f;
                (wet[i], line[at]) = (line[at] - fed * 0.6f, fed);
            }
        }

        return wet;
    }
}
