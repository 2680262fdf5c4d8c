/*
 * Turns the shapes that an effect emits into quads for UiBatch. Draw stores the effect's picture,
 * tint and blending, then hands itself to the effect, which calls back with billboards, streaks,
 * quads or ribbons that read this state. Positions go through UiRoot.WorldToScreen and lengths are
 * multiplied by Density; depth plays no part in the edges.
 */
namespace Orvane.Desktop.Ui;

/// <summary>Lays lines, trails and particles that stand under a UI root flat on the canvas, in their turn among the widgets.</summary>
internal sealed class UiEffectPainter(SpriteAtlas atlas) : IEffectCanvas
{
    // A line thinner than this would break up into dots.
    private const float ThinnestLine = 3;

    private AtlasRegion region;
    private Color tint;
    private bool additive;

    private static float Density => 1 / (UiRoot.Scale * UiRoot.PixelSize);

    public void Draw(EffectRenderer effect, float alpha)
    {
        // The three fields must be set before the effect draws, since its callbacks carry only
        // shape and colour.
        var material = effect.VisibleMaterial;
        region = atlas.Find(material.MainTexture ?? effect.DefaultTexture);
        tint = material.Color.WithAlpha(material.Color.A * alpha);
        additive = material.Blend == BlendMode.Additive;
        effect.Draw(this);
    }

    public void Billboard(Vector3 center, float size, float rotation, Color color)
    {
        var (sin, cos) = MathF.SinCos(rotation * Scalar.Deg2Rad);
        // Quad takes half edges, hence the halved size. At 90 degrees the picture's right edge
        // points up.
        Quad(center, new Vector3(cos, sin, 0) * size / 2, new Vector3(-sin, cos, 0) * size / 2, color);
    }

    /// <summary>
    /// The picture's horizontal axis runs along the streak, and its height spans the width.
    /// </summary>
    public void Streak(Vector3 from, Vector3 to, float width, Color color) =>
        Quad((from + to) / 2, (to - from) / 2, new Vector3(Side(from, to) * width / 2, 0), color);

    public void Quad(Vector3 center, Vector3 right, Vector3 up, Color color) => UiBatch.Picture(
        region,
        UiRoot.WorldToScreen(center - right - up),
        new Vector2(right.X, right.Y) * 2 * Density,
        new Vector2(up.X, up.Y) * 2 * Density,
        UiBatch.Ink(color * tint, additive));

    public void Ribbon(ReadOnlySpan<Vector3> points, in RibbonStyle style)
    {
        // A loop of 4 points has 4 segments and returns to point 0 at step 4; an open line has 3.
        // Fewer than two points in an open line draw nothing.
        var segments = style.Loop ? points.Length : points.Length - 1;
        (UiVertex Left, UiVertex Right) previous = default;
        for (var i = 0; segments > 0 && i <= segments; i++)
        {
            var along = (float)i / segments;
            var width = MathF.Max(Scalar.Lerp(style.StartWidth, style.EndWidth, along) * Density, ThinnestLine);
            // Taken from the neighbours on both sides, so a joint leans midway between its
            // segments; the first and last steps look at one segment only.
            var side = Side(points[Math.Max(i - 1, 0)], points[Math.Min(i + 1, segments) % points.Length]) * width / 2;
            var middle = UiRoot.WorldToScreen(points[i % points.Length]);
            var ink = UiBatch.Ink(Color.Lerp(style.StartColor, style.EndColor, along) * tint, additive);
            var left = new UiVertex(middle + side, region.At(new Vector2(along, 1)), ink);
            var right = new UiVertex(middle - side, region.At(new Vector2(along, 0)), ink);
            if (i > 0)
            {
                // Reusing the previous pair of corners leaves no gap between segments.
                UiBatch.Quad(region.Texture, previous.Right, right, left, previous.Left);
            }

            previous = (left, right);
        }
    }

    private static Vector2 Side(Vector3 from, Vector3 to)
    {
        var side = new Vector2(from.Y - to.Y, to.X - from.X);
        // Points that coincide have no direction, and normalising zero would give NaN.
        return side == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(side);
    }
}
