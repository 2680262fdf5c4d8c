namespace Orvane.Desktop.Rendering.Passes;

/// <summary>Takes the drawn scene to the window: bloom, smoothed edges, a vignette and the stretch to full size.</summary>
internal sealed unsafe class PostPass(GpuDevice device)
{
    private const int HaloHeight = 180;

    private readonly ShaderProgram extract = new("Post", "EXTRACT");
    private readonly ShaderProgram blur = new("Post", "BLUR");
    private readonly ShaderProgram blend = new("Post", "BLEND");
    private readonly ShaderProgram plain = new("Post", "COMPOSE");
    private readonly ShaderProgram blooming = new("Post", "COMPOSE", "BLOOM");
    private readonly ShaderProgram smoothing = new("Post", "COMPOSE", "BLOOM", "SMOOTH");
    private readonly RenderTarget glow = new(TargetKind.Color);
    private readonly RenderTarget halo = new(TargetKind.Color);
    private readonly RenderTarget hazeAcross = new(TargetKind.Color);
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
        Filter(extract, scene, halo, new Vector2(1f / width, 1f / height), width, height);
        Filter(blur, halo, glow, halo.Texel with { Y = 0 }, width, height);
        Filter(blur, glow, halo, halo.Texel with { X = 0 }, width, height);
        Filter(blur, halo, hazeAcross, halo.Texel with { Y = 0 } * 4, width / 3, height / 3);
        Filter(blur, hazeAcross, haze, halo.Texel with { X = 0 } * 4, width / 3, height / 3);
        Filter(blend.Use().Set("glow", 1, haze.Texture), halo, glow, default, width, height);
    }

    private void Filter(ShaderProgram program, RenderTarget from, RenderTarget to, Vector2 step, int width, int height)
    {
        to.Bind(width, height);
        program.Use().Set("source", 0, from.Texture).Set("settings", new Vector4(step, 0, 0));
        device.DrawFullScreen();
    }
}
