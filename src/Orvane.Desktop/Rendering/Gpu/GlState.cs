using System.Runtime.InteropServices;

namespace Orvane.Desktop.Rendering.Gpu;

/// <summary>The few combinations of depth, culling and blending that the passes use.</summary>
internal static unsafe class GlState
{
    /// <summary>Whether the processor does the drawing, so that every sample of a texture counts.</summary>
    public static bool IsSoftware { get; } = Marshal.PtrToStringUTF8(Gl.GetString(Gl.RendererName)) is { } name
        && (name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software"));

    public static uint BoundFramebuffer
    {
        get
        {
            int id;
            Gl.GetIntegerv(Gl.FramebufferBinding, &id);
            return (uint)id;
        }
    }

    public static void Solid() => Set(depthTest: true, depthWrite: true, cull: true, blend: false);

    public static void FullScreen(bool depthTest = false) => Set(depthTest, depthWrite: false, cull: false, blend: false);

    /// <summary>Premultiplied blending. The target's alpha holds glow, which is only ever dimmed by what covers it.</summary>
    public static void Blended(bool depthTest, bool cull = false)
    {
        Set(depthTest, depthWrite: false, cull, blend: true);
        Gl.BlendFuncSeparate(1, Gl.OneMinusSrcAlpha, 0, Gl.OneMinusSrcAlpha);
    }

    /// <summary>Leaves things as Raylib believes them to be.</summary>
    public static void HandBack(uint framebuffer)
    {
        Set(depthTest: false, depthWrite: true, cull: true, blend: true);
        Gl.BlendFuncSeparate(Gl.SrcAlpha, Gl.OneMinusSrcAlpha, Gl.SrcAlpha, Gl.OneMinusSrcAlpha);
        Gl.FrontFace(Gl.CounterClockwise);
        Gl.BindVertexArray(0);
        Gl.UseProgram(0);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, Screen.Width, Screen.Height);
    }

    private static void Set(bool depthTest, bool depthWrite, bool cull, bool blend)
    {
        Gl.Switch(Gl.DepthTest, depthTest);
        Gl.DepthMask(depthWrite ? (byte)1 : (byte)0);
        Gl.Switch(Gl.CullFace, cull);
        Gl.Switch(Gl.Blend, blend);
    }
}
