/*
 * Turns a sprite and its place on the canvas into textured quads. The constructor does the
 * measuring: it sizes the drawn rectangle, asks the atlas for a picture with a matching number of
 * pixels, and keeps the rectangle as a corner and two edge vectors. Draw then works in shares from
 * 0 to 1, cuts them by the fill, and leaves it to Vertex to make positions, texture coordinates
 * and ink of them. UiRenderer builds one painter in Prepare to ask Hides, and another when it
 * draws.
 */
namespace Orvane.Desktop.Ui;

/// <summary>Draws one sprite: stretched or in nine slices, and cut by its fill.</summary>
internal readonly ref struct SpritePainter
{
    // Beyond this a picture is a backdrop, too costly to rasterise again just because it is being zoomed.
    private const float BackdropSide = 900;

    private readonly UiSprite sprite;
    private readonly AtlasRegion region;
    private readonly Vector2 corner;
    private readonly Vector2 across;
    private readonly Vector2 up;

    // Left, bottom, right and top, as shares of the drawn rectangle and of the picture.
    private readonly Vector4 borders;
    private readonly Vector4 pictureBorders;

    public SpritePainter(UiSprite sprite, in UiItem item, SpriteAtlas atlas)
    {
        this.sprite = sprite;
        var place = new Placement(item);
        var drawing = atlas.Drawing(sprite.SpriteName);
        var rect = Area(sprite, drawing);
        var density = MathF.Max(rect.Size.X, rect.Size.Y) > BackdropSide ? 1 / UiRoot.PixelSize : place.Density;
        var drawn = Vector2.Max(Vector2.Round(rect.Size * density), Vector2.One);
        // A sliced picture is rasterised at its natural size and stretched by its slices, so one
        // raster serves widgets of different sizes at the same density. Anything else is
        // rasterised at the size it is drawn.
        var raster = drawing is { IsSliced: true } ? Vector2.Round(drawing.Size * density) : drawn;
        if (rect.IsEmpty || atlas.Find(sprite.SpriteName, (int)raster.X, (int)raster.Y) is not { } found)
        {
            // The region and the edges stay at their defaults here, so a caller must check
            // IsVisible before Draw.
            return;
        }

        (region, IsVisible) = (found, true);
        (corner, across, up) = place.IsPlain
            ? (Vector2.Round(place.Point(rect.Min) + new Vector2(0.01f)), drawn with { Y = 0 }, drawn with { X = 0 })
            : (place.Point(rect.Min), place.Edge(rect.Size with { Y = 0 }), place.Edge(rect.Size with { X = 0 }));

        if (drawing is { IsSliced: true, Borders: var declared })
        {
            // Declared as left, top, right, bottom; reordered because shares count upwards from
            // the bottom.
            var pixels = Vector4.Round(new Vector4(declared.X, declared.W, declared.Z, declared.Y) * density);
            pictureBorders = pixels / new Vector4(raster.X, raster.Y, raster.X, raster.Y);
            borders = pixels / new Vector4(drawn.X, drawn.Y, drawn.X, drawn.Y);
            // Borders that together exceed the rectangle shrink by one common factor until they
            // just meet. Two borders of 20 pixels on a width of 30 come to 1.33, so each share
            // drops from 0.67 to 0.5 and the middle column vanishes.
            borders /= MathF.Max(1, MathF.Max(borders.X + borders.Z, borders.Y + borders.W));
        }
    }

    public bool IsVisible { get; }

    /// <summary>Whether it hides the whole window: an opaque picture, whole and upright, over every pixel.</summary>
    public bool Hides(in UiItem item)
    {
        if (!IsVisible || !region.IsOpaque || sprite.Additive || item.Alpha < 1 || sprite.FillAmount < 1 || across.Y != 0 || up.X != 0
            || (sprite.ApplyGradient && MathF.Min(sprite.GradientTop.A, sprite.GradientBottom.A) < 1))
        {
            return false;
        }

        // An edge may run left or down, so the corners are sorted before the clip narrows them.
        var (far, clipMin, clipMax) = (corner + across + up, UiRoot.CanvasToScreen(item.Clip.Min), UiRoot.CanvasToScreen(item.Clip.Max));
        return Vector2.Max(Vector2.Min(corner, far), clipMin) is { X: <= 0, Y: <= 0 }
            && Vector2.Min(Vector2.Max(corner, far), clipMax) is var high && high.X >= Screen.Width && high.Y >= Screen.Height;
    }

    public void Draw(Color tint, bool additive)
    {
        var bottom = UiBatch.Ink(sprite.ApplyGradient ? tint * sprite.GradientBottom : tint, additive);
        var top = UiBatch.Ink(sprite.ApplyGradient ? tint * sprite.GradientTop : tint, additive);
        if (sprite.Fill == FillMode.Radial && sprite.FillAmount < 1)
        {
            DrawSector(bottom, top);
            return;
        }

        // A fill of 0.25 covers 0 to 0.25 from the left or bottom, or 0.75 to 1 when inverted.
        var (from, to) = sprite.InvertFill ? (1 - sprite.FillAmount, 1f) : (0f, sprite.FillAmount);
        var filled = sprite.Fill == FillMode.Vertical
            ? new UiRect(new Vector2(0, from), new Vector2(1, to))
            : new UiRect(new Vector2(from, 0), new Vector2(to, 1));
        for (var i = 0; i < 9; i++)
        {
            var slice = Slice(borders, i);
            var shown = slice.Intersect(filled);
            // Without borders only slice 4, the middle one, has any area. Empty ones must go, as
            // the slice's size is a divisor below.
            if (shown.IsEmpty)
            {
                continue;
            }

            var picture = Slice(pictureBorders, i);
            // The cut keeps its relative place within the slice. If the middle column runs from
            // 0.1 to 0.9 and the fill ends at 0.5, the cut is halfway, so the picture is also cut
            // halfway through its own middle column.
            var part = new UiRect(picture.At((shown.Min - slice.Min) / slice.Size), picture.At((shown.Max - slice.Min) / slice.Size));
            UiBatch.Quad(
                region.Texture,
                Vertex(shown.Min, part.Min, bottom, top),
                Vertex(shown.At(Align.BottomRight), part.At(Align.BottomRight), bottom, top),
                Vertex(shown.Max, part.Max, bottom, top),
                Vertex(shown.At(Align.TopLeft), part.At(Align.TopLeft), bottom, top));
        }
    }

    private static UiRect Area(UiSprite sprite, SpriteDrawing? drawing)
    {
        var rect = sprite.Rect;
        var bleed = new Vector2(drawing?.Bleed ?? 0);
        if (rect.IsEmpty || drawing is { IsSliced: true })
        {
            return rect.IsEmpty ? rect : rect.Grow(bleed);
        }

        // Pictures without a drawing are portraits: square, and never stretched.
        var natural = drawing?.Size - 2 * bleed ?? Vector2.One;
        // The bleed is left out while fitting and added again afterwards. A 120 by 120 drawing
        // with a bleed of 10 counts as 100 by 100; kept in aspect in a 200 by 50 widget it scales
        // by 0.5 and covers 60 by 60, with 5 units of rim on each side.
        var stretch = rect.Size / natural;
        if (sprite.KeepAspect || drawing == null)
        {
            stretch = new Vector2(MathF.Min(stretch.X, stretch.Y));
        }

        return UiRect.Around(rect.Center, (natural + 2 * bleed) * stretch);
    }

    /// <summary>
    /// Slices count from the bottom left, row by row: index 5 is row 1, column 2, the middle of the
    /// right side.
    /// </summary>
    private static UiRect Slice(Vector4 edges, int index)
    {
        ReadOnlySpan<float> xs = [0, edges.X, 1 - edges.Z, 1];
        ReadOnlySpan<float> ys = [0, edges.Y, 1 - edges.W, 1];
        var (row, column) = Math.DivRem(index, 3);
        return new UiRect(new Vector2(xs[column], ys[row]), new Vector2(xs[column + 1], ys[row + 1]));
    }

    // A fan of up to eight wedges, each of which ends on one side of the square.
    private void DrawSector(Vector4 bottom, Vector4 top)
    {
        var middle = Vertex(Align.Center, Align.Center, bottom, top);
        for (var turn = 0f; turn < sprite.FillAmount; turn += 0.125f)
        {
            var (start, end) = (Rim(turn), Rim(MathF.Min(turn + 0.125f, sprite.FillAmount)));
            // The middle is given twice, which folds the quad into a triangle.
            UiBatch.Quad(region.Texture, middle, Vertex(start, start, bottom, top), Vertex(end, end, bottom, top), middle);
        }
    }

    private Vector2 Rim(float turn)
    {
        // Sine serves as x, so turn 0 points up and turns run clockwise, or the other way when
        // inverted. Dividing by twice the longer component pushes the point out to the square's
        // edge: an eighth of a turn lands on the corner (1, 1).
        var (x, y) = MathF.SinCos(turn * MathF.Tau * (sprite.InvertFill ? -1 : 1));
        return Align.Center + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    private UiVertex Vertex(Vector2 share, Vector2 pictureShare, Vector4 bottom, Vector4 top)
    {
        // Only the position is flipped, not the picture share, so picture and fill are mirrored
        // together. The gradient follows the flipped share and so keeps its bottom colour at the
        // bottom.
        share = new Vector2(sprite.FlipX ? 1 - share.X : share.X, sprite.FlipY ? 1 - share.Y : share.Y);
        return new UiVertex(corner + across * share.X + up * share.Y, region.At(pictureShare), Vector4.Lerp(bottom, top, share.Y));
    }
}
