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

    /// <summary>Draws into the window, at the size of <see cref="Screen"/>.</summary>
    public void Draw() => Draw(GlState.IsSoftware);

    /// <summary>Does the work of <see cref="Draw()"/> out of sight, whatever the size of the window, and waits for it.</summary>
    public void DrawOffscreen()
    {
        offscreen.Bind(Screen.Width, Screen.Height);
        Draw();
        Gl.WaitUntilDrawn();
        GlState.HandBack(0);
    }

    /// <summary>Takes a picture of the frame.</summary>
    /// <param name="thrifty">With the economies made where there is no graphics card. One still picture has no need of them.</param>
    public Snapshot Capture(bool thrifty = false)
    {
        offscreen.Bind(Screen.Width, Screen.Height);
        Draw(thrifty);
        var snapshot = new Snapshot(offscreen.Width, offscreen.Height, offscreen.ReadPixels());
        GlState.HandBack(0);
        return snapshot;
    }

    /// <summary>What else is on the graphics card goes with the window.</summary>
    public void Dispose() => ui.Dispose();

    private void Draw(bool thrifty)
    {
        ui.Prepare();
        if (ui.HidesAll)
        {
            device.BeginFrame();
        }
        else
        {
            scene.Draw(thrifty);
        }

        Rlgl.MatrixMode(Raylib_cs.MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, Screen.Width, Screen.Height, 0, 0, 1);
        Rlgl.MatrixMode(Raylib_cs.MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        ui.Draw();
        Rlgl.DrawRenderBatchActive();
    }
}
