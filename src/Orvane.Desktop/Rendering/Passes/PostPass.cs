namespace Orvane.Desktop.Rendering.Passes;

/// <summary>Takes the drawn scene to the window: bloom, smoothed edges, a vignette and the stretch to full size.</summary>
internal sealed unsafe class PostPass(GpuDevice device)
{
    private const int HaloHeight = 180;

    // By the number of samples each way: a count known when the shader is built lets its loops be unrolled.
    private readonly Dictionary<int, ShaderProgram> extracts = [];
    private readonly ShaderProgram blur = new("Post", "BLUR");
    private readonly ShaderProgram blend = new("Post", "BLEND");
    private readonly ShaderProgram plain = new("Post", "COMPOSE");
    private readonly ShaderProgram blooming = new("Post", "COMPOSE", "BLOOM");
    private readonly ShaderProgram smoothing = new("Post", "COMPOSE", "BLOOM", "SMOOTH");
    private readonly RenderTarget glow = new(TargetKind.Color);
    private readonly RenderTarget halo = new(TargetKind.Color);
    private readonly RenderTarget haze = new(TargetKind.Color);

    public void Draw(RenderTarget scene, uint output, Atmosphere air, bool bloom, bool smooth)
    {
        GlState.FullScreen();
        if (bloom)
        {
            Bloom(scene);
        }

        // The edge filter reads the scene pixel for pixel, so it needs the scene at the size of the window.
        smooth &= (scene.Width, scene.Height) == (Screen.Width, Screen.Height);
        Gl.BindFramebuffer(Gl.Framebuffer, output);
        Gl.Viewport(0, 0, Screen.Width, Screen.Height);
        (!bloom ? plain : smooth ? smoothing : blooming).Use()
            .Set("source", 0, scene.Texture)
            .Set("glow", 1, glow.Texture)
            .Set("settings", new Vector4(scene.Texel, air.Bloom, air.Vignette));
        device.DrawFullScreen();
    }

    /// <summary>A tight halo and a wide haze, each in a picture of fixed height so that they look the same in any window.</summary>
    private void Bloom(RenderTarget scene)
    {
        var (width, height) = (HaloHeight * scene.Width / scene.Height, HaloHeight);
        var taps = Math.Max((int)MathF.Ceiling((float)scene.Height / height / 2 - 0.01f), 1);
        if (!extracts.TryGetValue(taps, out var extract))
        {
            extracts[taps] = extract = new ShaderProgram("Post", "EXTRACT", $"TAPS {taps}");
        }

        Filter(extract, scene, halo, new Vector2(1f / width, 1f / height), width, height);
        Filter(blur, halo, glow, halo.Texel with { Y = 0 }, width, height);
        Filter(blur, glow, halo, halo.Texel with { X = 0 }, width, height);
        Filter(blur, halo, haze, halo.Texel with { Y = 0 } * 4, width / 3, height / 3);
        Filter(blend.Use().Set("glow", 1, haze.Texture), halo, glow, halo.Texel with { X = 0 } * 4, width, height);
    }

    private void Filter(ShaderProgram program, RenderTarget from, RenderTarget to, Vector2 step, int width, int height)
    {
        to.Bind(width, height);
        program.Use().Set("source", 0, from.Texture).Set("settings", new Vector4(step, 0, 0));
        device.DrawFullScreen();
    }
}
