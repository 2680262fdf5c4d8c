using Raylib_cs;
using Color = Orvane.Engine.Maths.Color;

namespace Orvane.Desktop.Ui;

/// <summary>Feeds flat quads to the graphics card. A draw call ends only where the texture or the clipping changes.</summary>
internal sealed class UiBatch
{
    private Matrix4x4 outerProjection;
    private Matrix4x4 outerView;
    private UiRect clip;

    /// <summary>A colour as vertices take it. With premultiplied alpha, light is added by leaving the alpha at 0.</summary>
    public static Vector4 Ink(Color color, bool additive = false) => new(color.ToVector3() * color.A, additive ? 0 : color.A);

    public void Begin()
    {
        Rlgl.DrawRenderBatchActive();
        (outerProjection, outerView) = (Rlgl.GetMatrixProjection(), Rlgl.GetMatrixModelview());
        Rlgl.SetMatrixProjection(Raymath.MatrixOrtho(0, Screen.Width, 0, Screen.Height, -1, 1));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        clip = UiRect.Everything;
    }

    public void End()
    {
        Clip(UiRect.Everything);
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Alpha);
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetMatrixProjection(outerProjection);
        Rlgl.SetMatrixModelView(outerView);
    }

    /// <summary>Confines what follows to a part of the canvas.</summary>
    public void Clip(UiRect rect)
    {
        if (rect == clip)
        {
            return;
        }

        Rlgl.DrawRenderBatchActive();
        clip = rect;
        if (rect == UiRect.Everything)
        {
            Rlgl.DisableScissorTest();
            return;
        }

        var min = Vector2.Round(UiRoot.CanvasToScreen(rect.Min));
        var size = Vector2.Round(UiRoot.CanvasToScreen(rect.Max)) - min;
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }

    public static void Quad(Texture2D texture, in UiVertex a, in UiVertex b, in UiVertex c, in UiVertex d)
    {
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Emit(a);
        Emit(b);
        Emit(c);
        Emit(d);
        Rlgl.End();
    }

    /// <summary>A whole picture, from its bottom left corner along two edges.</summary>
    public static void Picture(AtlasRegion region, Vector2 corner, Vector2 across, Vector2 up, Vector4 ink) => Quad(
        region.Texture,
        new UiVertex(corner, region.At(Vector2.Zero), ink),
        new UiVertex(corner + across, region.At(Vector2.UnitX), ink),
        new UiVertex(corner + across + up, region.At(Vector2.One), ink),
        new UiVertex(corner + up, region.At(Vector2.UnitY), ink));

    private static void Emit(in UiVertex vertex)
    {
        var ink = Vector4.Clamp(vertex.Ink, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        Rlgl.Color4ub((byte)ink.X, (byte)ink.Y, (byte)ink.Z, (byte)ink.W);
        Rlgl.TexCoord2f(vertex.Uv.X, vertex.Uv.Y);
        Rlgl.Vertex3f(vertex.Position.X, vertex.Position.Y, 0);
    }
}
