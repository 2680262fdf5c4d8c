namespace Orvane.Game.Maps.Levels;

/// <summary>One baked probe: nine coefficients of red, then of green, then of blue.</summary>
public sealed class LightProbesData
{
    public float[] coefficients = new float[27];
}
