namespace Orvane.Desktop.Rendering.Passes;

/// <summary>The backdrop. It is painted once for a sky and a size, and then shows wherever nothing else was drawn.</summary>
internal sealed class SkyPass(GpuDevice device)
{
    private readonly ShaderProgram painter = new("Sky", "PAINT");
    private readonly ShaderProgram copier = new("Sky");
    private readonly RenderTarget picture = new(TargetKind.Color);
    private Sky? painted;

    public void Prepare(Sky sky, int width, int height)
    {
        if (sky == painted && (width, height) == (picture.Width, picture.Height))
        {
            return;
        }

        painted = sky;
        picture.Bind(width, height);
        GlState.FullScreen();
        painter.Use()
            .Set("top", sky.Top.ToVector4())
            .Set("bottom", sky.Bottom.ToVector4())
            .Set("nebula", sky.Nebula.ToVector4())
            .Set("secondNebula", sky.SecondNebula.ToVector4())
            .Set("settings", new Vector4(width, height, sky.Stars, sky.Seed % 100));
        device.DrawFullScreen();
    }

    /// <summary>
    /// Starts a target with the backdrop in place of a clear: a plain copy, which costs the processor next to nothing,
    /// where drawing it after the meshes shades every pixel that they leave. A multisampled target cannot be copied into.
    /// </summary>
    public void Fill(RenderTarget target)
    {
        target.CopyFrom(picture);
        target.ClearDepth();
    }

    /// <summary>Paints the backdrop wherever nothing was drawn.</summary>
    public void Draw()
    {
        GlState.FullScreen(depthTest: true);
        copier.Use().Set("picture", 0, picture.Texture);
        device.DrawFullScreen();
    }
}
