using SkiaSharp;

namespace Orvane.Desktop.Ui;

/// <summary>Characters rasterised at the very size at which they are shown.</summary>
public sealed class GlyphCache
{
    /// <summary>A glyph is kept at this many positions within a pixel, so that small text is both sharp and evenly spaced.</summary>
    public const int Phases = 3;

    private readonly AtlasPages pages;
    private readonly Dictionary<Request, Glyph> glyphs = [];

    public GlyphCache(AtlasPages pages)
    {
        this.pages = pages;
        pages.Cleared += glyphs.Clear;
    }

    public Fonts Fonts { get; } = new();

    /// <summary>A character's picture or, as <paramref name="outline"/>, a fatter one to lay under it.</summary>
    public Glyph Get(int codePoint, float pixelSize, bool bold, int phase = 0, bool outline = false)
    {
        var request = new Request(codePoint, MathF.Round(pixelSize * 4) / 4, bold, phase, outline);
        if (!glyphs.TryGetValue(request, out var glyph))
        {
            glyphs[request] = glyph = Rasterise(request);
        }

        return glyph;
    }

    private Glyph Rasterise(Request request)
    {
        var text = char.ConvertFromUtf32(request.CodePoint);
        using var font = Fonts.Open(request.CodePoint, request.Bold, request.Size);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        font.MeasureText(text, out var ink);
        if (request.Outline)
        {
            (paint.Style, paint.StrokeJoin, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, SKStrokeJoin.Round, 1.5f + request.Size / 9);
        }

        ink.Inflate(1.5f + paint.StrokeWidth / 2, 1 + paint.StrokeWidth / 2);
        var box = SKRectI.Ceiling(ink, outwards: true);
        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.DrawText(text, (float)request.Phase / Phases - box.Left, -box.Top, SKTextAlign.Left, font, paint);
        var region = pages.Add(bitmap.GetPixelSpan(), box.Width, box.Height);
        return new Glyph(region, new Vector2(box.Left, box.Top), new Vector2(box.Width, box.Height));
    }

    private readonly record struct Request(int CodePoint, float Size, bool Bold, int Phase, bool Outline);
}
