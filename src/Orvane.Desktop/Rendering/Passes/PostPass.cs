namespace Orvane.Desktop.Rendering.Passes;

/// <summary>Takes the drawn scene to the window: bloom, smoothed edges, a vignette and the stretch to full size.</summary>
internal sealed unsafe class PostPass(GpuDevice device)
{
    private readonly ShaderProgram extract = new("Post", "EXTRACT");
    private readonly ShaderProgram blur = new("Post", "BLUR");
    private readonly ShaderProgram plain = new("Post", "COMPOSE");
    private readonly ShaderProgram blooming = new("Post", "COMPOSE", "BLOOM");
    private readonly ShaderProgram smoothing = new("Post", "COMPOSE", "BLOOM", "SMOOTH");
    private readonly RenderTarget glow = new(TargetKind.Color);
    private readonly RenderTarget halfBlurred = new(TargetKind.Color);

    public void Draw(RenderTarget scene, uint output, Atmosphere air, bool bloom, bool smooth)
    {
        GlState.FullScreen();
        if (bloom)
        {
            var (width, height) = (scene.Width / 4, scene.Height / 4);
            Filter(extract, scene, glow, scene.Texel, width, height);

            // The halo keeps its share of the picture at any size of window.
            var step = glow.Texel * (height / 180f);
            Filter(blur, glow, halfBlurred, step with { Y = 0 }, width, height);
            Filter(blur, halfBlurred, glow, step with { X = 0 }, width, height);
        }

        Gl.BindFramebuffer(Gl.Framebuffer, output);
        Gl.Viewport(0, 0, Screen.Width, Screen.Height);
        (!bloom ? plain : smooth ? smoothing : blooming).Use()
            .Set("source", 0, scene.Texture)
            .Set("glow", 1, glow.Texture)
            .Set("settings", new Vector4(scene.Texel, air.Bloom, air.Vignette));
        device.DrawFullScreen();
    }

    private void Filter(ShaderProgram program, RenderTarget from, RenderTarget to, Vector2 step, int width, int height)
    {
        to.Bind(width, height);
        program.Use().Set("source", 0, from.Texture).Set("settings", new Vector4(step, 0, 0));
        device.DrawFullScreen();
    }
}
