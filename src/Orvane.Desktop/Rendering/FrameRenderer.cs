using Rlgl = Raylib_cs.Rlgl;

namespace Orvane.Desktop.Rendering;

/// <summary>Draws a whole frame: the 3D view, then the interface over it. It needs an open window.</summary>
public sealed class FrameRenderer : IDisposable
{
    private readonly UiRenderer ui = new();
    private readonly GpuDevice device = new();
    private readonly RenderTarget offscreen = new(TargetKind.Color);
    private readonly SceneRenderer scene;

    public FrameRenderer()
    {
        scene = new SceneRenderer(device, new SignPainter(ui.Sprites, ui.Glyphs));
        ui.Sprites.AddSource(new PortraitStudio(device).Take);
    }

    /// <summary>The draw calls of the last frame's 3D view, its shadows included.</summary>
    public int DrawCalls => device.DrawCalls;

    /// <summary>The triangles of the last frame's 3D view, its shadows included.</summary>
    public int Triangles => device.Triangles;

    /// <summary>Draws at the size of <see cref="Screen"/> into the window.</summary>
    public void Draw()
    {
        ui.Prepare();
        scene.Draw();
        Rlgl.MatrixMode(Raylib_cs.MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, Screen.Width, Screen.Height, 0, 0, 1);
        Rlgl.MatrixMode(Raylib_cs.MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        ui.Draw();
        Rlgl.DrawRenderBatchActive();
    }

    /// <summary>Draws out of sight, whatever the size of the window, and returns when the picture is finished.</summary>
    public void DrawOffscreen()
    {
        offscreen.Bind(Screen.Width, Screen.Height);
        Draw();
        Gl.WaitUntilDrawn();
        GlState.HandBack(0);
    }

    /// <summary>Draws a frame and returns its picture.</summary>
    public Snapshot Capture()
    {
        DrawOffscreen();
        var snapshot = new Snapshot(offscreen.Width, offscreen.Height, offscreen.ReadPixels());
        GlState.HandBack(0);
        return snapshot;
    }

    /// <summary>What else is on the graphics card goes with the window.</summary>
    public void Dispose() => ui.Dispose();
}
