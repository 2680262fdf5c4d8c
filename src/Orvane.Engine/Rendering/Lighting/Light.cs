namespace Orvane.Engine.Rendering.Lighting;

/// <summary>A lamp that throws a pool of colour on whatever stands round it, at any height. It casts no shadows and is cheap.</summary>
public sealed class Light : Component
{
    public Color Color = Color.White;
    public float Intensity = 1;
    public float Range = 6;

    protected override void OnEnable() => ActiveSet<Light>.Add(this);

    protected override void OnDisable() => ActiveSet<Light>.Remove(this);
}
