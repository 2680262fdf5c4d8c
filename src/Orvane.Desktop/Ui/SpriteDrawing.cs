using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Orvane.Desktop.Ui;

/// <summary>
/// A sprite's SVG file. Its view box is its natural size in canvas units. The root may declare
/// <c>data-slice="left top right bottom"</c>, borders that do not stretch, and <c>data-bleed</c>, a rim for glows that
/// lies outside the widget.
/// </summary>
public sealed class SpriteDrawing : IDisposable
{
    private readonly SKSvg svg = new();

    public SpriteDrawing(string path)
    {
        var text = File.ReadAllText(path);
        var root = XElement.Parse(text);
        Size = Numbers(root, "viewBox") is [0, 0, > 0 and var width, > 0 and var height]
            ? new Vector2(width, height)
            : throw new InvalidDataException($"{path}: the viewBox must be \"0 0 width height\".");
        Borders = Numbers(root, "data-slice") switch
        {
            [] => Vector4.Zero,
            [var all] => new Vector4(all),
            [var left, var top, var right, var bottom] => new Vector4(left, top, right, bottom),
            _ => throw new InvalidDataException($"{path}: data-slice must hold one number or four."),
        };
        Bleed = Numbers(root, "data-bleed").FirstOrDefault();
        svg.FromSvg(text);
    }

    public Vector2 Size { get; }

    /// <summary>Left, top, right and bottom, from the edge of the view box.</summary>
    public Vector4 Borders { get; }

    public float Bleed { get; }

    public bool IsSliced => Borders != Vector4.Zero;

    /// <summary>Premultiplied RGBA, top row first.</summary>
    public byte[] Rasterise(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.DrawPicture(svg.Picture);
        return bitmap.Bytes;
    }

    public void Dispose() => svg.Dispose();

    private static float[] Numbers(XElement root, string attribute) => Array.ConvertAll(
        root.Attribute(attribute)?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [],
        number => float.Parse(number, CultureInfo.InvariantCulture));
}
