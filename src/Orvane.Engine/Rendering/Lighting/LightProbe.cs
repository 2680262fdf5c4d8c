namespace Orvane.Engine.Rendering.Lighting;

/// <summary>Baked light at a point: nine coefficients for each of red, green and blue.</summary>
public sealed class LightProbe
{
    private readonly float[,] coefficients = new float[3, 9];

    public float this[int channel, int coefficient]
    {
        get => coefficients[channel, coefficient];
        set => coefficients[channel, coefficient] = value;
    }
}
