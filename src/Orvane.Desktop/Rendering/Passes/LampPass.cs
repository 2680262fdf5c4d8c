namespace Orvane.Desktop.Rendering.Passes;

/// <summary>Paints every lamp into one small picture of the ground seen from above, so that a hundred cost as much as one.</summary>
internal sealed class LampPass(GpuDevice device)
{
    private const int Size = 256;

    private static readonly Quaternion Downwards = Quaternion.Euler(90, 0, 0);
    private static readonly Texture Falloff = new("Lamp", 64, 64, (u, v) =>
        Color.White.WithAlpha(MathF.Pow(Scalar.Clamp01(1 - 2 * float.Hypot(u - 0.5f, v - 0.5f)), 1.5f)));

    private readonly RenderTarget map = new(TargetKind.Color);
    private readonly QuadBatch pools = new(device);
    private View above;

    /// <returns>Whether there is any lamp.</returns>
    public bool Draw(Camera camera, Atmosphere air)
    {
        if (ActiveSet<Light>.All.IsEmpty)
        {
            return false;
        }

        var area = Footprint.Of(camera, air, Downwards);
        var halfSize = new Vector2(area.Extents.X, area.Extents.Y) * 1.1f;
        above = View.Orthographic(Downwards.Rotate(area.Center), Downwards, halfSize, -500, 500);
        pools.Select(0, device.TextureOf(Falloff), additive: true, core: 0);
        foreach (var lamp in ActiveSet<Light>.All)
        {
            // The picture holds half the brightness, which leaves room for strong lamps.
            var color = lamp.Color * (MathF.Sqrt(MathF.Max(lamp.Intensity, 0)) / 2);
            pools.Add(lamp.Transform.Position, above.Right * lamp.Range, above.Up * lamp.Range, color, Vector2.Zero, Vector2.One);
        }

        map.Bind(Size, Size);
        map.Clear();
        GlState.Blended(depthTest: false);
        pools.Flush(above);
        return true;
    }

    public void Supply(ShaderProgram target) => target.Set("lampMap", 2, map.Texture).Set("worldToLamp", above.WorldToTexture);
}
