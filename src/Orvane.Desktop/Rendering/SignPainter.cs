/*
 * Turns a sign into textured quads and leaves the drawing to the batch it is given. The public
 * Paint works out the sign's axes in the world, its tint and how many pixels a unit covers there,
 * then passes them to the overload for sprites or for text. Those pick a raster size from the
 * density, fetch pictures from the shared atlas and add the quads.
 */
namespace Orvane.Desktop.Rendering;

/// <summary>Turns the sprites and texts that stand in the world into quads, with the interface's own atlas.</summary>
internal sealed class SignPainter(SpriteAtlas sprites, GlyphCache glyphs)
{
    /// <summary>
    /// Text is laid out at this one size and its axes are scaled to match: a text of Size 2 gets
    /// axes 2 / 64 as long.
    /// </summary>
    private const float LayoutSize = 64;

    private static readonly Color Outline = new(0.01f, 0.03f, 0.05f, 0.85f);

    /// <summary>
    /// Rebuilt for each text, so its glyphs must become quads before the next Build.
    /// </summary>
    private readonly TextLayout layout = new();

    public void Paint(SignRenderer sign, in View view, QuadBatch quads)
    {
        var matrix = sign.Transform.LocalToWorld;
        var (origin, right) = (matrix.Translation, Vector3.TransformNormal(Vector3.UnitX, matrix));
        var up = Vector3.TransformNormal(sign.Facing == Facing.Ground ? Vector3.UnitZ : Vector3.UnitY, matrix);
        // Only the lengths of the sign's axes survive here, so it keeps its scale but loses its
        // own rotation.
        if (sign.Facing == Facing.Camera)
        {
            (right, up) = (view.Right * right.Length(), view.Up * up.Length());
        }

        var tint = sign.Color * sign.VisibleMaterial.Color;
        var density = view.PixelsPerUnitAt(origin);
        // The density is 0 for an origin behind the eye, which drops the sign.
        if (tint.A <= 0 || density <= 0)
        {
            return;
        }

        if (sign is SpriteRenderer { SpriteName.Length: > 0 } sprite)
        {
            Paint(sprite, origin, right * sprite.Size.X, up * sprite.Size.Y, tint, density, quads);
        }
        else if (sign is WorldText { Text.Length: > 0 } text)
        {
            Paint(text, origin, right * (text.Size / LayoutSize), up * (text.Size / LayoutSize), tint, density, quads);
        }
    }

    /// <summary>Sizes go in steps, so that a sign that grows or a camera that zooms does not fill the atlas.</summary>
    private static int Stepped(float pixels, float largest) =>
        (int)MathF.Round(MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Clamp(pixels, 8, largest)) * 2) / 2));

    private static void Add(QuadBatch quads, in AtlasRegion region, Vector3 center, Vector3 width, Vector3 height, Color color) =>
        quads.Add(center, width / 2, height / 2, color, region.At(Vector2.Zero), region.At(Vector2.One));

    private void Paint(SpriteRenderer sprite, Vector3 origin, Vector3 width, Vector3 height, Color tint, float density, QuadBatch quads)
    {
        // Stepped rounds up to half powers of two: 70 pixels become 91, and 100 become 128.
        var (across, down) = (Stepped(width.Length() * density, 1024), Stepped(height.Length() * density, 1024));
        if (sprites.Find(sprite.SpriteName, across, down) is { } region)
        {
            // Add is told neither order, texture nor blending, so they are selected before it.
            quads.Select(sprite.SortingOrder, region.Texture.Id, sprite.VisibleMaterial.Blend == BlendMode.Additive, core: 0);
            // A pivot of (0.5, 0) moves the centre up by half the height, so the sprite stands on
            // its origin.
            Add(quads, region, origin + width * (0.5f - sprite.Pivot.X) + height * (0.5f - sprite.Pivot.Y), width, height, tint);
        }
    }

    private void Paint(WorldText text, Vector3 origin, Vector3 right, Vector3 up, Color tint, float density, QuadBatch quads)
    {
        layout.Build(text.Text, LayoutSize, bold: true, alignment: text.Pivot.X);
        var pixels = Stepped(up.Length() * LayoutSize * density, 128);
        // Glyph positions count down from the top left corner. With a pivot Y of 0 that corner
        // lies a full text height above the origin.
        var topLeft = origin - right * (layout.Size.X * text.Pivot.X) + up * (layout.Size.Y * (1 - text.Pivot.Y));
        // The outlines of the whole text go first, and sort lower, so that none covers a
        // neighbouring letter. Offsets of 0.25 and 0.5 keep both below the next whole
        // SortingOrder.
        foreach (var outline in (ReadOnlySpan<bool>)[true, false])
        {
            for (var i = 0; i < layout.Glyphs.Count; i++)
            {
                var placed = layout.Glyphs[i];
                var glyph = glyphs.Get(placed.CodePoint, pixels, bold: true, outline: outline);
                // Converts raster pixels to layout units: at 128 pixels, a picture 40 wide counts
                // as 20.
                var size = glyph.Size * (LayoutSize / pixels);
                var center = placed.Pen + glyph.Offset * (LayoutSize / pixels) + size / 2;
                var color = outline ? Outline.WithAlpha(Outline.A * tint.A) : (placed.Color ?? tint).WithAlpha(tint.A);
                quads.Select(text.SortingOrder + (outline ? 0.25f : 0.5f), glyph.Region.Texture.Id, additive: false, core: 0);
                Add(quads, glyph.Region, topLeft + right * center.X - up * center.Y, right * size.X, up * size.Y, color);
            }
        }
    }
}
