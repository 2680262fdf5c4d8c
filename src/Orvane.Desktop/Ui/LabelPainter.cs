/*
 * Draws a label from its finished layout, with all outlines in a pass before the letters so that
 * none covers a neighbour.
 */
namespace Orvane.Desktop.Ui;

/// <summary>Draws a label's laid-out glyphs.</summary>
internal static class LabelPainter
{
    private static readonly Color OutlineColor = new(0.01f, 0.03f, 0.05f, 0.85f);

    public static void Draw(UiLabel label, in UiItem item, GlyphCache glyphs)
    {
        if (label.Outline)
        {
            Draw(label, item, glyphs, outline: true);
        }

        Draw(label, item, glyphs, outline: false);
    }

    private static void Draw(UiLabel label, in UiItem item, GlyphCache glyphs, bool outline)
    {
        var place = new Placement(item);
        var layout = label.Layout;
        var origin = label.TextRect.At(Align.TopLeft);
        for (var i = 0; i < layout.Glyphs.Count; i++)
        {
            var placed = layout.Glyphs[i];
            // Pens count y downwards and the item's space counts it upwards, hence the flip.
            var pen = place.Point(origin + placed.Pen * new Vector2(1, -1));
            var phase = 0;
            if (place.IsPlain)
            {
                // Splits x into a whole pixel and a third of one: 10.7 gives pixel 10 and phase 2.
                // There are no vertical phases, so y is rounded.
                phase = (int)((pen.X - MathF.Floor(pen.X)) * GlyphCache.Phases);
                pen = new Vector2(MathF.Floor(pen.X), MathF.Round(pen.Y));
            }

            var glyph = glyphs.Get(placed.CodePoint, layout.FontSize * place.Density, label.Bold, phase, outline);
            // Glyph sizes are in raster pixels, so dividing by the density brings them back to the
            // item's units.
            var (right, up) = (place.Edge(Vector2.UnitX) / place.Density, place.Edge(Vector2.UnitY) / place.Density);
            // Offset leads down to the top left corner; adding the height reaches the bottom left,
            // where the picture starts.
            var corner = pen + right * glyph.Offset.X - up * (glyph.Offset.Y + glyph.Size.Y);
            var color = outline
                ? OutlineColor.WithAlpha(OutlineColor.A * item.Alpha)
                : (placed.Color ?? label.Color).WithAlpha(item.Alpha) * item.Brightness;
            UiBatch.Picture(glyph.Region, corner, right * glyph.Size.X, up * glyph.Size.Y, UiBatch.Ink(color));
        }
    }
}
