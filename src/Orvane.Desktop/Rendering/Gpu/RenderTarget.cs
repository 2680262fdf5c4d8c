/*
 * Owns a framebuffer and its attachments, which the target's kind decides: a texture where later
 * passes sample the result, renderbuffers where they do not. Nothing exists until the first bind,
 * which allocates at the size asked for; a later bind at another size frees everything and
 * allocates again, so the old picture and texture name are lost. Bind before clearing, as a clear
 * acts on whatever framebuffer is bound.
 */
namespace Orvane.Desktop.Rendering.Gpu;

/// <summary>A picture to draw into, made again whenever its size changes.</summary>
internal sealed unsafe class RenderTarget(TargetKind kind) : IDisposable
{
    private uint colorBuffer;
    private uint depthBuffer;

    public uint Framebuffer { get; private set; }

    /// <summary>None when the target is multisampled.</summary>
    public uint Texture { get; private set; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>
    /// The step from one pixel to the next in texture coordinates: 200 by 100 gives (0.005, 0.01).
    /// It needs a bound size, since both sides are 0 before that.
    /// </summary>
    public Vector2 Texel => new(1f / Width, 1f / Height);

    /// <summary>Directs drawing here.</summary>
    public void Bind(int width, int height)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        // Sides are at least 1 by now and 0 when nothing is allocated, so the first bind always
        // gets in here.
        if (width != Width || height != Height)
        {
            Dispose();
            (Width, Height) = (width, height);
            Allocate();
        }

        Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
        Gl.Viewport(0, 0, width, height);
    }

    public void Clear(Color color = default)
    {
        // OpenGL skips the depth buffer in a clear while depth writes are off, so they are turned
        // on, and stay on.
        Gl.DepthMask(1);
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit);
    }

    public void ClearDepth()
    {
        Gl.DepthMask(1);
        Gl.Clear(Gl.DepthBit);
    }

    /// <summary>Becomes a copy of another target, with its samples averaged, and stays bound.</summary>
    public void CopyFrom(RenderTarget source)
    {
        Bind(source.Width, source.Height);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, source.Framebuffer);
        // Both rectangles have the same size, as OpenGL demands when it resolves a multisampled
        // source, and depth may only be copied with nearest filtering.
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, kind == TargetKind.Shadow ? Gl.DepthBit : Gl.ColorBit, Gl.Nearest);
        // Binding for both reading and drawing again undoes the read binding to the source.
        Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
    }

    /// <summary>RGBA, bottom row first.</summary>
    public byte[] ReadPixels()
    {
        var pixels = new byte[Width * Height * 4];
        Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
        fixed (byte* first = pixels)
        {
            Gl.ReadPixels(0, 0, Width, Height, Gl.Rgba, Gl.UnsignedByte, first);
        }

        return pixels;
    }

    /// <summary>
    /// Also runs on each change of size, so names and sides go back to 0 and the next bind can
    /// allocate afresh.
    /// </summary>
    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, Framebuffer);
        Gl.Delete(Gl.DeleteTextures, Texture);
        Gl.Delete(Gl.DeleteRenderbuffers, colorBuffer);
        Gl.Delete(Gl.DeleteRenderbuffers, depthBuffer);
        Framebuffer = Texture = colorBuffer = depthBuffer = 0;
        Width = Height = 0;
    }

    private void Allocate()
    {
        Framebuffer = Gl.Create(Gl.GenFramebuffers);
        Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
        switch (kind)
        {
            case TargetKind.Color:
                AttachTexture(Gl.ColorAttachment, Gl.Rgba8);
                break;
            case TargetKind.Scene:
                AttachTexture(Gl.ColorAttachment, Gl.Rgba8);
                depthBuffer = AttachBuffer(Gl.DepthAttachment, Gl.Depth24, samples: 0);
                break;
            case TargetKind.MultisampledScene:
                colorBuffer = AttachBuffer(Gl.ColorAttachment, Gl.Rgba8, samples: 4);
                depthBuffer = AttachBuffer(Gl.DepthAttachment, Gl.Depth24, samples: 4);
                break;
            case TargetKind.Shadow:
                AttachTexture(Gl.DepthAttachment, Gl.Depth16);
                // Sets the texture bound at the moment, so it must follow the attachment that
                // created it.
                Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
                // With no colour attachment, drawing and reading of colour are switched off; 0 is
                // OpenGL's name for no buffer.
                Gl.DrawBuffer(0);
                Gl.ReadBuffer(0);
                break;
        }
    }

    private void AttachTexture(int attachment, int storage)
    {
        Texture = Gl.CreateTexture(Width, Height, storage);
        Gl.FramebufferTexture2D(Gl.Framebuffer, attachment, Gl.Texture2D, Texture, 0);
    }

    private uint AttachBuffer(int attachment, int storage, int samples)
    {
        var buffer = Gl.Create(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        // Zero samples gives plain storage. Colour and depth of one framebuffer must agree in
        // their sample count.
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, storage, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
